/*
 * Synthesises the sounds of people being hurt, dying, crying out or being hit on the head.
 * ForEachVoice calls each recipe with three base pitches, and Utter turns a pitch glide and a
 * vowel into a clip. The arrays are built once, when the class is initialised, with one row for
 * each VoiceSet value.
 */
namespace Quayside.Content;

enum VoiceSet { Man, DeepMan, Woman }

/// <summary>Grunts and cries: a buzzing throat, heard through the resonances of a vowel.</summary>
static class Voices
{
    /// <summary>
    /// Must stay above the arrays: initialisers run in textual order, and a vowel read too early
    /// would be (0, 0).
    /// </summary>
    static readonly (float First, float Second) Ah = (760, 1200), Uh = (600, 1050), Oh = (480, 850), Eh = (560, 1750);

    public static readonly SoundClip[][] Pains = ForEachVoice((name, pitch) =>
    [
        Utter($"{name} pain 1", 0.24f, (pitch * 1.35f, pitch * 0.9f), Uh),
        Utter($"{name} pain 2", 0.3f, (pitch * 1.6f, pitch), Ah),
        Utter($"{name} pain 3", 0.2f, (pitch * 1.2f, pitch * 0.8f), Oh),
    ]);

    public static readonly SoundClip[][] Deaths = ForEachVoice((name, pitch) =>
    [
        Utter($"{name} death 1", 0.85f, (pitch * 1.8f, pitch * 0.6f), Ah),
        Utter($"{name} death 2", 0.7f, (pitch * 1.4f, pitch * 0.55f), Oh),
    ]);

    public static readonly SoundClip[][] Cries = ForEachVoice((name, pitch) =>
    [
        Utter($"{name} cry 1", 1, (pitch * 2.7f, pitch * 2.1f), Ah),
        Utter($"{name} cry 2", 0.6f, (pitch * 2, pitch * 2.8f), Eh),
    ]);

    public static readonly SoundClip[] HeadHits =
    [
        .. new[] { 520f, 640f }.Select(pitch => Synth.Clip($"Head hit {pitch}", 0.16f,
            new Layer(Wave.Sine, (pitch, 120)), Layer.Noise with { BandPass = (2600, 900), Length = 0.06f })),
    ];

    /// <summary>
    /// Female is tested first, so build only decides between the two male voices; a bulk of exactly
    /// 1.08 is still Man.
    /// </summary>
    public static VoiceSet Of(Look look) => look.Female ? VoiceSet.Woman : look.Belly > 0 || look.Bulk > 1.08f ? VoiceSet.DeepMan
        : VoiceSet.Man;

    /// <summary>
    /// The rows must keep the order of VoiceSet. For Man, pain 1 glides from 135 × 1.35 = 182 down
    /// to 121.5.
    /// </summary>
    static SoundClip[][] ForEachVoice(Func<string, float, SoundClip[]> clips) =>
        [clips("Man", 135), clips("Deep", 98), clips("Woman", 250)];

    static SoundClip Utter(string name, float seconds, Glide pitch, (float First,
        float Second) vowel) => Synth.Clip(name, seconds, synth =>
    {
        var throat = new Layer(Wave.Saw,
            pitch)
        { Attack = 0.025f, Hold = seconds * 0.4f, Resonance = 5, Vibrato = new(11, 0.025f), Tremolo = new(38, 0.3f) };
        // One throat is filtered into three bands, with breath noise on top. The vowel's bands
        // sink as the clip runs, for Ah from 760 to 646 and from 1200 to 1080.
        synth.Add(
            throat with { BandPass = (vowel.First, vowel.First * 0.85f) },
            throat with { BandPass = (vowel.Second, vowel.Second * 0.9f), Gain = 0.7f },
            throat with { BandPass = 2650, Gain = 0.25f },
            Layer.Noise with { BandPass = vowel.Second, Resonance = 2, Gain = 0.14f, Attack = 0.01f, Hold = seconds * 0.3f });
    }, peak: 0.6f);
}
