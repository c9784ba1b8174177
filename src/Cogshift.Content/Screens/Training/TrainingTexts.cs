/*
 * Holds the title and body text of 36 training pages in one fixed list, where a page's index is
 * its number. Helper methods build the pages whose wording repeats from vehicle to vehicle, and
 * the list is filled once, when the class is initialised. Order is therefore part of the contract:
 * adding, removing or moving an entry renumbers the pages after it.
 */
namespace Cogshift.Content.Screens;

/// <summary>The training's instruction pages. Each has the number of the hint that it explains.</summary>
internal static class TrainingTexts
{
    /// <summary>No cue uses the hint of this number.</summary>
    public const int ClosingPage = 31;

    /// <summary>
    /// Numbers count from 0, which is "Look around". Each Weapons call spreads into two entries, so
    /// the four vehicles' weapon pages take 23 to 30 and "Well done, hero!" lands on 31, the value
    /// of ClosingPage. If the list grows or shrinks before that page, the constant must change with
    /// it.
    /// </summary>
    public static (string Title, string Detail)[] Pages { get; } =
    [
        ("Look around", "Hold a mouse button and drag across the screen to turn the camera."),
        ("Move", "Press W, A, S and D, or drag the joystick, to run about."),
        ("Sprint", "Hold Shift, or the sprint button, to dash where you are looking."),
        ("Shoot", "Hold J, or the fire button. Your guns aim at the enemy in front of you."),
        ("Fire a missile", "Press K, or the missile button. It hits hard, but takes a moment to reload."),
        ("Jump", "Press Space, or the jump button."),
        ("Fire ball", "Press 2, or the fire ball button, to hurl fire at an enemy."),
        ("Aura", "Press 3, or the aura button, to blast everything close to you."),
        ("Shock wave", "Press 4, or the shock wave button, to clear the ground around you."),
        ("Put out the fire", "Hold R, or the water button, until the flames are gone."),
        Change("truck", 'V'),
        WayBack("truck"),
        Change("car", 'V'),
        WayBack("car"),
        Change("bus", 'B'),
        WayBack("bus"),
        Change("bike", 'X'),
        WayBack("bike"),
        ("Test vehicles", "Five odd vehicles wait in the open world. Press Enter, or the button, to see them."),
        Exhibit("Toon car", "Walk up to a test vehicle in the open world to take it for a spin."),
        Exhibit("Burger car", "Fast food at last."),
        Exhibit("Tuk-tuk", "Three wheels are plenty."),
        Exhibit("Quad bike", "Made for kerbs and ramps."),
        .. Weapons("Truck"),
        .. Weapons("Car"),
        .. Weapons("Bus"),
        .. Weapons("Bike"),
        ("Well done, hero!", "That is all there is to learn. The city needs you."),
        ("Time for some fun", "You have seen all five. Press Enter, or the button, to run to the rides."),
        ("Training complete", "Press Enter, or the button, when you are ready to play."),
        ("Roller coaster", "Press E, or the button, to take your seat. Hold on tight!"),
        ("Ferris wheel", "Press E, or the button, and enjoy the view."),
    ];

    /// <summary>
    /// The name stands in mid-sentence after a fixed "a", so pass it in lower case and starting
    /// with a consonant sound: "bus" and 'B' give "Become a bus".
    /// </summary>
    private static (string, string) Change(string vehicle, char key) =>
        ($"Become a {vehicle}", $"Press {key}, or the {vehicle} button. Then drive with W, A, S and D, or the pedals.");

    /// <summary>
    /// These pages share one title, so only the number or the detail tells them apart.
    /// </summary>
    private static (string, string) WayBack(string vehicle) =>
        ("Change back", $"Press T, or the robot button, to turn from the {vehicle} into the robot.");

    /// <summary>
    /// The remark must bring its own full stop, as another sentence follows it after a space.
    /// </summary>
    private static (string, string) Exhibit(string name, string remark) =>
        (name, $"{remark} Press Enter, or the button, for the next one.");

    /// <summary>
    /// Gives guns first, then missiles. The name opens both titles, hence the capital letter.
    /// </summary>
    private static (string, string)[] Weapons(string vehicle) =>
    [
        ($"{vehicle} guns", "Drive toward the enemy and hold J, or the fire button."),
        ($"{vehicle} missiles", "Face the enemy and press K, or the missile button."),
    ];
}
