/*
 * Synthesises the sounds of vehicles from layers of waves and filtered noise. Engines turns a
 * motor into start, loop and stop clips by way of Piston, Pedals or Rotor; the other clips are
 * fields, built once when the class is initialised. One-off sounds go to Synth.Clip and continuous
 * ones to Synth.Loop. In the loops, a tremolo or vibrato rate times the length in seconds comes to
 * a whole number, so that the end meets the beginning: keep that when changing either.
 */
namespace Quayside.Content;

/// <summary>An engine's three clips. The loop is its idling; the rules raise its pitch with the revolutions.</summary>
sealed record EngineClips(SoundClip Start, SoundClip Loop, SoundClip Stop);

static class VehicleSounds
{
    // A car drives off only when its start clip has ended.
    const float StartSeconds = 0.7f;

    /// <summary>
    /// A motor without a line of its own gets the plain engine at the end. The beats are even,
    /// because Piston swings at half the beat in a loop of one second: 28 gives 14 whole swings,
    /// while 29 would break off in the middle of one.
    /// </summary>
    public static readonly Shared<Motor, EngineClips> Engines = new(motor => motor switch
    {
        Motor.Small => Piston("Small engine", beat: 50, brightness: 520, clatter: 0.15f, drive: 1.5f),
        Motor.Sports => Piston("Sports engine", beat: 46, brightness: 800, clatter: 0.2f, drive: 4),
        Motor.Diesel => Piston("Diesel", beat: 28, brightness: 330, clatter: 0.6f, drive: 2.5f),
        Motor.Bike => Piston("Bike engine", beat: 58, brightness: 1100, clatter: 0.25f, drive: 5),
        Motor.Outboard => Piston("Outboard", beat: 64, brightness: 460, clatter: 0.45f, drive: 2),
        Motor.Pedals => Pedals(),
        Motor.Rotor => Rotor(),
        _ => Piston("Engine", beat: 40, brightness: 420, clatter: 0.2f, drive: 2),
    });

    public static readonly SoundClip[] Bumps = [Bump(1, 95), Bump(2, 120), Bump(3, 78)];
    public static readonly SoundClip[] Crashes = [Crash(1, 70), Crash(2, 88)];

    /// <summary>
    /// Wail makes 4 × 0.25 = 1 sweep in its loop and Yelp 2 × 2.5 = 5, so both start over where
    /// they began.
    /// </summary>
    public static readonly SoundClip[] Sirens = [Siren("Wail", seconds: 4, sweeps: 0.25f), Siren("Yelp", seconds: 2, sweeps: 2.5f)];

    public static readonly SoundClip Screech = Loop("Tyre screech", 1, peak: 0.14f,
        new(Wave.Triangle, 940) { Vibrato = new(23, 0.03f), Tremolo = new(7, 0.4f), Gain = 0.5f },
        new(Wave.Triangle, 1270) { Vibrato = new(17, 0.04f), Gain = 0.25f },
        Layer.Noise with { BandPass = 1100, Resonance = 9, Gain = 2.5f });

    public static readonly SoundClip Gravel =
        Loop("Gravel", 1.5f, peak: 0.2f, Layer.Noise with { BandPass = 1400, Tremolo = new(22, 0.6f) });
    public static readonly SoundClip Turf =
        Loop("Turf", 1.5f, peak: 0.2f, Layer.Noise with { LowPass = 450, Tremolo = new(12, 0.5f) });
    public static readonly SoundClip Spray =
        Loop("Spray", 1.5f, peak: 0.3f, Layer.Noise with { HighPass = 900, LowPass = 5000, Tremolo = new(6, 0.3f) });

    public static readonly SoundClip Nitro = Loop("Nitro", 1, peak: 0.4f,
        Layer.Noise with { BandPass = 2400, Gain = 0.6f }, Layer.Noise with { LowPass = 220, Gain = 3, Tremolo = new(31, 0.4f) });

    public static readonly SoundClip GearChange = Synth.Clip("Gear change", 0.14f,
        synth => synth.Add(new Layer(Wave.Sine, (150, 70)), Layer.Noise with { BandPass = 1300, Length = 0.04f }), peak: 0.2f);

    public static readonly SoundClip[] Cannon = [Shot(1, 150), Shot(2, 135)];

    static EngineClips Piston(string name, float beat, float brightness, float clatter, float drive)
    {
        Layer firing = new(Wave.Saw, beat) { LowPass = brightness, Resonance = 1.4f, Tremolo = new(beat / 2, 0.45f) };
        // Lasts until 0.42 s, while the engine comes in at 0.3 s, so the two overlap and leave no
        // gap.
        Layer starter =
            new(Wave.Saw, (150, 190)) { LowPass = 900, Tremolo = new(13, 0.9f), Length = 0.42f, Hold = 0.3f, Gain = 0.5f };
        // The clips meet at one pitch: the start falls from twice the beat to the beat, the loop
        // stays there, and the stop sinks from it to a third. With a beat of 40 that is 80 to 40,
        // then 40, then 40 to about 13.
        return new(
            Synth.Clip($"{name} start", StartSeconds,
                synth => synth.Add(starter, firing with { Pitch = (2 * beat, beat), Start = 0.3f, Attack = 0.05f, Hold = 0.33f })
                    .Drive(drive), peak: 0.3f),
            Synth.Loop(name, 1, synth => synth.Add(
                firing with { Steady = true },
                new(Wave.Sine, 2 * beat) { Steady = true, Gain = 0.4f },
                Layer.Noise with { Steady = true, BandPass = 2 * brightness, Tremolo = new(beat, 1), Gain = 3 * clatter })
                    .Drive(drive), peak: 0.26f),
            Synth.Clip($"{name} stop", 0.8f, synth =>
                synth.Add(firing with { Pitch = (beat, beat / 3), Hold = 0.2f }).Drive(drive), peak: 0.25f));
    }

    static EngineClips Pedals()
    {
        var click =
            Synth.Clip("Kickstand", 0.12f, synth => synth.Add(Layer.Noise with { BandPass = 2600, Resonance = 6 }), peak: 0.2f);
        return new(click, Loop("Chain", 1, peak: 0.07f, Layer.Noise with { BandPass = 2200, Resonance = 4, Tremolo = new(9, 1) }),
            click);
    }

    // A helicopter is started and stopped by the pitch of its loop alone.
    static EngineClips Rotor()
    {
        // The noise, the saw and the whine all keep to 11 a second, so they sound like one set of
        // blades; change the three together.
        var loop = Loop("Rotor", 2, peak: 0.45f,
            Layer.Noise with { LowPass = 380, Tremolo = new(11, 1), Gain = 5 },
            new(Wave.Saw, 11) { LowPass = 160, Resonance = 3, Gain = 0.8f },
            new(Wave.Sine, 1320) { Vibrato = new(11, 0.004f), Gain = 0.025f });
        return new(loop, loop, loop);
    }

    /// <summary>
    /// The number only tells the names apart; hertz makes the sound differ. At 95 the thud falls to
    /// 47.5 and the noise rings at 475.
    /// </summary>
    static SoundClip Bump(int number, float hertz) => Synth.Clip($"Bump {number}", 0.4f, synth => synth.Add(
        new(Wave.Sine, (hertz, hertz / 2)) { Length = 0.22f },
        Layer.Noise with { LowPass = (2500, 300), Length = 0.2f },
        Layer.Noise with { BandPass = 5 * hertz, Resonance = 14, Gain = 3 }).Drive(2), peak: 0.6f);

    static SoundClip Crash(int number, float hertz) => Synth.Clip($"Crash {number}", 1.2f, synth =>
    {
        synth.Add(
            new(Wave.Sine, (hertz, hertz / 2)) { Length = 0.4f },
            Layer.Noise with { LowPass = (6000, 400), Length = 0.7f, Tremolo = new(27, 0.6f) },
            Layer.Noise with { BandPass = (9 * hertz, 6 * hertz), Resonance = 12, Length = 0.8f, Gain = 3 }).Drive(4);
        // The latest shard starts at 1 s and lasts 0.12 s, so it ends at 1.12 s, inside the clip's
        // 1.2 s.
        for (int shard = 0; shard < 14; shard++)
            synth.Add(new Layer(Wave.Sine, synth.Random.Range(3000f, 7500f))
            {
                Start = synth.Random.Range(0.1f, 1f), Length = 0.12f,
                Gain = 0.12f
            });
    });

    static SoundClip Siren(string name, float seconds, float sweeps) =>
        Loop(name, seconds, peak: 0.22f, new Layer(Wave.Square, 900) { Vibrato = new(sweeps, 0.33f), LowPass = 2200 });

    static SoundClip Shot(int number, float hertz) => Synth.Clip($"Cannon {number}", 0.25f, synth => synth.Add(
        Layer.Noise with { LowPass = (7000, 400) }, new(Wave.Sine, (hertz, 45)) { Length = 0.12f }).Drive(4), peak: 0.6f);

    /// <summary>
    /// Marks the layers Steady, on copies, so that its callers need not. Piston goes to Synth.Loop
    /// directly because it also needs Drive, and therefore sets Steady itself.
    /// </summary>
    static SoundClip Loop(string name, float seconds, float peak, params Layer[] layers) =>
        Synth.Loop(name, seconds, synth => synth.Add([.. layers.Select(layer => layer with { Steady = true })]), peak);
}
