using System.Text.Json;

namespace Cogshift.Platform;

/// <summary>The contents of <c>remote-config.json</c>: one flat object that serves both remote configurations.</summary>
public sealed class RemoteValues : EngineSystem
{
    public const string FileName = "remote-config.json";

    private readonly HashSet<string> reported = [];
    private readonly Dictionary<string, string> texts = SettingsFile.Read<Dictionary<string, JsonElement>>(FileName)
        .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());

    private static RemoteValues Current => Runtime.System<RemoteValues>();

    /// <summary>Changes a value on the simulated server.</summary>
    public static void Set(string key, string text) => Current.texts[key] = text;

    /// <summary>Reads a key's text as a value. A text that is not one gives the fallback, and a warning the first time.</summary>
    public static T Parse<T>(string key, string? text, T fallback) where T : IParsable<T>
    {
        if (text is null)
        {
            return fallback;
        }

        if (T.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        if (Current.reported.Add(key))
        {
            Notices.Post($"{FileName} has a value of the wrong kind for \"{key}\", so its default applies.");
        }

        return fallback;
    }

    internal static Dictionary<string, string> Download() => new(Current.texts);
}
