using System.Diagnostics.CodeAnalysis;

namespace Quayside.Engine;

/// <summary>The one test for "is it there?": a destroyed object counts as absent at once.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };
}
