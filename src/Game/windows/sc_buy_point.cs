namespace Quayside.Game;

/// <summary>The weapon shop at a team's start. It is there only in team rounds.</summary>
public sealed class sc_buy_point : Behaviour
{
    public sc_build_place place = null!;

    protected override void Update()
    {
        bool team_round = place.script_network.type_mod == EnumMod.WarStandart;
        if (place.Enabled != team_round) place.Activate(team_round);
    }
}
