namespace Cogshift.Game.Missions;

// How a lesson is played, and the words that the table of lessons is written in.
public sealed partial class Trainingmanager
{
    private readonly HashSet<string> begun = [];
    private readonly HashSet<string> playing = [];

    public bool IsTeaching => playing.Count > 0;

    private static Stage ArrowOn => new(it => it.Pointing_Arrow.Active = true);
    private static Stage ArrowOff => new(it => it.Pointing_Arrow.Active = false);
    private static Stage PanelOn => PageOn(2);
    private static Stage PanelOff => PageOff(2);
    private static Stage ControlsOn => new(it => it.RobotControls.Active = true);
    private static Stage CameraOn => new(it => it.RobotCamera.Active = true);
    private static Stage CameraOff => new(it => it.RobotCamera.Active = false);
    private static Stage FadeOff => new(_ => GameFlow.Instance.Fade_Screen.Active = false);
    private static Stage Reward => new(it => it.Add_diamonds());
    private static Stage Reset => new(it => it.ResetPosition());
    private static Stage Lock => new(_ => FollowCamera.lockCamera = true);
    private static Stage Unlock => new(_ => FollowCamera.lockCamera = false);

    /// <summary>Starts the lesson that a button's key stands for. Other keys do nothing.</summary>
    public void Runbtn(string type)
    {
        if (Array.Find(Lessons, lesson => lesson.Key == type) is { } found)
        {
            StartLesson(found.Name);
        }
    }

    public void StartLesson(string name)
    {
        var lesson = Lessons.Single(candidate => candidate.Name == name);
        if (begun.Add(name) || !lesson.Once)
        {
            playing.Add(name);
            Run(Teach(lesson), name);
        }
    }

    private static Stage Do(Action<Trainingmanager> action) => new(action);

    private static Stage Fade(float hold = 1.5f) => new(_ => Staging.Fade(hold));

    private static Stage PageOn(int index) => new(it => it.page[index].Active = true);

    private static Stage PageOff(int index) => new(it => it.page[index].Active = false);

    private static Stage HintOn(int index) => new(it => it.btn[index].Active = true);

    private static Stage HintOff(int index) => new(it => it.btn[index].Active = false);

    private static Stage ShowHint(int index) => new(it => Entities.Show(it.Panel, it.Pointing_Arrow, it.btn[index]));

    private static Stage Pressable(int hint) =>
        new(it => it.btn[hint].FindBelow<Button>(includeInactive: true)!.Interactable = true);

    private static Stage Enemy(int index, bool on = true) => new(it => it.Enemies[index].Active = on);

    private static Stage Drum(int index, bool on = true) => new(it => it.Drums[index].Active = on);

    private static Stage DrumSet(bool on) => new(it => it.ProfessionalDrums.Active = on);

    private static Stage NextVehicle(int index) => new(it => Staging.Swap(it.TestVehicle[index - 1], it.TestVehicle[index]));

    private Routine Teach(Lesson lesson)
    {
        Count = lesson.Page ?? Count;
        foreach (var stage in lesson.Stages)
        {
            if (stage.Action is { } act)
            {
                act(this);
            }
            else
            {
                yield return Wait.Seconds(stage.Seconds);
            }
        }

        // A second press while the lesson ran began a copy, which must not replay the ending.
        playing.Remove(lesson.Name);
        if (lesson.EndsCopies)
        {
            Stop(lesson.Name);
        }
    }

    private void EndLesson(string name)
    {
        playing.Remove(name);
        Stop(name);
    }

    /// <param name="Key">What a button sends to start it, if any does.</param>
    /// <param name="Page">The instruction page that it selects, if any.</param>
    private sealed record Lesson(string Name, string? Key, int? Page, params Stage[] Stages)
    {
        /// <summary>Started by every drag of a control, so it must not begin a second time.</summary>
        public bool Once { get; init; }

        /// <summary>Whether its end also ends the copies that a second press began.</summary>
        public bool EndsCopies { get; init; } = true;
    }

    /// <summary>One action of a lesson, or a wait, which is written as a bare number of seconds.</summary>
    private readonly record struct Stage(Action<Trainingmanager>? Action, float Seconds = 0f)
    {
        public static implicit operator Stage(float seconds) => new(null, seconds);
    }
}
