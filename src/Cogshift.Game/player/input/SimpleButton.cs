namespace Cogshift.Game.Player;

/// <summary>An on-screen button that is held. It can pass its finger on to a joystick, and so both fire and steer.</summary>
public sealed class SimpleButton : Component, IPointerHandler
{
    public string ButtonName = "Jump";
    public SimpleJoystick? Joystick;

    private VirtualButton Published => field ??= new VirtualButton(ButtonName);

    public void OnPointerDown(PointerEvent pointer)
    {
        Published.Press();
        Joystick?.OnPointerDown(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer) => Joystick?.OnPointerDrag(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        ResetBtn();
        Joystick?.OnPointerUp(pointer);
    }

    public void ResetBtn() => Published.Release();

    protected override void OnEnable() => VirtualInputManager.RegisterVirtualButton(Published);

    protected override void OnDisable() => VirtualInputManager.UnregisterVirtualButton(Published);
}

/// <summary>Says whether a shoot button is held.</summary>
public sealed class checkBtnStateShoot : Component, IPointerHandler
{
    public static bool isShoot;

    private bool isHeld;

    public void OnPointerDown(PointerEvent pointer) => isShoot = isHeld = true;

    public void OnPointerUp(PointerEvent pointer) => isShoot = isHeld = false;

    /// <summary>The gun and the missiles share the flag, and letting go of one must not stop the other.</summary>
    protected override void OnFrame() => isShoot |= isHeld;

    protected override void OnDisable() => isHeld = false;
}
