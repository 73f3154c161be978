namespace Quayside.Engine;

/// <summary>
/// A picture of a model on a clear background, for shops and portraits. The window takes it when it is first drawn, from a copy
/// of the model that never comes to life. Without a window it has no pixels to show.
/// </summary>
public sealed class ModelPicture(Template template, int width = 256, int height = 256) : Texture(width, height)
{
    public ModelPicture(Action<Node> build, int width = 256, int height = 256) : this(new Template("model", build), width, height) { }

    /// <summary>0 looks at the model's front, 90 at its right side.</summary>
    public float Yaw { get; init; } = 35;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>The part of the model that fills the picture; null for all of it.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Poses or paints the copy.</summary>
    public Action<Node>? Prepare { get; init; }

    /// <summary>Builds a copy, and gives the meshes of it that a near camera would see.</summary>
    public List<Renderer> Stage(World world)
    {
        var root = new Node(world, template.Name) { IsDormant = true, Template = template };
        template.Build(root);
        Prepare?.Invoke(root);
        return [.. root.GetAllInChildren<Renderer>().Where(Shows)];
    }

    static bool Shows(Renderer renderer) => renderer is (MeshRenderer or SkinnedRenderer) and { Enabled: true, DrawFrom: 0 }
        && (renderer.Node.Layer & (Layers.Map | Layers.MapIcon)) == 0 && IsSwitchedOn(renderer.Node);

    static bool IsSwitchedOn(Node node) => node.Parent is null || (node.ActiveSelf && IsSwitchedOn(node.Parent));
}
