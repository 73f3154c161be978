/*
 * Plays tracks from a shrinking pool: FirstFrame fills it and starts one, Update starts another
 * whenever the source falls silent, and the stop flag holds Update back while playback is paused.
 */
namespace Quayside.Game;

/// <summary>The city's background music: every track once, in a new order each time round.</summary>
public sealed class sc_music : Behaviour
{
    public SoundClip[] clip = [];
    public bool stop;

    readonly List<SoundClip> use_clip = [];
    SoundSource audio_source = null!;

    public void Stop(bool _stop)
    {
        stop = _stop;
        if (_stop) audio_source.Pause();
        else audio_source.Play();
    }

    protected override void OnCreate() => audio_source = Node.Require<SoundSource>();

    protected override void FirstFrame()
    {
        if (clip.Length == 0)
        {
            // With no tracks the pool stays empty, so Update must not pick from it.
            Enabled = false;
            return;
        }
        use_clip.AddRange(clip);
        PlayNext();
        if (Store.Has(OptionKeys.MusicVolume)) audio_source.Volume = Store.GetInt(OptionKeys.MusicVolume) / 100f;
    }

    protected override void Update()
    {
        if (!audio_source.IsPlaying && !stop) PlayNext();
    }

    void PlayNext()
    {
        var next = Random.Pick(use_clip);
        use_clip.Remove(next);
        // Refilled as soon as it empties, so the next pick finds a track; the last of one round
        // can also open the next.
        if (use_clip.Count == 0) use_clip.AddRange(clip);
        audio_source.Play(next);
    }
}
