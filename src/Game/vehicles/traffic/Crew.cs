namespace Quayside.Game;

/// <summary>Manning a freshly placed car.</summary>
public static class Crew
{
    const float DoorDistance = 2;
    const int RollingStartDivisor = 4;

    /// <summary>Spawns a man of a kind to the left of a point, where the driver's door will be.</summary>
    public static sc_man SpawnBeside(sc_net_work _session, ClassManTraffic _kind, Node _point)
    {
        var position = _point.Position - _point.Right * DoorDistance;
        var character = _session.World.Random.Pick(_kind.man);
        return _session.SpawnPlayerNew(character, false, _kind.type, null, position, _point.Angles, false).Require<sc_man>();
    }

    /// <summary>Puts a manned car on the lanes, already rolling.</summary>
    public static sc_vehicle_bot? SendOff(sc_vehicle _vehicle, ClassPointCar _point, ClassPointCar? _next, int _speed_limit)
    {
        _vehicle.rigid_body.Velocity = _vehicle.Node.Forward * (_speed_limit / RollingStartDivisor);
        var driver = _vehicle.Node.Get<sc_vehicle_bot>();
        driver?.NextPoint(_point, _next);
        return driver;
    }
}
