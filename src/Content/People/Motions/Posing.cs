namespace Quayside.Content;

/// <summary>The small moves that all of a person's motions are written in.</summary>
static class Posing
{
    /// <summary>A sine wave with one period to a whole phase.</summary>
    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Rises smoothly from 0 to 1 between two values.</summary>
    public static float Ramp(float value, float from, float to)
    {
        float share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Bump(float value, float from, float peak, float to) => Ramp(value, from, peak) - Ramp(value, peak, to);

    /// <summary>Spreads a bend and a twist over the three bones of the back.</summary>
    public static void BendBack(this Pose pose, float pitch, float yaw = 0, float roll = 0)
    {
        for (int bone = Rig.Waist; bone <= Rig.Chest; bone++) pose.Turn(bone, pitch / 3, yaw / 3, roll / 3);
    }

    /// <summary>
    /// Twists and bends the back until the chest has these angles in the model's space, however the hips are turned.
    /// </summary>
    public static void FaceChest(this Pose pose, float pitch, float yaw)
    {
        Quaternion hips = pose.RotationOf(Rig.Hips), chest = Pose.Angles(pitch) * Pose.Angles(0, yaw);
        for (int bone = Rig.Waist; bone <= Rig.Chest; bone++)
            pose.Face(bone, Quaternion.Lerp(hips, chest, (bone - Rig.Waist + 1) / 3f));
    }

    /// <summary>Turns the head to these angles in the model's space, with the neck going half the way.</summary>
    public static void Look(this Pose pose, float pitch, float yaw = 0, float roll = 0)
    {
        Quaternion gaze = Pose.Angles(pitch, yaw, roll);
        pose.Face(Rig.Neck, Quaternion.Lerp(pose.RotationOf(Rig.Chest), gaze, 0.5f));
        pose.Face(Rig.Head, gaze);
    }

    /// <summary>Swings an arm forward and away from the body, and bends its elbow; all in degrees.</summary>
    public static void SwingArm(this Pose pose, Side side, float forward, float outward, float elbow)
    {
        pose.Set(side.Arm.Upper, -forward, 0, outward * side.Sign);
        pose.Set(side.Arm.Lower, -elbow, -12 * side.Sign);
        pose.Set(side.Arm.End, 0);
    }

    public static void SwingLeg(this Pose pose, Side side, float forward, float knee, float toesDown = 0, float outward = 3)
    {
        pose.Set(side.Leg.Upper, -forward, 0, outward * side.Sign);
        pose.Set(side.Leg.Lower, knee);
        pose.Set(side.Leg.End, toesDown);
    }

    /// <summary>
    /// Closes a fist round a point. With no <paramref name="turn"/> the knuckles point ahead and the thumb is up.
    /// </summary>
    public static void Grip(this Pose pose, Side side, Vector3 point, Quaternion turn, float elbowOut = 0.5f)
    {
        Quaternion hand = turn * Rig.Gripping;
        pose.Reach(side.Arm, point - hand * Rig.Fist, side.Of(elbowOut, -1, -0.35f));
        pose.Face(side.Arm.End, hand);
    }

    /// <summary>Puts an ankle at a point, with the foot and the knee turned as given.</summary>
    public static void Plant(this Pose pose, Side side, Vector3 ankle, float pitch = 0, float yaw = 0, float kneeUp = 0)
    {
        pose.Reach(side.Leg, ankle, Pose.Angles(0, yaw) * new Vector3(0, kneeUp, 1));
        pose.Face(side.Leg.End, Pose.Angles(pitch, yaw));
    }
}
