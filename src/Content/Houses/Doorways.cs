namespace Quayside.Content;

/// <summary>The spot before a door that takes the player through it.</summary>
static class Doorways
{
    static readonly Color Glow = Color.Hex(0xFFD24A);
    static readonly Material Beacon = new() { Shading = Shading.Unlit, Color = Glow };

    static readonly Lazy<Mesh> Pointer = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Lathe([new(0, 1.15f), new(0.2f, 1.55f)], 4, paint: (_, side) => Color.White.Shaded(side % 2 == 0 ? 1 : 0.8f));
    }));

    public static sc_trigger AddTrigger(Node door)
    {
        door.Layer = Layers.Zone;
        door.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 1, 0), Size = new(1.1f, 2, 0.6f) });

        var pointer = door.AddChild("pointer", new(0, 0, 0.1f));
        pointer.Layer = Layers.Default;
        var renderer = pointer.AddMesh(Pointer.Value, Beacon);
        renderer.CastsShadow = false;
        renderer.DrawDistance = 80;

        // The camera of a player who has just come out stands right beside it.
        renderer.DrawFrom = 1.5f;
        return door.Add<sc_trigger>();
    }
}
