namespace Quayside.Game;

/// <summary>A computer racer. The car's driver does the steering; this keeps his count of laps for the standings.</summary>
public sealed class sc_driver : Behaviour
{
    /// <summary>A checkpoint counts as passed within this distance.</summary>
    public const float CheckpointReach = 25;

    const int RacingSpeed = 200;
    const float LookAhead = 20;
    const float RescueAfter = 10, RescueRoom = 6;
    const float TimidCornering = 7.5f, BoldCornering = 10.5f;

    public sc_man script_man = null!;
    public sc_vehicle? script_vehicle;
    public Node[] target_points = [];
    public int max_round = 3;
    public int round = 1;

    /// <summary>The checkpoint he looks ahead to, and the one he must pass next.</summary>
    public int point, point_round;

    float since_checkpoint;

    public void SitVehicle()
    {
        if (Exists(script_vehicle)) script_man.SitVehicle(script_vehicle, sc_vehicle.driver_place);
    }

    public void Go()
    {
        if (!Exists(script_vehicle) || !Exists(script_man.script_vehicle)) return;
        SitVehicle();
        if (script_vehicle.Node.Get<sc_vehicle_bot>() is not { } driver) return;
        driver.calculate_path = false;
        if (target_points.Length == 0) return;
        driver.cornering = Random.Range(TimidCornering, BoldCornering);
        driver.SetTransformPoints(target_points, true);
        driver.GoToTarget(false, Vector3.Zero, 1, RacingSpeed, null, false, true);
    }

    public void NextPoint() => point = (point + 1) % target_points.Length;

    protected override void OnCreate()
    {
        script_man = Node.Require<sc_man>();
        script_man.work = EnumManWork.racer;
        Schedule(SitVehicle, 0.01f);
        Schedule(Go, Random.Range(2.2f, 3));
    }

    protected override void Update()
    {
        if (!Exists(script_vehicle) || target_points.Length == 0) return;
        var car = script_vehicle.Node;
        if (round <= max_round && car.DistanceTo(target_points[point]) < script_vehicle.net_speed / 2 + LookAhead) NextPoint();
        var distance = car.DistanceTo(target_points[point_round]);
        since_checkpoint += Time.Delta;
        if (distance < CheckpointReach) PassCheckpoint();
        else if (since_checkpoint > RescueAfter) Rescue(script_vehicle);
        (script_man.race_round, script_man.race_point, script_man.race_distance) = (round, point_round, (int)distance);
    }

    void PassCheckpoint()
    {
        since_checkpoint = 0;
        if (++point_round == target_points.Length) (round, point_round) = (round + 1, 0);
    }

    // A car on its roof or wedged between the others would keep a player who has finished waiting for the time limit.
    // It is put back at its last checkpoint, but only where no camera sees it go or come, so nobody sees it jump.
    void Rescue(sc_vehicle _car)
    {
        if (script_man.death || script_man.script_vehicle != _car || _car.Node.Get<sc_vehicle_bot>() is not { } driver) return;
        var last = target_points[(point_round + target_points.Length - 1) % target_points.Length];
        if (InSight(_car.Node.Position) || InSight(last.Position)) return;
        foreach (var other in script_man.script_game.vehicle)
            if (other != _car && other.Node.DistanceTo(last) < RescueRoom) return;
        var ahead = target_points[point_round].Position - last.Position;
        _car.Node.SetPose(last.Position + Vector3.Up * _car.offset_pos, Quaternion.LookingAlong(ahead));
        _car.rigid_body.Velocity = _car.rigid_body.AngularVelocity = Vector3.Zero;
        (driver.point_transform_index, driver.back_speed, since_checkpoint) = (point_round, false, 0);
    }

    bool InSight(Vector3 _point)
    {
        Bounds around = new(_point - new Vector3(RescueRoom), _point + new Vector3(RescueRoom));
        foreach (var camera in World.Graphics.Cameras)
        {
            bool shows_cars = camera.IsRunning && (camera.Mask & script_vehicle!.Node.Layer) != 0;
            if (shows_cars && camera.View.Touches(around) && Vector3.Distance(camera.View.Eye, _point) < camera.Far) return true;
        }
        return false;
    }
}
