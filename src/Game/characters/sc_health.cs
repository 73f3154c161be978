namespace Quayside.Game;

/// <summary>The health bar that floats over a vehicle, with the last damage as a number.</summary>
public sealed partial class sc_health : Behaviour
{
    public sc_game? script_game;
    public Node health_bar = null!;
    public Text3D text_mesh = null!;
    public int health, health_max;
}
