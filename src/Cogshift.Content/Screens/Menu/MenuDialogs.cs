/*
 * Builds the settings and exit dialogs and stores their roots in menu.Main, whose handlers, with
 * those of menu.Logs, do the work behind the buttons. In the settings, the toggles go through a
 * Settings component on the dialog's root, while the volume and quality controls call
 * MainMenuManager directly and hand it the slider and marks it needs.
 */
namespace Cogshift.Content.Screens;

/// <summary>The main menu's settings and exit dialogs.</summary>
internal static class MenuDialogs
{
    /// <summary>
    /// Rows are 72 high and start at 64, so the fourth ends at 376 of the panel's 472, leaving 24
    /// above the privacy button.
    /// </summary>
    private const float RowPitch = 80f;

    public static void Build(Entity canvas, Menu menu)
    {
        menu.Main.settingPannel = AddSettings(canvas, menu);
        menu.Main.ExitDialog = AddExit(canvas, menu);
    }

    private static Entity AddSettings(Entity canvas, Menu menu)
    {
        var main = menu.Main;
        var (root, panel, _) = canvas.Dialog("Settings panel", "SETTINGS", 640, 472);
        panel.CloseButton(main.BackfromSettingPannel).Then(menu.Logs.Settingtomm);
        // Settings joins the root only at the end of this method, so the toggles look it up when
        // pressed. Its Volume members serve this row and its Music members the Effects row;
        // handler and on/off marks must stay matched.
        var music = Row(0, Icons.Music, "Music").Toggle("Music", At.Right(16, 0), () => root.Get<Settings>().VolumeOnOff());
        var effects = Row(1, Icons.Bolt, "Effects").Toggle("Effects", At.Right(16, 0), () => root.Get<Settings>().MusicONOFf());
        AddVolume(Row(2, Icons.Sound, "Volume"), main);
        var quality = Row(3, Icons.Quality, "Quality");
        (main.lMark, main.MMark, main.HMark) = (Choice("Low", 1, 2), Choice("Medium", 3, 1), Choice("High", 6, 0));
        panel.Button("Privacy policy", At.Bottom(0, 24, 240, 48), main.PolicyReject, Tone.Quiet, Icons.Shield);
        return root.With(
            new SettingScreen(),
            new MediumBannerCaller { this_obj = root.Child("Ad", active: false).With(new CallRectBanner()) },
            new Settings { VolumeOn = music.On, Volumeoff = music.Off, MusicOn = effects.On, MusicOff = effects.Off });

        Entity Row(int index, Sprite icon, string name)
        {
            var row = panel.Box(At.TopRow(64 + index * RowPitch, 72, 32), Theme.Well.WithAlpha(0.5f)).Entity;
            row.Icon(icon, At.Left(20, 0, 32), Theme.Cyan);
            row.Text(name, At.Left(68, 0, 140), 24f, align: TextAlign.Left);
            return row;
        }

        // Returns the mark, not the button, because MainMenuManager keeps the three marks.
        // Counting from the right, Low has fromRight 2 and sits 240 from the edge, with 8 between
        // neighbours; level is the value passed to SetGraphicQuality.
        Entity Choice(string name, int level, int fromRight)
        {
            var spot = At.Right(16 + fromRight * 112, 0, 104, 48);
            var button = quality.Button(name, spot, () => main.SetGraphicQuality(level), Tone.Quiet);
            var mark = button.Entity.Group("Mark", At.Fill(-3), active: false);
            mark.Add(new Picture { Color = Theme.Yellow, Radius = 17f, Stroke = 3f });
            mark.Box(At.TopRight(-6, -8, 24, 24), Theme.Yellow, Widgets.Round).Entity.Icon(Icons.Tick, At.Fill(5), Theme.Ink);
            return mark;
        }
    }

    /// <summary>The switch beside the slider shows what the sound is doing, and a press mutes it or brings it back.</summary>
    private static void AddVolume(Entity row, MainMenuManager main)
    {
        var slider = main.volume_value = row.Slider("Volume", At.Right(12, 0, 288), main.SettingVolume);
        var mute = Switch("Mute", Icons.Sound, main.MuteEvent);
        mute.GetChild("Face").GetChild("Icon").Add(new LoudnessIcon { Volume = () => slider.Value });
        // The two buttons share one spot and take turns: at exactly 0 Unmute shows, above it Mute,
        // whether the slider was dragged there or set by a press.
        row.Add(new ShownWhile
        {
            Condition = () => slider.Value > 0f,
            Target = mute,
            Otherwise = Switch("Unmute", Icons.Mute, main.UnMuteEvent),
        });

        // The click runs first and the slider then copies the stored sound level, so it picks up
        // whatever the click has saved; the other way round it would show the old level.
        Entity Switch(string name, Sprite icon, Action click) =>
            row.IconButton(name, icon, At.Right(308, 0, 48), click).Then(() => slider.Value = PrefsManager.GetSound()).Entity;
    }

    private static Entity AddExit(Entity canvas, Menu menu)
    {
        var (root, panel, _) = canvas.Dialog("Exit dialog", "LEAVING?", 560, 440, Theme.Red);
        panel.Text("The city still needs you. Your progress is saved.", At.TopRow(64, 32, 32));
        Promotions.AddRandomPick(panel, At.Top(0, 116, 272, 196));
        panel.Button("Stay", At.BottomLeft(32, 32, 236), menu.Main.No, key: Key.Escape).Then(menu.Main.ButtonSound)
            .Then(menu.Logs.Exittomm);
        // Exitgame runs before Yes, so its call is made even if Yes ends the program.
        panel.Button("Quit", At.BottomRight(32, 32, 236), menu.Logs.Exitgame, Tone.Danger, Icons.Power, Key.Enter)
            .Then(menu.Main.Yes);
        return root.With(new ExitScreen(), new MediumBanner());
    }
}
