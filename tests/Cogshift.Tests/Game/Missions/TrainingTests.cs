/*
 * Drives the real training scene with simulated looks, keys and taps, and checks its lessons, its
 * payments and the controls it shows. Each test first calls Begin, which launches the scene with a
 * stored game mode and returns once the opening text is up. After that the tests either act as a
 * player would or call the training's methods directly, and compare the result with Purse, the
 * stored coins and diamonds.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Missions;

/// <summary>The training's rules, in its real scene.</summary>
public sealed class TrainingTests : Playthrough
{
    private static Trainingmanager Training => Trainingmanager.Instance;

    private static (int, int) Purse => (PrefsManager.GetCoinsValue(), PrefsManager.GetDiamondValue());

    [Fact]
    public void LookingAndMovingAreTaughtOnceAndOnlyTheCueGoesOn()
    {
        Begin();
        Look(new(200, 0), 1f);
        WaitForControls();
        Hold(1f, Key.W);
        WaitUntil(() => CanTap("Sprint"));
        Wait(2f);
        Hold(0.2f, Key.LeftShift);
        WaitUntil(() => CanTap("Fire"));
        // The purse is read once looking, moving and sprinting are behind the player, so a second
        // payment for repeating them below would show as a difference.
        var purse = Purse;

        Look(new(200, 0));
        Hold(0.5f, Key.W, Key.LeftShift);
        Press(Key.K);
        // Nine seconds outlast the pause between two rewards, so a wrongly repeated payment could
        // not hide behind it.
        Wait(9f);

        Assert.Equal((3, "shooting", purse), (Training.Count, The<TrainingGuide>().Awaited?.Key, Purse));
        Assert.True(Shows("Hold J"));
    }

    [Fact]
    public void ALessonStartedTwicePaysAndEndsOnce()
    {
        Begin();
        Training.Runbtn("shooting");
        Wait(2f);
        Training.Runbtn("shooting");
        WaitUntil(() => Training.btn[4].Active);
        Training.btn[4].Active = false;
        Wait(5f);

        Assert.Equal((20, 10), Purse);
        Assert.False(Training.btn[4].Active || Training.IsTeaching);
    }

    [Fact]
    public void KeysMustMatchExactlyAndRewardsAreFiveSecondsApart()
    {
        Begin();
        Training.Runbtn("Sprint");
        Training.Runbtn("Fun4");
        Assert.False(Training.IsTeaching);

        // The waits add up: the call at 0 s pays, the one at 4.5 s does not, and the one at 5.5 s
        // pays again, making 40 coins and 20 diamonds.
        foreach (var (wait, paid) in new[] { (0f, 1), (4.5f, 1), (1f, 2) })
        {
            Wait(wait);
            Training.Add_diamonds();
            Assert.Equal((20 * paid, 10 * paid), Purse);
        }
    }

    [Fact]
    public void HammeringEveryKeyStillReachesTheEnd()
    {
        Key[] keys =
        [
            Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.J, Key.K, Key.F, Key.R, Key.T, Key.V, Key.B, Key.X, Key.E,
            Key.D2, Key.D3, Key.D4, Key.Enter,
        ];
        // The fixed seed gives the same sequence of keys in each run.
        var luck = new Random(1);
        Begin();
        Look(new(200, 0));

        // Each call of the callback puts one random key down or up, so several keys can be held at
        // once while a lesson waits for its own.
        WaitUntil(() => Training.LoadingPanel.Active, 480f, () => SetKey(keys[luck.Next(keys.Length)], luck.Next(2) == 0));

        Assert.Equal(33, The<TrainingGuide>().Answered);
    }

    [Theory]
    [InlineData(GameMode.BossFight)]
    [InlineData(GameMode.Flying)]
    [InlineData(GameMode.Arena)]
    public void TheModePlayedLastDoesNotShowInTheTraining(int mode)
    {
        Begin(mode);
        Look(new(200, 0));
        WaitForControls();

        Assert.Equal(["Joystick", "Look pad", "Pause", "Skip training"], Ui.Controls().Select(it => it.Entity.Name).Order());
        Assert.True(Flow.Robot_Player.Active);
    }

    private void Begin(int mode = GameMode.OpenWorld)
    {
        Prepare("settings.json", """{ "simulate": { "mediatedFill": false, "networkFill": false } }""");
        Launch(SceneCatalogue.Training, () => PrefsManager.SetGameMode(mode));
        Tap("Begin");
        WaitForText("Look around");
    }
}
