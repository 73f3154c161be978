/*
 * Packs the lettering of all signs into one texture, so that they share a single material. The
 * constructor drops duplicates and fixes each sign's index; Paint and Drawing both turn that index
 * into a cell through Cell, which keeps picture and mesh in step.
 */
namespace Quayside.Content;

sealed record Sign(string Text, Color Board, Color Letters, Font? Font = null)
{
    public Sign(string text, Color board) : this(text, board, Palette.White) { }
}

/// <summary>One picture that holds the lettering of every sign in the city.</summary>
sealed class SignSheet
{
    public const float Aspect = 8f;

    const int Columns = 4;
    const int CellHeight = 64;
    const int CellWidth = (int)(CellHeight * Aspect);

    readonly Sign[] signs;
    readonly int rows;

    public SignSheet(IEnumerable<Sign> all)
    {
        signs = [.. all.Distinct()];
        // Leaves at least one row even without signs, and a spare one after a full row: 8 signs
        // give 3.
        rows = signs.Length / Columns + 1;
        var texture = new Texture("signs", Columns * CellWidth, rows * CellHeight, Paint);
        Material = CityMaterials.SelfLit with { Texture = texture, DepthBias = 1 };
    }

    public Material Material { get; }

    public Drawing Drawing(PlacedSign placed) => new(placed.Frame, Material, placed.Sight, m =>
    {
        // Signs are found by value, and one that was not given to the constructor has no cell. The
        // inset keeps neighbouring cells from bleeding in at the edges.
        var cell = Cell(Array.IndexOf(signs, placed.Sign)).Inset(1);
        var sheet = new Vector2(Columns * CellWidth, rows * CellHeight);
        m.Region = new Rect(cell.Position / sheet, cell.Size / sheet);
        m.Face(-placed.Width / 2, -placed.Width / Aspect / 2, placed.Width / 2, placed.Width / Aspect / 2, 0);
    });

    /// <summary>
    /// Fills row by row: index 5 lands in column 1, row 1, at (512, 64).
    /// </summary>
    static Rect Cell(int index) => new(index % Columns * CellWidth, index / Columns * CellHeight, CellWidth, CellHeight);

    void Paint(Painter p)
    {
        p.Clear(Palette.Grey);
        foreach (var (index, sign) in signs.Index())
        {
            var cell = Cell(index);
            p.Box(cell, sign.Board);
            p.Box(cell.Inset(5), Brush.Stroke(sign.Letters.WithAlpha(0.55f), 1.5f), 4);
            p.Text(sign.Text, new Rect(cell.X + 16, cell.Y, cell.Width - 32, cell.Height), 44, sign.Letters,
                font: sign.Font ?? Font.Wide);
        }
    }
}
