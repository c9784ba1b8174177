/*
 * Puts five pedals on a control canvas and connects them to what is being driven. The constructor
 * makes the buttons; after that DriveCars hands them to a CarPedals component, while Ride feeds a
 * bike directly. AddNitro is optional and adds a sixth button, which has to be made before
 * DriveCars if the car is to have it.
 */
namespace Cogshift.Content.Screens;

/// <summary>A control canvas with steering buttons and pedals.</summary>
public sealed class DrivingControls
{
    private const float SteeringSize = 92f;

    public DrivingControls(Hud hud, string name)
    {
        // Comes first because Pedal adds each button to this canvas.
        Canvas = hud.ControlCanvas(name);
        Left = Pedal("Left", Icons.Left, At.BottomLeft(32, 38, SteeringSize), Key.A, Key.Left, null);
        Right = Pedal("Right", Icons.Right, At.BottomLeft(144, 38, SteeringSize), Key.D, Key.Right, null);
        Throttle = Pedal("Throttle", Icons.Throttle, HudSlots.MainAction, Key.W, Key.Up, Theme.Green);
        Brake = Pedal("Brake", Icons.Brake, HudSlots.Action(0), Key.S, Key.Down, Theme.Red);
        HandBrake = Pedal("Hand brake", Icons.HandBrake, HudSlots.Action(1), Key.Space, Key.None, Theme.Orange);
    }

    public Entity Canvas { get; }

    public PedalButton Left { get; }

    public PedalButton Right { get; }

    public PedalButton Throttle { get; }

    public PedalButton Brake { get; }

    public PedalButton HandBrake { get; }

    /// <summary>Lets whichever car is on answer these pedals.</summary>
    public void DriveCars(PedalButton? nitro = null) =>
        Canvas.Add(new CarPedals
        {
            Throttle = Throttle,
            Brake = Brake,
            Left = Left,
            Right = Right,
            HandBrake = HandBrake,
            Nitro = nitro,
        });

    /// <summary>
    /// Sends the pedals to the bike when one of them is pressed or let go, and not on each frame.
    /// </summary>
    public void Ride(BikeInput bike)
    {
        // Passes on all five states whichever pedal changed, so the bike gets a complete set each
        // time.
        void Pass()
        {
            bike.BikeAccelForward(Throttle.Amount);
            bike.BikeAccelBack(Brake.Amount);
            // Right counts as positive and left as negative, so holding both equally steers
            // straight ahead.
            bike.BikeSteer(Right.Amount - Left.Amount);
            bike.BikeHandBrake(HandBrake.pressing);
        }

        foreach (var pedal in new[] { Left, Right, Throttle, Brake, HandBrake })
        {
            pedal.Entity.Add(new WhenHeld { Down = Pass, Up = Pass });
        }
    }

    /// <summary>Adds the nitro button, which pulls the camera back and draws speed lines.</summary>
    public PedalButton AddNitro(CarCamera camera)
    {
        var nitro = Pedal("Nitro", Icons.Nitro, HudSlots.Action(2), Key.F, Key.None, Theme.Cyan);
        // The emitter hangs from the camera, 11 m ahead of it, and so moves with the view. It
        // starts off, and the one array is shared by the controller and the manager below.
        Entity[] lines = [camera.Entity.Child("Speed lines", Vector3.Forward * 11f, active: false)
            .With(new ParticleEmitter(FormEffects.SpeedLines))];
        Canvas.Add(new NitroController { CamerasReference = camera, Nitrogen = lines, target = 6.4f });
        // Kept in a variable because Release has to tell it when the button is let go.
        var manager = nitro.Entity.Add(new NitroManager { CamerasReference = camera, Nitrogen = lines });
        // The flag is static, so it is not tied to these controls; it stays set from the press
        // until Release clears it.
        nitro.Entity.Add(new WhenHeld { Down = () => MainCanvasManager.NosActive = true, Up = Release });
        // Takes the five pedals as well as the new button, so it can only be made once they all
        // exist.
        Canvas.Add(new VehicleKeyButtons
        {
            raceButton = Throttle,
            brakeButton = Brake,
            leftButton = Left,
            rightButton = Right,
            nitroButton = nitro,
        });
        return nitro;

        // Clears the flag before calling the manager, so OnReleased already finds the nitro off.
        void Release()
        {
            MainCanvasManager.NosActive = false;
            manager.OnReleased();
        }
    }

    /// <summary>
    /// Each pedal answers two keys, with Key.None where there is no second one. The PedalButton
    /// goes on the button's own entity, which is why Ride and AddNitro can add their WhenHeld
    /// through pedal.Entity.
    /// </summary>
    private PedalButton Pedal(string name, Sprite icon, Spot spot, Key key, Key also, Color? color) =>
        Canvas.ActionButton(name, icon, spot, color: color).Keyed(key, At.Bottom(0, -8), also).Entity.Add(new PedalButton());
}
