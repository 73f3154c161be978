namespace Quayside.Game;

public sealed class ClassBanListPlayer
{
    /// <summary>Its slot in the host's store.</summary>
    public int num;
    public string index = "";
    public string name = "";
}

/// <summary>The menu of a running game: who is playing, the whole log, the vote for a level, and the way out.</summary>
public sealed partial class win_list : win_window
{
    const int SpectatorText = 97;
    const int PlayMenuText = 1;

    public sc_language script_language = null!;
    public gui_button2 but_back = null!, but_menu = null!, but_log = null!, but_spectator = null!;

    /// <summary>The buttons that vote for a level, which only count in a room.</summary>
    public Node gui_vote = null!;

    /// <summary>For each level, the mark that shows while the player votes for it.</summary>
    public gui_label[] vote_marks = [];

    /// <summary>As it stood when the window opened.</summary>
    public List<ClassBanListPlayer> bl_player = [];
    public bool draw_log;

    /// <summary>How fast the time ran before a single player opened the menu.</summary>
    float? paused_scale;

    public static string SetTime(int _time) => $"{Math.Max(0, _time / 60)} h    {_time % 60} m";

    public override void Activate()
    {
        if (!script_network.script_game.multiplayer) Pause();
        draw_log = false;
        commanded = null;
        but_spectator.Enabled = script_network.type_mod != EnumMod.Missions;
        gui_vote.SetActive(script_network.script_game.multiplayer);
        var bans = script_network.Bans;
        bl_player = [.. bans.UsedSlots.Select(slot => new ClassBanListPlayer
        {
            num = slot, index = bans.IdIn(slot), name = bans.NameIn(slot),
        })];
    }

    protected override void Update()
    {
        RegroupWithoutLeavers();
        if (but_back.TakePress()) Close();
        if (but_menu.TakePress()) Leave();
        if (but_log.TakePress()) draw_log = !draw_log;
        if (but_spectator.TakePress()) script_network.Spectator();

        for (int i = 0; i < vote_marks.Length; i++) vote_marks[i].Enabled = i == script_network.my_vote_map;
        but_spectator.text = script_network.my_player_info is { IsDestroyed: false, team: not 0 }
            ? script_language.Text(script_language.menu_text, PlayMenuText)
            : Text(SpectatorText);
    }

    // Whoever leaves the room or is banned while the list is open takes his record with him; sorted again, the groups' counts
    // agree with the rows that are drawn.
    void RegroupWithoutLeavers()
    {
        static bool Gone(sc_player_network _record) => !Exists(_record);

        var game = script_network.game;
        if (game.team.Any(team => team.player_info.Any(Gone)) || game.spector_player.Any(Gone)) script_network.SortList();
    }

    protected override void OnDisable() => Resume();

    void Pause()
    {
        paused_scale ??= Time.Scale;
        Time.Scale = 0;
        Audio.Paused = true;
    }

    void Resume()
    {
        Time.Scale = paused_scale ?? Time.Scale;
        paused_scale = null;
        Audio.Paused = false;
    }

    void Leave()
    {
        Resume();
        script_network.Save();
        Time.Scale = 1;
        script_network.LeaveToMenu();
    }
}
