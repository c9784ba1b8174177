namespace Cogshift.Game.Player;

/// <summary>Remembers which control canvas was shown last.</summary>
public sealed class CurrentControlManager : Component
{
    public static CurrentControlManager instance = null!;

    public required Entity CurrentActiveControl;

    public void ControlSetter(Entity control) => CurrentActiveControl = control;

    public Entity CurrentControlsReturner() => CurrentActiveControl;

    protected override void OnCreate()
    {
        Clock.Scale = 1f;
        instance = this;
        Singlonton._instance.canvasManager.ChangeState(MainCanvasManager.Panels.MainStateControl);
    }
}

/// <summary>Makes its control canvas the current one whenever it is shown.</summary>
public sealed class ControlInitializer : Component
{
    protected override void OnEnable()
    {
        if (CurrentControlManager.instance is { IsAlive: true } controls)
        {
            controls.ControlSetter(Entity);
        }
    }
}

/// <summary>Locks the other buttons for a moment when its transformation button is pressed.</summary>
public sealed class ConversionBtnsState : Component, IPointerHandler
{
    private const float LockTime = 1.5f;
    private const int HiddenButton = 3;

    public required Button[] btntohide;
    public required Entity JumpCover;

    public void OnPointerDown(PointerEvent pointer)
    {
        SetLocked(true);
        After(LockTime, Delay);
    }

    protected override void OnEnable() => Array.ForEach(btntohide, button => button.Interactable = true);

    private void Delay() => SetLocked(false);

    private void SetLocked(bool locked)
    {
        Array.ForEach(btntohide, button => button.Interactable = !locked);
        btntohide[HiddenButton].Entity.Active = !locked;
        JumpCover.Active = locked;
    }
}

/// <summary>Stops the shooting when its canvas goes off in the middle of a press.</summary>
public sealed class FireOff : Component
{
    protected override void OnDisable() => checkBtnStateShoot.isShoot = false;
}

/// <summary>Lets buttons and clip events choose an animation by number.</summary>
public sealed class PlayerAnimationController : Component
{
    public void PlayAnimation(int animValue) => Get<Animator>().SetInt("param", animValue);
}

/// <summary>Marks a control that sets a creature's pace.</summary>
public sealed class SetDogSpeed : Component;

/// <summary>Marks a control that fires.</summary>
public sealed class Fireshoot : Component;
