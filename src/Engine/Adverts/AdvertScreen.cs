namespace Quayside.Engine;

/// <summary>An advertiser's pictures: a 16:9 sheet and a strip for the banner.</summary>
public sealed record Poster(Texture Sheet, Texture Strip, Texture Billboard);

/// <summary>
/// Where the providers show their adverts. A poster or a video lies over everything and takes all input.
/// A poster closes by itself after a while, so that an unattended host is not held up.
/// </summary>
public sealed class AdvertScreen : Behaviour
{
    public const float PosterSeconds = 6;
    public const float VideoSeconds = 12;

    /// <summary>How long after a poster or video has run out a key or click meant to close it is still taken by it.</summary>
    public const float LingerSeconds = 1;

    const int VideoSlides = 3;
    const float VideoZoom = 0.05f;
    const int OverEverything = -100_000;

    static readonly Rect SheetPlace = new(192, 72, 896, 504);
    static readonly Rect ClosePlace = new(1032, 596, 56, 52);
    static readonly Rect BarPlace = new(192, 617, 816, 10);
    static readonly Vector2 BannerSize = new(320, 50);
    static readonly Key[] ClosingKeys = [Key.Escape, Key.Enter, Key.MouseLeft];

    Showing? showing;
    int next = -1;

    public IReadOnlyList<Poster> Posters { get; set; } = [];

    public Texture? CloseIcon { get; set; }

    /// <summary>Shown beside a video's progress, as what the player is waiting for.</summary>
    public Texture? RewardIcon { get; set; }

    /// <summary>The game stands still under a poster or a video.</summary>
    public bool StopsTime { get; set; }

    public bool IsOpen => showing is not null;

    public (Poster Poster, BannerPlace Place)? Banner { get; internal set; }

    internal Poster? NextPoster()
    {
        if (Posters.Count == 0) return null;
        next = next < 0 ? Random.Range(0, Posters.Count) : (next + 1) % Posters.Count;
        return Posters[next];
    }

    internal bool Open(Poster poster, AdvertKind kind, bool test, Action<AdvertResult>? closed)
    {
        if (IsOpen) return false;
        int more = kind == AdvertKind.Video ? VideoSlides - 1 : 0;
        Poster[] slides = [poster, .. Enumerable.Range(0, more).Select(_ => NextPoster()!)];
        showing = new(slides, kind == AdvertKind.Video, test, Time.UnscaledNow, Time.Scale, closed);
        Input.Captured = true;
        return true;
    }

    protected override void DrawUi()
    {
        Ui.Depth = IsOpen ? OverEverything : 0;
        if (showing is { } shown) Run(shown);
        else if (Banner is var (poster, place)) DrawBanner(poster, place);
    }

    void Run(Showing shown)
    {
        Input.PointerLocked = false;
        if (StopsTime) Time.Scale = 0;

        float progress = (Time.UnscaledNow - shown.OpenedAt) / (shown.IsVideo ? VideoSeconds : PosterSeconds);
        if (progress >= 1) Close(shown, AdvertResult.Finished);
        else if (WantsToClose(shown)) Close(shown, AdvertResult.Skipped);
        else Draw(shown, progress);
    }

    // A stray click must not cost the player a video's reward, but any will do for a poster.
    bool WantsToClose(Showing shown)
    {
        if (Time.UnscaledNow == shown.OpenedAt) return false;
        foreach (var touch in Input.CapturedTouches)
        {
            var point = touch.Position with { Y = Ui.Height - touch.Position.Y };
            if (touch.Phase == TouchPhase.Began && (!shown.IsVideo || OnStage(ClosePlace).Contains(point))) return true;
        }
        return Input.PressedInText(Key.Escape) || (!shown.IsVideo && Input.PressedInText(Key.Enter));
    }

    void Close(Showing shown, AdvertResult result)
    {
        showing = null;
        Input.Captured = false;
        foreach (var key in ClosingKeys) Input.Consume(key);

        // The player who reaches for Esc or the close button as the bar fills meant the advert, not the window under
        // it. A click anywhere else is aimed at what is now on screen.
        if (result == AdvertResult.Finished) Input.Swallow(ClosingKeys, LingerSeconds, FromBottom(OnStage(ClosePlace)));
        Time.Scale = shown.TimeScale;
        shown.Closed?.Invoke(result);
    }

    void Draw(Showing shown, float progress)
    {
        Ui.Picture(new Rect(0, 0, Ui.Width, Ui.Height), Texture.White, Color.Black.WithAlpha(0.8f));

        float slide = progress * shown.Slides.Length;
        var sheet = OnStage(SheetPlace);
        float zoom = shown.IsVideo ? 1 + VideoZoom * (slide % 1) : 1;
        Ui.Picture(Rect.Around(sheet.Centre, sheet.Size * zoom), shown.Slides[(int)slide].Sheet);
        if (shown.IsTest) Ui.Box(sheet with { Width = 0.1f * sheet.Width, Height = 0.08f * sheet.Height }, "Test");

        var bar = OnStage(BarPlace);
        Ui.Picture(bar, Ui.Skin.SliderTrack);
        Ui.Picture(bar with { Width = MathF.Max(bar.Height, bar.Width * progress) }, Ui.Skin.SliderFill);
        if (shown.IsVideo) Ui.Picture(OnStage(new(BarPlace.X - 52, ClosePlace.Y + 6, 40, 40)), RewardIcon);

        var (close, style) = (OnStage(ClosePlace), Ui.Skin.Button);
        Ui.Picture(close, (Ui.PointsAt(close) ? style.Hovered : null) ?? style.Background);
        Ui.Caption(close, CloseIcon, null, style);
        Ui.KeyCap(close, Key.Escape);
    }

    void DrawBanner(Poster poster, BannerPlace place)
    {
        var align = place switch
        {
            BannerPlace.Top => Align.Top,
            BannerPlace.Bottom => Align.Bottom,
            BannerPlace.TopLeft => Align.TopLeft,
            BannerPlace.TopRight => Align.TopRight,
            BannerPlace.BottomLeft => Align.BottomLeft,
            BannerPlace.BottomRight => Align.BottomRight,
            _ => Align.Centre,
        };
        var size = BannerSize * Ui.Scale;
        Ui.Picture(new Rect(align.Place(size, Ui.Stage(null).Inset(10 * Ui.Scale)), size), poster.Strip);
    }

    Rect FromBottom(Rect place) => place with { Y = Ui.Height - place.YMax };

    Rect OnStage(Rect place) => new(Ui.Stage(Align.Centre).Position + place.Position * Ui.Scale, place.Size * Ui.Scale);

    sealed record Showing(Poster[] Slides, bool IsVideo, bool IsTest, float OpenedAt, float TimeScale,
        Action<AdvertResult>? Closed);
}
