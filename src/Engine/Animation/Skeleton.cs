namespace Quayside.Engine;

/// <summary>A joint of a skeleton. At rest every bone is unrotated, so its axes are those of the model.</summary>
/// <param name="Parent">Position of the parent in the skeleton, which comes earlier; -1 for a bone that hangs from the model.</param>
/// <param name="Offset">Where the joint rests, relative to its parent.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Offset);

/// <summary>Two bones and the hand or foot at their end. <paramref name="Bend"/> is where the middle joint points at rest.</summary>
public readonly record struct Limb(int Upper, int Lower, int End, Vector3 Bend);

/// <summary>The bones that an animation moves. Immutable, and shared by every model built on it.</summary>
public sealed class Skeleton
{
    readonly Bone[] bones;

    public Skeleton(params Bone[] bones)
    {
        for (int i = 0; i < bones.Length; i++)
            if (bones[i].Parent >= i)
                throw new ArgumentException($"The bone \"{bones[i].Name}\" comes before its parent.");
        this.bones = bones;
    }

    public int Count => bones.Length;

    public ref readonly Bone this[int bone] => ref bones[bone];

    /// <summary>Where a joint rests in the model's space.</summary>
    public Vector3 RestPosition(int bone) => bone < 0 ? Vector3.Zero : RestPosition(bones[bone].Parent) + bones[bone].Offset;

    /// <summary>Creates the bones' nodes below <paramref name="model"/>, at rest, and returns them in the skeleton's order.</summary>
    public Node[] Build(Node model)
    {
        var nodes = new Node[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            Node parent = bones[i].Parent < 0 ? model : nodes[bones[i].Parent];
            nodes[i] = parent.AddChild(bones[i].Name, bones[i].Offset);
        }
        return nodes;
    }

    /// <summary>Finds the nodes of the bones below <paramref name="model"/> by their names.</summary>
    public Node[] Find(Node model)
    {
        var nodes = new Node[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            Node parent = bones[i].Parent < 0 ? model : nodes[bones[i].Parent];
            nodes[i] = parent.Find(bones[i].Name)
                ?? throw new InvalidOperationException($"\"{model.Name}\" lacks the bone \"{bones[i].Name}\".");
        }
        return nodes;
    }
}
