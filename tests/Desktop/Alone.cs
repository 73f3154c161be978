namespace Quayside.Tests;

/// <summary>
/// Tests that time another process against the wall clock. They run after all the others, so that the rest of the suite does not
/// take the processor from the game that they time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
