namespace Quayside.Game;

/// <summary>The damage of a blast. It exists only on the client that caused it.</summary>
public sealed partial class sc_explosion : Behaviour
{
    public sc_man? parent_man;
    public float radius = 10f;
    public int damage = 100;
    public float force = 2000f;
    public sc_game script_game = null!;
}
