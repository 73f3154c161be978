/*
 * Tests a fire as a burning thing that water weakens, first in a lone level and then in a room of
 * two games with a delayed network. Light always puts the blaze at the origin and Hose shoots from
 * ten units behind it, so the two helpers must keep to the same line.
 */
namespace Quayside.Tests;

public class FireTests
{
    [Fact]
    public void A_fire_grows_until_water_beats_it_and_then_vanishes()
    {
        using var game = TestLevel.Playing();
        var fire = Light(game);
        fire.max_fire_power = 150;
        game.Run(5.1f);
        Assert.Equal(150 / 33f, fire.my_collider!.Size.X, 0.01f);

        // Negative damage feeds the fire, but not past its maximum: one jet of 100 then leaves 150
        // - 100 = 50.
        fire.Damage(-500);
        Hose(game, 100);
        Assert.Equal(50, fire.fire_power, 0.01f);
        Hose(game, 100);
        Assert.False(fire.Enabled || fire.particles.Emitting);
        game.RunUntil(() => !Exists(fire), 3.1f);
    }

    [Fact]
    public void A_guests_water_puts_the_hosts_fire_out_for_both_and_is_paid_once()
    {
        using TestRoom room = new(delay: 0.1);
        var (host, guest) = (TestLevel.Enter(room), TestLevel.Enter(room).Spawn());
        guest.PutManAt(new(0, 0, -12));
        var fire = Light(host);
        room.Run(1);
        var copy = guest.World.Find<sc_fire>()!;
        guest.Session.fire_department = new() { script_network = guest.Session, current_worker = new() { money = 100 } };

        Hose(guest, 500);
        Assert.True(copy.Enabled);
        room.Run(0.8f);
        Assert.False(fire.Enabled || copy.Enabled);
        // The second jet meets a fire already out, so the wallet gains 2000 once: 100 + 2000 =
        // 2100.
        Hose(guest, 500);
        guest.RunUntil(() => !Exists(copy), 3);
        Assert.Equal(2100, guest.Session.Wallet);
    }

    static sc_fire Light(TestLevel game)
    {
        var fire = game.World.Net.Spawn(Fires.Blaze, Vector3.Zero, Quaternion.Identity).Require<sc_fire>();
        fire.delete_timer = 3;
        return fire;
    }

    static void Hose(TestLevel game, float damage) => game.Game.ShotWater(new(0, 1, -10), Vector3.Forward, 0, damage, 0);
}
