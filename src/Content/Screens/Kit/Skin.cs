/*
 * Holds the colours, textures, styles and skins that the screens draw with, and the methods that
 * paint variants of them. Static fields are initialised from top to bottom, and the groups build
 * on each other: colours go into textures, textures into styles, styles into skins. A field moved
 * above one that it reads would pick up an empty value without any error from the compiler.
 * Rounded paints the stretchable shapes, Disc the square pictures, and ButtonOf joins three
 * Rounded textures into the looks of a button.
 */
namespace Quayside.Content;

/// <summary>
/// The one look of all screens: rounded dark panels and a single accent. Sizes are pixels of a 1280 x 720 screen.
/// </summary>
public static class Skin
{
    const int Corner = 10;

    public static readonly Color Accent = Color.Hex(0x1493dc);
    public static readonly Color Ink = Color.Hex(0xf4f7fb);
    public static readonly Color Faint = Color.Hex(0xa3b1c4);
    public static readonly Color Gold = Color.Hex(0xffd257);
    public static readonly Color Good = Color.Hex(0x4fd07d);
    public static readonly Color Bad = Color.Hex(0xf2564d);
    public static readonly Color Night = Color.Hex(0x111824);
    public static readonly Color Slate = Color.Hex(0x2a3749);

    /// <summary>
    /// ButtonOf reads this too, while Button and the fields like it are being initialised, so it
    /// has to stay above them as well as above Panel.
    /// </summary>
    static readonly Color Rim = Color.White.WithAlpha(0.1f);

    public static readonly Texture Panel = Rounded(Night.WithAlpha(0.95f), Rim, 16);

    /// <summary>A lighter panel for the play screen, which must not hide the city.</summary>
    public static readonly Texture Glass = Rounded(Night.WithAlpha(0.68f), Rim);

    /// <summary>A sunken area inside a panel.</summary>
    public static readonly Texture Well = Rounded(Color.Black.WithAlpha(0.32f), Color.Clear);

    /// <summary>White shapes, to be tinted.</summary>
    public static readonly Texture Plate = Rounded(Color.White, Color.Clear);
    /// <summary>
    /// With a radius of 24 the ends become half circles on a rectangle 48 high; a higher one keeps
    /// straight sides.
    /// </summary>
    public static readonly Texture Pill = Rounded(Color.White, Color.Clear, 24);

    /// <summary>Marks the chosen cell.</summary>
    public static readonly Texture Selection = Rounded(Accent.WithAlpha(0.08f), Accent.Shaded(1.2f), margin: 2, rimWidth: 2.5f);
    /// <summary>
    /// The stroke reaches 2 to either side of the radius, from 45.5 to 49.5, and so just stays
    /// inside the picture's edge at 50.
    /// </summary>
    public static readonly Texture RoundSelection =
        Disc(painter => painter.Circle(50, 50, 47.5f, Brush.Stroke(Accent.Shaded(1.2f), 4)));
    public static readonly Texture RoundSlot = Disc(PaintGlassDisc);
    public static readonly Texture SwitchOn = Switch(on: true);
    public static readonly Texture SwitchOff = Switch(on: false);

    /// <summary>
    /// The root of the text styles below. They are copies with a few values replaced, so a change
    /// here reaches each one that doesn't set that value itself: a new Color changes Title but not
    /// Price.
    /// </summary>
    public static readonly UiStyle Text = new() { FontSize = 22, Color = Ink, Align = Align.Left };
    public static readonly UiStyle Centred = Text with { Align = Align.Centre };
    public static readonly UiStyle Paragraph = Text with { Align = Align.TopLeft, Wrap = true };
    public static readonly UiStyle Note = Text with { FontSize = 18, Color = Faint, Wrap = true };
    public static readonly UiStyle Heading = Text with { Font = Font.Bold, FontSize = 24 };
    public static readonly UiStyle Title = Heading with { FontSize = 32 };
    public static readonly UiStyle Value = Heading with { Align = Align.Right };
    public static readonly UiStyle Price = Value with { Color = Gold };

    /// <summary>Readable straight over the city.</summary>
    public static readonly UiStyle Hud = Heading with { Align = Align.Centre, Outlined = true };

    public static readonly UiStyle Button = ButtonOf(Slate, Accent.Shaded(0.8f));

    /// <summary>The one button that a screen is there for.</summary>
    public static readonly UiStyle Primary = ButtonOf(Accent, Accent.Shaded(0.7f));
    public static readonly UiStyle Danger = ButtonOf(Bad.Shaded(0.8f), Bad.Shaded(0.55f));
    public static readonly UiStyle HudButton =
        ButtonOf(Night.WithAlpha(0.68f), Accent) with { FontSize = 20, Padding = new(10, 2) };

    /// <summary>A button with a gap around it, for the cells of a list.</summary>
    public static readonly UiStyle Cell = ButtonOf(Slate, Accent.Shaded(0.8f), margin: 2);

    /// <summary>
    /// The fill stays the same under the pointer and only the rim brightens; the accent rim marks
    /// the field in use.
    /// </summary>
    public static readonly UiStyle Field = Text with
    {
        Padding = new(14, 4),
        Background = Rounded(Color.Black.WithAlpha(0.4f), Color.White.WithAlpha(0.16f)),
        Hovered = Rounded(Color.Black.WithAlpha(0.4f), Color.White.WithAlpha(0.35f)),
        Active = Rounded(Color.Black.WithAlpha(0.5f), Accent, rimWidth: 2),
    };

    /// <summary>
    /// Stays above Default, which stores this clip and would otherwise keep null.
    /// </summary>
    public static readonly SoundClip Click =
        Synth.Clip("Click", 0.06f, synth => synth.Add(new Layer(Wave.Sine, (1300, 700))), peak: 0.25f);

    /// <summary>For everything that is drawn in immediate mode.</summary>
    public static readonly UiSkin Default = new()
    {
        Label = Text with { Wrap = true, Padding = new(4, 0) },
        Box = Centred with { Padding = new(10, 6), Background = Rounded(Color.Hex(0x1b2533, 0.94f), Color.White.WithAlpha(0.3f)) },
        Button = Button,
        Field = Field,
        Toggle = Text with { Background = Tick(on: false), Active = Tick(on: true) },
        KeyCap = new() { Font = Font.Bold, FontSize = 13, Color = Night, Align = Align.Centre, Background = Rounded(Ink, Faint, 5) },
        SliderTrack = Rounded(Color.White.WithAlpha(0.16f), Color.Clear),
        SliderFill = Rounded(Accent, Color.Clear),
        SliderThumb = Disc(painter =>
        {
            // The shadow has the thumb's radius but sits 3 lower, so it has to be painted first
            // and shows as a soft edge below.
            painter.Circle(50, 53, 42, new Brush(Color.Black.WithAlpha(0.4f)).Blurred(3));
            painter.Circle(50, 50, 42, Ink);
        }),
        ScrollTrack = Rounded(Color.White.WithAlpha(0.08f), Color.Clear),
        ScrollThumb = Rounded(Faint.WithAlpha(0.8f), Color.Clear),
        Click = Click,
    };

    /// <summary>
    /// Shares everything with Default but the button and the box, so lists follow a change to the
    /// other parts.
    /// </summary>
    public static readonly UiSkin Lists = Default with { Button = Cell, Box = Default.Box with { Background = Well } };

    /// <summary>For screens that tint their boxes, which shows on the rim.</summary>
    public static readonly UiSkin Tintable = Default with
    {
        Box = Default.Box with { Background = Rounded(Color.Hex(0x141a22, 0.94f), Color.White.WithAlpha(0.4f), rimWidth: 1.5f) },
    };

    /// <summary>For lines that float over the city.</summary>
    public static readonly UiSkin Feed = Default with { Box = Default.Box with { Background = Glass, Padding = new(6, 2) } };

    static readonly Shared<Texture, Texture> RoundButtons = new(icon => Disc(painter =>
    {
        // The disc comes first because the icon is painted over it. The icon is centred: 24 + 52 +
        // 24 = 100.
        PaintGlassDisc(painter);
        painter.Picture(icon, new Rect(24, 24, 52, 52), Ink);
    }));

    /// <summary>A button in a colour of its own.</summary>
    public static UiStyle Coloured(Color color) => ButtonOf(color, color.Shaded(0.7f));

    /// <summary>An icon on a dark disc, as one picture.</summary>
    public static Texture RoundButton(Texture icon) => RoundButtons[icon];

    /// <summary>A rectangle that keeps its corners at any size.</summary>
    public static Texture Rounded(Color fill, Color rim, int corner = Corner, int margin = 0, float rimWidth = 1)
    {
        // Textures are painted at twice their stage size, hence the doubling. The border takes in
        // the margin as well as the corner, so that neither is stretched: Cell, with corner 10 and
        // margin 2, gets 2 * (10 + 2) = 24.
        var border = 2 * (corner + margin);
        // Leaves 4 pixels between the two borders as the part that stretches. For Cell the side is
        // 2 * 24 + 4 = 52.
        var side = 2 * border + 4;
        return new Texture("rounded", side, side, painter =>
        {
            var shape = new Rect(0, 0, side, side).Inset(2 * margin);
            painter.Box(shape, fill, 2 * corner);
            // A stroke lies half on each side of its path. Moving the path in by rimWidth keeps
            // the whole rim inside the shape, and the radius shrinks by as much so that the curves
            // stay parallel. A rimWidth of 1 covers the outer 2 texture pixels, which is 1 on the
            // stage.
            painter.Box(shape.Inset(rimWidth), Brush.Stroke(rim, 2 * rimWidth), 2 * corner - rimWidth);
        })
        { Border = border };
    }

    /// <summary>A square picture that is painted on 100 x 100.</summary>
    public static Texture Disc(Action<Painter> paint) => new("disc", 200, 200, painter =>
    {
        // Maps the 100 x 100 units of the callers onto the 200 pixels of the texture.
        painter.Scale(2);
        paint(painter);
    })
    { KeepsShape = true };

    /// <summary>
    /// Builds the normal, hovered and pressed looks from two colours. The pressed look has one more
    /// pixel of margin, so the button seems to shrink under the finger: Cell goes from 2 to 3, the
    /// others from 0 to 1.
    /// </summary>
    static UiStyle ButtonOf(Color fill, Color pressed, int margin = 0) => Heading with
    {
        FontSize = 22,
        Align = Align.Centre,
        Padding = new(14, 2),
        Background = Rounded(fill, Rim, margin: margin),
        Hovered = Rounded(Maths.Lerp(fill, Color.White, 0.1f), Color.White.WithAlpha(0.3f), margin: margin),
        Active = Rounded(pressed, Color.Black.WithAlpha(0.3f), margin: margin + 1),
    };

    static void PaintGlassDisc(Painter painter)
    {
        // The fill reaches 49 and the rim ends at 48.8, so the rim lies wholly on the glass.
        painter.Circle(50, 50, 49, Night.WithAlpha(0.72f));
        painter.Circle(50, 50, 48, Brush.Stroke(Color.White.WithAlpha(0.22f), 1.6f));
    }

    static Texture Switch(bool on) => Disc(painter =>
    {
        // The radius of 28 is half the height of 56, which makes the track a pill. The knob's
        // centre is 28 from either end, and its radius of 22 leaves a gap of 6 all round.
        painter.Box(0, 22, 100, 56, on ? Accent : Color.White.WithAlpha(0.2f), 28);
        painter.Circle(on ? 72 : 28, 50, 22, on ? Ink : Faint);
    });

    static Texture Tick(bool on) => Disc(painter =>
    {
        // Off is just an outline, on is a filled box with the check over it. The box starts at 6
        // because the outline's stroke of 7 reaches 3.5 further out.
        painter.Box(6, 6, 88, 88, on ? Accent : Brush.Stroke(Ink, 7), 22);
        if (on) painter.Picture(Icons.Check, new Rect(14, 14, 72, 72));
    });
}
