namespace Quayside.Game;

/// <summary>The bot of team matches.</summary>
public sealed partial class sc_bot : Behaviour
{
    public sc_game script_game = null!;
}
