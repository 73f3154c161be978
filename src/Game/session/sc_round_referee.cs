namespace Quayside.Game;

/// <summary>Gives a team round to the team that is left standing.</summary>
public sealed class sc_round_referee : Behaviour
{
    /// <summary>How long a round goes on once it is won.</summary>
    const float Celebration = 5;

    public sc_net_work script_network = null!;

    bool was_playing;
    bool contested;
    bool decided;

    protected override void Update()
    {
        if (script_network.type_mod != EnumMod.WarStandart || !script_network.InCharge) return;
        bool playing = script_network.game_step == EnumGameStep.play;
        if (was_playing && !playing) contested = decided = false;
        was_playing = playing;

        bool first_stands = Stands(0), second_stands = Stands(1);
        contested |= first_stands && second_stands;
        if (!playing || decided || !contested || first_stands == second_stands) return;
        decided = true;
        script_network.TeamWin(first_stands ? 0 : 1);
        script_network.timer = MathF.Max(script_network.timer, script_network.round_time - Celebration);
    }

    // Passers-by are in team 0 too, but have no record.
    bool Stands(int _team)
    {
        foreach (var man in script_network.script_game.man)
            if (Exists(man) && !man.death && Exists(man.player_info) && man.team == _team) return true;
        return false;
    }
}
