using System.Diagnostics.CodeAnalysis;

namespace Cogshift.Engine.Storage;

/// <summary>Short messages that the player must see, such as a save that failed. They wait here until a screen shows them.</summary>
public sealed class Notices : EngineSystem
{
    private readonly Queue<string> waiting = [];

    /// <summary>Queues a message, and logs it even while the game's own logging is off.</summary>
    /// <param name="detail">The technical side, which is logged but not shown.</param>
    public static void Post(string text, string? detail = null)
    {
        var waiting = Runtime.System<Notices>().waiting;
        if (!waiting.Contains(text))
        {
            waiting.Enqueue(text);
        }

        Runtime.Current.LogSink?.Invoke(LogLevel.Notice, detail is null ? text : $"{text} ({detail})");
    }

    public static bool TryTake([NotNullWhen(true)] out string? text) => Runtime.System<Notices>().waiting.TryDequeue(out text);
}
