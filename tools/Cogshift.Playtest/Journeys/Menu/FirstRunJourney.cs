/*
 * Walks a new player through one session in which one step opens the next. Consent gives way to
 * the daily claim, and that to the modes and play. Moving the clock on during play makes a second
 * claim due on the return.
 */
namespace Cogshift.Playtest;

/// <summary>A fresh install: privacy, daily reward, modes, the open world, and back to the menu on another day.</summary>
internal sealed class FirstRunJourney : Journey
{
    protected override void Play()
    {
        Launch(SceneCatalogue.Menu);
        Tap("Skip");
        Tap("Skip it");
        WaitUntil(() => CanTap("Accept"));
        Expect(!CanTap("PLAY"), "the consent to come first");
        Tap("Accept");
        Tap("Claim");
        ExpectEqual(1000, PrefsManager.GetCoinsValue());
        Expect(!CanTap("Claim"), "one claim a day");
        Wait(0.8f);
        Shot("claimed");
        Press(Key.Escape);
        Expect(!MainMenuManager.instance.ExitDialog.Active, "one press of Escape to close one dialog");

        Press(Key.Enter);
        Tap("OPEN WORLD");
        Tap("THEME PARK");
        Wait(0.4f);
        Shot("loading");
        WaitForPlay();
        ExpectEqual((GameMode.OpenWorld, 0), (PrefsManager.GetGameMode(), GlobalThread.CurrentModeis));
        PassTime(TimeSpan.FromDays(1));
        Tap("Pause", seconds: 60f);
        Tap("Menu");
        Wait(0.4f);
        Shot("loading the menu");
        WaitForScene(SceneCatalogue.Menu);
        var before = PrefsManager.GetCoinsValue();
        Tap("Claim");
        // The second day pays 3000 where the first paid 1000. The balance is read after the
        // return, so coins earned in play cannot upset the sum.
        ExpectEqual(before + 3000, PrefsManager.GetCoinsValue());
        Press(Key.Escape);
        Press(Key.Escape);
        Tap("Quit");
        Expect(Runtime.Current.QuitRequested);
    }
}
