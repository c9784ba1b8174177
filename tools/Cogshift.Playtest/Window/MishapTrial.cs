using System.Threading;
using static Cogshift.Playtest.Playthrough;

namespace Cogshift.Playtest;

/// <summary>
/// Has things go wrong for the real program, each in a data folder of its own. It needs Linux, and an X display for the one case
/// that clicks.
/// </summary>
internal sealed class MishapTrial(int kills, int seed)
{
    private const string Marker = "a key that the game never touches";

    /// <summary>Progress, beside the marker and a key that the game writes on its first frame, by which a save is known.</summary>
    private const string GoodSave = $$"""{ "ints": { "COINSEARNED": 8580, "Character_0": 1, "{{Marker}}": 7 } }""";

    private static readonly string[] Small = ["--size", "320x180"];

    private string folder = "";

    private string SavePath => Path.Combine(folder, SaveFile.Name);

    private string Log => Programs.Read(Path.Combine(folder, "game.log"));

    public int Run()
    {
        Action[] cases =
        [
            Misuse, NoDisplay, NoOpenGl, SecondCopy, DamagedFiles, WrongType, EmptySave, BothDamaged, FullDisk, NoFolder,
            LockedFolder, Kills, KillsAfterReward,
        ];
        return cases.Count(mishap => !Holds(mishap)) == 0 ? 0 : 1;
    }

    private static void ExpectRefusal(RealGame game, string advice)
    {
        game.ExpectExit(1);
        Expect(game.Errors.Count('\n') == 1 && game.Errors.Contains(advice), $"one line with \"{advice}\", not: {game.Errors}");
    }

    private bool Holds(Action mishap)
    {
        var name = $"mishap-{Catalogue.Hyphenate(mishap.Method.Name)}";
        folder = Directory.CreateTempSubdirectory("cogshift-").FullName;
        try
        {
            mishap();
            Console.WriteLine($"PASS {name}");
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL {name}: {failure.Message}");
            return false;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Misuse()
    {
        foreach (var arguments in new string[][] { ["--turbo"], ["--scene", "Moon"], ["--size", "0x0"], ["--seed", "many"] })
        {
            using var game = new RealGame(folder, arguments);
            game.ExpectExit(2);
            Expect(game.Errors.Contains(arguments[^1]) && game.Output.Contains(SceneCatalogue.Play), "the culprit, and the usage");
        }
    }

    private void NoDisplay()
    {
        using var game = new RealGame(folder, [], ("SDL_VIDEO_DRIVER", null), ("DISPLAY", null), ("WAYLAND_DISPLAY", null));
        ExpectRefusal(game, "xvfb-run ./play.sh");
    }

    private void NoOpenGl()
    {
        using var game = new RealGame(folder, [], ("SDL_VIDEO_DRIVER", "dummy"));
        ExpectRefusal(game, "OpenGL 3.3");
    }

    /// <summary>The first copy also has no sound device, and is ended with Ctrl+C.</summary>
    private void SecondCopy()
    {
        using var first = new RealGame(folder, Small, ("SDL_AUDIO_DRIVER", "missing"));
        first.Await(() => Log.Contains("First frame"), "a first frame");
        using var second = new RealGame(folder, Small);
        ExpectRefusal(second, "already running");
        first.End("INT");
        ExpectEqual("", first.Errors);
    }

    private void DamagedFiles()
    {
        const string CutShort = """{ "ints": { "COINSEA""";
        const string Malformed = "{\n  \"simulate\": { \"online\": maybe }\n}";
        string[] handWritten = [Path.Combine(folder, PlatformSettings.FileName), Path.Combine(folder, RemoteValues.FileName)];
        File.WriteAllText(SavePath, CutShort);
        File.WriteAllText(SavePath + ".bak", GoodSave);
        Array.ForEach(handWritten, path => File.WriteAllText(path, Malformed));
        using var game = new RealGame(folder, Small);
        game.AwaitError("last good copy");
        Array.ForEach(handWritten, path => game.AwaitError($"{Path.GetFileName(path)} is malformed at line 2"));
        game.End();
        ExpectWhole(SavePath);
        ExpectEqual(CutShort, File.ReadAllText(SavePath + ".corrupt"));
        Expect(handWritten.All(path => File.ReadAllText(path) == Malformed), "the malformed files to be left alone");
    }

    private void WrongType()
    {
        foreach (var wrong in new[] { "\"8580\"", "99999999999", "8580.5", "NaN" })
        {
            var damaged = GoodSave.Replace("8580", wrong);
            File.WriteAllText(SavePath, damaged);
            File.WriteAllText(SavePath + ".bak", damaged);
            using (var game = new RealGame(folder, Small))
            {
                game.AwaitError("COINSEARNED");
                game.End();
            }

            ExpectWhole(SavePath);
            ExpectEqual(damaged, File.ReadAllText(SavePath + ".corrupt"));
            ExpectEqual(damaged, File.ReadAllText(SavePath + ".bak.corrupt"));
            Array.ForEach(Directory.GetFiles(folder, "*.corrupt"), File.Delete);
        }
    }

    private void EmptySave()
    {
        File.WriteAllText(SavePath, "{}");
        File.WriteAllText(SavePath + ".bak", GoodSave);
        using var game = new RealGame(folder, Small);
        game.AwaitError("last good copy");
        game.End();
        ExpectWhole(SavePath);
        ExpectWhole(SavePath + ".bak");
        ExpectEqual("{}", File.ReadAllText(SavePath + ".corrupt"));
    }

    private void BothDamaged()
    {
        const string CutShort = """{ "ints": { "COINSEA""";
        File.WriteAllText(SavePath, CutShort);
        File.WriteAllText(SavePath + ".bak", "{}");
        using var game = new RealGame(folder, Small);
        game.AwaitError("starts afresh");
        game.End();
        ExpectEqual(CutShort, File.ReadAllText(SavePath + ".corrupt"));
        ExpectEqual("{}", File.ReadAllText(SavePath + ".bak.corrupt"));
    }

    private void FullDisk()
    {
        File.WriteAllText(SavePath, GoodSave);
        foreach (var name in new[] { SaveFile.Name + ".tmp", "game.log", Journal.FileName })
        {
            File.CreateSymbolicLink(Path.Combine(folder, name), "/dev/full");
        }

        using var game = new RealGame(folder, Small);
        game.AwaitError("cannot be saved");
        ExpectEqual(GoodSave, File.ReadAllText(SavePath));
        File.Delete(SavePath + ".tmp");
        game.AwaitError("Saving works again");
        game.End();
        ExpectWhole(SavePath + ".bak");
    }

    /// <summary>Nobody can make a folder inside a file, whatever their rights.</summary>
    private void NoFolder()
    {
        File.WriteAllText(SavePath, "");
        using var game = new RealGame(Path.Combine(SavePath, "Cogshift"), Small);
        game.AwaitError("cannot be saved");
        game.End();
    }

    /// <summary>
    /// A folder that the player may not read, until it is made readable again. Root reads it anyway, so a trial run as root
    /// starts the game without its power to pass over the rights of files.
    /// </summary>
    private void LockedFolder()
    {
        File.WriteAllText(SavePath, GoodSave);
        File.Copy(SavePath, SavePath + ".bak");
        var start = Programs.Game(["--data-dir", folder, .. Small]);
        if (Environment.IsPrivilegedProcess)
        {
            start = Programs.Of("setpriv", ["--bounding-set=-dac_override,-dac_read_search", "--", start.FileName, .. start.ArgumentList]);
        }

        Programs.Call("chmod", "000", folder);
        try
        {
            using var game = new RealGame(start);
            game.AwaitError("save cannot be read");
            Thread.Sleep(3000);
            Programs.Call("chmod", "700", folder);
            game.AwaitError("can be read again");
            game.End();
        }
        finally
        {
            Programs.Call("chmod", "700", folder);
        }

        Array.ForEach([SavePath, SavePath + ".bak"], ExpectProgress);
    }

    /// <summary>Chance alone would seldom hit a write, so the save is made large and every other kill waits for one to begin.</summary>
    private void Kills()
    {
        const int LatestKillMs = 6000;
        const int LongestWriteMs = 30;
        var random = new Random(seed);
        var ballast = string.Concat(Enumerable.Range(0, 20_000).Select(number => $"\"ballast {number}\": 0, "));
        for (var kill = 0; kill < kills; kill++)
        {
            // The game writes only what is new to it, so each launch gets the same start.
            File.WriteAllText(SavePath, GoodSave.Replace("\"ints\": { ", "\"ints\": { " + ballast));
            File.Copy(SavePath, SavePath + ".bak", overwrite: true);
            File.Delete(SavePath + ".tmp");
            using (var game = new RealGame(folder, Small))
            {
                game.Await(() => kill % 2 == 1 || IsBeingSaved(), "a write of the save", pollMs: 1);
                Thread.Sleep(random.Next(kill % 2 == 1 ? LatestKillMs : LongestWriteMs));
                ExpectEqual("", game.Errors);
            }

            ExpectWhole(SavePath);
            ExpectWhole(SavePath + ".bak");
        }
    }

    /// <summary>
    /// Each kill comes a random moment after an ad's coins were given, within the time that other changes may wait: the coins
    /// must be on the disk all the same. The window is clicked from outside, as a player's mouse would.
    /// </summary>
    private void KillsAfterReward()
    {
        const int Rewards = 4;
        const int RewardMs = (int)(FullScreenAd.RewardSeconds * 1000f);
        const int Paid = 8580 + 500;
        Expect(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }, "an X display to click on, as under xvfb-run");

        // A player who has accepted the policy and seen the intro, and whose day's reward is taken on any calendar, the real
        // one and the rehearsal's alike.
        const string save = $$"""
            { "ints": { "COINSEARNED": 8580, "Character_0": 1, "policy": 1, "Frommainmenu": 1, "LastReward": 1, "{{Marker}}": 7 },
              "strings": { "LastRewardTime": "2099-01-01T00:00:00" } }
            """;
        var offer = RewardRehearsal.FindOffer(save);
        var random = new Random(seed);
        for (var kill = 0; kill < Rewards; kill++)
        {
            File.WriteAllText(SavePath, save);
            File.Copy(SavePath, SavePath + ".bak", overwrite: true);
            File.Delete(JournalPath);
            var delay = random.Next(200, 3100);
            using (var game = new RealGame(folder, [], ("SDL_VIDEO_DRIVER", "x11")))
            {
                game.Await(() => IsRewardedAdShowing() || Clicked(offer), $"an ad for \"{RewardRehearsal.Offer}\"", 500);
                Thread.Sleep(RewardMs + delay);
            }

            using var stream = File.OpenRead(SavePath);
            var coins = SaveData.Parse(stream)?.Ints.GetValueOrDefault("COINSEARNED");
            Expect(coins == Paid, $"the ad's coins on the disk when killed {delay} ms after they were given, but it holds {coins}");
        }
    }

    /// <summary>What the game would have told the ad services, which it writes down as it goes.</summary>
    private string JournalPath => Path.Combine(folder, Journal.FileName);

    private bool IsRewardedAdShowing() => Programs.Read(JournalPath).Contains("\"action\":\"Show\",\"type\":\"Rewarded\"");

    /// <summary>Clicks the game's window, and says that this is not yet the answer.</summary>
    private static bool Clicked(Vector2 point)
    {
        RealGame.Click(point);
        return false;
    }

    private bool IsBeingSaved() => File.Exists(SavePath + ".tmp");

    private static void ExpectProgress(string path)
    {
        using var stream = File.OpenRead(path);
        Expect(SaveData.Parse(stream)?.Ints.GetValueOrDefault("COINSEARNED") == 8580, $"{Path.GetFileName(path)} to keep the coins");
    }

    private static void ExpectWhole(string path)
    {
        using var stream = File.OpenRead(path);
        Expect(SaveData.Parse(stream)?.Has(Marker) == true, $"{Path.GetFileName(path)} to be whole");
    }
}
