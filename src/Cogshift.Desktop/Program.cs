/*
 * Declares the command line's options, parses them and hands the values to Play, which runs the
 * game. The exit status is 0 after a normal end, 1 when a HostException stops the game and 2 when
 * the arguments are wrong. Options left out fall back on the menu, a 1280x720 window and a seed
 * from the system's tick count.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Cogshift.Desktop;

/// <summary>Reads the command line and starts the game.</summary>
public static class Program
{
    private const int Failure = 1;
    private const int Misuse = 2;
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    public static int Main(string[] args)
    {
        HashSeed.Pin();
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        dataFolder.Validators.Add(given =>
        {
            // Matches an empty name given outright. The default brings no token, so it passes.
            if (given.Tokens is [{ Value: "" }])
            {
                given.AddError("The data folder's name is empty.");
            }
        });
        var scene = new Option<string>("--scene") { Description = "The scene to open in place of the menu" }
            .AcceptOnlyFromAmong([.. SceneCatalogue.Recipes.Skip(1).Select(recipe => recipe.Name)]);
        // Nullable, so that a missing option can be told from a given size and replaced by the
        // default.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size [default: 1280x720]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat from run to run", HelpName = "N" };
        var command =
            new RootCommand("Cogshift: a robot hero who turns into vehicles and creatures.") { dataFolder, scene, size, seed };
        command.SetAction(given => Play(
            given.GetRequiredValue(dataFolder),
            given.GetValue(scene) ?? SceneCatalogue.Menu,
            given.GetValue(size) ?? (1280, 720),
            given.GetValue(seed) ?? Environment.TickCount));

        var parsed = command.Parse(args);
        var status = parsed.Invoke();
        // Invoke prints the parse errors but has its own status for them, so it is replaced to
        // tell misuse from failure.
        return parsed.Errors.Count > 0 ? Misuse : status;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A side that is no number becomes 0 and fails the range check: "1280x" gives 1280 and 0.
        // "1280x720x1" gives three sides and fails the pattern's length.
        var sides = Array.ConvertAll(text.Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
        {
            return (sides[0], sides[1]);
        }

        argument.AddError($"'{text}' is not a size such as 1280x720, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static int Play(string dataFolder, string scene, (int Width, int Height) size, int seed)
    {
        try
        {
            // Comes before the launch, so a signal during loading is noted and ends the loop
            // before its first round. Disposal runs in reverse, the runtime first, and is done
            // before the catch block reports a problem.
            using var host = new GameHost();
            using var runtime = SceneCatalogue.Launch(dataFolder, seed, scene)
                ?? throw new HostException($"Cogshift is already running with the data folder {dataFolder}.");
            host.Run(runtime, size.Width, size.Height);
            return 0;
        }
        catch (HostException problem)
        {
            Console.Error.WriteLine(problem.Message);
            GameWindow.Alert(problem.Message);
            return Failure;
        }
    }
}
