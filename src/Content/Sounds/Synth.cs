namespace Quayside.Content;

public enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>A frequency in hertz that stays, or glides evenly in pitch over a sound's length.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) hertz) => new(hertz.From, hertz.To);

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}

/// <summary>A regular wobble: <paramref name="Depth"/> is a fraction of the pitch or of the loudness.</summary>
public readonly record struct Wobble(float Rate, float Depth);

/// <summary>
/// One oscillator through a filter and an envelope. It rises, holds, and dies away over the rest of its length.
/// </summary>
public sealed record Layer(Wave Wave, Glide Pitch = default)
{
    public float Gain { get; init; } = 1;
    public float Start { get; init; }

    /// <summary>In seconds; by default up to the end of the clip.</summary>
    public float? Length { get; init; }

    public float Attack { get; init; } = 0.002f;
    public float Hold { get; init; }

    /// <summary>Keeps its full loudness throughout, as the layers of a loop do.</summary>
    public bool Steady { get; init; }

    public Glide LowPass { get; init; }
    public Glide BandPass { get; init; }
    public Glide HighPass { get; init; }

    /// <summary>0.7 is a plain filter; from about 4 it rings.</summary>
    public float Resonance { get; init; } = 0.7f;

    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    public static Layer Noise { get; } = new(Wave.Noise);
}

/// <summary>Makes every sound of the game out of layers. A clip is brought to a set peak, so that none clips.</summary>
public sealed class Synth
{
    const int Rate = SoundClip.SampleRate;
    const int ControlInterval = 16;
    const float EdgeFade = 0.003f;
    const float LoopOverlap = 0.15f;

    readonly float[] samples;
    readonly float length;

    Synth(string name, float seconds)
    {
        samples = new float[(int)(seconds * Rate)];
        length = seconds;
        Random = new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));
    }

    /// <summary>Seeded by the clip's name.</summary>
    public Rng Random { get; }

    public static SoundClip Clip(string name, float seconds, params Layer[] layers) =>
        Clip(name, seconds, synth => synth.Add(layers));

    public static SoundClip Clip(string name, float seconds, Action<Synth> recipe, float peak = 0.8f) => new(name, seconds, () =>
    {
        Synth synth = new(name, seconds);
        recipe(synth);
        FadeEdges(synth.samples);
        return Normalise(synth.samples, peak);
    });

    public static SoundClip Loop(string name, float seconds, params Layer[] layers) =>
        Loop(name, seconds, synth => synth.Add([.. layers.Select(layer => layer with { Steady = true })]));

    /// <summary>
    /// A clip whose end runs into its beginning. Give tones and wobbles a whole number of cycles in its length.
    /// </summary>
    public static SoundClip Loop(string name, float seconds, Action<Synth> recipe, float peak = 0.8f) => new(name, seconds, () =>
    {
        Synth synth = new(name, seconds + MathF.Min(LoopOverlap, seconds / 2));
        recipe(synth);
        var loop = synth.samples[..(int)(seconds * Rate)];
        var tail = synth.samples.AsSpan(loop.Length);
        for (int i = 0; i < tail.Length; i++) loop[i] = float.Lerp(tail[i], loop[i], (float)i / tail.Length);
        return Normalise(loop, peak);
    });

    /// <summary>The frequency of a note: 69 is the A at 440 Hz, and 12 make an octave.</summary>
    public static float Note(float number) => 440 * MathF.Pow(2, (number - 69) / 12);

    public Synth Add(params ReadOnlySpan<Layer> layers)
    {
        foreach (var layer in layers) Render(layer);
        return this;
    }

    /// <summary>Overdrives what is there so far; 2 is warm, 10 is harsh.</summary>
    public Synth Drive(float amount)
    {
        Normalise(samples, 1);
        foreach (ref float sample in samples.AsSpan()) sample = MathF.Tanh(sample * amount);
        return this;
    }

    public Synth Echo(float delay, float feedback)
    {
        int offset = (int)(delay * Rate);
        for (int i = offset; i < samples.Length; i++) samples[i] += samples[i - offset] * feedback;
        return this;
    }

    static float[] Normalise(float[] wave, float peak)
    {
        float loudest = 1e-6f;
        foreach (float sample in wave) loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref float sample in wave.AsSpan()) sample *= peak / loudest;
        return wave;
    }

    static void FadeEdges(float[] wave)
    {
        int fade = Math.Min((int)(EdgeFade * Rate), wave.Length / 2);
        for (int i = 0; i < fade; i++)
        {
            wave[i] *= MathF.Min(1, 4f * i / fade);
            wave[^(i + 1)] *= (float)i / fade;
        }
    }

    static float Envelope(Layer layer, float time, float duration)
    {
        if (layer.Steady) return 1;
        if (time < layer.Attack) return time / layer.Attack;
        float left = 1 - Maths.InverseLerp(layer.Attack + layer.Hold, duration, time);
        return left * left * left * Maths.Clamp01((duration - time) / EdgeFade);
    }

    static float Swing(Wobble wobble, float time) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * time);

    /// <summary>Rounds off a waveform's jump, which would otherwise whistle at high pitches.</summary>
    static float Soften(float phase, float step)
    {
        if (phase < step) return -(phase / step - 1) * (phase / step - 1);
        return phase > 1 - step ? ((phase - 1) / step + 1) * ((phase - 1) / step + 1) : 0;
    }

    float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Wave.Saw => 2 * phase - 1 - Soften(phase, step),
        Wave.Square => (phase < 0.5f ? 1 : -1) + Soften(phase, step) - Soften(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        _ => Random.Range(-1f, 1f),
    };

    void Render(Layer layer)
    {
        float duration = layer.Length ?? length - layer.Start;
        int first = (int)(layer.Start * Rate), count = Math.Min((int)(duration * Rate), samples.Length - first);
        Filter low = default, band = default, high = default;
        float phase = 0, step = 0, gain = 0, gainStep = 0;
        for (int i = 0; i < count; i++)
        {
            if (i % ControlInterval == 0)
            {
                float time = (float)(i + ControlInterval) / Rate, progress = time / duration;
                step = layer.Pitch.At(progress) * (1 + Swing(layer.Vibrato, time)) / Rate;
                float wanted =
                    layer.Gain * Envelope(layer, time, duration) * (1 + (Swing(layer.Tremolo, time) - layer.Tremolo.Depth) / 2);
                gainStep = (wanted - gain) / ControlInterval;
                low.Tune(layer.LowPass.At(progress), layer.Resonance);
                band.Tune(layer.BandPass.At(progress), layer.Resonance);
                high.Tune(layer.HighPass.At(progress), layer.Resonance);
            }
            phase += step;
            phase -= MathF.Floor(phase);
            float sample = Oscillate(layer.Wave, phase, step);
            if (low.IsOn) sample = low.Pass(sample).Low;
            if (band.IsOn) sample = band.Pass(sample).Band;
            if (high.IsOn) sample = high.Pass(sample).High;
            samples[first + i] += sample * (gain += gainStep);
        }
    }

    /// <summary>A state-variable filter that stays stable while its frequency moves.</summary>
    struct Filter
    {
        float hertz, slope, damping, bandState, lowState;

        public readonly bool IsOn => hertz > 0;

        public void Tune(float frequency, float resonance)
        {
            if (frequency == hertz) return;
            (hertz, damping) = (frequency, 1 / resonance);
            slope = MathF.Tan(MathF.PI * MathF.Min(frequency / Rate, 0.45f));
        }

        public (float Low, float Band, float High) Pass(float input)
        {
            float band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + damping));
            float low = lowState + slope * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (low, band * damping, input - damping * band - low);
        }
    }
}
