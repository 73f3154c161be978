/*
 * Synthesises the animals' sounds when the class is first used. Calls, barks and snarls come from
 * Throat, which models a voice as a buzzing tone filtered by a mouth that changes shape. Dog
 * derives a whole voice from one pitch, and Call wraps one throat sound as a clip. The shark has
 * no throat and is made from the noise layers Snap and Churn.
 */
namespace Quayside.Content;

/// <summary>What an animal says at rest or in the chase, as it bites, and as it dies.</summary>
sealed record AnimalVoice(SoundClip[] Idle, SoundClip[] Attack, SoundClip[] Death);

static class AnimalSounds
{
    public static readonly AnimalVoice BigDog = Dog("Big dog", 250), SmallDog = Dog("Small dog", 420);

    public static readonly AnimalVoice Boar = new(
        [Call("Grunt", 0.28f, (95, 65), (420, 300), rasp: 0.9f), Call("Snort", 0.4f, (75, 110), (350, 620), rasp: 1)],
        [Call("Squeal", 0.4f, (620, 980), (1500, 2100), rasp: 0.6f)],
        [Call("Last squeal", 1, (1050, 380), (2000, 900), rasp: 0.5f)]);

    public static readonly AnimalVoice Cow = new(
        [Call("Moo", 1.5f, (105, 135), (240, 700), rasp: 0.1f), Call("Low", 1.2f, (125, 92), (560, 280), rasp: 0.15f)],
        [Call("Bellow", 0.6f, (150, 120), (700, 500), rasp: 0.5f)],
        [Call("Last moo", 1.4f, (160, 62), (720, 240), rasp: 0.35f)]);

    public static readonly AnimalVoice Deer = new(
        [Call("Bleat", 0.45f, (330, 270), (950, 800), rasp: 0.45f)],
        [Call("Stag's bark", 0.25f, (240, 160), (800, 550), rasp: 0.7f)],
        [Call("Last bleat", 0.9f, (460, 210), (1200, 650), rasp: 0.4f)]);

    /// <summary>
    /// The idle list is empty, so whoever picks a clip from it has to allow for none.
    /// </summary>
    public static readonly AnimalVoice Shark = new([],
        [Synth.Clip("Jaws", 0.6f, Snap, new(Wave.Sine, (130, 45)) { Length = 0.25f }, Churn with { Start = 0.04f })],
        [Synth.Clip("Thrashing", 1.6f, Churn with { Hold = 0.6f, Tremolo = new(5, 0.8f) })]);

    public static readonly SoundClip Wake = Synth.Loop("Wake", 2, Layer.Noise with { LowPass = 420, Tremolo = new(1.5f, 0.6f) });

    /// <summary>Keeps time with the barking of a chained dog.</summary>
    public static readonly SoundClip Barking = Synth.Loop("Barking", BeastMotions.BarkSeconds, synth =>
    {
        // With phases 0.05 and 0.3 of 1.6 seconds, the barks start at 0.08 and 0.48 seconds. Each
        // lasts 0.2, so the first is over before the second begins.
        foreach (float phase in BeastMotions.Barks)
            synth.Add([.. Bark(250).Select(layer => layer with { Start = phase * BeastMotions.BarkSeconds, Length = 0.2f })]);
    });

    /// <summary>
    /// Snap and Churn are computed on each use. As static fields they would still be unset when the
    /// voices above are made, because static fields are initialised from top to bottom.
    /// </summary>
    static Layer Snap => Layer.Noise with { BandPass = (2400, 900), Length = 0.06f, Gain = 1.5f };
    static Layer Churn => Layer.Noise with { LowPass = (2600, 400), Attack = 0.03f, Tremolo = new(14, 0.4f), Gain = 0.7f };

    static AnimalVoice Dog(string name, float pitch) => new(
        [Synth.Clip($"{name} bark", 0.22f, Bark(pitch)), Synth.Clip($"{name} yap", 0.17f, Bark(pitch * 1.2f))],
        [Synth.Clip($"{name} snarl", 0.5f, [Snap, .. Throat(0.5f, (pitch * 0.4f, pitch * 0.3f), (650, 420), rasp: 1)])],
        [Call($"{name} whine", 0.8f, (pitch * 3.4f, pitch * 1.7f), (1700, 900), rasp: 0.05f)]);

    /// <summary>
    /// For a pitch of 250 the tone falls from 375 to 175 while the mouth closes from 1000 to 450.
    /// </summary>
    static Layer[] Bark(float pitch) => Throat(0.1f, (pitch * 1.5f, pitch * 0.7f), (pitch + 750, pitch + 200), rasp: 0.6f);

    static SoundClip Call(string name, float seconds, Glide pitch, Glide mouth, float rasp) =>
        Synth.Clip(name, seconds, synth => synth.Add(Throat(seconds, pitch, mouth, rasp)), peak: 0.65f);

    static Layer[] Throat(float seconds, Glide pitch, Glide mouth, float rasp)
    {
        // Rasp deepens the fast tremolo here and also sets the loudness of the breath layer below.
        // At 0 the voice would be a pure, steady tone.
        var cords = new Layer(Wave.Saw, pitch)
        {
            Attack = seconds * 0.12f, Hold = seconds * 0.5f, Resonance = 4, Tremolo = new(31, rasp * 0.8f),
        };
        // The same buzz goes through two bands, the second 2.2 times higher and weaker, which the
        // ear takes for a vowel. Noise through the first band adds the hoarseness.
        return
        [
            cords with { BandPass = mouth },
            cords with { BandPass = (mouth.From * 2.2f, mouth.To * 2.2f), Gain = 0.45f },
            cords with { Wave = Wave.Noise, BandPass = mouth, Resonance = 1.5f, Gain = rasp * 0.6f },
        ];
    }
}
