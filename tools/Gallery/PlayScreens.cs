/*
 * Photographs the player's screen in the middle of play. Playing starts a game and returns the
 * spawned man, and Busy, Aiming, Driving or Swimming then puts him in a situation and runs the
 * world until it shows. Every picture starts its own game, so keys held down and changes to the
 * man don't reach the next one. Driving's vehicle scenes start from Playing as well.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>The play screen as the player has it: on foot, through his own eyes, at the wheel and in the water.</summary>
sealed class PlayScreens : ISubject
{
    static readonly Vector2 Usual = new(1280, 720);

    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("play/on-foot", () => studio.Screen(Busy(Playing(Usual)))),
        new("play/on-foot-touch", () => studio.Screen(Busy(Playing(new(1024, 768), touch: true)))),
        new("play/aiming", () => studio.Screen(Aiming(Playing(Usual), Weapons.Rifle, firstPerson: false, sighting: true))),
        new("play/first-person", () => ContactSheet.Of(
            [.. new[] { Weapons.Pistol, Weapons.Rifle, Weapons.Carbine, Weapons.ScopedRifle }.Select(weapon => (
                $"Weapon {weapon}",
                studio.Screen(Aiming(Playing(Usual), weapon, firstPerson: true, sighting: weapon != Weapons.Pistol))))], 2, 0.6f)),
        new("play/driving", () => studio.Screen(Driving(Playing(Usual), sc_net_work.StoryCar))),
        new("play/driving-touch", () => studio.Screen(Driving(Playing(Usual, touch: true), sc_net_work.StoryCar))),
        new("play/flying", () => studio.Screen(Driving(Playing(Usual), Vehicles.PoliceHelicopter))),
        new("play/swimming", () => studio.Screen(Swimming(Playing(Usual), pitch: 10))),
        new("play/under-water", () => studio.Screen(Swimming(Playing(Usual), pitch: -25))),
    ];

    /// <summary>
    /// Starts the day level without bots and returns the player's man, one second after he spawns.
    /// Callers reach the world, game and session through him.
    /// </summary>
    public static sc_man Playing(Vector2 size, bool touch = false)
    {
        var world = Stage.Start(new(Levels.Day.Name, world =>
        {
            // The options are stored before Build, so that the level finds them while it is being
            // built.
            world.Store.SetString("profile_index", "gallery");
            world.Store.SetInt("mod", (int)EnumMod.Standart);
            world.Store.SetInt("bot_count", 0);
            world.Store.SetInt("camera_distance", 400);
            foreach (string option in (string[])["trees", "muzzle_flash", "bullet_impact"]) world.Store.SetInt(option, 1);
            Levels.Day.Build(world);
        }), new() { Touch = touch });
        world.ScreenSize = size;
        // A short run comes first so that the session exists; then the house is set, as SpawnMe
        // places the player by it.
        var session = world.Run(0.1f).Find<sc_net_work>()!;
        session.current_house = Houses.Motel;
        session.SpawnMe(false, 0);
        session.timer = 0;
        world.Run(1);
        return session.script_man!;
    }

    /// <summary>
    /// The weapon is added before it is selected, so that the man already has it.
    /// </summary>
    static void Arm(sc_man man, int weapon)
    {
        man.script_weapon.AddWeapon(weapon, -1, -1);
        man.script_weapon.SelectWeapon(0, true, weapon);
    }

    /// <summary>
    /// Gives the man something to show in each part of the screen: a weapon, protection, a band, a
    /// burger and gauges that are neither full nor empty.
    /// </summary>
    static World Busy(sc_man man)
    {
        Arm(man, Weapons.Smg);
        man.AddArmor(2, true);
        man.AddHelmet(1, true);
        (man.health, man.health_armor, man.band, man.take_object) = (64, 55, 2, Items.Burger);
        man.script_game.script_network.satiety = 35;
        return man.World.Run(1.5f);
    }

    /// <summary>
    /// Aims for two seconds with the right button still held when the picture is taken. One change
    /// of camera leads from the starting view to the first-person one.
    /// </summary>
    static World Aiming(sc_man man, int weapon, bool firstPerson, bool sighting)
    {
        Arm(man, weapon);
        if (firstPerson) man.script_game.script_player.ButNextCam();
        if (sighting) man.World.Input.Device.Press(Key.MouseRight);
        return man.World.Run(2);
    }

    /// <summary>
    /// Puts a vehicle on the street point nearest to the man, seats him and holds W for three
    /// seconds. The helicopter takes the same path.
    /// </summary>
    static World Driving(sc_man man, int kind)
    {
        var session = man.script_game.script_network;
        // The man's own position may be indoors or off the road, so the nearest car point gives
        // both place and heading. There must be at least one.
        var lane = session.script_game.script_pathes.point_car.MinBy(point => man.Node.DistanceTo(point._position))!;
        var start = man.World.CreateNode("start");
        start.SetPose(lane._position, Quaternion.FromAngles(lane._rotation));
        // Part-used nitro, gas and health make the gauges readable: a health_max of 1000 gives
        // 800. The vehicle then has half a second to settle before the man gets in.
        var vehicle = session.SpawnVehicle(kind, null, start, false, false);
        (vehicle.nitro, vehicle.gas, vehicle.health) = (60, 700, vehicle.health_max * 4 / 5);
        man.World.Run(0.5f);
        man.SitVehicle(vehicle, sc_vehicle.driver_place);
        man.World.Input.Device.Press(Key.W);
        return man.World.Run(3);
    }

    /// <summary>
    /// Moves the man to the water and swims forward for three seconds in the direction of the
    /// camera.
    /// </summary>
    static World Swimming(sc_man man, float pitch)
    {
        var camera = man.script_game.script_camera;
        // Heading and tilt are set apart: the camera is turned by 90, while rotate_y takes the
        // pitch times 1.5, so 10 becomes 15 and -25 becomes -37.5.
        man.Node.Position = new(-360, 0, 0);
        (camera.Node.Rotation, camera.rotate_y) = (Quaternion.FromYaw(90), pitch * 1.5f);
        man.World.Input.Device.Press(Key.W);
        return man.World.Run(3);
    }
}
