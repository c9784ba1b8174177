/*
 * Shows the panels of an objective level and keeps the controls, time scale and sound in step with
 * them. Panels that replace the controls go through Open, and every way out to another scene goes
 * through LeaveFor. A win or a loss is scheduled with a delay, and IsDecided lets the first one
 * stand by ignoring later requests. Clock.Scale, Listener.Volume and the TimeController flags are
 * shared with the rest of the game, so whatever changes them here must also put them back. Other
 * components reach the HUD through instance, which is set only in OnStart.
 */
namespace Cogshift.Game.Level;

/// <summary>The HUD of an objective level: its dialogs, its pause, the panels that end it, and the ways out.</summary>
public sealed partial class UIManagerObject : Component
{
    /// <summary>The time scale that these levels pause at.</summary>
    private const float Crawl = 0.0001f;

    public static UIManagerObject instance = null!;

    /// <summary>The menu is to open on its character screen.</summary>
    public static bool OnlyForCharacteSelection;

    /// <summary>The scene that replaying and going on load.</summary>
    public string PlayScene = SceneNames.GamePlay;

    /// <summary>The controls, which every dialog hides.</summary>
    public Entity vehicle_canvas = null!;

    public Entity ObjectivePanel = null!;
    public Entity pauseMenu = null!;
    public Entity levelCompleteMenu = null!;
    public Entity levelFailMenu = null!;
    public Entity ContinuePannel = null!;
    public Entity Loading = null!;
    public Entity timeupsDialog = null!;
    public Entity TimeRewardPanel = null!;
    public Entity Environment = null!;
    public Label objectiveText = null!;
    public Label LevelfailSetment = null!;
    public Label GameplayCoins = null!;

    /// <summary>
    /// Counts from 1 and is read once in OnStart, so it still names the level being played after
    /// NextButtonEvent has stored the next one.
    /// </summary>
    public int currLevel;

    private string statment = "";

    /// <summary>For a level's content to subscribe to. The HUD itself never raises it.</summary>
#pragma warning disable CS0067
    public static event Action? OnObjectiveDisable;
#pragma warning restore CS0067

    /// <summary>The level has been won or lost, and the panel that says so is showing or on its way.</summary>
    private bool IsDecided =>
        IsPending(nameof(ShowLevelComplete)) || IsPending(nameof(LevelFail)) || levelCompleteMenu.Active || levelFailMenu.Active;

    public void ShowGamePlay() => vehicle_canvas.Active = true;

    public void HideGamePlay() => vehicle_canvas.Active = false;

    /// <summary>
    /// Stops time until DisableObjectivePanel sets the scale back to 1.
    /// </summary>
    public void ShowDialog(string objectiveStatment)
    {
        (objectiveText.Text, Clock.Scale) = (objectiveStatment, 0f);
        Open(ObjectivePanel);
    }

    public void ShowStatment()
    {
        var isBossMode = PrefsManager.GetGameMode() == GameMode.BossFight;
        // The boss mode has no statement of its own: 12 falls through to the default text of
        // StatementFor.
        ShowDialog(StatementFor(isBossMode ? BossStatementLevel : PrefsManager.GetCurrentLevel()));
        // ShowDialog has just stopped time. Outside the boss mode it runs on behind the dialog, so
        // this has to come after the call.
        Clock.Scale = isBossMode ? 0f : 1f;
    }

    public void DisableObjectivePanel()
    {
        (Clock.Scale, ObjectivePanel.Active) = (1f, false);
        SoundManager.Click();
        ShowGamePlay();
    }

    /// <summary>
    /// Does not bring the controls back; that takes a call to ShowGamePlay.
    /// </summary>
    public void Reset() => (levelFailMenu.Active, Clock.Scale) = (false, 1f);

    public void ShowContinue() => ContinuePannel.Active = true;

    public void HideContinue() => ContinuePannel.Active = false;

    public void ShowLevelCompleteAfter(float time)
    {
        if (!IsDecided)
        {
            // Keeps TimeController from running out during the delay, which would put its time-up
            // text or the reward panel over a won level.
            TimeController.isTimeOver = true;
            // IsDecided finds this call by the method's name, so the method itself must be passed,
            // not a lambda around it.
            After(time, ShowLevelComplete);
        }
    }

    public void ShowLevelComplete()
    {
        var level = PrefsManager.GetCurrentLevel();
        // Asks on even levels from 4 on, so 4 and 6 but not 2 or 5, until RateLink has stored a 1.
        RateUsPanel.Active = level > 3 && level % 2 == 0 && Store.GetInt(RatedKey) != 1;
        Open(levelCompleteMenu);
    }

    public void HideLevelComplete() => levelCompleteMenu.Active = false;

    public void ShowLevelFailAfter(float time, string LevelFailStatment)
    {
        if (!IsDecided)
        {
            // Set inside the guard, so a refused second request cannot replace the text of the
            // first.
            statment = LevelFailStatment;
            After(time, LevelFail);
        }
    }

    /// <summary>
    /// TimerValue also calls this directly, without giving a reason, and then the text is whatever
    /// statment last held.
    /// </summary>
    public void LevelFail()
    {
        LevelfailSetment.Text = statment;
        Open(levelFailMenu);
        // Levels counts from 0, so level 3 switches off Levels[2].
        LevelManger.instance.Levels[currLevel - 1].Active = false;
    }

    public void ShowTimeUpAfter(float time) => After(time, ShowTimeUps);

    public void ShowTimeUps()
    {
        (TimeRewardPanel.Active, Clock.Scale) = (false, Crawl);
        Open(timeupsDialog);
    }

    /// <summary>
    /// TimeController opens this in the boss mode when time runs out; its AdRewardTime hides the
    /// panel and brings the controls back.
    /// </summary>
    public void ShowTimeRewardPanel() => Open(TimeRewardPanel);

    public void ShowPauseMenu()
    {
        SoundManager.Click();
        (Listener.Volume, TimeController.isGamePaused) = (0f, true);
        Open(pauseMenu);
        // Until this fires, isGamePaused alone holds the level's countdown.
        After(0.1f, ChangeTimeScale);
    }

    public void HidePauseMenu()
    {
        SoundManager.Click();
        (TimeController.isGamePaused, pauseMenu.Active) = (false, false);
        Unpause();
        ShowGamePlay();
    }

    /// <summary>
    /// The scale of 0 lasts until OnDestroy sets it to 1.
    /// </summary>
    public void RedirectToHome() => LeaveFor(SceneNames.Menu, timeScale: 0f);

    public void RedirectHome()
    {
        LeaveFor(SceneNames.Menu);
        Data_PY.TestCharacter = false;
    }

    public void ReplayButtonEvent() => LeaveFor(PlayScene);

    /// <summary>Goes on to the next level, or to the menu after the last one and after trying a character.</summary>
    public void NextButtonEvent()
    {
        var level = PrefsManager.GetCurrentLevel();
        if (level == StoredRanges.Levels)
        {
            LeaveFor(SceneNames.Menu);
            return;
        }

        // Stored before the load, because the next scene reads its level from there.
        PrefsManager.SetCurrentLevel(level + 1);
        LeaveFor(Data_PY.TestCharacter ? SceneNames.Menu : PlayScene);
        Data_PY.TestCharacter = false;
    }

    public void GotoCharacterSelection()
    {
        // Static, so it outlives this scene; the next HUD to start clears it.
        OnlyForCharacteSelection = true;
        LeaveFor(SceneNames.Menu);
    }

    protected override void OnEnable()
    {
        Clock.Scale = 1f;
        ShowGamePlay();
    }

    protected override void OnStart()
    {
        instance = this;
        (currLevel, Listener.Volume, OnlyForCharacteSelection) = (PrefsManager.GetCurrentLevel(), PrefsManager.GetSound(), false);
        if (SoundManager.Instance is { IsAlive: true } sounds)
        {
            sounds.PlayAudio(null, 0f);
        }

        Environment.Active = true;
    }

    /// <summary>
    /// Shows the stored coin total, not the coins LevelManger has counted in this level.
    /// </summary>
    protected override void OnFrame() => GameplayCoins.SetNumber(PrefsManager.GetCoinsValue());

    /// <summary>The next scene must not find time standing still.</summary>
    protected override void OnDestroy() => Clock.Scale = 1f;

    private static void ChangeTimeScale() => Clock.Scale = Crawl;

    /// <summary>
    /// Other open panels stay open; a caller that swaps panels hides the old one itself.
    /// </summary>
    private void Open(Entity panel)
    {
        panel.Active = true;
        HideGamePlay();
    }

    private void Unpause()
    {
        // Resuming within 0.1 s of pausing would otherwise be followed by the late slowdown,
        // leaving the game crawling with no menu open.
        Cancel(nameof(ChangeTimeScale));
        (Clock.Scale, Listener.Volume) = (1f, PrefsManager.GetSound());
    }

    private void LeaveFor(string scene, float timeScale = 1f)
    {
        SoundManager.Click();
        // Has to come before timeScale is applied, since it sets the scale to 1 and would undo the
        // 0 from RedirectToHome. It also restores the volume that pausing muted.
        Unpause();
        (Clock.Scale, Loading.Active) = (timeScale, true);
        LoadingService.Load(scene);
    }
}
