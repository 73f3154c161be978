namespace Quayside.Game;

/// <summary>Decides when an advert is offered, pauses the game behind the offer, and pays for a watched video.</summary>
public sealed class AdShow : Behaviour
{
    const float FirstProbeDelay = 1;
    const float ProbeInterval = 10;
    const float RewardCooldown = 30;
    const int AdvertisingText = 106;

    /// <summary>Machines below this quality level are spared the paced adverts.</summary>
    const int LowestPacedQuality = 2;

    /// <summary>Absent in the menu.</summary>
    public sc_net_work? script_network;
    public sc_language? script_language;
    public AdServiceScript? ad_service;
    public Node? show_window;
    public gui_button2? ok;
    public Node? button_money;

    public bool activate = true;

    /// <summary>An advert is offered when more than this many periods of <see cref="timer"/> seconds have been played.</summary>
    public int show_index = 1;
    public int timer = 10;
    public int money = 500;

    public EnumWindowIndex current_window;
    public float temp_timer;
    public bool internet;

    /// <summary>The open window leads to a rewarded video.</summary>
    public bool reward;
    public bool activate_button = true;

    InternetProbe probe = null!;

    /// <summary>The window that announces an advert is open.</summary>
    public bool IsOffering { get; private set; }

    bool PlaysAlone => script_network is { script_game.multiplayer: false };

    public void Show()
    {
        if (!Enabled || !internet || IsOffering) return;
        IsOffering = true;
        show_window?.SetActive(true);
        if (script_language is not null) ok?.text = script_language.Text(AdvertisingText);
        Pause(true);
    }

    public void ShowButton()
    {
        if (IsOffering) return;
        Show();
        reward = IsOffering;
    }

    public void ShowReward()
    {
        if (!Enabled) return;
        reward = false;
        CloseOffer();
        ad_service?.ShowRewardBasedVideo();
    }

    public void ShowAdvertising()
    {
        if (!Enabled) return;
        CloseOffer();
        ad_service?.ShowInterstitial();
    }

    public void ShowBanner()
    {
        if (Enabled) ad_service?.RequestBanner();
    }

    public void AddMoney()
    {
        if (!internet || script_network is null) return;
        script_network.AddMoney(money);
        activate_button = false;
        button_money?.SetActive(false);
        Schedule(ActivateButton, RewardCooldown);
    }

    // Without internet at this moment, the next good probe brings the button back.
    public void ActivateButton()
    {
        activate_button = true;
        RefreshButton();
    }

    public void Pause(bool _active)
    {
        if (script_network is null) return;
        var windows = script_network.script_windows;
        if (_active) current_window = windows.window_index;
        windows.OpenWindow(_active ? EnumWindowIndex.empty_screen : current_window);
        if (PlaysAlone) Time.Scale = _active ? 0 : 1;
    }

    /// <summary>Paces by the clock alone, whatever the mode and quality, once it has been started.</summary>
    public void Timer()
    {
        Schedule(Timer, timer);
        if (CountPeriod()) Show();
    }

    protected override void FirstFrame()
    {
        ad_service = World.Find("AdService")?.Get<AdServiceScript>() ?? ad_service;
        ad_service?.screen.StopsTime = PlaysAlone;
        probe = Node.Add<InternetProbe>();
        Schedule(CheckInternet, FirstProbeDelay);
    }

    protected override void Update()
    {
        if (internet && activate && Time.Scale == 1 && PlaysAlone) Pace();
        if (ok?.TakePress() == true) Accept();
        if (ad_service is not { reward_money: true }) return;
        AddMoney();
        ad_service.reward_money = false;
    }

    void Pace()
    {
        if ((temp_timer += Time.Delta) < timer) return;
        temp_timer = 0;
        if (CountPeriod() && script_network!.script_game.quality >= LowestPacedQuality) Show();
    }

    /// <summary>True when an advert is due. The count outlasts a restart.</summary>
    bool CountPeriod()
    {
        int periods = Store.GetInt(MenuStateKeys.AdvertPacing) + 1;
        bool due = periods > show_index;
        Store.SetInt(MenuStateKeys.AdvertPacing, due ? 0 : periods);
        return due;
    }

    void Accept()
    {
        if (reward) ShowReward();
        else ShowAdvertising();
    }

    void CloseOffer()
    {
        if (IsOffering) Pause(false);
        IsOffering = false;
        show_window?.SetActive(false);
    }

    void CheckInternet()
    {
        Schedule(CheckInternet, ProbeInterval);
        wwwGETUrl();
    }

    void wwwGETUrl() => probe.Ask(reached =>
    {
        internet = reached;
        RefreshButton();
    });

    void RefreshButton() => button_money?.SetActive(internet && activate_button && !Net.IsMaster);
}
