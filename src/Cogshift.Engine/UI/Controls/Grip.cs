namespace Cogshift.Engine.UI;

/// <summary>One finger, mouse button or key holding one control. It remembers who heard the press, to tell them of the release.</summary>
internal sealed class Grip
{
    private readonly List<Component> listeners = [];

    /// <summary>Null while it holds nothing.</summary>
    public Entity? Control { get; private set; }

    public Vector2 Start { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>Whether the control is still there to be held, and all who heard the press still listen.</summary>
    public bool IsSound =>
        Control is not null && PointerTargets.Answers(Control) && listeners.TrueForAll(static listener => listener.IsRunning);

    public void Press(Entity control, Vector2 point)
    {
        Release();
        (Control, Start, Position) = (control, point, point);
        for (var i = 0; i < control.Components.Count; i++)
        {
            if (control.Components[i] is IPointerHandler and Component { IsRunning: true } listener)
            {
                listeners.Add(listener);
            }
        }

        Tell(new PointerEvent(point), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Drag(Vector2 point)
    {
        var moved = new PointerEvent(point, point - Position);
        Position = point;
        Tell(moved, static (handler, pointer) => handler.OnPointerDrag(pointer));
    }

    public void Release()
    {
        Tell(new PointerEvent(Position), static (handler, pointer) => handler.OnPointerUp(pointer));
        listeners.Clear();
        Control = null;
    }

    private void Tell(PointerEvent pointer, Action<IPointerHandler, PointerEvent> message)
    {
        foreach (var listener in listeners)
        {
            if (listener.IsAlive)
            {
                Guard.Call((IPointerHandler)listener, pointer, message);
            }
        }
    }
}
