/*
 * Loads the interstitial, rewarded and rewarded interstitial ads and connects their events. Each
 * request method checks the memory gate and calls Load, which creates the ad, attaches the shared
 * handlers and starts loading; the method then adds the handlers of its own format. Hold puts a
 * loaded ad into the slot from which the show methods take it. Each request method also passes
 * itself to Load as the reload callback, which keeps the cycle going. A reward is only stored in
 * giveReward here, and OnFrame runs it.
 */
using static Cogshift.Game.Ads.AppmetricaAnalytics;

namespace Cogshift.Game.Ads;

// Loading the full-screen ads. Each is loaded anew after it has closed or failed to show; a failed load is only logged.
public sealed partial class GoogleAdMobController
{
    public void RequestAndLoadInterstitialAd()
    {
        // Tested before the old ad is destroyed, so a request refused for lack of memory leaves
        // the slot as it was.
        if (!isRamAvailable())
        {
            return;
        }

        DestroyInterstitialAd();
        var ad = Load(AdKind.Interstitial, interstitialID, AdFormat.Interstitial, "Interstitial ad", RequestAndLoadInterstitialAd);
        ad.Loaded += () => Hold(ad, ref interstitialAd, "Interstitial ad loaded.");
        ad.Seen += () => GameMetrics.AdShown(AdKind.Interstitial, "admob", "inter");
        // The placement is read when the click arrives, not when the ad is loaded, so it is the
        // one set by the latest show call.
        ad.Clicked += () => Report("Interstitial", "Clicked", ad_placement_name_inter_admob);
        ad.Closed += () =>
        {
            AdsManager.RestartTimerIfDue();
            Report("Interstitial", "Closed", ad_placement_name_inter_admob);
        };
    }

    public void RequestAndLoadRewardedAd()
    {
        Log.Info("Requesting Rewarded ad.");
        if (!isRamAvailable())
        {
            return;
        }

        var ad = Load(AdKind.Rewarded, rewardAdUnitId, AdFormat.Rewarded, "Rewarded ad", RequestAndLoadRewardedAd);
        ad.Loaded += () => Hold(ad, ref rewardedAd, "Admob Rewarded ad loaded.");
        ad.Seen += () => GameMetrics.AdShown(AdKind.Rewarded, "admob", "rewardedAd");
        ad.Clicked += () => Report("Rewarded", "Clicked", ad_placement_name_rwd_admob);
        ad.Closed += () => Report("Rewarded", "Closed", ad_placement_name_rwd_admob);
        ad.Rewarded += () =>
        {
            // RewardAction is read at this moment because NShowRewardedAd sets it long after this
            // handler was attached.
            giveReward = RewardAction;
            Report("Rewarded", "Complete", ad_placement_name_rwd_admob);
        };
    }

    public void RequestAndLoadRewardedInterstitialAd()
    {
        Log.Info("Requesting Rewarded Interstitial ad.");
        if (!isRamAvailable())
        {
            return;
        }

        var ad = Load(
            AdKind.RewardedInterstitial, rewardInterstitialAdUnitId, AdFormat.RewardedInter, "Rewarded intersitial ad",
            RequestAndLoadRewardedInterstitialAd);
        ad.Loaded += () => Hold(ad, ref rewardedInterstitialAd, "Rewarded interstitial ad loaded.");
        // This format takes no callback, so its reward is the standard grant whatever RewardAction
        // holds.
        ad.Rewarded += () => giveReward = Data_PY.RewardedAdWatched;
    }

    /// <summary>Starts a load, with the logging, revenue report and reloading that all three formats share.</summary>
    private static FullScreenAd Load(AdKind kind, string unit, AdFormat format, string name, Action reload)
    {
        var ad = AdNetwork.Current.FullScreen(kind, unit);
        LogUse(ad, name);
        ReportRevenueOf(ad, format);
        ad.LoadFailed += error => LogLoadFailure(error, name, format);
        ad.Opened += () => Log.Info($"{name} opening.");
        ad.Closed += () => Log.Info($"{name} closed.");
        // The reload passes the memory gate again. If that is shut, no load starts, and a later
        // show call that finds no ready ad makes the request.
        ad.Closed += reload;
        ad.ShowFailed += error =>
        {
            Log.Info($"{name} failed to show with error: {error}");
            reload();
        };
        ad.Load();
        return ad;
    }

    private static void Hold(FullScreenAd ad, ref FullScreenAd? slot, string logLine)
    {
        Log.Info(logLine);
        // Until this runs the new ad is not in the slot, so a show call during loading cannot pick
        // it up.
        slot = ad;
    }

    private static void LogUse(Advert ad, string name)
    {
        ad.Seen += () => Log.Info($"{name} recorded an impression.");
        ad.Clicked += () => Log.Info($"{name} recorded a click.");
    }

    /// <summary>A failure that comes without a reason is the one that the analytics services hear of.</summary>
    private static void LogLoadFailure(string error, string name, AdFormat format)
    {
        if (error.Length > 0)
        {
            Log.Info($"{name} failed to load with error: {error}");
            return;
        }

        Log.Info($"{name} failed to load.");
        // Interstitials are sent under the short name "Inter"; other formats use their own name,
        // such as "Rewarded".
        AnalyticsManager.SendAdFailEvent("Admob", format == AdFormat.Interstitial ? "Inter" : format.ToString(), "FailedToLoad");
    }
}
