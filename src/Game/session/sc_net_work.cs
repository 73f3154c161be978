using System.Diagnostics.CodeAnalysis;
using Quayside.Rooms;

namespace Quayside.Game;

/// <summary>
/// The hub of a running game: its mode and rounds, the player's wallet and profile, the records of everybody in the room, and
/// the factories for whatever appears in the city.
/// </summary>
public sealed partial class sc_net_work : Behaviour
{
    public const string ObjectName = "NetWork";

    const float SecondsInMinute = 60;
    const float CleanUpInterval = 5;
    const float BanCheckDelay = 10;

    /// <summary>A guest waits this long for the room's state before he announces himself.</summary>
    const float GuestArrivalDelay = 1;

    /// <summary>Whether this game makes the decisions that a room leaves to its master. A single player does.</summary>
    public bool InCharge => !script_game.multiplayer || Net.IsMaster;

    /// <summary>The teams and sounds of the mode that is being played.</summary>
    public ClassGameMod Mode => game.game_mod[(int)type_mod];

    /// <summary>The local player has arrived and is not just watching.</summary>
    [MemberNotNullWhen(true, nameof(my_player_info))]
    public bool IsPlaying => Exists(my_player_info) && my_player_info.team >= 0;

    /// <summary>The gang that the local player plays for; 0 is none.</summary>
    public int PlayerBand => Exists(my_player_info) ? my_player_info.team_band : 0;

    IEnumerable<sc_player_network> Records => player_info.Where(record => Exists(record));

    sc_house[] Houses => script_houses.house;

    public sc_mission? CurrentMission => Exists(script_missions?.current_mission) ? script_missions.current_mission : null;

    protected override void OnCreate()
    {
        vantor_view = Node.Require<NetView>();
        player_name = Store.Has("profile_name") ? Store.GetString("profile_name") : $"Player {Random.Range(0, 10_000)}";
        profile_index = IdentityKey.IdOfSecret(Store.GetString("profile_index"));
        start_money = player_name == Settings.AccessCode;
        bot_count = Store.GetInt("bot_count", bot_count);
        auto_balance = Store.GetInt("auto_balance") == 1;
        end_round_sound = Store.GetInt("end_round_sound") == 1;

        // What the room says about houses must not land in a profile before we know which one is being played.
        if (Store.GetInt("multyplayer") == 1) Net.HoldMessages();
    }

    protected override void FirstFrame()
    {
        draw_fps = Store.GetInt("fps_enabled") == 1;
        Schedule(Timer1, LeastSearchInterval);
    }

    protected override void Update()
    {
        CountPlayTime();
        ShowStatus();
        if (Exists(script_man) && IsPlaying)
        {
            OfferBuying(script_man, my_player_info.team);
            ShowControllPoint(script_man);
        }
        ToggleTeamChoice();
        CleanUpNowAndThen();

        if (type_mod == EnumMod.WarStandart) RunRoundClock();
        else CountDownToSpawn();

        ShowMoneyChange();
        AgeLog();
        WatchSaving();
        if (!start_level && (!script_game.multiplayer || Net.InRoom)) StartGame();
        else if (script_game.multiplayer) WatchConnection();

        CollectOwnVehicles();
        if (Settings.Developer && Input.Released(Key.N)) Store.SetInt(Keys.Flag, 0);
        if (Exists(script_man)) RememberProtection(script_man);
    }

    void StartGame()
    {
        start_level = true;
        SetSaveIndex();
        StartMod();
        Load();
        Net.ReleaseMessages();
        CheckHouses();
        ActivateHouses();
        Schedule(StartPinok, BanCheckDelay);
        Net.Nickname = player_name;

        if (!InCharge)
        {
            Schedule(AddMe, GuestArrivalDelay);
            return;
        }
        AddMe();
        if (vehicles) SpawnTeamVehicles();
        for (int i = 0; i < bot_count; i++) AddBot();
        PlayGame();
    }

    void CountPlayTime()
    {
        play_timer += Time.Delta;
        if (play_timer <= SecondsInMinute) return;
        play_timer = 0;
        play_timer_min++;
    }

    void CleanUpNowAndThen()
    {
        timer_5sec += Time.Delta;
        if (timer_5sec <= CleanUpInterval) return;
        timer_5sec = 0;
        CheckErrors();
    }

    void CheckErrors()
    {
        script_game.man.RemoveAll(static man => !Exists(man));
        script_game.objects.RemoveAll(static thing => !Exists(thing));
        player_info.RemoveAll(static record => !Exists(record));
    }

    void RememberProtection(sc_man _man)
    {
        armor = _man.armor;
        helmet = _man.helmet;
        health_armor = _man.health_armor;
        health_helmet = _man.health_helmet;
    }
}
