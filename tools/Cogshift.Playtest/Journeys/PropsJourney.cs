/*
 * Drives a robot through the street props and checks what each pays. Play watches the opening shot
 * in the park and then in the city, and the three later steps rely on the city that the second
 * start leaves loaded. DrillTheMachine, CatchTheThief and PlayFootball each read Earned before
 * they act and again once the money has had time to arrive. Earned takes off the worth of
 * picked-up coins, so a stray coin on the way cannot upset these exact sums.
 */
namespace Cogshift.Playtest;

/// <summary>Watches the opening shot, drills the cash machine, catches the thief and scores a goal.</summary>
internal sealed class PropsJourney : Journey
{
    private const int CoinWorth = 20;
    private const int TouchWorth = 10;

    /// <summary>The purse, less the coins that were picked up on the way.</summary>
    private static int Earned => PrefsManager.GetCoinsValue() - CoinWorth * Flow.CoinsPicks.Children.Count(coin => !coin.Active);

    protected override void Play()
    {
        WatchOpening(city: false);
        WatchOpening(city: true);
        DrillTheMachine();
        CatchTheThief();
        PlayFootball();
    }

    private void WatchOpening(bool city)
    {
        StartPlay(city: city);
        for (var i = 1; i <= 3; i++)
        {
            // The waits add up, so the secondary camera must still be there, and the main canvas
            // hidden, 3.9 seconds into the shot.
            Wait(1.3f);
            Expect(Camera.Main!.Find<SecondaryCamera>() is not null && !Flow.Main_Canvas.Active);
            Shot($"opening {i}");
        }

        WaitForControls();
        WaitUntil(() => Camera.Main!.Entity == Flow.Robot_Camera && Flow.Main_Canvas.Active, 1f);
    }

    private void DrillTheMachine()
    {
        WalkTo(Places.CashMachine.ToWorld(new(1f, 0f, 3.6f)));
        Face(Places.CashMachine.ToWorld(Vector3.Right * 2.5f));
        Shot("atm");
        var (loot, before) = (The<ATMLoot>(), Earned);
        Tap("Drill the ATM");
        Wait(5f);
        // Five seconds in, the slider must stand near the middle, which puts the whole drilling at
        // about ten seconds; the next wait allows eleven in all. The button must also be gone, so
        // that the machine cannot be drilled twice at once.
        Expect(loot.ImageSlider.Fill is > 0.4f and < 0.6f && !CanTap("Drill the ATM"));
        Shot("drilling");
        WaitUntil(() => loot.AtmCash.Active, 6f);
        Wait(0.5f);
        Shot("cash");
        // Bundles die as they are picked up, so the loop walks over a copy of the children. A
        // distance of zero leaves the pick-up itself to end each walk.
        foreach (var bundle in loot.AtmCash.Children.ToArray())
        {
            WalkTo(bundle.Transform.Position, within: 0f, until: () => !bundle.IsAlive);
        }

        Wait(2f);
        ExpectEqual(before + CashMachine.Bundles * CashMachine.BundleWorth, Earned);
    }

    private void CatchTheThief()
    {
        WalkTo(ThiefChase.Start);
        Face(ThiefChase.Start + Vector3.Forward * 12f);
        Shot("thief");
        Tap("Chase the thief");
        Wait(0.2f);
        var arrow = The<ArrowThiefPointer>();
        var thief = arrow.enemy!;
        Wait(1f);
        Shot("chase");
        // The wait that reports failure as a value lets the message below tell where the thief
        // stood when time ran out.
        var hasFled = TryWaitUntil(() => thief.Transform.Position is { X: < -20f, Z: < 0f }, 25f);
        Expect(hasFled, $"the thief to flee round the plaza, but he is at {thief.Transform.Position}");
        // A dot product of 0.95 lets the arrow stray about 18 degrees from the line between robot
        // and thief.
        Expect(Vector3.Dot(arrow.Transform.Forward, Vector3.Normalize(thief.Transform.Position - RobotPosition)) > 0.95f);
        Shot("arrow");
        WaitUntil(() => !thief.IsActiveInScene, 60f, () => Pursue(thief.Transform.Position));
        ReleaseKeys();
        Wait(0.7f);
        Shot("caught");

        var (loot, before) = (The<ArrowPointer>().enemy!, Earned);
        WalkTo(loot.Transform.Position, within: 0f, until: () => !loot.IsAlive, sprint: true);
        Wait(2f);
        ExpectEqual(before + ThiefChase.LootWorth, Earned);
    }

    private void Pursue(Vector3 quarry)
    {
        // Under 12 units the stick is pushed straight at the quarry; from farther off SteerToward
        // picks the way. It is called each frame, so the choice follows the thief as he moves.
        if (LevelDistance(quarry, RobotPosition) < 12f)
        {
            PushStick(quarry - RobotPosition, sprint: true);
        }
        else
        {
            SteerToward(quarry, sprint: true);
        }
    }

    private void PlayFootball()
    {
        var pitch = Places.FootballPitch;
        var ball = SceneDirector.FindAllTagged(Tags.Football).MinBy(found => LevelDistance(found.Transform.Position, pitch.Position))!;
        WalkTo(pitch.ToWorld(Vector3.Back * 6f), sprint: true);
        Face(pitch.Position);
        Shot("pitch");
        var before = Earned;
        // The robot runs at the ball until it flies up faster than 10 units a second. That single
        // touch must pay TouchWorth and no more, hence the sum below.
        WaitUntil(() => ball.Get<Body>().Velocity.Y > 10f, 20f, () => SteerToward(ball.Transform.Position));
        ReleaseKeys();
        Wait(0.2f);
        Shot("lob");
        Wait(2f);
        ExpectEqual(before + TouchWorth, Earned);

        var goal = pitch.ToWorld(Vector3.Forward * 25f);
        WaitUntil(() => Shows("GOAL!"), 240f, () => Dribble(ball.Transform.Position, goal));
        ReleaseKeys();
        Wait(0.6f);
        Shot("goal");
        WaitUntil(() => LevelDistance(ball.Transform.Position, pitch.Position) < 1f, 3f);
    }

    /// <summary>Gets behind the ball, and then runs through it towards the goal.</summary>
    private void Dribble(Vector3 ball, Vector3 goal)
    {
        // With the ball at z 0 and the goal at z 25, aim is (0, 0, 1). A robot at z -3 scores 1
        // and runs through the ball; one at z 3 scores -1 and is sent to z -3 first. The limit of
        // 0.9 accepts about 26 degrees to either side of the line.
        var aim = Vector3.Normalize((goal - ball).Flat);
        var isBehind = Vector3.Dot(Vector3.Normalize((ball - RobotPosition).Flat), aim) > 0.9f;
        SteerToward(isBehind ? ball : ball - aim * 3f);
    }
}
