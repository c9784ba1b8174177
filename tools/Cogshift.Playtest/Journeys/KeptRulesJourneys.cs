namespace Cogshift.Playtest;

/// <summary>In the training, the robot that runs onto the sprint lane shows the sprint's streaks, which end when it leaves.</summary>
internal sealed class KeptSprintZoneJourney : Journey
{
    protected override void Play()
    {
        LaunchToMenu();
        Tap("Training");
        WaitForScene(SceneCatalogue.Training);
        WaitForText("Look around", 20f);
        Wait(1f);
        Look(new(300, 0), 0.6f);
        WaitForText("Press W, A, S and D", 20f);
        Wait(2.5f);
        Hold(1f, Key.W);
        var guide = The<TrainingGuide>();
        WaitUntil(() => guide.Awaited?.Key == "sprint", 20f, what: "the sprint lesson");

        var lane = SceneDirector.FindAll<LevelHandlerr>().Select(handler => handler.Find<Collider>()).FirstOrDefault(it => it is not null);
        Expect(lane is { IsTrigger: true }, "the training to have a sprint lane, a trigger of its handler");
        var streaks = The<SprintControl>().SprintParticleEffect;
        Expect(!SprintControl.isDown && !streaks.Active, "no sprint at the start");
        var start = RobotPosition;
        WalkTo(lane!.Transform.Position, within: 2f);
        WaitUntil(() => SprintControl.isDown && streaks.Active, 1f, what: "the sprint's streaks on the sprint lane");
        Wait(0.5f);
        Shot("sprint lane");

        WalkTo(start, within: 2f);
        WaitUntil(() => !SprintControl.isDown && !streaks.Active, 1f, what: "the streaks to end off the lane");
    }
}

/// <summary>
/// The snake's strike jolts the camera through which the player sees it; back in the robot, shakes go to the robot's camera again.
/// </summary>
internal sealed class KeptSnakeShakeJourney : Journey
{
    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        Become("Snake");
        Wait(1f);
        var seen = Camera.Main!.Entity;
        Expect(!IsShaking(seen), "a still camera before the strike");
        Press(Key.D1);
        WaitUntil(() => IsShaking(seen), 2f, what: "the snake's strike to shake the camera that shows it");
        Shot("strike");
        WaitUntil(() => !IsShaking(seen), 2f, what: "the shake to end");

        BecomeRobot();
        var shaken = StressReceiver.Instance?.Entity;
        Expect(shaken is not null && shaken == Camera.Main?.Entity, $"the robot's camera to take the shakes again, not {shaken}");
    }

    private static bool IsShaking(Entity camera) => camera.Find<StressReceiver>() is { } shake && shake.PositionOffset != Vector3.Zero;
}
