/*
 * Goes through the training in full and then tries the ways to skip it. TrainingJourney follows
 * the guide's cues in order: it waits for each, checks its page and arrow, answers it, and sees
 * that the lesson begins. TrainingSkipJourney resets the stored progress before each launch and
 * checks what skipping leaves stored. Both finish in the play scene with the controls back.
 */
namespace Cogshift.Playtest;

/// <summary>A newcomer goes through the whole training, pressing only what the arrow points at.</summary>
internal sealed class TrainingJourney : Journey
{
    private const float LongestLesson = 20f;
    private const int Keys = 33;

    private static Trainingmanager Training => Trainingmanager.Instance;

    protected override void Play()
    {
        LaunchToMenu();
        // Read before the training starts, so that the sum at the end counts only what the lessons
        // paid.
        var coins = PrefsManager.GetCoinsValue();
        Tap("Training");
        WaitForScene(SceneCatalogue.Training);
        WaitForText("Welcome, hero");
        Wait(1f);
        Shot("opening");
        LookAndMove();

        var guide = The<TrainingGuide>();
        // Cues that share a key count once, so this checks how many different lessons there are,
        // not how many steps.
        ExpectEqual(Keys, guide.Cues.DistinctBy(cue => cue.Key).Count());
        foreach (var cue in guide.Cues)
        {
            // The guide must await this very cue, so a lesson that is skipped or out of order runs
            // into the time limit.
            WaitUntil(() => guide.Awaited == cue, LongestLesson, what: $"the cue for \"{cue.Key}\"");
            Wait(1.8f);
            Expect(Shows(Training.DetailText[cue.Hint]), $"the page of \"{cue.Key}\"");
            ExpectArrowClear(cue);
            Shot($"{cue.Key}-cue");
            Answer(cue);
            Expect(guide.Awaited is null, $"\"{cue.Key}\" to have begun");
            Shot(cue.Key);
            if (cue.Key == "RollerCoaster")
            {
                Wait(5f);
                Shot("on-the-way");
            }
        }

        WaitForText("Well done, hero");
        Wait(1f);
        Shot("closing");
        WaitForPlay();
        // Thirty rewards are enough although there are 33 different keys, which leaves room for a
        // few lessons that do not pay.
        Expect(PrefsManager.GetCoinsValue() - coins >= 30 * Trainingmanager.LessonCoins, "nearly every lesson to have paid");
        ExpectEqual(1, Store.GetInt("Tutorial"));
        WaitForControls();
    }

    /// <summary>An arrow that lies on another control seems to point at that one. A sliver at a corner does no harm.</summary>
    private void ExpectArrowClear(TrainingCue cue)
    {
        const float Sliver = 16f;
        var arrow = Training.Pointing_Arrow.Children[0].Rect.Area;
        // An overlap fails only when it is over 16 in both directions: 20 by 10 passes, 20 by 20
        // does not. The cue's own control and the touch pad are left out. When nothing is found,
        // the default value has a null Entity, which is what the check looks for.
        var covered = Ui.Controls()
            .Where(other => other.Entity != cue.Control.Entity && other.Entity != Training.TouchPad)
            .FirstOrDefault(other => other.Entity.Rect.Area.Within(arrow).Size is { X: > Sliver, Y: > Sliver });
        Expect(covered.Entity is null, $"the arrow of \"{cue.Key}\" to leave \"{covered.Text}\" free");
    }

    private void LookAndMove()
    {
        WaitForText("Look around", LongestLesson);
        Wait(1f);
        Shot("look");
        Look(new(300, 0), 0.6f);
        WaitForText("Press W, A, S and D", LongestLesson);
        Wait(2.5f);
        Shot("move");
        var start = RobotPosition;
        Hold(1f, Key.W);
        // Checks that the robot really moved, beyond the prompt being shown.
        Expect(LevelDistance(start, RobotPosition) > 2f, "the robot to run");
    }

    /// <summary>Takes the key and the mouse in turns, and afterwards looks and moves about a little.</summary>
    private void Answer(TrainingCue cue)
    {
        // Picked before the key goes down, since the attack may switch the enemy off and the
        // search would then miss it. It is null when no enemy is active, which matters only to
        // attacks and watering.
        var target = Array.Find(Training.Enemies, enemy => enemy.IsActiveInScene);
        var isAttack = cue.Key.EndsWith("shooting") || cue.Key.EndsWith("misile") || cue.Key.StartsWith("power");
        // Attacks and watering always use the key, held for 2.9 seconds. The rest go by the number
        // of their hint: 4 uses the key and 5 taps the control. A conversion only gets a short
        // press of 0.2 seconds.
        if (isAttack || cue.Key == "watering" || cue.Hint % 2 == 0)
        {
            Hold(cue.Key.StartsWith("convert") ? 0.2f : 2.9f, cue.Control.Get<KeyBinding>().Keys[0]);
        }
        else
        {
            Tap(cue.Control.Entity);
            Wait(2f);
        }

        if (isAttack || cue.Key == "watering")
        {
            // A target counts as finished when it has no children left or its last child is
            // switched off.
            Expect(target!.Children.Count == 0 || !target.Children[^1].Active, $"\"{cue.Key}\" to put an end to its target");
        }
        else if (cue.Key.StartsWith("convert") || cue.Key == "jump")
        {
            Look(new(60, 0));
            Hold(0.4f, Key.W);
            Hold(0.3f, Key.S);
        }
    }
}

/// <summary>The opening page and the whole training can both be skipped, whatever was played before.</summary>
internal sealed class TrainingSkipJourney : Journey
{
    protected override void Play()
    {
        // The set-up stores a career level, so that the training is tried with another mode left
        // over from earlier play.
        Launch(SceneCatalogue.Training, () =>
        {
            GlobalThread.IsTrainingModeCompleted = 0;
            PrefsManager.SetGameMode(GameMode.Career);
            PrefsManager.SetCurrentLevel(3);
        });
        Tap("Begin");
        // Pressing Begin already marks the training as completed, before any lesson has been done.
        ExpectEqual(1, GlobalThread.IsTrainingModeCompleted);
        WaitForText("Look around", 3f);
        Look(new(200, 0));
        WaitForControls();
        Expect(!CanTap("To bus"), "the career's buttons to stay out of the training");
        ExpectSound();

        SkipAll(() => Tap("Skip training"));
        SkipAll(() => WatchAdFor("Skip it all"));
    }

    private void SkipAll(Action skip)
    {
        // Both marks are cleared first, so the pair of ones expected below can only come from this
        // skip and not from the one before.
        Launch(SceneCatalogue.Training, () =>
        {
            GlobalThread.IsTrainingModeCompleted = 0;
            Store.SetInt("Tutorial", 0);
            PrefsManager.SetGameMode(GameMode.OpenWorld);
        });
        skip();
        Shot("leaving");
        WaitForPlay();
        ExpectEqual((1, 1), (GlobalThread.IsTrainingModeCompleted, Store.GetInt("Tutorial")));
        WaitForControls();
        ExpectSound();
    }

    private void ExpectSound()
    {
        // Music is made on a worker thread, which a journey outruns.
        _ = Flow.GamePlayBg.Get<SoundSource>().Clip!.Samples;
        Expect(Loudness() > 0f, "the sound to be on");
    }
}
