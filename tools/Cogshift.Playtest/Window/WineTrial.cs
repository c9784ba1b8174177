using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using System.Threading;

namespace Cogshift.Playtest;

/// <summary>
/// Publishes the Windows build and plays it under Wine on the X display, as a new player would: it must draw, take clicks, turn
/// a second copy away in a message box, keep running well past the moment that a fault in the runtime once ended it, quit from
/// its dialog with its save whole, and find that save on the next start.
/// </summary>
internal sealed class WineTrial(string? shots) : Playthrough
{
    private const string NoAds = """{ "simulate": { "mediatedFill": false, "networkFill": false } }""";
    private const int FewestColors = 500;
    private const string ExitButton = "Exit";
    private const string QuitButton = "Quit";

    /// <summary>Where the save keeps the answer to the privacy dialog and the coins.</summary>
    private const string Answered = "policy";
    private const string Coins = "COINSEARNED";

    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Publishing = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Booting = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan Clicking = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Response = TimeSpan.FromSeconds(2);

    /// <summary>What the greetings of a fresh start and the way out ask of the player, in order.</summary>
    private static readonly string[] Greetings =
        ["Claim", "Skip it", "Intro/Skip", "Accept", "Daily dialog/Panel/Close", "Our games/Panel/Close"];

    private string prefix = "";
    private int shotCount;

    public int Run()
    {
        using var cleanUp = this;
        try
        {
            Expect(Programs.Call("sh", "-c", "command -v wine").Length > 0, "Wine. On Debian: apt-get install wine wine64");
            var (steps, kept) = Rehearse();
            var build = Publish();
            prefix = Directory.CreateDirectory(Path.Combine(DataPath, "wine")).FullName;
            MakePrefix();
            Perform(build, steps, kept);
            Console.WriteLine("PASS wine");
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL wine: {failure.Message}");
            return 1;
        }
        finally
        {
            if (prefix != "")
            {
                Bounded(Wine("wineserver", "-k"), Response * 5, "Wine to stop", mayFail: true);
            }
        }
    }

    /// <summary>A control to click, and the report that shows that the game took the click, if it makes one.</summary>
    private sealed record Step(string Name, Vector2 Point, string? Report);

    /// <summary>Plays a fresh start without a window, and notes where each control is and what it reports.</summary>
    private (List<Step> Steps, (int Answer, int Coins) Kept) Rehearse()
    {
        Prepare(PlatformSettings.FileName, NoAds);
        Launch(SceneCatalogue.Menu);
        WaitUntil(() => Greetings.Any(CanTap), what: "a greeting");
        Expect(!CanTap(ExitButton), "a fresh start to cover the menu, so that a later start can show that the save was kept");
        var reports = new List<string>();
        Runtime.System<Journal>().Delivered += delivery => reports.Add(delivery.Name);
        var steps = new List<Step>();
        while (steps.Count < 20 && steps.LastOrDefault()?.Name != QuitButton)
        {
            WaitUntil(() => CanTap(QuitButton) || CanTap(ExitButton) || Greetings.Any(CanTap), what: "the menu");
            var name = CanTap(QuitButton) ? QuitButton : Greetings.FirstOrDefault(CanTap) ?? ExitButton;
            var point = Ui.PointOn(Control(name)!)!.Value;
            reports.Clear();
            TapAt(point);
            Wait(0.5f);
            steps.Add(new Step(name, point, reports.FirstOrDefault()));
        }

        Expect(Runtime.Current.QuitRequested, "the quit dialog to end the game");
        Expect(steps.Find(step => step.Name == ExitButton)?.Report is not null, "the exit dialog to be reported");
        (int Answer, int Coins) kept = (PrefsManager.GetPrivacyPolicy(), PrefsManager.GetCoinsValue());
        Expect(kept.Answer != 0 && kept.Coins > 0, "an answered privacy dialog and the coins of the daily reward");
        base.Quit();
        return (steps, kept);
    }

    /// <summary>Publishes as the README says, and gives the program's path.</summary>
    private static string Publish()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Cogshift.slnx")))
        {
            root = Path.GetDirectoryName(root.TrimEnd(Path.DirectorySeparatorChar))
                ?? throw new PlaytestFailure("the source is not above this program");
        }

        var output = Path.Combine(root, "artifacts", "windows");
        Bounded(
            Programs.Of("dotnet", "publish", Path.Combine(root, "src", "Cogshift.Desktop"), "-c", "Release", "--self-contained",
                "-r", "win-x64", "-o", output, "-v", "quiet", "-tl:off"),
            Publishing,
            "the Windows build to publish");
        return Path.Combine(output, "Cogshift.Desktop.exe");
    }

    /// <summary>A 64-bit Wine of its own, made without asking for the installers of other runtimes and browsers.</summary>
    /// <remarks>The game itself needs Wine's own loader of assemblies, which is left out only while the prefix is made.</remarks>
    private void MakePrefix()
    {
        var boot = Wine("wine", "wineboot", "--init");
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        Bounded(boot, Booting, "Wine to make its prefix");
        Bounded(Wine("wineserver", "-w"), Booting, "Wine to finish its prefix");
    }

    private void Perform(string build, List<Step> steps, (int Answer, int Coins) kept)
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataPath, "windows")).FullName;
        File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), NoAds);
        var started = Stopwatch.StartNew();
        using (var game = Start(build, folder))
        {
            AwaitPicture(game, "a first picture");
            foreach (var step in steps.TakeWhile(step => step.Name != ExitButton))
            {
                Take(game, folder, step);
            }

            Save(Capture(), "the menu");
            RefuseSecondCopy(game, build, folder);
            game.Await(() => started.Elapsed > Lifetime, $"{Lifetime.TotalSeconds} s of play", pollMs: 1000);
            var menu = Save(Capture(), "still running");
            Expect(Colors(menu) > FewestColors, "a picture after all that time");
            var dialog = LeaveThroughDialog(game, folder, steps);
            Expect(Brightness(dialog) < Brightness(menu) * 0.75f, "the exit dialog to dim the menu behind it");
        }

        ExpectKept(folder, kept);

        // Again, the exit button can only be clicked if the story and the privacy dialog stay away.
        using (var game = Start(build, folder))
        {
            AwaitPicture(game, "the second start");
            LeaveThroughDialog(game, folder, steps);
        }

        ExpectKept(folder, kept);
    }

    private RealGame Start(string build, string folder) => Play(build, "--data-dir", WindowsPath(folder));

    private RealGame Play(params string[] command) =>
        new(Programs.Of("wine", command), [.. Variables(), ("SDL_VIDEO_DRIVER", null)]);

    private static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    private Texture AwaitPicture(RealGame game, string moment)
    {
        Texture? picture = null;
        game.Await(() => Colors(picture = Capture()) > FewestColors, moment, pollMs: 500);
        return Save(picture!, moment);
    }

    /// <summary>
    /// Starts another copy on the same data folder as the desktop would, with nowhere to write to. It must say why it cannot
    /// play in a message box, and end when that is closed by its key.
    /// </summary>
    private void RefuseSecondCopy(RealGame game, string build, string folder)
    {
        var windows = Windows();
        using var second = Play("start", "/wait", "/unix", build, "--data-dir", WindowsPath(folder));
        var box = "";
        second.Await(() => (box = Windows().Except(windows).FirstOrDefault() ?? "") != "", "a message box", pollMs: 500);
        Thread.Sleep(Response);
        Save(Capture(), "a second copy");
        Programs.Call("xdotool", "windowfocus", "--sync", box, "key", "Return");
        second.ExpectExit(1);
        Expect(!game.HasExited, "the first copy to play on");
    }

    /// <summary>The windows that bear the game's title.</summary>
    private static string[] Windows() =>
        Encoding.ASCII.GetString(Programs.Call("xdotool", "search", "--name", $"^{GameWindow.Title}$"))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Opens the exit dialog, and gives a picture of it, before it quits the game from there.</summary>
    private Texture LeaveThroughDialog(RealGame game, string folder, List<Step> steps)
    {
        Take(game, folder, steps.Find(step => step.Name == ExitButton)!);
        Thread.Sleep(Response);
        var dialog = Save(Capture(), "the exit dialog");
        Take(game, folder, steps.Find(step => step.Name == QuitButton)!);
        game.ExpectExit(0);
        ExpectEqual("", game.Errors, "the error output");
        return dialog;
    }

    /// <summary>Clicks a control until the game reports the click, or once if it reports nothing.</summary>
    private static void Take(RealGame game, string folder, Step step)
    {
        var journal = Path.Combine(folder, Journal.FileName);
        var before = Reports(journal, step.Report);
        var clicking = Stopwatch.StartNew();
        while (true)
        {
            Programs.Call("xdotool", "search", "--name", $"^{GameWindow.Title}$", "mousemove", "--window", "%1",
                $"{step.Point.X:0}", $"{step.Point.Y:0}", "click", "1");
            var waiting = Stopwatch.StartNew();
            game.Await(() => IsTaken() || waiting.Elapsed > Response, $"a click on \"{step.Name}\"");
            if (IsTaken())
            {
                Thread.Sleep(step.Report is null ? Response : TimeSpan.Zero);
                return;
            }

            Expect(clicking.Elapsed < Clicking, $"\"{step.Name}\" to report {step.Report}");
        }

        bool IsTaken() => step.Report is null || Reports(journal, step.Report) > before;
    }

    private static int Reports(string journal, string? name) =>
        name is null ? 0 : Programs.Read(journal).Split($"\"name\":\"{name}\"").Length - 1;

    private static void ExpectKept(string folder, (int Answer, int Coins) kept)
    {
        using var stream = File.OpenRead(Path.Combine(folder, SaveFile.Name));
        var save = SaveData.Parse(stream) ?? throw new PlaytestFailure("the save to be whole");
        ExpectEqual(kept.Answer, save.Ints.GetValueOrDefault(Answered), "the answer to the privacy dialog in the save");
        ExpectEqual(kept.Coins, save.Ints.GetValueOrDefault(Coins), "the coins in the save");
    }

    private (string Name, string? Value)[] Variables() => [("WINEPREFIX", prefix), ("WINEARCH", "win64"), ("WINEDEBUG", "-all")];

    private ProcessStartInfo Wine(string program, params string[] arguments)
    {
        var start = Programs.Of(program, arguments);
        foreach (var (name, value) in Variables())
        {
            start.Environment[name] = value;
        }

        return start;
    }

    /// <summary>Runs a program to its end, which must come in time.</summary>
    private static void Bounded(ProcessStartInfo start, TimeSpan patience, string what, bool mayFail = false)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
        {
            process.Kill(entireProcessTree: true);
            throw new PlaytestFailure($"waited {patience.TotalSeconds} s for {what}");
        }

        process.WaitForExit();
        Expect(mayFail || process.ExitCode == 0, $"{what}, but it ended with {process.ExitCode}: {output.Result}{errors.Result}");
    }

    /// <summary>The X display as it is now, in 3 or 4 bytes to the pixel: Wine can have the server change that as it goes.</summary>
    private static Texture Capture()
    {
        var dump = Programs.Call("xwd", "-root", "-silent");
        Expect(dump.Length > 100, "a picture of the display from xwd");
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        var (width, height, lineBytes) = (Field(4), Field(5), Field(12));
        var (start, stride) = (Field(0) + (Field(19) * 12), Field(11) / 8);
        Expect(
            stride is 3 or 4 && Field(7) == 0 && Field(14) == 0xff0000 && dump.Length >= start + (lineBytes * height),
            $"a whole picture in blue, green and red from xwd, not {dump.Length} bytes of {stride} to the pixel");
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (from, to) = (start + (y * lineBytes) + (x * stride), ((y * width) + x) * 4);
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (dump[from + 2], dump[from + 1], dump[from], 255);
            }
        }

        return new Texture(width, height, pixels);
    }

    private static float Brightness(Texture picture) =>
        picture.Pixels.Where((_, index) => index % 4 != 3).Average(channel => (float)channel);

    private static int Colors(Texture picture) =>
        picture.Pixels.Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count();

    private Texture Save(Texture picture, string moment)
    {
        if (shots is not null)
        {
            var path = Path.Combine(shots, $"wine-{++shotCount:00}-{Catalogue.Slug(moment)}.png");
            Png.Save(picture, path);
            Console.WriteLine(path);
        }

        return picture;
    }
}
