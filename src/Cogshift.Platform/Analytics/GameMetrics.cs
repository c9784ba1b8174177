namespace Cogshift.Platform;

/// <summary>How far a level or a mission has come.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>The game-analytics service: design, progression and ad events, and a remote configuration of texts.</summary>
public sealed class GameMetrics : EngineSystem
{
    public const string Service = "game-analytics";

    /// <summary>How often it tries again for its remote values while the device is offline, in seconds.</summary>
    private const float RetryInterval = 2f;

    private Dictionary<string, string>? remote;

    public static bool IsRemoteReady => Current.remote is not null;

    private static GameMetrics Current => Runtime.System<GameMetrics>();

    public static void Initialize() => Backend.Later(FetchRemote);

    /// <summary>Has every paid impression of the mediation service reported here as well.</summary>
    public static void FollowImpressions() => Mediation.Current.Paid += impression => Journal.Record(
        Service, "impression", impression.Format, ("unit", impression.Unit), ("revenue", impression.Revenue));

    /// <summary>The key's text, or null while the values are not ready or lack it.</summary>
    public static string? RemoteText(string key) => Current.remote?.GetValueOrDefault(key);

    public static void Design(string name) => Journal.Record(Service, "design", name);

    /// <param name="names">From the widest to the narrowest, such as a mode and then its level.</param>
    public static void Progression(ProgressionStatus status, params string[] names) =>
        Journal.Record(Service, "progression", string.Join(':', names), ("status", status));

    public static void AdShown(AdKind kind, string sdk, string placement) =>
        Journal.Record(Service, "ad", sdk, ("action", "Show"), ("type", kind), ("placement", placement));

    private static void FetchRemote()
    {
        if (Device.IsOnline)
        {
            Current.remote = RemoteValues.Download();
        }
        else
        {
            Backend.Later(FetchRemote, RetryInterval);
        }
    }
}
