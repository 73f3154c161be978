namespace Quayside.Content;

/// <summary>What all maps are made of: cameras that look straight down, and flat pictures that only those see.</summary>
public static class MapPictures
{
    /// <summary>Lays a picture on its back with its top to the north.</summary>
    public static readonly Vector3 Upright = new(-90, 180, 0);

    const float PlaceSize = 22;

    static readonly Shared<(Texture Icon, Color Color), Texture> PlaceBadges = new(key => Badge(key.Icon, key.Color));
    static readonly Material Ink = new() { Shading = Shading.Unlit, Blend = Blend.Transparent, OnTop = true, NoFog = true };
    static readonly Lazy<Mesh> Sheet = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Region = MeshBuilder.WholeTexture;
        mesh.Panel(Vector3.Zero, 1, 1);
    }));

    /// <summary>Makes <paramref name="node"/> a camera over the map, with north up.</summary>
    public static Camera AddCamera(Node node, float halfView)
    {
        node.LocalAngles = new(90, 0, 0);
        return node.Add(new Camera
        {
            Orthographic = true,
            Size = halfView,
            Far = 1200,
            Mask = Layers.Map | Layers.MapIcon,
            Background = Background.Color,
            BackgroundColor = Palette.Sea,
            ShowsFlares = false,
        });
    }

    /// <summary>
    /// A picture so many metres across. Of two that overlap, the one with more <paramref name="lift"/> lies on top.
    /// </summary>
    public static Node Add(Node parent, string name, Texture picture, float size, float lift = 0)
    {
        var node = parent.AddChild(name, Vector3.Up * lift, Upright);
        node.Layer = Layers.MapIcon;
        node.LocalScale = new(size);
        var renderer = node.AddMesh(Sheet.Value, Ink);
        renderer.Texture = picture;
        renderer.CastsShadow = false;
        return node;
    }

    /// <summary>Marks a shop, work place or service on every map.</summary>
    public static Node AddPlace(Level level, Vector3 position, Texture icon, Color color)
    {
        var node = level.Point("map icon", new(position));
        node.Add(new sc_place_icon { script_game = level.Game });
        Add(node, "picture", PlaceBadges[(icon, color)], PlaceSize, lift: 5);
        return node;
    }

    /// <summary>An icon on a coloured disc with a dark rim.</summary>
    public static Texture Badge(Texture icon, Color disc, Color? ink = null) => Picture(painter =>
    {
        painter.Circle(50, 50, 48, Skin.Night);
        painter.Circle(50, 50, 42, disc);
        painter.Picture(icon, new(21, 21, 58, 58), ink);
    });

    /// <summary>A white shape with a dark edge, to be tinted. The outline is a path on 100 by 100.</summary>
    public static Texture Shape(string outline) => Picture(painter =>
    {
        painter.Path(outline, Brush.Stroke(Skin.Night, 14));
        painter.Path(outline, Color.White.Shaded(0.92f));
    });

    public static Texture Picture(Action<Painter> paint) => new("map icon", 96, 96, painter =>
    {
        painter.Scale(0.96f);
        paint(painter);
    });
}
