/*
 * Holds the songs, each written by Composer from a groove, a tempo, a key, a scale and two lists
 * of chords, first for the verse and then for the chorus. Both lists need four chords, one for
 * each bar of a line; a shorter one would fail with an index error. The tempo also sets the
 * length, which is 7920 / tempo seconds, so 76 gives about 104.
 */
namespace Quayside.Content;

/// <summary>A radio station and what it plays.</summary>
public sealed record Station(string Name, SoundClip[] Tunes);

/// <summary>All the game's music. Chords are degrees of the key, counted from 0.</summary>
public static class Music
{
    /// <summary>
    /// Keys are counted in semitones. G and A lie below C, which keeps all the keys within ten
    /// semitones.
    /// </summary>
    const int C = 48, D = 50, E = 52, F = 53, G = 43, A = 45;

    /// <summary>
    /// The verse walks down to the home chord 0, while the chorus ends away from it, on 4.
    /// </summary>
    public static SoundClip Menu { get; } =
        Composer.Write("Harbour Lights", Groove.Lounge, tempo: 92, D, Composer.Major, [3, 2, 1, 0], [5, 3, 1, 4]);

    /// <summary>Quiet enough to play under the city.</summary>
    public static SoundClip[] Background { get; } =
    [
        Composer.Write("Low Tide", Groove.Lounge, tempo: 76, F, Composer.Major, [0, 5, 3, 4], [3, 4, 2, 5]),
        Composer.Write("Empty Streets", Groove.Lounge, tempo: 82, A, Composer.Minor, [0, 5, 2, 6], [3, 0, 5, 4]),
    ];

    /// <summary>
    /// In A minor, [0, 5, 2, 6] has the roots 45, 53, 48 and 55, which are A, F, C and G. Stations
    /// differ in their number of tunes, so go by the length of Tunes.
    /// </summary>
    public static Station[] Stations { get; } =
    [
        new("Neon 88.4",
        [
            Composer.Write("Night Drive", Groove.Dance, tempo: 122, A, Composer.Minor, [0, 5, 2, 6], [5, 6, 0, 0]),
            Composer.Write("Glass Towers", Groove.Dance, tempo: 126, E, Composer.Minor, [0, 6, 5, 6], [3, 5, 0, 6]),
            Composer.Write("Ferry at Five", Groove.Dance, tempo: 118, C, Composer.Major, [5, 3, 0, 4], [3, 4, 5, 0]),
        ]),
        new("Dockside Rock 95.1",
        [
            Composer.Write("Rust and Rope", Groove.Rock, tempo: 138, E, Composer.Minor, [0, 0, 5, 6], [2, 6, 0, 5]),
            Composer.Write("Red Light Runner", Groove.Rock, tempo: 150, A, Composer.Minor, [0, 2, 3, 5], [5, 6, 0, 4]),
            Composer.Write("Open Road", Groove.Rock, tempo: 128, G, Composer.Major, [0, 4, 5, 3], [3, 0, 4, 4]),
        ]),
        new("Block Beats 101.7",
        [
            Composer.Write("Corner Store", Groove.Street, tempo: 88, C, Composer.Minor, [0, 0, 3, 4], [5, 4, 0, 0]),
            Composer.Write("Paid in Cash", Groove.Street, tempo: 94, G, Composer.Minor, [0, 5, 3, 4], [3, 3, 0, 4]),
            Composer.Write("Slow Sirens", Groove.Street, tempo: 84, D, Composer.Minor, [0, 6, 5, 4], [0, 3, 5, 4]),
        ]),
        new("Breeze 106.2",
        [
            Composer.Write("Promenade", Groove.Lounge, tempo: 104, F, Composer.Major, [1, 4, 0, 5], [3, 2, 1, 4]),
            Composer.Write("Sunday Sail", Groove.Lounge, tempo: 98, C, Composer.Major, [0, 2, 3, 4], [5, 1, 4, 0]),
        ]),
    ];
}
