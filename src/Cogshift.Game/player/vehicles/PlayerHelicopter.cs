/*
 * Hands four on-screen axes to the base controller as one FlightInput, in the order vertical,
 * horizontal, turn, up.
 */
namespace Cogshift.Game.Player;

/// <summary>The helicopter, flown by the on-screen controls.</summary>
public sealed class PlayerHelicopter : HelicopterController
{
    protected override FlightInput ReadPilot() => new(
        VirtualInputManager.GetAxis("Vertical"),
        VirtualInputManager.GetAxis("Horizontal"),
        VirtualInputManager.GetAxis("Turn"),
        VirtualInputManager.GetAxis("Up"));
}
