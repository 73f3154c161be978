/*
 * Holds the current navigation surface, which starts as one shared empty instance.
 */
namespace Quayside.Engine;

public sealed class Navigation
{
    public NavSurface Surface { get; set; } = NavSurface.Empty;
}

public sealed class NavSurface
{
    public static NavSurface Empty { get; } = new();
}

public sealed class NavAgent : Component;
