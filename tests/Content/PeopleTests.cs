/*
 * Checks the characters' build and how they move: walking, fighting and falling dead. The tests of
 * the figure alone use a bare TestGame and move its node themselves, while the death needs a level
 * in play with a man who can be damaged.
 */
namespace Quayside.Tests;

public sealed class PeopleTests
{
    [Fact]
    public void Every_character_is_a_whole_man_under_his_own_number_and_within_the_triangle_budget()
    {
        using var game = new TestGame();
        // The hit zones in the order of man.bone; the order counts, not just the number of each.
        string[] zones = ["body", "body", "body", "hands", "hands", "hands", "hands", "head", "body", "body", "body", "body"];

        foreach (var (number, kind) in Cast.All.Index())
        {
            var man = game.World.Prototype(People.Template(number)).Require<sc_man>();
            Assert.Equal(number, kind.Index);
            Assert.Equal(zones, man.bone.Select(bone => bone.Tag));
            Assert.All(man.bone, bone => Assert.NotNull(bone.Require<Joint>().Connected));
            // FirstOrDefault gives 0 for a character in none of the gangs 1 to 5, so such a man
            // must have band 0.
            Assert.Equal(Enumerable.Range(1, 5).FirstOrDefault(gang => People.Gang(gang).Contains(number)), man.team_band);
            Assert.True(man.scin[0].Mesh!.TriangleCount < 1600, $"{kind.Name} has {man.scin[0].Mesh!.TriangleCount} triangles near.");
            Assert.True(man.scin[1].Mesh!.TriangleCount < 500, $"{kind.Name} has {man.scin[1].Mesh!.TriangleCount} triangles far.");
        }
        // Templates are found by name, and the character window shows it.
        Assert.Equal(Cast.All.Length, Cast.All.DistinctBy(kind => kind.Name).Count());
    }

    [Theory]
    [InlineData(0, 1.2f)]
    [InlineData(0, 2)]
    [InlineData(0, 6)]
    [InlineData(6, 6)]
    [InlineData(-5, 0)]
    [InlineData(0, -3)]
    public void A_foot_on_the_ground_stays_where_it_was_put(float right, float ahead)
    {
        using var game = new TestGame();
        Node figure = People.Figure(game.World.CreateNode("figure"), People.Hero).Node, foot = figure.FindBelow("rig:LeftFoot")!;
        // The speeds become a move for one step. The sole is a point below the ankle and 0.14
        // forward, given in the foot's own space.
        Vector3 step = new Vector3(right, 0, ahead) * Clock.StepLength, sole = new(0, -Rig.AnkleHeight, 0.14f);
        List<float> slips = [];

        for (int i = 0; i < 300; i++)
        {
            Vector3 before = foot.ToWorldPoint(sole);
            figure.Position += step;
            game.Step();
            Vector3 after = foot.ToWorldPoint(sole);
            // The first steps are left out while the walk settles. The foot counts as down only if
            // it is low both before and after the step, which leaves out lifting and landing.
            if (i > 60 && before.Y < 0.002f && after.Y < 0.002f) slips.Add(Vector3.Distance(before, after));
        }

        // Guards the average below, which would say little from a few steps and throws on an empty
        // list.
        Assert.True(slips.Count > 15, $"The foot was down on only {slips.Count} steps.");
        // The slide is judged against the way walked: at a speed of 6 the foot may slip by less
        // than 0.3 a second.
        Assert.True(slips.Average() < 0.05f * step.Length(), $"It slid {slips.Average() / step.Length():P0} of the way.");
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        using var game = new TestGame();
        var animator = People.Figure(game.World.CreateNode("figure"), People.Hero);
        animator.SetInt("weapon", (int)Handling.Automatic);
        // Walks for 100 steps and stands for 100, changing the fighting pose every 25, so that
        // blends between states are measured too.
        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
            {
                animator.Node.Position += Vector3.UnitZ * (i < 100 ? 0.1f : 0);
                animator.SetBool("fight_pos", i % 50 < 25);
                animator.Advance(Clock.StepLength);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round takes whatever is allocated once on first use; only the second is
        // counted.
        Play();

        Assert.Equal(0, Play());
    }

    [Fact]
    public void A_dead_man_falls_in_one_piece_and_comes_to_rest_on_the_ground()
    {
        using var game = TestLevel.Playing();
        game.PutManAt(Vector3.Zero);
        var man = game.Man;

        man.Damage(500, new Vector3(0, 0, 1500), man.spine.Position, 2);
        // The body turning kinematic is the sign that the fall is over; the bones are measured
        // only then.
        game.RunUntil(() => man.rigidbody_.IsKinematic, 8);

        Assert.All(man.bone, bone => Assert.InRange(bone.Position.Y, 0, 0.5f));
        Assert.InRange(man.head.DistanceTo(man.pelvis), 0.45f, 0.7f);
        // The "with" applies to the node's position alone, so the pelvis's height above the ground
        // counts towards the 0.6 as well.
        Assert.InRange((man.pelvis.Position - man.Node.Position with { Y = 0 }).Length(), 0, 0.6f);
    }
}
