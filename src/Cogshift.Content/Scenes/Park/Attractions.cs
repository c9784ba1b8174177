/*
 * Connects the park's four rides to the player: a pad in front of each, a button to sit down,
 * another to get off, and the cameras and seated hero for the ride itself. The constructor binds
 * the rides first, which makes their zones and buttons, then gives the sit buttons to the game's
 * flow and adds the handlers to the zones. Pressing a button calls the flow's matching start or
 * exit method. The handlers share one music source, so its settings hold for all four rides.
 */
namespace Cogshift.Content.Scenes;

/// <summary>One ride as the player meets it.</summary>
/// <param name="Zone">The trigger in front of the ride, with its pad.</param>
/// <param name="Riding">On for as long as the player rides.</param>
public sealed record Attraction(Entity Zone, Button Sit, Button GetOff, Entity Riding);

/// <summary>Lets the player on and off the park's four rides.</summary>
public sealed class Attractions
{
    private const float MusicVolume = 0.5f;

    private readonly Registries game;
    private readonly Hud hud;
    private readonly RobotRig robot;
    private readonly Entity root;

    private Attractions(Registries game, Hud hud, RobotRig robot, ParkRides rides)
    {
        (this.game, this.hud, this.robot) = (game, hud, robot);
        // Bind hangs its entities on this root and reads the fields set above, so all of them must
        // be in place before the first ride is bound.
        root = game.Scene.Add("Attractions");
        var flow = game.Flow;
        Coaster = Bind(
            rides.Coaster, new("Roller coaster", Icons.Seat, Palette.Red), flow.RollerCoasterRider, flow.ExitRollerCoasterRider);
        FerrisWheel = Bind(
            rides.FerrisWheel, new("Ferris wheel", Icons.FerrisWheel, Palette.Pink), flow.FerixWheelRide, flow.ExitFerixWheelRide);
        FlyingSwing = Bind(
            rides.FlyingSwing, new("Flying swing", Icons.Seat, Palette.Teal), flow.FlyingswingMethod, flow.ExitFlyingswing);
        DropTower = Bind(
            rides.DropTower, new("Drop tower", Icons.Seat, Palette.Orange), flow.DropTowerMethod, flow.ExitDropTower);
        flow.UIReference = root.Add(new UIReferences
        {
            SitonRollderRidebtn = Coaster.Sit.Entity,
            SitonFerixwheelbtn = FerrisWheel.Sit.Entity,
            SitonFlyingSwingbtn = FlyingSwing.Sit.Entity,
            SitonDropTowerbtn = DropTower.Sit.Entity,
            GatePopup = ParkGate.Notice(hud),
        });
        Park = AddRules(rides);

        // The delegate takes hold of Park as it is now, so this has to follow the assignment
        // above.
        Coaster.Zone.Add(new WhenSwitched { Off = Park.StopToggling });

        // The coaster's cameras start only once the last ride has wound down.
        root.Add(new ShownWhile { Target = Coaster.Sit.Entity.Parent!, Condition = () => !Park.isRunning });
    }

    public Attraction Coaster { get; }
    public Attraction FerrisWheel { get; }
    public Attraction FlyingSwing { get; }
    public Attraction DropTower { get; }
    public ThemeParkManager Park { get; }

    public static Attractions Build(Registries game, Hud hud, RobotRig robot, ParkRides rides) => new(game, hud, robot, rides);

    /// <summary>The chosen hero on a seat, switched off.</summary>
    public static Entity Rider(Entity seat, Movement movement)
    {
        var rider = seat.Child("Rider", active: false);
        // Lowers the hero by a share of the hip height, so that it is the hips and not the feet
        // that come near the seat.
        var hero = rider.Adopt(Hero.Create(), Vector3.Down * Hero.Physique.Hip.Y * ParkRides.SeatedHips);
        hero.Add(new Animator(HeroAnimation.Clip(movement)));
        // Dresses the hero each time the rider is switched on, so a change made in the wardrobe
        // between two rides shows on the next one.
        return rider.With(new WhenSwitched { On = () => Wardrobe.Dress(hero, Wardrobe.Chosen) });
    }

    /// <summary>A camera at a viewpoint, switched off.</summary>
    public static Entity CameraAt(Entity view, float fieldOfView = 60f) =>
        view.Child("Ride camera", active: false).With(new Camera { FieldOfView = fieldOfView, NearPlane = 0.2f });

    private ThemeParkManager AddRules(ParkRides rides)
    {
        // Both pieces are prepared while the park is built, ahead of the first ride that plays
        // them.
        Music.Rides.Prepare();
        Music.Drive.Prepare();
        // Each handler gets this same source together with the piece it should play, so a handler
        // that alters the loop or volume alters it for the others too.
        var music = root.Add(new SoundSource { Loop = true, Volume = MusicVolume });
        FerrisWheel.Zone.Add(new FerixWheelHandler
        {
            Camera = CameraAt(rides.FerrisWheel.View),
            Character = Rider(rides.FerrisWheel.Seat, Moves.Sit),
            ferixaudiosource = music,
            ferixClip = Music.Rides,
        });
        DropTower.Zone.Add(new DropTowerHandller
        {
            Camera = CameraAt(rides.DropTower.View).With(new SpeedRush()),
            Character = Rider(rides.DropTower.Seat, PeopleMoves.Thrilled),
            dropaudiosource = music,
            dropaudioClip = Music.Drive,
        });
        // Kept in a variable because the park's manager refers to it, so the swing's handler must
        // be made before the manager.
        var swing = FlyingSwing.Zone.Add(new FlyingSwingHandler
        {
            isflyingswing = true,
            Camera = CameraAt(rides.FlyingSwing.View),
            Character = Rider(rides.FlyingSwing.Seat, PeopleMoves.Thrilled),
            flyingswingsource = music,
            flyingClip = Music.Rides,
        });
        // The coaster has no separate handler: the manager itself holds its two cameras, one at
        // the front with a wider view of 70 degrees and one at the ride's own viewpoint with the
        // usual 60.
        return Coaster.Zone.Add(new ThemeParkManager
        {
            isRollerCosterRide = true,
            rollercoasterCamera1 = CameraAt(rides.CoasterFront, 70f).With(new SpeedRush()),
            rollercoasterCamera2 = CameraAt(rides.Coaster.View).With(new SpeedRush()),
            Character = Rider(rides.Coaster.Seat, PeopleMoves.Thrilled),
            RollerCoasterAudiosource = music,
            RollerCoasterAudioclip = Music.Drive,
            flywinghandler_ = swing,
            ForceUserInThemePark = ParkGate.Build(root),
        });
    }

    /// <summary>
    /// The ride's site gives the place of the zone, and the invitation gives the name, icon and
    /// pad. The start and end actions are the flow's own methods for this ride.
    /// </summary>
    private Attraction Bind(ParkRide ride, Invitation invitation, Action start, Action end)
    {
        var zone = invitation.Zone(root.Child(invitation.Name));
        zone.Transform.Placement = ride.Site.Boarding;
        // The pad and the zone's collider are switched together, so there is no pad without a
        // working trigger. The choice is made once, when the ride is bound, and is not looked at
        // again if the mode changes.
        var pad = invitation.AddTo(zone);

        // The rides are for free play: a level's clock and its end do not wait for a rider.
        pad.Active = zone.Get<Collider>().Enabled = Registries.Mode == GameMode.OpenWorld || game.Flow.istrainingmode;

        var sit = robot.Buttons.OnFoot.Group($"{invitation.Name} offer")
            .Button($"Ride the {invitation.Name.ToLowerInvariant()}", HudSlots.Prompt, null, Tone.Main, invitation.Icon, Key.E);
        // Starts hidden. The flow's UIReferences holds this button's entity, which lets the ride's
        // rules show it later.
        sit.Entity.EasesIn(fromY: -24f).Active = false;
        var getOff = GetOffButton(hud);
        var riding = root.Child("Riding", active: false).With(new Absence(game.Flow));

        // The steps are chained in the order they should happen: the motion goes back to 0 seconds
        // before the start action, so that each ride begins at the same point, and the way off
        // appears after it.
        sit.Then(SoundManager.Click).Then(() => ride.Motion.Seconds = 0f).Then(start).Shows(riding, getOff.Entity).Hides(pad);
        // The robot is shown again before the end action is called, so that action finds it
        // active. The pad comes back as well, which lets the player ride again.
        getOff.Then(SoundManager.Click).Hides(riding, getOff.Entity).Shows(pad, robot.Entity).Then(end);
        return new Attraction(zone, sit, getOff, riding);
    }

    /// <summary>It starts hidden.</summary>
    internal static Button GetOffButton(Hud hud)
    {
        // Shares the E key with the ride offers but belongs to the main display, while the offers
        // are in the robot's group of buttons for going on foot.
        var button = hud.Main.Button("Get off", HudSlots.Skip, null, Tone.Main, Icons.Exit, Key.E);
        button.Entity.EasesIn(fromY: -24f).Active = false;
        return button;
    }
}
