namespace Quayside.Content;

/// <summary>The ways to look at a hull, and what an outline's two figures then mean: (z, y), (x, y), (x, y) and (x, z).</summary>
enum View { Side, Front, Back, Top }

/// <summary>
/// The right half of a symmetrical skin. Pieces can be cut out of it or traced on it, which is how windows, wheel arches and
/// lamps come to follow any shape of body. It is drawn together with its mirror image.
/// </summary>
sealed partial class Hull
{
    const float Tolerance = 0.001f;

    readonly List<Facet> facets;

    Hull(IEnumerable<Facet> facets) => this.facets = [.. facets];

    /// <summary>A skin over rows of points, rounded wherever it bends by less than the crease angle.</summary>
    public static Hull Over(Vector3[][] rows, float crease = 42)
    {
        List<Facet> flat = [];
        for (int row = 0; row < rows.Length - 1; row++)
            for (int column = 0; column < rows[0].Length - 1; column++)
            {
                Vector3[] points = [.. new[] { rows[row][column], rows[row][column + 1], rows[row + 1][column + 1],
                    rows[row + 1][column] }.Distinct()];
                var normal = Outlines.Normal(points);
                if (normal != Vector3.Zero) flat.Add(new([.. points.Select(point => new Corner(point, normal))], normal, row, column));
            }
        if (flat.Sum(facet => facet.Normal.X * facet.Area) < 0) flat = [.. flat.Select(facet => facet.TurnedOver())];
        return new(Rounded(flat, MathF.Cos(float.DegreesToRadians(crease))).SelectMany(Flattened));
    }

    /// <summary>Removes the facets of the chosen cells of the grid, and gives them as a hull of their own.</summary>
    public Hull Take(Func<int, int, bool> chosen)
    {
        Hull taken = Copy(chosen);
        facets.RemoveAll(facet => chosen(facet.Row, facet.Column));
        return taken;
    }

    public Hull Copy(Func<int, int, bool> chosen) => new(facets.Where(facet => chosen(facet.Row, facet.Column)));

    /// <summary>Removes what a convex outline covers, and gives it as a hull of its own.</summary>
    public Hull Cut(View view, params Vector2[] outline)
    {
        List<Facet> inside = [], outside = [];
        foreach (var facet in facets)
        {
            List<Facet> offcuts = [];
            if (Looks(facet, view) && Clip(facet, view, outline, offcuts) is { } piece)
            {
                inside.Add(piece);
                outside.AddRange(offcuts);
            }
            else outside.Add(facet);
        }
        facets.Clear();
        facets.AddRange(outside);
        return new(inside);
    }

    /// <summary>A copy of what a convex outline covers.</summary>
    public Hull Trace(View view, params Vector2[] outline) => new Hull(facets).Cut(view, outline);

    /// <summary>The point of the skin that is seen at a place in a view.</summary>
    public Vector3? Find(View view, float across, float up) =>
        Trace(view, Outlines.Rectangle(0.01f, 0.01f).Moved(new(across, up))).facets.FirstOrDefault()?.Corners[0].Position;

    static IEnumerable<Facet> Rounded(List<Facet> flat, float creaseCosine)
    {
        var meeting = flat.SelectMany(facet => facet.Corners).ToLookup(corner => corner.Position, corner => corner.Normal);
        return flat.Select(facet => facet with { Corners = [.. facet.Corners.Select(Round)] });

        Corner Round(Corner corner)
        {
            var sum = Vector3.Zero;
            foreach (var normal in meeting[corner.Position])
                if (Vector3.Dot(normal, corner.Normal) >= creaseCosine) sum += normal;
            if (corner.Position.X < Tolerance && corner.Normal.X < 0.6f) sum.X = 0;
            return corner with { Normal = Vector3.Normalize(sum) };
        }
    }

    // What is traced on a twisted quad would sink into it, so such a quad becomes two triangles.
    static Facet[] Flattened(Facet facet) =>
        facet.Corners is [var a, var b, var c, var d] && MathF.Abs(Vector3.Dot(b.Position - a.Position, facet.Normal)) > 2 * Tolerance
            ? [facet with { Corners = [a, b, c] }, facet with { Corners = [a, c, d] }]
            : [facet];

    static bool Looks(Facet facet, View view) => view switch
    {
        View.Side => facet.Normal.X > -0.05f,
        View.Front => facet.Normal.Z > 0.15f,
        View.Back => facet.Normal.Z < -0.15f,
        _ => facet.Normal.Y > 0.3f,
    };

    static Vector2 Seen(Vector3 point, View view) => view switch
    {
        View.Side => new(point.Z, point.Y),
        View.Top => new(point.X, point.Z),
        _ => new(point.X, point.Y),
    };

    static Facet? Clip(Facet facet, View view, Vector2[] outline, List<Facet> offcuts)
    {
        static float Turn(Vector2 from, Vector2 to, Vector2 point) =>
            (to - from).X * (point - from).Y - (to - from).Y * (point - from).X;

        float winding = MathF.Sign(outline.Select((point, i) => Turn(outline[0], point, outline[(i + 1) % outline.Length])).Sum());
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            float Depth(Corner corner) => winding * Turn(from, to, Seen(corner.Position, view));

            if (Part(facet, corner => -Depth(corner)) is { } offcut) offcuts.Add(offcut);
            if (Part(facet, Depth) is not { } rest) return null;
            facet = rest;
        }
        return facet;
    }

    /// <summary>The part of a facet where a measure is positive.</summary>
    static Facet? Part(Facet facet, Func<Corner, float> measure)
    {
        List<Corner> kept = [];
        foreach (var (from, to) in facet.Edges)
        {
            var (start, end) = (measure(from), measure(to));
            if (start >= 0) kept.Add(from);
            if (start * end >= 0) continue;
            float share = start / (start - end);
            kept.Add(new(Vector3.Lerp(from.Position, to.Position, share), Vector3.Lerp(from.Normal, to.Normal, share)));
        }
        var part = facet with { Corners = [.. kept] };
        return part.Area > Tolerance * Tolerance ? part : null;
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal);

    sealed record Facet(Corner[] Corners, Vector3 Normal, int Row, int Column)
    {
        public IEnumerable<(Corner From, Corner To)> Edges =>
            Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

        public float Area => Edges.Sum(edge =>
            Vector3.Cross(edge.From.Position - Corners[0].Position, edge.To.Position - Corners[0].Position).Length()) / 2;

        public Facet TurnedOver() =>
            this with { Corners = [.. Corners.Reverse().Select(corner => corner with { Normal = -corner.Normal })], Normal = -Normal };
    }
}
