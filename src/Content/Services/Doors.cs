/*
 * Builds two-leaf doors as a whole model and a broken one under the same root, of which only the
 * whole one is on at first. Gate and Steel choose the look, the health and whether ramming counts,
 * and Build does the rest, handing both models and the health label to sc_door. The leaves come
 * from a cache keyed by look, size, side and state, so openings of equal size share their meshes.
 */
namespace Quayside.Content;

/// <summary>Doors and gates that can be broken, made to fit an opening of the city.</summary>
public static class Doors
{
    const float Thickness = 0.14f;
    const float PieceMass = 25;

    static readonly Surface Metal = new("Metal");
    static readonly Material Paint = new() { Gloss = 0.5f };

    // The broken model lies on its face, so that each piece's "down" points through the opening.
    static readonly Vector3 Tipped = new(90, 0, 0);

    static readonly Shared<(Look Look, Vector2 Size, int Side, bool Broken), Mesh> Leaves = new(key => MeshBuilder.Build(mesh =>
    {
        // The broken node is tipped by 90 degrees, so its mesh is turned back by as much and
        // stands upright like the whole one. A door 4 wide has leaves 2 wide, centred at -1 and 1.
        using (mesh.At(Vector3.Zero, key.Broken ? -Tipped : Vector3.Zero))
        using (mesh.At(key.Side * key.Size.X / 4, 0, 0))
            DrawLeaf(mesh, key.Look, key.Size.X / 2, key.Size.Y);
    }));

    enum Look { Bars, Plate }

    /// <summary>Bars that a heavy vehicle at speed goes through at the first try.</summary>
    public static sc_door Gate(Level level, Opening opening) =>
        Build(level, "Gate", opening, Look.Bars, health: 300, rammable: true);

    /// <summary>Steel plate, for guns and explosives.</summary>
    public static sc_door Steel(Level level, Opening opening, int health) =>
        Build(level, "Door", opening, Look.Plate, health, false);

    static sc_door Build(Level level, string name, Opening opening, Look look, int health, bool rammable)
    {
        Vector2 size = new(opening.Width, opening.Height);
        var root = level.Point(name, opening.Foot);
        root.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = new(size, 2 * Thickness), Surface = Metal });
        root.Add<NetView>();

        var whole = root.AddChild("whole");
        var broken = root.AddChild("broken", Vector3.Up * 0.03f, Tipped);
        broken.Layer = Layers.Debris;
        // Off before the pieces get their bodies, so that they do not start to fall.
        broken.SetActive(false);
        foreach (int side in new[] { -1, 1 })
        {
            whole.AddMesh(Leaves[(look, size, side, false)], Paint);
            AddPiece(broken, Leaves[(look, size, side, true)], size, side);
        }

        var label =
            root.AddChild("health", new(0, MathF.Min(size.Y, 2.2f), 0.6f)).Add(new Text3D { Height = 0.3f, DrawDistance = 25 });
        var door = root.Add(new sc_door
        {
            script_game = level.Game, max_health = health, force = 5000, bullet_damage = true, force_damage = rammable,
            health_mesh = label, normal_transform = whole, death_transform = broken,
        });
        root.Add(new sc_door_network { script_door = door });
        return door;
    }

    static void AddPiece(Node broken, Mesh mesh, Vector2 size, int side)
    {
        var piece = broken.AddChild("piece");
        piece.AddMesh(mesh, Paint);
        piece.Add(new Body { Mass = PieceMass });
        // In the tipped frame y runs through the opening and -z points up. For a door 4 by 3 each
        // box is 1.8 by 0.07 by 2.9, which leaves 0.2 between the two so that they do not push
        // each other apart.
        piece.Add(new BoxCollider
        {
            Centre = new(side * size.X / 4, 0, -size.Y / 2), Size = new(size.X / 2 - 0.2f, Thickness / 2, size.Y - 0.1f),
            Surface = Metal,
        });
    }

    static void DrawLeaf(MeshBuilder mesh, Look look, float width, float height)
    {
        if (look == Look.Plate)
        {
            mesh.Paint(Palette.Steel).BevelBox(new(0, height / 2, 0), new(width, height, Thickness), 0.02f);
            // The bands are 0.05 thicker than the plate, so they stand out 0.025 on each face.
            foreach (float share in new[] { 0.15f, 0.5f, 0.85f })
                mesh.Paint(share == 0.5f ? Palette.Yellow : Palette.Slate)
                    .Box(new(0, height * share, 0), new(width - 0.1f, 0.16f, Thickness + 0.05f));
            return;
        }
        foreach (float y in new[] { 0.15f, height / 2, height - 0.08f })
            mesh.Paint(Palette.Slate).Box(new(0, y, 0), new(width, 0.16f, Thickness));
        // A leaf 2 wide gets 8 gaps and 9 bars, 1.92 / 8 = 0.24 apart; the remainder is 0 only at
        // both ends, which get the thick bars. A leaf must be at least 0.25 wide, since gaps is a
        // divisor.
        int gaps = (int)(width / 0.25f);
        for (int bar = 0; bar <= gaps; bar++)
        {
            float x = (width - 0.08f) * ((float)bar / gaps - 0.5f);
            mesh.Paint(Palette.Charcoal).Beam(new(x, 0.05f, 0), new(x, height, 0), bar % gaps == 0 ? 0.12f : 0.05f);
        }
    }
}
