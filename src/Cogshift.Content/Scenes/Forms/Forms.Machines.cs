/*
 * Builds the three machines with control canvases of their own. The motorbike and the excavator
 * start from VehicleRig with a custom controller, while the helicopter is put together on a plain
 * body. Each is armed, given its buttons and a way back, enlisted and stored in Swap. The first
 * two also stage their transformations here, but the helicopter's are staged by AddFliers once
 * AddHelicopter has stored it. ToMotorbike reads the rider that AddMotorbike leaves in a field, so
 * the motorbike has to be built first.
 */
namespace Cogshift.Content.Scenes;

// The machines that have controls of their own: the motorbike, the excavator and the helicopter.
public sealed partial class Forms
{
    private const float RiderScale = 0.85f;
    /// <summary>
    /// Applied to the whole entity and again to the wheel radii, so the two stay in step: a wheel
    /// of radius 0.5 becomes 0.8.
    /// </summary>
    private const float ExcavatorScale = 1.6f;

    /// <summary>
    /// Set by AddMotorbike and read by ToMotorbike, which would fail on null before that.
    /// </summary>
    private ModelRenderer rider = null!;

    private void AddMotorbike()
    {
        var rig = VehicleRig.Build(Scene, Vehicles.Motorbike, Sfx.BikeEngine, (_, wheels) => new MotorbikeController
        {
            Handling = Handlings.Bike with { TopSpeed = 27f },
            Wheels = wheels,
        });
        var hero = Hero.Create();
        hero.Transform.LocalScale = new Vector3(RiderScale);
        rider = hero.Get<ModelRenderer>();
        FormArms.Mount(rig.Entity, rig.Model);
        FormBody.Wear(rig.Model, robot.Skins.Bike);
        rig.Seat(hero, grip: new(0.34f, 1.2f, 0.3f), peg: new(0.32f, 0.5f, -0.3f), crouch: 38f);
        rig.Entity.With(new BikeCameraInput { tpCamera = robot.Camera }, new DeathController { playerType = PlayerType.Bike });

        var controls = new DrivingControls(hud, "Motorbike controls");
        // The cast holds because the factory passed to Build above makes a MotorbikeController.
        controls.Ride(rig.Entity.Add(new BikeInput { BikeScript = (MotorbikeController)rig.Vehicle }));
        FormButtons.Fire(controls.Canvas, HudSlots.Power(1));
        FormButtons.Missile(controls.Canvas, HudSlots.Power(2));
        FormButtons.WayBack(controls.Canvas, Swap.ConvertBikeToRobott);
        (Swap.Bike, Swap.BikeControl) = (Enlist(rig.Entity), controls.Canvas);
        (Swap.RobotToBikeAnimation, Swap.BikeToRobotAnimation) =
            Animations(Swap.Bike, end => end.BikeActive(), end => end.BikeToRobotActive(), distance: 6f);
    }

    private void ToMotorbike()
    {
        // The rider takes over the robot's current mesh just before the change, so he looks as the
        // robot does now and not as he did when the scene was built. His material is left alone.
        var worn = robot.Model.Get<ModelRenderer>();
        (rider.Mesh, rider.FarMesh) = (worn.Mesh, worn.FarMesh);
        Swap.ConvertToBike();
    }

    private void AddExcavator()
    {
        // No wheel steers, so turning the excavator doesn't turn its wheels to the side.
        var rig = VehicleRig.Build(Scene, Vehicles.Excavator, Sfx.TruckEngine, (_, wheels) => new CarController
        {
            Handling = Handlings.Digger,
            Wheels = [.. wheels.Select(wheel => wheel with { Radius = wheel.Radius * ExcavatorScale, Steers = false })],
            UsesNitro = false,
        });
        rig.Entity.Transform.LocalScale = new Vector3(ExcavatorScale);
        // The Animator has to be on the entity before FormAttacks.Add below, which fetches it to
        // bind the clip events.
        rig.Entity.With(new Animator(ExcavatorMoves.Controller), new DeathController { playerType = PlayerType.Excavator });
        LetCrushTraffic(rig.Entity);

        var controls = new DrivingControls(hud, "Excavator controls");
        controls.DriveCars();
        // Quake strikes 5 ahead of the body. Sweep has a reach of 0, so it strikes all around the
        // excavator itself.
        CreatureAttack[] attacks = [new(Icons.Smash, FormAttacks.Quake, 5f), new(Icons.Tornado, FormAttacks.Sweep, 0f)];
        // Buttons follow the order of the attacks and take the slots from Power(1) on, so attack 0
        // gets Power(1) and attack 1 gets Power(2).
        Button[] buttons =
            [.. attacks.Select((attack, i) => FormButtons.Attack(controls.Canvas, i, attack.Icon, HudSlots.Power(i + 1)))];

        // The attacks want a joystick to take away. The excavator steers by buttons, so it gives them one that nobody sees.
        var joystick = hud.Joystick(controls.Canvas.Group("Spare", active: false));
        FormAttacks.Add(rig.Entity, attacks, buttons, joystick.Get<Picture>(), standsStill: false);
        FormButtons.WayBack(controls.Canvas, Swap.ConvertExcavatorToRobot);
        (Swap.Excavator, Swap.ExcavatorControl) = (Enlist(rig.Entity), controls.Canvas);
        (Swap.RobotToExcavatorAnimation, Swap.ExcavatorToRobotAnimation) =
            Animations(Swap.Excavator, end => end.ExcavatorActive(), end => end.ExcavatorToRobotActive(), distance: 19f);
    }

    private void AddHelicopter()
    {
        const float HullRadius = 1.3f;
        const float HullLength = 4.4f;
        var body = FormBody.Create(Scene, "Helicopter", new Body
        {
            Mass = 1500f,
            Ploughs = FormBody.Walkers,
            CenterOfMass = Vector3.Up,
        });
        // The capsule lies along the hull and is raised by its own radius, so its underside is
        // level with the body's origin. Without friction it slides along what it touches.
        body.Add(Collider.Capsule(HullRadius, HullLength, Vector3.Up * HullRadius, axis: 2).WithFriction(0f));
        // The obstacle matches the capsule: 2.6 wide and high and 4.4 long.
        body.Add(new NavObstacle { Size = new Vector3(HullRadius * 2f, HullRadius * 2f, HullLength) });
        // The model goes in first, because the rotors and the weapon sockets are looked up on it.
        var model = body.Adopt(Vehicles.Helicopter.Create());
        body.With(
            new PlayerHelicopter
            {
                Hull = model.Transform,
                MainRotor = model.GetChild("Rotor").Transform,
                TailRotor = model.GetChild("TailRotor").Transform,
            },
            new SoundSource(Sfx.Rotor) { Loop = true, PlayOnEnable = true, Volume = 0.5f },
            new DeathController { playerType = PlayerType.HeliCoptor });
        FormArms.Mount(body, model);

        var camera = AddCamera("Helicopter camera");
        // The script's own key is switched off, since the "Change view" button below brings the C
        // key and calls the same script.
        var follow = camera.Add(new CamerFollow
        {
            changeCameraKey = Key.None,
            target = body.Transform,
            smoothFollowSettings = { distance = 11f, height = 7.5f, heightDamping = 4f },
        });
        // The camera goes on and off with the helicopter, so no other code has to switch it.
        body.Add(new WhenSwitched { On = () => camera.Active = true, Off = () => camera.Active = false });

        var controls = hud.ControlCanvas("Helicopter controls");
        hud.Joystick(controls);
        // Climbing and sinking are the two ends of one axis, "Up", at 1 and -1. "Turn" works the
        // same way, with left at -1.
        FormButtons.Axis(controls, "Fly up", Icons.FlyUp, HudSlots.MainAction, Key.Space, "Up", 1f);
        FormButtons.Axis(controls, "Fly down", Icons.FlyDown, HudSlots.Action(2), Key.LeftShift, "Up", -1f);
        FormButtons.Axis(controls, "Turn left", Icons.Left, HudSlots.Power(0), Key.Q, "Turn", -1f);
        FormButtons.Axis(controls, "Turn right", Icons.Right, HudSlots.Power(1), Key.E, "Turn", 1f);
        FormButtons.Fire(controls, HudSlots.Action(0));
        FormButtons.Missile(controls, HudSlots.Action(1));
        controls.ActionButton("Change view", Icons.Camera, HudSlots.Form(1), Key.C, click: follow.CameraButtonClicked);
        FormButtons.WayBack(controls, Swap.ConvertHeliCoptorToRobot);
        (Swap.HeliCoptor, Swap.HeliCoptorControl) = (Enlist(body), controls);
    }
}
