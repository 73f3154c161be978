/*
 * SetTeam returns at once, so current_team and attack_team keep their values.
 */
namespace Quayside.Game;

public sealed partial class sc_controll_point
{
    public void SetTeam() { }
}
