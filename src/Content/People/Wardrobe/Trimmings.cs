/*
 * Holds the traits for body builds and for small extras worn over or under the garments, and the
 * patterns that Shirt and Jumper accept. Builds change numbers on the look, while the extras
 * mostly hand a painter to Painted, or to InFront if they belong on the chest alone. Painted and
 * Collar come from Tops through this using. The fields are shared by everyone who wears them,
 * which works because they keep no state and change only the look, cloth or body they are given.
 * Patterns are plain painters, not traits, and leave it to the garment to confine them.
 */
using static Quayside.Content.Tops;

namespace Quayside.Content;

/// <summary>Builds, patterns, badges and the other small things that tell people apart.</summary>
static class Trimmings
{
    /// <summary>
    /// The result depends on the order of traits: from a bulk of 1, Slim and then a jumper gives
    /// 0.93 + 0.02 = 0.95, but the other way round gives 1.02 × 0.93 = 0.9486.
    /// </summary>
    public static readonly Trait Slim = look => (look.Bulk, look.ArmBulk) = (look.Bulk * 0.93f, look.ArmBulk * 0.9f);
    public static readonly Trait Burly = look => (look.Bulk, look.ArmBulk) = (look.Bulk * 1.1f, look.ArmBulk * 1.2f);
    public static readonly Trait Stout = look => (look.Belly, look.ArmBulk, look.ArmourFits) = (1, look.ArmBulk * 1.1f, false);

    public static readonly Trait Badge = InFront(cloth => cloth.Path("M7.5 140 h5 v-3.5 l-2.5 -2.5 l-2.5 2.5 z", Palette.Gold));
    /// <summary>
    /// The lowest point of the curve is (149 + 2 × 122 + 149) / 4 = 135.5, not 122.
    /// </summary>
    public static readonly Trait Chain =
        InFront(cloth => cloth.Path("M-5.5 149 Q0 122 5.5 149", Brush.Stroke(Palette.Gold, 1.1f)));

    /// <summary>
    /// Closing the square returns the pen to its top left corner, so the flap line falls 2.6 below
    /// the top, at 130.4.
    /// </summary>
    public static readonly Trait Pockets = InFront(cloth => cloth.Both(() =>
        cloth.Path("M5.5 133 h9 v-9 h-9 z m0 -2.6 h9", Brush.Stroke(Cloth.Seam, 0.5f))));

    public static readonly Trait Stethoscope = InFront(cloth =>
    {
        cloth.Path("M-6 150 Q-9 136 -6 128 M6 150 Q9 138 7 124", Brush.Stroke(Palette.Charcoal, 0.9f));
        cloth.Dot(7, 123, 1.7f, Palette.Steel);
    });

    /// <summary>
    /// These are paint like any garment, so they must be applied before a sleeve that is to hide
    /// them.
    /// </summary>
    public static readonly Trait Tattoos = Painted(cloth => cloth.Both(() =>
    {
        for (float y = 96; y < 140; y += 8)
            cloth.Path($"M22 {y} q4 7 9 1 q-4 -4 -5 3", Brush.Stroke(Palette.Navy.WithAlpha(0.6f), 0.9f));
    }));

    /// <summary>A holster on one hip and a pouch on the other.</summary>
    public static readonly Trait DutyBelt = look => look.Shapes.Add(body =>
    {
        if (!body.Fine) return;
        // Measured from this body's own trunk, so the holster and pouch move outwards with its
        // width.
        float hip = body.Trunk[2].HalfWidth;
        body.On(Rig.Hips, Palette.Black).Box(new Vector3(hip + 0.012f, 0.94f, 0), new Vector3(0.035f, 0.15f, 0.07f));
        body.Pen.Box(new Vector3(-hip + 0.02f, 0.985f, 0.06f), new Vector3(0.05f, 0.075f, 0.05f));
    });

    public static Trait Gloves(Color color) => look => look.Hands = color;

    public static Trait Tie(Color color) =>
        InFront(cloth => cloth.Path("M-2.2 149.5 h4.4 l-1.2 -4 l1.5 -30 l-2.5 -3.5 l-2.5 3.5 l1.5 30 z", color));

    /// <summary>
    /// Collar adds nothing to a body that is not Fine, which then shows only the painted triangle.
    /// </summary>
    public static Trait Scarf(Color color) => InFront(cloth => cloth.Path("M-8 151 L0 135 L8 151 z", color)) + Collar(color);

    public static Trait Armbands(Color color) => Painted(cloth => cloth.ArmBand(128, 135, color));

    /// <summary>Reflecting bands round the trunk, the arms and the shins.</summary>
    public static Trait Reflectors(Color color) => Painted(cloth =>
    {
        // The bands at 126 are level on trunk and arms.
        foreach (float y in (float[])[32, 104, 126]) cloth.Band(y, y + 5, color);
        foreach (float y in (float[])[96, 126]) cloth.ArmBand(y, y + 5, color);
    });

    /// <summary>Large on the back, and small on the breast.</summary>
    public static Trait Lettering(string text, Color color) => Painted(cloth =>
    {
        if (cloth.Front) cloth.Text(text, -9.5f, 136.5f, 3, color, 11);
        else cloth.Text(text, 0, 135, 7.5f, color);
    });

    public static Trait Number(string number, Color color) =>
        Painted(cloth => cloth.Text(number, 0, 127, cloth.Front ? 14 : 22, color));

    /// <summary>A round print on the chest and the back.</summary>
    public static Trait Emblem(Color color, Color inner) => Painted(cloth =>
    {
        cloth.Dot(0, 128, 7.5f, color);
        cloth.Path("M0 134 l1.6 -4.3 h4.4 l-3.5 -2.8 l1.3 -4.4 l-3.8 2.6 l-3.8 -2.6 l1.3 4.4 l-3.5 2.8 h4.4 z", inner);
    });

    public static Trait Backpack(Color color) => look =>
    {
        // The pack and its straps rule out armour, as Stout and PlateVest do.
        look.ArmourFits = false;
        look.Clothes.Add(cloth => cloth.Both(() => cloth.Path("M11 151 Q11 128 17 118", Brush.Stroke(color.Shaded(0.7f), 3))));
        look.Shapes.Add(body => body.On(Rig.Ribs, color).Loft(
        [
            new Section(1.08f, 0.115f, -0.08f, -0.21f).Ring(6), new Section(1.33f, 0.135f, -0.08f, -0.23f).Ring(6),
            new Section(1.43f, 0.085f, -0.09f, -0.17f).Ring(6),
        ]));
    };

    public static Action<Cloth> Hoops(Color color) => cloth =>
    {
        for (float y = 90; y < Cloth.Collar; y += 6) cloth.Box(-Cloth.Edge, y, 2 * Cloth.Edge, 2.6f, color);
    };

    public static Action<Cloth> Checks(Color color) => cloth =>
    {
        // Both sets of stripes let 55% through, so where they cross the cover rises to 1 - 0.55 ×
        // 0.55, about 70%, and the checks appear.
        Hoops(color.WithAlpha(0.45f))(cloth);
        for (float x = -Cloth.Edge + 1.7f; x < Cloth.Edge; x += 6) cloth.Box(x, 80, 2.6f, 80, color.WithAlpha(0.45f));
    };

    public static Action<Cloth> Flowers(Color color) => cloth =>
    {
        // Made anew with the same seed at each painting, so the flowers fall in the same places
        // each time.
        var random = new Rng(7);
        // Rows are 9 apart, so y is even and odd by turns, and odd rows shift by 5: the row at 102
        // starts at -30, the one at 111 at -25.
        for (float y = 102; y < Cloth.Collar; y += 9)
            for (float x = -30 + y % 2 * 5; x < Cloth.Edge; x += 10)
            {
                Vector2 heart = new Vector2(x, y) + random.InCircle * 2;
                foreach (Vector2 petal in Outlines.Circle(1.7f, 5)) cloth.Dot(heart.X + petal.X, heart.Y + petal.Y, 1.2f, color);
            }
    };

    /// <summary>A serpent that winds up the trunk.</summary>
    public static Action<Cloth> Serpent(Color color) => cloth =>
    {
        cloth.Path("M-6 104 C14 108 14 118 0 121 C-14 124 -12 137 3 138", Brush.Stroke(color, 3));
        cloth.Path("M2 142 L12 139 L7 137 L11 134 L2 134 z", color);
    };

    /// <summary>
    /// The side is tested when the paint goes on, as it is not known when the trait is made.
    /// </summary>
    static Trait InFront(Action<Cloth> paint) => Painted(cloth =>
    {
        if (cloth.Front) paint(cloth);
    });
}
