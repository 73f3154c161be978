/*
 * Once a cycle, the inherited Create calls RunCycle, which first fits the number of slots to the
 * demand and then goes through the slots in use. A slot without a man gets a new crew, one with a
 * man but no car gets a car, and one with both goes to Service, which calls CheckProgress here.
 * One index means the same crew in man, script_vehicle and car_point. A police station also keeps
 * a helicopter pilot, who has no slot.
 */
namespace Quayside.Game;

/// <summary>The dispatcher of a work place: sends as many police cars, taxis or ambulances as are needed.</summary>
public sealed class sc_department : sc_motor_pool
{
    public const int MostCrews = 5;

    /// <summary>From this slot on, officers wear a helmet.</summary>
    const int FirstHelmetSlot = 2;
    const float BesideVehicle = 2;

    public sc_factory script_factory = null!;

    /// <summary>The number of crews that are needed.</summary>
    public int current_max_car = 3;
    public EnumManRole type_man = EnumManRole.cop;

    /// <summary>The police have one kind for each slot, and the pilot's last; the others draw one.</summary>
    public ClassManTraffic[] man_type = [];

    /// <summary>Without these, every crew sets out from its home point as the scene has placed it.</summary>
    public sc_crew_stands? script_stands;

    public int helicopter_index;
    public Node? helicopter_point;
    public sc_vehicle? script_helicopter;
    public sc_man? script_pilot;

    /// <summary>
    /// A stuck car goes home at the third bad check in a row, so about 45 seconds after the last
    /// good one.
    /// </summary>
    protected override float CycleSeconds => 15;

    bool IsPolice => script_factory.type == EnumFactory.PoliceDepartment;

    /// <summary>Grows to the demand at once, but shrinks by only one crew.</summary>
    public void CheckCreate()
    {
        // With two crews out, a demand of 4 gives four at once. If it then falls to 0, each cycle
        // takes one away, and the last goes in the fourth.
        current_max_car = Math.Min(Demand(), MostCrews);
        if (max_car < current_max_car) max_car = current_max_car;
        else if (max_car > current_max_car) DismissLastCrew();
    }

    public int FindBands() => script_game.man.Where(sc_cop.IsSuspect).Sum(_man => _man.band);

    public int FindTaxi() => CountCallers(EnumWinType.taxi);

    public int FindAmbularance() => CountCallers(EnumWinType.ambulance);

    protected override void RunCycle()
    {
        CheckCreate();
        for (int slot = 0; slot < max_car; slot++)
        {
            var kind = IsPolice ? man_type[slot] : Random.Pick(man_type);
            if (man[slot] is not { IsDestroyed: false } crew) Hire(slot, kind);
            else if (script_vehicle[slot] is { IsDestroyed: false } car) Service(slot, car);
            else ReplaceCar(slot, crew, kind);
        }
        if (IsPolice && !Exists(script_pilot) && Exists(helicopter_point)) HirePilot(helicopter_point);
    }

    protected override void CheckProgress(int _slot, sc_vehicle _car)
    {
        // While the slot's own man is not at the wheel, the stuck count and the noted position
        // stay as they are, so a car that waits for its crew is not taken for a stuck one.
        if (DriverOf(_car) != man[_slot]) return;
        bool at_home = _car.Node.DistanceTo(_car.start_position) <= HomeRadius;
        NoteProgress(_slot, _car, _stuck: _car.water_params.swim || !(at_home || HasMoved(_slot, _car)));
    }

    void HandOver(int _slot, sc_vehicle _car, sc_man _crew)
    {
        script_vehicle[_slot] = _car;
        _crew.Node.Get<sc_crew_member>()?.script_vehicle = _car;
        _crew.Node.Get<sc_taxi_driver>()?.script_vehicle = _car;
    }

    int Demand() => script_factory.type switch
    {
        EnumFactory.PoliceDepartment when script_game.multiplayer => FindBands(),
        EnumFactory.PoliceDepartment => sc_cop.IsSuspect(script_network.script_man) ? script_network.script_man!.band : 0,
        EnumFactory.Taxi => FindTaxi(),
        EnumFactory.Hospital => FindAmbularance(),
        _ => current_max_car,
    };

    // Whom the player serves in his own job needs no crew.
    bool IsCaller(sc_man _man, EnumWinType _call) =>
        Exists(_man) && !_man.death && _man.challenge == _call
        && !(Exists(_man.script_vehicle_challenge) && _man.script_vehicle_challenge == script_factory.current_vehicle);

    /// <summary>
    /// A caller who already has a car assigned still counts, so the demand does not drop while a
    /// crew is on its way. AwaitsCrew leaves him out.
    /// </summary>
    int CountCallers(EnumWinType _call) => script_game.man.Count(_man => IsCaller(_man, _call));

    bool AwaitsCrew(sc_man _man) => IsPolice
        ? sc_cop.IsSuspect(_man)
        : IsCaller(_man, script_factory.type == EnumFactory.Taxi ? EnumWinType.taxi : EnumWinType.ambulance)
            && !Exists(_man.script_vehicle_challenge);

    void ChooseStand(int _slot)
    {
        // Neighbouring slots are spread over those who wait: with two of them, slots 0, 1 and 2 go
        // near the first, the second and the first again.
        var waiting = script_game.man.FindAll(AwaitsCrew);
        if (waiting.Count > 0) script_stands?.MoveNear(car_point[_slot], car_point, waiting[_slot % waiting.Count].Node.Position);
    }

    void DismissLastCrew()
    {
        // Lowered first, so that max_car is now the index of the slot to clear. A car that
        // somebody is driving is left to him.
        max_car--;
        if (man[max_car] is { IsDestroyed: false } crew) crew.DestroyMan();
        if (script_vehicle[max_car] is { IsDestroyed: false } car && DriverOf(car) is null) car.DestroyVehicle();
    }

    void Hire(int _slot, ClassManTraffic _kind)
    {
        // This has to come before the spawning, since man and car both take their place from
        // car_point, which it may move.
        ChooseStand(_slot);
        var crew = man[_slot] = SpawnBeside(car_point[_slot], _kind, type_man);
        if (IsPolice) crew.armor = 1;
        if (IsPolice && _slot >= FirstHelmetSlot) crew.helmet = 1;
        ServiceWeapon.Issue(crew, _kind.weapon);
        HandOver(_slot, Recall(script_vehicle[_slot], car_point[_slot]) ?? NewCar(_slot, _kind), crew);
    }

    void ReplaceCar(int _slot, sc_man _crew, ClassManTraffic _kind)
    {
        // Service only empties the slot of a wrecked car, so the new one comes a cycle later, at
        // the home point and not beside the crew.
        HandOver(_slot, NewCar(_slot, _kind), _crew);
        _crew.Node.Get<sc_cop>()?.script_department = this;
    }

    void HirePilot(Node _pad)
    {
        script_pilot = SpawnBeside(_pad, man_type[^1], EnumManRole.pilot_cop);
        script_helicopter = Recall(script_helicopter, _pad)
            ?? script_network.SpawnVehicle(helicopter_index, null, _pad, false, false);
        script_pilot.Node.Require<sc_pilot_cop>().script_vehicle = script_helicopter;
    }

    sc_man SpawnBeside(Node _home, ClassManTraffic _kind, EnumManRole _role) =>
        SpawnCrew(Random.Pick(_kind.man), _role, _home.Position - _home.Right * BesideVehicle, _home);

    sc_vehicle NewCar(int _slot, ClassManTraffic _kind) =>
        script_network.SpawnVehicle(Random.Pick(_kind.car), null, car_point[_slot], false, false);
}
