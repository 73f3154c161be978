namespace Quayside.Game;

/// <summary>A man's weapons: selection, fire rate, spread, reloading, and the effects of a shot on every client.</summary>
public sealed partial class sc_weapon : Behaviour
{
    public Animator animator = null!;
    public bool reload;
    /// <summary>He aims through the sight.</summary>
    public bool zoom;
    /// <summary>He holds the aiming stance.</summary>
    public bool fight_pos;
    public Node weapon_bone = null!;
    /// <summary>Follows the hand; its child "create_point" holds the models.</summary>
    public Node weapon_ob = null!;
    /// <summary>What launched projectiles home on.</summary>
    public Node? target;
    public List<ClassWeapon> weapon = [];
    public ClassWeapon current_weapon = new();
    /// <summary>Positions in <see cref="weapon"/>.</summary>
    public int weapon_index, weapon_old_index;
    /// <summary>The selected weapon's number in the game's table.</summary>
    public int weapon_select;
    public int pistol_index, rifle_index;
    /// <summary>The current spread in degrees.</summary>
    public float accuracy;
    public SoundSource audio_source = null!;
    public sc_game script_game = null!;
    public sc_man script_man = null!;
}
