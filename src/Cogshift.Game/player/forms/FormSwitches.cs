namespace Cogshift.Game.Player;

/// <summary>
/// The ways in and out that <see cref="ConvertionController"/> leaves to the scene, and the keeper of the rule that the
/// player has one body, with that body's controls and a way back.
/// </summary>
public sealed class FormSwitches : Component
{
    public ConvertionController Swap = null!;
    public AnimEventController Ends = null!;

    public Entity FireTruck = null!;

    public ControlCheckPlayer ReturnButtons = null!;

    /// <summary>The return button of the car that was entered through its transformation.</summary>
    public Entity UnfoldCarButton = null!;

    /// <summary>What the two animations that the helicopter and the dragon share show for each of them.</summary>
    public List<Entity> HelicopterActs = [];
    public List<Entity> DragonActs = [];

    public Entity Snake = null!;
    public Entity SnakeControl = null!;
    public Entity SnakeCamera = null!;
    public Entity RobotToSnakeAnimation = null!;
    public Entity SnakeToRobotAnimation = null!;

    /// <summary>Every body but the robot's, and every transformation.</summary>
    public List<Entity> OtherForms = [];

    private const float DragonHeight = 5f;

    private (float Distance, float Height) chase;
    private Entity? shown;
    private Entity? formControls;

    /// <summary>Whether the car was entered through its transformation.</summary>
    public bool CarWasFolded { get; private set; }

    /// <summary>Takes the chosen car, or the first when the chosen one was only a loan.</summary>
    public void TakeCar()
    {
        Swap.StandIn = null;
        if (Swap.SelectedCar == Swap.Car || GlobalThread.Get_isCarBuyied(GlobalThread.SelectedCarIndex) == 1)
        {
            Swap.ConvertToNewTruck();
            return;
        }

        Swap.StandIn = Swap.Car;
        Swap.ConvertToCar();
    }

    public void FoldIntoCar()
    {
        Swap.StandIn = Swap.Car;
        CarWasFolded = true;
        Swap.Begin(Swap.Car, Swap.RobotToCarAnimation);
        Swap.Orbit(Swap.Car);
    }

    public void TakeFireTruck() => WithFireTruck(Swap.ConvertToNewTruck);

    public void LeaveFireTruck() => WithFireTruck(Swap.ConvertNewTruckToRobot);

    public void ToHelicopter()
    {
        CastFlier(dragon: false);
        Swap.ConvertoHeliCoptor();
    }

    public void ToDragon()
    {
        CastFlier(dragon: true);
        Swap.Begin(Swap.Dragon, Swap.RobotToHeliAnimation);
        Swap.Orbit(Swap.Dragon);
        Swap.tpCamera.height = DragonHeight;
    }

    public void DragonToRobot()
    {
        Swap.BeginReturn(Swap.Dragon, Swap.DragonControl, Swap.HeliToRobotAnimation);
        Swap.Orbit(Swap.Robot);
    }

    public void ToSnake()
    {
        Swap.Begin(Snake, RobotToSnakeAnimation);
        Swap.Orbit(Snake);
    }

    public void SnakeActive()
    {
        SnakeCamera.Transform.PlaceAt(Swap.tpCameraObject.Transform);
        Swap.tpCameraObject.Active = false;
        SnakeCamera.Active = true;
        Ends.Arrive(RobotToSnakeAnimation, Snake, SnakeControl);
    }

    public void SnakeToRobot()
    {
        Swap.BeginReturn(Snake, SnakeControl, SnakeToRobotAnimation);
        SnakeCamera.Active = false;
        Swap.tpCameraObject.Active = true;
        Swap.tpCamera.SetTarget(Swap.Robot.Transform);
        Swap.OrbitSoon();
    }

    public void SnakeToRobotActive() => Ends.Return(SnakeToRobotAnimation, SnakeControl);

    protected override void OnStart() => chase = (Swap.Vehicle_cam.Distance, Swap.Vehicle_cam.Height);

    protected override void OnLateFrame()
    {
        var form = ActiveForm();
        ShowHealth(form ?? Swap.Robot);
        if (form is null)
        {
            (CarWasFolded, formControls) = (false, null);
            ShowWayBack(null);
            ResetVehicleCamera();
            return;
        }

        // Timers elsewhere hand the robot and its controls back without asking whether it has changed in the meantime.
        var registry = CurrentControlManager.instance;
        if (Swap.RobotControl.Active && formControls is not null)
        {
            registry.ControlSetter(formControls);
        }

        formControls = registry.CurrentActiveControl;
        Entities.Hide(Swap.Robot, Swap.RobotControl);
        ShowWayBack(form);
    }

    private Entity? ActiveForm()
    {
        foreach (var form in OtherForms)
        {
            if (form.Active)
            {
                return form;
            }
        }

        return null;
    }

    /// <summary>Each body has its own health, and the bar hears only of changes to it.</summary>
    private void ShowHealth(Entity body)
    {
        if (body != shown && body.Find<HealthController>() is { currentHealth: > 0f } health)
        {
            shown = body;
            HealthSliderManager.instance.UpdateHealth(health.currentHealth);
        }
    }

    private void ShowWayBack(Entity? form)
    {
        var isCar = form is not null && Swap.TotalCars.Contains(form);
        UnfoldCarButton.Active = isCar && CarWasFolded;
        ReturnButtons.ConvertNewCarToRobotBtn.Active = isCar && !CarWasFolded;
        ReturnButtons.TruckToRobotBtn.Active = ReturnButtons.TruckWateringBtn.Active = form == FireTruck;
        ReturnButtons.LongTruckToRobotBtn.Active = form == Swap.NewLongTruck;
        ReturnButtons.ConvertBusToRobotBtn.Active = form == Swap.Bus;
        ReturnButtons.ConvertBikeToRobotBtn.Active = form == Swap.Bikee;
    }

    private void ResetVehicleCamera()
    {
        if (!Swap.Vehicle_CamObject.Active)
        {
            Swap.Vehicle_cam.AutoFocus = true;
            (Swap.Vehicle_cam.Distance, Swap.Vehicle_cam.Height) = chase;
        }
    }

    private void WithFireTruck(Action swap)
    {
        Swap.NewTruck = FireTruck;
        swap();
        Swap.NewTruck = null;
    }

    private void CastFlier(bool dragon)
    {
        HelicopterActs.SetActive(!dragon);
        DragonActs.SetActive(dragon);
    }
}
