namespace Quayside.Engine;

/// <summary>A family of the system's fonts. Whatever it lacks is taken from other families.</summary>
/// <param name="Width">Below 1 the letters are narrowed.</param>
public sealed record Font(string Family, bool IsBold = false, float Width = 1)
{
    // The Latin and Cyrillic letters of this family are narrower and cleaner than DejaVu's.
    public static readonly Font Regular = new("Noto Sans CJK JP");
    public static readonly Font Bold = new("Noto Sans CJK JP", IsBold: true);
    public static readonly Font Wide = new("DejaVu Sans", IsBold: true);
    public static readonly Font Serif = new("DejaVu Serif", IsBold: true);
    public static readonly Font Mono = new("DejaVu Sans Mono", IsBold: true);
}

/// <summary>
/// The languages that need letters of their own: Japanese and Chinese draw many of the same characters differently, and the
/// usual font lacks some Turkish ones.
/// </summary>
public enum Lettering { Common, Turkish, Japanese, Chinese }
