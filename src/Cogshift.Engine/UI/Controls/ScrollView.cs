namespace Cogshift.Engine.UI;

/// <summary>A window on a larger child, moved by dragging and by the wheel. The child is anchored at the top left.</summary>
public sealed class ScrollView : Component, IPointerHandler
{
    private const float UnitsPerNotch = 120f;
    private const float Briskness = 14f;
    private const float CoastSeconds = 0.2f;

    private Vector2 goal;
    private Vector2 velocity;

    public required UiRect Content { get; init; }

    private Vector2 Offset
    {
        get => new(Content.Transform.LocalPosition.X, Content.Transform.LocalPosition.Y);
        set => Content.Transform.LocalPosition = new Vector3(value, 0f);
    }

    /// <summary>Brings an element of the content as near to the middle as the content allows, at once.</summary>
    public void ScrollTo(Entity target) =>
        Offset = goal = Allowed(Offset - Entity.Rect.ToLocal(Layout.Of(target).Matrix.Translation));

    public void OnPointerDown(PointerEvent pointer) => (goal, velocity) = (Offset, Vector2.Zero);

    public void OnPointerDrag(PointerEvent pointer)
    {
        Offset = goal = Allowed(Offset + pointer.Delta);
        velocity = pointer.Delta / MathF.Max(Clock.RealDelta, Clock.Step);
    }

    public void OnPointerUp(PointerEvent pointer) => goal = Allowed(Offset + velocity * CoastSeconds);

    internal void TurnWheel(float notches) => goal = Allowed(goal + new Vector2(notches, -notches) * UnitsPerNotch);

    protected override void OnCreate() => Entity.Rect.Clips = true;

    protected override void OnFrame()
    {
        var blend = Scalar.Smoothing(Briskness, Clock.RealDelta);
        Offset = Vector2.Lerp(Offset, Allowed(goal), blend);
        velocity *= 1f - blend;
    }

    private Vector2 Allowed(Vector2 offset)
    {
        var hidden = Vector2.Max(Content.FullSize - Entity.Rect.FullSize, Vector2.Zero);
        return Vector2.Clamp(offset, new Vector2(-hidden.X, 0f), new Vector2(0f, hidden.Y));
    }
}
