/*
 * Opens the menu with a prepared save and checks hero locks, borrowed cards, level choice, coins
 * and settings. The tests call the screens' own methods for purchases and rewards instead of going
 * through a shop or an ad, then compare the stored values with what is shown. Open is the common
 * start. The playthrough is held in a field, not inherited, so this class must dispose of it.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Menus;

/// <summary>The corners of the menu's rules that its journeys do not reach.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly Playthrough game = new();

    /// <summary>
    /// The test runner calls this after each test, which ends the running game before the next one
    /// starts.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void EachOwnedHeroLosesItsOwnOverlaysAndNoOtherDoes()
    {
        Open(() =>
        {
            PrefsManager.SetPlayerFiveState(1);
            PrefsManager.SetPlayerNineState(1);
        });
        var locked = RobotSelectionManager.instance.selectedDogPanel.Select(panel => panel.Children[0].Active).ToArray();
        // The first child of a hero's panel is its lock. Only 5 and 9 are owned, so those two are
        // missing from the list; index 0 is left out of the check.
        Assert.Equal([1, 2, 3, 4, 6, 7, 8], Enumerable.Range(1, 9).Where(index => locked[index]));
    }

    [Fact]
    public void APackForOneHeroDoesNotOpenTheOneOnShow()
    {
        Open();
        game.Tap("Heroes");
        game.Tap("Strip/Shade");
        var screen = RobotSelectionManager.instance;
        // The pack's purchase is reported while a hero outside it is on show. That hero must stay
        // locked, without a Play button, and the selection must stay at 0.
        screen.SuccessFirstPackVideoo();
        Assert.Equal((false, true, 0), (screen.Play.Active, screen.lockSprite.Active, PrefsManager.GetSelectedPlayerValue()));
    }

    [Fact]
    public void ChoosingABoughtCardReturnsTheBorrowedOne()
    {
        Open(() => GlobalThread.Set_CharacterisBuyied(1));
        var screen = RobotSelectionManager.instance;
        // Card 2 is borrowed through the reward, then the owned card 1 is chosen. Going on with
        // card 1 must end the loan and take back card 2 without touching card 1.
        screen.SelectCharacter(2);
        screen.UnlockonetimeCharacterafterRewardCompletion();
        screen.SelectCharacter(1);
        screen.ContinueMethod();
        Assert.Equal((0, 1, 0),
            (GlobalThread.IsOneTimeCharacter, GlobalThread.Get_isCharacterBuyied(1), GlobalThread.Get_isCharacterBuyied(2)));
    }

    [Fact]
    public void AnAdThatIsPaidAgainLendsNoCardThatIsOwned()
    {
        // The loan's reward code stays set after it is paid, so a later ad that names no reward pays it again.
        Open(() => GlobalThread.Set_CharacterisBuyied(1));
        var screen = RobotSelectionManager.instance;
        screen.SelectCharacter(1);
        screen.UnlockonetimeCharacterafterRewardCompletion();
        // Had the reward lent out card 1, ending the loan would take it from its owner; it must
        // still be owned and selected.
        CardLoan.End();
        Assert.Equal((0, 1, 1),
            (GlobalThread.IsOneTimeCharacter, GlobalThread.Get_isCharacterBuyied(1), GlobalThread.CharacterSelectedIndex));
    }

    /// <summary>
    /// The time is rounded before it is split: 119.8 becomes 120 and so 02:00, not 01:60, while
    /// 59.2 goes down to 00:59.
    /// </summary>
    [Theory]
    [InlineData(119.8f, "02:00")]
    [InlineData(59.2f, "00:59")]
    public void TheCountdownNeverShowsSixtySeconds(float left, string shown)
    {
        Open();
        Data_PY.TimeCounter = left;
        game.Frames(1);
        Assert.Equal(shown, Playthrough.The<TimeCounter>().TimeForUnlock.Text);
    }

    /// <summary>
    /// Progress 51 lies beyond the last level: the screen stops at 50 and level 1 becomes the
    /// current one. Below that, the level shown is also the one selected.
    /// </summary>
    [Theory]
    [InlineData(23, 23, 23)]
    [InlineData(51, 50, 1)]
    public void TheLevelScreenOpensOnTheNextLevel(int progress, int shown, int selected)
    {
        Open(() => PrefsManager.SetLevelLocking_DinoAttack(progress));
        SceneDirector.Find<ModeSelectionEventListner>(includeInactive: true)!.BatMode();
        game.Wait(0.5f);
        Assert.True(Playthrough.CanTap($"Level {shown}") && Playthrough.CanTap($"Stop {shown}"));
        Assert.False(Playthrough.CanTap($"Level {shown + 1}"));
        Assert.Equal(selected, PrefsManager.GetCurrentLevel());
        // The picture is on only while there are levels left after the one shown.
        Assert.Equal(shown < 50, Playthrough.The<ActiveProjectWindow>().img.Enabled);
    }

    [Fact]
    public void CoinsStillInFlightArePaidWhenTheMenuIsLeft()
    {
        Open();
        MainMenuManager.instance.PlayMainmenuAnimatedCoins();
        // The scene is replaced while the coins are still flying, so the payment cannot wait for
        // their animation to end.
        SceneDirector.Load(new SceneRecipe("Empty", _ => { }));
        game.Frames(1);
        Assert.Equal(500, PrefsManager.GetCoinsValue());
    }

    [Fact]
    public void TheComponentsThatTheSceneDoesWithoutStillWork()
    {
        Open();
        var (main, holder) = (MainMenuManager.instance, SceneDirector.Current.Add("Alternatives"));
        var stepper = holder.Add(new GraphicsSettings { GraphicsText = new Label() });
        // One step back sets the engine's level to 2 but stores 6, a different numbering, so the
        // two must not be compared with each other.
        stepper.QualitylevelChasngerBack();
        Assert.Equal(("High", 2, 6), (stepper.GraphicsText.Text, Quality.Level, PrefsManager.GetGameQuality()));

        var slider = new Slider { Value = 0.25f };
        // The panel borrows the main menu's three marks, so that its choice can be read from them;
        // choice 2 lights the middle one alone.
        var panel = holder.Add(
            new SettingMenuEventListner { volume_value = slider, lMark = main.lMark, MMark = main.MMark, HMark = main.HMark });
        panel.SettingVolume();
        panel.SetGraphicQuality(2);
        Assert.Equal((0.25f, 2), (PrefsManager.GetSound(), PrefsManager.GetGameQuality()));
        Assert.Equal((false, true, false), (main.lMark.Active, main.MMark.Active, main.HMark.Active));

        // Must come before the component is added, because the check follows with no frame between
        // and sees only what adding it has done.
        GlobalThread.isSOund = 0;
        holder.Add(new onoffcamlistner());
        Assert.Equal((true, 0f), (Listener.Paused, Listener.Volume));

        var starter = holder.Add(new LevelSelectionManager());
        starter.SetLevelValue(4);
        starter.LoadGamePlay();
        game.WaitForScene(SceneCatalogue.Play);
        Assert.Equal(4, PrefsManager.GetCurrentLevel());
    }

    /// <summary>
    /// The mark is written before the test's own values, so a test could still override it. Both
    /// are in the save before the menu loads.
    /// </summary>
    private void Open(Action? save = null) => game.LaunchToMenu(() =>
    {
        Store.SetInt("Frommainmenu", 1);
        save?.Invoke();
    });
}
