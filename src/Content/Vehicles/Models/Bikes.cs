/*
 * Builds two-wheeler models from measurements in a space where z runs forward, y is height and the
 * hubs lie half a wheelbase from the origin. Each model starts as a Bike made from tyres, a
 * wheelbase and a seating type, gains shapes through its Painted and Trim builders, and ends with
 * Finish, whose callback draws on the fork. Paint leaves its colour set on a builder for the
 * shapes that follow, so drawing order matters. The motorbikes spell out their parts one by one,
 * while Town and Trail share one method that joins a few frame points with tubes.
 */
using static Quayside.Content.Decals;
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>Motorbikes and bicycles. Their handlebars and footrests are put where the rider's hands and feet are.</summary>
static class Bikes
{
    static readonly Color Plastic = Workshop.Plastic;

    public static VehicleModel Street()
    {
        Bike bike = new(new(0.31f, 0.15f, CastWheel), wheelbase: 1.42f, new(0, 0.8f, -0.2f), Seating.Motorbike);
        // Each four-number section of a Pod gives z, centre height, width and height, listed from
        // back to front.
        bike.Painted.Pod(new(-0.02f, 0.81f, 0.2f, 0.13f), new(0.16f, 0.86f, 0.36f, 0.26f), new(0.34f, 0.87f, 0.33f, 0.24f),
            new(0.44f, 0.86f, 0.16f, 0.14f));
        bike.Painted.Pod(new(-0.95f, 0.8f, 0.14f, 0.07f), new(-0.6f, 0.73f, 0.29f, 0.15f), new(-0.1f, 0.64f, 0.27f, 0.2f));
        bike.Saddle(back: -0.78f, Plastic).Engine().Exhaust(0.4f).TailLamp(0.8f, -0.96f).Pillion();
        return bike.Finish(Steel, fork => bike.RoundLamp(fork));
    }

    public static VehicleModel Sport()
    {
        Bike bike = new(new(0.31f, 0.18f, CastWheel), wheelbase: 1.42f, new(0, 0.78f, -0.24f), Seating.Motorbike);
        bike.Painted.Pod(new(-0.06f, 0.8f, 0.2f, 0.12f), new(0.1f, 0.86f, 0.36f, 0.26f), new(0.36f, 0.85f, 0.34f, 0.22f));
        bike.Painted.Pod(new(-0.25f, 0.27f, 0.3f, 0.14f), new(0.1f, 0.45f, 0.44f, 0.52f), new(0.36f, 0.54f, 0.46f, 0.7f));
        bike.Painted.Pod(new(0.34f, 0.76f, 0.47f, 0.34f), new(0.62f, 0.85f, 0.44f, 0.32f), new(0.84f, 0.82f, 0.28f, 0.17f),
            new(0.92f, 0.79f, 0.2f, 0.09f));
        bike.Painted.Pod(new(-1, 0.97f, 0.1f, 0.05f), new(-0.58f, 0.83f, 0.3f, 0.17f), new(-0.3f, 0.66f, 0.27f, 0.16f));
        // The lamps sit at z 0.925, just ahead of the fairing's last section at 0.92, so that the
        // decal is not buried in the paint. Move both together.
        bike.Trim.Sign(TwinLamps, new(0, 0.79f, 0.925f), 0.18f, 0.075f);
        // The fairing is at most 0.46 wide here, so x 0.232 puts the louvres 0.002 outside its
        // half width of 0.23.
        bike.Trim.SignBothSides(Louvres, new(0.232f, 0.52f, 0.23f), 0.18f, 0.2f);
        bike.Trim.Paint(Workshop.FarGlass).Pod(new(0.52f, 1.06f, 0.26f, 0.16f), new(0.76f, 0.93f, 0.2f, 0.04f));
        bike.Saddle(back: -0.48f, Plastic).Engine().Exhaust(0.6f).TailLamp(0.96f, -1.01f);
        // The lamps are already on the fairing, so the callback adds nothing to the fork.
        return bike.Finish(Gold, _ => { });
    }

    public static VehicleModel Dirt()
    {
        Bike bike = new(new(0.35f, 0.12f, ThickWires) { Lugged = true }, wheelbase: 1.46f, new(0, 0.9f, -0.2f), Seating.Motorbike);
        bike.Painted.Pod(new(-0.05f, 0.8f, 0.2f, 0.16f), new(0.25f, 0.86f, 0.33f, 0.3f), new(0.44f, 0.92f, 0.3f, 0.16f));
        bike.Painted.Pod(new(-1.05f, 0.98f, 0.12f, 0.02f), new(-0.6f, 0.86f, 0.2f, 0.08f));
        bike.Trim.Paint(White).Pod(new(-0.65f, 0.8f, 0.24f, 0.1f), new(-0.15f, 0.7f, 0.27f, 0.3f));
        bike.Saddle(back: -0.62f, Plastic).Engine().Exhaust(0.76f).TailLamp(0.93f, -0.98f);
        return bike.Finish(Steel, mudguard: false, dress: fork =>
        {
            // With the standard mudguard turned off, this high one is drawn on the fork. It is
            // centred near the front hub at z 0.73, and its underside at 0.785 or more clears the
            // tyre's top at 0.7.
            fork.Paint(White).Pod(new(0.42f, 0.8f, 0.12f, 0.03f), new(0.7f, 0.87f, 0.16f, 0.05f), new(1.02f, 0.84f, 0.1f, 0.02f));
            fork.BevelBox(new(0, 1.03f, 0.57f), new(0.22f, 0.26f, 0.06f), 0.025f);
            fork.Sign(SquareLamp, new(0, 0.98f, 0.605f), 0.13f, 0.07f);
        });
    }

    public static VehicleModel Chopper()
    {
        Bike bike = new(new(0.33f, 0.18f, ThickWires), wheelbase: 1.8f, new(0, 0.7f, -0.32f), Seating.Motorbike);
        bike.Painted.Pod(new(-0.14f, 0.72f, 0.1f, 0.08f), new(0.14f, 0.8f, 0.36f, 0.24f), new(0.32f, 0.84f, 0.32f, 0.22f),
            new(0.42f, 0.85f, 0.14f, 0.1f));
        // The centre is the rear hub: half the 1.8 wheelbase back and one wheel radius up. The
        // guard's radius of 0.39 leaves 0.06 around the 0.33 tyre, so a new tyre or wheelbase
        // needs new numbers here.
        bike.Painted.Mudguard(new(0, 0.33f, -0.9f), 0.39f, 0.26f, 30, 175);
        bike.Trim.Paint(Leather).Mirror(() => bike.Trim.BevelBox(new(0.22f, 0.52f, -0.95f), new(0.15f, 0.3f, 0.44f), 0.05f));
        // One pipe goes up one side, across at 1.1 and down the other, so it needs no Mirror.
        bike.Trim.Paint(Chrome).Pipe(0.014f, new(-0.12f, 0.7f, -0.95f), new(-0.07f, 1.1f, -1.06f), new(0.07f, 1.1f, -1.06f),
            new(0.12f, 0.7f, -0.95f));
        bike.Saddle(back: -0.9f, Leather).Engine().Exhaust(0.28f).TailLamp(0.58f, -1.25f).Pillion();
        return bike.Finish(Chrome, fork => bike.RoundLamp(fork));
    }

    public static VehicleModel Scooter()
    {
        Bike bike = new(new(0.23f, 0.12f, Hubcap), wheelbase: 1.26f, new(0, 0.76f, -0.24f), Seating.Motorbike);
        bike.Painted.Pod(new(-0.92f, 0.45f, 0.2f, 0.16f), new(-0.7f, 0.5f, 0.46f, 0.38f), new(-0.4f, 0.49f, 0.4f, 0.4f),
            new(-0.1f, 0.47f, 0.28f, 0.42f));
        // Each row packs a width, a height and a depth, and becomes a ring of four points: one
        // side, front, other side, back. The front point is pushed 0.12 forward and 0.05 down. The
        // last row, 0.26 wide at height 0.93, gives x of -0.13, 0, 0.13 and 0. Keep the point
        // order the same in each row, or the skin between rings twists.
        bike.Painted.Rounded(() => bike.Painted.Loft([.. new Vector3[] { new(0.5f, 0.25f, -0.35f), new(0.52f, 0.25f, 0.25f),
            new(0.52f, 0.4f, 0.38f), new(0.46f, 0.75f, 0.42f), new(0.26f, 0.93f, 0.4f) }
            .Select(row => new Vector3[] { new(-row.X / 2, row.Y, row.Z), new(0, row.Y - 0.05f, row.Z + 0.12f),
                new(row.X / 2, row.Y, row.Z), new(0, row.Y + 0.02f, row.Z - 0.02f) })]));
        // This is the front mudguard, with its middle section at z 0.63, half the wheelbase. It
        // belongs to the body, which is why Finish is told to leave out its own.
        bike.Painted.Pod(new(0.42f, 0.42f, 0.2f, 0.2f), new(0.63f, 0.48f, 0.24f, 0.16f), new(0.86f, 0.42f, 0.12f, 0.06f));
        bike.Saddle(back: -0.78f, Leather).TailLamp(0.47f, -0.925f).Pillion();
        // The chain above has no Engine or Exhaust call, so the exhaust point is added by hand.
        bike.Exhausts.Add(new(0.15f, 0.25f, -0.85f));
        return bike.Finish(Steel, fork => bike.RoundLamp(fork, 0.98f), mudguard: false);
    }

    public static VehicleModel Town() => Bicycle(new(0.34f, 0.04f, Wires), town: true);
    public static VehicleModel Trail() => Bicycle(new(0.35f, 0.07f, Wires) { Lugged = true }, town: false);

    static VehicleModel Bicycle(Tyre tyre, bool town)
    {
        Bike bike = new(tyre, wheelbase: 1.1f, new(0, 0.9f, -0.26f), Seating.Bicycle);
        var (frame, trim) = (bike.Painted, bike.Trim);
        // The tubes below meet at these points, so moving one reshapes the frame without leaving
        // gaps. Wheels[1] is the rear wheel.
        Vector3 crank = new(0, 0.31f, -0.08f), post = new(0, 0.75f, -0.22f), head = bike.Head, hub = bike.Wheels[1].Hub;
        float tube = town ? 0.019f : 0.027f;
        frame.Pipe(tube, crank, post);
        // The town frame starts this tube 45% of the way up from crank to post, at height 0.508
        // instead of 0.75, which leaves a low step-through.
        frame.Pipe(tube, town ? Vector3.Lerp(crank, post, 0.45f) : post, head);
        frame.Pipe(tube, crank, head + new Vector3(0, -0.1f, 0.03f));
        frame.Pipe(0.026f, head + new Vector3(0, 0.04f, -0.01f), head + new Vector3(0, -0.15f, 0.045f));
        // The stays run at x 0.06 to pass outside the tyre, whose half width is at most 0.035.
        frame.Mirror(() => frame.Pipe(0.012f, post, hub with { X = 0.06f }, hub with { X = 0.06f, Y = hub.Y - 0.01f }, crank));
        trim.Paint(Steel).Pipe(0.013f, post, new(0, 0.86f, -0.26f));
        // A pipe 0.01 long with a radius of 0.095 makes a flat disc, the chainring. It is drawn
        // outside Mirror because it belongs on one side. The two chain runs below reach it 0.085
        // above and below the crank, just inside its rim.
        trim.Pipe(0.095f, crank with { X = 0.045f }, crank with { X = 0.055f });
        trim.Paint(Charcoal).Pipe(0.006f, hub with { X = 0.05f }, crank + new Vector3(0.05f, 0.085f, 0));
        trim.Pipe(0.006f, hub with { X = 0.05f }, crank + new Vector3(0.05f, -0.085f, 0));
        trim.Paint(town ? Leather : Plastic).Pod(new(-0.38f, 0.875f, 0.18f, 0.06f), new(-0.27f, 0.87f, 0.15f, 0.06f),
            new(-0.12f, 0.875f, 0.05f, 0.04f));
        if (town) trim.Paint(Chrome).Mudguard(hub, 0.36f, 0.06f, 30, 190);
        return bike.Finish(Steel, mudguard: town, dress: fork =>
        {
            if (town) fork.Paint(Wood).Taper(new(0, 0.78f, 0.56f), new(0.26f, 0.18f), new(0.34f, 0.26f), 0.22f);
        });
    }
}
