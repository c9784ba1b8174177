namespace Cogshift.Engine.Input;

/// <summary>This frame's keys, pointers and named axes.</summary>
public static class Input
{
    /// <summary>Where the host puts what the player does.</summary>
    public static InputQueue Queue => State.Queue;

    /// <summary>Whether the player touches the screen. A held key or mouse button counts as a touch.</summary>
    public static bool IsPointerHeld => State.Pointers.Held.Count > 0 || State.Keys.Held.Count > 0;

    /// <summary>Asks the host to hide the cursor and keep it in the window.</summary>
    public static bool CursorLocked
    {
        get => State.CursorLocked;
        set => State.CursorLocked = value;
    }

    private static InputSystem State => Runtime.System<InputSystem>();

    public static bool IsHeld(Key key) => State.Keys.Held.Contains((int)key);

    public static bool WentDown(Key key) => State.Keys.Pressed.Contains((int)key);

    public static bool WentUp(Key key) => State.Keys.Released.Contains((int)key);

    /// <summary>In window pixels from the top left.</summary>
    public static Vector2 MousePosition => State.MousePlace ?? Vector2.Zero;

    public static bool MouseIsHeld(int button) => State.Pointers.Held.Contains(button);

    public static bool MouseWentDown(int button) => State.Pointers.Pressed.Contains(button);

    /// <summary>"Horizontal" and "Vertical" ease after the keys; "Mouse X", "Mouse Y" and "Mouse ScrollWheel" follow the mouse.</summary>
    public static float Axis(string name) => State.Axis(name, smoothed: true);

    /// <summary>An axis without the easing.</summary>
    public static float RawAxis(string name) => State.Axis(name, smoothed: false);
}
