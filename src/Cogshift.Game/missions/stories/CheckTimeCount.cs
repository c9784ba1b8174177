/*
 * Ends a story early and brings the joystick back in place of the text bar. Both skip routes end
 * in Successskipcutscene; Skipcutscene also reports the skip and names the place for the next ad,
 * while Successskipcutscenee only delays it by half a second.
 */
namespace Cogshift.Game.Missions;

/// <summary>Skips a story, for free or for an ad.</summary>
public sealed class CheckTimeCount : Component
{
    public static CheckTimeCount Instance = null!;

    public required Entity UFOBtn;
    public required Entity MisileBtn;
    public required Entity Text_Bar;
    public required Entity joystick;

    private int _curMode;

    public void Successskipcutscene()
    {
        Staging.Swap(Text_Bar, joystick);
        LevelGenerics.Instance.DontDrawlines();
        GameFlow.Instance.SuccessSkipCutScene();
    }

    public void Skipcutscene()
    {
        Successskipcutscene();
        var level = PrefsManager.GetCurrentLevel();
        // Level 3 gives skip_story_career_L3, which the log line prefixes with Convert_.
        var convertWithLevelNum = $"skip_story_career_L{level}";
        Log.Info($"Convert_{convertWithLevelNum}");
        AnalyticsManager.SentNewDesignEvent(convertWithLevelNum);
        GlobalConstant.currentInterLocation = $"inter_Skipstory_career_L{level}";
    }

    public void Successskipcutscenee() => After(0.5f, Successskipcutscene);

    /// <summary>Starts the flying mode.</summary>
    public void OnClickMainMenuButton()
    {
        // The mode is saved before the scene loads, because components read it as they wake.
        PrefsManager.SetGameMode(GameMode.Flying);
        SoundManager.Click();
        LoadingService.Load(SceneNames.GamePlay);
    }

    protected override void OnEnable() => _curMode = PrefsManager.GetGameMode();

    protected override void OnStart()
    {
        Instance = this;
        // Relies on OnEnable having read the mode before the start.
        if (_curMode == GameMode.OpenWorld)
        {
            Entities.Hide(UFOBtn, MisileBtn);
        }
    }
}
