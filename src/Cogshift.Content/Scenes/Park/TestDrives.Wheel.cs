/*
 * Wires up the wheel tour around one entity that is hidden until the tour runs. The spot's trigger
 * gets that entity as its Swing, and so do the sound and the camera controller. Switching it on
 * rewinds the wheel, and while it is on its clock launches the fireworks. Views supplies the four
 * cameras, three of which follow paths computed from the seconds since they were last switched
 * off.
 */
namespace Cogshift.Content.Scenes;

// The tour on the big wheel: a filmed ride with fireworks.
public sealed partial class TestDrives
{
    private const float ViewSeconds = 7f;
    private const float FireworkInterval = 0.7f;

    private static readonly Template Firework = RobotEffects.Once("Firework", RobotEffects.Firework);

    private static Vector3 Hub => Places.FerrisWheel.Position + Vector3.Up * RideModels.HubHeight;

    private void AddWheelTour(ParkRide wheel)
    {
        var tour = game.Scene.Add("Wheel tour").Hidden();
        var getOff = Attractions.GetOffButton(hud).Then(SoundManager.Click).Then(handler.FerrisToRobotActive);
        handler.FerrisControll = getOff.Entity;
        handler.RobotPlayer = Attractions.Rider(wheel.Seat, PeopleMoves.Thrilled);

        var invitation = new Invitation("Firework tour", Icons.FerrisWheel, Palette.Purple) { Radius = 2.6f, Height = 3.6f };
        var (spot, _, _) = AddSpot(Root, 6, invitation, ParkProps.Rockets.Create("Rockets"), 0.6f);
        // The constructor switches Root on in career mode as well, so this spot needs its own test
        // to stay out of that mode.
        spot.Active = Registries.Mode == GameMode.OpenWorld;
        var rule = game.Flow.ferristrigger = spot.Add(new TestDriveTrigger6
        {
            myEnum = TestDriveSpot.MyEnum.Ferris,
            Ferris = wheel.Seat.Parent!,
            FerrisinitialPosition = Root.Child("Platform", Hub + Vector3.Down * RideModels.WheelRadius).Transform,
            RobotPosition = wheel.Seat.Transform,
            Swing = tour,
        });
        // This has to come after the rule is assigned, because Rewind captures it. Rewinding
        // whenever the tour is switched on makes every ride start from the same point of the turn.
        tour.With(
            new WhenSwitched { On = Rewind },
            new Absence(game.Flow),
            new TestDriveSound { isferriswheel = true, Swing = tour },
            new SwingController
            {
                isgameplay = true,
                RobotPlayer = handler.RobotPlayer,
                delay = ViewSeconds,
                Cameraview = Views(wheel),
            });
        AddFireworks(tour);

        void Rewind()
        {
            wheel.Motion.Seconds = 0f;
            rule.FerrisResetPosition();
        }
    }

    /// <summary>The rider, the whole wheel, the rider from above, and what the rider sees.</summary>
    private static Entity[] Views(ParkRide wheel)
    {
        var seat = wheel.Seat.Transform;
        // Over a view's 7 seconds the second camera swings from yaw 205 to 163 and climbs from 14
        // below the hub to level with it. The third drifts from 7 to 14 beside the seat. The last
        // looks from behind the rider along the line of the gate, from -50 to 62. Positions are
        // read on each tick, so the shots follow the moving seat.
        return
        [
            Attractions.CameraAt(wheel.View),
            Moving(t => (Hub + Vector3.FromYaw(205f - 6f * t) * 58f + Vector3.Up * (2f * t - 14f), Hub + Vector3.Up * 4f)),
            Moving(t => (seat.Position + new Vector3(7f + t, 3.5f, 9f), seat.Position + new Vector3(0f, 1f, -4f))),
            Moving(t => (seat.Position + new Vector3(0f, 1.5f, -3.6f), Places.ParkGate.ToWorld(new(16f * t - 50f, 20f, 0f)))),
        ];

        Entity Moving(Func<float, (Vector3 Eye, Vector3 Target)> path)
        {
            var camera = Attractions.CameraAt(wheel.Motion.Entity);
            var dolly = camera.Add(new Clockwork(seconds =>
            {
                var (eye, target) = path(seconds);
                camera.Transform.Place(eye, Quaternion.Facing(target - eye));
            }));
            // Without this the path would go on from where it stopped, and the next showing would
            // begin in the middle of the shot.
            return camera.With(new WhenSwitched { Off = () => dolly.Seconds = 0f });
        }
    }

    private static void AddFireworks(Entity tour)
    {
        // This is a time on the clock below, so the two must be rewound together: if the clock
        // alone went from 30 back to 0, there would be no fireworks for about 30 seconds.
        var next = 0f;
        tour.Add(new Clockwork(seconds =>
        {
            if (seconds < next)
            {
                return;
            }

            // Counting from the present moment and not from the last due time means that a long
            // frame delays one firework and does not release a burst.
            next = seconds + FireworkInterval;
            var offset = new Vector3(Dice.Range(-34f, 34f), Dice.Range(30f, 62f), Dice.Range(-50f, 16f));
            Firework.Spawn(Places.FerrisWheel.Position + offset).Transform.LocalScale = new Vector3(2f);
            Sound.Play(Sfx.Explosion, 0.15f, Dice.Range(1.3f, 1.8f));
        }));
    }
}
