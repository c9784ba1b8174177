/*
 * Types story lines into the text bar and takes the player from a story back to play. Outside
 * training mode SkipAtStart shows the main canvas and the map and hides the fade, as AfterRescued
 * and AfterRescued2 do; SuccessSkipCutScene does its own part and then calls AfterRescued. The
 * robot's controls come back through timed calls such as PattiOff2, GameStart or HideObjective,
 * except in AfterRescued2, which turns them on itself.
 */
namespace Cogshift.Game.Level;

// The text bar, and the ways in which control comes back to the player after a story.
public sealed partial class GameFlow
{
    /// <summary>
    /// KillPointsLine has 70 characters, so it takes about 4.2 seconds to type, within the 8 of
    /// LevelBriefing. Longer lines or slower typing must still finish before the bar is hidden.
    /// </summary>
    private const float SecondsPerLetter = 0.06f;
    private const float OpenWorldBriefing = 6f;
    private const float LevelBriefing = 8f;
    private const float BossSkipBriefing = 5f;
    private const float CameraHold = 2f;
    private const float MapDelay = 7f;
    private const int BossIntroShots = 5;
    private const string KillPointsLine = "People Are Rescued Now Go & Kill All Enemy To Get Required Kill Points";

    /// <summary>The text typed so far.</summary>
    public string _str = "";

    private int newestLine;

    /// <summary>Types a line into the text bar. A newer line takes over, so that two never mix their letters.</summary>
    public Routine AnimateText(string strComplete)
    {
        var line = ++newestLine;
        _str = "";
        for (var i = 0; i < strComplete.Length && line == newestLine; i++)
        {
            _str += strComplete[i];
            CutSceneText.Text = _str;
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }

    public void SkipAtStart()
    {
        if (istrainingmode)
        {
            return;
        }

        Entities.Show(Main_Canvas, Orignalmap);
        RobotControls.Active = false;
        ObjectTiveToShow();
        CutSceneTextBar.Active = true;
        Fade_Screen.Active = false;
        CutSceneBtn?.Active = false;
        // Levels count from 1 and the array from 0, so level 3 turns off CutScene[2]; the array
        // needs an entry for the current level.
        CutScene[_curLevel - 1].Active = false;
        if (_curMode is GameMode.BossFight or GameMode.Flying)
        {
            After(LevelBriefing, PattiOff2);
        }
        else if (_curMode == GameMode.OpenWorld)
        {
            Run(GameStart());
        }
    }

    public void ObjectTiveToShow()
    {
        var (screen, line) = _curMode switch
        {
            GameMode.OpenWorld => ("On_GamePlay_At_OpenWorld", "Extinguish All Fires Untill New Quest Assign"),
            GameMode.Flying => ("On_GamePlay_Flying Mode", KillPointsLine),
            GameMode.Career => ("On_GamePlay_AfterCutScene", "Well Done People Rescued Now Go & Kill All Enemy & Cars"),
            GameMode.Arena => ("On_GamePlay_Battle_Mode", KillPointsLine),
            _ => ("On_GamePlay_Mech_Robot_Mode", KillPointsLine),
        };
        Run(AnimateText(line));
        Data_PY.SendScreenName(screen);
    }

    public void AfterRescued()
    {
        if (_curMode == GameMode.Career)
        {
            tpCamera.lockCamera = true;
            After(CameraHold, CameraLock);
            skyboxanim.Active = true;
        }

        skip_story_btn.Active = false;
        Entities.Show(Main_Canvas, Orignalmap);
        Fade_Screen.Active = false;
        CutSceneBtn?.Active = false;
        EffectScript.gamestart = true;
        // Off only until HideObjective, scheduled next with no delay, turns the controls on again
        // and hides the objective panel.
        RobotControls.Active = false;
        After(0f, HideObjective);
    }

    /// <summary>Skips the boss intro.</summary>
    public void AfterRescued2()
    {
        Robot_Player.Active = false;
        Entities.Show(Main_Canvas, Orignalmap);
        Entities.Hide(CutSceneCaller, CutSceneTextBar, Fade_Screen);
        CutSceneBtn?.Active = false;
        After(BossSkipBriefing, PattiOff);
        EffectScript.gamestart = true;
        RobotControls.Active = true;
        RepeatAllInapps.Instance.obj.Take(BossIntroShots).SetActive(false);
        AnalyticsManager.SentNewDesignEvent($"skip_bossfight_L{_curLevel}");
    }

    public void SuccessSkipCutScene()
    {
        JoyStick.Active = false;
        RobotControls.Active = true;
        Dummymap.Destroy();
        CoinsPicks.Active = true;
        After(MapDelay, Map);
        AfterRescued();
    }

    public void HideObjective()
    {
        RobotControls.Active = true;
        ObjectivePanel.Active = false;
    }

    /// <summary>
    /// Releases the camera, despite the name. AfterRescued locks it in career mode and schedules
    /// this two seconds later.
    /// </summary>
    public void CameraLock() => tpCamera.lockCamera = false;

    public void PattiOff()
    {
        CutSceneTextBar.Active = false;
        EffectScript.gamestart = true;
        // While NewConvert is 1 the controls are left as they are; PattiOff2 turns them on
        // regardless.
        if (Store.GetInt("NewConvert") != 1)
        {
            RobotControls.Active = true;
        }
    }

    public void PattiOff2()
    {
        RobotControls.Active = true;
        CutSceneTextBar.Active = false;
        EffectScript.gamestart = true;
    }

    private Routine GameStart()
    {
        yield return Wait.Seconds(OpenWorldBriefing);
        CutSceneTextBar.Active = false;
        RobotControls.Active = true;
    }
}
