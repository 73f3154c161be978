namespace Quayside.Game;

// The room's one stream of short lines: chat, and what the game announces.
public sealed partial class sc_net_work
{
    const int ChatHistoryLines = 50;
    const float LogLineTime = 3;

    /// <summary>Posts a line to every player; with <paramref name="_all"/> it is also kept in the phone's chat.</summary>
    public void MessageSend(string _message, EnumLogType _type, bool _all) =>
        Send(To.All, MessageSendRok, _message, (int)_type, _all);

    public void AddLog(ClassLog _log)
    {
        log_list.Enabled = true;
        log_list.element.Add(new() { text = _log.text, color = ColorOf(_log.type) });
    }

    /// <summary>Plays one of the effect sounds, for any number but 0.</summary>
    public void PlaySound(int _sound)
    {
        if (_sound != 0 && sound_effect.Length > 0) audio_source_effects.Play(Random.Pick(sound_effect));
    }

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
        ClassLog line = new() { text = _message, type = (EnumLogType)_type };
        if (_all) log.Add(line);
        if (log.Count > ChatHistoryLines) log.RemoveAt(0);
        all_log.Add(line);
        AddLog(line);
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
