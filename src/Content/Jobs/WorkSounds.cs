/*
 * Makes the clips that WorkPlaces.Add gives to every factory. Radio builds the four signals from a
 * click and a row of square-wave notes, paced by beat, while the pickup sound is layered directly.
 */
namespace Quayside.Content;

/// <summary>What a worker hears from his radio, and when he picks something up.</summary>
static class WorkSounds
{
    public static readonly SoundClip Call = Radio("Call", 0.13f, 81, 88, 81, 88);
    public static readonly SoundClip Pursuit = Radio("Pursuit", 0.09f, 88, 83, 88, 83, 88, 83);
    public static readonly SoundClip Patrol = Radio("Patrol", 0.14f, 76, 81);
    public static readonly SoundClip TooLate = Radio("Too late", 0.22f, 69, 66, 62);

    public static readonly SoundClip Pickup = Synth.Clip("Pickup", 0.3f, synth => synth.Add(
        Layer.Noise with { BandPass = 2200, Length = 0.12f, Gain = 0.5f },
        new Layer(Wave.Triangle, (520, 880)) { Length = 0.18f }), peak: 0.3f);

    // The key clicks, and then come the notes.
    static SoundClip Radio(string name, float beat, params int[] notes) => Synth.Clip(name, (notes.Length + 2) * beat, synth =>
    {
        synth.Add(Layer.Noise with { BandPass = 2600, Length = 0.08f, Gain = 0.5f });
        // Note i starts at (i + 1) * beat, which leaves the first beat to the click and one beat
        // free at the end. Call has four notes of 0.13, so they run from 0.13 to 0.65 in a clip of
        // 0.78.
        for (int i = 0; i < notes.Length; i++)
            synth.Add(new Layer(Wave.Square, Synth.Note(notes[i]))
            {
                Start = (i + 1) * beat, Length = beat, Attack = 0.006f, Hold = beat / 2, LowPass = 2400,
            });
    }, peak: 0.3f);
}
