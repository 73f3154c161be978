/*
 * Plays one game as a robot would, for as long as its caller lets it. Live picks an errand, has
 * Run carry it out, counts a success in done and pauses before the next. A robot without a living
 * man can only spawn; otherwise the pick is by chance, from dice that the seed makes repeatable.
 * Most errands end with the man back on the square, where the next one finds other players and
 * cars within reach. Failed errands are tolerated until too much time has gone by without a
 * success.
 */
using Xunit.Sdk;

namespace Quayside.Tests;

enum Errand { Spawn, Walk, Drive, Ride, Shoot, Chat, BuyHouse, BreakIn, Capture }

/// <summary>
/// A robot that passes the time among other players. It moves, drives and shoots with a person's input, but is spared
/// the long ways: it is put down where it has business, and given goods by the calls that the shops make.
/// Others get in its way, so an errand may fail.
/// </summary>
sealed class Rambler(TestLevel game, int seed, Dictionary<Errand, int> done)
{
    const float Neighbourhood = 60;
    const float Patience = 200;

    /// <summary>
    /// Walk, Drive and Ride are listed twice, which makes 11 entries: each of them has 2 chances in
    /// 11, each other pastime 1 in 11. Spawn is left out, as Live chooses it by need.
    /// </summary>
    static readonly Errand[] Pastimes =
        [.. Enum.GetValues<Errand>().Except([Errand.Spawn]), Errand.Walk, Errand.Drive, Errand.Ride];

    readonly Robot robot = new(game);
    readonly Rng dice = new(seed);
    /// <summary>
    /// The car that this robot had delivered last, kept so that the next delivery can clear it
    /// away.
    /// </summary>
    sc_vehicle? ownCar;
    bool triedCapture;
    float lastSuccess;
    string lastMishap = "";

    /// <summary>
    /// Read anew on each use, since the man moves and is replaced after a death.
    /// </summary>
    Vector3 Here => game.Man.Node.Position;

    /// <summary>Where they all meet, so that they have to do with each other.</summary>
    static Place Square => Places.ParkingLot;

    public void Live()
    {
        while (true)
        {
            var errand = game.Session.script_man is { IsDestroyed: false, death: false } ? dice.Pick(Pastimes) : Errand.Spawn;
            try
            {
                // An errand that returns false, because there was nothing to do, neither counts
                // nor resets the clock of Patience.
                if (Run(errand)) (done[errand], lastSuccess) = (done.GetValueOrDefault(errand) + 1, game.World.Time.Now);
            }
            catch (Exception mishap) when (mishap is XunitException or InvalidOperationException)
            {
                // Failed assertions and invalid operations count as bad luck, and the latest is
                // kept for the message below. Other exceptions end the robot.
                lastMishap = $"{errand}: {mishap.Message}";
            }
            // Stands outside the try, so that this failure gets out of the loop and isn't taken
            // for one more mishap.
            Assert.True(game.World.Time.Now - lastSuccess < Patience, $"{game.Session.player_name} gets nothing done. {lastMishap}");
            // Some errands give up without running the game at all. Without this pause the clock
            // could stand still, and Patience would never run out.
            game.Run(dice.Range(0.5f, 2));
        }
    }

    bool Run(Errand errand)
    {
        // Drive and Ride may leave the man in his seat, so the next errand begins by getting out.
        if (errand != Errand.Spawn && Exists(game.Man.script_vehicle)) robot.GetOut();
        switch (errand)
        {
            case Errand.Spawn: Spawn(); break;
            case Errand.Walk: robot.WalkTo(SomewhereOnTheSquare(), within: 2); break;
            case Errand.Drive: Drive(); break;
            case Errand.Ride: return Ride();
            case Errand.Shoot: return Shoot();
            case Errand.Chat: game.Session.MessageSend($"Hello from {Here:0}", EnumLogType.chat, true); break;
            case Errand.BuyHouse: BuyHouse(); break;
            case Errand.Capture: return Capture();
            case Errand.BreakIn: return ShootAtTheBank();
        }
        return true;
    }

    void Spawn()
    {
        var advert = game.Session.ad_show!;
        // Either the advert or the spawn window may come first. An advert on offer has to be
        // accepted before the window can be used.
        game.RunUntil(() => advert.IsOffering || game.Windows.window_index == EnumWindowIndex.spawn_window, seconds: 20);
        if (advert.IsOffering) robot.Press(advert.ok!);
        game.SpawnByWindow();
        game.Run(1);
        if (game.Man.script_home is not null) robot.LeaveHouse();
        game.PutManAt(SomewhereOnTheSquare());
    }

    void Drive()
    {
        // The dice are thrown only if a free car is near, and then it is taken half the time.
        // Otherwise a new one is delivered.
        var car = Nearest(vehicle => !Exists(vehicle.place[0].man)) is { } free && dice.OneIn(2) ? free : DeliverCar();
        robot.GetIn(car);
        car.SetColor(sc_vehicle.RandomPaint, false);
        if (dice.OneIn(3) && car.baggage_place.Length > 0) car.DropObject(0);
        else car.TakeObject(dice.Pick(Items.Groceries));

        // A moment for a passenger to get in.
        game.Run(8);
        // The limit is counted in steps of the world: 15 seconds from now, whether or not the
        // supermarket has been reached.
        long until = game.World.Time.Steps + 15 * Clock.StepsPerSecond;
        robot.DriveTo(Places.Supermarket.Lane, until: () => game.World.Time.Steps > until);
        robot.Halt();
        // Half the time the robot stays at the wheel until its next errand, so that others still
        // find a car with a driver.
        if (dice.OneIn(2)) return;
        robot.GetOut();
        game.PutManAt(SomewhereOnTheSquare());
    }

    sc_vehicle DeliverCar()
    {
        // Clears away the last delivery so that cars don't pile up, but leaves it if somebody
        // still sits in it.
        if (Exists(ownCar) && !ownCar.place.Any(seat => Exists(seat.man))) game.World.Net.Destroy(ownCar.Node);
        // The bay is there only to give the new car its place and direction, and goes as soon as
        // the car has been spawned.
        var bay = game.World.CreateNode("Bay");
        var spot = Square.Kerb.Offset(0, dice.Range(-3, 4) * 8);
        bay.SetPose(spot, spot.Rotation);
        ownCar = game.Session.SpawnVehicle(Vehicles.Saloon, null, bay, _traffic: false, _health: false);
        ownCar.locked = false;
        bay.Destroy();
        game.Run(1);
        return ownCar;
    }

    bool Ride()
    {
        // Wants a driver in the first seat and a second seat with man_id 0. A vehicle with a
        // single seat doesn't match the pattern.
        if (Nearest(vehicle => Exists(vehicle.place[0].man) && vehicle.place is [_, { man_id: 0 }, ..]) is not { } car) return false;
        robot.GetIn(car, seat: 1);
        // The result is ignored: the errand counts from getting in, and the ride lasts until the
        // car or its driver is gone, or 30 seconds at most.
        game.TryRunUntil(() => !Exists(car) || !Exists(car.place[0].man), seconds: 30);
        return true;
    }

    bool Shoot()
    {
        var others = game.Game.man.Where(man => Exists(man) && man != game.Man && !man.death && !man.sit_vehicle);
        var target = others.MinBy(man => man.Node.DistanceTo(Here));
        // With nobody left to choose from, MinBy gives null, which means the same here as a target
        // out of reach.
        if (target is null || target.Node.DistanceTo(Here) > Neighbourhood) return false;
        game.Arm(Weapons.Pistol);
        robot.Kill(target, seconds: 12);
        return true;
    }

    bool ShootAtTheBank()
    {
        var entrance = Places.Bank.Entrance.Foot;
        var door = game.World.FindAll<sc_door>().MinBy(door => door.Node.DistanceTo(entrance))!;
        // Kept from before the shooting, so that the first loss of health ends the fire. A door
        // already at 0 leaves nothing to do.
        int health = door.health;
        if (health <= 0) return false;
        game.PutManAt(entrance.Offset(dice.Range(-2f, 2), 7));
        game.Arm(Weapons.Pistol);
        robot.FireAt(() => entrance.Offset(0.4f, 0, 1.2f), until: () => door.health < health, seconds: 8);
        game.PutManAt(SomewhereOnTheSquare());
        return true;
    }

    // Taking a place single-handed lasts a minute and a half, so each robot tries it once, for a gang and a place of its own.
    bool Capture()
    {
        if (triedCapture) return false;
        // Set before the attempt, so that a failure or an exception doesn't lead to a second try.
        triedCapture = true;
        var points = game.Session.script_bands!.controll_point;
        // Both follow from the seed: robot 7 joins gang 1 + 7 % 5 = 3 and goes to the point at 7
        // modulo their number.
        var (point, gang) = (points[seed % points.Length], 1 + seed % 5);
        game.Session.SpawnMe(true, People.Gang(gang)[0]);
        game.PutManAt(point.Node.Position + 2 * Vector3.Right);
        // Longer than a capture takes, yet only half of Patience, so one failed attempt can't use
        // that up alone.
        bool taken = game.TryRunUntil(() => point.current_team == gang, seconds: 100);
        game.PutManAt(SomewhereOnTheSquare());
        return taken;
    }

    void BuyHouse()
    {
        var session = game.Session;
        // Remembered and put back after the purchase, so that buying doesn't move the robot's
        // home.
        int home = session.current_house;
        var forSale = session.script_houses.house.Where(house => house is { free: false, locked: false, band: false }).Take(30);
        session.BuyHouse(dice.Pick([.. forSale]).index, session.profile_index, session.player_name);
        session.current_house = home;
    }

    /// <summary>
    /// The pattern also turns away null entries, so suits only ever sees a vehicle that is there,
    /// intact and unlocked. The result is null if none is closer than Neighbourhood.
    /// </summary>
    sc_vehicle? Nearest(Func<sc_vehicle, bool> suits) => game.Game.vehicle
        .Where(vehicle => vehicle is { IsDestroyed: false, death: false, locked: false } && suits(vehicle))
        .Where(vehicle => vehicle.Node.DistanceTo(Here) < Neighbourhood)
        .MinBy(vehicle => vehicle.Node.DistanceTo(Here));

    Vector3 SomewhereOnTheSquare() => Square.Yard.At(dice.Range(-0.9f, 0.9f), dice.Range(-0.9f, 0.9f));
}
