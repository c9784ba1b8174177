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
