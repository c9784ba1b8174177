/*
 * Checks the ad, analytics, memory and privacy rules against simulated platform settings. Most
 * tests set remote values or simulated conditions, call Start to build the services in a start-up
 * scene, ask for ads, and then look at AdScreen or at the events that the Journal delivered. Start
 * begins to record only after its two seconds have passed, so the list of sent events leaves out
 * those of the start itself. WatchInterstitial and CloseAd carry an ad through its minimum time.
 * The tests of single rules call their class directly, without Start.
 */
namespace Cogshift.Tests.Game.Ads;

/// <summary>The ad and analytics rules, on the services as the start-up scene builds them.</summary>
public sealed class AdTests : EngineTest
{
    private readonly List<Delivery> sent = [];

    private static Simulation Simulate => PlatformSettings.Current.Simulate;

    /// <summary>
    /// The query runs anew at each reading, so it also covers events sent after an earlier look.
    /// </summary>
    private IEnumerable<string> DesignEvents => sent.Where(it => it.Kind == "design").Select(it => it.Name);

    /// <summary>
    /// More than 300 MB must be free: 301 brings an ad, 300 not even a failure event. On the device
    /// with 1536 MB in all, the first service reports a failure and the second one serves, in that
    /// order.
    /// </summary>
    [Theory]
    [InlineData(4096, 301, "Max_Interstitial_Show_p")]
    [InlineData(4096, 300, "")]
    [InlineData(1536, 301, "Max_Interstitial_Fail_p Admob_Interstitial_Show_p")]
    public void MemoryDecidesWhoServes(int totalMb, int availableMb, string events)
    {
        Start(totalMb);
        // Start sets 1000 MB free, so this has to come after it.
        Simulate.AvailableMemoryMb = availableMb;
        AdsManager.ShowInterstitial("p");
        Assert.Equal(events, string.Join(' ', DesignEvents));
    }

    [Fact]
    public void OnlyAnInterstitialThatWasDueRestartsTheTimer()
    {
        RemoteValues.Set("inter_freq_btn", "10");
        Start();
        // This ad comes about 2 s after the start, before the 10 s are up, so it must not restart
        // the timer.
        WatchInterstitial();
        Clock.Scale = 0f;
        // Twenty seconds with the clock stopped add nothing to the timer.
        Seconds(20f);
        Assert.False(AdsManager.InterStatus_());

        Clock.Scale = 1f;
        // The 2 s from Start and these 8.5 s pass 10. Had the first ad restarted the timer, the
        // gate would still be shut here.
        Seconds(8.5f);
        Assert.True(AdsManager.InterStatus_());
        // This ad was due, so the timer starts over and the gate shuts.
        WatchInterstitial();
        Assert.False(AdsManager.InterStatus_());
    }

    /// <summary>An ad that closes as the break begins shuts the gate; the count goes on only if the gate opens again before its end.</summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(2, true)]
    public void AnAdBreakCountsOnlyWhileItsAdCanStillCome(int frequency, bool comes)
    {
        RemoteValues.Set("inter_freq_btn", $"{frequency}");
        Start();
        Seconds(frequency);
        Assert.True(AdsManager.InterStatus_());
        AdsManager.ShowInterstitial("just before");
        // The break is placed while the earlier ad is still on screen, so its count and the
        // restarted timer begin close together.
        var adBreak = Place(new AdbreakIteration { countertext = Scene.Add("Count").Add(new Label()) });
        CloseAd();
        Seconds(0.1f);
        // With 60 s to wait, no ad can come before the count ends, and the break has hidden itself
        // at once. With 2 s it is still counting.
        Assert.Equal(comes, adBreak.Entity.Active);

        Seconds(3f);
        // After 3 s the count is over: the break is gone in both cases, and an ad is up only where
        // the gate opened in time.
        Assert.Equal(comes, AdScreen.Showing is not null);
        Assert.False(adBreak.Entity.Active);
    }

    [Fact]
    public void FailedLoadsAreTriedAgainEverMoreRarely()
    {
        // Set before Start so that the very first loads fail and the retries begin.
        Simulate.MediatedFill = false;
        Start();

        // The tries come about 2, 6 and 14 s after the first failure, and the next at 30 s.
        Seconds(14f);
        Simulate.MediatedFill = true;
        // Start took 2 s, so this reaches 2 + 14 + 13 = 29 s, just short of the try at 30 s. Ads
        // could be had since 16 s, but nothing asks before that try; 3 s more go past it.
        Seconds(13f);
        Assert.False(AdsManager.Insatance.IsMaxRewardedReady());
        Seconds(3f);
        Assert.True(AdsManager.Insatance.IsMaxRewardedReady() && AdsManager.Insatance.IsMaxInterstitialReady());
    }

    [Fact]
    public void ARequestWhileAnAdIsShowingFailsAndLeavesNoPauseBehind()
    {
        Start();
        AdsManager.ShowRewardedAd("first");
        AdsManager.ShowInterstitial("second");
        Assert.Equal(["Max_Interstitial_Fail_second", "Admob_Interstitial_Fail_second"], DesignEvents.TakeLast(2));
        CloseAd();
        // Closing the rewarded ad must end the pause altogether; a pause taken by the refused
        // request would have nothing to lift it.
        Assert.False(Runtime.IsPaused);
    }

    [Fact]
    public void AnAppOpenAdReportsItsRevenueOnceHoweverManyAttemptsItTook()
    {
        Start();
        AdsManager.ShowInterstitial("in the way");
        // Refused, as the interstitial is on screen; the second call, after it closes, is the one
        // that shows.
        AppOpenAdLauncher.instance.showAppOpen();
        CloseAd();
        AppOpenAdLauncher.instance.showAppOpen();
        CloseAd();

        // Assert.Single fails on none as well as on two, so the refused attempt may not add a
        // report of its own.
        var report = Assert.Single(sent, it => it is { Service: Attribution.Service, Name: "admob_sdk" });
        Assert.Equal(("App Open", 0.003), (report["ad_format"], report["revenue"]));
    }

    [Fact]
    public void AProgressionEventReachesThreeServicesInOrder()
    {
        Start();
        AnalyticsManager.instance.ProgressionEvent(AnalyticsManager.eventType.LevelComplete, GlobalConstant.CareerMode, 50);

        Assert.Equal(
            ["event GD_LVL_Complete_50", "design GD_LVL_Complete_50", "progression GD_LVL_Complete_50", "event GameData"],
            sent.Select(it => $"{it.Kind} {it.Name}"));
        Assert.Equal(ProgressionStatus.Complete, sent[2]["status"]);
        Assert.Equal("""{"CareerMode":{"Level_50":"Complete"}}""", sent[3]["payload"]);
    }

    /// <summary>
    /// The last part becomes the value and each part before it a key around it. A lone part is a
    /// plain string, null turns into an empty key, and quotes and backslashes are escaped.
    /// </summary>
    [Theory]
    [InlineData("\"a\"", "a")]
    [InlineData("""{"a\"b":{"":"c\\"}}""", "a\"b", null, "c\\")]
    public void PayloadsAreValidJson(string json, params string?[] path) => Assert.Equal(json, AppmetricaAnalytics.GetJsonFromParams(path));

    [Fact]
    public void RemoteValuesAreReadLenientlyAndAnUnreadyServiceDropsItsEvents()
    {
        RemoteValues.Set("banner_status", "TRUE");
        RemoteValues.Set("inter_freq_btn", "1.5");
        Simulate.EventAnalytics = false;
        Start();
        AnalyticsManager.SentNewDesignEvent("skip");

        // "TRUE" counts as true whatever its case, and "1.5" is no whole number, so the frequency
        // keeps its default of 60.
        Assert.True(GARemoteconfigg.Instance is { Banner_Ads_Status: true, max_banner_Status: true, inter_freq_btn: 60 });
        // The one event reaches two services; the third, which was not ready, does not get it
        // later either.
        Assert.Equal([GameMetrics.Service, MobileAnalytics.Service], sent.Select(it => it.Service));
        Assert.Equal(0, Firebasecall.rateUs_value);
    }

    [Fact]
    public void RewardsWhoseTargetsAreAbsentChangeNothing()
    {
        // The static field is itself the loop counter, so each id from 0 to 59 is granted once,
        // and the field is left at 60.
        for (Data_PY.AdType = 0; Data_PY.AdType < 60; Data_PY.AdType++)
        {
            Data_PY.RewardedAdWatched();
        }

        Assert.Equal((1000 + 5000 + 6000, 1), (PrefsManager.GetCoinsValue(), PrefsManager.GetLevelLocking()));
        Assert.Equal((false, 3), (Data_PY.TestCharacter, IAPPanel.OneCharacterAdValue));
    }

    [Theory]
    [InlineData(true, 25, true)]
    [InlineData(true, 150, false)]
    [InlineData(false, 25, false)]
    public void APingAnswersOnceAndOnlyItsFirstCaller(bool online, int pingMs, bool good)
    {
        (Simulate.Online, Simulate.PingMs) = (online, pingMs);
        List<bool> answers = [];
        var ping = Place(new CheckInternetPing_PY());
        ping.CheckInternetConnection((ok, _) => answers.Add(ok));
        // Asked while the first check is still running, so this caller gets no answer and the list
        // holds one entry.
        ping.CheckInternetConnection((ok, _) => answers.Add(ok));
        Seconds(1.2f);
        Assert.Equal([good], answers);
    }

    /// <summary>
    /// Either measure can decide. With 600 MB free, a heap at 100 of 200 MB is fine, but one at 170
    /// is critical; with the heap at 100, free memory of 450 and then 350 MB lowers the state step
    /// by step. Shifting by 20 turns megabytes into bytes.
    /// </summary>
    [Theory]
    [InlineData(600, 100, MemoryAdvisor.MemoryState.OK)]
    [InlineData(450, 100, MemoryAdvisor.MemoryState.ApproachingLimit)]
    [InlineData(350, 100, MemoryAdvisor.MemoryState.Critical)]
    [InlineData(600, 170, MemoryAdvisor.MemoryState.Critical)]
    public void MemoryIsClassified(long availableMb, long heapUsedMb, MemoryAdvisor.MemoryState state) =>
        Assert.Equal(state, MemoryAdvisor.Instance.Classify(availableMb << 20, maxHeap: 200 << 20, heapUsedMb << 20));

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void OnlyWebAddressesOpen(string address, bool opens)
    {
        PlatformSettings.Current.Links[Link.StorePage] = address;
        Assert.Equal(opens, Device.AddressOf(Link.StorePage) is not null);
    }

    /// <summary>What is asked for before the answer stays out of sight; a banner that was asked for comes once it is given.</summary>
    [Fact]
    public void NoAdShowsUntilThePrivacyDialogIsAnswered()
    {
        Start(answered: false);
        AdsManager.ShowInterstitial("p");
        AdsManager.ShowRewardedAd("p");
        GoogleAdMobController.instance.ShowBannerr();
        GoogleAdMobController.instance.RequestRectBannerAd();
        // Coming back from a pause must not bring up an ad either while the question is open.
        Runtime.Pause();
        Runtime.Resume();
        Seconds(2f);
        Assert.Equal((null, null, null), (AdScreen.Showing, AdScreen.BannerAt(AdSpot.Top), AdScreen.BannerAt(AdSpot.BottomLeft)));

        PrefsManager.SetPrivacyPolicy(1);
        // The banners asked for earlier now appear by themselves, while the interstitial has to be
        // requested again.
        Seconds(0.5f);
        Assert.True(AdScreen.BannerAt(AdSpot.Top) is not null && AdScreen.BannerAt(AdSpot.BottomLeft) is not null);
        AdsManager.ShowInterstitial("p");
        Assert.Equal(AdKind.Interstitial, AdScreen.Showing?.Kind);
    }

    /// <summary>A rewarded ad that is asked for before the answer puts up the privacy dialog, and comes when asked for again.</summary>
    [Fact]
    public void ARewardedAdBeforeTheAnswerAsksTheQuestionInstead()
    {
        Start(answered: false);
        AdsManager.ShowRewardedAd("p");
        Seconds(0.5f);
        Assert.Equal((true, null), (PrivacyQuestion.IsAsking, AdScreen.Showing));
        // The request is put off rather than failed, so no event may count it.
        Assert.DoesNotContain(DesignEvents, it => it.Contains("Rewarded"));

        // The dialog hangs under the lasting root, not in the current scene, so it is looked for
        // there.
        SceneDirector.Lasting.FindBelow<PrivacyQuestion>()!.PolicyAccept();
        Assert.Equal((false, 1), (PrivacyQuestion.IsAsking, PrefsManager.GetPrivacyPolicy()));
        AdsManager.ShowRewardedAd("p");
        Assert.Equal(AdKind.Rewarded, AdScreen.Showing?.Kind);
    }

    [Fact]
    public void ConsentIsAskedOnceWhereItIsRequired()
    {
        Simulate.ConsentRequired = true;
        Start();
        Assert.True(Runtime.IsPaused && Ui.Texts().Contains("Don't allow"));
        Prompts.Answer(false);
        Seconds(1f);
        Assert.False(Runtime.IsPaused);
    }

    /// <param name="answered">Whether the player has answered the privacy dialog, as the menu asks before anything else.</param>
    private void Start(int totalMb = 4096, bool answered = true)
    {
        (Simulate.TotalMemoryMb, Simulate.AvailableMemoryMb) = (totalMb, 1000);
        // Stored before the scene loads, so the services find the answer when they are built.
        PrefsManager.SetPrivacyPolicy(answered ? 1 : 0);
        SceneDirector.Load(new SceneRecipe("Startup", scene => AppServices.Build(scene, scene.Add("Bar"))));
        Seconds(2f);
        Runtime.System<Journal>().Delivered += sent.Add;
    }

    private void WatchInterstitial()
    {
        AdsManager.ShowInterstitial("p");
        CloseAd();
    }

    private void CloseAd()
    {
        Seconds(FullScreenAd.MinimumSeconds + 0.1f);
        // Throws when no ad is up, so a test whose ad never came fails here.
        AdScreen.Showing!.Close();
    }
}
