/*
 * Turns the robot's arrival at an accident point into a timed hand-over to the story's second
 * part. The zone shuts and the markers and controls go at once, the player vanishes after 1.5
 * seconds, and at 2.5 seconds the story picked by sec_scene_val switches scenes.
 */
namespace Cogshift.Game.Missions;

/// <summary>An accident point. The robot's arrival starts the second part of its story.</summary>
public sealed class CheckTrigger : Component
{
    public required int sec_scene_val;
    public required Component mm;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Entity.Tag != Tags.Player || Get<Collider>() is not { Enabled: true } zone)
        {
            return;
        }

        var flow = GameFlow.Instance;
        // A stay is reported again and again while the robot stands here, so shutting the zone
        // makes the sequence run once.
        zone.Enabled = false;
        Entities.Hide(Entity.Children[0], flow.JoyStick, flow.DummySprint, LevelGenerics.Instance.Drawlineobj, flow.RobotControls);
        flow.Dummymap.Destroy();
        Run(PlayerOff(other.Entity));
        Staging.Fade(1.5f);
        mm.Enabled = false;
        After(2.5f, InvokeSecondScene);
    }

    private static Routine PlayerOff(Entity player)
    {
        yield return Wait.Seconds(1.5f);
        player.Active = false;
    }

    private void InvokeSecondScene()
    {
        Stop(nameof(PlayerOff));
        RescueStory? story = sec_scene_val switch
        {
            1 => CutSceneController.Instance,
            2 => CutSceneHandler1.Intance,
            3 => CutSceneHandler2.Intance,
            4 => CutSceneHandler3.Intance,
            _ => null,
        };
        story?.ActiveSenconScene();
        // The first story's own switch leaves the car's arrows on, so they are put out here.
        if (story is CutSceneController)
        {
            EnemyCar.Instance.Arrows.Active = false;
        }
    }
}
