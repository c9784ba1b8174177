/*
 * Brings the analytics service up through a chain of callbacks, then copies its remote values into
 * static fields. OnCreate asks for the dependency check, whose answer goes to Initialize; that
 * raises the ready flag, registers the defaults and then fetches. A successful fetch is activated
 * before ReadValues copies anything. Firebase_remotecall repeats only the fetch, which does
 * nothing while the ready flag is down.
 */
namespace Cogshift.Game.Ads;

/// <summary>Starts the event-analytics service and holds its remote values. Events sent before it is ready are lost.</summary>
public sealed class Firebasecall : Component
{
    public static Firebasecall Instance = null!;

    /// <summary>The level after which the rate-us panel opens. The game takes its ad switches from elsewhere.</summary>
    public static double rateUs_value;

    public static bool Inter_Ads_Status = true;
    public static bool Rewrded_Ads_Status = true;
    public static bool Banner_Ads_Status = true;
    public static bool MRectBanner_Ads_Status = true;
    public static bool Appopen_Ads_Status = true;
    public static bool StaticInter_Ads_Status = true;
    public static bool double_banner_status;
    public static bool max_banner_Status;

    /// <summary>
    /// The keys are the same strings that ReadValues asks for, so renaming one means changing it in
    /// both places.
    /// </summary>
    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["Inter_ad_status"] = true,
        ["Rewarded_ad_status"] = true,
        ["Banner_ad_status"] = true,
        ["MRectBanner_ad_status"] = true,
        ["Appopen_ad_status"] = true,
        ["StaticInter_ad_status"] = true,
        ["RateUs_Check"] = 1,
        ["Double_Banner"] = false,
        ["Max_Banner"] = false,
    };

    public Availability dependencyStatus = Availability.UnavailableOther;
    public bool firebaseInitialized;

    /// <summary>
    /// After a failed dependency check the flag stays down, so Event drops its names and
    /// FetchDataAsync returns at once.
    /// </summary>
    public static bool IsReady => Instance is { IsAlive: true, firebaseInitialized: true };

    public static void Event(string name)
    {
        if (IsReady)
        {
            EventAnalytics.Send(name);
        }
    }

    public void FetchFireBase() => FetchDataAsync();

    /// <summary>Asks the server afresh. The statics change some frames later, if it answers.</summary>
    public void FetchDataAsync()
    {
        if (firebaseInitialized)
        {
            EventAnalytics.Fetch(FetchComplete);
        }
    }

    protected override void OnCreate()
    {
        Entity.KeepAcrossScenes();
        if (Instance is not { IsAlive: true })
        {
            Instance = this;
        }

        EventAnalytics.CheckDependencies(Initialize);
    }

    private static void FetchComplete(FetchResult result)
    {
        // A throttled fetch has no arm of its own here: it logs the error text first, and the
        // switch below then adds the time until which it is throttled.
        Log.Info(result.Status switch
        {
            FetchStatus.Success => "Fetch completed successfully!",
            FetchStatus.Pending => "Fetch canceled.",
            _ => "Fetch encountered an error.",
        });
        switch (result.Status)
        {
            case FetchStatus.Success:
                // Fetched values take effect only once activated, so the reading waits for that
                // callback. The other outcomes leave the statics as they were.
                EventAnalytics.Activate(() => ReadValues(result.Time));
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {result.Time}");
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            default:
                Log.Info("Fetch failed for unknown reason");
                break;
        }
    }

    private static void ReadValues(DateTimeOffset fetchTime)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime}).");
        Inter_Ads_Status = EventAnalytics.Value<bool>("Inter_ad_status");
        Rewrded_Ads_Status = EventAnalytics.Value<bool>("Rewarded_ad_status");
        Banner_Ads_Status = EventAnalytics.Value<bool>("Banner_ad_status");
        MRectBanner_Ads_Status = EventAnalytics.Value<bool>("MRectBanner_ad_status");
        Appopen_Ads_Status = EventAnalytics.Value<bool>("Appopen_ad_status");
        StaticInter_Ads_Status = EventAnalytics.Value<bool>("StaticInter_ad_status");
        rateUs_value = EventAnalytics.Value<double>("RateUs_Check");
        double_banner_status = EventAnalytics.Value<bool>("Double_Banner");
        max_banner_Status = EventAnalytics.Value<bool>("Max_Banner");
    }

    private void Initialize(Availability status)
    {
        dependencyStatus = status;
        if (status != Availability.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            // Leaving here keeps firebaseInitialized false, so nothing is collected, sent or
            // fetched through this class.
            return;
        }

        EventAnalytics.StartCollecting();
        EventAnalytics.SetUserProperty(EventAnalytics.SignUpMethodProperty, "Google");
        // The flag must be up before SetDefaults is given its callback, because FetchDataAsync
        // tests it and would otherwise return without fetching.
        firebaseInitialized = true;
        EventAnalytics.Send(EventAnalytics.LevelStartEvent);
        // Passing the fetch as the callback puts it after the defaults, so a key that the server
        // does not supply still has a value to read.
        EventAnalytics.SetDefaults(Defaults, FetchDataAsync);
    }
}

/// <summary>Has the event-analytics remote values fetched again whenever it is enabled.</summary>
public sealed class Firebase_remotecall : Component
{
    /// <summary>
    /// Needs a Firebasecall to have been created first. If that one is still initialising, this
    /// call does nothing, and Initialize makes the first fetch by itself.
    /// </summary>
    protected override void OnEnable() => Firebasecall.Instance.FetchDataAsync();
}
