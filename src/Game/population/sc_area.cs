namespace Quayside.Game;

/// <summary>A rectangle on the ground, given by its half extents along the world's x and z. It never turns.</summary>
public sealed class sc_area : Behaviour
{
    public float width = 50f;
    public float height = 50f;

    public bool Contains(Vector3 _position) => Functions.HitArea(_position, Node.Position, width, height);

    /// <summary>A point on the border is neither contained nor excluded.</summary>
    public bool Excludes(Vector3 _position) => Functions.HitAreaOut(_position, Node.Position, width, height);

    public Vector3 RandomSpot() => Node.Position + new Vector3(Random.Range(-width, width), 0, Random.Range(-height, height));
}
