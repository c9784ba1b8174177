namespace Cogshift.Game.Level;

/// <summary>The state machine of the play canvas: either the active form's controls are shown, or one panel is.</summary>
public sealed class MainCanvasManager : Component
{
    /// <summary>The nitro is held.</summary>
    public static bool NosActive;

    public Panels CurrentState = Panels.MainStateControl;
    public Panels PrevState = Panels.MainStateControl;
    public Panels DefaultState = Panels.MainStateControl;

    /// <summary>One for each state. That of the play state follows the active form.</summary>
    public Entity[] AllPanels = new Entity[5];

    /// <summary>Shows the place behind a panel when the level's end has switched the other cameras off.</summary>
    public Camera _camera = null!;

    public Label LevelsPointText = null!;
    public Entity LevelsPointPannel = null!;
    public Entity TimePannel = null!;
    public Picture HealthSlider = null!;
    public Entity TouchPannel = null!;
    public Entity OpenWorldHandler = null!;

    public Entity BatTransformationButton = null!;
    public Entity BatTransformationButton1 = null!;
    public Entity ParadoTransformationButton = null!;
    public Entity ParadoTransformationButton1 = null!;
    public Entity CarTransformBtn = null!;
    public Entity BusTransformBtn = null!;
    public Entity BikeTransformBtn = null!;

    /// <summary>The states, and their places in <see cref="AllPanels"/>.</summary>
    public enum Panels
    {
        WinPanel,
        FailPanel,
        PausePanel,
        MainStateControl,
        Loading,
    }

    /// <summary>Shows the panel of a state, or the active form's controls. A change that cannot be made changes nothing.</summary>
    public void ChangeState(Panels newState) =>
        Guard.Call(this, newState, static (canvas, state) => canvas.Change(state), "MainCanvasManager LevelFailed =");

    /// <summary>The win panel pays whenever it is shown, so it must not be hidden and shown again.</summary>
    public void EnterWinState()
    {
        if (CurrentState != Panels.WinPanel)
        {
            ChangeState(Panels.WinPanel);
        }
    }

    /// <summary>Opens the fail panel of a level that is lost. A second death, or one that comes after the win, changes nothing.</summary>
    public void EnterFailState()
    {
        if (LevelHandler.instance.Decide(LevelOutcome.Lost) && CurrentState != Panels.FailPanel)
        {
            ChangeState(Panels.FailPanel);
        }
    }

    public void OnClickPauseButton()
    {
        GameFlow.Instance.pause_panel.Active = true;
        LevelHandler.instance.SilenceMusic();
        LevelHandler.isPlay = true;
        if (AdsManager.InterStatus_())
        {
            AdsManager.ShowInterstitial("TimerInter_");
        }
    }

    public void _calllate() => ChangeState(Panels.PausePanel);

    protected override void OnEnable()
    {
        NosActive = false;
        ShowTransformButtons(PrefsManager.GetGameMode());
        ChangeState(DefaultState);
    }

    protected override void OnStart()
    {
        AllPanels.SetActive(false);
        ChangeState(Panels.MainStateControl);
    }

    private void Change(Panels newState)
    {
        var controls = CurrentControlManager.instance is { IsAlive: true } registry ? registry.CurrentActiveControl : null;
        var hidden = PanelOf(CurrentState, controls);
        var shown = PanelOf(newState, controls);
        if (TouchPannel is null || _camera is null)
        {
            throw new InvalidOperationException("The play canvas lacks its touch pad or its camera");
        }

        // The state is set before the panel shows, since a panel that is shown may ask for its own state again.
        if (controls is not null)
        {
            AllPanels[(int)Panels.MainStateControl] = controls;
        }

        (PrevState, CurrentState) = (CurrentState, newState);
        hidden.Active = false;
        shown.Active = true;
        TouchPannel.Active = CurrentState == Panels.MainStateControl;
        _camera.Enabled = CurrentState != Panels.MainStateControl;
    }

    /// <summary>The panel of a state; that of the play state is the active form's controls, when there are forms.</summary>
    private Entity PanelOf(Panels state, Entity? controls) =>
        (state == Panels.MainStateControl ? controls : null) ?? AllPanels.ElementAtOrDefault((int)state)
        ?? throw new InvalidOperationException($"The play canvas has no panel for {state}");

    private void ShowTransformButtons(int mode)
    {
        if (mode is < GameMode.OpenWorld or > GameMode.Career)
        {
            return;
        }

        if (mode is GameMode.OpenWorld or GameMode.Career)
        {
            OpenWorldHandler.Active = mode == GameMode.OpenWorld;
        }

        Entities.Hide(BatTransformationButton, ParadoTransformationButton);
        BatTransformationButton1.Active = mode == GameMode.Flying;
        Entity[] careerButtons = [ParadoTransformationButton1, CarTransformBtn, BusTransformBtn, BikeTransformBtn];
        careerButtons.SetActive(mode == GameMode.Career);
    }
}
