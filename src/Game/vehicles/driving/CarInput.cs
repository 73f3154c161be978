namespace Quayside.Game;

/// <summary>Passes the driver's controls to a <see cref="SimpleCar"/>, for a car that does without the full physics.</summary>
public sealed class CarInput : Behaviour
{
    const float StillSpeed = 0.1f;

    public float Steer, Accell;
    public bool Handbrake;

    /// <summary>The controls come from the vehicle; otherwise from the stream of its owner.</summary>
    public bool controlable;

    SimpleCar car = null!;
    sc_vehicle script_vehicle = null!;

    /// <summary>It lies still on its roof.</summary>
    public bool Flipped() => script_vehicle.rigid_body.Velocity.Length() < StillSpeed && Node.Up.Y < 0;

    public void Unflip() => Node.Angles = Node.Angles with { Z = 0 };

    protected override void OnCreate()
    {
        car = Node.Require<SimpleCar>();
        script_vehicle = Node.Require<sc_vehicle>();
    }

    protected override void PhysicsUpdate()
    {
        if (controlable) GetInput();
        ApplyInput();
    }

    void GetInput() => (Steer, Accell, Handbrake) = (script_vehicle.steer, script_vehicle.throttle, script_vehicle.brake);

    void ApplyInput() => car.Drive(Steer, Accell, Handbrake);
}
