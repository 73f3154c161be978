namespace Quayside.Content;

/// <summary>How a thing is carried: an item's <c>anim</c>.</summary>
public enum Carry
{
    /// <summary>The arms stay free: it hangs from the hand or on the back.</summary>
    Loose,
    InArms,
    HeldUp,
    OnShoulder,
    Level,
}

static class CarryMotions
{
    /// <summary>
    /// Where the middle of a load's underside lies, from the ribs, for each way of carrying that uses that bone.
    /// </summary>
    public static readonly Vector3 ArmsLoad = new(0, -0.16f, 0.35f), ShoulderLoad = new(0.24f, 0.3f, 0),
        LevelLoad = new(0, -0.02f, 0.38f);

    static readonly Motion InArms = new("carry", 1, (pose, _, _) =>
    {
        pose.BendBack(-7);
        pose.Look(3);
        foreach (Side side in Rig.Sides) GripFromRibs(pose, side, ArmsLoad + side.Of(0.25f, 0.06f, -0.03f), Pose.Angles(15));
    });

    static readonly Motion HeldUp = new("hold", 1, (pose, _, _) =>
        GripFromRibs(pose, Rig.Right, new Vector3(0.19f, 0, 0.32f), Pose.Angles(0, -12)));

    static readonly Motion OnShoulder = new("shoulder", 1, (pose, _, _) =>
    {
        pose.BendBack(5, 0, 6);
        pose.Look(4, 0, 9);
        GripFromRibs(pose, Rig.Right, ShoulderLoad + new Vector3(0.07f, 0.05f, 0.26f), Pose.Angles(-85), 1);
    });

    static readonly Motion Level = new("serve", 1, (pose, _, _) =>
    {
        foreach (Side side in Rig.Sides)
            GripFromRibs(pose, side, LevelLoad + side.Of(0.16f, -0.025f, -0.06f), Pose.Angles(0, 0, -80 * side.Sign));
    });

    public static Motion? Choose(Animator animator) => (Carry)animator.GetInt("object") switch
    {
        Carry.InArms => InArms,
        Carry.HeldUp => HeldUp,
        Carry.OnShoulder => OnShoulder,
        Carry.Level => Level,
        _ => null,
    };

    static void GripFromRibs(Pose pose, Side side, Vector3 point, Quaternion turn, float elbowOut = 0.5f) =>
        pose.Grip(side, pose.PositionOf(Rig.Ribs, point), pose.RotationOf(Rig.Ribs) * turn, elbowOut);
}
