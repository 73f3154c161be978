namespace Quayside.Game;

/// <summary>What lies behind the session's team and buy buttons.</summary>
public sealed class sc_overlays : Behaviour
{
    public sc_net_work script_network = null!;
    public Node gui_team = null!;

    /// <summary>Holds the team and buy buttons. Outside a team round, weapons are bought at the gun shops.</summary>
    public Node gui_round = null!;

    /// <summary>By team.</summary>
    public gui_button2[] but_join = [];
    public gui_button2 but_spectator = null!;
    public gui_button2 but_close = null!;

    protected override void Update()
    {
        gui_round.SetActive(script_network.type_mod == EnumMod.WarStandart);
        if (script_network.but_buy.TakePress()) script_network.script_windows.OpenWindow(EnumWindowIndex.weapon_shop_window);

        gui_team.SetActive(script_network.window == EnumOverlay.team);
        if (!gui_team.ActiveSelf) return;
        but_spectator.Enabled = script_network.type_mod != EnumMod.Missions;
        for (int team = 0; team < but_join.Length; team++)
            if (but_join[team].TakePress()) Join(team);
        if (but_spectator.TakePress()) Join(sc_net_work.SpectatorTeam);
        if (but_close.TakePress()) script_network.OpenWindow(EnumOverlay.none);
    }

    // A man keeps the team that he was spawned in; the choice holds from the next one.
    void Join(int _team)
    {
        script_network.OpenWindow(EnumOverlay.none);
        if (script_network.my_player_info is not { } record || record.team == _team) return;

        // Watching begins and ends in team 0.
        if (record.team >= 0) record.team = 0;
        if (record.team < 0 || _team < 0) script_network.Spectator();
        record.team = _team;
    }
}
