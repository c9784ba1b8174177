namespace Cogshift.Game.Ads;

/// <summary>
/// Where every screen asks for an interstitial or a rewarded ad. It tries the mediation service and then the second network,
/// and keeps the timer that spaces interstitials out. A placement is only a label for the analytics.
/// </summary>
public sealed partial class AdsManager : Component
{
    private const string Sdk = "Max";
    private const long HighEndMemory = 2048 * DeviceMemory.Mebibyte;

    public static AdsManager Insatance = null!;

    /// <summary>A full-screen ad has just been shown, so the next resume is no reason for an app-open ad.</summary>
    public static bool IsInterPresent;

    public static string ad_placement_name_inter = "";
    public static string ad_placement_name_rwd = "";
    public static bool isHighEndDevice = true;

    /// <summary>Seconds of game time towards the next optional interstitial.</summary>
    public static double inter_time_count;

    private static int Frequency => GARemoteconfigg.Instance.GetInt("inter_freq_btn", 60);

    public string MaxSdkKey = PlatformSettings.Current.SdkKey;
    public string InterstitialAdUnitId = PlatformSettings.Current.Units.MediatedInterstitial;
    public string RewardedAdUnitId = PlatformSettings.Current.Units.MediatedRewarded;
    public string BannerAdUnitId = PlatformSettings.Current.Units.MediatedBanner;

    // Left unset: the second network provides these two formats.
    public string MRecAdUnitId = "";
    public string AppOpenAdUnitId = "";

    public bool sdkInitialized;
    public bool Showinterstatus_;

    /// <summary>The frequency gate. <see cref="ShowInterstitial"/> does not test it; callers that want the cap do.</summary>
    public static bool InterStatus_() => GlobalThread.IsTrainingModeCompleted == 1 && Insatance is { Showinterstatus_: true };

    /// <summary>Game seconds until the frequency gate opens: none while it is open, and never before the training is done.</summary>
    public static double SecondsUntilInterstitialDue() =>
        GlobalThread.IsTrainingModeCompleted != 1 || Insatance is not { IsAlive: true }
            ? double.PositiveInfinity
            : Math.Max(0, Frequency - inter_time_count);

    public static bool CheckAvailableMemory() => MemoryGate.IsOpen();

    public static void ShowInterstitial(string placement)
    {
        Log.Info($"AdsCaller_placement_Max_1{placement}");
        if (!CheckAvailableMemory() || !GARemoteconfigg.Instance.Inter_Ads_Status)
        {
            return;
        }

        ad_placement_name_inter = placement;
        if (TryShow(Insatance.interstitial, "Interstitial", placement))
        {
            Insatance.After(2f, Insatance.CallInterLocation);
        }
        else
        {
            GoogleAdMobController.instance.ShowInterstitialAd(placement);
        }
    }

    /// <summary>
    /// A completed view grants what <see cref="Data_PY.AdType"/> names. Nothing reports a failure to the caller. Asked for before
    /// the privacy policy is accepted, it puts up the privacy dialog instead; the player asks again once they have accepted.
    /// </summary>
    public static void ShowRewardedAd(string _placement)
    {
        if (PrivacyQuestion.Ask() || !CheckAvailableMemory())
        {
            return;
        }

        ad_placement_name_rwd = _placement;
        if (!GARemoteconfigg.Instance.Rewrded_Ads_Status)
        {
            return;
        }

        Report("Rewarded", "Click", _placement);
        if (!TryShow(Insatance.rewarded, "Rewarded", _placement))
        {
            GoogleAdMobController.instance.ShowRewardAd(_placement);
        }
    }

    /// <summary>An interstitial of either network has closed. One that was shown before its time leaves the timer running.</summary>
    internal static void RestartTimerIfDue()
    {
        if (InterStatus_())
        {
            inter_time_count = 0;
            Insatance.Showinterstatus_ = false;
        }
    }

    protected override void OnCreate()
    {
        if (Insatance is not { IsAlive: true })
        {
            Insatance = this;
        }

        Entity.KeepAcrossScenes();
        isHighEndDevice = DeviceMemory.Total >= HighEndMemory;
    }

    protected override void OnStart()
    {
        if (GlobalConstant.useLogs)
        {
            Log.Info($"Device = {isHighEndDevice}");
        }

        Firebasecall.Event(isHighEndDevice ? "High_EndDevice" : "Low_EndDevice");
        Mediation.Current.Initialize(MaxSdkKey, userConsents: true, isHighEndDevice ? SetUpUnits : null);
    }

    protected override void OnFrame()
    {
        Showinterstatus_ = inter_time_count >= Frequency;
        if (!Showinterstatus_)
        {
            inter_time_count += Clock.Delta;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        if (IsInterPresent)
        {
            IsInterPresent = false;
        }
        else if (sdkInitialized)
        {
            ShowOrLoadAppOpen();
        }
    }

    private static bool TryShow(FullScreenAd? ad, string type, string placement)
    {
        var ready = ad is { IsReady: true };
        if (ready)
        {
            IsInterPresent = true;
            ad!.Show();
        }

        Report(type, ready ? "Show" : "Fail", placement);
        return ready;
    }

    private static void Report(string type, string action, string placement) =>
        AnalyticsManager.instance.SendAdEvent(Sdk, type, action, placement);

    private void CallInterLocation()
    {
        AnalyticsManager.SentNewDesignEvent(GlobalConstant.currentInterLocation);
        Log.Info($"Inter_Ad_currentInterLocation_{GlobalConstant.currentInterLocation}");
        Cancel(nameof(CallInterLocation));
    }
}
