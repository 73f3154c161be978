namespace Quayside.Game;

/// <summary>A conversation, one message after another, with the newest at the top.</summary>
public sealed class win_dialog : win_window
{
    const float MessageInterval = 3;

    public gui_button2 but_back = null!;

    /// <summary>Brings the next message at once, and closes the window after the last.</summary>
    public gui_button2 but_next = null!;

    /// <summary>How many of the messages have been shown.</summary>
    public gui_label lab_progress = null!;

    /// <summary>The frame around a phone call.</summary>
    public gui_label lab_phone = null!;
    public gui_inventory_simple inventory = null!;
    public int dialog_index;
    public float dialog_timer;

    ClassPhoneCall Dialog => script_windows.dialog;

    public override void Activate()
    {
        lab_phone.Enabled = Dialog.phone;
        but_back.Enabled = but_next.Enabled = !Dialog.hide_button;
        dialog_index = 0;
        dialog_timer = MessageInterval;
        inventory.Reset();
        inventory.FitRows();
    }

    protected override void Update()
    {
        bool hurried = but_next.TakePress(), finished = dialog_index >= Dialog.massage.Length;
        if (but_back.TakePress() || (hurried && finished)) script_windows.CloseDialog();
        if (finished) return;

        dialog_timer += Time.Delta;
        if (dialog_timer <= MessageInterval && !hurried) return;
        dialog_timer = 0;
        Show(Dialog.massage[dialog_index++]);
        lab_progress.text = $"{dialog_index} / {Dialog.massage.Length}";
    }

    void Show(ClassPhoneCallMassage _message)
    {
        var speaker = _message.player ? script_windows.player_dialog : _message.friend ? script_windows.friend_dialog : Dialog;
        var language = script_network.script_language;
        inventory.objects.Insert(0, new()
        {
            color = Tints.Green,
            image = speaker.photo,
            text_0 = speaker.name,
            text_1 = language.Text(language.dialog, _message.text),
        });
        inventory.FitRows();
    }
}
