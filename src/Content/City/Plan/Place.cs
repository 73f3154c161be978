namespace Quayside.Content;

/// <summary>
/// A named piece of the city, with the spots that the game needs there. All of them lie on the ground and are free.
/// </summary>
public record Place(Lot Lot)
{
    public string Name { get; init; } = "";

    /// <summary>Just outside the main door, facing away from it.</summary>
    public Spot Door { get; init; }

    /// <summary>A few steps out from the door: where the place's marker belongs.</summary>
    public Spot Marker => Door.Offset(0, 2f);

    /// <summary>Open, level ground that cars can reach.</summary>
    public Zone Yard { get; init; }

    /// <summary>Spots for vehicles, facing the way out, each with room to step in from the left.</summary>
    public Spot[] Parking { get; init; } = [];

    /// <summary>Where guards, staff or whoever holds the place stand.</summary>
    public Spot[] Posts { get; init; } = [];

    /// <summary>Where a vehicle stands to be fuelled, repaired or shown.</summary>
    public Spot[] Bays { get; init; } = [];

    public Spot[] Helipads { get; init; } = [];

    /// <summary>Its entry in the list of houses, if somebody lives here.</summary>
    public House? Home { get; init; }

    /// <summary>In the parking strip of the street before the door.</summary>
    public Spot Kerb => Lot.Kerb(DoorAlongStreet);

    /// <summary>In the nearest driving lane.</summary>
    public Spot Lane => Lot.Lane(DoorAlongStreet);

    // Kept away from the lot's ends, where the crossings are.
    float DoorAlongStreet => Math.Clamp(Lot.Front.ToLocal(Door).X, MathF.Min(8 - Lot.Width / 2, 0), MathF.Max(Lot.Width / 2 - 8, 0));
}

/// <summary>A gap left in a wall for a door or gate that can be broken. Its foot is the middle of the sill, facing out.</summary>
public readonly record struct Opening(Spot Foot, float Width, float Height);

/// <summary>A place where loads are fetched from one patch of ground and brought to another.</summary>
public record CargoPlace(Lot Lot) : Place(Lot)
{
    public Zone Pickup { get; init; }
    public Zone DropOff { get; init; }
}

public sealed record PortPlace(Lot Lot) : CargoPlace(Lot)
{
    public Zone ForkliftPickup { get; init; }
    public Zone ForkliftDropOff { get; init; }

    /// <summary>A clearing among the containers, out of sight of the street.</summary>
    public Zone BackYard { get; init; }
}

public sealed record FarmPlace(Lot Lot) : Place(Lot)
{
    public Zone WheatField { get; init; }
    public Zone CornField { get; init; }
    public Zone DropOff { get; init; }
}

public sealed record BankPlace(Lot Lot) : Place(Lot)
{
    public Zone Hall { get; init; }
    public Zone Vault { get; init; }
    public Opening Entrance { get; init; }
    public Opening VaultDoor { get; init; }
    public Spot[] Bags { get; init; } = [];
}

/// <summary>Its door and parking lie outside the gate; its yard, posts and cargo patches inside.</summary>
public sealed record PrisonPlace(Lot Lot) : CargoPlace(Lot)
{
    /// <summary>Everything within the walls.</summary>
    public Zone Grounds { get; init; }

    public Zone Outside { get; init; }
    public Opening Gate { get; init; }
    public Opening SideDoor { get; init; }
    public Spot Workshop { get; init; }
}

public sealed record RacePlace(Lot Lot, RaceRoute Route) : Place(Lot);

/// <summary>A building whose roof is reached by an outside stair. Its helipad is up there.</summary>
public sealed record RoofPlace(Lot Lot) : Place(Lot)
{
    /// <summary>Straight stretches from the foot of the stair to the lookout.</summary>
    public Spot[] WayUp { get; init; } = [];

    /// <summary>At the roof's edge, with a clear view of the yard.</summary>
    public Spot Lookout => WayUp[^1];
}

/// <summary>A gang's base, or a piece of territory. Its posts stand within eight metres of the middle of its yard.</summary>
public sealed record Turf(Lot Lot) : Place(Lot)
{
    /// <summary>The tops of three bare poles; a flag flies to the spot's right.</summary>
    public Spot[] Flags { get; init; } = [];

    public Spot Cash { get; init; }
}

public enum HouseKind { Cottage, Townhouse, Flat, Villa, Hotel, Hideout }

/// <summary>A front door that somebody can live behind.</summary>
/// <param name="Door">On the doorstep, half a metre out from the wall and facing away from it.</param>
public sealed record House(HouseKind Kind, Spot Door, Zone SpawnArea, Spot[] Parking)
{
    /// <summary>Rooms hang far above their houses: out of everyone's sight, yet in the right place on the map.</summary>
    const float RoomHeight = 250f;

    public Spot[] Helipads { get; init; } = [];

    /// <summary>Where someone who leaves is put, clear of the doorstep.</summary>
    public Spot Outside => Door.Offset(0, 2f);

    public Spot Room => new(Door.Position with { Y = RoomHeight });

    public District District => CityGrid.DistrictAt(Door.Offset(0, -1));
}
