namespace Quayside.Engine;

/// <summary>Tells a control from all others across passes: who drew it, and as which of his controls.</summary>
readonly record struct ControlId(object? Owner, int Index);

/// <summary>Where a control was drawn. <paramref name="Visible"/> is the part that its scroll view leaves showing.</summary>
readonly record struct ControlPlace(ControlId Id, Rect Rect, Rect Visible, int Depth, ControlId ScrollView)
{
    /// <summary>The control follows a drag itself, so a drag on it never scrolls.</summary>
    public bool TakesDrags { get; init; }
}

/// <summary>
/// Decides which control the pointer is on. It goes by the places of the previous pass, which is what the player saw: the
/// topmost control takes a press, and one that has only just appeared cannot be hit by the press that summoned it.
/// </summary>
sealed class PointerRouter
{
    List<ControlPlace> drawn = [];
    List<ControlPlace> drawing = [];
    Vector2 pressedAt;

    public Vector2 Position { get; private set; }
    public Vector2 Movement { get; private set; }
    public bool Began { get; private set; }
    public ControlPlace Hovered { get; private set; }
    public ControlPlace Held { get; private set; }
    public ControlId Clicked { get; private set; }

    public void Register(in ControlPlace place) => drawing.Add(place);

    public bool TryFind(ControlId id, out ControlPlace place)
    {
        foreach (var candidate in drawn)
        {
            place = candidate;
            if (candidate.Id == id) return true;
        }
        place = default;
        return false;
    }

    public void Advance(Vector2? position, bool began, bool down, float dragDistance)
    {
        (drawn, drawing) = (drawing, drawn);
        drawing.Clear();
        Movement = position is { } moved && !began ? moved - Position : Vector2.Zero;
        Position = position ?? Position;
        Began = began;
        Clicked = default;
        Hovered = position is null ? default : Topmost();

        if (began) (Held, pressedAt) = (Hovered, Position);
        else if (!down) Release();
        else if (Vector2.Distance(pressedAt, Position) > dragDistance) HandToScrollView();
    }

    void Release()
    {
        if (Held.Id == Hovered.Id) Clicked = Held.Id;
        Held = default;
    }

    void HandToScrollView()
    {
        if (!Held.TakesDrags && TryFind(Held.ScrollView, out var view)) Held = view;
    }

    ControlPlace Topmost()
    {
        ControlPlace top = default;
        foreach (var place in drawn)
        {
            if (place.Visible.Contains(Position) && (top.Id.Owner is null || place.Depth <= top.Depth)) top = place;
        }
        return top;
    }
}
