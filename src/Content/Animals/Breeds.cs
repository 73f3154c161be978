/*
 * Describes five land animals as Beast values made of measurements and colours; four of them also
 * name a Trimmings method that draws what the measurements can't. Such a method gets the pen and
 * the beast, chooses a bone and then draws. The builder reads Bone as each vertex is added, so the
 * bone has to be set before the shape. Paired parts on the head go through OnHead, which draws one
 * side and its mirror image.
 */
namespace Quayside.Content;

/// <summary>What the land animals look like.</summary>
static class Breeds
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above the
    /// breeds that read them. Further down, they would still be the default Color at that time.
    /// </summary>
    static readonly Color Tan = Color.Hex(0xB9793C), Sable = Color.Hex(0x2B2522), Ivory = Color.Hex(0xEFE6CF);

    public static readonly Beast Shepherd = new(0.5f, 0.53f, 0.16f, Tan)
    {
        Waist = 0.7f, LegRadius = 0.03f, NeckLine = (0.23f, 48), Skull = (0.27f, 0.082f), Ears = (0.12f, 16),
        TailLine = (0.38f, 0.042f, -25), Back = Sable, Snout = Sable, Belly = Tan.Shaded(1.2f), Feet = Tan, Wags = true,
        Trimmings = Collar,
    };

    public static readonly Beast Mongrel = new(0.42f, 0.42f, 0.135f, Color.Hex(0xE2C48D))
    {
        Waist = 0.8f, LegRadius = 0.027f, NeckLine = (0.18f, 48), Skull = (0.22f, 0.078f), Muzzle = 0.55f, Ears = (0.13f, 150),
        TailLine = (0.27f, 0.028f, 50), Patches = Palette.Brown, Belly = Ivory, Snout = Ivory, Socks = Ivory, Feet = Ivory,
        Wags = true,
    };

    public static readonly Beast Boar = new(0.68f, 0.56f, 0.29f, Color.Hex(0x5A4638))
    {
        Broadness = 0.75f, Waist = 0.85f, LegRadius = 0.04f, NeckLine = (0.2f, -8), Skull = (0.44f, 0.18f), Muzzle = 0.42f,
        Ears = (0.14f, 32), TailLine = (0.22f, 0.014f, -60), Back = Color.Hex(0x3A2F28), Socks = Sable,
        Nose = Color.Hex(0xA77B72),
        Trimmings = TusksAndBristles,
    };

    public static readonly Beast Cow = new(1.15f, 1.02f, 0.42f, Ivory)
    {
        Broadness = 0.86f, Waist = 1.02f, LegRadius = 0.062f, NeckLine = (0.46f, 20), Skull = (0.48f, 0.165f), Muzzle = 0.74f,
        Ears = (0.18f, 85), TailLine = (0.75f, 0.025f, -78), Patches = Sable, Face = Sable, Snout = Ivory,
        Nose = Color.Hex(0xE0A19A),
        Trimmings = HornsAndUdder,
    };

    public static readonly Beast Deer = new(0.72f, 0.9f, 0.21f, Color.Hex(0xA86B3C))
    {
        Waist = 0.85f, LegRadius = 0.028f, NeckLine = (0.46f, 58), Skull = (0.3f, 0.085f), Muzzle = 0.48f, Ears = (0.15f, 55),
        TailLine = (0.15f, 0.04f, -20), Back = Color.Hex(0x8A5330), Belly = Ivory, Trimmings = Antlers,
    };

    static void Collar(MeshBuilder mesh, Beast dog)
    {
        mesh.Bone = Beast.Neck;
        // The band runs from 52 to 68 per cent of the way from neck to head, so it follows the
        // neck's place and slope. Its radius is fixed and doesn't follow a change of the neck's
        // thickness.
        mesh.Paint(Palette.Red).Tube(
            [Vector3.Lerp(dog.NeckAt, dog.HeadAt, 0.52f), Vector3.Lerp(dog.NeckAt, dog.HeadAt, 0.68f)], 0.098f, 10);
    }

    static void TusksAndBristles(MeshBuilder mesh, Beast boar)
    {
        OnHead(mesh, boar, () => mesh.Paint(Ivory).Tube(
            [new(0.05f, -0.12f, 0.3f), new(0.11f, -0.08f, 0.34f), new(0.12f, 0.02f, 0.32f)], [0.02f, 0.016f, 0.002f], 5));
        mesh.Bone = Beast.Chest;
        // The pen stands one girth above the chest's centre. The outline is a side view in (z, y),
        // 0.03 thick, and its ends dip to -0.12 and -0.1 to sink below that height.
        using (mesh.At(boar.ChestAt + Vector3.Up * boar.Girth))
            mesh.Paint(Sable).ExtrudeX(
                [new(0.2f, -0.12f), new(0.12f, 0.03f), new(0.05f, 0), new(-0.04f, 0.08f), new(-0.1f, 0.02f), new(-0.2f, 0.07f),
                    new(-0.26f, 0), new(-0.36f, 0.02f), new(-0.46f, -0.1f)], -0.015f, 0.015f);
    }

    static void HornsAndUdder(MeshBuilder mesh, Beast cow)
    {
        OnHead(mesh, cow, () => mesh.Paint(Palette.Sand).Tube(
            [new(0.07f, 0.12f, 0.03f), new(0.19f, 0.18f, 0.04f), new(0.21f, 0.29f, 0.09f)], [0.035f, 0.026f, 0.004f], 5));
        // OnHead has left the bone on the head, and the udder would swing with it if this line
        // were gone.
        mesh.Bone = Beast.Hips;
        mesh.Paint(cow.Nose).Ball(cow.HipsAt + new Vector3(0, -0.4f, 0.2f), new Vector3(0.15f, 0.14f, 0.18f));
    }

    static void Antlers(MeshBuilder mesh, Beast deer) => OnHead(mesh, deer, () =>
    {
        Vector3[] beam =
            [new(0.035f, 0.06f, 0.02f), new(0.1f, 0.2f, -0.04f), new(0.2f, 0.34f, -0.08f), new(0.19f, 0.52f, -0.02f)];
        mesh.Paint(Palette.Sand).Tube(beam, [0.018f, 0.016f, 0.013f, 0.003f], 5);
        // The range takes the second and third points of the beam. The first prong runs from (0.1,
        // 0.2, -0.04) to (0.1, 0.3, 0.09).
        foreach (var fork in beam[1..3]) mesh.Tube([fork, fork + new Vector3(0, 0.1f, 0.13f)], [0.012f, 0.003f], 5);
    });

    static void OnHead(MeshBuilder mesh, Beast beast, Action rightHalf)
    {
        mesh.Bone = Beast.Head;
        // The scope puts the pen back after both halves, but Bone stays on the head for whatever
        // the caller draws next.
        using (BeastShaper.AtHead(mesh, beast)) mesh.Mirror(rightHalf);
    }
}
