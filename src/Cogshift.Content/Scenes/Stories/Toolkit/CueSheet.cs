namespace Cogshift.Content.Scenes;

/// <summary>What happens when, in seconds since its entity went on. Switching it off drops the cues still to come.</summary>
internal sealed class CueSheet : Component
{
    private readonly List<(float Time, Action Act)> cues = [];
    private float seconds;
    private int next;

    public void Add(float time, Action act) => cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, act));

    protected override void OnEnable() => (seconds, next) = (0f, 0);

    protected override void OnFrame()
    {
        seconds += Clock.Delta;
        while (IsRunning && next < cues.Count && cues[next].Time <= seconds)
        {
            cues[next++].Act();
        }
    }
}
