/*
 * Tries the robot's movement and the camera that follows it. Explore runs the same course in the
 * city and in the park, starting play afresh each time: release, running, looking, jumping,
 * sprinting and meeting a wall. StepUpAKerb comes between the two because it needs the city that
 * the first run leaves loaded. The last step only takes pictures at a narrow and a wide window
 * size.
 */
namespace Cogshift.Playtest;

/// <summary>Waits to be let go, walks, looks round, sprints, jumps, takes a kerb and meets a wall, in the city and in the park.</summary>
internal sealed class RobotJourney : Journey
{
    private static ThirdPersonController Robot => Flow.Robot_Player.Get<ThirdPersonController>();

    protected override void Play()
    {
        Explore("city", Places.Plaza, wall: Places.HospitalForecourt);
        StepUpAKerb();
        Explore("park", Places.ParkSquare, wall: new Placement(Places.ParkGate.ToWorld(new(40f, 0f, 14f)), yaw: 180f));
        foreach (var (shape, width) in new[] { ("narrow", 960f), ("wide", 1680f) })
        {
            WindowSize = new Vector2(width, 720f);
            Wait(0.2f);
            Shot(shape);
        }
    }

    private void Explore(string area, Placement square, Placement wall)
    {
        StartPlay(city: area == "city");
        Wait(3f);
        Shot($"{area} opening");
        var placed = RobotPosition;
        // The check runs on every frame of the wait, so a shove counts even if the robot would
        // drift back before the controls come.
        WaitUntil(() => HasControls, 30f, () => Expect(LevelDistance(placed, RobotPosition) < 0.05f, "nobody to shove the held robot"));

        // A player runs where nobody stands in the way, and away from a brawler who comes at it: brawlers roam round the place
        // where play begins.
        var start = RobotPosition;
        Hold(1f, ClearStep(first: AwayFromBrawlers()));
        Expect(LevelDistance(start, RobotPosition) > 5f, "a second's run to cover five metres");
        Shot($"{area} running");
        WalkTo(square.Position);
        LookAllRound();
        Jump(area);
        Sprint(area);
        MeetWall(area, wall);
    }

    /// <summary>The key that runs farthest from the nearest brawler on its feet, or ahead when none is near.</summary>
    private static Key AwayFromBrawlers()
    {
        const float Near = 12f;
        // MinBy gives null when there is no brawler, and one more than 12 units off does not
        // matter; both cases run ahead.
        if (Brawlers.MinBy(brawler => LevelDistance(brawler.Transform.Position, RobotPosition)) is not { } brawler
            || LevelDistance(brawler.Transform.Position, RobotPosition) > Near)
        {
            return Key.W;
        }

        // Each key's heading is the camera's yaw plus its turn, and the one closest to the
        // direction away from the brawler wins. With a brawler dead ahead, away points backwards:
        // S scores 1, W scores -1, and A and D score 0.
        var (away, ahead) = ((RobotPosition - brawler.Transform.Position).Flat.Unit, Camera.Main!.Transform.Forward.Yaw);
        (Key Key, float Turn)[] ways = [(Key.W, 0f), (Key.D, 90f), (Key.S, 180f), (Key.A, -90f)];
        return ways.MaxBy(way => Vector3.Dot(Vector3.FromYaw(ahead + way.Turn), away)).Key;
    }

    private void LookAllRound()
    {
        // The eight turns are added up one by one, since comparing only the first and last angles
        // could not tell a full turn from none. Passing 450 degrees, a turn and a quarter, takes
        // an average of more than 56 a step.
        var turned = 0f;
        for (var i = 0; i < 8; i++)
        {
            var before = Flow.tpCamera.Transform.Euler.Y;
            Look(new Vector2(300f, 0f));
            Wait(0.3f);
            turned += Scalar.Turn(before, Flow.tpCamera.Transform.Euler.Y);
        }

        Expect(turned > 450f, $"the view to go on past a full turn, but it turned {turned}");
    }

    private void Jump(string area)
    {
        // The height is read before the jump, so the rise of 2 units is measured from the ground
        // on which the robot stands.
        var ground = RobotPosition.Y;
        Press(Key.Space);
        WaitUntil(() => RobotPosition.Y > ground + 2f, 1f);
        Shot($"{area} jump");
        WaitUntil(() => Robot.isGrounded, 1f);
        Expect(!Robot.isFlying);
    }

    private void Sprint(string area)
    {
        Face(RobotPosition + Vector3.Back);
        // Both must hold at the same moment: the robot faster than 10 units a second, and the
        // camera drawn back beyond 7.5.
        HoldUntil(() => Robot.Body.Velocity.Length() > 10f && Flow.tpCamera.distance > 7.5f, [Key.LeftShift], 2f);
        Shot($"{area} sprint");
        WaitUntil(() => Robot.Body.Velocity.Length() < 0.1f, 1f);
    }

    private void MeetWall(string area, Placement wall)
    {
        WalkTo(wall.Position, sprint: true);
        Face(wall.ToWorld(Vector3.Forward * 100f));
        // Five seconds bring the robot up against the wall. The next second must then gain less
        // than one unit, where a free run covers more than five.
        Hold(5f, Key.W);
        var stopped = RobotPosition;
        Hold(1f, Key.W);
        Expect(LevelDistance(stopped, RobotPosition) < 1f, "a wall to stop the robot");

        // Facing away from the wall puts the following camera on the wall's side, where it is most
        // likely to end up inside. No scenery may lie within 0.2 of it.
        Face(wall.ToWorld(Vector3.Back * 100f));
        Expect(!Space.Any(Flow.tpCamera.Transform.Position, 0.2f, Layers.SceneryMask), "the camera to stay out of it");
        Shot($"{area} wall");
    }

    private void StepUpAKerb()
    {
        // The road point keeps the forecourt's x and takes z -40; ten units forward from there is
        // the pavement, whose height must match WorldPlan.Kerb.
        var road = Places.HospitalForecourt.Position with { Z = -40f };
        WalkTo(road);
        Wait(0.3f);
        Expect(MathF.Abs(RobotPosition.Y) < 0.03f, "to stand on the road");
        WalkTo(road + Vector3.Forward * 10f);
        Expect(MathF.Abs(RobotPosition.Y - WorldPlan.Kerb) < 0.03f, "to stand on the pavement");
    }
}
