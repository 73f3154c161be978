/*
 * Draws the loads that are carried, stacked or delivered. Each public method is a shape that
 * ItemKind runs with a pen scaled by 0.01, which turns these centimetres into metres. The pen
 * keeps its paint until the next Paint call, so a part drawn without one takes the colour before
 * it, and the order of lines matters. A placement from At or Scaled lasts until its using ends.
 * Bag and Sack hold the two shapes that several loads share.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>
/// Loads. Each stands on the origin; measures are centimetres, and what is carried in both arms is about 48 wide.
/// </summary>
static class CargoModels
{
    static readonly Color Cardboard = Color.Hex(0xC59B63), Burlap = Color.Hex(0xCDB27E);

    public static void MoneyBag(MeshBuilder pen)
    {
        // Flattened to 0.7 in depth, the widest radius of 22 becomes 15.4, which is why the sign
        // below lies at z of about 15 to 16.
        Bag(pen, Cream, Brown, new(0.95f, 0.9f, 0.7f));
        pen.Paint(Green);
        // Draws the sign on the front and again on the back; a tube bent into an S is crossed by a
        // straight bar.
        foreach (float yaw in (float[])[0, 180])
            using (pen.At(0, 18, 0, yaw))
            {
                pen.Tube([new(-4.5f, 5, 15), new(0, 7, 15), new(4.5f, 4, 15.4f), new(-4.5f, -3, 15.8f), new(0, -6.5f, 16),
                    new(4.5f, -4.5f, 15.6f)], 1.2f, 4);
                pen.Beam(new(0, -9.5f, 16), new(0, 10, 14.6f), 1.2f);
            }
    }

    /// <summary>
    /// The factor 1.1 widens the radius of 22 to 24.2, about 48 across.
    /// </summary>
    public static void GarbageBag(MeshBuilder pen) => Bag(pen, Asphalt, Yellow, new(1.1f, 1.05f, 1));

    public static void WheatSack(MeshBuilder pen) => Sack(pen, Burlap, Brown);

    public static void CornSack(MeshBuilder pen) => Sack(pen, Yellow.Shaded(0.92f), Green);

    public static void Cement(MeshBuilder pen) => Sack(pen, Concrete, Blue);

    public static void Box(MeshBuilder pen)
    {
        pen.Paint(Cardboard).BevelBox(new(0, 17, 0), new(46, 34, 36), 0.8f);
        // The tape is 0.3 deeper than the box and ends 0.15 above its top, so it shows on those
        // faces instead of flickering within them. The label below does the same at front and
        // back.
        pen.Paint(Sand).Box(new(0, 29, 0), new(7, 10.3f, 36.3f));
        pen.Paint(White).Box(new(13, 10, 0), new(12, 8, 36.3f));
    }

    public static void Television(MeshBuilder pen)
    {
        pen.Paint(Charcoal).BevelBox(new(0, 25, 6), new(56, 38, 8), 1.4f);
        pen.Paint(Slate).BevelBox(new(0, 23, -4), new(44, 28, 18), 4);
        // The foot and the neck keep the slate paint of the casing's back.
        pen.Box(new(0, 1, 0), new(28, 2, 20));
        pen.Box(new(0, 6, 0), new(8, 10, 6));
        // The front of the casing is at z = 10, so the screen stands 0.1 before it.
        pen.Quad(new(25, 10, 10.1f), new(25, 41, 10.1f), new(-25, 41, 10.1f), new(-25, 10, 10.1f), Blue, Palette.Sky);
    }

    public static void Sheaf(MeshBuilder pen)
    {
        // The sheaf is turned upright along y and then laid along z. Starting at -38, its length
        // of 80 is roughly centred, and the lift of 13 equals the radius of its cut end.
        using var lying = pen.At(new Vector3(0, 13, -38), new Vector3(90, 0, 0));
        // Strip 1, from 30 to 35, is the cord. Strips 3 and 4 are the ears and are lighter; odd
        // points are darker by 0.14, which gives the look of stalks.
        pen.Paint(Wheat).Lathe([new(13, 0), new(8, 30), new(8, 35), new(14, 62), new(11, 74), new(0, 80)], 10,
            paint: (ring, point) => ring == 1 ? Brown : Wheat.Shaded((ring > 2 ? 1.1f : 0.95f) - point % 2 * 0.14f));
    }

    public static void Canister(MeshBuilder pen)
    {
        pen.Paint(Red).BevelBox(new(0, 18, 0), new(15, 36, 32), 3);
        pen.Tube([new(0, 35, -12), new(0, 42, -9), new(0, 42, 4), new(0, 35, 6)], 1.4f, 4);
        // Two crossed beams make the pressed X on one side, half sunk in the wall; Mirror repeats
        // it on the other.
        pen.Paint(Red.Shaded(0.8f)).Mirror(() =>
        {
            pen.Beam(new(7.2f, 7, -10), new(7.2f, 29, 10), 1.8f);
            pen.Beam(new(7.2f, 29, -10), new(7.2f, 7, 10), 1.8f);
        });
        pen.Paint(Charcoal).Cylinder(new(0, 35, 10.5f), 2.8f, 5);
    }

    public static void Tyre(MeshBuilder pen)
    {
        // Lifted by 27, the outer radius, so that the tread just touches the ground.
        using var upright = pen.At(new Vector3(0, 27, 0), new Vector3(90, 0, 0));
        // Strip 2 is the tread, where every second segment is painted as rubber. The ends stay
        // open because the steel disc below fills them out to radius 16.
        pen.Paint(Charcoal).Lathe([new(16, -7), new(23, -10), new(27, -7), new(27, 7), new(23, 10), new(16, 7)], 14, caps: false,
            (ring, point) => ring == 2 && point % 2 == 0 ? Rubber : null);
        pen.Paint(Steel).Lathe([new(0, -7), new(5, -7), new(14, -4), new(16, -7), new(16, 7), new(14, 4), new(5, 7), new(0, 7)],
            14, caps: false);
    }

    public static void Crate(MeshBuilder pen)
    {
        // Four boards of 10.5 stacked edge to edge, their centres at 5.5, 16, 26.5 and 37, in two
        // shades by turns so that the joints show.
        for (int plank = 0; plank < 4; plank++)
            pen.Paint(Wood.Shaded(1.15f - plank % 2 * 0.1f)).Box(new(0, 5.5f + plank * 10.5f, 0), new(45, 10.5f, 39));
        pen.Paint(DarkWood.Shaded(1.2f));
        // Each end face gets two corner posts, one of them by Mirror, and a single diagonal brace.
        foreach (float z in (float[])[-19, 19])
        {
            pen.Mirror(() => pen.Box(new(21.5f, 21.5f, z), new(5, 43.4f, 5)));
            pen.Beam(new(-20, 3, z), new(20, 40, z), 4);
        }
    }

    public static void Barrel(MeshBuilder pen)
    {
        pen.Smooth = true;
        // The radius of 22.4 at heights 21 and 41 makes the two hoops; strip 4, between them from
        // 23 to 39, is the white band.
        pen.Paint(Blue).Lathe([new(22, 0), new(21, 2), new(21, 19), new(22.4f, 21), new(21, 23), new(21, 39), new(22.4f, 41),
            new(21, 43), new(22, 62)], 10,
            paint: (ring, _) => ring == 4 ? White : null);
        pen.Paint(Steel).Cylinder(new(10, 62, 0), 3, 1.2f, 6);
    }

    public static void Bricks(MeshBuilder pen)
    {
        // Three layers of four: i / 4 is the layer, i % 2 the side and i / 2 % 2 the row. Brick 5
        // is in layer 1, so it lies at height 12, turned by 4 degrees, at x = 12 and z = -6.5.
        // Only the middle layer is turned, which keeps the stack from looking like one block.
        for (int i = 0; i < 12; i++)
            using (pen.At(0, 4 + i / 4 * 8, 0, i / 4 % 2 * 4))
                pen.Paint(Brick.Shaded(0.9f + i * 5 % 4 * 0.07f))
                    .Box(new(i % 2 * 24 - 12, 0, i / 2 % 2 * 13 - 6.5f), new(23, 7.5f, 12));
    }

    public static void CableReel(MeshBuilder pen)
    {
        // Lays the axis along x, so the reel stands on the rims of its flanges, whose radius is
        // the lift of 25.
        using var upright = pen.At(new Vector3(0, 25, 0), new Vector3(0, 0, 90));
        // Nine rings from -18 to 18 with radii of 17 and 19 by turns, which look like turns of
        // cable and just fill the space between the flanges.
        pen.Paint(Orange).Lathe([.. Enumerable.Range(0, 9).Select(i => new Vector2(17 + i % 2 * 2, i * 4.5f - 18))], 10,
            caps: false);
        foreach (float y in (float[])[-22, 18]) pen.Paint(Wood).Cylinder(new(0, y, 0), 25, 4, 12);
        pen.Paint(Charcoal).Cylinder(new(0, -22.3f, 0), 4, 44.6f, 6);
    }

    public static void Planks(MeshBuilder pen)
    {
        // Three layers of two. The last term shifts the planks along z by -4, 0, 4, -2, 2 and -4,
        // so their ends are uneven.
        for (int i = 0; i < 6; i++) pen.Paint(Wood.Shaded(1.1f + i * 3 % 4 * 0.06f))
            .Box(new(i % 2 * 11 - 5.5f, 2.2f + i / 2 * 4.4f, i * 7 % 5 * 2 - 4), new(10.4f, 4, 130));
        // The straps are a little larger than the stack, which is 21.4 wide and 13 high, so they
        // show all round it.
        foreach (float z in (float[])[-38, 38]) pen.Paint(Slate).Box(new(0, 6.6f, z), new(22.2f, 13.6f, 2.5f));
    }

    public static void Pallet(MeshBuilder pen)
    {
        pen.Paint(Wood.Shaded(0.85f));
        foreach (float x in (float[])[-45, 0, 45]) pen.Box(new(x, 5, 0), new(10, 10, 90));
        pen.Paint(Wood).Box(new(0, 11.5f, 0), new(100, 3, 90));
        // Cartons 0 to 3 form the lower layer on the deck at 13; 4 and 5 stand on them at 47, in
        // the middle of z. Carton 3 is at x = 24, z = 20.
        for (int i = 0; i < 6; i++)
            using (pen.At(i % 2 * 48 - 24, i < 4 ? 13 : 47, i < 4 ? i / 2 * 40 - 20 : 0))
            {
                pen.Paint(Cardboard.Shaded(0.92f + i * 2 % 3 * 0.06f)).Box(new(0, 17, 0), new(46, 34, 38), Faces.Standing);
                pen.Paint(Sand).Box(new(0, 29, 0), new(7, 10.3f, 38.3f), Faces.Standing);
            }
    }

    public static void Pizza(MeshBuilder pen)
    {
        pen.Paint(White).BevelBox(new(0, 2.5f, 0), new(38, 5, 38), 0.5f);
        pen.Paint(Red).Box(new(0, 2.5f, 0), new(38.2f, 1.6f, 38.2f));
        // The base, cheese and toppings start at the same height but are 0.1, 0.2 and 0.3 thick,
        // so each shows above the one before.
        pen.Paint(Terracotta).Cylinder(new(0, 5, 0), 15, 0.1f, 14);
        pen.Paint(Yellow).Cylinder(new(0, 5, 0), 13, 0.2f, 14);
        foreach (var (i, spot) in Outlines.Circle(7.5f, 6).Index())
            pen.Paint(i % 3 == 0 ? Green : Red).Cylinder(new(spot.X, 5, spot.Y), 2.4f, 0.3f, 6);
    }

    public static void Case(MeshBuilder pen)
    {
        pen.Paint(Leather).BevelBox(new(0, 16, 0), new(10, 32, 44), 1.6f);
        pen.Paint(Steel).Box(new(0, 16, 0), new(1.2f, 32.3f, 44.3f));
        foreach (float z in (float[])[-13, 13]) pen.Paint(Gold).Box(new(0, 30, z), new(10.4f, 4.4f, 4));
        pen.Paint(Black).Tube([new(0, 31.5f, -6), new(0, 36, -5), new(0, 36, 5), new(0, 31.5f, 6)], 1, 4);
    }

    /// <summary>A bag tied at the neck.</summary>
    static void Bag(MeshBuilder pen, Color color, Color cord, Vector3 size)
    {
        // Scales what follows until this method returns, so the sign that MoneyBag adds afterwards
        // is not squeezed.
        using var scaled = pen.Scaled(size);
        // Strip 4, from 44 to 47, is the cord round the neck; above it the cloth flares out and
        // dips in the middle. Odd points are darker, by 0.14 from strip 2 up and by 0.04 below, so
        // the folds deepen towards the knot.
        pen.Paint(color)
            .Lathe([new(14, 0), new(22, 8), new(22, 24), new(15, 37), new(4.5f, 44), new(4.5f, 47), new(10, 55), new(0, 51)], 10,
            paint: (ring, point) => ring == 4 ? cord : color.Shaded(1 - point % 2 * (ring > 1 ? 0.14f : 0.04f)));
    }

    /// <summary>A sewn sack, lying along z.</summary>
    static void Sack(MeshBuilder pen, Color color, Color stripe)
    {
        Vector3[] Ring(float z, float width, float height) => Outlines.Ellipse(width, height, 8).Moved(new(0, 12)).AtZ(z);
        pen.Smooth = true;
        // The end rings are only 3 high against 13 in the middle, which pinches the sack into flat
        // seams. Strip 2, from z = -7 to 7, is the printed stripe.
        pen.Paint(color)
            .Loft([Ring(-30, 17, 3), Ring(-25, 16, 11), Ring(-7, 18, 13), Ring(7, 18, 13), Ring(25, 16, 11), Ring(30, 17, 3)],
            paint: (ring, _) => ring == 2 ? stripe : null);
    }
}
