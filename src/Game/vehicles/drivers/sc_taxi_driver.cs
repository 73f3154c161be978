/*
 * Runs a taxi in a cycle of orders to the vehicle's autopilot. FindEnemy, repeated every 5 to 10
 * seconds, picks a caller at random and claims him, or sends the taxi home. Update then watches
 * the customer: it switches from fetching to carrying once he sits in the taxi, and drops him when
 * he stops calling, which leaves the next search free to choose again.
 */
namespace Quayside.Game;

/// <summary>A taxi driver who fetches a caller, takes him where he asks and returns to his stand.</summary>
public sealed class sc_taxi_driver : Behaviour
{
    /// <summary>
    /// In the autopilot's max_speed unit, not in metres a second.
    /// </summary>
    const int FareSpeed = 40, IdleSpeed = 15;
    const float FetchThrottle = 0.3f, FareThrottle = 0.5f, IdleThrottle = 0.2f;
    const float StopDistance = 10;
    const float NewDestinationDistance = 10;

    public sc_game script_game = null!;
    public sc_man script_man = null!;

    /// <summary>His customer.</summary>
    public sc_man? script_enemy;
    public sc_vehicle? script_vehicle;
    public sc_vehicle_bot? script_vehicle_bot;

    /// <summary>The destination being driven to; zero while he fetches the customer.</summary>
    public Vector3 taxi_target;

    public void SitVehicle()
    {
        if (!Exists(script_vehicle)) return;
        if (!Exists(script_vehicle.place[sc_vehicle.driver_place].man)) script_man.SitVehicle(script_vehicle, sc_vehicle.driver_place);
        script_vehicle.locked = false;
    }

    public void FindEnemy()
    {
        // A dead driver must not take a call that a living one could answer.
        if (script_man.death) return;
        // Booked before the returns below, so that having a customer does not end the search.
        ScheduleSearch();
        if (Exists(script_enemy) && !script_enemy.death) return;
        // A caller with script_vehicle_challenge set has been claimed by a taxi in Accept, and is
        // passed over.
        var callers = script_game.man.FindAll(_man => IsCalling(_man) && !Exists(_man.script_vehicle_challenge));
        if (callers.Count > 0) script_enemy = Random.Pick(callers);
        if (!Exists(script_vehicle)) return;
        if (callers.Count > 0) Accept(script_enemy!, script_vehicle);
        else script_vehicle_bot?.GoToTarget(true, script_vehicle.start_position, IdleThrottle, IdleSpeed, null, true, true);
    }

    protected override void OnCreate()
    {
        script_man = Node.Require<sc_man>();
        script_game = script_man.script_game;
        script_man.work = EnumManWork.taxi_driver;
        Schedule(SitVehicle, 1.01f);
        ScheduleSearch();
    }

    protected override void Update()
    {
        if (!Exists(script_vehicle)) return;
        if (!Exists(script_vehicle_bot))
        {
            // Looked up until it is found; the shorter stop distance replaces the autopilot's
            // default of 20.
            script_vehicle_bot = script_vehicle.Node.Get<sc_vehicle_bot>();
            script_vehicle_bot?.stop_distance = StopDistance;
        }
        if (script_vehicle_bot is null || !Exists(script_enemy)) return;
        // Carry clears target_man, so a customer who gets out while still calling is fetched
        // again.
        if (script_enemy.script_vehicle == script_vehicle) Carry(script_enemy, script_vehicle_bot);
        else if (!Exists(script_vehicle_bot.target_man)) Fetch(script_enemy);
        // Comes last, as the calls above need him. No new order is given here: the last one stands
        // until the next search.
        if (!IsCalling(script_enemy)) script_enemy = null;
    }

    static bool IsCalling(sc_man _man) => Exists(_man) && !_man.death && _man.challenge == EnumWinType.taxi;

    void ScheduleSearch() => Schedule(FindEnemy, Random.Range(5, 10f));

    void Accept(sc_man _customer, sc_vehicle _taxi)
    {
        Fetch(_customer);
        _customer.script_vehicle_challenge = _taxi;
        if (script_game.multiplayer && _taxi.vantor_view is { } view) _customer.SetTaxi(view.Id);
    }

    void Fetch(sc_man _customer)
    {
        // A destination more than 10 from the origin then counts as new, so Carry gives its first
        // order as soon as he is aboard.
        taxi_target = Vector3.Zero;
        // The zero position does not matter while he lives: the autopilot replaces it with the
        // customer's own position.
        script_vehicle_bot?.GoToTarget(true, Vector3.Zero, FetchThrottle, FareSpeed, _customer, true, true);
    }

    void Carry(sc_man _customer, sc_vehicle_bot _driver)
    {
        // Runs in each frame, so an order is repeated only for a real change: a destination
        // shifted by 8 is ignored, by 12 obeyed.
        if (Vector3.Distance(taxi_target, _customer.taxi_position) <= NewDestinationDistance) return;
        taxi_target = _customer.taxi_position;
        // The man must be null here. Otherwise the autopilot would follow the customer's vehicle,
        // which is this taxi, and chase a point ahead of itself.
        _driver.GoToTarget(true, taxi_target, FareThrottle, FareSpeed, null, true, true);
    }
}
