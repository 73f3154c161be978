namespace Quayside.Game;

/// <summary>A fire that grows until it is put out with water.</summary>
public sealed partial class sc_fire : Behaviour
{
    public sc_game script_game = null!;
    public float fire_power = 100f;
}
