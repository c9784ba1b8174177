namespace Cogshift.Platform;

/// <summary>Whether a service has all that it needs to run.</summary>
public enum Availability
{
    Available,
    UnavailableOther,
}

/// <summary>How a request for remote values ended.</summary>
public enum FetchStatus
{
    Success,
    Throttled,
    Failure,

    /// <summary>The fetch was given up before the server answered.</summary>
    Pending,
}

/// <summary>The outcome of a fetch. For a throttled one the time is when the next may be made.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTimeOffset Time);

/// <summary>The event-analytics service: named events, and a remote configuration that is fetched and then activated.</summary>
public sealed class EventAnalytics : EngineSystem
{
    public const string Service = "event-analytics";
    public const string LevelStartEvent = "level_start";
    public const string SignUpMethodProperty = "sign_up_method";

    /// <summary>The server answers one fetch in this many seconds.</summary>
    private const float FetchInterval = 1f;

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private float nextFetch;
    private bool collecting;

    private static EventAnalytics Current => Runtime.System<EventAnalytics>();

    public static void CheckDependencies(Action<Availability> done) =>
        Backend.Later(() => done(Backend.Simulate.EventAnalytics ? Availability.Available : Availability.UnavailableOther));

    /// <summary>Events are ignored until this is called.</summary>
    public static void StartCollecting() => Current.collecting = true;

    public static void SetUserProperty(string name, string value) => Journal.Record(Service, "property", name, ("value", value));

    public static void Send(string name, params (string Key, object? Value)[] parameters)
    {
        if (Current.collecting)
        {
            Journal.Record(Service, "event", name, parameters);
        }
    }

    public static void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        Current.defaults = values;
        Backend.Later(done, 0f);
    }

    public static void Fetch(Action<FetchResult> done) => Backend.Later(() => done(Current.Download()));

    /// <summary>Puts the values that were fetched last into use.</summary>
    public static void Activate(Action done)
    {
        Current.active = Current.fetched;
        Backend.Later(done, 0f);
    }

    /// <summary>The key's active value, or else its default.</summary>
    public static T Value<T>(string key) where T : IParsable<T> =>
        RemoteValues.Parse(key, Current.active.GetValueOrDefault(key), (T)Convert.ChangeType(Current.defaults[key], typeof(T)));

    private FetchResult Download()
    {
        if (!Device.IsOnline)
        {
            return new FetchResult(FetchStatus.Failure, Clock.Calendar);
        }

        if (Clock.RealTime < nextFetch)
        {
            return new FetchResult(FetchStatus.Throttled, Clock.Calendar.AddSeconds(nextFetch - Clock.RealTime));
        }

        nextFetch = Clock.RealTime + FetchInterval;
        fetched = RemoteValues.Download();
        return new FetchResult(FetchStatus.Success, Clock.Calendar);
    }
}
