namespace Quayside.Game;

/// <summary>The unpowered wheels of a trailer, which is a body of its own inside the object of the vehicle that tows it.</summary>
public sealed class sc_trailer : Behaviour
{
    // Too small to drive it, but it keeps the wheels awake while the trailer is towed.
    const float TokenTorque = 0.00001f;

    public CarWheels wheels = new();
    public float springs = 25000f, dampers = 1500f, stiffness = 2f;

    /// <summary>One tyre's smoke and sound.</summary>
    public Template? brakeParticlePerfab;

    public Node? parent_wheels;

    /// <summary>The centre of mass at speed.</summary>
    public Node centr_mass = null!;

    sc_game script_game = null!;
    sc_vehicle? script_vehicle;
    Body rigid_body = null!;
    WheelComponent[] built = [];

    protected override void FirstFrame()
    {
        rigid_body = Node.Require<Body>();
        script_game = sc_game.Find(World);
        script_vehicle = Node.Root.Get<sc_vehicle>();
        built = [.. wheels.wheel_new.Select(SetWheelComponent)];
    }

    protected override void Update()
    {
        float speed = rigid_body.Velocity.Length() * sc_vehicle.SpeedFigure;
        VehicleControl.ShiftWeight(rigid_body, centr_mass.LocalPosition, speed);
        foreach (var wheel in built)
        {
            wheel.collider.MotorTorque = script_vehicle is { throttle: not 0 } ? TokenTorque : 0;
            wheel.Roll(wheel.collider.Rpm, Time.Delta);
            wheel.PlaceWheel();
            if (wheel.collider.IsGrounded) ShowTyre(wheel, speed);
            else wheel.smoke?.Fade();
        }
    }

    WheelComponent SetWheelComponent(NewWheel _source)
    {
        WheelComponent wheel = new(_source, wheels.setting, Node, parent_wheels);
        wheel.SetSuspension(springs, dampers);
        wheel.FitCarTyre(stiffness);
        if (brakeParticlePerfab is not null) wheel.AddSmoke(brakeParticlePerfab);
        return wheel;
    }

    // A trailer knows only one loose ground, and raises the sand's dust on grass.
    void ShowTyre(WheelComponent _wheel, float _speed)
    {
        var ground =
            script_game.wheel_hit[(int)(_wheel.collider.Ground.Tag == "Grass" ? EnumWheelGround.sand : EnumWheelGround.other)];
        _wheel.smoke?.Follow(_wheel.collider, ground, _speed, script_vehicle is { brake: true }, _wheel.source.bake ? 1 : null,
            _may_smoke: true);
    }
}
