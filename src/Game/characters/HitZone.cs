namespace Quayside.Game;

/// <summary>The tags on a man's bones. The arms count as body; the legs carry the tag that halves damage.</summary>
public static class HitZone
{
    public const string Head = "head";
    public const string Body = "body";
    public const string Legs = "hands";
}
