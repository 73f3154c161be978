namespace Quayside.Engine;

/// <summary>Walks its object along a route. Without a destination it leaves the object alone.</summary>
public sealed class NavAgent : Behaviour
{
    const float CornerReach = 0.35f;
    const float Clearance = 0.4f;

    readonly List<Vector3> corners = [];
    int next;

    public int AreaMask { get; set; } = NavSurface.AllAreas;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Turns the object to face where it is going.</summary>
    public bool Turns { get; set; } = true;

    public bool IsStopped { get; private set; }

    public bool HasPath => next < corners.Count;

    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>How the agent moves its object at the moment.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Setting it plans a route.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            field = value;
            Navigation.FindPath(Node.Position, value, AreaMask, corners, Clearance);
            next = 0;
        }
    }

    /// <summary>Halts, and keeps the route for <see cref="Resume"/>.</summary>
    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    protected override void PhysicsUpdate()
    {
        while (HasPath && (corners[next] - Node.Position).Flat.Length() < MathF.Max(CornerReach, Speed * Time.Delta)) next++;
        bool wasMoving = Velocity != Vector3.Zero;
        Velocity = HasPath && !IsStopped ? (corners[next] - Node.Position).Flat.Normalized * Speed : Vector3.Zero;
        if (wasMoving || Velocity != Vector3.Zero) Move();
        if (Turns && Velocity != Vector3.Zero)
            Node.Rotation = Maths.TurnTowards(Node.Rotation, Quaternion.FromYaw(Velocity.Yaw), TurnSpeed * Time.Delta);
    }

    // A free body is driven, so that it still falls and collides. A kinematic one is placed, and only told its speed.
    void Move()
    {
        var body = Node.Get<Body>();
        body?.Velocity = Velocity with { Y = body.Velocity.Y };
        if (HasPath && body is not { IsKinematic: false })
            Node.Position = Maths.MoveTowards(Node.Position, corners[next], Velocity.Length() * Time.Delta);
    }
}
