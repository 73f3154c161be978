namespace Quayside.Engine;

public sealed partial record Settings
{
    /// <summary>A page that is fetched to learn whether there is internet. Without one, the room service is asked.</summary>
    public string ProbePage { get; init; } = "";

    /// <summary>Where a newer version of the game can be had.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The menu offers this page from its fourth start on.</summary>
    public string MoreGamesPage { get; init; } = "";

    /// <summary>1 to 10 on a host of official rooms, each of which has save slots of its own; otherwise 0.</summary>
    public int OfficialServer { get; init; }
}

public sealed partial record WorldSetup
{
    /// <summary>Shows a web page to the player. It is only ever given http and https addresses.</summary>
    public Action<Uri>? Browser { get; init; }
}

public sealed partial class World
{
    public void OpenLink(string link)
    {
        if (WebAddress(link) is { } address) Setup.Browser?.Invoke(address);
        else Log.Warning($"Not opened, because it is no web address: \"{link}\"");
    }

    internal static Uri? WebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
