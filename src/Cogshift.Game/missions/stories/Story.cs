namespace Cogshift.Game.Missions;

/// <summary>A staged scene that takes the controls away and opens with a subtitle.</summary>
public abstract class Story : Component
{
    /// <summary>The number by which a story tells its actors what to do.</summary>
    protected const string Cue = "Do";

    protected static GameFlow Flow => GameFlow.Instance;

    protected abstract string OpeningLine { get; }

    protected override void OnStart()
    {
        Flow.RobotControls.Active = false;
        Staging.Say(OpeningLine);
    }
}

/// <summary>A story in which a civilian is hurt, and the robot is sent to the accident point.</summary>
public abstract class RescueStory : Story
{
    /// <summary>Switches to the part in which the patient is carried off.</summary>
    public abstract void ActiveSenconScene();

    /// <summary>Gives the view back to the robot, and shows it the way.</summary>
    public static void SendRobotTo(Entity point, Entity storyCamera, string line)
    {
        Entities.Show(Flow.Robot_Player, Flow.Robot_Camera);
        storyCamera.Active = false;
        DrawMapPathDemo._instance.Target = point.Transform;
        LevelGenerics.Instance.Drawlineobj.Active = true;
        LevelGenerics.Instance.DrawPathToTarget();
        Entities.Show(Flow.Dummymap, Flow.CoinsPicks, Flow.CutSceneTextBar);
        Staging.Say(line);
    }

    protected static void HandBack()
    {
        Entities.Hide(Flow.CutSceneTextBar, Flow.RobotControls.Children[1]);
        Entities.Show(Flow.JoyStick, Flow.RobotControls);
        Entities.Hide(Flow.ambulanceconversion, Flow.batconversion);
    }

    protected static void ShowSecondPart(Entity secondPart, params ReadOnlySpan<Entity> firstPart)
    {
        Entities.Hide(firstPart);
        Entities.Hide(LevelGenerics.Instance.Drawlineobj, Flow.Robot_Camera);
        Entities.Show(secondPart, Flow.RobotControls.Children[1]);
    }
}
