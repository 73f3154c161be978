/*
 * Lays finished pictures out in a grid, row by row from the top left, and paints them with their
 * captions into one new texture. Every cell has the same size, so a picture of another shape is
 * stretched to fit.
 */
namespace Quayside.Gallery;

static class ContactSheet
{
    const int Gap = 6, CaptionHeight = 24;

    /// <summary>Pictures in rows, each over its caption. They all get the size of the first, times the scale.</summary>
    public static Texture Of(IEnumerable<(string Caption, Texture Picture)> pictures, int columns, float scale = 1)
    {
        // Listing runs a lazy sequence just once and in order, which callers that change a world
        // between pictures rely on. It must hold at least one picture, since the first sets the
        // size.
        var cells = pictures.ToList();
        var size = Vector2.Round(new Vector2(cells[0].Picture.Width, cells[0].Picture.Height) * scale);
        var pitch = size + new Vector2(Gap, Gap + CaptionHeight);
        // Division rounded up: 10 pictures in 3 columns give 12 / 3 = 4 rows, the last one part
        // filled.
        var rows = (cells.Count + columns - 1) / columns;
        return new("contact sheet", Gap + columns * (int)pitch.X, Gap + rows * (int)pitch.Y, painter =>
        {
            painter.Clear(Color.Hex(0x1D222B));
            foreach (var (index, (caption, picture)) in cells.Index())
            {
                var frame = new Rect(new Vector2(Gap) + new Vector2(index % columns, index / columns) * pitch, size);
                painter.Box(frame, Color.Hex(0x4A5463));
                painter.Picture(picture, frame);
                painter.Text(caption, new(frame.X, frame.YMax, frame.Width, CaptionHeight), 14, Color.White);
            }
        });
    }
}
