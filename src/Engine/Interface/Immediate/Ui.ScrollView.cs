/*
 * Shows a large content through a smaller rectangle. Scroll first turns the pointer's input into a
 * new offset, then OpenScrollView registers and draws the bars, pushes a clip and shifts the
 * transform, so that whatever is drawn next lands in the content. Disposing the scope undoes this.
 * Open views form a stack, so they must be closed in the reverse order of opening.
 */
namespace Quayside.Engine;

public sealed partial class Ui
{
    const float WheelStep = 600;
    const float ShortestThumb = 0.1f;

    readonly record struct OpenView(ControlId Id, Rect Clip, Matrix3x2 OuterTransform);

    readonly List<OpenView> views = [];

    Rect? Clip => views.Count > 0 ? views[^1].Clip : null;

    /// <summary>
    /// Until the result is disposed, draws into a content of this size that is seen through the rectangle. It scrolls by its bars,
    /// by the wheel and by dragging.
    /// </summary>
    public ScrollScope ScrollView(Rect rect, ref Vector2 offset, Vector2 content)
    {
        var id = NextScrollView();
        offset = Scroll(id, offset, rect, content);
        OpenScrollView(id, rect, offset, content);
        return new ScrollScope(this);
    }

    /// <summary>A scroll view is three controls: its content, then its horizontal and its vertical bar.</summary>
    internal ControlId NextScrollView()
    {
        var id = NextControl();
        // With the content at index 4, the bars get 5 and 6, as BarOf counts them.
        controlCount += 2;
        return id;
    }

    /// <summary>The part of a scroll view that its bars leave to the content.</summary>
    internal Rect Viewport(Rect rect, Vector2 content)
    {
        var (width, height) = (rect.Width, rect.Height);
        // The vertical bar is settled first, since the width it takes can call for a horizontal
        // one: in a view of 100 x 100 with bars of 10, a content of 100 x 200 gets both.
        if (content.Y > height + 1) width -= ScrollBarSize.X;
        if (content.X > width + 1) height -= ScrollBarSize.Y;
        return new Rect(rect.X, rect.Y, width, height);
    }

    internal Vector2 Scroll(ControlId id, Vector2 offset, Rect rect, Vector2 content)
    {
        var viewport = Viewport(rect, content);
        var view = new Vector2(viewport.Width, viewport.Height);
        var range = Vector2.Max(Vector2.Zero, content - view);
        if (pointer.Held.Id == id) offset -= pointer.Movement;
        var under = pointer.Hovered;
        // The wheel moves the content sideways only when there is no more than a pixel to scroll
        // vertically.
        if (under.Id == id || under.Id == BarOf(id, 1) || under.ScrollView == id)
            offset[range.Y > 1 ? 1 : 0] -= world.Input.Read(Axis.MouseScrollWheel) * WheelStep * Scale;
        for (var axis = 0; axis < 2; axis++)
        {
            if (pointer.Held.Id == BarOf(id, axis)) offset[axis] = DragBar(offset[axis], axis, view[axis], content[axis]);
        }
        // Clamping comes last, so it also pulls the offset back when the content has shrunk.
        return Vector2.Clamp(offset, Vector2.Zero, range);
    }

    internal void OpenScrollView(ControlId id, Rect rect, Vector2 offset, Vector2 content)
    {
        var viewport = Viewport(rect, content);
        // Registered before the bars and the content's controls, because at equal depth the router
        // prefers the later place.
        Register(id, viewport, takesDrags: true);
        var (right, bottom) = (viewport.X + viewport.Width, viewport.Y + viewport.Height);
        if (viewport.Height < rect.Height)
            DrawBar(id, 0, new Rect(rect.X, bottom, viewport.Width, ScrollBarSize.Y), offset.X, content.X);
        if (viewport.Width < rect.Width)
            DrawBar(id, 1, new Rect(right, rect.Y, ScrollBarSize.X, viewport.Height), offset.Y, content.Y);

        var clip = ToScreen(viewport);
        views.Add(new OpenView(id, Clip is { } outer ? clip.Overlap(outer) : clip, Transform));
        // Only the drawing uses the rounded offset; the caller's keeps its fractions, so slow
        // drags still add up.
        Transform = Matrix3x2.CreateTranslation(new Vector2(rect.X, rect.Y) - Vector2.Round(offset)) * Transform;
    }

    internal void CloseScrollView()
    {
        Transform = views[^1].OuterTransform;
        views.RemoveAt(views.Count - 1);
    }

    static ControlId BarOf(ControlId view, int axis) => view with { Index = view.Index + 1 + axis };

    /// <summary>
    /// A view of 100 on a content of 400 has a thumb of 25; on 5000 it stays at 10.
    /// </summary>
    static float ThumbLength(float view, float content) => view * MathF.Max(ShortestThumb, view / content);

    float DragBar(float offset, int axis, float view, float content)
    {
        var thumb = ThumbLength(view, content);
        // For that content of 400, each pixel of the thumb's way scrolls (400 - 100) / (100 - 25)
        // = 4.
        var perPixel = (content - view) / MathF.Max(1, view - thumb);
        if (!pointer.Began) return offset + pointer.Movement[axis] * perPixel;

        var pressed = pointer.Position[axis] - (axis == 0 ? pointer.Held.Rect.X : pointer.Held.Rect.Y);
        var centred = (pressed - thumb / 2) * perPixel;
        // A press on the thumb leaves the offset alone, while one beside it centres the thumb
        // there. A press at 50 gives (50 - 12.5) * 4 = 150, so offsets from 100 to 200 count as on
        // the thumb.
        var onThumb = MathF.Abs(centred - offset) <= thumb / 2 * perPixel;
        return onThumb ? offset : centred;
    }

    void DrawBar(ControlId view, int axis, Rect bar, float offset, float content)
    {
        Register(BarOf(view, axis), bar, takesDrags: true);
        var length = axis == 0 ? bar.Width : bar.Height;
        var thumb = ThumbLength(length, content);
        var start = (length - thumb) * offset / MathF.Max(1, content - length);

        // A bar may be as wide as a finger, but it need not look it.
        var spare = MathF.Max(0, (axis == 0 ? bar.Height : bar.Width) - 8 * Scale) / 2;
        bar = bar.Inset(axis == 0 ? new Vector2(0, spare) : new Vector2(spare, 0));
        Picture(bar, Skin.ScrollTrack, Color.White);
        Picture(
            axis == 0 ? bar with { X = bar.X + start, Width = thumb } : bar with { Y = bar.Y + start, Height = thumb },
            Skin.ScrollThumb, Color.White);
    }

    public readonly struct ScrollScope(Ui ui) : IDisposable
    {
        /// <summary>
        /// Dispose once only, as each call closes the innermost open view.
        /// </summary>
        public void Dispose() => ui.CloseScrollView();
    }
}
