/*
 * Holds the reference to the game that the autopilot is given.
 */
namespace Quayside.Game;

/// <summary>A helicopter's autopilot.</summary>
public sealed partial class sc_helicopter_bot : Behaviour
{
    public sc_game script_game = null!;
}
