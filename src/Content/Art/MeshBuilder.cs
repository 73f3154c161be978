namespace Quayside.Content;

/// <summary>
/// Collects triangles for one mesh. It works like a pen: set the colour, texture region, shading and bone, move it with
/// <see cref="At(Vector3, float)"/>, then draw shapes. A face is seen from the side where its corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    public const float UsualCrease = 65f;

    /// <summary>The region for vertex-coloured shapes: one point, so that their corners can be welded.</summary>
    public static readonly Rect Untextured = new(0, 0, 0, 0);

    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    readonly List<Vertex> vertices = [];
    readonly List<BoneWeights> weights = [];
    readonly List<int> indices = [];
    Matrix4x4 transform = Matrix4x4.Identity;
    Matrix4x4 normalTransform = Matrix4x4.Identity;
    bool insideOut;
    bool skinned;

    public Color Color { get; set; } = Color.White;

    /// <summary>The part of the texture that each face (or each whole loft) shows.</summary>
    public Rect Region { get; set; } = Untextured;

    /// <summary>Whether lofts, lathes and tubes are shaded round. Edges sharper than <see cref="CreaseAngle"/> stay sharp.</summary>
    public bool Smooth { get; set; }

    public float CreaseAngle { get; set; } = UsualCrease;

    /// <summary>The bone that carries what is drawn next. Leave it unset for a rigid mesh.</summary>
    public int? Bone { get; set; }

    /// <summary>
    /// Chooses bones by a vertex's place in the finished mesh, for joints that bend. Wins over <see cref="Bone"/>.
    /// </summary>
    public Func<Vector3, BoneWeights>? Skin { get; set; }

    /// <summary>Maps a loft's corner, given with the normal of its face, onto the texture. Wins over <see cref="Region"/>.</summary>
    public Func<Vector3, Vector3, Vector2>? Unwrap { get; set; }

    public int TriangleCount => indices.Count / 3;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Moves and turns the pen until the returned scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0f) =>
        With(Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(position));

    public Scope At(float x, float y, float z, float yaw = 0f) => At(new Vector3(x, y, z), yaw);

    /// <summary>Moves the pen and turns it by Euler angles in degrees (pitch, yaw, roll).</summary>
    public Scope At(Vector3 position, Vector3 angles)
    {
        var radians = angles * (MathF.PI / 180f);
        return With(Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) * Matrix4x4.CreateTranslation(position));
    }

    public Scope Scaled(Vector3 scale) => With(Matrix4x4.CreateScale(scale));

    public Scope Scaled(float scale) => With(Matrix4x4.CreateScale(scale));

    public Scope With(Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        SetTransform(local * transform);
        return scope;
    }

    /// <summary>Draws something twice: as given, and mirrored across x = 0.</summary>
    public void Mirror(Action draw) => Mirror(_ => draw());

    /// <summary>As <see cref="Mirror(Action)"/>; the argument is true for the mirrored copy, which may need other bones.</summary>
    public void Mirror(Action<bool> draw)
    {
        draw(false);
        using (Scaled(new Vector3(-1, 1, 1))) draw(true);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon([a, b, c]);

    /// <summary>Corners from the face's bottom left, clockwise. The texture region stands upright on it.</summary>
    public void Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight) =>
        Quad(bottomLeft, topLeft, topRight, bottomRight, Color, Color);

    /// <summary>A quad whose colour runs from its lower edge to its upper one.</summary>
    public void Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Color lower, Color upper)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var first = Add(bottomLeft, normal, InRegion(0, 1), lower);
        Add(topLeft, normal, InRegion(0, 0), upper);
        Add(topRight, normal, InRegion(1, 0), upper);
        Add(bottomRight, normal, InRegion(1, 1), lower);
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
    }

    /// <summary>An upright rectangle that is seen from +z.</summary>
    public void Panel(Vector3 centre, float width, float height)
    {
        Vector3 right = new(-width / 2, 0, 0), up = new(0, height / 2, 0);
        Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up);
    }

    /// <summary>A level rectangle that is seen from above; the texture's top lies towards +z.</summary>
    public void Floor(Vector3 centre, float width, float depth)
    {
        Vector3 right = new(width / 2, 0, 0), ahead = new(0, 0, depth / 2);
        Quad(centre - right - ahead, centre - right + ahead, centre + right + ahead, centre + right - ahead);
    }

    /// <summary>
    /// A flat face with any simple outline. It shows the middle of the region, unless <paramref name="uv"/> maps it.
    /// </summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Func<Vector3, Vector2>? uv = null)
    {
        var normal = Outlines.Normal(corners);
        if (normal == Vector3.Zero) return;
        var first = vertices.Count;
        foreach (var corner in corners) Add(corner, normal, uv?.Invoke(corner) ?? InRegion(0.5f, 0.5f), Color);
        if (Outlines.IsConvex(corners, normal))
        {
            for (var i = 2; i < corners.Length; i++) Join(first, first + i - 1, first + i);
            return;
        }
        var triangles = Outlines.Triangulate(corners, normal);
        for (var i = 0; i < triangles.Count; i += 3) Join(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }

    /// <summary>A flat face that is seen from the side <paramref name="outward"/> points to, however its corners run.</summary>
    public void Facing(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var ordered = corners.ToArray();
        if (Vector3.Dot(Outlines.Normal(corners), outward) < 0) Array.Reverse(ordered);
        Polygon(ordered);
    }

    /// <summary>A convex face whose corners bring their own normals and uvs. Their colours are multiplied by the pen's.</summary>
    public void Face(ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners) Add(corner.Position, corner.Normal, corner.Uv, corner.Color * Color);
        for (var i = 2; i < corners.Length; i++) Join(first, first + i - 1, first + i);
    }

    /// <summary>Copies another builder's triangles to where the pen stands, with their own colours and bones.</summary>
    public void Append(MeshBuilder other)
    {
        var first = vertices.Count;
        for (var i = 0; i < other.vertices.Count; i++)
        {
            var vertex = other.vertices[i];
            Add(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
            if (other.skinned) weights[^1] = other.weights[i];
        }
        skinned |= other.skinned;
        for (var i = 0; i < other.indices.Count; i += 3)
            Join(first + other.indices[i], first + other.indices[i + 1], first + other.indices[i + 2]);
    }

    /// <summary>The finished mesh. Corners that are alike in every way become one vertex, unless told otherwise.</summary>
    public Mesh ToMesh(bool weld = true)
    {
        if (!weld) return new Mesh([.. vertices], [.. indices], skinned ? [.. weights] : null);

        var numbers = new Dictionary<(Vector3, Vector3, Vector2, Color, BoneWeights), int>();
        var kept = new List<int>();
        var triangles = new int[indices.Count];
        for (var i = 0; i < triangles.Length; i++)
        {
            var vertex = vertices[indices[i]];
            var key = (vertex.Position, vertex.Normal, vertex.Uv, vertex.Color, weights[indices[i]]);
            if (numbers.TryAdd(key, kept.Count)) kept.Add(indices[i]);
            triangles[i] = numbers[key];
        }
        return new Mesh([.. kept.Select(i => vertices[i])], triangles, skinned ? [.. kept.Select(i => weights[i])] : null);
    }

    /// <summary>Empties the builder for the next mesh, keeping its memory.</summary>
    public void Clear()
    {
        vertices.Clear();
        weights.Clear();
        indices.Clear();
        skinned = false;
    }

    /// <summary>Draws a whole mesh in one expression.</summary>
    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh();
    }

    Vector2 InRegion(float across, float down) => new(Region.X + Region.Width * across, Region.Y + Region.Height * down);

    int Add(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        position = Vector3.Transform(position, transform);
        normal = Vector3.TransformNormal(normal, normalTransform);
        var length = normal.Length();
        skinned |= Skin != null || Bone != null;
        weights.Add(Skin?.Invoke(position) ?? new BoneWeights(Bone ?? 0));
        vertices.Add(new Vertex(position, length > 0 ? normal / length : Vector3.UnitY, uv, color));
        return vertices.Count - 1;
    }

    void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(insideOut ? c : b);
        indices.Add(insideOut ? b : c);
    }

    void SetTransform(Matrix4x4 matrix)
    {
        transform = matrix;
        insideOut = matrix.GetDeterminant() < 0;
        normalTransform = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the pen back where it stood.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetTransform(previous);
    }
}
