/*
 * Builds the displays that belong to the window manager and stores them in its fields, so the
 * manager must exist first. AddPopup, AddBanners and AddCalls each fill their share, while Hint
 * and PhoneButton serve screens that want such a control. The arrays of popups, banners and
 * challenge pictures keep an empty entry at 0, so what can be shown starts at index 1. Jingle
 * makes the sounds for the banners and calls.
 */
namespace Quayside.Content;

// What the window manager shows by itself: popups, banners, hints and calls.
public sealed partial class WindowTable
{
    const int PrizeText = 45;

    static readonly SoundClip Fanfare = Jingle("Race won", 0.13f, 72, 76, 79, 84);
    static readonly SoundClip Lament = Jingle("Race lost", 0.2f, 67, 63, 60);
    static readonly SoundClip CallNotice = Jingle("Call served", 0.12f, 81, 88);
    static readonly SoundClip RingTone = Jingle("Ring tone", 0.11f, 88, 84, 88, 91, 88, 84, 88, 96);

    /// <summary>Adds the button that opens the phone, and rings.</summary>
    public UiButton PhoneButton(Screen screen, Rect rect) => Manager.phone_button = screen.ActionButton(
        rect, () => Manager.OpenWindow(EnumWindowIndex.phone_window), icon: Icons.Phone, key: Key.B, style: Skin.HudButton);

    /// <summary>A hand that bobs under a control of that screen until the player has used it.</summary>
    public gui_help_icon Hint(EnumHelpIcon index, Screen screen, Rect control)
    {
        const float Side = 44, Travel = 0.045f;
        // The hand overlaps the control: for a centre X of 100 and a YMax of 90 its corner lies at
        // 82.4, 76.8.
        var rect = new Rect(control.Centre.X - 0.4f * Side, control.YMax - 0.3f * Side, Side, Side);
        var hint = screen.Place(rect, new gui_help_icon
        {
            texture = Icons.Pointer, color = Skin.Gold, shadow = true, shadow_size = 2, animate = true, Enabled = false,
        });
        // Place gives the hint its position, so the two ends of the bob can be read only after it.
        // Travel counts in the node's units, not the layout's.
        hint.position1 = hint.Node.LocalPosition;
        hint.position2 = hint.position1 + new Vector3(0, Travel, 0);
        return Manager.help_icon[(int)index] = hint;
    }

    internal static SoundClip Jingle(string name, float beat, params int[] notes)
    {
        // Notes start one beat apart and last 0.5, so at the beats used here they overlap. The
        // clip outlasts the last one: four notes at 0.13 end at 0.39 + 0.5 = 0.89 of 1.22.
        var tones = notes.Select((note, i) => new Layer(Wave.Triangle, Synth.Note(note)) { Start = i * beat, Length = 0.5f });
        return Synth.Clip(name, beat * notes.Length + 0.7f, synth => synth.Add([.. tones]), peak: 0.4f);
    }

    void AddPopup()
    {
        var popup = new Screen(root.AddChild("popup"), ScreenLayer.Popup);
        popup.Root.SetActive(false);
        var box = popup.Box(
            new Rect(380, 150, 520, 76), style: Skin.Heading with { Align = Align.Centre, Wrap = true, Padding = new(20, 6) });
        Manager.window_help = [new(), new() { transf = popup.Root, label = box }];
    }

    // The texts have no words for winning and losing, so the pictures say it.
    void AddBanners() => Manager.baner =
        [null, Banner(Icons.Trophy, Skin.Gold, PrizeText, null, Fanfare), Banner(Icons.Race, Skin.Bad, default, Icons.Close, Lament)];

    Node Banner(Texture picture, Color color, Caption caption, Texture? icon, SoundClip jingle)
    {
        var banner = Notices.Group("banner", shown: false);
        var inside = banner.Panel(new Rect(500, 240, 280, 200));
        banner.Picture(inside.Top(92, gap: 4), picture, color);
        banner.Label(inside, caption, Skin.Title with { FontSize = 40, Align = Align.Centre, Color = color }, icon);
        // The jingle hangs on the root that is shown and hidden, so it goes with its own banner.
        banner.Root.Add(new SoundSource { Clip = jingle });
        return banner.Root;
    }

    void AddCallerCard()
    {
        var card = Hud.At(Align.Top).Group("caller", shown: false);
        Rect rect = new(470, 160, 340, 84);
        card.ActionButton(rect, () => Manager.OpenWindow(EnumWindowIndex.phone_window));
        // This only draws the key. The phone button binds it, so both must name the same one.
        card.Pin(rect, new UiKeyHint { Key = Key.B });
        // The inset leaves 84 - 16 = 68 in height, which makes the photo square; the answer text
        // gets what the other cuts leave.
        var inside = new Area(rect).Inset(8);
        Manager.caller_card = card.Root;
        Manager.caller_photo = card.Image(inside.Left(68), null);
        card.Image(inside.Right(52).Inset(8), Icons.Call, Skin.Good);
        Manager.caller_name = card.Text(inside.Top(36, gap: 0), style: Skin.Heading);
        card.Text(inside, Words.Answer, Skin.Text with { FontSize = 18 });
    }

    void AddCalls()
    {
        AddCallerCard();
        Manager.sound = [CallNotice, RingTone];
        Manager.audio_source = root.AddChild("call notice").Add<SoundSource>();
        Manager.audio_source_phone = root.AddChild("ring tone").Add<SoundSource>();
        Manager.challenge_images = [null, Icons.Taxi, Icons.Ambulance];

        var panel = Hud.At(Align.Left).Group("call panel", shown: false);
        var rect = new Rect(Screen.Margin, 334, 200, Screen.RowHeight);
        panel.ActionButton(rect, Manager.UndoChallenge, key: Key.X, style: Skin.HudButton);
        var inside = new Area(rect).Inset(9);
        Manager.but_challenge = panel.Root;
        Manager.challenge_image = panel.Image(inside.Left(44), null, Skin.Gold);
        Manager.challenge_text = panel.Text(inside, style: Skin.Heading with { FontSize = 22 });
    }
}
