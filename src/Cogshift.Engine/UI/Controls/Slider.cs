namespace Cogshift.Engine.UI;

/// <summary>A value from 0 to 1 along its element's width.</summary>
public sealed class Slider : Component, IPointerHandler
{
    /// <summary>Raised whenever the value becomes another, by hand or by code.</summary>
    public event Action? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
            Show();
            if (field != before)
            {
                Changed?.Invoke();
            }
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Picture? Bar { get; init; }

    /// <summary>Anchored along its parent at the value.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>False for one that only shows its value.</summary>
    public bool Draggable { get; init; } = true;

    public void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (Draggable)
        {
            var travel = Entity.Rect.FullSize.X - (Handle?.Size.X ?? 0f);
            Value = Entity.Rect.ToLocal(pointer.Position).X / travel + 0.5f;
        }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        Bar?.Fill = Value;
        Handle?.Anchor = Anchor.Point(Value, 0.5f);
    }
}
