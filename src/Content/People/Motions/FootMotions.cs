/*
 * Supplies the whole-body motions for standing, bracing, jumping and swimming, and chooses between
 * them. OnLand tests for flight, then for movement, and falls back to a standing pose; InWater
 * chooses by speed alone. Both read the smoothed speed that Gait.Track stores on the animator, so
 * Track has to run earlier in the step. The flight test keeps its own state in two more animator
 * parameters.
 */
using static Quayside.Content.Posing;

namespace Quayside.Content;

/// <summary>What the whole body does when it is not in a seat.</summary>
static class FootMotions
{
    const string AirSeconds = "air", LastClimb = "climb";
    const float LeapSpeed = 3.2f, StandstillSpeed = 0.25f;

    static readonly Motion Idle = new("idle", 9, (pose, phase, _) =>
    {
        float breath = Sine(phase * 3), shift = Sine(phase);
        pose.Move(Rig.Hips, new Vector3(0.018f * shift, -0.004f, 0));
        pose.Set(Rig.Hips, 0, 2 * shift, 1.5f * shift);
        pose.BendBack(breath * 0.8f, -2 * shift, -2.4f * shift);
        pose.Look(1 - breath, 24 * Bump(phase, 0.2f, 0.32f, 0.5f) - 20 * Bump(phase, 0.62f, 0.76f, 0.92f));
        foreach (Side side in Rig.Sides)
        {
            // The ankles get fixed places after the hips have moved, so the legs take up the sway
            // and the feet do not slide.
            pose.Plant(side, side.Of(0.115f, Rig.AnkleHeight, -0.01f), 0, 9 * side.Sign);
            pose.SwingArm(side, -3, 6.5f + 0.5f * breath, 15 + breath);
        }
    });

    static readonly Motion Braced = new("braced", 3, (pose, phase, _) =>
    {
        pose.Move(Rig.Hips, new Vector3(0, -0.05f + 0.004f * Sine(phase), 0));
        pose.Set(Rig.Hips, 4, 24);
        pose.FaceChest(3, 10);
        pose.Look(0);
        pose.Plant(Rig.Left, new Vector3(-0.13f, Rig.AnkleHeight, 0.17f), 0, 8);
        pose.Plant(Rig.Right, new Vector3(0.16f, Rig.AnkleHeight, -0.17f), 0, 42);
        foreach (Side side in Rig.Sides) pose.SwingArm(side, 4, 10, 32);
    });

    static readonly Motion Jump = new("jump", 1, (pose, _, animator) =>
    {
        // The range runs downwards: 0 while climbing at 1.5 or faster, 0.5 at -1.5, and 1 from
        // -4.5 down. The limbs blend from the leap to the landing pose by it.
        float falling = Ramp(animator.Velocity.Y, 1.5f, -4.5f);
        pose.Set(Rig.Hips, 6);
        pose.BendBack(4);
        pose.Look(10 * falling);
        pose.SwingLeg(Rig.Left, float.Lerp(68, 30, falling), float.Lerp(92, 28, falling), 14);
        pose.SwingLeg(Rig.Right, float.Lerp(-4, 12, falling), float.Lerp(62, 36, falling), 26);
        pose.SwingArm(Rig.Left, float.Lerp(-30, 8, falling), float.Lerp(22, 48, falling), 50);
        pose.SwingArm(Rig.Right, float.Lerp(48, 16, falling), float.Lerp(16, 48, falling), float.Lerp(80, 50, falling));
    })
    { Fade = 0.14f };

    static readonly Motion TreadWater = new("tread", 1.7f, (pose, phase, _) =>
    {
        pose.Move(Rig.Hips, new Vector3(0, 0.015f * Sine(phase * 2), -0.08f));
        pose.Set(Rig.Hips, 14);
        pose.Look(-6);
        foreach (Side side in Rig.Sides)
        {
            float kick = Sine(phase) * side.Sign;
            pose.SwingLeg(side, 42 + 20 * kick, 62 + 26 * Sine(phase + 0.2f) * side.Sign, 30, 12);
            // Of mirrors the point, so the hands sweep out and in together, while the kick's sign
            // makes the legs alternate.
            pose.Grip(side, side.Of(0.42f + 0.13f * Sine(phase), 1.27f, 0.36f - 0.08f * Sine(phase)),
                Pose.Angles(0, 25 * side.Sign, 80 * side.Sign), 2);
        }
    })
    { Fade = 0.4f };

    static readonly Motion Crawl = new("swim", 1.25f, (pose, phase, animator) =>
    {
        // A man who swims hard rides higher in the water than one who paddles.
        pose.Move(Rig.Hips, new Vector3(0, float.Lerp(0.28f, 0.03f, Ramp(Gait.Speed(animator), 1, 2.5f)), -0.3f));
        pose.Set(Rig.Hips, 74);
        pose.Turn(Rig.Hips, 0, -20 * Sine(phase));
        pose.BendBack(-10, -14 * Sine(phase));
        pose.Look(22, -16 * Sine(phase));
        foreach (Side side in Rig.Sides)
        {
            // The arms are half a cycle apart. At stroke 0 an arm is overhead (180), at 0.25 it
            // pulls at 90 with the elbow bent 36, at 0.5 it is down at 0, and at 0.75 it comes
            // back at -90, held 40 out with the elbow bent 74.
            float stroke = side.Sign > 0 ? phase : phase + 0.5f, recovering = MathF.Max(0, -Sine(stroke));
            pose.SwingArm(side, 180 - 360 * stroke, 10 + 30 * recovering, 14 + 60 * recovering + 22 * MathF.Max(0, Sine(stroke)));
            pose.SwingLeg(side, 13 * Sine(phase * 3) * side.Sign + 2, 14 + 11 * Sine(phase * 3 + 0.2f) * side.Sign, 55);
        }
    })
    { Fade = 0.4f };

    public static Motion InWater(Animator animator) => Gait.Speed(animator) > 0.6f ? Crawl : TreadWater;

    public static Motion OnLand(Animator animator, bool fighting)
    {
        // Tested first, because a running leap also passes the speed test, and because the flight
        // state has to be updated on each step spent on land.
        if (InTheAir(animator)) return Jump;
        if (Gait.Speed(animator) > StandstillSpeed) return Gait.Stride;
        return fighting ? Braced : Idle;
    }

    // Nothing tells the animator about a jump. It begins with a leap or a drop, and lasts while the body is in free fall.
    static bool InTheAir(Animator animator)
    {
        // The time left is topped up to 0.06 by a fast climb or drop, or, once in flight, by a
        // velocity falling faster than 5 per second. That second test carries a jump over its top,
        // where the climb is near 0. With steps of 0.025 free fall changes the climb by about
        // -0.245, past the limit of -0.125. After landing, 0.035 and 0.01 still count as flight
        // and the next step ends it. Call it once a step, since each call spends time and
        // overwrites the last climb.
        float climb = animator.Velocity.Y, left = animator.GetFloat(AirSeconds) - animator.StepSeconds;
        bool falling = climb - animator.GetFloat(LastClimb) < -5 * animator.StepSeconds;
        if (MathF.Abs(climb) > LeapSpeed || (left > 0 && falling)) left = 0.06f;
        animator.SetFloat(AirSeconds, MathF.Max(left, 0));
        animator.SetFloat(LastClimb, climb);
        return left > 0;
    }
}
