/*
 * Pointer presses write a value into one virtual axis, which is registered while the component is
 * enabled.
 */
namespace Cogshift.Game.Player;

/// <summary>An on-screen button that holds a named axis at a value.</summary>
public sealed class AxisButton : Component, IPointerHandler
{
    public required string AxisName;
    public required float AxisMultiplier;

    /// <summary>
    /// Built on first use, and a later change of AxisName does not reach it.
    /// </summary>
    private VirtualAxis Published => field ??= new VirtualAxis(AxisName);

    public void OnPointerDown(PointerEvent pointer) => Published.Value = AxisMultiplier;

    public void OnPointerUp(PointerEvent pointer) => Published.Value = 0f;

    protected override void OnEnable() => VirtualInputManager.RegisterVirtualAxis(Published);

    protected override void OnDisable() => VirtualInputManager.UnregisterVirtualAxis(Published);
}
