/*
 * Builds a person's mesh by lofting rings of points, made from tables of level sections, with one
 * shared pen. Build shapes the trunk and head, then leg, shoe, arm and hand once for each side,
 * and last the extra shapes that the look carries. Dress lofts parts that bend and show the body
 * picture, while On readies the pen for parts of one colour on one bone. Both leave the pen's
 * state changed, so each part must begin with one of them.
 */
namespace Quayside.Content;

/// <summary>Lofts a person round the resting rig, finely for near views or coarsely for far ones.</summary>
sealed partial class BodyShaper(Look look, bool fine)
{
    /// <summary>The trunk of an average man, from the crotch to the neck.</summary>
    public static readonly Section[] ManTrunk =
    [
        new(0.835f, 0.06f, 0.045f, -0.06f), new(0.9f, 0.166f, 0.092f, -0.116f), new(0.99f, 0.164f, 0.1f, -0.11f),
        new(1.09f, 0.154f, 0.104f, -0.094f), new(1.21f, 0.162f, 0.114f, -0.102f), new(1.33f, 0.177f, 0.122f, -0.114f),
        new(1.42f, 0.19f, 0.094f, -0.11f), new(1.468f, 0.162f, 0.056f, -0.082f), new(1.515f, 0.062f, 0.042f, -0.066f),
    ];

    /// <summary>
    /// Positions matter as much as values: ShapeTrunk and ShapeSkirt address sections by index, so
    /// this table needs as many sections as ManTrunk, at matching levels and in rising order.
    /// </summary>
    static readonly Section[] WomanTrunk =
    [
        new(0.835f, 0.06f, 0.04f, -0.06f), new(0.9f, 0.172f, 0.086f, -0.124f), new(0.99f, 0.16f, 0.088f, -0.112f),
        new(1.1f, 0.12f, 0.08f, -0.074f), new(1.22f, 0.134f, 0.098f, -0.084f), new(1.305f, 0.153f, 0.138f, -0.094f),
        new(1.41f, 0.172f, 0.08f, -0.094f), new(1.458f, 0.165f, 0.046f, -0.07f), new(1.5f, 0.05f, 0.034f, -0.056f),
    ];

    static readonly Section[] Leg =
    [
        new(0.07f, 0.042f, 0.048f, -0.048f), new(0.16f, 0.041f, 0.044f, -0.046f), new(0.37f, 0.056f, 0.052f, -0.072f),
        new(0.505f, 0.056f, 0.064f, -0.054f), new(0.6f, 0.066f, 0.072f, -0.066f), new(0.84f, 0.086f, 0.09f, -0.098f),
        new(0.97f, 0.066f, 0.075f, -0.085f),
    ];

    static readonly Section[] Arm =
    [
        new(0.875f, 0.025f, 0.03f, -0.03f), new(1.06f, 0.039f, 0.044f, -0.042f), new(1.14f, 0.038f, 0.038f, -0.044f),
        new(1.22f, 0.043f, 0.05f, -0.048f), new(1.375f, 0.053f, 0.058f, -0.06f), new(1.435f, 0.044f, 0.048f, -0.054f, -0.008f),
        new(1.466f, 0.01f, 0.012f, -0.03f, -0.042f),
    ];

    public MeshBuilder Pen { get; } = new() { Smooth = true, CreaseAngle = 80, Region = BodyPicture.White };

    public Look Look => look;
    public bool Fine => fine;

    /// <summary>The points round the trunk and the head.</summary>
    public int Sides => fine ? 12 : 6;

    /// <summary>
    /// Worked out on first use and kept, so a change to look.Belly or look.Bulk after that has no
    /// effect on the trunk.
    /// </summary>
    public Section[] Trunk => field ??= Array.ConvertAll(look.Female ? WomanTrunk : ManTrunk, Fattened);

    public Mesh Build()
    {
        ShapeTrunk();
        ShapeHead();
        Pen.Mirror(mirrored =>
        {
            // Both passes use the same coordinates, on the right where X is positive; only the
            // bones differ, and Mirror flips the second pass.
            Side side = mirrored ? Rig.Left : Rig.Right;
            ShapeLeg(side);
            ShapeShoe(side);
            ShapeArm(side);
            ShapeHand(side);
        });
        foreach (var shape in look.Shapes) shape(this);
        return Pen.ToMesh();
    }

    /// <summary>Hands the pen over for shapes of one colour that move with one bone.</summary>
    public MeshBuilder On(int bone, Color color)
    {
        (Pen.Skin, Pen.Unwrap, Pen.Bone) = (null, null, bone);
        return Pen.Paint(color);
    }

    /// <summary>A skirt or the tails of a coat, from the waist down to a hem. It shows the picture of the body.</summary>
    public void ShapeSkirt(float hem, float flare)
    {
        Section seat = Trunk[1].Grown(0.014f), bottom = seat.Grown(flare) with { Y = hem };
        // The first ring sits 3 cm above the hem at a fifth of its width, which turns the cloth
        // inwards under the skirt. With a hem 0.25 in half width, X shrinks by 0.19 / 0.25 = 0.76
        // in the picture, so the cloth stays in the trunk's strip and off the arms'.
        Dress([bottom.Scaled(0.2f) with { Y = hem + 0.03f }, bottom, seat with { Y = 0.87f }, Trunk[2].Grown(0.006f), Trunk[3]],
            Sides, point =>
            point.Y > 0.8f ? TrunkWeights(point)
                : new BoneWeights(Rig.LeftThigh, Rig.RightThigh, Posing.Ramp(point.X, -0.06f, 0.06f)),
            (point, facing) => BodyPicture.OnBody(point with { X = point.X * 0.19f / MathF.Max(bottom.HalfWidth, 0.19f) },
                facing));
    }

    Section Fattened(Section section)
    {
        // Back is negative, so taking away from it pushes it outwards. With paunch at 1 the front
        // gains 7.5 cm and the back 1.5 cm.
        float paunch = look.Belly * Posing.Bump(section.Y, 0.84f, 1.1f, 1.46f);
        // The top section keeps its size because the neck it meets ignores Bulk.
        Section built = section.Y > 1.48f ? section : section.Scaled(look.Bulk);
        return built with
        {
            HalfWidth = built.HalfWidth + 0.034f * paunch,
            Front = built.Front + 0.075f * paunch,
            Back = built.Back - 0.015f * paunch
        };
    }

    void ShapeTrunk()
    {
        // The picture keeps the arms beyond 0.20, so a trunk wider than 0.19 is squeezed to fit:
        // at 0.209, by about 0.91. A slimmer one is left alone.
        float squeeze = 0.19f / MathF.Max(0.19f, Trunk.Max(section => section.HalfWidth));
        Dress(Pick(Trunk, 0, 1, 3, 5, 7, 8), Sides, TrunkWeights, (point, facing) =>
            BodyPicture.OnBody(point with { X = point.X * squeeze }, facing));

        float neck = look.Female ? 0.04f : 0.05f;
        Dress([new(1.48f, neck + 0.004f, neck - 0.006f, -neck - 0.016f), new(1.61f, neck, neck, -neck - 0.006f)], fine ? 8 : 4,
            point => new BoneWeights(point.Y > 1.55f ? Rig.Head : Rig.Chest), BodyPicture.OnBody);
    }

    /// <summary>
    /// The last number is the share of the second bone. From the hips up, each band ends wholly on
    /// the bone where the next begins, so the skin bends without a jump: at 1.18 Waist and Ribs
    /// have half each. The thigh case must stay first, or the band below 1.12 would take its
    /// points.
    /// </summary>
    static BoneWeights TrunkWeights(Vector3 point) => point.Y switch
    {
        < 0.93f when MathF.Abs(point.X) > 0.07f => new(Rig.Hips, point.X < 0 ? Rig.LeftThigh : Rig.RightThigh, 0.35f),
        < 1.12f => new(Rig.Hips, Rig.Waist, Maths.InverseLerp(0.99f, 1.12f, point.Y)),
        < 1.24f => new(Rig.Waist, Rig.Ribs, Maths.InverseLerp(1.12f, 1.24f, point.Y)),
        _ => new(Rig.Ribs, Rig.Chest, Maths.InverseLerp(1.24f, 1.36f, point.Y)),
    };

    /// <summary>
    /// With LegBulk at 1.2 the ankle, 0.042 in half width, grows by 0.2 * 0.053, about 0.011, and
    /// the thigh, at 0.086, by only 0.002.
    /// </summary>
    void ShapeLeg(Side side)
    {
        // Trousers hang straight, so they add more at the ankle than at the thigh.
        Section Clothed(Section section) =>
            section.Grown((look.LegBulk - 1) * (0.095f - section.HalfWidth) + (look.Female && section.Y < 0.7f
                ? -0.005f : 0)) with
            { X = Rig.HalfStance };

        Dress(Array.ConvertAll(Pick(Leg, 0, 3, 5, 6), Clothed), fine ? 8 : 4, point => point.Y > 0.9f
            ? new BoneWeights(side.Leg.Upper, Rig.Hips, 0.6f)
            : new BoneWeights(side.Leg.Lower, side.Leg.Upper, Maths.InverseLerp(0.43f, 0.58f, point.Y)), BodyPicture.OnBody);
    }

    /// <summary>
    /// Arms hang from the shoulder but are painted beside the trunk, so Apart moves X to the
    /// picture's arm, and the clamp holds it between the trunk's edge at 0.20 and the picture's
    /// edge at 0.33.
    /// </summary>
    void ShapeArm(Side side)
    {
        const float Apart = Cloth.ArmX / 100 - Rig.HalfShoulders;
        float bulk = look.ArmBulk * (look.Female ? 0.84f : 1), inwards = look.Female ? 0.012f : 0;
        Section Placed(Section section) => section.Scaled(bulk) with
        {
            X = Rig.HalfShoulders + section.X - (section.Y > 1.3f ? inwards : 0),
            Y = section.Y - (section.Y > 1.3f ? inwards : 0),
        };

        Dress(Array.ConvertAll(Pick(Arm, 0, 2, 4, 6), Placed), fine ? 8 : 4, point => point.Y > 1.3f
            ? new BoneWeights(side.Arm.Upper, Rig.Chest, 0.75f * Maths.InverseLerp(1.38f, 1.48f, point.Y))
            : new BoneWeights(side.Arm.Lower, side.Arm.Upper, Maths.InverseLerp(1.08f, 1.2f, point.Y)),
            (point, facing) => BodyPicture.OnBody(point with { X = Math.Clamp(point.X + Apart, 0.215f, 0.32f) }, facing));
    }

    void ShapeHand(Side side)
    {
        MeshBuilder pen = On(side.Arm.End, look.Hands);
        using var wrist = pen.At(Rig.At(Rig.RightHand));
        using var size = pen.Scaled(look.Female ? 0.9f : 1);
        Section[] hand =
        [
            new(-0.135f, 0.012f, 0.03f, -0.028f, -0.024f), new(-0.112f, 0.022f, 0.042f, -0.04f, -0.004f),
            new(-0.06f, 0.021f, 0.046f, -0.042f, 0.002f), new(0.008f, 0.02f, 0.026f, -0.026f),
        ];
        pen.Loft([.. Pick(hand, 1, 3).Select(section => section.Ring(fine ? 6 : 4))]);
        if (fine) pen.Tube([new(-0.006f, -0.025f, 0.022f), new(-0.022f, -0.06f, 0.05f), new(-0.03f, -0.095f, 0.048f)],
            [0.017f, 0.014f, 0.01f], 4);
    }

    /// <summary>
    /// The top at 0.1 covers the leg's open end at 0.07, and women's shoes keep their full height
    /// so that this still holds.
    /// </summary>
    void ShapeShoe(Side side)
    {
        Section[] shoe =
        [
            new(0, 0.051f, 0.195f, -0.074f), new(0.022f, 0.053f, 0.2f, -0.076f), new(0.056f, 0.048f, 0.178f, -0.072f),
            new(0.1f, 0.04f, 0.06f, -0.058f),
        ];
        MeshBuilder pen = On(side.Leg.End, look.Shoes);
        using var foot = pen.At(Rig.HalfStance, 0, 0);
        using var size = pen.Scaled(look.Female ? new Vector3(0.86f, 1, 0.88f) : Vector3.One);
        pen.Loft([.. Pick(shoe, 0, 2, 3).Select(section => Footprint(section))], paint: (ring, _) =>
            fine && ring == 0 ? look.Soles : null);
    }

    Vector3[] Footprint(Section section)
    {
        var (y, width, toe, heel, _) = section;
        Vector2[] half = fine
            ? [new(width * 0.55f, heel), new(width * 0.86f, heel + 0.04f), new(width, float.Lerp(heel, toe, 0.72f)),
                new(width * 0.5f, toe)]
            : [new(width * 0.8f, heel), new(width, toe)];
        return Outlines.Symmetric(half).AtY(y);
    }

    /// <summary>All the sections of a part for the fine mesh, and only those listed for the coarse one.</summary>
    Section[] Pick(Section[] part, params int[] coarse) => fine ? part : Array.ConvertAll(coarse, i => part[i]);

    /// <summary>
    /// The weights and unwrapping must be set before Loft uses them. No caps are made, so both ends
    /// stay open and a neighbouring part has to cover them.
    /// </summary>
    void Dress(Section[] sections, int sides, Func<Vector3, BoneWeights> weights, Func<Vector3, Vector3, Vector2> unwrap)
    {
        (Pen.Skin, Pen.Unwrap) = (weights, unwrap);
        Pen.Paint(Color.White).Loft([.. sections.Select(section => section.Ring(sides))], caps: false);
    }
}
