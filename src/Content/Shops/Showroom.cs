/*
 * Builds a studio scene under one root node, 3000 units out along both ground axes. The
 * constructor sets up the sky, the light and the hall; AddStand then adds stands side by side,
 * AddViewpoint gives a pose in front of one, and AddCamera makes a camera at such a pose. A stand
 * and its viewpoint must be given the same place number to line up. Scenery, stand tops and the
 * camera's mask share the Showroom layer, which keeps things on other layers out of the picture.
 */
namespace Quayside.Content;

/// <summary>A studio far from the city, which only its own camera sees: a dark floor, a lit wall, and round stands in a row.</summary>
sealed class Showroom
{
    public const float StandPitch = 14;

    const float StandHeight = 0.14f;
    /// <summary>
    /// The hall reaches 70 to either side, which is five stand pitches, so a stand at place 5 would
    /// sit right at its end.
    /// </summary>
    const float WallDistance = 9, HallReach = 70;

    static readonly Vector3 Site = new(-3000, 0, -3000);
    static readonly Color Dark = Color.Hex(0x0E1622), Haze = Color.Hex(0x2F4C70), Neon = Color.Hex(0x58C4FF);
    static readonly Material Glowing = new() { Shading = Shading.Unlit, NoFog = true };
    static readonly Material Matte = new() { Shading = Shading.Matte, NoFog = true };

    static readonly Sky Studio = Sky.Day with
    {
        Zenith = Color.Hex(0xDCE8F5),
        Horizon = Color.Hex(0x5A7599),
        LightFromAbove = new(0.68f, 0.71f, 0.78f),
        LightFromBelow = new(0.46f, 0.5f, 0.58f),
        Sunlight = new(0.46f, 0.43f, 0.38f),
    };

    /// <summary>
    /// A changed copy of Glowing, which therefore has to be declared above it.
    /// </summary>
    static readonly Material Pool = Glowing with
    {
        Blend = Blend.Transparent,
        Texture = new("pool of light", 256, 256, painter =>
            painter.Fill(Brush.Radial(new(128), 128, Neon.WithAlpha(0.55f), Neon.WithAlpha(0.16f), Neon.WithAlpha(0)))),
    };

    /// <summary>
    /// These meshes are built on first use and then shared by any later showroom.
    /// </summary>
    static readonly Lazy<Mesh> Hall = new(() => MeshBuilder.Build(BuildHall));
    static readonly Lazy<Mesh> Disc = new(() => MeshBuilder.Build(BuildDisc));
    /// <summary>
    /// The rim starts just outside the disc, at 1.035 against 1, and folds in to 0.99, which leaves
    /// no gap between the two.
    /// </summary>
    static readonly Lazy<Mesh> Rim = new(() => MeshBuilder.Build(mesh =>
        mesh.Paint(Neon).Lathe([new(1.035f, 0.02f), new(1.035f, StandHeight * 0.6f), new(0.99f, StandHeight * 0.6f)], 64, caps: false)));

    static readonly Lazy<Mesh> Glow = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Region = MeshBuilder.WholeTexture;
        // Lifted by 0.01, because in the same plane as the hall floor it would flicker.
        mesh.Floor(Vector3.Up * 0.01f, 4.4f, 4.4f);
    }));

    readonly Node root;

    public Showroom(Screen screen)
    {
        root = screen.Root.AddChild("showroom", Site);
        root.Add(new sc_studio { sky = Studio });
        root.AddChild("key light", localAngles: new(52, 28, 0))
            .Add(new Light { Kind = LightKind.Sun, Intensity = Light.FullDay, Shadows = true });
        Scenery(root, Hall.Value, Glowing);
    }

    /// <summary>Returns the top of the stand, which may be turned.</summary>
    public Node AddStand(int place, float radius, float yaw)
    {
        var stand = root.AddChild("stand", Vector3.Right * place * StandPitch);
        var body = stand.AddChild("body");
        // The meshes have a radius of 1, so scaling X and Z gives the real size and leaves the
        // height alone. The top is a child of the stand and not of this body, so what is put on it
        // is not stretched.
        body.LocalScale = new(radius, 1, radius);
        Scenery(body, Disc.Value, Matte);
        Scenery(body, Rim.Value, Glowing);
        Scenery(body, Glow.Value, Pool);

        var top = stand.AddChild("top", Vector3.Up * StandHeight, new(0, yaw, 0));
        top.Layer = Layers.Showroom;
        return top;
    }

    /// <summary>A view of a stand that leaves room on the right for a panel.</summary>
    public Node AddViewpoint(int place, float distance, float height, float pitch) => root.AddChild(
        "camera_point", new(place * StandPitch + 0.17f * distance, height, -distance), new(pitch, 0.5f, 0));

    /// <summary>
    /// The pose is read once, so moving the viewpoint later does not move this camera.
    /// </summary>
    public Node AddCamera(Node viewpoint)
    {
        var node = root.AddChild("camera");
        node.SetPose(viewpoint.Position, viewpoint.Rotation);
        var camera = node.Add(new Camera { Far = 200, Mask = Layers.Showroom, Background = Background.Color, BackgroundColor = Dark });
        node.Add(new sc_stage_camera { main_camera = camera, field_of_view = 36 });
        return node;
    }

    static void Scenery(Node parent, Mesh mesh, Material material)
    {
        var node = parent.AddChild("scenery");
        node.Layer = Layers.Showroom;
        // The key light has shadows on, but the scenery casts none, so the shadows come from what
        // is put on the stands.
        node.AddMesh(mesh, material).CastsShadow = false;
    }

    static void BuildHall(MeshBuilder mesh)
    {
        // The floor brightens towards the wall, and the wall darkens upwards to Dark, which is
        // also the camera's background, so the hall has no visible end.
        Band(new(0, 0, -12), new(0, 0, WallDistance), Dark, Haze.Shaded(0.7f));
        Band(new(0, 0, WallDistance), new(0, 7, WallDistance), Haze, Dark);
        // The strips are 2.8 apart, five to a stand pitch. Counted from -70, the twenty-sixth
        // starts at x = 0, so one stands behind each place.
        for (float x = -HallReach; x < HallReach; x += StandPitch / 5)
        {
            Vector3 foot = new(x, 0, WallDistance - 0.05f), width = Vector3.Right * 0.07f;
            mesh.Quad(foot, foot + Vector3.Up * 6, foot + Vector3.Up * 6 + width, foot + width, Neon, Dark);
        }

        void Band(Vector3 near, Vector3 far, Color from, Color to)
        {
            var side = Vector3.Right * HallReach;
            mesh.Quad(near - side, far - side, far + side, near + side, from, to);
        }
    }

    /// <summary>
    /// The outline runs in to radius 0 and closes the top by itself; the open underside rests on
    /// the floor. The close points at 0.95 and 0.94 keep the steel ring thin.
    /// </summary>
    static void BuildDisc(MeshBuilder mesh) => mesh.Lathe(
        [new(1, 0), new(1, StandHeight), new(0.95f, StandHeight), new(0.94f, StandHeight), new(0, StandHeight)], 64, caps: false,
        paint: (ring, _) => ring == 2 ? Palette.Steel : ring < 2 ? Palette.Slate : Color.Hex(0x8794A6));
}
