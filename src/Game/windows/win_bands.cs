/*
 * Handles membership of the gang whose number is in script_windows.type_index. Activate compares
 * that number with the stored one and with PlayerBand to choose a page, and Update turns at most
 * one button press per frame into joining, returning, quitting or hiring. The store keeps the
 * membership under Keys.Band, while team_band on the player's info marks him in the running game.
 * Join, Return and Quit respawn the player and close the window; Hire leaves it open and refreshes
 * the count.
 */
namespace Quayside.Game;

/// <summary>
/// The values serve as indices into window, so a new or moved entry needs the same change in that
/// array.
/// </summary>
public enum EnumBandPage { join, playing, joined }

/// <summary>A gang's base: the player joins the gang here, puts on its colours, hires its men and quits.</summary>
public sealed class win_bands : win_window
{
    public const int JoiningFee = 50_000;
    const int BuyEverythingText = 108;
    /// <summary>
    /// Given to SpawnMe in place of one of the gang's men when the player quits.
    /// </summary>
    const int OwnCharacter = -1;

    public gui_button2 but_back = null!, but_continue = null!, but_play_band = null!, but_exit_band1 = null!;
    public gui_button2 but_create_band = null!, but_create_band_easy = null!;
    public gui_button2 but_create_band_hard = null!, but_create_band_very_hard = null!;
    public gui_label lab_mafia = null!, lab_emblem = null!, lab_money = null!, lab_members = null!;

    /// <summary>What a recruit must bring, and the marks that he has it.</summary>
    public gui_label lab_car = null!, lab_weapon = null!, lab_have_car = null!, lab_have_weapon = null!;

    /// <summary>Pictures of the gang's men.</summary>
    public gui_label[] lab_man = [];

    /// <summary>By <see cref="EnumBandPage"/>.</summary>
    public Node[] window = [];

    sc_game Game => script_network.script_game;
    int Number => script_windows.type_index;
    ClassBand Band => Game.band[Number];
    /// <summary>
    /// Only the first of the gang's cars counts, the same one that ShowGang pictures.
    /// </summary>
    bool HasCar => script_network.CheckVehicle(Band.car[0]);
    bool HasWeapon => LivingMan?.script_weapon.CheckWeapon(Band.weapon) is not null;

    /// <summary>
    /// The last case covers very_hard and any value without a case of its own.
    /// </summary>
    public static int HirePrice(EnumBandHard _hard) => _hard switch
    {
        EnumBandHard.plain => 2000,
        EnumBandHard.easy => 4000,
        EnumBandHard.hard => 6000,
        _ => 10_000,
    };

    public override void Activate()
    {
        bool joined = Store.GetInt(script_network.Keys.Band) == Number;
        // A PlayerBand other than 0 decides first. The stored number matters only when it is 0,
        // and tells a member who has yet to return from a stranger.
        ActivateWindow(script_network.PlayerBand != 0 ? EnumBandPage.playing : joined ? EnumBandPage.joined : EnumBandPage.join);
        ShowGang();
        ShowMembers();
    }

    public void ActivateWindow(EnumBandPage _window)
    {
        for (int page = 0; page < window.Length; page++) window[page].SetActive(page == (int)_window);
        but_continue.Enabled = _window == EnumBandPage.join;
        but_exit_band1.Enabled = _window != EnumBandPage.join;

        // A member who has died comes back in his own clothes, and gets new colours here.
        but_play_band.Enabled =
            _window == EnumBandPage.joined || (_window == EnumBandPage.playing && LivingMan?.team_band != Number);
    }

    protected override void Update()
    {
        ShowMoney(lab_money);
        if (but_back.TakePress() || LivingMan is null) Close();
        else if (but_continue.TakePress()) Join();
        else if (but_play_band.TakePress()) Return();
        else if (but_exit_band1.TakePress()) Quit();
        else if (but_create_band.TakePress()) Hire(EnumBandHard.plain);
        else if (but_create_band_easy.TakePress()) Hire(EnumBandHard.easy);
        else if (but_create_band_hard.TakePress()) Hire(EnumBandHard.hard);
        else if (but_create_band_very_hard.TakePress()) Hire(EnumBandHard.very_hard);
    }

    void ShowGang()
    {
        var language = script_network.script_language;
        var (car, weapon) = (script_network.vehicle_res[Band.car[0]], Game.weapon[Band.weapon]);
        (lab_emblem.texture, lab_mafia.text) = (Band.image, language.Text(language.bands, Number));
        (lab_car.texture, lab_car.text, lab_have_car.Enabled) = (car.image, car.name, HasCar);
        (lab_weapon.texture, lab_weapon.text, lab_have_weapon.Enabled) = (weapon.image, weapon.name, HasWeapon);
        // The pictures repeat when there are more labels than men: with 2 men, five labels show 0,
        // 1, 0, 1, 0.
        for (int i = 0; i < lab_man.Length; i++) lab_man[i].texture = script_network.man_res[Band.man[i % Band.man.Length]].image;
    }

    void ShowMembers() => lab_members.text = $"{Game.friend_band.Count} / {Game.max_bands}";

    /// <summary>
    /// Every condition is checked before anything changes, and the fee is taken only after the
    /// player has been stored and dressed. The car and the weapon are only looked for, not taken
    /// here.
    /// </summary>
    void Join()
    {
        if (!script_network.CheckMoney(JoiningFee)) return;
        if (!HasCar || !HasWeapon)
        {
            Refuse(BuyEverythingText);
            return;
        }
        Store.SetInt(script_network.Keys.Band, Number);
        PutOnColours();
        script_network.AddMoney(-JoiningFee);
        Close();
    }

    // His hired men come back with him only if he already counts as a member, and closing would store their places as empty.
    void Return()
    {
        script_network.my_player_info?.team_band = Number;
        PutOnColours();
        Close();
    }

    /// <summary>
    /// Shared by Join, which has just stored the membership, and Return, which charges nothing. The
    /// gang number is set after the respawn, and the gang's money is started last, if script_bands
    /// exists.
    /// </summary>
    void PutOnColours()
    {
        script_network.SpawnMe(true, Random.Pick(Band.man));
        script_network.my_player_info?.team_band = Number;
        script_network.script_bands?.StartBandsMoney(true);
    }

    /// <summary>
    /// Undoes the membership in the store and in the running game, and stops the gang's money,
    /// before the player respawns as himself. The joining fee is not paid back.
    /// </summary>
    void Quit()
    {
        Store.SetInt(script_network.Keys.Band, 0);
        script_network.my_player_info?.team_band = 0;
        script_network.script_bands?.StartBandsMoney(false);
        script_network.SpawnMe(true, OwnCharacter);
        Close();
    }

    void Hire(EnumBandHard _hard)
    {
        // A full gang, or a session without script_bands, ends the matter before any money is
        // involved.
        if (Game.friend_band.Count >= Game.max_bands || script_network.script_bands is not { } bands) return;
        // The hiring is handed to Sell as an action along with its price, and the count is redrawn
        // only if Sell returns true.
        if (Sell(HirePrice(_hard), () => bands.CreateFriendBand(Number, _hard))) ShowMembers();
    }
}
