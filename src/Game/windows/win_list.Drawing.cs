/*
 * Draws the player list, or the log in its place, anew on each DrawUi call. Groups come first,
 * then spectators, then, for glavni, the bans in bl_player; DrawRecord makes each row and unfolds
 * the commands under the one held in commanded. Tint and font size are shared state of Ui, which
 * is why Label returns the tint to white and the command and ban rows restore the font size.
 */
namespace Quayside.Game;

// The list itself, with the host's commands and his ban list.
public sealed partial class win_list
{
    const int BannedTexture = 2;
    const float SmallFontDivisor = 1.5f;

    // Lighter than the pure colours, which cannot be read on the dark panel.
    static readonly Color Blue = Tints.Blue, Red = Tints.Red, Green = Tints.Green, Cyan = Color.Hex(0x5ce6e6);

    /// <summary>The two kinds of device, and the mark of a device that has been banned.</summary>
    public Texture[] textures = [];
    public UiSkin skin_0 = UiSkin.Plain;
    public Vector2 scroll;

    /// <summary>The player under whose row the host's commands are unfolded.</summary>
    sc_player_network? commanded;

    UiLayout Layout => Ui.Layout;
    /// <summary>
    /// Integer division: a 1920 by 1080 screen gives 3000 / 70 = 42, and the small size is then 28.
    /// </summary>
    int FontSize => (Ui.Width + Ui.Height) / 70;
    int SmallFontSize => (int)(FontSize / SmallFontDivisor);
    float ButtonHeight => Ui.Height / 15f;

    protected override void DrawUi()
    {
        (Ui.Skin, Ui.FontSize) = (skin_0, FontSize);
        // These three scopes are disposed in reverse order on every exit, the early return for the
        // log included, so the scroll view closes before its column and the area last.
        using var area = Layout.Area(Rect.FromEdges(0.1f * Ui.Width, 0.02f * Ui.Height, 0.9f * Ui.Width, 0.88f * Ui.Height));
        using var box = Layout.Column(skin_0.Box);
        using var view = Layout.Scroll(ref scroll);
        if (draw_log)
        {
            DrawLog();
            return;
        }
        for (int i = 0; i < script_network.game.team.Count; i++) DrawGroup(i, script_network.game.team[i]);
        DrawSpectators();
    }

    void DrawLog()
    {
        Ui.FontSize = SmallFontSize;
        foreach (var line in script_network.all_log) Label(line.text, line.type == EnumLogType.left ? Red : Green);
    }

    /// <summary>
    /// The number also indexes the band colours and names, so the teams must keep the same order as
    /// both.
    /// </summary>
    void DrawGroup(int _number, ClassTeam _team)
    {
        Ui.Tint = script_network.script_game.band[_number].color;
        using var group = Layout.Column(skin_0.Box);
        Layout.Label($"{script_language.Text(script_language.bands, _number)} - {_team.leave_count} / {_team.player_info.Count}");
        Ui.Tint = Color.White;
        // A leaver's record can stay listed until the next regrouping, so it is checked before it
        // is drawn.
        foreach (var record in _team.player_info)
            if (Exists(record)) DrawRecord(record, record.death, null);
    }

    void DrawSpectators()
    {
        var spectators = script_network.game.spector_player;
        using var group = Layout.Column(skin_0.Box);
        Layout.Label($"Spectators -{spectators.Count}");
        foreach (var record in spectators)
            if (Exists(record)) DrawRecord(record, _greyed: false, skin_0.Box);
        if (!script_network.glavni) return;
        foreach (var banned in bl_player) DrawBan(banned);
    }

    void DrawRecord(sc_player_network _record, bool _greyed, UiStyle? _box)
    {
        Color Shade(Color _color) => _greyed ? Color.Grey : _color;

        using (Layout.Row(_box))
        {
            if (script_network.glavni) DrawMarks(_record, Shade(Color.White));
            // Admin is tested first, so an admin who is also a player shows only the admin tag.
            // The tag keeps its colour on a greyed row.
            var (tag, color) = _record.admin ? ("[ADMIN]", Color.Yellow) : _record.player ? ("     ", Color.White) : ("[BOT]", Cyan);
            Label(tag, color, Ui.Width / 10f);
            Label(_record.ShownName, Shade(Color.White));
            Label($"kills - {_record.kills}", Shade(Blue), Ui.Width / 9f);
            Label($"deaths - {_record.deaths}", Shade(Red), Ui.Width / 8f);
            if (Net.IsMaster) DrawCommandsButton(_record);
        }
        // Waits until the row's scope has closed, so that the commands form a row of their own
        // beneath it.
        if (commanded == _record && Net.IsMaster) DrawCommands(_record);
    }

    void DrawMarks(sc_player_network _record, Color _tint)
    {
        Ui.Tint = _tint;
        float side = Ui.Height / 20f;
        // Values 1 and 2 pick textures 0 and 1; any other gives no picture.
        Layout.Picture(_record.ustroistvo is 1 or 2 ? textures[_record.ustroistvo - 1] : null, side, side);
        Layout.Picture(_record.pinok ? textures[BannedTexture] : null, side, side);
    }

    // A command to a bot would act on the host himself.
    void DrawCommandsButton(sc_player_network _record)
    {
        float width = Ui.Width / 20f;
        // One field holds the unfolded record, so a press on another row moves the commands there
        // and a second press on the same row folds them.
        if (!_record.player) Layout.Space(width);
        else if (Layout.Button("···", width, ButtonHeight, chosen: commanded == _record)) commanded = commanded == _record ? null : _record;
    }

    void DrawCommands(sc_player_network _record)
    {
        // Draws the button as well as reporting its press, so in a condition it must come after
        // the tests that decide whether the button appears.
        bool Command(string _caption) => Layout.Button(_caption, height: ButtonHeight);

        Ui.FontSize = SmallFontSize;
        using var row = Layout.Row();
        if (Command("Release")) _record.Prison();
        if (Command("Health")) _record.Health();
        if (Command("+5000 $")) _record.Money5000();
        if (Command("Bonus")) _record.Bonus();
        if (Command("Kill")) _record.Kill();

        // Only an official host can pardon, and nobody may ban who cannot undo it.
        if (_record != script_network.my_player_info && script_network.glavni && Command("Ban")) _record.Drergg();
        Ui.FontSize = FontSize;
    }

    void DrawBan(ClassBanListPlayer _banned)
    {
        // Name and index come from the copy made on opening but the pardon from the store itself,
        // so a deleted entry keeps its row until the window opens again.
        var bans = script_network.Bans;
        using var row = Layout.Row(skin_0.Box);
        Ui.FontSize = SmallFontSize;
        Label($"{sc_net_work.PlainName(_banned.name)} ({_banned.index})", Red);
        if (Layout.Button("Del", Ui.Width / 10f, ButtonHeight)) bans.Clear(_banned.num);
        if (Layout.Button("UnBan", Ui.Width / 10f, ButtonHeight, chosen: bans.IsPardoned(_banned.num))) bans.Pardon(_banned.num);
        Ui.FontSize = FontSize;
    }

    void Label(string _text, Color _color, float _width = 0)
    {
        Ui.Tint = _color;
        // A label of fixed width also takes the buttons' height, to line up with them in the row.
        Layout.Label(_text, _width, _width > 0 ? ButtonHeight : 0);
        Ui.Tint = Color.White;
    }
}
