namespace Quayside.Content;

/// <summary>The one skeleton of all people: 1.8 m tall, facing +z, arms hanging, origin between the feet.</summary>
public static class Rig
{
    public const int Hips = 0, LeftThigh = 1, LeftShin = 2, LeftFoot = 3, RightThigh = 4, RightShin = 5, RightFoot = 6;
    public const int Waist = 7, Ribs = 8, Chest = 9, Neck = 10, Head = 11;
    public const int LeftShoulder = 12, LeftArm = 13, LeftForearm = 14, LeftHand = 15;
    public const int RightShoulder = 16, RightArm = 17, RightForearm = 18, RightHand = 19;

    public const float HipHeight = 0.96f, AnkleHeight = 0.085f, HalfStance = 0.09f, HalfShoulders = 0.2f;

    /// <summary>The middle of the fist, from the wrist.</summary>
    public static readonly Vector3 Fist = new(0, -0.075f, 0);

    /// <summary>A hand that holds something level and pointing ahead is turned by this, thumb up.</summary>
    public static readonly Quaternion Gripping = Pose.Angles(-90);

    // The order of a bone's children matters: the ragdoll tool finds the limbs by it.
    public static readonly Skeleton Skeleton = new(
        new("rig:Hips", -1, new(0, HipHeight, 0)),
        new("rig:LeftUpLeg", Hips, new(-HalfStance, -0.035f, 0)),
        new("rig:LeftLeg", LeftThigh, new(0, -0.42f, 0)),
        new("rig:LeftFoot", LeftShin, new(0, -0.42f, 0)),
        new("rig:RightUpLeg", Hips, new(HalfStance, -0.035f, 0)),
        new("rig:RightLeg", RightThigh, new(0, -0.42f, 0)),
        new("rig:RightFoot", RightShin, new(0, -0.42f, 0)),
        new("rig:Spine", Hips, new(0, 0.1f, 0)),
        new("rig:Spine1", Waist, new(0, 0.13f, 0)),
        new("rig:Spine2", Ribs, new(0, 0.13f, 0)),
        new("rig:Neck", Chest, new(0, 0.18f, -0.01f)),
        new("rig:Head", Neck, new(0, 0.09f, 0.01f)),
        new("rig:LeftShoulder", Chest, new(-0.05f, 0.12f, 0)),
        new("rig:LeftArm", LeftShoulder, new(0.05f - HalfShoulders, -0.02f, 0)),
        new("rig:LeftForeArm", LeftArm, new(0, -0.28f, 0)),
        new("rig:LeftHand", LeftForearm, new(0, -0.26f, 0)),
        new("rig:RightShoulder", Chest, new(0.05f, 0.12f, 0)),
        new("rig:RightArm", RightShoulder, new(HalfShoulders - 0.05f, -0.02f, 0)),
        new("rig:RightForeArm", RightArm, new(0, -0.28f, 0)),
        new("rig:RightHand", RightForearm, new(0, -0.26f, 0)));

    public static readonly Side Left = new(-1,
        new(LeftArm, LeftForearm, LeftHand, -Vector3.UnitZ), new(LeftThigh, LeftShin, LeftFoot, Vector3.UnitZ));

    public static readonly Side Right = new(1,
        new(RightArm, RightForearm, RightHand, -Vector3.UnitZ), new(RightThigh, RightShin, RightFoot, Vector3.UnitZ));

    public static readonly Side[] Sides = [Left, Right];

    /// <summary>Where a joint rests in the model's space.</summary>
    public static Vector3 At(int bone) => Skeleton.RestPosition(bone);
}

/// <summary>The left or the right half of the body. <paramref name="Sign"/> is that of x there.</summary>
public sealed record Side(int Sign, Limb Arm, Limb Leg)
{
    /// <summary>A point written for the right half, on this half.</summary>
    public Vector3 Of(float x, float y, float z) => new(x * Sign, y, z);

    public Vector3 Of(Vector3 point) => Of(point.X, point.Y, point.Z);
}
