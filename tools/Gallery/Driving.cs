/*
 * Plays short drives by pressing keys and photographs how each one ends. Seated builds a fresh
 * game with the player at the wheel, Press holds keys for a while, and the calls are nested so
 * that the innermost happens first. Each picture therefore has its own world, and the timings
 * decide where the vehicle is when it is taken.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>Vehicles in use, worked by the keys, and the streets that they fill.</summary>
sealed class Driving : ISubject
{
    static readonly Spot Street = TrafficPlan.Signals[8].StopLine.Offset(0, -70);

    /// <summary>
    /// Read each line from the inside out: Drift is seated, holds W for 4.6 seconds, then D and
    /// Space for 0.9 with W let go.
    /// </summary>
    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("driving/wheels", () => ContactSheet.Of(
        [
            ("Drift", studio.Screen(Press(Press(Seated(Vehicles.Muscle, Street), 4.6f, Key.W), 0.9f, Key.D, Key.Space))),
            ("Nitro", studio.Screen(Press(Seated(Vehicles.Dragster, Street), 4.5f, Key.W, Key.LeftShift))),
            ("Cockpit", studio.Screen(Press(Press(Press(Seated(Vehicles.Saloon, Street), 0.1f, Key.V), 0.1f, Key.V), 2.5f, Key.W))),
            ("Motorbike", studio.Screen(Press(Press(Seated(Vehicles.Motorbike, Street), 4.4f, Key.W), 0.7f, Key.W, Key.D))),
            ("Bicycle", studio.Screen(Press(Seated(Vehicles.Bicycle, Street), 3, Key.W))),
            ("Trailer", studio.Screen(Press(Press(Seated(Vehicles.TrailerTruck, Street), 5.9f, Key.W), 1.4f, Key.A))),
        ], 2, 0.7f)),
        new("driving/others", () => ContactSheet.Of(
        [
            ("Boat", studio.Screen(Press(Press(Seated(Vehicles.Speedboat, Places.Jetty.Bays[0].Turned(90).Offset(0, 10)), 3, Key.W), 2, Key.W, Key.D))),
            ("Gunship", studio.Screen(Press(Press(Press(Seated(Vehicles.Gunship, Street), 9), 4, Key.PageUp), 1.02f, Key.MouseLeft))),
            ("Fire engine", studio.Screen(Press(Press(Seated(Vehicles.FireEngine, Street), 0.1f, Key.J), 2, Key.MouseLeft))),
            ("Siren", studio.Screen(Press(Press(Seated(Vehicles.PoliceCar, Street), 0.1f, Key.J), 3, Key.W))),
        ], 2, 0.7f)),
        new("driving/traffic", () => studio.Screen(Seated(Vehicles.FirstCar, Street.Offset(3.4f, 35)).Run(40))),
    ];

    /// <summary>
    /// Starts a game on foot, then spawns the vehicle at the spot and puts the player in its
    /// driver's place. The last 0.8 seconds run before any key is pressed.
    /// </summary>
    static World Seated(int kind, Spot spot)
    {
        var man = PlayScreens.Playing(new(1280, 720));
        var game = man.script_game;
        // Traffic is on just for FirstCar, the kind that the traffic picture uses, so the other
        // drives have a clear street.
        game.script_traffic.create = kind == Vehicles.FirstCar;
        (game.particles, game.muzzle_flash, game.flare_distance) = (40, true, 60);
        var start = man.World.CreateNode("start");
        start.SetPose(spot.Position, spot.Rotation);
        man.SitVehicle(game.script_network.SpawnVehicle(kind, null, start, false, false), sc_vehicle.driver_place);
        // The camera keeps its own rotation, so it has to be turned to the vehicle's heading as
        // well.
        game.script_camera.Node.Rotation = spot.Rotation;
        return man.World.Run(0.8f);
    }

    /// <summary>
    /// Holds the given keys for the given time and leaves them down on return. With no keys it
    /// simply waits.
    /// </summary>
    static World Press(World world, float seconds, params Key[] keys)
    {
        world.Input.Device.ReleaseAll();
        // One step with nothing held lets the game see the release, so a key named in two calls
        // running, such as V for the cockpit, counts as a new press.
        world.Step();
        foreach (var key in keys) world.Input.Device.Press(key);
        return world.Run(seconds);
    }
}
