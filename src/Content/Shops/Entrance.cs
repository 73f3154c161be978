namespace Quayside.Content;

/// <summary>How a kind of place shows itself: as a marker in the street, as an icon on the maps, and as a button.</summary>
public sealed record Entrance(Texture Icon, Color Color, Caption Caption = default)
{
    /// <summary>The side of the square in which a man on foot is served.</summary>
    const float Doormat = 4.4f;
    const float BayWidthPerScale = 2.7f;
    const float SignHeight = 2.5f, SignSize = 0.9f;

    static readonly Rect ButtonRect = new(480, 500, 320, 56);
    static readonly Material Lit = new() { Shading = Shading.Unlit, Blend = Blend.Cutout };
    static readonly Shared<(Texture Icon, Color Color), Texture> Faces = new(key => MapPictures.Badge(key.Icon, key.Color));

    static readonly Lazy<Mesh> Sign = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Region = MeshBuilder.WholeTexture;
        foreach (float yaw in (float[])[0, 180])
            using (mesh.At(Vector3.Zero, yaw))
                mesh.Panel(new(0, SignHeight, 0.01f), SignSize, SignSize);
    }));

    /// <summary>Off for a place that puts an icon of its own on the maps.</summary>
    public bool OnMap { get; init; } = true;

    /// <summary>A place to walk into, which opens a window.</summary>
    public sc_build_place Add(Level level, Spot spot, EnumWindowIndex window, int type = 0) =>
        Add(level, new Zone(spot, Doormat, Doormat), window, type, forVehicles: false);

    /// <summary>A place to drive into, which opens a window.</summary>
    public sc_build_place AddDriveIn(Level level, Zone bay, EnumWindowIndex window, int type = 0) =>
        Add(level, bay, window, type, forVehicles: true);

    /// <summary>A ring of light with a sign over it, for its owner to turn. The map icon is its child, and hides with it.</summary>
    public Node AddMarker(Level level, Spot spot, Node? parent = null, float scale = 1, bool onMap = true)
    {
        const float RingScale = 0.7f;
        var marker = level.Point("marker", spot, parent);
        StreetMarker.Ring.AddTo(marker, Color).LocalScale = new Vector3(scale, 1, scale) * RingScale;
        var sign = marker.AddChild("sign", Vector3.Up * (scale - 1) * 0.5f).AddMesh(Sign.Value, Lit);
        sign.Texture = Faces[(Icon, Color)];
        sign.CastsShadow = false;
        if (onMap) MapPictures.AddPlace(level, spot, Icon, Color).SetParent(marker);
        return marker;
    }

    /// <summary>The place's button on the play screen. It is hidden until its owner enables it.</summary>
    public gui_button2 AddButton(Level level)
    {
        var rect = Caption == default ? Rect.Around(ButtonRect.Centre, new(140, ButtonRect.Height)) : ButtonRect;
        var button = level.Windows.Controls.At(Align.Bottom).Button(rect, Caption, Icon, Key.Enter, Skin.Primary);
        button.Enabled = false;
        return button;
    }

    sc_build_place Add(Level level, Zone zone, EnumWindowIndex window, int type, bool forVehicles)
    {
        var area = level.Area($"entrance to {window}", zone);
        return area.Node.Add(new sc_build_place
        {
            script_network = level.Session,
            script_windows = level.Windows.Manager,
            place_point = area,
            icon = AddMarker(level, zone.Centre, area.Node, scale: forVehicles ? zone.Width / BayWidthPerScale : 1, OnMap),
            but_continue = AddButton(level),
            window = window,
            type = type,
            sit_car = forVehicles,
        });
    }
}
