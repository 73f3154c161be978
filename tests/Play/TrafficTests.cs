/*
 * Checks road traffic, parked vehicles, boats and aircraft by playing scenes in a simulated city
 * and judging the state they leave behind. A scene often starts with InCity, which stores the
 * traffic setting before the level begins and then places the player; a Robot then acts for him
 * while the game is stepped. SendCar supplies a car with a citizen at the wheel where a scene
 * needs one at a known place. Census samples the traffic during the long tour and keeps running
 * sums, from which the shares and averages are worked out at the end.
 */
namespace Quayside.Tests;

public sealed class TrafficTests
{
    [Fact]
    public void The_streets_stay_alive_and_orderly_through_a_ten_minute_tour()
    {
        using var game = InCity(Places.Hotel.Marker);
        var car = game.Session.SpawnVehicle(Vehicles.Saloon, null, PointAt(game, Places.Hotel.Kerb), false, false);
        Robot robot = new(game);
        robot.GetIn(car);
        Census census = new(game);
        Place[] sights = [Places.Bank, Places.PoliceStation, Places.Airport, Places.Port, Places.Cathedral, Places.Beach,
            Places.Farm, Places.TaxiDepot];
        // The clock is read only between stops, so the last leg may run past 600 seconds. The
        // remainder starts the round of eight sights again when the tour outlasts it.
        for (int stop = 0; game.World.Time.Now < 600; stop++)
        {
            // A full tank before each leg keeps the tour from depending on how far one filling
            // lasts.
            car.gas = car.gas_max;
            // The census rides along as the stop condition. It returns false whatever it finds, so
            // it samples during the drive without cutting it short.
            robot.DriveTo(sights[stop % sights.Length].Kerb, until: census.Count);
            for (int i = 0; i < 15 * Clock.StepsPerSecond; i++)
            {
                game.Step();
                census.Count();
            }
        }
        // If no car or walker was ever counted, the share is 0/0, which is NaN and fails the
        // comparison, so an empty city does not pass.
        Assert.True(census.Flowing >= 0.9f && census.InLane >= 0.95f && census.OnPavement >= 0.9f, census.ToString());
        Assert.True(census.CarsNear >= 3 && census.WalkersNear >= 4, census.ToString());
    }

    [Fact]
    public void A_driver_waits_at_red_goes_at_green_and_can_be_robbed_of_his_car_at_the_next()
    {
        var line = TrafficPlan.Signals.First(signal => signal.SecondTurn).StopLine;
        using var game = InCity(line.Offset(8, -6, CityGrid.KerbHeight), traffic: 0);
        // The light that belongs to the line is found by distance, as the one whose collider is
        // nearest to it.
        var light = game.World.FindAll<sc_traffic_light>().MinBy(light => light._collider.DistanceTo(line))!;
        var car = SendCar(game, line.Offset(0, -55));
        game.RunUntil(() => light._light[2].Enabled, 20);
        // Half the length is added to the centre to get the front of the car. A car 4 long with
        // its centre at -3 has its front at -1, which is within the 3 before the line and 0.3
        // beyond it that are allowed.
        Assert.InRange(line.ToLocal(car.Node.Position).Z + car.size.Z / 2, -3, 0.3f);
        game.RunUntil(() => line.ToLocal(car.Node.Position).Z > 8, 6);

        game.RunUntil(() => light._light[3].Enabled, 20);
        car = SendCar(game, line.Offset(0, -37));
        // The driver has to be remembered before the robot gets in, because the seat is about to
        // change hands.
        var owner = car.place[0].man!;
        game.Run(7);
        // Local X of -3 puts the player beside the car, wherever the street happens to point.
        game.PutManAt(car.Node.ToWorldPoint(new(-3, 0, 0)));
        Robot robot = new(game);
        robot.GetIn(car);
        robot.DriveTo(line.Offset(0, 70));
        // SendCar seated this man in the car, so an empty reference shows that he was put out of
        // it.
        Assert.Null(owner.script_vehicle);
    }

    [Fact]
    public void Vehicles_stand_parked_around_the_player_and_only_those_that_he_takes_stay()
    {
        using var game = InCity(Places.Park.Kerb.Offset(3, 30, CityGrid.KerbHeight));
        game.Run(4);
        // OfType drops the spots that hold nothing. The list is a snapshot, so vehicles removed
        // later can still be asked whether they exist.
        List<sc_vehicle> parked = [.. game.World.Find<sc_parking>()!.spot.Select(spot => spot.parked).OfType<sc_vehicle>()];
        Assert.InRange(parked.Count, 3, 10);
        // An upward axis with Y above 0.99 leans less than about 8 degrees, so a vehicle that has
        // tipped over or sunk on one side fails.
        Assert.All(parked, vehicle => Assert.True(vehicle.Node.Up.Y > 0.99f));

        var bicycle = parked.Where(vehicle => vehicle.no_engine).MinBy(vehicle => vehicle.Node.DistanceTo(game.Man.Node))!;
        Robot robot = new(game);
        robot.GetIn(bicycle);
        robot.DriveTo(Places.Bank.Kerb);
        // The ride to the bank leaves the others far behind. Of the vehicles in the snapshot, just
        // the one he took may still exist.
        Assert.Equal([bicycle], parked.Where(Exists));
    }

    [Fact]
    public void A_boat_at_the_jetty_is_boarded_from_the_water_and_taken_out_to_sea()
    {
        using var game = InCity(Places.Jetty.Bays[0].Offset(4, -9));
        game.Run(4);
        var boat = game.Game.vehicle.Where(vehicle => vehicle.type == EnumVehicleType.ship)
            .MinBy(vehicle => vehicle.Node.DistanceTo(game.Man.Node))!;
        Robot robot = new(game);
        robot.GetIn(boat);
        // The first point is 40 straight ahead of the boat as it lies now, worked out before it
        // moves, so it leaves along its own heading before it turns for the open sea.
        robot.DriveThrough([boat.Node.ToWorldPoint(new(0, 0, 40)), City.OpenSea[0]], within: 6, speed: 12);
        robot.GetOut();
        game.Run(2);
        Assert.True(game.Man.water_params.swim);
    }

    [Theory]
    [InlineData(Vehicles.TrailerTruck)]
    [InlineData(Vehicles.Motorbike)]
    [InlineData(Vehicles.Helicopter)]
    public void The_robot_crosses_the_city_in(int kind)
    {
        // The chassis decides both the starting place and the way of travel, so a further
        // helicopter in the data would need no change below.
        bool flies = Catalogue.All[kind].Chassis == Chassis.Helicopter;
        using var game = InCity(Places.Hotel.Marker);
        var vehicle = game.Session.SpawnVehicle(kind, null, PointAt(game, flies ? Places.Hotel.Helipads[0] : Places.Hotel.Kerb),
            false, false);
        Robot robot = new(game);
        robot.GetIn(vehicle);
        if (flies) robot.FlyTo(Places.Hospital.Helipads[0]);
        else robot.DriveTo(Places.Hospital.Kerb);
        // Equality with the maximum means that one knock costing any health on the way fails the
        // test.
        Assert.Equal(vehicle.health_max, vehicle.health);
    }

    [Fact]
    public void A_wreck_the_players_own_ride_and_his_own_parked_car_are_never_moved_to_be_traffic_elsewhere()
    {
        using var game = InCity(Places.Bank.Marker, traffic: 0);
        var (wreck, ride, spare) =
            (SendCar(game, Places.Airport.Lane), SendCar(game, Places.Bank.Lane), SendCar(game, Places.Port.Lane));
        wreck.Damage(wreck.health, null);
        // Seat 1 leaves the citizen whom SendCar put in seat 0 at the wheel, so the player is a
        // passenger in his own ride.
        game.Man.SitVehicle(ride, 1);

        // Brought to his door, as every owned car is, among the vehicles that the traffic clears away.
        var home = Places.Hotel.Parking[0];
        var owned = game.Session.SpawnVehicle(Vehicles.FirstCar, null, PointAt(game, home), true, false);
        game.Session.save_vehicle.Add(owned.save_car = new() { index = Vehicles.FirstCar });

        // The list is filled with the four vehicles by hand and the limit is set to the same
        // number. Three of them must be passed over, which leaves the spare as the one that may be
        // reused.
        var traffic = game.Game.script_traffic;
        (traffic.create, traffic.cars_max, traffic.vehicle_out) = (false, 4, [wreck, ride, owned, spare]);
        game.RunUntil(() =>
        {
            // Create is called again at each check, until it picks the spare and takes it off the
            // list.
            traffic.Create();
            return !traffic.vehicle_out.Contains(spare);
        });
        game.Run(2);
        Assert.Equal([wreck, ride, owned], traffic.vehicle_out);
        // The spare set out from the port, so being within 150 of the ride shows that it was moved
        // to the player's surroundings.
        Assert.InRange(spare.Node.DistanceTo(ride.Node), 0, 150);
        Assert.True(owned.save_car is not null && owned.Node.DistanceTo(home.Position) < 1, "His car has been handed to the traffic.");
    }

    [Fact]
    public void A_spawner_passes_over_taken_spots()
    {
        using var game = InCity(Places.Bank.Marker, traffic: 0);
        Node[] spots = [.. Places.ParkingLot.Parking.Take(3).Select(spot => PointAt(game, spot))];
        foreach (var taken in spots[..2]) game.Session.SpawnVehicle(Vehicles.Van, null, taken, false, false);
        // The spawner is offered the two spots under the vans as well as the free one, with the
        // free one last, so taking the first spot blindly would fail.
        var spawner = game.Session.SpawnVehicleOnEmpty(Vehicles.Saloon, null, spots, false, false);
        game.RunUntil(() => Exists(spawner.vehicle), 1);
        Assert.InRange(spawner.vehicle!.Node.DistanceTo(spots[2]), 0, 0.2f);
    }

    [Fact]
    public void A_developer_finds_the_simple_car_and_the_crate_that_his_key_shoves()
    {
        using var game = TestLevel.Playing(new() { City = true, Settings = new() { Developer = true } });
        game.Game.script_traffic.create = false;
        game.PutManAt(Places.Park.Kerb.Offset(-4, 0));
        Robot robot = new(game);
        robot.GetIn(game.World.Find<CarInput>()!.Node.Require<sc_vehicle>());
        robot.DriveTo(Places.Hotel.Kerb);

        var crate = game.World.Find<sc_add_force>()!.Node;
        var stood = crate.Position;
        game.Tap(Key.O);
        game.Run(1);
        Assert.True(crate.Position.X < stood.X - 2);
    }

    [Fact]
    public void A_developers_joyrider_drives_from_haunt_to_haunt()
    {
        using var game = TestLevel.Playing(new() { City = true, Settings = new() { Developer = true } });
        game.Game.script_traffic.create = false;
        game.Run(4);
        // Single also checks that exactly one of these roles has points to drive to.
        var joyrider = game.World.FindAll<sc_band>().Single(role => role.target_points.Length > 0);
        var first = joyrider.target_position;
        game.RunUntil(() => joyrider.target_position != first, 180);
    }

    [Fact]
    public void The_simple_car_and_the_crate_are_followed_in_another_developers_game()
    {
        using TestRoom room = new(delay: 0.05);
        LevelSetup setup = new() { Settings = new() { Developer = true }, Extra = VehicleTrials.Install };
        var (host, guest) = (TestLevel.Enter(room, setup).Spawn(), TestLevel.Enter(room, setup with { Name = "Bo" }).Spawn());
        // Either game holds its own copy of the two objects, so they are looked up by game and not
        // shared.
        Node Buggy(TestLevel game) => game.World.Find<CarInput>()!.Node;
        Node Crate(TestLevel game) => game.World.Find<sc_add_force>()!.Node;
        var (buggyStood, crateStood) = (Buggy(host).Position, Crate(host).Position);
        Crate(host).Require<Body>().Velocity = new(0, 0, 12);
        // The host sets the controls directly, with nobody at the wheel. Three of running
        // backwards and ten of braking give both copies time to come to rest before they are
        // compared.
        Buggy(host).Require<sc_vehicle>().throttle = -1;
        host.Run(3);
        Buggy(host).Require<sc_vehicle>().Brake(1);
        host.Run(10);
        // The guest's copy is measured from where the host's stood, which shows that it really
        // moved; the next check shows that both ended in the same place.
        Assert.InRange(Buggy(guest).DistanceTo(buggyStood), 15, 150);
        Assert.InRange(Buggy(guest).DistanceTo(Buggy(host)), 0, 0.5f);
        Assert.InRange(Crate(host).DistanceTo(crateStood), 5, 30);
        Assert.InRange(Crate(guest).DistanceTo(Crate(host)), 0, 0.2f);
    }

    static sc_vehicle SendCar(TestLevel game, Spot spot)
    {
        var (lanes, point) = (game.Game.script_pathes, PointAt(game, spot));
        var car = game.Session.SpawnVehicle(Vehicles.Saloon, null, point, true, false);
        Crew.SpawnBeside(game.Session, game.Game.script_traffic.man_type[Inhabitants.Citizens], point).SitVehicle(car, 0);
        // The lane point is sought 15 ahead of the car, so that the nearest one does not lie
        // beside or behind it. The driver must be seated first, since it is the car with its crew
        // that is sent off.
        Crew.SendOff(car, lanes.point_car[PathGraph.Lanes.NearestIndex(spot.Offset(0, 15))], null, 28)!.Cruise(28);
        return car;
    }

    static TestLevel InCity(Spot spot, int traffic = 10)
    {
        Store store = new();
        // The setting has to be in the store before the level starts. A scene passes 0 when
        // passing cars would disturb it.
        store.SetInt("traffic", traffic);
        var game = TestLevel.Playing(new() { City = true, Store = store });
        game.PutManAt(spot, spot.Yaw);
        return game;
    }

    /// <summary>
    /// Spawning takes a node and not a spot, so the spot's pose is put on a new bare node.
    /// </summary>
    static Node PointAt(TestGame game, Spot spot)
    {
        var point = game.World.CreateNode("Point");
        point.SetPose(spot.Position, spot.Rotation);
        return point;
    }

    /// <summary>Looks at all the traffic once a second.</summary>
    sealed class Census(TestLevel game)
    {
        const float Near = 120;

        readonly List<string> oddities = [];
        /// <summary>
        /// Sums over all samples: one car seen in ten samples adds ten to cars. The shares divide
        /// by cars or walkers, the averages by the number of samples.
        /// </summary>
        int counts, cars, flowing, inLane, carsNear, walkers, onPavement, walkersNear;

        public float Flowing => (float)flowing / cars;
        public float InLane => (float)inLane / cars;
        public float OnPavement => (float)onPavement / walkers;
        public float CarsNear => (float)carsNear / counts;
        public float WalkersNear => (float)walkersNear / counts;

        public bool Count()
        {
            // Must be called after each step, as a skipped step may be the one that completes the
            // second.
            if (game.World.Time.Steps % Clock.StepsPerSecond != 0) return false;
            counts++;
            foreach (var vehicle in game.Game.vehicle) Count(vehicle);
            foreach (var man in game.Game.man.Where(man =>
                man is { IsDestroyed: false, traffic: true, death: false, script_vehicle: null })) Count(man);
            return false;
        }

        /// <summary>
        /// Thins the oddities to at most 40 lines, spread over the whole tour. With 100 of them the
        /// divisor is 100 / 40 + 1 = 3, which keeps 34.
        /// </summary>
        public override string ToString() =>
            $"Flowing {Flowing:P1}, in lane {InLane:P1}, on the pavement {OnPavement:P1}; near the player {CarsNear:0.0} cars and "
            + $"{WalkersNear:0.0} walkers.\n{string.Join('\n', oddities.Where((_, i) => i % (oddities.Count / 40 + 1) == 0))}";

        void Count(sc_vehicle vehicle)
        {
            // This holds for any vehicle, also parked and owned ones; the statistics below take
            // only traffic that has a bot.
            Assert.True(vehicle.Node.Position.Y > -0.5f || vehicle.water_params.swim, $"{vehicle} has fallen through the ground.");
            if (!vehicle.traffic || vehicle.Node.Get<sc_vehicle_bot>() is null) return;
            cars++;
            if (vehicle.Node.DistanceTo(game.Man.Node) < Near) carsNear++;
            // A slow car is fine if it gives way, or if what blocks it is an obstacle, a walker, a
            // vehicle outside the traffic or one that moves. Otherwise the question passes to the
            // car ahead. In a ring the chain reaches depth 10 and yields false.
            bool fine = vehicle.net_speed > 1 || IsQueueing(vehicle, depth: 0);
            if (fine) flowing++;
            if (KeepsLane(vehicle.Node)) inLane++;
            if (!fine || !KeepsLane(vehicle.Node))
                oddities.Add(
                    $"{game.World.Time.Now:0} s: {vehicle.Node.Name} at {vehicle.Node.Position:0}, {vehicle.net_speed:0.0} m/s");
        }

        void Count(sc_man walker)
        {
            Assert.True(walker.Node.Position.Y > -0.5f || walker.water_params.swim, $"{walker} has fallen through the ground.");
            walkers++;
            if (walker.Node.DistanceTo(game.Man.Node) < Near) walkersNear++;
            var fromJunction = FromJunction(walker.Node.Position);
            // The larger of the two distances makes this a square around the junction, where
            // walkers may be down on the road.
            bool onCrossing = MathF.Max(MathF.Abs(fromJunction.X), MathF.Abs(fromJunction.Z)) < TrafficPlan.StopLineDistance;
            if (walker.Node.Position.Y > CityGrid.KerbHeight / 2 || onCrossing) onPavement++;
        }

        // Cars that wait for each other in a ring are not a queue but a jam.
        static bool IsQueueing(sc_vehicle vehicle, int depth) =>
            vehicle.Node.Get<sc_vehicle_bot>() is { IsGivingWay: true }
            || vehicle.stop_collider?.hit_object is { } ahead && depth < 10
            && (ahead.Root.Get<sc_man>() is { } man ? man.script_vehicle : ahead.Root.Get<sc_vehicle>()) is var other
            && (other is null || !other.traffic || other.net_speed > 0.2f || IsQueueing(other, depth + 1));

        static bool KeepsLane(Node car)
        {
            var offset = FromJunction(car.Position);
            // Within 20 of a junction cars turn, so no lane can be demanded there, only that they
            // stay down on the road.
            if (MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) < 20) return car.Position.Y < 0.1f;
            // The smaller offset is the one across the street: at (3, 0, 40) the street runs along
            // Z and only the 3 counts.
            var across = MathF.Abs(offset.X) < MathF.Abs(offset.Z) ? offset with { Z = 0 } : offset with { X = 0 };
            // The product is positive on the car's own right. With a lane offset of 3, a car 3.8
            // to the right passes, while one 3 to the left gives -3, is off by 6 and fails, as
            // does one facing the wrong way.
            return MathF.Abs(Vector3.Dot(across.Flat, car.Right) - CityGrid.LaneOffset) < 1.3f;
        }

        /// <summary>
        /// The IEEE remainder measures to the nearest junction and keeps the sign. With a pitch of
        /// 100, a point at 170 from the first line gives -30, where the % operator would give 70.
        /// </summary>
        static Vector3 FromJunction(Vector3 point) =>
            new(MathF.IEEERemainder(point.X - CityGrid.Line(0), CityGrid.Pitch), 0,
                MathF.IEEERemainder(point.Z - CityGrid.Line(0), CityGrid.Pitch));
    }
}
