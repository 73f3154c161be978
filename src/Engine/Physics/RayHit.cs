namespace Quayside.Engine;

/// <summary>Where a ray ended. After a miss it has no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
    public Node Root => Collider.Node.Root;
    public Body? Body => Collider.Body;
    public string Tag => Collider.Node.Tag;
    public string SurfaceName => Collider.Surface.Name;
}
