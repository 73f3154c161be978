namespace Quayside.Content;

/// <summary>The build and coat of an animal on four legs, in metres and degrees. Its joints follow from these.</summary>
/// <param name="Length">From the hips to the shoulders.</param>
/// <param name="Height">Of the middle of the trunk.</param>
/// <param name="Girth">Half the trunk's depth at the chest.</param>
sealed record Beast(float Length, float Height, float Girth, Color Coat)
{
    public const int Hips = 0, Chest = 1, Neck = 2, Head = 3, Jaw = 4, Tail = 5, FirstLeg = 6;
    public const int Legs = 4, BonesOfALeg = 3;

    /// <summary>The trunk's width and the depth of its waist, as shares of its depth at the chest.</summary>
    public float Broadness { get; init; } = 0.8f;
    public float Waist { get; init; } = 0.95f;
    public float LegRadius { get; init; } = 0.04f;
    public (float Length, float Rise) NeckLine { get; init; } = (0.2f, 40);
    public (float Length, float Radius) Skull { get; init; } = (0.28f, 0.085f);

    /// <summary>The snout's thickness as a share of the skull's.</summary>
    public float Muzzle { get; init; } = 0.5f;
    public (float Length, float Spread) Ears { get; init; } = (0.1f, 20);
    public (float Length, float Radius, float Rise) TailLine { get; init; } = (0.3f, 0.02f, -70);

    public Color? Back { get; init; }
    public Color? Belly { get; init; }
    public Color? Face { get; init; }
    public Color? Snout { get; init; }
    public Color? Socks { get; init; }
    public Color? Patches { get; init; }
    public Color Nose { get; init; } = Palette.Black;
    public Color Feet { get; init; } = Palette.Charcoal;
    public bool Wags { get; init; }

    /// <summary>Draws what else it has: horns, tusks, a collar.</summary>
    public Action<MeshBuilder, Beast>? Trimmings { get; init; }

    public float FootHeight => LegRadius * 1.1f;
    public Vector3 HipsAt => new(0, Height, -Length / 2);
    public Vector3 ChestAt => new(0, Height, Length / 2);
    public Vector3 NeckAt => ChestAt + new Vector3(0, 0.25f, 0.3f) * Girth;
    public Vector3 HeadAt => NeckAt + Pose.Angles(-NeckLine.Rise) * Vector3.Forward * NeckLine.Length;
    public Vector3 JawAt => HeadAt + new Vector3(0, -0.55f * Skull.Radius, 0.25f * Skull.Length);
    public Vector3 TailAt => HipsAt + new Vector3(0, 0.5f, -0.6f) * Girth;

    public static bool IsFront(int leg) => leg < 2;

    public static int SideOf(int leg) => leg % 2 == 0 ? -1 : 1;

    /// <summary>Forelegs bend forwards at the knee, hind legs backwards at the hock.</summary>
    public static Limb LimbOf(int leg)
    {
        int upper = FirstLeg + leg * BonesOfALeg;
        return new(upper, upper + 1, upper + 2, IsFront(leg) ? Vector3.UnitZ : -Vector3.UnitZ);
    }

    public (Vector3 Top, Vector3 Knee, Vector3 Foot) LegAt(int leg)
    {
        var top = (IsFront(leg) ? ChestAt : HipsAt) + new Vector3(SideOf(leg) * Broadness * 0.56f, -0.1f, 0) * Girth;
        var foot = top with { Y = FootHeight };
        float crook = IsFront(leg) ? 0.02f : -0.1f;
        return (top, Vector3.Lerp(top, foot, 0.6f) + Vector3.UnitZ * crook * top.Y, foot);
    }

    public Skeleton MakeSkeleton() => new(
    [
        new("hips", -1, HipsAt), new("chest", Hips, ChestAt - HipsAt), new("neck", Chest, NeckAt - ChestAt),
        new("head", Neck, HeadAt - NeckAt), new("jaw", Head, JawAt - HeadAt), new("tail", Hips, TailAt - HipsAt),
        .. Enumerable.Range(0, Legs).SelectMany(LegBones),
    ]);

    Bone[] LegBones(int leg)
    {
        var ((top, knee, foot), limb) = (LegAt(leg), LimbOf(leg));
        return
        [
            new($"leg {leg}", IsFront(leg) ? Chest : Hips, top - (IsFront(leg) ? ChestAt : HipsAt)),
            new("shank", limb.Upper, knee - top),
            new("foot", limb.Lower, foot - knee),
        ];
    }
}
