using System.Runtime.CompilerServices;

namespace Quayside.Desktop;

/// <summary>
/// Scenery that looks alike (one material, texture, tint and layer) gathered into few meshes, so that a street costs a draw
/// call for each look in view rather than one for each square of ground and draw distance. Every original keeps its own
/// culling: it is still asked whether it is in view and in range, and only its pieces that show are drawn.
/// </summary>
sealed class SceneryBatches : IDisposable
{
    /// <summary>So that a batch's vertices can be counted with 16 bits.</summary>
    public const int MostVertices = ushort.MaxValue;

    const float GroundHeight = ViewPainter.GroundHeight;

    readonly Dictionary<Renderer, Member> byRenderer = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Mesh, Member> byMesh = new(ReferenceEqualityComparer.Instance);
    readonly List<SceneryBatch> batches = [];

    int views;

    public int Count => batches.Count;

    /// <summary>A number for a new view or pass, which the batches use to forget what the last one showed.</summary>
    public int BeginView() => ++views;

    /// <summary>Finds the batch member that draws a renderer, unless it has been moved or restyled since it was gathered.</summary>
    public bool TryGet(Renderer renderer, out Member member) =>
        byRenderer.TryGetValue(renderer, out member!) && LookOf(renderer) == member.Batch.Look;

    /// <summary>Whether the driver needs no copy of this mesh of its own.</summary>
    public bool Holds(Mesh mesh) => byMesh.ContainsKey(mesh);

    /// <summary>
    /// Gathers the scenery of a game. What was gathered for an earlier game, such as the city behind the menu, is kept if it
    /// looks the same, so that its triangles are not built again.
    /// </summary>
    public void TakeIn(Graphics graphics)
    {
        byRenderer.Clear();
        List<(Renderer Renderer, Look Look)> fresh = [];
        foreach (var renderer in graphics.Renderers)
        {
            if (LookOf(renderer) is not { } look) continue;
            var mesh = ((MeshRenderer)renderer).Mesh!;
            if (byMesh.TryGetValue(mesh, out var member) && member.Batch.Look == look) byRenderer[renderer] = member;
            else fresh.Add((renderer, look));
        }
        // The vertices of a batch are counted in 16 bits; a mesh that would fill one by itself draws alone.
        foreach (var alike in fresh.Where(pair => MeshOf(pair.Renderer).Vertices.Length <= MostVertices).GroupBy(pair => pair.Look))
            Gather(alike.Key, [.. alike.Select(pair => pair.Renderer).OrderBy(renderer => Curve(renderer.Bounds.Centre))]);
    }

    /// <summary>Frees the batches whose meshes have all gone.</summary>
    public void FreeAbandoned()
    {
        foreach (var batch in batches.Where(batch => !batch.IsAlive).ToList())
        {
            foreach (var (mesh, member) in byMesh.Where(pair => pair.Value.Batch == batch).ToList()) byMesh.Remove(mesh);
            batch.Dispose();
            batches.Remove(batch);
        }
    }

    public void Dispose()
    {
        foreach (var batch in batches) batch.Dispose();
        batches.Clear();
        byMesh.Clear();
        byRenderer.Clear();
    }

    /// <summary>What a renderer has in common with those it can share a call with; null if it draws alone.</summary>
    static Look? LookOf(Renderer renderer)
    {
        if (renderer is not MeshRenderer { IsStatic: true, Mesh: { } mesh } || !renderer.Node.Matrix.IsIdentity) return null;
        var material = renderer.Material;
        if (material.IsWater || material.OnTop || (material.IsSeeThrough && material.DepthBias <= 0)) return null;
        return new(material, renderer.Texture, renderer.Color, renderer.Glow, renderer.TextureOffset, renderer.Node.Layer,
            IsGround: mesh.Bounds.Max.Y < GroundHeight);
    }

    // About 20 MB of the game's copies of the scenery, freed by each collection while it is taken in.
    const int VerticesBetweenCollections = 1 << 19;

    int verticesLetGo;

    void Gather(Look look, List<Renderer> renderers)
    {
        for (var first = 0; first < renderers.Count;)
        {
            var (end, vertices) = (first, 0);
            while (end < renderers.Count && vertices + MeshOf(renderers[end]).Vertices.Length <= MostVertices)
                vertices += MeshOf(renderers[end++]).Vertices.Length;
            var batch = new SceneryBatch(look, renderers[first], [.. renderers[first..end].Select(MeshOf)]);
            batches.Add(batch);
            // The driver has the triangles now. Those that can be built again are let go at once, and collected now and then
            // while the rest is gathered, rather than all after the whole city: behind the curtain, a collection costs no frame.
            for (var i = first; i < end; i++)
            {
                var member = batch.Members[i - first];
                byRenderer[renderers[i]] = member;
                byMesh[MeshOf(renderers[i])] = member;
                MeshOf(renderers[i]).DropShape();
            }
            first = end;
            if ((verticesLetGo += vertices) < VerticesBetweenCollections) continue;
            GC.Collect();
            verticesLetGo = 0;
        }
    }

    static Mesh MeshOf(Renderer renderer) => ((MeshRenderer)renderer).Mesh!;

    // Neighbours on the ground stay neighbours in the order, so that each batch covers one part of the city.
    static ulong Curve(Vector3 centre)
    {
        var (x, z) = ((uint)Math.Clamp(centre.X / 8 + 32768, 0, 65535), (uint)Math.Clamp(centre.Z / 8 + 32768, 0, 65535));
        return Spread(x) | Spread(z) << 1;
    }

    static ulong Spread(uint value)
    {
        ulong bits = value;
        bits = (bits | bits << 16) & 0x0000FFFF0000FFFF;
        bits = (bits | bits << 8) & 0x00FF00FF00FF00FF;
        bits = (bits | bits << 4) & 0x0F0F0F0F0F0F0F0F;
        bits = (bits | bits << 2) & 0x3333333333333333;
        return (bits | bits << 1) & 0x5555555555555555;
    }

    // Materials are told apart as objects: the game may shade two equal ones differently.
    public readonly record struct Look(
        Material Material, Texture? Texture, Color Color, Color Glow, Vector2 TextureOffset, Layers Layer, bool IsGround)
    {
        public bool Equals(Look other) => ReferenceEquals(Material, other.Material) && Texture == other.Texture
            && Color == other.Color && Glow == other.Glow && TextureOffset == other.TextureOffset && Layer == other.Layer
            && IsGround == other.IsGround;

        public override int GetHashCode() =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(Material), Texture, Color, Glow, TextureOffset, Layer, IsGround);
    }
}

/// <summary>One of the meshes of a batch, with its place in the batch's triangles and pieces.</summary>
sealed record Member(SceneryBatch Batch, int FirstPiece, int PieceCount, MeshPiece Whole);

/// <summary>Meshes of one look in one driver mesh, and those of them that a view shows.</summary>
sealed class SceneryBatch : IDisposable
{
    readonly WeakReference<Mesh>[] meshes;
    readonly List<Member> shown = [];
    int viewShown = -1;
    bool isSorted;

    public SceneryBatch(SceneryBatches.Look look, Renderer stand, Mesh[] parts)
    {
        (Look, Stand, meshes) = (look, stand, [.. parts.Select(mesh => new WeakReference<Mesh>(mesh))]);
        // Arrays of the final size: the city's scenery is taken in all at once, and every copy on the way adds to the peak.
        var vertices = new Vertex[parts.Sum(mesh => mesh.Vertices.Length)];
        var indices = new int[parts.Sum(mesh => mesh.Triangles.Length)];
        List<int> starts = [];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var mesh in parts)
        {
            starts.Add(indexCount);
            mesh.Vertices.CopyTo(vertices, vertexCount);
            foreach (var index in mesh.Triangles) indices[indexCount++] = index + vertexCount;
            vertexCount += mesh.Vertices.Length;
        }
        Copy = new GpuMesh(new Mesh(vertices, indices), starts);
        var pieces = Copy.Pieces;
        List<Member> members = [];
        for (var (i, piece) = (0, 0); i < parts.Length; i++)
        {
            var end = i + 1 < starts.Count ? starts[i + 1] : indices.Length;
            var first = piece;
            while (piece < pieces.Length && pieces[piece].FirstIndex < end) piece++;
            members.Add(new(this, first, piece - first, new(starts[i], end - starts[i], parts[i].Bounds)));
        }
        Members = members;
    }

    public SceneryBatches.Look Look { get; }

    /// <summary>A renderer of the batch, whose material and tint stand for all of them.</summary>
    public Renderer Stand { get; private set; }

    public GpuMesh Copy { get; }
    public IReadOnlyList<Member> Members { get; }
    public bool IsAlive => meshes.Any(mesh => mesh.TryGetTarget(out _));

    /// <summary>The members that the current view shows, in the order of their triangles.</summary>
    public IReadOnlyList<Member> Shown
    {
        get
        {
            if (!isSorted) shown.Sort(static (a, b) => a.FirstPiece - b.FirstPiece);
            isSorted = true;
            return shown;
        }
    }

    /// <summary>What the members in view take up together.</summary>
    public Bounds ShownBounds { get; private set; }

    /// <summary>Adds a member that a view shows; returns true for the first one in that view.</summary>
    public bool Show(Member member, Renderer renderer, int view)
    {
        var isFirst = view != viewShown;
        if (isFirst)
        {
            (viewShown, Stand, ShownBounds) = (view, renderer, Bounds.Empty);
            shown.Clear();
        }
        shown.Add(member);
        isSorted = false;
        ShownBounds = ShownBounds.Including(renderer.Bounds);
        return isFirst;
    }

    public void Dispose() => Copy.Dispose();
}
