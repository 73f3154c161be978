namespace Quayside.Bench;

/// <summary>Something that is measured in one run and gives one or more figures.</summary>
interface ISubject
{
    string[] Figures { get; }

    /// <summary>One value for each of <see cref="Figures"/>, in their order.</summary>
    double[] Measure();
}

static class Statistics
{
    /// <summary>The value below which that share of the samples lies: 0.5 gives the median.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];
    }
}
