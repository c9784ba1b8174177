namespace Cogshift.Platform;

/// <summary>The formats of ad.</summary>
public enum AdKind
{
    Banner,
    WideBanner,
    Rectangle,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

/// <summary>One paid showing of an ad.</summary>
/// <param name="Micros">What it earned, in millionths of a dollar.</param>
public sealed record Impression(long Micros, string Network, string Format, string Unit)
{
    public double Revenue => Micros / 1e6;
}

/// <summary>An ad unit of either network. Nothing that it is asked to do is answered in the same frame.</summary>
public abstract class Advert
{
    private readonly AdSupplier supplier;
    private bool loading;

    private protected Advert(AdSupplier supplier, AdKind kind, string unit) => (this.supplier, Kind, Unit) = (supplier, kind, unit);

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    /// <summary>It has been seen, which comes just before it is paid for.</summary>
    public event Action? Seen;

    public event Action<Impression>? Paid;

    public event Action? Clicked;

    public AdKind Kind { get; }

    public string Unit { get; }

    /// <summary>Counts the ads served in this run, so that one placard differs from the next.</summary>
    public int Serial { get; private set; }

    private protected bool IsLoaded { get; set; }

    private protected bool IsDestroyed { get; private set; }

    public void Load()
    {
        if (!loading)
        {
            loading = true;
            Backend.Later(FinishLoad);
        }
    }

    /// <summary>Ends it for good: it loads and shows nothing more.</summary>
    public virtual void Destroy() => (IsDestroyed, IsLoaded) = (true, false);

    /// <summary>The player follows the ad, which leads to the game's own store page.</summary>
    public void Click()
    {
        Clicked?.Invoke();
        Device.Open(Link.StorePage);
    }

    private protected virtual void OnLoaded() { }

    private protected void CountImpression()
    {
        var (format, micros) = Kind switch
        {
            AdKind.Banner or AdKind.WideBanner => ("BANNER", 200),
            AdKind.Rectangle => ("MREC", 500),
            AdKind.Interstitial => ("INTER", 4000),
            AdKind.AppOpen => ("APPOPEN", 3000),
            _ => ("REWARDED", 9000),
        };
        var impression = new Impression(micros, "House", format, Unit);
        Seen?.Invoke();
        Paid?.Invoke(impression);
        supplier.Report(impression);
    }

    private void FinishLoad()
    {
        loading = false;
        if (IsDestroyed)
        {
            return;
        }

        if (supplier.Refusal(Unit) is { } refusal)
        {
            LoadFailed?.Invoke(refusal);
            return;
        }

        IsLoaded = true;
        Serial = AdScreen.NextSerial();
        Loaded?.Invoke();
        OnLoaded();
    }
}
