namespace Quayside.Engine;

/// <summary>The sounds of one game. They advance in real time, whatever the time scale.</summary>
public sealed class Audio(World world)
{
    readonly List<SoundSource> playing = [];

    /// <summary>Where positioned sounds are heard from; usually the main camera.</summary>
    public Node? Listener { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Holds every source where it is, and fades it out.</summary>
    public bool Paused { get; set; }

    /// <summary>Exists once somebody listens.</summary>
    internal Mixer? Mixer { get; private set; }

    /// <summary>Plays a clip once at a place, whatever becomes of the thing that caused it.</summary>
    public void PlayAt(SoundClip clip, Vector3 position)
    {
        var speaker = world.CreateNode("Sound");
        speaker.Position = position;
        speaker.Add(new SoundSource { Positioned = true }).Play(clip);
        speaker.Destroy(clip.Length);
    }

    /// <summary>Fills a buffer of interleaved left and right samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo) => (Mixer ??= new(this)).Mix(stereo, playing);

    internal void Follow(SoundSource source)
    {
        if (!source.IsFollowed) playing.Add(source);
        source.IsFollowed = true;
    }

    internal void Step()
    {
        if (Paused) return;
        foreach (var source in playing)
        {
            source.Advance(Clock.StepLength);
            source.IsFollowed = source.IsPlaying;
        }
        playing.RemoveAll(source => !source.IsFollowed);
    }
}
