namespace Quayside.Content;

/// <summary>The minimap's camera and frame, in the top left corner.</summary>
static class MinimapView
{
    const float CameraHeight = 400;

    // The map's square corners end under the frame's rounded ones.
    static readonly Texture Frame = new("Minimap frame", 420, 420, painter =>
    {
        painter.Box(0, 0, 420, 420, Skin.Night, 24);
        painter.Box(11, 11, 398, 398, Color.White.WithAlpha(0.55f), 16);
        painter.Box(14, 14, 392, 392, Brush.Eraser, 14);
    });

    public static void Install(Level level) => Fit(level.Minimap, level.Camera.Node);

    /// <summary>The same over a backdrop, where the map follows <paramref name="target"/>.</summary>
    public static sc_minimap Add(Node node, Node target) => Fit(node.Add<sc_minimap>(), target);

    static sc_minimap Fit(sc_minimap minimap, Node target)
    {
        minimap.main_camera =
            MapPictures.AddCamera(minimap.Node.AddChild("camera", Vector3.Up * CameraHeight), sc_mp_icon.ArrowFromDistance);
        minimap.main_camera.Order = 10;
        minimap.target = target;
        minimap.texture = Frame;
        minimap.axis = EnumMMAxis.xy;
        minimap.stage = Align.TopLeft;
        minimap.size = 0.95f;
        minimap.pos = new(29f / Ui.StageWidth, 1 - 29f / Ui.StageHeight);
        return minimap;
    }
}
