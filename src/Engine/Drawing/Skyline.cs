namespace Quayside.Engine;

/// <summary>
/// How high the buildings stand in a view, for each narrow column of it and up to each of a few depths. Whatever lies wholly
/// under that line need not be drawn; in a street that is most of the city. When in doubt, a thing counts as seen.
/// </summary>
public sealed class Skyline
{
    const int Columns = 512;

    // The columns reach this far to each side, one metre ahead.
    const float HalfWidth = 2;
    const float ColumnWidth = 2 * HalfWidth / Columns;

    const int Depths = 24;
    const float NearestDepth = 4, DepthRatio = 1.22f;
    const float LeastDepth = 0.05f;

    static readonly float DepthsPerOctave = 1 / MathF.Log2(DepthRatio);

    // Rise over depth, as seen from the eye; row by row from near to far.
    readonly float[] slopes = new float[Depths * Columns];
    Vector3 eye;
    Vector2 right, ahead;

    /// <param name="blocks">Boxes that stand on the ground and that nothing shows through.</param>
    public void Survey(in View view, ReadOnlySpan<Bounds> blocks)
    {
        eye = view.Eye;
        right = view.Right.XZ == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(view.Right.XZ);
        ahead = new(-right.Y, right.X);
        slopes.AsSpan().Fill(float.NegativeInfinity);
        foreach (var block in blocks)
            if (view.Touches(block)) Raise(block);
        for (int i = Columns; i < slopes.Length; i++) slopes[i] = MathF.Max(slopes[i], slopes[i - Columns]);
    }

    public bool Hides(in Bounds bounds)
    {
        var (near, far, first, last) = Place(bounds);
        if (near <= NearestDepth || first < 0 || last >= Columns) return false;
        float rise = bounds.Max.Y - eye.Y, slope = rise / (rise > 0 ? near : far);
        int row = Math.Min((int)RowAt(near), Depths - 1);
        foreach (float skyline in slopes.AsSpan(row * Columns + first, last - first + 1))
            if (skyline <= slope) return false;
        return true;
    }

    static float RowAt(float depth) => MathF.Log2(depth / NearestDepth) * DepthsPerOctave;

    static int ColumnAt(float across) => (int)MathF.Floor(Maths.Clamp((across + HalfWidth) / ColumnWidth, -1, Columns));

    /// <summary>The depths and columns between which a box lies.</summary>
    (float Near, float Far, int First, int Last) Place(in Bounds bounds)
    {
        var (low, high) = ((bounds.Min - eye).XZ, (bounds.Max - eye).XZ);
        Vector4 x = new(low.X, high.X, low.X, high.X), z = new(low.Y, low.Y, high.Y, high.Y);
        var depths = x * ahead.X + z * ahead.Y;
        var (near, far) = Span(depths);
        if (near < LeastDepth) return (near, far, -1, Columns);
        var (left, rightmost) = Span((x * right.X + z * right.Y) / depths);
        return (near, far, ColumnAt(left), ColumnAt(rightmost));
    }

    static (float Least, float Most) Span(Vector4 v) =>
        (float.MinNative(float.MinNative(v.X, v.Y), float.MinNative(v.Z, v.W)),
            float.MaxNative(float.MaxNative(v.X, v.Y), float.MaxNative(v.Z, v.W)));

    // A column is covered when the rays along both of its edges meet the block.
    void Raise(in Bounds block)
    {
        var (near, _, first, last) = Place(block);
        (first, last) = (Math.Max(first, 0), Math.Min(last, Columns - 1));
        float rise = block.Max.Y - eye.Y;
        float? before = Entry(block, first);
        for (int column = first; column <= last; column++)
        {
            float? after = Entry(block, column + 1);
            if (before is { } a && after is { } b)
            {
                float depth = MathF.Max(a, b);
                int row = (int)MathF.Ceiling(MathF.Max(RowAt(depth), 0));
                float slope = rise / (rise > 0 ? depth : MathF.Max(near, LeastDepth));
                if (row < Depths) slopes[row * Columns + column] = MathF.Max(slopes[row * Columns + column], slope);
            }
            before = after;
        }
    }

    /// <summary>The depth at which the ray along a column's left edge enters a block's ground plan.</summary>
    float? Entry(in Bounds block, int column)
    {
        var direction = ahead + right * (column * ColumnWidth - HalfWidth);
        var (a, b) = ((block.Min - eye).XZ / direction, (block.Max - eye).XZ / direction);
        var (enters, leaves) = (Vector2.Min(a, b), Vector2.Max(a, b));
        float entry = MathF.Max(enters.X, enters.Y);
        return entry > LeastDepth && entry <= MathF.Min(leaves.X, leaves.Y) ? entry : null;
    }
}
