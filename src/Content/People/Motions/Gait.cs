using static Quayside.Content.Posing;

namespace Quayside.Content;

/// <summary>
/// Walking and running in any direction. The stride is worked out from the speed that the body really has, so a foot on the
/// ground moves back exactly as fast as the ground does.
/// </summary>
static class Gait
{
    const string Across = "ground_x", Ahead = "ground_z", HipTurn = "hip_turn";
    const float LongestStance = 0.82f, WalkingStanceShare = 0.6f;
    static readonly Vector3 Heel = new(0, -Rig.AnkleHeight, -0.06f), Ball = new(0, -Rig.AnkleHeight, 0.14f);

    public static readonly Motion Stride = new("stride", 1, Shape) { Pace = animator => Cadence(Speed(animator)), Fade = 0.16f };

    /// <summary>Follows the body's movement; called on every step, whatever is playing.</summary>
    public static void Track(Animator animator)
    {
        Vector3 velocity = animator.Velocity;
        animator.SetFloat(Across, velocity.X, 0.06f, animator.StepSeconds);
        animator.SetFloat(Ahead, velocity.Z, 0.06f, animator.StepSeconds);

        // The hips turn into a sideways run, so that the legs never cross; going backwards they turn the other way.
        float heading = Speed(animator) < 0.3f ? 0 : float.RadiansToDegrees(MathF.Atan2(velocity.X, velocity.Z));
        if (MathF.Abs(heading) > 110) heading -= MathF.CopySign(180, heading);
        animator.SetFloat(HipTurn, Math.Clamp(heading * 0.8f, -68, 68), 0.1f, animator.StepSeconds);
    }

    public static float Speed(Animator animator) => Ground(animator).Length();

    static Vector3 Ground(Animator animator) => new(animator.GetFloat(Across), 0, animator.GetFloat(Ahead));

    /// <summary>Pairs of steps a second.</summary>
    static float Cadence(float speed) => speed < 2 ? 0.72f + 0.22f * speed : 1.16f + 0.09f * (speed - 2);

    static void Shape(Pose pose, float phase, Animator animator)
    {
        Vector3 ground = Ground(animator);
        float speed = MathF.Max(ground.Length(), 0.01f), cadence = Cadence(speed), hipTurn = animator.GetFloat(HipTurn);
        float stanceShare = MathF.Min(WalkingStanceShare, LongestStance * cadence / speed);
        Vector3 direction = ground / speed;
        var step = new Step(direction, speed * stanceShare / cadence, stanceShare, Ramp(speed, 2.1f, 4.2f), Ramp(speed, 0, 1.3f),
            hipTurn, Vector3.Dot(direction, Pose.Angles(0, hipTurn) * Vector3.UnitZ));

        MoveTrunk(pose, phase, step);
        MoveHalf(pose, Rig.Left, phase, step);
        MoveHalf(pose, Rig.Right, (phase + 0.5f) % 1, step);
    }

    static void MoveTrunk(Pose pose, float phase, in Step step)
    {
        // A walker is highest over his standing leg, a runner lowest.
        float overLeg = MathF.Cos((phase - step.StanceShare / 2) * 2 * MathF.Tau);
        float walkingDip = 0.004f + step.Length * step.Length * 0.036f * (1.1f - overLeg);
        float dip = float.Lerp(walkingDip, 0.07f + 0.028f * overLeg, step.Run);
        float sway = -Sine(phase - 0.05f) * 0.016f * (1 - step.Run) * step.Vigour;
        float twist = Sine(phase + 0.25f) * float.Lerp(6, 9, step.Run) * step.Vigour * step.Forwards;
        float lean = float.Lerp(2, 13, step.Run) * MathF.Max(step.Forwards, -0.2f);

        pose.Move(Rig.Hips, new Vector3(sway, -dip, 0));
        pose.Set(Rig.Hips, lean * 0.6f, step.HipTurn + twist);
        pose.FaceChest(lean, step.HipTurn * 0.6f - twist * 1.2f);
        pose.Look(lean * 0.25f);
    }

    static void MoveHalf(Pose pose, Side side, float phase, in Step step)
    {
        (float along, float lift, float pitch) = phase < step.StanceShare
            ? Standing(phase / step.StanceShare, step)
            : Swinging((phase - step.StanceShare) / (1 - step.StanceShare), step);
        pitch *= step.Vigour * (step.Forwards > 0 ? step.Forwards : 0.4f * step.Forwards);

        float yaw = step.HipTurn + 4 * side.Sign;
        Quaternion turn = Pose.Angles(0, yaw);
        Vector3 pivot = pitch > 0 ? Ball : Heel;
        Vector3 rolled = pivot - Pose.Angles(pitch) * pivot;
        Vector3 ankle = turn * (side.Of(float.Lerp(0.085f, 0.065f, step.Run), Rig.AnkleHeight + lift, 0) + rolled);
        pose.Plant(side, ankle + step.Direction * (along - float.Lerp(0.05f * step.Vigour, 0.09f, step.Run) * step.Forwards),
            pitch, yaw);

        float swing = -Sine(phase + 0.25f + 0.1f * step.Run) * step.Vigour * step.Forwards;
        pose.SwingArm(side, float.Lerp(-2 + 22 * swing, -10 + 44 * swing, step.Run), float.Lerp(6, 11, step.Run),
            float.Lerp(20 + 11 * swing, 86 + 14 * swing, step.Run));
    }

    static (float Along, float Lift, float Pitch) Standing(float share, in Step step) =>
        (step.Length * (0.5f - share), 0,
            float.Lerp(-16, -6, step.Run) * (1 - Ramp(share, 0, 0.22f)) + 38 * Ramp(share, 0.55f, 1.05f));

    static (float Along, float Lift, float Pitch) Swinging(float share, in Step step)
    {
        // The foot trails on after it leaves the ground, and is already drawn back when it lands.
        float trail = share * (1 - share) * (1 - 2 * share) * float.Lerp(0.6f, 2.6f, step.Run);
        float along = step.Length * (Ramp(share, 0, 1) - 0.5f - trail);
        float arc = MathF.Sin(MathF.PI * MathF.Pow(share, 0.8f));
        float pitch =
            float.Lerp(37, float.Lerp(-16, -6, step.Run), Ramp(share, 0.2f, 0.95f)) + 38 * step.Run * Bump(share, 0, 0.3f, 0.8f);
        return (along, MathF.Max(arc, 0) * float.Lerp(0.055f, 0.3f, step.Run) * step.Vigour, pitch);
    }

    /// <param name="Length">How far a foot travels while it is on the ground.</param>
    /// <param name="Run">0 for a walk, 1 for a run.</param>
    /// <param name="Vigour">Falls to 0 as the walk slows to a shuffle.</param>
    /// <param name="Forwards">1 when moving where the hips point, -1 when backing away.</param>
    readonly record struct Step(Vector3 Direction, float Length, float StanceShare, float Run, float Vigour, float HipTurn,
        float Forwards);
}
