/*
 * Builds the key legends for walking and for each kind of vehicle. Add turns rows into a panel
 * with caps on the left and their meaning on the right, plus a hidden reminder that shows just the
 * switching key, and hands both to a gui_key_legend. The rows that several legends need are shared
 * fields.
 */
namespace Quayside.Content;

/// <summary>The keys that have no button on the screen to show them, listed in the bottom left corner.</summary>
static class KeyLegends
{
    /// <summary>
    /// CapsWidth holds four one-letter caps: 4 × 21 and three gaps of 2 make 90.
    /// </summary>
    const float RowHeight = 24, RowGap = 4, Padding = 8, Width = 250, CapsWidth = 93, Bottom = Ui.StageHeight - Screen.Margin;

    static readonly UiStyle Cap = Skin.Default.KeyCap;
    static readonly UiStyle Meaning = Skin.Text with { FontSize = 17 };

    static readonly Row Looking = new(Words.Look) { Mouse = Mouse(null) };
    static readonly Row Boarding = new(Words.GetInOrOut, "F");
    static readonly Row Driving = new(Words.Drive, "W", "A", "S", "D");
    /// <summary>
    /// Takes its letter from the script that owns the key, so the cap follows a change there.
    /// </summary>
    static readonly Row Switching = new(Words.Keys, $"{gui_key_legend.Switch}");

    /// <summary>
    /// Meaning is the number of a word here. The outer field of that name is a text style.
    /// </summary>
    sealed record Row(int Meaning, params string[] Keys)
    {
        public Texture? Mouse { get; init; }
    }

    public static void AddWalking(Screen screen) => Add(screen, "keys",
        new(Words.Walk, "W", "A", "S", "D"), Looking,
        new(Words.Fire) { Mouse = Mouse("M50 8 A28 28 0 0 0 22 36 V48 H50 Z") },
        new(Words.Aim) { Mouse = Mouse("M50 8 A28 28 0 0 1 78 36 V48 H50 Z") },
        Boarding, Switching);

    /// <summary>One legend for each kind of vehicle, in the order of the kinds; the player shows the one he sits in.</summary>
    public static Node[] AddDriving(Screen screen) =>
    [
        Add(screen, "car keys", Driving, Looking, new(Words.Handbrake, "Space"), Boarding, Switching),
        Add(screen, "helicopter keys",
            new(Words.Fly, "W", "A", "S", "D"), new(Words.ClimbOrSink, "PgUp", "PgDn"), Looking, new(Words.Hover, "Space"),
            Boarding, Switching),
        Add(screen, "bike keys", Driving, Looking, new(Words.Brake, "Space"), Boarding, Switching),
        Add(screen, "boat keys", Driving, Looking, Boarding, Switching),
    ];

    static Node Add(Screen screen, string name, params Row[] rows)
    {
        var legend = screen.At(Align.BottomLeft).Group(name);
        Screen list = legend.Group("list"), reminder = legend.Group("reminder", shown: false);
        // The last row has no gap after it: six rows give 6 × 28 - 4 + 16 = 180.
        float height = rows.Length * (RowHeight + RowGap) - RowGap + 2 * Padding;
        Rect panel = new(Screen.Margin, Bottom - height, Width, height);
        list.Image(panel, Skin.Glass);
        foreach (var (row, area) in rows.Zip(new Area(panel).Inset(Padding).Rows(rows.Length, RowGap)))
        {
            // Left takes the caps' column off the area, so the text below gets only what remains.
            AddCaps(list, area.Left(CapsWidth, gap: 6), row);
            list.Text(area, row.Meaning, Meaning);
        }
        // This is the exact place of the list's last row. Keep Switching last in each legend, so
        // that its cap stays put when the reminder takes over.
        AddCaps(reminder, new(Screen.Margin + Padding, Bottom - Padding - RowHeight, CapsWidth, RowHeight), Switching);
        legend.Root.Add(new gui_key_legend { list = list.Root, reminder = reminder.Root });
        return legend.Root;
    }

    static void AddCaps(Screen screen, Area area, Row row)
    {
        if (row.Mouse is not null) screen.Image(area.Left(RowHeight), row.Mouse);
        foreach (var key in row.Keys)
        {
            // Caps widen with their text: "W" takes 21 and "Space" 49.
            var cap = area.Left(14 + 7 * key.Length, gap: 2);
            screen.Image(cap, Cap.Background);
            screen.Text(cap, key, Cap with { Background = null });
        }
    }

    static Texture Mouse(string? litButton) => Skin.Disc(painter =>
    {
        painter.Box(22, 8, 56, 86, Skin.Ink, 28);
        // Painted before the dividing lines, so that they stay visible along the lit button.
        if (litButton is not null) painter.Path(litButton, Skin.Accent);
        painter.Path("M50 8 V48 M22 48 H78", Brush.Stroke(Skin.Night, 5));
    });
}
