/*
 * Captures two full screens of interface, a grid of the icons and a mock-up with widgets in
 * various states. Each takes a `Load` that builds the canvas and then a `Screen` that captures it,
 * so the order of the calls matters. Icons are found by reflection and need no change here when
 * one is added, while widgets are placed by hand.
 */
using Cogshift.Content.Screens;

namespace Cogshift.Playtest;

/// <summary>Every icon, and one of each widget.</summary>
internal sealed class WidgetsPage : GalleryPage
{
    /// <summary>
    /// Fifteen cells of 84 after a margin of 10 end at 1270 of the page's 1280, so a sixteenth
    /// would not fit.
    /// </summary>
    private const int IconsInRow = 15;

    protected override int Columns => 1;

    protected override (int Width, int Height) Cell => (1280, 720);

    protected override void Fill()
    {
        Load(scene => ShowIcons(scene.Canvas("Icons").Backdrop("Backdrop")));
        Screen("Icons");
        Load(scene => ShowWidgets(scene.Canvas("Widgets")));
        Wait(0.5f);
        Screen("Widgets");
    }

    private static void ShowIcons(Entity page)
    {
        foreach (var (index, icon) in typeof(Icons).GetFields().Index())
        {
            // The remainder gives the column and the quotient the row: icon 17 is in column 2 of
            // row 1, at 10 + 168 = 178 across and 16 + 86 = 102 down. Eight rows end at 702 of
            // 720, so the page has room for 120 icons.
            var cell = page.Group(icon.Name, At.TopLeft(10 + index % IconsInRow * 84, 16 + index / IconsInRow * 86, 84, 84));
            // Every public field of `Icons` has to be a static `Sprite`, or reading or casting it
            // throws.
            cell.Icon((Sprite)icon.GetValue(null)!, At.Top(0, 0, 62));
            cell.Text(icon.Name, At.BottomRow(2, 16), 12f, Theme.Muted);
        }
    }

    private static void ShowWidgets(Entity canvas)
    {
        canvas.Box(At.Fill(), Color.Hex(0x9CCBEE), 0f);
        var dialog = canvas.Group("Half", At.Inset(0, 0, 560, 0)).Dialog("Dialog", "SETTINGS", 600, 560);
        var panel = dialog.Panel;
        dialog.Root.Active = true;
        panel.CloseButton(SceneDirector.Current.Root.MoveToLast);
        panel.Text("The quick robot jumps over 1,234 lazy cars, and this line is long enough to wrap.", At.TopRow(64, 64, 32));
        panel.Toggle("Toggle", At.TopLeft(32, 144), dialog.Root.MoveToLast);
        panel.Switch("Switch", At.TopLeft(152, 144), dialog.Root.MoveToLast).Value = 0f;
        panel.Slider("Slider", At.TopRight(32, 146)).Value = 0.6f;
        Tone[] tones = [Tone.Plain, Tone.Quiet, Tone.Reward, Tone.Danger, Tone.Special, Tone.Main];
        foreach (var (index, tone) in tones.Index())
        {
            // Two to a row, with rows 80 apart: index 3 goes in the second column at 216 + 80 =
            // 296.
            var spot = At.Top(At.Spread(index % 2, 2, 272), 216 + index / 2 * 80, 256);
            // Even places get an icon and the last two, Special and Main, get a key, so the sheet
            // shows buttons with and without each.
            panel.Button("Resume", spot, null, tone, index % 2 == 0 ? Icons.Ad : null, index > 3 ? Key.Enter : Key.None);
        }

        panel.Button("2,500", At.Bottom(0, 24, 256), null, Tone.Main, Icons.Coin).Interactable = false;
        canvas.Counter(Icons.Coin, At.TopRight(280, 32), "12500");
        canvas.Counter(Icons.Diamond, At.TopRight(104, 32), "40");
        canvas.IconButton("Pause", Icons.Pause, At.TopRight(24, 24), null, Key.Escape);
        canvas.Title("VICTORY!", At.TopRight(24, 112, 500), 72f, Theme.Yellow);
        canvas.Text("Text over the world", At.TopRight(74, 216)).Outlined();
        canvas.Bar(At.TopRight(264, 280), Theme.Green, 0.7f);
        canvas.Badge("NEW", At.TopRight(440, 320), Tone.Danger);
        canvas.Ring(At.TopRight(320, 320), Theme.Orange, 10f).Fill = 0.7f;
        canvas.Card("Card", At.TopRight(24, 272, 180, 200), null).Entity.Icon(Icons.Gift, At.Center(0, 0, 120));
        canvas.ActionButton("Jump", Icons.Jump, At.BottomRight(40, 40, 112), Key.Space);
        canvas.ActionButton("Fire", Icons.Fire, At.BottomRight(176, 40, 96), Key.J, Theme.Red);
        canvas.ActionButton("Power", Icons.FireBall, At.BottomRight(296, 40, 72), Key.D1, Theme.Cyan);
    }
}
