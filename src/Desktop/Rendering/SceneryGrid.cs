using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>
/// The static scenery of a game in squares of the ground, so that a view asks only the meshes of the squares that it touches
/// whether it sees them, rather than every mesh of the city. What it hands out are places in the game's list of renderers,
/// in the order of that list, so that a view finds the same renderers, in the same order, as if it had asked them all.
/// </summary>
/// <remarks>Static scenery stays where it is: a square keeps the room that its meshes took up when it was filled.</remarks>
sealed class SceneryGrid
{
    const float SquareSize = 64;

    readonly List<Renderer> known = [];
    readonly List<int> others = [];
    readonly Dictionary<(int X, int Z), Square> byPlace = [];
    readonly List<Square> squares = [];
    readonly List<int> found = [];

    /// <summary>
    /// The places in <see cref="Graphics.Renderers"/> of every renderer that the view may see: all but the static scenery,
    /// and the static scenery of the squares that it touches. The list is reused by the next call.
    /// </summary>
    public List<int> Near(Graphics graphics, in View view)
    {
        var renderers = graphics.Renderers;
        if (!IsKnown(renderers)) Fill(renderers);
        found.Clear();
        found.AddRange(others);
        foreach (var square in squares)
            if (view.Touches(square.Bounds)) found.AddRange(square.Members);
        found.Sort();
        return found;
    }

    bool IsKnown(ReadOnlySpan<Renderer> renderers)
    {
        if (renderers.Length != known.Count) return false;
        for (var i = 0; i < renderers.Length; i++)
            if (!ReferenceEquals(renderers[i], known[i])) return false;
        return true;
    }

    void Fill(ReadOnlySpan<Renderer> renderers)
    {
        known.Clear();
        others.Clear();
        byPlace.Clear();
        squares.Clear();
        for (var i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            known.Add(renderer);
            if (renderer is not MeshRenderer { IsStatic: true, Mesh: not null })
            {
                others.Add(i);
                continue;
            }
            var bounds = renderer.Bounds;
            var place = ((int)MathF.Floor(bounds.Centre.X / SquareSize), (int)MathF.Floor(bounds.Centre.Z / SquareSize));
            ref var square = ref CollectionsMarshal.GetValueRefOrAddDefault(byPlace, place, out var exists);
            if (!exists) squares.Add(square = new());
            square!.Add(i, bounds);
        }
    }

    sealed class Square
    {
        public Bounds Bounds { get; private set; } = Bounds.Empty;
        public List<int> Members { get; } = [];

        public void Add(int place, in Bounds bounds)
        {
            Members.Add(place);
            Bounds = Bounds.Including(bounds);
        }
    }
}
