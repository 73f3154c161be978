/*
 * Declares the drawing types by name and kind, most of them components without members of their
 * own; Graphics only hands out its world, and its Step does nothing.
 */
namespace Quayside.Engine;

public sealed class Graphics(World world)
{
    internal World World => world;
    internal void Step() { }
}

public sealed class Mesh;
public sealed class Material;
public abstract class Renderer : Component;
public sealed class MeshRenderer : Renderer;
public sealed class SkinnedRenderer : Renderer;
public sealed class LineRenderer : Renderer;
public sealed class DetailLevels : Component;
public sealed class Particles : Component;
public sealed class Flare : Component;
public sealed class Light : Component;
public sealed class Text3D : Component;
public sealed class Camera : Component;
