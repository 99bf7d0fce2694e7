namespace Tumblefen.Frontend;

/// <summary>The game's one gateway to the ad service. Play never waits for an ad.</summary>
public sealed class AdsManager : SingeltonBase<AdsManager>
{
    public const int InterstitialFirst = 1;
    public const int VideoFirst = 2;

    const string DefaultTag = "default";
    const string RECT = "rect";
    const int RectBannerInset = 320;
    const float StandardDpi = 160;

    AdEvents? caller;

    public delegate void AdEvents();

    /// <summary>A panel is open beside which the rectangle banner replaces the bottom one.</summary>
    public bool isRectZone { get; set; }

    public bool isRewardedAdLoaded { get; private set; }

    IAdService Ads => Engine.Ads;

    /// <summary>The height of the bottom banner in pixels, at the nearest whole screen density.</summary>
    public static int CalculateBannerHeight() =>
        (int)BannerHeightAt(MathF.Round(Engine.Current.Screen.Dpi / StandardDpi));

    /// <summary>The height of the bottom banner in pixels, at the exact screen density.</summary>
    public static float adHeight() => BannerHeightAt(Engine.Current.Screen.Dpi / StandardDpi);

    /// <summary>Shows the preferred kind of ad if one is ready, else the other kind if one is.</summary>
    /// <param name="i"><see cref="InterstitialFirst"/>, or anything else to prefer a video.</param>
    public void ShowInterstitial(int i)
    {
        var (first, second) = i == InterstitialFirst
            ? (AdKind.Interstitial, AdKind.Video)
            : (AdKind.Video, AdKind.Interstitial);
        if (Ads.IsReady(first, DefaultTag))
            Ads.Show(first, DefaultTag);
        else if (Ads.IsReady(second, DefaultTag))
            Ads.Show(second, DefaultTag);
    }

    /// <param name="CallbackFunction">Called only if the reward turns out to be valid.</param>
    public void ShowRewardedVideoAd(AdEvents CallbackFunction)
    {
        caller = CallbackFunction;
        Ads.Show(AdKind.RewardedVideo, DefaultTag);
    }

    public void ShowRectBanner()
    {
        if (Ads.IsReady(AdKind.Banner, RECT))
            Ads.ShowBanner(RECT, new Vector2(Screen.Width - RectBannerInset, 0));
    }

    public void HideRectBanner()
    {
        if (Ads.IsReady(AdKind.Banner, DefaultTag))
            Ads.ShowBanner(DefaultTag);
        Ads.HideBanner(RECT);
    }

    /// <summary>The banners are the same in play and in the menu, so there is nothing to change.</summary>
    public void SetGamePlayBanner()
    {
    }

    /// <inheritdoc cref="SetGamePlayBanner"/>
    public void SetMenuBanner()
    {
    }

    public void LoeadRewardedAd()
    {
        isRewardedAdLoaded = false;
        Ads.Load(AdKind.RewardedVideo, DefaultTag);
    }

    protected override void OnActivate()
    {
        Ads.ConfigurationLoaded += OnAdConfigLoaded;
        Ads.ConfigurationFailed += OnAdConfigFailToLoad;
        Ads.AdAvailable += OnAdAvailable;
        Ads.AdClosed += OnAdClosed;
        Ads.RewardValidated += OnRewardVideoValidated;
    }

    protected override void OnDeactivate()
    {
        Ads.ConfigurationLoaded -= OnAdConfigLoaded;
        Ads.ConfigurationFailed -= OnAdConfigFailToLoad;
        Ads.AdAvailable -= OnAdAvailable;
        Ads.AdClosed -= OnAdClosed;
        Ads.RewardValidated -= OnRewardVideoValidated;
    }

    protected override void OnStart() => Ads.Initialise();

    static float BannerHeightAt(float density) => density * (Engine.Current.Screen.Height / density) switch
    {
        > 720 => 90,
        > 400 => 50,
        _ => 32,
    };

    void OnAdConfigLoaded()
    {
        Ads.RequestBanner(BannerSize.Smart, DefaultTag);
        Ads.RequestBanner(BannerSize.MediumRectangle, RECT);
        Ads.Load(AdKind.Video, DefaultTag);
        Ads.Load(AdKind.Interstitial, DefaultTag);
        LoeadRewardedAd();
    }

    void OnAdConfigFailToLoad(string reason) => isRewardedAdLoaded = false;

    void OnAdAvailable(AdKind kind)
    {
        if (kind == AdKind.RewardedVideo)
            isRewardedAdLoaded = true;
        else if (kind == AdKind.Banner && isRectZone)
            ShowRectBanner();
        else if (kind == AdKind.Banner)
            HideRectBanner();
    }

    void OnAdClosed(AdKind kind)
    {
        if (kind == AdKind.RewardedVideo)
            LoeadRewardedAd();
        else if (kind == AdKind.Video)
            Ads.Load(AdKind.Video, DefaultTag);
    }

    void OnRewardVideoValidated(AdReward reward)
    {
        Log.Info($"I got {reward.Amount} of {reward.Name}   tag={reward.Tag} IsRewardValid {reward.IsValid}"
            + $" CustomJson: {reward.CustomText}");
        if (reward.IsValid)
            caller?.Invoke();
    }
}
