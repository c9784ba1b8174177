namespace Cogshift.Playtest;

/// <summary>
/// Plays journeys: one in this process, or several side by side in processes of their own, each on every seed given.
/// With one seed each verdict is printed; with several, each failure with its seed, and a summary.
/// </summary>
internal sealed class RunCommand(int[] seeds, int jobs, string? shots, Vector2? size)
{
    private static readonly TimeSpan LongestJourney = TimeSpan.FromMinutes(10);

    public static int List()
    {
        Catalogue.All<Journey>().ForEach(journey => Console.WriteLine(journey.Name));
        return 0;
    }

    public int Run(string[] names)
    {
        var journeys = Catalogue.All<Journey>().ToDictionary(journey => journey.Name);
        names = names is ["all"] ? [.. journeys.Keys] : names;
        if (names.FirstOrDefault(name => !journeys.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no journey \"{unknown}\". There are: {string.Join(", ", journeys.Keys)}");
            return 2;
        }

        if ((names, seeds) is ([var only], [var seed]))
        {
            return journeys[only].Run(seed, shots, size) ? 0 : 1;
        }

        var plays = seeds.SelectMany(seed => names.Select(name => (name, seed)));
        List<(string Name, int Seed)> failures = [];
        SideBySide.Play(plays, jobs, Arguments, LongestJourney, (play, outcome) =>
        {
            if (!outcome.Passed)
            {
                failures.Add(play);
            }

            Report(play.name, play.seed, outcome);
        });

        if (seeds.Length > 1)
        {
            var failed = failures.Count == 0 ? "" : ". Failed: " + string.Join(", ", failures.Order().Select(it => $"{it.Name} on {it.Seed}"));
            Console.WriteLine($"{names.Length * seeds.Length - failures.Count} of {names.Length * seeds.Length} plays passed, "
                + $"{names.Length} journeys on {seeds.Length} seeds{failed}");
        }

        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>The option that passes a window's size on to another process.</summary>
    public static string[] SizeArguments(Vector2? size) =>
        size is { } pixels ? ["--size", FormattableString.Invariant($"{pixels.X:0}x{pixels.Y:0}")] : [];

    private string[] Arguments((string Name, int Seed) play) =>
    [
        "run", play.Name, "--seed", $"{play.Seed}",
        .. ShotsFor(play.Seed) is { } folder ? new[] { "--shots", folder } : [],
        .. SizeArguments(size),
    ];

    /// <summary>Pictures of several seeds go to a folder for each, so that none overwrites another.</summary>
    private string? ShotsFor(int seed) => shots is null || seeds.Length == 1 ? shots : Path.Combine(shots, $"seed-{seed}");

    private void Report(string name, int seed, SideBySide.Outcome outcome)
    {
        if (seeds.Length == 1)
        {
            var verdict = outcome.Passed || outcome.Output.Contains($"FAIL {name}:")
                ? ""
                : $"FAIL {name}: {Ending(outcome)}\n";
            Console.Write(outcome.Passed ? outcome.Output : outcome.Everything + verdict);
            return;
        }

        if (!outcome.Passed)
        {
            // The seed goes into the verdict itself, so that a list of failures can be read and replayed line by line.
            var tagged = outcome.Everything.Replace($"FAIL {name}:", $"FAIL {name} (seed {seed}):", StringComparison.Ordinal);
            Console.Write(tagged.Contains($"FAIL {name} (seed") ? tagged : $"{tagged}FAIL {name} (seed {seed}): {Ending(outcome)}\n");
        }
    }

    private static string Ending(SideBySide.Outcome outcome) =>
        outcome.ExitCode < 0 ? $"it ran longer than {LongestJourney.TotalMinutes} minutes" : $"its process ended with {outcome.ExitCode}";
}
