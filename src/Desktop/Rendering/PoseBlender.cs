using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>Places moving things between their last two steps, so that motion is even at any frame rate.</summary>
sealed class PoseBlender
{
    // Anything that moves further in one step was put there, and must not be seen on its way.
    const float LongestMove = 4;

    // One look-up a node and frame: a frame asks for hundreds of bones.
    readonly Dictionary<Node, Remembered> poses = new(ReferenceEqualityComparer.Instance);

    /// <summary>0 draws the step before the last, 1 the last.</summary>
    public float Share { get; set; } = 1;

    /// <summary>Call before the last step of a frame. Only what the previous frame drew is worth remembering.</summary>
    public void Remember()
    {
        foreach (var (node, pose) in poses)
        {
            if (!pose.IsDrawn) poses.Remove(node);
            else CollectionsMarshal.GetValueRefOrNullRef(poses, node) = new(node.Position, node.Rotation, IsKnown: true, IsDrawn: false);
        }
    }

    public (Vector3 Position, Quaternion Rotation) PoseOf(Node node)
    {
        ref var pose = ref CollectionsMarshal.GetValueRefOrAddDefault(poses, node, out _);
        pose.IsDrawn = true;
        if (!pose.IsKnown || node.DistanceTo(pose.Position) > LongestMove) return (node.Position, node.Rotation);
        return (Maths.Lerp(pose.Position, node.Position, Share), Maths.Lerp(pose.Rotation, node.Rotation, Share));
    }

    public Matrix4x4 MatrixOf(Node node)
    {
        var (position, rotation) = PoseOf(node);
        return (Matrix4x4.CreateScale(node.Scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };
    }

    /// <summary>Tells a shader where a mesh or its bones stand. Returns whether that mirrors it.</summary>
    public bool Place(GpuProgram program, Renderer renderer)
    {
        if (renderer is SkinnedRenderer skin && IsSkinned(skin))
        {
            var posed = skin.PosedBones();
            Span<Matrix4x4> bones = stackalloc Matrix4x4[posed.Length];
            for (var i = 0; i < bones.Length; i++) bones[i] = skin.IntoBones[i] * MatrixOf(posed[i]);
            program.Set(Uniform.Bones, bones);
        }
        else
        {
            program.Set(Uniform.Model, renderer is MeshRenderer { IsStatic: true } ? renderer.Node.Matrix : MatrixOf(renderer.Node));
        }
        var scale = renderer.Node.Scale;
        return scale.X * scale.Y * scale.Z < 0;
    }

    public static bool IsSkinned(Renderer renderer) => renderer is SkinnedRenderer { Bones.Length: > 0, Mesh.Weights: not null };

    public static Mesh? MeshOf(Renderer renderer) => (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedRenderer)?.Mesh;

    /// <summary>Where a node stood at the last step but one, if a frame drew it then.</summary>
    record struct Remembered(Vector3 Position, Quaternion Rotation, bool IsKnown, bool IsDrawn);
}
