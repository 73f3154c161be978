/*
 * Holds the paints and the tables of vehicle templates and pictures, and hands them to the game. A
 * kind's number is its index in Catalogue.All, and both tables make their entries from that
 * number. Install goes through the whole catalogue, asking for each kind's template and picture,
 * and then sets the paints, sounds and ground effects that all vehicles share.
 */
namespace Quayside.Content;

public static partial class Vehicles
{
    static readonly Color[] Paints =
    [
        Color.Hex(0xC8372D), Color.Hex(0x2F63B5), Color.Hex(0xF1F0EA), Color.Hex(0x2A2D33), Color.Hex(0xB4BAC0), Color.Hex(0xF0BE32),
        Color.Hex(0x3C8C55), Color.Hex(0xE87A28), Color.Hex(0x1F3560), Color.Hex(0x7B2230), Color.Hex(0x2A9C9A), Color.Hex(0xDCCBA4),
        Color.Hex(0x6B7480), Color.Hex(0x82BEE6), Color.Hex(0x70489C), Color.Hex(0x9CC83E), Color.Hex(0x7A5238), Color.Hex(0xEB8FB0),
    ];

    static readonly Shared<int, Template> Templates = new(kind => TemplateOf(Catalogue.All[kind]));

    static readonly Shared<int, Texture> Pictures = new(kind =>
        new ModelPicture(Template(kind), 256, 160) { Yaw = -50, Pitch = 14, KeepsShape = true });

    /// <summary>A complete, working vehicle of that kind.</summary>
    public static Template Template(int kind) => Templates[kind];

    public static Texture Picture(int kind) => Pictures[kind];

    /// <summary>Fills the level's table of vehicles, and what all vehicles share.</summary>
    public static void Install(sc_game game, sc_net_work network)
    {
        // The order must stay the catalogue's, since a row's index is the kind's number.
        // Registering the template gives the name by which the row refers to it.
        network.vehicle_res = [.. Catalogue.All.Select((_, kind) =>
            new ClassResourcesObject { name = game.World.Register(Template(kind)).Name, image = Picture(kind) })];
        network.vehicle_offset_pos = new float[Catalogue.All.Length];
        game.vehicle_color = Paints;
        game.vehicle_tex_color = Liveries.All;
        game.death_material = VehicleMaterials.Burnt;
        game.sound_car_crush = VehicleSounds.Bumps;
        game.sound_car_crush_high = VehicleSounds.Crashes;
        game.place_direction = [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
        game.out_vehicle_ray = Layers.Default;
        // The first entry has no tag and only a brake sound; the others carry a tag, and their one
        // clip serves as both ground and brake sound.
        game.wheel_hit =
        [
            new() { brakeSound = VehicleSounds.Screech, brakeColor = new(0.92f, 0.92f, 0.92f, 0.55f) },
            Loose("Sand", VehicleSounds.Gravel, new(0.86f, 0.76f, 0.55f, 0.6f)),
            Loose("water", VehicleSounds.Spray, new(0.9f, 0.96f, 1f, 0.7f)),
            Loose("Grass", VehicleSounds.Turf, new(0.46f, 0.45f, 0.28f, 0.4f)),
        ];
    }

    internal static Template TemplateOf(VehicleKind kind) => new(kind.Name, root => VehicleRig.Build(root, kind));

    static HitGround Loose(string tag, SoundClip sound, Color dust) =>
        new() { tag = tag, grounded = true, brakeSound = sound, groundSound = sound, brakeColor = dust };
}
