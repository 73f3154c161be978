/*
 * Checks the weapons from the shop's stock through pickup, firing, spread and reload to the money
 * a hit earns. Shots come from a held mouse button, from the Robot that aims for the player, or
 * from direct calls to Fire and HitPlayer where the exact shot matters. Results are read from the
 * weapon object that Arm returns, from the man's script_weapon and from the projectiles left in
 * the world. Time must run between cause and check, since reloads, spread and rockets play out
 * over many steps.
 */
namespace Quayside.Tests;

public class WeaponTests
{
    [Fact]
    public void The_gun_shop_offers_every_weapon_but_the_townspeoples_old_ones()
    {
        using var game = TestLevel.Start();
        // The tabs are flattened into one list of ids. Except keeps the order of the range, so the
        // expected ids have to stand in ascending order.
        var offered = game.Session.Mode.team[0].weapon.SelectMany(tab => tab.value);
        var missing = Enumerable.Range(0, Weapons.Count).Except(offered);
        Assert.Equal([Weapons.Hands, Weapons.OldPistol, Weapons.OldSmg, Weapons.OldRifle], missing);
    }

    public static TheoryData<int, bool> EveryWeaponInBothViews
    {
        get
        {
            TheoryData<int, bool> cases = [];
            // The upper bound is included, and each id yields two cases: 1 without and 1 with
            // first person, then 2, and so on.
            for (int weapon = 1; weapon <= Weapons.CameraLauncher; weapon++)
                foreach (bool firstPerson in (bool[])[false, true]) cases.Add(weapon, firstPerson);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryWeaponInBothViews))]
    public void Every_weapon_on_sale_can_be_picked_up_and_kills_the_man_it_is_aimed_at(int weapon, bool firstPerson)
    {
        using var game = TestLevel.InTheOpen();
        Robot robot = new(game);
        var victim = game.AddDummy(new(-3, 0, 14));
        // A wall just behind the victim stops what flies past him, so that no projectile is left
        // when the test ends.
        game.AddBlock(new(0, 0, 16), new(30, 6, 1));
        game.World.Spawn(Weapons.Pickup(weapon), new Vector3(0, 0, 3));
        if (firstPerson) game.Tap(Key.V);

        robot.WalkTo(new(0, 0, 3));
        // Walking over the pickup must both select the weapon and leave the chosen view as it was.
        Assert.Equal((weapon, firstPerson), (game.Man.script_weapon.weapon_select, game.Man.fps));
        robot.Kill(victim);

        // Six seconds give slow projectiles time to end and a rocket's camera time to hand the
        // screen back.
        game.Run(6);
        Assert.Equal(EnumWindowIndex.play_screen, game.Windows.window_index);
        Assert.False(game.Man.animator.GetBool("shoot"));
        Assert.Empty(game.World.FindAll<sc_projectile>());
    }

    [Fact]
    public void A_held_trigger_fires_at_the_weapons_rate_and_widens_the_spread_until_it_rests()
    {
        using var game = TestLevel.InTheOpen();
        var rifle = game.Arm(Weapons.Rifle);

        game.Hold(Key.MouseLeft, 2);
        // The upper bound is one shot at once plus one per full interval: at a fire_rate of 0.1
        // that is 21 in two seconds. The lower bound lets each interval run up to three steps
        // late.
        Assert.InRange(rifle.max_bullets - rifle.bullets, 2 / (rifle.fire_rate + 3 * Clock.StepLength), 1 + 2 / rifle.fire_rate);
        Assert.True(game.Man.script_weapon.accuracy > 2 * rifle.accuracy);

        game.Run(2);
        // The comparison has no tolerance, so the spread must settle exactly on the weapon's own
        // value and not merely approach it.
        Assert.Equal(rifle.accuracy, game.Man.script_weapon.accuracy);
        Assert.True(game.Shows($"{rifle.bullets} / {rifle.clips}"));
    }

    [Fact]
    public void A_reload_costs_the_magazine_blocks_the_wheel_and_ends_on_the_weapon_that_began_it()
    {
        using var game = TestLevel.InTheOpen();
        var shotgun = game.Arm(Weapons.Shotgun);
        int clips = shotgun.clips;
        new Robot(game).FireAt(new Vector3(0, 0, 10));
        Assert.Equal(shotgun.max_bullets - 1, shotgun.bullets);

        game.Tap(Key.R);
        // Scrolling during the reload must not change the weapon. The magazine is already empty
        // here, so the remaining shells are lost when the reload begins.
        game.Hands.Scroll(1);
        game.Step(2);
        Assert.Equal((Weapons.Shotgun, 0), (game.Man.script_weapon.weapon_select, shotgun.bullets));
        // Arm changes weapon without the wheel, in the middle of the reload. The refill and the
        // spent clip must still go to the shotgun, and the pistol's clips stay untouched.
        var pistol = game.Arm(Weapons.Pistol);
        int pistolClips = pistol.clips;
        game.Run(shotgun.reload_timer);

        Assert.Equal((shotgun.max_bullets, clips - 1, pistolClips), (shotgun.bullets, shotgun.clips, pistol.clips));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_players_own_camera_rocket_takes_over_the_screen(bool own)
    {
        using var game = TestLevel.InTheOpen();
        var holder = (own ? game.Man : game.AddDummy(new(5, 0, 0))).script_weapon;
        // The wall is 40 wide, from x = -20 to 20, so it stops the rocket of either holder, at x =
        // 0 or x = 5.
        game.AddBlock(new(0, 0, 60), new(40, 20, 1));
        holder.AddWeapon(Weapons.CameraLauncher, -1, 0);
        holder.SelectWeapon(0, false, Weapons.CameraLauncher);

        holder.Fire(Vector3.Up, Vector3.Forward);
        // The rocket has to be still in flight when the screen and its camera are examined.
        game.Run(0.3f);
        var rocket = game.World.Find<sc_projectile>()!;
        Assert.Equal(own, game.Windows.window_index == EnumWindowIndex.projectile_camera);
        Assert.Equal(own, rocket.Node.GetInChildren<Camera>()!.IsRunning);

        game.RunUntil(() => rocket.IsDestroyed, 4);
        Assert.Equal(EnumWindowIndex.play_screen, game.Windows.window_index);
        Assert.Single(game.World.FindAll<sc_explosion>());
    }

    [Fact]
    public void A_knife_in_a_corpse_costs_nothing_more()
    {
        using var game = TestLevel.InTheOpen();
        var victim = game.AddDummy(new(0, 0, 5));
        // With one health point the first hit kills, so the second strikes a corpse. Just one sum
        // of 1000 may leave the wallet.
        victim.health = 1;
        game.Arm(Weapons.ThrowingKnife);
        int money = game.Session.Wallet;

        for (int hits = 0; hits < 2; hits++) game.Man.script_weapon.HitPlayer(victim, victim.spine.Position, Vector3.Forward);

        Assert.Equal(money - 1000, game.Session.Wallet);
    }
}
