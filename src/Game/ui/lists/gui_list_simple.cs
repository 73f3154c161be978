/*
 * Draws one row for each line in a scrolling view, with the box, the text and the mark of the
 * selected row in that order. The selection changes only from outside or when the list gets
 * shorter.
 */
namespace Quayside.Game;

/// <summary>Coloured lines on boxes, such as the kill feed. It takes no taps.</summary>
public sealed class gui_list_simple : gui_scroll_list
{
    /// <summary>The opacity and tint of the boxes.</summary>
    public float alpha = 1;
    public Color color = Color.White;
    public List<ClassGLS> element = [];
    public int select_num;

    public void Reset() => (element, select_num, scrollPosition) = ([], 0, Vector2.Zero);

    protected override void DrawUi()
    {
        BeginDrawing(texture);
        KeepWithin(ref select_num, element.Count);
        var slot = Slot;
        using var view = Ui.ScrollView(View, ref scrollPosition, slot with { Y = slot.Y * element.Count });
        for (var i = 0; i < element.Count; i++)
        {
            var (line, row) = (element[i], new Rect(new Vector2(0, i * slot.Y), slot));
            // The box leaves a tenth of the row free above and below, while the text keeps the
            // whole row.
            Ui.Picture(row.Inset(new Vector2(0, slot.Y / 10)), Ui.Skin.Box.Background, color.WithAlpha(alpha));
            // An empty shadow text becomes null, which makes DrawText use the line's own text for
            // the shadow.
            DrawText(row, line.text, line.color.WithAlpha(1), line.text_shadow.Length > 0 ? line.text_shadow : null);
            if (i == select_num) Ui.Picture(row, texture_select);
        }
    }
}
