/*
 * Checks how computer-controlled men choose enemies, flee, walk, follow a boss and use cars. The
 * tests set up a relation between a spawned man and the player, through script_enemy, band,
 * team_band or work, and then let time run until the man's behaviour shows in health, position or
 * vehicle. Open levels serve for fights and flight, while the tests of routes and streets load the
 * city. Several tests end on RunUntil without an assertion and depend on it to fail when its time
 * limit passes.
 */
namespace Quayside.Tests;

public class BrainTests
{
    /// <summary>
    /// Spawns a man and returns his brain. The weapon list is replaced before any step has run, so
    /// he acts on it from the start; an empty list makes him unarmed.
    /// </summary>
    static sc_bot_new Add(TestLevel game, Vector3 position, int[]? weapons, EnumManRole role = EnumManRole.none)
    {
        var brain = game.Session.SpawnPlayerNew(0, false, role, null, position, default, false).Require<sc_bot_new>();
        brain.weapon = weapons;
        return brain;
    }

    [Theory]
    [InlineData("a stranger", false)]
    [InlineData("his attacker", true)]
    [InlineData("his attacker behind a wall", false)]
    [InlineData("of a rival gang", true)]
    [InlineData("of his own gang", false)]
    [InlineData("wanted", true)]
    [InlineData("a policeman", true)]
    public void An_armed_man_shoots_only_at_an_enemy_whom_he_sees(string playerIs, bool shoots)
    {
        using var game = TestLevel.InTheOpen();
        // The man belongs to gang 1 and is hostile to both rival gangs and police in every case,
        // so what differs is the player's side alone.
        var brain = Add(game, new(0, 0, 12), [Weapons.OldSmg]);
        (brain.script_man.team_band, brain.enemy_band, brain.enemy_police) = (1, true, true);
        // The text picks the set-up by its beginning and end. "his attacker behind a wall" matches
        // this line and the next, so he has an enemy but cannot see him.
        if (playerIs.StartsWith("his attacker")) brain.script_man.script_enemy = game.Man;
        if (playerIs.EndsWith("wall")) game.AddBlock(new(0, 0, 6), new(10, 3, 1));
        // The man's own gang is 1, so 2 makes the player a rival and 1 a comrade.
        if (playerIs.EndsWith("gang")) game.Man.team_band = playerIs.Contains("rival") ? 2 : 1;
        if (playerIs == "wanted") game.Man.band = 1;
        if (playerIs == "a policeman") game.Man.work = EnumManWork.police;
        // A loss of health is the evidence of shooting. Where none is expected, the full six
        // seconds must pass without a hit.
        Assert.Equal(shoots, game.TryRunUntil(() => game.Man.health < game.Man.health_max, 6));
    }

    [Fact]
    public void An_unarmed_man_runs_from_his_attacker()
    {
        using var game = TestLevel.InTheOpen();
        var brain = Add(game, new(5, 0, 0), []);
        brain.script_man.script_enemy = game.Man;
        game.RunUntil(() => brain.Node.DistanceTo(game.Man.Node) > 20, 8);
        Assert.True(brain.cry);
    }

    [Fact]
    public void A_walk_order_leads_round_the_buildings_and_ends_at_its_goal()
    {
        using var game = TestLevel.Playing(new() { City = true });
        game.Game.script_traffic.create = false;
        var turf = Places.GangBases[0];
        var (brain, goal) = (Add(game, turf.Marker, null), turf.Lot.At(-30, 20));
        // At running speed he can finish the detour within the thirty seconds allowed below.
        brain.script_man.speed = brain.script_man.speed_run;
        brain.GoToTarget(goal, 0, true, false);
        // A straight route needs just a start and an end, so more than two points show that it
        // bends round something.
        Assert.True(brain.nav_mesh_path.Count > 2);
        // The order is over when the brain drops its target; the distance then shows that he
        // arrived and did not give up.
        game.RunUntil(() => !brain.target, 30);
        Assert.InRange(brain.Node.DistanceTo(goal), 0, 1);
    }

    [Fact]
    public void A_follower_takes_on_his_bosses_enemy_and_never_forgives_the_police()
    {
        using var game = TestLevel.InTheOpen();
        var brain = Add(game, new(3, 0, 0), [Weapons.Smg], EnumManRole.band_new);
        brain.Node.Require<sc_band_new>().SetBossPlayer();
        // The enemy is given to the player alone and the player does nothing, so the victim can
        // die only if the follower takes the enemy over.
        var victim = game.Man.script_enemy = game.AddDummy(new(3, 0, 15));
        game.RunUntil(() => victim.death, 10);

        game.Man.band = 1;
        game.Step(2);
        // The player's band is back at 0 before the policeman appears, so the follower must have
        // kept the hostility from those two steps.
        game.Man.band = 0;
        var policeman = game.AddDummy(new(15, 0, 0));
        policeman.work = EnumManWork.police;
        game.RunUntil(() => policeman.death, 15);
    }

    [Fact]
    public void A_gang_member_without_a_boss_goes_after_the_man_who_hit_him()
    {
        using var game = TestLevel.Playing(new() { City = true });
        game.Game.script_traffic.create = false;
        var turf = Places.GangBases[0];
        // These are the two places of the walk-order test, whose route has bends, so the hunter
        // has to find his way round to the player.
        game.PutManAt(turf.Lot.At(-30, 20));
        var hunter = game.Session.SpawnGangMember(1, turf.Marker, default, EnumBandHard.plain);
        // The hunter's script_enemy is not set by hand; he has to learn who struck him from the
        // hit itself.
        game.Game.HitPlayer(game.Man, hunter, hunter.spine.Position, Vector3.Forward, 1, 0);
        game.RunUntil(() => game.Man.health < game.Man.health_max, 40);
    }

    [Fact]
    public void A_hunter_in_a_car_drives_up_to_his_enemy_and_gets_out()
    {
        using var game = TestLevel.Playing(new() { City = true });
        game.Game.script_traffic.create = false;
        var street = Places.GangBases[0].Lot;
        // Player and car stand about 100 metres apart along the street, so getting out within 30
        // metres proves that the hunter drove most of the way.
        game.PutManAt(street.At(-10, -2));
        var car = VehicleTests.Spawn(game, Catalogue.All[Vehicles.FirstGangCar], street.Lane(90));
        car.Node.Rotation = street.Lane().Rotation;
        var hunter = game.Session.SpawnGangMember(1, street.At(90, -2), default, EnumBandHard.plain);
        game.Step(2);
        hunter.SitVehicle(car, sc_vehicle.driver_place);
        hunter.script_enemy = game.Man;
        game.RunUntil(() => hunter.script_vehicle is null, 40);
        Assert.InRange(hunter.Node.DistanceTo(game.Man.Node), 0, 30);
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void A_criminal_leaves_only_a_wreck(int percent, bool stays)
    {
        using var game = TestLevel.InTheOpen();
        var car = VehicleTests.Spawn(game, TestVehicles.Car, new(10, 0, 0));
        var brain = Add(game, new(7, 0, 0), null, EnumManRole.band);
        game.Step(2);
        // out_vehicle is set in both cases, so the car's health alone decides: he stays at 15
        // percent and leaves at 14. Multiplying by percent before dividing avoids percent / 100,
        // which is 0 in whole numbers.
        brain.script_man.SitVehicle(car, sc_vehicle.driver_place);
        (brain.out_vehicle, car.health) = (true, car.health_max * percent / 100);
        game.Run(1);
        Assert.Equal(stays, brain.script_man.script_vehicle == car);
    }
}
