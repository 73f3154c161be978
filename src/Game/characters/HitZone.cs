namespace Quayside.Game;

/// <summary>The tags on a man's bones. The arms count as body; the legs carry the tag that halves damage.</summary>
public static class HitZone
{
    public const string Head = "head";
    public const string Body = "body";
    public const string Legs = "hands";

    /// <summary>How much a hit there counts when nothing covers it.</summary>
    public static float Factor(string _zone) => _zone switch
    {
        Head => 3,
        Legs => 0.5f,
        _ => 1,
    };
}
