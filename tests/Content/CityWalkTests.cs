/*
 * Moves a man or a car between two places of the city with a Robot and checks the end state. Each
 * test takes a fresh level from InEmptyStreets, puts the man down, and only then makes a Robot to
 * walk, swim or drive. The ends of a route come from Places and Coast, so a change to the city's
 * layout changes these routes too.
 */
namespace Quayside.Tests;

/// <summary>The city's ground under real feet and wheels, where the checker's rays and paths cannot tell.</summary>
public class CityWalkTests
{
    /// <summary>
    /// The routes are functions, so a walk's places are read when it runs, not when the names are
    /// listed. The theory passes just the name and looks the route up again.
    /// </summary>
    static readonly Dictionary<string, Func<(Vector3 From, Vector3 To)>> Walks = new()
    {
        ["up the stair to the airport roof"] = () => (Places.AirportRoof.Lane, Places.AirportRoof.Lookout),
        ["round the counter in the bank"] = () => (Places.Bank.Hall.At(-0.8f, 0), Places.Bank.Bags[0].Offset(0, -5.5f)),
        ["over a kerb and through a front garden"] = () => (Places.Tovans.Lane, Places.Tovans.Marker),
        ["out to the head of the pier"] = () => (Places.Jetty.Lane, Places.Jetty.Yard.Centre),
    };

    public static TheoryData<string> Names => [.. Walks.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_man_can_walk(string walk)
    {
        using var game = InEmptyStreets();
        var (from, to) = Walks[walk]();
        game.PutManAt(from);
        new Robot(game).WalkTo(to);
        // Height tells whether he really climbed: stuck at the foot of a stair or fallen through a
        // floor, he would be more than 0.2 off.
        Assert.Equal(to.Y, game.Man.Node.Position.Y, 0.2f);
    }

    [Fact]
    public void A_swimmer_gets_ashore_at_the_beach_and_at_every_slipway()
    {
        using var game = InEmptyStreets();
        foreach (var (shore, offshore) in Coast.Slipways.Select(top => (top, 20f)).Append((Places.Beach.Yard.Centre, 60)))
        {
            // The offset gives the place in plan only. Y is replaced so that he starts 1 below the
            // surface and has to swim.
            game.PutManAt(shore.Offset(0, offshore).Position with { Y = CityGrid.SeaLevel - 1 });
            new Robot(game).WalkStraightTo(shore.Offset(0, -2));
            // The goal lies 2 beyond the shore point on the side away from the water, so kerb
            // height here means he has left the slope.
            Assert.Equal(CityGrid.KerbHeight, game.Man.Node.Position.Y, 0.1f);
        }
    }

    [Fact]
    public void A_car_gets_from_a_yard_across_town_into_a_filling_station_without_a_dent()
    {
        using var game = InEmptyStreets();
        var start = Places.Pizzeria.Parking[1];
        var car = game.World.Spawn(game.Session.VehicleTemplate(Vehicles.Saloon), start.Offset(0, 0, 0.5f), start.Rotation)
            .Require<sc_vehicle>();
        (car.script_game, car.locked, car.gas) = (game.Game, false, 1000);
        game.PutManAt(Places.Pizzeria.Yard.Centre);
        var robot = new Robot(game);
        robot.GetIn(car);
        robot.DriveTo(Places.WestGasStation.Bays[0]);
        Assert.Equal(car.health_max, car.health);
    }

    static TestLevel InEmptyStreets()
    {
        var game = TestLevel.Playing(new() { City = true });
        // Switched off before a test moves anything, so that no new traffic blocks a path or dents
        // the car.
        game.Game.script_traffic.create = false;
        return game;
    }
}
