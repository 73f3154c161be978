/*
 * Exercises the life cycle of nodes and behaviours, the scaled clock, scene loading and the
 * conventions for poses and angles. Probe behaviours append a word to a trace list on each
 * callback, so a test can compare the exact order in which the world called them. The life cycle
 * tests build a TestGame, add nodes, advance it by whole steps and then read the trace. A probe
 * whose calls would only disturb the comparison is given a list of its own.
 */
namespace Quayside.Tests;

public sealed class SceneTests
{
    sealed class Probe(List<string> trace, string name = "") : Behaviour
    {
        /// <summary>
        /// Runs inside Update, after the note, so a test can destroy, throw or load a scene while a
        /// step is under way.
        /// </summary>
        public Action? Updating { get; set; }

        public void Note(string what) => trace.Add(name + what);

        public void Ring() => Note("ring");

        protected override void OnCreate() => Note("create");

        protected override void FirstFrame() => Note("first");

        protected override void Update()
        {
            Note("update");
            Updating?.Invoke();
        }

        protected override void PhysicsUpdate() => Note("physics");

        protected override void LateUpdate() => Note("late");

        protected override void OnDestroy() => Note("destroy");
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    readonly List<string> trace = [];

    [Fact]
    public void A_template_is_created_whole_and_gets_its_first_frame_before_any_phase()
    {
        using var game = new TestGame();
        game.World.Spawn(new Template("Thing", root =>
        {
            root.Add(new Probe(trace));
            // Written as the last act of the builder. "built" coming before "create" shows that
            // OnCreate waits until the whole template has been put together.
            trace.Add("built");
        }));
        trace.Add("spawned");
        game.Step();
        Assert.Equal(["built", "create", "spawned", "first", "update", "physics", "late"], trace);
    }

    [Fact]
    public void Creation_waits_for_an_inactive_object_and_the_first_frame_for_a_disabled_behaviour()
    {
        using var game = new TestGame();
        Probe probe = new(trace) { Enabled = false };
        // The builder climbs from the child to the root and switches that off, so the probe is
        // inactive through its ancestor and not by itself.
        var root = game.World.Spawn(new Template("Thing", root => root.AddChild("Child").Add(probe).Node.Root.SetActive(false)));
        // This probe is enabled and writes to the same trace, so the empty trace below also proves
        // that registering a prototype creates and steps nothing.
        game.World.Prototype(new("Unused", root => root.Add(new Probe(trace))));
        game.Step();
        Assert.Empty(trace);

        root.SetActive(true);
        game.Step();
        // Activation alone brings OnCreate. The first frame is still held back, because the
        // behaviour is disabled.
        Assert.Equal(["create"], trace);

        probe.Enabled = true;
        game.Step();
        Assert.Equal("first", trace[1]);
    }

    [Fact]
    public void A_destroyed_object_is_absent_at_once_and_leaves_at_the_end_of_the_step()
    {
        using var game = new TestGame();
        var killer = game.World.CreateNode("Killer").Add(new Probe([]));
        var victim = game.World.CreateNode("Victim").AddChild("Child").Add(new Probe(trace));
        // Due after 0.05 s, which is three steps at 60 a second. The ten steps below go well past
        // that, so a call that outlived its object would show up as "ring".
        victim.Schedule(victim.Ring, 0.05f);
        // The callback repeats in all ten steps, so destroying an object that is already gone must
        // do no harm and must not add a second "destroy".
        killer.Updating = () =>
        {
            victim.Node.Root.Destroy();
            Assert.False(Exists(victim));
            Assert.Null(game.World.Find("Victim"));
            victim.Schedule(victim.Ring, 0);
        };
        game.Step(10);
        // "first" without "update" shows that the victim had its first frame before the killer's
        // Update ran, and that destruction then kept it out of the rest of the step. OnDestroy
        // still comes.
        Assert.Equal(["create", "first", "destroy"], trace);
        Assert.Equal([killer.Node], game.World.Roots);
    }

    /// <summary>
    /// The number of steps is delay / scale * 60: one second at half speed takes 1 / 0.5 * 60 = 120
    /// steps. A delay of zero fires in the very next step, not at once.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 60)]
    [InlineData(1, 0.5f, 120)]
    public void Scheduled_calls_count_game_time_stack_up_and_fire_on_a_disabled_behaviour(float delay, float scale, int steps)
    {
        using var game = new TestGame();
        var probe = game.World.CreateNode("Thing").Add(new Probe(trace) { Enabled = false });
        game.World.Time.Scale = scale;
        probe.Schedule(probe.Ring, delay);
        // The same method is scheduled twice on purpose: the second call must not replace the
        // first, hence two rings at the end.
        probe.Schedule(probe.Ring, delay);
        // Stops one step short of the due time. For a delay of zero this runs no step at all.
        game.Step(steps - 1);
        Assert.DoesNotContain("ring", trace);
        game.Step();
        Assert.Equal(["create", "ring", "ring"], trace);
    }

    [Fact]
    public void While_time_stands_still_only_updates_run()
    {
        using var game = new TestGame();
        var probe = game.World.CreateNode("Thing").Add(new Probe(trace));
        game.World.Time.Scale = 0;
        // Even a call with no delay must wait while the scale is zero, so the trace has neither
        // "ring" nor "physics".
        probe.Schedule(probe.Ring, 0);
        game.Step();
        Assert.Equal(["create", "first", "update", "late"], trace);
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_others_go_on()
    {
        using var game = new TestGame();
        game.World.CreateNode("Faulty").Add(new Probe([]) { Updating = () => throw new InvalidOperationException() });
        // Created after the faulty node, so its update shows that the exception did not end the
        // round of updates.
        game.World.CreateNode("Sound").Add(new Probe(trace));
        game.World.Step();
        Assert.Contains("Faulty", Assert.Single(game.TakeErrors()).Message);
        Assert.Contains("update", trace);
    }

    [Fact]
    public void A_scene_load_waits_for_the_end_of_the_step_and_spares_marked_objects()
    {
        using var game = new TestGame(new() { Scenes = [new("Next", world => world.CreateNode("New"))] });
        var old = game.World.CreateNode("Old").Add(new Probe(trace));
        game.World.CreateNode("Kept").OutlivesScene = true;
        game.World.Time.Scale = 0.5f;
        old.Updating = () => game.World.LoadScene("Next");
        game.Step();
        // "late" after the request shows that the step ran to its end before the old scene was
        // torn down.
        Assert.Equal(["late", "destroy"], trace[^2..]);
        // The surviving root comes before those the new scene creates.
        Assert.Equal(["Kept", "New"], game.World.Roots.Select(root => root.Name));
        // Loading a scene puts the time scale back to 1, whatever the old scene had set.
        Assert.Equal(1, game.World.Time.Scale);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var game = new TestGame();
        var parent = game.World.CreateNode("Parent");
        var child = parent.AddChild("Child", new(0, 0, 1));
        Assert.Equal(Vector3.Forward, child.Position);
        parent.LocalScale = new(2);
        parent.SetPose(new(10, 0, 0), Quaternion.FromYaw(90));
        // The local offset (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees of yaw to (2,
        // 0, 0) and moved by the parent's 10 to (12, 0, 0).
        Assert.True(child.DistanceTo(new Vector3(12, 0, 0)) < 1e-4f);
        // Leaving the parent must keep the pose in the world, so the local values have to be
        // worked out anew.
        child.SetParent(null);
        Assert.True(child.DistanceTo(new Vector3(12, 0, 0)) < 1e-4f);
        Assert.Equal(90, child.Angles.Y, 0.01f);
    }

    /// <summary>
    /// Negative angles come back with a full turn added: -20 reads as 340. At a pitch of 90 yaw and
    /// roll turn about the same line, so the last row pins down that the turn is reported as yaw
    /// with no roll.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 10, 30, 200, 10)]
    [InlineData(-20, -90, -5, 340, 270, 355)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_read_back_as_0_to_360(float pitch, float yaw, float roll, float readPitch, float readYaw, float readRoll) =>
        Assert.True(Vector3.Distance(Quaternion.FromAngles(pitch, yaw, roll).Angles, new(readPitch, readYaw, readRoll)) < 0.05f);

    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        // Gives about (0.87, -0.5, 0): the cosine of 30 degrees to the right and its sine
        // downwards.
        var direction = Quaternion.FromAngles(30, 90, 0) * Vector3.Forward;
        Assert.True(direction is { X: > 0.8f, Y: < -0.4f });
        Assert.True(Maths.Angle(Quaternion.LookingAlong(direction), Quaternion.FromAngles(30, 90, 0)) < 0.1f);
        // A zero vector has no direction, and the answer is then no rotation.
        Assert.Equal(Quaternion.Identity, Quaternion.LookingAlong(Vector3.Zero));
    }
}
