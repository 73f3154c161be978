namespace Quayside.Game;

/// <summary>Which sides of the screen the minimap's size follows.</summary>
public enum EnumMMAxis { xy, x, y }

/// <summary>The map in the corner of the screen: a camera above the player that turns as he looks about.</summary>
public sealed class sc_minimap : Behaviour
{
    const float FramesToASide = 20;
    const float ShareOfOneSide = 0.05f, ShareOfBothSides = 0.1f;

    public Camera main_camera = null!;
    public Node? target;

    /// <summary>The frame.</summary>
    public Texture texture = null!;
    public EnumMMAxis axis;

    /// <summary>
    /// When set, this <see cref="Ui.Stage"/> stands in for the screen, as it does for the widgets around the map.
    /// </summary>
    public Align? stage;

    /// <summary>The map's top left corner, as fractions of the screen from its bottom left.</summary>
    public Vector2 pos;
    public float size = 1;
    public float screen_size;
    public Rect rect;

    protected override void Update()
    {
        LayOut(Ui.Stage(stage));
        if (!Exists(target)) return;
        Node.Position = target.Position;
        main_camera.Node.Angles = main_camera.Node.Angles with { Y = target.Angles.Y };
    }

    protected override void DrawUi() => Ui.Picture(rect, texture);

    void LayOut(Rect _screen)
    {
        screen_size = axis switch
        {
            EnumMMAxis.x => ShareOfOneSide * _screen.Width,
            EnumMMAxis.y => ShareOfOneSide * _screen.Height,
            _ => ShareOfBothSides * (_screen.Width + _screen.Height),
        };
        float side = screen_size * size;
        Rect map = new(_screen.Position + _screen.Size * new Vector2(pos.X, 1 - pos.Y), new(side));
        main_camera.PixelRect = map with { Y = World.ScreenSize.Y - map.YMax };
        rect = map.Inset(-screen_size / FramesToASide / 2);
    }
}
