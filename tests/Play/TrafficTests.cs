namespace Quayside.Tests;

public sealed class TrafficTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void The_streets_stay_alive_and_orderly_through_a_ten_minute_tour()
    {
        using var game = InCity(Places.Hotel.Marker);
        var car = game.Session.SpawnVehicle(Vehicles.Saloon, null, PointAt(game, Places.Hotel.Kerb), false, false);
        Robot robot = new(game);
        robot.GetIn(car);
        Census census = new(game);
        Place[] sights = [Places.Bank, Places.PoliceStation, Places.Airport, Places.Port, Places.Cathedral, Places.Beach, Places.Farm, Places.TaxiDepot];
        for (int stop = 0; game.World.Time.Now < 600; stop++)
        {
            car.gas = car.gas_max;
            robot.DriveTo(sights[stop % sights.Length].Kerb, until: census.Count);
            for (int i = 0; i < 15 * Clock.StepsPerSecond; i++)
            {
                game.Step();
                census.Count();
            }
        }
        output.WriteLine(census.ToString());
        Assert.True(census.Flowing >= 0.9f && census.InLane >= 0.95f && census.OnPavement >= 0.9f, census.ToString());
        Assert.True(census.CarsNear >= 3 && census.WalkersNear >= 4, census.ToString());
    }

    static TestLevel InCity(Spot spot)
    {
        Store store = new();
        store.SetInt("traffic", 10);
        var game = TestLevel.Playing(new() { City = true, Store = store });
        game.PutManAt(spot, spot.Yaw);
        return game;
    }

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
        int counts, cars, flowing, inLane, carsNear, walkers, onPavement, walkersNear;

        public float Flowing => (float)flowing / cars;
        public float InLane => (float)inLane / cars;
        public float OnPavement => (float)onPavement / walkers;
        public float CarsNear => (float)carsNear / counts;
        public float WalkersNear => (float)walkersNear / counts;

        public bool Count()
        {
            if (game.World.Time.Steps % Clock.StepsPerSecond != 0) return false;
            counts++;
            foreach (var vehicle in game.Game.vehicle) Count(vehicle);
            foreach (var man in game.Game.man.Where(man => man is { IsDestroyed: false, traffic: true, death: false, script_vehicle: null })) Count(man);
            return false;
        }

        public override string ToString() =>
            $"Flowing {Flowing:P1}, in lane {InLane:P1}, on the pavement {OnPavement:P1}; near the player {CarsNear:0.0} cars and "
            + $"{WalkersNear:0.0} walkers.\n{string.Join('\n', oddities.Where((_, i) => i % (oddities.Count / 40 + 1) == 0))}";

        void Count(sc_vehicle vehicle)
        {
            Assert.True(vehicle.Node.Position.Y > -0.5f || vehicle.water_params.swim, $"{vehicle} has fallen through the ground.");
            if (!vehicle.traffic || vehicle.Node.Get<sc_vehicle_bot>() is null) return;
            cars++;
            if (vehicle.Node.DistanceTo(game.Man.Node) < Near) carsNear++;
            bool fine = vehicle.net_speed > 1 || IsQueueing(vehicle, depth: 0);
            if (fine) flowing++;
            if (KeepsLane(vehicle.Node)) inLane++;
            if (!fine || !KeepsLane(vehicle.Node))
                oddities.Add($"{game.World.Time.Now:0} s: {vehicle.Node.Name} at {vehicle.Node.Position:0}, heading {vehicle.Node.Angles.Y:0}, {vehicle.net_speed:0.0} m/s, behind {vehicle.stop_collider!.hit_object}");
        }

        void Count(sc_man walker)
        {
            Assert.True(walker.Node.Position.Y > -0.5f || walker.water_params.swim, $"{walker} has fallen through the ground.");
            walkers++;
            if (walker.Node.DistanceTo(game.Man.Node) < Near) walkersNear++;
            var fromJunction = FromJunction(walker.Node.Position);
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
            if (MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) < 20) return car.Position.Y < 0.1f;
            var across = MathF.Abs(offset.X) < MathF.Abs(offset.Z) ? offset with { Z = 0 } : offset with { X = 0 };
            return MathF.Abs(Vector3.Dot(across.Flat, car.Right) - CityGrid.LaneOffset) < 1.3f;
        }

        static Vector3 FromJunction(Vector3 point) =>
            new(MathF.IEEERemainder(point.X - CityGrid.Line(0), CityGrid.Pitch), 0, MathF.IEEERemainder(point.Z - CityGrid.Line(0), CityGrid.Pitch));
    }
}
