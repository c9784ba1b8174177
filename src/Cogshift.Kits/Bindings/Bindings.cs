namespace Cogshift.Kits;

/// <summary>Binds operations to its entity going on and off. The end of the scene does not count as going off.</summary>
public sealed class WhenSwitched : Component
{
    public Action? On { get; init; }

    public Action? Off { get; init; }

    protected override void OnEnable() => On?.Invoke();

    protected override void OnDisable()
    {
        if (IsAlive && Entity.Root.IsAlive && SceneDirector.Current.Root.IsAlive)
        {
            Off?.Invoke();
        }
    }
}

/// <summary>Binds operations to a finger, or a key, going down on a control and lifting again.</summary>
public sealed class WhenHeld : Component, IPointerHandler
{
    public Action? Down { get; init; }

    public Action? Up { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke();
}
