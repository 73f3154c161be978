namespace Quayside.Game;

// Incoming calls.
public sealed partial class sc_windows
{
    const int RingTone = 1;
    const float RingSeconds = 20;
    const float BlinkSeconds = 0.1f;
    const int Jitter = 5;

    /// <summary>The incoming call. It rings while it is active, on the play screen and in the phone.</summary>
    public ClassPhoneCall call = new();
    public UiButton? phone_button;

    /// <summary>Tells the player on the play screen who is calling.</summary>
    public Node? caller_card;
    public UiImage? caller_photo;
    public UiText? caller_name;
    public SoundSource audio_source_phone = null!;

    /// <summary>The notice that a vehicle is coming, and the ring tone.</summary>
    public SoundClip[] sound = [];

    /// <summary>Since the ring tone last started, how long the call has rung, and since the button last blinked.</summary>
    public float call_timer, call_timer_end, call_timer_button;

    /// <summary>Where the phone button rests.</summary>
    public Vector3 phone_pos;

    /// <summary>Ends the ringing: the call was answered, declined or missed.</summary>
    public void CallFalse()
    {
        call.activate = false;
        call_timer_end = 0;
        phone_button?.Color = Color.White;
        phone_button?.Node.LocalPosition = phone_pos;
    }

    void Ring()
    {
        caller_card?.SetActive(window_index == EnumWindowIndex.play_screen);
        caller_photo?.Texture = call.photo;
        caller_name?.Text = call.name;
        call_timer += Time.Delta;
        if (audio_source_phone is { Enabled: true, IsPlaying: false })
        {
            audio_source_phone.Clip = sound[RingTone];
            audio_source_phone.Play();
            call_timer = 0;
        }
        if (RunsOut(ref call_timer_button, BlinkSeconds) && phone_button is not null)
        {
            phone_button.Color = phone_button.Color == Color.White ? Tints.Green : Color.White;
            phone_button.Node.LocalPosition =
                phone_pos + new Vector3(Random.Range(-Jitter, Jitter), Random.Range(-Jitter, Jitter), 0);
        }
        if (RunsOut(ref call_timer_end, RingSeconds)) CallFalse();
    }

    void StaySilent()
    {
        caller_card?.SetActive(false);
        if (audio_source_phone?.Clip is { } clip && clip == sound[RingTone]) audio_source_phone.Clip = null;
        if (phone_button is not null && phone_button.Node.LocalPosition != phone_pos) phone_button.Node.LocalPosition = phone_pos;
    }
}
