namespace Quayside.Game;

/// <summary>Which sides of the screen the minimap's size follows.</summary>
public enum EnumMMAxis { xy, x, y }

/// <summary>The map in the corner of the screen: a camera above the player that turns as he looks about.</summary>
public sealed class sc_minimap : Behaviour
{
    const float FramesToASide = 20;

    public Camera main_camera = null!;
    public Node? target;

    /// <summary>The frame.</summary>
    public Texture texture = null!;
    public EnumMMAxis axis;

    /// <summary>The map's top left corner, as fractions of the screen from its bottom left.</summary>
    public Vector2 pos;
    public float size = 1;
    public float screen_size;
    public Rect rect;

    protected override void Update()
    {
        LayOut(World.ScreenSize);
        if (!Exists(target)) return;
        Node.Position = target.Position;
        main_camera.Node.Angles = main_camera.Node.Angles with { Y = target.Angles.Y };
    }

    protected override void DrawUi() => Ui.Picture(rect, texture);

    void LayOut(Vector2 _screen)
    {
        screen_size = axis switch
        {
            EnumMMAxis.x => 0.05f * _screen.X,
            EnumMMAxis.y => 0.05f * _screen.Y,
            _ => 0.1f * (_screen.X + _screen.Y),
        };
        float side = screen_size * size;
        var corner = pos * _screen;
        main_camera.PixelRect = new Rect(corner.X, corner.Y - side, side, side);
        rect = new Rect(corner.X, _screen.Y - corner.Y, side, side).Inset(-screen_size / FramesToASide / 2);
    }
}
