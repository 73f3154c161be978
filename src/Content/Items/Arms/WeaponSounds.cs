/*
 * Synthesises the sounds of the weapons as static clips, and holds the moments of a reload that
 * the motions also use. Report, Swish and Launch each build one family, for guns, thrown things
 * and rockets, out of noise and tone layers. Click is the small mechanical sound behind the
 * magazine, bolt, pump and draw noises. Reload is the whole sequence in one clip, while the Clack
 * clips are the same steps singly, for events to play.
 */
namespace Quayside.Content;

static class WeaponSounds
{
    /// <summary>The moments of a reload, as shares of its length; the pictures and the sounds both keep to them.</summary>
    public const float OutAt = 0.16f, InAt = 0.68f, SeatedAt = 0.76f, BoltBackAt = 0.84f, BoltHomeAt = 0.92f;

    public static readonly SoundClip[] Pistol = Report("Pistol", 0.38f, crack: 6500, thump: 210);
    public static readonly SoundClip[] Revolver = Report("Revolver", 0.75f, crack: 5200, thump: 135, echo: 0.11f);
    public static readonly SoundClip[] Smg = Report("Smg", 0.17f, crack: 8000, thump: 300);
    public static readonly SoundClip[] Rifle = Report("Rifle", 0.36f, crack: 4300, thump: 150);
    public static readonly SoundClip[] Carbine = Report("Carbine", 0.26f, crack: 9500, thump: 220);
    public static readonly SoundClip[] MachineGun = Report("Machine gun", 0.42f, crack: 3000, thump: 105);
    public static readonly SoundClip[] Shotgun = Report("Shotgun", 0.85f, crack: 3400, thump: 85, action: 0.45f);
    public static readonly SoundClip[] ScopedRifle =
        Report("Scoped rifle", 1.35f, crack: 11000, thump: 115, echo: 0.21f, action: 0.8f);

    /// <summary>
    /// An array of one, so that it has the same type as the reports, which come in two versions.
    /// </summary>
    public static readonly SoundClip[] Knife = [Swish("Knife", 0.22f, (3800, 1300))];
    public static readonly SoundClip[] Grenade =
        [Swish("Grenade", 0.32f, (1300, 500), new Layer(Wave.Sine, 3100) { Length = 0.12f, Gain = 0.2f })];
    public static readonly SoundClip[] StickyCharge = [Swish("Sticky charge", 0.32f, (1000, 450), Beep(1760, 0))];
    public static readonly SoundClip[] Rocket = [Launch("Rocket", (700, 2600))];
    /// <summary>
    /// Two beeps of 0.07 s; the second starts at 0.09 s, after a gap of 0.02 s.
    /// </summary>
    public static readonly SoundClip[] HomingRocket = [Launch("Homing rocket", (1400, 4200), Beep(1320, 0), Beep(1760, 0.09f))];
    public static readonly SoundClip[] CameraRocket =
        [Launch("Camera rocket", (400, 1500), new Layer(Wave.Saw, (180, 900)) { Gain = 0.2f, Attack = 0.2f })];

    /// <summary>
    /// These pitches are written out again in Reload, so a change to one needs the same change
    /// there.
    /// </summary>
    public static readonly SoundClip MagazineOut = Clack("Magazine out", 1500), MagazineIn = Clack("Magazine in", 1100);
    public static readonly SoundClip MagazineSeated = Clack("Magazine seated", 700), BoltBack = Clack("Bolt back", 2300);
    public static readonly SoundClip BoltHome = Clack("Bolt home", 1750);

    public static readonly SoundClip Reload = Synth.Clip("Reload", WeaponMotions.ReloadSeconds, synth =>
    {
        // A share of the reload's length times its seconds gives the start of each click, so the
        // clip follows when ReloadSeconds changes.
        foreach (var (at, pitch) in
            new[] { (OutAt, 1500), (InAt, 1100), (SeatedAt, 700), (BoltBackAt, 2300), (BoltHomeAt, 1750) })
            synth.Add(Click(pitch, at * WeaponMotions.ReloadSeconds));
    }, peak: 0.45f);

    public static readonly SoundClip[] Draw =
    [
        .. new[] { 1400f, 1900f }.Select(pitch => Synth.Clip($"Draw {pitch}", 0.22f,
            synth => synth.Add(Layer.Noise with { BandPass = (600, 1500), Attack = 0.06f, Gain = 0.3f }).Add(Click(pitch, 0.12f)),
            peak: 0.25f)),
    ];

    /// <param name="action">When the pump or the bolt is worked after the shot; 0 for a weapon that loads itself.</param>
    static SoundClip[] Report(string name, float seconds, float crack, float thump, float echo = 0, float action = 0) =>
    [
        .. new[] { 0.95f, 1.05f }.Select(tone => Synth.Clip($"{name} {tone}", seconds, synth =>
        {
            // Three bursts of noise and a falling tone, each version 5% below or above the given
            // pitch. For the rifle at 0.95 the first low-pass glides from 4085 to about 307 and
            // the thump from 142.5 to 37.5.
            synth.Add(
                Layer.Noise with { LowPass = (crack * tone, crack / 14), Length = seconds * 0.55f },
                Layer.Noise with { HighPass = crack / 3, Length = 0.025f },
                Layer.Noise with { LowPass = (900, 150), Gain = 0.5f },
                new(Wave.Sine, (thump * tone, thump / 4)) { Length = MathF.Min(seconds * 0.5f, 0.22f), Gain = 0.9f }).Drive(2.6f);
            if (echo > 0) synth.Echo(echo, 0.25f);
            // Two clicks, back and home, 0.16 s apart. The clip must be long enough for both: the
            // scoped rifle's fall at 0.8 and 0.96 s of 1.35.
            if (action > 0) synth.Add(Click(1900, action)).Add(Click(1300, action + 0.16f));
        })),
    ];

    /// <summary>
    /// The noise swells over the first 30% of the clip, 0.066 s for the knife, so it has no hard
    /// start like a shot.
    /// </summary>
    static SoundClip Swish(string name, float seconds, Glide band, params Layer[] more) => Synth.Clip(name, seconds,
        synth => synth.Add(Layer.Noise with { BandPass = band, Resonance = 2.5f, Attack = seconds * 0.3f }).Add(more),
        peak: 0.45f);

    /// <summary>
    /// A short deep push and a burst of noise come first, while the hiss, whose band rises for each
    /// rocket, carries on after them.
    /// </summary>
    static SoundClip Launch(string name, Glide hiss, params Layer[] more) => Synth.Clip(name, 1.2f, synth => synth.Add(
        new(Wave.Sine, (120, 35)) { Length = 0.25f },
        Layer.Noise with { LowPass = (3000, 300), Length = 0.2f },
        Layer.Noise with { BandPass = hiss, Attack = 0.06f, Hold = 0.15f }).Add(more).Drive(1.8f));

    static Layer Beep(float pitch, float start) =>
        new(Wave.Square, pitch) { Start = start, Length = 0.07f, Hold = 0.04f, Gain = 0.12f };

    /// <summary>
    /// The clip lasts 0.09 s, just longer than the click's 0.07.
    /// </summary>
    static SoundClip Clack(string name, float pitch) => Synth.Clip(name, 0.09f, synth => synth.Add(Click(pitch, 0)), peak: 0.3f);

    /// <summary>
    /// A resonant band gives the click its pitch, and 15 ms of high noise gives it an edge. Both
    /// begin at the same start, so the caller can place the whole click in a longer clip.
    /// </summary>
    static Layer[] Click(float pitch, float start) =>
    [
        Layer.Noise with { BandPass = pitch, Resonance = 6, Start = start, Length = 0.07f, Gain = 1.4f },
        Layer.Noise with { HighPass = 4000, Start = start, Length = 0.015f, Gain = 0.25f },
    ];
}
