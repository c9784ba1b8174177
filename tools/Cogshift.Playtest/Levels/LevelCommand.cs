using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading.Tasks;

namespace Cogshift.Playtest;

/// <summary>Has the bot play levels: one after another in this process, or shared out among several.</summary>
internal sealed partial class LevelCommand(int seed, string? shots, int jobs, Vector2? size)
{
    public int Run(string modeList, string levelList)
    {
        if (NumberList.Parse(modeList, GameMode.Arena) is not { } modes
            || NumberList.Parse(levelList, StoredRanges.Levels) is not { } levels)
        {
            Console.Error.WriteLine(
                $"MODE is 1 to {GameMode.Arena} and LEVEL 1 to {StoredRanges.Levels}: all, or a list like 1,4-6.");
            return 2;
        }

        var failures = modes.Sum(mode => jobs > 1 && levels.Length > 1
            ? PlayApart(mode, levels)
            : levels.Count(level => !new LevelTrial(mode, level).Run(seed, shots, size)));
        return failures == 0 ? 0 : 1;
    }

    [GeneratedRegex(@"^PASS .*won in (\d+) s")]
    private static partial Regex Win { get; }

    /// <summary>Returns how many of the levels were not won.</summary>
    private int PlayApart(int mode, int[] levels)
    {
        List<int> times = [];
        var shares = levels.Index().GroupBy(it => it.Index % jobs, it => it.Item);
        Task.WaitAll(shares.Select(async share =>
        {
            string[] pictures = shots is null ? [] : ["--shots", shots];
            string[] options = ["--jobs", "1", "--seed", $"{seed}", .. pictures, .. RunCommand.SizeArguments(size)];
            var start = Programs.Playtest(["level", $"{mode}", string.Join(',', share), .. options]);
            start.RedirectStandardError = false;
            using var process = Process.Start(start)!;
            while (await process.StandardOutput.ReadLineAsync() is { } line)
            {
                Console.WriteLine(line);
                if (Win.Match(line) is { Success: true } won)
                {
                    lock (times)
                    {
                        times.Add(int.Parse(won.Groups[1].Value, CultureInfo.InvariantCulture));
                    }
                }
            }

            await process.WaitForExitAsync();
        }));
        var range = times.Count > 0 ? $", in {times.Min()} to {times.Max()} s" : "";
        Console.WriteLine($"Mode {mode}: {times.Count} of {levels.Length} levels won{range}");
        return levels.Length - times.Count;
    }
}
