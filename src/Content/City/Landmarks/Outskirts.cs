/*
 * Builds two large lots, a farm and a dump, and returns for each a record of its door, yard,
 * parking and working zones. Farm and Dump place things in lot coordinates; Barn, HayBale and
 * WindTurbine draw round their own origin, so the caller chooses the place by passing site.At.
 * Farm has two kinds of planting: Field sets out single plants and returns a zone to work in,
 * whereas Crop draws long solid rows as scenery and returns nothing. Some zones are built while
 * the result is put together, and those calls also change the scene.
 */
namespace Quayside.Content;

/// <summary>The farm and the dump.</summary>
static class Outskirts
{
    /// <summary>
    /// Shared by the single stalks and the long crop rows, so both kinds of maize keep the same
    /// green.
    /// </summary>
    static readonly Color Maize = Color.Hex(0x6FA83E);
    static readonly Color[] Rubbish = [Palette.White, Palette.Black, Palette.Denim, Palette.Rust, Palette.Forest, Palette.Khaki];

    public static FarmPlace Farm(Site site, Lot lot)
    {
        site.Pave(Cover.Meadow, lot);
        site.Pave(Cover.Dirt, -34, 14, 34, 62);
        // The tracks continue the dirt yard, which spans z 14 to 62: this one joins it to the
        // street and the next leads on towards the back of the lot.
        site.Pave(Cover.Dirt, -6, 0, 6, 14);
        site.Pave(Cover.Dirt, -4, 62, 4, lot.Depth - 4);
        site.Enclose(Fencing.Rails, lot, -8, 8);
        site.Hoarding(new Sign("LONGACRE FARM", Palette.DarkWood, Palette.Cream, Font.Serif), 0, 1, width: 19.4f, height: 6.4f);

        var door = site.At(-22, 26, -90).Build(new Building(17, 10, 1, Facade.Siding, Palette.White)
        {
            Frontage = Frontage.Cottage, GroundFloor = 3.2f, Roof = Roof.Gable, RoofColor = OldTown.Tiles[1], Verge = 0.5f,
        });
        // The barn's front stands on the far edge of the yard, and its depth carries it back from
        // z 62 to 88.
        Barn(site.At(20, 62));
        foreach (var x in new[] { -14, -23 }) site.Tank(x, 68, 3.8f, 17, Palette.Chrome, Palette.Steel, lid: 0.7f);
        foreach (var (x, z) in new[] { (30, 20), (30, 23), (27.5f, 21.5f) }) HayBale(site.At(x, z));
        foreach (var (x, z) in new[] { (-30, 44), (-30, 52), (-6, 66), (31, 58) }) site.Crates(x, z);
        foreach (var z in new[] { 20, 32 }) site.FlowerBed(-20.8f, z, 1.6f, 5);
        foreach (var x in new[] { -1, 1 }) site.Smudge(x, 70, 1.1f, 150, 0.25f);
        site.Lantern(-19, 16);
        foreach (var (x, z) in new[] { (-16, 7), (-28, 8), (18, 7) }) site.Tree(x, z, 1.4f);

        Crop(site, -130, 92, -10, 128, Palette.Wheat, 0.8f);
        Crop(site, -130, 134, -10, 170, Color.Hex(0x9B86C8), 0.5f);
        Crop(site, 10, 96, 70, 170, Maize, 1.5f);
        Crop(site, 102, 10, 130, 84, Palette.Yellow, 0.9f);
        // A tree is a blossom one time in three on average; null leaves the colour to Tree.
        site.Scatter(78, 96, 132, 170, 10.5f, (x, z) => site.Tree(x, z, 0.8f, site.Dice.OneIn(3) ? Site.Blossom : null));
        site.Scatter(-132, 12, -104, 80, 17, (x, z) => HayBale(site.At(x, z, site.Dice.Range(0, 180))));
        // The turbines stand at z 87, in front of the crop rows that start beyond 92, so no tower
        // grows out of a crop.
        foreach (var x in new[] { -118, -60 }) WindTurbine(site.At(x, 87));

        return new FarmPlace(lot)
        {
            Door = door, Yard = site.Zone(-14, 16, 22, 40), Parking =
                [site.Spot(-10, 50, 180), site.Spot(-2, 50, 180), site.Spot(6, 50, 180)],
            WheatField = Field(site, -96, 14, -40, 74, Ears), CornField = Field(site, 40, 14, 96, 74, Stalks), DropOff = site.Zone(14, 50, 26, 59),
        };
    }

    public static CargoPlace Dump(Site site, Lot lot)
    {
        site.Pave(Cover.Dirt, lot);
        site.Pave(Cover.Concrete, -24, 0, 24, 44);
        site.Enclose(Fencing.ChainLink, lot, -11, 11);
        site.Hoarding(new Sign("CITY DUMP", Palette.Olive), 0, 1, width: 26.4f, height: 7.4f);
        // The gateway and the fence above are both given -11 and 11, so change the two together.
        site.Gateway(new Sign("CITY DUMP", Palette.Olive), -11, 11);
        var door = site.At(-24, 14, -90).Build(new Building(15, 7, 0, Facade.Shed, Palette.Mint)
        {
            Frontage = Frontage.Blank, Sign = new Sign("FOREMAN", Palette.Olive),
        });
        site.At(0, 56).Build(Industry.Shed(35, 17, Palette.Olive.Shaded(1.4f)));
        site.Skip(0, 45, 0, Palette.Yellow, 6);
        foreach (var x in new[] { -16, -10, 12 }) site.Skip(x, 47, 0, site.Dice.Pick([Palette.Forest, Palette.Denim]), 4);
        // A heap's height is half its radius, so one of radius 15 rises to 7.5.
        foreach (var (x, z, radius) in new[] { (-70, 52, 15), (-42, 58, 12), (-64, 20, 11), (44, 56, 13), (70, 50, 15),
            (68, 17, 11) })
            site.Heap(x, z, radius, radius * 0.5f, Color.Hex(0x7C7462), Rubbish);
        // Eight piles, one per unit of z from 4 to 11, stepping between x 26 for even z and 27 for
        // odd.
        for (var z = 4; z < 12; z++) site.Tyres(26 + z % 2, z);
        site.Floodlight(-26, 44, 120);
        return new CargoPlace(lot)
        {
            Door = door, Yard = site.Zone(-18, 5, 6, 34), Parking = site.ParkingRow(12, 26, 2, 7, 12), Posts = [door.Offset(3, 1)],
            Pickup = site.Zone(32, 22, 48, 38), DropOff = PortGrounds.Bay(site, -4, 38, 4, 43.4f),
        };
    }

    /// <summary>The plants stand far enough apart for the farm hands to walk between them.</summary>
    static Zone Field(Site site, float left, float near, float right, float far, Action<MeshBuilder> plant)
    {
        // Paves the full rectangle, then plants a 24 by 24 grid, 576 plants, slightly inside its
        // edge. For the fields above, plants end up a little over 2 apart.
        site.Pave(Cover.Furrows, left, near, right, far);
        var field = site.Zone(left, near, right, far);
        foreach (var spot in field.Grown(-1).Grid(24, 24))
            site.At(spot.Offset(site.Dice.Range(-0.4f, 0.4f), 0).Turned(site.Dice.Range(0, 360))).Draw(Sight.Middle, plant);
        // The zone handed back is smaller than the planted ground, so whatever is placed by it
        // keeps away from the edges.
        return field.Grown(-4);
    }

    static void Ears(MeshBuilder m) => Blades(m.Paint(Palette.Wheat), height: 0.85f, spread: 0.55f, count: 6);

    static void Stalks(MeshBuilder m)
    {
        Blades(m.Paint(Maize), height: 1f, spread: 0.6f, count: 4);
        m.Cone(Vector3.Zero, 0.06f, 0, 1.7f, 3, caps: false);
        // The cob starts at height 0.8 and ends at 1.2, just beside the stalk, which reaches 1.7.
        m.Paint(Palette.Yellow).Cone(new(0.08f, 0.8f, 0), 0.08f, 0, 0.4f, 3, caps: false);
    }

    static void Blades(MeshBuilder m, float height, float spread, int count)
    {
        // Blades are spread evenly round the full circle, with heights cycling by three and
        // spreads by two so the plant looks uneven without any dice. For ears, blade 0 has its tip
        // at height 0.85 and spread 0.55, and blade 5 at 0.68 and 0.275.
        for (var blade = 0; blade < count; blade++)
            using (m.At(Vector3.Zero, 360f * blade / count))
            {
                Vector3 tip = new(0, height * (1 - blade % 3 * 0.1f), spread * (1 - blade % 2 * 0.5f)), side = new(0.13f, 0, 0);
                m.Triangle(-side, tip, side);
                // The same triangle wound the other way, so the flat blade shows from both sides.
                m.Triangle(side, tip, -side);
            }
    }

    static void Crop(Site site, float left, float near, float right, float far, Color color, float height)
    {
        site.Pave(Cover.Furrows with { MapColor = color }, left, near, right, far);
        site.Draw(CityMaterials.Hedge, Sight.Always, m =>
        {
            // Ties the map region to the row's length, so the pattern keeps its scale: a row 120
            // long gets 40 and one 60 long gets 20.
            m.Region = new Rect(0, 0, 1, (right - left) / 3);
            // Rows start 1.5 inside the near edge and stop before the last unit. From 92 to 128
            // that gives 14 rows, the first at 93.5 and the last at 124.7.
            for (var z = near + 1.5f; z < far - 1; z += 2.4f)
            {
                // The profile's first axis becomes z once AtX places it, which is why the row is
                // moved by z here. A row is 1.9 wide at the ground, leaving gaps of 0.5 at the
                // pitch of 2.4.
                var row = Outlines.Symmetric(new(0.95f, 0), new(0.5f, height)).Moved(new(z, 0));
                m.Paint(color.Shaded(0.98f)).Loft([row.AtX(left + 1), row.AtX(right - 1)]);
            }
        });
    }

    static void Barn(Site site)
    {
        const float Side = 10, Depth = 26, Eaves = 6;
        // The roof line from eave to eave; its ends hang 0.6 outside the walls and 0.5 below their
        // tops.
        Vector2[] gambrel =
            [new(-Side - 0.6f, Eaves - 0.5f), new(-6.4f, 11), new(0, 13.6f), new(6.4f, 11), new(Side + 0.6f, Eaves - 0.5f)];
        site.Solid(-Side, 0, Side, Depth, 11, Surfaces.Wood);
        site.Mark(site.Zone(-Side, 0, Side, Depth), Palette.Red);
        site.Draw(CityMaterials.Ribs, Sight.Always, m =>
        {
            Site.TiledBox(m.Paint(Color.Hex(0xC8483A)), new(-Side, 0, 0), new(Side, Eaves, Depth), 4);
            // The gable borrows the three upper points of the roof line but swaps the overhanging
            // ends for the wall tops, so the wall closes flush beneath the roof.
            Vector2[] gable = [new(-Side, Eaves), .. gambrel[1..^1], new(Side, Eaves)];
            m.Polygon(gable.AtZ(0), p => new Vector2(p.X + Side, p.Y) / 4);
            // The far gable is the same outline in reverse order, which turns its face outwards at
            // the other end.
            m.Polygon([.. gable.AtZ(Depth).Reverse()], p => new Vector2(p.X + Side, p.Y) / 4);
        });
        site.Draw(Sight.Always, m =>
        {
            // The roof line followed by a copy raised 0.45 and reversed makes one closed outline
            // of ten points. Sides 0 to 3 are then the underside, which stays white, and 5 to 8
            // the top, which is slate.
            Vector2[] roof = [.. gambrel, .. gambrel.Moved(new(0, 0.45f)).Reverse()];
            m.Paint(Palette.White)
                .Loft([roof.AtZ(-0.6f), roof.AtZ(Depth + 0.6f)], paint: (_, side) => side > 4 ? Palette.Slate : null);
            m.Paint(Palette.Charcoal).Face(-1.2f, 8, 1.2f, 10.4f, -0.05f);
            m.Paint(Palette.White).Mirror(() =>
            {
                Vector3[] brace =
                [
                    new(0, 0.2f, 0), new(3.4f, 0.2f, 0), new(3.4f, 5, 0), new(0, 5, 0), new(0, 0.2f, 0), new(3.4f, 5, 0),
                    new(0, 5, 0), new(3.4f, 0.2f, 0),
                ];
                // Draws half of the door as one continuous path: four beams round the frame, one
                // diagonal, back along the top, then the other diagonal. Mirror supplies the other
                // half.
                for (var i = 1; i < brace.Length; i++) m.Beam(brace[i - 1], brace[i], 0.28f);
                m.Beam(new(Side, 0, 0), new(Side, Eaves, 0), 0.4f);
            });
        });
    }

    static void HayBale(Site site)
    {
        site.Solid(-0.75f, -0.9f, 0.75f, 0.9f, 1.8f, Surfaces.Sand);
        // The axis lies at 0.88, below the radius of 0.95, so the bale sinks slightly into the
        // ground instead of balancing on an edge.
        site.Draw(Sight.Middle, m => m.Paint(Palette.Wheat).Tube([new(-0.75f, 0.88f, 0), new(0.75f, 0.88f, 0)], 0.95f, 10));
    }

    static void WindTurbine(Site site)
    {
        const float Hub = 40, Blade = 19;
        // Three blades look the same after a third of a turn, so 0 to 120 covers every starting
        // position. Drawing it here, outside the callback, gives the three blades one common
        // phase.
        var phase = site.Dice.Range(0f, 120f);
        site.Solid(-1.2f, -1.2f, 1.2f, 1.2f, Hub, Surfaces.Metal);
        site.Draw(Sight.Always, m =>
        {
            m.Smooth = true;
            m.Paint(Palette.White).Cone(Vector3.Zero, 1.4f, 0.7f, Hub, 8, caps: false);
            m.Ball(new Vector3(0, Hub, 0), new Vector3(1.3f, 1.3f, 3.4f), 6, 4);
        });
        // The blades are a part of their own because they turn; the tower and the housing above
        // are drawn as fixed shapes.
        site.Parts.Spinners.Add(new(site.Spot(0, -2.6f, y: Hub), degreesPerSecond: 50, CityMaterials.Plain, m =>
        {
            m.Paint(Palette.White);
            for (var blade = 0; blade < 3; blade++)
                using (m.At(Vector3.Zero, new Vector3(0, 0, phase + blade * 120)))
                    m.ExtrudeZ([new(-0.3f, 0), new(-0.4f, 4), new(0, Blade), new(1.3f, 4), new(0.3f, 0)], -0.15f, 0.15f);
        }));
    }
}
