/*
 * Turns the city grid into drawn and solid streets. Build goes through blocks, streets, junctions
 * and signals in turn, giving each a Site whose origin suits the helper it calls: a block's
 * centre, a street's start, a junction seen along one heading, or a stop line. Roadway and Build
 * share the asphalt between them, the first covering the stretch between junctions and the second
 * the junction squares. Furnish reads site.Parts.Driveways to keep entrances open, so lots must
 * have added theirs before Build runs.
 */
namespace Quayside.Content;

/// <summary>Asphalt, paint, kerbs, pavements and all that stands on them.</summary>
static class Streets
{
    const float Road = CityGrid.RoadReach;
    const float Kerb = CityGrid.KerbHeight;

    /// <summary>The asphalt of a junction reaches under the rounded corners of the pavements.</summary>
    const float JunctionReach = Road + CityGrid.KerbRadius;

    static readonly Color Paint = Color.Hex(0xE8E6DE);
    static readonly Color CentrePaint = Color.Hex(0xE9C552);

    /// <summary>
    /// Looked up by junction.Column, as Rows is by junction.Row, so the order follows the grid, and
    /// each list needs an entry for every index a crossing can have.
    /// </summary>
    static readonly string[] Avenues =
    [
        "Ocean Drive", "Palm Avenue", "Linden Avenue", "Park Lane", "Exchange Avenue", "Fishermen's Quay",
        "Capstan Avenue", "Dock Road", "Foundry Road", "Boiler Lane", "Ash Lane", "East Coast Road",
    ];

    static readonly string[] Rows =
    [
        "Lighthouse Road", "Ropemakers' Row", "Harbour Front", "Market Street", "Mariners' Street", "High Street",
        "Chestnut Street", "Infirmary Street", "Orchard Street", "Airport Road", "Mill Road", "North Coast Road",
    ];

    public static readonly Color KerbStone = Color.Hex(0xE0DDD5);

    /// <summary>Comes last, when the driveways of all lots are known.</summary>
    public static void Build(SceneryParts parts)
    {
        foreach (var block in CityGrid.Blocks) Pavement(new Site(parts, block.Ground.Centre), block);
        foreach (var street in CityGrid.Streets) Roadway(new Site(parts, street.Start), street);
        foreach (var junction in CityGrid.Junctions)
        {
            Asphalt(new Site(parts, new Spot(junction.Position)), JunctionReach, -JunctionReach, JunctionReach);
            foreach (var heading in junction.Headings)
            {
                var leaving = new Site(parts, new Spot(junction.Position, heading));
                // Looks for the opposite heading, such as 90 for 270. Without it the street ends
                // here: a crossing then gets no straight-on arrow, and a plain bend gets no lines.
                var goesOn = junction.Headings.Contains((heading + 180) % 360);
                if (junction.IsCrossing) Crossing(leaving, goesOn);
                else if (goesOn) Lines(leaving, 0, TrafficPlan.StopLineDistance, dashes: 2);
                // This heading furnishes only the +x side of its street. Seen from the far end, +x
                // is the other side, which the heading from that junction supplies.
                var furniture = leaving.At(CityGrid.FurnitureLine, 0, 90, Kerb);
                Furnish(furniture);
                if (junction.IsCrossing)
                    furniture.At(-14, 0).StreetName(heading % 180 == 0 ? Avenues[junction.Column] : Rows[junction.Row]);
            }
        }
        foreach (var signal in TrafficPlan.Signals) SignalPole(new Site(parts, signal.StopLine), signal);
    }

    static void Roadway(Site site, Street street)
    {
        // The drawn asphalt stops where the junction squares begin, since both lie in layer 0. The
        // solid box has its top at 0 and runs on beneath the junctions.
        Asphalt(site, Road, JunctionReach, CityGrid.Pitch - JunctionReach);
        site.Solid(new Vector3(0, -1, CityGrid.Pitch / 2), new Vector3(2 * JunctionReach, 2, CityGrid.Pitch + 2 * JunctionReach),
            tag: Cover.Road.Tag);
        site.Mark(street.Roadway.Grown(1), Cover.Road.MapColor, MapOrder.Street);
        // Near and far mirror each other around the middle of the street, and the count is odd, so
        // the sixth of the 11 dashes sits exactly at the middle.
        Lines(site.At(0, CityGrid.Pitch / 2), TrafficPlan.StopLineDistance - CityGrid.Pitch / 2,
            CityGrid.Pitch / 2 - TrafficPlan.StopLineDistance, dashes: 11);

        Wear(site);
        // Samples the district 20 to either side, halfway along. The dice are thrown only when
        // both are OldTown.
        var sides = new[] { -20, 20 }.Select(x => CityGrid.DistrictAt(site.Spot(x, CityGrid.Pitch / 2)));
        if (sides.All(district => district == District.OldTown) && site.Dice.OneIn(2))
            foreach (var z in new[] { 26, 42, 58, 74 }) site.At(0, z).Bunting(CityGrid.FurnitureLine);
    }

    static void Wear(Site site)
    {
        foreach (var side in new[] { -1, 1 })
        {
            site.At(side * CityGrid.LaneOffset, CityGrid.Pitch / 2).Smudge(0, 0, 2.6f, CityGrid.Pitch, 0.13f);
            foreach (var z in new[] { 24, 62 }) site.At(side * (Road - 0.35f), z).Drain();
        }

        var manhole = site.At(site.Dice.Pick([-1.2f, 1.2f]), site.Dice.Range(20f, 80f));
        // Iron as dark as the road, drawn by its rims: a pale lid reads as a plate lying on the road, a dark one as a hole.
        manhole.Marking(Palette.Charcoal, m =>
        {
            m.Ring(0.4f, 0.46f, 10);
            m.Paint(Palette.Asphalt).Ring(0.2f, 0.4f, 10);
            m.Paint(Palette.Charcoal).Ring(0.15f, 0.2f, 10);
            m.Paint(Palette.Asphalt).Ring(0, 0.15f, 10);
        }, Sight.Near);

        var (patch, size) = (site.At(site.Dice.Range(-5f, 5f), site.Dice.Range(20f, 80f)), site.Dice.Range(2f, 6f));
        patch.Draw(Cover.Road.InLayer(1), Sight.Near, m =>
            m.Paint(Cover.Road.Color.Shaded(0.9f))
                .Polygon([.. Outlines.Rectangle(1.6f, size).AtY(0).Reverse()], p => Cover.Road.Uv(patch.Frame, p)));
    }

    static void Asphalt(Site site, float reach, float near, float far) =>
        site.Draw(Cover.Road.InLayer(0), Sight.Always, m => m.Paint(Cover.Road.Color)
        .Polygon([new(-reach, 0, near), new(-reach, 0, far), new(reach, 0, far), new(reach, 0, near)], corner =>
            Cover.Road.Uv(site.Frame, corner)));

    static void Lines(Site site, float near, float far, int dashes)
    {
        const float Edge = 2 * CityGrid.LaneOffset - 0.1f;
        // Each dash sits in the middle of its step and fills 0.55 of it: from 0 to 10 with 2
        // dashes, the step is 5, the centres are 2.5 and 7.5, and each dash is 2.75 long.
        var step = (far - near) / dashes;
        site.Marking(Paint, m => m.Mirror(() => m.Stripe(Edge - 0.07f, near, Edge + 0.07f, far)), Sight.Far);
        site.Marking(CentrePaint, m =>
        {
            for (var dash = 0; dash < dashes; dash++) m.Floor(new Vector3(0, 0, near + (dash + 0.5f) * step), 0.2f, step * 0.55f);
        }, Sight.Far);
    }

    static void Crossing(Site leaving, bool goesOn) => leaving.Marking(Paint, m =>
    {
        for (var x = -6f; x <= 6f; x += 1.2f) m.Floor(new Vector3(x, 0, CityGrid.WalkingLine), 0.6f, 3f);
        // Arriving traffic is on the -x side as seen from the junction, so the stop line covers
        // that half only. The arrow below lies there too, its tip at 17 pointing inwards from its
        // tail at 21.
        m.Stripe(-2 * CityGrid.LaneOffset, TrafficPlan.StopLineDistance - 0.5f, 0, TrafficPlan.StopLineDistance);
        if (!goesOn) return;
        m.Facing(Vector3.Up, Outlines.Symmetric(new(0.12f, 21), new(0.12f, 18.4f), new(0.5f, 18.4f), new(0.01f, 17))
            .Moved(new(-CityGrid.LaneOffset, 0)).AtY(0));
    });

    static void Pavement(Site site, Block block)
    {
        var (kerb, cover) = (block.Kerb, block.District == District.OldTown ? Cover.Cobbles : Cover.Pavement);
        Vector3[] Edge(float inset, float y) =>
            Outlines.Rounded(kerb.Width - 2 * inset, kerb.Depth - 2 * inset, MathF.Max(CityGrid.KerbRadius - inset, 0), 4).AtY(y);

        site.Draw(cover.InLayer(0), Sight.Always, m =>
        {
            var (outer, inner) = (Edge(0, 0), Edge(CityGrid.PavementWidth, 0));
            m.Paint(cover.Color);
            // Pairs outer[i] with inner[i], so both outlines need equally many points in the same
            // order; Edge asks for the same 4 per corner at any inset. The remainder joins the
            // last strip to the first.
            for (var i = 0; i < outer.Length; i++)
            {
                var next = (i + 1) % outer.Length;
                m.Polygon([outer[i], inner[i], inner[next], outer[next]], corner => cover.Uv(site.Frame, corner));
            }
        });
        // Height 0 is the pavement and -Kerb the road. Ring 0 is the kerb's upright face, drawn
        // darker, and ring 1 its top, 0.3 wide.
        site.Draw(CityMaterials.Marking, Sight.Far, m => m.Loft([Edge(0, -Kerb), Edge(0, 0), Edge(0.3f, 0)], caps: false,
            (ring, _) => ring == 0 ? KerbStone.Shaded(0.85f) : KerbStone));
        site.Parts.MapShapes.Add(
            new MapShape(Array.ConvertAll(Edge(1, 0), site.Frame.ToWorld), Cover.Pavement.MapColor, MapOrder.Pavement));
        Slab(site, kerb);
    }

    /// <summary>Two crossed boxes, and a small turned one in each rounded corner.</summary>
    static void Slab(Site site, Zone kerb)
    {
        const float Cut = CityGrid.KerbRadius * 0.65f;
        // The boxes are 1 high, so their centre lies 0.5 below the top. Kerb comes off because the
        // site itself stands at kerb height.
        var centre = Vector3.Up * (Site.BlockTop - Kerb - 0.5f);
        site.Solid(centre, new Vector3(kerb.Width, 1, kerb.Depth - 2 * Cut));
        site.Solid(centre, new Vector3(kerb.Width - 2 * Cut, 1, kerb.Depth));
        // The crossed boxes leave a notch of Cut by Cut at each corner. A square with sides of Cut
        // times the root of 2, turned by 45, reaches exactly Cut along both axes, so its outer
        // side bridges the notch from one box to the other. With a radius of 4, Cut is 2.6 and the
        // side about 3.68.
        foreach (var corner in kerb.Grown(-Cut).Corners)
            site.At(new Spot(corner, 45)).Solid(centre, new Vector3(Cut * MathF.Sqrt(2), 1, Cut * MathF.Sqrt(2)));
    }

    /// <summary>
    /// One side of a street. The site stands on the furniture line at the junction and looks at the lots; the street runs to -x.
    /// </summary>
    static void Furnish(Site site)
    {
        // Samples halfway along the street, 10 into this side and 30 back across it for the other.
        // The second sample lets a side that is only sea take the style of the Seafront or OldTown
        // opposite.
        var district = CityGrid.DistrictAt(site.Spot(-CityGrid.Pitch / 2, 10));
        var opposite = CityGrid.DistrictAt(site.Spot(-CityGrid.Pitch / 2, -30));
        var isSeaside = district == District.Seafront || (district == District.Sea && opposite == District.Seafront);
        var isQuaint = district is District.OldTown or District.Park || (district == District.Sea && opposite == District.OldTown);
        var isTown = isSeaside || isQuaint || district is District.Downtown or District.Midtown;
        var driveways = site.Parts.Driveways.FindAll(zone => Vector3.Distance(zone.Centre, site.Frame) < 2 * CityGrid.Pitch);

        void Put(float along, Action<Site> thing)
        {
            // A thing whose spot falls in a driveway is left out, not moved.
            var spot = site.At(-along, 0);
            if (!driveways.Exists(zone => zone.Contains(spot.Frame))) thing(spot);
        }

        // The things below share one line, so a new distance has to miss the others: a quaint
        // street can hold 18, 31, 34, 37, 50, 56, 62, 66, 75 and 82.
        foreach (var along in isQuaint ? new[] { 18, 50, 82 } : [30, 80])
            Put(along, isQuaint ? s => s.Lantern() : s => s.StreetLamp());
        if (isSeaside)
            foreach (var along in new[] { 20, 42, 56, 70 }) Put(along, s => s.Palm(0, 0));
        else if (isTown || district is District.Suburbs or District.Circuit or District.Farm)
            foreach (var along in isQuaint ? new[] { 31, 66 } : [20, 44, 68]) Put(along, StreetTree);
        Put(75, s => s.Hydrant());
        if (!isTown) return;
        Put(34, s => s.Bin());
        Put(37, s => s.Bench());
        if (site.Dice.OneIn(3)) Put(62, s => s.PostBox());
        // The whole pattern is tested before &&, so the dice are thrown only in these three
        // districts.
        if (district is District.Downtown or District.Midtown or District.Park && site.Dice.OneIn(3)) Put(56, s => s.BusShelter());
    }

    static void StreetTree(Site site)
    {
        const float Pit = 1.1f, Edge = 0.1f, EdgeHeight = 0.06f;
        var centre = Vector3.Forward * 0.15f;
        site.Tree(0, 0, 0.95f);
        site.Marking(Palette.Soil.Shaded(0.8f), m => m.Floor(Vector3.Up * 0.005f + centre, Pit, Pit), Sight.Near);
        // A low edging round the soil sets the pit in the pavement; without it the soil looks like a board laid on the slabs.
        site.Draw(Sight.Near, m =>
        {
            m.Paint(Palette.Concrete);
            foreach (var side in new[] { -1, 1 })
            {
                // Half of 1.1 + 0.1 puts each edging 0.6 from the centre. The pair set off along x
                // is 1.3 long and fills the corners; the other pair is 1.1 long and fits between,
                // so the boxes don't overlap.
                var offset = side * (Pit + Edge) / 2;
                m.Box(centre + new Vector3(offset, EdgeHeight / 2, 0), new Vector3(Edge, EdgeHeight, Pit + 2 * Edge), Faces.Standing);
                m.Box(centre + new Vector3(0, EdgeHeight / 2, offset), new Vector3(Pit, EdgeHeight, Edge), Faces.Standing);
            }
        });
    }

    static void SignalPole(Site site, SignalSite signal)
    {
        var head = site.Frame.ToLocal(signal.Head);
        // The stop line's site is centred on its lane, LaneOffset from the middle of the street.
        // Taking that off FurnitureLine puts the pole in line with the other furniture.
        var pole = new Vector3(CityGrid.FurnitureLine - CityGrid.LaneOffset, 0, head.Z + 0.2f);
        site.Solid(pole + Vector3.Up * 3, new Vector3(0.25f, 6, 0.25f), Surfaces.Metal);
        site.Draw(Sight.Middle, m =>
        {
            var top = head.Y + 0.3f;
            // The tube rises, bends in by 0.6 and runs level to the head's x, 0.3 above its
            // centre, where the housing hides its end. Only the upright is solid.
            m.Paint(Palette.Charcoal).Tube([pole, pole with { Y = top - 0.5f }, pole + new Vector3(-0.6f, top, 0),
                pole with { X = head.X, Y = top }], 0.1f, 4, false);
            m.Box(head + Vector3.Forward * 0.17f, new Vector3(0.56f, 1.5f, 0.34f));
            m.Paint(Palette.Yellow).Box(head + Vector3.Forward * 0.2f, new Vector3(0.78f, 1.72f, 0.04f));
        });
    }
}
