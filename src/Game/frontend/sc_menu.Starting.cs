using Quayside.Rooms;

namespace Quayside.Game;

// Starting a game alone, creating a room and joining one.
public sealed partial class sc_menu
{
    // Building a level holds the picture for a moment, so the loading screen must have been drawn by then.
    const float LoadingScreenSeconds = 0.2f;

    static readonly string[] ReservedNames =
        ["Tarn Velo", "TarnVelo", "tarnvelo", "Tarnvelo", "tarnVelo", "Tarn velo", "tarn Velo"];

    public bool loading;
    public Node? loading_screen;

    /// <summary>Despite its name, true when all is well. Otherwise the log line says what is not.</summary>
    public bool Error(bool _create)
    {
        if (Objection(_create) is not { } objection) return true;
        Log(objection);
        return false;
    }

    public void StartGame()
    {
        if (loading) return;
        ApplyOpt();
        if (!Error(_create: true))
        {
            script_menu.ShowWindow();
            return;
        }
        SaveGameSettings();
        BeginLoading(level, multiplayer ? CreateRoom : null);
    }

    public void Join(RoomInfo _room)
    {
        ApplyOpt();
        if (!Error(_create: false)) return;
        if (_room.Players >= _room.MaxPlayers) Log("Server is full");
        else if (IsPlayable(_room)) BeginLoading(_room.Get(RoomProperties.Level, level), () => Net.JoinRoom(_room.Name));
    }

    public void SaveParams()
    {
        Store.SetString(OptionKeys.ProfileName, profile_name);
        Store.SetString(OptionKeys.RoomName, room_name);
        Switch(OptionKeys.Multiplayer, multiplayer);
    }

    /// <summary>A peer wrote these values, and they are about to name a scene, a mode and a save slot.</summary>
    bool IsPlayable(RoomInfo _room) =>
        _room.TryGet(RoomProperties.Version, out float room_version) && room_version == update_version
        && _room.TryGet(RoomProperties.Level, out string? scene) && Array.Exists(map, known => known.name == scene)
        && (uint)_room.Get(RoomProperties.Mod, -1) < mod_name.Length
        && _room.Get(RoomProperties.OfficialServer, -1) is >= 0 and <= RoomProperties.LastOfficialServer
        && _room.TryGet(RoomProperties.DrawNames, out bool _);

    string? Objection(bool _create)
    {
        if (profile_name == "") return "Enter your name in the profile.";
        if (profile_name.Contains('|')) return "You cannot use the profile name of the <|> symbol.";
        if (room_name.Contains('|')) return "You cannot use the game name of the <|> symbol.";
        if (_create && room_name == "") return "Enter game name.";
        if (_create && RoomNameIsTaken()) return "The name of the game must be different.";
        if (multiplayer && !Net.IsConnected) return "Check the Internet connection.";
        return null;
    }

    bool RoomNameIsTaken() => (!admin && ReservedNames.Contains(room_name)) || Net.RoomList.Any(room => room.Name == room_name);

    void SaveGameSettings()
    {
        Store.SetInt(OptionKeys.BotCount, bots);
        Store.SetInt(OptionKeys.MaxPlayers, max_players);
        Store.SetInt(OptionKeys.Traffic, traffic);
        Store.SetInt(OptionKeys.Mod, (int)mod);
        Switch(OptionKeys.AutoBalance, auto_balance);
        Switch(OptionKeys.FriendlyFire, friendly_fire);
        Switch(OptionKeys.DrawNames, draw_names);
        Switch(OptionKeys.Vehicles, vehicles);
    }

    void CreateRoom() => Net.CreateRoom(room_name, max_players, new Dictionary<string, object>
    {
        [RoomProperties.Level] = level,
        [RoomProperties.Mod] = (int)mod,
        [RoomProperties.OfficialServer] = official_server,
        [RoomProperties.DrawNames] = draw_names,
        [RoomProperties.Version] = update_version,
    });

    // The room is asked for in the step that loads the level, so that it is the level which hears the answer.
    void BeginLoading(string _scene, Action? _enter_room)
    {
        SaveParams();
        Net.Nickname = profile_name;
        loading = true;
        loading_screen?.SetActive(true);
        script_menu.HideWindows();
        Schedule(Load, LoadingScreenSeconds);

        void Load()
        {
            _enter_room?.Invoke();
            World.LoadScene(_scene);
        }
    }
}
