namespace Cogshift.Playtest;

// Steps for the play scene: starting it, and getting about on foot.
public partial class Playthrough
{
    private const float CornerReach = 0.9f;
    private const float SlowestPace = 3f;
    private const int FramesPerSearch = 20;
    private const int DetourFrames = 45;

    /// <summary>The sine of half the angle between two of the eight directions that the keys can give.</summary>
    private const float KeyThreshold = 0.38f;

    private static readonly float[] DetourAngles = [-100f, 85f, -85f, 140f, -140f];

    private readonly NavPath way = new();
    private Vector3 heldUpAt;
    private int heldUpFrames;
    private int steeredAt;
    private int detourFramesLeft;
    private int detours;
    private int corner;
    private int searchedAt = int.MinValue;
    private Vector3 searchedFor;

    public static GameFlow Flow => GameFlow.Instance;

    public static Vector3 RobotPosition => Flow.Robot_Player.Transform.Position;

    /// <summary>The play scene's joystick can be pushed, and moves something.</summary>
    public static bool HasControls => CanTap("Joystick") && LevelHandler.isRun;

    public static float LevelDistance(Vector3 a, Vector3 b) => (a - b).Flat.Length();

    /// <summary>Launches straight into the play scene.</summary>
    /// <param name="save">Anything else that the save should hold.</param>
    public void StartPlay(int mode = GameMode.OpenWorld, int level = 1, bool city = false, Action? save = null) =>
        Launch(SceneCatalogue.Play, () =>
        {
            PrefsManager.SetGameMode(mode);
            PrefsManager.SetCurrentLevel(level);
            GlobalThread.CurrentModeis = city ? 1 : 0;
            save?.Invoke();
        });

    public void WaitForControls(float seconds = 30f) => WaitUntil(() => HasControls, seconds);

    /// <summary>Walks the robot round whatever is in the way, until it is near the goal or the condition holds.</summary>
    /// <remarks>
    /// A robot that keeps moving and gets no nearer, as when it wavers at the edge of a ramp between two ways round, veers off for
    /// a while, as one that is held up does.
    /// </remarks>
    public void WalkTo(Vector3 goal, float within = 1f, Func<bool>? until = null, bool sprint = false)
    {
        const float Stalled = 4f;
        Nav.FindPath(OnSurface(RobotPosition), OnSurface(goal), way);
        var patience = 15f + MathF.Max(way.Length, LevelDistance(goal, RobotPosition)) / SlowestPace;
        var (least, since) = (float.MaxValue, Clock.Time);
        searchedAt = int.MinValue;
        var arrived = TryWaitUntil(
            () => until?.Invoke() == true || LevelDistance(goal, RobotPosition) <= within,
            patience,
            () =>
            {
                var left = MathF.Max(way.Length, LevelDistance(goal, RobotPosition));
                if (left < least - 1f)
                {
                    (least, since) = (left, Clock.Time);
                }
                else if (Clock.Time - since > Stalled)
                {
                    (since, detourFramesLeft, detours) = (Clock.Time, DetourFrames, detours + 1);
                }

                SteerToward(goal, sprint);
            });
        ReleaseKeys();
        Expect(arrived, $"to walk to {goal}, but the robot is at {RobotPosition}");
    }

    /// <summary>Walks to the nearest pickup with that tag, and takes it.</summary>
    public void TakePickup(string tag)
    {
        var pickup = SceneDirector.FindAllTagged(tag).MinBy(found => LevelDistance(found.Transform.Position, RobotPosition))
            ?? throw new PlaytestFailure($"no {tag} is left");
        WalkTo(pickup.Transform.Position, within: 0f, until: () => !pickup.Active, sprint: true);
    }

    /// <summary>Sets the keys for one frame of walking along the way to a goal, which may move.</summary>
    public void SteerToward(Vector3 goal, bool sprint = false)
    {
        if (Clock.Frame > searchedAt + FramesPerSearch || Clock.Frame < searchedAt || LevelDistance(goal, searchedFor) > SlowestPace)
        {
            Nav.FindPath(OnSurface(RobotPosition), OnSurface(goal), way);
            (searchedAt, searchedFor, corner) = (Clock.Frame, goal, 0);
        }

        while (corner < way.Corners.Length && LevelDistance(way.Corners[corner], RobotPosition) < CornerReach)
        {
            corner++;
        }

        // Brushing against a special car opens its offer.
        SetKey(Key.Escape, Flow.UnlockSpecialCarPanel.Active && Clock.Frame % FramesPerSearch == 0);
        var next = corner < way.Corners.Length ? way.Corners[corner] : goal;
        var detour = Detour();
        PushStick(Vector3.FromYaw((next - RobotPosition).Yaw + detour), sprint && detour == 0f && LevelDistance(next, RobotPosition) > 8f);
    }

    /// <summary>
    /// The degrees to veer by for a while, when something that the way does not know of, such as a car or a brawler, is in it.
    /// </summary>
    private float Detour()
    {
        const int Patience = 40;
        var isHeldUp = Clock.Frame - steeredAt is > 0 and < 5 && !LevelHandler.isPlay
            && LevelDistance(RobotPosition, heldUpAt) < CornerReach / 2f;
        (heldUpFrames, heldUpAt, steeredAt) = isHeldUp ? (heldUpFrames + 1, heldUpAt, Clock.Frame) : (0, RobotPosition, Clock.Frame);
        if (heldUpFrames > Patience)
        {
            (heldUpFrames, detourFramesLeft, detours) = (0, DetourFrames, detours + 1);
        }

        detourFramesLeft = Math.Max(detourFramesLeft - 1, 0);
        return detourFramesLeft > 0 ? DetourAngles[detours % DetourAngles.Length] : 0f;
    }

    /// <summary>Holds the keys that come nearest to a direction of the world, as seen from the camera.</summary>
    public void PushStick(Vector3 direction, bool sprint = false)
    {
        const float Straight = 3f;
        const float SprintCone = 30f;
        var turn = Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, direction.Yaw);
        sprint &= MathF.Abs(turn) < SprintCone;
        var side = sprint ? turn / Straight : Scalar.Sin(turn) / KeyThreshold;
        SetKey(Key.W, Scalar.Cos(turn) > KeyThreshold);
        SetKey(Key.S, Scalar.Cos(turn) < -KeyThreshold);
        SetKey(Key.D, side > 1f);
        SetKey(Key.A, side < -1f);
        SetKey(Key.LeftShift, sprint);
    }

    /// <summary>
    /// The key of the four that walks where nobody and nothing stands, backward first unless another way is asked for first: a
    /// player looks round before stepping off, and does not walk into the brawler behind them.
    /// </summary>
    /// <param name="first">The way to try before the others.</param>
    public static Key ClearStep(Key first = Key.S)
    {
        const float Room = 5f;
        const int InTheWay = Layers.SolidMask | 1 << Layers.Enemies | 1 << Layers.People | 1 << Layers.Traffic;
        (Key Key, float Turn)[] steps = [(Key.S, 180f), (Key.A, -90f), (Key.D, 90f), (Key.W, 0f)];
        var ahead = Camera.Main!.Transform.Forward.Yaw;
        foreach (var (key, turn) in steps.OrderBy(step => step.Key != first))
        {
            var way = Vector3.FromYaw(ahead + turn);
            if (!Space.SphereCast(RobotPosition + Vector3.Up, 0.6f, way, Room, out _, InTheWay) && Nav.Sample(RobotPosition + way * Room, 1f, out _))
            {
                return key;
            }
        }

        throw new PlaytestFailure($"the robot to have room to walk somewhere from {RobotPosition}");
    }

    /// <summary>Drags the view round until it looks towards a point.</summary>
    public void Face(Vector3 point)
    {
        const float PixelsPerDegree = 4f;
        const float Near = 3f;
        float Miss() => Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, (point - RobotPosition).Yaw);
        for (var tries = 0; tries < 8 && MathF.Abs(Miss()) > Near; tries++)
        {
            Look(new Vector2(Miss() * PixelsPerDegree, 0f));
            Wait(0.35f);
        }

        Expect(MathF.Abs(Miss()) <= Near, $"the view to turn towards {point}");
    }

    private static Vector3 OnSurface(Vector3 point) => Nav.Sample(point, 50f, out var nearest) ? nearest : point;
}
