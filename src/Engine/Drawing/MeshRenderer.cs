/*
 * Gives a node a rigid mesh to show, and caches its world bounds until the node's pose version
 * changes.
 */
namespace Quayside.Engine;

public sealed class MeshRenderer() : Renderer(Material.Plain)
{
    Bounds bounds;
    int measuredPose = -1;

    /// <summary>
    /// Resetting the pose makes the next read of Bounds measure the new mesh, even if the node has
    /// not moved.
    /// </summary>
    public Mesh? Mesh { get; set => (field, measuredPose) = (value, -1); }

    /// <summary>Scenery that stays where it is: its shadow is drawn once and kept.</summary>
    public bool IsStatic { get; set; }

    public override Bounds Bounds
    {
        get
        {
            // Without a mesh this is an empty box at the node.
            if (measuredPose != Node.PoseVersion) bounds = Transformed(Mesh?.Bounds ?? default, Node.Matrix);
            measuredPose = Node.PoseVersion;
            return bounds;
        }
    }
}

public static class MeshNodes
{
    public static MeshRenderer AddMesh(this Node node, Mesh mesh, Material? material = null) =>
        node.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });
}
