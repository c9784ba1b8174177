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

/// <summary>
/// A key that is held through a change of form drives the new form: backing up in the car with S, the player turns back into the
/// robot and picks a form on the form panel, and the form moves off without S being lifted; and so back from a form's own pedals
/// to the car's. A flier that takes off on a held Space climbs on with it.
/// </summary>
internal sealed class KeptHeldKeyJourney : Journey
{
    private const float RealSpeed = 4f;
    private const float Patience = 4f;
    private const float Climb = 8f;

    /// <summary>How many frames the pace of a form without wheels is taken over.</summary>
    private const int Window = 30;

    /// <summary>Where each change starts, with the robot facing along the plaza's road so that the car backs up along it.</summary>
    private static readonly Vector3 Start = new(60f, 0f, -40f);

    /// <summary>The forms with driving controls of their own, and the bus, which shares the car's.</summary>
    private static readonly string[] Forms = ["Motorbike", "Excavator", "Bus", "Helicopter", "Snake", "Dino"];

    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        foreach (var (i, form) in Forms.Index())
        {
            GetSet();
            Press(Key.V);
            WaitUntil(() => CanTap("Throttle"), 10f);
            BackUp();
            BackToRobot();

            // Half of the changes go by keys and half by the pointer.
            if (i % 2 == 0)
            {
                Press(Key.T);
                Press(Key.D1);
            }
            else
            {
                Tap("Transform");
                Tap("Modes/Forms");
            }

            Tap($"Form list/{form}");
            ExpectToMove(form);
        }

        GetSet();
        Become("Motorbike");
        BackUp();
        BackToRobot();
        Press(Key.V);
        ExpectToMove("car");

        Become("Parrot");
        HoldUntil(() => CanTap("Take off"), [Key.LeftShift], 20f, what: "the parrot to land");
        var ground = BodyPosition.Y;
        SetKey(Key.Space, true);
        var isClimbing = TryWaitUntil(() => BodyPosition.Y > ground + Climb, Patience);
        Shot("parrot");
        Expect(isClimbing, $"the parrot to climb on the held Space, but it is {BodyPosition.Y - ground:0.0} m up");
        BecomeRobot();
    }

    /// <summary>Walks the robot to the start, and turns it along the road.</summary>
    private void GetSet()
    {
        WalkTo(Start with { X = Start.X - 10f });
        WalkTo(Start);
    }

    /// <summary>Backs the vehicle up with S, and leaves S held. Traffic behind it may hold it up, and then it pulls away first.</summary>
    private void BackUp()
    {
        const int Tries = 3;
        static bool IsBackingUp() => DrivingSpeed < -RealSpeed;

        SetKey(Key.S, true);
        for (var tries = 1; tries < Tries && !TryWaitUntil(IsBackingUp, Patience); tries++)
        {
            ReleaseKeys();
            Hold(1.5f, Key.W);
            PullUp();
            SetKey(Key.S, true);
        }

        WaitUntil(IsBackingUp, Patience, what: "the vehicle to back up");
    }

    /// <summary>Turns back into the robot with T, and leaves the other keys as they are.</summary>
    private void BackToRobot()
    {
        Press(Key.T);
        WaitUntil(() => Flow.Robot_Player.Active && HasControls, 10f, what: "the robot");
    }

    /// <summary>Waits for the form to be playable, and sees it move on the S that is still held: back, if it has wheels.</summary>
    private void ExpectToMove(string form)
    {
        WaitUntil(() => CanTap(FormButtons.WayBackName), 10f, what: $"the {form}");
        var wheels = ActiveBody.Find<WheeledVehicle>();
        var trail = new Queue<Vector3>();
        var pace = 0f;
        var isMoving = TryWaitUntil(() =>
        {
            trail.Enqueue(BodyPosition);
            if (trail.Count > Window)
            {
                trail.Dequeue();
            }

            pace = wheels?.Speed ?? LevelDistance(trail.Peek(), BodyPosition) / (Window * FrameTime);
            return wheels is null ? pace > RealSpeed : pace < -RealSpeed;
        }, Patience);
        Shot(form);
        Expect(isMoving, $"the {form} to {(wheels is null ? "move" : "back up")} on the held S, but it goes at {pace:0.0} m/s");
        BecomeRobot();
    }
}
