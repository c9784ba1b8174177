namespace Cogshift.Platform;

/// <summary>An ad that covers the game and pauses it. Each load is good for one showing.</summary>
public sealed class FullScreenAd : Advert
{
    /// <summary>How long a rewarded ad must be watched, in seconds.</summary>
    public const float RewardSeconds = 5f;

    /// <summary>How long any of them stays before it can be closed, in seconds.</summary>
    public const float MinimumSeconds = 1f;

    private bool opened;

    internal FullScreenAd(AdSupplier supplier, AdKind kind, string unit) : base(supplier, kind, unit) { }

    public event Action? Opened;

    public event Action<string>? ShowFailed;

    public event Action? Rewarded;

    public event Action? Closed;

    /// <summary>Loaded, allowed on screen, and with no other ad in its way.</summary>
    public bool IsReady => IsLoaded && AdScreen.Showing is null && AdScreen.IsAllowed;

    public bool OffersReward => Kind is AdKind.Rewarded or AdKind.RewardedInterstitial;

    /// <summary>The real seconds for which it has been on screen.</summary>
    public float Watched { get; private set; }

    public bool IsEarned { get; private set; }

    public bool CanClose => Watched >= MinimumSeconds;

    public void Show()
    {
        if (!IsReady)
        {
            var reason = !IsLoaded ? "The ad is not loaded."
                : AdScreen.Showing is not null ? "Another ad is showing."
                : "Ads are not allowed on screen yet.";
            Backend.Later(() => ShowFailed?.Invoke(reason), 0f);
            return;
        }

        (IsLoaded, opened, IsEarned, Watched) = (false, false, false, 0f);
        AdScreen.Cover(this);
    }

    /// <summary>The player closes it. Before its first second is over that does nothing.</summary>
    public void Close()
    {
        if (CanClose && AdScreen.Showing == this)
        {
            AdScreen.Uncover();
            Closed?.Invoke();
        }
    }

    internal void Advance()
    {
        Watched += Clock.RealDelta;
        if (!opened)
        {
            opened = true;
            Opened?.Invoke();
            CountImpression();
        }

        if (OffersReward && !IsEarned && Watched >= RewardSeconds)
        {
            IsEarned = true;
            Rewarded?.Invoke();
        }
    }
}
