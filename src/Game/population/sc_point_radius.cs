namespace Quayside.Game;

/// <summary>A round zone.</summary>
public sealed partial class sc_point_radius : Behaviour
{
    public float radius = 10f;
}
