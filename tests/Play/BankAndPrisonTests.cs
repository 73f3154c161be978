/*
 * Plays bank robberies and prison stays in the city, alone and with a second player in the same
 * room. A robbery runs in a fixed order: wait inside the bank, shoot the vault door down to zero
 * health, take a bag, then lie low at a house until the money is paid. The prison tests start from
 * a stored sentence, a death while wanted, or a van aimed at the gate. Robot does the walking,
 * shooting and driving, while PutManAt skips journeys that a test is not about. Very large health
 * values keep a chase from ending a test early.
 */
namespace Quayside.Tests;

public class BankAndPrisonTests
{
    [Fact]
    public void A_well_armed_robber_fights_his_way_to_a_bag_drives_off_and_lies_low_in_a_house()
    {
        using var game = TestLevel.Start(new() { City = true }).Spawn(Houses.Newcomers);
        var (bank, robot) = (game.Session.bank!, new Robot(game));
        game.Session.ad_show = null;
        game.Man.script_weapon.AddWeapon(Weapons.Carbine, -1, 20);
        game.Man.AddArmor(game.Game.armor.Length - 1, _full: true);
        game.Man.AddHelmet(game.Game.helmet.Length - 1, _full: true);
        robot.Draw(Weapons.Hands);
        game.Run(3);
        // Picks an empty car by weighing strength against distance. One with 1000 health at 80
        // away scores 1000 / 100 = 10, the same as one with 2000 at 180, and the 20 stops a very
        // near car from winning on closeness alone.
        var car = game.Game.vehicle.Where(parked => parked.type == EnumVehicleType.car && parked.place[0].man is null)
            .MaxBy(parked => parked.health_max / (20 + parked.Node.DistanceTo(game.Man.Node)))!;
        // The police give chase, so the robber and his car are hard to stop.
        (game.Man.health, game.Man.health_max, car.health, car.health_max) = (1_000_000, 1_000_000, 10_000, 10_000);
        robot.GetIn(car);
        robot.RushTo(Places.Bank.Door);
        robot.GetOut();

        robot.WalkTo(Places.Bank.VaultDoor.Foot.Offset(0, 2));
        // The man has to count as being in the bank before the shooting starts, and that flag may
        // take up to about 5 to be set.
        game.RunUntil(() => game.Man.bank, 5.1f);
        robot.Draw(Weapons.Carbine);
        // The aim point is given as a function and the end as a condition, so the robot goes on
        // firing until the door has no health left. Only then is the way to the bags open.
        robot.FireAt(() => Places.Bank.VaultDoor.Foot.Offset(0.3f, 0, 1.5f), () => bank.door[0].health == 0);
        robot.Take(bank.bag[1]!);
        robot.GetIn(car);

        var hideout = game.Session.script_houses.house[Houses.InTheSuburbs];
        robot.RushTo(hideout.interior!.point_0.Position);
        robot.GetOut();
        robot.Enter(hideout);
        // A bag pays 20,000, as the guest's test below shows, so this total means that he held
        // 2,000 before.
        game.RunUntil(() => game.Session.Wallet == 22_000, 31);
    }

    [Fact]
    public void The_police_follow_a_robber_into_the_bank_and_one_near_him_restarts_his_wait()
    {
        using var game = TestLevel.Playing(new() { City = true });
        var (bank, robot) = (game.Session.bank!, new Robot(game));
        game.Man.health = game.Man.health_max = 1_000_000;
        game.Man.script_weapon.AddWeapon(Weapons.Rifle, -1, 20);
        game.PutManAt(Places.Bank.Marker);

        robot.WalkTo(Places.Bank.VaultDoor.Foot.Offset(0, 5));
        game.RunUntil(() => game.Man.bank, 5.1f);
        // Being in the bank is not enough to set off the siren; it sounds only after the vault
        // door has been broken.
        Assert.False(bank.sirena);
        robot.Draw(Weapons.Rifle);
        robot.FireAt(() => Places.Bank.VaultDoor.Foot.Offset(0.3f, 0, 1.5f), () => bank.door[0].health == 0);
        game.RunUntil(() => bank.sirena, 5.1f);
        robot.Take(bank.bag[1]!);
        game.Step(3);
        Assert.True(game.Man.band >= 3 && game.Shows("Leave the red zone"));
        var officers = game.Session.department[0].man;
        // The men of the department are looked up at each check, and Exists skips those that are
        // missing or already destroyed.
        game.RunUntil(() => officers.Any(officer => Exists(officer) && bank.area.Contains(officer.Node.Position)), 120);

        // Moving him far from the bank and its police lets the wait begin, so wanted_timer can
        // climb past 2.
        game.PutManAt(Places.Farm.Yard.Centre);
        game.Step(3);
        Assert.True(game.Shows("Get off the police"));
        game.RunUntil(() => bank.wanted_timer > 2, 3);
        // One policeman 3 away must throw the timer back. It was above 2, so a value below 1 can
        // only come from a restart and not from a mere pause.
        game.Session.SpawnPlayerNew(People.Policeman, false, EnumManRole.cop, null, game.Man.Node.Position + Vector3.Right * 3,
            default, false);
        game.RunUntil(() => bank.wanted_timer < 1, 1.1f);

        // The move also leaves the new policeman behind, so the wait can run to its end at the
        // house.
        game.PutManAt(Houses.All[Houses.InTheSuburbs].Door);
        game.RunUntil(() => game.Session.Wallet == 22_000, 31);
        game.Step(3);
        // After the pay the robbery is fully cleaned up: nothing is carried, the red zone is off
        // and the bag is gone.
        Assert.Equal(0, game.Man.current_object);
        Assert.False(bank.red_area.IsActive || Exists(bank.bag[1]));
    }

    /// <summary>
    /// The room's delay makes messages between the two games arrive late, so waits here cover the
    /// trip as well as the game's own timers.
    /// </summary>
    [Fact]
    public void A_guest_who_lies_low_with_a_bag_is_paid_in_his_own_game_and_the_bag_is_used_up_in_every_game()
    {
        using TestRoom room = new(delay: 0.05);
        var host = TestLevel.Enter(room, new() { City = true }).Spawn();
        var guest = TestLevel.Enter(room, new() { Name = "Bo", City = true }).Spawn();
        var robot = new Robot(guest);
        guest.Session.ad_show = null;
        guest.Man.health = guest.Man.health_max = 1_000_000;
        guest.Man.script_weapon.AddWeapon(Weapons.Rifle, -1, 20);
        guest.PutManAt(Places.Bank.Marker);

        robot.WalkTo(Places.Bank.VaultDoor.Foot.Offset(0, 5));
        robot.Draw(Weapons.Rifle);
        robot.FireAt(() => Places.Bank.VaultDoor.Foot.Offset(0.3f, 0, 1.5f), () => guest.Session.bank!.door[0].health == 0);
        // The bags are the master's; the guest knows them only as objects of the room.
        var bag = guest.Game.objects.Where(thing => Exists(thing) && thing.type == sc_bank.MoneyBag)
            .MinBy(thing => thing.Node.DistanceTo(guest.Man.Node))!;
        // The two games hold separate objects for one bag, matched here by position. This must be
        // done before the bag is taken, while both still lie in the vault, and Single throws if a
        // second object is within 0.5.
        var hostsBag = host.Game.objects.Single(thing => Exists(thing) && thing.Node.DistanceTo(bag.Node) < 0.5f);
        robot.Take(bag);
        guest.Step(3);
        Assert.True(guest.Man.band >= 3 && guest.Shows("Leave the red zone"));

        // Both wallets are read before the wait, so the checks can show that the guest gained
        // 20,000 and the host nothing.
        var (hostWallet, guestWallet) = (host.Session.Wallet, guest.Session.Wallet);
        guest.PutManAt(Houses.All[Houses.InTheSuburbs].Door);
        guest.RunUntil(() => guest.Session.Wallet == guestWallet + 20_000, 35);
        guest.Step(3);
        Assert.Equal((0, hostWallet), (guest.Man.current_object, host.Session.Wallet));
        Assert.False(Exists(hostsBag));
        // Used up, not dropped: neither game has a bag anywhere but in the vault.
        var vault = host.Session.bank!.area;
        foreach (var game in new[] { host, guest })
            Assert.DoesNotContain(game.Game.objects,
                thing => Exists(thing) && thing.type == sc_bank.MoneyBag && !vault.Contains(thing.Node.Position));
    }

    [Fact]
    public void A_van_at_speed_goes_through_the_prison_gate_and_the_story_can_put_it_back()
    {
        using var game = TestLevel.Playing(new() { City = true });
        var (prison, foot) = (game.Session.prison!, Places.Prison.Gate.Foot);
        var start = game.World.CreateNode("run-up");
        // The van starts 9 in front of the gate, turned round to face it.
        start.SetPose(foot.Offset(0, 9), foot.Turned(180).Rotation);
        var van = game.Session.SpawnVehicle(Vehicles.Van, null, start, false, false);
        game.Run(0.5f);

        // At 20 the way from 9 in front to 6 behind, 15 in all, takes 0.75 if nothing slows the
        // van. The limit of 3 leaves room for the crash.
        van.rigid_body.Velocity = van.Node.Forward * 20;
        game.RunUntil(() => foot.ToLocal(van.Node.Position).Z < -6, 3);
        Assert.False(prison.door[0].activate);

        prison.Restore();
        game.Step(2);
        // The line crosses the gateway from one side to the other at a height of 1, so it hits the
        // door only if the restored gate is solid again.
        Assert.True(game.World.Physics.CastLine(foot.Offset(1, 2, 1), foot.Offset(1, -2, 1), out var hit));
        Assert.Same(prison.door[0].Node, hit.Root);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prisoner_alone_takes_the_yards_van_through_the_gate_and_the_next_finds_a_van_too(bool isGuest)
    {
        using TestRoom room = new(delay: 0.05);
        // Whoever enters first hosts the room. Bo never spawns, so the prisoner plays as a guest
        // but is still the only player with a man.
        if (isGuest) TestLevel.Enter(room, new() { Name = "Bo", City = true });
        var game = TestLevel.Enter(room, new() { City = true });
        var (prison, gate) = (game.Session.prison!, Places.Prison.Gate.Foot);
        // The sentence has to be stored before Spawn, which reads it to decide that he starts as a
        // prisoner.
        game.Store.SetInt(game.Session.Keys.Prisoner, 6);
        game.Spawn().Run(1);
        Assert.Equal(prison.work_type, game.Man.work);
        // Searches afresh at each call and gives null when no van is within 1 of its point. That
        // is how the last wait tells a replacement from the van that was driven off.
        sc_vehicle? VanInTheYard() => game.Game.vehicle.Find(van => van.Node.DistanceTo(prison.van_point) < 1);

        Robot robot = new(game);
        robot.GetIn(VanInTheYard()!);
        robot.DriveStraightTo(gate.Offset(0, 40), until: () => game.Man.work == EnumManWork.none);
        // Getting out ends the sentence but costs one wanted star.
        Assert.Equal((EnumManWork.none, 1), (game.Man.work, game.Man.band));

        robot.GetOut();
        game.RunUntil(() => VanInTheYard() is not null, 70);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_dies_wanted_serves_his_time_unless_a_friend_breaks_the_gate(bool escapes)
    {
        using TestRoom room = new(delay: 0.05);
        var host = TestLevel.Enter(room, new() { City = true }).Spawn();
        var guest = TestLevel.Enter(room, new() { Name = "Bo", City = true }).Spawn();
        var prison = guest.Session.prison!;
        guest.Session.ad_show = null;
        // He must be wanted before the fatal damage, because it is dying while wanted that sends
        // him to prison at the next spawn.
        guest.Man.AddWanted(2);
        guest.Man.Damage(sc_game.FatalDamage, default, default, sc_man.NoBone);
        guest.SpawnByWindow();
        guest.Step(3);
        Assert.True(Places.Prison.Grounds.Contains(guest.Man.Node.Position) && guest.Shows("Time of confine"));
        // The guards are counted in the host's game although the prisoner is the guest, so this
        // also shows that both games agree on them.
        Assert.Equal(prison.man.Length,
            host.Game.man.Count(man => man.work == EnumManWork.police && prison.area!.Contains(man.Node.Position)));

        if (escapes)
        {
            // The friend breaks the gate in his own game, and the guest can then walk out through
            // it in his.
            host.Session.prison!.door[0].Damage(1000);
            new Robot(guest).WalkTo(Places.Prison.Gate.Foot.Offset(0, 6));
            guest.RunUntil(() => host.Session.prison.sirena, 4);
            Assert.Equal((0, 1), (guest.Man.work, guest.Man.band));
            return;
        }
        guest.Tap(Key.P);
        // The sentence must still hold after 110 and be over within 6 more, which catches a
        // release that is too early as well as one that is too late.
        guest.Run(110);
        Assert.Equal(prison.work_type, guest.Man.work);
        guest.RunUntil(() => guest.Man.work == 0, 6);
        Assert.False(Places.Prison.Grounds.Contains(guest.Man.Node.Position));
    }
}
