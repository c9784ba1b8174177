namespace Cogshift.Game.Missions;

/// <summary>
/// Keeps passers-by out of a story's shots. None comes along while a shot is being filmed, and those about leave when the
/// first shot cuts in, which nobody sees happen. Once the filming stops, the streets fill up again.
/// </summary>
public sealed class QuietOnSet : Component
{
    private Component? filming;
    private int crowd;

    /// <summary>What films the shot on the screen, if anything does.</summary>
    public required Func<Component?> Shot { get; init; }

    protected override void OnLateFrame()
    {
        var shot = Shot();
        if ((shot is null) == (filming is null))
        {
            filming = shot;
            return;
        }

        var register = AIContoller.manager;
        if (shot is not null)
        {
            (crowd, register.maxCivilians) = (register.maxCivilians, 0);
            foreach (var leaver in SceneDirector.FindAll<DestroyGameObject>().Where(leaver => leaver.civilians))
            {
                leaver.myRoot.Destroy();
            }
        }
        else
        {
            register.maxCivilians = crowd;
        }

        filming = shot;
    }

    protected override void OnDisable()
    {
        if (filming is not null)
        {
            (AIContoller.manager.maxCivilians, filming) = (crowd, null);
        }
    }
}
