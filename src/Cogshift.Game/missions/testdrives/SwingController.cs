/*
 * Cycles the ride's cameras while the component is on. In gameplay it also registers itself as the
 * current wheel, so that TestDriveHandler can switch it off, and OnDisable then clears the robot
 * and the views.
 */
namespace Cogshift.Game.Missions;

/// <summary>Cycles through the views of a ride on the wheel.</summary>
public sealed class SwingController : Component
{
    public required Entity[] Cameraview;
    public required Entity RobotPlayer;
    public required float delay;
    public bool isgameplay;

    protected override void OnEnable()
    {
        RobotPlayer.Active = true;
        Run(BeginScenes());
        if (isgameplay)
        {
            TestDriveHandler.Instance.CurrentFerris = Entity;
        }
    }

    protected override void OnDisable()
    {
        if (isgameplay)
        {
            RobotPlayer.Active = false;
            Cameraview.SetActive(false);
            Stop(nameof(BeginScenes));
        }
    }

    private Routine BeginScenes()
    {
        // With a delay of 3 and three views, each stays 3.5 seconds in the order 0, 1, 2, 0. An
        // empty array ends the loop before the remainder could divide by zero.
        for (var view = 0; Cameraview.Length > 0; view = (view + 1) % Cameraview.Length)
        {
            Cameraview[view].Active = true;
            yield return Wait.Seconds(delay);
            Staging.FadeBetweenShots(isgameplay);
            yield return Wait.Seconds(0.5f);
            Cameraview[view].Active = false;
        }
    }
}
