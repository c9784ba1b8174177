/*
 * Handles the choices after a lost level and, each time it is shown, clears the play HUD and
 * brings up the ads. Skipping takes two steps: the button only asks for a rewarded ad, and
 * SkipLevelSuccess later unlocks and loads the next level.
 */
namespace Cogshift.Game.Level;

/// <summary>The fail panel: retry, leave, or skip the level for an ad.</summary>
public sealed class LosePanelEventListner : Component
{
    private const int SkipLevelReward = 10;

    public static LosePanelEventListner instance = null!;

    public required Label TotalText;

    public void OnClickRetryButton()
    {
        Singlonton._instance.canvasManager.ChangeState(MainCanvasManager.Panels.MainStateControl);
        LoadingService.Load(SceneNames.GamePlay);
        PanelActions.RemoveRectangleAd();
    }

    public void OnClickMainMenuButton()
    {
        PanelActions.LeaveForMenu();
        PanelActions.RemoveRectangleAd();
    }

    public void OnClickSkipLevelButton()
    {
        PanelActions.AskForReward(SkipLevelReward, "OnClickSkipLevel");
        PanelActions.RemoveRectangleAd();
    }

    public void SkipLevelSuccess()
    {
        // Passes no reached level, so the default of int.MaxValue meets the lock's condition and
        // the mode's lock rises by one.
        PanelActions.UnlockNextLevel(PrefsManager.GetGameMode());
        PanelActions.PlayNextLevel();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Read once on creation, so coins earned later do not change the text.
        TotalText.Text = $"{PrefsManager.GetCoinsValue()}";
    }

    protected override void OnEnable()
    {
        PanelActions.HideFlyingEnemies();
        WeaponHud.Show(false);
        GoogleAdMobController.instance.ShowBanner();
        PanelActions.RequestRectangleAd();
        CreateAI.boss_count = 0;
    }
}
