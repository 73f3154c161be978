namespace Quayside.Tests;

public sealed class ItemTests
{
    [Fact]
    public void Every_row_stands_at_its_own_number()
    {
        using var game = TestLevel.Start();

        Assert.Equal(Enumerable.Range(0, Weapons.Count), game.Game.weapon.Select(weapon => weapon.index));
        Assert.Equal(Enumerable.Range(0, Items.Count), game.Game.take_object.Select(item => item.index));
        Assert.Equal(Enumerable.Range(1, Items.Count - 1),
            game.Session.objects.Skip(1).Select(template => game.World.Prototype(template!).Require<sc_object_network>().type));
    }

    [Theory]
    [InlineData(Weapons.Pistol, 12)]
    [InlineData(Weapons.Shotgun, 8)]
    [InlineData(Weapons.MachineGun, 25)]
    [InlineData(Weapons.ThrowingKnife, 8)]
    [InlineData(Weapons.Grenade, 14)]
    [InlineData(Weapons.StickyCharge, 14)]
    [InlineData(Weapons.RocketLauncher, 30)]
    [InlineData(Weapons.CameraLauncher, 30)]
    public void A_weapon_points_where_its_man_aims_and_kills_at_its_range(int weapon, float distance)
    {
        using var game = TestLevel.Playing();
        game.PutManAt(Vector3.Zero);
        var victim = game.World.Spawn(People.Template(People.Thug), new Vector3(0, 0, distance)).Require<sc_man>();
        var holder = game.Man.script_weapon;
        holder.AddWeapon(weapon, -1, -1);
        holder.SelectWeapon(0, true, weapon);
        game.Step();
        var robot = new Robot(game);

        robot.Kill(victim);

        Assert.True(victim.death);
        if (holder.current_weapon.muzzle_flash is not null && !holder.reload)
            Assert.InRange(Maths.Angle(holder.current_weapon.shoot_point!.Forward, victim.spine.Position - game.Man.spine.Position), 0, 15);
    }
}
