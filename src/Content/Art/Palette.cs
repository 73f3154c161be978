/*
 * Names fixed colours once as shared static fields, each made from a hexadecimal red-green-blue
 * number when the class is initialised. Nothing here changes a colour afterwards, so code that
 * picks a field by its name follows when the number is edited here. The groups run from neutrals
 * through materials and paints to the landscape. Near-equal entries stand apart so that one can be
 * tuned without the other.
 */
namespace Quayside.Content;

/// <summary>The colours that everything in the game is painted with, so that it all looks of a piece.</summary>
public static class Palette
{
    /// <summary>
    /// The neutrals run from light to dark. Both ends stop short of the extremes: White is 244,
    /// 241, 234 and Black is 28, 29, 33, so neither equals a pure white or black.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF4F1EA);
    public static readonly Color Cream = Color.Hex(0xEFE3C6);
    public static readonly Color Sand = Color.Hex(0xE6D2A0);
    public static readonly Color Stone = Color.Hex(0xCFC6B4);
    public static readonly Color Concrete = Color.Hex(0xB4B3AE);
    public static readonly Color Grey = Color.Hex(0x8C9096);
    public static readonly Color Slate = Color.Hex(0x5B6470);
    public static readonly Color Asphalt = Color.Hex(0x4A4E56);
    public static readonly Color Charcoal = Color.Hex(0x33363C);
    public static readonly Color Black = Color.Hex(0x1C1D21);

    public static readonly Color Steel = Color.Hex(0xA9B2BA);
    public static readonly Color Chrome = Color.Hex(0xDDE3E8);
    public static readonly Color Rust = Color.Hex(0x9A5433);
    public static readonly Color Gold = Color.Hex(0xE0B040);
    /// <summary>
    /// Seven steps lighter than Black in red, green and blue: 35, 36, 40 against 28, 29, 33.
    /// </summary>
    public static readonly Color Rubber = Color.Hex(0x232428);
    public static readonly Color Glass = Color.Hex(0x3F6478);
    public static readonly Color Wood = Color.Hex(0xA9784A);
    public static readonly Color DarkWood = Color.Hex(0x6A4630);
    public static readonly Color Leather = Color.Hex(0x7A4B2E);
    public static readonly Color Brick = Color.Hex(0xA9553F);
    public static readonly Color Terracotta = Color.Hex(0xC8673F);

    public static readonly Color Red = Color.Hex(0xD13B32);
    public static readonly Color Maroon = Color.Hex(0x7E2630);
    public static readonly Color Coral = Color.Hex(0xEE7B62);
    public static readonly Color Orange = Color.Hex(0xEE8A2C);
    public static readonly Color Yellow = Color.Hex(0xF5C83A);
    public static readonly Color Lime = Color.Hex(0xA4C93F);
    public static readonly Color Green = Color.Hex(0x3F9A52);
    public static readonly Color Forest = Color.Hex(0x2C6540);
    public static readonly Color Olive = Color.Hex(0x6E7540);
    public static readonly Color Mint = Color.Hex(0x9FD6B8);
    public static readonly Color Teal = Color.Hex(0x23948F);
    public static readonly Color Sky = Color.Hex(0x7DBDE6);
    public static readonly Color Blue = Color.Hex(0x2F6FC0);
    public static readonly Color Navy = Color.Hex(0x213659);
    public static readonly Color Purple = Color.Hex(0x7549A6);
    public static readonly Color Pink = Color.Hex(0xE98FB0);
    public static readonly Color Brown = Color.Hex(0x75503A);
    public static readonly Color Khaki = Color.Hex(0xB8A574);
    public static readonly Color Denim = Color.Hex(0x476690);

    /// <summary>
    /// Kept apart from Green and Forest, so that a change to those paints leaves the landscape as
    /// it is.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x78AE4E);
    public static readonly Color Leaf = Color.Hex(0x4F9440);
    public static readonly Color Soil = Color.Hex(0x7D5A3C);
    public static readonly Color Wheat = Color.Hex(0xDDBB58);
    public static readonly Color Sea = Color.Hex(0x1F7FA8);
    /// <summary>
    /// The only entry with a channel at the full 255, its red; green at 226 and blue at 160 make
    /// the light warm.
    /// </summary>
    public static readonly Color LampLight = Color.Hex(0xFFE2A0);
}
