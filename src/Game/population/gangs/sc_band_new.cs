/*
 * Makes a gang member Follow a living boss, or else Hunt an enemy. Follow copies the boss's enemy
 * to script_man, and Update takes him over into script_enemy, where he stays until he no longer
 * exists; a hunt can therefore begin once the boss is dead. Hunt refreshes the distances first,
 * then acts by car or on foot.
 */
namespace Quayside.Game;

/// <summary>A gang member who follows his boss or, without one, hunts the man who attacked him.</summary>
public sealed class sc_band_new : Behaviour
{
    const float BoardingDistance = 30;
    const int BoardingWalk = 50, WalkBackToCar = 100;
    const int FirstPassengerSeat = 1;
    const float HeelDistance = 5, HeelScatter = 3;
    const float FollowInterval = 1, HuntInterval = 5;
    const int ChaseSpeed = 300;
    const float ChaseStopDistance = 10;
    const float NearOnFoot = 30, NearInVehicle = 20, NearOwnCar = 10;
    const float OwnCarStopped = 2, EnemyCarStopped = 5;

    public sc_man script_man = null!;
    public sc_bot_new? script_bot;
    public sc_man? script_enemy, script_boss;

    /// <summary>The first vehicle that he was found in.</summary>
    public sc_vehicle? script_vehicle;

    /// <summary>His car's driver has been set on the enemy.</summary>
    public bool sit_vehicle;

    /// <summary>He hunts on foot too.</summary>
    public bool go_to_enemy = true;
    public float enemy_distance, vehicle_distance;
    public float go_timer, go_timer1;

    // Repeated, so that a player who has respawned is found again.
    public void SetBossPlayer()
    {
        script_boss = script_man.script_game.script_network.script_man;
        Schedule(SetBossPlayer, Random.Range(5, 10f));
    }

    public void FindEnemy()
    {
        // Rescheduled before the test, so the search goes on while there is nobody to chase. It
        // also renews the driver's order, which HuntByCar gives only once per ride.
        Schedule(FindEnemy, Random.Range(5, 10f));
        if (Exists(script_enemy) && !Exists(script_boss) && Exists(script_man.script_vehicle))
            Chase(script_man.script_vehicle, script_enemy);
    }

    protected override void OnCreate() => script_man = Node.Require<sc_man>();

    protected override void FirstFrame()
    {
        script_bot = Node.Get<sc_bot_new>();
        Schedule(FindEnemy, Random.Range(2, 5f));
    }

    protected override void Update()
    {
        if (!Exists(script_bot)) return;
        if (!Exists(script_enemy)) script_enemy = script_man.script_enemy;
        if (!Exists(script_vehicle)) script_vehicle = script_man.script_vehicle;
        if (Exists(script_boss) && !script_boss.death) Follow(script_boss, script_bot);
        else if (Exists(script_enemy)) Hunt(script_enemy, script_bot);
    }

    static void Chase(sc_vehicle _car, sc_man _enemy) =>
        _car.Node.Get<sc_vehicle_bot>()?.GoToTarget(true, Vector3.Zero, 1, ChaseSpeed, _enemy, true, true);

    void Follow(sc_man _boss, sc_bot_new _brain)
    {
        var seated = Exists(script_man.script_vehicle);
        // Near the boss's car he boards it or stays seated. If the boss is on foot, or his car is
        // 30 or more away, a seated member gets out.
        if (Exists(_boss.script_vehicle) && Node.DistanceTo(_boss.script_vehicle.Node) < BoardingDistance)
        {
            // An order to board is given only when none is pending, or it would be repeated in
            // every frame of the walk.
            if (!seated && !Exists(script_man.go_to_vehicle))
                script_man.GoToVehicle(_boss.script_vehicle, FirstPassengerSeat, BoardingWalk, true);
        }
        else if (seated)
        {
            script_man.OutVehicle(false);
        }
        else
        {
            // Calls off a walk to a car that the boss has since left or driven away.
            script_man.GoToVehicleFalse();
            if (Node.DistanceTo(_boss.Node) > HeelDistance && Time.IsDue(ref go_timer1, FollowInterval))
                _brain.GoToTarget(_boss.Node.Position, HeelScatter, true, false);
        }
        if (_boss.band > 0) _brain.enemy_police = true;
        if (Exists(_boss.script_enemy)) script_man.script_enemy = _boss.script_enemy;
    }

    void Hunt(sc_man _enemy, sc_bot_new _brain)
    {
        enemy_distance = Node.DistanceTo(_enemy.Node);
        if (Exists(script_vehicle)) vehicle_distance = Node.DistanceTo(script_vehicle.Node);
        if (Exists(script_man.script_vehicle)) HuntByCar(script_man.script_vehicle, _enemy);
        else if (go_to_enemy) HuntOnFoot(_enemy, _brain);
    }

    void HuntByCar(sc_vehicle _car, sc_man _enemy)
    {
        if (_car.Node.Get<sc_vehicle_bot>() is { } driver)
        {
            driver.stop_distance = ChaseStopDistance;
            // The flag keeps the chase from being ordered anew each frame; it is cleared when he
            // gets out, so the next ride orders it again.
            if (!sit_vehicle) Chase(_car, _enemy);
            sit_vehicle = true;
        }
        var cornered = Exists(_enemy.script_vehicle)
            ? enemy_distance < NearInVehicle && MathF.Abs(_enemy.script_vehicle.net_speed) < EnemyCarStopped
            : enemy_distance < NearOnFoot;
        // His own car must have slowed below 2 as well. With an enemy on foot 25 away he gets out
        // at speed 1 but stays in at 3; an enemy in a vehicle must be within 20 and slower than 5
        // in either direction.
        if (!cornered || _car.net_speed >= OwnCarStopped) return;
        script_man.OutVehicle(false);
        sit_vehicle = false;
    }

    void HuntOnFoot(sc_man _enemy, sc_bot_new _brain)
    {
        // An enemy on foot 40 away sends him back to a car 15 away, but not to one 8 away. Against
        // an enemy in a vehicle the distance to his own car does not count.
        var getting_away = Exists(_enemy.script_vehicle)
            ? enemy_distance > NearInVehicle
            : enemy_distance > NearOnFoot && vehicle_distance > NearOwnCar;
        // Without a car of his own he keeps following on foot, with a new order at most every
        // HuntInterval.
        if (getting_away && Exists(script_vehicle))
        {
            if (!Exists(script_man.go_to_vehicle))
                script_man.GoToVehicle(script_vehicle, sc_vehicle.driver_place, WalkBackToCar, false);
        }
        else if (Time.IsDue(ref go_timer, HuntInterval))
        {
            _brain.GoToTarget(_enemy.Node.Position, 0, true, false);
        }
    }
}
