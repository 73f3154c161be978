/*
 * Follows a shot from the muzzle to its consequences: where it ends, how much health it costs, who
 * is credited and what the feed shows. Shot traces the line and returns the end point, while
 * HitPlayer applies damage to a given man at a given point, so tests of the damage rules call
 * HitPlayer directly and need no aim. Stranger supplies the victim for these. The fence test uses
 * the city level instead and compares what bullets, a man and a car do at the same netting.
 */
namespace Quayside.Tests;

public class ShotTests
{
    /// <summary>
    /// Damage of 100 is multiplied by the factor, with 30 percent of play either way. A bare head
    /// at factor 3 must lose between 209 and 390, and a head with defence 20 between 34 and 65.
    /// </summary>
    [Theory]
    [InlineData(HitZone.Head, 0, 3)]
    [InlineData(HitZone.Head, 20, 0.5f)]
    [InlineData(HitZone.Body, 0, 1)]
    [InlineData(HitZone.Body, 40, 0.25f)]
    [InlineData(HitZone.Legs, 40, 0.5f)]
    public void A_hit_is_scaled_by_its_zone_and_the_protection_there(string zone, int defence, float factor)
    {
        using var game = TestLevel.Playing();
        var victim = Stranger(game);
        // Enough health that even a tripled hit leaves him alive and the loss can be measured.
        victim.health = 100_000;
        game.Game.armor[1] = game.Game.helmet[1] = new() { defence = defence };
        victim.armor = victim.helmet = defence > 0 ? 1 : 0;

        game.Game.HitPlayer(game.Man, victim, victim.bone.First(bone => bone.Tag == zone).Position, Vector3.Forward, 100, 0);

        Assert.InRange(100_000 - victim.health, 70 * factor - 1, 130 * factor);
        Assert.Equal((game.Man, victim), (victim.script_enemy, game.Man.script_enemy));
    }

    [Fact]
    public void A_killing_shot_is_booked_once_and_leaves_the_feed_after_three_seconds()
    {
        using var game = TestLevel.Playing();
        var victim = Stranger(game);
        var muzzle = victim.Node.Position + new Vector3(0, 1.2f, -3);

        var end = game.Game.Shot(muzzle, Vector3.Forward, 0, 1000, 0, game.Man);
        // The same deadly damage arrives a second time, yet the kill and the wanted level below
        // must stand at 1.
        game.Game.HitPlayer(game.Man, victim, end, Vector3.Forward, 1000, 0);
        game.Step();

        // The muzzle is 3 m from the middle of his body, so the shot has to end on his near side.
        Assert.InRange(Vector3.Distance(muzzle, end), 2.5f, 3);
        Assert.Equal((true, 1, 1), (victim.death, game.Man.band, game.Session.my_player_info!.kills));
        Assert.True(game.Shows("You killed"));
        game.Run(3.1f);
        Assert.False(game.Shows("You killed"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Alone_in_the_city_a_gang_does_not_hurt_its_own(int shootersGang, bool hurt)
    {
        using var game = TestLevel.Playing();
        var victim = Stranger(game);
        (victim.team_band, game.Man.team_band) = (2, shootersGang);
        game.Game.HitPlayer(game.Man, victim, victim.spine.Position, Vector3.Forward, 10, 0);
        Assert.Equal(hurt, victim.health < victim.health_max);
    }

    [Fact]
    public void Bullets_fly_through_a_chain_link_fence_that_stops_men_and_cars()
    {
        using var game = TestLevel.Playing(new() { City = true });
        // Passing cars could block the shots or push the man and the car under test.
        game.Game.script_traffic.create = false;
        // Depths are measured along the lot's own Z axis: smaller than fence is the near side,
        // larger is beyond it.
        var (port, fence) = (Places.Port.Lot, 0.3f);
        var beyond = game.AddDummy(port.At(0, fence + 4));
        var muzzle = port.At(0, fence - 3).Position + Vector3.Up * 1.4f;
        for (int shot = 0; shot < 8; shot++) game.Game.Shot(muzzle, beyond.spine.Position - muzzle, 0, 20, 0, game.Man);
        Assert.InRange(beyond.health, 0, 99);

        game.PutManAt(port.At(5, fence - 1.5f), port.Front.Yaw);
        game.Camera.Node.Rotation = Quaternion.FromYaw(port.Front.Yaw);
        game.Hold(Key.W, 3);
        Assert.InRange(port.Front.ToLocal(game.Man.Node.Position).Z, fence - 1, fence - 0.2f);
        // This car stands only 1.2 m behind the netting, close to the man, and still must not be
        // offered to him.
        var parked = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), port.At(5, fence + 1.2f).Position + Vector3.Up * 0.3f,
            Quaternion.FromYaw(port.Front.Yaw + 90)).Require<sc_vehicle>();
        game.Run(2.5f);
        Assert.NotEqual(parked, game.Session.near_vehicle);

        var car = game.World.Spawn(Vehicles.Template(Vehicles.Saloon), port.At(-20, fence - 4).Position + Vector3.Up * 0.3f,
            Quaternion.FromYaw(port.Front.Yaw)).Require<sc_vehicle>();
        game.Run(1);
        game.Man.SitVehicle(car, 0);
        game.Run(1);
        game.Hold(Key.W, 4);

        // The car's position is its middle, so half its length is added to find where the front
        // has stopped.
        Assert.InRange(port.Front.ToLocal(car.Node.Position).Z + car.size.Z / 2, fence - 0.6f, fence + 0.2f);
    }

    static sc_man Stranger(TestLevel game)
    {
        var man = game.Session.SpawnPlayerNew(People.Clerk, false, EnumManRole.none, null, new(0, 0, 10), default, false);
        game.Step(2);
        return man.Require<sc_man>();
    }
}
