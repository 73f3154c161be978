namespace Quayside.Engine;

public enum AdvertKind { Banner, Interstitial, Video }

public enum BannerPlace { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Centre }

/// <summary>What a provider is told about the player. The local ones keep it to themselves and show everybody the same.</summary>
public sealed record AdvertRequest(
    IReadOnlyList<string> TestDevices, string Keyword, string Gender, DateOnly Birthday, bool ForChildren,
    IReadOnlyDictionary<string, string> Extras);

/// <summary>The main provider, whose adverts are loaded ahead and then shown. It is local and contacts nobody.</summary>
public sealed class AdvertProvider(AdvertScreen screen, string applicationId)
{
    /// <summary>Any kind of advert can be asked for under this id, and is then marked as a test.</summary>
    public const string TestUnit = "test";

    internal AdvertScreen Screen => screen;

    internal bool HasAccount => applicationId != "";

    public Advert Create(AdvertKind kind, string unit, BannerPlace place = default) => new(this, kind, unit, place);
}

/// <summary>One advert of the main provider. Showing it uses it up; a banner shows as soon as it is loaded.</summary>
public sealed class Advert(AdvertProvider provider, AdvertKind kind, string unit, BannerPlace place) : IDisposable
{
    Poster? poster;

    public event Action? Loaded, Opened, Rewarded, Closed;

    public event Action<string>? Failed;

    public bool IsLoaded => poster is not null;

    public AdvertRequest? Request { get; private set; }

    public void Load(AdvertRequest request)
    {
        Request = request;
        poster = provider.HasAccount && unit != "" ? provider.Screen.NextPoster() : null;
        if (poster is null)
        {
            Failed?.Invoke("No advert is available.");
            return;
        }
        Loaded?.Invoke();
        if (kind != AdvertKind.Banner) return;
        provider.Screen.Banner = (poster, place);
        Opened?.Invoke();
    }

    public void Show()
    {
        if (poster is null || !provider.Screen.Open(poster, kind, unit == AdvertProvider.TestUnit, Finish)) return;
        poster = null;
        Opened?.Invoke();
    }

    public void Dispose()
    {
        if (kind == AdvertKind.Banner && IsLoaded)
        {
            provider.Screen.Banner = null;
            Closed?.Invoke();
        }
        poster = null;
    }

    void Finish(AdvertResult result)
    {
        if (kind == AdvertKind.Video && result == AdvertResult.Finished) Rewarded?.Invoke();
        Closed?.Invoke();
    }
}

public enum AdvertResult { Failed, Skipped, Finished }

/// <summary>The second provider, which needs no loading. It is local too.</summary>
public sealed class BackupAdvertProvider(AdvertScreen screen, string gameId, bool test)
{
    public bool IsReady => gameId != "" && screen.Posters.Count > 0 && !screen.IsOpen;

    public void Show(AdvertKind kind, string placement, Action<AdvertResult>? finished = null)
    {
        bool shown = IsReady && placement != "" && screen.Open(screen.NextPoster()!, kind, test, finished);
        if (!shown) finished?.Invoke(AdvertResult.Failed);
    }
}
