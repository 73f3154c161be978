/*
 * Draws the controller's layer of the menu and acts on presses in the same pass, since a button
 * reports its press from the call that draws it. DrawUi shows the loading line alone while a level
 * loads; otherwise it draws the status, then the screen named by window, then the button row. Font
 * size and tint are shared Ui state, so a method that changes them for one element restores them
 * before the next. Room descriptions are kept between draws in room_rows.
 */
using Quayside.Rooms;

namespace Quayside.Game;

// What the controller draws over the window menu: the status line, the room list and the loading line.
public sealed partial class sc_menu
{
    const int RoomNameLength = 20;
    const float RoomFontShare = 0.8f;
    const float StatusFontShare = 0.55f;
    const float LoadingSlide = 0.01f;

    public EnumMenuScreen window = EnumMenuScreen.none;

    /// <summary>The older screens get a row of buttons that leads from one to the other.</summary>
    public bool draw_buttons;
    public ClassMenuButton[] button = [];
    public Node[] loading_elements = [];
    public UiSkin skin_0 = UiSkin.Plain;
    public Font? font_0;
    public Texture? tex_logo;
    public Vector2 scroll_0;

    /// <summary>
    /// Runs parallel to Net.RoomList by index, so that texts are not rebuilt on every draw. Rows
    /// beyond the end of a list that has shrunk stay here undrawn until their index is used again.
    /// </summary>
    readonly List<RoomRow> room_rows = [];

    public bool ShowsOlderScreen => window is EnumMenuScreen.wats_new or EnumMenuScreen.options or EnumMenuScreen.create_game;

    /// <summary>
    /// The sizes are whole pixels worked out at each use, so they follow the window: 1280 by 720
    /// gives a font of 33 and a TallHeight of 72.
    /// </summary>
    int FontSize => (Ui.Width + Ui.Height) / 60;
    int Spacing => Ui.Width / 30;
    int RowHeight => Ui.Height / 15;
    int ButtonWidth => Ui.Width / 5;
    int TallHeight => Ui.Height / 10;
    UiLayout Layout => Ui.Layout;

    protected override void DrawUi()
    {
        (Ui.Skin, Ui.Font, Ui.FontSize) = (skin_0, font_0, FontSize);
        // Returning early also takes the Join and Start Game buttons off the screen, so no second
        // load can be begun from them.
        if (loading)
        {
            DrawLoading();
            return;
        }
        DrawStatus();
        if (window != EnumMenuScreen.none) DrawScreen();
        if (draw_buttons && ShowsOlderScreen) DrawButtonRow();
    }

    void DrawLoading()
    {
        Ui.Label(new Rect(0, 0.6f * Ui.Height, Ui.Width, TallHeight), "LOADING ...", skin_0.Box);
        foreach (var element in loading_elements)
        {
            // The step is taken per draw, not per second. From 0.995 the element would reach
            // 1.005, which is past 1, so it goes back to 0.
            float x = element.LocalPosition.X + LoadingSlide;
            element.LocalPosition = element.LocalPosition with { X = x > 1 ? 0 : x };
        }
    }

    void DrawStatus()
    {
        string state = Net.State.ToString();
        // Set before measuring, because the size of the text, and so its place at the right edge,
        // depends on the font size.
        Ui.FontSize = (int)(StatusFontShare * FontSize);
        string status = script_menu.auto_create_game ? state + "(A)" : state;
        var size = Ui.Measure(status, skin_0.Box);
        var place = new Rect(Align.TopRight.Place(size, Ui.Stage(null).Inset(Spacing / 2f)), size);
        Ui.Picture(place, skin_0.Box.Background);
        Ui.Label(place, status, skin_0.Box, Net.State == ConnectionState.Disconnected ? Tints.Red : Tints.Green);
        Ui.FontSize = FontSize;
    }

    void DrawScreen()
    {
        // Ends at 0.85 of the height, which leaves a gap before the button row at 0.875.
        using var area = Layout.Area(new Rect(Spacing, 0.1f * Ui.Height, Ui.Width - 2 * Spacing, 0.75f * Ui.Height));
        using var scroll = Layout.Scroll(ref scroll_0);
        switch (window)
        {
            case EnumMenuScreen.rooms: DrawRoomList(); break;
            case EnumMenuScreen.create_game: DrawCreateGame(); break;
            case EnumMenuScreen.options: DrawOptions(); break;
            case EnumMenuScreen.wats_new: DrawWatsNew(); break;
        }
    }

    void DrawButtonRow()
    {
        Ui.FontSize = (int)(RoomFontShare * FontSize);
        using var area = Layout.Area(Rect.FromEdges(ButtonWidth, 0.875f * Ui.Height, Ui.Width - Spacing, Ui.Height));
        using var row = Layout.Row();
        // Two buttons may open the same window and differ only in the mode they set. The one that
        // would switch the present mode is not shown as chosen: with multiplayer on, that is the
        // multiplayer_off entry.
        var other_way = multiplayer ? EnumMenuFunction.multiplayer_off : EnumMenuFunction.multiplayer_on;
        foreach (var entry in button)
        {
            bool chosen = window == entry.window && entry.function != other_way;
            if (!Layout.Button(entry.name, height: TallHeight, chosen: chosen)) continue;
            OpenScreen(entry.window);
            Function(entry.function);
        }
    }

    void DrawRoomList()
    {
        if (admin && DrawRoomName("Create Game")) CreateGame();
        Layout.Space(TallHeight);

        var rooms = Net.RoomList;
        if (rooms.Count == 0) Layout.Label("No Servers Found...");
        for (int i = 0; i < rooms.Count; i++)
        {
            // The index rises by one from 0, so at most one row is missing at each step. A row is
            // described again only when another RoomInfo object stands at its index; a room
            // altered in place would keep its old text.
            if (i == room_rows.Count) room_rows.Add(Describe(rooms[i]));
            else if (!ReferenceEquals(room_rows[i].room, rooms[i])) room_rows[i] = Describe(rooms[i]);
            DrawRoom(room_rows[i]);
        }
    }

    /// <summary>True when the button beside the name is pressed.</summary>
    bool DrawRoomName(string _button)
    {
        using var row = Layout.Row(skin_0.Box);
        room_name = Layout.TextField(room_name, RoomNameLength, height: RowHeight);
        return Layout.Button(_button, ButtonWidth, TallHeight);
    }

    void DrawRoom(RoomRow _row)
    {
        Ui.Tint = _row.official is null ? Color.White : Tints.Green;
        using var row = Layout.Row(skin_0.Box);
        Ui.Tint = Color.White;
        if (_row.official is not null)
        {
            Layout.Picture(tex_logo, RowHeight, RowHeight);
            Layout.Label(_row.official, 1.5f * RowHeight, RowHeight);
        }
        Ui.FontSize = (int)(RoomFontShare * FontSize);
        Layout.Label(_row.text, height: RowHeight);
        Ui.FontSize = FontSize;

        // A room that is neither playable nor newer gets a plain box. That includes one of this
        // very version that fails another check in IsPlayable, such as an unknown level.
        if (!_row.playable && !_row.newer) Layout.Box("OldVersion", ButtonWidth, RowHeight);
        else if (!Layout.Button(_row.playable ? "Join" : "Update", ButtonWidth, RowHeight)) return;
        else if (_row.playable) Join(_row.room);
        else World.OpenLink(Settings.StorePage);
    }

    RoomRow Describe(RoomInfo _room)
    {
        // A missing mode reads as -1, for which ElementAtOrDefault gives null, so the room is
        // listed with an empty mode instead of throwing.
        string mode = mod_name.ElementAtOrDefault(_room.Get(RoomProperties.Mod, -1)) ?? "";
        int server = _room.Get(RoomProperties.OfficialServer, 0);
        // The name goes through PlainText before it joins a text with colour tags. A room counts
        // as newer only with a full set of properties, so one that lacks some is shown as old
        // whatever its version.
        return new RoomRow(
            _room,
            $"{sc_net_work.PlainText(_room.Name, Quayside.Rooms.Limits.NameBytes)}"
                + $"<color=cyan>   Mod: {mode}</color><color=blue>   Players: {_room.Players}/{_room.MaxPlayers}</color>",
            official: server is >= 1 and <= RoomProperties.LastOfficialServer ? $"{server}) " : null,
            playable: IsPlayable(_room),
            newer: _room.Properties.Count >= RoomProperties.Count && _room.Get(RoomProperties.Version, 0f) > update_version);
    }

    sealed record RoomRow(RoomInfo room, string text, string? official, bool playable, bool newer);
}
