namespace Cogshift.Game.Ads;

/// <summary>Counts 3, 2, 1, shows an interstitial if the frequency gate is still open, and hides itself.</summary>
public sealed class AdbreakIteration : Component
{
    private const int Count = 3;

    public required Label countertext;

    private float endsAt;

    protected override void OnEnable()
    {
        endsAt = Clock.Time + Count;
        Run(CountDown());
    }

    // An ad that closed just before the count began shuts the gate a frame later. Counting on would announce an ad that
    // cannot come, so the panel goes as soon as the gate cannot open again in time.
    protected override void OnFrame()
    {
        if (AdsManager.SecondsUntilInterstitialDue() > Math.Max(0f, endsAt - Clock.Time))
        {
            Entity.Active = false;
        }
    }

    private Routine CountDown()
    {
        for (var count = Count; count > 0; count--)
        {
            countertext.Text = count.ToString();
            yield return Wait.Seconds(1f);
        }

        if (AdsManager.InterStatus_())
        {
            AdsManager.ShowInterstitial("Inter_Counter");
        }

        Entity.Active = false;
    }
}

/// <summary>Offers an ad break once the open world has gone untouched for a while.</summary>
public sealed class TouchAd : Component
{
    private const float IdleLimit = 55f;

    public static TouchAd Instance = null!;

    public required Entity showimage;

    /// <summary>Seconds without a touch.</summary>
    public float AdCount;

    protected override void OnCreate()
    {
        if (Instance is not { IsAlive: true })
        {
            Instance = this;
        }
    }

    protected override void OnEnable() => GlobalConstant.currentInterLocation = "inter_timeBase_Openworld";

    protected override void OnFrame()
    {
        if (!Data_PY.AdCountStart)
        {
            return;
        }

        if (Input.IsPointerHeld)
        {
            (AdCount, showimage.Active) = (0f, false);
        }
        else if (AdCount > IdleLimit)
        {
            showimage.Active = true;
        }
        else
        {
            AdCount += Clock.Delta;
        }
    }
}

/// <summary>Takes the idle ad break.</summary>
public sealed class ShowAd : Component
{
    public required Entity Loading;

    public void ShowInter()
    {
        TouchAd.Instance.AdCount = 0f;
        AdsManager.ShowInterstitial("ShowAd");
        Loading.Active = false;
    }
}

/// <summary>The quests' ad-loading panel: it shows an interstitial, and then gives the player the controls back.</summary>
public sealed class CustomAdCaller : Component
{
    private const float SecondsToNext = 100f;

    protected override void OnEnable()
    {
        After(1.5f, WaitToAdLoad);
        After(1.8f, HideP);
    }

    private static void WaitToAdLoad()
    {
        // Started first, so that the cycle goes on even if the ping is refused as busy and never answers.
        DelayAdTimer.Instance.StartTimer(SecondsToNext);
        if (Device.IsOnline)
        {
            CheckInternetPing_PY.instance.CheckInternetConnection(
                (_, _) => GoogleAdMobController.instance.ShowInterstitialAd("Custom_ad_caller"));
        }
    }

    private static void HideP()
    {
        var quests = CallHandler.Instance;
        quests.AdLoadP.Active = false;
        LevelHandler.instance.paniband = false;
        quests.RobotPalyer.Get<FireTruckFireWipe>().Enabled = true;
        quests.HandBackControls();
    }
}

/// <summary>Destroys a loading panel a moment after it appears.</summary>
public sealed class DestroyAdsLoadPannel : Component
{
    protected override void OnEnable() => Entity.Destroy(0.3f);
}
