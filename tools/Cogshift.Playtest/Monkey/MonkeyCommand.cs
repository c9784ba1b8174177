/*
 * Runs one seed in this process, but gives each of several seeds a child process. Each child is
 * started with the same command and a single seed, so it takes the in-process path. Exit codes
 * carry the results back: zero only if no run failed, otherwise one.
 */
using System.Diagnostics;
using System.Globalization;
using System.Threading;
using System.Threading.Tasks;

namespace Cogshift.Playtest;

/// <summary>Lets monkeys loose: one in this process, several side by side in processes of their own.</summary>
internal sealed class MonkeyCommand(float minutes, string? scene, string? shots, int jobs)
{
    /// <param name="saves">The seeds take these in turn.</param>
    public int Run(int[] seeds, MonkeySave[] saves)
    {
        if (seeds is [var only])
        {
            var prefix = shots is null ? null : Path.Combine(shots, $"monkey-{only}");
            return new Monkey(minutes, saves[0], scene) { Seed = only, ShotPrefix = prefix }.Run() ? 0 : 1;
        }

        var failures = 0;
        // Saves repeat when seeds outnumber them: with five seeds and three saves, indexes 3 and 4
        // take saves 0 and 1. Runs finish concurrently, hence the atomic count.
        Parallel.ForAsync(0, seeds.Length, new ParallelOptions { MaxDegreeOfParallelism = jobs }, async (index, _) =>
            Interlocked.Add(ref failures, await RunApart(seeds[index], saves[index % saves.Length]) ? 0 : 1)).Wait();
        return failures == 0 ? 0 : 1;
    }

    private async Task<bool> RunApart(int seed, MonkeySave save)
    {
        var start = Programs.Playtest(
        [
            "monkey", "--minutes", minutes.ToString(CultureInfo.InvariantCulture), "--seed", $"{seed}", "--save", $"{save}",
            .. scene is null ? [] : new[] { "--scene", scene },
            .. shots is null ? [] : new[] { "--shots", shots },
        ]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (false, false);
        using var process = Process.Start(start)!;
        await process.WaitForExitAsync();
        // The child shares this console and prints its own verdict, so only codes beyond pass and
        // fail are reported here.
        if (process.ExitCode > 1)
        {
            Console.WriteLine($"FAIL monkey-{seed}: its process ended with {process.ExitCode}");
        }

        return process.ExitCode == 0;
    }
}
