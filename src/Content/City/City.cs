namespace Quayside.Content;

/// <summary>The finished plan of the whole island. It is worked out once for the process and never changes.</summary>
public static class City
{
    public const int WalkerAreas = 16;
    public const int DriverAreas = 42;

    const int RoadArea = 2;

    /// <summary>The x and z that the map's picture and the navigation cover.</summary>
    public static readonly Rect Extent = new(-440, -440, 1480, 1480);

    internal static readonly SceneryParts Parts = LayOut();

    /// <summary>A ring of spots just under the surface of deep water off the beach.</summary>
    public static readonly IReadOnlyList<Vector3> OpenSea =
        [.. Outlines.Ellipse(110, 30, 10).Select(p => Places.Beach.Lot.At(p.X, 175 + p.Y).Position with
        {
            Y = CityGrid.SeaLevel - 1,
        })];

    static readonly Lazy<NavSurface> LazyNavigation = new(() => PaintNavigation(margin: 0.55f));

    public static NavSurface Navigation => LazyNavigation.Value;

    static SceneryParts LayOut()
    {
        var parts = new SceneryParts();
        parts.Include(Places.Parts);
        foreach (var block in CityGrid.Blocks)
            if (FillerOf(block.District) is { } fill)
                foreach (var side in Enum.GetValues<Compass>())
                {
                    var lot = Lot.Quarter(block.Column, block.Row, side);
                    if (!Places.All.Any(place => place.Lot.Bounds.Contains(lot.Bounds.Centre)))
                        fill(new Site(parts, lot.Front), lot);
                }
        Coast.Build(parts);
        Streets.Build(parts);
        return parts;
    }

    static Action<Site, Lot>? FillerOf(District district) => district switch
    {
        District.Downtown => Downtown.Fill,
        District.Midtown => Midtown.Fill,
        District.OldTown => OldTown.Fill,
        District.Suburbs => Suburbs.Fill,
        District.Seafront => Seafront.Fill,
        District.Industry => Industry.Fill,
        _ => null,
    };

    /// <summary>Men may walk anywhere on land. Drivers keep to the streets, so that a route never cuts across a pavement.</summary>
    /// <param name="margin">How far routes stay from every obstacle.</param>
    internal static NavSurface PaintNavigation(float margin)
    {
        var surface = new NavSurface(Extent);
        foreach (var piece in Coast.DryShore) surface.Paint(piece, WalkerAreas);
        foreach (var zone in CityGrid.Blocks.Select(block => block.Kerb).Concat(Coast.Promenades).Append(Coast.Docks))
            surface.Paint(zone.Corners, WalkerAreas);
        foreach (var street in CityGrid.Streets) surface.Paint(street.Roadway.Corners, WalkerAreas | RoadArea);
        foreach (var solid in Parts.Solids)
            if (solid.BlocksTheWay) surface.Block(solid.Footprint.Grown(margin).Corners);
        foreach (var walkway in Parts.Walkways) surface.Paint(walkway, WalkerAreas);
        return surface;
    }
}
