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

    private protected override void OnLoaded() => SetHidden(hidden);

    private void SetHidden(bool value)
    {
        hidden = value;
        var visible = IsLoaded && !hidden;
        AdScreen.Place(this, visible);
        if (visible && !counted)
        {
            counted = true;
            Backend.Later(CountImpression, 0f);
        }
    }
}
