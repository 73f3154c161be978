namespace Quayside.Game;

// What the pages do: calls, chat, licences and work places.
public sealed partial class win_phone
{
    public UiField lab_message = null!;
    public UiText chat = null!;
    public UiText call_name = null!;
    public UiImage call_photo = null!;
    public Node[] job_point = [];

    /// <summary>Plays the ring tone.</summary>
    public SoundSource audio_source = null!;

    /// <summary>Shown while the phone is muted.</summary>
    public UiImage img_volume = null!;
    public bool volume;

    ClassLog? last_chat_line;

    public void Call(ClassPhoneCall _call)
    {
        OpenWindow(EnumPhonePage.call);
        call_name.Text = _call.name;
        call_photo.Texture = _call.photo;
    }

    public void CallAnswer(bool _answer)
    {
        script_windows.call.answer = _answer;
        if (_answer)
        {
            script_windows.dialog = script_windows.call;
            SwitchTo(EnumWindowIndex.dialog_window);
        }
        else
        {
            // Back must not lead to the call that has just been declined.
            history.Clear();
            OpenWindow(EnumPhonePage.home);
        }
        script_windows.CallFalse();
    }

    public void SendMessage()
    {
        if (lab_message.Text == "") return;
        script_network.MessageSend(lab_message.Text, EnumLogType.chat, true);
        lab_message.Text = "";
    }

    public void CheckLicenses()
    {
        var page = window[(int)window_index];
        var licenses = script_network.script_game.license;
        for (int i = 0; i < licenses.Length; i++)
        {
            page.UIText[0].text[i].Text = $"{licenses[i].price}";
            page.UIImage[0].image[i].Enabled = licenses[i].have;
            page.transforms[0]._transform[i].SetActive(!licenses[i].have);
        }
    }

    public void BuyLicense(int _index)
    {
        var license = script_network.script_game.license[_index];
        if (!license.have && Sell(license.price, () => license.have = true)) CheckLicenses();
    }

    /// <summary>The work place has an icon of its own, so only the way there is shown.</summary>
    public void MarkOnMap(int _index) => script_map.CreateFlagTarget(job_point[_index].Position, _hide: true);

    public void Volume()
    {
        volume = !volume;
        audio_source.Enabled = volume;
        img_volume.Enabled = !volume;
    }

    void ShowChat()
    {
        var log = script_network.log;
        var last = log.Count > 0 ? log[^1] : null;
        if (last == last_chat_line) return;
        last_chat_line = last;
        chat.Text = string.Join('\n', log.Select(static line => line.text));
    }
}
