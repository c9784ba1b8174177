using static Cogshift.Game.Ads.AppmetricaAnalytics;

namespace Cogshift.Game.Ads;

/// <summary>
/// Drives the second ad network: the fallback for interstitial and rewarded ads, the source of the medium rectangle, and one of
/// the two sources of the top banner.
/// </summary>
public sealed partial class GoogleAdMobController : Component
{
    public static GoogleAdMobController instance = null!;

    public static string ad_placement_name_inter_admob = "";
    public static string ad_placement_name_rwd_admob = "";
    public static string _currentRewardPlacement = "";

    public string interstitialID = PlatformSettings.Current.Units.Interstitial;
    public string rewardAdUnitId = PlatformSettings.Current.Units.Rewarded;
    public string rewardInterstitialAdUnitId = PlatformSettings.Current.Units.RewardedInterstitial;

    private FullScreenAd? interstitialAd;
    private FullScreenAd? rewardedAd;
    private FullScreenAd? rewardedInterstitialAd;

    /// <summary>What a completed view has earned. It is granted in the next frame of the game.</summary>
    private Action? giveReward;

    /// <summary>What the rewarded ad on screen earns if it is watched.</summary>
    private Action RewardAction = Data_PY.RewardedAdWatched;

    public bool isRamAvailable() => MemoryGate.IsOpen();

    public bool isRewardedAdLoaded() => rewardedAd is { IsReady: true };

    public void ShowInterstitialAd(string _placement)
    {
        ad_placement_name_inter_admob = _placement;

        // Some triggers come straight here, and the remote switch must hold for them too.
        if (isRamAvailable() && GARemoteconfigg.Instance.Inter_Ads_Status && !TryShow(interstitialAd, "Interstitial", _placement))
        {
            Log.Info("Interstitial ad is not ready yet.");
            RequestAndLoadInterstitialAd();
        }
    }

    public void ShowRewardAd(string _placement) => NShowRewardedAd(Data_PY.RewardedAdWatched, _placement);

    /// <summary>Shows a rewarded ad whose reward is the callback, in place of the dispatcher's grant.</summary>
    public void NShowRewardedAd(Action Callback, string placement)
    {
        ad_placement_name_rwd_admob = placement;
        Report("Rewarded", "Click", placement);
        if (TryShow(rewardedAd, "Rewarded", placement))
        {
            RewardAction = Callback;
        }
        else
        {
            RequestAndLoadRewardedAd();
        }
    }

    public void ShowRewardedInterstitialAd(string placement)
    {
        if (!isRamAvailable())
        {
            return;
        }

        if (TryShow(rewardedInterstitialAd, "Rewarded", placement))
        {
            _currentRewardPlacement = placement;
        }
        else
        {
            RequestAndLoadRewardedInterstitialAd();
        }
    }

    public void DestroyInterstitialAd() => Empty(ref interstitialAd);

    public void OpenAdInspector() => AdNetwork.Current.Inspect(error =>
        Log.Info(error is null ? "Ad inspector opened successfully." : $"Ad inspector failed to open with error: {error}"));

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Entity.KeepAcrossScenes();
        AdNetwork.Current.Initialize([AdNetwork.Simulator], LoadFirstAds);
    }

    protected override void OnFrame()
    {
        var earned = giveReward;
        giveReward = null;
        earned?.Invoke();
    }

    private static bool TryShow(FullScreenAd? ad, string type, string placement)
    {
        var ready = ad is { IsReady: true };
        if (ready)
        {
            AdsManager.IsInterPresent = true;
            ad!.Show();
        }

        Report(type, ready ? "Show" : "Fail", placement);
        return ready;
    }

    private static void Report(string type, string action, string placement) =>
        AnalyticsManager.instance.SendAdEvent("Admob", type, action, placement);

    private static void ReportRevenueOf(Advert ad, AdFormat format) =>
        ad.Paid += impression => AnalyticsManager.instance.AdjustRevReport_Admob(impression.Micros, format, ad.Unit);

    private static void Empty<T>(ref T? slot) where T : Advert
    {
        slot?.Destroy();
        slot = null;
    }

    private void LoadFirstAds()
    {
        if (isRamAvailable())
        {
            RequestBannerAd();
            RequestAndLoadInterstitialAd();
            RequestAndLoadRewardedAd();
        }

        AppOpenAdLauncher.instance.LoadAppOpen();
    }
}
