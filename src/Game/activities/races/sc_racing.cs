namespace Quayside.Game;

/// <summary>
/// The races. The master, or the single player, keeps the queue and the clock and fills the empty slots with computer racers.
/// Every player drives and ranks himself.
/// </summary>
public sealed partial class sc_racing : Behaviour
{
    public enum EnumRaceType { none, Fl_forward, Fl_reverse, Fl_rally_forward, Fl_rally_reverse, Rally_forward, Rally_reverse }

    const float EntrySeconds = 15, BreakSeconds = 5;
    const float CheckInterval = 2;
    const float DoorSide = 2;

    // How far beyond the office's doormat another player's man may seem to stand when his entry arrives: he may have been
    // pushed while the window was open, and his stream is a little late.
    const float EntryLeeway = 15;

    public sc_net_work script_network = null!;
    public sc_game script_game = null!;
    public sc_windows script_windows = null!;
    public sc_language script_language = null!;

    /// <summary>The race that is running or comes next.</summary>
    public EnumRaceType race;
    public ClassRacingType[] race_type = [];

    /// <summary>By slot: the players who wait for the next race, everybody in the present one, and its computer racers.</summary>
    public sc_man?[] driver = [], driver_in_race = [], driver_bot = [];

    /// <summary>The view ids of <see cref="driver"/> and <see cref="driver_in_race"/>, or 0.</summary>
    public int[] driver_id = [], driver_inrace_id = [];

    /// <summary>The computer racers' cars.</summary>
    public sc_vehicle?[] vehicle = [];

    public bool racing;

    /// <summary>Seconds to the start or, while a race runs, to its end.</summary>
    public float time;
    public float timer2;

    public ClassRacingType Layout => race_type[(int)race];

    /// <summary>The clock as the read-outs show it, in whole seconds.</summary>
    public int Seconds => Math.Max(0, Maths.RoundToInt(time));

    public static string ClockText(int _seconds) => $"{_seconds / 60}:{_seconds % 60}";

    public void StartRace(bool _start)
    {
        racing = _start;
        if (_start) Begin();
        else End();
    }

    /// <summary>Enters the local player for the next race.</summary>
    public void AddDriver()
    {
        if (script_game.multiplayer)
        {
            Send(To.Master, AddDriverRok, OwnId);
            return;
        }
        script_network.SpawnMe(true, Random.Pick(Layout.driver));
        driver[0] = script_network.script_man;
    }

    public void DelDriver()
    {
        if (script_game.multiplayer) Send(To.Master, DelDriverRok, OwnId);
        else driver[0] = null;
    }

    [Remote(From.Anyone)]
    public void AddDriverRok(int _id)
    {
        if (SendersMan(_id) is not { } man || driver.Any(_queued => Exists(_queued) && IsSenders(_queued))) return;
        if (!IsAtTheOffice(man) && Net.Refuse("a race entry from away from the office")) return;
        int slot = Array.FindIndex(driver, static _queued => !Exists(_queued));
        if (slot < 0) return;
        (driver[slot], driver_id[slot]) = (man, _id);
        if (!racing) time = EntrySeconds;
    }

    [Remote(From.Anyone)]
    public void DelDriverRok(int _id)
    {
        if (SendersMan(_id) is not { } man) return;
        int slot = Array.IndexOf(driver, man);
        if (slot >= 0) (driver[slot], driver_id[slot]) = (null, 0);
    }

    /// <summary>Ends the race once everybody who is still there has finished.</summary>
    public void CheckEndRace()
    {
        foreach (var racer in driver_in_race)
            if (Exists(racer) && !HasFinished(racer)) return;
        StartRace(false);
    }

    protected override void Update()
    {
        if (race == EnumRaceType.none) return;
        if (script_network.InCharge) RunClock();
        if (Time.IsDue(ref timer2, CheckInterval))
        {
            if (!script_network.InCharge) FindDrivers();
            else if (racing) CheckEndRace();
            if (in_race) CheckPos();
        }
        if (in_race) FollowPlayer();
    }

    [Streamed]
    void OnVantorSerializeView(NetStream _stream)
    {
        if (_stream.Carry((int)race, out int streamed))
        {
            if (!race_type.HasIndex(streamed)) return;
            race = (EnumRaceType)streamed;
        }
        if (race == EnumRaceType.none) return;
        _stream.Sync(ref time);
        for (int slot = 0; slot < driver.Length; slot++)
        {
            _stream.Sync(ref driver_id[slot]);
            _stream.Sync(ref driver_inrace_id[slot]);
        }
    }

    int OwnId => script_network.script_man?.vantor_view?.Id ?? 0;

    bool HasFinished(sc_man _racer) => _racer.race_round > Layout.round;

    bool IsSenders(sc_man _man) => _man.vantor_view?.Owner == (Net.Sender ?? Net.LocalPlayer);

    // The entry window opens only to a man who stands at the office.
    bool IsAtTheOffice(sc_man _man) =>
        _man.Node.DistanceTo(script_area.Node) <= MathF.Max(script_area.width, script_area.height) + EntryLeeway;

    sc_man? SendersMan(int _id) =>
        script_network.InCharge && script_game.FindManID(_id) is { } man && IsSenders(man) ? man : null;

    void RunClock()
    {
        if (time <= 0) return;
        time -= Time.Delta;
        if (time <= 0) StartRace(!racing);
    }

    void FindDrivers()
    {
        for (int slot = 0; slot < driver.Length; slot++)
        {
            driver[slot] = driver_id[slot] == 0 ? null : script_game.FindManID(driver_id[slot]);
            driver_in_race[slot] = driver_inrace_id[slot] == 0 ? null : script_game.FindManID(driver_inrace_id[slot]);
        }
    }

    void Begin()
    {
        time = Layout.time;
        for (int slot = 0; slot < driver.Length; slot++)
        {
            if (driver[slot] is not { IsDestroyed: false, death: false }) (driver[slot], driver_id[slot]) = (null, 0);
            var racer = driver_in_race[slot] = driver[slot] ?? SpawnBot(slot);
            // A player would otherwise bring the laps of his last race along.
            racer.race_round = 1;
            if (script_game.multiplayer) driver_inrace_id[slot] = racer.Node.Require<NetView>().Id;
        }
        Send(To.All, SpawnMe);
        Array.Clear(driver);
        Array.Clear(driver_id);
    }

    sc_man SpawnBot(int _slot)
    {
        var start = Layout.start_point[_slot];
        var beside = start.Position - start.Right * DoorSide;
        var node = script_network.SpawnPlayerNew(Random.Pick(Layout.driver), false, EnumManRole.driver, null, beside,
            start.Angles, false);
        var man = driver_bot[_slot] = node.Require<sc_man>();
        if (!script_game.multiplayer) man.script_icon = script_network.CreateMMIcon(EnumMMIcon.man, node);

        if (vehicle[_slot] is { IsDestroyed: false } old) old.DestroyVehicle();
        var orders = node.Require<sc_driver>();
        orders.script_vehicle = vehicle[_slot] = SpawnCar(_slot);
        (orders.target_points, orders.max_round) = (Layout.points, Layout.round);
        return man;
    }

    sc_vehicle SpawnCar(int _slot)
    {
        var car = script_network.SpawnVehicle(Random.Pick(Layout.vehicle), null, Layout.start_point[_slot], false, false);
        car.SetColor(car.color_texture[_slot], true);
        return car;
    }

    void End()
    {
        for (int slot = 0; slot < driver.Length; slot++) RemoveBot(slot);
        Array.Clear(driver_in_race);
        Array.Clear(driver_inrace_id);
        time = driver.Any(Exists) ? BreakSeconds : 0;
        Send(To.All, ReSpawnMe);
        race = (EnumRaceType)Random.Range(1, race_type.Length);
    }

    void RemoveBot(int _slot)
    {
        if (driver_bot[_slot] is { IsDestroyed: false } man)
        {
            man.OutVehicle(false);
            man.DestroyMan();
        }
        if (vehicle[_slot] is { IsDestroyed: false } car) car.DestroyVehicle();
        (driver_bot[_slot], vehicle[_slot]) = (null, null);
    }
}
