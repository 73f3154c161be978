/*
 * Puts vehicles into the sea or beside it and checks which are lost, how soon, and what becomes of
 * the man inside. A test builds an open level, spawns from a template, seats the man directly with
 * SitVehicle and then advances simulated time with Run or RunUntil. Flags such as death and swim
 * are read only after time has run. The number given to RunUntil limits the wait, so a vehicle
 * that outlasts it fails the test.
 */
namespace Quayside.Tests;

public sealed class SinkingTests
{
    static readonly Vector3 OutAtSea = new(0, CityGrid.SeaLevel + 1, -785);

    [Fact]
    public void A_car_upside_down_in_the_sea_is_wrecked_and_its_driver_swims_free()
    {
        using var game = TestLevel.InTheOpen();
        // A roll of 180 degrees puts the roof down. The driver stays aboard, so lying upside down
        // is what loses this car, not an empty seat.
        var car = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), OutAtSea, Quaternion.FromAngles(new(0, 0, 180))).Require<sc_vehicle>();
        game.Man.SitVehicle(car, 0);
        game.Run(1);
        Assert.True(car.water_params.swim);

        game.RunUntil(() => car.death, 15);

        Assert.Equal(0, car.health);
        Assert.Null(game.Man.script_vehicle);
        Assert.False(game.Man.death);
        game.Run(1);
        Assert.True(game.Man.water_params.swim);
    }

    [Fact]
    public void A_car_driven_into_the_sea_floats_and_slows_and_its_driver_swims_off_and_boards_again()
    {
        using var game = TestLevel.InTheOpen();
        // Cars face positive Z unturned, so a yaw of 180 points this one down the Z axis towards
        // the open sea.
        var car = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), new Vector3(0, 0.1f, -670), Quaternion.FromYaw(180))
            .Require<sc_vehicle>();
        game.Man.SitVehicle(car, 0);
        game.Run(1);
        game.Hold(Key.W, 5);
        game.Run(8);

        // Off the end of the quay and nose down, as a car floats.
        Assert.Equal((false, true), (car.death, car.water_params.swim));
        // An upward component of at least 0.1 allows a steep dive of up to about 84 degrees but
        // not an overturned car.
        Assert.InRange(car.Node.Up.Y, 0.1f, 1);
        Assert.InRange(car.Node.Position.Y, CityGrid.SeaLevel - 2, CityGrid.SeaLevel + 0.5f);
        Assert.InRange(car.rigid_body.Velocity.Flat.Length(), 0, 2.1f);

        game.Tap(Key.F);
        game.Run(1);
        Assert.Equal((null, true), (game.Man.script_vehicle, game.Man.water_params.swim));
        new Robot(game).GetIn(car);
        Assert.False(car.death);
    }

    [Fact]
    public void A_car_floats_as_long_as_somebody_is_in_it_and_is_lost_once_they_leave_it_adrift()
    {
        using var game = TestLevel.InTheOpen();
        var car = game.World.Spawn(Vehicles.Template(Vehicles.Van), OutAtSea).Require<sc_vehicle>();
        game.Man.SitVehicle(car, 0);
        // Thirty seconds is twice what the overturned car is given to be wrecked, so floating here
        // is not just slow sinking.
        game.Run(30);
        Assert.Equal((false, true, car), (car.death, car.water_params.swim, game.Man.script_vehicle));

        game.Tap(Key.F);
        // Fifteen seconds after the tap the empty van must still be whole, and it must be lost
        // within ten more, between 15 and 25 seconds in all.
        game.Run(15);
        Assert.Equal((null, false), (game.Man.script_vehicle, car.death));
        game.RunUntil(() => car.death, 10);
        Assert.False(game.Man.death);
    }

    [Fact]
    public void A_boat_and_a_car_on_the_quay_stay_whole()
    {
        using var game = TestLevel.InTheOpen();
        var boat = game.World.Spawn(Vehicles.Template(Vehicles.Dinghy), OutAtSea with { Y = CityGrid.SeaLevel }).Require<sc_vehicle>();
        var car = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), new Vector3(8, 0.1f, 0)).Require<sc_vehicle>();
        // Only the boat is manned. The empty car on dry ground shows that being left alone does
        // not wreck a vehicle.
        game.Man.SitVehicle(boat, 0);
        game.Run(10);
        Assert.True(boat.water_params.swim);
        Assert.Equal((false, false, boat), (boat.death, car.death, game.Man.script_vehicle));
    }
}
