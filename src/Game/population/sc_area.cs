namespace Quayside.Game;

/// <summary>A rectangle on the ground, given by its half extents along the world's x and z.</summary>
public sealed partial class sc_area : Behaviour
{
    public float width = 50f;
    public float height = 50f;
}
