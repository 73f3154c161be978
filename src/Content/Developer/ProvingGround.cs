/*
 * Builds the developer scene under one root node, in the order that Build gives. Scenery, crates,
 * cameras and the walkable surface come first, then Trials with its buggy, and last the interface,
 * which hands its button and tally back to Trials. Meshes are lazy and so are made when first
 * used. The circuit's measures come from Trials, so that cones, crates and asphalt stay in step
 * with the buggy's laps.
 */
namespace Quayside.Content;

/// <summary>The developer scene: a small yard by the sea where the engine's abilities can be watched one by one.</summary>
public static class ProvingGround
{
    public const float YardSize = 44;

    /// <summary>
    /// In ground coordinates, x from -6.3 to -5.7 and z from -12 to -7.5. It stands across the
    /// dummy's straight way between its two walk ends, so the dummy has to find a path round it.
    /// Collider, picture and navigation all read this one rectangle.
    /// </summary>
    static readonly Rect Wall = new(-6.3f, -12, 0.6f, 4.5f);
    static readonly Material Paint = new() { Gloss = 0.6f };
    static readonly Lazy<Mesh> Yard = new(() => MeshBuilder.Build(DrawYard));
    static readonly Lazy<Mesh> Shed = new(() => MeshBuilder.Build(DrawShed));
    static readonly Lazy<Mesh> Cone = new(() => MeshBuilder.Build(DrawCone));
    static readonly Lazy<Mesh> Crate =
        new(() => MeshBuilder.Build(m => m.Paint(Palette.Wood).BevelBox(Vector3.Zero, new(0.8f), 0.05f)));

    public static Scene Scene { get; } = new("Developer", Build);

    /// <summary>Where the button lies on a screen of 1280 x 720.</summary>
    public static Rect ButtonPlace => new(24, 24, 470, 56);

    static void Build(World world)
    {
        var root = world.CreateNode("proving ground");
        root.AddChild("sun", localAngles: new(46, 50, 0))
            .Add(new Light { Kind = LightKind.Sun, Intensity = Light.FullDay, Shadows = true });
        AddScenery(root);
        AddCrates(world);
        AddCameras(root);
        PaintWalkways(world);
        // Trials sits on this same node and plays its thud through this source, while the music
        // has a source on a child of its own.
        root.Add(new SoundSource { Positioned = false });
        root.AddChild("music").Add<SoundSource>().Node.Add(new musicScript { musicClips = Music.Background });
        var trials = root.Add(new Trials { Car = TestBuggy.Build(world, new(1, 0, -9)), Exit = root.AddChild("exit") });
        // Switched off before the component goes on; Trials switches the node on when Escape is
        // pressed.
        trials.Exit.SetActive(false);
        trials.Exit.Add<sc_set_shader_start>();
        // Must be done before the first frame, when Trials stands its dummy up and sets the
        // button's texture.
        AddInterface(root, trials);
        ShaderSwitchers.AddImmediate(root);
    }

    static void AddScenery(Node root)
    {
        root.AddMesh(Yard.Value).IsStatic = true;
        // Two thick and centred at -1, so the top lies exactly at height 0, where everything else
        // stands.
        root.Add(new BoxCollider { Centre = new(0, -1, 0), Size = new(YardSize, 2, YardSize) });
        root.Add(new BoxCollider { Centre = Wall.Centre.AtHeight(0.5f), Size = Wall.Size.AtHeight(1) });

        var shed = root.AddChild("shed", new(-17, 0, 12));
        shed.AddMesh(Shed.Value, Paint).IsStatic = true;
        shed.Add(new sc_set_mat { material = Material.Plain });
        // Covers the walls up to 4; the roof and chimney above are only drawn.
        shed.Add(new BoxCollider { Centre = new(0, 2, 0), Size = new(8, 4, 8) });
        // The wall's front is at z = -4, so the text floats 0.05 before it, above the door's top
        // at 2.8.
        shed.AddChild("sign", new(0, 3.5f, -4.05f)).Add(new Text3D { Text = "Proving ground", Height = 0.8f });
        // Starts at the chimney's mouth, 4 + 2.4 = 6.4 up, and is pitched by -90 to blow upwards.
        shed.AddChild("smoke", new(2.5f, 6.4f, 0), new(-90, 0, 0)).Add(new Particles { Rate = 4, Lifetime = 5, EndSize = 3 });

        var cones = root.AddChild("cones");
        cones.Add(new sc_set_mat_child { material = Material.Plain });
        // Twelve cones in a ring of radius 5, just outside the grass island's 4.5 and well inside
        // the driving line at 10.
        for (int angle = 0; angle < 360; angle += 30)
            cones.AddChild("cone", Quaternion.FromYaw(angle) * Vector3.Forward * 5 + Trials.CircuitMiddle)
                .AddMesh(Cone.Value, Paint).IsStatic = true;

        // The quad is tipped by 90 degrees to lie flat, one unit below the yard's surface.
        var sea = root.AddChild("sea", new(0, -1, 0), new(90, 0, 0));
        sea.LocalScale = new(1000);
        sea.AddMesh(Mesh.Quad, new() { IsWater = true, Color = Palette.Sea });
    }

    /// <summary>
    /// Stacks a pyramid of 3, 2 and 1 crates across the buggy's line, so that a lap runs into it.
    /// The bottom row's centres lie 9 to 10.7 from the circuit's middle, and the line is at 10.
    /// </summary>
    static void AddCrates(World world)
    {
        for (int row = 0; row < 3; row++)
        {
            for (int column = row; column < 3; column++)
            {
                var crate = world.CreateNode("crate");
                // Column starts at row, and half a crate's step is taken off per row, which
                // centres each row on the one below: x is 15, 15.85 and 16.7, then 15.425 and
                // 16.275, then 15.85. Heights are 0.4, 1.2 and 2, as a crate's origin is its
                // middle.
                crate.Position = Trials.CircuitMiddle
                    + new Vector3(Trials.CircuitRadius - 1 + (column - row / 2f) * 0.85f, 0.4f + row * 0.8f, 0);
                crate.AddMesh(Crate.Value);
                crate.Add(new Body { Mass = 15 });
                crate.Add(new BoxCollider { Size = new(0.8f) });
            }
        }
    }

    static void AddCameras(Node root)
    {
        var eye = root.AddChild("camera", new(-4, 4.6f, -19.5f), new(15, 5, 0));
        eye.Add<Camera>();
        eye.Add<Fog>();
        // Looks straight down and fills a small inset; its size of 24.2 is a little over half the
        // yard's 44.
        root.AddChild("overhead camera", new(0, 40, 0), new(90, 0, 0))
            .Add(new Camera { Orthographic = true, Size = YardSize * 0.55f, Order = 1, PixelRect = new(16, 16, 170, 170) });
    }

    static void PaintWalkways(World world)
    {
        var yard = Rect.Around(Vector2.Zero, new(YardSize));
        world.Navigation.Surface = new(yard);
        world.Navigation.Surface.Paint(yard, NavSurface.AllAreas);
        // Comes after the painting, which covers the whole yard, the wall's ground included.
        world.Navigation.Surface.Block(Wall);
    }

    static void AddInterface(Node root, Trials trials)
    {
        var screen = new Screen(root.AddChild("interface")).At(Align.TopLeft);
        trials.Button = screen.ActionButton(ButtonPlace, trials.KnockOver, "Уронить · أسقط 250 مرة · 推倒假人");
        trials.Tally = screen.Text(ButtonPlace.Moved(new(0, 60)), "The arrow keys drive; Escape leaves", Skin.Hud);
        // Places are given on the 1280-wide screen: 1056 + 200 leaves 24 at the right, the same
        // margin as the first button has at the left.
        screen.At(Align.TopRight).ActionButton(
            new Rect(1056, 24, 200, 56), () => root.World.LoadScene(WidgetSheet.Scene.Name), "Widgets", Icons.List, Key.Tab);
        screen.At(Align.TopRight).ActionButton(
            new Rect(1056, 88, 200, 56), () => root.World.LoadScene(Workbench.Scene.Name), "Workbench", Icons.Wrench, Key.B);
    }

    static void DrawYard(MeshBuilder m)
    {
        m.Paint(Palette.Concrete).BevelBox(new(0, -1, 0), new(YardSize, 2, YardSize), 0.1f);
        // Moves the pen to the circuit's middle for the discs and the tree only; the wall below is
        // drawn in the yard's own coordinates again.
        using (m.At(Trials.CircuitMiddle))
        {
            // Each disc rises a little above what it covers, 0.01 over the concrete and 0.06 for
            // the grass, so that the surfaces don't coincide and flicker.
            m.Paint(Palette.Asphalt).Cylinder(Vector3.Zero, Trials.CircuitRadius + 3, 0.01f, 40);
            m.Paint(Palette.Grass).Cylinder(Vector3.Zero, 4.5f, 0.06f, 24);
            m.Paint(Palette.DarkWood).Cone(Vector3.Zero, 0.3f, 0.2f, 3);
            m.Paint(Palette.Leaf).Ball(new(0, 4.2f, 0), new Vector3(2.2f, 1.9f, 2.2f));
        }
        m.Paint(Palette.Brick).BevelBox(Wall.Centre.AtHeight(0.5f), Wall.Size.AtHeight(1), 0.04f);
    }

    static void DrawShed(MeshBuilder m)
    {
        m.Paint(Palette.Teal).Box(new(0, 2, 0), new(8, 4, 8));
        m.Paint(Palette.Terracotta).ExtrudeZ([new(-4.4f, 4), new(0, 5.8f), new(4.4f, 4)], -4.3f, 4.3f);
        m.Paint(Palette.Cream).Box(new(0, 1.4f, -4), new(4, 2.8f, 0.1f));
        m.Paint(Palette.Steel).Cylinder(new(2.5f, 4, 0), 0.3f, 2.4f);
    }

    static void DrawCone(MeshBuilder m)
    {
        m.Paint(Palette.Orange).Box(new(0, 0.03f, 0), new(0.5f, 0.06f, 0.5f));
        // Ring 1 turns white; null leaves the others in the orange painted above.
        m.Lathe([new(0.2f, 0), new(0.13f, 0.3f), new(0.1f, 0.45f), new(0.04f, 0.7f)], 10,
            paint: (ring, _) => ring == 1 ? Palette.White : null);
    }
}
