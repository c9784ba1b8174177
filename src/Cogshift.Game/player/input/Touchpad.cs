namespace Cogshift.Game.Player;

/// <summary>The area for looking around. Its axes say how far the finger has moved in the frame.</summary>
public sealed class Touchpad : AxisControl, IPointerHandler
{
    private const int RestFrames = 2;
    private const float LessonThreshold = 0.12f;

    /// <summary>The drag of one frame is divided by it.</summary>
    public required float senstivity;

    /// <summary>After a release the values fade, at the rate of <see cref="Friction"/>.</summary>
    public bool PreserveInertia = true;

    public float Friction = 3f;
    public ControlMovementDirection ControlMoveAxis = ControlMovementDirection.Both;

    private int lastDragFrame;
    private bool isFingerDown;

    public void OnPointerDown(PointerEvent pointer)
    {
        isFingerDown = true;
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        // A mouse reports many small moves in one frame.
        Value = (lastDragFrame == Clock.Frame ? Value : Vector2.Zero) + Along(ControlMoveAxis, pointer.Delta) / senstivity;
        lastDragFrame = Clock.Frame;
        if (MathF.Max(MathF.Abs(Value.X), MathF.Abs(Value.Y)) >= LessonThreshold)
        {
            StartLesson("Fun2");
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isFingerDown = false;
        if (!PreserveInertia)
        {
            Value = Vector2.Zero;
        }
    }

    protected override void OnFrame()
    {
        if (isFingerDown && lastDragFrame < Clock.Frame - RestFrames)
        {
            Value = Vector2.Zero;
        }
        else if (!isFingerDown)
        {
            Value -= Value * MathF.Min(Friction * Clock.Delta, 1f);
        }
    }
}
