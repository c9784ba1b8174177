namespace Cogshift.Engine.Scenes;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something that the player is told as well.</summary>
    Notice,

    /// <summary>An exception escaped from a callback.</summary>
    Fault,
}

/// <summary>The run's log. The host decides where it goes.</summary>
public static class Log
{
    /// <summary>Switches everything but faults on and off.</summary>
    public static bool Enabled
    {
        get => Runtime.Current.LogEnabled;
        set => Runtime.Current.LogEnabled = value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>
    /// Reports an exception that ended a callback, after the words that say what it stopped, if any. Faults are logged even while
    /// the log is off.
    /// </summary>
    public static void Fault(Exception exception, string? stopped = null)
    {
        Runtime.Current.FirstFault ??= exception;
        Runtime.Current.LogSink?.Invoke(LogLevel.Fault, $"{stopped}{exception}");
    }

    private static void Write(LogLevel level, string text)
    {
        if (Enabled)
        {
            Runtime.Current.LogSink?.Invoke(level, text);
        }
    }
}
