namespace Cogshift.Engine.Storage;

/// <summary>The log on the disk. A line that repeats is written once, with a count after it.</summary>
public sealed class LogFile(string path, long limit = 1 << 20) : IDisposable
{
    private readonly RotatingFile file = new(path, limit);
    private (LogLevel Level, string Text) last;
    private int repeats;

    /// <returns>False if the line only repeats the one before it.</returns>
    public bool Write(LogLevel level, string text)
    {
        if ((level, text) == last)
        {
            repeats++;
            return false;
        }

        WriteRepeats();
        last = (level, text);
        file.WriteLine($"{Clock.Calendar:yyyy-MM-dd HH:mm:ss} {level}: {text}");
        return true;
    }

    public void Dispose()
    {
        WriteRepeats();
        file.Dispose();
    }

    private void WriteRepeats()
    {
        if (repeats > 0)
        {
            file.WriteLine($"    (repeated {repeats} more {(repeats == 1 ? "time" : "times")})");
            repeats = 0;
        }
    }
}
