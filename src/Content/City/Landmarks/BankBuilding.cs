namespace Quayside.Content;

/// <summary>The bank: a hall that can be walked into, and a vault behind it. Both doorways are left open for breakable doors.</summary>
static class BankBuilding
{
    const float Side = 15f;
    const float Depth = 25f;
    const float VaultWall = 17f;
    const float Ceiling = 6.4f;
    const float Thickness = 0.6f;
    const float DoorWidth = 3f;
    const float DoorHeight = 3.2f;

    static readonly Color Stone = Color.Hex(0xE4DAC2);

    public static BankPlace Build(Site lotSite, Lot lot)
    {
        lotSite.Pave(Cover.Plaza, lot);
        var site = lotSite.At(-17, 11);
        Shell(site);
        Hall(site);
        Vault(site);
        ServiceLots.Portico(site, 18, Ceiling + 0.6f, new Sign("MARINERS' BANK", Palette.Navy, Palette.Gold, Font.Serif));
        foreach (var x in new[] { -13, 13 }) site.Lantern(x, -5);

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
        foreach (var z in new[] { 0, VaultWall })
        {
            site.Wall(-Side, z, -DoorWidth / 2, z + Thickness, Ceiling, Stone);
            site.Wall(DoorWidth / 2, z, Side, z + Thickness, Ceiling, Stone);
            site.Block(new Vector3(0, (Ceiling + DoorHeight) / 2, z + Thickness / 2), new Vector3(DoorWidth, Ceiling - DoorHeight, Thickness), Stone.Shaded(0.92f));
        }
        site.Wall(-Side, Thickness, Thickness - Side, Depth, Ceiling, Stone);
        site.Wall(Side - Thickness, Thickness, Side, Depth, Ceiling, Stone);
        site.Wall(Thickness - Side, Depth - Thickness, Side - Thickness, Depth, Ceiling, Stone);
        site.At(0, 0, y: Ceiling).Build(new Building(2 * Side, Depth, 3, Facade.Piers, Stone));
        site.Draw(Sight.Middle, m => m.Paint(Palette.White).Slab(new(-Side, Ceiling - 0.05f, 0.1f), new(Side, Ceiling, Depth), Faces.Bottom));

        // Tall windows, seen from the street and from the hall alike.
        foreach (var x in new[] { -12f, -5.8f, 5.8f, 12f })
            site.Draw(CityMaterials.Shiny, Sight.Middle, m =>
            {
                m.Paint(Palette.White).Box(new Vector3(x, 3.3f, Thickness / 2), new Vector3(2.4f, 4, Thickness + 0.1f));
                foreach (var pane in new Zone(default, 2.1f, 3.7f).Grid(2, 3))
                    m.Paint(Palette.Glass.Shaded(1.3f)).Box(new Vector3(x + pane.Position.X, 3.3f + pane.Position.Z, Thickness / 2), new Vector3(0.95f, 1.13f, Thickness + 0.14f), Faces.Back | Faces.Front);
            });
    }

    static void Hall(Site site)
    {
        site.Draw(CityMaterials.Marking, Sight.Near, m =>
        {
            foreach (var (i, tile) in new Zone(new Spot(new Vector3(0, 0, VaultWall / 2)), 2 * Side, VaultWall).Grid(15, 9).Index())
                m.Paint(i % 2 == 0 ? Palette.White : Palette.Slate).Floor(tile, 2, VaultWall / 9);
        });
        foreach (var side in new[] { -1, 1 })
        {
            site.Block(new Vector3(side * 9.2f, 0.55f, 13), new Vector3(10.4f, 1.1f, 0.9f), Palette.DarkWood, Sight.Near, Surfaces.Wood);
            site.Draw(Sight.Near, m => m.Paint(Palette.Gold).Box(new Vector3(side * 9.2f, 1.13f, 13), new Vector3(10.4f, 0.06f, 1.1f)));
            site.Draw(CityMaterials.Pane, Sight.Near, m => m.Panel(new Vector3(side * 9.2f, 1.7f, 13), 10.2f, 1.1f));
            site.At(side * 13.6f, 6, -side * 90).Bench();
            site.Bush(side * 13.2f, 2, 0.8f);
            site.Draw(CityMaterials.Lamp, Sight.Near, m => m.Paint(Palette.LampLight).Cone(new Vector3(side * 6, Ceiling - 0.6f, 7), 0.5f, 1.2f, 0.55f));
        }
        site.Sign(new Sign("VAULT", Palette.Navy, Palette.Gold, Font.Serif), 0, DoorHeight + 0.8f, VaultWall, 5);
        site.LightPool(0, 8, 12);
    }

    static void Vault(Site site)
    {
        site.Pave(Cover.Track with { Tag = "", Surface = Surfaces.Metal }, -Side, VaultWall, Side, Depth);
        site.Block(new Vector3(0, 1.6f, Depth - 1), new Vector3(2 * Side - 2, 3.2f, 0.8f), Palette.Slate, Sight.Near, Surfaces.Metal);
        site.Draw(CityMaterials.Shiny, Sight.Near, m =>
        {
            foreach (var box in new Zone(default, 2 * Side - 2.4f, 3).Grid(28, 5))
                using (m.At(box.Position.X, box.Position.Z + 1.6f, Depth - 1.42f))
                    m.Paint(Palette.Steel).Face(-0.44f, -0.26f, 0.44f, 0.26f, 0);
            m.Paint(Palette.Gold).Mirror(() => m.Taper(new Vector3(12, 0, 20.5f), new(2, 1.6f), new(1.2f, 0.8f), 0.8f));
        });
    }
}
