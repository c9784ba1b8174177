/*
 * Keeps the score of a fight and ends it once. The saved game mode sets the direction: in the open
 * world ActualTarget falls to 0, in other modes two tallies rise to their limits. The kill methods
 * change numbers and labels but do not end the fight; OnFrame compares the tallies with the goal,
 * latches istrue and schedules Comp, which shows the result panel.
 */
namespace Cogshift.Game.Missions;

/// <summary>The kill bar. It counts a quest's enemies down, and in the arena counts both teams' losses up.</summary>
public sealed class TargetLeftText : Component
{
    public static TargetLeftText Instance = null!;
    public static bool istrue;

    public int ActualTarget;
    public int ActualPlayerTarget;
    public int enemytokill;
    public int playertokill;

    public Label TargetLeftTxt = null!;
    public Label PlayerTargetLeft = null!;
    public Entity RobotControlBtns = null!;
    public Entity Pausebutton = null!;
    public Entity TargetBar = null!;
    public Entity QuestCompletePanel = null!;

    private int _curMode;

    /// <summary>The kill number that the next event carries, less one.</summary>
    private int temp;

    private bool IsQuest => _curMode == GameMode.OpenWorld;

    /// <summary>
    /// A quest group with no one standing counts as reached at once. In the arena either limit is
    /// enough: with enemytokill at 10, the tenth enemy loss ends it whatever the other tally says.
    /// </summary>
    private bool IsReached => IsQuest ? ActualTarget <= 0 : ActualTarget >= enemytokill || ActualPlayerTarget >= playertokill;

    public void TargetMinus()
    {
        if (IsQuest)
        {
            // The floor at 0 keeps a surplus kill from showing -1.
            ActualTarget = Math.Max(ActualTarget - 1, 0);
            temp = ActualTarget > 0 ? temp + 1 : 0;
            AnalyticsManager.SentNewDesignEvent($"opnwrld_kill_robot{temp}_quest{CallHandler.QuestLabel}");
            Log.Info($"opnwrld_kill_robot{CallHandler.QuestLabel}");
        }
        else
        {
            ActualTarget++;
        }

        TargetAssigner();
        temp = ActualTarget - 1;
    }

    public void TargetMinus2()
    {
        ActualPlayerTarget++;
        TargetAssigner2();
    }

    public void EnemiesToKill(int enemynum)
    {
        ActualTarget = enemynum;
        TargetAssigner();
    }

    public void TargetAssigner() => TargetLeftTxt.Text = $"{ActualTarget}";

    public void TargetAssigner2() => PlayerTargetLeft.Text = $"{ActualPlayerTarget}";

    public void Comp()
    {
        Entities.Hide(RobotControlBtns, Pausebutton, TargetBar);
        QuestCompletePanel.Active = true;
        if (IsQuest)
        {
            // QuestLabel is enemynenum + 1, so the names must be built before CallHandler's
            // QuestCompleted advances that number.
            AnalyticsManager.SentNewDesignEvent($"victory_opnwrld_quest{CallHandler.QuestLabel}");
            Log.Info($"Victory_opnwrld_quest_{CallHandler.QuestLabel}");
            GlobalConstant.currentInterLocation = $"inter_victory_opnwrld_quest{CallHandler.QuestLabel}";
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        _curMode = PrefsManager.GetGameMode();
    }

    protected override void OnEnable()
    {
        if (IsQuest)
        {
            // The recount replaces the number set on arrival, so enemies who fell before the bar
            // was shown are left out.
            EnemiesToKill(CallHandler.Instance.EnemiesLeft);
        }

        istrue = false;
    }

    protected override void OnFrame()
    {
        if (!istrue && IsReached)
        {
            istrue = true;
            // If both tallies reach their limits in the same frame, the win is tested first and
            // counts.
            if (!IsQuest)
            {
                // The arena is decided by the tally that is reached first, though its panel waits a second.
                LevelHandler.instance.Decide(ActualTarget >= enemytokill ? LevelOutcome.Won : LevelOutcome.Lost);
            }

            After(IsQuest ? 1.5f : 1f, Comp);
        }
    }
}
