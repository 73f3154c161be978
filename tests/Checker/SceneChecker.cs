namespace Quayside.Tests;

/// <summary>One rule about the scene data. Every class that implements this is found and run by itself.</summary>
public interface ISceneCheck
{
    /// <summary>Says what is wrong, one line for each fault, naming the object.</summary>
    IEnumerable<string> Faults(TestLevel city);
}

public sealed class SceneChecker(SceneChecker.BuiltCity built) : IClassFixture<SceneChecker.BuiltCity>
{
    const int FaultsShown = 60;

    static readonly Dictionary<string, Type> Checks = typeof(ISceneCheck).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISceneCheck))).ToDictionary(type => type.Name);

    public static TheoryData<string> Names => [.. Checks.Keys];

    [Theory, MemberData(nameof(Names))]
    public void The_city_passes_the_check(string check)
    {
        var faults = ((ISceneCheck)Activator.CreateInstance(Checks[check])!).Faults(built.City).Distinct().ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Take(FaultsShown))}");
    }

    /// <summary>The day level after its first step, shared by all checks: they only look.</summary>
    public sealed class BuiltCity : IDisposable
    {
        public TestLevel City { get; } = TestLevel.Start(new() { City = true });

        public void Dispose() => City.Dispose();
    }
}
