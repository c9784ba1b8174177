namespace Cogshift.Engine.UI;

/// <summary>Something that is painted in an element's rectangle.</summary>
public abstract class Graphic : Component
{
    private (float From, float To, float Start, float Seconds) fade = (1f, 1f, 0f, 0f);

    public Color Color { get; set; } = Color.White;

    /// <summary>What the colour is multiplied by at the bottom edge, for a gradient.</summary>
    public Color Shade { get; set; } = Color.White;

    /// <summary>The width of the line round it, in canvas units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below it its shadow falls; 0 for none.</summary>
    public float Shadow { get; set; }

    /// <summary>The alpha that the cross-fade has reached.</summary>
    public float FadeAlpha =>
        fade.Seconds > 0f ? Scalar.Lerp(fade.From, fade.To, (Clock.RealTime - fade.Start) / fade.Seconds) : fade.To;

    /// <summary>Fades in real time, whatever the time scale. A target above 1 is opaque before the time is up.</summary>
    public void CrossFade(float alpha, float seconds) => fade = (FadeAlpha, alpha, Clock.RealTime, seconds);

    internal void Draw(DrawList list, in Layout layout)
    {
        var tint = layout.Tint.WithAlpha(layout.Tint.A * Scalar.Clamp01(FadeAlpha));
        if (tint.A * Color.A > 0.002f)
        {
            list.Enter(layout);
            Paint(list, layout.Own, tint);
        }
    }

    private protected abstract void Paint(DrawList list, Rect area, Color tint);
}
