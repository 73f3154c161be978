namespace Quayside.Content;

/// <summary>Flat outlines, and the ways to stand them up in space as rings for a loft.</summary>
public static class Outlines
{
    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] Circle(float radius, int sides) => Ellipse(radius, radius, sides);

    /// <summary>Starts half a side round, so that four sides make an upright square.</summary>
    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new Vector2(cos * radiusX, sin * radiusY);
        }
        return points;
    }

    /// <summary>A rectangle with its corners cut off: always eight points.</summary>
    public static Vector2[] Chamfered(float width, float height, float cut) => Rounded(width, height, cut, 1);

    /// <summary>A rectangle with round corners: 4 x (steps + 1) points.</summary>
    public static Vector2[] Rounded(float width, float height, float radius, int steps = 2)
    {
        var points = new List<Vector2>();
        ReadOnlySpan<Vector2> quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = quadrants[corner] * new Vector2(width / 2 - radius, height / 2 - radius);
            points.AddRange(Arc(centre, radius, corner * 90, corner * 90 + 90, steps));
        }
        return [.. points];
    }

    /// <summary>Steps + 1 points of a circle, between two angles counted in degrees from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)));
            points[i] = centre + new Vector2(cos, sin) * radius;
        }
        return points;
    }

    /// <summary>Completes an outline of which only the half with x above zero is given.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) => [.. half, .. half.Reverse().Select(p => new Vector2(-p.X, p.Y))];

    public static Vector2[] Moved(this Vector2[] outline, Vector2 by) => Array.ConvertAll(outline, p => p + by);

    /// <summary>Reads the outline as a side view (z, y).</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) => Array.ConvertAll(outline, p => new Vector3(x, p.Y, p.X));

    /// <summary>Reads the outline as a ground plan (x, z).</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y) => Array.ConvertAll(outline, p => new Vector3(p.X, y, p.Y));

    /// <summary>Reads the outline as a front view (x, y).</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z) => Array.ConvertAll(outline, p => new Vector3(p.X, p.Y, z));

    /// <summary>The direction from which the corners run clockwise, or zero when they enclose nothing.</summary>
    internal static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 1; i < corners.Length - 1; i++) sum += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        return sum.Length() > 1e-10f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    internal static bool IsConvex(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length]);
            if (Vector3.Dot(Vector3.Cross(b - a, c - b), normal) <= 0) return false;
        }
        return true;
    }

    /// <summary>Cuts a simple polygon into triangles by clipping one ear after another.</summary>
    internal static List<int> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var left = new List<int>(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            if (corners[i] != corners[(i + 1) % corners.Length]) left.Add(i);

        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var ear = 0;
            while (ear < left.Count - 1 && !IsEar(corners, left, ear, normal)) ear++;
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }
        return triangles;
    }

    static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int at, Vector3 normal)
    {
        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        var (a, b, c) = (corners[left[(at + left.Count - 1) % left.Count]], corners[left[at]], corners[left[(at + 1) % left.Count]]);
        if (Turn(a, b, c) <= 0) return false;
        foreach (var index in left)
        {
            var point = corners[index];
            if (point == a || point == b || point == c) continue;
            if (Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0) return false;
        }
        return true;
    }
}
