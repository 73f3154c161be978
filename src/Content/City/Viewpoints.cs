/*
 * Pairs the name of each view with a spot, reckoned either from a street junction through Arriving
 * or from a place's own lot or route, and in some cases shifted or turned further.
 */
namespace Quayside.Content;

/// <summary>Where to stand for a telling view of each district, for pictures and for measurements.</summary>
public static class Viewpoints
{
    public static readonly IReadOnlyList<(string Name, Spot Spot)> Streets =
    [
        ("downtown", Arriving(4, 5, heading: 0).Offset(0, -8)),
        ("old-town", Arriving(3, 1, heading: 90)),
        ("quay", Arriving(5, 1, heading: 0).Offset(8, -6).Turned(14)),
        ("midtown", Arriving(7, 8, heading: 270).Offset(0, -14)),
        ("suburbs", Arriving(2, 7, heading: 0).Offset(-4, 68).Turned(28)),
        ("seafront", Arriving(0, 2, heading: 0).Offset(-4, 44).Turned(6)),
        ("beach", Places.Beach.Lot.At(62, 36, 70)),
        ("industry", Arriving(8, 4, heading: 90).Offset(0, 45)),
        ("port", Places.Port.Lot.At(104, 84, -15)),
        ("park", Places.Park.Lot.At(0, 50, 8)),
        ("farm", Places.Farm.Lot.At(2, 4, -4)),
        ("airport", Places.Airport.Lot.At(-115, -6, 52)),
        ("prison", Places.Prison.Lot.At(-74, -16, 52)),
        ("circuit", Places.Circuit.Route.Finish.Offset(0, -75)),
        ("rally", Places.Rally.Route.Finish.Offset(0, 30)),
    ];

    /// <summary>
    /// These names repeat entries of Streets, and only the text ties the two lists, so a rename
    /// there has to be made here too.
    /// </summary>
    public static readonly IReadOnlyList<string> BestAtDusk = ["downtown", "old-town", "quay", "suburbs", "beach"];

    /// <summary>
    /// Stands 34 back from the junction along the heading and aside by the lane's offset;
    /// downtown's extra Offset(0, -8) makes it 42 back.
    /// </summary>
    static Spot Arriving(int column, int row, int heading) =>
        new Spot(CityGrid.JunctionAt(column, row).Position, heading).Offset(CityGrid.LaneOffset, -34);
}
