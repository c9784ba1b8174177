namespace Cogshift.Game.Missions;

/// <summary>Runs the open world's quests: the count-down to a call, the briefing, the way there, and the hand-back.</summary>
public sealed class CallHandler : Component
{
    private const float CallGap = 33f;
    private const float GapAfterQuest = 35f;
    private const string Briefing =
        "The Enemy Robot Mafia Destroying The City & Harming The People You Have To Fight With Them & Save The Town";

    private const string RescueOrder = "Hold The Water Cannon On The Flames Until The Fire Is Out";

    public static CallHandler Instance = null!;
    public static int scenenum;
    public static int enemynenum;

    public float timeVal = CallGap;
    public bool stop = true;
    public Label timeText = null!;
    public Entity QuestTimeBar = null!;
    public Entity QuestAssignBar = null!;
    public Entity CallPanel = null!;

    public Entity[] CutScene = [];
    public Entity[] CutScenePoint = [];
    public Entity[] LevelEnemies = [];

    public Entity TextBar = null!;
    public Label TextBarText = null!;

    public Entity RobotPalyer = null!;
    public Entity RobotCamera = null!;
    public Entity RobotControlBtns = null!;
    public Entity FireBtn = null!;
    public Entity MisileBtn = null!;
    public Button waterbtn = null!;
    public Entity DefaultBtn = null!;
    public Entity oldbtn = null!;
    public Entity AlreadyWaterBtn = null!;
    public Entity RobotBtn = null!;
    public Entity Drawlineobj = null!;
    public Entity EnemyTargetBar = null!;
    public Entity AdLoadP = null!;

    private DrawMapPathDemo dmpd = null!;
    private NavAgent PlayerAgent = null!;
    private bool once;
    private bool isBriefing;
    private int shownSeconds = -1;

    /// <summary>The quest's number in events, counted from 1.</summary>
    public static int QuestLabel => enemynenum + 1;

    /// <summary>From accepting a call until the quest's hand-back. The target chain waits meanwhile.</summary>
    public bool IsOnQuest { get; private set; }

    /// <summary>The enemies of the current group who still stand.</summary>
    public int EnemiesLeft => LevelEnemies[enemynenum].Children.Count(enemy => enemy.Find<BarHealth>() is not { HP: <= 0f });

    private static Entity ChainTarget => FlyingBikeManager.Instance.FlyEnemy[Data_PY.enemyspawnnum];

    /// <summary>A quest fire that still burns in the current briefing. The player puts it out from there, with the water cannon.</summary>
    private ParticleCollision? RescueFire =>
        CutScene[scenenum].FindBelow<ParticleCollision>() is { freewipe: false, value: > 0f } fire ? fire : null;

    public void AcceptCall()
    {
        IsOnQuest = true;
        Run(AfterAcceptcall());
        Data_PY.SendScreenName("Call_Accepted");
        AnalyticsManager.SentNewDesignEvent($"call_accept_opnwrld_Q{scenenum}");
    }

    public void RejectCall()
    {
        StartTimerr(CallGap);
        Data_PY.SendScreenName("Call_Rejected");
        AnalyticsManager.SentNewDesignEvent($"call_reject_opnwrld_Q{scenenum}");
    }

    public void CallComplete()
    {
        Run(QuestCompleted());
        After(10f, FireOn);
    }

    public void StartTimer()
    {
        stop = false;
        Entities.Show(QuestTimeBar, QuestAssignBar, QuestAssignBar.Children[1]);
    }

    public void StartTimerr(float time)
    {
        timeVal = time;
        stop = once = false;
        QuestTimeBar.Active = true;
    }

    public void StopTimer(bool showTimer)
    {
        stop = true;
        once = false;
        QuestTimeBar.Active &= showTimer;
    }

    public void DrawPathToTarget()
    {
        dmpd.Enabled = PlayerAgent.Enabled = true;
        After(5f, DontDrawPathToTarget);
    }

    public void DontDrawPathToTarget()
    {
        PlayerAgent.Enabled = false;
        Cancel(nameof(DontDrawPathToTarget));
    }

    /// <summary>Shows the robot's controls, unless the player is in another body, riding, being briefed or held still.</summary>
    public void HandBackControls() =>
        RobotControlBtns.Active |= RobotPalyer.Active && RobotCamera.Active && !isBriefing && waterbtn.Enabled;

    public void DontDrawLines() => dmpd.Enabled = false;

    public void OffBtns() => Entities.Hide(AlreadyWaterBtn, oldbtn);

    public void FireOn()
    {
        BurnedCamera.Instance?.Light();
        ChainTarget.Find<BurnedCamera>()?.Light();
    }

    public Routine AnimateText(string strComplete) => Staging.Type(TextBarText, strComplete, 0.15f);

    public Routine AfterReachedPoint()
    {
        yield return Wait.Seconds(1f);
        Entities.Hide(Drawlineobj, CutScenePoint[scenenum]);
        Entities.Show(LevelEnemies[enemynenum], TextBar);
        TargetLeftText.Instance.EnemiesToKill(EnemiesLeft);
        DontDrawLines();
        Stop(nameof(AnimateText));
        Run(AnimateText("Kill Enemies Mention On Target Bar"));
        yield return Wait.Seconds(5f);
        Staging.Swap(TextBar, EnemyTargetBar);
    }

    protected override void OnEnable()
    {
        Data_PY.enemyspawnnum = scenenum = enemynenum = 0;
        RobotBtn.Active = false;
    }

    protected override void OnStart()
    {
        Instance = this;

        // Kills count from the moment that a group wakes, which is before its bar is first shown.
        TargetLeftText.Instance = EnemyTargetBar.Get<TargetLeftText>();
        dmpd = RobotPalyer.Get<DrawMapPathDemo>();
        PlayerAgent = RobotPalyer.Get<NavAgent>();
        After(8f, StartTimer);
        scenenum = enemynenum = 0;
    }

    protected override void OnFrame()
    {
        if (!stop)
        {
            timeVal -= Clock.Delta;
            ShowSeconds((int)timeVal);
        }

        if (timeVal <= 0f && !once)
        {
            CallPanel.Active = true;
            StopTimer(false);
            once = true;
        }
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timeText.Text = $"{seconds}";
        }
    }

    private Routine AfterAcceptcall()
    {
        After(15f, OffBtns);
        (isBriefing, RobotControlBtns.Active) = (true, false);
        yield return Staging.Cut(1f);

        // A call taken in another body leaves that body and its camera as they are.
        Entity[] robot = RobotPalyer.Active ? [RobotPalyer, RobotCamera] : [];
        Entities.Hide(robot);
        BurnedCamera.Instance?.Smother();
        LevelHandler.isRun = false;
        Entities.Show(CutScene[scenenum], TextBar);
        Run(AnimateText(Briefing));
        yield return Wait.Seconds(15f);
        if (RescueFire is not null)
        {
            // The fire's own fade and hand-back end the film, once the flames are out.
            DefaultBtn.Active = true;
            Stop(nameof(AnimateText));
            Run(AnimateText(RescueOrder));
            yield return Wait.Until(() => !CutScene[scenenum].Active);
            TurnTheWaterOn();
        }
        else
        {
            yield return Staging.Cut(1f);
        }

        isBriefing = false;
        Entities.Show(robot);
        HandBackControls();
        Entities.Hide(CutScene[scenenum], TextBar);
        Entities.Show(Drawlineobj, CutScenePoint[scenenum]);
        (dmpd.Target, dmpd.Enabled) = (CutScenePoint[scenenum].Transform, true);
        Staging.Swap(QuestAssignBar.Children[1], QuestAssignBar.Children[0]);
    }

    /// <summary>A quest fire stops the water as it goes out. The player gets it back with the controls, not at the next ad break.</summary>
    private void TurnTheWaterOn()
    {
        LevelHandler.instance.paniband = false;
        RobotPalyer.Get<FireTruckFireWipe>().Enabled = true;
    }

    private Routine QuestCompleted()
    {
        yield return Staging.Cut(1f);
        IsOnQuest = EnemyTargetBar.Active = false;
        HandBackControls();
        StartTimerr(GapAfterQuest);
        LevelEnemies[enemynenum].Active = false;
        scenenum = enemynenum = (scenenum + 1) % CutScene.Length;
        TargetLeftText.Instance.Pausebutton.Active = true;
        FlyingBikeManager.Instance.AssignGeneratedTarget();
        Staging.Swap(QuestAssignBar.Children[0], QuestAssignBar.Children[1]);
        DrawMapPathDemo._instance.Target = ChainTarget.Transform;
        BurnedCamera.Instance?.Light();
        Data_PY.SendScreenName("On_QuestCompleted_Continue");
    }
}
