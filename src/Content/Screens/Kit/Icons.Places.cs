/*
 * Creates one static texture per symbol by handing path strings to Draw, with O and R supplying
 * circles and rounded rectangles. Draw strokes its first string and fills its second, so the same
 * shape is an outline in one and a solid in the other; icons without strokes name the fill
 * argument. The initialisers read no other static field, only literals and the results of O and R,
 * so they do not depend on the order in which the partial class is initialised.
 */
namespace Quayside.Content;

// Shops, jobs and other places of the map.
public static partial class Icons
{
    public static readonly Texture House = Draw(fill: "M12 2.5L1.5 12h3v9H10v-6h4v6h5.5v-9h3z");
    /// <summary>
    /// The knob's circle runs against the direction of the door's outline, which makes it a hole
    /// rather than more white.
    /// </summary>
    public static readonly Texture Door = Draw("M3 21h18", "M6 21V3h12v18z" + O(14.8f, 12.5f, 1.2f));
    public static readonly Texture Bed = Draw("M3 5v15 M3 16.5h18V20", O(7.5f, 11.5f, 2.2f) + "M11 9h7a4 4 0 0 1 4 4v3H11z");
    public static readonly Texture Cart = Draw("M2 4h3l3 12h11", "M5.8 6.5H22l-2.3 7H7.5z" + O(9, 20, 1.7f) + O(17.5f, 20, 1.7f));
    public static readonly Texture Bank = Draw(
        "M6 11.5v5 M10 11.5v5 M14 11.5v5 M18 11.5v5",
        "M12 2l9.5 5v2h-19V7z M2.5 19h19v2.5h-19z");
    public static readonly Texture Prison = Draw(R(3.5f, 3.5f, 17, 17, 2) + "M8 3.5v17 M12 3.5v17 M16 3.5v17 M3.5 12h17");
    /// <summary>
    /// Numbers may touch: "3.5.4-2.6" reads as 3.5, .4 and -2.6, because a second point or a minus
    /// sign starts a new number.
    /// </summary>
    public static readonly Texture Police = Draw(
        fill: "M12 2l8.5 3v6c0 5-3 9-8.5 11C6.5 20 3.5 16 3.5 11V5z"
        + " M12 6.5l1.5 3.2 3.5.4-2.6 2.4.7 3.5-3.1-1.7L8.9 16l.7-3.5L7 10.1l3.5-.4z");
    public static readonly Texture Hospital = Draw(fill: "M8.8 3h6.4v5.8H21v6.4h-5.8V21H8.8v-5.8H3V8.8h5.8z");
    public static readonly Texture Flame = Draw(
        fill: "M12.5 1.5c0 5 7 7.5 7 13a7.5 7.5 0 0 1-15 0c0-2.5 1-4.5 3-6.5.3 2 1 2.5 1.5 3 0-4 1-7 3.5-9.5z"
        + " M12 13c-4.5 4-2.5 7 0 7s4.5-3 0-7z");
    public static readonly Texture Water = Draw(fill: "M12 2c4 5.5 7 9 7 13a7 7 0 0 1-14 0c0-4 3-7.5 7-13z");
    public static readonly Texture Anchor = Draw(
        O(12, 5, 2.3f) + "M12 7.5V21 M8 11h8 M4 14c0 9 16 9 16 0 M2.5 15.5L4 14l2 1 M21.5 15.5L20 14l-2 1");
    public static readonly Texture Briefcase = Draw("M8.5 7V4h7v3", "M2.5 7h19v5.5h-19z M2.5 14H10v1.5h4V14h7.5v6.5h-19z");
    public static readonly Texture Broom = Draw(
        "M20.5 3l-7 8",
        "M11 9.5l4.5 4-1.5 2-5-4.5z M8 12l5.2 4.7C12.5 19 11.5 20.5 10 22c-3.5-1-6-3-8-6.5 2.5-.5 4.5-1.5 6-3.5z");
    public static readonly Texture Bin = Draw("M4 6h16 M9.5 6V3.5h5V6", "M5.5 8.5h13l-1 13h-11z M9 11v8h1.5v-8z M13.5 11v8H15v-8z");
    /// <summary>
    /// The lower leaves repeat the upper ones 6 units further down. The first upper leaf returns by
    /// an absolute C, so moving it takes more than a new starting point; the other side leaves are
    /// relative throughout.
    /// </summary>
    public static readonly Texture Wheat = Draw(
        "M12 22V9",
        "M12 1.5c2.8 2.5 2.5 5 0 7-2.5-2-2.8-4.5 0-7z M5.5 7c3.5.3 5.5 2 5.5 5.5C7.5 12.2 5.5 10.5 5.5 7z"
        + " M18.5 7c-3.5.3-5.5 2-5.5 5.5 3.5-.3 5.5-2 5.5-5.5z"
        + "M5.5 13c3.5.3 5.5 2 5.5 5.5-3.5-.3-5.5-2-5.5-5.5z M18.5 13c-3.5.3-5.5 2-5.5 5.5 3.5-.3 5.5-2 5.5-5.5z");
    public static readonly Texture Corn = Draw(
        fill: "M12 1.5c3.5 1 4.3 6 4 9.5-2 1.3-3.3 3-4 5-.7-2-2-3.7-4-5-.3-3.5.5-8.5 4-9.5z"
        + " M3.5 10.5c5 1 8 5 8 11.5-6 0-5.5-7-8-11.5z M20.5 10.5c-5 1-8 5-8 11.5 6 0 5.5-7 8-11.5z");
    public static readonly Texture Crane = Draw("M8 21V3 M4 21h8 M3 8h18L8 3 3 8 M18 8v5", "M15 13h6v4.5h-6z");
    public static readonly Texture Factory = Draw(
        fill: "M2.5 21V3H7v9l7-4.5V12l7.5-4.5V21z M9 15.5v2.5h3v-2.5z M15.5 15.5v2.5h3v-2.5z");
    /// <summary>
    /// The three blocks end at 8, 14.8 and 21.5 and the next ones start at 9.2 and 16, which leaves
    /// two gaps of 1.2 units as hoops.
    /// </summary>
    public static readonly Texture Barrel = Draw(fill: R(5, 2.5f, 14, 5.5f, 1) + R(5, 9.2f, 14, 5.6f, 1) + R(5, 16, 14, 5.5f, 1));
    /// <summary>
    /// The stroked border closes off the unfilled squares, which would otherwise have no edge on
    /// the outside of the flag.
    /// </summary>
    public static readonly Texture Race = Draw(
        "M4 3v18 M4 4h16v11H4",
        "M4 4h4v3.7H4z M12 4h4v3.7h-4z M8 7.7h4v3.6H8z M16 7.7h4v3.6h-4z M4 11.3h4V15H4z M12 11.3h4V15h-4z");
    public static readonly Texture Crown = Draw("M5 20h14", "M2.5 6.5L8 11l4-7.5 4 7.5 5.5-4.5-2 10.5h-15z");
    public static readonly Texture Mission = Draw(fill: "M9.5 2.5h5L13.7 15h-3.4z" + O(12, 19.3f, 2.3f));
    public static readonly Texture Dot = Draw(fill: O(12, 12, 10));
}
