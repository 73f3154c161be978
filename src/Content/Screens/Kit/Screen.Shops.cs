namespace Quayside.Content;

// What the windows that fill the whole screen share.
public sealed partial class Screen
{
    public const float GaugeBar = 22, GaugeHeight = 52;

    /// <summary>The window's name, in the top left corner. Returns its icon.</summary>
    public gui_label Heading(Caption title, Texture icon) => Heading(title, icon, out _);

    public gui_label Heading(Caption title, Texture icon, out gui_label name)
    {
        var corner = At(Align.TopLeft);
        Area row = new(Margin, Margin, 340, RowHeight);
        corner.Picture(row, Skin.Panel);
        var badge = corner.Panel(row.Left(RowHeight), Skin.Primary.Background, padding: 9);
        name = corner.Label(row, title, Skin.Title with { FontSize = 28, Padding = new(6, 0) });
        return corner.Picture(badge, icon);
    }

    /// <summary>The label for the wallet, in the top right corner.</summary>
    public gui_label Wallet() => At(Align.TopRight).Label(
        new(1026, Margin, 230, RowHeight), style: Skin.Price with { FontSize = 28, Background = Skin.Panel, Padding = new(18, 0) });

    /// <summary>Takes the place of a buy button.</summary>
    public gui_label BoughtMark(Rect rect, Caption caption = default) => Label(
        rect, caption, Skin.Heading with { FontSize = 22, Align = Align.Centre, Color = Skin.Good, Background = Skin.Well }, Icons.Check);

    /// <summary>Swatches for a window to fill with the vehicles' paints.</summary>
    public gui_inventory_simple Paints(Rect rect, int columns)
    {
        var grid = Grid(rect with { Width = rect.Width + ScrollBar }, columns, tintsPictures: true);
        (grid.slot_step, grid.box_element) = (6, false);
        return grid;
    }

    /// <summary>A caption, and under it the returned bar.</summary>
    public gui_bar Gauge(Area area, Caption caption, Texture icon, Color color) => Gauge(area, caption, icon, color, out _);

    public gui_bar Gauge(Area area, Caption caption, Texture icon, Color color, out gui_label name)
    {
        var bar = area.Bottom(GaugeBar, gap: 1);
        name = Label(area, caption, Skin.Text with { FontSize = 18, Color = Skin.Faint }, icon);
        return Bar(bar, color);
    }
}
