/*
 * Sets up the rides that the player can borrow in the park and the way back from them. The
 * constructor makes the handler first, then the shared buttons, the five vehicles, the dino and
 * the wheel tour. A borrowed body goes through Lend, which registers it and makes traffic follow
 * it while it is on. AddSpot builds the pad, the turning exhibit and the starting point, and a
 * rule component joins these to the body. The aliases tell apart two enums that are both called
 * MyEnum.
 */
using SpotKind = Cogshift.Game.Missions.TestDriveSpot.MyEnum;
using VehicleKind = Cogshift.Game.Player.AssignVehicleNum.MyEnum;

namespace Cogshift.Content.Scenes;

/// <summary>The seven spots that lend the player a ride for an ad.</summary>
public sealed partial class TestDrives
{
    private const float TurntableSpeed = 24f;
    private const float StartLift = 0.2f;

    private readonly Registries game;
    private readonly Hud hud;
    private readonly RobotRig robot;
    private readonly Forms forms;
    private readonly CityLife city;
    private readonly TestDriveHandler handler;
    /// <summary>
    /// Indexed by the vehicle kind's number. TukTuk must stay the highest kind passed to
    /// AddVehicle, or the write there runs past the end. Kinds that have no vehicle here stay null.
    /// </summary>
    private readonly Entity?[] flames = new Entity?[(int)VehicleKind.TukTuk + 1];

    private TestDrives(Registries game, Hud hud, RobotRig robot, Forms forms, CityLife city, ParkRide wheel)
    {
        (this.game, this.hud, this.robot, this.forms, this.city) = (game, hud, robot, forms, city);
        // The handler has to exist before the calls below, since the buttons bind its methods and
        // a method cannot be bound to a null object.
        handler = game.Flow.Entity.Add(new TestDriveHandler
        {
            ItemsToDeactive = [robot.Entity, robot.Camera.Entity, robot.Buttons.Canvas],
            ItemsToActive = [forms.Camera.Entity, forms.CarControls.Canvas],
        });
        var back = AddButtons();
        AddVehicles();
        AddDino(back);
        AddWheelTour(wheel);
        Root.Add(new TestDriveVehicles { TestVehicelNos = flames });
        // The mode decides for everything under Root at once. The dino's spot is parented to
        // game.Flow.Dinos instead.
        Root.Active = Registries.Mode is GameMode.OpenWorld or GameMode.Career;
    }

    private Entity Root => game.Flow.TestDeiveVehicles;

    public static TestDrives Build(Registries game, Hud hud, RobotRig robot, Forms forms, CityLife city, ParkRide wheel) =>
        new(game, hud, robot, forms, city, wheel);

    /// <summary>Returns the button that leads back to the robot.</summary>
    private Button AddButtons()
    {
        var offer = robot.Buttons.OnFoot
            .Button("Test drive", HudSlots.Prompt, handler.WatchAdForTestDrive, Tone.Reward, Icons.Ad, Key.E);
        offer.Entity.EasesIn(fromY: -24f).Active = false;

        // Leaving the dino or the wheel hides the second of these, and must take the offer away like any other spot.
        handler.TestDriveAdBtn = handler.GaintRobotPanel = offer.Entity;

        var canvas = game.Flow.canvas2.Canvas("Test drive controls", PlayOrder.Controls, active: false);
        handler.BackToRobotBtn = game.Level.TestVehicleCanvas = canvas;
        game.Level.Canvases.Add(canvas);
        // The puff comes last and reads the robot's position when the button is pressed, so it
        // appears where the handler's two steps have left the robot. AddDino later appends one
        // more step to this same button.
        return FormButtons.WayBack(canvas, handler.TestVehicleToRobotActive).Then(handler.ReactiveTestVehicle)
            .Then(() => Transformations.Poof(robot.Entity.Transform.Position));
    }

    private void AddVehicles()
    {
        var bouncy = Handlings.Nimble with { SpringRate = 1.5f, Sway = 0.55f, EnginePitch = 1.4f };
        // The rule is passed as a function because the display and the starting point do not exist
        // until AddVehicle has built the spot. The place number picks the position, and the two
        // kinds describe the same vehicle to different components, so they must agree.
        AddVehicle(0, Vehicles.ToonCar, bouncy, Sfx.CarEngine, VehicleKind.Toon, (body, display, start) => new TestDriveTrigger
        {
            myEnum = SpotKind.ToonCarPlayer,
            CurrentVehicle = body,
            thisvehicle = display,
            Position = start,
        });

        var wobbly = Handlings.Nimble with { TopSpeed = 22f, Grip = 20f, SpringRate = 1.4f, Sway = 0.7f, EnginePitch = 0.9f };
        AddVehicle(1, Vehicles.BurgerCar, wobbly, Sfx.CarEngine, VehicleKind.Burger, (body, display, start) => new TestDriveTrigger1
        {
            myEnum = SpotKind.BurgerCarPlayer,
            CurrentVehicle = body,
            thisvehicle = display,
            Position = start,
        });

        var putter = Handlings.Runabout with { Sway = 0.3f };
        AddVehicle(2, Vehicles.TukTuk, putter, Sfx.BikeEngine, VehicleKind.TukTuk, (body, display, start) => new TestDriveTrigger2
        {
            myEnum = SpotKind.TukTuk,
            CurrentVehicle = body,
            thisvehicle = display,
            Position = start,
        }).Seat(SmallHero(0.78f), grip: new(0.32f, 1.34f, 0.6f), peg: new(0.26f, 0.62f, 0.5f), crouch: 16f);

        var springy = Handlings.OffRoad with { Mass = 1100f, Acceleration = 16f, TurningRadius = 4f, Agility = 11f };
        AddVehicle(3, Vehicles.Atv, springy, Sfx.BikeEngine, VehicleKind.ATV, (body, display, start) => new TestDriveTrigger3
        {
            myEnum = SpotKind.ATV,
            CurrentVehicle = body,
            thisvehicle = display,
            Position = start,
        }).Seat(SmallHero(0.9f), grip: new(0.4f, 1.42f, 0.3f), peg: new(0.5f, 0.54f, -0.05f), crouch: 28f);

        var zippy = Handlings.Runabout with { TopSpeed = 22f, EnginePitch = 1.5f };
        // Kept in a variable, unlike the others, because the rig is needed twice: to seat the
        // rider and to add a component to its body.
        var scooter = AddVehicle(4, Vehicles.Scooter, zippy, Sfx.BikeEngine, VehicleKind.Scooty, (body, display, start) =>
            new TestDriveTrigger4 { myEnum = SpotKind.Scooty, CurrentVehicle = body, thisvehicle = display, Position = start });
        scooter.Seat(SmallHero(0.8f), grip: new(0.36f, 1.26f, 0.36f), peg: new(0.18f, 0.47f, 0.1f), crouch: 14f);
        scooter.Entity.Add(new Scooty());
    }

    /// <summary>
    /// The rider is dressed each time it is switched on and not when it is built, so it wears what
    /// the player has chosen by then.
    /// </summary>
    private static Entity SmallHero(float scale)
    {
        var hero = Hero.Create();
        hero.Transform.LocalScale = new Vector3(scale);
        return hero.With(new WhenSwitched { On = () => Wardrobe.Dress(hero, Wardrobe.Chosen) });
    }

    private VehicleRig AddVehicle(
        int place, VehicleModel design, Handling handling, SoundClip engine, VehicleKind kind,
        Func<Entity, Entity, Transform, VehicleSpot> rule)
    {
        var rig = VehicleRig.Car(game.Scene, design, handling, engine, kind);
        // Each kind has one slot, so a second vehicle of the same kind would replace the first
        // one's flames.
        flames[(int)kind] = rig.Flames;
        // The weapon buttons are shared with the player's own car form, so they are hidden only
        // while this body is on and are given back when it goes off.
        Lend(rig.Entity).With(
            new DeathController { playerType = PlayerType.Bike },
            new WhenSwitched { On = () => forms.CarWeapons.Active = false, Off = () => forms.CarWeapons.Active = true });

        var invitation = new Invitation(design.Name, Icons.Steering, Palette.Purple) { Radius = 3.2f, Height = design.Size.Y + 1f };
        // The exhibit's girth follows from the vehicle's length: one that is 4 long gets a
        // collider with a radius of 1.6.
        var (spot, display, start) = AddSpot(Root, place, invitation, design.Create(), design.Size.Z * 0.4f);
        spot.Add(rule(rig.Entity, display, start));
        return rig;
    }

    private void AddDino(Button back)
    {
        var view = game.Flow.DinoCamera = game.Scene.Add("Dino camera").With(new Camera { NearPlane = 0.2f });
        (view.Active, view.Tag) = (false, Tags.MainCamera);
        var camera = view.Add(new ThirdPersonCamera { defaultDistance = 9f, height = 3.8f, restHeight = 2.6f, tilt = 14f });
        city.AddSpawner(view);

        var colors = new CreatureColors(Palette.Lime, Palette.HeroDark, Palette.Orange);
        var kind = CreatureKind.Dino with { Name = "Park dino", Model = CreatureModels.Dino(colors) };
        var rig = CreatureRig.Build(game.Scene, hud, kind, camera);
        // The rig needs the camera to be built and the camera needs the rig's body to follow, so
        // the target can be set only now.
        camera.target = rig.Entity.Transform;
        game.Level.Dinoplayer = Lend(rig.Entity).With(
            new DinoPlayer(),
            new AssignVehicleNum { CurrentPlayerType = VehicleKind.DinoPlayer },
            new WhenSwitched { On = () => view.Active = true, Off = () => view.Active = false });
        handler.DinoControls = game.Level.DinoContols = rig.Controls;

        var invitation = new Invitation("Dino", Icons.Dino, Palette.Purple) { Radius = 3.6f, Height = 3.6f };
        // The exhibit is made from the same kind as the dino that is ridden, so the colours and
        // shape on the pad match what the player gets.
        var exhibit = kind.Model.Create("Dino").With(new Animator(kind.Moves.Idle), new DinoNumber());
        var (spot, display, start) = AddSpot(game.Flow.Dinos, 5, invitation, exhibit, 1.3f);
        var rule = spot.Add(new TestDriveTrigger5
        {
            myEnum = SpotKind.Dino,
            CurrentVehicle = rig.Entity,
            thisvehicle = display,
            Position = start,
            DinoCamera = view,
        });
        // The way back is one button for all the vehicles and the dino, so the dino's step also
        // runs when the player leaves a car.
        back.Then(rule.acctive);
    }

    /// <summary>Makes a body one of the player's, which arrives in a cloud of dust and brings the driving music.</summary>
    private Entity Lend(Entity body)
    {
        game.Level.Players.Add(body);
        forms.Switches.OtherForms.Add(body);
        // Traffic must track whichever body the player is in. Going off hands it back to the
        // robot, whichever borrowed body was in use.
        return body.With(new TestDriveSound(), new WhenSwitched
        {
            On = () =>
            {
                Transformations.Poof(body.Transform.Position);
                city.Traffic.Player = body.Transform;
            },
            Off = () => city.Traffic.Player = robot.Entity.Transform,
        });
    }

    /// <summary>A pad with an exhibit turning on it. The pad is lit for as long as its offer stands.</summary>
    private static (Entity Spot, Entity Display, Transform Start) AddSpot(
        Entity parent, int place, Invitation invitation, Entity exhibit, float girth)
    {
        var spot = invitation.Zone(parent.Child($"{invitation.Name} spot"));
        spot.Transform.Placement = Places.TestDrives[place];
        // A girth of g gives a capsule from -0.5g to 2.5g. Sinking its rounded end into the ground
        // keeps it almost at full width where the robot walks into it.
        var display = spot.Child("Display").With(Collider.Capsule(girth, 3f * girth, Vector3.Up * girth));
        display.Layer = Layers.Props;
        display.Adopt(exhibit).Get<ModelRenderer>().DrawDistance = Invitation.DrawDistance;
        // Only the exhibit turns, once in 360 / 24 = 15 seconds. The display, with its collider,
        // stays still.
        display.Add(new Clockwork(seconds => exhibit.Transform.LocalEuler = Vector3.Up * seconds * TurntableSpeed));

        var (zone, pad) = (spot.Get<Collider>(), invitation.AddTo(spot));
        // The rule holds the display and may hide it, so a pad that lights up again also brings
        // its exhibit back.
        pad.Add(new WhenSwitched { On = () => display.Active = true });
        // The zone's collider is the one switch for the offer: disabling it puts out the pad. The
        // check sits on the spot, which stays on when the pad goes dark.
        spot.Add(new ShownWhile { Target = pad, Condition = () => zone.Enabled });
        return (spot, display, spot.Child("Start", Vector3.Up * StartLift).Transform);
    }
}
