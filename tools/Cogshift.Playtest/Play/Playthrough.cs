using System.Runtime.CompilerServices;

namespace Cogshift.Playtest;

/// <summary>Something that a playthrough counted on did not hold.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>
/// One installation of the game, played on a fixed clock in a temporary data folder. Each step runs frames until it is done,
/// and throws if it cannot be done or if anything in the game throws.
/// </summary>
public partial class Playthrough : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private const float LongestLoad = 60f;

    private readonly PlayedCalendar calendar = new();
    private DirectoryInfo? folder;
    private Runtime? runtime;
    private int launches;
    private int shots;

    public int Seed { get; set; } = 1;

    /// <summary>How the paths of its pictures begin. With none, nothing is drawn.</summary>
    public string? ShotPrefix { get; set; }

    public string DataPath => (folder ??= Directory.CreateTempSubdirectory("cogshift-")).FullName;

    /// <summary>The seconds played so far, pauses and ads included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The window's size in pixels. It may change at any time.</summary>
    public Vector2 WindowSize { get; set; } = new(1280f, 720f);

    /// <summary>What the game has logged since it was last launched.</summary>
    public List<string> Logged { get; } = [];

    public bool IsLaunched => runtime is not null;

    public static string SceneName => SceneDirector.Current.Name;

    protected virtual IEnumerable<SceneRecipe> Recipes => SceneCatalogue.Recipes;

    private Runtime Running => runtime ?? throw new PlaytestFailure("the game has not been launched");

    /// <summary>Writes a file, such as the settings or the remote values, for the next launch to find.</summary>
    public void Prepare(string fileName, string contents) => File.WriteAllText(Path.Combine(DataPath, fileName), contents);

    /// <summary>Starts the game, first quitting it if it is running. The save and the other files stay.</summary>
    /// <param name="scene">A scene to open after the start-up scene and to wait for. With none, the splash has just appeared.</param>
    /// <param name="save">Writes to the store before the game first reads it.</param>
    /// <param name="answered">
    /// Whether the player accepted the privacy policy on an earlier visit to the menu, as a player who comes to any other scene
    /// usually has. It is the menu's own question when the launch opens the menu.
    /// </param>
    public void Launch(string? scene = null, Action? save = null, bool answered = true)
    {
        Quit();
        Statics.Reset();
        Logged.Clear();
        held.Clear();
        runtime = SceneCatalogue.Launch(DataPath, Seed + launches++, scene ?? SceneCatalogue.Menu, calendar, Recipes)
            ?? throw new PlaytestFailure("the data folder is in use");
        runtime.LogSink += (_, text) => Logged.Add(text);
        Display.Size = WindowSize;
        if (answered && scene is not null && scene != SceneCatalogue.Menu)
        {
            PrefsManager.SetPrivacyPolicy(1);
        }

        save?.Invoke();
        Step();
        if (scene is not null)
        {
            WaitForScene(scene);
        }
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        var ended = runtime;
        runtime = null;
        ended?.Dispose();
        ThrowIfFaulted(ended);
    }

    /// <summary>Lets the calendar move on, as it does between sittings.</summary>
    public void PassTime(TimeSpan span) => calendar.Now += span;

    /// <summary>Minimises the window and restores it.</summary>
    public void LeaveAndReturn(float seconds = 1f)
    {
        Running.Pause();
        PassTime(TimeSpan.FromSeconds(seconds));
        Running.Resume();
        Frames(1);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Step();
            SitThroughAds();
        }
    }

    public void Wait(float seconds) => Frames(Math.Max((int)MathF.Round(seconds / FrameTime), 1));

    /// <summary>Waits for at most so long, and says whether the condition came true.</summary>
    /// <param name="eachFrame">What the player does meanwhile.</param>
    public bool TryWaitUntil(Func<bool> condition, float seconds, Action? eachFrame = null)
    {
        var deadline = Elapsed - adSeconds + seconds;
        while (!condition())
        {
            if (Elapsed - adSeconds >= deadline)
            {
                return false;
            }

            eachFrame?.Invoke();
            Frames(1);
        }

        return true;
    }

    /// <inheritdoc cref="TryWaitUntil"/>
    public void WaitUntil(
        Func<bool> condition, float seconds = 10f, Action? eachFrame = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds, eachFrame))
        {
            throw new PlaytestFailure($"waited {seconds} s for {what.Replace("() => ", "")}");
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => SceneName == name, LongestLoad, what: $"the scene {name}");

    public static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw new PlaytestFailure($"expected {what}");
        }
    }

    public static void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>The first component of that kind that is switched on.</summary>
    public static T The<T>() where T : class => SceneDirector.Find<T>() ?? throw new PlaytestFailure($"there is no {typeof(T).Name}");

    /// <summary>Listens for a while, and gives the loudest sample that came out of the speakers.</summary>
    public float Loudness(float seconds = 1f)
    {
        var samples = new float[2 * (int)(SoundClip.SampleRate * FrameTime)];
        var peak = 0f;
        TryWaitUntil(() => false, seconds, () =>
        {
            Runtime.System<Mixer>().Mix(samples);
            peak = MathF.Max(peak, samples.Max(MathF.Abs));
        });
        return peak;
    }

    /// <summary>Saves a picture of this moment, if pictures were asked for.</summary>
    public void Shot(string moment)
    {
        if (ShotPrefix is not null)
        {
            var path = $"{ShotPrefix}-{++shots:00}-{Catalogue.Slug(moment)}.png";
            Png.Save(Studio.Renderer.Capture(), path);
            Console.WriteLine(path);
        }
    }

    public void Dispose()
    {
        runtime?.Dispose();
        runtime = null;
        folder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Every frame goes through here, for those that measure or watch it.</summary>
    protected virtual void RunFrame(Runtime run) => run.Frame(FrameTime);

    private static void ThrowIfFaulted(Runtime? run)
    {
        if (run?.FirstFault is { } fault)
        {
            var place = fault.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Cogshift."))?.Trim();
            throw new PlaytestFailure($"{fault.GetType().Name}: {fault.Message} {place}");
        }
    }

    private void Step()
    {
        var run = Running;
        Display.Size = WindowSize;
        RunFrame(run);
        Elapsed += FrameTime;
        PassTime(TimeSpan.FromSeconds(FrameTime));
        ThrowIfFaulted(run);
    }

    /// <summary>A calendar that moves only as the game is played.</summary>
    private sealed class PlayedCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 6, 3, 10, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
