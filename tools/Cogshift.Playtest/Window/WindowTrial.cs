using System.Diagnostics;
using System.Threading;

namespace Cogshift.Playtest;

/// <summary>Starts the real game on the X display and works it from outside: it must draw, take a click, and end cleanly.</summary>
internal sealed class WindowTrial : Playthrough
{
    private const int PatienceSeconds = 90;
    private const int FewestColors = 500;
    private const string NoAds = """{ "simulate": { "mediatedFill": false, "networkFill": false } }""";

    public int Run()
    {
        using var cleanUp = this;
        try
        {
            var (point, report) = Rehearse();
            Perform(point, report);
            Console.WriteLine("PASS window");
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL window: {failure.Message}");
            return 1;
        }
    }

    private static byte[] Call(string program, params string[] arguments)
    {
        using var process = Process.Start(Programs.Of(program, arguments))!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    private static int ColorsOnDisplay() =>
        Call("xwd", "-root", "-silent").Chunk(4).SkipLast(1).DistinctBy(pixel => BitConverter.ToInt32(pixel)).Count();

    private static void Await(Process game, Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(500))
        {
            Expect(!game.HasExited, $"{what}, but the game ended: {(game.HasExited ? game.StandardError.ReadToEnd() : "")}");
            Expect(clock.Elapsed.TotalSeconds < PatienceSeconds, what);
        }
    }

    /// <summary>Finds out, without a window, where the pause button is and what the game reports when it is clicked.</summary>
    private (Vector2 Point, string Report) Rehearse()
    {
        Prepare(PlatformSettings.FileName, NoAds);
        Launch(SceneCatalogue.Play);
        WaitForControls();
        Wait(1f);
        var point = Ui.PointOn(Control("Pause") ?? throw new PlaytestFailure("there is no pause button"))!.Value;
        var reports = new List<string>();
        var earlier = Programs.Read(Path.Combine(DataPath, Journal.FileName));
        Runtime.System<Journal>().Delivered += delivery => reports.Add($"\"{delivery.Name}\"");
        TapAt(point);
        Quit();
        return (point, reports.Find(name => !earlier.Contains(name)) ?? throw new PlaytestFailure("pausing reports nothing"));
    }

    private void Perform(Vector2 point, string report)
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataPath, "real")).FullName;
        File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), NoAds);
        var start = Programs.Game("--data-dir", folder, "--scene", SceneCatalogue.Play);
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("x11", "dummy");
        using var game = Process.Start(start)!;
        try
        {
            Await(game, () => ColorsOnDisplay() > FewestColors, "a picture on the display");
            Await(game, () => IsReported() || Click(), $"a click to be reported as {report}");
            Call("sh", "-c", $"kill -TERM {game.Id}");
            Expect(game.WaitForExit(PatienceSeconds * 1000) && game.ExitCode == 0, "a clean exit on SIGTERM");
            ExpectEqual("", game.StandardError.ReadToEnd(), "the error output");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        bool IsReported() => Programs.Read(Path.Combine(folder, Journal.FileName)).Contains(report);

        bool Click()
        {
            Call("xdotool", "search", "--name", GameWindow.Title, "mousemove", "--window", "%1", $"{point.X:0}", $"{point.Y:0}", "click", "1");
            return IsReported();
        }
    }
}
