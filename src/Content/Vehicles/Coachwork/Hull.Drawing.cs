namespace Quayside.Content;

sealed partial class Hull
{
    /// <summary>How far trim lies above the paint.</summary>
    const float Lift = 0.005f;

    /// <summary>An outline from the ranges of its two figures.</summary>
    public static Vector2[] Between(float from, float to, float low, float high) =>
        [new(from, low), new(to, low), new(to, high), new(from, high)];

    public void Draw(MeshBuilder pen) => Draw(pen, facets, 0, _ => default);

    /// <summary>Draws the skin as it is seen from within.</summary>
    public void DrawInside(MeshBuilder pen) => Draw(pen, facets.Select(facet => facet.TurnedOver()), Lift, _ => default);

    /// <summary>Draws the skin a little proud of itself, to cover what it was traced on.</summary>
    public void Coat(MeshBuilder pen) => Draw(pen, facets, Lift, _ => default);

    /// <summary>Lays a patch of the pen's colour on the skin.</summary>
    public void Mark(MeshBuilder pen, View view, Vector2[] outline) => Trace(view, outline).Coat(pen);

    /// <summary>Lays a picture on the skin, above any mark. It is stretched over the outline, and over its mirror image.</summary>
    public void Stick(MeshBuilder pen, Rect decal, View view, Vector2[] outline)
    {
        Vector2 low = outline.Aggregate(Vector2.Min), size = outline.Aggregate(Vector2.Max) - low;
        Draw(pen, Trace(view, outline).facets, 2 * Lift, point =>
        {
            var share = (Seen(point, view) - low) / size;
            return new(decal.X + share.X * decal.Width, decal.Y + (1 - share.Y) * decal.Height);
        });
    }

    /// <summary>Lines the edge of a pane with a frame.</summary>
    public void Frame(MeshBuilder pen, float width) => pen.Mirror(() =>
    {
        foreach (var (from, to, normal) in Border())
        {
            Vector3 inward = Vector3.Normalize(Vector3.Cross(normal, to - from)) * width, lift = normal * Lift;
            pen.Quad(from + lift, to + lift, to + inward + lift, from + inward + lift);
        }
    });

    /// <summary>Fills the place of a piece that was cut from a deck with a well, down to a floor.</summary>
    public void Sink(MeshBuilder pen, float floor, Color walls, Color ground) => pen.Mirror(() =>
    {
        pen.Paint(walls);
        foreach (var (start, end, _) in Border()) pen.Quad(start, end, end with { Y = floor }, start with { Y = floor });
        pen.Paint(ground);
        foreach (var facet in facets) pen.Facing(Vector3.Up, [.. facet.Corners.Select(corner => corner.Position with { Y = floor })]);
    });

    static void Draw(MeshBuilder pen, IEnumerable<Facet> chosen, float lift, Func<Vector3, Vector2> uv) => pen.Mirror(() =>
    {
        foreach (var facet in chosen)
            pen.Face([.. facet.Corners.Select(corner =>
                new Vertex(corner.Position + corner.Normal * lift, corner.Normal, uv(corner.Position), Color.White))]);
    });

    /// <summary>The edges that neither another facet nor the mirror image shares.</summary>
    IEnumerable<(Vector3 From, Vector3 To, Vector3 Normal)> Border() =>
        from facet in facets
        from edge in facet.Edges
        let middle = (edge.From.Position + edge.To.Position) / 2
        where middle.X > Tolerance && Vector3.Distance(middle, edge.To.Position) > Tolerance
        where !facets.Any(other => !ReferenceEquals(other, facet) && other.Edges.Any(shared => Holds(shared, middle)))
        select (edge.From.Position, edge.To.Position, facet.Normal);

    static bool Holds((Corner From, Corner To) edge, Vector3 point)
    {
        Vector3 along = edge.To.Position - edge.From.Position, offset = point - edge.From.Position;
        float share = Maths.Clamp(Vector3.Dot(offset, along) / MathF.Max(along.LengthSquared(), Tolerance * Tolerance), 0, 1);
        return Vector3.Distance(offset, along * share) < Tolerance;
    }
}
