namespace Cogshift.Game.Player;

/// <summary>The directions in which a control works.</summary>
[Flags]
public enum ControlMovementDirection
{
    /// <summary>Sideways only.</summary>
    rectangleBannerView = 1,
    Vertical = 2,
    Both = rectangleBannerView | Vertical,
}

/// <summary>An on-screen control that publishes two axes while it is enabled.</summary>
public abstract class AxisControl : Component
{
    /// <summary>The name of the horizontal axis.</summary>
    public string rectangleBannerViewAxisName = "Horizontal";

    public string VerticalAxisName = "Vertical";

    /// <summary>In the training scene, using it starts a lesson.</summary>
    public bool istraing;

    public VirtualAxis HorizintalAxis => field ??= new VirtualAxis(rectangleBannerViewAxisName);

    public VirtualAxis VerticalAxis => field ??= new VirtualAxis(VerticalAxisName);

    protected Vector2 Value
    {
        get => new(HorizintalAxis.Value, VerticalAxis.Value);
        set => (HorizintalAxis.Value, VerticalAxis.Value) = (value.X, value.Y);
    }

    protected static Vector2 Along(ControlMovementDirection directions, Vector2 way) => new(
        directions.HasFlag(ControlMovementDirection.rectangleBannerView) ? way.X : 0f,
        directions.HasFlag(ControlMovementDirection.Vertical) ? way.Y : 0f);

    protected override void OnEnable()
    {
        VirtualInputManager.RegisterVirtualAxis(HorizintalAxis);
        VirtualInputManager.RegisterVirtualAxis(VerticalAxis);
    }

    protected override void OnDisable()
    {
        VirtualInputManager.UnregisterVirtualAxis(HorizintalAxis);
        VirtualInputManager.UnregisterVirtualAxis(VerticalAxis);
    }

    protected void StartLesson(string lesson)
    {
        if (istraing && Trainingmanager.Instance is { IsAlive: true } training)
        {
            training.StartLesson(lesson);
        }
    }
}

/// <summary>The on-screen joystick. Its own rectangle is the zone in which a finger can take it.</summary>
public sealed class SimpleJoystick : AxisControl, IPointerHandler
{
    public required Entity JoystickBase;
    public required Entity Stick;

    /// <summary>How far the stick may leave its origin, in canvas units.</summary>
    public float MovementRange = 50f;

    public bool HideOnRelease;

    /// <summary>A finger that goes beyond the range drags the base along, if the base also snaps to it.</summary>
    public bool MoveBase = true;

    public bool SnapsToFinger = true;
    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;

    private Vector3 baseStart;
    private Vector3 stickStart;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (SnapsToFinger)
        {
            JoystickBase.Rect.Position = Stick.Rect.Position = pointer.Position;
        }
        else
        {
            OnPointerDrag(pointer);
        }

        if (HideOnRelease)
        {
            Hide(false);
        }
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        var push = Along(JoystickMoveAxis, pointer.Position - JoystickBase.Rect.Position);
        var held = push * (MovementRange / MathF.Max(push.Length(), MovementRange));
        if (MoveBase && SnapsToFinger)
        {
            JoystickBase.Rect.Position += push - held;
        }

        Stick.Rect.Position = JoystickBase.Rect.Position + held;
        Value = held / MovementRange;
        StartLesson("Fun3");
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    public void Hide(bool isHidden) => JoystickBase.Active = Stick.Active = !isHidden;

    public void ResetValue()
    {
        JoystickBase.Transform.LocalPosition = baseStart;
        Stick.Transform.LocalPosition = stickStart;
        Value = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        baseStart = JoystickBase.Transform.LocalPosition;
        stickStart = Stick.Transform.LocalPosition;
        LetGo();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetValue();
    }

    private void LetGo()
    {
        ResetValue();
        if (HideOnRelease)
        {
            Hide(true);
        }
    }
}
