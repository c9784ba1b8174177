namespace Cogshift.Platform;

/// <summary>A source of ads. Its units fill once it is initialised, while the device is online and the settings let it.</summary>
public abstract class AdSupplier : EngineSystem
{
    private bool initialized;

    /// <summary>Every paid impression of any of its units.</summary>
    public event Action<Impression>? Paid;

    private protected abstract bool HasFill { get; }

    public FullScreenAd FullScreen(AdKind kind, string unit) => new(this, kind, unit);

    public BannerAd Banner(AdKind kind, string unit, AdSpot spot) => new(this, kind, unit, spot);

    /// <summary>Why it will not fill that unit now, or null.</summary>
    internal string? Refusal(string unit) =>
        !initialized ? "The service is not initialised."
        : unit.Length == 0 ? "The ad unit is not set."
        : !Device.IsOnline ? "The network cannot be reached."
        : !HasFill ? "No fill."
        : null;

    internal void Report(Impression impression) => Paid?.Invoke(impression);

    private protected void StartUp(Action? ready) => Backend.Later(() =>
    {
        initialized = true;
        ready?.Invoke();
    });
}

/// <summary>The ad-mediation service, which is asked first.</summary>
public sealed class Mediation : AdSupplier
{
    private bool accepted;

    public static Mediation Current => Runtime.System<Mediation>();

    private protected override bool HasFill => accepted && Backend.Simulate.MediatedFill;

    /// <summary>It serves nothing without a key and the player's consent.</summary>
    public void Initialize(string sdkKey, bool userConsents, Action? ready)
    {
        accepted = sdkKey.Length > 0 && userConsents;
        StartUp(ready);
    }
}

/// <summary>The second ad network.</summary>
public sealed class AdNetwork : AdSupplier
{
    /// <summary>The test-device identifier that stands for any simulator.</summary>
    public const string Simulator = "SIMULATOR";

    /// <summary>The window has gone to the background (false) or come back (true). Closing an ad is neither.</summary>
    public event Action<bool>? ForegroundChanged;

    public static AdNetwork Current => Runtime.System<AdNetwork>();

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    private protected override bool HasFill => Backend.Simulate.NetworkFill;

    public void Initialize(IReadOnlyList<string> testDevices, Action ready)
    {
        TestDevices = testDevices;
        StartUp(ready);
    }

    /// <summary>Tells the player how the network stands, and answers with an error text or null.</summary>
    public void Inspect(Action<string?> done) => Backend.Later(() =>
    {
        var error = TestDevices.Contains(Simulator) ? null : "This is not a test device.";
        if (error is null)
        {
            Notices.Post($"Ad network: {Refusal(PlatformSettings.Current.Units.Interstitial) ?? "Serving ads."}");
        }

        done(error);
    });

    protected override void OnAppPause(bool paused)
    {
        if (!AdScreen.IsResumingQuietly && AdScreen.Showing is null && Prompts.Showing is null)
        {
            Backend.Later(() => ForegroundChanged?.Invoke(!paused), 0f);
        }
    }
}
