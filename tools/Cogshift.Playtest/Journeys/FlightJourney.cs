namespace Cogshift.Playtest;

/// <summary>Finds the jet pack, climbs, flies, comes down and walks on, and does the same on the plane.</summary>
internal sealed class FlightJourney : Journey
{
    protected override void Play()
    {
        StartPlay();
        WaitForControls();
        Expect(!CanTap("Jet pack"));
        TakePickup(Tags.Diamond);
        Fly("jet pack", Key.G);
        Fly("plane", Key.P);
        Bounce();
    }

    private void Fly(string gear, Key start)
    {
        var flight = Flow.Robot_Player.Get<JetFlyInputManager>();
        WalkTo(Places.ParkSquare.Position);
        Face(Places.FerrisWheel.Position);
        Press(start);
        Wait(1f);
        Expect((start == Key.P ? flight.Jahaz : flight.jetPack).Active && !CanTap("Jump"));
        Shot($"{gear} take-off");

        HoldUntil(() => RobotPosition.Y > 25f, [Key.Space], 4f);
        Wait(0.5f);
        var from = RobotPosition;
        SetKey(Key.W, true);
        Wait(2.6f);
        Shot($"{gear} flying");
        ReleaseKeys();
        Wait(1f);
        Expect(LevelDistance(from, RobotPosition) > 30f && MathF.Abs(from.Y - RobotPosition.Y) < 1f, "a level flight");

        Hold(4f, Key.LeftShift);
        Expect(RobotPosition.Y is > 0f and < 2f, $"to hover over the ground, not at {RobotPosition}");
        Press(Key.G);
        Wait(0.2f);
        WaitForControls(2f);
        // A passer-by may step into the way once it is chosen: bumped, the player walks on another way.
        var step = ClearStep();
        from = RobotPosition;
        Hold(1f, step);
        if (LevelDistance(from, RobotPosition) <= 4f && IsBumped())
        {
            from = RobotPosition;
            Hold(1f, ClearStep(first: step == Key.S ? Key.A : Key.S));
        }

        Expect(!flight.isJetPackOn && RobotPosition.Y < 0.3f && LevelDistance(from, RobotPosition) > 4f, "to walk on");
    }

    /// <summary>Someone is up against the robot: a passer-by, or a brawler.</summary>
    private static bool IsBumped() =>
        SceneDirector.FindAll<NavAgent>().Any(agent => agent.Entity.Active && LevelDistance(agent.Transform.Position, RobotPosition) < 1.6f);

    private void Bounce()
    {
        WalkTo(Places.JumpPads.MinBy(pad => LevelDistance(pad.Position, RobotPosition)).Position);
        WaitUntil(() => RobotPosition.Y > 8f, 4f);
        Shot("jump pad");
    }
}
