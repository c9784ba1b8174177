namespace Cogshift.Engine.UI;

/// <summary>Where a pointer is on the canvas, and how far it has moved since its last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that makes its element a control. Every press that it hears of is followed by a release, even if the control is
/// hidden, disabled or locked in the meantime.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerDrag(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}
