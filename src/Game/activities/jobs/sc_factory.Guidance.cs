namespace Quayside.Game;

// Telling the worker what to do: the three lines on the screen, the icons and the radio.
public sealed partial class sc_factory
{
    const int ProfitText = 3, TimeText = 7;

    // What this step's job wants shown, and what is shown.
    int? pay, countdown;
    int? shown_pay, shown_countdown;

    /// <summary>An icon without a target removes itself.</summary>
    static void Unbind(ref sc_mp_icon? _icon)
    {
        _icon?.target = null;
        _icon?.auto_dellete = true;
        _icon = null;
    }

    void Instruct(int _text) => text_help.Text = script_language.Text(_text);

    void ClearLines()
    {
        text_help.Text = text_profit.Text = text_time.Text = "";
        shown_pay = shown_countdown = null;
    }

    void ShowLines()
    {
        // A race or a mission borrows the overlay, and leaves it empty.
        if (work && script_windows.helper_index == EnumHelper.helper_none) script_windows.OpenHelper(EnumHelper.work_helper);
        if (pay != shown_pay) text_profit.Text = pay is null ? "" : $"{script_language.Text(ProfitText)} - {pay}$";
        if (countdown != shown_countdown)
            text_time.Text = countdown is null ? "" : $"{script_language.Text(TimeText)} - {countdown} s";
        (shown_pay, shown_countdown) = (pay, countdown);
    }

    void MarkTarget(EnumMMIcon _icon, Node? _target)
    {
        if (!Exists(target_icon)) target_icon = script_network.CreateMMIcon(_icon, _target);
    }

    void RemoveTargetIcons()
    {
        Unbind(ref target_icon);
        Unbind(ref target_icon2);
    }

    void MarkLoadingSpot()
    {
        if (icon_baggage is null) return;
        var spot =
            Exists(current_vehicle) && current_class_obj is not null && !IsAtTheWheel ? current_vehicle.baggage_point : null;
        icon_baggage.SetActive(spot is not null);
        if (spot is not null) icon_baggage.Position = spot.Position;
    }

    /// <summary>Plays a message, unless it was the last one.</summary>
    void Announce(SoundClip[] _by_language)
    {
        var clip = _by_language[script_language.language];
        if (audio_source.Clip != clip) audio_source.Play(clip);
    }

    void PlayPickup()
    {
        if (sound_effect is not null) audio_source.Play(sound_effect);
    }
}
