namespace Quayside.Engine;

/// <summary>A place and a rotation for every bone of a skeleton, with the operations that clips shape it by.</summary>
public sealed class Pose
{
    readonly Vector3[] offsets;
    readonly Quaternion[] rotations;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        offsets = new Vector3[skeleton.Count];
        rotations = new Quaternion[skeleton.Count];
        Rest();
    }

    public Skeleton Skeleton { get; }

    /// <summary>The rotation of the given angles in degrees: positive pitch tips forward down, positive yaw turns right.</summary>
    public static Quaternion Angles(float pitch, float yaw = 0, float roll = 0) => Quaternion.FromAngles(pitch, yaw, roll);

    public void Rest()
    {
        for (int i = 0; i < offsets.Length; i++) offsets[i] = Skeleton[i].Offset;
        Array.Fill(rotations, Quaternion.Identity);
    }

    /// <summary>Sets a bone's rotation relative to its parent.</summary>
    public void Set(int bone, float pitch, float yaw = 0, float roll = 0) => rotations[bone] = Angles(pitch, yaw, roll);

    /// <summary>Turns a bone further, about its own axes.</summary>
    public void Turn(int bone, float pitch, float yaw = 0, float roll = 0) => rotations[bone] *= Angles(pitch, yaw, roll);

    /// <summary>Moves a bone further, in its parent's space.</summary>
    public void Move(int bone, Vector3 by) => offsets[bone] += by;

    /// <summary>Gives a bone a rotation in the model's space, whatever its parents do.</summary>
    public void Face(int bone, Quaternion rotation) =>
        rotations[bone] = Quaternion.Conjugate(RotationOf(Skeleton[bone].Parent)) * rotation;

    /// <summary>A bone's rotation in the model's space.</summary>
    public Quaternion RotationOf(int bone)
    {
        Quaternion rotation = Quaternion.Identity;
        for (; bone >= 0; bone = Skeleton[bone].Parent) rotation = rotations[bone] * rotation;
        return rotation;
    }

    /// <summary>Where a point fixed to a bone (by default the joint itself) lies in the model's space.</summary>
    public Vector3 PositionOf(int bone, Vector3 point = default)
    {
        for (; bone >= 0; bone = Skeleton[bone].Parent) point = offsets[bone] + rotations[bone] * point;
        return point;
    }

    /// <summary>
    /// Bends a limb so that its end lies at <paramref name="target"/>, or as near as it reaches, with the elbow or knee
    /// pointing along <paramref name="bend"/>. Both are in the model's space.
    /// </summary>
    public void Reach(in Limb limb, Vector3 target, Vector3 bend)
    {
        Vector3 upperRest = offsets[limb.Lower], lowerRest = offsets[limb.End];
        float upper = upperRest.Length(), lower = lowerRest.Length();
        Vector3 toTarget = target - PositionOf(limb.Upper);
        float wanted = toTarget.Length();
        if (wanted < 1e-4f) return;

        Vector3 line = toTarget / wanted;
        float distance = Math.Clamp(wanted, MathF.Abs(upper - lower) + 1e-3f, (upper + lower) * 0.9995f);
        Vector3 hinge = Perpendicular(line, bend);
        float along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        Vector3 joint = line * along + Vector3.Cross(hinge, line) * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));

        Quaternion upperRotation = Align(upperRest / upper, limb.Bend, joint / upper, hinge);
        Quaternion lowerRotation = Align(lowerRest / lower, limb.Bend, (line * distance - joint) / lower, hinge);
        Face(limb.Upper, upperRotation);
        rotations[limb.Lower] = Quaternion.Conjugate(upperRotation) * lowerRotation;
    }

    internal void CopyFrom(Pose other)
    {
        other.offsets.CopyTo(offsets, 0);
        other.rotations.CopyTo(rotations, 0);
    }

    internal void BlendTowards(Pose other, float amount)
    {
        for (int i = 0; i < offsets.Length; i++)
        {
            offsets[i] = Vector3.Lerp(offsets[i], other.offsets[i], amount);
            rotations[i] = Quaternion.Lerp(rotations[i], other.rotations[i], amount);
        }
    }

    internal void WriteTo(Node[] bones)
    {
        for (int i = 0; i < bones.Length; i++) bones[i].SetLocalPose(offsets[i], Quaternion.Normalize(rotations[i]));
    }

    static Vector3 Perpendicular(Vector3 line, Vector3 hint)
    {
        Vector3 cross = Vector3.Cross(line, hint);
        if (cross.LengthSquared() < 1e-8f) cross = Vector3.Cross(line, MathF.Abs(line.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Vector3.Normalize(cross);
    }

    // Matching the hinge as well as the direction keeps a limb from twisting about itself.
    static Quaternion Align(Vector3 rest, Vector3 restBend, Vector3 direction, Vector3 hinge) =>
        Frame(direction, hinge) * Quaternion.Conjugate(Frame(rest, Perpendicular(rest, restBend)));

    static Quaternion Frame(Vector3 x, Vector3 y)
    {
        Vector3 z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
