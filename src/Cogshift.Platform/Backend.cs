namespace Cogshift.Platform;

/// <summary>What all the stand-ins share: their settings, and the wait before an answer arrives.</summary>
internal sealed class Backend : EngineSystem
{
    /// <summary>How long a simulated server takes to answer, in seconds.</summary>
    public const float Latency = 0.1f;

    private readonly List<(float Due, Action Call)> pending = [];

    public PlatformSettings Settings { get; } = SettingsFile.Read<PlatformSettings>(PlatformSettings.FileName);

    public static Simulation Simulate => PlatformSettings.Current.Simulate;

    /// <summary>Runs a call at the start of a later frame, in real time, even while the application is paused.</summary>
    public static void Later(Action call, float seconds = Latency) =>
        Runtime.System<Backend>().pending.Add((Clock.RealTime + seconds, call));

    protected override void OnInput()
    {
        var waiting = pending.Count;
        for (var i = 0; i < waiting; i++)
        {
            if (pending[i] is var (due, call) && due <= Clock.RealTime)
            {
                pending.RemoveAt(i--);
                waiting--;
                Guard.Call(call);
            }
        }
    }
}
