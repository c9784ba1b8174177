/*
 * Boards each of the four park rides in turn, checks it while it runs, and then walks out through
 * the gate. Ride holds the steps that all of them share, and is told where to board, how to find
 * the rider and how long to let the ride run between pictures. Every ride ends with the robot back
 * under control, which the next walk needs.
 */
namespace Cogshift.Playtest;

/// <summary>Gets on and off all four rides, pauses on each, and leaves by the gate.</summary>
internal sealed class RidesJourney : Journey
{
    private const string GateNotice = "FUNLAND GATE";

    protected override void Play()
    {
        StartPlay();
        WaitForControls();
        Ride(Places.Coaster, "roller coaster", () => ThemeParkManager.instance.Character, 7f);
        Ride(Places.FerrisWheel, "ferris wheel", () => FerixWheelHandler.instance.Character, 8f);
        Ride(Places.DropTower, "drop tower", () => DropTowerHandller.instance.Character, 5.6f);
        Ride(Places.FlyingSwing, "flying swing", () => FlyingSwingHandler.instance.Character, 6f);

        LeaveByTheGate();
    }

    /// <summary>Each side of the arch has its notice, which goes after three seconds, and at once when one walks on.</summary>
    private void LeaveByTheGate()
    {
        var gate = Places.ParkGate;
        // The walk ends as soon as the notice shows, so the robot's place at that moment tells
        // which side greeted it.
        WalkTo(gate.Position, until: () => Shows(GateNotice), sprint: true);
        Expect(RobotPosition.Z > gate.Position.Z, "the park's side of the gate to greet first");
        ReleaseKeys();
        Wait(0.4f);
        Shot("gate");
        Wait(3f);
        Expect(!Shows(GateNotice), "the notice to go by itself");

        WalkTo(gate.ToWorld(Vector3.Back * 6f), until: () => Shows(GateNotice));
        Expect(RobotPosition.Z < gate.Position.Z + 1f, "the city's side to greet in its turn");
        WalkTo(gate.ToWorld(Vector3.Back * 14f));
        Expect(!Shows(GateNotice));
    }

    /// <summary>
    /// The rider comes as a delegate because each ride keeps its own Character, which is looked up
    /// afresh at every use.
    /// </summary>
    private void Ride(RideSite site, string name, Func<Entity> rider, float stretch)
    {
        WalkTo(site.Boarding.Position, within: 7f, sprint: true);
        Wait(0.5f);
        Shot($"{name} pad");
        BoardRide(site, name);
        var highest = 0f;
        for (var i = 1; i <= 3; i++)
        {
            var until = Clock.Time + stretch;
            // The ride goes on for one stretch while the highest point so far is noted each frame;
            // 60 is only the limit on the wait. The coaster is thus watched for three stretches of
            // 7, or 21 seconds, besides the pictures.
            WaitUntil(() => Clock.Time > until, 60f, () => highest = MathF.Max(highest, rider().Transform.Position.Y));
            Expect(Vector3.Distance(Camera.Main!.Transform.Position, rider().Transform.Position) < 12f, "the camera to ride along");
            Shot($"{name} {i}");
        }

        // One moment more than 5 units above the site is enough, in any of the three stretches.
        Expect(highest > site.Position.Y + 5f, $"the {name} to lift its rider");
        Tap("Pause");
        Tap("Resume");
        // Resuming must bring back the ride and not the walking controls, and the wait gives a
        // wrong return time to show.
        Wait(3f);
        Expect(!CanTap("Joystick"), "the controls to stay away after a pause");
        var music = ThemeParkManager.instance.RollerCoasterAudiosource;
        Expect(!Flow.GamePlayBg.Active && music is { IsPlaying: true, Clip.Samples.Length: > 0 }, "only the ride's music");
        Expect(Loudness() > 0f);

        GetOffRide();
        WaitForControls();
        Expect(Camera.Main!.Entity == Flow.Robot_Camera && !rider().Active && Flow.GamePlayBg.Active);
        Face(Places.ParkSquare.Position);
    }
}
