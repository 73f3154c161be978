/*
 * Sends a robot through the city on foot with the traffic off, once on a newcomer's tour of
 * weapon, food, sea and house, and once to each pickup to prove that it can be reached. Both rely
 * on the robot finding its own way from the pavements.
 */
namespace Quayside.Tests;

public class OnFootTests
{
    [Fact]
    public void A_newcomer_arms_himself_eats_swims_comes_ashore_and_walks_across_the_city_to_a_house()
    {
        using var game = TestLevel.Playing(new() { City = true });
        game.Game.script_traffic.create = false;
        Robot robot = new(game);

        robot.WalkTo(game.World.FindAll<sc_icon_weapon>().MinBy(pickup => pickup.Node.DistanceTo(game.Man.Node))!.Node.Position);
        Assert.Equal(Weapons.Pistol, game.Man.script_weapon.weapon_select);
        robot.Take(game.Game.objects.MinBy(thing => thing.Node.DistanceTo(game.Man.Node))!);
        robot.Press(game.Player.but_use_object);

        var beach = Places.Beach.Marker.Position;
        robot.WalkTo(beach);
        // Straight ahead, because the way leads off the beach into the water.
        robot.WalkStraightTo(beach + Vector3.Left * 90);
        Assert.True(game.Man.water_params.swim);
        robot.WalkStraightTo(beach);
        Assert.False(game.Man.water_params.swim);

        // Only a house whose interior is running can be entered, and the one nearest to the city
        // hall is taken.
        robot.Enter(game.Session.script_houses.house.Where(house => house.interior is { IsRunning: true })
            .MinBy(house => house.interior!.point_0.DistanceTo(Places.CityHall.Door))!);
        robot.LeaveHouse();
        Assert.Equal(100, game.Man.health);
    }

    [Fact]
    public void Every_pickup_lies_where_it_can_be_reached()
    {
        using var game = TestLevel.Playing(new() { City = true });
        game.Game.script_traffic.create = false;
        Robot robot = new(game);

        foreach (var pickup in game.World.FindAll<sc_icon_weapon>())
        {
            PutNear(pickup.Node);
            robot.WalkTo(pickup.Node.Position, until: () => pickup.IsDestroyed);
            Assert.True(pickup.IsDestroyed, $"{pickup} is out of reach.");
        }
        // Copied first, as taking food may change the list.
        foreach (var food in game.Game.objects.Where(thing => thing.net_work_false).ToArray())
        {
            PutNear(food.Node);
            robot.Take(food);
            game.Tap(Key.I);
        }

        // Starts him at the closest pavement point, so that only the last stretch to the thing is
        // tested.
        void PutNear(Node thing) =>
            game.PutManAt(game.Game.script_pathes.point_man.MinBy(point => thing.DistanceTo(point._position))!._position);
    }
}
