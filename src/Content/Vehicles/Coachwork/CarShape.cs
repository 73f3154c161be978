namespace Quayside.Content;

/// <summary>The lines of a car, a van or a lorry's cab, in metres. Lengths are positions along z, heights are above the road.</summary>
sealed record CarShape
{
    public required float Width { get; init; }
    public required float Height { get; init; }
    public required (float Front, float Back) Ends { get; init; }

    /// <summary>The front one first.</summary>
    public required float[] Axles { get; init; }

    /// <summary>The heights of the body's upper edge: at the nose, the foot of the windscreen, that of the rear window, the tail.</summary>
    public required (float Nose, float Cowl, float Hip, float Tail) Waist { get; init; }

    /// <summary>Along the middle: the foot of the windscreen, the two ends of the roof, the foot of the rear window.</summary>
    public required (float Cowl, float RoofFront, float RoofBack, float Foot) Cabin { get; init; }

    /// <summary>Where each row of seats is, the driver's first.</summary>
    public required float[] Rows { get; init; }

    public float Floor { get; init; } = 0.2f;
    public float WheelRadius { get; init; } = 0.33f;
    public float TyreWidth { get; init; } = 0.22f;

    /// <summary>From 0 for a body like a box to 1 for one like a pebble.</summary>
    public float Roundness { get; init; } = 0.6f;

    /// <summary>How far the middle of the bonnet rises above the wings.</summary>
    public float Crown { get; init; } = 0.05f;

    /// <summary>How far each side window leans in.</summary>
    public float Tumblehome { get; init; } = 0.19f;

    /// <summary>The depth of the bodywork above the windows.</summary>
    public float Header { get; init; } = 0.08f;

    /// <summary>The width of the last pillar, at its foot and at the roof.</summary>
    public (float Foot, float Top) RearPillar { get; init; } = (0.26f, 0.14f);

    /// <summary>Where black posts divide the side windows.</summary>
    public float[] Posts { get; init; } = [];

    /// <summary>Where each door ends. The first begins at the windscreen.</summary>
    public float[] Doors { get; init; } = [];

    /// <summary>Behind this the cabin is a closed hold without windows.</summary>
    public float? Bulkhead { get; init; }

    /// <summary>Without a roof: only the windscreen stands.</summary>
    public bool Open { get; init; }

    /// <summary>With high seats, and the wheel between the knees.</summary>
    public bool Upright { get; init; }

    /// <summary>The height of the headlamps, where they do not sit just under the bonnet.</summary>
    public float? LampLine { get; init; }

    public float BumperTop => MathF.Min(Floor + 0.32f, Waist.Nose - 0.16f);
    public float Cushion => Height - Seating.Headroom - (Upright ? MathF.Max(0.16f, Header + 0.06f) : 0.09f);

    public float WaistAt(float z)
    {
        if (z > Cabin.Cowl) return float.Lerp(Waist.Cowl, Waist.Nose, MathF.Pow((z - Cabin.Cowl) / (Ends.Front - Cabin.Cowl), 2.4f));
        if (z < Cabin.Foot) return float.Lerp(Waist.Hip, Waist.Tail, MathF.Pow((z - Cabin.Foot) / (Ends.Back - Cabin.Foot), 2));
        return float.Lerp(Waist.Hip, Waist.Cowl, (z - Cabin.Foot) / (Cabin.Cowl - Cabin.Foot));
    }
}

enum Headlamps { Round, Twin, Square, Swept, Slit }

enum TailLamps { Block, Wide, Round, Upright }

enum Bumpers { Painted, Plastic, Chrome }

/// <summary>What tells the models of one body apart.</summary>
/// <param name="Grille">Null for a smooth nose.</param>
/// <param name="Rims">The picture of its wheels.</param>
sealed record Styling(Headlamps Headlamps, Rect? Grille, TailLamps TailLamps, Bumpers Bumpers, Rect Rims)
{
    public Color Cloth { get; init; } = Palette.Slate;

    /// <summary>A roof that keeps a colour of its own.</summary>
    public Color? Roof { get; init; }

    /// <summary>Large air intakes and two exhausts.</summary>
    public bool Sporty { get; init; }

    /// <summary>Coarse tyres under black wheel arches.</summary>
    public bool Rugged { get; init; }

    /// <summary>Chrome round the windows.</summary>
    public bool Bright { get; init; }
}
