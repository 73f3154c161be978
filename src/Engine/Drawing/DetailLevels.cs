namespace Quayside.Engine;

public sealed record DetailLevel(float Until, Renderer[] Renderers);

/// <summary>Shows one of several versions of an object, by the camera's distance.</summary>
public sealed class DetailLevels : Component
{
    readonly List<DetailLevel> levels = [];

    public IReadOnlyList<DetailLevel> Levels => levels;

    /// <summary>Adds the next coarser level. It shows up to a distance in metres at the top quality; 0 for no limit.</summary>
    public DetailLevels Add(float until, params Renderer[] renderers)
    {
        foreach (var renderer in renderers)
        {
            renderer.DrawFrom = levels.Count == 0 ? 0 : levels[^1].Until;
            renderer.DrawDistance = until;
            renderer.MeasuredFrom = Node;
        }
        levels.Add(new(until, renderers));
        return this;
    }
}
