/*
 * Builds the traits that dress a person above the belt. A trait is a function that changes a look:
 * it adds painters to look.Clothes, which draw on a flat cloth, and builders to look.Shapes, which
 * add solid parts such as a collar or a hood. Garments join simpler traits with +, and cloth.Front
 * tells a painter which side it is drawing. Order matters, because later paint hides earlier
 * paint. Heights on the cloth grow upwards, so a smaller hem or cuff means a longer garment.
 */
namespace Quayside.Content;

/// <summary>What is worn above the belt. A later garment goes over an earlier one.</summary>
static class Tops
{
    /// <summary>
    /// Sleeveless is also the limit in Cover: a cuff of 152 or more paints no sleeve.
    /// </summary>
    public const float Sleeveless = 152, ShortSleeves = 124, RolledSleeves = 108, LongSleeves = 86;

    const float Hem = 96, JacketHem = 91;

    public static Trait TShirt(Color color, float cuff = ShortSleeves) => Painted(cloth =>
    {
        Cover(cloth, color, Hem, cuff);
        Neckline(cloth, color.Shaded(0.8f), cloth.Look.Female ? 8 : 4);
    });

    public static Trait Singlet(Color color) => Painted(cloth =>
    {
        // The sides differ in the control point of the neck curve: 128 brings its middle down to
        // (151 + 2 × 128 + 151) / 4 = 139.5, but 140 only to 145.5.
        cloth.Path($"M-20 {Hem} H20 V132 Q12 134 12 151 H7.5 Q0 {(cloth.Front ? 128 : 140)} -7.5 151 H-12 Q-12 134 -20 132 z",
            color);
    });

    /// <summary>A buttoned shirt with a collar, tucked in.</summary>
    public static Trait Shirt(Color color, float cuff = LongSleeves,
        Action<Cloth>? pattern = null) => Collar(color.Shaded(1.05f)) + Painted(cloth =>
    {
        Cover(cloth, color, Cloth.Belt + 2, cuff);
        if (pattern is not null) cloth.Within(Cloth.Belt + 2, cuff, () => pattern(cloth));
        if (!cloth.Front) return;
        cloth.Line(1.2f, 102, 1.2f, 146, Cloth.Seam, 0.3f);
        cloth.Buttons(104, 140, color.Shaded(0.6f));
        cloth.Path("M-3.5 153 L0 145 L3.5 153 z", cloth.Look.Skin);
        cloth.Both(() => cloth.Path("M0 145 L4.5 142 L7.5 149", Brush.Stroke(Cloth.Seam, 0.4f)));
    });

    public static Trait Jumper(Color color, Action<Cloth>? pattern = null) => Padded(1.08f) + Painted(cloth =>
    {
        Cover(cloth, color, Hem - 2, LongSleeves);
        // The pattern starts at 98, above the darker strip that Cover paints from 94 to 95.6, so
        // the hem stays plain.
        if (pattern is not null) cloth.Within(Hem + 2, Cloth.Wrist + 5, () => pattern(cloth));
        Neckline(cloth, color.Shaded(0.75f), 3);
    });

    public static Trait Hoodie(Color color) => Jumper(color) + (look =>
    {
        look.Clothes.Add(cloth =>
        {
            if (!cloth.Front) return;
            cloth.Path("M-11 101 V107 L-7 116 H7 L11 107 V101 z", Brush.Stroke(Cloth.Seam, 0.5f));
            cloth.Both(() => cloth.Line(2.5f, 146, 3, 133, Palette.White, 0.6f));
        });
        look.Shapes.Add(body => body.On(Rig.Chest, color.Shaded(0.9f)).Tube(
            [new(0.03f, 1.475f, 0.06f), new(0.078f, 1.5f, -0.02f), new(0, 1.475f, -0.105f), new(-0.078f, 1.5f, -0.02f),
                new(-0.03f, 1.475f, 0.06f)],
            [0.012f, 0.03f, 0.055f, 0.03f, 0.012f], body.Fine ? 5 : 3, caps: false));
    });

    /// <summary>An open jacket: whatever is worn beneath shows down the middle.</summary>
    public static Trait Jacket(Color color) => Outer(color, "M5 91 L5.5 132 L5 153", cloth =>
    {
        cloth.Path("M5.5 130 L11 141 L8.5 144 L10 148 L6 152 z", color.Shaded(1.25f));
        cloth.Line(10, 103, 13, 111, Cloth.Seam, 0.7f);
    });

    /// <summary>
    /// The front edge reaches x 0 between heights 102 and 118, so the halves meet there and the
    /// buttons, from 106 to 115, sit on closed cloth.
    /// </summary>
    public static Trait Blazer(Color color) => Outer(color, "M4 91 L0 102 V118 L5.5 153", cloth =>
    {
        cloth.Path("M0 118 L10 140 L8 143 L9.5 146 L5.5 152 z", color.Shaded(0.82f));
        cloth.Line(8, 102, 14.5f, 102, Cloth.Seam, 0.8f);
        cloth.Buttons(106, 115, color.Shaded(0.55f));
    });

    /// <summary>A coat to the knees.</summary>
    public static Trait Coat(Color color) => Painted(cloth => cloth.Band(58, JacketHem + 1, color)) + Blazer(color) + (look =>
    {
        // The skirt is painted from 58 to 92 and the blazer starts at 91, so the overlap leaves no
        // bare strip. In front the slit ends at 100, just under the point where the blazer's
        // halves meet.
        look.Clothes.Add(cloth => cloth.Line(0, 58, 0, cloth.Front ? 100 : 80, Cloth.Seam, 0.7f));
        look.Shapes.Add(body => body.ShapeSkirt(0.6f, 0.025f));
    });

    /// <summary>A zipped jacket with stripes down the arms.</summary>
    public static Trait TrackTop(Color color, Color stripes) => Padded(1.08f) + Collar(color) + Painted(cloth =>
    {
        Cover(cloth, color, Hem - 2, LongSleeves);
        cloth.Both(() => cloth.Path("M29.3 92 L30.6 140 L27 149 M7 149.5 L19 144", Brush.Stroke(stripes, 1.6f)));
        if (cloth.Front) cloth.Line(0, Hem - 2, 0, 151, stripes, 0.6f);
    });

    public static Trait Waistcoat(Color color, float gap = 0) => Painted(cloth =>
    {
        if (!cloth.Front) cloth.Path("M-20 96 H20 V132 Q14 134 14 152 H-14 Q-14 134 -20 132 z", color);
        else cloth.Both(() => cloth.Path($"M{gap} 96 V122 L7 152 H14 Q14 134 20 132 V96 z", color));
        // Only halves that meet get buttons. SafetyVest passes 0.3, which leaves a slit 0.6 wide
        // and no buttons.
        if (cloth.Front && gap == 0) cloth.Buttons(100, 118, Palette.Gold);
    });

    public static Trait SafetyVest(Color color) => Waistcoat(color, 0.3f) + Painted(cloth =>
    {
        cloth.Band(106, 110, Palette.Chrome);
        cloth.Band(116, 120, Palette.Chrome);
        cloth.Both(() => cloth.Box(8, 120, 3.6f, 31, Palette.Chrome));
    });

    public static Trait PlateVest(Color color) => Singlet(color) + (look => look.ArmourFits = false) + Painted(cloth =>
    {
        cloth.Box(-13, 120, 26, 21, color, 2);
        // Pouches start at -12, -3.6 and 4.8 and are 7.2 wide, so 1.2 lies between them. Their
        // tops, at 117, stay below the plate at 120.
        if (cloth.Front)
            for (int pouch = 0; pouch < 3; pouch++) cloth.Box(-12 + pouch * 8.4f, 104, 7.2f, 13, color.Shaded(1.45f), 1);
    });

    public static Trait Apron(Color color) => (look => look.Shapes.Add(body => body.ShapeSkirt(0.64f, 0.015f))) + Painted(cloth =>
    {
        cloth.Band(63, 108, color);
        if (!cloth.Front) return;
        cloth.Path("M-15 108 H15 L9 120 V137 H-9 V120 z", color);
        cloth.Both(() => cloth.Line(8, 137, 6, 151, color, 1.4f));
    });

    public static Trait Collar(Color color) => look => look.Shapes.Add(body =>
    {
        if (!body.Fine) return;
        float neck = look.Female ? 0.05f : 0.06f;
        // The arc covers 316 degrees and leaves 44 open. The 0.26 slope lowers the row as p.Y
        // grows, so the collar is highest at the nape.
        Vector3[] Row(float radius, float y) =>
            [.. Outlines.Arc(new(0, -0.01f), radius, 112, 428, 6).Select(p => new Vector3(p.X, y - 0.26f * (p.Y + radius), p.Y))];
        MeshBuilder pen = body.On(Rig.Chest, color);
        Vector3[] outer = Row(neck + 0.022f, 1.505f), rim = Row(neck + 0.004f, 1.548f), inner = Row(neck - 0.012f, 1.52f);
        pen.Sheet([outer, rim, inner], Vector3.UnitY);
    });

    /// <summary>
    /// Nothing is drawn here. The painter joins the end of the list, so the order of traits becomes
    /// the order of layers.
    /// </summary>
    public static Trait Painted(Action<Cloth> paint) => look => look.Clothes.Add(paint);

    public static void Cover(Cloth cloth, Color color, float hem, float cuff)
    {
        cloth.Band(hem, Cloth.Collar - 0.5f, color);
        cloth.Band(hem, hem + 1.6f, color.Shaded(0.82f));
        if (cuff >= Sleeveless) return;
        cloth.ArmBand(cuff, Cloth.Collar, color);
        // A cuff below the wrist has its strip measured from the wrist, so that 2.4 of it still
        // shows above the hand.
        cloth.ArmBand(cuff, MathF.Max(cuff, Cloth.Wrist) + 2.4f, color.Shaded(0.82f));
    }

    /// <summary>
    /// Layers add up: a jacket over a jumper multiplies the arms by 1.1 × 1.08 = 1.188 and adds
    /// 0.04 to the trunk.
    /// </summary>
    static Trait Padded(float arms) => look => (look.ArmBulk, look.Bulk) = (look.ArmBulk * arms, look.Bulk + 0.02f);

    /// <param name="opening">The edge of one front half, from the hem to the neck.</param>
    static Trait Outer(Color color, string opening,
        Action<Cloth> trimHalf) => Padded(1.1f) + Collar(color.Shaded(0.9f)) + Painted(cloth =>
    {
        cloth.ArmBand(Cloth.Wrist + 1.5f, Cloth.Collar, color);
        if (!cloth.Front)
        {
            cloth.Band(JacketHem, Cloth.Collar, color);
            cloth.Path("M0 91 V140 M-19 140 H19", Brush.Stroke(Cloth.Seam, 0.35f));
            return;
        }
        cloth.Both(() =>
        {
            // The path runs up the opening, out to the side, down to the hem and back to its
            // start, so an opening must begin at JacketHem.
            cloth.Path($"{opening} H{Cloth.TrunkEdge} V{JacketHem} z", color);
            trimHalf(cloth);
            cloth.Path(opening, Brush.Stroke(Cloth.Seam, 0.5f));
        });
    });

    static void Neckline(Cloth cloth, Color trim, float depth)
    {
        float drop = cloth.Front ? depth : 1;
        cloth.Oval(0, 151, 7, drop + 1.3f, trim);
        // Skin over the larger trim oval leaves a rim of trim, and the box below then clears
        // whatever lies above 151.
        cloth.Oval(0, 151, 5.8f, drop, cloth.Look.Skin);
        cloth.Box(-8, 151, 16, 10, cloth.Look.Skin);
    }
}
