namespace Quayside.Game;

/// <summary>The colours of good and bad news, friends and foes. The pure ones glare over the city and vanish on dark panels.</summary>
public static class Tints
{
    public static readonly Color Red = Color.Hex(0xff5c57), Green = Color.Hex(0x5fd97a), Blue = Color.Hex(0x6cb2ff);

    /// <summary>Brighter than any lawn or tree that a mark is seen against.</summary>
    public static readonly Color MapGreen = Color.Hex(0x2bff66);
}
