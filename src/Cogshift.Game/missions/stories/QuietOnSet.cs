namespace Cogshift.Game.Missions;

/// <summary>
/// Keeps passers-by out of a story's shots. None comes along while a shot is being filmed, and those about leave when the
/// first shot cuts in, which nobody sees happen. Once the filming stops, the streets fill up again.
/// </summary>
public sealed class QuietOnSet : Component
{
    private bool wasFilming;
    private int crowd;

    /// <summary>Whether a shot of the story is on the screen.</summary>
    public required Func<bool> IsFilming { get; init; }

    protected override void OnLateFrame()
    {
        if (IsFilming() == wasFilming)
        {
            return;
        }

        wasFilming = !wasFilming;
        var register = AIContoller.manager;
        if (!wasFilming)
        {
            register.maxCivilians = crowd;
            return;
        }

        (crowd, register.maxCivilians) = (register.maxCivilians, 0);
        foreach (var leaver in SceneDirector.FindAll<DestroyGameObject>().Where(leaver => leaver.civilians))
        {
            leaver.myRoot.Destroy();
        }
    }

    protected override void OnDisable()
    {
        if (wasFilming)
        {
            (AIContoller.manager.maxCivilians, wasFilming) = (crowd, false);
        }
    }
}
