/*
 * Sets up the level's houses from an ordered plan. Install registers the room templates, then
 * Build makes a node for each entry with its price, picture and street points. Where HasRoom
 * allows, BuildInterior adds a switched-off node that names one of those templates and holds the
 * street side of the doorway. A house's position decides whether it is public, a gang's or can be
 * entered, so reordering the plan changes these roles.
 */
namespace Quayside.Content;

/// <summary>Turns the front doors of a plan into houses. A house's place in the plan is its number in every profile.</summary>
public static class Housing
{
    const int Gangs = 5;

    static readonly int[] PublicHouses = [Houses.Motel, Houses.Hostel, Houses.OnTheQuay, Houses.InTheSuburbs, Houses.Newcomers];

    public static void Install(Level level, IReadOnlyList<House> plan)
    {
        foreach (var room in Interiors.Templates) level.World.Register(room);
        level.Houses.house = [.. plan.Select((house, number) => Build(level, house, number))];
    }

    static sc_house Build(Level level, House plan, int number)
    {
        var node = level.Point($"House {number}", plan.Door, level.Houses.Node);
        // The band flag covers two runs of five numbers: 0 to 4, and the five after
        // Houses.Newcomers. The first run gets no interior, because HasRoom starts at 5.
        return node.Add(new sc_house
        {
            free = PublicHouses.Contains(number),
            band = number < Gangs || (number > Houses.Newcomers && number <= Houses.Newcomers + Gangs),
            open = true,
            price = PriceOf(plan),
            image = HousePictures.Of(plan.Kind, number),
            spawn_area = level.Area("spawn_area", plan.SpawnArea, node),
            vehicle_point = level.Points("vehicle_point", plan.Parking, node),
            helicopter_point = level.Points("helicopter_point", plan.Helipads, node),
            interior = HasRoom(number) ? BuildInterior(level, plan, node) : null,
        });
    }

    // A newcomer's first sight is the street: only one of the public houses can be entered.
    static bool HasRoom(int number) => number >= Gangs && (!PublicHouses.Contains(number) || number == Houses.InTheSuburbs);

    static sc_interior BuildInterior(Level level, House plan, Node house)
    {
        var node = house.AddChild("interior");
        node.SetActive(false);
        var room = level.Point("interior_point", plan.Room, node);
        var lamp = room.AddChild("lamp", Vector3.Up * (Room.Height - 0.8f));
        lamp.Add(new Light { Kind = LightKind.Point, Color = Palette.LampLight, Intensity = 0.8f, Range = 12 });
        lamp.SetActive(false);

        // The interior_name matches a template registered by Install, since both take it from the
        // same Room record.
        return node.Add(new sc_interior
        {
            script_network = level.Session,
            script_game = level.Game,
            door_1 = Doorways.AddTrigger(level.Point("door_1", plan.Door, node)),
            point_0 = level.Point("point_0", plan.Outside, node),
            interior_ob = lamp,
            interior_name = Interiors.NameFor(plan.Kind),
            interior_point = room,
        });
    }

    static int PriceOf(House house)
    {
        int thousands = house.Kind switch
        {
            HouseKind.Hotel => 20,
            HouseKind.Flat => 30,
            HouseKind.Townhouse => 50,
            HouseKind.Cottage => 70,
            HouseKind.Villa => 180,
            _ => 40,
        };
        int percent = house.District switch
        {
            District.Downtown or District.Seafront => 150,
            District.Midtown => 120,
            District.Industry => 70,
            _ => 100,
        };
        // Times 1000 and divided by 100 shortens to times 10, which stays in whole numbers: a
        // villa on the seafront costs 180 * 150 * 10 = 270000.
        return thousands * percent * 10;
    }
}
