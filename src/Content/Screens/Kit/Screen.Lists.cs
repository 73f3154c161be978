namespace Quayside.Content;

// Lists, grids and pickers.
public sealed partial class Screen
{
    public const float ScrollBar = 16;

    /// <summary>The grid widget counts its text offsets in tenths of the screen's width.</summary>
    const float GridOffsetUnit = Ui.StageWidth / 10;

    static readonly UiStyle RowText = Skin.Text with { Padding = new(16, 2) };

    /// <summary>The list opens downwards from the head, over whatever lies there.</summary>
    public gui_drop_down DropDown(Rect head, int visibleRows, params string[] names)
    {
        // The padding keeps the name clear of the icon at one end and of the arrow at the other.
        var style = Skin.Centred with { Padding = new(0.85f * head.Height, 2) };
        var list = new gui_drop_down
        {
            names = [.. names], texture_arrow = Icons.Unfold, texture_open = Skin.Panel, draw_texture = false,
        };
        var scrolls = names.Length == 0 || names.Length > visibleRows;
        var rect = head with { Width = head.Width + (scrolls ? ScrollBar : 0), Height = visibleRows * head.Height };
        Scrolling(rect, list, head.Size, style, scrolls).back_round_size = new Vector2(4) / StageSize;
        list.texture_select = Skin.Selection;
        return list;
    }

    /// <summary>Names to choose from.</summary>
    public gui_list List(Rect rect, int columns = 1, float rowHeight = 44) => Scrolling(
        rect, new gui_list { scale = new(columns, 0), texture_select = Skin.Selection },
        new((rect.Width - ScrollBar) / columns, rowHeight), RowText);

    /// <summary>Lines that float over the city, such as the kill feed.</summary>
    public gui_list_simple Feed(Rect rect, float rowHeight = 34)
    {
        var feed = Scrolling(
            rect, new gui_list_simple(), new(rect.Width, rowHeight), Skin.Centred with { FontSize = 18, Padding = new(8, 0) },
            false);
        feed.skin_0 = Skin.Feed;
        return feed;
    }

    /// <summary>Like <see cref="Feed"/>, for lines that may wrap.</summary>
    public gui_log_list Log(Rect rect) => Place(rect, new gui_log_list { skin_0 = Skin.Feed, font_size = ListFontStep(18) });

    /// <summary>The caller fills in its entries, texts and language.</summary>
    public gui_list_watsnew News(Rect rect, int picturesPerRow = 4) => Scrolling(
        rect, new gui_list_watsnew { scale = picturesPerRow }, new(rect.Width - ScrollBar, 0.15f * rect.Height),
        Skin.Text with { FontSize = 18, Wrap = true });

    /// <summary>Tiles with a picture, and under it the price or the first text; the second text stands at the top.</summary>
    public gui_inventory_simple Grid(Rect rect, int columns, float? cellHeight = null, bool tintsPictures = false)
    {
        var width = (rect.Width - ScrollBar) / columns;
        var cell = new Vector2(width, cellHeight ?? width);
        var grid = Items(
            rect, columns, cell,
            Skin.Centred with { Font = Font.Bold, FontSize = 17, Align = Align.Bottom, Padding = new(8, 8), Outlined = true });
        (grid.image_color, grid.slot_step, grid.text_pos2) = (tintsPictures, 10, new Vector2(0, 38 - cell.Y) / GridOffsetUnit);
        if (!tintsPictures) grid.image_area.Height = 1 - 20 / cell.Y;
        return grid;
    }

    /// <summary>Rows with a picture on the left, the first text beside it, and under that the second text or the price.</summary>
    public gui_inventory_simple Rows(Rect rect, float rowHeight = 72)
    {
        var cell = new Vector2(rect.Width - ScrollBar, rowHeight);
        var rows = Items(rect, 1, cell, Skin.Text with { FontSize = 20, Wrap = true });
        var lower = new Vector2(rowHeight + 4, rowHeight / 2) / GridOffsetUnit;
        (rows.text_pos1, rows.text_pos2, rows.price_pos) =
            (new Vector2(rowHeight + 4, 0.1f * rowHeight) / GridOffsetUnit, lower, lower);
        (rows.image_area, rows.slot_step) = (new(0, 0, rowHeight / cell.X, 1), 10);
        rows.text_max_size = new(1 - (rowHeight + 16) / cell.X, 0.4f);
        return rows;
    }

    /// <summary>
    /// A strip that glides. The rectangle is its selected slot; the strip is 2.7 slots long, and smaller ones trail off.
    /// </summary>
    public gui_inventory Strip(Rect slot, bool vertical = false) => Place(new Rect(slot.Centre, Vector2.Zero), new gui_inventory
    {
        type = vertical ? gui_inventory.EnumHorVer.vertical : gui_inventory.EnumHorVer.horizontal,
        slot_size = slot.Size / Unit, slot_step = 3, texture = Skin.Glass, texture_select = Skin.Selection,
        gui_style_text = Skin.Hud with { Align = Align.Bottom, Padding = new(6, 4) },
        font_size = 6000 / (slot.Width + slot.Height) - 1,
        color_price = Skin.Gold, text_pos1 = new(0, -7.4f), text_pos2 = new(0, -1.6f), image_area = new(0, 0.18f, 1, 0.56f),
    });

    /// <summary>A ring of stored objects, at most 520 across.</summary>
    public gui_objects ObjectWheel(Vector2 centre, sc_windows windows) =>
        Wheel(centre, windows, new gui_objects { slot_size = 116 / Unit });

    /// <summary>A ring of weapons, at most 460 across.</summary>
    public gui_weapon WeaponWheel(Vector2 centre, sc_windows windows) =>
        Wheel(centre, windows, new gui_weapon { slot_size = 6.5f, font_size = 46, text_pos = new(0, 3) });

    /// <summary>The hired gang members; the rectangle is the first one's place.</summary>
    public gui_band_list GangStrip(Rect place, sc_game game, Key key = Key.None)
    {
        var strip = new gui_band_list
        {
            script_game = game, fon = Skin.RoundSlot, tex_select = Skin.RoundSelection, icon_scale = 0.66f, key = key,
        };
        Place(place, strip).Node.LocalScale = new Vector3(place.Size / Unit, 1);
        return strip;
    }

    /// <summary>The lists count their font size in whole three-hundredths of the screen's width plus height.</summary>
    static float ListFontStep(float pixels) => (pixels + 0.4f) / 6.3f - 1;

    T Scrolling<T>(Rect rect, T list, Vector2 cell, UiStyle style, bool scrolls = true) where T : gui_scroll_list
    {
        var bar = scrolls ? ScrollBar : 0;
        (list.slot_size, list.scroll_size, list.back_round_size) =
            (cell / StageSize, new Vector2(bar, 0) / StageSize, Vector2.Zero);
        (list.skin_0, list.gui_style_text, list.font_size) = (Skin.Lists, style, ListFontStep(style.FontSize));
        return Place(rect with { Width = rect.Width - bar }, list);
    }

    gui_inventory_simple Items(Rect rect, int columns, Vector2 cell, UiStyle style) =>
        Place(rect with { Width = rect.Width - ScrollBar, Height = rect.Height + ScrollBar }, new gui_inventory_simple
        {
            scale = new(columns, 0), slot_size = cell / Ui.StageWidth, fon_size = cell / Ui.StageWidth, scroll_size = ScrollBar / Unit,
            skin_0 = Skin.Lists, gui_style_text = style, font_size = ListFontStep(style.FontSize), texture_select = Skin.Selection,
            color = Skin.Gold, color2 = Skin.Faint, hides_empty_cells = true,
        });

    T Wheel<T>(Vector2 centre, sc_windows windows, T wheel) where T : gui_radial_picker
    {
        (wheel.script_windows, wheel.texture, wheel.texture_select, wheel.gui_style_text) =
            (windows, Skin.RoundSlot, Skin.RoundSelection, Skin.Hud);
        return Place(new Rect(centre, Vector2.Zero), wheel);
    }
}
