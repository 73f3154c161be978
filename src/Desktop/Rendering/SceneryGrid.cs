using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>
/// Where the renderers of a game are, kept beside the game's list of them, so that a view passes over what it cannot see
/// without reading the renderers themselves, which lie all over memory: the static scenery in squares of the ground, and
/// whatever moves as it stands in the frame. The game's list is still walked in its own order, so that a view finds the same
/// renderers, in the same order, as before.
/// </summary>
/// <remarks>
/// Static scenery stays where it is: a square keeps the room that its meshes took up when they joined it. Nothing moves
/// within a frame, so what moves is measured once a frame, for all its views. The list changes in a few places at a time, as
/// traffic comes and goes, so only the places that changed are looked at again.
/// </remarks>
sealed class SceneryGrid
{
    const float SquareSize = 64;
    const int Moving = -1;

    readonly List<Renderer> known = [];
    readonly List<Place> places = [];
    readonly Dictionary<(int X, int Z), int> byPlace = [];
    readonly List<Bounds> squares = [];
    readonly List<bool> inView = [];

    Graphics? graphics;
    int frame;
    View view;

    /// <summary>Call before the first view of a frame: what moves is measured again.</summary>
    public void BeginFrame() => frame++;

    /// <summary>Finds what a view may see. Call before <see cref="Passes"/>, with the list that is then walked.</summary>
    public void Survey(Graphics of, ReadOnlySpan<Renderer> renderers, in View surveyed)
    {
        if (of != graphics) Forget(of);
        Follow(renderers);
        view = surveyed;
        var bounds = CollectionsMarshal.AsSpan(squares);
        var seen = CollectionsMarshal.AsSpan(inView);
        for (var i = 0; i < bounds.Length; i++) seen[i] = view.Touches(bounds[i]);
    }

    /// <summary>Whether the renderer at this place of the list lies out of the surveyed view.</summary>
    public bool Passes(int place)
    {
        ref readonly var at = ref CollectionsMarshal.AsSpan(places)[place];
        if (at.Square == Moving) return (at.Layer & view.Mask) == 0 || !view.Touches(at.Bounds);
        return !inView[at.Square] || !view.Touches(at.Bounds);
    }

    /// <summary>Whether the renderer at this place is static scenery.</summary>
    public bool IsScenery(int place) => places[place].Square != Moving;

    /// <summary>The layer and bounds of the renderer at this place, as they are in this frame.</summary>
    public (Layers Layer, Bounds Bounds) Measures(int place) => (places[place].Layer, places[place].Bounds);

    void Forget(Graphics of)
    {
        graphics = of;
        known.Clear();
        places.Clear();
        byPlace.Clear();
        squares.Clear();
        inView.Clear();
    }

    void Follow(ReadOnlySpan<Renderer> renderers)
    {
        if (known.Count > renderers.Length)
        {
            known.RemoveRange(renderers.Length, known.Count - renderers.Length);
            places.RemoveRange(renderers.Length, places.Count - renderers.Length);
        }
        var was = CollectionsMarshal.AsSpan(known);
        var at = CollectionsMarshal.AsSpan(places);
        for (var i = 0; i < was.Length; i++)
        {
            if (!ReferenceEquals(was[i], renderers[i])) (was[i], at[i]) = (renderers[i], PlaceOf(renderers[i]));
            else if (at[i].Square == Moving && at[i].Frame != frame) at[i] = PlaceOf(renderers[i]);
        }
        for (var i = was.Length; i < renderers.Length; i++)
        {
            known.Add(renderers[i]);
            places.Add(PlaceOf(renderers[i]));
        }
    }

    Place PlaceOf(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        if (renderer is not MeshRenderer { IsStatic: true, Mesh: not null }) return new(Moving, renderer.Node.Layer, bounds, frame);
        var place = ((int)MathF.Floor(bounds.Centre.X / SquareSize), (int)MathF.Floor(bounds.Centre.Z / SquareSize));
        ref var square = ref CollectionsMarshal.GetValueRefOrAddDefault(byPlace, place, out var exists);
        if (!exists)
        {
            square = squares.Count;
            squares.Add(bounds);
            inView.Add(true);
        }
        else
        {
            squares[square] = squares[square].Including(bounds);
        }
        return new(square, Layers.All, bounds, frame);
    }

    /// <param name="Square">The square of static scenery, or <see cref="Moving"/>.</param>
    /// <param name="Layer">The layer of what moves; scenery's is read from the scenery itself.</param>
    /// <param name="Frame">The frame in which what moves was measured.</param>
    readonly record struct Place(int Square, Layers Layer, Bounds Bounds, int Frame);
}
