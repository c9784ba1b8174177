/*
 * Picks the level cards the player sees first and stores the level to be played. On enabling, the
 * paged screen turns the highest open level into a page, and ShowPage alone switches pages and
 * arrows. The scrolling list does the same for one strip of cards, and both ask ModeProgress how
 * far the player has come.
 */
namespace Cogshift.Game.Menus;

/// <summary>The level screen, with its pages of cards.</summary>
public sealed class LevelSelecionHandler : CoinShower
{
    public static LevelSelecionHandler instance = null!;

    public Entity[] BundlesContent = [];
    public int BundleNumber;
    public Entity Previous = null!;
    public Entity NextButton = null!;
    public Label coinsValue = null!;

    public void Next() => Turn(1);

    public void Back() => Turn(-1);

    /// <summary>
    /// The page must be a valid index, as nothing is checked here; Turn tests the range before it
    /// calls.
    /// </summary>
    public void ShowPage(int page)
    {
        BundleNumber = page;
        BundlesContent.SetActive(false);
        BundlesContent[page].Active = true;
        Previous.Active = page > 0;
        NextButton.Active = page < BundlesContent.Length - 1;
    }

    public void PlayMainmenuAnimatedCoins() => Shower(CoinsAnimation, 1000);

    protected override void OnEnable()
    {
        Data_PY.SendScreenName("On_LevelSelection");
        var next = Math.Min(ModeProgress.HighestOpen(1), ModeProgress.Levels);
        // Integer division spreads the levels evenly over the pages. With 4 pages, level 1 gives
        // page 0, and the last level gives a little less than 4, which is cut to 3 at most.
        ShowPage((next - 1) * BundlesContent.Length / ModeProgress.Levels);
        OnFrame();
    }

    protected override void OnStart()
    {
        instance = this;
        Clock.Scale = 1f;
    }

    protected override void OnFrame() => coinsValue.SetNumber(PrefsManager.GetCoinsValue());

    private void Turn(int direction)
    {
        SoundManager.Click();
        var page = BundleNumber + direction;
        if (page >= 0 && page < BundlesContent.Length)
        {
            ShowPage(page);
        }
    }
}

/// <summary>Starts a level without the loading screen.</summary>
public sealed class LevelSelectionManager : Component
{
    public void SetLevelValue(int lValue) => PrefsManager.SetCurrentLevel(lValue);

    public void LoadGamePlay() => SceneDirector.BeginLoad(SceneNames.GamePlayIndex);
}

/// <summary>Scrolls a list of level cards to the next level.</summary>
public sealed class ScrollMover : Component
{
    public static ScrollMover instance = null!;

    public required ScrollView scrollRect;
    public required Entity contentPanel;
    public int LockingValue;

    public void SnapTo(Entity target) => scrollRect.ScrollTo(target);

    protected override void OnEnable()
    {
        instance = this;
        // Levels count from 1 and children from 0. With 10 cards and level 12 open, the cap gives
        // 10 and the list snaps to index 9. The panel needs at least one child.
        SnapTo(contentPanel.Children[Math.Min(ModeProgress.HighestOpen(LockingValue), contentPanel.Children.Count) - 1]);
    }
}
