/*
 * Builds a level's pause, fail, revive and quest panels and its ad break notice, and holds the row
 * and jingle helpers that the builders share. Build is the way in: it makes the instance with its
 * canvas, then runs the builders one after another. Each wires its buttons to a listener component
 * and stores the root in the flow, the canvas manager or a property, which is how other code finds
 * the panel to show it. Work that depends on a panel opening or closing hangs on WhenSwitched
 * components, so showing or hiding the root is enough to trigger it.
 */
namespace Cogshift.Content.Screens;

/// <summary>The panels that pause, interrupt or end a level.</summary>
public sealed partial class LevelPanels
{
    private const float Width = 520f;
    private const float WideButton = 424f;
    private const float HalfButton = 204f;
    /// <summary>
    /// Two half buttons at plus and minus 110 fill the same width as a wide one: each reaches from
    /// 8 to 212 units off centre, which gives 424 across with a gap of 16.
    /// </summary>
    private const float HalfOffset = 110f;

    private readonly Registries game;
    private readonly Entity canvas;

    private LevelPanels(Registries game)
    {
        this.game = game;
        canvas = game.Scene.Canvas("Panels", PlayOrder.Panels);
    }

    /// <summary>Pays a quest's reward when it is shown.</summary>
    public Entity Quest { get; private set; } = null!;

    /// <summary>Closes the quest-complete panel. What follows is for the quest to bind.</summary>
    public Button QuestContinue { get; private set; } = null!;

    /// <summary>
    /// The private constructor makes this the one way to get an instance, so Quest and
    /// QuestContinue are set before a caller can read them. The HUD is needed for the ad break
    /// alone, which sits on the HUD's dialog layer and not on this canvas.
    /// </summary>
    public static LevelPanels Build(Registries game, Hud hud)
    {
        var panels = new LevelPanels(game);
        panels.AddBackdropCamera();
        panels.AddAdBreak(hud);
        panels.AddQuestComplete();
        panels.AddRevive();
        panels.AddRateUs();
        panels.AddPause();
        panels.AddFail();
        panels.AddWin();
        return panels;
    }

    /// <summary>
    /// A strip with an icon and a name on its left. The right side is left free for the caller's
    /// label, switch or slider.
    /// </summary>
    private static Entity Row(Entity panel, string name, Sprite icon, float y)
    {
        var row = panel.Box(At.Top(0, y, WideButton, 56), Theme.Well).Entity;
        row.Icon(icon, At.Left(16, 0, 30));
        row.Text(name, At.Left(56, 0, 160), 20f, align: TextAlign.Left);
        return row;
    }

    /// <summary>
    /// Returns the label on the right, not the row, so that a listener can write the amount over
    /// the starting "0".
    /// </summary>
    private static Label RewardRow(Entity panel, string name, Sprite icon, float y) =>
        Row(panel, name, icon, y).Text("0", At.Right(20, 0, 140), Theme.HeadingSize, Theme.Yellow, TextAlign.Right);

    /// <summary>
    /// Plays the clip each time the entity it is added to switches on, so a panel needs no sound
    /// call from whoever shows it.
    /// </summary>
    private static WhenSwitched Jingle(SoundClip clip) => new() { On = () => SoundManager.Play(_ => clip) };

    /// <summary>Films a model turning, far above the world, for as long as a screen is shown.</summary>
    private void ShowTurning(Model model, Picture picture, Entity screen)
    {
        // The model stands 3 units in front of the camera, whose far plane of 10 cuts off the
        // world 900 below. The clear background lets the panel show round the model.
        var studio = game.Scene.Add("Studio", Vector3.Up * 900f, active: false);
        model.AddTo(studio, Vector3.Forward * 3f).Add(new DogRotationLevlScript());
        var camera = studio.Add(new Camera { FieldOfView = 28f, FarPlane = 10f, Background = Color.Clear });
        screen.Add(new ExternalRender { particlesCamera = camera, targetImage = picture });
    }

    private void AddBackdropCamera()
    {
        var pivot = game.Scene.Add("Backdrop", Places.ParkSquare);
        // The eye stands 46 units behind the pivot and looks at a point 40 units past it, tilted
        // slightly down from a height of 16 to 10. The camera starts disabled; the rate-us dialogs
        // are among those that switch it.
        var eye = pivot.Child("Backdrop camera", new Vector3(10f, 16f, -46f));
        eye.Transform.Face(pivot.Transform.Position + new Vector3(0f, 10f, 40f));
        game.Canvases._camera = eye.Add(new Camera { Order = -10, Enabled = false });
    }

    private void AddPause()
    {
        var dialog = canvas.Question("Pause panel", "PAUSED", Width, 456, stopsClock: false);
        var panel = dialog.Panel;
        // Made before the listener, which takes its text label, although it is the lowest of the
        // three rows: sound is at 64, volume at 128 and graphics at 192.
        var quality = Row(panel, "Graphics", Icons.Quality, 192);
        var pause = dialog.Root.Add(new PausePanelEventListner
        {
            GraphicsSettingsText = quality.Text("", At.Right(64, 0, 112)),
            isballte = Registries.Mode == GameMode.Arena,
        });
        var sound = Row(panel, "Sound", Icons.Sound, 64);
        pause.SoundScroll = sound.Switch("Sound", At.Right(12, 0), pause.OnClickSoundButton);
        pause.volume_value = Row(panel, "Volume", Icons.Music, 128).Slider("Volume", At.Right(12, 0, 220, 40));
        // The slider is read through the lambda at the time of use, so the icon follows its
        // current value.
        sound.GetChild("Icon").Add(new LoudnessIcon { Volume = () => pause.volume_value.Value });
        // The volume setting is handled when the slider is let go, not at every step of a drag.
        pause.volume_value.Entity.Add(new WhenHeld { Up = pause.SettingVolume });
        quality.IconButton("Lower quality", Icons.Left, At.Right(184, 0, 44), pause.OnClickPrevGraphicsSettingsButton, tone: Tone.Plain);
        quality.IconButton("Higher quality", Icons.Right, At.Right(12, 0, 44), pause.OnClickNextGraphicsSettingsButton, tone: Tone.Plain);

        panel.Button("Resume", At.Bottom(0, 112, WideButton), pause.OnClickResumeMenuButton, Tone.Main, Icons.Play)
            .Keyed(Key.Escape, also: Key.Enter);
        panel.Button("Restart", At.Bottom(-HalfOffset, 32, HalfButton), pause.OnClickRestart, Tone.Plain, Icons.Retry);
        // The one-time character is dropped first, and only then does the menu handler run;
        // Restart leaves that character alone.
        panel.Button("Menu", At.Bottom(HalfOffset, 32, HalfButton), pause.DeletetheOnetimeSelectedCharacter, Tone.Plain, Icons.Home)
            .Then(pause.OnClickMainMenuButton);
        // One root under two references: the flow's own field, and the slot that the canvas
        // manager looks up by the enum's number.
        game.Flow.pause_panel = game.Canvases.AllPanels[(int)MainCanvasManager.Panels.PausePanel] = dialog.Root;
        dialog.Root.Add(new PausePanel());
    }

    private void AddFail()
    {
        // Outside the open world a skip button is offered. It takes 80 units more height, the same
        // as the step between the button rows at 112 and 32.
        var canSkip = Registries.Mode != GameMode.OpenWorld;
        var dialog = canvas.Dialog("Fail panel", "MISSION FAILED", Width, canSkip ? 440 : 360, Theme.Red);
        var panel = dialog.Panel;
        panel.Icon(Icons.Skull, At.Top(0, 60, 72), Theme.Muted);
        panel.Text("Even heroes need a second try.", At.Top(0, 140, WideButton), color: Theme.Muted);
        var fail = dialog.Root.Add(new LosePanelEventListner { TotalText = RewardRow(panel, "Your coins", Icons.Coin, 184) });
        dialog.Root.With(new LosePanel(), Jingle(Sfx.Fail));
        // A failure also closes a revive offer and silences the voice-overs. The revive panel is
        // looked up when this panel opens, not while it is being built.
        dialog.Root.Add(new WhenSwitched { On = () => Entities.Hide(game.Flow.revivepanel, game.VoiceOvers) });
        if (canSkip)
        {
            panel.Button("Skip level", At.Bottom(0, 112, WideButton), fail.OnClickSkipLevelButton, Tone.Reward, Icons.Ad);
        }

        panel.Button("Menu", At.Bottom(-HalfOffset, 32, HalfButton), fail.OnClickMainMenuButton, Tone.Plain, Icons.Home, Key.Escape);
        panel.Button("Retry", At.Bottom(HalfOffset, 32, HalfButton), fail.OnClickRetryButton, Tone.Main, Icons.Retry, Key.Enter);
        game.Canvases.AllPanels[(int)MainCanvasManager.Panels.FailPanel] = dialog.Root;
    }

    private void AddRevive()
    {
        var dialog = canvas.Dialog("Revive panel", "KNOCKED OUT", Width, 376, Theme.Orange);
        var panel = dialog.Panel;
        panel.Icon(Icons.Heart, At.Top(0, 60, 80)).Entity.Pulses(0.08f);
        panel.Text("Watch an ad to get back up with full health.", At.Top(0, 148, 456), 20f, Theme.Muted);
        panel.Button("Revive", At.Bottom(0, 112, WideButton), game.Flow.RevivePlayer, Tone.Reward, Icons.Ad, Key.Enter);
        // The flow handles the refusal first, and then the fail panel is shown.
        panel.Button("Give up", At.Bottom(0, 32, WideButton), game.Flow.youloseintercal, Tone.Quiet, Icons.Flag, Key.Escape)
            .Then(DeathController.ShowFailPanel);
        game.Flow.revivepanel = dialog.Root;
        AddRevivalGlow(dialog.Root);
    }

    /// <summary>Light rises round the robot for a few seconds when the offer closes with it back on its feet.</summary>
    private void AddRevivalGlow(Entity offer)
    {
        var robot = game.Flow.Robot_Player;
        var glow = robot.Emitting(0.1f, BattleEffects.Charge(Palette.HeroGlow, 3f)).Hidden();
        // Sits on the canvas and not on the offer, because it has to run after the offer has been
        // hidden.
        var revival = canvas.Add(new Sheild { shield = glow, Enabled = false });
        offer.Add(new WhenSwitched
        {
            On = () => revival.Enabled = false,
            Off = () => revival.Enabled = !offer.Active && !robot.Get<Animator>().GetBool("isdead"),
        });
    }

    private void AddQuestComplete()
    {
        var dialog = canvas.Dialog("Quest panel", "QUEST COMPLETE", Width, 504, Theme.Green);
        var panel = dialog.Panel;
        panel.Glow(At.Top(0, 36, 160, 160), Theme.Yellow.WithAlpha(0.35f));
        ShowTurning(PickupModels.CoinBag, panel.Photo(Texture.Solid(Color.Clear), At.Top(0, 44, 136, 136)), dialog.Root);
        var (coins, diamonds) = (RewardRow(panel, "Coins", Icons.Coin, 184), RewardRow(panel, "Diamonds", Icons.Diamond, 248));
        // Added before the labels are filled, since the coin and diamond amounts are read from it.
        // They are written once, here; the total is left to the component.
        var quest = dialog.Root.Add(new QuestCompleted { TotalRewardText = RewardRow(panel, "Total", Icons.Gift, 320) });
        (coins.Text, diamonds.Text) = ($"{quest.levelwisecoins}", $"{quest.Diamonds}");
        Quest = dialog.Root.With(Jingle(Sfx.Reward));
        // Quest must be set by now, because the button takes it as the panel to hide. On its own
        // the button only clicks and closes.
        QuestContinue = panel.Button("Continue", At.Bottom(0, 32, WideButton), SoundManager.Click, Tone.Main, Icons.Play, Key.Enter)
            .Hides(Quest);
    }

    private void AddAdBreak(Hud hud)
    {
        var plate = hud.Dialogs.Plate("Ad break", At.Top(0, 152, 264, 64), Widgets.Round, active: false).EasesIn();
        plate.Icon(Icons.Ad, At.Left(20, 0, 36), Theme.Yellow);
        plate.Text("Ad break in", At.Center(0, 0, 136));
        var count = plate.Title("3", At.Right(16, 0, 48), 36f, Theme.Yellow);
        // The flow gets the plate, still hidden, and the component gets the large "3" as the text
        // to count with.
        game.Flow.Adbreakpanel = plate.With(new AdbreakIteration { countertext = count });
    }
}
