/*
 * Runs two levels, host and guest, joined by one room with delayed delivery, and checks that what
 * happens to a man in one game shows correctly on his copy in the other. The test framework builds
 * a new instance for each test, so the constructor joins and spawns both players afresh and
 * Dispose closes the room. A test typically changes something in one level, lets room.Run carry it
 * across, then reads the copy through GuestAtHost or HostAtGuest.
 */
namespace Quayside.Tests;

public sealed class ManOnlineTests : IDisposable
{
    readonly TestRoom room = new(delay: 0.05);
    readonly TestLevel host, guest;

    public ManOnlineTests()
    {
        host = TestLevel.Enter(room).Spawn();
        guest = TestLevel.Enter(room, new() { Name = "Bo" }).Spawn();
        host.PutManAt(new(20, 0, 0));
        guest.PutManAt(Vector3.Zero);
        // Gives both games time to create their copies of each other before a test body looks them
        // up.
        room.Run(2);
    }

    /// <summary>
    /// Looked up anew at each access by the present man's network id. After a respawn it therefore
    /// finds the new copy, and a test that needs the old one must store it first. It can still be
    /// null while the copy has not arrived.
    /// </summary>
    sc_man GuestAtHost => host.Game.FindManID(guest.Man.vantor_view!.Id)!;
    sc_man HostAtGuest => guest.Game.FindManID(host.Man.vantor_view!.Id)!;

    public void Dispose() => room.Dispose();

    [Fact]
    public void The_other_player_sees_him_walk_carry_and_swim_under_his_name()
    {
        var copy = GuestAtHost;
        Assert.Equal(("Bo", true), (copy.name_mesh!.Text, copy.name_mesh.Node.IsActive));

        Robot robot = new(guest);
        robot.Take(guest.Session.CreateObject(Items.Box, new(-5, 0, 8), Vector3.Zero, false));
        guest.Man.AddHelmet(2, true);
        room.Run(1);
        Assert.InRange(copy.Node.DistanceTo(guest.Man.Node), 0, 0.05f);
        Assert.Equal((Items.Box, 2), (copy.current_object, copy.current_helmet));
        // The box now exists only as something carried; a loose one left in the host's world would
        // be a duplicate.
        Assert.Empty(host.World.FindAll<sc_object_network>());

        guest.PutManAt(new(0, 0, -760));
        room.Run(4);
        Assert.Equal(2, copy.animator.GetInt("doing"));
        Assert.InRange(copy.Node.DistanceTo(guest.Man.Node), 0, 0.3f);
    }

    [Theory]
    [InlineData(Weapons.Rifle)]
    [InlineData(Weapons.RocketLauncher)]
    public void A_player_who_is_shot_dies_in_both_games_and_is_seen_again_after_his_respawn(int weapon)
    {
        // Stored before the kill, because HostAtGuest leads to another man once the host has
        // respawned.
        var (copy, shooter) = (HostAtGuest, GuestAtHost);
        guest.Arm(weapon);

        new Robot(guest).Kill(copy);
        room.Run(0.5f);
        Assert.True(host.Man.death);
        Assert.True(copy.pelvis.IsActive);
        Assert.Equal(weapon, shooter.script_weapon.current_weapon.index);
        Assert.Equal(LastBlast(guest), LastBlast(host));

        host.SpawnByWindow();
        room.Run(1);
        Assert.False(Exists(copy));
        Assert.InRange(HostAtGuest.Node.DistanceTo(host.Man.Node), 0, 0.1f);

        // Gives null where there is no explosion effect, so two games without a blast also agree.
        static Vector3? LastBlast(TestLevel game) => game.World.FindAll<sc_explosion_effect>().LastOrDefault()?.Node.Position;
    }

    [Fact]
    public void New_copies_stay_where_they_appear_and_a_player_of_the_second_team_has_a_red_name()
    {
        guest.Session.my_player_info!.team = 1;
        guest.PutManAt(new(0, 0, 30));
        room.Run(0.5f);
        guest.Session.SpawnMe(true, People.Policeman);
        var grenade = guest.World.Net.Spawn(guest.Game.weapon[Weapons.Grenade].bullet!, new(40, 1, 30), Quaternion.Identity);

        // Only the host is stepped, so the guest's man stays put while his copy arrives. Checking
        // at every step catches a copy that first appears elsewhere and then slides into place.
        for (int step = 0; step < 30; step++)
        {
            host.Step();
            if (GuestAtHost is { } man) Assert.InRange(man.Node.DistanceTo(guest.Man.Node), 0, 0.5f);
            if (host.World.Find<sc_projectile>() is { } copy) Assert.InRange(copy.Node.DistanceTo(grenade), 0, 1.5f);
        }
        // The loop skips the grenade check while there is no copy, so without this line it could
        // pass without having compared anything.
        Assert.NotNull(host.World.Find<sc_projectile>());
        Assert.Equal(Tints.Red, GuestAtHost.name_mesh!.Color);
    }

    [Fact]
    public void Both_are_granted_seats_and_each_is_seen_in_his_until_he_gets_out()
    {
        var car =
            host.World.Net.Spawn(Vehicles.Template(Vehicles.Saloon), new(3, 0.1f, 0), Quaternion.Identity).Require<sc_vehicle>();
        host.PutManAt(new(6, 0, 0));
        // The guest goes first and gets seat 0, the host then seat 1. The pause before each key
        // press gives the earlier action time to reach the other game.
        foreach (var game in (TestLevel[])[guest, host])
        {
            room.Run(2.5f);
            game.Tap(Key.F);
        }
        room.Run(1);
        Assert.Equal([GuestAtHost, host.Man], car.place[..2].Select(seat => seat.man));
        // The host spawned the car, but ownership has to pass to the guest, who drives it.
        Assert.Equal((true, EnumInputMode.passenger), (guest.Man.script_vehicle!.IsOwned, host.Player.input_index));
        Assert.Equal(guest.Man.script_vehicle, HostAtGuest.script_vehicle);

        host.Tap(Key.F);
        room.Run(1);
        Assert.Equal((null, 0), (guest.Man.script_vehicle.place[1].man, guest.Man.script_vehicle.place[1].man_id));
        Assert.InRange(HostAtGuest.Node.DistanceTo(host.Man.Node), 0, 0.1f);
    }

    [Fact]
    public void Another_player_may_heal_him_but_not_beyond_full_health_nor_remove_him_nor_work_his_weapon()
    {
        var pistol = host.Arm(Weapons.Pistol);
        host.Man.health = 10;
        guest.PutManAt(new(19, 0, 0));
        room.Run(1);

        // These calls are made on the guest's copy. Health rises from 10 to the limit of 100, not
        // to 5000, and the host's man must survive the removal.
        HostAtGuest.SetHealth(5000);
        HostAtGuest.DestroyMan();
        // Single throws if the remote is missing or ambiguous, so the test cannot pass by sending
        // nothing.
        var reload =
            TestRoom.RemotesOf(HostAtGuest.script_weapon).Single(remote => remote.Method.Name == nameof(sc_weapon.ReloadRok));
        TestRoom.ForgeCall(guest, HostAtGuest.vantor_view!, reload);
        room.Run(0.5f);

        Assert.True(Exists(host.Man));
        Assert.Equal((100, pistol.max_bullets), (host.Man.health, pistol.bullets));
    }

    [Fact]
    public void Streamed_numbers_outside_their_tables_are_ignored()
    {
        var man = guest.Man;
        // Switched off so that their own updates do not alter the planted values before these are
        // sent.
        man.Enabled = guest.Player.Enabled = false;
        (man.take_object, man.armor, man.helmet, man.band, man.script_weapon.weapon_select, man.health) =
            (999, -1, 999, 6, 999, 77);

        room.Run(0.5f);

        var copy = GuestAtHost;
        // Health travels with the bad numbers and arrives as 77, which shows that only the invalid
        // fields were refused, not the whole update.
        Assert.Equal((0, 0, 0, 0, 0, 77),
            (copy.take_object, copy.armor, copy.helmet, copy.band, copy.script_weapon.weapon_select, copy.health));
    }
}
