/*
 * Checks how vehicles drive, take damage and use their fittings, mostly against exact figures.
 * Driving tests use a TestTrack, which supplies one vehicle and the throttle; the others spawn
 * into a playing level through Spawn and place their obstacles by hand. State is set first, then
 * simulated time is run, then the result is read, as nothing changes between steps. Health is
 * counted down from 1000 for the cars, so expected values read as what is left.
 */
namespace Quayside.Tests;

public sealed class VehicleTests
{
    static readonly Vector3 Clearing = new(-200, 0.1f, -200);

    [Fact]
    public void A_car_moves_only_after_its_start_clip_and_until_its_tank_is_empty()
    {
        using TestTrack track = new(TestVehicles.Car);
        // Three units of fuel run out within the test, and the new save record lets it check that
        // the level is written there too.
        var car = track.Vehicle;
        (car.gas, car.save_car) = (3, new());
        car.EngineStart();
        // Half a second at full throttle still falls inside the start clip, so the speed is
        // exactly zero.
        track.DriveFor(0.5f, throttle: 1);
        Assert.Equal(0, track.Speed);
        track.Until(() => car.engine == EnumEngine.stop, () => track.Drive(1));
        Assert.True(track.Speed > 5);
        Assert.Equal((0, 0), (car.gas, car.save_car.gas));
        // The throttle stays down while the car coasts to a halt, which proves that the empty tank
        // and not a released pedal stops it.
        track.Until(() => track.Speed < 1, () => track.Drive(1), limit: 60);
    }

    /// <summary>
    /// The step lies just under 300: at 300 the car still reaches 45 to 48, ten points lower only 5
    /// to 11, and at 140 it does not move.
    /// </summary>
    [Theory]
    [InlineData(300, 45, 48)]
    [InlineData(290, 5, 11)]
    [InlineData(140, 0, 0)]
    public void Damage_slows_a_car_and_then_stops_it(int health, float least, float most)
    {
        using var track = new TestTrack(TestVehicles.Car).StartEngine();
        // Damage takes the loss, not the remainder: for the row with 290 it is 1000 - 290 = 710.
        track.Vehicle.Damage(1000 - health, null);
        track.DriveFor(25, throttle: 1);
        Assert.InRange(track.Speed, least, most);
    }

    [Fact]
    public void Nitro_is_quicker_and_burns_five_units_a_second()
    {
        // Both sprints get a fresh track and enter at the same speed, so nitro is the only
        // difference between them.
        float Sprint(bool nitro, out float left)
        {
            using var track = new TestTrack(TestVehicles.Car with { Nitro = 100 }).StartEngine();
            track.SpeedUpTo(20);
            track.Vehicle.shift = nitro;
            track.DriveFor(3, throttle: 1);
            left = track.Vehicle.nitro;
            return track.Speed;
        }

        Assert.True(Sprint(true, out float left) > Sprint(false, out _) + 4);
        // Three seconds at five units a second burn 15 of the 100, leaving 85; the half unit
        // allows for step rounding.
        Assert.Equal(85, left, 0.5f);
    }

    [Fact]
    public void A_hard_blow_knocks_a_parked_bike_over_and_it_rights_itself_for_a_rider()
    {
        using TestTrack track = new(TestVehicles.Bike);
        var missile = track.Block(new(-1.2f, 0.8f, 0), new(0.5f));
        // The block starts on the negative X side and flies along positive X, so it hits the bike
        // from the side.
        missile.Add(new Body { Mass = 60, Velocity = new(12, 0, 0) });
        track.Game.Run(4);
        Assert.True(track.Vehicle.crash);
        Assert.InRange(track.Tilt, 60, 120);
        // The block is taken away so that it cannot prop or obstruct the bike. Clearing crash is
        // then enough for it to come upright within three seconds.
        missile.Destroy();
        track.Vehicle.crash = false;
        track.Game.Run(3);
        Assert.InRange(track.Tilt, 0, 3);
        track.StartEngine().SpeedUpTo(10);
    }

    [Fact]
    public void A_rotor_strike_takes_most_of_the_health_at_once_and_the_rest_ten_seconds_later()
    {
        using var game = TestLevel.Playing();
        var helicopter = Spawn(game, TestVehicles.Helicopter, Clearing);
        helicopter.EngineStart();
        // The mast goes up only once the engine is at work, so the strike comes from a turning
        // rotor and the ten seconds begin about here.
        game.RunUntil(() => helicopter.engine == EnumEngine.work);
        var mast = game.World.CreateNode("Mast");
        mast.Position = Clearing + new Vector3(3.5f, 0, 0);
        mast.Add(new BoxCollider { Size = new(0.3f, 12, 0.3f) });
        game.Run(9);
        Assert.Equal(300, helicopter.health);
        // 9 + 1.2 = 10.2 seconds, just past the delayed second loss.
        game.Run(1.2f);
        Assert.True(helicopter.death);
    }

    /// <summary>
    /// The first row costs 240 health. The other two change one condition each, a lower speed or an
    /// obstacle without a body, and either alone prevents the damage.
    /// </summary>
    [Theory]
    [InlineData(true, 12.7f, 760)]
    [InlineData(true, 4.9f, 1000)]
    [InlineData(false, 12.7f, 1000)]
    public void Only_a_fast_crash_with_a_body_hurts(bool hasBody, float speed, int health)
    {
        using var game = TestLevel.Playing();
        var car = Spawn(game, TestVehicles.Car, Clearing);
        car.script_health = game.World.Spawn(game.Session.health_object).Require<sc_health>();
        var obstacle = game.World.CreateNode("Obstacle");
        obstacle.Position = Clearing + new Vector3(0, 1, 3.5f);
        obstacle.Add(new BoxCollider { Size = new(2) });
        if (hasBody) obstacle.Add(new Body { Mass = 500 });
        game.Run(1);
        car.rigid_body.Velocity = new(0, 0, speed);
        game.Run(1);
        Assert.Equal(health, car.health);
    }

    [Fact]
    public void A_destroyed_car_kills_its_driver_burns_out_and_is_gone_after_fifteen_seconds()
    {
        using var game = TestLevel.Playing();
        var (car, driver) = (Spawn(game, TestVehicles.Car, Clearing), game.Man);
        driver.SitVehicle(car, 0);
        game.Step(5);
        // With the driver still seated this call must leave the car in the world, as the next line
        // checks.
        car.DestroyVehicle();
        Assert.True(Exists(car));

        // More than any health the car has, so one hit kills it. The burn time is measured from
        // the moment noted next.
        car.Damage(int.MaxValue, null);
        float hitAt = game.World.Time.Now;
        game.Run(1);
        Assert.True(driver.death && car.death);
        Assert.Same(game.Game.death_material, car.detail_color[0].Material);
        // The wreck stays registered while it burns and has left the list by the time its object
        // is gone.
        Assert.Contains(car, game.Game.vehicle);
        game.RunUntil(() => !Exists(car), 30);
        Assert.Equal(15, game.World.Time.Now - hitAt, 0.1f);
        Assert.Empty(game.Game.vehicle);
    }

    [Fact]
    public void A_turret_swings_to_its_aim_and_fires_only_with_a_gunner()
    {
        using var game = TestLevel.Playing();
        // The target stands 15 units along X from a car that faces Z, so the turret has to turn by
        // 90 degrees.
        var (gunCar, target) =
            (Spawn(game, TestVehicles.GunCar, Clearing), Spawn(game, TestVehicles.Car, Clearing + new Vector3(15, 0, 0)));
        var turret = gunCar.script_turret!;
        (turret.target_pos, turret.fire) = (target.ray_collision.Position, true);
        game.Run(1);
        // With the seat empty the turret still swings, but the fire request is cleared and the
        // target keeps its 1000.
        Assert.Equal((false, 1000), (turret.fire, target.health));
        Assert.Equal(90, turret.turret.Angles.Y, 1f);
        // Near zero while the turret itself stands at 90, so this holds the turn still to be made,
        // not the heading.
        Assert.InRange(turret.turret_angle.Length(), 0, 1);

        // Writing the seat directly makes him the gunner without the boarding sequence.
        gunCar.place[0].man = game.Man;
        turret.fire = true;
        game.Run(1);
        // The bounds are 224 and 520: eight hits of 28 at the least, ten of 52 at the most.
        Assert.InRange(1000 - target.health, 8 * 28, 10 * 52);
    }

    [Fact]
    public void A_siren_flashes_its_lights_in_turn_for_a_near_camera_only()
    {
        using TestTrack track = new(TestVehicles.Car);
        var siren = track.Vehicle.script_sirena!;
        siren.play = true;
        // Waits for one pattern and then for its opposite, each within a second, so lights that
        // stuck or lit together would time out.
        foreach (var lit in (bool[][])[[false, true], [true, false]])
            track.Game.RunUntil(() => siren.lights.Select(light => light.Enabled).SequenceEqual(lit), 1);
        // Shrinking the range puts the camera outside it without moving anything. The lights go
        // dark while the sound plays on.
        siren.max_distance = 10;
        track.Game.Run(0.5f);
        Assert.DoesNotContain(siren.lights, light => light.Enabled);
        Assert.True(siren.Node.Require<SoundSource>().IsPlaying);
    }

    /// <summary>
    /// Runs two steps before handing the vehicle over, so callers get one that has already been
    /// updated. No rotation is given, so it faces positive Z.
    /// </summary>
    internal static sc_vehicle Spawn(TestGame game, VehicleKind kind, Vector3 position)
    {
        var vehicle = game.World.Spawn(Vehicles.TemplateOf(kind), position).Require<sc_vehicle>();
        game.Step(2);
        return vehicle;
    }
}
