/*
 * Builds the harbour's static vessels out of solids for collision and drawn meshes for looks.
 * Freighter and Yacht both get their shape from Hull, which stacks outlines from Plan at several
 * heights, so a change to either reshapes the whole fleet. Marina scatters yachts and buoys over
 * the basin, drawing spacing, angle, colour and length from the site's dice.
 */
namespace Quayside.Content;

/// <summary>Vessels that never sail. Their sites lie on the waterline, with the bow towards +z.</summary>
static class Ships
{
    public static void Freighter(Site site)
    {
        const float Length = 140, Beam = 22, Deck = 8;
        // Two boxes stand in for the tapering hull: the full beam from z = -66 to 50, then half
        // the beam from 49 to 63. Their tops meet the deck at 8.
        site.Solid(new Vector3(0, Deck / 2 - 2, -8), new Vector3(Beam, Deck + 4, Length - 24), Surfaces.Metal);
        site.Solid(new Vector3(0, Deck / 2 - 2, Length / 2 - 14), new Vector3(Beam / 2, Deck + 4, 14), Surfaces.Metal);
        site.Draw(Sight.Always, m => Hull(m, Length, Beam, Deck, Palette.Navy, Color.Hex(0x8A5546)));
        site.Mark(Plan(Length, Beam), Palette.Navy, MapOrder.Tree);

        var deck = site.At(0, 0, y: Deck);
        for (var z = -32f; z < 36; z += Site.ContainerLength + 1)
            for (var row = -3; row <= 3; row++) deck.Containers(row * Site.ContainerSide, z, site.Dice.Range(2, 5));

        // The roof stays bare because the bridge is built on it, at castle.Height. At 24 wide, the
        // bridge overhangs the 22 beam by 1 on each side.
        var castle = new Building(18, 11, 5, Facade.Flats, Palette.White) { BareRoof = true };
        deck.At(0, -44, 180).Build(castle);
        deck.At(0, -44, 180, castle.Height).Build(new Building(24, 7, 1, Facade.Ribbon, Palette.White));
        deck.Draw(Sight.Always, m =>
        {
            // Ring n lies between profile points n and n + 1, so the funnel is white up to 17, red
            // to 20 and black above.
            using (m.At(0, 0, -59))
                m.Paint(Palette.Black).Lathe([new(3, 0), new(2.6f, 17), new(2.5f, 20), new(2.4f, 22)], 8, paint: (ring, _) =>
                    ring == 0 ? Palette.White : ring == 1 ? Palette.Red : null);
            m.Paint(Palette.White).Cone(new Vector3(0, 0, 56), 0.4f, 0.15f, 13, 4);
            m.Cone(new Vector3(0, castle.Height + 3.6f, -47), 0.3f, 0.1f, 7, 4);
        });
        foreach (var side in new[] { -1, 1 })
            site.At(0, -8, side * 90).Sign(new Sign("STORM PETREL LINE", Palette.Navy), 0, 4.4f, -Beam / 2, 30);
    }

    /// <summary>Yachts along the north and west quays of the harbour basin, and two under sail.</summary>
    public static void Marina(Site site)
    {
        // The smallest step of 9 exceeds a yacht's beam of 3.3, so neighbours lying nearly
        // parallel do not touch.
        for (var x = 0f; x < 120; x += site.Dice.Range(9f, 20f))
            Yacht(site.At(x, site.Dice.Range(-5f, -4f), site.Dice.Range(-5f, 5f)), sail: false);
        for (var z = 40f; z < 170; z += site.Dice.Range(12f, 26f)) Yacht(site.At(127.5f, z, -90), sail: false);
        foreach (var (x, z) in new[] { (20, 40), (90, 110), (10, 150), (60, 210) }) Buoy(site.At(x, z));
        Yacht(site.At(70, 70, 130), sail: true);
        Yacht(site.At(30, 190, -60), sail: true);
    }

    static void Buoy(Site site) => site.Draw(Sight.Far, m => m.Paint(Palette.Red)
        .Lathe([new(0.9f, -0.2f), new(0.9f, 0.4f), new(0.4f, 0.6f), new(0.3f, 1.4f), new(0, 2.4f)], 6, caps: false, (ring, _) =>
            ring == 2 ? Palette.White : null));

    static void Yacht(Site site, bool sail)
    {
        // Rolled once, before drawing, so that solid, hull, mast and sails agree on the length.
        var (paint, length) =
            (site.Dice.Pick([Palette.White, Palette.White, Palette.Sky, Palette.Red, Palette.Teal]), site.Dice.Range(9f, 12f));
        site.Solid(new Vector3(0, 0.3f, -0.5f), new Vector3(2.8f, 1.8f, length - 2), Surfaces.Wood);
        site.Draw(Sight.Far, m =>
        {
            Hull(m, length, 3.3f, 1.2f, paint, Palette.Sand);
            m.Paint(Palette.White).Loft([Outlines.Rectangle(2.1f, 4).AtY(1.2f), Outlines.Rectangle(2, 3.8f).AtY(1.45f),
                Outlines.Rectangle(1.85f, 3.3f).AtY(1.8f), Outlines.Rectangle(1.6f, 3).AtY(1.95f)],
                paint: (ring, _) => ring == 1 ? Palette.Glass : null);
            m.Paint(Palette.Chrome).Cone(new Vector3(0, 1.9f, 1), 0.1f, 0.06f, length, 4);
            m.Paint(Palette.Navy).Tube([new(0, 2.8f, 1), new(0, 2.8f, -3.6f)], 0.17f, 4);
            // Leaves the drawing early, so anything a moored yacht also needs must come before
            // this line.
            if (!sail) return;
            m.Paint(Palette.White).ExtrudeX([new(0.9f, 3), new(0.9f, length + 1.7f), new(-3.6f, 3)], -0.02f, 0.02f);
            m.Paint(Palette.Coral).ExtrudeX([new(1.3f, 2.4f), new(1.2f, length), new(length / 2, 1.6f)], -0.02f, 0.02f);
        });
    }

    static Vector2[] Plan(float length, float beam)
    {
        // Half an outline as fractions of beam and length, from stern to bow. The bow stops at
        // 0.004 instead of 0, which keeps it apart from its mirror image.
        Vector2[] starboard = [new(0.36f, -0.5f), new(0.5f, -0.4f), new(0.5f, 0.26f), new(0.33f, 0.41f), new(0.004f, 0.5f)];
        return Outlines.Symmetric(Array.ConvertAll(starboard, point => point * new Vector2(beam, length)));
    }

    static void Hull(MeshBuilder m, float length, float beam, float deck, Color side, Color planking)
    {
        // A tenth and a half of the deck height, capped at 1: a yacht gets 0.18, the freighter 1
        // instead of 1.2.
        var bulwark = MathF.Min(deck * 0.15f, 1);
        var (outer, inner) = (Plan(length, beam), Plan(length - bulwark, beam - bulwark));
        var (keel, waterline) = (Plan(length * 0.88f, beam * 0.85f).AtY(-deck / 3), Plan(length * 0.93f, beam).AtY(deck * 0.2f));
        // Sections run from keel up to the rail, over it and down to the deck. The callback
        // colours every ring, which leaves the planking for the end faces such as the deck.
        m.Paint(planking).Loft(
            [keel, waterline, outer.AtY(deck), outer.AtY(deck + bulwark), inner.AtY(deck + bulwark), inner.AtY(deck)],
            paint: (ring, _) => ring == 0 ? Palette.Maroon : ring == 1 ? side : Palette.White);
    }
}
