namespace Quayside.Game;

/// <summary>The menu's controller: the player's identity, the options, the connection, and the way into a level.</summary>
public sealed partial class sc_menu : Behaviour
{
    const float LogSeconds = 5;
    const float ProbeInterval = 1;
    const int NameNumbers = 10_000;
    const int ProfileIndexLength = 50;
    const string symbol = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public sc_menu_new script_menu = null!;
    public gui_label log_label = null!;

    /// <summary>Games of another version are never seen; those of another update are, but cannot be joined.</summary>
    public string version = "1.0";
    public float update_version = 1;

    /// <summary>May use the reserved room names, and gets a row for creating games above the room list.</summary>
    public bool admin;

    /// <summary>1 to 10 on a host of official rooms.</summary>
    public int official_server;

    public bool multiplayer;
    public string profile_name = "Player";
    public string profile_index = "";
    public string room_name = "Game Name";
    public string level = "Zovo2Z2";
    public ClassMapMenu[] map = [];
    public string[] mod_name = [];

    public string log = "";
    public float log_timer;
    public bool log_enabled;

    InternetProbe probe = null!;
    float save_problem_timer;

    /// <summary>Shows a line for a few seconds.</summary>
    public new void Log(string _text)
    {
        log = log_label.text = _text;
        log_enabled = log_label.Enabled = true;
        log_timer = 0;
    }

    public void Function(EnumMenuFunction _index)
    {
        if (_index == EnumMenuFunction.quit) World.Quit();
        else if (_index != EnumMenuFunction.none) multiplayer = _index == EnumMenuFunction.multiplayer_on;
    }

    protected override void OnCreate()
    {
        // Some ways out of a level only load the menu.
        Net.LeaveRoom();
        Input.PointerLocked = false;
        probe = Node.Add<InternetProbe>();

        profile_name = Store.GetString(OptionKeys.ProfileName, absent: $"Player {Random.Range(0, NameNumbers)}");
        room_name = $"Game Name {Random.Range(0, NameNumbers)}";
        if (Store.GetInt(OptionKeys.DefaultsWritten) == 0) DefaultOpt();
        StartOpt();
        SetProfileIndex();
    }

    protected override void FirstFrame()
    {
        if (Store.GetString(MenuStateKeys.Log) is not "" and var line) Log(line);
        Store.Delete(MenuStateKeys.Log);
        if (Store.Notice is { } notice) Log(notice);
        if (Store.Dropped is { } dropped) Log($"{Store.Notice} {SavedGameNotices.LeftOutLine(script_menu.script_language, dropped)}".Trim());
        (Store.Notice, Store.Dropped) = (null, null);
        Schedule(CheckInternet, ProbeInterval);
    }

    protected override void Update()
    {
        if (log_enabled && (log_timer += Time.Delta) > LogSeconds) HideLog();
        WatchSaving();
        if (Settings.Developer && official_server > 0 && Input.Pressed(Key.V))
            official_server = official_server % RoomProperties.LastOfficialServer + 1;
        ApplyVolumes();
    }

    // The service lets one address hold only so many connections; the menu keeps asking and says why it is not let in.
    protected override void OnDisconnected(Quayside.Rooms.Refusal _reason)
    {
        if (sc_net_work.RefusalLine(script_menu.script_language, _reason) is { } line) Log(line);
    }

    void WatchSaving()
    {
        if (Store.SaveProblem is not { } problem) save_problem_timer = 0;
        else if ((save_problem_timer -= Time.Delta) <= 0)
        {
            save_problem_timer = SavedGameNotices.RepeatSeconds;
            Log(SavedGameNotices.CannotSaveLine(script_menu.script_language, problem));
        }
    }

    void HideLog()
    {
        log = "";
        log_enabled = log_label.Enabled = false;
        log_timer = 0;
    }

    void SetProfileIndex()
    {
        if (Store.GetString(OptionKeys.ProfileIndex) == "")
        {
            var letters = Enumerable.Range(0, ProfileIndexLength).Select(_ => symbol[Random.Range(0, symbol.Length)]);
            Store.SetString(OptionKeys.ProfileIndex, string.Concat(letters));
        }
        profile_index = Store.GetString(OptionKeys.ProfileIndex);
    }

    void CheckInternet()
    {
        Schedule(CheckInternet, ProbeInterval);
        if (Net.IsConnected || Net.IsConnecting) return;
        World.Log.Info("CheckInternet");
        wwwGETUrl();
    }

    void wwwGETUrl()
    {
        World.Log.Info("wwwGETUrl");
        probe.Ask(reached =>
        {
            if (reached) Net.Connect(version, profile_index);
        });
    }
}
