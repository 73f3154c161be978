/*
 * Assembles a two-wheeler whose fork is a mesh of its own, so that it can turn apart from the
 * frame. The constructor sets the seat, wheels and outer box, and the chained methods add fixed
 * parts to the frame. The Finish that takes a metal colour comes last: it makes the model and
 * builds the fork about Head, calling back into dress for extras such as RoundLamp. Whatever the
 * fork needs follows from the grip, the front wheel and the tyre's width.
 */
using static Quayside.Content.Palette;

namespace Quayside.Content;

/// <summary>Two wheels, a seat, and a fork that reaches from the front hub to the rider's hands.</summary>
sealed class Bike : Workshop
{
    readonly Tyre tyre;
    /// <summary>
    /// grip is the rider's hand taken from the seating, so moving the seat moves the fork, the
    /// mirrors and the bounds with it.
    /// </summary>
    readonly Vector3 seat, grip;

    public Bike(Tyre tyre, float wheelbase, Vector3 seat, Seating seating)
    {
        (this.tyre, this.seat, grip) = (tyre, seat, seat + seating.Hand);
        Seats.Add(new(seat, seating));
        // The front wheel must be first and the rear second: the fork reads Wheels[0], the engine
        // and exhaust read Wheels[1].
        Wheels.Add(new(new(0, tyre.Radius, wheelbase / 2), tyre.Radius, tyre.Mesh(0), Steers: true));
        Wheels.Add(new(new(0, tyre.Radius, -wheelbase / 2), tyre.Radius, tyre.Mesh(0)));
        // Half the length, never under 1.05: a wheelbase of 1.4 on 0.3 wheels gives 1.0 and is
        // raised, one of 1.6 gives 1.1. Finish takes its bounds from this box as Solids[0], so it
        // has to be added first.
        float reach = MathF.Max(1.05f, wheelbase / 2 + tyre.Radius);
        Solid(0.5f, 0.3f, 1, -reach, reach);
    }

    /// <summary>Where the fork turns in the frame.</summary>
    public Vector3 Head => new(0, grip.Y - 0.16f, grip.Z + 0.08f);

    /// <summary>
    /// Narrow tyres mean thinner fork legs that close up at the head, a chrome mudguard, and
    /// neither mirrors nor instruments.
    /// </summary>
    bool IsLight => tyre.Width < 0.1f;

    public Bike Saddle(float back, Color cover)
    {
        Trim.Paint(cover).Pod(new(back, seat.Y + 0.01f, 0.2f, 0.07f), new(seat.Z - 0.2f, seat.Y - 0.02f, 0.3f, 0.11f),
            new(seat.Z, seat.Y - 0.05f, 0.3f, 0.1f), new(seat.Z + 0.25f, seat.Y - 0.02f, 0.17f, 0.08f));
        return this;
    }

    public Bike Pillion()
    {
        Seats.Add(new(seat + new Vector3(0, 0.04f, -0.38f), Seating.Pillion));
        return this;
    }

    /// <summary>The engine, the frame round it, the swinging arm and the footrests.</summary>
    public Bike Engine()
    {
        // The footrests follow the feet of Seating.Motorbike, whatever seating the constructor was
        // given.
        Vector3 hub = Wheels[1].Hub, foot = seat + Seating.Motorbike.Foot + new Vector3(0, -0.1f, 0.04f);
        Trim.Paint(Slate).BevelBox(new(0, 0.36f, 0), new(0.32f, 0.26f, 0.52f), 0.06f);
        // Two cylinders in a V. The lean also shifts each foot: 22 degrees starts at z = 0.106,
        // -18 at -0.014, so they part as they rise.
        foreach (int lean in (int[])[22, -18])
            using (Trim.At(new Vector3(0, 0.45f, 0.04f + lean * 0.003f), new Vector3(lean, 0, 0)))
                Trim.Paint(Steel).Lathe(
                    [new(0.13f, 0), new(0.13f, 0.06f), new(0.13f, 0.1f), new(0.13f, 0.16f), new(0.13f, 0.2f), new(0.11f, 0.27f)], 4,
                    paint: (ring, _) => ring % 2 == 1 ? Charcoal : null);
        Trim.Mirror(() =>
        {
            // This frame tube starts on the centre line, where it meets its mirror image. Its
            // paint also covers the swinging arm and the footrest drawn next, as neither sets its
            // own.
            Trim.Paint(Plastic).Pipe(0.02f, Head, new(0.1f, 0.3f, 0.32f), new(0.12f, 0.22f, -0.25f),
                new(0.11f, seat.Y - 0.12f, seat.Z - 0.1f));
            Trim.Beam(new(0.12f, 0.34f, -0.2f), hub with { X = 0.12f }, 0.05f);
            Trim.Pipe(0.016f, foot with { X = 0.1f }, foot with { X = 0.3f });
            Trim.Paint(Chrome).Pipe(0.022f, hub with { X = 0.13f }, new(0.12f, seat.Y - 0.08f, hub.Z + 0.18f));
        });
        return this;
    }

    public Bike Exhaust(float height)
    {
        // The pipe dips before it climbs to the mouth, but not below 0.24: a height of 0.8 puts
        // the bend at 0.55, one of 0.4 would put it at 0.15 and gets 0.24. Only one side has a
        // pipe.
        Vector3 mouth = new(0.19f, height, Wheels[1].Hub.Z - 0.18f), bend = new(0.19f, MathF.Max(0.24f, height - 0.25f), -0.35f);
        Trim.Paint(Chrome).Pipe(0.024f, new(0.08f, 0.6f, 0.24f), new(0.15f, 0.45f, 0.36f), new(0.18f, 0.25f, 0.25f), bend);
        Trim.Pipe(0.052f, bend, mouth);
        Exhausts.Add(mouth);
        return this;
    }

    public Bike TailLamp(float y, float z)
    {
        BrakeLights.Box(new(0, y, z), new(0.12f, 0.05f, 0.04f));
        Trim.Paint(Plastic).Box(new(0, y - 0.1f, z + 0.01f), new(0.2f, 0.13f, 0.015f));
        // The plate hangs 0.0025 behind its board, whose back face is at z + 0.0025, so the two do
        // not share a plane.
        Plates.Sign(Decals.Plate, new(0, y - 0.1f, z), 0.19f, 0.09f, 180);
        return this;
    }

    /// <summary>
    /// Meant for the dress callback: it draws into the fork it is handed, in the bike's
    /// coordinates. Without a height the lamp sits just under the head and 0.04 further forward.
    /// </summary>
    public void RoundLamp(MeshBuilder fork, float? height = null)
    {
        Vector3 lens = new(0, height ?? Head.Y - 0.03f, Head.Z + (height is null ? 0.2f : 0.16f));
        fork.Rounded(() =>
            fork.Paint(Chrome).Tube([lens + Vector3.Back * 0.16f, lens + Vector3.Back * 0.08f, lens], [0.04f, 0.085f, 0.09f], 10));
        fork.Sign(Decals.RoundLamp, lens + Vector3.Forward * 0.003f, 0.18f, 0.18f);
    }

    // The rules burn fuel only while the paint is in sight, and a rider looks out over all of it: its bounds take in the fork.
    public override VehicleModel Finish()
    {
        var model = base.Finish();
        // The box is stretched down to the ground and its top set to the grips. The lambda reads
        // the model from base.Finish(), not the copy returned here, so it does not call itself.
        return model with { Painted = new(new Bounds(Solids[0].Min with { Y = 0 }, Solids[0].Max with { Y = grip.Y }), () => model.Painted) };
    }

    /// <param name="dress">Adds to the fork, in the bike's own coordinates.</param>
    public VehicleModel Finish(Color metal, Action<MeshBuilder> dress, bool mudguard = true) => Finish() with
    {
        Fork = new(Head, MeshBuilder.Build(fork =>
        {
            // Shifts everything below so that Head becomes the mesh's origin, the point it turns
            // about. Parts can then be given in the bike's coordinates, and dress runs while the
            // shift still holds.
            using var fromHead = fork.At(-Head);
            Vector3 hub = Wheels[0].Hub;
            // The legs pass the tyre with 0.03 to spare on each side: a tyre 0.12 wide puts them
            // at x = 0.09.
            float spread = tyre.Width / 2 + 0.03f;
            fork.Mirror(() =>
            {
                fork.Paint(metal).Pipe(IsLight ? 0.014f : 0.026f, hub with { X = spread }, Head with { X = IsLight ? 0.015f : spread });
                fork.Paint(Steel).Pipe(0.014f, Head, new(0.07f, grip.Y - 0.02f, grip.Z + 0.05f), grip with { X = grip.X - 0.06f });
                fork.Paint(Plastic).Pipe(0.02f, grip with { X = grip.X - 0.07f }, grip with { X = grip.X + 0.07f });
                if (!IsLight) Mirror(fork);
            });
            if (mudguard) fork.Paint(IsLight ? Chrome : Plastic).Mudguard(hub, tyre.Radius + 0.025f, tyre.Width + 0.02f, 45, 160);
            if (!IsLight) Instruments(fork);
            dress(fork);
        })),
    };

    /// <summary>
    /// Sets no paint for the stalk and housing, which keep the Plastic of the handgrip, so it has
    /// to be called right after that. The glass is 0.004 deeper than the housing and shows 0.002
    /// proud of it at the back.
    /// </summary>
    void Mirror(MeshBuilder fork)
    {
        Vector3 glass = grip + new Vector3(0, 0.17f, 0.06f);
        fork.Pipe(0.007f, grip + new Vector3(-0.1f, 0, 0.02f), glass);
        fork.Box(glass, new(0.11f, 0.07f, 0.02f));
        fork.Paint(MirrorGlass).Box(glass, new(0.095f, 0.055f, 0.024f), Faces.Back);
    }

    void Instruments(MeshBuilder fork)
    {
        using var tilted = fork.At(Head + new Vector3(0, 0.14f, 0.04f), new Vector3(50, 0, 0));
        fork.Paint(Plastic).Box(default, new(0.2f, 0.09f, 0.05f));
        fork.Sign(Decals.Dials, Vector3.Back * 0.027f, 0.19f, 0.076f, 180);
    }
}
