/*
 * Paints a front view of a house and hands it out by kind and house number. Of turns the number
 * into a plaster colour and looks the pair up in Drawings, whose factory calls Draw. Draw lays
 * down sky and ground and picks the proportions; DrawFront then adds wall, roof, windows and door,
 * so later shapes cover earlier ones.
 */
namespace Quayside.Content;

/// <summary>The estate agent's drawings: one for each kind of house, in a few colours.</summary>
static class HousePictures
{
    const int Size = 192;
    const float Ground = 86;

    static readonly Color[] Plasters = [Palette.Cream, Palette.Coral, Palette.Mint, Palette.Sand, Palette.Brick];

    static readonly Shared<(HouseKind Kind, int Plaster), Texture> Drawings =
        new(key => new($"House {key.Kind} {key.Plaster}", Size, Size, painter => Draw(painter, key.Kind, Plasters[key.Plaster])));

    /// <summary>
    /// Numbers five apart share a plaster: 7 and 12 both leave 2, which is Mint. The number must
    /// not be negative, as the remainder could then be a negative index.
    /// </summary>
    public static Texture Of(HouseKind kind, int number) => Drawings[(kind, number % Plasters.Length)];

    static void Draw(Painter painter, HouseKind kind, Color plaster)
    {
        painter.Scale(Size / 100f);
        painter.Clip(new Rect(0, 0, 100, 100), 8);
        painter.Fill(Brush.Vertical(0, Ground, Palette.Sky, Palette.White));
        var ground = kind is HouseKind.Cottage or HouseKind.Villa ? Palette.Grass : Palette.Concrete;
        painter.Box(0, Ground, 100, 100 - Ground, ground);

        var (bays, floors, pitched) = kind switch
        {
            HouseKind.Cottage => (3, 1, true),
            HouseKind.Townhouse => (3, 3, true),
            HouseKind.Villa => (5, 2, true),
            HouseKind.Hideout => (5, 1, false),
            _ => (3, 4, false),
        };
        DrawFront(painter, bays, floors, pitched, plaster);
    }

    static void DrawFront(Painter painter, int bays, int floors, bool pitched, Color plaster)
    {
        const float Bay = 16, Storey = 18;
        // On the 100 by 100 sheet y grows downwards. Four floors put the top of the wall at 86 -
        // 72 - 3 = 11, which leaves room for the flat roof above it.
        var wall = Rect.FromEdges(50 - bays * Bay / 2, Ground - floors * Storey - 3, 50 + bays * Bay / 2, Ground);
        painter.Box(wall, plaster);
        if (pitched)
            painter.Polygon([new(wall.X - 5, wall.Y), new(wall.X + 14, wall.Y - 17), new(wall.XMax - 14, wall.Y - 17),
                new(wall.XMax + 5, wall.Y)], Palette.Terracotta);
        else
            painter.Box(wall.X - 2, wall.Y - 3, wall.Width + 4, 4, Palette.Slate);

        for (int floor = 0; floor < floors; floor++)
            for (int bay = 0; bay < bays; bay++)
            {
                Rect opening = new(wall.X + bay * Bay + 4, Ground - (floor + 1) * Storey + 3, 8, 10);
                // The number of bays must be odd for the door to sit in the middle: 3 / 2 = 1 and
                // 5 / 2 = 2.
                bool door = floor == 0 && bay == bays / 2;
                if (door) opening.Height = Ground - opening.Y;
                painter.Box(opening.Inset(-1), Palette.White);
                painter.Box(opening, door ? Palette.DarkWood : Palette.Denim);
            }
    }
}
