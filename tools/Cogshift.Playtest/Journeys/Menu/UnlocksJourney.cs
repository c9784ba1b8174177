/*
 * Drives the menu's mode screen through four launches, each preparing the saved data it needs.
 * Play first buys one mode with diamonds and opens two by ads, then relaunches to see which
 * unlocks last. The third launch opens modes from saved wins and waiting, and the fourth enters a
 * career level. ExpectLevelsOf has to start on the mode screen and returns there.
 */
namespace Cogshift.Playtest;

/// <summary>Modes open by diamonds, by an ad, by progress and by time, and each leads on to its levels.</summary>
internal sealed class UnlocksJourney : Journey
{
    protected override void Play()
    {
        // One diamond short of the 500 offer, so that Buy is refused, yet enough for the 300 one:
        // 499 - 300 = 199.
        LaunchToMenu(() => PrefsManager.SetDiamondValue(499));
        Tap("PLAY");
        WaitUntil(() => CanTap("CAREER"));
        Expect(!new[] { "FLYING", "BOSS FIGHT", "BATTLE ARENA", "SECRET MODE" }.Any(CanTap), "four locked modes");
        Tap("500");
        Tap("Buy");
        WaitForText("Collect more in play");
        Tap("OK");
        Tap("300");
        Wait(0.4f);
        Shot("offer");
        Tap("Buy");
        Tap("OK");
        ExpectEqual(199, PrefsManager.GetDiamondValue());
        WatchAdFor("FLYING lock/Unlock");
        WatchAdFor("Open for now");
        WaitUntil(() => CanTap("BATTLE ARENA"));

        LaunchToMenu();
        Tap("PLAY");
        ExpectLevelsOf("FLYING", GameMode.Flying);
        ExpectLevelsOf("BOSS FIGHT", GameMode.BossFight);
        Expect(!CanTap("BATTLE ARENA"), "the arena's ad to last one visit");

        LaunchToMenu(SaveWinsOnly);
        Tap("PLAY");
        ExpectLevelsOf("FLYING", GameMode.Flying);
        ExpectLevelsOf("BOSS FIGHT", GameMode.BossFight);
        WaitUntil(() => CanTap("SECRET MODE"), 900f);
        Tap("BATTLE ARENA");
        Tap("Level 9");
        WaitForText("Looking for players");
        Press(Key.Escape);
        Tap("Back");
        Tap("Back");
        EnterLevel(GameMode.Arena, 50);
        ExpectEqual((GameMode.Arena, 50), (Flow._curMode, Flow._curLevel));

        LaunchToMenu(() => SaveProgress(GameMode.Career, 23));
        EnterLevel(GameMode.Career, 7);
        ExpectEqual((GameMode.Career, 7), (PrefsManager.GetGameMode(), PrefsManager.GetCurrentLevel()));
    }

    private static void SaveWinsOnly()
    {
        // Clearing first drops what the earlier launches bought, so the modes can open only
        // through the values set below or by time.
        Store.Clear();
        Store.SetInt("Parrot", 4);
        Store.SetInt("Dino", 4);
        Store.SetInt("RobotBattle", 4);
    }

    private void ExpectLevelsOf(string card, int mode)
    {
        Tap(card);
        WaitUntil(() => CanTap("Level 1"));
        Expect(!CanTap("Level 5"), "the fifth level to be locked");
        ExpectEqual(mode, PrefsManager.GetGameMode());
        Tap("Back");
        Wait(0.5f);
    }
}
