/*
 * Plays through the ads of a test scene and checks what is shown, what is earned and what the
 * analytics journal records. `Play` runs the stages in order, and a stage that doesn't relaunch
 * carries on in the scene left by the one before. `Open` starts the scene afresh with other
 * settings and remote values. `IdleAdJourney` stands apart and checks the offer that comes to an
 * idle player in the open world.
 */
using System.Text.Json;

namespace Cogshift.Playtest;

/// <summary>Sees and closes an ad of each format, then again with no mediated fill, with the switches off, and offline.</summary>
internal sealed class AdsJourney : Journey
{
    /// <summary>
    /// What one completed ad must pay, for the rewarded button and the timed offer alike.
    /// </summary>
    private const int Reward = 1000;

    private static int Coins => PrefsManager.GetCoinsValue();

    protected override void Play()
    {
        // With this off, the journey meets each ad itself and can cut it short. `IdleAdJourney`
        // leaves it alone and finds its ad watched right after the tap.
        SitsThroughAds = false;
        Open();
        SeeBanners();
        SeeFullScreenAds();
        EarnOnce();
        TakeTimedOffer();
        FallBackToSecondNetwork();
        SwitchEverythingOff();
        SurviveMalformedFiles();
        GoOffline();
    }

    private void Open(string settings = "{}", string remote = "{}")
    {
        // Both files are written each time and before the launch, so a stage that passes only one
        // gets an empty object for the other and inherits nothing from an earlier stage.
        Prepare(PlatformSettings.FileName, settings);
        Prepare(RemoteValues.FileName, remote);
        Launch(SceneCatalogue.AdsTest);
        Wait(0.5f);
    }

    private void SeeBanners()
    {
        Tap("Show banner");
        Tap("Rectangle");
        WaitUntil(() => AdScreen.BannerAt(AdSpot.Top) is not null && AdScreen.BannerAt(AdSpot.BottomLeft) is not null);
        Wait(0.4f);
        Expect(Shows("Advertisement"));
        Shot("banner and rectangle");
        Tap("Hide banner");
        Tap("Rectangle");
        Expect(!Shows("Advertisement"));
    }

    private void SeeFullScreenAds()
    {
        Tap("Interstitial");
        // Noted while the ad is up. The same value after the waits below proves that game time
        // stands still behind an ad.
        var pausedAt = Clock.Time;
        Press(Key.Escape);
        Expect(AdScreen.Showing is { Kind: AdKind.Interstitial }, "an interstitial that cannot be closed in its first second");
        Wait(1.3f);
        Shot("interstitial");
        ExpectEqual(pausedAt, Clock.Time);
        Press(Key.Enter);
        Wait(1f);
        Expect(AdScreen.Showing is null && Clock.Time > pausedAt, "play to go on, with no app-open ad on the heels of another ad");

        // Coming back to the game is what brings the app-open ad, and waiting for `CanClose` keeps
        // the tap from coming too early.
        LeaveAndReturn();
        WaitUntil(() => AdScreen.Showing is { Kind: AdKind.AppOpen, CanClose: true });
        Shot("app-open");
        Tap("Close ad");
        Expect(AdScreen.Showing is null);
    }

    /// <summary>One rewarded ad is cut short and the next is watched.</summary>
    private void EarnOnce()
    {
        var before = Coins;
        Tap("Rewarded");
        Wait(3f);
        Shot("rewarded");
        Press(Key.Escape);
        // Leaves time for a reward that comes late, so the check below would catch one paid for an
        // ad that was cut short.
        Wait(6f);
        Expect(AdScreen.Showing is null);
        ExpectEqual(before, Coins);

        Tap("Rewarded");
        Wait(12f);
        Shot("reward earned");
        Tap("Continue");
        Wait(1f);
        ExpectEqual(before + Reward, Coins);
    }

    private void TakeTimedOffer()
    {
        var before = Coins;
        Tap("Triggers");
        Tap("Timed offer");
        Wait(3f);
        Shot("timed offer");
        Tap("Watch");
        Tap("Continue");
        ExpectEqual(before + Reward, Coins);
        Tap("Formats");
    }

    private void FallBackToSecondNetwork()
    {
        Open(settings: """{ "simulate": { "mediatedFill": false } }""");
        // Counted after the relaunch, so the comparison below sees only the events of this stage.
        var earlier = AdEvents().Count;
        EarnOnce();
        Tap("Interstitial");
        Tap("Close ad");
        // For each rewarded ad the first network is asked and fails, and the second then shows its
        // own. The ad cut short ends in Closed alone, while the one watched to the end has
        // Complete before Closed.
        const string Asked = "Max_Rewarded_Click Max_Rewarded_Fail Admob_Rewarded_Click Admob_Rewarded_Show";
        ExpectEqual(
            $"{Asked} Admob_Rewarded_Closed {Asked} Admob_Rewarded_Complete Admob_Rewarded_Closed"
            + " Max_Interstitial_Fail Admob_Interstitial_Show Admob_Interstitial_Closed",
            string.Join(' ', AdEvents().Skip(earlier)));
    }

    private void SwitchEverythingOff()
    {
        Open(remote: """
            { "inter_status": false, "rewarded_status": false, "maxbanner_status": false, "mrectB_status": false, "appopen_status": false }
            """);
        var earlier = AdEvents().Count;
        // None of these taps, nor the return to the game after them, may bring up an ad or add an
        // event to the journal.
        foreach (var button in new[] { "Show banner", "Rectangle", "Interstitial", "Rewarded", "App-open", "Triggers", "Second network" })
        {
            Tap(button);
        }

        LeaveAndReturn();
        Wait(1f);
        Expect(!Shows("Advertisement"));
        ExpectEqual(earlier, AdEvents().Count);
    }

    private void SurviveMalformedFiles()
    {
        // The bad value is on the second line of the settings, which is the line the notice has to
        // name. An interstitial must still work with both files malformed.
        Open(settings: "{\n  \"simulate\": { \"online\": nope }\n}", remote: "[");
        WaitForText("settings.json is malformed at line 2");
        Shot("notice");
        WaitForText("remote-config.json is malformed");
        Tap("Interstitial");
        Tap("Close ad");
    }

    private void GoOffline()
    {
        // Written without `Open`, because this stage starts from the menu and not from the ad test
        // scene.
        Prepare(PlatformSettings.FileName, """{ "simulate": { "online": false } }""");
        Prepare(RemoteValues.FileName, "{}");
        LaunchToMenu();
        Tap("Daily reward");
        WaitUntil(() => CanTap("Retry"));
        Wait(0.4f);
        Shot("no internet");
        Tap("No internet/Panel/Close");
        ReachMainMenu();
    }

    /// <summary>The ad events that the game-analytics service has been sent, without their placements.</summary>
    private List<string> AdEvents()
    {
        // Shares the file for writing too, so that it can be read while the game holds it open for
        // its own entries.
        using var journal = new StreamReader(
            Path.Combine(DataPath, Journal.FileName), new FileStreamOptions { Share = FileShare.ReadWrite });
        // Each line is one JSON delivery. A name is split at its underscores and cut to three
        // words, so `Max_Rewarded_Click_Shop` becomes `Max_Rewarded_Click`. One that starts with
        // Max or Admob but has fewer than three words would throw.
        return
        [
            .. journal.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonElement.Parse(line))
                .Where(delivery => delivery.GetProperty("kind").GetString() == "design")
                .Select(delivery => delivery.GetProperty("name").GetString()!.Split('_'))
                .Where(words => words[0] is "Max" or "Admob")
                .Select(words => string.Join('_', words[..3])),
        ];
    }
}

/// <summary>Parks in the open world and leaves it alone until it offers an ad break, and takes it.</summary>
internal sealed class IdleAdJourney : Journey
{
    protected override void Play()
    {
        const string Offer = "Take an ad break";
        StartPlay(city: false);
        WaitForControls();

        // Brawlers leave a car be, so a robot left standing could be knocked out before the offer comes, and a car cannot.
        Press(Key.V);
        WaitUntil(() => CanTap("Throttle"), 5f);
        // The last input before the wait, so the idle time runs from here. The offer must stay
        // away for 54 s and then come within 3 s more.
        Press(Key.W);
        Expect(!TryWaitUntil(() => CanTap(Offer), 54f), "no offer before the player has been idle for 55 s");
        WaitUntil(() => CanTap(Offer), 3f);
        Wait(0.4f);
        Shot("offer");
        // Read before the tap, because the ad has been watched by the time the tap returns.
        var watched = AdsWatched;
        Tap(Offer);
        Expect(AdsWatched == watched + 1 && !CanTap(Offer), "one ad, and the offer gone");
    }
}
