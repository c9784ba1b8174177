/*
 * Controls register their axes and buttons by name, and readers ask the static methods for a name
 * without knowing which control answers. A name maps to a list, so several controls can share it:
 * for an axis the first value away from zero counts, for a button one match is enough.
 * Unregistering takes the control out but keeps the name, and that entry decides whether the
 * engine's axis is still consulted.
 */
namespace Cogshift.Game.Player;

/// <summary>An axis that an on-screen control owns and publishes under a name.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name => name;

    public float Value { get; set; }
}

/// <summary>A button that an on-screen control owns and publishes under a name. A press and a release show in the next frame.</summary>
public sealed class VirtualButton(string name)
{
    private int? lastPressFrame;
    private int? lastReleaseFrame;

    public string Name => name;

    public bool IsPressed { get; private set; }

    public bool GetButton => IsPressed;

    /// <summary>
    /// A press in frame 10 reads as true throughout frame 11, whatever the order in which
    /// components update. Null, before the first press, matches no frame.
    /// </summary>
    public bool GetButtonDown => lastPressFrame == Clock.Frame - 1;

    public bool GetButtonUp => lastReleaseFrame == Clock.Frame - 1;

    public void Press()
    {
        // A repeated press while held must not move the frame, or it would count as a new press.
        if (!IsPressed)
        {
            IsPressed = true;
            lastPressFrame = Clock.Frame;
        }
    }

    public void Release()
    {
        IsPressed = false;
        // Set even if the button was not held, so GetButtonUp follows such a release too.
        lastReleaseFrame = Clock.Frame;
    }
}

/// <summary>
/// The run's registry of on-screen axes and buttons. The engine's own axis answers for a name only until a control of that
/// name has been seen, so switching a control off stops what it moves.
/// </summary>
public sealed class VirtualInputManager : EngineSystem
{
    private readonly Dictionary<string, List<VirtualAxis>> axes = [];
    private readonly Dictionary<string, List<VirtualButton>> buttons = [];

    private static VirtualInputManager Registry => Runtime.System<VirtualInputManager>();

    public static bool AxisExists(string name) => Registry.axes.ContainsKey(name);

    public static bool ButtonExists(string name) => Registry.buttons.ContainsKey(name);

    public static float GetAxis(string name) => RegisteredAxis(name) ?? Input.Axis(name);

    public static float GetAxisRaw(string name) => RegisteredAxis(name) ?? Input.RawAxis(name);

    public static bool GetButton(string name) => AnyButton(name, static button => button.GetButton);

    public static bool GetButtonDown(string name) => AnyButton(name, static button => button.GetButtonDown);

    public static bool GetButtonUp(string name) => AnyButton(name, static button => button.GetButtonUp);

    public static bool GetKey(Key key) => Input.IsHeld(key);

    public static bool GetMouseButtonDown(int button) => Input.MouseWentDown(button);

    public static void RegisterVirtualAxis(VirtualAxis axis) => Register(Registry.axes, axis.Name, axis);

    public static void RegisterVirtualButton(VirtualButton button) => Register(Registry.buttons, button.Name, button);

    public static void UnregisterVirtualAxis(VirtualAxis axis)
    {
        if (!Registry.axes.TryGetValue(axis.Name, out var registered))
        {
            Log.Error($"Trying to unregister an axis {axis.Name} that was never registered");
        }
        else if (!registered.Remove(axis))
        {
            Log.Error($"Requested axis {axis.Name} exists, but there's no such virtual axis that you're trying to unregister");
        }
    }

    public static void UnregisterVirtualButton(VirtualButton button)
    {
        if (!Registry.buttons.TryGetValue(button.Name, out var registered))
        {
            Log.Error("Trying to unregister a button that was never registered");
        }
        else if (!registered.Remove(button))
        {
            Log.Error("Requested button axis exists, but there's no such virtual button that you're trying to unregister");
        }
    }

    private static void Register<T>(Dictionary<string, List<T>> map, string name, T control)
    {
        // Keeps a list that is already there. A control registered twice is listed twice, and
        // unregistering removes one entry.
        map.TryAdd(name, []);
        map[name].Add(control);
    }

    /// <summary>
    /// Null means the name was never registered, and only then do the callers turn to Input. With 0
    /// and 0.5 registered the result is 0.5; with an emptied list it is 0.
    /// </summary>
    private static float? RegisteredAxis(string name) =>
        Registry.axes.TryGetValue(name, out var registered)
            ? registered.Find(static axis => !Scalar.Near(axis.Value, 0f))?.Value ?? 0f
            : null;

    /// <summary>
    /// Unlike an axis, an unknown name gives false, with no fallback to Input.
    /// </summary>
    private static bool AnyButton(string name, Predicate<VirtualButton> test) =>
        Registry.buttons.TryGetValue(name, out var registered) && registered.Exists(test);
}
