/*
 * Builds a walled floor with a free camera, a walking dummy, a crate to toss and a few exhibits,
 * without loading a level. Build makes the floor first, with its navigation surface, then the
 * camera, the exhibits and the dummy. The follow view and the eye view each draw the dummy into a
 * small picture in a corner. The crate, the follow camera and the set-up tools are returned by
 * their helpers and end in AddButtons, which ties them to keys.
 */
namespace Quayside.Content;

/// <summary>A developer scene for looking at models with the free camera, and for trying the tools that no level needs.</summary>
public static class Workbench
{
    const float FloorSize = 40;
    const float LeastToss = 2000, MostToss = 6000;
    const string Help = "W A S D fly; Q takes a picture\n1 2 3 work the gun\nA click sends the dummy";

    /// <summary>
    /// A plan seen from above, X by Z: it spans 2.5 to 2.9 and 3 to 7. AddFloor uses it for the
    /// visible block and again for the gap in the navigation surface, so the two stay in step.
    /// </summary>
    static readonly Rect Wall = new(2.5f, 3, 0.4f, 4);

    static readonly Template Sample = new("sample", root =>
    {
        root.LocalAngles = new(0, 180, 0);
        People.Figure(root, People.Hero);
    });

    public static Scene Scene { get; } = new("Workbench", Build);

    static void Build(World world)
    {
        var root = world.CreateNode("workbench");
        root.AddChild("sun", localAngles: new(46, 30, 0))
            .Add(new Light { Kind = LightKind.Sun, Intensity = Light.FullDay, Shadows = true });
        AddFloor(root);
        var eye = root.AddChild("camera", new(0, 1.5f, -4));
        eye.Add(new TakeScreenshot { controlable = true, moveSpeed = 2 });
        AddExhibits(root);

        var dummy = world.Spawn(CrashDummy.Template, new Vector3(1, 0, 5)).Require<CrashDummy>();
        // The goal starts where the dummy stands, so at first there is nowhere to walk to.
        var marker = root.AddChild("goal", dummy.Node.Position);
        StreetMarker.Ring.AddTo(marker, Palette.Orange);
        root.Add(new sc_navmesh_test { agent = dummy.Agent, cam = eye.Add<Camera>(), target = marker });
        AddEyeView(root, dummy);
        // Arguments are evaluated from left to right, so the crate, the follow view and the tools
        // all exist before the first button is made.
        AddButtons(root, AddCrate(world), AddFollowView(root, dummy.Node), AddSetUpTools(root));
    }

    /// <summary>
    /// Mesh and collider are both unit cubes, and the node's scale gives them their size together.
    /// The position is that of the block's centre.
    /// </summary>
    static Node Block(Node block, Vector3 position, Vector3 size, Color color)
    {
        block.Position = position;
        block.LocalScale = size;
        block.AddMesh(Mesh.Cube, new() { Color = color });
        block.Add(new BoxCollider { Size = Vector3.One });
        return block;
    }

    static void AddFloor(Node root)
    {
        // One thick and centred half a unit down, which puts the top of the floor at height 0.
        Block(root.AddChild("floor"), Vector3.Down / 2, new(FloorSize, 1, FloorSize), Palette.Concrete)
            .Add<LightMapData>().GetInfo();
        Block(root.AddChild("wall"), Wall.Centre.AtHeight(0.5f), Wall.Size.AtHeight(1), Palette.Brick);

        var floor = Rect.Around(Vector2.Zero, new(FloorSize));
        var surface = root.World.Navigation.Surface = new(floor);
        // The whole floor is opened to all areas first, then the wall's rectangle is taken out of
        // it.
        surface.Paint(floor, NavSurface.AllAreas);
        surface.Block(Wall);
    }

    static void AddExhibits(Node root)
    {
        root.AddChild("stand", new(-1, 0, 0)).Add(new sc_test { target = Sample });
        FirstPersonWeapons.AddToBench(root.AddChild("gun stand", new(-0.1f, 1.4f, -2.4f), new(0, 70, 0)), Weapons.Rifle);

        var bullet = root.AddChild("bullet", new(0.9f, 1.2f, -2.1f));
        // The long side lies along X, the direction in which the bullet is sent.
        bullet.LocalScale = new(0.05f, 0.015f, 0.015f);
        bullet.AddMesh(Mesh.Cube, new() { Color = Palette.Gold });
        bullet.Add(new sc_bullet { root = bullet, direction = Vector3.Right });
    }

    /// <summary>
    /// An 0.8 cube centred at height 2 has its underside at 1.6, so it starts in the air. The body
    /// is returned because the toss button pushes it.
    /// </summary>
    static Body AddCrate(World world)
    {
        var crate = Block(world.CreateNode("crate"), new(-2.5f, 2, 1), new(0.8f), Palette.Wood);
        var body = crate.Add(new Body { Mass = 15 });
        crate.Add<sc_rigidbody_force>();
        crate.Add<sc_rigidbody_network>();
        crate.Add<sc_object_visible>();
        return body;
    }

    /// <summary>
    /// Pictures of 320 by 180 side by side, 16 apart: place 0 starts at 16 and place 1 at 352. The
    /// order rises with the place.
    /// </summary>
    static Camera Inset(int place) => new() { Order = 1 + place, PixelRect = new(16 + place * 336, 16, 320, 180) };

    static sc_camera AddFollowView(Node root, Node target)
    {
        var rig = root.AddChild("follow camera");
        rig.AddChild("camera_child").AddChild("arm").AddChild("camera").Add(Inset(0));
        rig.AddChild("ray_point");
        ClassCameraType behind = new()
        {
            zoom = 60, distance = -3, height = 1.6f, flang = 0, look = ClassCameraType.CopyRotation, look_angle = new(12, 0, 0),
        };
        ClassCameraType orbit = new() { zoom = 50, distance = -5, height = 1.2f, flang = 0, rotate_speed = 2 };
        return rig.Add(new sc_camera
        {
            target = target, raycast = true, mask = Layers.Default, camera_type = behind, camera_type_man = [behind, orbit],
        });
    }

    // A man's rules need a city, so the dummy's stay switched off and only say where his eyes are.
    static void AddEyeView(Node root, CrashDummy dummy)
    {
        var rules = dummy.Node.AddChild("man");
        // Switched off before sc_man is added, so that the component never joins an active node.
        rules.SetActive(false);
        // The eye point hangs on the dummy's head bone and not on the inactive node, so it moves
        // with the head.
        var man = rules.Add(new sc_man { cam_point = dummy.Bones[Rig.Head].AddChild("cam_point", new(0, 0.1f, 0.15f)) });

        var view = root.AddChild("eye camera");
        view.AddChild("camera_child").Add(Inset(1));
        view.Add(new sc_fps_camera { script_man = man });
    }

    // Switched off for the same reason; the tools work on it all the same.
    static Comander AddSetUpTools(Node root)
    {
        var tools = root.AddChild("tools");
        tools.SetActive(false);
        // A child of the tools, so it is inactive along with them.
        var raw = tools.AddChild("raw man");
        People.Figure(raw, People.Policeman);
        raw.Add<sc_man>();
        tools.Add(new sc_man_comp { ready_man = root.World.Prototype(People.Template(People.Hero)).Require<sc_man>() });
        tools.Add<sc_traffic>();
        return tools.Add<Comander>();
    }

    static void AddButtons(Node root, Body crate, sc_camera follower, Comander tools)
    {
        var gauge = root.Add<Test_sc>();
        void Toss()
        {
            // A new force is drawn for each toss and kept in the gauge, so that the gauge holds
            // the very value the crate was pushed with.
            gauge.force = Vector3.Up * root.World.Random.Range(LeastToss, MostToss);
            crate.Push(gauge.force);
        }

        var screen = new Screen(root.AddChild("interface")).At(Align.TopLeft);
        // Four rows for four buttons; another button needs both fours raised.
        var rows = new Area(Screen.Margin, Screen.Margin, 320, 4 * 60).Rows(4);
        screen.ActionButton(rows[0], () => root.World.LoadScene(ProvingGround.Scene.Name), "Back", Icons.Back, Key.Escape);
        screen.ActionButton(rows[1], tools.Button, "Run the set-up tools", Icons.Wrench, Key.U);
        screen.ActionButton(rows[2], Toss, "Toss the crate", Icons.Crate, Key.Space);
        screen.ActionButton(rows[3], () => follower.NextCamera(false, 0), "Next follow view", Icons.Camera, Key.V);
        screen.At(Align.TopRight).Text(new(836, Screen.Margin, 420, 100), Help, Skin.Hud);
    }
}
