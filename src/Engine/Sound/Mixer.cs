/*
 * Turns playing sources into interleaved stereo samples. Each Mix clears the buffer, gives a voice
 * to any audible source whose current Take has none, adds the voices up, drops those that are
 * done, and limits the sum. A voice keeps its own cursor and gain between calls, while volume,
 * place and pitch are read afresh from its source. When a source restarts or jumps, a new voice
 * begins and the old one fades out beside it.
 */
namespace Quayside.Engine;

/// <summary>One clip on its way to the speakers. It keeps its own place in the clip, so that it never skips.</summary>
sealed class Voice(SoundSource source, SoundClip clip)
{
    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public int Take { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Runs to the end of its clip, whatever the source does next.</summary>
    public bool PlaysOut { get; set; }

    /// <summary>In samples.</summary>
    public double Cursor { get; set; }

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public bool IsWanted => PlaysOut || (source.IsPlaying && source.Take == Take && source.Clip == clip);
}

/// <summary>Adds up the voices. Gains glide and the sum is limited, so that nothing clicks or clips.</summary>
sealed class Mixer(Audio audio)
{
    /// <summary>
    /// Share of the remaining gap closed per stereo frame: about 63% after 200 frames, or 4.5 ms at
    /// 44100 Hz.
    /// </summary>
    const float GainGlide = 1f / 200;
    const float Silent = 1e-3f;
    const float Ceiling = 0.9f;
    const float LimiterRecovery = 1f / 12000;
    const float StereoWidth = 0.6f;

    readonly List<Voice> voices = [];
    float limiter = 1;

    public void AddExtra(SoundSource source, SoundClip clip, float volume) =>
        voices.Add(new(source, clip) { Volume = volume, PlaysOut = true, Gain = GainOf(source) * volume });

    public void Mix(Span<float> stereo, List<SoundSource> playing)
    {
        stereo.Clear();
        foreach (var source in playing) GiveVoice(source);
        // Runs backwards, so that RemoveAt shifts only voices already added.
        for (int i = voices.Count - 1; i >= 0; i--)
            if (!Add(voices[i], stereo)) voices.RemoveAt(i);
        Limit(stereo);
    }

    void GiveVoice(SoundSource source)
    {
        if (!source.IsPlaying || source.Clip is not { } clip || source.Voice?.Take == source.Take) return;
        var gain = GainOf(source);
        // No voice is recorded here, so the next Mix tries again and may join the clip half-way.
        if (gain.Length() < Silent || clip.SamplesIfReady is null) return;
        // A sound that has only just begun is heard from its first sample; one that is joined half-way fades in.
        bool fresh = source.Time < 0.1f;
        source.Voice = new(source, clip)
        {
            Take = source.Take,
            Cursor = fresh ? 0 : source.Time * SoundClip.SampleRate,
            Gain = fresh && !source.Loop ? gain : Vector2.Zero,
        };
        voices.Add(source.Voice);
    }

    /// <returns>Whether the voice goes on.</returns>
    bool Add(Voice voice, Span<float> stereo)
    {
        var target = voice.IsWanted ? GainOf(voice.Source) * voice.Volume : Vector2.Zero;
        var gain = voice.Gain;
        if (target.Length() < Silent && gain.Length() < Silent)
        {
            // A newer voice may have taken over the source, and its link must stay.
            if (voice.Source.Voice == voice) voice.Source.Voice = null;
            return false;
        }
        if (voice.Clip.SamplesIfReady is not { } samples) return true;
        bool loops = voice.Source.Loop && !voice.PlaysOut;
        double cursor = voice.Cursor;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= samples.Length)
            {
                // The source keeps its link to this voice, so GiveVoice sees the same Take and
                // does not restart a clip that the game still counts as playing.
                if (!loops || samples.Length == 0) return false;
                cursor %= samples.Length;
            }
            // A cursor of 10.25 blends 75% of sample 10 with 25% of sample 11.
            int at = (int)cursor;
            float sample =
                float.Lerp(samples[at], samples[at + 1 < samples.Length ? at + 1 : 0], (float)(cursor - at)) / short.MaxValue;
            gain += (target - gain) * GainGlide;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor += voice.Source.Pitch;
        }
        (voice.Cursor, voice.Gain) = (cursor, gain);
        return true;
    }

    Vector2 GainOf(SoundSource source)
    {
        float volume = source.Muted || audio.Paused ? 0 : source.Volume * audio.Volume;
        if (!source.Positioned || !Exists(audio.Listener)) return new(volume);
        var offset = source.Node.Position - audio.Listener.Position;
        float distance = offset.Length();
        // Negated so that a NaN distance also gives silence.
        if (!(distance < source.FarDistance)) return Vector2.Zero;
        if (distance > source.NearDistance)
            volume *= MathF.Sqrt(source.NearDistance / distance) * Maths.InverseLerp(
                source.FarDistance, source.NearDistance, distance);
        // Dividing by at least 2 draws close sounds to the centre and avoids dividing by zero.
        // With a unit Right, a source 10 to the right gives 0.6, so gains of 0.4 and 1.
        float right = Vector3.Dot(offset, audio.Listener.Right) / MathF.Max(distance, 2) * StereoWidth;
        return new Vector2(MathF.Min(1, 1 - right), MathF.Min(1, 1 + right)) * volume;
    }

    void Limit(Span<float> stereo)
    {
        foreach (ref float sample in stereo)
        {
            limiter += (1 - limiter) * LimiterRecovery;
            // From a limiter of 1, a peak of 1.8 cuts it to 0.5 at once; it then creeps back,
            // shared by left and right.
            if (MathF.Abs(sample) * limiter > Ceiling) limiter = Ceiling / MathF.Abs(sample);
            sample *= limiter;
        }
    }
}
