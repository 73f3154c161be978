using Quayside.Rooms;

namespace Quayside.Game;

// Arriving in the room, and the ways out of it.
public sealed partial class sc_net_work
{
    public const string MenuScene = "Menu";

    // The room's properties.
    const string RoomLevel = "l";
    const string RoomMode = "m";
    const string RoomServer = "a";

    /// <summary>The room's creator. It closes when he leaves.</summary>
    const int HostActor = 1;
    const string ConnectionLost = "Problems with Internet connection.";
    const int TooManyFromAddressText = 159;

    /// <summary>The number of an official room's server; 0 in an ordinary room.</summary>
    int OfficialServer => Net.Room?.Get(RoomServer, 0) ?? 0;

    public void JoinRoom(string _room) => Net.JoinRoom(_room);

    /// <summary>Leaves the room, if there is one, and the level. The menu shows the message once.</summary>
    public void LeaveToMenu(string? _message = null)
    {
        if (_message is not null) Store.SetString("menu_log", _message);
        if (Net.InRoom) Net.LeaveRoom();
        World.LoadScene(MenuScene);
    }

    // The master may have changed the map since the room list was read.
    protected override void OnJoinedRoom()
    {
        if (Net.Room is not { } room || !room.TryGet<string>(RoomLevel, out var level)) return;
        if (level != World.SceneName && World.HasScene(level)) World.LoadScene(level);
    }

    protected override void OnJoinFailed(Refusal _reason) => LeaveToMenu(RefusalLine(script_language, _reason) ?? ConnectionLost);

    /// <summary>What the player is told when the room service turns him away for a reason that he can act on.</summary>
    public static string? RefusalLine(sc_language _texts, Refusal _reason) =>
        _reason == Refusal.TooManyFromAddress ? _texts.Text(TooManyFromAddressText) : null;

    protected override void OnPlayerLeft(NetPlayer _player)
    {
        if (_player.Actor == HostActor) LeaveToMenu("The server was closed");
        if (!Net.IsMaster) return;

        Log.Info($"Left {_player.Actor}");
        MessageSend($"{_player.Nickname} left", EnumLogType.left, false);
        vote_map.RemoveAll(vote => vote.actor == _player.Actor);
    }

    void WatchConnection()
    {
        if (World.IsLoadingScene) return;
        if (!Net.IsConnected && !Net.IsConnecting) LeaveToMenu(ConnectionLost);
        else if (start_level && Net.IsMaster && OfficialServer > 0 && !glavni) LeaveToMenu("The server was closed.");
    }

    void AddMe()
    {
        AddPlayerNew(player_name, profile_index, 0, _player: true, _admin: Net.IsMaster);
        if (script_game.multiplayer) MessageSend($"{player_name} joined", EnumLogType.joined, false);
        if (Settings.Developer && Store.GetInt(MenuStateKeys.AutoCreateGame) == 1) Spectator();

        // The story's round start is the master's alone, and no countdown runs in this mode.
        if (type_mod == EnumMod.Missions && !InCharge && IsPlaying) script_windows.OpenWindow(EnumWindowIndex.spawn_window);
    }

    void AddPlayerNew(string _name, string _index, int _team, bool _player, bool _admin)
    {
        var record = Net.Spawn(player_info_ob, Vector3.Zero, Quaternion.Identity).Require<sc_player_network>();
        record.name = _name;
        record.index = _index;
        record.player = _player;
        record.team = _team;
        record.admin = _admin;
        if (_player) my_player_info = record;
        else bot_info.Add(record);
    }

    /// <summary>The record of a person in the room, once its first update has said whose it is.</summary>
    sc_player_network? RecordOf(NetPlayer _player) =>
        Records.FirstOrDefault(record => record.player && record.vantor_view?.Owner == _player);

    /// <summary>
    /// Whether the call that is running comes from the player of this id, as the room service vouches for him:
    /// what his record says can be copied by anybody.
    /// </summary>
    bool SenderIs(string _id) => Net.Sender is not { } sender || (sender.Identity != "" && sender.Identity == _id);
}
