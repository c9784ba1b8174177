/*
 * Swaps the robot's camera and controls for a ride and back again. Each public method hands its
 * ride's own start or stop call to StartRide or EndRide, which mirror each other: what the first
 * turns off, the second turns on. The parent of the AI enemies is switched with them, except on
 * the roller coaster in training mode.
 */
namespace Cogshift.Game.Level;

// Getting on and off the theme park's rides.
public sealed partial class GameFlow
{
    private const float AdBreakDelay = 1f;

    public void RollerCoasterRider() => StartRide(ThemeParkManager.instance.RollerCoasterRide_Method, !istrainingmode);

    public void FerixWheelRide() => StartRide(FerixWheelHandler.instance.FerixWheelMethod);

    public void DropTowerMethod() => StartRide(DropTowerHandller.instance.DropTowerHandler);

    public void FlyingswingMethod() => StartRide(FlyingSwingHandler.instance.FlyingSwinghandlermethod);

    public void ExitRollerCoasterRider()
    {
        // The same flag is read as on the way in. If it changed during the ride, enemies hidden at
        // the start could stay hidden.
        EndRide(ThemeParkManager.instance.OffRollerCoasterRider, !istrainingmode);
        CountObjective(OpenWorldObjective.RollerCoaster, delayobjecctievpanel);
    }

    public void ExitFerixWheelRide() => EndRide(FerixWheelHandler.instance.OffFerixWheelRide);

    public void ExitDropTower() => EndRide(DropTowerHandller.instance.OffDropTower);

    public void ExitFlyingswing() => EndRide(FlyingSwingHandler.instance.Offflyingswing);

    private void StartRide(Action start, bool switchesEnemies = true)
    {
        tpCamera.Entity.Active = false;
        start();
        RobotControls.Active = false;
        if (switchesEnemies)
        {
            AIManager.instance.AIEnemyParent.Active = false;
        }

        After(AdBreakDelay, Waitforadbreakpanel);
    }

    private void EndRide(Action end, bool switchesEnemies = true)
    {
        tpCamera.Entity.Active = true;
        end();
        RobotControls.Active = true;
        if (switchesEnemies)
        {
            AIManager.instance.AIEnemyParent.Active = true;
        }
    }
}
