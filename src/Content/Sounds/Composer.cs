/*
 * Composes a whole song into a sound clip from a groove, a key, a scale and two chord sequences.
 * Write works out the length and starts Play, which invents one tune for the verse and one for the
 * chorus, lays them out along Form, and then adds chords, bass and drums bar by bar. Strikes turns
 * pattern strings into timed notes for all of these. Time is counted in sixteenths and pitch in
 * scale degrees until Sound, Beat and TimeOf convert them for the synth.
 */
namespace Quayside.Content;

/// <summary>
/// A band and its way of playing. Patterns are one bar of sixteenths: x strikes, o strikes an octave up, - holds.
/// </summary>
sealed record Groove(
    string Kick, string Snare, string Hat, string Bass, string Chords, Layer BassSound, Layer ChordSound, Layer LeadSound)
{
    /// <summary>How late every second sixteenth comes, as a fraction of one.</summary>
    public float Swing { get; init; }

    /// <summary>The notes of a chord, as degrees above its root.</summary>
    public int[] Voicing { get; init; } = [0, 2, 4];

    /// <summary>
    /// Scales the gain of the drums alone; Lounge keeps them low with 0.4.
    /// </summary>
    public float Drums { get; init; } = 1;

    public static Groove Dance { get; } = new(
        Kick: "x...x...x...x...", Snare: "....x.......x...", Hat: "..x...x...x...xx", Bass: "x.o.x.o.x.o.x.oo",
        Chords: "x--x--x-..x--x--",
        new(Wave.Saw) { LowPass = (900, 200), Resonance = 1.6f, Gain = 0.5f },
        new(Wave.Saw) { LowPass = (2600, 700), Gain = 0.13f },
        new(Wave.Square) { LowPass = 2800, Gain = 0.15f, Vibrato = new(5.5f, 0.004f) });

    /// <summary>
    /// Accompany adds an octave of 7 degrees to the voicing, so -7, -3 and 0 sound 0, 4 and 7
    /// degrees above the root: root, fifth and octave, without a third.
    /// </summary>
    public static Groove Rock { get; } = new(
        Kick: "x.....x.x.x.....", Snare: "....x.......x...", Hat: "x.x.x.x.x.x.x.x.", Bass: "x-x-x-x-x-x-x-o-",
        Chords: "x-----x-x---x-x-",
        new(Wave.Square) { LowPass = 450, Gain = 0.35f },
        new(Wave.Saw) { LowPass = 2200, HighPass = 140, Resonance = 1.5f, Gain = 0.12f },
        new(Wave.Saw) { LowPass = 2600, Resonance = 2, Gain = 0.17f, Vibrato = new(6, 0.008f) })
    { Voicing = [-7, -3, 0] };

    public static Groove Street { get; } = new(
        Kick: "x......x..x.....", Snare: "....x.......x...", Hat: "x.x.x.xxx.x.x.xx", Bass: "x-----.x--x---o-",
        Chords: "x---------x-----",
        new(Wave.Sine) { Gain = 0.7f },
        new(Wave.Triangle) { Gain = 0.17f, Tremolo = new(4, 0.4f) },
        new(Wave.Sine) { Gain = 0.24f, Attack = 0.02f, Vibrato = new(5, 0.01f) })
    { Swing = 0.25f, Voicing = [0, 2, 4, 6] };

    public static Groove Lounge { get; } = new(
        Kick: "x.....x.x.......", Snare: "......x.....x...", Hat: "x.xxx.xxx.xxx.xx", Bass: "x-----o-x-----o-",
        Chords: "x-----x-----x---",
        new(Wave.Triangle) { LowPass = 500, Gain = 0.5f },
        new(Wave.Triangle) { LowPass = 1500, Gain = 0.15f, Attack = 0.015f, Tremolo = new(4.5f, 0.3f) },
        new(Wave.Sine) { Gain = 0.28f, Vibrato = new(5, 0.003f) })
    { Swing = 0.12f, Voicing = [0, 2, 4, 6], Drums = 0.4f };
}

/// <summary>
/// Writes a song from two chord sequences: the tune is a motif that follows the chords and comes home at the end of a line.
/// </summary>
sealed class Composer(Synth synth, Groove groove, float sixteenth, int key, int[] scale)
{
    const int BarLength = 16;
    const int BarsInLine = 4;
    /// <summary>
    /// Counted in scale degrees, not semitones, so a scale must have seven entries.
    /// </summary>
    const int Octave = 7;

    /// <summary>Intro, two verses, two choruses, a verse, a chorus and the way out.</summary>
    const string Form = "ivvccvci";

    static readonly string[] Rhythms =
        ["x--x--x-x---x---", "x-x-x---x-x-x---", "..x-x-x-x-----x-", "x-----x-x-x-x---", "x--x--x---x-x-x-"];
    /// <summary>
    /// Each ends on a long held note, which InventTune therefore moves onto the chord.
    /// </summary>
    static readonly string[] Endings = ["x---x-x-x-------", "x-x-x-----------", "x--x--x---------"];

    public static int[] Major { get; } = [0, 2, 4, 5, 7, 9, 11];
    public static int[] Minor { get; } = [0, 2, 3, 5, 7, 8, 10];

    public static SoundClip Write(string title, Groove groove, float tempo, int key, int[] scale, int[] verse, int[] chorus)
    {
        // A beat lasts 60 / tempo seconds and a sixteenth is a quarter of that: 0.125 at a tempo
        // of 120.
        float sixteenth = 15 / tempo;
        // Eight lines of four bars, and one bar more for the closing chord: 33 bars, or 66 seconds
        // at 120.
        float seconds = (Form.Length * BarsInLine + 1) * BarLength * sixteenth;
        return Synth.Clip(
            title, seconds, synth => new Composer(synth, groove, sixteenth, key, scale).Play(verse, chorus), peak: 0.9f);
    }

    /// <summary>Each strike of a pattern: when it comes, how long it is held, and whether it is an octave up.</summary>
    static IEnumerable<(int At, int Length, bool High)> Strikes(string pattern) =>
        from at in Enumerable.Range(0, pattern.Length)
        where pattern[at] is 'x' or 'o'
        select (at, 1 + pattern.Skip(at + 1).TakeWhile(sign => sign == '-').Count(), pattern[at] == 'o');

    void Play(int[] verse, int[] chorus)
    {
        // Each tune is invented once, so it comes back unchanged in each verse or chorus. The
        // chorus lies three degrees higher.
        var (verseTune, chorusTune) = (InventTune(verse, height: Octave), InventTune(chorus, height: Octave + 3));
        for (int line = 0; line < Form.Length; line++)
        {
            if (Form[line] == 'i') continue;
            foreach (var (at, length, degree) in Form[line] == 'c' ? chorusTune : verseTune)
                Sound(groove.LeadSound, line * BarsInLine * BarLength + at, length, degree + Octave);
        }
        // The echo has to come here, after the tune and before the band, so that it works on the
        // lead alone and leaves chords and drums dry.
        synth.Echo(3 * sixteenth, 0.25f);
        // Intro and ending use the verse chords with hats alone. Both sequences need four chords,
        // as the bar within the line is the index.
        for (int bar = 0; bar < Form.Length * BarsInLine; bar++)
        {
            char part = Form[bar / BarsInLine];
            Accompany(bar * BarLength, (part == 'c' ? chorus : verse)[bar % BarsInLine]);
            Drum(bar * BarLength, full: part != 'i', fill: bar % BarsInLine == BarsInLine - 1);
        }
        // The song closes on the home chord, degree 0, in the extra bar that Write allowed for.
        foreach (int note in groove.Voicing)
            Sound(groove.ChordSound, Form.Length * BarsInLine * BarLength, BarLength - 2, note + Octave);
    }

    List<(int At, int Length, int Degree)> InventTune(int[] chords, int height)
    {
        List<(int, int, int)> notes = [];
        string motif = synth.Random.Pick(Rhythms);
        // One step for each sixteenth of the bar, looked up by position, so the motif keeps its
        // shape when it returns over another chord. No step is 0, so the tune moves before each
        // note is fitted to the chord.
        int[] contour = [.. motif.Select(_ => synth.Random.Pick([-2, -1, -1, 1, 1, 2]))];
        for (int bar = 0; bar < BarsInLine; bar++)
        {
            // Each bar starts again from the same height, which keeps the tune from drifting away.
            int degree = height;
            foreach (var (at, length, _) in Strikes(bar % 2 == 0 ? motif : synth.Random.Pick(Endings)))
            {
                // The loop below lowers a note to the root, third or fifth of the chord. Degree 8
                // over chord 5 gives 17 % 7 = 3, so it drops to 7, where 16 % 7 = 2 fits. The two
                // added octaves keep the remainder from turning negative for differences down to
                // -14, as C# keeps the sign.
                degree += contour[at];
                // Long notes and those on the beat belong to the chord; the rest pass between them.
                while ((length > 2 || at % 4 == 0) && (degree - chords[bar] + 2 * Octave) % Octave is not (0 or 2 or 4)) degree--;
                notes.Add((bar * BarLength + at, length, degree));
            }
        }
        return notes;
    }

    void Accompany(int start, int chord)
    {
        // An x plays the root an octave down, and an o plays it an octave above that.
        foreach (var (at, length, high) in Strikes(groove.Bass))
            Sound(groove.BassSound, start + at, length, chord - (high ? 0 : Octave));
        foreach (var (at, length, _) in Strikes(groove.Chords))
            foreach (int note in groove.Voicing) Sound(groove.ChordSound, start + at, length, chord + note + Octave);
    }

    void Drum(int start, bool full, bool fill)
    {
        Beat(start, groove.Hat, Layer.Noise with { HighPass = 7000, Length = 0.06f, Gain = 0.14f });
        if (!full) return;
        Beat(start, groove.Kick, new(Wave.Sine, (130, 35)) { Length = 0.24f, Gain = 0.95f });
        // In the last bar of a line the final two signs become strikes, at 14 and 15, to lead into
        // the next line.
        Beat(start, fill ? groove.Snare[..^2] + "xx" : groove.Snare,
            Layer.Noise with { BandPass = 2000, Length = 0.2f, Gain = 0.75f });
    }

    void Beat(int start, string pattern, Layer drum)
    {
        // The drum has its own length, so holds in the pattern do not matter here, nor does o
        // against x.
        foreach (var strike in Strikes(pattern))
            synth.Add(drum with { Start = TimeOf(start + strike.At), Gain = drum.Gain * groove.Drums });
    }

    void Sound(Layer instrument, int at, int length, int degree)
    {
        // Floor is needed for degrees below 0, which the bass reaches. Degree -4 gives octave -1
        // and scale[3], twelve semitones down; whole-number division would give octave 0 and a
        // negative index.
        int octave = (int)MathF.Floor((float)degree / Octave);
        float pitch = Synth.Note(key + 12 * octave + scale[degree - octave * Octave]);
        // A note sounds one sixteenth longer than written, so it runs on into the next one.
        synth.Add(instrument with
        {
            Pitch = pitch,
            Start = TimeOf(at),
            Length = (length + 1) * sixteenth,
            Hold = length * sixteenth / 3
        });
    }

    /// <summary>
    /// With a swing of 0.25, position 5 sounds at 5.25 sixteenths. A bar is 16 long, so odd
    /// positions in the song are odd in their bar too.
    /// </summary>
    float TimeOf(int at) => (at + at % 2 * groove.Swing) * sixteenth;
}
