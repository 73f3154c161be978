/*
 * Checks that weapon and item tables are in the order of their numbers, and that weapons hit about
 * where a man aims. The aiming tests arm him in the open through Armed, turn him with a Robot and
 * then measure the muzzle or the explosion.
 */
namespace Quayside.Tests;

public sealed class ItemTests
{
    [Fact]
    public void Every_row_stands_at_its_own_number()
    {
        using var game = TestLevel.Start();

        Assert.Equal(Enumerable.Range(0, Weapons.Count), game.Game.weapon.Select(weapon => weapon.index));
        Assert.Equal(Enumerable.Range(0, Items.Count), game.Game.take_object.Select(item => item.index));
        // Slot 0 is skipped, so the types must run from 1 to Items.Count - 1, each equal to its
        // place in the list.
        Assert.Equal(Enumerable.Range(1, Items.Count - 1),
            game.Session.objects.Skip(1).Select(template => game.World.Prototype(template!).Require<sc_object_network>().type));
    }

    [Theory]
    [InlineData(Weapons.Pistol, 0)]
    [InlineData(Weapons.Rifle, 4)]
    [InlineData(Weapons.RocketLauncher, -1)]
    public void A_weapon_points_where_its_man_aims(int weapon, float height)
    {
        using var game = Armed(weapon);
        Vector3 target = new(4, height, 9);

        new Robot(game).LookAt(target);
        // The button is pressed and not let go, so he is still aiming when the muzzle is read.
        game.Hands.Press(Key.MouseRight);
        game.Run(1);

        var muzzle = game.Man.script_weapon.current_weapon.shoot_point!;
        // The angle is taken from the muzzle, not from the eye, so the offset of the gun from the
        // view does not count as error.
        Assert.InRange(Maths.Angle(muzzle.Forward, target - muzzle.Position), 0, 8);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(15)]
    [InlineData(24)]
    public void A_grenade_goes_off_near_the_spot_that_it_was_thrown_at(float distance)
    {
        using var game = Armed(Weapons.Grenade);
        Vector3 spot = new(0, 0, distance);

        new Robot(game).FireAt(spot);
        // Stops at the first step that has an explosion, to measure it while it is still in the
        // world.
        game.RunUntil(() => game.World.Find<sc_explosion>() is not null, 4);

        Assert.InRange(game.World.Find<sc_explosion>()!.Node.DistanceTo(spot), 0, 4.5f);
    }

    static TestLevel Armed(int weapon)
    {
        var game = TestLevel.InTheOpen();
        game.Arm(weapon);
        return game;
    }
}
