/*
 * Describes five furnished rooms, offers them as templates and maps a kind of house to a
 * template's name. Each Room carries its size, colours and a furnishing callback, which Room runs
 * while drawing its model. Positions are measured from the middle of the floor, x along the front
 * and back walls and z along the side walls, so a room 9 by 8 has x from -4.5 to 4.5 and z from -4
 * to 4.
 */
namespace Quayside.Content;

/// <summary>The rooms behind the front doors.</summary>
static class Interiors
{
    /// <summary>
    /// Front(0) belongs to the door, and Room puts the windows a quarter of the width either side
    /// of the back wall's middle, here x = -2.25 and 2.25. The sofa therefore stands under one
    /// window and the plant between the two.
    /// </summary>
    static readonly Room Flat = new("Room_flat", 9, 8, Color.Hex(0xCFE0DC), Palette.Wood, Palette.Teal, (room, place) =>
    {
        place.Bed(room.Left(2.4f), Palette.Coral);
        place.Wardrobe(room.Left(-0.4f), Palette.Cream);
        place.Sofa(room.Back(2.25f), room.Cloth);
        place.Kitchen(room.Right(-1.8f), Palette.Mint);
        place.Bookcase(room.Front(-2.8f));
        place.Plant(room.Back(0));
        place.Picture(room.Right(2.2f));
        place.Rug(new(1.8f, 0, 1.7f), 3, 2, Palette.Sand);
    });

    static readonly Room Cottage = new("Room_cottage", 11, 9, Color.Hex(0xF0DFC0), Palette.Wood, Palette.Maroon, (room, place) =>
    {
        place.Bed(room.Left(2.9f), Palette.Denim);
        place.Wardrobe(room.Left(0.4f), Palette.Wood);
        place.Kitchen(room.Left(-2.6f), Palette.Cream);
        // Stands free of the walls. Yaw 90 looks towards +x, and z = 2.4 lines it up with the
        // television on the right wall.
        place.Sofa(new(new(1.7f, 0, 2.4f), 90), room.Cloth);
        place.Television(room.Right(2.4f));
        place.DiningTable(room.Front(3.4f).Offset(0, 1.2f));
        place.Bookcase(room.Right(-0.4f));
        place.Plant(room.Back(0));
        place.Picture(room.Front(-2.6f));
        place.Rug(new(3.7f, 0, 2.4f), 2.2f, 3, Palette.Olive);
    });

    static readonly Room Villa = new("Room_villa", 14, 11, Color.Hex(0xF4F1EA), Palette.DarkWood, Palette.Navy, (room, place) =>
    {
        place.Bed(room.Left(3.6f), Palette.Gold);
        place.Wardrobe(room.Left(0.9f), Palette.White);
        place.Wardrobe(room.Left(-0.5f), Palette.White);
        place.Kitchen(room.Front(-4.8f), Palette.Charcoal);
        place.DiningTable(room.Front(4.4f).Offset(0, 1.5f));
        place.Sofa(new(new(2.8f, 0, 2.4f), 90), Palette.Cream);
        place.Sofa(room.Back(4.9f), Palette.Cream);
        place.Television(room.Right(2.4f));
        // The windows of this room are at x = -3.5 and 3.5, so the two bookcases fit between them.
        place.Bookcase(room.Back(-0.7f));
        place.Bookcase(room.Back(0.7f));
        place.Plant(room.Front(1.5f));
        place.Plant(room.Front(-1.5f));
        place.Picture(room.Right(-2.5f));
        place.Picture(room.Left(3.6f));
        place.Rug(new(0, 0, 0), 4, 6, Palette.Maroon);
    });

    static readonly Room Hotel = new("Room_hotel", 8, 8, Color.Hex(0xD9C7A8), Palette.Brown, Palette.Forest, (room, place) =>
    {
        place.Bed(room.Left(1.6f), room.Cloth);
        place.Picture(room.Left(1.6f));
        place.Television(room.Right(1.6f));
        place.Wardrobe(room.Right(-2.4f), Palette.DarkWood);
        place.Sofa(room.Left(-2.3f), Palette.Leather);
        place.Plant(room.Back(0));
        place.Rug(new(0.4f, 0, 1.4f), 2.6f, 3, Palette.Maroon);
    });

    static readonly Room Hideout = new("Room_hideout", 11, 9, Palette.Brick, Palette.Concrete, Palette.Charcoal, (room, place) =>
    {
        place.Crates(room.Left(3));
        place.Crates(room.Left(-2.8f));
        place.Crates(room.Back(0));
        place.Sofa(room.Left(0.1f), Palette.Leather);
        place.Television(room.Right(0));
        place.Bed(room.Right(3.2f), Palette.Olive);
        place.DiningTable(room.Front(3.4f).Offset(0, 1));
        place.Rug(new(-2.8f, 0, 0.1f), 2.2f, 3, Palette.Slate);
    });

    /// <summary>
    /// Must stay below the rooms: static fields are set in the order they are written, so a room
    /// declared later would still be null here and reading its name would throw.
    /// </summary>
    public static readonly Template[] Templates =
        [.. new[] { Flat, Cottage, Villa, Hotel, Hideout }.Select(room => new Template(room.Name, room.Build))];

    /// <summary>
    /// Townhouses borrow the cottage's room, and a kind without a case gets the flat.
    /// </summary>
    public static string NameFor(HouseKind kind) => (kind switch
    {
        HouseKind.Cottage or HouseKind.Townhouse => Cottage,
        HouseKind.Villa => Villa,
        HouseKind.Hotel => Hotel,
        HouseKind.Hideout => Hideout,
        _ => Flat,
    }).Name;
}
