/*
 * Points to the current mission, if any, beside a flag that starts true.
 */
namespace Quayside.Game;

public sealed partial class sc_missions : Behaviour
{
    public bool activate = true;
    public sc_mission? current_mission;
}
