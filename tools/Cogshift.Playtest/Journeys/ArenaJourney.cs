/*
 * Plays the arena from the menu through a win, a loss, a retry and a second loss, checking coins,
 * level and controls on the way. A bot wins the first level, and the later matches are lost by
 * waiting. `Reload` leads from one match to the next and returns only once the new one can be
 * driven.
 */
namespace Cogshift.Playtest;

/// <summary>Wins the arena's first level from the menu and is paid once. Then loses the second by doing nothing, and leaves.</summary>
internal sealed class ArenaJourney : Journey
{
    private const int Reward = 300;

    private static int Coins => PrefsManager.GetCoinsValue();

    protected override void Play()
    {
        LaunchToMenu(() =>
        {
            SaveProgress(GameMode.Arena, 1);
            PrefsManager.SetCurrentLevel(30);
        });
        EnterLevel(GameMode.Arena);
        Wait(1f);
        Shot("welcome");
        LevelBot.For(GameMode.Arena, this).Win();
        Expect(!Flow.Robot_Player.Active && Camera.Main!.Entity == Flow.Vehicle_Camera, "the robot and its camera to stay out of it");
        var coins = Coins;
        WaitForText("VICTORY!");
        // A long stay on the victory screen, so that a second payment would show in the coins.
        Wait(20f);
        Shot("victory");
        ExpectEqual(coins + Reward, Coins);

        Reload("Next");
        ExpectEqual(2, Flow._curLevel);
        WaitUntil(() => Shows("DEFEAT"), 400f);
        Expect(TargetLeftText.Instance.ActualTarget > 0, "the companions to have fought back");
        Wait(1f);
        Shot("defeat");
        ExpectEqual(coins + Reward, Coins);

        Reload("Retry");
        Expect(Flow._curLevel == 2 && TargetLeftText.Instance.ActualPlayerTarget == 0, "a fresh match");
        Tap("Pause");
        Tap("Resume");
        Wait(3f);
        Expect(CanTap("Throttle") && SceneDirector.FindAll<ControlInitializer>().Count == 1, "only the truck's controls after a pause");
        WaitUntil(() => Shows("DEFEAT"), 400f);
        Tap("Menu");
        ReachMainMenu();
    }

    private void Reload(string button)
    {
        // Kept from before the tap, since the old match may offer the same controls. Only a
        // different `Flow` shows that the new one is in place.
        var last = Flow;
        Tap(button);
        WaitUntil(() => Flow != last, 30f);
        WaitUntil(() => CanTap("Throttle"), 30f);
    }
}
