/*
 * Checks path finding on a surface that the tests paint with areas and block with obstacles, first
 * by direct queries and then with an agent that walks. xUnit makes a new instance for each test,
 * so the surface starts unpainted. The tests finish painting before they ask for a route, and each
 * search writes its result into the shared list of corners.
 */
namespace Quayside.Tests;

public sealed class NavigationTests
{
    const int Walk = 16, Drive = 2;

    readonly NavSurface surface = new(new(-100, -100, 200, 200));
    readonly List<Vector3> corners = [];

    /// <summary>
    /// Built on first use, because an initializer may not read another instance field.
    /// </summary>
    Navigation Navigation => field ??= new() { Surface = surface };

    [Fact]
    public void A_route_goes_round_a_wall_by_its_nearer_end()
    {
        surface.Paint(new Rect(-100, -100, 200, 200), Walk);
        // From x 0 the wall reaches 10 to the left and 60 to the right, so the short way is round
        // the left end. With no margin the route touches the wall's own corners.
        surface.Block(Rect.FromEdges(-10, -1, 60, 1), margin: 0);
        Assert.True(Navigation.FindPath(new(0, 0, -50), new(0, 0, 50), Walk, corners));
        Assert.Equal([new(0, 0, -50), new(-10, 0, -1), new(-10, 0, 1), new(0, 0, 50)], corners);
    }

    [Fact]
    public void Routes_among_obstacles_never_cross_one_and_are_nearly_straight()
    {
        Rng random = new(3);
        surface.Paint(new Rect(-100, -100, 200, 200), Walk);
        var obstacles = Enumerable.Range(0, 150).Select(_ => Rect.Around(random.InCircle * 80, new(random.Range(1f, 6f)))).ToList();
        obstacles.ForEach(obstacle => surface.Block(obstacle));
        for (int trip = 0; trip < 100; trip++)
        {
            // The hundred trips start 3.6° apart on a circle of radius 90, outside the obstacles,
            // whose centres keep within 80. A straight trip is 180 long.
            var start = Quaternion.FromYaw(trip * 3.6f) * Vector3.Forward * 90;
            Assert.True(Navigation.FindPath(start, -start, Walk, corners, clearance: 0.4f));
            var legs = corners.Zip(corners.Skip(1)).ToList();
            Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 179, 200);
            var points = legs.SelectMany(leg => Enumerable.Range(0, 50).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 50f)));
            Assert.DoesNotContain(points, point => obstacles.Any(obstacle => obstacle.Contains(point.XZ)));
        }
    }

    [Fact]
    public void Areas_and_heights_part_the_ground_and_crossings_and_ramps_join_it()
    {
        surface.Paint(new Rect(-50, -50, 100, 100), Walk);
        // The road cuts the walkable ground in two, and the strip at x 30 to 34 joins it again. Of
        // the two platforms 5 high, the ramp reaches just the northern one, so the southern one
        // has no route.
        surface.Paint(new Rect(-50, -5, 100, 10), Drive);
        surface.Add(new Rect(30, -5, 4, 10), Walk);
        surface.Paint(new Rect(-40, 20, 20, 20), Walk, height: 5);
        surface.Paint(new Rect(-40, -40, 20, 20), Walk, height: 5);
        surface.Paint([new(-20, 5, 20), new(-20, 5, 23), new(0, 0, 23), new(0, 0, 20)], Walk);

        Assert.True(Navigation.FindPath(new(0, 0, -20), new(-30, 5, 35), Walk, corners));
        Assert.Contains(corners, corner => corner.X == 30);
        Assert.Equal(5, corners[^1].Y, 0.02f);
        Assert.False(Navigation.FindPath(new(0, 0, -20), new(-30, 5, -30), Walk, corners));
        Assert.Empty(corners);
        // The edge of the road is 40 away from z 45: within reach of 100, but not of 30.
        Assert.True(Navigation.FindNearest(new(0, 0, 45), 100, Drive, out var road));
        Assert.Equal(new(0, 0, 5), road);
        Assert.False(Navigation.FindNearest(new(0, 0, 45), 30, Drive, out _));
    }

    [Fact]
    public void An_agent_walks_to_its_destination_and_can_be_stopped_on_the_way()
    {
        surface.Paint(new Rect(-50, -50, 100, 100), Walk);
        surface.Block(new Rect(-5, 4, 10, 2));
        using var game = TestGame.With(world => world.Navigation.Surface = surface);
        var agent = game.World.CreateNode("Walker").Add(new NavAgent { Speed = 4 });
        agent.Destination = new(0, 0, 10);
        game.Run(1);
        agent.Stop();
        game.Run(5);
        // One second at speed 4, starting from the origin. The five seconds after Stop must add
        // nothing.
        Assert.Equal(4, agent.Node.Position.Length(), 0.1f);
        agent.Resume();
        game.RunUntil(() => agent.Node.DistanceTo(agent.Destination) < 0.5f, seconds: 4);
    }
}
