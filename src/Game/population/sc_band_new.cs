namespace Quayside.Game;

/// <summary>A gang member who follows his boss or hunts an enemy.</summary>
public sealed partial class sc_band_new : Behaviour
{
    public sc_man? script_enemy;
    public sc_man? script_boss;
    public bool go_to_enemy = true;
}
