namespace Quayside.Game;

public enum EnumGuiAxis { none, x, y }

/// <summary>
/// What all widgets share. A widget's node gives its place as a fraction of the screen, from the top left, and its size. Owners
/// poll a widget's flags and clear those they act on; a widget never calls its owner, and keeps its flags while it is hidden.
/// </summary>
public abstract class gui_widget : Behaviour
{
    const float ShadowPerSpan = 0.0005f;

    protected static readonly Color HalfShadow = Color.Black.WithAlpha(0.5f);

    /// <summary>
    /// When set, this <see cref="Ui.Stage"/> stands in for the screen, and the widget keeps its shape in any window.
    /// </summary>
    public Align? stage;

    /// <summary>Lower is drawn on top.</summary>
    public int depth;
    public float font_size;
    public float shadow_size = 0.3f;

    long shown_since;

    protected Rect Screen => Ui.Stage(stage);

    /// <summary>The screen's width plus its height, from which all units are derived.</summary>
    protected int Span => (int)(Screen.Width + Screen.Height);

    protected int screen_unit => Span / 3;

    protected float ShadowOffset => shadow_size * SpanPixel;

    /// <summary>One pixel on a 1280 x 720 screen.</summary>
    protected float SpanPixel => Span * ShadowPerSpan;

    protected Vector2 LocalScale => new(Node.LocalScale.X, Node.LocalScale.Y);

    protected Vector2 PixelPosition => Screen.Position + ToPixels(new(Node.LocalPosition.X, Node.LocalPosition.Y));

    protected override void OnEnable() => shown_since = Time.Steps;

    /// <summary>The key that has just brought the widget up does not press it as well.</summary>
    protected bool KeyPressed(Key _key) => Input.Pressed(_key) && Time.Steps != shown_since;

    protected Vector2 ToPixels(Vector2 _fractions) => _fractions * Screen.Size;

    protected Vector2 PointOf(in Touch _touch) => new(_touch.Position.X, Ui.Height - _touch.Position.Y);

    /// <summary>Only the first touch inside the rectangle counts.</summary>
    protected (bool pressed, bool began) TouchFlags(Rect _rect)
    {
        foreach (var touch in Input.Touches)
        {
            var point = PointOf(touch);
            if (_rect.Contains(point) && !Ui.IsCovered(point)) return (true, touch.Phase == TouchPhase.Began);
        }
        return (false, false);
    }

    protected void SetFontSize(float _unit) => Ui.FontSize = Math.Max(1, (int)(_unit / 100 * (font_size + 1)));

    protected void UseSkin(UiSkin? _skin) => Ui.Skin = _skin ?? Ui.Skin;

    protected void DrawPicture(Rect _rect, Texture? _texture, Color _tint, bool _shadow)
    {
        if (_shadow) Ui.Picture(_rect.Moved(new(ShadowOffset)), _texture, HalfShadow);
        Ui.Picture(_rect, _texture, _tint);
    }
}
