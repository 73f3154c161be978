/*
 * Adds a heavy crate and an armed buggy to a developer's level, and does nothing in others. The
 * buggy is the plain one from TestBuggy, which AddBuggy turns into a game vehicle by adding a
 * seat, a camera point, input, networking and a turret.
 */
namespace Quayside.Content;

/// <summary>
/// For a developer's game: the simpler ways to drive, stream and push, standing in the park's street to be tried. They are
/// installed last, so that the scene's other views keep the numbers that they have in everybody's game.
/// </summary>
public static class VehicleTrials
{
    static readonly Mesh Barrel = MeshBuilder.Build(m => m.Paint(Palette.Charcoal).Beam(Vector3.Zero, Vector3.Forward, 0.12f));
    /// <summary>
    /// Centred one unit up with sides of 2, so the origin is at the base; the collider in Install
    /// repeats these measures.
    /// </summary>
    static readonly Mesh Crate = MeshBuilder.Build(m => m.Paint(Palette.Wood).BevelBox(Vector3.Up, new(2), 0.08f));

    public static void Install(Level level)
    {
        if (!level.World.Settings.Developer) return;
        AddBuggy(level, Places.Park.Kerb);

        // Stands 12 further along the kerb's frame than the buggy, which takes the kerb's spot
        // itself.
        var crate = level.Point("shoved crate", Places.Park.Kerb.Offset(0, 12));
        crate.AddMesh(Crate);
        crate.Add(new BoxCollider { Centre = Vector3.Up, Size = new(2) });
        crate.Add(new Body { Mass = 1500 });
        crate.Add<NetView>();
        crate.Add<sc_vehicle_network2>();
        crate.Add<sc_add_force>();
    }

    static void AddBuggy(Level level, Spot spot)
    {
        var root = TestBuggy.Build(level.World, spot).Node;
        // Replaces the fixed yaw that TestBuggy.Build has just set.
        root.Rotation = spot.Rotation;
        // Needs to follow Build, so that the tree already holds the wheels.
        root.SetLayerOfTree(Layers.Vehicle);
        root.Add<NetView>();
        ClassVehiclePlace seat = new()
        {
            point = root.AddChild("seat", new(-0.3f, 0.42f, -0.4f)),
            door_point = root.AddChild("door", new(-1.6f, 0, 0)),
            anim = Seating.Driver.Anim,
        };
        root.Add(new sc_vehicle
        {
            script_game = level.Game,
            rigid_body = root.Require<Body>(),
            locked = false,
            size = new(1.9f, 1.5f, 3.7f),
            ray_collision = root.AddChild("ray_collision", Vector3.Up * 0.7f),
            place = [seat],
            camera_point = [new() { index = CameraPresets.Car, target = root.AddChild("camera", default, new(9, 0, 0)) }],
        });
        root.Add<CarInput>();
        root.Add<NetworkCar>();

        // Sits just clear of the roof panel, whose top is at 1.43, and over its middle at z =
        // -0.4.
        var mount = root.AddChild("turret", new(0, 1.55f, -0.4f));
        var barrel = mount.AddChild("barrel");
        barrel.AddMesh(Barrel);
        root.Add(new sc_vehicle_turret2
        {
            turret = mount,
            dulo = barrel,
            dir_point = root.AddChild("dir_point"),
            dir_point2 = mount,
            shot_point = barrel.AddChild("shot_point", Vector3.Forward),
            target_pos = spot.Offset(0, 100, 10),
            fire = true,
            fire_rate = 2,
        });
    }
}
