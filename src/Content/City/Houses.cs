namespace Quayside.Content;

/// <summary>The houses by number. Saved games and the rules rely on these numbers, so the named ones never move.</summary>
public static class Houses
{
    public const int Count = 160;

    /// <summary>This one and the next four are the bases of gangs 1 to 5.</summary>
    public const int FirstGangBase = 0;

    public const int Motel = 5;
    public const int Hostel = 6;
    public const int Vareks = 7;
    public const int Tovans = 28;
    public const int Hotel = 128;
    public const int OnTheQuay = 129;
    public const int InTheSuburbs = 130;

    /// <summary>Where someone without a gang starts; the next five are lodgings near the bases of gangs 1 to 5.</summary>
    public const int Newcomers = 131;

    public static readonly IReadOnlyList<House> All = Number();

    static House[] Number()
    {
        var houses = new House[Count];
        var vacant = new List<House>(City.Parts.Houses);
        House TakeNearest(Vector3 position)
        {
            var house = vacant.MinBy(candidate => Vector3.Distance(candidate.Door, position))!;
            vacant.Remove(house);
            return house;
        }

        foreach (var (gang, turf) in Places.GangBases.Index())
        {
            houses[FirstGangBase + gang] = turf.Home!;
            houses[Newcomers + 1 + gang] = TakeNearest(turf.Lot.At(0, -40));
        }
        (houses[Motel], houses[Hostel]) = (Places.Motel.Home!, Places.Hostel.Home!);
        (houses[Vareks], houses[Tovans], houses[Hotel]) = (Places.Vareks.Home!, Places.Tovans.Home!, Places.Hotel.Home!);
        houses[Newcomers] = TakeNearest(Places.Park.Lot.At(Places.Park.Lot.Width / 2 + 30, 120));
        houses[OnTheQuay] = TakeNearest(Places.Cathedral.Lot.At(120, 0));
        houses[InTheSuburbs] = TakeNearest(CityGrid.CellCentre(2, 7));

        // The city has more front doors than numbers, so the rest are picked at even steps. A change to a district's houses, or to
        // the order in which it rolls its dice, therefore moves them.
        for (var i = 0; i < Count; i++) houses[i] ??= vacant[i * vacant.Count / Count];
        return houses;
    }
}
