namespace Quayside.Game;

public enum EnumRagDollAxis { None, X, Y, Z }

public enum EnumRagDollCollider { None, Capsule, Sphere, Box }

public sealed class ClassRagDollBone
{
    public Node? bone;
    public ClassRagDollCollider collider = new();
}

/// <summary>The shape of one bone of a ragdoll, or of a group of them.</summary>
public sealed class ClassRagDollCollider
{
    /// <summary>The bone uses this shape instead of its group's.</summary>
    public bool activate;

    /// <summary>The bone gets no collider, body or joint.</summary>
    public bool dont_create;
    public EnumRagDollAxis axis;
    public EnumRagDollCollider collider;
    public Vector3 size = new(0.2f);
    public Vector3 center;
    public float radius = 0.2f;
    public float height = 0.2f;
}

/// <summary>How far a joint of a ragdoll gives, in degrees.</summary>
public sealed class ClassRagDollJoin
{
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>The least turn about the axis in x, and the greatest in y.</summary>
    public Vector3 limit = new(-20, 70, 0);
    public float swing_limit = 25;
}

/// <summary>One bone of a built ragdoll, as it was found.</summary>
public sealed class ClassBoneComp
{
    public float mass = 10;
    public Node? connect_bone;
    public ClassRagDollCollider collider = new();
    public ClassRagDollJoin join = new();
}
