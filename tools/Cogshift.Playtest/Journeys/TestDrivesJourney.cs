/*
 * Takes the test drives at spots 0 to 6, each paid for with an ad. The first start of play serves
 * spots 0, 2, 3 and 4, and the second serves 1, 5 and the wheel at 6. Accept gets the offer and is
 * shared by Drive and by TourTheWheel, which has views to wait for and no driving. Each drive must
 * hand back the robot before the next walk can begin. Becoming a bus at the end shows that the
 * drives leave ordinary vehicles armed.
 */
namespace Cogshift.Playtest;

/// <summary>Takes each of the seven test drives by its ad, moves, and returns to the robot.</summary>
internal sealed class TestDrivesJourney : Journey
{
    private const string Offer = "Test drive";

    protected override void Play()
    {
        StartPlay(city: true);
        WaitForControls();
        Drive(0, Vehicles.ToonCar.Name);
        Drive(2, Vehicles.TukTuk.Name);
        Drive(4, Vehicles.Scooter.Name);
        Drive(3, Vehicles.Atv.Name);

        StartPlay();
        WaitForControls();
        Drive(1, Vehicles.BurgerCar.Name);
        Drive(5, "Park dino");
        TourTheWheel();

        Become("Bus");
        Expect(CanTap("Fire"), "an ordinary vehicle to have its guns after the test drives");
    }

    private void Accept(int spot, string name)
    {
        var place = Places.TestDrives[spot].Position;
        // The walk first stops 9 units short for a picture of the spot, and then goes on until the
        // offer appears.
        WalkTo(place, within: 9f, sprint: true);
        Face(place);
        Shot($"{name} spot");
        WalkTo(place, until: () => CanTap(Offer));
        // Read before the tap, so that the wait sees this ad and not an earlier one.
        var ads = AdsWatched;
        Tap(Offer);
        WaitUntil(() => AdsWatched > ads);

        // Asking for the fire truck in the moment before the drive must not give a second body.
        Press(Key.B);
        Wait(0.4f);
        Expect(!Flow.Robot_Player.Active && LevelHandler.instance.Players.Count(body => body.Active) <= 1, "the drive alone");
    }

    private void Drive(int spot, string name)
    {
        Accept(spot, name);
        ExpectEqual(name, ActiveBody.Name);
        Wait(1f);
        Shot($"{name} start");
        var start = BodyPosition;
        // The drive has 6 seconds to get more than 14 units from where it began.
        HoldUntil(() => LevelDistance(start, BodyPosition) > 14f, [Key.W], 6f);
        Shot($"{name} moving");
        Expect(Flow.TestDriveBg.Active && !Flow.GamePlayBg.Active);
        // Only bodies with wheels fire and pull up here. Pulling up matters because the end
        // position is read next, and the robot must appear within 3 units of it.
        if (ActiveBody.Find<WheeledVehicle>() is not null)
        {
            Hold(0.2f, Key.W, Key.F);
            PullUp();
        }

        var end = BodyPosition;
        BecomeRobot();
        Expect(LevelDistance(end, RobotPosition) < 3f, "the robot to stand where the drive ended");
        Expect(ActiveBody == Flow.Robot_Player && Camera.Main!.Entity == Flow.Robot_Camera && Flow.GamePlayBg.Active);
    }

    private void TourTheWheel()
    {
        var place = Places.TestDrives[6];
        // The offer is first walked away from, to see that it goes, and Accept then comes back for
        // it.
        WalkTo(place.Position, until: () => CanTap(Offer), sprint: true);
        WalkTo(place.ToWorld(Vector3.Forward * 10f));
        Expect(!CanTap(Offer), "the offer to stay behind at its spot");

        Accept(6, "wheel");
        // The views are awaited in the order of the list, each for up to 30 seconds, so one that
        // is left out or never shown fails the tour.
        foreach (var (i, view) in The<SwingController>().Cameraview.Index())
        {
            WaitUntil(() => Camera.Main!.Entity == view, 30f);
            Wait(4f);
            Shot($"wheel view {i + 1}");
        }

        Expect(TestDriveHandler.Instance.RobotPlayer.Transform.Position.Y > 30f && Flow.ferrisbg.Active);
        GetOffRide();
        WaitForControls();
        Expect(Camera.Main!.Entity == Flow.Robot_Camera && Flow.GamePlayBg.Active && !Flow.ferrisbg.Active);
    }
}
