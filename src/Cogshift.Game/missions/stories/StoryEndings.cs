namespace Cogshift.Game.Missions;

/// <summary>The ambulance whose departure ends a rescue story.</summary>
public sealed class AnimatedAmbulance : Component
{
    public required Entity SkipBtn;

    public void CallDone()
    {
        Staging.Fade(2f);
        After(1.5f, DoneByMe);
    }

    protected override void OnEnable() => SkipBtn.Active = false;

    private void DoneByMe() => GameFlow.Instance.AfterRescued();
}

/// <summary>The bearer who carries the patient off, and takes the story's set away afterwards.</summary>
public sealed class CarryWalker : Component
{
    private const int RescueStories = 4;

    public static CarryWalker Instance = null!;

    public int CutScenetoHide;

    public void CallDone()
    {
        Staging.Fade(2f);
        After(2.5f, DoneByMe);
    }

    public void DoneByMe()
    {
        if (CutScenetoHide is >= 0 and < RescueStories)
        {
            GameFlow.Instance.CutScene[CutScenetoHide].Active = false;
        }
    }

    protected override void OnStart() => Instance = this;
}
