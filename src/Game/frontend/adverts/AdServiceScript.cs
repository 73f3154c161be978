/*
 * Loads adverts and shows them on request or on a change of scene. OnCreate keeps one instance and
 * sets up the backup; FirstFrame creates the first provider and starts loading a poster and a
 * video, so the Request and Show calls belong after it. Update compares scene numbers, starts or
 * removes the banner and may show a poster. Show picks the provider, and the Closed handlers of
 * poster and video load the next one. A watched video, from either provider, ends as reward_money.
 */
namespace Quayside.Game;

/// <summary>Talks to the two advert providers and keeps a poster and a video loaded. It lives through all scenes.</summary>
public sealed class AdServiceScript : Behaviour
{
    public AdvertScreen screen = null!;

    public string ANDROID_Aplication_id = "", ANDROID_banner_id = "", ANDROID_inter_id = "", ANDROID_reward_id = "";

    /// <summary>The ids of a second platform; never used for requests.</summary>
    public string IOS_Aplication_id = "", IOS_banner_id = "", IOS_inter_id = "", IOS_reward_id = "";
    public string ALT_ADS_id = "", ALT_ADS_inter_id = "", ALT_ADS_reward_id = "";
    public BannerPlace banner_position;
    public bool test;

    /// <summary>Only the second provider is asked.</summary>
    public bool alt_ads;

    /// <summary>The numbers of the scenes that have a banner, and of those that begin with a poster.</summary>
    public int[] banner_scenes = [], inter_scenes = [];
    public int current_scene;

    /// <summary>A video has been watched and not yet paid for.</summary>
    public bool reward_money;

    string banner_adUnitId = "", inter_adUnitId = "", reward_adUnitId = "";
    AdvertProvider provider = null!;
    BackupAdvertProvider backup = null!;
    /// <summary>
    /// The video object is reused for each load, while a banner or poster is a new object every
    /// time.
    /// </summary>
    Advert? banner, interstitial, video;

    public void RequestBanner()
    {
        // The field is about to be overwritten, and nothing else here could remove the old banner
        // afterwards.
        banner?.Dispose();
        banner = provider.Create(AdvertKind.Banner, banner_adUnitId, banner_position);
        banner.Loaded += HandleAdLoaded;
        banner.Failed += HandleAdFailedToLoad;
        banner.Opened += HandleAdOpened;
        banner.Closed += HandleAdClosed;
        // Last, so that the handlers are in place before any event of this load.
        banner.Load(CreateAdRequest());
    }

    public void RequestInterstitial()
    {
        interstitial = provider.Create(AdvertKind.Interstitial, inter_adUnitId);
        interstitial.Loaded += HandleInterstitialLoaded;
        interstitial.Failed += HandleInterstitialFailedToLoad;
        interstitial.Opened += HandleInterstitialOpened;
        interstitial.Closed += HandleInterstitialClosed;
        interstitial.Load(CreateAdRequest());
    }

    public void RequestRewardBasedVideo() => video?.Load(CreateAdRequest());

    public void ShowInterstitial() => Show(interstitial, AdvertKind.Interstitial, ALT_ADS_inter_id, null, RequestInterstitial);

    public void ShowRewardBasedVideo() => Show(video, AdvertKind.Video, ALT_ADS_reward_id, ShowResult, RequestRewardBasedVideo);

    /// <summary>
    /// Or-ing keeps a reward still unpaid when the next video is skipped; two finished before
    /// payment count as one.
    /// </summary>
    public void ShowResult(AdvertResult _result) => reward_money |= _result == AdvertResult.Finished;

    protected override void OnCreate()
    {
        if (test)
        {
            // Must happen before FirstFrame, which copies the ids.
            ANDROID_banner_id = ANDROID_inter_id = ANDROID_reward_id = AdvertProvider.TestUnit;
            IOS_banner_id = IOS_inter_id = IOS_reward_id = AdvertProvider.TestUnit;
        }
        backup = new(screen, ALT_ADS_id, test);
        // A scene loaded again may bring a second node of this name; the one that Find does not
        // return destroys itself.
        if (World.Find(Node.Name) != Node) Node.Destroy();
        else Node.OutlivesScene = true;
    }

    protected override void FirstFrame()
    {
        (banner_adUnitId, inter_adUnitId, reward_adUnitId) = (ANDROID_banner_id, ANDROID_inter_id, ANDROID_reward_id);
        provider = new(screen, ANDROID_Aplication_id);
        video = provider.Create(AdvertKind.Video, reward_adUnitId);
        video.Rewarded += HandleRewardBasedVideoRewarded;
        video.Closed += HandleRewardBasedVideoClosed;
        RequestInterstitial();
        RequestRewardBasedVideo();
    }

    protected override void Update()
    {
        if (current_scene == World.SceneNumber) return;
        current_scene = World.SceneNumber;
        if (banner_scenes.Contains(current_scene)) RequestBanner();
        else banner?.Dispose();
        // Right after the start the poster may still be loading, and Show then turns to the
        // backup.
        if (inter_scenes.Contains(current_scene)) ShowInterstitial();
    }

    void Show(Advert? _advert, AdvertKind _kind, string _placement, Action<AdvertResult>? _finished, Action _request)
    {
        if (!alt_ads && _advert is { IsLoaded: true })
        {
            // No request here: HandleInterstitialClosed or HandleRewardBasedVideoClosed loads the
            // next one.
            _advert.Show();
            return;
        }
        if (backup.IsReady) backup.Show(_kind, _placement, _finished);
        // Starts a load even when the backup has just been shown, so that the first provider may
        // be ready next time.
        if (!alt_ads) _request();
    }

    AdvertRequest CreateAdRequest() => new(
        Settings.Adverts.TestDevices, Keyword: "game", Settings.Adverts.Gender, Settings.Adverts.Birthday, ForChildren: false,
        new Dictionary<string, string> { ["color_bg"] = "9B30FF" });

    void HandleAdLoaded() => Log.Info("HandleAdLoaded event received");

    void HandleAdFailedToLoad(string _message) => Log.Info("HandleFailedToReceiveAd event received with message: " + _message);

    void HandleAdOpened() => Log.Info("HandleAdOpened event received");

    void HandleAdClosed() => Log.Info("HandleAdClosed event received");

    void HandleInterstitialLoaded() => Log.Info("HandleInterstitialLoaded event received");

    /// <summary>
    /// No retry here; the next ShowInterstitial that finds nothing loaded asks again.
    /// </summary>
    void HandleInterstitialFailedToLoad(string _message) =>
        Log.Info("HandleInterstitialFailedToLoad event received with message: " + _message);

    void HandleInterstitialOpened() => Log.Info("HandleInterstitialOpened event received");

    void HandleInterstitialClosed()
    {
        Log.Info("HandleInterstitialClosed event received");
        if (interstitial is not { IsLoaded: true }) RequestInterstitial();
    }

    void HandleRewardBasedVideoClosed()
    {
        // The same object is loaded again, so the handlers from FirstFrame stay attached.
        if (video is not { IsLoaded: true }) RequestRewardBasedVideo();
    }

    void HandleRewardBasedVideoRewarded() => reward_money = true;
}
