namespace Quayside.Game;

/// <summary>A scrolling grid of names to choose from.</summary>
public abstract class gui_name_grid : gui_scroll_list
{
    /// <summary>The number of columns in x; the rows in y follow from the names.</summary>
    public Vector2 scale;

    /// <summary>Draws the panel: its picture, or else the skin's box.</summary>
    public bool draw_texture = true;
    public List<string> names = [];

    /// <summary>Optional, and may be shorter than the names.</summary>
    public List<Color> colors = [];

    protected Texture? Panel => draw_texture ? texture ?? skin_0?.Box.Background : null;

    int Columns => Math.Max(1, (int)MathF.Ceiling(scale.X));

    /// <summary>Where an entry lies on the screen at the present scroll position.</summary>
    public Rect CellRect(int _index) => Cell(_index).Moved(View.Position - scrollPosition);

    /// <summary>Returns the entry that was tapped, if any.</summary>
    protected int? DrawGrid(int _selection)
    {
        int? tapped = null;
        scale.Y = (float)names.Count / Columns;
        using var view = Ui.ScrollView(View, ref scrollPosition, new Vector2(Columns, MathF.Ceiling(scale.Y)) * Slot);
        for (var i = 0; i < names.Count; i++)
        {
            var cell = Cell(i);
            if (CellButton(cell)) tapped = i;
            DrawEntry(cell, i);
            if (i == _selection) Ui.Picture(cell, texture_select);
        }
        if (tapped is not null) Click();
        return tapped;
    }

    protected virtual void DrawEntry(Rect _cell, int _index) =>
        DrawText(_cell, names[_index], _index < colors.Count ? colors[_index].WithAlpha(1) : null);

    Rect Cell(int _index) => new(new Vector2(_index % Columns, _index / Columns) * Slot, Slot);
}
