/*
 * Puts together a forklift, a tractor and a street sweeper, each from its own measurements. The
 * first two start from a bare Workshop, to which they add solids, axles, a chair and bodywork, and
 * they share Canopy for the roof. The sweeper starts from a shortened lorry cab and so gets its
 * front end from CarBody. Decals and lamps are placed a few thousandths outside the surface they
 * sit on, so moving a panel means moving them as well.
 */
using static Quayside.Content.Decals;
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>Slow vehicles that are made for one job.</summary>
static class Machines
{
    public static VehicleModel Forklift()
    {
        Workshop shop = new();
        var trim = shop.Trim;
        // Solid takes a width, a bottom, a top, a back and a front. A low block covers the chassis
        // and a narrower one the driver above it.
        shop.Solid(1.2f, 0.15f, 1.1f, -1.2f, 1.2f);
        shop.Solid(1.1f, 1.1f, 2.1f, -0.65f, 0.7f);
        shop.Axle(0.68f, 1.26f, new(0.32f, 0.24f, SteelWheel), steers: false);
        // The rear axle steers here, as the front one sits under the load.
        shop.Axle(-0.75f, 1.24f, new(0.27f, 0.2f, SteelWheel), steers: true);
        shop.Chair(new(0, 1.02f, -0.2f), Seating.UprightDriver, Charcoal);
        shop.PaintedBulk(pen => pen.ExtrudeX(
            [new(-1, 0.2f), new(-1, 0.9f), new(0.1f, 0.9f), new(0.15f, 0.6f), new(0.55f, 0.6f), new(0.62f, 1.05f), new(0.85f, 1),
                new(0.95f, 0.2f)], -0.5f, 0.5f));
        shop.Painted.Slab(1.2f, 0.22f, 0.58f, -0.4f, 0.28f);
        // The guard is centred on the front axle given above, at z 0.68 and height 0.32, and its
        // radius leaves 0.06 around the tyre.
        shop.Painted.Mirror(() => shop.Painted.Mudguard(new(0.52f, 0.32f, 0.68f), 0.38f, 0.26f, 40, 170));
        shop.TrimBulk(pen => pen.Paint(Charcoal).BevelBox(new(0, 0.86f, -0.88f), new(1.2f, 0.56f, 0.64f), 0.13f));
        // The rear block is centred at z -0.88 and 0.64 deep, so its back is at -1.2 and the
        // decals sit 0.005 behind it.
        trim.Sign(Chevrons, new(0, 0.8f, -1.205f), 0.9f, 0.16f, 180);
        shop.BrakeLights.Mirror(() => shop.BrakeLights.Sign(BarLight, new(0.35f, 0.95f, -1.205f), 0.18f, 0.08f, 180));
        trim.Paint(White).Pipe(0.15f, new(-0.36f, 1.28f, -0.85f), new(0.36f, 1.28f, -0.85f));
        Canopy(shop, 0.5f, 2.1f, new(0, 1, 0.72f), new(0, 1.1f, -0.6f));
        trim.Paint(Workshop.Plastic).Beam(new(0, 1, 0.65f), new(0, 1.35f, 0.35f), 0.07f);

        shop.TrimBulk(pen => pen.Paint(Charcoal).Mirror(() => pen.Box(new(0.36f, 1.2f, 1.08f), new(0.1f, 2.2f, 0.14f))));
        // The top crossbar is narrower, at 0.8, to stay within the uprights, whose outer faces are
        // 0.41 from the middle.
        foreach (float y in (float[])[0.3f, 0.75f, 2.25f]) trim.Slab(y > 2 ? 0.8f : 1, y - 0.05f, y + 0.05f, 1.1f, 1.18f);
        trim.Paint(Steel).Mirror(() =>
        {
            trim.Pipe(0.025f, new(0.26f, 0.3f, 1.05f), new(0.26f, 2.2f, 1.05f));
            trim.ExtrudeX([new(1.18f, 0.8f), new(1.22f, 0.8f), new(1.23f, 0.2f), new(2.2f, 0.18f), new(2.2f, 0.17f),
                new(1.18f, 0.14f)], 0.17f, 0.29f);
        });
        // The load rests about halfway along the forks, at their upper height of 0.2. LoadingPoint
        // below is the same spot on the ground, so both need the same z.
        shop.Loads.Add(new(0, 0.2f, 1.75f));
        return shop.Finish() with { LoadingPoint = new(0, 0, 1.75f) };
    }

    public static VehicleModel Tractor()
    {
        Workshop shop = new();
        var (trim, painted) = (shop.Trim, shop.Painted);
        shop.Solid(1.9f, 0.4f, 1.45f, -2.2f, 2.2f);
        shop.Solid(1.3f, 1.45f, 2.5f, -0.8f, 0.6f);
        // The axle tubes drawn further down repeat each wheel's z and radius by hand: 1.55 and
        // 0.46 here, -0.4 and 0.72 at the rear. Change them in both places.
        shop.Axle(1.55f, 1.7f, new(0.46f, 0.3f, FarmWheel) { Lugged = true }, steers: true);
        shop.Axle(-0.4f, 2, new(0.72f, 0.46f, FarmWheel) { Lugged = true }, steers: false);
        shop.Chair(new(0, 1.4f, -0.3f), Seating.UprightDriver, Yellow);
        shop.PaintedBulk(pen =>
            pen.Pod(new(0.45f, 1.25f, 0.8f, 0.72f), new(1.9f, 1.18f, 0.72f, 0.66f), new(2.15f, 1.13f, 0.62f, 0.54f)));
        painted.Mirror(() => painted.Mudguard(new(0.75f, 0.72f, -0.4f), 0.8f, 0.54f, 20, 150));
        painted.Slab(1.04f, 0.9f, 1.28f, -0.9f, -0.05f);
        shop.TrimBulk(pen => pen.Paint(Charcoal).Slab(0.6f, 0.45f, 0.98f, -1.1f, 2.2f));
        trim.Slab(1.1f, 0.94f, 1, -0.1f, 0.55f);
        trim.Pipe(0.07f, new(-0.7f, 0.46f, 1.55f), new(0.7f, 0.46f, 1.55f));
        trim.Pipe(0.12f, new(-0.7f, 0.72f, -0.4f), new(0.7f, 0.72f, -0.4f));
        trim.Beam(new(0, 1.5f, 0.55f), new(0, 1.74f, 0.25f), 0.07f);
        trim.Pipe(0.05f, new(0.42f, 1.2f, 0.9f), new(0.42f, 2.4f, 0.9f), new(0.42f, 2.52f, 0.8f));
        trim.Sign(Louvres, new(0, 1.06f, 2.155f), 0.42f, 0.28f);
        trim.Mirror(() => trim.Sign(RoundLamp, new(0.13f, 1.29f, 2.156f), 0.17f, 0.17f));
        trim.SignBothSides(Louvres, new(0.388f, 1.2f, 1.3f), 0.8f, 0.22f);
        Canopy(shop, 0.55f, 2.5f, new(0, 1, 0.55f), new(0, 1.3f, -0.8f));

        // The carrier on the rear linkage.
        shop.TrimBulk(pen => pen.Paint(Wood).Slab(1.7f, 0.66f, 0.74f, -2.2f, -1.2f));
        foreach (float z in (float[])[-2.2f, -1.25f]) trim.Paint(DarkWood).Slab(1.7f, 0.74f, 0.98f, z, z + 0.05f, Faces.Standing);
        trim.Mirror(() => trim.Box(new(0.83f, 0.86f, -1.7f), new(0.05f, 0.24f, 0.9f), Faces.Standing));
        shop.BrakeLights.Mirror(() => shop.BrakeLights.Sign(BarLight, new(0.68f, 0.85f, -2.205f), 0.22f, 0.11f, 180));
        // The deck's height of 0.74 is the top of the wooden slab, and its z range is the slab's
        // own, so cargo stands on the wood between the boards.
        shop.Deck(4, 1.6f, 0.74f, -2.2f, -1.2f);
        return shop;
    }

    public static VehicleModel Sweeper()
    {
        // The copied cab is made smaller through its settings, so lamps and glass that CarBody
        // derives from the shape need no drawing here.
        var cab = Shapes.LightCab(3.7f) with
        {
            Width = 1.6f,
            Height = 2,
            Floor = 0.3f,
            WheelRadius = 0.3f,
            TyreWidth = 0.22f,
            Waist = (1, 1.02f, 1.1f, 1.1f),
            Roundness = 0.5f,
            LampLine = 0.78f,
        };
        CarBody sweeper = new(cab, new(Headlamps.Round, null, TailLamps.Block, Bumpers.Plastic, SteelWheel));
        var trim = sweeper.Trim;
        sweeper.Solid(1.6f, 0.3f, 1.9f, -1.85f, 0.2f);
        sweeper.PaintedBulk(pen =>
            pen.Pod(new(-1.85f, 1.25f, 1.4f, 1), new(-1.6f, 1.3f, 1.62f, 1.24f), new(0.15f, 1.3f, 1.62f, 1.24f)));
        sweeper.TrimBulk(pen => pen.Paint(Workshop.Plastic).Slab(1.1f, 0.25f, 0.75f, -1.8f, 0.3f));
        trim.SignBothSides(CleanCity, new(0.815f, 1.3f, -0.72f), 1.4f, 0.46f);
        trim.Sign(Chevrons, new(0, 1.05f, -1.855f), 1.1f, 0.16f, 180);
        sweeper.BrakeLights.Mirror(() => sweeper.BrakeLights.Sign(BarLight, new(0.5f, 1.25f, -1.855f), 0.22f, 0.12f, 180));
        trim.Paint(Charcoal).Pipe(0.09f, new(0, 1.85f, -0.5f), new(0, 2.08f, -0.8f), new(0, 2.05f, -1.6f), new(0, 1.7f, -1.95f),
            new(0, 1.25f, -1.95f));
        trim.Mirror(() =>
        {
            trim.Paint(Charcoal).Beam(new(0.35f, 0.45f, 1.7f), new(0.62f, 0.28f, 2), 0.07f);
            // Moves the pen's origin to the brush until the callback ends. The arm above must
            // therefore be drawn first, in the vehicle's own space, and it ends over this same
            // point.
            using var brush = trim.At(0.62f, 0, 2);
            // The profile gives radius and height. The outermost ring alternates between plain
            // blue and a shade of 1.4 from point to point, which looks like bristles, and the
            // later rings return no colour of their own.
            trim.Lathe([new(0.42f, 0.04f), new(0.22f, 0.22f), new(0.2f, 0.28f)], 14, paint: (ring, point) =>
                ring > 0 ? null : Blue.Shaded(1 + point % 2 * 0.4f));
        });
        sweeper.Deck(4, 1, 0.8f, -1.6f, 0);
        Lorries.AmberLamp(sweeper);
        return sweeper;
    }

    /// <summary>A roof on four posts, which stand on the two given points moved out to each side.</summary>
    static void Canopy(Workshop shop, float halfWidth, float top, Vector3 front, Vector3 back)
    {
        // The X of both given points is replaced by halfWidth, so callers can pass 0. The front
        // posts lean back by 0.2 and the rear ones forward by 0.03, and all end 0.03 below the
        // top, inside the roof.
        shop.TrimBulk(pen => pen.Paint(Workshop.Plastic).Mirror(() =>
        {
            pen.Beam(front with { X = halfWidth }, new(halfWidth, top - 0.03f, front.Z - 0.2f), 0.055f);
            pen.Beam(back with { X = halfWidth }, new(halfWidth, top - 0.03f, back.Z + 0.03f), 0.055f);
        }));
        // The roof is as deep as the gap between the posts' feet and 0.2 less at its upper face.
        // The front point must be more than 0.2 ahead of the back one: the forklift's 0.72 and
        // -0.6 give 1.32 and 1.12.
        shop.PaintedBulk(pen => pen.Taper(new(0, top - 0.06f, (front.Z + back.Z) / 2 - 0.07f),
            new(2 * halfWidth + 0.14f, front.Z - back.Z), new(2 * halfWidth - 0.05f, front.Z - back.Z - 0.2f), 0.08f));
        shop.Trim.Paint(Orange).Cone(new(0, top, back.Z + 0.25f), 0.07f, 0.05f, 0.13f);
    }
}
