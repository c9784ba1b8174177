/*
 * Shows queued notices one at a time in a single toast. Add builds the hidden toast and puts this
 * component on its canvas; each frame it waits until hideAt has passed, then takes the next text
 * from Notices.
 */
namespace Cogshift.Content.Screens;

/// <summary>Shows each notice in turn below the banner, for long enough to read it. It takes no presses.</summary>
public sealed class NoticeToast(Entity toast, Label label) : Component
{
    private const float ShortestSeconds = 2f;
    private const float SecondsPerLetter = 0.05f;

    /// <summary>
    /// Starts at 0, so the first notice does not wait.
    /// </summary>
    private float hideAt;

    protected override bool RunsWhilePaused => true;

    public static void Add(Entity parent)
    {
        var canvas = parent.Canvas("Notices", Overlay.Notice);
        var toast = canvas.Group("Toast", At.Top(0, 72, 680, 72), active: false).EasesIn(fromY: 32f);
        toast.Add(new Picture { Color = Theme.Ink, Radius = Theme.SmallCorner, Shadow = 4f, Outline = 2f, OutlineColor = Theme.Yellow });
        toast.Icon(Icons.Info, At.Left(16, 0, 40), Theme.Yellow);
        canvas.Add(new NoticeToast(toast, toast.Text("", At.Inset(72, 8, 16, 8), 20f, align: TextAlign.Left)));
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime < hideAt)
        {
            return;
        }

        // Hidden first, so an empty queue leaves it off; a waiting notice turns it on again within
        // the same frame.
        toast.Active = false;
        if (Notices.TryTake(out var text))
        {
            (label.Text, toast.Active) = (text, true);
            // A text of 40 letters stays for 2 + 40 × 0.05 = 4 seconds.
            hideAt = Clock.RealTime + ShortestSeconds + text.Length * SecondsPerLetter;
        }
    }
}
