/*
 * Plays through the life of a gang: joining and quitting, hiring men, taking a point, holding it
 * against raids, and sharing its state with a guest. The city tests start from InTheCity, and
 * those that need a crew go on through Boss, which visits the base twice, to join and to hire. The
 * tests of the hold itself and of the guest use the bare GangGrounds, where the state is set by
 * hand. RunUntil often serves as the check, with its last argument as the time allowed.
 */
namespace Quayside.Tests;

public class GangTests
{
    const int Ours = 3, Theirs = 2;

    /// <summary>
    /// Gangs count from 1, as 0 means no gang, while the list of bases counts from 0.
    /// </summary>
    static readonly Turf Home = Places.GangBases[Ours - 1];

    static TestLevel InTheCity(Store? store = null)
    {
        var game = TestLevel.Playing(new() { City = true, Store = store });
        // New traffic would get in the way of the robot's walks and drives. The test of the
        // raiders' car turns it on again.
        game.Game.script_traffic.create = false;
        return game;
    }

    static void GiveWhatItTakes(TestLevel game)
    {
        // Adding the difference brings the wallet to exactly 100,000 whatever it held, which the
        // sums in the tests rely on.
        game.Session.AddMoney(100_000 - game.Session.Wallet);
        game.Session.save_vehicle.Add(new() { index = game.Game.band[Ours].car[0] });
        game.Arm(game.Game.band[Ours].weapon);
    }

    static win_bands VisitBase(Robot robot)
    {
        var game = robot.Game;
        var place = game.Session.script_bands!.band_controll[Ours]!.place;
        game.PutManAt(Home.Lot.At(0, 4));
        robot.WalkTo(Home.Marker);
        // A place looks for players only now and then, so it can take a while until it notices
        // him.
        game.RunUntil(() => place.activate, 30);
        robot.Press(place.but_continue);
        game.Step(2);
        return game.World.Find<win_bands>()!;
    }

    /// <summary>A member of the gang, in the yard of its base, with two hired men.</summary>
    static Robot Boss(TestLevel game)
    {
        Robot robot = new(game);
        GiveWhatItTakes(game);
        robot.Press(VisitBase(robot).but_continue);
        game.Step(2);
        // The first visit ended with joining, so hiring needs a second one. The very hard man is
        // hired first and is therefore the first of the crew.
        var window = VisitBase(robot);
        robot.Press(window.but_create_band_very_hard);
        robot.Press(window.but_create_band_easy);
        robot.Press(window.but_back);
        game.Step(2);
        return robot;
    }

    /// <summary>
    /// The gangs stand in rows along Z, ours at X 0 and theirs at X -1 from the point, with the men
    /// one unit apart, so that nobody is put inside another.
    /// </summary>
    static void Stand(TestLevel game, sc_controll_point point, int gang, int men)
    {
        for (int i = 0; i < men; i++) game.AddDummy(point.Node.Position + new Vector3(gang - 3, 0, i)).team_band = gang;
    }

    /// <summary>
    /// The fee is 50,000. One short of it gives "No money"; the exact sum gets past that but is
    /// refused with text 108 while car and weapon are missing, and nothing is taken.
    /// </summary>
    [Fact]
    public void Joining_takes_the_fee_the_car_and_the_weapon_and_quitting_undoes_it()
    {
        using var game = InTheCity();
        Robot robot = new(game);
        var (session, bases) = (game.Session, game.Session.script_bands!.band_controll);
        // Joining asks for the gang's car, so a car that is not for sale would shut players out.
        Assert.All(game.Game.band[1..], band => Assert.Contains(band.car[0], Vehicles.ForSale));
        var window = VisitBase(robot);
        session.AddMoney(49_999 - session.Wallet);
        robot.Press(window.but_continue);
        game.RunUntil(() => game.Shows("No money"), 0.1f);
        session.AddMoney(1);
        robot.Press(window.but_continue);
        game.Step(2);
        Assert.Equal(session.script_language.Text(108), game.Windows.window_help[1].label!.text);
        Assert.Equal((0, 50_000), (session.PlayerBand, session.Wallet));

        GiveWhatItTakes(game);
        robot.Press(window.but_continue);
        game.Step(2);
        Assert.Equal((Ours, Ours, 50_000), (session.PlayerBand, game.Man.team_band, session.Wallet));
        // For a member only his own base stays open, and only there is the start money enabled.
        // Quitting opens all the bases again and disables the start money.
        Assert.Equal([bases[Ours]], bases.Where(home => home is { place.Enabled: true }));
        Assert.Equal([bases[Ours]], bases.Where(home => home is { start_money.Enabled: true }));

        VisitBase(robot);
        // One press more than max_bands. The crew must stop at 5 and the wallet must pay for those
        // only, 10,000 in all.
        for (int i = 0; i <= game.Game.max_bands; i++) robot.Press(window.but_create_band);
        game.Step(2);
        Assert.Equal((5, 40_000), (game.Game.friend_band.Count, session.Wallet));

        robot.Press(window.but_exit_band1);
        game.Step(2);
        Assert.Equal((0, 0, 0), (session.PlayerBand, game.Man.team_band, game.Store.GetInt(session.Keys.Band)));
        Assert.All(bases[1..], home => Assert.True(home!.place.Enabled && !home.start_money.Enabled));
    }

    [Fact]
    public void A_player_who_dies_in_the_window_cannot_join()
    {
        using var game = InTheCity();
        GiveWhatItTakes(game);
        var window = VisitBase(new(game));
        game.Man.Damage(sc_game.FatalDamage, default, default, sc_man.NoBone);
        // The flag is set directly so that no step of the game lies between his death and the
        // press.
        window.but_continue.down_pressed = true;
        game.Step(2);
        Assert.Equal((0, 100_000), (game.Session.PlayerBand, game.Session.Wallet));
    }

    [Fact]
    public void Hired_men_are_equipped_follow_ride_along_and_fight()
    {
        using var game = InTheCity();
        var robot = Boss(game);
        var crew = game.Game.friend_band.ToArray();
        // From 100,000 the fee takes 50,000 and the two men together 14,000.
        Assert.Equal(36_000, game.Session.Wallet);
        Assert.InRange(crew[0].armor, 5, 6);
        Assert.True(game.Windows.help_icon[(int)EnumHelpIcon.gang_members_hint]!.IsRunning);

        // Lowered so that the health button has something to restore.
        crew[1].health = 40;
        game.Tap(Key.G);
        game.Step(2);
        var window = game.World.Find<win_band_controll>()!;
        game.ClickAt(window.band_list.PlaceRect(1).Centre);
        // Each button is pressed twice but may charge only once, which leaves 36,000 - 500 - 1,600
        // - 1,700 = 32,200. The value worn is one above the button's index: button 2 gives armour
        // 3 and button 6 helmet 7.
        foreach (var button in (gui_button2[])[window.but_health, window.but_armor[2], window.but_helmet[6]])
            for (int twice = 0; twice < 2; twice++) robot.Press(button);
        robot.Press(window.but_back);
        Assert.Equal((100, 3, 7), (crew[1].health, crew[1].armor, crew[1].helmet));
        Assert.Equal(36_000 - 500 - 1600 - 1700, game.Session.Wallet);
        Assert.True(window.lab_armor[2].Enabled && !window.lab_armor[0].Enabled);

        robot.WalkTo(Home.Lot.At(30, -2));
        game.RunUntil(() => crew.All(man => man.Node.DistanceTo(game.Man.Node) < 6), 10);

        var car = VehicleTests.Spawn(game, Catalogue.All[game.Game.band[Ours].car[0]], Home.Lot.Kerb(30));
        robot.GetIn(car);
        // Nobody tells the men to get in or out: they have to follow the boss by themselves.
        game.RunUntil(() => crew.All(man => man.script_vehicle == car), 15);
        var turf = Places.Territories[6];
        robot.DriveTo(turf.Lane);
        robot.Halt();
        robot.GetOut();
        game.RunUntil(() => crew.All(man => man.script_vehicle is null), 3);

        // The robot is given no order to fire, so felling the rival is left to the crew.
        var rival = game.Session.SpawnGangMember(Theirs, turf.Yard.Centre, default, EnumBandHard.plain);
        game.RunUntil(() => rival.death, 20);
    }

    [Fact]
    public void A_point_is_captured_pays_is_defended_and_is_still_ours_after_a_restart()
    {
        using var game = InTheCity();
        var robot = Boss(game);
        var (session, point) = (game.Session, game.Session.script_bands!.controll_point[6]);
        var (turf, cash) = (Places.Territories[6], point.script_buisnese_money!);
        robot.WalkTo(turf.Yard.Centre);
        game.RunUntil(() => session.gui_controll_point.IsActive, 2);
        game.RunUntil(() => point is { current_team: Ours, procent: 100 }, 90);

        game.RunUntil(() => cash.money > 0, 180);
        // Worked out before he walks to the cash, because picking it up empties one side of the
        // sum into the other.
        int expected = session.Wallet + cash.money;
        Assert.InRange(cash.money, 700, 999);
        robot.WalkTo(turf.Cash);
        game.RunUntil(() => session.Wallet == expected, 3);

        var car = VehicleTests.Spawn(game, Catalogue.All[game.Game.band[Ours].car[0]], turf.Lot.Kerb(115));
        car.Node.Rotation = turf.Kerb.Rotation;
        robot.WalkTo(turf.Lot.At(115, -2));
        robot.GetIn(car);
        game.RunUntil(() => game.Game.friend_band.All(man => man.script_vehicle == car), 15);
        // The timer is set again at each check, so it stays hurried until a raid begins.
        game.RunUntil(() =>
        {
            // A raid is a rare draw, so the draws are hurried.
            session.script_bands!.timer_create_bands_max = 0;
            return point.attack_band;
        }, 5);
        // With the script off no further raid is drawn, and the rest of the test deals with this
        // one alone.
        session.script_bands!.Enabled = false;
        game.RunUntil(() => Exists(point.mm_icon_attack), 6);
        // A copy, so that the loop below still has all the raiders whatever happens to the point's
        // own list.
        var raiders = point.attack_man.ToArray();
        Assert.True(Exists(point.attack_vehicle) && raiders.All(man => man.team_band != Ours));
        robot.DriveTo(turf.Lot.Lane(14));
        robot.Halt();
        robot.GetOut();
        robot.Draw(game.Game.band[Ours].weapon);
        robot.WalkTo(turf.Lot.At(6, 2));
        foreach (var raider in raiders) robot.Kill(raider);
        // Below 100 shows that the raiders did wear the hold down, yet not so far that the point
        // changed hands.
        Assert.True(point is { current_team: Ours, procent: < 100 }, $"Gang {point.current_team} holds {point.procent}.");
        robot.WalkTo(turf.Yard.Centre);
        game.RunUntil(() => point is { current_team: Ours, procent: 100, attack_band: false } && !Exists(point.mm_icon_attack),
            150);
        session.Save();
        int[] armour = [.. game.Game.friend_band.Select(man => man.armor)];
        // Without this, two empty crews would pass the comparison after the restart.
        Assert.NotEmpty(armour);

        // A second game on the same store stands for the restart. Nothing but the store is handed
        // on.
        using var later = InTheCity(game.Store);
        later.Run(2);
        Assert.Equal([6], later.Session.script_bands!.controll_point.Where(held => held.current_team == Ours)
            .Select(held => held.index));
        robot = new(later);
        // The men are not asked for until this button is pressed at the base.
        robot.Press(VisitBase(robot).but_play_band);
        later.Step(2);
        Assert.Equal(armour, later.Game.friend_band.Select(man => man.armor));
        Assert.True(later.Session.script_bands.controll_point[6].script_buisnese_money!.Enabled);
    }

    [Fact]
    public void Hired_men_beat_off_a_raid_while_the_boss_holds_his_fire()
    {
        using var game = InTheCity();
        var robot = Boss(game);
        var (session, point, turf) = (game.Session, game.Session.script_bands!.controll_point[6], Places.Territories[6]);
        robot.WalkTo(turf.Yard.Centre);
        game.RunUntil(() => point is { current_team: Ours, procent: 100 }, 90);
        var crew = game.Game.friend_band.ToArray();
        // The crew has to be within the point's range before the raid starts, or the raiders would
        // meet nobody.
        game.RunUntil(() => crew.All(man => man.Node.DistanceTo(point.Node) < point.distance), 10);

        // The raid is made by hand and the script is off, so exactly one comes, and it comes now.
        session.script_bands!.Enabled = false;
        point.CreateBands();
        var raiders = point.attack_man.ToArray();
        game.RunUntil(() => raiders.All(man => man.death), 60);

        // Whoever hit a raider last is the one who felled him.
        Assert.All(raiders, raider => Assert.Contains(raider.script_enemy, crew));
        Assert.Equal(Ours, point.current_team);
        Assert.Contains(crew, man => !man.death);
    }

    [Fact]
    public void The_story_keeps_stored_territory_too()
    {
        Store store = new();
        string key = new ProfileKeys(0, EnumMod.Missions).ControllPoint(2);
        store.SetInt(key, Ours);
        using var game = TestLevel.Start(new() { City = true, Mode = EnumMod.Missions, Store = store });
        game.Run(2);
        // Both are checked after two seconds of play: the game must have taken the owner over, and
        // must not have written another one to the store.
        Assert.Equal((Ours, Ours), (game.Session.script_bands!.controll_point[2].current_team, store.GetInt(key)));
    }

    /// <summary>
    /// The figures fit 2 percent per man of the stronger side in 100 steps, with a tie going to the
    /// holder. Three against three lift 50 to 56, and two rivals against one lower it to 46. A
    /// single rival wears 1 down to 0 in 50 steps, takes the point and climbs to 1 in the other 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 2, 2, Theirs, 0f)]
    [InlineData(Ours, 50f, 3, 3, Ours, 56f)]
    [InlineData(Ours, 50f, 1, 2, Ours, 46f)]
    [InlineData(Ours, 1f, 0, 1, Theirs, 1f)]
    public void The_larger_group_moves_the_hold(int owner, float hold, int ours, int theirs, int ownerAfter, float holdAfter)
    {
        using var game = TestLevel.Playing(new() { Extra = GangGrounds.Install });
        var point = game.Session.script_bands!.controll_point[0];
        point.Node.Position = Vector3.Zero;
        Stand(game, point, Ours, ours);
        Stand(game, point, Theirs, theirs);
        (point.current_team, point.procent) = (owner, hold);
        // Counts the men at once, so that the steps that follow all work with the groups just
        // placed.
        point.FindMans();
        // A point without an owner is looked at after one step, before the new holder has gained a
        // noticeable hold.
        game.Step(owner == 0 ? 1 : 100);
        Assert.Equal(ownerAfter, point.current_team);
        Assert.Equal(holdAfter, point.procent, 0.1f);
    }

    [Fact]
    public void A_raiders_car_that_never_found_room_goes_with_its_crew()
    {
        using var game = InTheCity();
        var point = game.Session.script_bands!.controll_point[0];
        game.Game.script_traffic.create = true;
        point.CreateBands();
        // Spawner and crew are noted before DestroyBands, as the point may no longer lead to them
        // afterwards. No step runs in between, so the car is still waiting for room.
        var (spawner, crew) = (point.attack_vehicle_collider, point.attack_man.ToArray());
        point.DestroyBands();
        Assert.False(Exists(spawner));
        game.RunUntil(() => !crew.Any(man => Exists(man) && man.Node.IsActive), 20);
    }

    /// <summary>
    /// The host's point is the original and the guest's a copy. Running the host also has to bring
    /// the guest forward, since the conditions look at the copy.
    /// </summary>
    [Fact]
    public void A_guest_learns_who_holds_a_point_and_ignores_nonsense()
    {
        using TestRoom room = new();
        var host = TestLevel.Enter(room, new() { Extra = GangGrounds.Install }).Spawn();
        var guest = TestLevel.Enter(room, new() { Name = "Bo", Extra = GangGrounds.Install }).Spawn();
        var (original, copy) = (host.Session.script_bands!.controll_point[1], guest.Session.script_bands!.controll_point[1]);
        (original.current_team, original.procent) = (Ours, 40);
        host.RunUntil(() => copy is { current_team: Ours, procent: 40 }, 1);
        // What the guest hears about the host's territory must not end up in his own profile.
        Assert.Equal(0, guest.Store.GetInt(guest.Session.Keys.ControllPoint(1)));

        // Switched off so that the point does not correct the nonsense itself before it is sent.
        original.Enabled = false;
        (original.current_team, original.attack_team, original.procent, original.attack) = (99, -1, 500, true);
        // The attack flag is the one sensible value in the batch, so its arrival shows that the
        // rest has come too. Gang 99, attacker -1 and hold 500 must then have left 3, 0 and 40 in
        // place.
        host.RunUntil(() => copy.attack, 1);
        Assert.Equal((Ours, 0, 40f), (copy.current_team, copy.attack_team, copy.procent));
    }
}
