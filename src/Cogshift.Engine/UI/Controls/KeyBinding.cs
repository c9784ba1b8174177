namespace Cogshift.Engine.UI;

/// <summary>Lets keys act as a finger on this control. A button is clicked as the key goes down.</summary>
public sealed class KeyBinding(params Key[] keys) : Component
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The picture of the key on the control. It is hidden while a control in front takes all of its keys.</summary>
    public Entity? Cap { get; set; }

    internal bool Takes(Key key) => Enabled && Array.IndexOf(keys, key) >= 0;
}

/// <summary>Lets W A S D and the arrows act as a finger that pushes this joystick.</summary>
public sealed class KeyStick : Component
{
    /// <summary>How far the finger pushes, in canvas units.</summary>
    public float Reach { get; init; } = 50f;

    /// <summary>The element on whose centre the finger lands; the control itself if there is none.</summary>
    public Entity? Home { get; init; }
}

/// <summary>Gives this control every drag with the right mouse button, wherever on the screen it is made.</summary>
public sealed class RightDragTarget : Component;
