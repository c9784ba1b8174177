/*
 * Picks the way-back button from the vehicle number when the canvas is enabled. In boss fights and
 * the career it reads GameFlow.CurVehicleNum, so that number has to be assigned beforehand; the
 * open world has a fixed arrangement, and other modes change nothing. The truck has a pair of
 * buttons of its own, which are hidden whenever another vehicle's button is shown.
 */
using VehicleKind = Cogshift.Game.Player.AssignVehicleNum.MyEnum;

namespace Cogshift.Game.Player;

/// <summary>Shows, on the canvas that all vehicles share, the button that leads back from the present one.</summary>
public sealed class ControlCheckPlayer : Component
{
    public required Entity TruckToRobotBtn;
    public required Entity LongTruckToRobotBtn;
    public required Entity ConvertNewCarToRobotBtn;
    public required Entity ConvertBusToRobotBtn;
    public required Entity ConvertBikeToRobotBtn;
    public required Entity TestVehicleToRobot;
    public required Entity TruckWateringBtn;
    public int curmode;

    /// <summary>
    /// For 3 the truck's pair is hidden and the bike's button shown; 4 to 8 share the test
    /// vehicle's button. A number that has no button, such as 10, leaves everything as it was.
    /// </summary>
    public void ActiveControlBtns(int val)
    {
        var button = (VehicleKind)val switch
        {
            VehicleKind.Car => ConvertNewCarToRobotBtn,
            VehicleKind.Bus => ConvertBusToRobotBtn,
            VehicleKind.Bike => ConvertBikeToRobotBtn,
            VehicleKind.LongTruck => LongTruckToRobotBtn,
            _ => AssignVehicleNum.IsTestDrive(val) ? TestVehicleToRobot : null,
        };

        // The truck is tested by itself because its button is null in the switch, just like that
        // of an unknown number.
        if (val == (int)VehicleKind.Truck)
        {
            ActiveOldControl();
        }
        else if (button is not null)
        {
            ActiveNewControl();
            button.Active = true;
        }
    }

    public void ActiveOldControl() => Entities.Show(TruckToRobotBtn, TruckWateringBtn);

    public void ActiveNewControl() => Entities.Hide(TruckToRobotBtn, TruckWateringBtn);

    protected override void OnEnable()
    {
        curmode = GameFlow.Instance._curMode;
        if (curmode is GameMode.BossFight or GameMode.Career)
        {
            ActiveControlBtns(GameFlow.CurVehicleNum);
        }
        else if (curmode == GameMode.OpenWorld)
        {
            TruckWateringBtn.Active = true;
            TruckToRobotBtn.Active = false;
        }
    }

    /// <summary>
    /// Clears these buttons so that one shown for the last vehicle does not remain beside the next
    /// one's.
    /// </summary>
    protected override void OnDisable() =>
        Entities.Hide(ConvertNewCarToRobotBtn, ConvertBusToRobotBtn, ConvertBikeToRobotBtn, LongTruckToRobotBtn);
}
