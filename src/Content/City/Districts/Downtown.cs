/*
 * Fills a lot with one of four kinds of office tower, at a height that falls with distance from
 * Heart. Fill paves the lot, draws the height and the kind, and passes both on; Storeys then turns
 * heights into whole floors. OnPodium and Faceted both start from Podium and use the returned
 * design to place and dress the tower above it.
 */
namespace Quayside.Content;

/// <summary>Office towers, tallest in the middle of the district.</summary>
static class Downtown
{
    /// <summary>Helicopters must be able to clear every roof.</summary>
    const float TallestRoof = 72f;

    static readonly Vector3 Heart = CityGrid.CellCentre(4, 5);
    static readonly Color[] Glass =
        [Color.Hex(0x8CC4EE), Color.Hex(0x7FD0D0), Color.Hex(0x6F9FD8), Color.Hex(0xB4D4E6), Color.Hex(0x9FD8F0)];
    static readonly Color[] Stone =
        [Color.Hex(0xE9DDC4), Color.Hex(0xD8BFA0), Color.Hex(0xC9CDD2), Color.Hex(0xF1EEE6), Color.Hex(0xC4917A)];

    static readonly Color[] Blinds = [Palette.Red, Palette.Teal, Palette.Navy, Palette.Orange];

    static readonly Sign[] Firms =
    [
        new("MERIDIAN", Palette.Navy), new("HALCYON MUTUAL", Palette.Teal), new("NORTHWAKE", Palette.Charcoal),
        new("TIDEWATER & CO", Palette.Maroon),
        new("THE DAILY GULL", Palette.White, Palette.Black, Font.Serif), new("ORRERY", Palette.Purple),
        new("KEEL & ANCHOR", Palette.Blue),
    ];

    public static void Fill(Site site, Lot lot)
    {
        var dice = site.Dice;
        // The factor is 1 up to 100 from the heart, falls to 0.5 at 300 and stays there. At 200 it
        // is 0.75, which gives 54 before the dice vary it.
        var height = TallestRoof * Maths.Clamp(1.25f - Vector3.Distance(lot.Bounds.Centre, Heart) / 400, 0.5f,
            1) * dice.Range(0.5f, 1.05f);
        site.Pave(Cover.Plaza, lot);
        switch (dice.Range(0, 5))
        {
            case 0 or 1:
                OnPodium(site, height);
                break;
            case 2:
                Stepped(site, height);
                break;
            case 3:
                BehindPlaza(site, height);
                break;
            default:
                Faceted(site, height);
                break;
        }
    }

    /// <summary>
    /// Rounds down, so a tower does not outgrow the height asked for, but gives at least one storey
    /// even if the podium has used up the whole height.
    /// </summary>
    static int Storeys(float height) => Math.Max(1, (int)(height / Facade.Curtain.StoreyHeight));

    /// <summary>
    /// Builds the base and returns its design. The one that is built differs only in its frontage
    /// and flanks, so callers can rely on the returned height, wall colour and sign.
    /// </summary>
    static Building Podium(Site site)
    {
        var podium = new Building(35, 35, site.Dice.Range(1, 3), Facade.Ribbon, site.Dice.Pick(Stone))
        {
            Frontage = Frontage.Lobby, GroundFloor = 5.2f, BareRoof = true, Sign = site.Dice.Pick(Firms),
        };
        var front = site.At(0, 1.5f);
        front.Build(podium with
        {
            Frontage = site.Dice.OneIn(2) ? Frontage.Lobby : Frontage.Arcade,
            Flanks = site.Dice.Pick(Frontage.Shops),
        });
        front.DoorPots(6.4f);
        site.At(-17.5f, 19, 90).Awning(33, site.Dice.Pick(Blinds), 3.7f);
        if (site.Dice.OneIn(2)) front.At(-13.6f, 3.9f, 45, podium.Height).Billboard(9, 1.2f);
        return podium;
    }

    static void OnPodium(Site site, float height)
    {
        var (podium, dice) = (Podium(site), site.Dice);
        var isGlass = !dice.OneIn(3);
        var tower = new Building(dice.Pick([20.4f, 27.2f]), dice.Pick([20.4f, 23.8f]), Storeys(height - podium.Height),
            isGlass ? Facade.Curtain : Facade.Ribbon, isGlass ? dice.Pick(Glass) : podium.Wall);
        // The podium starts at 1.5 and is 35 deep, so its middle is at 19. Subtracting half the
        // tower's depth centres the tower there.
        var foot = site.At(0, 19 - tower.Depth / 2, y: podium.Height);
        foot.Build(tower);
        if (dice.OneIn(2)) foot.Sign(podium.Sign!, 0, tower.Height - 1.8f, 0, tower.Width - 2);
        else Mast(foot.At(tower.Width / 4, tower.Depth / 2, y: tower.Height));
    }

    static void Stepped(Site site, float height)
    {
        var tier = new Building(34, 34, Storeys(height * 0.45f), Facade.Piers, site.Dice.Pick(Stone))
        {
            Frontage = Frontage.Arcade, GroundFloor = 5.5f, BareRoof = true,
        };
        var y = 0f;
        // Each pass builds the current tier and prepares the next, so the three tiers take 45, 30
        // and 17 percent of the height. A smaller share also means a deeper setback: the widths
        // are 34, then about 27.2, then about 18.9.
        foreach (var share in new[] { 0.3f, 0.17f, 0 })
        {
            site.At(0, 19 - tier.Depth / 2, y: y).Build(tier with { Trim = tier.Wall.Shaded(1.08f) });
            y += tier.Height;
            tier = tier with
            {
                Width = tier.Width - 10.2f + share * 11.3f,
                Depth = tier.Depth - 10.2f + share * 11.3f,
                Storeys =
                    Storeys(height * share),
                Frontage = null,
            };
        }
        var top = site.At(0, 19, y: y);
        top.Draw(Sight.Always, m =>
            m.Paint(Color.Hex(0x6FB5A0)).Lathe([new(9, 0), new(2.5f, 4.5f), new(0.5f, 6), new(0, 11)], 4, caps: false));
    }

    static void BehindPlaza(Site site, float height)
    {
        // The ground floor is 5 high, so that much is taken off before the storeys are counted.
        var tower = new Building(30.6f, 20.4f, Storeys(height - 5), Facade.Curtain, site.Dice.Pick(Glass))
        {
            Frontage = Frontage.Lobby, GroundFloor = 5, Trim = Palette.Steel, Sign = site.Dice.Pick(Firms),
        };
        site.At(0, 15).Build(tower);
        site.Fountain(0, 7, 3.2f);
        foreach (var x in new[] { -12, 12 })
        {
            site.FlowerBed(x, 7, 6, 4);
            site.Tree(x, 7, 1, Site.Blossom);
            site.At(x, 3.8f, 180).Bench();
        }
    }

    /// <summary>An eight-sided glass tower with a slanted top.</summary>
    static void Faceted(Site site, float height)
    {
        const float Side = 27.2f, Cut = 6.8f;
        var (podium, color) = (Podium(site), site.Dice.Pick(Glass));
        var storeys = Storeys(height - podium.Height);
        var rise = storeys * Facade.Curtain.StoreyHeight;
        var (foot, plan) = (site.At(0, 19, y: podium.Height), Outlines.Chamfered(Side, Side, Cut));
        // Two crossed boxes, 27.2 by 20.4 and the same turned by 90 degrees, approximate the
        // eight-sided plan for collisions.
        foot.Solid(-Side / 2, Cut / 2 - Side / 2, Side / 2, Side / 2 - Cut / 2, rise, Surfaces.Glass);
        foot.Solid(Cut / 2 - Side / 2, -Side / 2, Side / 2 - Cut / 2, Side / 2, rise, Surfaces.Glass);
        foot.Draw(Facade.Curtain.Material, Sight.Always, m =>
        {
            // Each side of the plan is three window bays wide, so the texture repeats in step with
            // the number of sides and storeys.
            m.Region = new Rect(0, 0, plan.Length * 3f / Facade.Bays, (float)storeys / Facade.Bays);
            m.Paint(color).Loft([plan.AtY(0), plan.AtY(rise)], caps: false);
        });
        // The cap's upper rim follows the plan's depth: over -13.6 to 13.6 it rises from about 0.8
        // to 6.2 above the glass, so it never dips below it.
        foot.Draw(Sight.Always, m =>
            m.Paint(Palette.Chrome).Loft([plan.AtY(rise), [.. plan.Select(p => p.AtHeight(rise + 3.5f + p.Y * 0.2f))]]));
    }

    static void Mast(Site site) => site.Draw(Sight.Far, m =>
        m.Lathe([new(0.35f, 0), new(0.28f, 3), new(0.2f, 6), new(0.05f, 9)], 4, caps: false, (ring, _) =>
            ring == 1 ? Palette.White : Palette.Red));
}
