/*
 * Feeds the joystick's axes to the creature on each input step, and carries out a requested stop.
 * The request is a flag on LevelHandler that InputStatus sets and InputStep consumes.
 */
namespace Cogshift.Game.Player;

/// <summary>Steers a creature by the on-screen joystick and buttons.</summary>
public sealed class PlayerCreatureInput : CreatureInput
{
    /// <summary>False stops the creature once.</summary>
    public void InputStatus(bool status) => LevelHandler.TigerInput = status;

    protected override bool IsHeld(string button) => VirtualInputManager.GetButton(button);

    protected override void InputStep()
    {
        Horizontal = VirtualInputManager.GetAxis("Horizontal");
        Forward = AlwaysForward ? 1f : VirtualInputManager.GetAxis("Vertical");
        Apply();
        // Comes after Apply, so the zero move has the last word. Setting the flag again limits the
        // stop to one step, and the next one reads the joystick afresh.
        if (!LevelHandler.TigerInput)
        {
            Creature.Move(Vector3.Zero);
            Horizontal = Forward = 0f;
            LevelHandler.TigerInput = true;
        }
    }
}
