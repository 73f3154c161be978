namespace Quayside.Engine;

/// <summary>
/// Controls placed automatically. Open an <see cref="Area"/>, and nest rows, columns and scroll views in it with <c>using</c>.
/// A width or height of 0 means "as needed": a column's children are as wide as the column, and a row's share what is spare.
/// Each control keeps the tint and font size that were set when it was added.
/// </summary>
public sealed partial class UiLayout
{
    enum Kind { Column, Row, Scroll, Space, Label, Box, Button, Toggle, Slider, Field }

    sealed class Cell
    {
        public readonly List<Cell> Children = [];
        public Kind Kind;
        public Cell? Parent;
        public ControlId Id;
        public UiStyle? Style;
        public string? Text;
        public Texture? Picture;
        public Color Tint;
        public float FontSize;
        public Vector2 Wanted;

        /// <summary>A toggle that is on, a button that is chosen, or a row whose children are equally wide.</summary>
        public bool On;

        /// <summary>A slider's fraction in x, or a scroll view's offset.</summary>
        public Vector2 Value;

        public Rect Rect;

        public bool IsGroup => Kind is Kind.Column or Kind.Row or Kind.Scroll;
    }

    readonly Ui ui;
    readonly List<Cell> pool = [];

    // A scroll view is asked for its offset before it has been placed, so it goes by its last placing.
    readonly Dictionary<ControlId, (Rect Rect, Vector2 Content)> scrollViews = [];
    int used;
    Cell? open;

    internal UiLayout(Ui ui) => this.ui = ui;

    /// <summary>A column that fills the rectangle.</summary>
    public Scope Area(Rect rect, UiStyle? style = null)
    {
        Abandon();
        var scope = Open(Kind.Column, style, rect.Width, rect.Height);
        open!.Rect = rect;
        return scope;
    }

    /// <param name="style">Gives the group a background and padding.</param>
    public Scope Column(UiStyle? style = null, float width = 0, float height = 0) => Open(Kind.Column, style, width, height);

    public Scope Row(UiStyle? style = null, float width = 0, float height = 0) => Open(Kind.Row, style, width, height);

    /// <summary>A column that scrolls. Without a height it takes what its area has left.</summary>
    public Scope Scroll(ref Vector2 offset, float width = 0, float height = 0)
    {
        var id = ui.NextScrollView();
        if (scrollViews.TryGetValue(id, out var last)) offset = ui.Scroll(id, offset, last.Rect, last.Content);
        var scope = Open(Kind.Scroll, null, width, height);
        (open!.Id, open.Value) = (id, offset);
        return scope;
    }

    public void Space(float pixels) =>
        Add(Kind.Space, null, null, open!.Kind == Kind.Row ? pixels : 0, open.Kind == Kind.Row ? 0 : pixels);

    public void Label(string? text, float width = 0, float height = 0, UiStyle? style = null) =>
        Add(Kind.Label, style ?? ui.Skin.Label, text, width, height);

    public void Box(string? text, float width = 0, float height = 0) => Add(Kind.Box, ui.Skin.Box, text, width, height);

    public void Picture(Texture? picture, float width, float height) =>
        Add(Kind.Label, ui.Skin.Label, null, width, height).Picture = picture;

    public bool Button(string? text, float width = 0, float height = 0, bool chosen = false) =>
        ui.WasClicked(Control(Kind.Button, ui.Skin.Button, text, width, height, chosen).Id);

    public bool PictureButton(Texture? picture, float width, float height)
    {
        var cell = Control(Kind.Button, ui.Skin.Button, null, width, height);
        cell.Picture = picture;
        return ui.WasClicked(cell.Id);
    }

    public bool Toggle(bool on, string text, float width = 0, float height = 0)
    {
        var cell = Control(Kind.Toggle, ui.Skin.Toggle, text, width, height);
        return cell.On = on != ui.WasClicked(cell.Id);
    }

    public float Slider(float value, float min, float max, float width = 0, float height = 0)
    {
        height = height > 0 ? height : 28 * ui.Scale;
        var cell = Control(Kind.Slider, null, null, width, height);
        value = ui.DragSlider(cell.Id, value, min, max, new Vector2(height), vertical: false);
        cell.Value.X = max > min ? (value - min) / (max - min) : 0;
        return value;
    }

    public string TextField(string? text, int maxLength, float width = 0, float height = 0)
    {
        var cell = Control(Kind.Field, ui.Skin.Field, null, width, height);
        return cell.Text = ui.Edit(cell.Id, text ?? "", maxLength, out _);
    }

    /// <summary>Buttons of which one is chosen. Returns the choice after this step's click.</summary>
    public int SelectionGrid(int chosen, IReadOnlyList<string> names, int columns, float height = 0)
    {
        var rows = (names.Count + columns - 1) / columns;
        var result = chosen;
        for (var row = 0; row < rows; row++)
        {
            using var scope = Row();
            open!.On = true;
            for (var i = row * columns; i < (row + 1) * columns; i++)
            {
                if (i >= names.Count) Label(null);
                else if (Button(names[i], 0, height / rows, i == chosen)) result = i;
            }
        }
        return result;
    }

    internal void Abandon() => (used, open) = (0, null);

    Scope Open(Kind kind, UiStyle? style, float width, float height)
    {
        open = Add(kind, style, null, width, height);
        return new Scope(this);
    }

    void Close()
    {
        var closed = open!;
        open = closed.Parent;
        if (open is not null) return;

        var (tint, fontSize) = (ui.Tint, ui.FontSize);
        Draw(closed, closed.Rect);
        (ui.Tint, ui.FontSize) = (tint, fontSize);
    }

    Cell Control(Kind kind, UiStyle? style, string? text, float width, float height, bool on = false)
    {
        var cell = Add(kind, style, text, width, height);
        (cell.Id, cell.On) = (ui.NextControl(), on);
        return cell;
    }

    Cell Add(Kind kind, UiStyle? style, string? text, float width, float height)
    {
        if (used == pool.Count) pool.Add(new Cell());
        var cell = pool[used++];
        cell.Children.Clear();
        (cell.Kind, cell.Parent, cell.Style, cell.Text, cell.Picture, cell.On) = (kind, open, style, text, null, false);
        (cell.Tint, cell.FontSize, cell.Wanted) = (ui.Tint, ui.FontSize, new Vector2(width, height));
        open?.Children.Add(cell);
        return cell;
    }

    public readonly struct Scope(UiLayout layout) : IDisposable
    {
        public void Dispose() => layout.Close();
    }
}
