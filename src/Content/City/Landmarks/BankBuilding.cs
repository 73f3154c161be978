/*
 * Builds the bank as a hollow ground floor of separate walls with three ordinary storeys set on
 * top, then furnishes the hall and the vault inside. Build shifts the origin to the middle of the
 * bank's front, and the other methods work from there: the hall lies between z 0 and the vault
 * wall at 17, the vault from there to 25. The shared constants fix walls, linings and doorways
 * alike, and the openings handed back in the place use the same figures, so doors fit the gaps
 * that Shell leaves.
 */
namespace Quayside.Content;

/// <summary>
/// The bank: a hall that can be walked into, and a vault behind it. Both doorways are left open for breakable doors.
/// </summary>
static class BankBuilding
{
    const float Side = 15f;
    const float Depth = 25f;
    /// <summary>
    /// Front face of the wall between hall and vault; the wall itself takes up z 17 to 17.6.
    /// </summary>
    const float VaultWall = 17f;
    const float Ceiling = 6.4f;
    const float Thickness = 0.6f;
    const float DoorWidth = 3f;
    const float DoorHeight = 3.2f;

    static readonly Color Stone = Color.Hex(0xE4DAC2);

    public static BankPlace Build(Site lotSite, Lot lot)
    {
        lotSite.Pave(Cover.Plaza, lot);
        // The bank is 30 m wide and centred here, so it covers x -32 to -2 of the lot and leaves
        // the right side free.
        var site = lotSite.At(-17, 11);
        Shell(site);
        Hall(site);
        Vault(site);
        // Called on the bank's own origin, with a height just above the hall's ceiling.
        ServiceLots.Portico(site, 18, Ceiling + 0.6f, new Sign("MARINERS' BANK", Palette.Navy, Palette.Gold, Font.Serif));
        foreach (var x in new[] { -13, 13 }) site.Lantern(x, -5);

        // The place's door is this spot on the pavement, half a metre before the front wall, and
        // not one returned by the storeys above.
        var outside = ShopLots.CarPark(lotSite, lot, site.Spot(0, -0.5f, 180));
        return new BankPlace(lot)
        {
            Door = outside.Door, Yard = outside.Yard, Parking = outside.Parking,
            Hall = site.Zone(-9, 2, 9, 11), Vault = site.Zone(-8, VaultWall + 1.5f, 8, Depth - 2.5f),
            Entrance = new Opening(site.Spot(0, Thickness / 2, 180), DoorWidth, DoorHeight),
            VaultDoor = new Opening(site.Spot(0, VaultWall + Thickness / 2, 180), DoorWidth, DoorHeight),
            Posts = [site.Spot(-4, 3), site.Spot(4, 3), site.Spot(-3.5f, 15.3f, 180), site.Spot(3.5f, 15.3f, 180)],
            Bags = site.Zone(-8, 20, 8, 22).Grid(4, 1),
        };
    }

    static void Shell(Site site)
    {
        // The street wall and the vault wall are alike: two pieces with a 3 m gap between them and
        // a lintel from 3.2 m up to the ceiling at 6.4.
        foreach (var z in new[] { 0, VaultWall })
        {
            site.Wall(-Side, z, -DoorWidth / 2, z + Thickness, Ceiling, Stone);
            site.Wall(DoorWidth / 2, z, Side, z + Thickness, Ceiling, Stone);
            site.Block(new Vector3(0, (Ceiling + DoorHeight) / 2, z + Thickness / 2),
                new Vector3(DoorWidth, Ceiling - DoorHeight, Thickness), Stone.Shaded(0.92f));
        }
        // The side walls begin behind the street wall, and the back wall fits between them.
        site.Wall(-Side, Thickness, Thickness - Side, Depth, Ceiling, Stone);
        site.Wall(Side - Thickness, Thickness, Side, Depth, Ceiling, Stone);
        site.Wall(Thickness - Side, Depth - Thickness, Side - Thickness, Depth, Ceiling, Stone);
        site.At(0, 0, y: Ceiling).Build(new Building(2 * Side, Depth, 3, Facade.Piers, Stone));

        foreach (var x in new[] { -12f, -5.8f, 5.8f, 12f }) Window(site.At(x, Thickness / 2));
        foreach (var side in new[] { -1, 1 })
            foreach (var z in new[] { 4f, 9f, 14f }) Window(site.At(side * (Side - Thickness / 2), z, 90));
    }

    /// <summary>Seen from the street and from the hall alike.</summary>
    static void Window(Site site) => site.Draw(CityMaterials.Shiny, Sight.Middle, m =>
    {
        const float Middle = 3.5f;
        // Not a hole but a box through the wall, 0.1 m proud on both faces. The panes are 0.02 m
        // prouder still, so they show in front of the white frame, which remains visible as bars
        // between them.
        m.Paint(Palette.White).Box(Vector3.Up * Middle, new Vector3(2.4f, 4, Thickness + 0.2f));
        m.Paint(Palette.Sky.Shaded(0.75f));
        foreach (var pane in new Zone(default, 2.1f, 3.7f).Grid(2, 3))
            m.Box(new Vector3(pane.Position.X, Middle + pane.Position.Z, 0), new Vector3(0.95f, 1.13f, Thickness + 0.24f),
                Faces.Back | Faces.Front);
    });

    static void Hall(Site site)
    {
        site.Draw(CityMaterials.SelfLit with { DepthBias = 4 }, Sight.Near, m =>
        {
            // Tiles count along x first, 21 to a row. Columns 9 to 11 form the carpet, about 4.3 m
            // wide. An odd row length makes i % 2 a chequerboard, since tile 21 begins the second
            // row with the other colour; an even one would give stripes.
            foreach (var (i, tile) in new Zone(new Spot(new Vector3(0, 0, VaultWall / 2)), 2 * Side, VaultWall).Grid(21, 12).Index())
                m.Paint(i % 21 is > 8 and < 12 ? Palette.Maroon : i % 2 == 0 ? Palette.Stone : Palette.Khaki)
                    .Floor(tile, 2 * Side / 21, VaultWall / 12);
        });
        site.Draw(CityMaterials.SelfLit, Sight.Near, m => m.Mirror(() => Lining(m)));
        foreach (var side in new[] { -1, 1 })
        {
            // Counters reach from x 4 to the side wall at 14.4, leaving 8 m in the middle as the
            // way to the vault.
            Counter(site.At(side * 9.2f, 13));
            foreach (var z in new[] { 4, 9 }) site.At(side * 13.6f, z, -side * 90).Bench();
        }
        site.At(0, VaultWall - 0.2f).DoorPots(5);
        site.Sign(new Sign("VAULT", Palette.Navy, Palette.Gold, Font.Serif), 0, DoorHeight + 0.8f, VaultWall - 0.05f, 5);
    }

    /// <summary>The right half of the hall's panelling, plaster and coffered ceiling.</summary>
    static void Lining(MeshBuilder m)
    {
        const float Inner = Side - Thickness - 0.03f, Near = Thickness + 0.03f, Far = VaultWall - 0.03f, Jamb =
            DoorWidth / 2, Dado = 1.3f;
        var plaster = Color.Hex(0xF0DFB8);
        // Corners of the right half, from the vault doorway round to the street doorway. They
        // stand 0.03 m off the walls so the two surfaces don't coincide, and run one way round so
        // the quads all wind alike.
        Vector2[] wall = [new(Jamb, Far), new(Inner, Far), new(Inner, Near), new(Jamb, Near)];
        void Band(Vector2 from, Vector2 to, float bottom, float top, Color color) =>
            m.Quad(from.AtHeight(bottom), from.AtHeight(top), to.AtHeight(top), to.AtHeight(bottom), color.Shaded(0.88f), color);

        for (var i = 0; i < 3; i++)
        {
            // The side wall is a shade darker, which sets it off from the end walls in a material
            // that lights itself.
            var light = i == 1 ? 0.9f : 1;
            Band(wall[i], wall[i + 1], 0, Dado, Palette.Leather.Shaded(light));
            Band(wall[i], wall[i + 1], Dado, Dado + 0.1f, Palette.Gold);
            Band(wall[i], wall[i + 1], Dado + 0.1f, DoorHeight, plaster.Shaded(0.88f * light));
            // Above door height the end walls carry on to x 0, covering the lintels, while the
            // lower bands stop at the jambs.
            Band(i == 0 ? new(0, Far) : wall[i], i == 2 ? new(0, Near) : wall[i + 1], DoorHeight, Ceiling, plaster.Shaded(light));
        }
        m.Paint(Palette.Cream).Slab(new(0, Ceiling - 0.05f, Near), new(Inner, Ceiling, Depth), Faces.Bottom);
        m.Paint(Palette.Sand);
        // The two sets of beams hang 0.35 and 0.3 m down, so their undersides don't coincide where
        // they cross.
        for (var z = 3f; z < Far; z += 3.6f) m.Slab(new(0, Ceiling - 0.35f, z), new(Inner, Ceiling, z + 0.4f));
        for (var x = 2.6f; x < Inner; x += 3.8f) m.Slab(new(x, Ceiling - 0.3f, Near), new(x + 0.4f, Ceiling, Far));
        // At x 4.7 the lamps hang midway between the beams ending at 3 and starting at 6.4.
        foreach (var z in new[] { 5, 12 })
        {
            m.Paint(Palette.Gold).Cylinder(new Vector3(4.7f, Ceiling - 1.4f, z), 0.04f, 1.4f, 3, caps: false);
            m.Paint(Color.White).Ball(new Vector3(4.7f, Ceiling - 1.6f, z), 0.4f);
        }
    }

    static void Counter(Site site)
    {
        const float Half = 5.2f, Top = 1.1f;
        site.Block(Vector3.Up * Top / 2, new Vector3(2 * Half, Top, 0.9f), Palette.Wood, Sight.Near, Surfaces.Wood);
        // The pane spans 1.15 to 2.35 m, between the counter top and the gold rail.
        site.Draw(CityMaterials.Pane, Sight.Near, m => m.Panel(Vector3.Up * 1.75f, 2 * Half, 1.2f));
        site.Draw(CityMaterials.SelfLit, Sight.Near, m =>
        {
            m.Paint(Palette.Forest).Box(Vector3.Up * Top, new Vector3(2 * Half, 0.08f, 1.1f));
            m.Paint(Palette.Gold).Beam(new(-Half, 2.4f, 0), new(Half, 2.4f, 0), 0.08f);
            // Four bays of 2.6 m. The limit stops short of the far end, whose post is added after
            // the loop because no bay follows it.
            for (var x = -Half; x < Half - 1; x += Half / 2)
            {
                m.Paint(Palette.Gold).Beam(new(x, Top, 0), new(x, 2.4f, 0), 0.07f);
                m.Paint(Palette.Leather).Face(x + 0.25f, 0.2f, x + Half / 2 - 0.25f, 0.9f, -0.46f);
                m.Paint(Palette.Charcoal).Box(new Vector3(x + 1.6f, Top + 0.25f, 0.3f), new Vector3(0.55f, 0.4f, 0.08f));
            }
            m.Paint(Palette.Gold).Beam(new(Half, Top, 0), new(Half, 2.4f, 0), 0.07f);
        });
    }

    static void Vault(Site site)
    {
        site.Pave(Cover.Track with { Tag = "", Surface = Surfaces.Metal }, -Side, VaultWall, Side, Depth);
        site.Block(new Vector3(0, 1.6f, Depth - 1), new Vector3(2 * Side - 2, 3.2f, 0.8f), Palette.Slate, Sight.Near,
            Surfaces.Metal);
        site.Draw(CityMaterials.Shiny, Sight.Near, m =>
        {
            // The grid is laid flat, and its z becomes height: rows centred on 1.6 m cover 0.1 to
            // 3.1. The fronts sit 0.02 m before the slate block, whose face is at Depth - 1.4.
            foreach (var box in new Zone(default, 2 * Side - 2.4f, 3).Grid(28, 5))
                using (m.At(box.Position.X, box.Position.Z + 1.6f, Depth - 1.42f))
                    m.Paint(Palette.Steel).Face(-0.44f, -0.26f, 0.44f, 0.26f, 0);
            // Mirrored to x 12 and -12, outside the vault zone and the bags, which keep within 8 m
            // of the middle.
            m.Paint(Palette.Gold).Mirror(() => m.Taper(new Vector3(12, 0, 20.5f), new(2, 1.6f), new(1.2f, 0.8f), 0.8f));
        });
    }
}
