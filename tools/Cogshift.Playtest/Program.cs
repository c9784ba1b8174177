/*
 * Turns the command line into one call on the class that does the work, and that call's number
 * becomes the process's exit code. Main builds a command for each kind of trial, and each Define
 * method ties its options and arguments to an action that reads them back from the parse result.
 * The options in the static fields are shared: a value is looked up by the option object itself,
 * so an action must read the same object that its command was given. SideBySide starts this same
 * program in child processes and counts only exit code 0 as a pass, so the numbers that actions
 * return matter beyond the shell.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Cogshift.Playtest;

/// <summary>The tool's command line.</summary>
internal static class Program
{
    /// <summary>
    /// A single seed, for mishaps. It answers to the same name as Seeds, so a command should hold
    /// one or the other.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { Description = "The seed of chance", DefaultValueFactory = _ => 1 };
    private static readonly Option<string?> Shots = new("--shots") { Description = "Where to save pictures", HelpName = "DIR" };
    /// <summary>
    /// Without the option the value is null. The default in the description is only text, and must
    /// be kept in step with the size used when null arrives.
    /// </summary>
    private static readonly Option<Vector2?> Size = new("--size")
    {
        Description = "The window's size, for the pictures and the layout [default: 1280x720]",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<int[]> Seeds = new("--seed", "--seeds")
    {
        Description = "The seed of chance, or a list of seeds such as 1000-1039 to play each on",
        HelpName = "N",
        DefaultValueFactory = _ => [1],
        CustomParser = ParseSeeds,
    };

    private static readonly Option<int> Jobs = JobsOption(4);

    private static int Main(string[] args)
    {
        HashSeed.Pin();
        RootCommand root = new("Plays Cogshift as a player does.")
        {
            Define(new Command("list", "Prints the journeys' names"), _ => RunCommand.List()),
            DefineRun(),
            DefineLevel(),
            DefineMonkey(),
            Define(new Command("check", "Reports what the scenes leave unwired"), _ => new SceneCheck().Run()),
            DefineGallery(),
            DefineBench(),
            Define(new Command("window", "Proves the real window on the X display"), _ => new WindowTrial().Run()),
            DefineMishaps(),
        };
        return root.Parse(args).Invoke();
    }

    /// <summary>
    /// Hands the same command back, so that it can be built, given its action and nested in one
    /// expression. The action does not run if parsing found an error.
    /// </summary>
    private static Command Define(Command command, Func<ParseResult, int> action)
    {
        command.SetAction(action);
        return command;
    }

    private static Command DefineRun()
    {
        var names = new Argument<string[]>("NAME") { Description = "Journeys, or all", Arity = ArgumentArity.OneOrMore };
        // An option carries its own default, so this command needs one apart from the shared Jobs,
        // which defaults to 4.
        var jobs = JobsOption(Environment.ProcessorCount);
        return Define(
            new Command("run", "Plays journeys") { names, Seeds, jobs, Shots, Size },
            given => new RunCommand(given.GetRequiredValue(Seeds), given.GetValue(jobs), given.GetValue(Shots), given.GetValue(Size))
                .Run(given.GetRequiredValue(names)));
    }

    private static Command DefineLevel()
    {
        var modes =
            new Argument<string>("MODE") { Description = "1 boss fight, 2 flying, 3 career, 4 arena; all, or a list such as 1,3-4" };
        // Positional arguments fill in the order they are added to the command: "level 3 10-12" is
        // mode 3, levels 10 to 12.
        var levels = new Argument<string>("LEVEL") { Description = "1 to 50; all, or a list such as 1,10-12" };
        return Define(
            new Command("level", "Has a bot win levels, and prints the game time that each took")
            {
                modes, levels, Jobs, Seeds, Shots, Size,
            },
            given => new LevelCommand(given.GetRequiredValue(Seeds), given.GetValue(Shots), given.GetValue(Jobs), given.GetValue(Size))
                .Run(given.GetRequiredValue(modes), given.GetRequiredValue(levels)));
    }

    private static Command DefineMonkey()
    {
        var minutes = new Option<float>("--minutes") { Description = "How long, in game time", DefaultValueFactory = _ => 5f };
        var scene = new Option<string?>("--scene") { Description = "The scene to open in place of the menu" };
        var saves = new Option<MonkeySave[]>("--save")
        {
            Description = "What it starts from; several are taken in turn by the seeds",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [MonkeySave.Fresh],
        };
        return Define(
            new Command("monkey", "Presses, holds and drags at random") { minutes, Seeds, saves, Jobs, scene, Shots },
            given => new MonkeyCommand(given.GetValue(minutes), given.GetValue(scene), given.GetValue(Shots), given.GetValue(Jobs))
                .Run(given.GetRequiredValue(Seeds), given.GetRequiredValue(saves)));
    }

    private static Command DefineMishaps()
    {
        // MishapTrial alternates its kills: even ones, from 0, wait for a write of the save, odd
        // ones come at a random time. The default of 4 thus gives two of each, and 1 tries only a
        // kill at a write.
        var kills = new Option<int>("--kills") { Description = "How often to kill the game", DefaultValueFactory = _ => 4 };
        return Define(
            new Command("mishaps", "Gives the real program a full disk, damaged files, kills and the like") { kills, Seed },
            given => new MishapTrial(given.GetValue(kills), given.GetValue(Seed)).Run());
    }

    private static Command DefineBench() => Define(
        new Command("bench", "Measures the game's speed and size in its busiest play") { Shots },
        given => new Bench { ShotPrefix = PrefixOf(given, "bench") }.Run());

    /// <summary>
    /// With "--shots pics" and the name "bench" this gives "pics/bench" on Linux, and without the
    /// option null.
    /// </summary>
    private static string? PrefixOf(ParseResult given, string name) =>
        given.GetValue(Shots) is { } folder ? Path.Combine(folder, name) : null;

    private static Option<int> JobsOption(int usual) =>
        new("--jobs") { Description = "How many to play side by side", DefaultValueFactory = _ => usual };

    private static int[] ParseSeeds(ArgumentResult argument)
    {
        const int MostSeed = 1_000_000;
        var text = argument.Tokens[0].Value;
        // The word "all", which the level command takes for its lists, is refused here, and meets
        // the same error as text for which NumberList.Parse gives null.
        if (text != "all" && NumberList.Parse(text, MostSeed) is { } seeds)
        {
            return seeds;
        }

        // The error keeps the command's action from running, so the empty array is never played.
        argument.AddError($"'{text}' is not a seed from 1 to {MostSeed}, nor a list such as 1,4-6.");
        return [];
    }

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        const int SmallestSide = 320;
        const int LargestSide = 8192;
        var text = argument.Tokens[0].Value;
        // A side that is no number, or too large for an int, becomes 0, which the range check
        // below turns down: "1280xabc" gives 1280 and 0.
        var sides =
            Array.ConvertAll(text.Split('x'), side => int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0);
        // The pattern also demands exactly two sides, so "1280" and "1280x720x1" fail whatever
        // their numbers.
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
        {
            return new Vector2(sides[0], sides[1]);
        }

        argument.AddError($"'{text}' is not a size such as 1280x720, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static Command DefineGallery()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        // May be left out, and is then null. It has to come after DIR, which takes the first word.
        var filter =
            new Argument<string?>("FILTER") { Description = "Only pages whose name contains this", Arity = ArgumentArity.ZeroOrOne };
        return Define(
            new Command("gallery", "Saves contact sheets of the models, clips and scenes") { folder, filter },
            given => GalleryCommand.Run(given.GetRequiredValue(folder), given.GetValue(filter)));
    }
}
