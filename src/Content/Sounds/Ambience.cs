/*
 * Makes the background sounds out of synthesised layers and hands them to one sc_sound_mesh. The
 * static fields hold a loop and a set of short effects for each of the city, the sea and the port,
 * and Install lists both in that same order, so an index means the same place in each. Loop builds
 * the backgrounds. Horn, Gull, Song, Metal and FarSiren describe their layers and pass them to
 * Distant, which adds the echo.
 */
namespace Quayside.Content;

/// <summary>What the city, the sea and the port sound like.</summary>
static class Ambience
{
    // Every swell below comes round a whole number of times in this.
    const float LoopSeconds = 16;

    static readonly SoundClip City = Loop("City", peak: 0.22f,
        Layer.Noise with { LowPass = 140, Gain = 5, Tremolo = new(2 / LoopSeconds, 0.25f) },
        Layer.Noise with { BandPass = 520, Tremolo = new(3 / LoopSeconds, 0.6f), Gain = 0.9f },
        Layer.Noise with { BandPass = 1500, Tremolo = new(5 / LoopSeconds, 0.7f), Gain = 0.15f });

    static readonly SoundClip Sea = Loop("Sea", peak: 0.45f,
        Layer.Noise with { LowPass = 260, Gain = 2.5f, Tremolo = new(2 / LoopSeconds, 0.5f) },
        Layer.Noise with { LowPass = 1100, Tremolo = new(2 / LoopSeconds, 0.92f) },
        Layer.Noise with { HighPass = 1800, LowPass = 5500, Gain = 0.2f, Tremolo = new(3 / LoopSeconds, 0.9f) });

    /// <summary>
    /// The rule holds for the faster tremolo too: 4.5 a second comes round 72 times in 16 seconds.
    /// </summary>
    static readonly SoundClip Port = Loop("Port", peak: 0.3f,
        new(Wave.Saw, 45) { LowPass = 170, Tremolo = new(4.5f, 0.35f), Gain = 0.22f },
        new(Wave.Triangle, 181) { Tremolo = new(1 / LoopSeconds, 0.9f), Gain = 0.03f },
        Layer.Noise with { LowPass = 220, Gain = 2.5f },
        Layer.Noise with { BandPass = 750, Tremolo = new(7 / LoopSeconds, 0.85f), Gain = 0.5f });

    /// <summary>
    /// Declared above the two sets that use it, since static fields are set in written order and
    /// these clips would otherwise still be null.
    /// </summary>
    static readonly SoundClip[] Gulls = [Gull(3, 1500), Gull(5, 1750)];

    static readonly SoundClip[] CityEffects = [Horn("Car horn", 0.35f, 2, 410, 515), Horn("Lorry horn", 0.7f, 1, 250, 315),
        Song(1, 3400), Song(2, 4300), FarSiren()];
    static readonly SoundClip[] SeaEffects = [.. Gulls, Metal("Bell buoy", 620, strikes: 2, ring: 1.8f)];
    static readonly SoundClip[] PortEffects = [Horn("Ship's horn", 2.4f, 1, 87, 131),
        Metal("Containers", 140, strikes: 2, ring: 0.8f), Metal("Chain", 900, strikes: 5, ring: 0.25f), Gulls[0]];

    public static void Install(Level level)
    {
        // The level's camera node must already have a Camera below it, or First throws. The
        // looping source starts at volume 0, so nothing is heard from it until its volume is
        // raised.
        var node = level.World.CreateNode("Ambience");
        node.Add(new sc_sound_mesh
        {
            camera_transform = level.Camera.Node.GetAllInChildren<Camera>().First().Node,
            audio_source = node.Add(new SoundSource { Loop = true, Volume = 0 }),
            audio_source_effect = node.Add(new SoundSource { Volume = 0.5f }),
            sound = [City, Sea, Port],
            sound_effect = [new() { clip = CityEffects }, new() { clip = SeaEffects }, new() { clip = PortEffects }],
            sound_mask = Layers.Default,
            current_sound = City,
        });
    }

    /// <summary>
    /// Steady is set here for all layers, so the lists above need not repeat it.
    /// </summary>
    static SoundClip Loop(string name, float peak, params Layer[] layers) =>
        Synth.Loop(name, LoopSeconds, synth => synth.Add([.. layers.Select(layer => layer with { Steady = true })]), peak);

    /// <summary>A sound from some streets away, with the echo of the walls between.</summary>
    static SoundClip Distant(string name, float seconds, float peak, IEnumerable<Layer> layers) =>
        Synth.Clip(name, seconds + 1, synth => synth.Add([.. layers]).Echo(0.19f, 0.3f), peak);

    /// <summary>
    /// A blast takes its length plus a gap of 0.1, and each tone of the chord is a layer of its
    /// own. The car horn has two blasts of 0.35 seconds, at 0 and 0.45, with two tones each, so
    /// four layers. Attack and hold are shares of the length, so long horns swell more slowly.
    /// </summary>
    static SoundClip Horn(string name, float seconds, int blasts, params float[] chord) =>
        Distant(name, blasts * (seconds + 0.1f), 0.2f,
        from blast in Enumerable.Range(0, blasts)
        from hertz in chord
        select new Layer(Wave.Saw, hertz)
        {
            Start = blast * (seconds + 0.1f), Length = seconds, Attack = 0.06f * seconds,
            Hold = 0.7f * seconds, LowPass = 3 * hertz
        });

    /// <summary>
    /// Each cry starts 50 hertz lower and a little quieter than the one before, and all slide to
    /// the same end: 1500, 1450 and 1400 fall to 990. The gain stays above zero for up to nine
    /// cries.
    /// </summary>
    static SoundClip Gull(int cries, float hertz) =>
        Distant($"Gull {cries}", 0.36f * cries, 0.2f, Enumerable.Range(0, cries).Select(cry =>
        new Layer(Wave.Saw, (hertz - 50 * cry, 0.66f * hertz))
        {
            Start = 0.36f * cry, Length = 0.3f, Attack = 0.04f, Hold = 0.12f, BandPass = 2300, Resonance = 2,
            Vibrato = new(45, 0.02f), Gain = 1 - 0.12f * cry,
        }));

    /// <summary>
    /// The remainder is taken before the product with 0.12, so number 1 steps through 0, 1, 2 and
    /// number 2 through 0, 2, 1; a multiple of 3 would leave one starting pitch. Even notes glide
    /// up and odd ones down.
    /// </summary>
    static SoundClip Song(int number, float hertz) => Distant($"Songbird {number}", 1.1f, 0.1f, Enumerable.Range(0, 7).Select(note =>
        new Layer(Wave.Sine, (hertz * (1 + note * number % 3 * 0.12f), hertz * (note % 2 == 0 ? 1.3f : 0.8f)))
        {
            Start = 0.14f * note,
            Length = 0.1f, Attack = 0.02f
        }));

    /// <summary>
    /// The overtones are not whole multiples, which gives the clang of metal; higher ones are
    /// quieter and shorter. The length fits the last strike exactly: two strikes with a ring of 1.8
    /// start at 0 and 0.9 and end at 2.7.
    /// </summary>
    static SoundClip Metal(string name, float hertz, int strikes, float ring) => Distant(name, (0.5f * strikes + 0.5f) * ring, 0.2f,
        from strike in Enumerable.Range(0, strikes)
        from overtone in (float[])[1, 2.4f, 3.9f, 5.3f]
        select new Layer(Wave.Sine, hertz * overtone)
        {
            Start = 0.5f * ring * strike, Length = ring / MathF.Sqrt(overtone),
            Gain = 1 / overtone
        });

    /// <summary>
    /// The slow vibrato makes the wail: 0.6 a second gives three swings in the 5 seconds.
    /// </summary>
    static SoundClip FarSiren() => Distant("Far siren", 5, 0.06f,
        [new(Wave.Triangle, 820) { Length = 5, Attack = 2, Hold = 0.5f, Vibrato = new(0.6f, 0.25f), LowPass = 1200 }]);
}
