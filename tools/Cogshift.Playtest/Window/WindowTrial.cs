namespace Cogshift.Playtest;

/// <summary>Starts the real game on the X display and works it from outside: it must draw, take a click, and end cleanly.</summary>
internal sealed class WindowTrial : Playthrough
{
    private const int PollMs = 500;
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

    private static int ColorsOnDisplay() =>
        Programs.Call("xwd", "-root", "-silent").Chunk(4).SkipLast(1).DistinctBy(pixel => BitConverter.ToInt32(pixel)).Count();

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
        // The real game starts from the rehearsal's save, so that it too has the privacy answer of a player who comes into play.
        var folder = Directory.CreateDirectory(Path.Combine(DataPath, "real")).FullName;
        File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), NoAds);
        File.Copy(Path.Combine(DataPath, SaveFile.Name), Path.Combine(folder, SaveFile.Name));
        using var game = new RealGame(folder, ["--scene", SceneCatalogue.Play], ("SDL_VIDEO_DRIVER", "x11"));
        game.Await(() => ColorsOnDisplay() > FewestColors, "a picture on the display", PollMs);
        game.Await(() => IsReported() || Click(), $"a click to be reported as {report}", PollMs);
        game.End();
        ExpectEqual("", game.Errors, "the error output");

        bool IsReported() => Programs.Read(Path.Combine(folder, Journal.FileName)).Contains(report);

        bool Click()
        {
            RealGame.Click(point);
            return IsReported();
        }
    }
}
