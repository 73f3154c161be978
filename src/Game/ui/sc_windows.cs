namespace Quayside.Game;

/// <summary>Shows one numbered window at a time, and over it one popup, one overlay and one banner.</summary>
public sealed partial class sc_windows : Behaviour
{
    const float BanerSeconds = 3;
    const float PopupSeconds = 2;

    public sc_language script_language = null!;
    public sc_net_work script_network = null!;
    public sc_player script_player = null!;
    public sc_game script_game = null!;

    /// <summary>What a window's flags switch: the minimap, the game camera, the touch controls and the head-up display.</summary>
    public Node? minimap, camera, input, gui;

    public ClassWindow[] window = [];

    /// <summary>Entry 0 of these three is the empty resting state.</summary>
    public ClassWinHelp[] window_help = [];
    public Node?[] helper = [], baner = [];
    public gui_help_icon?[] help_icon = [];

    /// <summary>Raising it shows the dismissed hints again.</summary>
    public int version;

    /// <summary>What the next window is about, set by whoever opens it.</summary>
    public sc_vehicle? script_vehicle;
    public sc_interior? script_house;
    public sc_factory? script_factory;
    public int type_index;
    public EnumTypeCarShop car_shop_type;

    /// <summary>The conversation that the dialog window shows, and the names and photos of its two standing speakers.</summary>
    public ClassPhoneCall dialog = new(), player_dialog = new(), friend_dialog = new();

    public EnumWindowIndex window_index;
    public EnumHelper helper_index;
    public EnumWindowHelp window_help_index;
    public EnumBaner baner_index;
    public float baner_timer, window_help_timer;

    public void OpenWindow(EnumWindowIndex _index)
    {
        var previous = window_index;
        var entry = window[(int)_index];
        window_index = _index;
        foreach (var other in window) other.window?.SetActive(other == entry);
        entry.Localise(script_language);
        if (_index == EnumWindowIndex.play_screen) ReturnToPlay(previous);
        else entry.window?.Get<win_window>()?.Activate();

        // Activating may have opened yet another window, whose flags then hold.
        ApplyFlags(window[(int)window_index]);
    }

    public void DefaultWindow() => OpenWindow(EnumWindowIndex.play_screen);

    public void CloseDialog()
    {
        DefaultWindow();
        dialog.answer = true;
        call.answer = false;
    }

    /// <summary>Shows a text of the general block, or the given string. A popup that is already showing keeps its time.</summary>
    public void OpenWindowHelp(EnumWindowHelp _index, int _text, string? _text_string = null)
    {
        window_help_index = _index;
        for (var i = 0; i < window_help.Length; i++) window_help[i].transf?.SetActive(i == (int)_index);
        window_help.ElementAtOrDefault((int)_index)?.label?.text = _text_string ?? script_language.Text(_text);
    }

    public void OpenHelper(EnumHelper _index)
    {
        helper_index = _index;
        ShowOnly(helper, (int)_index);
    }

    public void OpenBaner(EnumBaner _index)
    {
        baner_index = _index;
        ShowOnly(baner, (int)_index);
        baner.ElementAtOrDefault((int)_index)?.Get<SoundSource>()?.Play();
    }

    public void ActivateHelpIcon()
    {
        for (var i = 0; i < help_icon.Length; i++)
        {
            if (!Store.Has(HelpIconKey(i))) help_icon[i]?.Enabled = true;
        }
    }

    /// <summary>Dismisses a hint for good.</summary>
    public void DeActivateHelpIcon(EnumHelpIcon _index)
    {
        Store.SetInt(HelpIconKey((int)_index), 1);
        help_icon.ElementAtOrDefault((int)_index)?.Enabled = false;
    }

    protected override void OnCreate() => phone_pos = phone_button?.Node.LocalPosition ?? default;

    protected override void FirstFrame() => ActivateHelpIcon();

    protected override void Update()
    {
        FollowChallenge();
        if (baner_index != EnumBaner.baner_none && RunsOut(ref baner_timer, BanerSeconds)) OpenBaner(EnumBaner.baner_none);
        if (window_help_index != EnumWindowHelp.help_none && RunsOut(ref window_help_timer, PopupSeconds))
            OpenWindowHelp(EnumWindowHelp.help_none, 0);
        if (call.activate && window_index is EnumWindowIndex.play_screen or EnumWindowIndex.phone_window) Ring();
        else StaySilent();
    }

    static void ShowOnly(Node?[] _nodes, int _index)
    {
        for (var i = 0; i < _nodes.Length; i++) _nodes[i]?.SetActive(i == _index);
    }

    /// <summary>Advances a timer; when it passes the limit it starts again.</summary>
    bool RunsOut(ref float _timer, float _limit)
    {
        _timer += Time.Delta;
        if (_timer <= _limit) return false;
        _timer = 0;
        return true;
    }

    string HelpIconKey(int _hint) => $"{version}help_icon{_hint}";

    void ReturnToPlay(EnumWindowIndex _from)
    {
        script_vehicle = null;
        script_factory = null;
        if (_from != EnumWindowIndex.personage_return_window) script_network.Save();
    }

    void ApplyFlags(ClassWindow _entry)
    {
        minimap?.SetActive(_entry.minimap);
        camera?.SetActive(_entry.camera);
        input?.SetActive(_entry.input);
        gui?.SetActive(_entry.input);
        script_player?.controll_local = _entry.controll;
    }
}
