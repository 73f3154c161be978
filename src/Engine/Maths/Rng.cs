namespace Quayside.Engine;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>0..1, both included.</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    /// <summary>A point in the ball of radius 1.</summary>
    public Vector3 InSphere
    {
        get
        {
            while (true)
            {
                Vector3 point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    /// <summary>A point in the disc of radius 1.</summary>
    public Vector2 InCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A whole number that is never <paramref name="to"/>, unless both bounds are the same.</summary>
    public int Range(int from, int to)
    {
        if (from == to) return from;
        long offset = (long)(Next() % (ulong)Math.Abs((long)to - from));
        return (int)(to > from ? from + offset : from - offset);
    }

    /// <summary>Both bounds are included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    public bool OneIn(int chances) => Range(0, chances) == 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    // SplitMix64.
    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
