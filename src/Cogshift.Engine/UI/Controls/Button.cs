namespace Cogshift.Engine.UI;

/// <summary>A control that is clicked. It swells under the mouse, sinks while pressed and dims while locked.</summary>
public sealed class Button : Component, IPointerHandler
{
    private const float Briskness = 22f;

    /// <summary>The swell stops growing with the button at this many canvas units, so that large cards stay calm.</summary>
    private const float GreatestSwell = 10f;
    private const float Swell = 0.06f;

    private static readonly Color PressedTint = new(0.85f, 0.85f, 0.88f);
    private static readonly Color LockedTint = new(0.6f, 0.62f, 0.68f, 0.75f);

    private UiRect? rect;
    private int presses;

    public event Action? Clicked;

    /// <summary>While false, no handler on this entity hears a pointer or a key.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it shows its state.</summary>
    public bool Reacts { get; init; } = true;

    public bool HasHandlers => Clicked is not null;

    public bool IsPressed => presses > 0;

    public bool IsHovered { get; internal set; }

    protected internal override bool RunsWhilePaused => true;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => presses++;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => presses--;

    /// <summary>Runs every handler, even after one has failed or has hidden the button.</summary>
    public void Click()
    {
        if (!Enabled)
        {
            return;
        }

        foreach (var handler in Delegate.EnumerateInvocationList(Clicked))
        {
            Guard.Call(handler);
        }
    }

    protected override void OnEnable()
    {
        rect = Reacts ? Find<UiRect>() : null;
        ShowState(1f);
    }

    protected override void OnFrame() => ShowState(Scalar.Smoothing(Briskness, Clock.RealDelta));

    private void ShowState(float blend)
    {
        if (rect is null)
        {
            return;
        }

        var swell = MathF.Min(Swell, GreatestSwell / MathF.Max(MathF.Max(rect.Size.X, rect.Size.Y), 1f));
        rect.Zoom = Scalar.Lerp(rect.Zoom, !Interactable ? 1f : IsPressed ? 1f - swell : IsHovered ? 1f + swell : 1f, blend);
        rect.Tint = Color.Lerp(rect.Tint, !Interactable ? LockedTint : IsPressed ? PressedTint : Color.White, blend);
    }
}
