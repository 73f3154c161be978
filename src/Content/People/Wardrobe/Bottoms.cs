/*
 * Builds traits for trousers, skirts, overalls and shoes. A trait changes a Look: it sets values
 * such as LegBulk or Shoes at once, and queues painters in Clothes and shapers in Shapes that run
 * later. Most garments start from Legs and add details with +, which runs the left trait first, so
 * the order of the terms decides what is painted over what.
 */
using static Quayside.Content.Tops;

namespace Quayside.Content;

/// <summary>What is worn below the belt.</summary>
static class Bottoms
{
    public static Trait Trousers(Color color, Color? belt = null) => Legs(color, 0, 1.3f) + Belt(belt ?? Palette.Black);

    public static Trait Jeans(Color color) => Legs(color, 0, 1.25f) + Belt(Palette.Leather) + Painted(cloth => cloth.Both(() =>
    {
        cloth.Oval(9, 66, 5, 22, Brush.Radial(new(9, 66), 20, Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0)));
        // Only the back gets this outline.
        if (!cloth.Front) cloth.Path("M4 94 H13 V86 L8.5 84 L4 86 z", Brush.Stroke(Cloth.Seam, 0.5f));
    }));

    public static Trait Leggings(Color color) => Legs(color, 16, 1);

    /// <summary>
    /// The white band from 0 to 15 is apart from the cloth, which starts at 58.
    /// </summary>
    public static Trait Shorts(Color color) => Legs(color, 58, 1) + Painted(cloth => cloth.Band(0, 15, Palette.White));

    public static Trait TrackPants(Color color, Color stripes) => Legs(color, 0, 1.35f)
        + Painted(cloth => cloth.Both(() => cloth.Path("M14 10 L14.6 50 L16.4 84 L15.6 98", Brush.Stroke(stripes, 1.7f))));

    /// <summary>
    /// Paints the cloth and also shapes the body; hem is in hundredths of the body's unit, so 56
    /// becomes 0.56.
    /// </summary>
    public static Trait Skirt(Color color, float hem = 56, float flare = 0.03f) => look =>
    {
        look.Clothes.Add(cloth =>
        {
            cloth.Band(hem - 1, Cloth.Belt + 6, color);
            // Seven lines that spread downwards: the outermost are at 13.5 from the middle at
            // height 88 and at 16.5 at the hem.
            for (int pleat = -3; pleat <= 3; pleat++)
                cloth.Line(pleat * 5.5f, hem, pleat * 4.5f, 88, Cloth.Seam.WithAlpha(0.1f), 0.8f);
        });
        look.Shapes.Add(body => body.ShapeSkirt(hem / 100, flare));
    };

    /// <summary>One piece from the ankles to the neck.</summary>
    public static Trait Overall(Color color, float cuff = LongSleeves) => Legs(color, 0, 1.4f) + Shirt(color, cuff);

    /// <summary>Goes on after the shirt.</summary>
    public static Trait Dungarees(Color color) => Legs(color, 0, 1.4f) + Painted(cloth =>
    {
        // The bib is painted over whatever the chest already wears, so a shirt added later would
        // cover it.
        cloth.Path("M-20 100 H20 V108 Q9 110 9 132 H-9 Q-9 110 -20 108 z", color);
        cloth.Both(() =>
        {
            cloth.Line(7.5f, 130, 10, 151, color, 3.2f);
            cloth.Dot(7.3f, 130, 1, Palette.Gold);
        });
        if (cloth.Front) cloth.Box(-5, 117, 10, 9, Brush.Stroke(Cloth.Seam, 0.5f), 1);
    });

    public static Trait Trainers(Color color) => look => (look.Shoes, look.Soles) = (color, Palette.White);

    /// <summary>
    /// Leaves the soles alone, unlike Trainers.
    /// </summary>
    public static Trait Shoes(Color color) => look => look.Shoes = color;

    /// <summary>
    /// Add this after the trousers, or their legs will be painted over the shaft.
    /// </summary>
    public static Trait Boots(Color color, float top = 28) => Shoes(color) + Painted(cloth => cloth.Band(0, top, color));

    /// <summary>
    /// LegBulk is assigned, not added to, so the last such trait wins. Women get half the extra:
    /// 1.3 becomes 1.15.
    /// </summary>
    static Trait Legs(Color color, float hem, float bulk) => look =>
    {
        look.LegBulk = look.Female ? (1 + bulk) / 2 : bulk;
        look.Clothes.Add(cloth =>
        {
            cloth.Band(hem, Cloth.Belt + 3, color);
            // The darker cuff reaches 2 above the hem or the ankle, whichever is higher, so long
            // trousers are dark over the foot's height too.
            cloth.Band(hem, MathF.Max(hem, Cloth.Ankle) + 2, color.Shaded(0.85f));
            cloth.Line(0, 82, 0, 98, Cloth.Seam, 0.5f);
            if (cloth.Front) cloth.Both(() => cloth.Path("M9 98 q1 -7 8 -8", Brush.Stroke(Cloth.Seam, 0.5f)));
        });
    };

    /// <summary>
    /// Legs paints up to 3 above the belt line, so this has to follow it to be seen.
    /// </summary>
    static Trait Belt(Color color) => Painted(cloth =>
    {
        cloth.Band(Cloth.Belt - 1.5f, Cloth.Belt + 2, color);
        if (cloth.Front) cloth.Box(-2, Cloth.Belt - 1.5f, 4, 3.5f, Palette.Steel, 0.6f);
    });
}
