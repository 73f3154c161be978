using System.Text;

namespace Quayside.Game;

// The room's one stream of short lines: chat, and what the game announces.
public sealed partial class sc_net_work
{
    const int ChatHistoryLines = 50;
    const float LogLineTime = 3;

    /// <summary>The most that the phone lets a player type in one line.</summary>
    public const int ChatLineLength = 80;

    /// <summary>As long as a profile name can be.</summary>
    const int ChatNameLength = 20;

    /// <summary>The lines that the player list keeps, and those that fit on the log at the side of the screen.</summary>
    const int AllLogLines = 200;
    const int LogListLines = 6;

    // What a player may post from another game: a few at once, then one a second.
    const float ChatBurst = 8;
    const float ChatLinesPerSecond = 1;
    const int ChatSendersKept = 64;
    const string MapChangeLine = "Map will be changed to";
    const string VotedLine = " voted for map change on ";

    readonly Dictionary<int, (float Lines, float At)> chat_allowance = [];

    /// <summary>
    /// Posts a line to every player; with <paramref name="_all"/> it is also kept in the phone's chat. A chat line is what the
    /// player typed: each game puts the name of its sender in front.
    /// </summary>
    public void MessageSend(string _message, EnumLogType _type, bool _all) =>
        Send(To.All, MessageSendRok, _message, (int)_type, _all);

    public void AddLog(ClassLog _log)
    {
        log_list.Enabled = true;
        log_list.element.Add(new() { text = _log.text, color = ColorOf(_log.type) });
        if (log_list.element.Count > LogListLines) log_list.element.RemoveAt(0);
    }

    /// <summary>Plays one of the effect sounds, for any number but 0.</summary>
    public void PlaySound(int _sound)
    {
        if (_sound != 0 && sound_effect.Length > 0) audio_source_effects.Play(Random.Pick(sound_effect));
    }

    /// <summary>A player's text as he typed it, on one line: nothing in it can colour it or begin another line.</summary>
    public static string PlainText(string _text, int _length)
    {
        StringBuilder plain = new(Math.Min(_text.Length, _length));
        foreach (var rune in _text.EnumerateRunes())
        {
            bool blank = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || IsDirectionMark(rune.Value);
            if (blank && (plain.Length == 0 || plain[^1] == ' ')) continue;
            if (plain.Length + rune.Utf16SequenceLength > _length) break;
            if (blank) plain.Append(' ');
            else plain.Append(rune.ToString());
        }
        return Markup.Escape(plain.ToString().TrimEnd());
    }

    /// <summary>A player's name as his game sent it, to be shown among markup.</summary>
    public static string PlainName(string _name) => PlainText(_name, ChatNameLength);

    // These turn the text that follows them around, over the rest of the line.
    static bool IsDirectionMark(int _char) => _char is >= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069;

    static Color ColorOf(EnumLogType _type) => _type switch
    {
        EnumLogType.joined => Tints.Green,
        EnumLogType.left => Tints.Red,
        EnumLogType.map_vote => new(1, 0, 1),
        EnumLogType.map_change => Color.Black,
        _ => Color.White,
    };

    [Remote(From.Anyone)]
    void MessageSendRok(string _message, int _type, bool _all)
    {
        var type = (EnumLogType)_type;
        string? text;
        if (Net.Sender is { IsLocal: false } sender)
        {
            if (!MayPost(sender) && Net.Refuse("chat lines faster than a person types")) return;
            text = LineFrom(sender, type, _message);
            _all = type == EnumLogType.chat;
        }
        else text = type == EnumLogType.chat ? ChatLine(_message) : _message;
        if (text is null) return;

        ClassLog line = new() { text = text, type = type };
        if (_all) log.Add(line);
        if (log.Count > ChatHistoryLines) log.RemoveAt(0);
        all_log.Add(line);
        if (all_log.Count > AllLogLines) all_log.RemoveAt(0);
        AddLog(line);
    }

    /// <summary>A chat line as it is shown: the sender's name, as this game knows him, and his text.</summary>
    string? ChatLine(string _typed)
    {
        if (_typed.Length > ChatLineLength && Net.Refuse("a chat line longer than the phone takes")) return null;
        string text = PlainText(_typed, ChatLineLength);
        if (text.Length == 0) return null;
        string name = Net.Sender is { IsLocal: false } sender ? NameOf(sender) : PlainText(player_name, ChatNameLength);
        return $"<color=blue>{name} : </color>{text}";
    }

    string NameOf(NetPlayer _player) => PlainText(RecordOf(_player)?.name ?? _player.Nickname, ChatNameLength);

    /// <summary>
    /// The line that another game may post: his own chat, arrival, vote and ban, and from the master the leaving of a player
    /// who is gone and the next map. Null for anything else.
    /// </summary>
    string? LineFrom(NetPlayer _sender, EnumLogType _type, string _message)
    {
        if (_type == EnumLogType.chat) return ChatLine(_message);
        bool master = _sender == Net.Master;
        string? line = _type switch
        {
            EnumLogType.joined when _message == $"{_sender.Nickname} joined" || _message == $"{RecordOf(_sender)?.name} joined" =>
                $"{NameOf(_sender)} joined",
            EnumLogType.left when IsOwnBan(_sender, _message) => NameOf(_sender) + pinok_info,
            EnumLogType.left when master && GoneFrom(_message) is { } gone => $"{PlainText(gone, ChatNameLength)} left",
            EnumLogType.map_vote when VotedFor(_sender, _message) is { } level => $"{NameOf(_sender)}{VotedLine}{level}",
            EnumLogType.map_change when master && map.Any(level => _message == MapChangeLine + level.name) => _message,
            _ => null,
        };
        // One reason for every kind that does not exist, or a sender could fill the log with reasons.
        if (line is null) Net.Refuse($"a {(Enum.IsDefined(_type) ? _type.ToString() : "made-up")} line that his game does not post");
        return line;
    }

    // The vote itself shows its line, on each game, as its voter's.
    string? VotedFor(NetPlayer _sender, string _message) =>
        map.FirstOrDefault(level => _message == RecordOf(_sender)?.name + VotedLine + level.name)?.name;

    bool IsOwnBan(NetPlayer _sender, string _message) =>
        _message == _sender.Nickname + pinok_info || _message == RecordOf(_sender)?.name + pinok_info;

    /// <summary>The nickname of a "left" line, when nobody of that name is in the room.</summary>
    string? GoneFrom(string _message)
    {
        const string Left = " left";
        if (!_message.EndsWith(Left, StringComparison.Ordinal)) return null;
        string name = _message[..^Left.Length];
        return Net.Players.Any(player => player.Nickname == name) ? null : name;
    }

    bool MayPost(NetPlayer _sender)
    {
        float now = Time.Now;
        if (chat_allowance.Count > ChatSendersKept)
        {
            foreach (int gone in chat_allowance.Keys.Where(actor => Net.FindPlayer(actor) is null).ToList()) chat_allowance.Remove(gone);
        }
        var (lines, at) = chat_allowance.GetValueOrDefault(_sender.Actor, (ChatBurst, now));
        lines = Math.Min(ChatBurst, lines + (now - at) * ChatLinesPerSecond);
        bool may = lines >= 1;
        chat_allowance[_sender.Actor] = (may ? lines - 1 : lines, now);
        return may;
    }

    void AgeLog()
    {
        if (log_list.element.Count == 0) return;
        log_timer += Time.Delta;
        if (log_timer > LogLineTime)
        {
            log_list.element.RemoveAt(0);
            log_timer = 0;
        }
        log_list.Enabled = log_list.element.Count > 0;
    }
}
