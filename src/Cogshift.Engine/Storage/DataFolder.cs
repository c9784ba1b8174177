using System.IO;

namespace Cogshift.Engine.Storage;

/// <summary>The folder that holds the save, the log and the settings. A run that opens none keeps everything in memory.</summary>
public sealed class DataFolder : EngineSystem
{
    private string? path;
    private FileStream? claim;
    private LogFile? log;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cogshift");

    /// <summary>Gives a new run its save and its log, until the run is disposed. Notices and faults also go to stderr.</summary>
    /// <returns>False if another copy of the game has the folder open.</returns>
    public static bool TryOpen(Runtime runtime, string path, SaveRules rules)
    {
        var folder = new DataFolder { path = path };
        if (!folder.Claim(path))
        {
            return false;
        }

        folder.log = new LogFile(Path.Combine(path, "game.log"));
        runtime.LogSink += folder.WriteLog;

        // Systems shut down in this order, so the last save is written while the folder is still ours.
        runtime.Install(new KeyValueStore(new SaveFile(path, rules)));
        runtime.Install(folder);
        return true;
    }

    /// <summary>Where a file of that name belongs, or null in a run without a folder.</summary>
    public static string? Locate(string name) => Runtime.System<DataFolder>().path is { } folder ? Path.Combine(folder, name) : null;

    protected internal override void OnShutdown()
    {
        log?.Dispose();
        claim?.Dispose();
    }

    /// <summary>Holds a file open for this process alone. A folder that cannot be written is no reason not to play.</summary>
    private bool Claim(string folder)
    {
        var lockPath = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception is UnauthorizedAccessException || !File.Exists(lockPath);
        }
    }

    private void WriteLog(LogLevel level, string text)
    {
        if (log!.Write(level, text) && level >= LogLevel.Notice)
        {
            Console.Error.WriteLine(text);
        }
    }
}
