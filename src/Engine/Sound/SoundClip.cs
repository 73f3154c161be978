namespace Quayside.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when somebody listens.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    // Music takes long enough to make that a frame would be missed.
    const float LongestMadeOnTheSpot = 3;

    readonly Lazy<Task<short[]>> samples = new(() =>
        length > LongestMadeOnTheSpot ? Task.Run(() => Pack(synthesise())) : Task.FromResult(Pack(synthesise())));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public ReadOnlySpan<short> Samples => samples.Value.Result;

    internal short[]? SamplesIfReady => samples.Value.IsCompleted ? samples.Value.Result : null;

    public override string ToString() => Name;

    static short[] Pack(float[] wave) => Array.ConvertAll(wave, sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue));
}
