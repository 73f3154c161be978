/*
 * Poses people in and on vehicles, with the man's origin on the top of the cushion. For maps an
 * animation code to a motion, and each motion calls Sit first to place hips, back, head and feet
 * from a Seating record. Hands, pedals and a propping foot follow, because they reach from the
 * body as Sit left it and replace its feet where needed.
 */
using static Quayside.Content.Posing;

namespace Quayside.Content;

/// <summary>Sitting, steering, riding and pedalling.</summary>
static class SeatMotions
{
    const float HipsAboveCushion = 0.1f, MetresPerPedalTurn = 5.5f;

    static readonly Motion Passenger = Riding(Seating.Passenger), Pillion = Riding(Seating.Pillion);
    static readonly Motion UprightPassenger = Riding(Seating.UprightPassenger);
    static readonly Motion Driver = Steering(Seating.Driver), UprightDriver = Steering(Seating.UprightDriver);

    static readonly Motion Motorbike = new("ride", 4, (pose, _, animator) =>
    {
        Seating seat = Seating.Motorbike;
        Sit(pose, seat, 0);
        HoldBars(pose, seat, animator.GetFloat("steer"));
        PropUp(pose, seat.Foot, new Vector3(-0.33f, -0.66f, 0.16f), animator);
    })
    { Fade = 0 };

    static readonly Motion Bicycle = new("pedal", 1, (pose, phase, animator) =>
    {
        Seating seat = Seating.Bicycle;
        Sit(pose, seat, 0);
        // The chest rolls before HoldBars runs, so the arms make up for it and the fists stay on
        // the bars.
        pose.Turn(Rig.Chest, 0, 0, 2 * Sine(phase));
        HoldBars(pose, seat, animator.GetFloat("steer"));
        // The right foot is at the top of the circle at phase 0 and furthest ahead at 0.25, so it
        // pedals forwards. The left foot takes the opposite point by subtracting the same vector.
        Vector3 crank = new Vector3(0, Sine(phase + 0.25f), Sine(phase)) * Seating.CrankLength;
        pose.Plant(Rig.Right, seat.Foot + crank, 12, 3, 0.5f);
        PropUp(pose, seat.Foot - crank, new Vector3(-0.24f, -0.74f, 0.1f), animator);
    })
    { Fade = 0, Pace = animator => Math.Clamp(animator.Velocity.Z / MetresPerPedalTurn, 0, 1.9f) };

    static readonly Motion Pilot = new("pilot", 8, (pose, phase, animator) =>
    {
        float steer = animator.GetFloat("steer");
        Sit(pose, Seating.Pilot, 10 * Sine(phase) + 15 * steer);
        pose.Grip(Rig.Right, Seating.Pilot.Hand + new Vector3(0.06f * steer, 0, 0), Pose.Angles(0, -25));
        pose.Grip(Rig.Left, new Vector3(-0.3f, 0.14f, 0.2f), Pose.Angles(35));
    })
    { Fade = 0 };

    /// <summary>
    /// A code that matches no other seat gets the passenger's pose.
    /// </summary>
    public static Motion For(int anim) =>
        anim == Seating.Driver.Anim ? Driver
        : anim == Seating.UprightDriver.Anim ? UprightDriver
        : anim == Seating.Motorbike.Anim ? Motorbike
        : anim == Seating.Pillion.Anim ? Pillion
        : anim == Seating.Bicycle.Anim ? Bicycle
        : anim == Seating.Pilot.Anim ? Pilot
        : anim == Seating.UprightPassenger.Anim ? UprightPassenger
        : Passenger;

    /// <summary>
    /// Lets ManMotions lay a weapon motion over the arms; those who steer need their hands where
    /// they are.
    /// </summary>
    public static bool HasHandsFree(int anim) =>
        anim == Seating.Passenger.Anim || anim == Seating.UprightPassenger.Anim || anim == Seating.Pillion.Anim;

    // A man is put in his seat at once, so blending in from standing would push him through the roof.
    static Motion Riding(Seating seat) => new("sit", 11, (pose, phase, _) =>
    {
        Sit(pose, seat, 35 * Bump(phase, 0.1f, 0.25f, 0.45f) - 25 * Bump(phase, 0.6f, 0.75f, 0.9f));
        foreach (Side side in Rig.Sides) pose.Grip(side, side.Of(seat.Hand), Pose.Angles(10, -10 * side.Sign, 70 * side.Sign));
    })
    { Fade = 0 };

    static Motion Steering(Seating seat) => new("drive", 4, (pose, _, animator) =>
    {
        float steer = animator.GetFloat("steer");
        Sit(pose, seat, 16 * steer);
        // The roll is applied within the tilt, so the hands travel round the leaning wheel's own
        // plane, up to 60 degrees at a steer of 1.
        Quaternion wheel = Pose.Angles(Seating.WheelTilt) * Pose.Angles(0, 0, -60 * steer);
        foreach (Side side in Rig.Sides)
        {
            Vector3 rim = wheel * side.Of(seat.Hand.X, 0, 0);
            pose.Grip(side, seat.Hand with { X = 0 } + rim, wheel * Pose.Angles(-35));
        }
    })
    { Fade = 0 };

    static void Sit(Pose pose, Seating seat, float gaze)
    {
        // The offset is taken from standing hip height, which brings the hips to 0.1 above the
        // cushion.
        pose.Move(Rig.Hips, new Vector3(0, HipsAboveCushion - Rig.HipHeight, 0));
        // Leaning back is done mostly by the hips, leaning forward mostly by the chest. A lean of
        // -17 gives hips -23.8 and chest -10.2; a lean of 30 gives 21 and 37.5.
        pose.Set(Rig.Hips, seat.Lean < 0 ? seat.Lean * 1.4f : seat.Lean * 0.7f);
        pose.FaceChest(seat.Lean < 0 ? seat.Lean * 0.6f : seat.Lean * 1.25f, 0);
        pose.Look(2, gaze);
        // A forward lean marks the saddle seats: motorbike, pillion and bicycle. Their knees point
        // ahead and outwards, while in other seats the larger kneeUp lifts them.
        bool astride = seat.Lean > 0;
        foreach (Side side in Rig.Sides)
            pose.Plant(side, side.Of(seat.Foot), astride ? 12 : seat.Lean * 2, (astride ? 16 : 5) * side.Sign,
                astride ? 0.5f : 3);
    }

    static void HoldBars(Pose pose, Seating seat, float steer)
    {
        Quaternion bars = Pose.Angles(0, 16 * steer);
        foreach (Side side in Rig.Sides)
        {
            // The fists circle the midpoint between the grips, so they stay on the bars as these
            // turn.
            Vector3 grip = seat.Hand with { X = 0 } + bars * side.Of(seat.Hand.X, 0, 0);
            pose.Grip(side, grip, bars * Pose.Angles(20, 0, 85 * side.Sign), 1);
        }
    }

    /// <summary>The left foot comes down to the road when the bike stands.</summary>
    static void PropUp(Pose pose, Vector3 riding, Vector3 road, Animator animator)
    {
        // It is 1 up to a speed of 0.05, 0.5 at 0.225 and 0 from 0.4, in either direction, so the
        // foot glides between peg or pedal and road.
        float standing = 1 - Ramp(MathF.Abs(animator.GetFloat("vehicle_speed")), 0.05f, 0.4f);
        pose.Plant(Rig.Left, Vector3.Lerp(Rig.Left.Of(riding), road, standing), 12 + 15 * standing, -10, 0.5f);
    }
}
