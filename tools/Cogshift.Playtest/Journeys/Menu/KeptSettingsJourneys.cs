namespace Cogshift.Playtest;

/// <summary>
/// The menu and the pause panel offer one scale of quality, name the stored level truly and mark it, also one that an older save
/// left between two choices; the speakers beside the volume say what the sound is doing.
/// </summary>
internal sealed class KeptQualityJourney : Journey
{
    // The levels that "Quality" stores for the menu's three choices.
    private const int Low = 1;
    private const int Medium = 3;
    private const int High = 6;

    private static PausePanelEventListner Pause => The<PausePanelEventListner>();

    protected override void Play()
    {
        LaunchToMenu();
        Tap("Settings");
        ExpectMarked(high: true);
        ExpectSpeaker("Mute", Icons.Sound, "at full volume");
        Drag("Volume", new Vector2(-60f, 0f));
        ExpectSpeaker("Mute", null, "at a low volume");
        Wait(0.2f);
        Shot("low volume");
        Tap("Mute");
        ExpectSpeaker("Unmute", Icons.Mute, "when muted");
        Wait(0.4f);
        Shot("muted");
        Tap("Unmute");
        ExpectSpeaker("Mute", Icons.Sound, "when the sound is back");
        Wait(0.2f);
        Shot("full volume");
        Tap("Close");

        EnterOpenWorld();
        OpenPause();
        ExpectQuality("High", High, "at first");
        Wait(0.5f);
        Shot("pause");
        ExpectPauseSpeaker(Icons.Sound, "at full volume");
        Tap("Sound");
        ExpectPauseSpeaker(Icons.Mute, "with the sound off");
        Wait(0.2f);
        Shot("pause muted");
        Tap("Sound");
        ExpectPauseSpeaker(Icons.Sound, "with the sound back on");
        StepThroughTheMenusLevels();
        Tap("Menu");
        WaitForScene(SceneCatalogue.Menu);
        ReachMainMenu();
        Tap("Settings");
        ExpectMarked(low: true);
        Tap("Close");

        // A save from before the two panels agreed may hold a level between their choices.
        Launch(SceneCatalogue.Menu, () => PrefsManager.SetGameQuality(2));
        ReachMainMenu();
        Tap("Settings");
        ExpectMarked(medium: true);
        Tap("Close");
        EnterOpenWorld();
        ExpectEqual(2, Quality.Level, "the quality in play");
        OpenPause();
        ExpectQuality("Medium", 2, "for a stored 2");
        Wait(0.5f);
        Shot("pause for a stored 2");
        Tap("Higher quality");
        ExpectQuality("High", High, "a step up from Medium");
    }

    private static void ExpectMarked(bool low = false, bool medium = false, bool high = false)
    {
        var menu = MainMenuManager.instance;
        ExpectEqual((low, medium, high), (menu.lMark.Active, menu.MMark.Active, menu.HMark.Active), "the Low, Medium and High marks");
    }

    private static void ExpectQuality(string name, int level, string when) =>
        ExpectEqual(
            (name, level, level), (Pause.GraphicsSettingsText.Text, PrefsManager.GetGameQuality(), Quality.Level),
            $"the pause panel's quality, the stored one and the one in force {when}");

    /// <param name="icon">With none, the small speaker: neither crossed out nor with the waves of a loud sound.</param>
    private static void ExpectSpeaker(string button, Sprite? icon, string when)
    {
        var shown = Control(button)?.GetChild("Face").GetChild("Icon").Get<Picture>().Sprite;
        var isRight = icon is null ? shown is not null && shown != Icons.Mute && shown != Icons.Sound : shown == icon;
        Expect(isRight, $"the speaker on \"{button}\" to be {NameOf(icon)} {when}, but it is {NameOf(shown)}");
    }

    private static void ExpectPauseSpeaker(Sprite icon, string when)
    {
        var shown = Pause.SoundScroll.Entity.Parent!.GetChild("Icon").Get<Picture>().Sprite;
        Expect(shown == icon, $"the pause panel's speaker to be {NameOf(icon)} {when}, but it is {NameOf(shown)}");
    }

    private static string NameOf(Sprite? icon) =>
        icon == Icons.Mute ? "crossed out" : icon == Icons.Sound ? "waves" : "a small speaker";

    private void OpenPause()
    {
        WaitUntil(() => CanTap("Pause"), 60f);
        Tap("Pause");
        WaitForText("PAUSED");
    }

    /// <summary>Down from High and round again, and one step up past the top.</summary>
    private void StepThroughTheMenusLevels()
    {
        Tap("Lower quality");
        ExpectQuality("Medium", Medium, "a step down from High");
        Tap("Lower quality");
        ExpectQuality("Low", Low, "a step down from Medium");
        Tap("Lower quality");
        ExpectQuality("High", High, "a step down from Low");
        Tap("Higher quality");
        ExpectQuality("Low", Low, "a step up from High");
    }
}

/// <summary>On a fresh install no ad of any kind comes before the player has answered the privacy dialog, and ads come after.</summary>
internal sealed class KeptConsentJourney : Journey
{
    protected override void Play()
    {
        SitsThroughAds = false;
        Launch(SceneCatalogue.Menu);
        Tap("Skip");
        Tap("Skip it");
        WaitUntil(() => CanTap("Accept") || AdScreen.Showing is not null, what: "the privacy dialog");
        ExpectNoAd("after the intro was skipped");
        Wait(3f);
        ExpectNoAd("while the privacy dialog waits");
        Expect(!CanTap("PLAY"), "the privacy dialog to come first");
        Shot("privacy");

        LeaveAndReturn();
        Wait(2f);
        ExpectNoAd("on coming back to the game with the dialog unanswered");

        Tap("Accept");
        SitsThroughAds = true;
        ReachMainMenu();
        Tap("Settings");
        WaitUntil(() => AdScreen.BannerAt(AdSpot.BottomLeft) is not null, what: "the settings panel's rectangle ad");
        Tap("Close");
        var watched = AdsWatched;
        WatchAdFor("+500 coins");
        Expect(AdsWatched > watched, "a rewarded ad once the dialog is answered");
    }

    private static void ExpectNoAd(string when)
    {
        Expect(AdScreen.Showing is null, $"no full-screen ad {when}, but one is showing: {AdScreen.Showing?.Kind}");
        foreach (var spot in Enum.GetValues<AdSpot>())
        {
            Expect(AdScreen.BannerAt(spot) is null, $"no banner {when}, but one shows at {spot}");
        }
    }
}
