namespace Quayside.Content;

/// <summary>How far away something is still drawn, in metres at the top quality.</summary>
enum Sight { Always = 0, Near = 80, Middle = 190, Far = 450 }

/// <summary>Something to draw in a frame of its own. It is only carried out when a window wants to see the city.</summary>
readonly record struct Drawing(Spot Frame, Material Material, Sight Sight, Action<MeshBuilder> Draw);

/// <summary>A box that nothing passes through. A positive pitch tips its far end down.</summary>
readonly record struct Solid(Spot Centre, Vector3 Size, Surface? Surface = null, string Tag = "", float Pitch = 0f)
{
    const float StepHeight = 0.3f;
    const float Headroom = 2.2f;

    /// <summary>Trunks come and go with the trees.</summary>
    public bool IsTrunk { get; init; }

    /// <summary>Netting lets shots through, and a canopy overhead only keeps the camera out.</summary>
    public Layers Layer { get; init; } = Layers.Default;

    public Zone Footprint => new(Centre with { Position = Centre.Position.Flat }, Size.X, Size.Z);

    public bool BlocksTheWay => Layer != Layers.Canopy
        && (Pitch != 0 || (Centre.Position.Y + Size.Y / 2 > StepHeight && Centre.Position.Y - Size.Y / 2 < Headroom));
}

/// <summary>Sloping ground, as triangles.</summary>
sealed record Slope(Vector3[] Corners, int[] Triangles, Surface? Surface, string Tag);

readonly record struct MapShape(Vector3[] Outline, Color Color, int Order);

readonly record struct PlacedSign(Spot Frame, Sign Sign, float Width, Sight Sight = Sight.Far);

/// <summary>Everything that a piece of the city is made of.</summary>
sealed class SceneryParts
{
    public List<Drawing> Drawings { get; } = [];
    public List<PlacedSign> Signs { get; } = [];
    public List<Spinner> Spinners { get; } = [];
    public List<Solid> Solids { get; } = [];
    public List<Slope> Slopes { get; } = [];
    public List<MapShape> MapShapes { get; } = [];
    public List<House> Houses { get; } = [];

    /// <summary>The insides of buildings, which nothing shows through.</summary>
    public List<Bounds> SightBlocks { get; } = [];

    /// <summary>Convex outlines of stairs, roofs and decks that men can walk on.</summary>
    public List<Vector3[]> Walkways { get; } = [];

    /// <summary>Stretches of pavement that cars cross, where no lamp or tree may stand.</summary>
    public List<Zone> Driveways { get; } = [];

    public void Include(SceneryParts other)
    {
        Drawings.AddRange(other.Drawings);
        Signs.AddRange(other.Signs);
        Spinners.AddRange(other.Spinners);
        Solids.AddRange(other.Solids);
        Slopes.AddRange(other.Slopes);
        MapShapes.AddRange(other.MapShapes);
        Houses.AddRange(other.Houses);
        SightBlocks.AddRange(other.SightBlocks);
        Walkways.AddRange(other.Walkways);
        Driveways.AddRange(other.Driveways);
    }
}

/// <summary>What the city's solids are made of; bullets and footsteps sound by it. Stone and the like have no name.</summary>
public static class Surfaces
{
    public static readonly Surface Metal = new("Metal", 0.6f);
    public static readonly Surface Wood = new("Wood", 0.6f);
    public static readonly Surface Glass = new("glass", 0.6f);
    public static readonly Surface Sand = new("Sand", 0.6f);
    public static readonly Surface Water = new("Water", 0.6f);
}
