namespace Quayside.Game;

/// <summary>What a police officer and a doctor share: a car that takes them to somebody, and the walk from it and back.</summary>
public abstract class sc_crew_member : Behaviour
{
    protected const float LostDistance = 50;
    protected const float WalkOrderInterval = 2;
    const float SoonestSearch = 5, LatestSearch = 10;
    const float BoardingDelay = 1.01f;
    const float BoardingDistance = 5;
    const float NearOnFoot = 30, NearInVehicle = 20;
    const float StandingSpeed = 5;
    const float HomewardThrottle = 0.2f;
    const int HomewardSpeed = 15;

    public sc_game script_game = null!;
    public sc_man script_man = null!;
    public sc_bot_new? script_bot;

    /// <summary>The man that he is on his way to.</summary>
    public sc_man? script_enemy;
    public sc_vehicle? script_vehicle;
    public float enemy_distance;
    public float go_timer;

    /// <summary>He wants to get back into his car.</summary>
    public bool sit_vehicle;

    /// <summary>His car's driver, which exists from the moment that he first takes the wheel.</summary>
    public sc_vehicle_bot? script_vehicle_bot => Exists(script_vehicle) ? script_vehicle.Node.Get<sc_vehicle_bot>() : null;

    protected bool IsInOwnCar => Exists(script_vehicle) && script_man.script_vehicle == script_vehicle;

    public virtual void SitVehicle()
    {
        if (script_man.death || !Exists(script_vehicle) || Exists(script_vehicle.place[sc_vehicle.driver_place].man)) return;
        script_man.SitVehicle(script_vehicle, sc_vehicle.driver_place);
        sit_vehicle = false;
        if (Exists(script_enemy)) DriveTo(script_enemy);
    }

    public void FindEnemy()
    {
        if (script_man.death) return;
        ScheduleSearch();
        Search();
    }

    protected override void OnCreate() => script_man = Node.Require<sc_man>();

    protected override void FirstFrame()
    {
        script_bot = Node.Get<sc_bot_new>();
        script_game = script_man.script_game;
        Schedule(SitVehicle, BoardingDelay);
        ScheduleSearch();
    }

    protected abstract void Search();

    protected abstract void DriveTo(sc_man _man);

    protected void SoundSiren(bool _on) => script_vehicle?.script_sirena?.play = _on;

    protected void DriveHome(sc_vehicle _car) =>
        script_vehicle_bot?.GoToTarget(true, _car.start_position, HomewardThrottle, HomewardSpeed, null, true, true);

    /// <summary>Whether the rest of the way to a man is better walked.</summary>
    protected bool IsWithinAWalk(sc_man _man) => Exists(_man.script_vehicle)
        ? enemy_distance < NearInVehicle && MathF.Abs(_man.script_vehicle.net_speed) < StandingSpeed
        : enemy_distance < NearOnFoot;

    protected void ReturnTo(sc_vehicle _car)
    {
        if (Node.DistanceTo(_car.Node) < BoardingDistance) SitVehicle();
        else WalkTo(_car.Node.Position, WalkOrderInterval);
    }

    protected void WalkTo(Vector3 _position, float _interval)
    {
        if (!Time.IsDue(ref go_timer, _interval)) return;
        script_man.speed = script_man.speed_run;
        // He steers round things, since his own car often stands between him and the man.
        script_bot?.GoToTarget(_position, 0, true, true);
    }

    void ScheduleSearch() => Schedule(FindEnemy, Random.Range(SoonestSearch, LatestSearch));
}
