namespace Quayside.Game;

/// <summary>A scrolling grid of items. Cells count in screen widths, text offsets in tenths of one.</summary>
public sealed class gui_inventory_simple : gui_item_picker
{
    readonly List<string> numbers = [];

    /// <summary>The size of a cell's button; its picture and texts have <see cref="gui_item_picker.slot_size"/>.</summary>
    public Vector2 fon_size = new(0.24f);

    /// <summary>The columns, and the rows that the owner has filled.</summary>
    public Vector2 scale;

    /// <summary>The thickness of the scroll bar and the margin of the panel, in the screen unit.</summary>
    public float scroll_size = 0.1f;
    public Vector2 back_round_size = new(0.01f);
    public Vector2 scrollPosition;

    /// <summary>The box in which a wrapping text is set, in fractions of the cell; 0 is all of it.</summary>
    public Vector2 text_max_size;

    /// <summary>Without a panel picture, the skin's box is drawn.</summary>
    public bool box;

    /// <summary>The cells' buttons are visible.</summary>
    public bool box_element = true;
    public bool hides_empty_cells;

    /// <summary>Cells count in screen heights.</summary>
    public bool height_scale;
    public bool draw_number;
    public Vector2 numb_pos;

    /// <summary>
    /// The colour of an item's second text. The price has <see cref="gui_item_picker.color"/>, the first text the item's.
    /// </summary>
    public Color color2 = Color.White;

    /// <summary>The grid with its scroll bar, in pixels.</summary>
    public Rect View => new(PixelPosition, ToPixels(LocalScale) + new Vector2(1, -1) * scroll_size * screen_unit);

    int Columns => Math.Max(1, (int)MathF.Ceiling(scale.X));

    float CellUnit => height_scale ? Screen.Height : Screen.Width;

    public void Reset() => (objects, select_num, scrollPosition) = ([], 0, Vector2.Zero);

    /// <summary>Makes as many rows as the items need.</summary>
    public void FitRows() => scale.Y = (objects.Count + Columns - 1) / Columns;

    public override Rect SlotRect(int _index) => Cell(_index, fon_size).Moved(View.Position - scrollPosition);

    protected override void DrawUi()
    {
        Ui.Depth = depth;
        Ui.ScrollBarSize = new Vector2(scroll_size * screen_unit);
        UseSkin(skin_0);
        SetListFontSize();
        KeepWithin(ref select_num, objects.Count);
        Ui.Picture(View.Inset(-back_round_size * screen_unit), texture ?? (box ? skin_0?.Box.Background : null));

        var rows = (int)MathF.Ceiling(scale.Y);
        using var view = Ui.ScrollView(View, ref scrollPosition, new Vector2(Columns, rows) * slot_size * CellUnit);
        for (var i = 0; i < rows * Columns; i++)
        {
            var button = Cell(i, fon_size);
            var tapped = CellButton(button, box_element && (i < objects.Count || !hides_empty_cells));
            if (i >= objects.Count) continue;
            DrawItem(Cell(i, slot_size), i);
            MarkAndSelect(i, button, tapped);
        }
    }

    Rect Cell(int _index, Vector2 _size) =>
        new(new Vector2(_index % Columns, _index / Columns) * _size * CellUnit, _size * CellUnit);

    void DrawItem(Rect _cell, int _index)
    {
        var item = objects[_index];
        DrawItemPicture(_cell, item);

        if (gui_style_text is { Wrap: true } && text_max_size != Vector2.Zero)
            _cell = new Rect(_cell.Position, _cell.Size * text_max_size);
        var tenth = CellUnit / 10;
        DrawText(_cell.Moved(price_pos * tenth), PriceOf(item), color);
        DrawText(_cell.Moved(text_pos1 * tenth), item.text_0, item.color);
        DrawText(_cell.Moved(text_pos2 * tenth), item.text_1, color2);
        if (!draw_number) return;
        while (numbers.Count <= _index) numbers.Add($"{numbers.Count}");
        DrawText(_cell.Moved(numb_pos * tenth), numbers[_index], Color.White);
    }
}
