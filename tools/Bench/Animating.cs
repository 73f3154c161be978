/*
 * Steps a world of 60 figures that move on at 5 m/s, and times each step by itself. The median
 * step time is reported with the mean triangle counts of two detail levels.
 */
using System.Diagnostics;

namespace Quayside.Bench;

/// <summary>What a street full of armed runners costs the animator, and how many triangles a person has.</summary>
sealed class Animating : ISubject
{
    const int Men = 60, Steps = 3000;

    public string[] Figures => ["animate_60_men_ms", "person_triangles_near", "person_triangles_far"];

    public double[] Measure()
    {
        using var world = new World(new());
        Animator[] men = [.. Enumerable.Range(0, Men).Select(kind => People.Figure(world.CreateNode("figure"), kind))];
        foreach (var man in men) man.SetInt("weapon", (int)Handling.Automatic);

        var times = new double[Steps];
        for (int step = 0; step < Steps; step++)
        {
            // Done before the timestamp is taken, so moving the figures is not counted.
            foreach (var man in men) man.Node.Position += Vector3.UnitZ * 5 * Clock.StepLength;
            long start = Stopwatch.GetTimestamp();
            world.Step();
            times[step] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        double Triangles(int level) => men.Average(man => man.Node.GetAllInChildren<SkinnedRenderer>()[level].Mesh!.TriangleCount);
        // Of 3000 sorted times this takes index 1500, so a few slow first steps hardly shift it.
        return [times.Percentile(0.5), Triangles(0), Triangles(1)];
    }
}
