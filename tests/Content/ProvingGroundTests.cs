/*
 * Runs the proving ground as a whole, once to watch the buggy and the dummy, and again to compare
 * physics between processes. For the comparison ChildProcess.Replay starts this assembly anew,
 * whose Main prints PlayAndDescribe steered left, and the same method runs here. Both sides must
 * therefore keep the same seed, steps and input.
 */
namespace Quayside.Tests;

public sealed class ProvingGroundTests
{
    [Fact]
    public void The_buggy_rests_then_laps_and_the_dummy_walks_round_the_wall_and_falls_at_a_click()
    {
        using var game = TestGame.With(ProvingGround.Scene.Build);
        var trials = game.World.Find<Trials>()!;
        game.Run(1);
        var parked = trials.Car.Node.Position;
        // A straight path has two corners; more of them show that it bends round the wall.
        Assert.True(trials.Dummy.Agent.Corners.Count > 2);
        // One second has already run, so this stops 0.1 before the rest ends, while the car must
        // still be where it was.
        game.Run(Trials.RestSeconds - 1.1f);
        Assert.InRange(trials.Car.Node.DistanceTo(parked), 0, 0.005f);

        game.RunUntil(() => trials.Dummy.Node.Position.X > -4);
        game.Click(trials.Button);
        game.RunUntil(() => trials.Dummy.Bones[Rig.Head].Position.Y < 0.4f, seconds: 3);
        // The far side of the circuit is two radii away, so 1.8 shows that the car has gone nearly
        // half round.
        game.RunUntil(() => trials.Car.Node.DistanceTo(parked) > 1.8f * Trials.CircuitRadius);
    }

    [Fact]
    public void Two_processes_with_the_same_seed_and_input_end_in_the_same_physics_state()
    {
        // Started first, so that the other process works while this one plays.
        using var other = ChildProcess.Replay();
        string here = PlayAndDescribe(steering: Key.Left);
        Assert.Equal(here, other.Finish().Output);
        // Other input must give another result, or the equality above would prove nothing.
        Assert.NotEqual(here, PlayAndDescribe(steering: Key.Right));
    }

    /// <summary>Crates rain on a lapping buggy and a falling dummy. Gives every body's state to the last digit.</summary>
    internal static string PlayAndDescribe(Key steering)
    {
        using var game = TestGame.With(ProvingGround.Scene.Build, seed: 7);
        var world = game.World;
        for (int i = 0; i < 40; i++)
        {
            var crate = world.CreateNode("falling crate");
            // Position and rotation draw from the world's seeded random numbers in this order, so
            // changing the draws changes the whole run. The crates start about 1 apart, from 4 to
            // 43 up.
            crate.SetPose(new Vector3(12, 4 + i, -4) + world.Random.InSphere, Quaternion.FromAngles(world.Random.InSphere * 180));
            crate.Add(new Body { Mass = 10 });
            crate.Add(new BoxCollider { Size = new(0.7f) });
        }
        game.Run(5);
        game.Click(world.Find<Trials>()!.Button);
        game.Run(2);
        game.Hold(steering, 1);
        return string.Join('\n', world.FindAll<Body>().Select(body =>
            $"{body.Node.Name} {body.Node.Position} {body.Node.Rotation} {body.Velocity} {body.AngularVelocity}"));
    }
}
