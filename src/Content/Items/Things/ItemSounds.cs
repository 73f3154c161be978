/*
 * Synthesises the short sounds of handling and using items, once, when the class is initialised.
 * Taps and thumps share Landing, the sounds in three parts share Repeated, and the others describe
 * their layers directly. Each clip gets a length, its layers and a peak.
 */
namespace Quayside.Content;

static class ItemSounds
{
    public static readonly SoundClip Rustle = Synth.Clip("Take", 0.2f,
        synth => synth.Add(Layer.Noise with { BandPass = (700, 2200), Attack = 0.05f, Tremolo = new(40, 0.5f) }), peak: 0.35f);

    public static readonly SoundClip Tap = Landing("Put down", 260, 0.3f);
    public static readonly SoundClip Thump = Landing("Put down a load", 110, 0.6f);

    public static readonly SoundClip Eat = Repeated("Eat", 3, 0.24f, (start, i) =>
        Layer.Noise with
        {
            BandPass = (2400 - 500 * i, 700),
            Start = start,
            Length = 0.16f,
            Attack = 0.015f,
            Tremolo = new(90, 0.9f)
        });

    public static readonly SoundClip Drink = Repeated("Drink", 3, 0.26f, (start, i) =>
        new(Wave.Sine, (170 + 20 * i, 480)) { Start = start, Length = 0.15f, Attack = 0.03f });

    public static readonly SoundClip Heal = Repeated("Heal", 3, 0.1f, (start, i) =>
        new(Wave.Triangle, Synth.Note(72 + 4 * i)) { Start = start, Length = 0.3f, Attack = 0.01f });

    /// <summary>
    /// Two of the three pitches, 523 and 527, lie only 4 Hz apart, so they beat against each other
    /// four times a second.
    /// </summary>
    public static readonly SoundClip Horn = Synth.Clip("Air horn", 0.9f, synth => synth.Add(
        [.. new[] { 415f, 523f, 527f }.Select(pitch =>
            new Layer(Wave.Saw, pitch) { Attack = 0.03f, Hold = 0.65f, LowPass = 2800 })]), peak: 0.6f);

    static SoundClip Landing(string name, float pitch, float peak) => Synth.Clip(name, 0.2f,
        synth => synth.Add(new(Wave.Sine, (pitch, pitch / 2)), Layer.Noise with { LowPass = (pitch * 9, pitch), Length = 0.1f }),
            peak);

    /// <summary>
    /// The last layer starts at (times - 1) * interval, so a layer may last interval + 0.2 before
    /// it outruns the clip. Heal uses all of that: its last note starts at 0.2, lasts 0.3 and ends
    /// with the clip at 0.5.
    /// </summary>
    static SoundClip Repeated(string name, int times, float interval, Func<float, int, Layer> layer) =>
        Synth.Clip(name, times * interval + 0.2f,
        synth => synth.Add([.. Enumerable.Range(0, times).Select(i => layer(i * interval, i))]), peak: 0.45f);
}
