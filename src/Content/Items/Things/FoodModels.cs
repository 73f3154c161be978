/*
 * Draws the small things held in one hand, in centimetres that ItemKind scales to metres. Most are
 * stacks of round solids made by Turn, with boxes and tubes added; Can and Cross serve those that
 * share a part. Turn switches smoothing on for itself and leaves it off, so straight-edged parts
 * can follow it, while the doughnut and the hot dog set it themselves. Labels and bands are made a
 * little wider than what they cover, so that they show.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>Things that fit a hand. Each stands on the origin; measures are centimetres.</summary>
static class FoodModels
{
    static readonly Color Crust = Color.Hex(0xDDA057);

    public static void Apple(MeshBuilder pen)
    {
        // The profile starts at 0.8 above a lower ring and ends at 7.6 below a higher one, which
        // makes the hollows at the base and the stalk.
        Turn(pen, Red, 0, 0.8f, 2.2f, 0, 4.2f, 3, 4.6f, 6, 3, 8.4f, 0, 7.6f);
        pen.Paint(DarkWood).Beam(new(0, 7.4f, 0), new(0.5f, 10.2f, 0), 0.5f);
        pen.Paint(Leaf).Ball(new Vector3(2.2f, 9.6f, 0), new Vector3(1.9f, 0.7f, 1), 4, 2);
    }

    public static void Doughnut(MeshBuilder pen)
    {
        // A six-sided section of radius 2.1, moved out to 3.8 from the axis, so the hole has a
        // radius of about 1.7.
        Vector2[] section = [.. Outlines.Circle(2.1f, 6).Moved(new(3.8f, 2))];
        pen.Smooth = true;
        // The first point is repeated at the end to close the tube; without it one strip would be
        // missing. Strips 0 and 1 are the icing.
        pen.Paint(Crust).Lathe([.. section, section[0]], 12, caps: false, (ring, _) => ring is 0 or 1 ? Pink : null);
        // Nine sprinkles at the height of the icing's top, each turned 67 degrees further than the
        // last so that they look scattered.
        foreach (var (i, spot) in Outlines.Circle(3.9f, 9).Index())
            using (pen.At(spot.X, 4.1f, spot.Y, i * 67))
                pen.Paint(i % 2 == 0 ? White : Yellow).Box(default, new(1.2f, 0.3f, 0.35f), Faces.Standing);
    }

    public static void HotDog(MeshBuilder pen)
    {
        pen.Smooth = true;
        pen.Paint(Crust).Mirror(() => pen.Tube([new(1.7f, 2.2f, -8), new(1.8f, 2.2f, -6.6f), new(1.8f, 2.2f, 6.6f),
            new(1.7f, 2.2f, 8)], [1.1f, 2.2f, 2.2f, 1.1f]));
        // The sausage is 20 long against the bun's 16 and curves up at the tips, so it sticks out
        // at both ends.
        pen.Paint(Brick).Tube([new(0, 4.4f, -10), new(0, 3.9f, -8.6f), new(0, 3.9f, 8.6f), new(0, 4.4f, 10)],
            [0.7f, 1.5f, 1.5f, 0.7f]);
        // A zigzag of mustard: x goes between -0.5 and 0.5 while z runs from -7 to 7, at the
        // height of the sausage's top, 3.9 + 1.5.
        pen.Paint(Yellow).Tube([.. Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 - 0.5f, 5.4f, i * 2 - 7))], 0.4f, 3);
    }

    public static void Burger(MeshBuilder pen)
    {
        // The layers go from the bottom up, each starting at or just under the top of the one
        // before, so no gap shows between them.
        Turn(pen, Crust, 4.6f, 0, 5.8f, 1, 5.6f, 2);
        Turn(pen, DarkWood, 6, 2, 6, 3.6f);
        // The one square layer: its corners reach about 7 from the middle and hang over the meat,
        // whose radius is 6.
        pen.Paint(Yellow).Box(new(0, 3.8f, 0), new(10, 0.4f, 10));
        Turn(pen, Red, 5.5f, 4, 5.5f, 4.8f);
        Turn(pen, Lime, 6.6f, 4.7f, 5.6f, 5.5f);
        Turn(pen, Crust, 5.8f, 5.4f, 5.4f, 7.2f, 3.2f, 8.8f, 0, 9.2f);
    }

    public static void Coffee(MeshBuilder pen)
    {
        Turn(pen, White, 2.8f, 0, 4, 11.5f);
        // The sleeve widens with the cup and stays about 0.17 outside its wall at both edges.
        Turn(pen, Wood, 3.35f, 3.6f, 3.85f, 8.4f);
        Turn(pen, Charcoal, 4.3f, 11.3f, 4.3f, 12.2f, 3.4f, 12.4f, 3.2f, 13.2f);
    }

    public static void Soda(MeshBuilder pen) => Can(pen, 3.3f, 12, Red, White);

    public static void EnergyDrink(MeshBuilder pen) => Can(pen, 2.7f, 15, Navy.Shaded(1.5f), Lime);

    public static void Beer(MeshBuilder pen)
    {
        Turn(pen, Color.Hex(0x3E7D35), 3, 0, 3, 12, 1.3f, 16, 1.1f, 21);
        Turn(pen, Cream, 3.08f, 3.5f, 3.08f, 9.5f);
        Turn(pen, Gold, 1.35f, 19, 1.3f, 21.6f);
    }

    public static void Whisky(MeshBuilder pen)
    {
        pen.Paint(Color.Hex(0xC07322)).BevelBox(new(0, 7.5f, 0), new(8, 15, 5.4f), 1.2f);
        // The label is 5.6 deep and the gold strip 5.7, against a bottle of 5.4, so each shows
        // over the last at front and back.
        pen.Paint(Black).Box(new(0, 7, 0), new(5.4f, 7, 5.6f));
        pen.Paint(Gold).Box(new(0, 8, 0), new(3.8f, 1.4f, 5.7f));
        Turn(pen, Color.Hex(0xC07322), 2.2f, 15, 1.3f, 17, 1.3f, 19);
        Turn(pen, Black, 1.55f, 19, 1.55f, 21.5f);
    }

    public static void Pills(MeshBuilder pen)
    {
        Turn(pen, Orange, 2.8f, 0, 2.8f, 8);
        Turn(pen, White, 2.86f, 2, 2.86f, 6);
        Turn(pen, White, 3.1f, 8, 3.1f, 10);
        // A depth of 5.8 just passes the label's width of 5.72, so one cross shows on both sides.
        Cross(pen, Green, new(0, 4, 0), 3, 5.8f);
    }

    public static void FirstAidKit(MeshBuilder pen)
    {
        pen.Paint(Green).BevelBox(new(0, 7, 0), new(20, 14, 7), 1.2f);
        Cross(pen, White, new(0, 7, 0), 9, 7.2f);
        pen.Paint(Charcoal).Tube([new(-4, 13.6f, 0), new(-3.4f, 16.4f, 0), new(3.4f, 16.4f, 0), new(4, 13.6f, 0)], 0.6f, 4);
    }

    public static void Horn(MeshBuilder pen)
    {
        Can(pen, 2.8f, 11, Blue, White);
        pen.Paint(Red).Cylinder(new(0, 11, 0), 1.8f, 4);
        // Turned to point along z. The last pair goes back from radius 4 at 11 to 0.6 at 8, which
        // hollows out the mouth of the horn.
        using (pen.At(new Vector3(0, 13.6f, 0), new Vector3(90, 0, 0))) Turn(pen, Red, 1, 0, 1.4f, 6, 4, 11, 0.6f, 8);
    }

    /// <summary>A round solid; the numbers are the radius and the height of each ring in turn.</summary>
    static void Turn(MeshBuilder pen, Color color, params float[] profile)
    {
        pen.Smooth = true;
        // Takes the numbers two by two, so 4.6, 0, 5.8, 1 gives radius 4.6 at height 0 and 5.8 at
        // height 1. Their count must be even: a lone last number would throw.
        pen.Paint(color).Lathe([.. profile.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))], 10);
        pen.Smooth = false;
    }

    static void Can(MeshBuilder pen, float radius, float height, Color color, Color band)
    {
        // The chrome body is narrower than the painted wall and shows only at the two rims. The
        // band lies between 42 and 62 percent of the height, so on a can of 12 it runs from 5.04
        // to 7.44.
        Turn(pen, Chrome, radius - 0.5f, 0, radius - 0.1f, 0.8f, radius - 0.1f, height - 1, radius - 0.6f, height);
        Turn(pen, color, radius, 0.8f, radius, height - 1);
        Turn(pen, band, radius + 0.05f, height * 0.42f, radius + 0.05f, height * 0.62f);
    }

    static void Cross(MeshBuilder pen, Color color, Vector3 centre, float size, float depth)
    {
        // Two bars, each a third as thick as it is long; the second keeps the paint of the first.
        pen.Paint(color).Box(centre, new(size, size / 3, depth));
        pen.Box(centre, new(size / 3, size, depth));
    }
}
