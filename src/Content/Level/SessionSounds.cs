/*
 * Synthesizes the session's short signals in code, so no sound files are needed. All but the money
 * chime are lists of notes that Tune lays out on an even beat. The clips are static and shared by
 * all levels.
 */
namespace Quayside.Content;

/// <summary>The chimes and signals of the wallet, the rounds and the kill streak.</summary>
static class SessionSounds
{
    /// <summary>
    /// Must stay above KillStreak: static fields are set in the order of the text, and KillStreak
    /// slices this array at once. Streak 1 takes the first two notes and streak 5 all six, so a
    /// sixth streak would need a seventh note.
    /// </summary>
    static readonly int[] StreakNotes = [69, 72, 76, 81, 84, 88];

    public static readonly SoundClip Money = Synth.Clip("Money", 0.7f, synth => synth.Add(
        Layer.Noise with { BandPass = 5000, Length = 0.05f, Gain = 0.6f },
        new Layer(Wave.Sine, Synth.Note(95)) { Length = 0.12f, Start = 0.02f },
        new Layer(Wave.Sine, Synth.Note(100)) { Start = 0.09f },
        new Layer(Wave.Sine, Synth.Note(112)) { Start = 0.09f, Length = 0.3f, Gain = 0.25f }), peak: 0.35f);

    /// <summary>A territory is under attack.</summary>
    public static readonly SoundClip[] Alarms =
        [Tune("Alarm", Wave.Square, 0.2f, 76, 71, 76, 71), Tune("Alert", Wave.Saw, 0.14f, 74, 74, 74, 68)];

    /// <summary>Each is a note longer than the one before.</summary>
    public static readonly SoundClip[] KillStreak =
        [.. Enumerable.Range(1, 5).Select(kills => Tune($"Streak {kills}", Wave.Triangle, 0.07f, StreakNotes[..(kills + 1)]))];

    /// <summary>By team.</summary>
    public static readonly SoundClip[] Go =
        [Tune("Go 0", Wave.Square, 0.16f, 67, 67, 79), Tune("Go 1", Wave.Square, 0.16f, 64, 64, 76)];

    /// <summary>
    /// Six notes of 0.13 seconds plus the tail of 0.6 make 1.38 seconds each.
    /// </summary>
    public static readonly SoundClip[] Wins =
        [Tune("Fanfare", Wave.Saw, 0.13f, 60, 64, 67, 72, 67, 72), Tune("Triumph", Wave.Saw, 0.13f, 62, 62, 69, 66, 69, 74)];

    // The last note rings on.
    static SoundClip Tune(string name, Wave wave, float beat, params int[] notes) =>
        Synth.Clip(name, notes.Length * beat + 0.6f, synth =>
        {
            for (int i = 0; i < notes.Length; i++)
            {
                Layer note = new(wave, Synth.Note(notes[i]))
                {
                    Start = i * beat, Attack = 0.008f, Hold = beat / 2, LowPass = 2800,
                };
                // The other notes last 1.3 beats, so each overlaps the next by 0.3 and the tune
                // has no gaps. The last keeps the layer's own length, with one beat and 0.6
                // seconds of clip left for it.
                synth.Add(i == notes.Length - 1 ? note : note with { Length = beat * 1.3f });
            }
        }, peak: 0.35f);
}
