/*
 * Times the game's start, a scene load, busy play and repeated reloads, and prints the results.
 * Run fixes the order: the first-frame figure comes from separate processes, and the rest from
 * this process, where RunFrame wraps each frame with a stopwatch and an allocation count. RunFrame
 * adds to the shared samples list, so a measurement empties the list, plays for a while and then
 * reads it. The draws flag decides whether a frame is also rendered within its timing.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;

namespace Cogshift.Playtest;

/// <summary>Measures the game in its busiest play, and prints each figure as a <c>name value</c> line.</summary>
internal sealed partial class Bench : Playthrough
{
    private const float SimulatedSeconds = 30f;
    private const float DrawnSeconds = 8f;
    private const float SecondsBeforePlay = 3f;
    private const int Launches = 3;
    private const int SettledLoads = 5;
    private const int Loads = 30;

    private readonly List<Sample> samples = [];
    private bool draws;

    public int Run()
    {
        // Disposes the playthrough when Run ends, also when a measurement throws.
        using var cleanUp = this;
        Print("first_frame_ms", Percentile([.. Enumerable.Range(0, Launches).Select(_ => TimeFirstFrame())], 50));
        Print("scene_load_ms", TimeSceneLoad());

        WarmUpPlay();
        EnterBusyPlay(times: 1);
        var usual = Measure(SimulatedSeconds, drawn: false);
        Print("movers", Movers);
        Print("sim_ms_p50", Percentile(usual, it => it.Milliseconds, 50));
        Print("sim_ms_p99", Percentile(usual, it => it.Milliseconds, 99));
        Print("alloc_bytes_per_frame", usual.Average(it => it.Bytes));
        MeasureDrawing();
        // The peak covers the process's whole life, so it is read before the fourfold crowd can
        // raise it.
        Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));

        EnterBusyPlay(times: 4);
        var crowded = Measure(SimulatedSeconds, drawn: false);
        Print("movers_4x", Movers);
        Print("sim_ratio_4x", Percentile(crowded, it => it.Milliseconds, 50) / Percentile(usual, it => it.Milliseconds, 50));
        Print("reload_growth_pct", MeasureReloadGrowth());
        return 0;
    }

    /// <summary>
    /// Drawing and Finish come before the clock is read, so their cost is in the sample.
    /// Allocations are those of this thread only, and paused frames are not recorded.
    /// </summary>
    protected override void RunFrame(Runtime run)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        base.RunFrame(run);
        if (draws)
        {
            Studio.Renderer.Draw(offScreen: true);
            Studio.Renderer.Finish();
        }

        var (milliseconds, allocated) =
            (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        if (!run.IsPaused)
        {
            samples.Add(new Sample(milliseconds, allocated, draws ? Studio.Renderer.Stats : default));
        }
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    /// <summary>
    /// The index is rounded down: three launches at 50 give 2 * 50 / 100 = 1, the middle one. An
    /// empty array throws.
    /// </summary>
    private static double Percentile(double[] values, int percent) => values.Order().ElementAt((values.Length - 1) * percent / 100);

    private static double Percentile(Sample[] frames, Func<Sample, double> figure, int percent) =>
        Percentile([.. frames.Select(figure)], percent);

    /// <summary>Starts the real program, on a display that shows nothing, and reads the figure from its log.</summary>
    private double TimeFirstFrame()
    {
        // A new folder for each launch means that the log can hold only this launch's line.
        var folder = Path.Combine(DataPath, Path.GetRandomFileName());
        var log = Path.Combine(folder, "game.log");
        var start = Programs.Game("--data-dir", folder);
        if (OperatingSystem.IsLinux())
        {
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        using var game = Process.Start(start)!;
        var report = Match.Empty;
        // Looks at the log about every 50 ms until the line appears, the game exits or 30 seconds
        // have gone.
        for (var clock = Stopwatch.StartNew(); !report.Success && !game.HasExited && clock.Elapsed.TotalSeconds < 30; Thread.Sleep(50))
        {
            report = Regex.Match(Programs.Read(log), @"First frame after (\d+) ms");
        }

        // The game must be ended before its error stream is read, as ReadToEnd returns only when
        // that stream closes.
        game.Kill();
        game.WaitForExit();
        Expect(report.Success, $"the game to draw a frame ({game.StandardError.ReadToEnd().Trim()})");
        return int.Parse(report.Groups[1].Value);
    }

    /// <summary>From the menu, reached in real time as in the window, to the play scene's first picture.</summary>
    private double TimeSceneLoad()
    {
        draws = true;
        Launch(save: PrepareSave);
        var (warmUp, clock) = (new WarmUp(Studio.Renderer), Stopwatch.StartNew());
        WaitUntil(() => SceneName == SceneCatalogue.Menu && Elapsed > SecondsBeforePlay, seconds: 60f, eachFrame: () =>
        {
            warmUp.Step();
            // Sleeps off whatever lead game time has over real time: at 2.0 s played and 1900 ms
            // passed it waits 100 ms, and when behind it does not wait.
            Thread.Sleep(Math.Max((int)(Elapsed * 1000f - clock.ElapsedMilliseconds), 0));
        });
        // Drops the menu's frames, so that the sum holds only those from the load request to the
        // new scene.
        samples.Clear();
        Reload();
        draws = false;
        return samples.Sum(it => it.Milliseconds);
    }

    private void Reload()
    {
        var old = SceneDirector.Current;
        SceneDirector.Load(SceneCatalogue.Play);
        // Compares the scene objects, because a reload of the play scene would leave the name
        // unchanged.
        WaitUntil(() => SceneDirector.Current != old);
    }

    private Sample[] Measure(float seconds, bool drawn)
    {
        draws = drawn;

        // A change of quality redraws the scenery's shadows, once.
        Frames(2);
        samples.Clear();
        // The condition is never true, so this simply plays for the given time, with Fight
        // steering.
        TryWaitUntil(() => false, seconds, Fight);
        draws = false;
        // Returns a copy, because the next measurement empties the list.
        return [.. samples];
    }

    private void MeasureDrawing()
    {
        Quality.Level = Quality.Highest;
        var best = Measure(DrawnSeconds, drawn: true);
        Shot("highest quality");
        Print("draw_calls", best.Max(it => it.Drawn.DrawCalls));
        Print("triangles", best.Max(it => it.Drawn.Triangles));
        Print("frame_ms_p50", Percentile(best, it => it.Milliseconds, 50));
        // The level stays at its lowest for the rest of Run, where nothing more is timed with
        // drawing.
        Quality.Level = 0;
        Print("frame_ms_p50_low", Percentile(Measure(DrawnSeconds, drawn: true), it => it.Milliseconds, 50));
        Shot("lowest quality");
    }

    private double MeasureReloadGrowth()
    {
        Launch(SceneCatalogue.Play, PrepareSave);
        var live = new long[Loads + 1];
        // Launch was the first load, so counting starts at 2. Memory is compared between loads 5
        // and 30, which keeps what the first loads set up once out of the growth: 200 MB rising to
        // 210 MB gives 5.
        for (var load = 2; load <= Loads; load++)
        {
            Reload();
            Wait(1f);
            samples.Clear();
            live[load] = load is SettledLoads or Loads ? GC.GetTotalMemory(forceFullCollection: true) : 0;
        }

        return 100.0 * (live[Loads] - live[SettledLoads]) / live[SettledLoads];
    }

    private readonly record struct Sample(double Milliseconds, long Bytes, FrameStats Drawn);
}
