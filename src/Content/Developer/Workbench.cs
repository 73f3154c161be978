namespace Quayside.Content;

/// <summary>A developer scene for looking at models with the free camera, and for running the set-up tools.</summary>
public static class Workbench
{
    static readonly Template Sample = new("sample", root =>
    {
        root.LocalAngles = new(0, 180, 0);
        People.Figure(root, People.Hero);
    });

    public static Scene Scene { get; } = new("Workbench", Build);

    static void Build(World world)
    {
        var root = world.CreateNode("workbench");
        root.AddChild("sun", localAngles: new(46, 30, 0)).Add(new Light { Kind = LightKind.Sun, Intensity = Light.FullDay, Shadows = true });
        Block(root, "floor", new(0, -0.5f, 0), new(40, 1, 40), Palette.Concrete);

        var eye = root.AddChild("camera", new(0, 1.5f, -4));
        eye.Add<Camera>();
        eye.Add(new TakeScreenshot { controlable = true, moveSpeed = 2 });
        root.AddChild("stand", new(-1, 0, 0)).Add(new sc_test { target = Sample });

        var crate = Block(null, "crate", new(1.5f, 2, 1), new(0.8f), Palette.Wood);
        var body = crate.Add(new Body { Mass = 15 });
        crate.Add<sc_rigidbody_force>();
        crate.Add<sc_rigidbody_network>();
        crate.Add<sc_object_visible>();
        AddButtons(root, body);

        Node Block(Node? parent, string name, Vector3 position, Vector3 size, Color color)
        {
            var block = world.CreateNode(name, parent);
            (block.Position, block.LocalScale) = (position, size);
            block.AddMesh(Mesh.Cube, new() { Color = color });
            block.Add(new BoxCollider { Size = Vector3.One });
            return block;
        }
    }

    static void AddButtons(Node root, Body crate)
    {
        var gauge = root.Add<Test_sc>();
        var tools = root.AddChild("tools");
        tools.Add<sc_traffic>().Enabled = false;

        var screen = new Screen(root.AddChild("interface")).At(Align.TopLeft);
        Rect row = new(Screen.Margin, Screen.Margin, 300, Screen.RowHeight);
        screen.ActionButton(row, tools.Add<Comander>().Button, "Run the set-up tools", Icons.Wrench);
        screen.ActionButton(
            row.Moved(new(0, 60)), () => crate.Push(gauge.force = Vector3.Up * root.World.Random.Range(2000f, 6000f)), "Toss the crate", Icons.Crate);
        screen.Text(row.Moved(new(0, 120)), "W A S D fly; Q takes a picture", Skin.Hud);
    }
}
