namespace Cogshift.Game.Level;

/// <summary>The pause panel. It stops time and sound while it is shown, and holds the sound and graphics settings.</summary>
public sealed class PausePanelEventListner : Component
{
    private const float ControlsDelay = 2f;

    public required Label GraphicsSettingsText;
    public Slider volume_value = null!;

    /// <summary>The sound switch: 0 is off.</summary>
    public Slider SoundScroll = null!;

    /// <summary>The quality shown, as a place among <see cref="QualityChoices.Levels"/>.</summary>
    public int currentIndex;

    /// <summary>The arena's panel, which shows no rectangle ad.</summary>
    public bool isballte;

    private bool wasPlayMusicOn;
    private bool wasDriveMusicOn;

    /// <summary>The choices of quality in the order of <see cref="QualityChoices.Levels"/>, named as they are shown.</summary>
    public enum GraphicsSettings
    {
        Low,
        Medium,
        High,
    }

    public void OnClickResumeMenuButton()
    {
        LevelHandler.isPlay = false;
        Clock.Scale = 1f;
        GameFlow.Instance.pause_panel.Active = false;
        LevelHandler.instance.gamePlaySound.Active = wasPlayMusicOn;
        LevelHandler.instance.TestVehicleSound.Active = wasDriveMusicOn;
        After(ControlsDelay, Delay);
        GoogleAdMobController.instance.ShowBanner();
        PanelActions.RemoveRectangleAd();
    }

    public void OnClickRestart()
    {
        Leave("Inter_Restart");
        LoadingService.Load(GameFlow.Instance.istrainingmode ? SceneNames.Tutorial : SceneNames.GamePlay);
        SoundManager.Click();
        CreateAI.boss_count = 0;
    }

    public void OnClickMainMenuButton()
    {
        Leave("Inter_Pausebtn");
        PanelActions.LeaveForMenu();
    }

    public void OnClickNextGraphicsSettingsButton()
    {
        StepQuality(1);
        SoundManager.Click();
    }

    public void OnClickPrevGraphicsSettingsButton() => StepQuality(-1);

    /// <summary>Shows the given name, and applies and stores the level of the panel's own choice.</summary>
    public void OnClickGraphicsSettings(GraphicsSettings newSettings)
    {
        ShowQuality(newSettings);
        var level = QualityChoices.Levels[currentIndex];
        PrefsManager.SetGameQuality(level);
        Quality.Level = level;
    }

    public void SettingVolume() => SetVolume(volume_value.Value);

    public void SetSound() => SoundScroll.Value = Listener.Volume = PrefsManager.GetSound();

    public void OnClickSoundButton()
    {
        SetVolume(SoundScroll.Value == 0f ? 1f : 0f);
        SoundManager.Click();
    }

    /// <summary>Takes back a character that an ad lent for one game.</summary>
    public void DeletetheOnetimeSelectedCharacter() => CardLoan.End();

    protected override void OnEnable()
    {
        LevelReport.Send(career: "pause_career_L", bossFight: "pause_bossfight_L", bossFightLocation: "pause_bossfightL");
        if (PrefsManager.GetGameMode() == GameMode.OpenWorld)
        {
            LevelReport.SendNamed("pause_openworld", "pause_openworld");
        }

        wasPlayMusicOn = LevelHandler.instance.gamePlaySound.Active;
        wasDriveMusicOn = LevelHandler.instance.TestVehicleSound.Active;
        WeaponHud.Show(false);
        currentIndex = QualityChoices.IndexOf(PrefsManager.GetGameQuality());
        ShowQuality((GraphicsSettings)currentIndex);
        ShowVolume(PrefsManager.GetSound());
        Clock.Scale = 0f;
        Listener.Volume = 0f;
        if (!isballte)
        {
            PanelActions.RequestRectangleAd();
        }
    }

    protected override void OnDisable()
    {
        WeaponHud.Show(true);
        Listener.Volume = PrefsManager.GetSound();
    }

    private static void Leave(string placement)
    {
        Clock.Scale = 1f;
        AdsManager.ShowInterstitial(placement);
        PanelActions.RemoveRectangleAd();
        if (AIManager.instance is { IsAlive: true } enemies)
        {
            enemies.isplayernotdead = true;
        }
    }

    /// <summary>Returns the canvas to play, unless a ride, a story, a transformation or the level's end has taken the controls.</summary>
    private void Delay()
    {
        var canvas = Singlonton._instance.canvasManager;
        var isRiding = ThemeParkManager.instance is { IsAlive: true } park && (park.isRunning || park.flywinghandler_.isrunning);
        if (!isRiding && canvas.CurrentState == MainCanvasManager.Panels.PausePanel)
        {
            canvas.ChangeState(MainCanvasManager.Panels.MainStateControl);
        }
    }

    private void StepQuality(int step)
    {
        currentIndex = Scalar.WrapIndex(currentIndex + step, QualityChoices.Levels.Count);
        OnClickGraphicsSettings((GraphicsSettings)currentIndex);
    }

    private void ShowQuality(GraphicsSettings settings)
    {
        if (Enum.IsDefined(settings))
        {
            GraphicsSettingsText.Text = settings.ToString();
        }
    }

    private void SetVolume(float volume)
    {
        PrefsManager.SetSound(volume);
        Listener.Volume = volume;
        ShowVolume(volume);
    }

    private void ShowVolume(float volume) => SoundScroll.Value = volume_value.Value = volume;
}
