namespace Cogshift.Kits;

/// <summary>Poses something as a function of time, for scenery that goes round and round.</summary>
public sealed class Clockwork(Action<float> pose) : Component
{
    /// <summary>How long it has run. Set it to 0 to start it from the beginning.</summary>
    public float Seconds { get; set; }

    protected override void OnEnable() => pose(Seconds);

    protected override void OnFrame() => pose(Seconds += Clock.Delta);
}
