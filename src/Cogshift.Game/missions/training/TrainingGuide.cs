namespace Cogshift.Game.Missions;

/// <summary>One thing that the training asks the player to press.</summary>
/// <param name="Hint">Its hint, which is also the number of its instruction page.</param>
/// <param name="Key">The key of the lesson that the press starts.</param>
/// <param name="Mark">On for as long as the press is awaited.</param>
public sealed record TrainingCue(int Hint, string Key, Button Control, Entity Mark);

/// <summary>Takes the player through the cues in order. Only the control of the present cue starts a lesson, and only once.</summary>
public sealed class TrainingGuide : Component
{
    public required Trainingmanager Training;

    /// <summary>The page that follows the last cue.</summary>
    public int ClosingPage;

    public List<TrainingCue> Cues { get; } = [];

    /// <summary>How many cues have been answered.</summary>
    public int Answered { get; private set; }

    /// <summary>The cue whose press is awaited; none while a lesson plays.</summary>
    public TrainingCue? Awaited { get; private set; }

    public void Press(Button control)
    {
        if (Awaited is not { } cue || cue.Control != control)
        {
            return;
        }

        Awaited = null;
        Answered++;
        Entities.Hide(cue.Mark, Training.Pointing_Arrow);
        Training.Runbtn(cue.Key);

        // Several lessons select a page that stands for two different cues.
        Training.setCount(Answered < Cues.Count ? Cues[Answered].Hint : ClosingPage);
    }

    protected override void OnFrame()
    {
        if (Awaited is null && Answered < Cues.Count && !Training.IsTeaching && Training.btn[Cues[Answered].Hint].Active)
        {
            Awaited = Cues[Answered];
            Entities.Show(Awaited.Mark, Training.Pointing_Arrow);
        }
    }
}
