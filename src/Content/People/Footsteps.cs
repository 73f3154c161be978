/*
 * Synthesises footstep clips for six surfaces, four to a surface, when BySurface is initialised.
 * Each surface has a recipe that turns a tone factor into sound layers, mostly made by Thud, Scuff
 * and Splash, and Set runs that recipe once per variant. The rows carry no key, so a surface is
 * picked by its position, and reordering them changes which sound is heard.
 */
namespace Quayside.Content;

static class Footsteps
{
    const int Variants = 4;

    /// <summary>Pavement, metal, wood, shallow water, sand, and a swimmer's stroke.</summary>
    public static readonly SoundClip[][] BySurface =
    [
        Set("Pavement", 0.14f, tone =>
            [Thud(130 * tone), Scuff(1900 * tone, 0.05f), Scuff(3000 * tone, 0.07f) with { Start = 0.045f, Gain = 0.3f }]),
        Set("Metal", 0.3f, tone => [Thud(150 * tone), new(Wave.Sine, 610 * tone) { Gain = 0.35f },
            new(Wave.Sine, 1470 * tone) { Gain = 0.2f }, Scuff(3500, 0.04f)]),
        Set("Wood", 0.18f, tone => [Thud(170 * tone), Scuff(420 * tone, 0.12f) with { Resonance = 5, Gain = 3 },
            Scuff(1500, 0.03f)]),
        Set("Puddle", 0.32f, tone =>
            [Splash(tone, 0.015f), new(Wave.Sine, (350 * tone, 900 * tone)) { Start = 0.06f, Length = 0.07f, Gain = 0.15f }]),
        Set("Sand", 0.22f, tone =>
            [Scuff(1300 * tone, 0.22f) with { Attack = 0.035f, Tremolo = new(70, 0.6f) }, Thud(90) with { Gain = 0.15f }]),
        Set("Stroke", 0.6f, tone => [Splash(tone * 0.7f, 0.14f), Layer.Noise with { LowPass = 350, Attack = 0.1f }]),
    ];

    static Layer Thud(float pitch) => new(Wave.Sine, (pitch, pitch / 2)) { Length = 0.08f, Gain = 0.6f };

    static Layer Scuff(float pitch, float seconds) => Layer.Noise with { BandPass = pitch, Length = seconds };

    static Layer Splash(float tone, float attack) =>
        Layer.Noise with { BandPass = (900 * tone, 2800 * tone), Attack = attack, Tremolo = new(31, 0.6f) };

    /// <summary>
    /// The tone climbs by 0.08 a variant, through 0.88, 0.96, 1.04 and 1.12, so the pavement's 130
    /// thud starts between 114.4 and 145.6.
    /// </summary>
    static SoundClip[] Set(string surface, float seconds, Func<float, Layer[]> layers) =>
        [.. Enumerable.Range(0, Variants).Select(i => Synth.Clip($"{surface} step {i}", seconds, layers(0.88f + 0.08f * i)))];
}
