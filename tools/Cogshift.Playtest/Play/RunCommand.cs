using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;

namespace Cogshift.Playtest;

/// <summary>Plays journeys: one in this process, several side by side in processes of their own.</summary>
internal static class RunCommand
{
    private static readonly TimeSpan LongestJourney = TimeSpan.FromMinutes(10);

    public static int List()
    {
        Catalogue.All<Journey>().ForEach(journey => Console.WriteLine(journey.Name));
        return 0;
    }

    public static int Run(string[] names, int seed, string? shots, Vector2? size)
    {
        var journeys = Catalogue.All<Journey>().ToDictionary(journey => journey.Name);
        names = names is ["all"] ? [.. journeys.Keys] : names;
        if (names.FirstOrDefault(name => !journeys.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no journey \"{unknown}\". There are: {string.Join(", ", journeys.Keys)}");
            return 2;
        }

        if (names is [var only])
        {
            return journeys[only].Run(seed, shots, size) ? 0 : 1;
        }

        var failures = 0;
        var limit = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEachAsync(names, limit, async (name, _) =>
        {
            if (!await RunApart(name, seed, shots, size))
            {
                Interlocked.Increment(ref failures);
            }
        }).Wait();
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The option that passes a window's size on to another process.</summary>
    public static string[] SizeArguments(Vector2? size) =>
        size is { } pixels ? ["--size", FormattableString.Invariant($"{pixels.X:0}x{pixels.Y:0}")] : [];

    private static async Task<bool> RunApart(string name, int seed, string? shots, Vector2? size)
    {
        string[] arguments =
            ["run", name, "--seed", $"{seed}", .. shots is null ? [] : new[] { "--shots", shots }, .. SizeArguments(size)];
        using var process = Process.Start(Programs.Playtest(arguments))!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        var exit = process.WaitForExitAsync();
        if (await Task.WhenAny(exit, Task.Delay(LongestJourney)) != exit)
        {
            process.Kill();
            await exit;
        }

        var passed = process.ExitCode == 0;
        var report = await output;
        var verdict = passed || report.Contains($"FAIL {name}:") ? "" : $"FAIL {name}: its process ended with {process.ExitCode}\n";
        Console.Write(passed ? report : await errors + report + verdict);
        return passed;
    }
}
