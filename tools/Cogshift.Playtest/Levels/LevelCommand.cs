/*
 * Turns the mode and level lists into plays and returns the exit code: 0 if all were won, 1 if any
 * was not, 2 for lists it can't read. Run either plays them here, through LevelTrial, or hands
 * them to PlayApart, which starts this same command once for each seed, mode and level. The parent
 * learns the outcome from each child's exit and printed text, so the two must agree on the wording
 * of PASS and FAIL lines.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cogshift.Playtest;

/// <summary>
/// Has the bot play levels: one after another in this process, or each in a process of its own, several side by side,
/// on every seed given. Each mode ends with a summary for each seed; with several seeds, failures name their seed.
/// </summary>
internal sealed partial class LevelCommand(int[] seeds, string? shots, int jobs, Vector2? size)
{
    private static readonly TimeSpan LongestLevel = TimeSpan.FromMinutes(15);

    public int Run(string modeList, string levelList)
    {
        if (NumberList.Parse(modeList, GameMode.Arena) is not { } modes
            || NumberList.Parse(levelList, StoredRanges.Levels) is not { } levels)
        {
            Console.Error.WriteLine(
                $"MODE is 1 to {GameMode.Arena} and LEVEL 1 to {StoredRanges.Levels}: all, or a list like 1,4-6.");
            return 2;
        }

        // Each child gets one seed, one mode, one level and one job, so it lands here, which is
        // what stops children from starting children. Two modes of three levels on one seed with
        // four jobs make six plays, and go apart.
        if (seeds is [var seed] && (jobs <= 1 || modes.Length * levels.Length == 1))
        {
            var lost = modes.Sum(mode => levels.Count(level => !new LevelTrial(mode, level).Run(seed, shots, size)));
            return lost == 0 ? 0 : 1;
        }

        return PlayApart(modes, levels) == 0 ? 0 : 1;
    }

    /// <summary>
    /// Must match the result that LevelTrial words as "won in 93 s". If the two drift apart, won
    /// levels are counted as losses.
    /// </summary>
    [GeneratedRegex(@"^PASS .*won in (\d+) s", RegexOptions.Multiline)]
    private static partial Regex Win { get; }

    /// <summary>Returns how many of the levels were not won.</summary>
    private int PlayApart(int[] modes, int[] levels)
    {
        var plays = seeds.SelectMany(seed => modes.SelectMany(mode => levels.Select(level => (seed, mode, level))));
        Dictionary<(int Seed, int Mode), List<int>> times = [];
        List<string> losses = [];
        SideBySide.Play(plays, jobs, Arguments, LongestLevel, (play, outcome) =>
        {
            var name = $"level-{play.mode}-{play.level}";
            if (Win.Match(outcome.Output) is { Success: true } won && outcome.Passed)
            {
                if (!times.TryGetValue((play.seed, play.mode), out var list))
                {
                    times[(play.seed, play.mode)] = list = [];
                }

                list.Add(int.Parse(won.Groups[1].Value, CultureInfo.InvariantCulture));
                Console.Write(seeds.Length == 1 ? outcome.Output : "");
                return;
            }

            losses.Add($"{name} on {play.seed}");
            // A child knows of one seed only and leaves it out of its FAIL line, so the seed is
            // put in here.
            var tag = seeds.Length == 1 ? $"FAIL {name}:" : $"FAIL {name} (seed {play.seed}):";
            var report = outcome.Everything.Replace($"FAIL {name}:", tag, StringComparison.Ordinal);
            var ending = outcome.ExitCode < 0 ? $"it ran longer than {LongestLevel.TotalMinutes} minutes" : "it was not won";
            // A child that was stopped or broke down may have printed no FAIL line, so one is
            // added with the ending.
            Console.Write(report.Contains(tag, StringComparison.Ordinal) ? report : $"{report}{tag} {ending}\n");
        });

        foreach (var seed in seeds)
        {
            foreach (var mode in modes)
            {
                // A mode without a win has no entry, and Min and Max would throw on an empty list.
                var won = times.GetValueOrDefault((seed, mode)) ?? [];
                var range = won.Count > 0 ? $", in {won.Min()} to {won.Max()} s" : "";
                var onSeed = seeds.Length == 1 ? "" : $" on seed {seed}";
                Console.WriteLine($"Mode {mode}{onSeed}: {won.Count} of {levels.Length} levels won{range}");
            }
        }

        if (seeds.Length > 1)
        {
            var total = seeds.Length * modes.Length * levels.Length;
            var failed = losses.Count == 0 ? "" : ". Not won: " + string.Join(", ", losses.Order());
            Console.WriteLine($"{total - losses.Count} of {total} levels won on {seeds.Length} seeds{failed}");
        }

        return losses.Count;
    }

    /// <summary>
    /// With several seeds each gets its own folder for shots, since the same level is played on
    /// each.
    /// </summary>
    private string[] Arguments((int Seed, int Mode, int Level) play) =>
    [
        "level", $"{play.Mode}", $"{play.Level}", "--jobs", "1", "--seed", $"{play.Seed}",
        .. shots is null ? [] : new[] { "--shots", seeds.Length == 1 ? shots : Path.Combine(shots, $"seed-{play.Seed}") },
        .. RunCommand.SizeArguments(size),
    ];
}
