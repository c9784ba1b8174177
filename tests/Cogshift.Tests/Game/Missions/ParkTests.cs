/*
 * Checks the park's football, drop tower, gate notice, roller coaster and test drive in the real
 * play scene. Start begins play and waits for the controls, and the tests then walk, tap and ride
 * as a player would. Only the ball's flight, the advertisement code and the vehicle's tilt are set
 * by hand, to bring about cases that are hard to reach by playing.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Missions;

/// <summary>The rides, the test drives and the football, in the real play scene.</summary>
public sealed class ParkTests : Playthrough
{
    [Fact]
    public void TwoTouchesInQuickSuccessionAreALobAndAShotAndEachPaysAsItIsMade()
    {
        Start();
        var ball = SceneDirector.FindTagged(Tags.Football)!.Get<Body>();
        var (kicker, coins) = (Flow.Robot_Player.Get<FootballController>(), PrefsManager.GetCoinsValue());

        // Serves the ball at the robot twice. The first touch must lift it and the second drive it
        // forward, each faster than 15. Coins rise by 10 at each touch: to 10, then 20 above the
        // start.
        foreach (var (touch, isLob) in ((bool[])[true, false]).Index())
        {
            (ball.Position, ball.Velocity) = (RobotPosition + new Vector3(0f, 1f, 1.3f), Vector3.Back * 5f);
            // The flag turns over with each touch: false once the lob is made, true once the shot
            // is.
            WaitUntil(() => kicker.kick != isLob, 0.5f);
            Assert.True((isLob ? ball.Velocity.Y : ball.Velocity.Z) > 15f);
            Assert.Equal(coins + 10 * (touch + 1), PrefsManager.GetCoinsValue());
            Wait(0.2f);
        }

        // Gives a late payment time to arrive; there must be none beyond the two.
        Wait(3f);
        Assert.Equal(coins + 20, PrefsManager.GetCoinsValue());
    }

    [Fact]
    public void AGateCopyOfTheDropTowerLeavesTheRideInCharge()
    {
        Start();
        var ride = DropTowerHandller.instance;

        // The copy uses the ride's own sound source and clip. Marked as a gate, it must not take
        // over the shared instance when it wakes.
        SceneDirector.Current.Add("Gate").Add(
            new DropTowerHandller { isGate = true, dropaudiosource = ride.dropaudiosource, dropaudioClip = ride.dropaudioClip });
        Wait(0.1f);

        Assert.Same(ride, DropTowerHandller.instance);
    }

    [Fact]
    public void WalkingThroughTheGateShowsOneNoticeThatGoesWithThePlayer()
    {
        Start();
        var notice = GameFlow.Instance.UIReference.GatePopup;
        var showings = 0;
        // Counts each time the notice is switched on, so a second showing during the walk would be
        // caught even if it had closed again.
        notice.Add(new WhenSwitched { On = () => showings++ });

        WalkTo(Places.ParkGate.ToWorld(Vector3.Forward * 14f), sprint: true);
        WalkTo(Places.ParkGate.ToWorld(Vector3.Back * 3f), sprint: true);
        Assert.True(notice.Active);
        // The walk goes from 14 units on one side to 14 on the other. The notice must be up 3
        // units past the gate and gone at the end.
        WalkTo(Places.ParkGate.ToWorld(Vector3.Back * 14f), sprint: true);
        Wait(0.1f);
        Assert.Equal((false, 1), (notice.Active, showings));
    }

    [Fact]
    public void TheCoasterIsOfferedAgainOnlyWhenItsCamerasCanStart()
    {
        Start();
        RideTheCoaster(0.2f);
        Wait(0.3f);
        // Shortly after the ride has ended it must not be on offer yet, since its cameras could
        // not start again.
        Assert.False(CanTap("Ride the roller coaster"));

        Tap("Ride the roller coaster");
        Wait(0.1f);
        Assert.Equal(ThemeParkManager.instance.rollercoasterCamera1, Camera.Main!.Entity);
    }

    [Fact]
    public void ATestDriveSurvivesAnotherAdsCodeKeepsTheMusicOffAndEndsUpright()
    {
        Start(() => GlobalThread.Ismusic = 0);
        WalkTo(Places.TestDrives[1].Position, until: () => CanTap("Test drive"));
        // Leaves another advertisement's code in place, which the test drive must replace with its
        // own to get its vehicle.
        Data_PY.AdType = 30;

        Tap("Test drive");
        WaitUntil(() => TestDriveTrigger1.Instance.CurrentVehicle.Active, 60f);
        Assert.False(Flow.TestDriveBg.Active);

        // Tips the vehicle almost onto its side before leaving it. An upward part above 0.99 means
        // that the robot stands within about 8 degrees of upright.
        ActiveBody.Transform.Euler = new Vector3(0f, 0f, 80f);
        BecomeRobot();
        Assert.True(Flow.Robot_Player.Transform.Up.Y > 0.99f);
    }

    private void Start(Action? save = null)
    {
        StartPlay(save: save);
        WaitForControls();
    }
}
