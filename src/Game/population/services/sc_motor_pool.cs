namespace Quayside.Game;

/// <summary>Keeps crews on the road: each slot has a man, a car and a home point, and is looked after once in a cycle.</summary>
public abstract class sc_motor_pool : Behaviour
{
    protected const float HomeRadius = 30;
    const float LeastProgress = 20;
    const float LyingAngle = 80;
    const int StuckChecks = 3;
    const int ReserveDivisor = 10;

    public sc_net_work script_network = null!;
    public sc_game script_game = null!;

    /// <summary>The number of slots in use.</summary>
    public int max_car = 3;

    // By slot.
    public sc_man?[] man = [];
    public sc_vehicle?[] script_vehicle = [];
    public Node[] car_point = [];
    public Vector3[] old_position = [];
    public int[] error_pos_timer = [];

    protected abstract float CycleSeconds { get; }

    /// <summary>Runs a cycle now, and from then on by itself. Calling it again does not add a second one.</summary>
    public void Create()
    {
        CancelScheduled(Create);
        Schedule(Create, CycleSeconds);
        RunCycle();
    }

    protected abstract void RunCycle();

    protected abstract void CheckProgress(int _slot, sc_vehicle _car);

    protected static sc_man? DriverOf(sc_vehicle _vehicle) =>
        _vehicle.place[sc_vehicle.driver_place].man is { IsDestroyed: false } driver ? driver : null;

    protected sc_man SpawnCrew(int _kind, EnumManRole _role, Vector3 _position, Node _home)
    {
        var crew = script_network.SpawnPlayerNew(_kind, false, _role, null, _position, _home.Angles, false).Require<sc_man>();
        if (!script_game.multiplayer) crew.script_icon = script_network.CreateMMIcon(EnumMMIcon.man, crew.Node);
        return crew;
    }

    /// <summary>Brings a vehicle home for a new crew. One that is wrecked, or that somebody has taken, is not brought.</summary>
    protected static sc_vehicle? Recall(sc_vehicle? _vehicle, Node _home)
    {
        if (!Exists(_vehicle) || DriverOf(_vehicle) is not null) return null;
        if (_vehicle.death)
        {
            _vehicle.DestroyVehicle();
            return null;
        }
        PutOn(_vehicle, _home);
        return _vehicle;
    }

    protected void Service(int _slot, sc_vehicle _car)
    {
        if (_car.death)
        {
            script_vehicle[_slot] = null;
            return;
        }
        if (_car.gas < _car.gas_max / ReserveDivisor) _car.gas = _car.gas_max;
        if (_car.engine == EnumEngine.stop) _car.EngineStart();

        var angles = _car.Node.LocalAngles;
        if (Functions.AngleSingle180Abs(angles.Z) > LyingAngle) _car.Node.LocalAngles = angles with { Z = 0 };
        else CheckProgress(_slot, _car);
    }

    protected bool HasMoved(int _slot, sc_vehicle _car) => _car.Node.DistanceTo(old_position[_slot]) >= LeastProgress;

    /// <summary>Notes how a car is getting on, and brings it home once it has been stuck for several checks in a row.</summary>
    protected void NoteProgress(int _slot, sc_vehicle _car, bool _stuck)
    {
        if (!_stuck)
        {
            old_position[_slot] = _car.Node.Position;
            error_pos_timer[_slot] = 0;
        }
        else if (++error_pos_timer[_slot] >= StuckChecks)
        {
            PutOn(_car, car_point[_slot]);
            error_pos_timer[_slot] = 0;
        }
    }

    static void PutOn(sc_vehicle _vehicle, Node _point)
    {
        _vehicle.Node.SetPose(_point.Position + Vector3.Up * _vehicle.offset_pos, _point.Rotation);
        _vehicle.rigid_body.Velocity = _vehicle.rigid_body.AngularVelocity = Vector3.Zero;
    }
}
