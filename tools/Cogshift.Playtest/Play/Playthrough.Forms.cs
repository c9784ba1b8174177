namespace Cogshift.Playtest;

// Steps for the forms: changing, driving and flying.
public partial class Playthrough
{
    private float stalledFor;
    private float dodge = 45f;

    /// <summary>The one body that the player has now.</summary>
    public static Entity ActiveBody => LevelHandler.instance.Players.Single(body => body.Active);

    public static Vector3 BodyPosition => ActiveBody.Transform.Position;

    /// <summary>Of the vehicle that is being driven, along its nose.</summary>
    public static float DrivingSpeed => ActiveBody.Get<WheeledVehicle>().Speed;

    /// <summary>Opens a list of the form panel: "Forms", "Cars", "Characters" or "Tools".</summary>
    public void OpenFormPanel(string list)
    {
        Tap("Transform");
        Tap($"Modes/{list}");
        Wait(0.1f);
    }

    /// <summary>Picks a form by its name on the form panel, and waits until it can be played.</summary>
    public void Become(string form)
    {
        OpenFormPanel("Forms");
        Tap($"Form list/{form}");
        WaitUntil(() => CanTap(FormButtons.WayBackName), 10f);
    }

    public void BecomeRobot()
    {
        ReleaseKeys();
        Tap(FormButtons.WayBackName);
        WaitUntil(() => Flow.Robot_Player.Active && HasControls, 10f);
    }

    /// <summary>Drives straight lines through the points in turn, slowing for the corners.</summary>
    /// <param name="speed">The fastest to go, in metres per second.</param>
    public void DriveThrough(ReadOnlySpan<Vector3> points, float speed = 18f, float within = 6f)
    {
        const float CornerSpeed = 9f;
        foreach (var point in points)
        {
            var patience = 15f + LevelDistance(point, BodyPosition) / 3f;
            var arrived = TryWaitUntil(
                () => LevelDistance(point, BodyPosition) < within,
                patience,
                () => DriveToward(point, MathF.Min(speed, CornerSpeed + LevelDistance(point, BodyPosition) * 0.6f)));
            Expect(arrived, $"to drive to {point}, but the vehicle is at {BodyPosition}");
        }

        ReleaseKeys();
    }

    /// <summary>Sets the keys for one frame of driving at a point, backing off whatever the vehicle is stuck on.</summary>
    public void DriveToward(Vector3 goal, float speed = 18f)
    {
        const float Straight = 3f;
        const float SharpTurn = 50f;
        const float TurningSpeed = 7f;
        const float Patience = 0.8f;
        const float Reversing = 1.2f;
        const float Dodging = 1.5f;

        stalledFor = MathF.Abs(DrivingSpeed) < 1f || stalledFor > Patience ? stalledFor + Clock.Delta : 0f;
        if (stalledFor > Patience + Reversing + Dodging)
        {
            (stalledFor, dodge) = (0f, -dodge);
        }

        // It backs off and then goes round, on the other side each time.
        var backs = stalledFor is > Patience and < Patience + Reversing;
        var turn = (TurnTo(goal) + (stalledFor > Patience ? dodge : 0f)) * (backs ? -1f : 1f);
        var wanted = MathF.Abs(turn) > SharpTurn ? MathF.Min(speed, TurningSpeed) : speed;
        SetKey(Key.W, !backs && DrivingSpeed < wanted);
        SetKey(Key.S, backs || DrivingSpeed > wanted + 3f);
        SetKey(Key.D, turn > Straight);
        SetKey(Key.A, turn < -Straight);
    }

    /// <summary>Sets the keys for one frame of running or flying at a point, as a creature or the helicopter.</summary>
    public void HeadToward(Vector3 goal)
    {
        const float Straight = 6f;
        if (ActiveBody.Find<CreatureInput>() is { View: null } || ActiveBody.Find<HelicopterController>() is not null)
        {
            SetKey(Key.W, MathF.Abs(TurnTo(goal)) < 45f);
            SetKey(Key.D, TurnTo(goal) > Straight);
            SetKey(Key.A, TurnTo(goal) < -Straight);
        }
        else
        {
            PushStick(goal - BodyPosition);
        }
    }

    /// <summary>Sets the keys for one frame of braking behind the traffic ahead. Standing there is not being stuck.</summary>
    public void HoldBack()
    {
        Array.ForEach([Key.W, Key.A, Key.S, Key.D], key => SetKey(key, false));
        SetKey(Key.Space, MathF.Abs(DrivingSpeed) > 0.3f);
        stalledFor = 0f;
    }

    /// <summary>Brakes to a standstill.</summary>
    public void PullUp()
    {
        ReleaseKeys();
        HoldUntil(() => MathF.Abs(DrivingSpeed) < 0.5f, [Key.Space], 10f);
    }

    private static float TurnTo(Vector3 goal) => Scalar.Turn(ActiveBody.Transform.Forward.Yaw, (goal - BodyPosition).Yaw);
}
