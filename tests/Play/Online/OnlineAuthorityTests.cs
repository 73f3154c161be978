using Xunit.Abstractions;

namespace Quayside.Tests;

/// <summary>
/// Who may do what to another player's man, vehicle and things: a hostile game sends every call that it can make on them, and
/// honest players still shoot, ride, paint and throw grenades at each other through delay and loss.
/// </summary>
public sealed class OnlineAuthorityTests(ITestOutputHelper output) : IDisposable
{
    static readonly Vector3 ParkedAt = new(6, 0.1f, 0), BoxAt = new(-3, 0, 4);

    TestRoom room = null!;

    public void Dispose() => room.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hostile_game_far_away_changes_nothing_of_his_man_car_or_things_and_costs_him_no_time(bool hostileIsMaster)
    {
        room = new(delay: 0.05);
        // In the city, whose step is what a player's game normally spends.
        var (hostile, victim) = hostileIsMaster ? (Enter("Hostile", true), Enter("Victim", true)) : (Enter("Host", true), Enter("Victim", true));
        if (!hostileIsMaster) hostile = Enter("Hostile", true);
        // Across the whole city, beyond the reach of every gun.
        Vector3 home = Places.Dump.Lot.At(0, 0), far = Places.Farm.Lot.At(0, 0);
        Assert.True(Vector3.Distance(home, far) > 1000);
        var (man, car, box) = VictimsThings(victim, home);
        hostile.PutManAt(far);
        room.Run(2);
        string before = Describe(victim, man, car, box);

        var targets = new[] { man.vantor_view!, car.vantor_view!, box.Node.Require<NetView>() }
            .Select(view => hostile.World.Net.FindView(view.Id)!).ToArray();
        var (hisMan, hisCar, hisBox) = (targets[0].Node.Require<sc_man>(), targets[1].Node.Require<sc_vehicle>(),
            targets[2].Node.Require<sc_object_network>());
        List<Action> calls = [.. Hostility.OwnCalls(hostile, hisMan, hisCar, hisBox).Select(call => call.Call),
            .. Hostility.EveryRemote(hostile, hisMan, victim.World.Net.LocalPlayer!, targets)];
        int next = 0;
        // Sixty calls a step is all that the service lets one client send.
        var (quiet, flooded) = MedianSteps(victim, () =>
        {
            for (int i = 0; i < 60; i++) calls[next++ % calls.Count]();
        });
        room.Run(2);

        Assert.Equal(before, Describe(victim, man, car, box));
        output.WriteLine($"The victim's step: {quiet:0.000} ms of processor time, {flooded:0.000} ms in the flood.");
        // What he would feel is the time the flood adds to his frame, whatever his step costs: refusing sixty calls may take
        // at most a millisecond, a sixteenth of a frame at 60 a second. A step of a fifth of a millisecond on a fast machine
        // made a bound of twice the quiet step fail on the few microseconds that each refusal honestly costs.
        Assert.True(flooded - quiet <= 1.0, $"A step took {flooded:0.000} ms in the flood, against {quiet:0.000} ms without it.");

        string[] refusals = [.. victim.Messages.Select(entry => entry.Message).Where(line => line.StartsWith("Refused "))];
        // Across the city his men are within a gun's reach, so the blows meet whichever test they fail first.
        string[] expected =
        [
            "a blow to a man", "damage to a vehicle", "a cut to another man's health",
            "a cure from afar", "the removal of a living player", "the removal of a vehicle that is not his",
            "a seat claimed from afar", "paint for a vehicle that he is not in", "a load for a vehicle that he is not beside",
            "a station for a vehicle that he is not in", "the removal of a thing that he is not beside",
            "an answer to another man's call",
        ];
        Assert.All(expected, why => Assert.Contains(refusals, line => line.StartsWith($"Refused {why}")));
        Assert.Equal(refusals.Length, refusals.Distinct().Count());
    }

    [Fact]
    public void A_hostile_game_beside_a_locked_car_cannot_take_it_nor_strike_faster_than_his_pistol()
    {
        room = new(delay: 0.05);
        var victim = Enter("Victim");
        var hostile = Enter("Hostile");
        var (man, car, _) = VictimsThings(victim, Vector3.Zero);
        hostile.PutManAt(ParkedAt + new Vector3(2, 0, 0));
        hostile.Arm(Weapons.Pistol);
        victim.PutManAt(new(-10, 0, 0));
        room.Run(2);
        var cars = hostile.Game.FindVehicleID(car.vantor_view!.Id)!;
        var victims = hostile.Game.FindManID(man.vantor_view!.Id)!;

        hostile.Tap(Key.F);
        cars.SetViewID(hostile.Man.vantor_view!.Id, 0);
        hostile.Player.FightPos(true, 10);
        room.Run(0.5f);
        // A pistol fires a few times a second; a thousand shots in a second are not his.
        for (int i = 0; i < 1000; i++) victims.Damage(1, Vector3.Zero, Vector3.Zero, 0);
        room.Run(1);

        Assert.Equal(victim.World.Net.LocalPlayer, car.vantor_view!.Owner);
        Assert.Equal(0, car.place[0].man_id);
        Assert.False(Exists(hostile.Man.script_vehicle));
        Assert.InRange(man.health, 80, 99);
        Assert.Contains(victim.Messages, entry => entry.Message.StartsWith("Refused a seat in a locked vehicle"));
        Assert.Contains(victim.Messages, entry => entry.Message.StartsWith("Refused a blow to a man faster than his weapon fires"));
    }

    [Fact]
    public void Through_delay_and_loss_honest_shots_rides_paint_and_a_guest_s_grenade_still_count()
    {
        room = new(delay: 0.15, loss: 0.1);
        var (host, guest) = (Enter("Host"), Enter("Guest"));
        var car = host.World.Net.Spawn(Vehicles.Template(Vehicles.Saloon), ParkedAt, Quaternion.Identity).Require<sc_vehicle>();
        car.locked = false;
        host.PutManAt(ParkedAt + new Vector3(-3, 0, 0));
        guest.PutManAt(ParkedAt + new Vector3(3, 0, 0));
        room.Run(3);

        var guests = guest.Game.FindVehicleID(car.vantor_view!.Id)!;
        new Robot(host).GetIn(car);
        new Robot(guest).GetIn(guests, seat: 1);
        host.Hands.Press(Key.W);
        room.Run(3);
        host.Hands.Release(Key.W);
        room.Run(2);
        Assert.Equal(guest.Man, guests.place[1].man);
        Assert.True(guest.Man.Node.DistanceTo(ParkedAt) > 10, "The passenger was left behind.");

        car.SetColor(4, false);
        room.Run(1);
        Assert.Equal(host.Game.vehicle_color[4], guests.detail_color[0].Color);

        host.Tap(Key.F);
        guest.Tap(Key.F);
        room.Run(2);
        host.PutManAt(new(0, 0, -30));
        guest.PutManAt(new(0, 0, 0), yaw: 180);
        room.Run(1);
        guest.Arm(Weapons.Rifle);
        new Robot(guest).Kill(guest.Game.FindManID(host.Man.vantor_view!.Id)!);
        host.RunUntil(() => host.Man.death, 3);

        host.SpawnByWindow();
        host.PutManAt(new(0, 0, -12));
        room.Run(2);
        guest.Arm(Weapons.Grenade);
        new Robot(guest).FireAt(host.Man.Node.Position);
        host.RunUntil(() => host.Man.death || host.Man.health < 100, 8);
    }

    TestLevel Enter(string name, bool city = false) => TestLevel.Enter(room, new() { Name = name, City = city }).Spawn();

    // His man on open ground, his car locked and parked beside him with a load in its boot, and a box on the ground.
    static (sc_man Man, sc_vehicle Car, sc_object_network Box) VictimsThings(TestLevel victim, Vector3 home)
    {
        victim.PutManAt(home);
        var car = victim.World.Net.Spawn(Vehicles.Template(Vehicles.Saloon), home + ParkedAt, Quaternion.Identity)
            .Require<sc_vehicle>();
        car.locked = true;
        car.SetColor(3, false);
        car.TakeObject(1);
        var box = victim.Session.CreateObject(Items.Box, home + BoxAt, Vector3.Zero, false);
        victim.Run(1);
        return (victim.Man, car, box);
    }

    // What the victim would see of his man, his car and his box.
    static string Describe(TestLevel victim, sc_man man, sc_vehicle car, sc_object_network box) =>
        $"man {Exists(man)} {man.health} {man.death} {man.Node.Position:0.0} in {RoomCensus.IdOf(man.script_vehicle)}; "
        + $"car {Exists(car)} {car.health} {car.death} {car.IsOwned} {car.Node.Position:0.0} radio {car.radio} "
        + $"seats {string.Join(' ', car.place.Select(seat => seat.man_id))} "
        + $"cargo {string.Join(' ', car.baggage_place.Select(slot => slot.object_index))} paint {car.detail_color[0].Color}; "
        + $"box {Exists(box)}; call {RoomCensus.IdOf(man.script_vehicle_challenge)} {victim.Windows.window_index}";

    // The median processor time of the victim's own step, in milliseconds, without and with something happening before each
    // step of the room. Quiet and busy spells take turns, so that both meet the same load of the machine.
    (double Quiet, double Busy) MedianSteps(TestLevel victim, Action busy)
    {
        const int Spells = 10, Steps = 40, Settling = 10;
        List<double> quiet = [], flooded = [];
        for (int spell = 0; spell < 2 * Spells; spell++)
        {
            var times = spell % 2 == 0 ? quiet : flooded;
            for (int step = 0; step < Steps; step++)
            {
                if (times == flooded) busy();
                double spent = StepRoom(victim);
                if (step >= Settling) times.Add(spent);
            }
        }
        return (Median(quiet), Median(flooded));
    }

    double StepRoom(TestLevel victim)
    {
        double spent = 0;
        room.Network.Advance(Clock.StepLength);
        foreach (var game in room.Games.ToArray())
        {
            double start = ThreadClock.Milliseconds;
            game.StepAlone();
            if (game == victim) spent = ThreadClock.Milliseconds - start;
        }
        room.Server.Update();
        return spent;
    }

    static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }
}
