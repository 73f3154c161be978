/*
 * Builds the inside of a house from a Room's size, colours and furnishing callback. Build takes
 * the model from Models, whose factory is Draw, and puts meshes, colliders, a spawn area and the
 * inner door on the given node. Draw makes one mesh for matte surfaces and one for those that look
 * bright without light, and gathers the solids of shell and furniture. Walls, windows and door are
 * placed through the same Spot helpers, so a change to those moves them together.
 */
namespace Quayside.Content;

/// <summary>The inside of one kind of house. Its origin is the middle of the floor; the door is in the wall at -z.</summary>
sealed record Room(string Name, float Width, float Depth, Color Walls, Color Floor, Color Cloth, Action<Room, Furniture> Furnish)
{
    public const float Height = 3.4f;
    const float WallThickness = 1;
    const float BoardWidth = 0.5f;

    static readonly Material Daylight = new() { Shading = Shading.Unlit };
    static readonly Material Indoors = new() { Shading = Shading.Matte };
    static readonly Surface Boards = new("Wood");
    static readonly Shared<Room, Model> Models = new(room => room.Draw());

    sealed record Model(Mesh Furnished, Mesh Bright, Bounds[] Solids);

    /// <summary>
    /// Draw loops over these for the frames and DrawLights for the panes, which keeps the two
    /// aligned.
    /// </summary>
    Spot[] Windows => [Back(-Width / 4), Back(Width / 4)];

    // Spots at the foot of a wall that face into the room.
    public Spot Front(float x) => new(new(x, 0, -Depth / 2));
    public Spot Back(float x) => new(new(x, 0, Depth / 2), 180);
    public Spot Left(float z) => new(new(-Width / 2, 0, z), 90);
    public Spot Right(float z) => new(new(Width / 2, 0, z), 270);

    public void Build(Node root)
    {
        var model = Models[this];
        root.AddMesh(model.Furnished, Indoors).CastsShadow = false;
        root.AddMesh(model.Bright, Daylight).CastsShadow = false;
        foreach (var solid in model.Solids)
            root.Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size, Surface = Boards });

        // Whoever wakes up here faces the way out.
        root.AddChild("spawn_area", Vector3.Zero, new(0, 180, 0)).Add(new sc_area { width = 0.6f, height = 0.4f });
        var door = root.AddChild("door_1", Front(0).Offset(0, 0.3f));
        Doorways.AddTrigger(door);
        door.AddChild("point_1", new(0, 0, 2.4f));
    }

    Model Draw()
    {
        MeshBuilder mesh = new();
        Furniture furniture = new(mesh);
        DrawShell(mesh);
        furniture.Door(Front(0));
        foreach (var window in Windows) furniture.WindowFrame(window, Cloth);
        Furnish(this, furniture);
        // The mesh and the furniture's solids have to be read after Furnish, or the pieces it
        // places would be missing.
        return new(mesh.ToMesh(), MeshBuilder.Build(DrawLights), [.. Shell(), .. furniture.Solids]);
    }

    IEnumerable<Bounds> Shell()
    {
        Vector3 size = new(Width, Height, Depth), centre = new(0, Height / 2, 0);
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            // In a room 9 by 8 the pair for x is 1 thick, 5.4 high and 10 deep, centred at x = -5
            // and 5. Its inner faces thus lie at -4.5 and 4.5, flush with the drawn walls. The
            // extra thickness on the other two axes closes the corners.
            var slab = (size + new Vector3(2 * WallThickness)) * (Vector3.One - axis) + axis * WallThickness;
            var offset = axis * (size + new Vector3(WallThickness)) / 2;
            yield return Bounds.Around(centre + offset, slab);
            yield return Bounds.Around(centre - offset, slab);
        }
    }

    void DrawShell(MeshBuilder mesh)
    {
        // The brightness cycles through 0.92, 1.02 and 0.97, because board * 5 % 3 gives 0, 2, 1.
        // A width that is no multiple of 0.5 would make the last board stick out past the wall.
        for (int board = 0; board < Width / BoardWidth; board++)
            mesh.Paint(Floor.Shaded(0.92f + board * 5 % 3 * 0.05f))
                .Floor(new((board + 0.5f) * BoardWidth - Width / 2, 0, 0), BoardWidth, Depth);
        foreach (var (wall, length) in new[] { (Front(0), Width), (Back(0), Width), (Left(0), Depth), (Right(0), Depth) })
        {
            using var pen = mesh.At(wall.Position, wall.Yaw);
            mesh.Paint(Walls).Panel(new(0, Height / 2, 0), length, Height);
            mesh.Paint(Palette.White).Box(new(0, 0.07f, 0), new(length, 0.14f, 0.03f), Faces.Standing);
            mesh.Box(new(0, Height - 0.06f, 0), new(length, 0.12f, 0.1f));
        }
    }

    void DrawLights(MeshBuilder mesh)
    {
        // Turned over about x, the floor shape faces down and serves as the ceiling.
        using (mesh.At(new(0, Height, 0), new Vector3(180, 0, 0)))
            mesh.Paint(Palette.Cream.Shaded(0.85f)).Floor(Vector3.Zero, Width, Depth);
        // A brass shade round a glowing glass: in one white the lamp would be a blot on the ceiling.
        mesh.Paint(Palette.Gold.Shaded(0.8f)).Cone(new(0, Height - 0.16f, 0), 0.25f, 0.42f, 0.16f, 12, caps: false);
        mesh.Paint(Palette.White).Facing(Vector3.Down, [.. Outlines.Circle(0.25f, 12).AtY(Height - 0.16f)]);
        foreach (var window in Windows)
        {
            using var pen = mesh.At(window.Position, window.Yaw);
            // The pane lies 0.02 in front of the wall, since two surfaces in one plane would
            // flicker.
            mesh.Quad(new(0.85f, 1.05f, 0.02f), new(0.85f, 2.45f, 0.02f), new(-0.85f, 2.45f, 0.02f), new(-0.85f, 1.05f, 0.02f),
                Palette.White, Palette.Sky);
        }
    }
}
