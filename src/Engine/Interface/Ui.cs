namespace Quayside.Engine;

/// <summary>
/// The immediate-mode interface: behaviours draw their controls in <c>DrawUi</c>, once a step, and learn from the same call
/// what the player did with them. Pixels count from the top left. Skin, depth, tint and sizes are reset for every behaviour.
/// </summary>
public sealed partial class Ui
{
    public const float StageWidth = 1280;
    public const float StageHeight = 720;
    const float DragDistance = 10;
    const float IconShare = 0.62f;
    const float WideShape = 1.7f;

    readonly World world;
    readonly PointerRouter pointer = new();
    readonly TextCache<Vector2> measures = new(block => block.Measure());
    SoundSource? speaker;
    Rect covered;
    object? owner;
    int controlCount;

    internal Ui(World world)
    {
        this.world = world;
        Layout = new UiLayout(this);
    }

    public DrawList DrawList { get; } = new();

    /// <summary>The same controls, placed automatically in rows and columns.</summary>
    public UiLayout Layout { get; }

    public int Width => (int)world.ScreenSize.X;
    public int Height => (int)world.ScreenSize.Y;

    /// <summary>1 on a 1280 x 720 screen.</summary>
    public float Scale => MathF.Min(Width / StageWidth, Height / StageHeight);

    public Lettering Lettering { get; set; }

    /// <summary>The skin that every behaviour starts with.</summary>
    public UiSkin DefaultSkin { get; set; } = UiSkin.Plain;

    public UiSkin Skin { get; set; } = UiSkin.Plain;

    /// <summary>Lower is drawn on top.</summary>
    public int Depth { get; set; }

    /// <summary>Multiplies everything drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>In pixels; 0 leaves the size to each style.</summary>
    public float FontSize { get; set; }

    /// <summary>Replaces the font of every style.</summary>
    public Font? Font { get; set; }

    /// <summary>The width of a vertical scroll bar and the height of a horizontal one.</summary>
    public Vector2 ScrollBarSize { get; set; }

    /// <summary>Moves, turns and scales what is drawn. The pointer knows nothing of turning.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>
    /// The largest 16:9 rectangle of the screen, pushed to one side or corner; the whole screen for null. What is laid out on it
    /// keeps its proportions in every window.
    /// </summary>
    public Rect Stage(Align? pin)
    {
        var screen = new Rect(0, 0, Width, Height);
        var size = Vector2.Round(new Vector2(StageWidth, StageHeight) * Scale);
        return pin is { } align ? new Rect(Vector2.Round(align.Place(size, screen)), size) : screen;
    }

    /// <summary>Whether the free pointer rests inside this rectangle of the screen.</summary>
    public bool PointsAt(Rect rect) => !world.Input.PointerLocked && rect.Contains(pointer.Position);

    /// <summary>Until the next pass, shields this rectangle from widgets that test the touches themselves.</summary>
    public void Cover(Rect rect) => covered = ToScreen(rect);

    public bool IsCovered(Vector2 point) => covered.Contains(point);

    public void Picture(Rect rect, Texture? texture) => Picture(rect, texture, Tint);

    /// <summary>Draws with this tint in place of <see cref="Tint"/>.</summary>
    public void Picture(Rect rect, Texture? texture, Color tint)
    {
        if (texture is not null) Add(texture, default, rect, tint);
    }

    /// <summary>Draws only what falls inside <paramref name="visible"/>, a rectangle of the screen.</summary>
    public void Picture(Rect rect, Texture? texture, Rect visible)
    {
        if (texture is not null) Add(texture, default, rect, Tint, Clip is { } outer ? visible.Overlap(outer) : visible);
    }

    public void Label(Rect rect, string? text, UiStyle? style = null) => Label(rect, text, style ?? Skin.Label, Tint);

    /// <summary>Draws with this tint in place of <see cref="Tint"/>. The text shrinks if it would not fit.</summary>
    public void Label(Rect rect, string? text, UiStyle style, Color tint) =>
        Text(rect, text, style, style.Color, tint, verbatim: false);

    /// <summary>Draws in this colour in place of the style's.</summary>
    public void ColouredLabel(Rect rect, string? text, UiStyle style, Color color) =>
        Text(rect, text, style, color, Tint, verbatim: false);

    /// <summary>An icon with a text: side by side in a wide rectangle, one above the other in a square one.</summary>
    public void Caption(Rect rect, Texture? icon, string? text, UiStyle style)
    {
        var side = MathF.Min(rect.Width, rect.Height);
        var color = style.Color * Tint;
        if (icon is null)
        {
            Label(rect, text, style);
        }
        else if (string.IsNullOrEmpty(text))
        {
            Picture(Rect.Around(rect.Centre, new(IconShare * side)), icon, color);
        }
        else if (rect.Width < WideShape * rect.Height)
        {
            Picture(Rect.Around(rect.Centre - new Vector2(0, 0.14f * rect.Height), new(0.44f * side)), icon, color);
            Label(new Rect(rect.X, rect.Y + 0.6f * rect.Height, rect.Width, 0.36f * rect.Height), text, style);
        }
        else
        {
            var (padding, iconSide) = (style.Padding.X * Scale, MathF.Min(0.8f * side, 1.4f * SizeOf(style)));
            var taken = iconSide + (padding > 0 ? padding : 0.35f * iconSide);
            Picture(new Rect(rect.X + padding, rect.Centre.Y - iconSide / 2, iconSide, iconSide), icon, color);
            Label(new Rect(rect.X + taken, rect.Y, rect.Width - taken, rect.Height), text, style);
        }
    }

    public void Box(Rect rect, string? text = null, UiStyle? style = null)
    {
        style ??= Skin.Box;
        Picture(rect, style.Background);
        Label(rect, text, style);
    }

    /// <summary>The size that a text needs, padding included, when it may be this wide (0 for any width).</summary>
    public Vector2 Measure(string? text, UiStyle style, float width = 0)
    {
        var padding = 2 * Scale * style.Padding;
        if (string.IsNullOrEmpty(text)) return padding + new Vector2(0, SizeOf(style) * TextLayout.LineHeight);
        var room = new Vector2(width > 0 && style.Wrap ? MathF.Max(1, MathF.Floor(width - padding.X)) : 0, 0);
        return padding + Vector2.One + measures[BlockOf(text, style, room)];
    }

    /// <summary>Plays a click, which goes on even if it has just closed its window or ended the scene.</summary>
    public void Play(SoundClip? clip)
    {
        if (clip is null) return;
        if (!Exists(speaker)) speaker = world.CreateNode("Interface sounds").Add<SoundSource>();
        speaker.Node.OutlivesScene = true;
        speaker.Play(clip);
    }

    internal void BeginPass()
    {
        DrawList.Clear(Scale);
        measures.Trim();
        covered = default;
        ReadPointer();
    }

    internal void EndPass() => DropAbandonedFocus();

    internal void BeginBehaviour(Behaviour behaviour)
    {
        owner = behaviour;
        controlCount = 0;
        Skin = DefaultSkin;
        Depth = 0;
        Tint = Color.White;
        FontSize = 0;
        Font = null;
        ScrollBarSize = new Vector2(12 * Scale);
        Transform = Matrix3x2.Identity;
        views.Clear();
        Layout.Abandon();
    }

    internal ControlId NextControl() => new(owner, controlCount++);

    void ReadPointer()
    {
        var input = world.Input;
        var touches = input.Touches;
        Vector2? position = touches.Length > 0 ? touches[0].Position : input.PointerLocked ? null : input.PointerPosition;
        var phase = touches.Length > 0 ? touches[0].Phase : TouchPhase.Ended;
        if (position is { } fromBottom) position = fromBottom with { Y = Height - fromBottom.Y };
        pointer.Advance(position, phase == TouchPhase.Began, phase != TouchPhase.Ended, DragDistance * Scale);
    }

    float SizeOf(UiStyle style) => MathF.Max(1, MathF.Round(FontSize > 0 ? FontSize : style.FontSize * Scale));

    TextBlock BlockOf(string text, UiStyle style, Vector2 room) =>
        new(text, Font ?? style.Font, SizeOf(style), room) { Align = style.Align, Wrap = style.Wrap, Lettering = Lettering };

    void Text(Rect rect, string? text, UiStyle style, Color color, Color tint, bool verbatim)
    {
        if (string.IsNullOrEmpty(text)) return;
        rect = rect.Inset(style.Padding * Scale);
        var block = BlockOf(text, style, Vector2.Max(Vector2.Zero, Vector2.Round(new(rect.Width, rect.Height)))) with
        {
            Verbatim = verbatim,
            Outline = style.Outlined ? MathF.Max(1, MathF.Round(SizeOf(style) / 14)) : 0,
        };

        // White letters can be tinted to any colour, so one picture serves them all. Markup must not be tinted, though.
        if (text.Contains('<')) Add(null, block with { Color = color }, rect, tint);
        else Add(null, block, rect, color * tint);
    }

    void Add(Texture? texture, in TextBlock text, Rect rect, Color tint) => Add(texture, text, rect, tint, Clip);

    void Add(Texture? texture, in TextBlock text, Rect rect, Color tint, Rect? clip)
    {
        if (tint.A <= 0) return;
        if (clip is { } visible && ToScreen(rect).Overlap(visible) is { Width: <= 0 } or { Height: <= 0 }) return;
        DrawList.Add(new DrawItem(texture, text, rect, tint) { Transform = Transform, Clip = clip, Depth = Depth });
    }

    Rect ToScreen(Rect rect) => rect.Transformed(Transform);
}
