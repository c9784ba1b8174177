namespace Cogshift.Playtest;

// Getting past the stories and intros that open a level.
public partial class Playthrough
{
    private static readonly string[] OpeningExits = ["While watching/Skip", "Opening/FIGHT"];

    /// <summary>Goes from the start of a level of any mode to its controls, skipping its story or intro.</summary>
    public void ReachControls()
    {
        WaitForPlay();
        Wait(0.3f);
        WaitUntil(() => HasControls || OpeningExits.Any(CanTap), 30f, what: "the controls, or a way to skip to them");
        if (OpeningExits.FirstOrDefault(CanTap) is { } exit)
        {
            Tap(exit);
        }

        WaitForControls();
    }
}
