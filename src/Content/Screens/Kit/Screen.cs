namespace Quayside.Content;

/// <summary>A fixed text, or the number of a general text that follows the language.</summary>
public readonly record struct Caption(string? Fixed, int? Index)
{
    public static implicit operator Caption(string text) => new(text, null);

    public static implicit operator Caption(int index) => new(null, index);
}

/// <summary>Which screens cover which. What behaviours draw for themselves, at depth 0, lies between notices and popups.</summary>
public enum ScreenLayer { Veil = 40_000, Hud = 30_000, Window = 20_000, Notice = 10_000, Popup = -1_000 }

/// <summary>
/// Lays widgets out under one node. Everything is measured on a 1280 x 720 stage, which is scaled to fit the window and pinned
/// to its middle, a side or a corner. What is added later is drawn on top.
/// </summary>
public sealed partial class Screen
{
    public const float Margin = 24;
    public const float RowHeight = 52;
    public const int BackText = 17;

    /// <summary>The widgets' unit on the stage.</summary>
    const float Unit = (int)(Ui.StageWidth + Ui.StageHeight) / 3;

    static readonly Vector2 StageSize = new(Ui.StageWidth, Ui.StageHeight);

    readonly Align pin;
    readonly ClassCaptions captions;
    readonly Screen top;
    int depth;

    /// <param name="captions">Collects the localised captions, for a window that sets them itself. Otherwise the screen does.</param>
    public Screen(Node root, ScreenLayer layer = ScreenLayer.Window, Align pin = Align.Centre, ClassCaptions? captions = null)
    {
        Root = root;
        this.pin = pin;
        this.captions = captions ?? root.Add<gui_captions>().captions;
        top = this;
        depth = (int)layer;
        root.World.Ui.DefaultSkin = Skin.Default;
    }

    Screen(Screen parent, Node root, Align pin, ClassCaptions? captions)
    {
        Root = root;
        this.pin = pin;
        this.captions = captions ?? parent.captions;
        top = parent.top;
    }

    public Node Root { get; }

    /// <summary>The same screen, for widgets that keep to another side or corner of the window.</summary>
    public Screen At(Align side) => new(this, Root, side, null);

    /// <summary>A part under a node of its own, to be shown and hidden as one.</summary>
    public Screen Group(string name, bool shown = true, ClassCaptions? captions = null)
    {
        var root = Root.AddChild(name);
        root.SetActive(shown);
        return new Screen(this, root, pin, captions);
    }

    /// <summary>The same layer, continued under a node that is shown and hidden apart from this screen's.</summary>
    public Screen Under(Node root) => new(this, root, pin, root.Add<gui_captions>().captions);

    /// <summary>Puts a widget of any kind on a rectangle of the stage.</summary>
    public T Place<T>(Rect rect, T widget) where T : gui_widget
    {
        var node = Root.AddChild(typeof(T).Name, new Vector3(rect.Position / StageSize, 0));
        node.LocalScale = new Vector3(rect.Size / StageSize, 1);
        widget.stage = pin;
        widget.depth = NextDepth();
        return node.Add(widget);
    }

    /// <summary>Darkens the whole window.</summary>
    public gui_label Backdrop(float opacity = 0.55f) => Cover(Texture.White, Skin.Night.WithAlpha(opacity));

    /// <summary>A picture stretched over the whole window.</summary>
    public gui_label Cover(Texture texture, Color? tint = null)
    {
        var cover = Picture(new Rect(Vector2.Zero, StageSize), texture, tint);
        cover.stage = null;
        return cover;
    }

    /// <summary>Returns the room inside the panel.</summary>
    public Area Panel(Rect rect, Texture? look = null, float padding = Margin)
    {
        Picture(rect, look ?? Skin.Panel);
        return rect.Inset(padding);
    }

    /// <summary>A panel with a title. Returns the room under the title.</summary>
    public Area TitledPanel(Rect rect, Caption title, Texture? icon = null)
    {
        var inside = Panel(rect);
        var head = inside.Top(44, gap: 10);
        if (icon is not null) Picture(head.Left(40, gap: 14), icon, Skin.Accent.Shaded(1.25f));
        Label(head, title, Skin.Title);
        Picture(inside.Top(2, gap: 16), Texture.White, Color.White.WithAlpha(0.1f));
        return inside;
    }

    public gui_label Picture(Rect rect, Texture? texture, Color? tint = null) =>
        Place(rect, new gui_label { texture = texture, color = tint ?? Color.White, alpha = tint?.A ?? 1 });

    /// <summary>The style's background, if it has one, is drawn behind the text.</summary>
    public gui_label Label(Rect rect, Caption caption = default, UiStyle? style = null, Texture? icon = null)
    {
        style ??= Skin.Text;
        return Captioned(rect, new gui_label { gui_style = style, texture = style.Background, icon = icon }, caption, style);
    }

    /// <summary>A caption on the left, and the returned label for its value on the right.</summary>
    public gui_label Figure(Area row, Caption caption, Texture? icon = null, UiStyle? style = null)
    {
        var value = row.Right(0.42f * row.Rect.Width);
        Label(row, caption, Skin.Text with { Color = Skin.Faint }, icon);
        return Label(value, style: style ?? Skin.Value);
    }

    public gui_box Box(Rect rect, Caption caption = default, UiStyle? style = null)
    {
        style ??= Skin.Centred with { Wrap = true, Padding = new(16, 6) };
        return Captioned(rect, new gui_box { gui_style = style, skin_0 = Skin.Default }, caption, style);
    }

    public gui_bar Bar(Rect rect, Color? color = null, float max = 100, Caption caption = default)
    {
        var style = Skin.Hud with { FontSize = 16 };
        var bar = new gui_bar
        {
            front = true, count_0 = max, gui_style = style, texture = Skin.Plate, _color1 = color ?? Skin.Accent,
            texture_back = Skin.Plate, alpha2 = 0.16f,
        };
        return Captioned(rect, bar, caption, style);
    }

    /// <summary>A long text that scrolls.</summary>
    public gui_text_list TextBox(Rect rect, Caption caption = default)
    {
        var style = Skin.Paragraph with { FontSize = 20, Padding = new(12, 8) };
        return Captioned(rect, new gui_text_list { gui_style = style, skin_0 = Skin.Feed, scroll_size = 8 / Unit }, caption, style);
    }

    int NextDepth() => top.depth -= 2;

    /// <summary>The widgets count their font size in hundredths of their unit, less one.</summary>
    static float FontStep(UiStyle style) => (style.FontSize + 0.4f) * 100 / Unit - 1;

    T Captioned<T>(Rect rect, T widget, Caption caption, UiStyle style) where T : gui_rect_widget
    {
        widget.font_size = FontStep(style);
        widget.text = caption.Fixed ?? "";
        if (caption.Index is { } index) Bind(widget, index);
        return Place(rect, widget);
    }

    void Bind(gui_rect_widget widget, int index)
    {
        if (widget is gui_button2 button) captions.button = [.. captions.button, new() { button = button, text_index = index }];
        else if (widget is gui_label label) captions.label = [.. captions.label, new() { label = label, text_index = index }];
        else captions.widget = [.. captions.widget, new() { widget = widget, text_index = index }];
    }
}
