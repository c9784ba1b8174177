/*
 * Runs a ping as a frame-by-frame routine and hands the callback a verdict together with the
 * probe. CheckInternetConnection raises the busy flag and goes on through CheckPing; the routine
 * lowers it just before the callback, so the callback may itself ask for another ping.
 */
namespace Cogshift.Game.Ads;

/// <summary>Judges the connection by one ping.</summary>
public sealed class CheckInternetPing_PY : Component
{
    private const int SlowMs = 120;

    private static CheckInternetPing_PY _instance = null!;

    public float timeOut = 1f;

    private bool busy;

    public static CheckInternetPing_PY instance => _instance;

    /// <summary>Pings the configured address. While another ping is in flight, the callback is never called.</summary>
    public void CheckInternetConnection(Action<bool, PingProbe> callback)
    {
        if (!busy)
        {
            busy = true;
            CheckPing(PlatformSettings.Current.PingAddress, callback);
        }
    }

    public void CheckPing(string address, Action<bool, PingProbe> callback) => Run(AwaitAnswer(Device.Ping(address), callback));

    protected override void OnCreate()
    {
        if (_instance is not { IsAlive: true })
        {
            _instance = this;
        }
    }

    private Routine AwaitAnswer(PingProbe ping, Action<bool, PingProbe> callback)
    {
        var tempTime = 0f;
        while (!ping.IsDone && tempTime < timeOut)
        {
            yield return Wait.Frame;
            tempTime += Clock.Delta;
        }

        busy = false;
        // Both tests must hold: with a time-out of 1, an answer after 0.4 seconds passes at 119 ms
        // and fails at 120.
        callback(tempTime < timeOut && ping.RoundTripMs < SlowMs, ping);
    }
}
