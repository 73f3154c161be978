/*
 * Plays a looping background and occasional effects for the city, sea or port. PlaySound probes
 * the ground every five seconds and sets sound_index and current_sound; Update then fades the old
 * clip out, swaps it and fades the new one in. Effects follow sound_index at once, even while the
 * old background is still fading.
 */
namespace Quayside.Game;

/// <summary>The sound of the surroundings, chosen by the ground under the camera.</summary>
public sealed class sc_sound_mesh : Behaviour
{
    public const string SeaTag = "sound_see", PortTag = "sound_port";

    const int CityZone = 0, SeaZone = 1, PortZone = 2;
    const float ProbeInterval = 5, ProbeDepth = 1000;
    const float SoonestFirstEffect = 3, LatestFirstEffect = 10, SoonestEffect = 10, LatestEffect = 20;
    const float FadePerSecond = 0.2f, SwapBelow = 0.1f;

    public Node camera_transform = null!;
    public SoundSource audio_source = null!, audio_source_effect = null!;

    /// <summary>For the city, the sea and the port.</summary>
    public SoundClip[] sound = [];

    /// <inheritdoc cref="sound"/>
    public ClassAudioClip[] sound_effect = [];

    public Layers sound_mask;
    public float max_volume = 0.5f;
    public SoundClip? current_sound;

    int sound_index;
    float effect_timer, effect_timer_max;

    protected override void FirstFrame()
    {
        Schedule(PlaySound, ProbeInterval);
        effect_timer_max = Random.Range(SoonestFirstEffect, LatestFirstEffect);
    }

    protected override void Update()
    {
        // Restarts a clip that has ended, and starts one that CrossFade has just swapped in.
        if (audio_source.Clip is not null && !audio_source.IsPlaying) audio_source.Play();
        CrossFade();
        if (audio_source.IsPlaying) PlayEffectWhenDue(sound_effect[sound_index].clip);
    }

    void PlaySound()
    {
        // Each probe books the next one, which keeps the cycle going.
        Schedule(PlaySound, ProbeInterval);
        bool found = Physics.Cast(camera_transform.Position, Vector3.Down, ProbeDepth, out var ground, sound_mask);
        // Finding no ground, or ground with another tag, counts as city.
        sound_index = (found ? ground.Tag : null) switch
        {
            SeaTag => SeaZone,
            PortTag => PortZone,
            _ => CityZone,
        };
        current_sound = sound[sound_index];
    }

    void CrossFade()
    {
        bool wanted = audio_source.Clip == current_sound;
        audio_source.Volume = Maths.MoveTowards(audio_source.Volume, wanted ? max_volume : 0, FadePerSecond * Time.Delta);
        // At 0.2 a second, a fade from 0.5 takes about two seconds to reach the swap level of 0.1.
        // Zones that share a clip don't fade at all.
        if (!wanted && audio_source.Volume < SwapBelow) audio_source.Clip = current_sound;
    }

    void PlayEffectWhenDue(SoundClip[] _effects)
    {
        if (_effects.Length == 0 || !Time.IsDue(ref effect_timer, effect_timer_max)) return;
        // An effect still playing is not cut off; this turn is skipped and a new wait of 10 to 20
        // seconds is drawn.
        if (!audio_source_effect.IsPlaying) audio_source_effect.PlayOneOf(_effects);
        effect_timer_max = Random.Range(SoonestEffect, LatestEffect);
    }
}
