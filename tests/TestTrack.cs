namespace Quayside.Tests;

/// <summary>One vehicle on bare ground, with a camera on it and the test at its controls.</summary>
public sealed class TestTrack : IDisposable
{
    /// <summary>The height of the surface of the pond that boats start in.</summary>
    public const float WaterLevel = 10;

    static readonly Vector3 Start = new(-350, 0, -650);

    public TestTrack(VehicleKind kind)
    {
        Game = TestGame.With(Build);
        bool boat = kind.Chassis == Chassis.Boat;
        if (boat) Flood();
        Vehicle = Game.World.Spawn(Vehicles.TemplateOf(kind), Start + Vector3.Up * (boat ? WaterLevel : 0.08f)).Require<sc_vehicle>();
        Node.AddChild("Observer", new(0, 3, -15)).Add<Camera>();
        Game.Run(2);
    }

    public TestGame Game { get; }
    public sc_vehicle Vehicle { get; }
    public Node Node => Vehicle.Node;
    public Body Body => Vehicle.rigid_body;
    public float Speed => Vehicle.net_speed;
    public float Heading => Node.Forward.Yaw;

    /// <summary>Degrees between where it points and where it goes.</summary>
    public float SlipAngle => Body.Velocity.Flat.Length() < 3 ? 0 : Maths.Angle(Node.Forward.Flat, Body.Velocity.Flat);

    public float Tilt => Maths.Angle(Node.Up, Vector3.Up);

    public void Dispose() => Game.Dispose();

    public TestTrack StartEngine()
    {
        Vehicle.EngineStart();
        Game.RunUntil(() => Vehicle.engine == EnumEngine.work);
        return this;
    }

    /// <summary>One step with these keys held. The controls move towards them as fast as a player's do.</summary>
    public void Drive(float throttle, float steer = 0, bool brake = false)
    {
        Vehicle.throttle = Maths.MoveTowards(Vehicle.throttle, throttle, 5 * Clock.StepLength);
        Vehicle.steer = Maths.MoveTowards(Vehicle.steer, steer, 10 * Clock.StepLength);
        if (brake) Vehicle.Brake(1);
        else Vehicle.brake = false;
        Game.Step();
    }

    public void DriveFor(float seconds, float throttle, float steer = 0, bool brake = false)
    {
        for (int i = 0; i < seconds * Clock.StepsPerSecond; i++) Drive(throttle, steer, brake);
    }

    /// <returns>The seconds that it took.</returns>
    public float Until(Func<bool> done, Action step, float limit = 20)
    {
        int steps = 0;
        for (; !done(); steps++)
        {
            Assert.True(steps < limit * Clock.StepsPerSecond, $"Not done after {limit} s: speed {Speed}, heading {Heading}, at {Node.Position}");
            step();
        }
        return steps * Clock.StepLength;
    }

    public float SpeedUpTo(float speed) => Until(() => Speed >= speed, () => Drive(1));

    /// <summary>A solid block, placed from the vehicle's origin along the world's axes.</summary>
    public Node Block(Vector3 offset, Vector3 size)
    {
        var block = Game.World.CreateNode("Block");
        block.Position = Node.Position + offset;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    // Only the tables that vehicles read, so that every kind can be driven in a moment.
    static void Build(World world)
    {
        var settings = world.CreateNode(sc_game.ObjectName).Add<NetView>().Node.Add(new sc_game { Enabled = false, direction_light = new() });
        Vehicles.Install(settings, new sc_net_work());
        world.CreateNode("Ground").Add(new BoxCollider { Centre = new(0, -2, 1000), Size = new(2000, 4, 4000) });
    }

    void Flood()
    {
        var water = Game.World.CreateNode("Water");
        water.Position = Start + Vector3.Up * WaterLevel;
        water.Add(new BoxCollider { IsTrigger = true, Size = new(2000, 10, 2000), Centre = new(0, -5, 0) });
        water.Add(new sc_water { force = 5000 });
    }
}
