/*
 * Poses a four-legged animal by formula, with no stored animation. The constructor wraps each pose
 * method in a Motion and offers two sets over one skeleton: Living, where Choose picks the motion,
 * and Chained, which barks or eats. Choose also smooths the real speed into the animator's
 * "ground" value, which Cadence and Stride read, so it has to run for the stride to keep pace.
 * Pose methods move the trunk first and plant the feet last; only Die leaves the feet unplanted.
 */
using static Quayside.Content.Posing;

namespace Quayside.Content;

/// <summary>
/// How a four-legged animal moves. Its stride follows the speed that the body really has, so that no foot slides.
/// </summary>
sealed class BeastMotions
{
    /// <summary>
    /// The sound loop in AnimalSounds uses this length and the Barks phases too, so jaw and voice
    /// stay together when either is changed.
    /// </summary>
    public const float BarkSeconds = 1.6f;

    const string Ground = "ground";
    const float StandingSpeed = 0.25f;

    /// <summary>When each leg lands: diagonal pairs at a trot, front pair and hind pair at a gallop.</summary>
    static readonly float[] Trot = [0, 0.5f, 0.55f, 0.05f], Gallop = [0, 0.12f, 0.55f, 0.67f];

    /// <summary>When the barks come within their loop.</summary>
    public static readonly float[] Barks = [0.05f, 0.3f];

    readonly Beast beast;
    readonly Motion stand, stride, graze, bite, bark, die;

    public BeastMotions(Beast beast)
    {
        this.beast = beast;
        stand = new("stand", 7, (pose, phase, _) => Stand(pose, phase));
        graze = new("graze", 3, (pose, phase, _) => Graze(pose, phase)) { Fade = 0.6f };
        bark = new("bark", BarkSeconds, (pose, phase, _) => Bark(pose, phase));
        die = new("die", 0.6f, (pose, phase, _) => Die(pose, phase), Playback.Hold) { Fade = 0.1f };
        // The motion lasts one second at normal pace, so its pace is simply the number of strides
        // a second.
        stride = new("stride", 1, Stride) { Pace = animator => Cadence(animator.GetFloat(Ground)) };
        // The event's 0.4 is also the middle mark of the lunge in Bite; move the two together.
        bite = new("bite", 0.8f, (pose, phase, _) => Bite(pose, phase))
        {
            Fade = 0.08f, Events = [MotionEvent.At<sc_animal_events>(0.4f, events => events.Attack())],
        };
        var skeleton = beast.MakeSkeleton();
        Living = new(skeleton, Choose);
        Chained = new(skeleton, animator => animator.GetInt("doing") == 0 ? bark : graze);
    }

    public MotionSet Living { get; }

    /// <summary>Barks on the spot until it is given something to eat.</summary>
    public MotionSet Chained { get; }

    Motion Choose(Animator animator)
    {
        // Smoothing keeps a jerky velocity from flicking between standing and striding. It
        // precedes the choice because the choice reads the result.
        animator.SetFloat(Ground, animator.Velocity.Flat.Length(), 0.12f, animator.StepSeconds);
        var doing = (EnumAnimalMotion)animator.GetInt("doing");
        // Death wins over everything. A bite while hunting is an attack even on the move; without
        // hunting the same value means eating, but only once the animal has stopped.
        if (doing == EnumAnimalMotion.dead) return die;
        if (doing == EnumAnimalMotion.bite && animator.GetBool("hunting")) return bite;
        if (animator.GetFloat(Ground) > StandingSpeed) return stride;
        return doing == EnumAnimalMotion.bite ? graze : stand;
    }

    /// <summary>Strides a second. Short legs take more.</summary>
    float Cadence(float speed) => (0.75f + 0.25f * speed) / MathF.Sqrt(beast.Height);

    void Stride(Pose pose, float phase, Animator animator)
    {
        // The floor of 0.01 keeps the divisions by speed below finite. Run goes from trot at 3.2
        // to full gallop at 5.
        float speed = MathF.Max(animator.GetFloat(Ground), 0.01f), cadence = Cadence(speed), run = Ramp(speed, 3.2f, 5);
        // Stance is the share of a stride that a foot spends on the ground, and length is how far
        // the body travels meanwhile. At height 0.64 and speed 3, cadence is 1.875, stance 0.32
        // and length 0.512, the limit of 0.8 heights. At speed 1, stance is capped at 0.6 and
        // length is 0.48.
        float stance = MathF.Min(0.6f, beast.Height * 0.8f * cadence / speed), length = speed * stance / cadence;
        // A trot bounces twice a stride and a gallop once. The last term lowers the hips as steps
        // grow longer, so that the legs still reach the ground.
        float bounce = float.Lerp(0.012f * Sine(2 * phase), 0.05f * Sine(phase - 0.55f), run) - 0.14f * length / beast.Height;
        pose.Move(Beast.Hips, Vector3.Up * bounce * beast.Height * 0.8f);
        pose.Set(Beast.Hips, 5 * run * Sine(phase + 0.1f));
        pose.Set(Beast.Neck, beast.NeckLine.Rise * 0.45f * run + 3 * Sine(2 * phase));
        pose.Face(Beast.Head, Pose.Angles(0));
        pose.Set(Beast.Jaw, beast.Wags ? 16 * run : 0);
        pose.Set(Beast.Tail, 25 * run, 10 * Sine(phase));
        for (int leg = 0; leg < Beast.Legs; leg++)
        {
            // Adding 1 keeps the remainder positive: at phase 0.1 a leg with offset 0.5 is at 0.6,
            // where it would otherwise be at -0.4.
            float own = (phase + 1 - float.Lerp(Trot[leg], Gallop[leg], run)) % 1;
            float swing = MathF.Max(own - stance, 0) / (1 - stance);
            // On the ground the foot moves back evenly from 0.5 to -0.5, cancelling the body's
            // advance. In the air it eases forward again, starting from the same -0.5.
            float along = own < stance ? 0.5f - own / stance : Ramp(swing, 0, 1) - 0.5f;
            float lift = MathF.Sin(MathF.PI * swing) * beast.Height * float.Lerp(0.12f, 0.26f, run);
            Plant(pose, leg, new(0, lift, along * length), 50 * MathF.Sin(MathF.PI * swing));
        }
    }

    void Stand(Pose pose, float phase)
    {
        // Subtracting 1 lets the hips only sink from their rest height, so breathing never pulls
        // the planted legs too long.
        pose.Move(Beast.Hips, Vector3.Up * beast.Height * 0.006f * (Sine(4 * phase) - 1));
        float glance = 32 * (Bump(phase, 0.05f, 0.2f, 0.45f) - Bump(phase, 0.55f, 0.7f, 0.9f));
        pose.Set(Beast.Neck, 0, glance / 2);
        pose.Set(Beast.Head, 0, glance / 2);
        pose.Set(Beast.Jaw, beast.Wags ? 12 + 3 * Sine(21 * phase) : 2 + 2 * Sine(9 * phase));
        Wag(pose, phase * (beast.Wags ? 14 : 3));
        PlantAll(pose);
    }

    void Graze(Pose pose, float phase)
    {
        pose.Set(Beast.Hips, 7);
        // Positive pitch is downwards. A neck that rises 40 degrees turns by 82, ending 42 below
        // level before the hips' 7 are added.
        pose.Set(Beast.Neck, beast.NeckLine.Rise + 42 + 3 * Sine(3 * phase), 8 * Sine(phase));
        pose.Face(Beast.Head, Pose.Angles(48 + 5 * Sine(6 * phase)));
        pose.Set(Beast.Jaw, 8 + 8 * Sine(9 * phase));
        Wag(pose, phase * (beast.Wags ? 8 : 1));
        PlantAll(pose);
    }

    void Bite(Pose pose, float phase)
    {
        float crouch = Bump(phase, 0, 0.16f, 0.36f), lunge = Bump(phase, 0.16f, 0.4f, 0.9f);
        float worry = Bump(phase, 0.4f, 0.55f, 0.85f);
        var leap = new Vector3(0, 0.3f, 1) * lunge * beast.Height;
        pose.Move(Beast.Hips, new Vector3(0, -0.12f * crouch, 0.8f * lunge - 0.15f * crouch) * beast.Height);
        pose.Set(Beast.Hips, 6 * crouch - 20 * lunge);
        pose.Set(Beast.Neck, beast.NeckLine.Rise * 0.6f);
        pose.Face(Beast.Head, Pose.Angles(-18 * lunge, 22 * worry * Sine(5 * phase)));
        pose.Set(Beast.Jaw, 8 + 34 * Bump(phase, 0.05f, 0.3f, 0.42f));
        pose.Set(Beast.Tail, 30);
        // The forefeet leave the ground and outrun the hips, while the hind feet slide forward
        // along it by half the leap.
        for (int leg = 0; leg < Beast.Legs; leg++) Plant(pose, leg, Beast.IsFront(leg) ? leap * 1.2f : leap.Flat * 0.5f);
    }

    void Bark(Pose pose, float phase)
    {
        float yelp = 0;
        // The two bumps span 0.02 to 0.21 and 0.27 to 0.46. They do not overlap, so yelp does not
        // add up beyond a single bark.
        foreach (float start in Barks) yelp += Bump(phase, start - 0.03f, start + 0.04f, start + 0.16f);
        pose.Move(Beast.Hips, new Vector3(0, -0.03f, 0.08f * yelp) * beast.Height);
        pose.Set(Beast.Hips, 3 - 5 * yelp);
        pose.Set(Beast.Neck, 14 - 8 * yelp);
        pose.Face(Beast.Head, Pose.Angles(-8 - 22 * yelp));
        pose.Set(Beast.Jaw, 4 + 34 * yelp);
        pose.Set(Beast.Tail, 45, 12 * Sine(4 * phase));
        PlantAll(pose);
    }

    void Die(Pose pose, float phase)
    {
        float fallen = Ramp(phase, 0, 1);
        // Squaring makes the fall gather speed. The hips end half a trunk's width above the
        // ground, 0.12 for girth 0.15 and broadness 0.8, so the animal lies on its flank.
        pose.Move(Beast.Hips, Vector3.Down * (beast.Height - beast.Girth * beast.Broadness) * fallen * fallen);
        pose.Set(Beast.Hips, 0, 0, 88 * fallen);
        pose.Set(Beast.Neck, 20 * fallen, -10 * fallen);
        pose.Set(Beast.Jaw, 14 * fallen);
        for (int leg = 0; leg < Beast.Legs; leg++)
        {
            var limb = Beast.LimbOf(leg);
            pose.Set(limb.Upper, (14 * Beast.SideOf(leg) - 8 * limb.Bend.Z) * fallen, 0,
                Beast.SideOf(leg) > 0 ? -16 * fallen : 0);
            pose.Set(limb.Lower, 28 * limb.Bend.Z * fallen);
        }
    }

    /// <summary>
    /// Swings should be a whole number at the end of a loop, or the tail jumps when it starts
    /// again.
    /// </summary>
    void Wag(Pose pose, float swings) => pose.Set(Beast.Tail, 0, 26 * Sine(swings), beast.Wags ? 0 : 14 * Sine(swings));

    void PlantAll(Pose pose)
    {
        for (int leg = 0; leg < Beast.Legs; leg++) Plant(pose, leg, Vector3.Zero);
    }

    /// <summary>
    /// Call it after the trunk is posed. The target is counted from the foot's rest position, not
    /// from the moved hips, so the leg bends to take up whatever the trunk did. Facing the foot
    /// afterwards keeps the sole level despite the leg's slant.
    /// </summary>
    void Plant(Pose pose, int leg, Vector3 offset, float toesDown = 0)
    {
        var limb = Beast.LimbOf(leg);
        pose.Reach(limb, beast.LegAt(leg).Foot + offset, limb.Bend);
        pose.Face(limb.End, Pose.Angles(toesDown));
    }
}
