namespace Cogshift.Platform;

/// <summary>The places on the screen where a banner can sit.</summary>
public enum AdSpot
{
    Top,
    TopLeft,
    TopRight,
    BottomLeft,
}

/// <summary>A banner or a medium rectangle. It is on screen while it is loaded and not hidden.</summary>
public sealed class BannerAd : Advert
{
    private bool hidden;
    private bool counted;

    internal BannerAd(AdSupplier supplier, AdKind kind, string unit, AdSpot spot) : base(supplier, kind, unit) => Spot = spot;

    public AdSpot Spot { get; set; }

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public override void Destroy()
    {
        base.Destroy();
        AdScreen.Place(this, visible: false);
    }

    /// <summary>Counts it as seen, if it is to be on screen and ads are allowed there. It is counted once.</summary>
    internal void Reveal()
    {
        if (IsLoaded && !hidden && !counted && AdScreen.IsAllowed)
        {
            counted = true;
            Backend.Later(CountImpression, 0f);
        }
    }

    private protected override void OnLoaded() => SetHidden(hidden);

    private void SetHidden(bool value)
    {
        hidden = value;
        AdScreen.Place(this, IsLoaded && !hidden);
        Reveal();
    }
}
