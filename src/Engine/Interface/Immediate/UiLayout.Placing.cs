/*
 * Sizes and draws the tree of cells once its outermost scope closes. Widths are handed down and
 * heights come back up: SizeChildren gives each child a width and asks HeightOf for its height,
 * which sizes nested groups in turn. Draw then passes final rectangles down, and DrawChildren
 * sizes its group again for the room it really got. A child's Rect therefore holds only a size,
 * valid until the next sizing; its position exists only as the argument of Draw.
 */
namespace Quayside.Engine;

public sealed partial class UiLayout
{
    float Gap => 4 * ui.Scale;

    Vector2 PaddingOf(Cell cell) => (cell.Style?.Padding ?? Vector2.Zero) * ui.Scale;

    float GapsIn(Cell group) => Math.Max(0, group.Children.Count - 1) * Gap;

    /// <summary>
    /// A scroll view without a set height grows, and so does a group around it; a set height
    /// anywhere between them stops this.
    /// </summary>
    static bool GrowsDown(Cell cell) =>
        cell.Wanted.Y <= 0 && (
            cell.Kind == Kind.Scroll || (cell.IsGroup && cell.Children.Exists(static child => GrowsDown(child))));

    Vector2 Measure(Cell cell, float width)
    {
        ui.FontSize = cell.FontSize;
        // A field is measured without its text, so it does not change size while somebody types.
        var size = cell.Style is null ? Vector2.Zero : ui.Measure(cell.Kind == Kind.Field ? null : cell.Text, cell.Style, width);
        return cell.Kind == Kind.Toggle ? size with { X = size.X + 1.5f * size.Y } : size;
    }

    float NaturalWidth(Cell cell)
    {
        if (cell.Wanted.X > 0) return cell.Wanted.X;
        if (!cell.IsGroup) return Measure(cell, 0).X;
        var width = cell.Kind == Kind.Row ? GapsIn(cell) : 0;
        foreach (var child in cell.Children)
            width = cell.Kind == Kind.Row ? width + NaturalWidth(child) : MathF.Max(width, NaturalWidth(child));
        return width + 2 * PaddingOf(cell).X;
    }

    float HeightOf(Cell cell, float width)
    {
        if (cell.Wanted.Y > 0) return cell.Wanted.Y;
        if (!cell.IsGroup) return Measure(cell, width).Y;
        var padding = PaddingOf(cell);
        // A scroll view reports no height for its content; DrawChildren later gives it a share of
        // the spare height instead.
        return 2 * padding.Y + (cell.Kind == Kind.Scroll ? 0 : SizeChildren(cell, width - 2 * padding.X));
    }

    /// <summary>Gives each child its width and natural height, and returns the height that they take together.</summary>
    float SizeChildren(Cell group, float width)
    {
        var isRow = group.Kind == Kind.Row;
        if (isRow) ShareRow(group, width);
        var height = isRow ? 0 : GapsIn(group);
        foreach (var child in group.Children)
        {
            // For a row, ShareRow has just left the width in the child's Rect, so it must run
            // before this loop.
            var childWidth = isRow ? child.Rect.Width : child.Wanted.X > 0 ? MathF.Min(child.Wanted.X, width) : width;
            child.Rect = new Rect(0, 0, childWidth, HeightOf(child, childWidth));
            height = isRow ? MathF.Max(height, child.Rect.Height) : height + child.Rect.Height;
        }
        return height;
    }

    void ShareRow(Cell row, float width)
    {
        var (spare, flexibleWidth, flexibleCount) = (width - GapsIn(row), 0f, 0);
        foreach (var child in row.Children)
        {
            child.Rect = new Rect(0, 0, row.On ? 0 : NaturalWidth(child), 0);
            spare -= child.Rect.Width;
            if (child.Wanted.X > 0) continue;
            flexibleWidth += child.Rect.Width;
            flexibleCount++;
        }
        foreach (var child in row.Children)
        {
            if (child.Wanted.X > 0) continue;
            // Take children of 50 fixed and 30 and 60 flexible, with gaps of 8. In a width of 208,
            // 60 is spare and each flexible child gains 30. In 118, 30 is lacking and they lose 10
            // and 20, in proportion to their widths. In a row with On set the widths start at 0,
            // so equal shares make equal children.
            var share = spare >= 0 ? 1f / flexibleCount : child.Rect.Width / MathF.Max(1, flexibleWidth);
            child.Rect = child.Rect with { Width = MathF.Max(1, child.Rect.Width + spare * share) };
        }
    }

    void Draw(Cell cell, Rect rect)
    {
        (ui.Tint, ui.FontSize) = (cell.Tint, cell.FontSize);
        switch (cell.Kind)
        {
            case Kind.Column or Kind.Row:
                ui.Picture(rect, cell.Style?.Background);
                DrawChildren(cell, rect.Inset(PaddingOf(cell)));
                break;
            case Kind.Scroll: DrawScrollView(cell, rect); break;
            case Kind.Label: ui.Label(rect, cell.Text, cell.Style); break;
            case Kind.Box: ui.Box(rect, cell.Text, cell.Style); break;
            case Kind.Button: ui.DrawButton(cell.Id, rect, cell.Text, cell.Style!, cell.On); break;
            case Kind.Toggle: ui.DrawToggle(cell.Id, rect, cell.Text, cell.On); break;
            case Kind.Slider: ui.DrawSlider(cell.Id, rect, cell.Value.X, new Vector2(rect.Height), vertical: false); break;
            // The text was stored after Edit ran, so this step's typing already shows.
            case Kind.Field: ui.DrawField(cell.Id, rect, cell.Text!, cell.Style!); break;
        }
        ui.Picture(cell.Kind == Kind.Button ? rect.Inset(2 * Gap) : rect, cell.Picture);
    }

    void DrawScrollView(Cell cell, Rect rect)
    {
        var content = new Vector2(rect.Width, SizeChildren(cell, rect.Width));
        // The bar takes width from the content, and narrower text may wrap into more lines, so the
        // heights are measured again. An excess of up to one pixel brings no bar.
        if (content.Y > rect.Height + 1)
        {
            content.X -= ui.ScrollBarSize.X;
            content.Y = SizeChildren(cell, content.X);
        }
        scrollViews[cell.Id] = (rect, content);
        ui.OpenScrollView(cell.Id, rect, cell.Value, content);
        // Children count from the content's own corner, so they must be drawn between opening and
        // closing the view.
        DrawChildren(cell, new Rect(0, 0, content.X, content.Y));
        ui.CloseScrollView();
    }

    void DrawChildren(Cell group, Rect inside)
    {
        var spare = MathF.Max(0, inside.Height - SizeChildren(group, inside.Width));
        var growing = 0;
        foreach (var child in group.Children) growing += GrowsDown(child) ? 1 : 0;

        var (x, y) = (inside.X, inside.Y);
        foreach (var child in group.Children)
        {
            var (width, height) = (child.Rect.Width, child.Rect.Height);
            if (group.Kind == Kind.Row)
            {
                if (GrowsDown(child)) height = inside.Height;
                Draw(child, new Rect(x, child.IsGroup ? y : y + (inside.Height - height) / 2, width, height));
                x += width + Gap;
            }
            else
            {
                // With 300 inside, 180 needed and two growing children, each gains 60. The
                // division is reached only for a growing child, so the count is at least 1.
                if (GrowsDown(child)) height += spare / growing;
                Draw(child, new Rect(x, y, width, height));
                y += height + Gap;
            }
        }
    }
}
