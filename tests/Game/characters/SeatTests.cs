/*
 * Checks how men get into, share, use and leave cars, boats, helicopters and a gun turret, and
 * what the player's input mode and camera do meanwhile. Two ways in are used: SitVehicle seats a
 * man directly where the approach does not matter, while tapping F makes the player walk or swim
 * to a door first. Tests of the second kind place him, wait until the use button is enabled, tap,
 * and wait for sit_vehicle. Each test builds its own level, and Park supplies a vehicle at a fixed
 * spot for many of them.
 */
namespace Quayside.Tests;

public class SeatTests
{
    /// <summary>
    /// Runs for a second after spawning, so the vehicle has come down from its slight drop before
    /// doors and seats are measured.
    /// </summary>
    static sc_vehicle Park(TestLevel game, int kind)
    {
        var vehicle = game.World.Spawn(Vehicles.Template(kind), new Vector3(8, 0.1f, 0)).Require<sc_vehicle>();
        game.Run(1);
        return vehicle;
    }

    [Theory]
    [InlineData(Vehicles.Saloon)]
    [InlineData(Vehicles.Helicopter)]
    public void Taking_the_drivers_seat_puts_him_out_as_an_enemy_and_leaves_the_engine_running(int kind)
    {
        using var game = TestLevel.InTheOpen();
        var vehicle = Park(game, kind);
        var driver = game.AddDummy(new(20, 0, 0));
        driver.SitVehicle(vehicle, 0);
        // The engine must already be working, or its state after the change of drivers would prove
        // nothing.
        game.RunUntil(() => vehicle.engine == EnumEngine.work, 20);

        game.Man.SitVehicle(vehicle, 0);
        // Ten seconds give the ousted driver time to react, and show that the seat and the engine
        // stay as they are.
        game.Run(10);

        Assert.Equal((game.Man, true, 1, EnumEngine.work),
            (vehicle.place[0].man, vehicle.place[0].use, vehicle.place[0].man_id, vehicle.engine));
        Assert.Equal((null, game.Man), (driver.script_vehicle, driver.script_enemy));
        // Looks for either kind of bot: the right side is read only if the first is absent, so
        // null means that neither is left. The cast gives both operands a common type.
        Assert.Null(vehicle.Node.Get<sc_vehicle_bot>() ?? (Behaviour?)vehicle.Node.Get<sc_helicopter_bot>());
        Assert.Equal(EnumInputMode.driver, game.Player.input_index);
    }

    /// <summary>
    /// The bearing is counted from the door's side: 0 is beside the door, 90 off one end of the
    /// boat and 180 on the far side.
    /// </summary>
    [Theory]
    [InlineData(Vehicles.Dinghy, 0)]
    [InlineData(Vehicles.Launch, 0)]
    [InlineData(Vehicles.Dinghy, 90)]
    [InlineData(Vehicles.Dinghy, 180)]
    [InlineData(Vehicles.Launch, 180)]
    public void A_swimmer_climbs_into_a_boat_from_the_water(int kind, float bearing)
    {
        using var game = TestLevel.InTheOpen();
        var boat = game.World.Spawn(Vehicles.Template(kind), new Vector3(0, CityGrid.SeaLevel, -785)).Require<sc_vehicle>();
        game.Run(1);
        var door = boat.place[0].door_point.Position;
        // Flattened before normalizing, so the door's height does not tilt the direction.
        var outwards = Quaternion.FromAngles(new(0, bearing, 0)) * Vector3.Normalize((door - boat.Node.Position).Flat);
        // Keeps him 1.5 clear of the hull: half the width counts at the sides, half the length at
        // the ends. A boat 2 wide and 6 long gives 2.5 at bearing 0 and 4.5 at 90.
        float clear = (bearing % 180 == 0 ? boat.size.X : boat.size.Z) / 2 + 1.5f;
        game.PutManAt(boat.Node.Position.Flat + outwards * clear + Vector3.Up * (CityGrid.SeaLevel + 1));
        // He starts above the surface, so he has to fall in and swim before the key is any use.
        game.RunUntil(() => game.Man.water_params.swim && game.Player.but_use.Enabled);

        game.Tap(Key.F);

        game.RunUntil(() => game.Man.sit_vehicle, seconds: 8);
        Assert.Equal(boat, game.Man.script_vehicle);
    }

    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(1, false, 0)]
    [InlineData(1, true, 1)]
    public void He_gets_in_by_the_nearer_front_door_and_leaves_by_the_other_one_if_a_wall_is_in_the_way(int side, bool wall, int door)
    {
        using var game = TestLevel.InTheOpen();
        var car = Park(game, Vehicles.Saloon);
        // Level with the driver's seat along the car, 2.5 to its left or right; only the sign of
        // side differs between the rows.
        var start = car.Node.ToWorldPoint(car.place[0].point.LocalPosition with { X = side * 2.5f, Y = 0 });
        game.PutManAt(start);
        game.RunUntil(() => game.Player.but_use.Enabled);

        game.Tap(Key.F);
        float farthest = 0;
        game.RunUntil(() =>
        {
            if (game.Man.sit_vehicle) return true;
            // Tracks the greatest distance from the start, not the last one. A walk round to the
            // other door would go beyond the 1.5 allowed below.
            farthest = MathF.Max(farthest, Vector3.Distance(game.Man.Node.Position.Flat, start.Flat));
            return false;
        });
        Assert.Equal(sc_vehicle.driver_place, game.Man.vehicle_place);
        Assert.InRange(farthest, 0, 1.5f);
        // Added only once he is seated, so the wall affects getting out and not the way in.
        if (wall) game.AddBlock(car.place[0].door_point.Position, new(0.3f, 3, 8));
        game.Run(1);
        game.Tap(Key.F);

        // Without a wall he leaves by the driver's door even if he came in from the other side;
        // with it, he comes out at the door of seat 1.
        Assert.InRange(game.Man.Node.DistanceTo(car.place[door].door_point), 0, 0.3f);
        Assert.Equal((EnumInputMode.foot, CameraPresets.OnFoot, false),
            (game.Player.input_index, game.Camera.current_index, car.place[0].use));
    }

    [Theory]
    [InlineData(Vehicles.LightHelicopter)]
    [InlineData(Vehicles.Helicopter)]
    [InlineData(Vehicles.ExecutiveHelicopter)]
    [InlineData(Vehicles.CargoHelicopter)]
    [InlineData(Vehicles.Gunship)]
    [InlineData(Vehicles.PoliceHelicopter)]
    public void From_anywhere_round_a_helicopter_he_walks_to_the_pilots_door(int kind)
    {
        // Just within reach, behind the cabin, by the tail boom and across on the far side.
        foreach (float bearing in new[] { 120f, 165f, 195f, 240f })
        {
            // A new level for each bearing, so an earlier ride cannot influence the next approach.
            using var game = TestLevel.InTheOpen();
            var helicopter = Park(game, kind);
            var door = helicopter.place[0].door_point.Position;
            var outwards = Quaternion.FromAngles(new(0, bearing, 0)) * Vector3.Normalize((door - helicopter.Node.Position).Flat);
            game.PutManAt(helicopter.Node.Position.Flat + outwards * 4.5f);
            game.RunUntil(() => game.Player.but_use.Enabled);

            game.Tap(Key.F);

            // The text names the bearing, which a failure inside this loop would otherwise not
            // reveal.
            game.RunUntil(() => game.Man.sit_vehicle, seconds: 10, what: $"seated from {bearing} degrees");
            Assert.Equal((helicopter, 0), (game.Man.script_vehicle, game.Man.vehicle_place));
        }
    }

    [Fact]
    public void Followers_each_reserve_a_seat_of_their_own_until_none_is_left()
    {
        using var game = TestLevel.InTheOpen();
        var car = Park(game, Vehicles.Saloon);
        // One man more than there are seats, so the last must be turned away.
        var men = Enumerable.Range(0, car.place.Length + 1).Select(i => game.AddDummy(new(2 * i, 0, 8))).ToArray();

        // No step runs between the calls, so each seat has to be reserved within the call itself,
        // or the next man would be given the same one.
        foreach (var man in men) man.GoToVehicle(car, 0, 50, true);

        Assert.Equal(Enumerable.Range(0, car.place.Length), men[..^1].Select(man => man.go_vehicle_place));
        Assert.Null(men[^1].go_to_vehicle);
    }

    [Theory]
    [InlineData("road", 0)]
    [InlineData("Grass", 15)]
    public void Road_snapping_straightens_a_fast_car_on_a_road_only(string ground, float yawAfter)
    {
        using var game = TestLevel.InTheOpen();
        // The tag is the only difference between the rows; the car, its speed and the snapping
        // option are the same.
        game.AddBlock(new(0, 20, 0), new(200, 1, 400)).Tag = ground;
        var car = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), new(0, 21, -150), Quaternion.FromYaw(15))
            .Require<sc_vehicle>();
        game.Step(2);
        game.Man.SitVehicle(car, 0);
        game.Player.snap_road = true;
        game.Run(2);

        // Sets off at 35 along its own nose, 15 degrees off the direction to which a road should
        // pull it.
        car.rigid_body.Velocity = car.Node.Forward * 35;
        game.Hold(Key.W, 3);

        // DeltaAngle takes care of the wrap at 360, so a yaw of 359 counts as 1 degree from 0. The
        // accepted bands, -4 to 4 and 11 to 19, do not overlap.
        Assert.InRange(Maths.DeltaAngle(yawAfter, car.Node.Angles.Y), -4, 4);
    }

    [Fact]
    public void A_seat_claim_and_a_camera_number_do_not_outlive_what_they_were_for()
    {
        using var game = TestLevel.InTheOpen();
        var car = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), new Vector3(4, 0.1f, 0)).Require<sc_vehicle>();
        game.Step(2);
        // Plants a claim on the car just before he dies; the man spawned afterwards must not
        // inherit it.
        game.Player.script_vehicle_temp = car;
        game.Man.Damage(sc_game.FatalDamage, default, default, sc_man.NoBone);
        game.Step();
        game.Spawn();
        Assert.Null(game.Man.go_to_vehicle);

        var driver = game.AddDummy(new(0, 0, 9));
        game.Player.controll = false;
        game.Camera.SetTarget(driver);
        // One past the last valid index, as if left over from a vehicle with more camera points.
        // It must be reset to 0 before it is used on this car.
        game.Camera.vehicle_index = car.camera_point.Length;
        game.Camera.zoom = true;
        driver.SitVehicle(car, 1);
        game.Step();
        Assert.Equal(0, game.Camera.vehicle_index);
    }

    [Fact]
    public void A_player_whose_vehicle_vanishes_under_him_walks_on()
    {
        using var game = TestLevel.InTheOpen();
        var car = Park(game, Vehicles.Saloon);
        game.Man.SitVehicle(car, 0);
        game.Step(2);

        car.DestroyTrafficVehicle();
        game.Run(1);
        // Holding the key shows that he is really back on his feet: the speed checked below needs
        // working input and movement.
        game.Hold(Key.W, 2);

        Assert.True(game.Man.speed_now > 4);
    }

    [Fact]
    public void The_cameras_zoom_and_the_fire_end_when_he_leaves_a_turret()
    {
        using var game = TestLevel.InTheOpen();
        var car = VehicleTests.Spawn(game, TestVehicles.GunCar, new(8, 0.1f, 0));
        game.Man.SitVehicle(car, 0);
        // Both buttons are pressed and not released before he gets out, so the zoom and the fire
        // have to end because he leaves.
        game.Hands.Press(Key.MouseLeft);
        game.Hands.Press(Key.MouseRight);
        game.Run(1);
        Assert.Equal((CameraPresets.TurretZoom, true), (game.Camera.current_index, car.script_turret!.fire));

        game.Tap(Key.F);

        Assert.Equal((false, false), (game.Camera.zoom, car.script_turret.fire));
    }

    [Fact]
    public void A_turret_fired_from_the_chase_view_aims_and_shoots_past_its_own_roof()
    {
        using var game = TestLevel.InTheOpen();
        var car = VehicleTests.Spawn(game, TestVehicles.GunCar, new(8, 0.1f, 0));
        game.Man.SitVehicle(car, 0);
        game.Run(1);
        game.Tap(Key.V);
        game.Run(1);
        game.Hands.Press(Key.MouseLeft);
        game.Run(1);

        // Full health shows that none of the shots hit the car carrying the turret.
        Assert.Equal((CameraPresets.Car, car.health_max), (game.Camera.current_index, car.health));
        // An aim caught by the car's own roof would give a target within one car length.
        Assert.True(Vector3.Distance(car.Node.Position, car.script_turret!.target_pos) > car.size.Z);
    }
}
