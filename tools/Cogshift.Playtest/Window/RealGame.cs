using System.Diagnostics;
using System.Text;
using System.Threading;
using static Cogshift.Playtest.Playthrough;

namespace Cogshift.Playtest;

/// <summary>The shipped program in a process of its own, which ends at the latest when this is disposed.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly StringBuilder errors = new();

    /// <param name="environment">Variables to set, or with null to remove. Without them the game draws off screen and has no sound.</param>
    public RealGame(string folder, string[] arguments, params (string Name, string? Value)[] environment)
        : this(Programs.Game(["--data-dir", folder, .. arguments]), environment)
    {
    }

    /// <summary>Starts a build of the game by the program that runs it, such as Wine.</summary>
    public RealGame(ProcessStartInfo game, params (string Name, string? Value)[] environment)
    {
        // A job in the background inherits deafness to Ctrl+C, which a game started from a terminal does not have.
        var start = Programs.Of("env", ["--default-signal=INT", game.FileName, .. game.ArgumentList]);
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => NoteError(line.Data);
        process.BeginErrorReadLine();
    }

    /// <summary>What it has written to stderr so far.</summary>
    public string Errors
    {
        get
        {
            lock (errors)
            {
                return errors.ToString();
            }
        }
    }

    public string Output => process.StandardOutput.ReadToEnd();

    public bool HasExited => process.HasExited;

    public void Await(Func<bool> condition, string what, int pollMs = 100)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMs))
        {
            Expect(!process.HasExited, $"{what}, but the game ended: {Errors}");
            Expect(clock.Elapsed < Patience, what);
        }
    }

    public void AwaitError(string text) => Await(() => Errors.Contains(text), $"\"{text}\" on stderr");

    public void ExpectExit(int status)
    {
        Expect(process.WaitForExit(Patience), "the game to end");
        process.WaitForExit();
        Expect(process.ExitCode == status, $"exit status {status}, not {process.ExitCode}: {Errors}");
    }

    /// <summary>Asks the game to end, with a signal such as TERM, and sees that it does so cleanly.</summary>
    public void End(string signal = "TERM")
    {
        Programs.Call("sh", "-c", $"kill -{signal} {process.Id}");
        ExpectExit(0);
    }

    /// <summary>Clicks the game's window on the X display at a point in it, as a player's mouse would.</summary>
    public static void Click(Vector2 point) =>
        Programs.Call("xdotool", "search", "--name", GameWindow.Title, "mousemove", "--window", "%1", $"{point.X:0}", $"{point.Y:0}",
            "click", "1");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void NoteError(string? line)
    {
        lock (errors)
        {
            errors.Append(line is null ? "" : line + '\n');
        }
    }
}
