namespace Cogshift.Game.Level;

// The win window, and the way from it to the win panel. Each happens once for each load of the scene.
public sealed partial class LevelHandler
{
    private const float WinWindowTime = 18f;

    public Entity WinWindow = null!;
    public Entity SkipWinWindowBtn = null!;
    public Entity winpanel = null!;
    public Entity rateus = null!;
    public Entity TimeCounterBar = null!;
    public Entity TestVehicleCanvas = null!;
    public Entity DinoContols = null!;
    public Entity Dinoplayer = null!;

    /// <summary>The control canvases that a win hides.</summary>
    public List<Entity> Canvases = [];

    private bool hasWindowEnded;

    private bool hasWinBegun;

    public void SkipWinWindow()
    {
        Cancel(nameof(InvokeableMethode));
        InvokeableMethode();
    }

    /// <summary>Ends the win window.</summary>
    public void InvokeableMethode()
    {
        if (hasWindowEnded)
        {
            return;
        }

        hasWindowEnded = true;
        Entities.Hide(WinWindow, SkipWinWindowBtn);
        CanvasMain.Active = true;
        if (Firebasecall.rateUs_value == _curLevel && Store.GetInt("RateUs") == 0)
        {
            rateus.Active = true;
        }
        else
        {
            winpanel.Active = true;
            TimeCounterBar.Active = false;
            AnalyticsManager.instance.ProgressionEvent(AnalyticsManager.eventType.LevelComplete, GlobalConstant.CareerMode, _curLevel);
        }

        LevelReport.Send(career: "skip_winScene_career_L", bossFight: "skip_winScene_bossfight_L");
    }

    /// <summary>Leads from a panel that came before it on to the win panel.</summary>
    public void CloseAds(Entity objectHide)
    {
        objectHide.Active = false;
        Singlonton._instance.canvasManager.EnterWinState();
        SoundManager.Click();
    }

    /// <summary>Starts the win window of a level that is won, once, and says whether it did so now.</summary>
    private bool BeginWin()
    {
        if (hasWinBegun || !IsWon)
        {
            return false;
        }

        hasWinBegun = true;
        var flow = GameFlow.Instance;
        Singlonton._instance.canvasManager.TimePannel.Active = false;
        Canvases.SetActive(false);
        Entities.Hide(flow.Robot_Player, flow.Robot_Camera, flow.AmbulancePlayer, flow.Vehicle_Camera, CanvasMain, TestVehicleSound);
        Entities.Show(WinWindow, SkipWinWindowBtn);
        After(WinWindowTime, InvokeableMethode);
        return true;
    }
}
