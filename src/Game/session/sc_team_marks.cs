namespace Quayside.Game;

/// <summary>Tells friend from foe in a team round, where all bots look alike: a green or a red mark over every fighter.</summary>
public sealed class sc_team_marks : Behaviour
{
    const float Interval = 0.5f;

    public sc_net_work script_network = null!;

    readonly HashSet<sc_man> marked = [];

    protected override void FirstFrame() => ScheduleRepeating(MarkNewcomers, Interval, Interval);

    void MarkNewcomers()
    {
        if (script_network.type_mod != EnumMod.WarStandart || script_network.script_man is not { IsDestroyed: false } own) return;
        marked.RemoveWhere(static _man => !Exists(_man));
        foreach (var man in script_network.script_game.man)
        {
            if (!Exists(man) || man == own || !Exists(man.player_info) || !marked.Add(man)) continue;
            bool foe = man.team != own.team;
            script_network.CreateMMIcon(foe ? EnumMMIcon.arrow_red : EnumMMIcon.arrow_green, man.Node, _dir_arrow: foe);
        }
    }
}
