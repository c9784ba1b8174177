/*
 * Offers size conversion and bulk switches as static helpers, and drives two test screens through
 * button methods. The panel components change only the entities assigned to them, or load another
 * scene. In the play screen, opening a panel turns gameOn off, and btnBack is what turns it on
 * again.
 */
namespace Cogshift.Game.Services;

/// <summary>Converts sizes between the 1280 x 720 design screen and the display, and switches things in bulk.</summary>
public static class AppController_PY
{
    private const float DesignWidth = 1280f;
    private const float DesignHeight = 720f;

    /// <summary>
    /// Width and height scale separately, so proportions change unless the display is 16:9. On a
    /// display 1920 wide, 640 becomes 960.
    /// </summary>
    public static float getMWidth(float pWidth) => pWidth / DesignWidth * Display.Size.X;

    public static float getMHeight(float pHeight) => pHeight / DesignHeight * Display.Size.Y;

    /// <summary>
    /// The inverse of getMWidth: on a display 1920 wide, 960 gives 640 again.
    /// </summary>
    public static float getRWidth(float pWidth) => pWidth / Display.Size.X * DesignWidth;

    public static float getRHeight(float pHeight) => pHeight / Display.Size.Y * DesignHeight;

    /// <summary>
    /// The flag is the new state, so false switches the entities off and true switches them on.
    /// </summary>
    public static void ButtonsOff(Entity[] offButton, bool trueOrFalse) => offButton.SetActive(trueOrFalse);

    /// <summary>
    /// Only the collider changes, so the entities stay active. As above, true enables.
    /// </summary>
    public static void CollidersOff(Entity[] offCollider, bool trueOrFalse)
    {
        foreach (var entity in offCollider)
        {
            entity.Get<Collider>().Enabled = trueOrFalse;
        }
    }
}

/// <summary>Switches between the two panels of the ad test screen.</summary>
public sealed class AdsTest_PY : Component
{
    public required Entity MainMenuPannel;
    public required Entity selectionPannel;

    public void BtnMainMenu() => (MainMenuPannel.Active, selectionPannel.Active) = (true, false);

    public void BtnSelection() => (MainMenuPannel.Active, selectionPannel.Active) = (false, true);

    public void BtnGamePlay() => SceneDirector.Load(SceneNames.GamePlay);
}

/// <summary>Switches between the panels of the play test screen.</summary>
public sealed class GamePlayTest_PY : Component
{
    public required Entity pasuePannel;
    public required Entity gameOverPannel;
    public required Entity gameSuccessPannel;
    public required Entity gameOn;

    public void btnPause() => Open(pasuePannel);

    public void btnGameOver() => Open(gameOverPannel);

    public void btnGameSuccess() => Open(gameSuccessPannel);

    public void btnBack()
    {
        ClosePanels();
        gameOn.Active = true;
    }

    public void btnBackMainMenu()
    {
        // Unlike btnBack, this leaves gameOn as it was, since the menu scene is loaded next.
        ClosePanels();
        SceneDirector.Load(SceneNames.MenuIndex);
    }

    /// <summary>
    /// Does not close a panel that is already open; ClosePanels hides all three.
    /// </summary>
    private void Open(Entity panel) => (panel.Active, gameOn.Active) = (true, false);

    private void ClosePanels() => Entities.Hide(pasuePannel, gameOverPannel, gameSuccessPannel);
}
