namespace Cogshift.Game.Services;

/// <summary>Keeps a button on exactly while it is enabled itself.</summary>
public sealed class Onbtn : Component
{
    public required Entity btn;

    protected override void OnEnable() => btn.Active = true;

    protected override void OnDisable() => btn.Active = false;
}

/// <summary>Lets presses on the nearly transparent parts of a shaped button pass through it.</summary>
public sealed class UIButtonOverlap : Component
{
    public required Picture Button_img;

    protected override void OnStart() => Button_img.AlphaHitThreshold = 0.1f;
}

/// <summary>Locks some buttons for two seconds.</summary>
public sealed class DisableBtn : Component
{
    public Button[] btntodisable = [];

    public void Disablebtn()
    {
        SetInteractable(false);
        After(2f, Enablebtn);
    }

    private void Enablebtn() => SetInteractable(true);

    private void SetInteractable(bool interactable)
    {
        foreach (var button in btntodisable)
        {
            button.Interactable = interactable;
        }
    }
}

/// <summary>Shows a timer along with a skip button, or in a cut scene only once the button is gone.</summary>
public sealed class SkipButtonAction : Component
{
    public required Entity Timer;
    public bool iscutscene;

    protected override void OnEnable() => Timer.Active = !iscutscene;

    protected override void OnDisable() => Timer.Active = iscutscene;
}

/// <summary>Keeps the mouse pointer free.</summary>
public sealed class ScrollLock : Component
{
    protected override void OnFrame() => Input.CursorLocked = false;
}
