/*
 * Carries two independent public flags for a mission, both false until set.
 */
namespace Quayside.Game;

public sealed partial class sc_mission : Behaviour
{
    public bool start_mission;
    public bool mission_activate;
}
