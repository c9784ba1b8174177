/*
 * Counts the player's deeds towards a chain of objectives that open one after another.
 * CountObjective accepts an event only for the open objective, raises its counter and, at the
 * target, reports it and schedules the caller's hook. That hook leads to delayobjecctievpanel,
 * whose routine waits, stores the done flag, raises the index and types out the next task.
 * isCompleting spans this whole stretch and holds off further events.
 */
namespace Cogshift.Game.Level;

// The open world's chain of objectives. The index and the done flags are stored; the counters last for one launch.
public sealed partial class GameFlow
{
    private const float CompletionDelay = 1f;
    private const float CompletionPanelTime = 3f;
    private const float TypingDelay = 1.5f;
    private const float ReadingTime = 4f;

    /// <summary>
    /// The static counters outlive an instance of GameFlow, so a reloaded scene goes on from the
    /// same counts.
    /// </summary>
    public static int PunchEnemyCount;
    public static int DestoryCarCount;
    public static int KillEnemyUsingAura;
    public static int PrankManRunningTowardsHealthCount;
    public static int UseofJetPackCount;
    public static int RideOnPlanCount;
    public static int EnjoycarsCount;

    public List<ObjectivesData> Objectives = [];
    public Entity DiscriptionPane = null!;
    public Entity taskcompletinpanel = null!;
    public Entity upatedObjectivePanel = null!;
    public Entity ObjectivePanel = null!;
    public float typingSpeed = 0.05f;

    /// <summary>
    /// Belongs to the instance, unlike the other counters; the first ride completes its objective
    /// whatever the target is.
    /// </summary>
    private int coasterRides;

    /// <summary>Set from reaching a target until its flag is stored, so that nothing completes it a second time.</summary>
    private bool isCompleting;

    /// <summary>
    /// Null once the index has passed the end of the list, which is how the other methods see that
    /// the chain is finished.
    /// </summary>
    private ObjectivesData? CurrentObjective => Objectives.ElementAtOrDefault(GlobalThread.ObjectiveIndex);

    /// <summary>Whether the objective before it is done and it is not.</summary>
    public static bool IsObjectiveOpen(OpenWorldObjective objective) =>
        GlobalThread.isObjectiveTaskCompleted((int)objective) != 1
        && (objective == OpenWorldObjective.RollerCoaster || GlobalThread.isObjectiveTaskCompleted((int)objective - 1) == 1);

    /// <summary>Counts one event towards an objective, if that is the open one, and says whether it did.</summary>
    /// <param name="complete">The hook's way to <see cref="delayobjecctievpanel"/>, called a second after the target is reached.</param>
    public bool CountObjective(OpenWorldObjective objective, Action complete)
    {
        // All checks come before the increment, so a refused event leaves no trace in the counter.
        // A punch, for example, counts only while the roller coaster's flag is 1 and its own is
        // not.
        if (istrainingmode || isCompleting || !IsObjectiveOpen(objective) || CurrentObjective is not { } current)
        {
            return false;
        }

        var count = ++Counter(objective);
        // The count can pass the target: if the scene is reloaded after 5 of 5 but before the flag
        // is stored, the next event makes it 6, which still shows as 5 and still completes.
        current.completedtask.Text = $"{Math.Min(count, current.TotalTask)}";
        if (count >= current.TotalTask || objective == OpenWorldObjective.RollerCoaster)
        {
            // Set before the delayed call, since events that arrive during that second would
            // otherwise complete the objective again.
            isCompleting = true;
            AnnounceCompletion(objective);
            After(CompletionDelay, complete);
        }

        return true;
    }

    /// <summary>Completes the current objective on screen, and then moves the chain on.</summary>
    public void delayobjecctievpanel()
    {
        // While the routine is waiting, a second call would store a flag and raise the index
        // twice, skipping an objective.
        if (IsPending(nameof(offobjectivepanel)) || CurrentObjective is not { } current)
        {
            return;
        }

        isCompleting = true;
        current.FadedScreen.Active = false;
        Run(offobjectivepanel());
        // AnnounceCompletion has already set this flag for the last objective, so that one ends
        // without the panel and with the canvas left up, while the routine still stores it.
        if (GlobalThread.IslastobjectiveCompleted != 1)
        {
            upatedObjectivePanel.Active = true;
            Main_Canvas.Active = false;
            current.ObjectiveCompletedTick.Entity.Active = true;
        }
    }

    public Routine ShowTypingEffect(Label uiText, string fullText)
    {
        yield return Wait.Seconds(TypingDelay);
        taskcompletinpanel.Active = false;
        DiscriptionPane.Active = true;
        uiText.VisibleCharacters = 0;
        uiText.Text = fullText;
        // Advances by frame time, not by frame: at 0.05 seconds a character, a frame of 0.02
        // seconds adds 0.4, so 30 characters take about 1.5 seconds.
        for (var typed = 0f; typed < fullText.Length; typed += Clock.Delta / typingSpeed)
        {
            uiText.VisibleCharacters = (int)typed;
            yield return Wait.Frame;
        }

        // The loop can end a character short, as when typed goes from 9.8 past 10, so the full
        // length is set here.
        uiText.VisibleCharacters = fullText.Length;
        After(ReadingTime, Delayit);
    }

    public void Delayit()
    {
        DiscriptionPane.Active = false;
        taskcompletinpanel.Active = GlobalThread.IslastobjectiveCompleted != 1;
        if (CurrentObjective is { } current)
        {
            current.Totaltasktext.Text = $"/{current.TotalTask}";
            // Reads the counter instead of starting from 0, because events already count while the
            // task's text is up.
            current.completedtask.Text = $"{Math.Min(Counter((OpenWorldObjective)GlobalThread.ObjectiveIndex), current.TotalTask)}";
        }
    }

    private static void ReportMission(ProgressionStatus status, int number, string outcome) =>
        GameMetrics.Progression(status, $"mode{GlobalThread.ModeIndex_JustForEvents}_mission{number}_{outcome}");

    private void ResumeObjectives()
    {
        // Only the first mission's start is reported here; later ones are reported when the
        // mission before them completes.
        if (IsObjectiveOpen(OpenWorldObjective.RollerCoaster))
        {
            ReportMission(ProgressionStatus.Start, 1, "started");
        }

        if (!istrainingmode && CurrentObjective is { } current)
        {
            Run(ShowTypingEffect(current.TaskDiscription, current.Task));
        }
    }

    private void AnnounceCompletion(OpenWorldObjective objective)
    {
        // Missions are numbered from 1: Punch has the value 1, so it completes mission 2 and
        // starts mission 3. EnjoyCars ends the chain and starts none.
        var mission = (int)objective + 1;
        ReportMission(ProgressionStatus.Complete, mission, objective == OpenWorldObjective.RollerCoaster ? "Completed" : "completed");
        if (objective != OpenWorldObjective.EnjoyCars)
        {
            ReportMission(ProgressionStatus.Start, mission + 1, "started");
        }

        switch (objective)
        {
            case OpenWorldObjective.DestroyCars:
                AdsManager.ShowInterstitial("carbjectiveCompletedInter");
                showrateus();
                break;
            case OpenWorldObjective.Health:
                AdsManager.ShowInterstitial("ThirdObjectiveCompletedInter");
                break;
            case OpenWorldObjective.EnjoyCars:
                // Must be set before delayobjecctievpanel runs, which reads it to leave out the
                // completion panel.
                GlobalThread.IslastobjectiveCompleted = 1;
                AdsManager.ShowInterstitial("SeventhObjectiveCompletedInter");
                break;
        }
    }

    private Routine offobjectivepanel()
    {
        yield return Wait.RealSeconds(CompletionPanelTime);
        upatedObjectivePanel.Active = false;
        Main_Canvas.Active = true;
        // The flag is stored under the old index, so this has to come before the increment.
        GlobalThread.SetObjectiveTaskCompleted(GlobalThread.ObjectiveIndex);
        GlobalThread.ObjectiveIndex++;
        isCompleting = false;

        // A quick player can finish a task while its text is still up.
        Stop(nameof(ShowTypingEffect));
        // A call left over from the finished task would close the next task's text early.
        Cancel(nameof(Delayit));
        if (CurrentObjective is { } next)
        {
            Run(ShowTypingEffect(next.TaskDiscription, next.Task));
        }
        else
        {
            Entities.Hide(taskcompletinpanel, DiscriptionPane);
        }
    }

    /// <summary>
    /// Returns a reference, so that the increment in CountObjective writes to the field itself. The
    /// roller coaster, and any index beyond the named objectives, falls to coasterRides.
    /// </summary>
    private ref int Counter(OpenWorldObjective objective)
    {
        switch (objective)
        {
            case OpenWorldObjective.Punch:
                return ref PunchEnemyCount;
            case OpenWorldObjective.DestroyCars:
                return ref DestoryCarCount;
            case OpenWorldObjective.Aura:
                return ref KillEnemyUsingAura;
            case OpenWorldObjective.Health:
                return ref PrankManRunningTowardsHealthCount;
            case OpenWorldObjective.JetPack:
                return ref UseofJetPackCount;
            case OpenWorldObjective.Plane:
                return ref RideOnPlanCount;
            case OpenWorldObjective.EnjoyCars:
                return ref EnjoycarsCount;
            default:
                return ref coasterRides;
        }
    }
}
