/*
 * Walks the Tour table in order within a single launch, since a row's taps start from the screen
 * the row before left open. At each screen it goes through the window sizes, checks that the
 * controls fit, and takes a picture. Inserting or moving a row therefore means mending the taps of
 * the row after it.
 */
namespace Cogshift.Playtest;

/// <summary>Every screen of the menu can be reached, with none of its controls cut off, in windows of three shapes.</summary>
internal sealed class MenuTourJourney : Journey
{
    /// <summary>
    /// At a height of 720 these are 4:3, 7:3 and 16:9. The last size stays in force while the next
    /// screen is opened.
    /// </summary>
    private static readonly Vector2[] Windows = [new(960, 720), new(1680, 720), new(1280, 720)];

    /// <summary>Each screen, and what is tapped to get there from the one before.</summary>
    private static readonly (string Screen, string[] Taps)[] Tour =
    [
        ("privacy", []),
        ("daily", ["Accept"]),
        ("main", ["Close"]),
        ("settings", ["Settings"]),
        ("exit", ["Close", "Exit"]),
        ("more games", ["Stay", "More games"]),
        ("store", ["Close", "Store"]),
        ("heroes", ["Back", "Heroes", "Strip/Blaze"]),
        ("elites", ["Elites", "Magma"]),
        ("modes", ["Back", "PLAY"]),
        ("areas", ["OPEN WORLD"]),
        ("levels", ["Close", "CAREER"]),
        ("arena levels", ["Back", "BATTLE ARENA"]),
        ("match", ["Level 7"]),
    ];

    protected override void Play()
    {
        Launch(SceneCatalogue.Menu, () =>
        {
            Store.SetInt("Frommainmenu", 1);
            Store.SetInt("Parrot", 3);
            Store.SetInt("CheckCurrentTimeCount", 1);
        });
        foreach (var (screen, taps) in Tour)
        {
            Array.ForEach(taps, name => Tap(name));
            Wait(screen == "match" ? 10f : 2f);
            foreach (var window in Windows)
            {
                WindowSize = window;
                // The layout needs a frame to follow the new window size before it is measured.
                Frames(1);
                ExpectNothingCutOff();
                Shot($"{screen} {window.X}");
            }
        }
    }

    private static void ExpectNothingCutOff()
    {
        var screen = Rect.Around(Vector2.Zero, Ui.CanvasSize).Grown(0.5f);
        // Controls inside a scroll view are left out, as they may rightly lie beyond the edge
        // until scrolled to.
        foreach (var control in Ui.Controls().Select(control => control.Entity).Where(control => control.FindAbove<ScrollView>() is null))
        {
            Expect(screen.Contains(control.Rect.Area.Min) && screen.Contains(control.Rect.Area.Max), $"{control} to fit on the screen");
        }
    }
}
