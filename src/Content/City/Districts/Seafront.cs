/*
 * Fills seafront lots with flats and lays out two places to visit, the beach and the pier. Fill
 * builds one apartment house and passes its door to OldTown.LiveAt, which records it as a home.
 * Beach and Jetty each furnish their lot and return a Place with its door, yard and parking, and
 * Jetty adds bays for boats. The smaller methods draw a single object around the origin of the
 * site they are given, so the caller decides where it stands and which way it faces. Canvas
 * supplies the colours for the parasols, huts, stalls and wheel cabins.
 */
namespace Quayside.Content;

/// <summary>Pastel apartment houses among palms, and the beach with its pier.</summary>
static class Seafront
{
    public static readonly Color[] Pastels =
        [Color.Hex(0xFBC9C4), Color.Hex(0xB5E6DA), Color.Hex(0xFCEBB4), Color.Hex(0xBBDDF5), Color.Hex(0xFDF8EE)];

    static readonly Color[] Canvas = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Blue, Palette.Coral];
    static readonly string[] Names = ["Sea Breeze", "The Cormorant", "Coral Court", "Sandpiper", "Bay View"];

    public static void Fill(Site site, Lot lot)
    {
        var dice = site.Dice;
        var design = new Building(25.2f, 13, dice.Range(2, 7), Facade.Flats, dice.Pick(Pastels))
        {
            Frontage = Frontage.Lobby, RoofColor = Palette.Stone, Sign =
                new Sign(dice.Pick(Names), Palette.White, Palette.Teal, Font.Serif),
        };
        site.Pave(Cover.Lawn, lot);
        site.Pave(Cover.Plaza, -5, 0, 5, 7);
        // The house stands 7 back from the street, at the end of the paved path. With a depth of
        // 13 it ends at 20, clear of the loungers at 24.9 and the pool at 26.
        var front = site.At(0, 7);
        OldTown.LiveAt(site, lot, HouseKind.Flat, front.Build(design));
        front.Balconies(design, dice.Pick([Palette.White, Palette.Sky, Palette.Coral]));
        site.Pool(-8, 26, 6, 32);
        for (var x = -6; x < 6; x += 3) site.Lounger(x, 24.9f, 180, Palette.White);
        site.Parasol(10, 26, dice.Pick(Canvas));
        foreach (var (x, z) in new[] { (-15.5f, 4), (15.5f, 4), (-15.5f, 20), (-14, 34), (14, 33) }) site.Palm(x, z);
        foreach (var x in new[] { -9, 9 }) site.FlowerBed(x, 4, 6, 2);
    }

    /// <summary>A stretch of sand outside the promenade, as a lot that looks out to sea.</summary>
    public static Lot Strand(int row, float width) =>
        new(new Spot(CityGrid.CellCentre(0, row) with { X = CityGrid.Line(0) - CityGrid.BuildingLine }, (int)Compass.East), width,
            32);

    public static Place Beach(Site site, Lot lot)
    {
        var side = lot.Width / 2;
        // Keeping |x| up to 14 bare protects the Yard, which ends at 12: at x = 14 the mat's near
        // edge lies at 12.25, and at x = -14 the lounger stands at -12.8. The dice then drop some
        // of the remaining points.
        site.Scatter(-side, 15, side, 33, 11, (x, z) =>
        {
            var color = site.Dice.Pick(Canvas);
            site.Parasol(x, z, color);
            site.Lounger(x + 1.2f, z, 180, Palette.White);
            site.Marking(site.Dice.Pick(Canvas), m => m.Floor(new Vector3(x - 1.3f, 0, z), 0.9f, 1.9f), Sight.Near);
        }, (x, _) => MathF.Abs(x) > 14 && !site.Dice.OneIn(4));
        // Whole-number division makes x / 4 grow by one per hut, so neighbours differ: 30, 34 and
        // 38 give 7, 8 and 9, hence colours 2, 3 and 4.
        for (var x = 30; x < 62; x += 4) Hut(site.At(x, 4, 180), Canvas[x / 4 % Canvas.Length]);
        for (var x = 8 - side; x < side; x += 26) site.Palm(x, site.Dice.Range(8f, 12f));
        foreach (var x in new[] { -70, 80 }) LifeguardTower(site.At(x, 30));

        var kiosk = new Building(8, 5, 0, Facade.Siding, Pastels[1])
        {
            Frontage = Frontage.Shops[3], Roof = Roof.Hip, RoofColor = Palette.Wheat, Awning = Palette.Coral, Sign =
                new Sign("BEACH SNACKS", Palette.Coral),
        };
        return new Place(lot)
        {
            Door = site.At(-8, 7).Build(kiosk), Yard = site.Zone(-12, 16, 12, 30), Parking = [lot.Kerb(), lot.Kerb(10)],
        };
    }

    /// <summary>A wooden pier with a big wheel at its head. Its bays are moorings at sea level.</summary>
    public static Place Jetty(Site site, Lot lot)
    {
        // Side and Head are half widths, Neck and End distances along the pier. The neck is thus 8
        // by 84 and the head 34 by 32.
        const float Side = 4, Neck = 84, End = 116, Head = 17;
        foreach (var deck in new[] { site.Zone(-Side, 0, Side, Neck), site.Zone(-Head, Neck, Head, End) })
            Deck(site.At(deck.Centre), deck);
        // The two walkways overlap between 85 and 86, which joins them. The second stops at 104,
        // just short of the wheel's base, which begins at 105.
        site.Parts.Walkways.Add(site.Zone(1.2f - Side, 0, Side - 1.2f, Neck + 2).Corners);
        site.Parts.Walkways.Add(site.Zone(4 - Head, Neck + 1, Head - 4, 104).Corners);
        foreach (var sign in new[] { -1, 1 })
        {
            // The neck's railing ends at 66, leaving the edge open beside the moorings at 73.
            site.Fence(Fencing.Railing, new(sign * Side, 44), new(sign * Side, 66));
            site.Fence(Fencing.Railing, new(sign * Side, Neck), new(sign * Head, Neck), new(sign * Head, End), new(0, End));
            for (var z = 12; z < Neck; z += 18) site.Lantern(sign * (Side - 0.4f), z);
            site.At(sign * (Head - 1), 89, -sign * 90).Bench();
            // Only colours 0 and 2 come up, set crosswise: at 95 the stall at -x gets 94 % 4 = 2
            // and the one at +x 96 % 4 = 0, and at 101 they swap.
            foreach (var z in new[] { 95, 101 })
                ServiceLots.MarketStall(site.At(sign * (Head - 2), z, sign * 90), Canvas[(z + sign) % 4]);
        }
        site.Hoarding(new Sign("QUAYSIDE PIER", Palette.Red, Palette.Cream, Font.Serif), 0, 3, width: 10, height: 5);
        site.At(0, 86).Bunting(Head - 0.3f);
        BigWheel(site.At(0, 108));
        // Local height 0 is the top of the kerb, so KerbHeight comes off the sea's world height to
        // give a local one.
        var afloat = CityGrid.SeaLevel - CityGrid.KerbHeight;
        return new Place(lot)
        {
            Door = site.Spot(0, 8, 180), Yard = site.Zone(-10, 87, 10, 101), Parking = [lot.Kerb()],
            Bays = [site.Spot(-Side - 2.6f, 73, 180, afloat), site.Spot(Side + 2.6f, 73, 180, afloat)],
        };
    }

    static void Deck(Site site, Zone deck)
    {
        var (x, z) = (deck.Width / 2, deck.Depth / 2);
        site.Pave(Cover.Planks with { Tag = sc_sound_mesh.SeaTag }, -x, -z, x, z, layer: 2);
        site.Draw(Sight.Far, m =>
        {
            m.Paint(Palette.DarkWood).Slab(new(-x, -0.45f, -z), new(x, 0, z), Faces.Walls | Faces.Bottom);
            // Piles stand 0.5 in from both ends, with the spacing stretched to fit: a depth of 84
            // gives 83 / 12, about 6.92, and a depth of 32 gives 31 / 5 = 6.2.
            for (var along = 0.5f - z; along < z; along += (deck.Depth - 1) / MathF.Round(deck.Depth / 7))
                m.Mirror(() => m.Cylinder(new Vector3(x - 0.3f, -14, along), 0.25f, 13.8f, 5, caps: false));
        });
    }

    static void BigWheel(Site site)
    {
        // These put the rim's lowest point at 3. A cabin hangs 2 below its point and so comes down
        // to 1, the top of the base block; a lower Hub or larger Radius would push cabins into the
        // base.
        const float Radius = 14, Hub = 17;
        const int Cabins = 12;
        var rim = Outlines.Circle(Radius, Cabins);
        site.Block(new Vector3(0, 0.5f, 0), new Vector3(16, 1, 6), Palette.Red);
        site.Draw(Sight.Always, m =>
        {
            foreach (var z in new[] { -1, 1 })
                m.Paint(Palette.Steel).Mirror(() => m.Beam(new(7, 1, z * 2.5f), new(0, Hub, z * 1.4f), 0.5f));
            m.Paint(Palette.Red).Tube([new(0, Hub, -1.8f), new(0, Hub, 1.8f)], 1f, 8);
        });
        site.Parts.Spinners.Add(new(site.Spot(0, 0, y: Hub), degreesPerSecond: 5, CityMaterials.Lamp, Spokes)
        {
            Hanging = [.. rim.AtZ(0).Select((point, i) => (point, Cabin(Canvas[i % 4])))],
        });

        void Spokes(MeshBuilder m)
        {
            m.Paint(Palette.White);
            foreach (var ring in new[] { rim.AtZ(-1), rim.AtZ(1) })
                for (var i = 0; i < Cabins; i++)
                {
                    m.Tube([ring[i], ring[(i + 1) % Cabins]], 0.2f, 3, caps: false);
                    m.Tube([ring[i], new(0, 0, ring[i].Z)], 0.12f, 3, caps: false);
                }
        }

        // Each call wraps its own mesh, built only when the Lazy is first read. Ring 1, from -1.4
        // to -0.6, is the glazed band, and null keeps the cabin's colour.
        static Lazy<Mesh> Cabin(Color color) => new(() => MeshBuilder.Build(m => m.Paint(color).Lathe(
            [new(0.7f, -2f), new(1f, -1.4f), new(1f, -0.6f), new(0, 0)], 6, paint: (ring, _) => ring == 1 ? Palette.Glass : null)));
    }

    static void Hut(Site site, Color color)
    {
        site.Solid(-1.2f, -1.2f, 1.2f, 1.2f, 2.6f, Surfaces.Wood);
        site.Draw(Sight.Far, m =>
        {
            Vector2[] gable = [new(-1.2f, 0), new(-1.2f, 2.2f), new(0, 3), new(1.2f, 2.2f), new(1.2f, 0)];
            // Sides 1 and 2 of the outline are the slopes that rise from 2.2 to the ridge at 3, so
            // only the roof turns white.
            m.Paint(color).Loft([gable.AtZ(-1.2f), gable.AtZ(1.2f)], paint: (_, side) => side is 1 or 2 ? Palette.White : null);
            // One slab runs through the whole hut and stands out 0.04 at either end, which makes a
            // door at the front and the back.
            m.Paint(Palette.White).Slab(new(-0.45f, 0, -1.24f), new(0.45f, 1.95f, 1.24f), Faces.Standing);
        });
    }

    static void LifeguardTower(Site site)
    {
        site.Solid(-1.3f, -1.3f, 1.3f, 1.3f, 5, Surfaces.Wood);
        site.Draw(Sight.Far, m =>
        {
            m.Paint(Palette.White).Lattice(2.4f, 2.8f, 0.16f);
            m.Paint(Palette.Red).Lathe([new(2, 2.8f), new(2, 3.8f), new(2, 4.7f), new(2.6f, 4.7f), new(0, 5.6f)], 4,
                paint: (ring, _) => ring == 1 ? Palette.Glass : ring > 1 ? Palette.Yellow : null);
            m.Paint(Palette.White).Slab(new(-1.75f, 2.68f, -1.75f), new(1.75f, 2.8f, 1.75f));
        });
        // The ladder up from the beach, on the side away from the sea.
        site.Draw(Sight.Middle, m =>
        {
            // Rungs is a float so that rung / Rungs keeps its fraction; with an int each share
            // would be 0. Rung 4 gives 0.5, hence height 1.4 and z = -2.425, midway between Foot
            // and Top.
            const float Foot = -3.1f, Top = -1.75f, Rungs = 8;
            m.Paint(Palette.White);
            foreach (var x in new[] { -0.32f, 0.32f }) m.Beam(new(x, 0, Foot), new(x, 2.8f, Top), 0.07f);
            for (var rung = 1; rung < Rungs; rung++)
            {
                var share = rung / Rungs;
                m.Beam(new(-0.32f, 2.8f * share, Foot + (Top - Foot) * share), new(0.32f, 2.8f * share, Foot + (Top - Foot) * share),
                    0.05f);
            }
        });
    }
}
