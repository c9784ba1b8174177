using System.Diagnostics;
using System.Threading.Tasks;

namespace Cogshift.Playtest;

/// <summary>Plays runs of this tool in processes of their own, so many at a time, and gathers what each printed.</summary>
internal static class SideBySide
{
    /// <summary>One run's end: whether it passed, its exit code (-1 if it ran too long and was ended), and what it printed.</summary>
    public sealed record Outcome(bool Passed, int ExitCode, string Output, string Errors)
    {
        /// <summary>All that it printed, its errors first.</summary>
        public string Everything => Errors + Output;
    }

    /// <summary>Plays each run, at most <paramref name="jobs"/> at once, and hands each outcome on as it comes.</summary>
    public static void Play<T>(IEnumerable<T> runs, int jobs, Func<T, string[]> arguments, TimeSpan longest, Action<T, Outcome> done)
    {
        var gate = new object();
        Parallel.ForEachAsync(runs, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, async (run, _) =>
        {
            var outcome = await PlayOne(arguments(run), longest);
            lock (gate)
            {
                done(run, outcome);
            }
        }).Wait();
    }

    private static async Task<Outcome> PlayOne(string[] arguments, TimeSpan longest)
    {
        using var process = Process.Start(Programs.Playtest(arguments))!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        var exit = process.WaitForExitAsync();
        var finished = await Task.WhenAny(exit, Task.Delay(longest)) == exit;
        if (!finished)
        {
            process.Kill(entireProcessTree: true);
            await exit;
        }

        return new Outcome(finished && process.ExitCode == 0, finished ? process.ExitCode : -1, await output, await errors);
    }
}
