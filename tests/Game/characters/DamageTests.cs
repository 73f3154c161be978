/*
 * Hurts men in a running test level and checks what is left of their health, armour, pose and
 * body. Each test opens a level of its own and disposes it on leaving, so no state passes between
 * tests. The victims are the player's own man or dummies set down at chosen coordinates; the harm
 * comes from direct Damage calls, a long fall, an explosion or a car blowing up. Effects that need
 * time are awaited with Step, Run or RunUntil before the assertions read them.
 */
namespace Quayside.Tests;

public class DamageTests
{
    const int Pelvis = 0, Leg = 3, Head = 7;

    /// <summary>
    /// A covered zone wears its armour by the full 30, yet health still drops from 100 to 70, just
    /// as for the uncovered leg. A bone number that fits no zone, such as 99, costs health only,
    /// and a negative amount changes nothing.
    /// </summary>
    [Theory]
    [InlineData(30, Pelvis, true, 70, 70, 100)]
    [InlineData(30, Head, true, 70, 100, 70)]
    [InlineData(30, Leg, true, 70, 100, 100)]
    [InlineData(30, Pelvis, false, 70, 100, 100)]
    [InlineData(30, sc_man.NoBone, true, 70, 100, 100)]
    [InlineData(30, 99, true, 70, 100, 100)]
    [InlineData(-30, Pelvis, true, 100, 100, 100)]
    public void A_hit_wears_what_covers_its_zone(int damage, int bone, bool hasPoint, int health, int vest, int helmet)
    {
        using var game = TestLevel.InTheOpen();
        var man = game.Man;
        man.AddArmor(1, true);
        man.AddHelmet(1, true);

        // A zero hit point counts as no point: the pelvis row without one leaves the vest at 100.
        man.Damage(damage, Vector3.Zero, hasPoint ? man.spine.Position : Vector3.Zero, bone);

        Assert.Equal((health, vest, helmet), (man.health, man.health_armor, man.health_helmet));
    }

    [Fact]
    public void A_second_purchase_of_a_broken_vest_is_visible_again_and_old_ones_leave_nothing_behind()
    {
        using var game = TestLevel.InTheOpen();
        var man = game.AddDummy(new(5, 0, 0));
        (man.health, man.no_clothes) = (1000, false);
        // Counted before any vest is worn, so a node left over from a replaced or broken vest
        // shows up as a surplus.
        int bare = man.Node.Tree().Count();

        man.AddArmor(2, true);
        man.AddArmor(1, true);
        // With 1000 health he outlives the 100 damage that breaks the vest.
        man.Damage(100, Vector3.Zero, man.spine.Position, Pelvis);
        game.Step();
        Assert.Equal((0, bare), (man.armor, man.Node.Tree().Count()));

        man.AddArmor(1, true);
        // A missing vest or renderer makes the chain null, which fails the assertion as well.
        Assert.True(man.armor_transform?.GetInChildren<Renderer>()?.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unseen_walker_keeps_his_pose_until_a_hit_or_his_fall_reads_his_bones(bool kill)
    {
        using var game = TestLevel.InTheOpen();
        var (seen, unseen) = (game.AddDummy(new(2, 0, 12)), game.AddDummy(new(2, 0, -30)));
        foreach (var man in new[] { seen, unseen }) (man.direction, man.speed) = (Vector3.Right, man.speed_walk);
        game.Run(4);
        Assert.Equal((false, true), (seen.lod, unseen.lod));

        // Measured in the man's own space, so walking along does not count as movement, only a
        // change of pose.
        Vector3 Hand(sc_man man) => man.Node.ToLocalPoint(man.take_bone[(int)EnumObjectBone.hand_r].Position);
        var (held, swinging) = (Hand(unseen), Hand(seen));
        game.Run(0.3f);
        Assert.Equal(held, Hand(unseen));
        Assert.NotEqual(swinging, Hand(seen));

        // Both branches need true bone positions, so each must bring the held pose up to date
        // first.
        if (kill) unseen.Damage(1000, Vector3.Zero, unseen.spine.Position, Pelvis);
        else unseen.FindHitBone(unseen.spine.Position);
        Assert.NotEqual(held, Hand(unseen));
    }

    [Fact]
    public void A_long_fall_kills_him_and_his_ragdoll_lies_there_until_he_spawns_again()
    {
        using var game = TestLevel.InTheOpen();
        var fallen = game.Man;
        game.PutManAt(Vector3.Up * 25);

        game.RunUntil(() => fallen.death);
        game.RunUntil(() => fallen.rigidbody_.IsKinematic, 20);
        // Every bone has to end close to the ground, which rules out a corpse left standing or
        // sunk into it.
        Assert.All(fallen.bone, bone => Assert.InRange(bone.Position.Y, -0.05f, 0.7f));
        Assert.InRange(fallen.pelvis.DistanceTo(Vector3.Zero), 0, 4);
        Assert.False(game.World.Input.PointerLocked);

        game.SpawnByWindow();
        Assert.False(Exists(fallen));
        Assert.Equal([game.Man], game.Game.man);
        Assert.True(game.Player.controll);
    }

    [Fact]
    public void A_blast_kills_everyone_in_sight_even_at_its_very_centre_and_spares_the_sheltered()
    {
        using var game = TestLevel.InTheOpen();
        Vector3 centre = new(0, 0, 40);
        // These stand 0, 3 and 9 from the centre. Of the two spared, one is only 4 away but behind
        // the block, the other in the open at 10.5, so the reach ends between 9 and 10.5.
        sc_man[] exposed =
            [game.AddDummy(centre), game.AddDummy(centre + Vector3.Left * 3), game.AddDummy(centre + Vector3.Back * 9)];
        sc_man[] safe = [game.AddDummy(centre + Vector3.Right * 4), game.AddDummy(centre + Vector3.Forward * 10.5f)];
        game.AddBlock(centre + Vector3.Right * 2, new(0.5f, 3, 3));
        exposed[0].Node.Position += Vector3.Up * 0.5f;

        // Spawned a hair above his origin, where the direction from blast to man has almost no
        // length; the AllFinite check catches a push that became NaN or infinite.
        game.World.Spawn(game.Game.explosion[0], exposed[0].Node.Position + Vector3.Up * 0.001f);
        game.Run(1);

        Assert.All(exposed, man => Assert.True(man.death && man.pelvis.Position.AllFinite));
        Assert.All(safe, man => Assert.Equal(100, man.health));
    }

    [Fact]
    public void A_car_that_blows_up_kills_the_men_beside_it_and_the_one_who_blew_it_up()
    {
        using var game = TestLevel.InTheOpen();
        var car = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), new Vector3(0, 0.1f, 40)).Require<sc_vehicle>();
        game.Run(1);
        float side = car.size.X / 2, end = car.size.Z / 2;
        // Distances start from half the car's size, so they are gaps to the bodywork, not to its
        // centre.
        sc_man[] beside = [game.AddDummy(new(side + 1, 0, 40)), game.AddDummy(new(-side - 2, 0, 40)),
            game.AddDummy(new(0, 0, 40 + end + 1)), game.AddDummy(new(side + 3, 0, 40 - end))];
        var sheltered = game.AddDummy(new(-side - 4, 0, 40));
        // The block stands between the man at side + 2, who must die, and the one at side + 4, who
        // must live.
        game.AddBlock(new(-side - 3, 0, 40), new(0.5f, 3, 3));
        game.PutManAt(new(side + 1, 0, 41.5f));

        car.Damage(car.health, game.Man);
        game.Run(1);

        Assert.True(car.death);
        Assert.All(beside.Append(game.Man), man => Assert.True(man.death));
        Assert.Equal(100, sheltered.health);
    }
}
