namespace Quayside.Engine;

/// <summary>A mesh that bends with a tree of bones.</summary>
public sealed class SkinnedRenderer() : Renderer(Material.Plain)
{
    public const int MaxBones = 32;

    public Mesh? Mesh { get; set; }

    public Node[] Bones { get; private set; } = [];

    /// <summary>For each bone, what takes a vertex from the mesh's space into that bone's.</summary>
    public Matrix4x4[] IntoBones { get; private set; } = [];

    /// <summary>The animator that moves the bones, which may hold their pose while nobody looks.</summary>
    public Animator? PosedBy { get; set; }

    /// <summary>The bones as they stand now; call before drawing them.</summary>
    public Node[] PosedBones()
    {
        PosedBy?.PoseNow();
        return Bones;
    }

    /// <summary>Follows the first bone, and holds the mesh however that is turned: a ragdoll leaves its object behind.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || Bones.Length == 0) return Transformed(Mesh?.Bounds ?? default, Node.Matrix);
            var middle = Bones[0].ToWorldPoint(Vector3.Transform(Mesh.Bounds.Centre, IntoBones[0]));
            return Bounds.Around(middle, Vector3.Abs(Node.Scale) * Mesh.Bounds.Size.Length());
        }
    }

    /// <summary>Call while the bones stand in the pose that the mesh was built in.</summary>
    public void Bind(Node[] bones)
    {
        if (bones.Length > MaxBones) throw new ArgumentException($"A mesh can have {MaxBones} bones at most.", nameof(bones));
        Bones = bones;
        IntoBones = new Matrix4x4[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].Matrix, out var fromWorld);
            IntoBones[i] = Node.Matrix * fromWorld;
        }
    }
}
