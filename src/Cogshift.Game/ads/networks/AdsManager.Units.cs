/*
 * Connects the mediated interstitial, rewarded and app-open ads to their callbacks. OnStart passes
 * SetUpUnits to the mediation service on high-end devices only; it creates the first two units and
 * starts their first loads. From then on those two restock themselves: closing or failing to show
 * asks for the next ad, and a failed load is tried again after a growing delay. The app-open unit
 * is created at its first use and has no such delay.
 */
namespace Cogshift.Game.Ads;

// The mediated full-screen units: what their callbacks do, and how failed loads are tried again.
public sealed partial class AdsManager
{
    private const int LongestBackOff = 6;

    private FullScreenAd? interstitial;
    private FullScreenAd? rewarded;
    private FullScreenAd? appOpen;
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    private FullScreenAd AppOpen => appOpen ??= Mediation.Current.FullScreen(AdKind.AppOpen, AppOpenAdUnitId);

    public bool IsMaxInterstitialReady() => interstitial is { IsReady: true };

    public bool IsMaxRewardedReady() => rewarded is { IsReady: true };

    public void InitAOA()
    {
        // The property returns the same unit each time, so a second call to InitAOA would attach
        // these handlers twice.
        AppOpen.Opened += AppOpen.Load;
        AppOpen.Closed += AppOpen.Load;
        AppOpen.Paid += ReportRevenue;
    }

    private static void ReportRevenue(Impression impression) =>
        AnalyticsManager.instance.AdjustRevReport_Max(impression.Unit, impression);

    /// <summary>2, 4, 8 and so on up to 64 seconds.</summary>
    private static float BackOff(int failures) => 1 << Math.Min(LongestBackOff, failures);

    private static void LoadIfMemoryAllows(FullScreenAd? unit)
    {
        // With the memory gate shut the request is skipped, not queued, and as Load is not called,
        // no retry follows from it.
        if (CheckAvailableMemory())
        {
            unit?.Load();
        }
    }

    private void SetUpUnits()
    {
        // From here on, OnAppPause may show or load an app-open ad when the game resumes.
        sdkInitialized = true;
        SetUpInterstitial();
        SetUpBanner();
        SetUpRewarded();
    }

    private void SetUpInterstitial()
    {
        interstitial = Mediation.Current.FullScreen(AdKind.Interstitial, InterstitialAdUnitId);
        interstitial.Loaded += () => interstitialRetryAttempt = 0;
        // The count rises before the delay is worked out: the first failure waits 1 << 1, or 2
        // seconds, and the seventh is held at 1 << 6, or 64. A successful load starts the count
        // again.
        interstitial.LoadFailed += _ => After(BackOff(++interstitialRetryAttempt), LoadInterstitial);
        interstitial.ShowFailed += _ => LoadInterstitial();
        interstitial.Opened += () => GameMetrics.AdShown(AdKind.Interstitial, "maxinter", InterstitialAdUnitId);
        interstitial.Paid += ReportRevenue;
        interstitial.Clicked += () =>
        {
            interstitialRetryAttempt = 0;
            Report("Interstitial", "Clicked", ad_placement_name_inter);
        };
        interstitial.Closed += () =>
        {
            RestartTimerIfDue();
            Report("Interstitial", "Closed", ad_placement_name_inter);
            LoadInterstitial();
        };
        // The load comes last, when the handlers are attached, so that its outcome finds them in
        // place.
        LoadInterstitial();
    }

    private void SetUpRewarded()
    {
        rewarded = Mediation.Current.FullScreen(AdKind.Rewarded, RewardedAdUnitId);
        rewarded.Loaded += () => rewardedRetryAttempt = 0;
        rewarded.LoadFailed += _ => After(BackOff(++rewardedRetryAttempt), LoadRewardedAd);
        rewarded.Clicked += () => Report("Rewarded", "Clicked", ad_placement_name_rwd);
        // The grant hangs on this event and not on Closed, so closing the ad does not by itself
        // give the reward.
        rewarded.Rewarded += Data_PY.RewardedAdWatched;
        rewarded.Paid += ReportRevenue;
        rewarded.ShowFailed += _ =>
        {
            Log.Info("Rewarded ad FailedToDisplayEvent");
            LoadRewardedAd();
        };
        rewarded.Opened += () =>
        {
            Log.Info("Rewarded ad displayed");
            GameMetrics.AdShown(AdKind.Rewarded, "maxRewarded", RewardedAdUnitId);
        };
        rewarded.Closed += () =>
        {
            Report("Rewarded", "Closed", ad_placement_name_rwd);
            LoadRewardedAd();
        };
        LoadRewardedAd();
    }

    private void LoadInterstitial() => LoadIfMemoryAllows(interstitial);

    private void LoadRewardedAd() => LoadIfMemoryAllows(rewarded);

    private void ShowOrLoadAppOpen()
    {
        if (AppOpen.IsReady)
        {
            AppOpen.Show();
            Report("AppOpen", "Show", "");
        }
        else
        {
            // With no ad ready, this resume only starts a load; the ad can be shown at a later
            // one.
            AppOpen.Load();
        }
    }
}
