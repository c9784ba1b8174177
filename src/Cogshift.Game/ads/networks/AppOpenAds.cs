/*
 * Keeps one app-open ad of the second network in reserve and shows it when the game returns to the
 * foreground. AppOpenAdLauncher subscribes to foreground changes and passes them to the shared
 * AppOpenAdManager, which shows the held ad or, having none, loads one. A request becomes the held
 * ad only when Hold receives it loaded. Closing it or failing to show it starts another load,
 * while the remote switch can stop both loading and showing.
 */
namespace Cogshift.Game.Ads;

/// <summary>Loads, holds and shows the second network's app-open ad.</summary>
public sealed class AppOpenAdManager
{
    private static AppOpenAdManager? instance;

    private FullScreenAd? ad;
    private bool isShowingAd;

    public static AppOpenAdManager Instance => instance ??= new AppOpenAdManager();

    /// <summary>
    /// Says only that an ad is held; ShowAdIfAvailable still tests IsReady before showing it.
    /// </summary>
    public bool IsAdAvailable => ad is not null;

    public bool isRequesting { get; private set; }

    private static bool IsSwitchedOn => GARemoteconfigg.Instance.Appopen_Ads_Status;

    public void LoadAOA()
    {
        if (!IsSwitchedOn)
        {
            return;
        }

        // The old ad goes before the new request starts, so nothing is held until Hold runs, and a
        // failed load leaves it that way.
        DestroyAppOpenAd();
        var request = AdNetwork.Current.FullScreen(AdKind.AppOpen, PlatformSettings.Current.Units.AppOpen);
        isRequesting = true;
        Log.Info($"Start request Open App Ads ID: {request.Unit}");
        request.Loaded += () => Hold(request);
        request.LoadFailed += error =>
        {
            isRequesting = false;
            Log.Info($"Failed to load AppOpen id: {request.Unit}. Reason: {error}");
        };
        request.Load();
    }

    public void ShowAdIfAvailable()
    {
        // The second test keeps a return to the foreground from calling Show again while an ad is
        // open.
        if (!IsSwitchedOn || isShowingAd)
        {
            return;
        }

        if (ad is null)
        {
            LoadAOA();
        }
        else if (ad.IsReady)
        {
            ad.Show();
        }
    }

    public void DestroyAppOpenAd()
    {
        ad?.Destroy();
        ad = null;
    }

    /// <summary>The callbacks are attached here, once for each ad, however many attempts it takes to show it.</summary>
    private void Hold(FullScreenAd loaded)
    {
        Log.Info("AOA AppOpen ad loaded");
        (ad, isRequesting) = (loaded, false);
        loaded.Seen += () => Log.Info("Recorded ad impression");
        loaded.Clicked += () => Log.Info("Ad Clicked");
        loaded.Paid += impression =>
            AnalyticsManager.instance.AdjustRevReport_Admob(impression.Micros, AppmetricaAnalytics.AdFormat.AppOpen, loaded.Unit);
        loaded.Opened += () =>
        {
            Log.Info("Displayed AppOpen ad");
            isShowingAd = true;
        };
        loaded.Closed += () =>
        {
            isShowingAd = false;
            LoadAOA();
        };
        loaded.ShowFailed += error =>
        {
            Log.Error($"AppOpen ad failed to open full screen content with error : {error}");
            LoadAOA();
        };
    }
}

/// <summary>Shows an app-open ad whenever the player brings the game back to the foreground.</summary>
public sealed class AppOpenAdLauncher : Component
{
    public static AppOpenAdLauncher instance = null!;

    private readonly AppOpenAdManager appOpenAdManager = AppOpenAdManager.Instance;

    public void LoadAppOpen()
    {
        appOpenAdManager.LoadAOA();
        // Each call adds the handler again, so LoadAppOpen should be called once, or one return to
        // the foreground runs the handler several times.
        AdNetwork.Current.ForegroundChanged += OnAppStateChanged;
    }

    public void showAppOpen()
    {
        // Unlike the foreground handler, this starts no load when no ad is held; it simply does
        // nothing.
        if (appOpenAdManager.IsAdAvailable)
        {
            appOpenAdManager.ShowAdIfAvailable();
        }
    }

    protected override void OnCreate() => this.KeepFirst(ref instance);

    private void OnAppStateChanged(bool inForeground)
    {
        if (inForeground)
        {
            appOpenAdManager.ShowAdIfAvailable();
        }
    }
}
