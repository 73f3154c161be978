/*
 * Provides the interface's icons as static textures and the tools with which the whole partial
 * class makes them. Initialisers compose path strings, with O and R adding circles and rounded
 * rectangles, and Draw wraps the strings in a texture whose painter fills one and strokes the
 * other. Screen then takes the finished textures for its buttons, sticks and lists. Everything is
 * white on nothing, so contrast inside an icon comes only from gaps and holes.
 */
using System.Runtime.CompilerServices;

namespace Quayside.Content;

/// <summary>White icons, to be tinted. Each is a path of lines and a path of solid parts on a grid of 24 x 24.</summary>
public static partial class Icons
{
    const int Pixels = 128;
    const float Grid = 24;
    const float LineWidth = 2;

    /// <summary>
    /// Paths use SVG syntax: capitals are absolute, small letters relative, and a command repeats
    /// while numbers follow. So "M11 5l-7 7 7 7" goes from (11, 5) to (4, 12) and on to (11, 19).
    /// </summary>
    public static readonly Texture Back = Draw("M20 12H5 M11 5l-7 7 7 7");
    public static readonly Texture Close = Draw("M6 6l12 12 M18 6L6 18");
    public static readonly Texture Check = Draw("M4.5 12.5l5 5L19.5 7");
    public static readonly Texture Plus = Draw("M12 5v14 M5 12h14");
    public static readonly Texture Minus = Draw("M5 12h14");
    public static readonly Texture Left = Draw("M15 5l-7 7 7 7");
    public static readonly Texture Right = Draw("M9 5l7 7-7 7");
    public static readonly Texture Up = Draw("M5 15l7-7 7 7");
    public static readonly Texture Down = Draw("M5 9l7 7 7-7");
    public static readonly Texture Unfold = Draw("M8.5 10.5l3.5 3.5 3.5-3.5");
    public static readonly Texture Menu = Draw("M4 6h16 M4 12h16 M4 18h16");
    public static readonly Texture List = Draw(
        "M9 6h11 M9 12h11 M9 18h11",
        O(4.5f, 6, 1.5f) + O(4.5f, 12, 1.5f) + O(4.5f, 18, 1.5f));
    /// <summary>
    /// The same triangle is filled and stroked; the stroke adds 1 unit all round and makes it
    /// heavier.
    /// </summary>
    public static readonly Texture Play = Draw("M7 4.5v15L19.5 12z", "M7 4.5v15L19.5 12z");
    /// <summary>
    /// The arc goes the long way round clockwise and leaves its opening on the left, where the
    /// arrowhead's corner sits at (4, 9).
    /// </summary>
    public static readonly Texture Restart = Draw("M4.6 9A8 8 0 1 1 4.3 14 M4 4v5h5");
    public static readonly Texture Exit = Draw("M10 4H6a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2h4 M10 12h11 M17 8l4 4-4 4");
    public static readonly Texture Enter = Draw("M14 4h4a2 2 0 0 1 2 2v12a2 2 0 0 1-2 2h-4 M3 12h11 M10 8l4 4-4 4");
    /// <summary>
    /// The large arc runs through the bottom, so the opening is at the top, where the upright bar
    /// passes through.
    /// </summary>
    public static readonly Texture Power = Draw("M12 3v8 M7 6.3a8 8 0 1 0 10 0");
    /// <summary>
    /// The stroked ring covers radii 4.6 to 6.6. The top tooth reaches down to y = 6, past the
    /// ring's outer edge at 5.4, so tooth and ring join without a seam.
    /// </summary>
    public static readonly Texture Settings = Draw(
        O(12, 12, 5.6f),
        "M10.3 2h3.4l.5 4H9.8z M10.3 22h3.4l.5-4H9.8z M19.8 5.5l1.7 3-3.2 2.4-2.2-3.8z M4.2 5.5l-1.7 3 3.2 2.4 2.2-3.8z"
        + "M19.8 18.5l1.7-3-3.2-2.4-2.2 3.8z M4.2 18.5l-1.7-3 3.2-2.4 2.2 3.8z" + O(12, 12, 1.8f));
    /// <summary>
    /// O starts at the circle's left end and draws two half arcs, because one arc cannot return to
    /// its own start: here from (3, 12) by 18 to the right, then 18 back.
    /// </summary>
    public static readonly Texture Globe = Draw(O(12, 12, 9) + "M3 12h18 M12 3c-5 5-5 13 0 18 M12 3c5 5 5 13 0 18");
    public static readonly Texture Info = Draw(O(12, 12, 9) + "M12 11v6", O(12, 7.5f, 1.3f));
    public static readonly Texture Warning = Draw("M12 3.5L2.5 20h19z M12 10v4", O(12, 17, 1.2f));
    /// <summary>
    /// R runs clockwise and O anticlockwise, so the keyhole is cut out under both the nonzero and
    /// the even-odd fill rule.
    /// </summary>
    public static readonly Texture Lock = Draw("M8 10V7a4 4 0 0 1 8 0v3", R(4.5f, 10, 15, 11, 2) + O(12, 15.5f, 1.8f));
    /// <summary>
    /// Body and keyhole match Lock; only the shackle differs, ending at (15.7, 5) instead of coming
    /// down to the body at y = 10.
    /// </summary>
    public static readonly Texture Unlock = Draw("M8 10V6.5a4 4 0 0 1 7.7-1.5", R(4.5f, 10, 15, 11, 2) + O(12, 15.5f, 1.8f));
    public static readonly Texture Eye = Draw("M2 12c5-9 15-9 20 0-5 9-15 9-20 0z", O(12, 12, 3));
    public static readonly Texture SortUp = Draw("M4 6h4 M4 12h7 M4 18h10 M18 19V5 M15 8l3-3 3 3");
    public static readonly Texture SortDown = Draw("M4 6h10 M4 12h7 M4 18h4 M18 5v14 M15 16l3 3 3-3");
    public static readonly Texture Clock = Draw(O(12, 12, 9) + "M12 7v5l3.5 2");
    public static readonly Texture Star = Draw(fill: "M12 2l3 6.4 7 .9-5.1 4.8 1.3 6.9-6.2-3.4L5.8 21l1.3-6.9L2 9.3l7-.9z");
    public static readonly Texture Trophy = Draw(
        "M7 6H3.5c0 4 2 5 4 5 M17 6h3.5c0 4-2 5-4 5 M12 14v5 M8 20h8",
        "M6.5 3h11v6.5a5.5 5.5 0 0 1-11 0z");
    public static readonly Texture Gift = Draw(
        "M12 7C11 2 5.5 3 7.5 7 M12 7c1-5 6.5-4 4.5 0",
        "M3 7h8v4H3z M13 7h8v4h-8z M4.5 12.5H11V21H4.5z M13 12.5h6.5V21H13z");
    public static readonly Texture Video = Draw(R(3, 5, 18, 14, 3), "M10 8.5v7l6-3.5z");
    public static readonly Texture Monitor = Draw(R(3, 4, 18, 12, 2) + "M12 16v4 M8 20h8");
    public static readonly Texture Ban = Draw(O(12, 12, 9) + "M5.8 5.8l12.4 12.4");
    public static readonly Texture Pointer = Draw(
        fill: "M8 4a1.8 1.8 0 0 1 3.6 0v5.5l6.4 1.3a2.5 2.5 0 0 1 2 2.7L19 22h-9.5L4 15c.8-1.6 2.4-1.5 4 0z");

    /// <summary>
    /// R takes the corners off each side: a width of 11 with radius 2.5 leaves a straight edge of
    /// 6, from x = 9 to 15. The radius may be at most half the shorter side.
    /// </summary>
    public static readonly Texture Phone = Draw(R(6.5f, 2.5f, 11, 19, 2.5f) + "M11 18h2");
    /// <summary>
    /// The space that opens the second literal matters: "A1.51.5" would read as 1.51 and .5.
    /// </summary>
    public static readonly Texture Call = Draw(
        fill: "M4.5 3h3.7l2 5-2.4 2a13 13 0 0 0 6.2 6.2l2-2.4 5 2v3.7a1.5 1.5 0 0 1-1.6 1.5C10 20.3 3.7 14 3 4.6A1.5"
        + " 1.5 0 0 1 4.5 3z");
    public static readonly Texture HangUp = Draw(fill: "M1.5 12c6-5.5 15-5.5 21 0l-2 4-4.5-1.6v-2.8a12 12 0 0 0-8 0v2.8L3.5 16z");
    public static readonly Texture Chat = Draw(
        "M6 4h12a3 3 0 0 1 3 3v7a3 3 0 0 1-3 3h-7l-5 4v-4a3 3 0 0 1-3-3V7a3 3 0 0 1 3-3z M8 9h8 M8 12.5h5");
    public static readonly Texture Send = Draw(fill: "M3 3.5L22 12 3 20.5l2.2-7L14 12l-8.8-1.5z");
    public static readonly Texture Map = Draw("M3 6l6-2 6 2 6-2v14l-6 2-6-2-6 2z M9 4v14 M15 6v14");
    public static readonly Texture Pin = Draw(
        fill: "M12 22.5C7 17 4.5 13 4.5 9.5a7.5 7.5 0 0 1 15 0c0 3.5-2.5 7.5-7.5 13z" + O(12, 9.5f, 2.8f));
    public static readonly Texture Flag = Draw("M5 3v18", "M5 3.5h15.5L17 8.5l3.5 5H5z");
    public static readonly Texture Arrow = Draw(fill: "M12 2l8.5 19.5L12 17l-8.5 4.5z");
    public static readonly Texture Licence = Draw(
        R(2.5f, 5, 19, 14, 2) + "M14 10h4 M14 14h4",
        O(8, 10.2f, 1.9f) + "M4.8 16a3.2 3.2 0 0 1 6.4 0z");
    public static readonly Texture Sound = Draw("M15.5 9a4.5 4.5 0 0 1 0 6 M18.5 6a8.5 8.5 0 0 1 0 12", "M3 9h4l5.5-5v16L7 15H3z");
    public static readonly Texture Muted = Draw("M16 9.5l5 5 M21 9.5l-5 5", "M3 9h4l5.5-5v16L7 15H3z");
    public static readonly Texture Music = Draw("M9 17.5V5.5l11-2v12 M9 9.5l11-2", O(6.8f, 18, 3.2f) + O(17.8f, 16, 3.2f));
    public static readonly Texture Radio = Draw(R(3, 8, 18, 12, 2) + "M6 8l12-5 M15 12h3 M15 16h3", O(9, 14, 3));
    public static readonly Texture Camera = Draw("M3 7.5h4L9 5h6l2 2.5h4V19H3z" + O(12, 13, 3));

    /// <summary>
    /// The compiler fills in the name from the field being initialised, so renaming an icon's field
    /// renames its texture too. Call this directly in the initialiser; from inside a helper method,
    /// the helper's name would be used.
    /// </summary>
    static Texture Draw(string lines = "", string fill = "", [CallerMemberName] string name = "") =>
        new(name, Pixels, Pixels, painter =>
        {
            // Must come before the paths, which are in grid units; the stroke's width is scaled
            // along with them.
            painter.Scale(Pixels / Grid);
            // Either string may be left out, and an empty one is skipped. Both parts are the same
            // white, so where they overlap they merge.
            if (fill.Length > 0) painter.Path(fill, Color.White);
            if (lines.Length > 0) painter.Path(lines, Brush.Stroke(Color.White, LineWidth));
        })
        { KeepsShape = true };

    /// <summary>A circle.</summary>
    static string O(float x, float y, float r) => $" M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z ";

    /// <summary>A rounded rectangle.</summary>
    static string R(float x, float y, float width, float height, float r) =>
        $" M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}"
        + $"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}z ";
}
