/*
 * Picks and poses the upper body of someone holding a weapon. Choose reads the animator's
 * parameters, finds the Moves for the weapon's handling and returns one Motion, or null where
 * there is none for that state. The factories Carrying, Aiming, Firing and Loading turn a Stance
 * into a Motion whose callback turns the back, then the head, and then sets the hands through
 * Hold. Blade and Grenade share Throw instead. Static fields initialise from top to bottom, so
 * stances must stay above the moves that use them.
 */
using static Quayside.Content.Posing;

namespace Quayside.Content;

/// <summary>How a weapon is handled: a weapon's <c>type</c>.</summary>
public enum Handling
{
    /// <summary>
    /// Choose has no moves for this, nor for a number outside the enum, and returns null for both.
    /// </summary>
    None,
    Pistol,
    Automatic,

    /// <summary>The game leaves the shot of this kind to the animation.</summary>
    Blade,
    Launcher,
    Grenade,
    Longarm,
}

/// <summary>What the arms and the back do with a weapon, over whatever the legs are doing.</summary>
static class WeaponMotions
{
    /// <summary>
    /// Also the length that Loading gives its motion, whatever the weapon.
    /// </summary>
    public const float ReloadSeconds = 1.3f;

    /// <summary>Where the left hand holds a two-handed weapon, from the grip.</summary>
    public static readonly Vector3 Foregrip = new(0, 0.025f, 0.25f);

    static readonly Stance PistolAimed = new(new(0.05f, 0.07f, 0.56f), Vector3.Zero, 12, new(-0.035f, -0.02f, -0.005f));
    static readonly Stance PistolLoading = new(new(0.07f, -0.14f, 0.34f), new(-40, -25, -15), 8, new(-0.01f, -0.09f, -0.02f));
    static readonly Stance RifleAimed = new(new(0.13f, -0.02f, 0.28f), Vector3.Zero, 42, Foregrip);
    static readonly Stance RifleReady = new(new(0.13f, -0.27f, 0.2f), new(16, -58, 0), 12, Foregrip);
    static readonly Stance RifleLoading = new(new(0.14f, -0.22f, 0.22f), new(-24, -32, -18), 24, new(0, -0.07f, 0.13f));
    static readonly Stance LauncherAimed = new(new(0.17f, -0.02f, 0.26f), Vector3.Zero, 36, new(0, 0, 0.2f));
    /// <summary>
    /// The with expression copies LauncherAimed as it is at that moment, so this must stand below
    /// it, and LauncherLoading below this.
    /// </summary>
    static readonly Stance LauncherReady =
        LauncherAimed with { Grip = new(0.19f, -0.04f, 0.25f), Angles = new(14, -6, 0), Twist = 30 };
    static readonly Stance LauncherLoading = LauncherReady with { Angles = new(24, -12, 0), Support = new(-0.04f, 0.08f, 0.3f) };
    /// <summary>
    /// Measured from the hips, where the left hand goes during a reload.
    /// </summary>
    static readonly Vector3 Pouch = new(-0.17f, 0.02f, 0.1f);

    static readonly Moves Pistol = new(null, Aiming(PistolAimed), Firing(PistolAimed, 0.22f, 1.6f), Loading(PistolLoading));
    static readonly Moves Longarm =
        new(Carrying(RifleReady), Aiming(RifleAimed), Firing(RifleAimed, 0.32f, 1.2f), Loading(RifleLoading));
    /// <summary>
    /// A short looping shot of 0.1 s replaces the single one of 0.32 s; the other moves are those
    /// of Longarm.
    /// </summary>
    static readonly Moves Automatic = Longarm with { Fire = Firing(RifleAimed, 0.1f, 0.35f, Playback.Loop) };
    /// <summary>
    /// With no Fire, a set shoot flag falls through in Choose to the reload or the aim.
    /// </summary>
    static readonly Moves Launcher = new(Carrying(LauncherReady), Aiming(LauncherAimed), null, Loading(LauncherLoading));

    /// <summary>
    /// Throw held at phase 0, the drawn-back arm, so that a strike starts from the pose already
    /// shown.
    /// </summary>
    static readonly Motion WoundUp = new("wind_up", 1, (pose, _, animator) => Throw(pose, 0, animator));

    /// <summary>
    /// Shot is called at 0.35 of the strike, just before Throw's release ramp ends at 0.42, and
    /// ShootFalse at 0.95, near the end.
    /// </summary>
    static readonly Moves Blade = new(null, WoundUp, new("strike", 0.5f, Throw, Playback.Whole)
    {
        Fade = 0.08f,
        Events = [MotionEvent.At<sc_weapon>(0.35f, weapon => weapon.Shot()),
            MotionEvent.At<sc_weapon>(0.95f, weapon => weapon.ShootFalse())],
    }, null);

    // A grenade leaves without the trigger flag, and the hand is refilled at once: that reload is shown as the throw.
    static readonly Moves Grenade = new(null, WoundUp, null,
        new("throw", 0.55f, (pose, phase, animator) => Throw(pose, 0.15f + 0.85f * phase, animator),
            Playback.Hold)
        { Fade = 0.05f });

    /// <summary>
    /// Flags rank shoot, reload, fight_pos. With shoot and reload both set, a pistol fires, while a
    /// launcher, which has no Fire, reloads.
    /// </summary>
    public static Motion? Choose(Animator animator)
    {
        Moves? moves = (Handling)animator.GetInt("weapon") switch
        {
            Handling.Pistol => Pistol,
            Handling.Automatic => Automatic,
            Handling.Blade => Blade,
            Handling.Launcher => Launcher,
            Handling.Grenade => Grenade,
            Handling.Longarm => Longarm,
            _ => null,
        };
        if (moves is null) return null;
        if (animator.GetBool("shoot") && moves.Fire is { } fire) return fire;
        // Returns even when Reload is null, so a blade with this flag set gets no motion rather
        // than its aim.
        if (animator.GetBool("reload")) return moves.Reload;
        return animator.GetBool("fight_pos") ? moves.Aim : moves.Ready;
    }

    static Motion Carrying(Stance stance) => new("ready", 3, (pose, phase, _) =>
    {
        pose.BendBack(0, stance.Twist);
        pose.Look(2);
        // The frame follows the bent chest but takes the stance's twist out again, so the weapon
        // sways with the body and still points ahead. BendBack must therefore come first.
        Hold(pose, stance, pose.RotationOf(Rig.Chest) * Pose.Angles(0.6f * Sine(phase), -stance.Twist));
    });

    static Motion Aiming(Stance stance) => new("aim", 1, (pose, _, animator) => Aim(pose, stance, animator)) { Fade = 0.14f };

    static Motion Firing(Stance stance, float seconds, float strength, Playback playback = Playback.Hold) =>
        new("fire", seconds, (pose, phase, animator) =>
        {
            // A strength of 1.6 at a bump of 1 moves the grip 0.064 back and 0.019 up and tips the
            // weapon by 11.2 degrees.
            float kick = Bump(phase, 0, 0.2f, 1) * strength;
            // Angles is replaced, not added to, which loses nothing as long as the aimed stances
            // have zero angles.
            Aim(pose, stance with { Grip = stance.Grip + new Vector3(0, 0.012f, -0.04f) * kick, Angles = new(-7 * kick, 0, 0) },
                animator);
        }, playback)
        { Fade = 0.06f };

    static Motion Loading(Stance stance) => new("reload", ReloadSeconds, (pose, phase, _) =>
    {
        pose.FaceChest(6, stance.Twist);
        pose.Look(22, 4);
        Hold(pose, stance, Pose.Angles(-5 * Bump(phase, 0.72f, 0.8f, 0.95f)));
        // Read back after Hold has put the left fist on the weapon, so the reach starts and ends
        // exactly there, even while the weapon tips.
        Vector3 magazine = pose.PositionOf(Rig.LeftHand, Rig.Fist);
        Vector3 hand = Vector3.Lerp(magazine, pose.PositionOf(Rig.Hips, Pouch), Bump(phase, 0.12f, 0.42f, 0.75f));
        // Overrides the left grip that Hold has just set; the right hand keeps the weapon.
        pose.Grip(Rig.Left, hand, Pose.Angles(10, 50));
    });

    /// <summary>
    /// Back and head each take a share of the pitch and the weapon takes it whole. At 40 degrees
    /// the chest gets 5 + 22 = 27, the head 4 + 36 = 40 and the weapon 40.
    /// </summary>
    static void Aim(Pose pose, Stance stance, Animator animator)
    {
        float pitch = AimPitch(animator);
        pose.FaceChest(5 + pitch * 0.55f, stance.Twist);
        pose.Look(4 + pitch * 0.9f, 0, -stance.Twist * 0.2f);
        Hold(pose, stance, Pose.Angles(pitch));
    }

    /// <summary>
    /// Sets both hands from one frame. Call it after the back is posed, because the shoulder point
    /// is read from the chest as it stands now.
    /// </summary>
    static void Hold(Pose pose, Stance stance, Quaternion frame)
    {
        Vector3 shoulders = pose.PositionOf(Rig.Chest, new Vector3(0, 0.1f, 0));
        Vector3 grip = shoulders + frame * stance.Grip;
        Quaternion weapon = frame * Pose.Angles(stance.Angles.X, stance.Angles.Y, stance.Angles.Z);
        pose.Grip(Rig.Right, grip, weapon, 0.9f);
        // The left hand hangs on the weapon's position and rotation, so recoil or pitch moves both
        // hands together.
        pose.Grip(Rig.Left, grip + weapon * stance.Support, weapon * Pose.Angles(-12, 35, 30));
    }

    /// <summary>
    /// Phase 0 is the wound-up arm and 1 the end of the follow-through. Back, hand and left arm
    /// share the release ramp, so they turn as one movement.
    /// </summary>
    static void Throw(Pose pose, float phase, Animator animator)
    {
        float pitch = AimPitch(animator), release = Ramp(phase, 0.12f, 0.42f), follow = Ramp(phase, 0.36f, 0.75f);
        pose.FaceChest(pitch * 0.5f + float.Lerp(-4, 14, release), float.Lerp(38, -26, release));
        pose.Look(pitch * 0.8f);
        Vector3 shoulders = pose.PositionOf(Rig.Chest, new Vector3(0, 0.1f, 0));
        // The outer Lerp starts from wherever the inner one has got to, so the hand does not jump
        // while the ramps overlap, from 0.36 to 0.42.
        Vector3 hand = Vector3.Lerp(Vector3.Lerp(new(0.32f, 0.27f, -0.14f), new(0.17f, 0.2f, 0.6f), release),
            new(0.03f, -0.28f, 0.46f), follow);
        Quaternion frame = Pose.Angles(pitch * 0.7f);
        // The fist's pitch goes from -105 through -5 after the release to 40 after the
        // follow-through.
        pose.Grip(Rig.Right, shoulders + frame * hand, frame * Pose.Angles(-105 + 100 * release + 45 * follow), 1.6f);
        pose.SwingArm(Rig.Left, float.Lerp(58, -12, release), 24, float.Lerp(38, 80, release));
    }

    /// <summary>
    /// Keeps the pitch from -75 to 70 degrees, so that the shares taken from it cannot overbend the
    /// body.
    /// </summary>
    static float AimPitch(Animator animator) => Math.Clamp(animator.GetFloat("aim_vertical"), -75, 70);

    /// <param name="Grip">The right fist, from the point between the shoulders.</param>
    /// <param name="Angles">How the weapon is turned.</param>
    /// <param name="Twist">Degrees that the left shoulder is brought forward.</param>
    /// <param name="Support">The left fist, in the weapon's space.</param>
    readonly record struct Stance(Vector3 Grip, Vector3 Angles, float Twist, Vector3 Support);

    /// <summary>
    /// A null Fire lets Choose go on to the next flag, whereas a null Ready or Reload is returned
    /// as no motion.
    /// </summary>
    sealed record Moves(Motion? Ready, Motion Aim, Motion? Fire, Motion? Reload);
}
