namespace Quayside.Engine;

/// <summary>Makes an object, with the colliders on and below it, move by physics. Setting the object's pose teleports it.</summary>
public sealed partial class Body : Component, IPoseListener
{
    /// <summary>Seconds for which a push acts, whatever the length of the step.</summary>
    public const float PushTime = 0.02f;

    const float LeastMass = 0.01f;

    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3? centreOfMass;
    Vector3 impulse;
    Vector3 angularImpulse;

    public float Mass
    {
        get;
        set
        {
            massChanged |= field != value;
            field = MathF.Max(LeastMass, value);
        }
    } = 1;

    /// <summary>The share of its speed that the body loses in a second, for small values.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool HasGravity
    {
        get;
        set
        {
            disturbed |= field != value;
            field = value;
        }
    } = true;

    /// <summary>A kinematic body goes only where its object is put, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            if (value) velocity = angularVelocity = Vector3.Zero;
            field = value;
            disturbed = true;
        }
    }

    /// <summary>The body's own axes about which physics does not turn it.</summary>
    public Axes FrozenRotation
    {
        get;
        set
        {
            massChanged |= field != value;
            field = value;
        }
    }

    /// <summary>In the object's own axes, unscaled. The middle of the colliders until it is set.</summary>
    public Vector3 CentreOfMass
    {
        get => centreOfMass ?? middle;
        set => centreOfMass = value.AllFinite ? value : centreOfMass;
    }

    public Vector3 WorldCentreOfMass => Node.Position + Node.Rotation * CentreOfMass;

    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    public bool IsSleeping => Solid is not { IsActive: true };

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    /// <summary>Adds a force that acts once, in the coming step.</summary>
    public void Push(Vector3 force)
    {
        if (IsRunning && force.AllFinite) impulse += force * PushTime;
    }

    public void PushAt(Vector3 force, Vector3 point)
    {
        Push(force);
        Twist(Vector3.Cross(point - WorldCentreOfMass, force));
    }

    /// <summary>A push that has the same effect on every mass.</summary>
    public void Accelerate(Vector3 acceleration) => Push(acceleration * Mass);

    public void Twist(Vector3 torque)
    {
        if (IsRunning && torque.AllFinite) angularImpulse += torque * PushTime;
    }

    /// <summary>
    /// The push of an explosion, which fades to nothing at <paramref name="radius"/>. It comes from <paramref name="lift"/>
    /// metres below the centre, so that things are thrown up as well as away.
    /// </summary>
    public void Blast(float force, Vector3 centre, float radius, float lift = 0)
    {
        World.Physics.CatchUp();
        var origin = centre + Vector3.Down * lift;
        var struck = NearestPoint(centre);
        float strength = radius > 0 ? 1 - Maths.Clamp01(Vector3.Distance(struck, centre) / radius) : 1;
        PushAt((struck - origin).Normalized * (force * strength), struck);
    }

    internal static Body? AtOrAbove(Node? node)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is Body { IsRunning: true } body) return body;
        return null;
    }

    Vector3 NearestPoint(Vector3 point)
    {
        var nearest = WorldCentreOfMass;
        foreach (var collider in colliders)
        {
            var candidate = collider.ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point)) nearest = candidate;
        }
        return nearest;
    }

    void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (motion == value || !value.AllFinite || IsKinematic) return;
        motion = value;
        disturbed = true;
    }
}
