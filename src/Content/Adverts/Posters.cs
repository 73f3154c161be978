/*
 * Holds the city's own adverts as drawings made by code rather than image files. Of turns one
 * shop's words, icon and colour into a Poster of three textures: a full sheet, a low strip and a
 * billboard. Each texture is given a local paint function that captures those arguments. Sheet and
 * strip share PaintGlory for their background, and the billboard is the sheet drawn smaller.
 */
namespace Quayside.Content;

/// <summary>What the city's own shops have to say for themselves.</summary>
public static class Posters
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        Of("ALBATROSS MOTORS", "New wheels.\nNo questions.", "Cars, vans and bikes, ready to drive away", Icons.Car, 0xd9413a),
        Of("GREENGAGE MARKET", "Never run\non empty.", "Food and drink for the long way round", Icons.Cart, 0x2f9e57),
        Of("SKYLARK HELICOPTERS", "Traffic is for\nother people.", "See the city from a hundred metres", Icons.Helicopter, 0x1f7fd1),
        Of("LATCHKEY ESTATES", "Wake up\nby the water.", "Houses in every district", Icons.House, 0xe08a1e),
        Of("REPAIR & PAINT", "Dents out.\nColour on.", "Repairs, paint and nitro while you wait", Icons.Wrench, 0x7a4fc9),
        Of("QUAYSIDE CIRCUIT", "Second place\nis first to lose.", "Races every day. Prizes in cash", Icons.Trophy, 0x12897f),
    ];

    static Poster Of(string shop, string slogan, string offer, Texture icon, uint rgb)
    {
        var color = Color.Hex(rgb);
        return new(new(shop, 1280, 720, PaintSheet), new(shop, 640, 100, PaintStrip), new(shop, 640, 360, PaintBillboard));

        void PaintBillboard(Painter painter)
        {
            // Maps the sheet's 1280 by 720 space onto 640 by 360, so all sizes halve: the slogan's
            // 92 comes out as 46. Both have the same proportions, so nothing is stretched.
            using (painter.Within(new Rect(0, 0, painter.Width, painter.Height), 1280, 720)) PaintSheet(painter);
        }

        void PaintSheet(Painter painter)
        {
            // The clip comes first, so that its rounded corners cut all that follows. The glory
            // fills the whole background and has to precede the text.
            painter.Clip(new Rect(0, 0, 1280, 720), 28);
            PaintGlory(painter, new(980, 330), 190, 1280);
            painter.Text(slogan, new Rect(70, 150, 690, 300), 92, Color.White, Align.Left, Font.Bold);
            painter.Text(offer, new Rect(74, 455, 680, 60), 34, Color.White.WithAlpha(0.85f), Align.Left);
            painter.Box(0, 596, 1280, 124, Skin.Night);
            painter.Text(shop, new Rect(74, 596, 1000, 124), 52, Skin.Gold, Align.Left, Font.Wide);
            painter.Picture(MenuArt.Emblem, new Rect(1150, 622, 72, 72));
        }

        void PaintStrip(Painter painter)
        {
            painter.Clip(new Rect(0, 0, 640, 100), 18);
            PaintGlory(painter, new(56, 50), 38, 640);
            painter.Text(shop, new Rect(116, 10, 508, 44), 32, Color.White, Align.Left, Font.Wide);
            // The strip has a single line for the slogan, so its line break becomes a space.
            painter.Text(slogan.Replace('\n', ' '), new Rect(116, 50, 508, 40), 27, Color.White.WithAlpha(0.9f), Align.Left);
        }

        void PaintGlory(Painter painter, Vector2 centre, float radius, float width)
        {
            painter.Fill(Brush.Radial(centre, width * 0.8f, color.Shaded(1.15f), color.Shaded(0.6f)));
            // Rays 10 degrees wide start every 20 degrees, which gives 18 rays with gaps as wide
            // as themselves.
            for (int angle = 0; angle < 360; angle += 20)
                painter.Arc(centre.X, centre.Y, width, angle, 10, Color.White.WithAlpha(0.05f));
            painter.Circle(centre.X, centre.Y, radius, Color.White);
            painter.Picture(icon, Rect.Around(centre, new(1.3f * radius)), color);
        }
    }
}
