namespace Quayside.Game;

/// <summary>A conversation, one message after another, with the newest at the top.</summary>
public sealed class win_dialog : win_window
{
    const float MessageInterval = 3;

    static readonly Color NameGreen = new(0.4f, 0.9f, 0.55f);

    public gui_button2 but_back = null!;

    /// <summary>The frame around a phone call.</summary>
    public gui_label lab_phone = null!;
    public gui_inventory_simple inventory = null!;
    public int dialog_index;
    public float dialog_timer;

    ClassPhoneCall Dialog => script_windows.dialog;

    public override void Activate()
    {
        lab_phone.Enabled = Dialog.phone;
        but_back.Enabled = !Dialog.hide_button;
        dialog_index = 0;
        dialog_timer = MessageInterval;
        inventory.Reset();
        inventory.FitRows();
    }

    protected override void Update()
    {
        if (but_back.TakePress()) script_windows.CloseDialog();
        if (dialog_index >= Dialog.massage.Length) return;

        dialog_timer += Time.Delta;
        if (dialog_timer <= MessageInterval) return;
        dialog_timer = 0;
        Show(Dialog.massage[dialog_index++]);
    }

    void Show(ClassPhoneCallMassage _message)
    {
        var speaker = _message.player ? script_windows.player_dialog : _message.friend ? script_windows.friend_dialog : Dialog;
        var language = script_network.script_language;
        inventory.objects.Insert(0, new()
        {
            color = NameGreen,
            image = speaker.photo,
            text_0 = speaker.name,
            text_1 = language.Text(language.dialog, _message.text),
        });
        inventory.FitRows();
    }
}
