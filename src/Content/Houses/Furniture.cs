/*
 * Draws furniture into the mesh builder it is given and collects a box for each piece that blocks
 * the way. A piece is described in its spot's own terms: X across, Y up from the floor, Z out from
 * the back. Piece moves the builder to the spot, runs the drawing and adds the box, while rugs,
 * pictures, windows and doors are drawn without one. A colour set with Paint holds until the next
 * Paint, so the order of the drawing calls matters.
 */
namespace Quayside.Content;

/// <summary>
/// Draws a room's furniture and notes what a man can bump into. Each piece stands on its spot with its back behind it.
/// </summary>
sealed class Furniture(MeshBuilder mesh)
{
    /// <summary>
    /// Grows by one box with each call that goes through Piece, so it is complete only once the
    /// room is fully drawn.
    /// </summary>
    public List<Bounds> Solids { get; } = [];

    /// <summary>
    /// The size handed to Piece is only what a man bumps into. Here it is 0.6 high, while the
    /// headboard rises to 1.1.
    /// </summary>
    public void Bed(Spot spot, Color blanket) => Piece(spot, new(1.7f, 0.6f, 2.2f), () =>
    {
        mesh.Paint(Palette.DarkWood).BevelBox(new(0, 0.18f, 1.1f), new(1.7f, 0.28f, 2.2f), 0.03f);
        mesh.BevelBox(new(0, 0.55f, 0.05f), new(1.7f, 1.1f, 0.1f), 0.03f);
        mesh.Paint(Palette.White).BevelBox(new(0, 0.42f, 1.12f), new(1.6f, 0.22f, 2.05f), 0.06f);
        // Mirror draws the same shape on both sides of X = 0, so one call makes both pillows.
        mesh.Mirror(() => mesh.BevelBox(new(0.4f, 0.58f, 0.4f), new(0.6f, 0.13f, 0.4f), 0.05f));
        // Slightly wider than the mattress so that it hangs over the sides. It starts at Z 0.76,
        // clear of the pillows, which end at 0.6.
        mesh.Paint(blanket).BevelBox(new(0, 0.45f, 1.47f), new(1.66f, 0.24f, 1.42f), 0.06f);
    });

    public void Sofa(Spot spot, Color cloth) => Piece(spot, new(2.3f, 0.85f, 0.95f), () =>
    {
        mesh.Paint(cloth.Shaded(0.85f)).BevelBox(new(0, 0.45f, 0.13f), new(2.3f, 0.8f, 0.26f), 0.07f);
        mesh.BevelBox(new(0, 0.19f, 0.5f), new(2.2f, 0.26f, 0.86f), 0.04f);
        mesh.Mirror(() => mesh.BevelBox(new(1.04f, 0.36f, 0.5f), new(0.24f, 0.6f, 0.9f), 0.07f));
        // Each cushion runs from 0.01 to 0.91, which leaves a seam of 0.02 in the middle.
        mesh.Paint(cloth).Mirror(() => mesh.BevelBox(new(0.46f, 0.4f, 0.58f), new(0.9f, 0.18f, 0.72f), 0.06f));
        mesh.Mirror(() => mesh.BevelBox(new(0.46f, 0.68f, 0.3f), new(0.88f, 0.42f, 0.18f), 0.06f));
    });

    public void Television(Spot spot) => Piece(spot, new(1.8f, 1.3f, 0.45f), () =>
    {
        mesh.Paint(Palette.Wood).BevelBox(new(0, 0.25f, 0.23f), new(1.8f, 0.5f, 0.45f), 0.02f);
        mesh.Paint(Palette.Black).Box(new(0, 0.56f, 0.22f), new(0.3f, 0.12f, 0.15f));
        mesh.BevelBox(new(0, 1f, 0.22f), new(1.36f, 0.8f, 0.06f), 0.015f);
        // The case's front is at 0.25, so the screen at 0.255 stands just clear of it and the two
        // surfaces don't coincide.
        mesh.Paint(Palette.Navy).Panel(new(0, 1f, 0.255f), 1.28f, 0.72f);
    });

    /// <summary>
    /// The size covers the table alone; the chairs reach out to 1.17 on either side, beyond its
    /// half width of 0.75.
    /// </summary>
    public void DiningTable(Spot spot) => Piece(spot, new(1.5f, 0.78f, 0.9f), () =>
    {
        mesh.Paint(Palette.Wood).BevelBox(new(0, 0.75f, 0.45f), new(1.5f, 0.06f, 0.9f), 0.015f);
        mesh.Mirror(() =>
        {
            // Legs at depths 0.08 and 0.82, equally far from both edges of the 0.9 top; Mirror
            // makes the other pair.
            Legs(new(0.68f, 0.72f, 0.08f), 0.74f);
            mesh.Paint(Palette.DarkWood).Box(new(0.95f, 0.45f, 0.45f), new(0.44f, 0.05f, 0.44f));
            mesh.Box(new(1.15f, 0.72f, 0.45f), new(0.04f, 0.5f, 0.44f));
            Legs(new(0.77f, 0.43f, 0.27f), 0.36f);
            Legs(new(1.14f, 0.43f, 0.27f), 0.36f);
        });
        mesh.Paint(Palette.White).Cone(new(0, 0.78f, 0.45f), 0.08f, 0.18f, 0.08f);
        mesh.Paint(Palette.Orange).Ball(new(0, 0.88f, 0.45f), 0.08f, 6, 4);
    });

    public void Kitchen(Spot spot, Color doors) => Piece(spot, new(3.2f, 1.9f, 0.65f), () =>
    {
        for (int i = 0; i < 4; i++)
        {
            // Centres at -1.3, -0.7, -0.1 and 0.5. Doors 0.59 wide leave a joint of 0.01, and the
            // last ends at 0.795, before the tall white box that starts at 0.85.
            float x = -1.3f + i * 0.6f;
            mesh.Paint(doors).BevelBox(new(x, 0.44f, 0.3f), new(0.59f, 0.86f, 0.6f), 0.015f);
            mesh.BevelBox(new(x, 1.85f, 0.18f), new(0.59f, 0.66f, 0.36f), 0.015f);
            mesh.Paint(Palette.Chrome).Box(new(x, 0.76f, 0.61f), new(0.24f, 0.025f, 0.03f));
        }
        mesh.Paint(Palette.Charcoal).Box(new(-0.4f, 0.89f, 0.32f), new(2.42f, 0.05f, 0.64f));
        mesh.Paint(Palette.Steel).Box(new(-1f, 0.92f, 0.34f), new(0.6f, 0.015f, 0.4f));
        mesh.Tube([new(-1, 0.92f, 0.1f), new(-1, 1.2f, 0.1f), new(-1, 1.2f, 0.3f)], 0.018f);
        mesh.Paint(Palette.Red).Cylinder(new(0.3f, 0.92f, 0.34f), 0.14f, 0.16f);
        mesh.Paint(Palette.White).BevelBox(new(1.22f, 0.95f, 0.33f), new(0.74f, 1.9f, 0.66f), 0.04f);
        mesh.Paint(Palette.Chrome).Box(new(0.95f, 1.2f, 0.68f), new(0.03f, 0.5f, 0.04f));
    });

    /// <summary>
    /// Each half is 0.7 wide and centred at 0.35, so the two meet in the middle with their handles
    /// 0.07 from the seam.
    /// </summary>
    public void Wardrobe(Spot spot, Color wood) => Piece(spot, new(1.4f, 2.1f, 0.6f), () => mesh.Mirror(() =>
    {
        mesh.Paint(wood).BevelBox(new(0.35f, 1.05f, 0.3f), new(0.7f, 2.1f, 0.6f), 0.02f);
        mesh.Paint(Palette.Gold).Box(new(0.07f, 1.05f, 0.61f), new(0.025f, 0.25f, 0.03f));
    }));

    public void Bookcase(Spot spot) => Piece(spot, new(1.3f, 1.9f, 0.35f), () =>
    {
        Color[] bindings = [Palette.Maroon, Palette.Teal, Palette.Cream, Palette.Navy, Palette.Olive];
        mesh.Paint(Palette.DarkWood).Box(new(0, 0.95f, 0.02f), new(1.3f, 1.9f, 0.04f));
        mesh.Mirror(() => mesh.Box(new(0.63f, 0.95f, 0.18f), new(0.04f, 1.9f, 0.35f)));
        // Boards at 0.04, 0.5, 0.96, 1.42 and 1.88. The fifth is the top and carries no books.
        for (int shelf = 0; shelf < 5; shelf++)
        {
            float y = 0.04f + shelf * 0.46f;
            mesh.Paint(Palette.DarkWood).Box(new(0, y, 0.18f), new(1.24f, 0.04f, 0.34f));
            // The four shelves hold 9, 7, 5 and 9 books, filled from the left.
            for (int book = 0; shelf < 4 && book < 9 - shelf % 3 * 2; book++)
            {
                // Heights cycle through 0.26, 0.30 and 0.34, all below the 0.42 that is free
                // between two boards.
                float height = 0.26f + (book * 7 + shelf) % 3 * 0.04f;
                mesh.Paint(bindings[(book + shelf * 2) % bindings.Length])
                    .Box(new(-0.53f + book * 0.11f, y + 0.02f + height / 2, 0.18f), new(0.1f, height, 0.24f), Faces.Standing);
            }
        }
    });

    public void Crates(Spot spot) => Piece(spot, new(1.9f, 1.6f, 0.9f), () =>
    {
        mesh.Paint(Palette.Wood).Mirror(() => mesh.BevelBox(new(0.48f, 0.45f, 0.45f), new(0.9f), 0.04f));
        // Stands on the two lower crates, whose tops are at 0.9, and is turned by 14 degrees.
        using (mesh.At(0.15f, 0.9f, 0.45f, 14)) mesh.Paint(Palette.Olive).BevelBox(new(0, 0.3f, 0), new(1.1f, 0.6f, 0.6f), 0.04f);
    });

    public void Plant(Spot spot) => Piece(spot, new(0.5f, 1, 0.5f), () =>
    {
        mesh.Paint(Palette.Terracotta).Cone(new(0, 0, 0.25f), 0.17f, 0.25f, 0.42f);
        mesh.Paint(Palette.DarkWood).Cylinder(new(0, 0.42f, 0.25f), 0.025f, 0.5f, 5);
        mesh.Paint(Palette.Leaf).Ball(new(0, 1.1f, 0.25f), new Vector3(0.36f, 0.42f, 0.36f), 7, 4);
    });

    /// <summary>
    /// Doesn't go through Piece, so a man can walk over it. The inner box rises 0.008 above the
    /// outer one and is 0.4 smaller each way, which leaves a darker border of 0.2; width and depth
    /// must therefore be more than 0.4.
    /// </summary>
    public void Rug(Vector3 centre, float width, float depth, Color color)
    {
        mesh.Paint(color.Shaded(0.7f)).Box(centre + Vector3.Up * 0.008f, new(width, 0.016f, depth), Faces.Standing);
        mesh.Paint(color).Box(centre + Vector3.Up * 0.012f, new(width - 0.4f, 0.024f, depth - 0.4f), Faces.Standing);
    }

    /// <summary>A framed seascape.</summary>
    public void Picture(Spot spot)
    {
        using var pen = mesh.At(spot.Position, spot.Yaw);
        mesh.Paint(Palette.DarkWood).Box(new(0, 1.9f, 0.02f), new(1.1f, 0.8f, 0.04f));
        // The sky reaches down to 1.84 and the sea up to 1.84, so they meet at the horizon. The
        // sail lies 0.01 in front of both.
        mesh.Paint(Palette.Sky).Panel(new(0, 2.04f, 0.045f), 0.98f, 0.4f);
        mesh.Paint(Palette.Sea).Panel(new(0, 1.7f, 0.045f), 0.98f, 0.28f);
        mesh.Paint(Palette.White).Facing(Vector3.UnitZ, new(0, 1.8f, 0.055f), new(0.25f, 1.8f, 0.055f),
            new(0.05f, 2.15f, 0.055f));
    }

    /// <summary>A window's frame and curtains; its daylight is drawn apart, unlit.</summary>
    public void WindowFrame(Spot spot, Color curtains)
    {
        using var pen = mesh.At(spot.Position, spot.Yaw);
        mesh.Paint(Palette.White).Box(new(0, 1.75f, 0.04f), new(0.06f, 1.4f, 0.06f));
        mesh.Box(new(0, 1.02f, 0.07f), new(1.9f, 0.07f, 0.16f));
        mesh.Box(new(0, 2.47f, 0.04f), new(1.9f, 0.07f, 0.08f));
        mesh.Paint(curtains).Mirror(() => mesh.BevelBox(new(1.02f, 1.6f, 0.09f), new(0.42f, 2f, 0.12f), 0.04f));
    }

    /// <summary>
    /// Built in layers towards the room: the frame's front is at 0.04, the leaf's at 0.07 and the
    /// raised panels' at 0.085. No box goes into Solids.
    /// </summary>
    public void Door(Spot spot)
    {
        using var pen = mesh.At(spot.Position, spot.Yaw);
        mesh.Paint(Palette.White).Box(new(0, 1.12f, 0.02f), new(1.3f, 2.24f, 0.04f));
        mesh.Paint(Palette.DarkWood).Box(new(0, 1.06f, 0.04f), new(1.06f, 2.12f, 0.06f));
        mesh.Paint(Palette.Wood).BevelBox(new(0, 1.52f, 0.07f), new(0.74f, 0.8f, 0.03f), 0.012f);
        mesh.BevelBox(new(0, 0.55f, 0.07f), new(0.74f, 0.7f, 0.03f), 0.012f);
        mesh.Paint(Palette.Gold).Ball(new(0.43f, 1.02f, 0.11f), 0.04f, 6, 4);
        mesh.Paint(Palette.Brown).Box(new(0, 0.01f, 0.5f), new(1.1f, 0.02f, 0.7f), Faces.Standing);
    }

    /// <summary>Two legs, the second further from the wall, that reach up to the height of <paramref name="top"/>.</summary>
    void Legs(Vector3 top, float apart)
    {
        // Leaves the builder on dark wood, so a caller that wants another colour afterwards has to
        // paint again.
        mesh.Paint(Palette.DarkWood).Beam(top with { Y = 0 }, top, 0.05f);
        mesh.Beam(top with { Y = 0, Z = top.Z + apart }, top with { Z = top.Z + apart }, 0.05f);
    }

    /// <summary>
    /// The box spans two opposite corners, the back left one on the floor and the front right one
    /// at full height: for the bed, (-0.85, 0, 0) and (0.85, 0.6, 2.2) before turning. Including
    /// them one by one sorts out which is the lower after a turn. The box fits a spot turned by
    /// quarter turns; at other angles these two corners don't enclose the piece.
    /// </summary>
    void Piece(Spot spot, Vector3 size, Action draw)
    {
        using (mesh.At(spot.Position, spot.Yaw)) draw();
        Solids.Add(Bounds.Empty.Including(spot.Offset(-size.X / 2, 0)).Including(spot.Offset(size.X / 2, size.Z, size.Y)));
    }
}
