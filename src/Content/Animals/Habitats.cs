/*
 * Fills a level with habitats, each an sc_habitat on a node of its own that names the animal to
 * keep there. Install goes through the places: AddHerd serves those with ground to roam, and Add
 * alone serves single strays and sharks. AddHerd builds on Add, then gives the habitat its own
 * points and a pasture.
 */
namespace Quayside.Content;

/// <summary>Where the city's animals live.</summary>
public static class Habitats
{
    const float SeaRange = 130;

    public static readonly Zone Meadow = new(Places.Farm.Lot.At(-116, 45), 26, 50);
    public static readonly Zone Orchard = new(Places.Farm.Lot.At(105, 135), 44, 60);

    /// <summary>The back of the scrap yards, behind the ground that the gangs fight over.</summary>
    public static readonly Zone[] Kennels =
    [
        .. Places.Territories.Where(turf => turf.Lot.District == District.Industry)
            .Select(turf => new Zone(turf.Lot.At(5, 28, 180), 8, 3)),
    ];

    public static void Install(Level level)
    {
        AddHerd(level, Animals.Cow, Meadow, 4);
        AddHerd(level, Animals.Boar, Orchard, 2);
        AddHerd(level, Animals.Deer, Places.Park.Yard, 2);
        AddHerd(level, Animals.Stray, Places.Farm.Yard, 1);
        foreach (var kennel in Kennels) AddHerd(level, Animals.Dog, kennel, 1);
        foreach (var place in (Place[])[Places.Beach, Places.Cathedral, Places.Supermarket])
            Add(level, Animals.Stray, place.Marker.Offset(3, 1));
        // Takes the points at index 0, 3, 6 and so on. Only sharks have their distance set here.
        foreach (var deep in City.OpenSea.Where((_, i) => i % 3 == 0)) Add(level, Animals.Shark, new(deep)).distance = SeaRange;
    }

    static void AddHerd(Level level, Template animal, Zone ground, int head)
    {
        // Two columns, with rows spread evenly: a head of 4 gives -0.375, -0.125, 0.125 and 0.375,
        // on alternating sides.
        var spots = Enumerable.Range(0, head).Select(i => ground.At(i % 2 - 0.5f, (i + 0.5f) / head - 0.5f).Turned(i * 130));
        var habitat = Add(level, animal, ground.Centre);
        habitat.point = level.Points("animal", spots, habitat.Node);
        habitat.pasture = level.Area("pasture", ground, habitat.Node);
    }

    static sc_habitat Add(Level level, Template animal, Spot home)
    {
        var node = level.Point($"{animal.Name} habitat", home);
        // The node itself is the only point until AddHerd replaces the array.
        return node.Add(new sc_habitat { script_network = level.Session, animal = animal, point = [node] });
    }
}
