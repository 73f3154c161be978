namespace Quayside.Game;

// A ban is a mark in the banned player's own store. It throws him out of every game until a host pardons him.
public sealed partial class sc_net_work
{
    /// <summary>1 while this device is banned.</summary>
    public const string BannedKey = "pinok";

    /// <summary>1 for good, once a host has banned this device.</summary>
    public const string EverBannedKey = "pinok_net";

    const int BanNoticeText = 0;
    const float BanNoticeTime = 3;

    /// <summary>The players whom this game has banned as a host.</summary>
    public BanList Bans => new(Store);

    /// <summary>Bans this device: tells the player and the room, and leaves soon after.</summary>
    public void Pinok()
    {
        Store.SetInt(BannedKey, 1);
        script_windows.OpenWindowHelp(EnumWindowHelp.help_message, 0, script_language.Text(script_language.ban, BanNoticeText));
        MessageSend(player_name + pinok_info, EnumLogType.left, false);
        Schedule(QuitAfterPinok, BanNoticeTime);
    }

    public void Fsasdada() => Pinok();

    // The list holds who the room service says a player is: a copy of his record is somebody else.
    public void AddPinokList(sc_player_network _player) => Bans.Add(_player.PlayerId, _player.name);

    public void DelPinokList(sc_player_network _player) => Bans.Remove(_player.PlayerId);

    /// <summary>Bans a listed player again, or lets him off if he has been pardoned.</summary>
    public void CheckBanList(sc_player_network _player)
    {
        if (Bans.SlotOf(_player.PlayerId) is not { } slot) return;
        if (Bans.IsPardoned(slot)) _player.UnPinok();
        else _player.Pinok();
    }

    void StartPinok() => CheckPinok();

    void CheckPinok()
    {
        if (Store.GetInt(BannedKey) == 1) Pinok();
    }

    void QuitAfterPinok() => LeaveToMenu();
}
