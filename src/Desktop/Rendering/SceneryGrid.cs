using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>
/// The static scenery of a game in squares of the ground, so that a view passes over the meshes of the squares that it does
/// not touch without reading them, rather than asking every mesh of the city whether it is in view. The game's list of
/// renderers is still walked in its own order, so that a view finds the same renderers, in the same order, as before.
/// </summary>
/// <remarks>
/// Static scenery stays where it is: a square keeps the room that its meshes took up when they joined it. The list changes
/// in a few places at a time, as traffic comes and goes, so only the places that changed are looked at again.
/// </remarks>
sealed class SceneryGrid
{
    const float SquareSize = 64;
    const int NoSquare = -1;

    readonly List<Renderer> known = [];
    readonly List<int> squareOf = [];
    readonly Dictionary<(int X, int Z), int> byPlace = [];
    readonly List<Bounds> squares = [];
    readonly List<bool> inView = [];

    Graphics? graphics;

    /// <summary>Finds the squares that a view touches. Call before <see cref="Passes"/>, with the list that is then walked.</summary>
    public void Survey(Graphics of, ReadOnlySpan<Renderer> renderers, in View view)
    {
        if (of != graphics) Forget(of);
        Follow(renderers);
        var bounds = CollectionsMarshal.AsSpan(squares);
        var seen = CollectionsMarshal.AsSpan(inView);
        for (var i = 0; i < bounds.Length; i++) seen[i] = view.Touches(bounds[i]);
    }

    /// <summary>Whether the renderer at this place of the list is scenery that the surveyed view cannot see.</summary>
    public bool Passes(int place)
    {
        var square = squareOf[place];
        return square != NoSquare && !inView[square];
    }

    void Forget(Graphics of)
    {
        graphics = of;
        known.Clear();
        squareOf.Clear();
        byPlace.Clear();
        squares.Clear();
        inView.Clear();
    }

    void Follow(ReadOnlySpan<Renderer> renderers)
    {
        if (known.Count > renderers.Length)
        {
            known.RemoveRange(renderers.Length, known.Count - renderers.Length);
            squareOf.RemoveRange(renderers.Length, squareOf.Count - renderers.Length);
        }
        var was = CollectionsMarshal.AsSpan(known);
        for (var i = 0; i < was.Length; i++)
        {
            if (ReferenceEquals(was[i], renderers[i])) continue;
            was[i] = renderers[i];
            squareOf[i] = SquareOf(renderers[i]);
        }
        for (var i = was.Length; i < renderers.Length; i++)
        {
            known.Add(renderers[i]);
            squareOf.Add(SquareOf(renderers[i]));
        }
    }

    int SquareOf(Renderer renderer)
    {
        if (renderer is not MeshRenderer { IsStatic: true, Mesh: not null }) return NoSquare;
        var bounds = renderer.Bounds;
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
        return square;
    }
}
