/*
 * Wires up the robot's forms in one pass: the constructor makes the shared camera, swap
 * controller, switches and car controls, then adds the bodies, and last builds the panel and
 * shortcut buttons that start a change. A press calls a method of Swap or Switches, and a change
 * staged through Animations ends by calling the operation that was handed in for its direction.
 * Bodies and stages are also entered in lists of the level and of Switches, so that code outside
 * can act on them as groups. The order in the constructor matters, because later steps read
 * properties that earlier ones set.
 */
namespace Cogshift.Content.Scenes;

/// <summary>Everything that the robot can turn into: the bodies with their cameras and controls, and the ways in and out.</summary>
public sealed partial class Forms
{
    private readonly Registries game;
    private readonly Hud hud;
    private readonly RobotRig robot;

    private Forms(Registries game, Hud hud, RobotRig robot)
    {
        (this.game, this.hud, this.robot) = (game, hud, robot);
        var root = Scene.Add("Forms");
        // Comes before NewSwap, which copies Camera and its entity into the swap controller; in
        // the other order it would read null.
        Camera = AddVehicleCamera();
        Swap = root.Add(NewSwap(root));
        // Takes the finished Swap, so it has to follow the line above. IsTraining is read once
        // here, so the flow's training flag must be settled before Build is called.
        Switches = root.Add(new FormSwitches { Swap = Swap, Ends = root.Add(new AnimEventController { attraining = IsTraining }) });
        CarControls = new DrivingControls(hud, "Car controls");
        Nitro = CarControls.AddNitro(Camera);
        CarWeapons = CarControls.Canvas.Group("Weapons");
        ReturnButtons = AddCarButtons();

        AddCars();
        AddHeavyVehicles();
        AddMotorbike();
        AddExcavator();
        AddFliers();
        AddWalkers();
        AddSnake();
        // Choices binds its actions to Swap and Switches as they are now, so both must exist by
        // this point.
        Panel = FormPanel.Build(game, hud, robot, Choices(), Switches.TakeCar);
        // Must be set before AddShortcuts, because LockEachOther puts this button among those that
        // each career shortcut hides. It takes slot 0, and the mode shortcuts start at slot 1.
        PanelButton = Shortcut("Transform", Icons.Transform, 0, Key.T, Panel.Open);
        // Runs after the bodies are added, because in the career it attaches a component to the
        // cars, the bus and the bike that Swap holds.
        AddShortcuts();
        ParkSpecialCars();
    }

    public ConvertionController Swap { get; }

    public FormSwitches Switches { get; }

    /// <summary>Follows whichever car was switched on last.</summary>
    public CarCamera Camera { get; }

    /// <summary>Drive whichever car is on.</summary>
    public DrivingControls CarControls { get; }

    /// <summary>The fire and missile buttons of <see cref="CarControls"/>.</summary>
    public Entity CarWeapons { get; }

    /// <summary>Every camera of a form: that of the vehicles, the helicopter's and the snake's.</summary>
    public List<Entity> Cameras { get; } = [];

    public ControlCheckPlayer ReturnButtons { get; }

    public FormPanel Panel { get; }

    public Button PanelButton { get; }

    private PedalButton Nitro { get; }

    private Scene Scene => game.Scene;

    private bool IsTraining => game.Flow.istrainingmode;

    public static Forms Build(Registries game, Hud hud, RobotRig robot) => new(game, hud, robot);

    private ConvertionController NewSwap(Entity root)
    {
        // The flash starts switched off and its EpicToon disabled, so nothing plays until the
        // effect is asked for.
        var flash = robot.Entity.Child("Return flash", active: false);
        FormEffects.AddPoof(flash);
        return new ConvertionController
        {
            tpCamera = robot.Camera,
            tpCameraObject = robot.Camera.Entity,
            Vehicle_cam = Camera,
            Vehicle_CamObject = Camera.Entity,
            Robot = robot.Entity,
            RobotControl = robot.Buttons.Canvas,
            SprintControllerr = robot.Sprint.Entity,
            Epic = robot.Entity.Add(new EpicToon { epiceffect = flash, Enabled = false }),
            FlyEnemyActive = root.Child("Flying enemies", active: false),
            PauseBtn = hud.Pause.Entity,
            aIContoller = root.Add(new AIContoller { player = robot.Entity.Transform, showStatus = false }),
        };
    }

    private CarCamera AddVehicleCamera()
    {
        // One camera entity is shared by the flow, the swap controller and the nitro button, so a
        // change to it reaches all of them.
        var camera = game.Flow.Vehicle_Camera = AddCamera("Vehicle camera");
        return camera.Add(new NitroCamera());
    }

    private Entity AddCamera(string name)
    {
        // Starts switched off, since being tagged as the main camera it would otherwise compete
        // with the robot's own.
        var camera = Scene.Add(name).With(new Camera { NearPlane = 0.2f });
        (camera.Active, camera.Tag) = (false, Tags.MainCamera);
        // A camera made without this entry would be missing for code that goes through Cameras.
        Cameras.Add(camera);
        return camera;
    }

    /// <summary>A camera whose lens sits on a mount: what follows moves the mount, and the lens can shake on it.</summary>
    private (Entity Mount, Camera Lens) AddShakenCamera(string name)
    {
        // Only the mount starts switched off. The lens is its child, so it shows nothing until the
        // mount is on, and the caller gets both: the mount to move and switch, the lens to render
        // with.
        var mount = Scene.Add(name);
        mount.Active = false;
        var lens = mount.Child("Lens").With(new Camera { NearPlane = 0.2f }, new StressReceiver());
        lens.Tag = Tags.MainCamera;
        // The list gets the lens and not the mount, because the lens is the entity that carries
        // the Camera component.
        Cameras.Add(lens);
        return (mount, lens.Get<Camera>());
    }

    /// <summary>Makes a body one of the player's.</summary>
    private Entity Enlist(Entity body)
    {
        // Both lists need the body: the level keeps it as a player, and Switches as a form beside
        // those of Swap. It is returned so that the call can wrap the creation of a body.
        game.Level.Players.Add(body);
        Switches.OtherForms.Add(body);
        return body;
    }

    private AnimEventController Stage(string name)
    {
        // The training flag is copied into the stage's controller here, so a later change of the
        // flow's flag does not reach stages that already exist.
        var stage = Transformations.Stage(Scene, name, IsTraining);
        Switches.OtherForms.Add(stage.Entity);

        // A win cuts a transformation short, or its end would bring a body and its controls back.
        game.Level.Canvases.Add(stage.Entity);
        return stage;
    }

    /// <summary>The animations into a body and out of it, each of which ends with an operation of its own controller.</summary>
    private (Entity In, Entity Out) Animations(
        Entity body, Action<AnimEventController> arrive, Action<AnimEventController> leave, float distance = 9f)
    {
        // Both stages are made first, so that each closure below can hand its own controller to
        // arrive or leave. A body named "Tiger" gives "Robot to Tiger" and "Tiger to robot".
        var (there, back) = (Stage($"Robot to {body.Name}"), Stage($"{body.Name} to robot"));
        // The way in runs from the robot to the body and the way out swaps the two. Either one
        // sets the robot camera's default distance when its act is switched on, 9 unless the
        // caller passes another.
        Act(there, robot.Entity, body, distance, () => arrive(there));
        Act(back, body, robot.Entity, distance, () => leave(back));
        return (there.Entity, back.Entity);
    }

    /// <param name="distance">How far back the camera stands to take in both bodies.</param>
    private Entity Act(AnimEventController stage, Entity from, Entity to, float distance, Action end) =>
        Transformations.Act(stage, from, to, end).With(new WhenSwitched { On = () => robot.Camera.defaultDistance = distance });

    private FormChoice[] Choices()
    {
        // The name falls back to that of the design. Only the sports car overrides it, because its
        // picture comes from the first garage car while its label should stay general.
        static FormChoice Machine(VehicleModel design, Action enter, string? name = null) =>
            new(name ?? design.Name, FormPanel.PictureOf(design.Model), enter);
        static FormChoice Beast(CreatureKind kind, Action enter) => new(kind.Name, FormPanel.PictureOf(kind.Model, 1.25f), enter);
        return
        [
            Beast(CreatureKind.Dino, Swap.ConvertToDino),
            Beast(CreatureKind.Tiger, Swap.ConvertToTiger),
            new("Snake", FormPanel.PictureOf(CreatureModels.Snake(CreatureColors.Hero), 1.25f), Switches.ToSnake),
            Beast(CreatureKind.Dragon, Switches.ToDragon),
            Beast(CreatureKind.Parrot, Swap.ConvertoParrot),
            Beast(CreatureKind.Bee, Swap.ConvertToBee),
            Machine(Vehicles.Helicopter, Switches.ToHelicopter),
            Machine(Garage.Cars[0].Design, Switches.FoldIntoCar, "Sports car"),
            Machine(Vehicles.Motorbike, ToMotorbike),
            Machine(Vehicles.Bike, Swap.ConvertToNewBike),
            Machine(Vehicles.FireTruck, Switches.TakeFireTruck),
            Machine(Vehicles.LongTruck, Swap.ConvertToNewLongTruck),
            Machine(Vehicles.Bus, Swap.ConvertToNewBus),
            Machine(Vehicles.Excavator, Swap.ConvertoExcavator),
        ];
    }

    /// <summary>
    /// Places the button among the robot's on-foot controls, so it belongs to the robot and not to
    /// a vehicle's controls.
    /// </summary>
    private Button Shortcut(string name, Sprite icon, int slot, Key key, Action click) =>
        robot.Buttons.OnFoot.ActionButton(name, icon, HudSlots.Form(slot), key, Theme.Yellow, click);

    /// <summary>The forms that a mode offers at one press. The canvas manager shows those of the mode.</summary>
    private void AddShortcuts()
    {
        // Creates a shortcut that starts hidden and returns its entity, which is what the canvas
        // manager's fields hold.
        Entity Hidden(string name, Sprite icon, int slot, Key key, Action click) =>
            Shortcut(name, icon, slot, key, click).Entity.Hidden();

        // These are made in every mode and only shown later. Some share a place or a key: the car
        // and dragon buttons both use slot 1, and the parrot and dragon both use Z, so those pairs
        // must not be shown together.
        var canvases = game.Canvases;
        canvases.CarTransformBtn = Hidden("To car", Icons.Car, 1, Key.V, Switches.TakeCar);
        canvases.BusTransformBtn = Hidden("To bus", Icons.Bus, 2, Key.B, Swap.ConvertToNewBus);
        canvases.BikeTransformBtn = Hidden("To bike", Icons.Bike, 3, Key.X, Swap.ConvertToNewBike);
        canvases.ParadoTransformationButton1 = Hidden("To parrot", Icons.Parrot, 4, Key.Z, Swap.ConvertoParrot);
        canvases.BatTransformationButton1 = game.Flow.batconversion = Hidden("To dragon", Icons.Dragon, 1, Key.Z, Switches.ToDragon);
        // Training gets neither branch, so its shortcuts have no reporting and no locking. Other
        // modes keep just the hidden buttons made above.
        if (Registries.Mode == GameMode.Career && !IsTraining)
        {
            ReportConversions();
            LockEachOther([canvases.CarTransformBtn, canvases.BusTransformBtn, canvases.BikeTransformBtn,
                canvases.ParadoTransformationButton1]);
        }
        else if (Registries.Mode == GameMode.OpenWorld && !IsTraining)
        {
            // Unlike the buttons above, these two are not hidden at creation. They reuse slots 1
            // and 2 and the keys V and B, so the hidden car and bus buttons must stay hidden in
            // the open world.
            Shortcut("To sports car", Icons.SportsCar, 1, Key.V, Switches.FoldIntoCar);
            game.Flow.ambulanceconversion = Shortcut("To fire truck", Icons.FireTruck, 2, Key.B, Switches.TakeFireTruck).Entity;
        }
    }

    /// <summary>The career counts each conversion into a car, the bus or the bike.</summary>
    private void ReportConversions()
    {
        // Each car gets its own component, and a car added to TotalCars after this call would not
        // be counted.
        Swap.TotalCars.ForEach(car => car.Add(new Custom_ads { vehicleType = Custom_ads.VehicleType.Car }));
        Swap.Bus.Add(new Custom_ads { vehicleType = Custom_ads.VehicleType.Bus });
        Swap.Bikee.Add(new Custom_ads { vehicleType = Custom_ads.VehicleType.Bike });
    }

    private void LockEachOther(Entity[] shortcuts)
    {
        // One cover over the main action is made once and shared by all the shortcuts.
        var cover = robot.Buttons.OnFoot.Box(HudSlots.MainAction, Theme.Scrim, Widgets.Round).Entity.Hidden();
        foreach (var shortcut in shortcuts)
        {
            // A shortcut's list leaves out itself but includes the panel button. With the four
            // career shortcuts, each one gets three others plus the panel button, so four in all.
            // Every entity passed in must carry a Button.
            Button[] others = [.. shortcuts.Where(other => other != shortcut).Select(other => other.Get<Button>()), PanelButton];
            shortcut.Add(new ConversionBtnsState { btntohide = others, JumpCover = cover });
        }
    }
}
