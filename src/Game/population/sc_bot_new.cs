namespace Quayside.Game;

/// <summary>The brain of every computer-driven person: walking, choosing an enemy, fighting and fleeing.</summary>
public sealed partial class sc_bot_new : Behaviour
{
    public sc_game script_game = null!;
    public sc_man? enemy;
    public Node? fire_target;
    public bool enemy_band;
    public bool enemy_police;
    public bool target;
    public bool find_target_quick;
    public bool out_vehicle;
    public int[]? weapon;
    public bool cry;
    public int weapon_band_save;
}
