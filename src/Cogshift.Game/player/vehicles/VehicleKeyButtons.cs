/*
 * Copies a key's state to its pedal button only in a frame where that key goes down or up, so an
 * idle key doesn't overwrite what something else has set on the button.
 */
namespace Cogshift.Game.Player;

/// <summary>Works the car's pedal buttons with the arrow keys and F.</summary>
public sealed class VehicleKeyButtons : Component
{
    public required PedalButton raceButton, brakeButton, leftButton, rightButton, nitroButton;

    protected override void OnFrame()
    {
        Follow(Key.Up, raceButton);
        Follow(Key.Down, brakeButton);
        Follow(Key.Left, leftButton);
        Follow(Key.Right, rightButton);
        Follow(Key.F, nitroButton);
    }

    private static void Follow(Key key, PedalButton button)
    {
        if (Input.WentDown(key) || Input.WentUp(key))
        {
            button.pressing = Input.IsHeld(key);
        }
    }
}
