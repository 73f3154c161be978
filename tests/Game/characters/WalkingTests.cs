/*
 * Drives the player's man with simulated keys and checks where he ends up, how fast he goes and
 * what state he is in. The usual pattern is to build a level, place the man, hold or tap keys
 * while simulated time runs, and then compare his node, rigid body or animator with a range. Each
 * test owns its level through a using declaration, so nothing carries over between cases. The
 * ranges leave room for physics that advances in discrete steps.
 */
namespace Quayside.Tests;

public class WalkingTests
{
    [Theory]
    [InlineData(Key.W, 1, 0)]
    [InlineData(Key.S, -1, 0)]
    [InlineData(Key.D, 0, -1)]
    public void He_runs_where_the_keys_point_as_seen_from_the_camera_and_soon_stops(Key key, int east, int north)
    {
        using var game = TestLevel.InTheOpen();
        // The target lies far off along positive X, so W must give velocity (1, 0, 0) and D, a
        // quarter turn to the right, (0, 0, -1).
        new Robot(game).LookAt(new Vector3(1000, 0, 0));

        game.Hold(key, 3);
        var velocity = game.Man.rigidbody_.Velocity;
        // Velocity and place are both read before time moves on, so they describe the run itself;
        // the second that follows measures the stop.
        var released = game.Man.Node.Position;
        game.Run(1);

        Assert.InRange(Maths.Angle(velocity, new(east, 0, north)), 0, 3);
        Assert.InRange(velocity.Length(), 0.85f * game.Player.player_speed, game.Player.player_speed);
        Assert.InRange(game.Man.speed_now, 0, 0.05f);
        Assert.InRange(game.Man.Node.DistanceTo(released), 0, 2);
    }

    [Fact]
    public void The_man_runs_six_metres_a_second_on_level_ground()
    {
        using var game = TestLevel.InTheOpen();
        game.Hands.Press(Key.W);
        // Three seconds of running come first so that the start-up is not averaged in. The next
        // two must then cover about 12 metres.
        game.Run(3);
        var from = game.Man.Node.Position;
        game.Run(2);

        Assert.Equal(6, game.Man.Node.DistanceTo(from) / 2, 0.15f);
    }

    [Fact]
    public void Control_switches_between_running_and_walking_both_ways()
    {
        using var game = TestLevel.InTheOpen();
        game.Hands.Press(Key.W);

        // He starts out running, so the first tap must give the walking speed and the second the
        // running speed. W stays down throughout.
        foreach (float speed in (float[])[game.Man.speed_walk, game.Man.speed_run])
        {
            game.Tap(Key.LeftControl);
            game.Run(3);
            Assert.Equal(speed, game.Man.speed_now, 0.2f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    public void A_jump_cannot_be_repeated_in_the_air_and_control_returns_on_landing(float drop)
    {
        using var game = TestLevel.InTheOpen();
        // The block's foot is one below the ground and its height is 1 + drop, so its top lies at
        // drop: -1 + 1.6 = 0.6.
        var platform = game.AddBlock(Vector3.Down, new(2, 1 + drop, 2));
        game.PutManAt(Vector3.Up * drop);
        game.Run(1.1f);

        game.Tap(Key.Space);
        // The platform vanishes once he has jumped, so he comes down on the ground at height 0 and
        // not where he took off.
        platform.Destroy();
        game.Run(0.2f);
        game.Tap(Key.Space);
        // The first downward velocity marks the top of the jump. Had the second tap lifted him
        // again, the rise would exceed 1.4.
        game.RunUntil(() => game.Man.rigidbody_.Velocity.Y < 0);
        Assert.InRange(game.Man.Node.Position.Y - drop, 1.1f, 1.4f);

        game.RunUntil(() => game.Man.Node.Position.Y < 0.02f);
        game.Step(3);
        Assert.True(game.Man.grounded);
    }

    [Theory]
    [InlineData(CityGrid.KerbHeight, false, true)]
    [InlineData(CityGrid.KerbHeight, true, true)]
    [InlineData(0.6f, false, false)]
    public void He_walks_up_a_kerb_but_not_a_wall(float height, bool slowly, bool climbs)
    {
        using var game = TestLevel.InTheOpen();
        // The block is 40 deep around z = 20.35, so its near face is at 0.35. Passing z = 1.5
        // therefore means he stands on top, while a wall holds him before it.
        game.AddBlock(new(0, 0, 20.35f), new(20, height, 40));
        if (slowly) game.Tap(Key.LeftControl);

        game.Hold(Key.W, 2);

        Assert.Equal(climbs, game.Man.Node.Position.Z > 1.5f);
    }

    [Fact]
    public void After_a_dive_he_surfaces_and_swims_unarmed_until_he_is_ashore()
    {
        using var game = TestLevel.InTheOpen();
        game.Arm(Weapons.Rifle);
        game.PutManAt(new(0, 4, -760));

        game.Run(4);
        Assert.InRange(game.Man.head.Position.Y - CityGrid.SeaLevel, -0.1f, 0.5f);
        Assert.Equal(Weapons.Hands, game.Man.script_weapon.weapon_select);
        Assert.False(game.Camera.swim);
        game.Hold(Key.W, 4);
        // From -760 this is 8 to 20 metres in four seconds, so he makes headway at 2 to 5 metres a
        // second.
        Assert.InRange(game.Man.Node.Position.Z, -752, -740);
        Assert.Equal((2, 100), (game.Man.animator.GetInt("doing"), game.Man.health));

        game.PutManAt(Vector3.Zero);
        game.Run(0.6f);
        Assert.Equal(0, game.Man.animator.GetInt("doing"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_robot_walks_into_a_house_and_out_again_by_keys_or_by_touch(bool touch)
    {
        using var game = TestLevel.InTheOpen(new() { Settings = new() { Touch = touch } });
        Robot robot = new(game);
        // The pattern also rejects houses whose interior is null, which is what permits the
        // null-forgiving access below.
        var house = game.Session.script_houses.house.First(house => house.interior is { IsRunning: true });
        // He starts 25 metres from the door point (15 and 20 along the axes), so the robot has to
        // walk there first.
        game.PutManAt(house.interior!.point_0.Position + new Vector3(15, 0, 20));

        robot.Enter(house);
        game.Run(1);
        Assert.Same(house.interior, game.Man.script_home);
        robot.LeaveHouse();

        Assert.InRange(game.Man.Node.DistanceTo(house.interior.point_0), 0, 1);
    }
}
