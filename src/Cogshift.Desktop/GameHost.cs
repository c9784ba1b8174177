/*
 * Drives the main loop: it opens the window, shows a first frame, then paces, takes events, draws
 * and tops up the sound until something asks it to stop. Signal handlers and quit events merely
 * set isClosing, which the loop reads once a round, so window and sound are released on the loop's
 * own thread. While the window is minimised, the loop naps and polls events but draws nothing.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Cogshift.Desktop;

/// <summary>Runs the game in a window until it is closed, the game quits, or the process is asked to end.</summary>
internal sealed unsafe class GameHost : IDisposable
{
    private const int MinimisedNapMs = 100;

    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// Volatile because signal handlers set it from another thread while the loop reads it.
    /// </summary>
    private volatile bool isClosing;
    private bool isMinimised;
    /// <summary>
    /// Starts as true because SDL keeps the screen saver off by default, so the first call to SDL
    /// comes when Device.KeepAwake differs from that.
    /// </summary>
    private bool keepsAwake = true;

    public GameHost()
    {
        // Must come before SDL starts in Run, or SDL would install handlers of its own for these
        // signals.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(CloseOn)];
    }

    public void Run(Runtime runtime, int width, int height)
    {
        using var window = GameWindow.Open(width, height);
        var input = new InputFeed(window);
        Present(runtime, window, 0f);
        ReportFirstFrame(runtime);

        using var sound = new SoundDevice();
        var warmUp = new WarmUp(window.Renderer);
        // Taken after the first frame and the sound device, so that their set-up time does not
        // count as game time.
        var lastFrame = Stopwatch.GetTimestamp();
        while (!isClosing && !runtime.QuitRequested)
        {
            Pace(lastFrame);
            var seconds = (float)Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
            lastFrame = Stopwatch.GetTimestamp();
            TakeEvents(runtime, input);
            if (isMinimised)
            {
                // No buffer swap holds the loop back here. As lastFrame still moves on, the first
                // step after a restore covers about one nap, not the whole time minimised.
                Thread.Sleep(MinimisedNapMs);
                continue;
            }

            Present(runtime, window, seconds);
            sound.TopUp(seconds);
            warmUp.Step();
            FollowKeepAwake();
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private static void Present(Runtime runtime, GameWindow window, float seconds)
    {
        Display.Size = window.PixelSize;
        runtime.Frame(seconds);
        Guard.Call(window.Renderer, static renderer => renderer.Draw());
        window.Present();
    }

    private static void ReportFirstFrame(Runtime runtime)
    {
        using var process = Process.GetCurrentProcess();
        runtime.LogSink?.Invoke(LogLevel.Info, $"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
    }

    /// <summary>Sleeps out the rest of the frame, where the display's own rhythm has not done so.</summary>
    private static void Pace(long frameStart)
    {
        // At 60 frames a second with 4 ms used, 12.7 ms are left and the sleep takes 12.5. The
        // floor of 1 keeps a frame rate of zero from dividing by zero.
        var left = 1.0 / Math.Max(Clock.FrameRate, 1) - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0.001)
        {
            SDL_DelayNS((ulong)((left - 0.0002) * 1e9));
        }
    }

    /// <summary>
    /// Cancel stops the default action, which would end the process before the loop could wind
    /// down.
    /// </summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = isClosing = true);

    private void TakeEvents(Runtime runtime, InputFeed input)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                // The guard keeps a repeated event from pausing twice, as Resume is called once
                // per return.
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !isMinimised:
                    isMinimised = true;
                    runtime.Pause();

                    // An ad may have paused the game already, and no frame will come to save what has changed since.
                    Store.Flush();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                    isMinimised = false;
                    runtime.Resume();
                    break;
                default:
                    input.Take(happening);
                    break;
            }
        }
    }

    private void FollowKeepAwake()
    {
        if (keepsAwake != Device.KeepAwake)
        {
            keepsAwake = Device.KeepAwake;
            _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
