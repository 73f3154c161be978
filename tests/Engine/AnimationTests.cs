/*
 * Plays small motions on a three-bone leg and checks events, blending, held poses, limb reach and
 * parameters. Animate builds the bones below a new node and adds an Animator whose single layer
 * picks its motion through the function it is given. That function mostly reads a parameter, so a
 * test sets the parameter, calls Step to run the world and then looks at the bones or at the bites
 * counted by Jaws. The world is shared by the animators of one test.
 */
namespace Quayside.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// These are the places of the bones in Leg and must follow its order, since bones name their
    /// parents by them.
    /// </summary>
    const int Thigh = 0, Shin = 1, Foot = 2;

    /// <summary>
    /// Each place is relative to the parent, with -1 for no parent: the thigh is at height 1, the
    /// shin at 0.5 and the foot at 0.
    /// </summary>
    static readonly Skeleton Leg =
        new(new("thigh", -1, new(0, 1, 0)), new("shin", Thigh, new(0, -0.5f, 0)), new("foot", Shin, new(0, -0.5f, 0)));
    /// <summary>
    /// Lifts the thigh by 1, from height 1 to 2, with a fade of half a second, which is 30 steps.
    /// </summary>
    static readonly Motion Raised = new("raised", 1, (pose, _, _) => pose.Move(Thigh, Vector3.UnitY)) { Fade = 0.5f };

    readonly World world = new(new WorldSetup());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At 60 steps a second, 150 steps play 2.5 seconds and pass 0.3, 1.3 and 2.3: three bites, or
    /// one if the motion holds at its end. After a single step, Loop is dropped before 0.3, while
    /// Whole still plays to its end and bites once.
    /// </summary>
    [Theory]
    [InlineData(Playback.Loop, 150, 3)]
    [InlineData(Playback.Hold, 150, 1)]
    [InlineData(Playback.Whole, 150, 3)]
    [InlineData(Playback.Whole, 1, 1)]
    [InlineData(Playback.Loop, 1, 0)]
    public void An_event_reaches_the_behaviour_once_for_each_time_its_moment_is_played(Playback playback, int stepsChosen, int bites)
    {
        var bite = new Motion("bite", 1, (_, _, _) => { }, playback) { Events = [MotionEvent.At<Jaws>(0.3f, jaws => jaws.Bites++)] };
        var animator = Animate(animator => animator.GetBool("bite") ? bite : null);
        var jaws = animator.Node.Add<Jaws>();

        animator.SetBool("bite", true);
        Step(stepsChosen);
        animator.SetBool("bite", false);
        Step(120);

        Assert.Equal(bites, jaws.Bites);
    }

    [Fact]
    public void A_layer_blends_in_and_out_without_a_jump_even_when_interrupted()
    {
        var animator = Animate(animator => animator.GetBool("up") ? Raised : null);
        var thigh = animator.Node.Find("thigh")!;
        float last = 1, highest = 0;

        // The runs of 15 and 5 steps are shorter than the fade and so interrupt it; the runs of 60
        // let it finish, which is why the height reaches 2 and returns to 1.
        foreach (var (up, steps) in new[] { (false, 2), (true, 15), (false, 5), (true, 60), (false, 60) })
        {
            animator.SetBool("up", up);
            for (int i = 0; i < steps; i++)
            {
                Step(1);
                // A steady fade moves the thigh by about 0.033 a step, so 0.1 leaves room for
                // easing but not for a cut from one pose to the other.
                Assert.InRange(thigh.Position.Y - last, -0.1f, 0.1f);
                highest = MathF.Max(highest, last = thigh.Position.Y);
            }
        }

        Assert.Equal(2, highest, 0.001f);
        Assert.Equal(1, last, 0.001f);
    }

    [Fact]
    public void A_held_pose_keeps_the_bones_while_the_motions_run_on_and_catches_up_with_an_unheld_one_when_asked()
    {
        var swing = new Motion("swing", 0.7f, (pose, phase, _) => pose.Set(Thigh, 60 * MathF.Sin(phase * MathF.Tau)))
        {
            Events = [MotionEvent.At<Jaws>(0.5f, jaws => jaws.Bites++)],
        };
        MotionChooser choose = animator => animator.GetBool("up") ? Raised : swing;
        // Both animators get the same choice and the same steps, so the free one shows what the
        // held one should have reached.
        Animator held = Animate(choose), free = Animate(choose);
        var (heldJaws, freeJaws) = (held.Node.Add<Jaws>(), free.Node.Add<Jaws>());
        Node thigh = held.Node.Find("thigh")!, freeThigh = free.Node.Find("thigh")!;
        Step(10);
        held.HoldsPose = true;
        var still = (thigh.LocalPosition, thigh.LocalRotation);

        // Half way through a fade, so that the pose blends two motions.
        foreach (var (up, steps) in new[] { (false, 40), (true, 12) })
        {
            held.SetBool("up", up);
            free.SetBool("up", up);
            Step(steps);
        }
        Assert.Equal(still, (thigh.LocalPosition, thigh.LocalRotation));
        Assert.NotEqual(still, (freeThigh.LocalPosition, freeThigh.LocalRotation));
        Assert.Equal(freeJaws.Bites, heldJaws.Bites);
        Assert.True(heldJaws.Bites > 0);

        // The hold is still on here: PoseNow brings the bones up to date once. The values must be
        // equal exactly, so no playing time may be lost while holding.
        held.PoseNow();
        Assert.Equal((freeThigh.LocalPosition, freeThigh.LocalRotation), (thigh.LocalPosition, thigh.LocalRotation));
        held.HoldsPose = false;
        Step(5);
        Assert.Equal((freeThigh.LocalPosition, freeThigh.LocalRotation), (thigh.LocalPosition, thigh.LocalRotation));
    }

    [Fact]
    public void A_limb_reaches_its_target_with_the_knee_on_the_side_asked_for()
    {
        var pose = new Pose(Leg);
        // The target is about 0.64 from the thigh and the leg is 1 long, so the knee has to bend.
        // It ends near z = 0.43 when it bends forward, and on the negative side otherwise.
        var target = new Vector3(0.2f, 0.4f, 0.1f);

        pose.Reach(new Limb(Thigh, Shin, Foot, Vector3.UnitZ), target, Vector3.UnitZ);

        Assert.True(Vector3.Distance(target, pose.PositionOf(Foot)) < 0.001f);
        Assert.True(pose.PositionOf(Shin).Z > 0.3f);
    }

    [Fact]
    public void A_damped_parameter_approaches_its_value_without_passing_it()
    {
        var animator = Animate(_ => null);

        // Six steps are 0.1 seconds against a damping time of 0.3, so the value is under way but
        // far from 1; after 90 more it is almost there. The upper bound of 1 catches overshooting.
        for (int i = 0; i < 6; i++) animator.SetFloat("speed", 1, 0.3f, 1 / 60f);
        Assert.InRange(animator.GetFloat("speed"), 0.05f, 0.4f);
        for (int i = 0; i < 90; i++) animator.SetFloat("speed", 1, 0.3f, 1 / 60f);
        Assert.InRange(animator.GetFloat("speed"), 0.99f, 1);
    }

    [Fact]
    public void A_parameter_is_found_by_its_name_however_the_name_was_made_and_however_many_there_are()
    {
        var animator = Animate(_ => null);
        for (int i = 0; i < 40; i++) animator.SetFloat($"bone_{i}", i);
        animator.SetInt(string.Concat("do", "ing"), 2);
        animator.SetBool("fight_pos", true);

        Assert.Equal(2, animator.GetInt("doing"));
        Assert.Equal(17, animator.GetFloat("bone_17"));
        // Names put together at run time are other string objects than the literals, so a lookup
        // by reference would miss them.
        Assert.Equal(39, animator.GetFloat(string.Concat("bone_", "39")));
        Assert.True(animator.GetBool(new string("fight_pos".ToCharArray())));
        Assert.Equal(0, animator.GetFloat("never_set"));
        // Whole numbers and fractions share one value per name: writing the float changes what
        // GetInt returns.
        animator.SetFloat("doing", 0);
        Assert.Equal(0, animator.GetInt("doing"));
    }

    Animator Animate(MotionChooser layer)
    {
        var model = world.CreateNode("model");
        Leg.Build(model);
        return model.Add(new Animator { Motions = new MotionSet(Leg, layer) });
    }

    void Step(int steps)
    {
        for (int i = 0; i < steps; i++) world.Step();
    }

    sealed class Jaws : Behaviour
    {
        public int Bites;
    }
}
