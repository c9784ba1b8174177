/*
 * Sets up the play scene for the stored mode and level, then handles the robot's health and
 * revival, ad prompts and the rating panel. OnCreate has to run first, because it reads _curMode
 * and _curLevel, which SetUpMode depends on when OnEnable calls it. OnStart puts OnPlayer off for
 * 0.15 s, so the robot is placed and activated only after the mode's own entities have been
 * switched. Enemies and traffic come on with the robot, except in training.
 */
namespace Cogshift.Game.Level;

/// <summary>The controller and registry of the play scene. It sets the scene up for the stored mode and places the robot.</summary>
public sealed partial class GameFlow : Component
{
    private const float PlacementDelay = 0.15f;
    private const float RateUsDelay = 3f;

    /// <summary>
    /// A career level outside this list, such as 1 or 4, leaves PowerBtns as the scene has them.
    /// </summary>
    private static readonly int[] CareerLevelsWithoutPowers = [3, 5, 7, 9, 11];

    public static GameFlow Instance = null!;

    /// <summary>The code of the vehicle that was entered last.</summary>
    public static int CurVehicleNum;

    public int _curLevel;
    public int _curMode;
    public bool istrainingmode;
    public bool isgameplay;

    /// <summary>
    /// Three colour stops for the health bar: SetHealth blends low to mid over the lower half of
    /// the range, and mid to full over the upper half.
    /// </summary>
    public Color fullHealthColor = new(0f, 1f, 0f);
    public Color midHealthColor = new(1f, 235f / 255f, 4f / 255f);
    public Color lowHealthColor = new(1f, 0f, 0f);

    /// <summary>
    /// The robot is moved before it is activated, so it does not show up at its old place first. In
    /// training it stays where it is.
    /// </summary>
    public void OnPlayer()
    {
        if (!istrainingmode)
        {
            // The spawn point follows GlobalThread.CurrentModeis, not _curMode: 0 takes
            // PlayerSpawnPos, any other value PlayerSpawnPos1.
            Robot_Player.Transform.PlaceAt(GlobalThread.CurrentModeis == 0 ? PlayerSpawnPos : PlayerSpawnPos1);
            OnAiEnemies.Active = true;
        }

        Robot_Player.Active = true;
        if (!istrainingmode)
        {
            TrafficManager.Active = true;
        }
    }

    /// <summary>
    /// Inactive entities are searched too, so a hidden minimap is found. One must exist below
    /// Orignalmap, as the result is used without a null check.
    /// </summary>
    public void Map() => Orignalmap.FindBelow<Minimap>(includeInactive: true)!.Target = Robot_Player.Transform;

    /// <summary>
    /// Only asks for the ad; the robot comes back in RewardedCompletionRevivePlayer. AdType is set
    /// first, so it is in place by the time the ad runs.
    /// </summary>
    public void RevivePlayer()
    {
        const int ReviveReward = 50;
        Data_PY.AdType = ReviveReward;
        AdsManager.ShowRewardedAd("Revive_rewarded");
    }

    public void RewardedCompletionRevivePlayer()
    {
        AIManager.instance.isplayernotdead = true;
        SetHealth(1f);
        Robot_Player.Get<Animator>().SetBool("isdead", false);
        revivepanel.Active = false;
    }

    public void youloseintercal() => AdsManager.ShowInterstitial("youlose_inter");

    /// <summary>
    /// Takes health as a fraction from 0 to 1. At 0.75 the blend factor is (0.75 - 0.5) * 2 = 0.5,
    /// halfway from mid to full; at 0.25 it is 0.5 as well, halfway from low to mid. Exactly 0.5
    /// gives the mid colour, so the two halves meet without a jump. Clamping covers the colour
    /// only, not the fill.
    /// </summary>
    public void SetHealth(float normalizedHealth)
    {
        PlayerHealth.Fill = normalizedHealth;
        PlayerHealth.Color = normalizedHealth > 0.5f
            ? Color.Lerp(midHealthColor, fullHealthColor, Scalar.Clamp01((normalizedHealth - 0.5f) * 2f))
            : Color.Lerp(lowHealthColor, midHealthColor, Scalar.Clamp01(normalizedHealth * 2f));
    }

    public void Waitforadbreakpanel()
    {
        if (AdsManager.InterStatus_())
        {
            Adbreakpanel.Active = true;
        }
    }

    /// <summary>
    /// isRateUsShowed is checked when the delay ends, so a change during those 3 s still counts.
    /// </summary>
    public void showrateus() => After(RateUsDelay, _showrateus);

    public void _showrateus()
    {
        if (GlobalThread.isRateUsShowed == 0)
        {
            RateusPanel.Active = true;
            Entities.Hide(canvas1, canvas2, Robot_Camera);
        }
    }

    public void Offshooting()
    {
        if (isgameplay)
        {
            MisileBtn.Enabled = false;
            FireBtn.Enabled = false;
            MisileBtnclick.Interactable = false;
            FireBtnclick.Interactable = false;
        }
    }

    /// <summary>Brings a crushed traffic car back after a while.</summary>
    public void OnAIVehiclewithChapi(Entity vehicle)
    {
        Log.Info("--------chapi called----");
        // Drawn once and captured by BringBack, so the time logged is the time waited.
        var seconds = Dice.Range(10, 20);
        After(seconds, BringBack);

        void BringBack()
        {
            Log.Info($"time to on is ---- {seconds}");
            vehicle.Active = true;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The controls start hidden; SetUpCareer can switch them on again.
        RobotControls.Active = false;
        _curLevel = PrefsManager.GetCurrentLevel();
        _curMode = PrefsManager.GetGameMode();
        GoogleAdMobController.instance.DestroyRectBannerAd();
    }

    protected override void OnEnable()
    {
        ResumeObjectives();
        SetUpMode();
        // The pattern passes over both a missing park and one that has been destroyed.
        if (ThemeParkManager.instance is { IsAlive: true } park)
        {
            park.ForceUserInThemePark.Active = true;
        }
    }

    protected override void OnStart()
    {
        EffectScript.gamestart = false;
        Robot_Camera.Active = true;
        After(PlacementDelay, OnPlayer);
        AnalyticsManager.instance.ProgressionEvent(AnalyticsManager.eventType.LevelStart, GlobalConstant.CareerMode, _curLevel);
    }

    /// <summary>
    /// A mode without a case here, such as GameMode.Flying, gets no set-up of its own.
    /// </summary>
    private void SetUpMode()
    {
        switch (_curMode)
        {
            case GameMode.OpenWorld:
                SetUpOpenWorld();
                break;
            case GameMode.BossFight:
                Entities.Show(CutSceneCaller, skyboxanim);
                AnalyticsManager.SentNewDesignEvent($"start_bossfight_L{_curLevel}");
                break;
            case GameMode.Career:
                SetUpCareer();
                break;
            case GameMode.Arena:
                SetUpArena();
                break;
        }
    }

    private void SetUpOpenWorld()
    {
        RobotControls.Active = false;
        CoinsPicks.Active = true;
        SkipAtStart();
        TouchCount.Active = true;
        Data_PY.AdCountStart = true;
        AnalyticsManager.SentNewDesignEvent("start_openworld");
    }

    private void SetUpCareer()
    {
        if (CareerLevelsWithoutPowers.Contains(_curLevel))
        {
            PowerBtns.Active = false;
        }

        AfterRescued();
        if (Store.GetInt("firsttime") == 1)
        {
            RobotControls.Active = true;
        }

        AnalyticsManager.SentNewDesignEvent($"start_career_L{_curLevel}");
    }

    private void SetUpArena()
    {
        RobotControls.Active = false;
        CoinsPicks.Active = true;
        Run(AnimateText("Welcome To Battle Arena Go Join Your Team And Killed All Enemies Team"));
        skyboxanim.Active = true;
        AnalyticsManager.SentNewDesignEvent("battlearean_mode_start");
    }
}
