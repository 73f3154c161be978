/*
 * Runs one call at a time, from the request through the service to its end or cancellation.
 * Challenge marks the man with the wanted service; FollowChallenge then checks the call on each
 * update, but serves it only once the man has a script_vehicle_challenge. Endings go through
 * UndoChallenge, which frees the man and clears the shared fields.
 */
namespace Quayside.Game;

// The player's own calls for a taxi or an ambulance. A dispatcher answers one by binding a vehicle to the player's man.
public sealed partial class sc_windows
{
    const int NoticeSound = 0;
    const int UndoText = 37;
    const int MoneyForACall = 20;
    const int AmbulanceFare = 20;
    const int TaxiFare = 5;
    const float MetresPerFare = 50;
    const float WaitingSeconds = 180;

    /// <summary>The panel that shows, and cancels, a call that is being served.</summary>
    public Node but_challenge = null!;
    public UiText challenge_text = null!;
    public UiImage challenge_image = null!;
    public Texture?[] challenge_images = [];
    public SoundSource audio_source = null!;

    public EnumWinType type;

    /// <summary>1 once the taxi's destination has been chosen on the map.</summary>
    public int condition;
    public sc_mp_icon? icon_vehicle_chal;

    /// <summary>The distance to the destination from which the next fare is counted.</summary>
    public float taxi_distance;
    public float undo_challenge_timer;

    sc_man? caller;

    sc_man? PlayersMan => Exists(script_network.script_man) ? script_network.script_man : null;

    /// <summary>
    /// Only checks that 20 is at hand; money is taken later, by Charge. Asking again for the same
    /// service keeps a vehicle already bound and restarts the waiting time.
    /// </summary>
    public void Challenge(EnumWinType _type)
    {
        if (!script_network.CheckMoney(MoneyForACall)) return;
        var man = PlayersMan;
        if (_type == EnumWinType.ambulance && (man is null || man.death || man.health >= man.health_max)) return;
        // Must come before the new marks are set, because undoing wipes them.
        if (_type != type) UndoChallenge();

        man?.challenge = _type;
        caller = man;
        type = _type;
        challenge_text.Text = script_language.Text(UndoText);
        challenge_image.Texture = challenge_images[(int)_type];
        undo_challenge_timer = 0;
    }

    public void UndoChallenge()
    {
        // The caller comes first, as the player may have a different man by now.
        if ((caller ?? PlayersMan) is { IsDestroyed: false } man) Release(man);
        if (Exists(icon_vehicle_chal)) icon_vehicle_chal.target = null;
        but_challenge.SetActive(false);
        (type, caller, icon_vehicle_chal) = (EnumWinType.none, null, null);
        (condition, taxi_distance, undo_challenge_timer) = (0, 0, 0);
    }

    static bool RidesInHisCall(sc_man _man) => Exists(_man.script_vehicle) && _man.script_vehicle == _man.script_vehicle_challenge;

    void Release(sc_man _man)
    {
        // Needs type and script_vehicle_challenge still set, so both are cleared only after this.
        if (type == EnumWinType.taxi && RidesInHisCall(_man)) _man.OutVehicle(false);
        _man.script_vehicle_challenge = null;
        if (script_game.multiplayer) _man.SetTaxi(0);
        _man.challenge = EnumWinType.none;
    }

    void FollowChallenge()
    {
        if (type == EnumWinType.none) return;
        if (PlayersMan is not { } man || man != caller)
        {
            UndoChallenge();
            return;
        }
        // No waiting time runs until a vehicle is bound.
        if (!Exists(man.script_vehicle_challenge)) return;

        var vehicle = man.script_vehicle_challenge;
        // A live icon means that the notice was already given.
        if (!Exists(icon_vehicle_chal)) Announce(vehicle);
        var goes_on = type == EnumWinType.taxi ? FollowTaxi(man, vehicle) : FollowAmbulance(man);
        if (!goes_on || man.death || vehicle.death || vehicle.place[0].man is { IsDestroyed: false, death: true }) UndoChallenge();
    }

    void Announce(sc_vehicle _vehicle)
    {
        audio_source.Clip = sound[NoticeSound];
        audio_source.Play();
        icon_vehicle_chal =
            script_network.CreateMMIcon(type == EnumWinType.taxi ? EnumMMIcon.taxi : EnumMMIcon.ambulance, _vehicle.Node);
        but_challenge.SetActive(true);
    }

    /// <summary>
    /// Charges once, on full health, because returning false ends the call in the same update.
    /// </summary>
    bool FollowAmbulance(sc_man _man)
    {
        if (_man.health < _man.health_max) return !RunsOut(ref undo_challenge_timer, WaitingSeconds);
        Charge(AmbulanceFare);
        return false;
    }

    bool FollowTaxi(sc_man _man, sc_vehicle _taxi)
    {
        if (!Exists(_taxi.place[0].man)) return false;
        if (!RidesInHisCall(_man)) return !RunsOut(ref undo_challenge_timer, WaitingSeconds);

        // Only progress is paid for: a detour moves the mark back.
        var distance = _man.Node.DistanceTo(_man.taxi_position);
        // The first frame aboard only sets the mark, which starts at 0. From a mark of 400,
        // reaching 349 costs 5 and moves the mark to 349.
        var fare_due = taxi_distance - distance > MetresPerFare;
        if (fare_due) Charge(TaxiFare);
        if (fare_due || distance > taxi_distance) taxi_distance = distance;
        // A passenger who cannot pay the next fare is put out, through UndoChallenge.
        return script_network.CheckMoney(TaxiFare);
    }

    void Charge(int _fare)
    {
        if (script_network.CheckMoney(_fare)) script_network.AddMoney(-_fare);
    }
}
