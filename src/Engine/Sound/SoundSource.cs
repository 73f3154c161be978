namespace Quayside.Engine;

/// <summary>Plays one clip at a time. What it plays and how far it has got is game state, with or without a device.</summary>
public sealed class SoundSource : Component
{
    float time;
    bool started;
    bool paused;

    /// <summary>Setting another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field == value) return;
            if (started) Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool Muted { get; set; }

    /// <summary>Starts the clip whenever the source is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Maths.Clamp(MathF.Abs(value), 0, 4); } = 1;

    /// <summary>Heard from its place in the world, rather than flat.</summary>
    public bool Positioned { get; set; }

    /// <summary>A positioned source is at full volume up to this distance.</summary>
    public float NearDistance { get; set; } = 5;

    /// <summary>A positioned source is silent from this distance on.</summary>
    public float FarDistance { get; set; } = 60;

    public bool IsPlaying => started && !paused;

    /// <summary>The position in the clip, in seconds. Set it before or after <see cref="Play()"/>.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = MathF.Max(0, value);
            Take++;
        }
    }

    /// <summary>Changes whenever the position jumps, so that the mixer starts a new voice.</summary>
    internal int Take { get; private set; }

    internal Voice? Voice { get; set; }

    /// <summary>Starts the clip again, or goes on after a pause. Does nothing on a source that is switched off.</summary>
    public void Play()
    {
        if (Clip is null || IsDestroyed || !Enabled || !Node.IsActive) return;
        if (IsPlaying) time = 0;
        (started, paused) = (true, false);
        Take++;
        World.Audio.Follow(this);
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Adds a sound on top of the clip; it cannot be stopped and does not count as playing.</summary>
    public void PlayOver(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning) World.Audio.Mixer?.AddExtra(this, clip, volume);
    }

    public void Stop() => (started, paused, time) = (false, false, 0);

    public void Pause() => paused = started;

    public void Resume()
    {
        if (paused) Play();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    internal bool IsFollowed { get; set; }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || Clip is null) return;
        time += seconds * Pitch;
        if (time < Clip.Length) return;
        if (Loop) time %= Clip.Length;
        else RunOut();
    }

    // The mixer's voice may be a little behind the game; it keeps its tail.
    void RunOut()
    {
        Voice?.PlaysOut = true;
        Stop();
    }
}
