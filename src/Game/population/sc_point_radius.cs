namespace Quayside.Game;

/// <summary>A ball around a point.</summary>
public sealed class sc_point_radius : Behaviour
{
    public float radius = 10f;

    public bool Contains(Vector3 _position) => Node.DistanceTo(_position) < radius;
}
