using System.Runtime.CompilerServices;

namespace Quayside.Engine;

// The world pose is worked out when it is asked for, and kept until the object or one of its parents moves.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3 position;
    Quaternion rotation;
    Vector3 scale;
    bool stale = true;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Moved();
        }
    }

    /// <summary>Pitch, yaw and roll against the parent, in degrees; read back as 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Settled().position;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in the world, in degrees; read back as 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The scale in the world: the parents' scales multiplied axis by axis, without skew.</summary>
    public Vector3 Scale => Settled().scale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have changed.</summary>
    public int PoseVersion => Settled().poseVersion;

    IPoseListener[] poseListeners = [];

    /// <summary>Is told when the object or one of its parents moves, once until its pose is next read.</summary>
    internal void ListenToPose(IPoseListener listener) => poseListeners = [.. poseListeners, listener];

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        if (localPosition == newPosition && localRotation == newRotation) return;
        localPosition = newPosition;
        localRotation = newRotation;
        Moved();
    }

    /// <summary>Moves the object along its own axes.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns the object about its own axes, by degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(pitch, yaw, roll));

    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Quaternion.LookingAlong(point - Position);
    }

    public Vector3 ToWorldPoint(Vector3 local) => Position + rotation * (local * scale);

    public Vector3 ToLocalPoint(Vector3 world) => Divide(ToLocalDirection(world - Position), scale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public float DistanceTo(Node other) => Vector3.Distance(Position, other.Position);

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    // Below a stale object everything is stale already, so most moves end at once: an animator writes every bone of a
    // man in every step, mostly after the man himself has moved. The test is made where the move is, without a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Moved()
    {
        if (!stale) TellMoved();
    }

    void TellMoved()
    {
        stale = true;
        foreach (var listener in poseListeners) listener.PoseInvalidated();
        foreach (var child in Children)
            if (!child.stale) child.TellMoved();
    }

    Node Settled()
    {
        if (stale) Settle();
        return this;
    }

    void Settle()
    {
        if (Parent is { } parent)
        {
            position = parent.ToWorldPoint(localPosition);
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }
        stale = false;
        poseVersion++;
    }
}

/// <summary>What follows the pose of an object, such as the solver's copy of a collider.</summary>
internal interface IPoseListener
{
    void PoseInvalidated();
}
