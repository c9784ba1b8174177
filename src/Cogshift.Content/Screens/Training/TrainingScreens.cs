namespace Cogshift.Content.Screens;

/// <summary>The training's pages, hints and arrow, and its ways out.</summary>
internal sealed class TrainingScreens
{
    private const int Hints = 36;
    private const int SkipReward = 52;
    private const float PanelWidth = 376f;

    /// <summary>Half the arrow's size, and how far its middle keeps from the edge of what it points at.</summary>
    private const float ArrowReach = 32f;
    private const float ArrowGap = 60f;
    private const float ArrowBob = 12f;

    /// <summary>The key cap below a control reaches this far past it.</summary>
    private const float CapMargin = 8f;

    private static readonly Vector2[] Compass =
        [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f)))];

    /// <summary>No lesson switches these on. What they hold is shown by the guide, when its turn has come.</summary>
    private static readonly int[] StandingHints = [11, 13, 15, 17, 19];

    private static readonly Clip Swipe = new Clip("Swipe", 2.4f, loop: true)
        .Move("", (0f, Vector3.Left * 110f), (1.2f, Vector3.Right * 110f));

    private readonly Trainingmanager training;
    private readonly Entity canvas;

    private TrainingScreens(Registries game, Hud hud, Trainingmanager training)
    {
        this.training = training;
        canvas = game.Scene.Canvas("Training canvas", PlayOrder.Fade - 1);
        Guide = training.Entity.Add(new TrainingGuide { Training = training, ClosingPage = TrainingTexts.ClosingPage });
        training.istesting = true;
        training.TitleText = [.. TrainingTexts.Pages.Select(page => page.Title)];
        training.DetailText = [.. TrainingTexts.Pages.Select(page => page.Detail)];
        training.btn = [.. Enumerable.Range(0, Hints).Select(i => canvas.Group($"Hint {i}", active: StandingHints.Contains(i)))];

        var unused = canvas.Group("Unused page", active: false);
        training.page = [OpeningPage(), LookPage(), InstructionPanel(), ShowPage(), unused, unused, FinalPage()];
        AddArrow();
        AddRewardPopup(hud);
        AddWaysOut(game.Scene, hud);
    }

    public TrainingGuide Guide { get; }

    private static Spot PanelSpot => At.TopLeft(24, 24, PanelWidth, 184);

    public static TrainingScreens Build(Registries game, Hud hud, Trainingmanager training) => new(game, hud, training);

    /// <summary>A hidden ring that throbs round a control.</summary>
    public Entity Halo(Entity parent, Entity control, float? size = null)
    {
        var halo = parent.Group("Halo", At.Center(), active: false);
        halo.Ring(At.Center(0, 0, size ?? control.Rect.Size.X + 24f), Theme.Yellow, 5f).Entity.Pulses(0.08f);
        return halo.With(new Clockwork(_ => halo.Rect.Position = control.Rect.Position));
    }

    private static void AskForSkip() => PanelActions.AskForReward(SkipReward, "SkipTutorial_rewarded");

    private Entity OpeningPage()
    {
        (Sprite Icon, string Name)[] topics =
            [(Icons.Sprint, "Move"), (Icons.Gun, "Fight"), (Icons.Transform, "Transform"), (Icons.FerrisWheel, "Ride")];
        var dialog = canvas.Dialog("Opening page", "TRAINING", 600, 400);
        dialog.Panel.Text(
            "Welcome, hero! Press what the arrow points at, and earn coins and diamonds as you learn.", At.Top(0, 60, 520, 64));
        foreach (var (i, (icon, name)) in topics.Index())
        {
            var tile = dialog.Panel.Tile(name, At.Top(At.Spread(i, topics.Length, 132), 144, 120, 128));
            tile.Icon(icon, At.Top(0, 16, 60), Theme.Yellow);
            tile.Text(name, At.BottomRow(12, 28), 18f);
        }

        dialog.Panel.Button("Skip it all", At.Bottom(-132, 32, 252), AskForSkip, Tone.Reward, Icons.Ad);
        dialog.Panel.Button("Begin", At.Bottom(132, 32, 252), training.Skipbtn, Tone.Main, Icons.Play, Key.Enter)
            .Then(SoundManager.Click);
        return dialog.Root;
    }

    private Entity LookPage()
    {
        var guidance = canvas.Title("Welcome to the training ground", At.Center(0, 150, 720, 56), 40f).Entity.Hidden();
        var hand = training.btn[0].Group("Gesture", At.Center(0, -150, 88, 88)).With(new Animator(Swipe));
        hand.Icon(Icons.Hand, At.Center(0, 0, 88)).Outlined();
        var manager = canvas.Add(new TutorialManager { Guidancetext = guidance, camMovement = training.btn[0] });
        training.btn[32].Add(new WhenSwitched { On = manager.Step1 });
        canvas.GetChild("Opening page").Add(new WhenSwitched { On = () => guidance.Active = false });

        var page = canvas.Group("Look page", active: false);
        page.Icon(Icons.Left, At.Center(-190, -150, 48), Theme.Yellow).Outlined();
        page.Icon(Icons.Right, At.Center(190, -150, 48), Theme.Yellow).Outlined();
        return page;
    }

    private Entity InstructionPanel()
    {
        var text = Card(canvas, "Instructions");
        (training.Title, training.Details) = (text.title, text.Detail);
        text.Entity.Active = false;
        return text.Entity;
    }

    /// <summary>Its first child comes on later than the page, with the button that goes on.</summary>
    private Entity ShowPage()
    {
        var page = canvas.Group("Closing page", active: false);
        page.Group("Way on", active: false);
        Card(page, "Closing words");
        return page;
    }

    private Entity FinalPage()
    {
        var page = canvas.Group("Final page", active: false);
        Card(page, "Final words");
        return page;
    }

    /// <summary>A card that shows the present page, and how far the training has come.</summary>
    private PickText Card(Entity parent, string name)
    {
        var card = parent.Panel(name, PanelSpot).EasesIn(fromX: -120f);
        card.Icon(Icons.Training, At.TopLeft(20, 18, 36), Theme.Yellow);
        var progress = card.Bar(At.Bottom(0, 16, PanelWidth - 40f, 14), Theme.Green);
        card.Add(new Clockwork(_ => progress.Fill = Progress()));
        var title = card.Text("", At.TopLeft(68, 16, PanelWidth - 88f, 40), Theme.HeadingSize, Theme.Yellow, TextAlign.Left);
        var tick = card.Group("Done", At.TopRight(-12, -12, 52, 52), active: false).Pulses();
        tick.Box(At.Fill(), Theme.Green, Widgets.Round).Entity.Icon(Icons.Tick, At.Center(0, 0, 30));
        card.Add(new Acknowledgement(training, title, tick));
        return card.Add(new PickText
        {
            title = title,
            Detail = card.Text("", At.Inset(20, 60, 20, 36), 20f, align: TextAlign.Left),
        });
    }

    /// <summary>The share of the steps taken. Looking about and moving ask for no button, so they are steps of their own.</summary>
    private float Progress()
    {
        const int FreeSteps = 2;
        var taken = Guide.Answered + Math.Min(training.Count, FreeSteps) + 1f;
        return taken / (Guide.Cues.Count + FreeSteps + 1f);
    }

    private void AddArrow()
    {
        var holder = training.Pointing_Arrow = canvas.Group("Pointing arrow", active: false);
        var arrow = holder.Icon(Icons.Arrow, At.Center(0, 0, 2f * ArrowReach), Theme.Yellow).Outlined(4f).Entity;
        holder.Add(new Clockwork(seconds =>
        {
            arrow.Active = Guide.Awaited is not null;
            if (Guide.Awaited is { } cue)
            {
                var control = cue.Control.Entity.Rect;
                var isWide = control.Size.X > 2f * control.Size.Y;
                var gap = control.Size.X / 2f + ArrowGap;
                var way = isWide ? -Vector2.UnitX : Approach(cue, control.Position, gap);
                arrow.Rect.Position = control.Position - way * (gap + ArrowBob * MathF.Sin(7f * seconds));
                arrow.Transform.LocalEuler = new Vector3(0f, 0f, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
            }
        }));
    }

    /// <summary>
    /// The way in which the arrow points. It comes from the middle of the screen, unless it would lie on another control there,
    /// which a newcomer would take for the one meant.
    /// </summary>
    private Vector2 Approach(TrainingCue cue, Vector2 target, float gap)
    {
        var inward = target == Vector2.Zero ? -Vector2.UnitY : Vector2.Normalize(target);
        var (best, bestScore) = (inward, Score(inward));
        foreach (var way in Compass)
        {
            if (Score(way) is var score && score > bestScore)
            {
                (best, bestScore) = (way, score);
            }
        }

        return best;

        // Any clear way beats every crowded one, and of the clear ones, that nearest the inward way wins. The arrow bobs, and
        // a slanted one takes up more room.
        float Score(Vector2 way)
        {
            var reach = ArrowReach * (MathF.Abs(way.X) + MathF.Abs(way.Y));
            var room = MathF.Min(Room(cue, target - way * (gap - ArrowBob), reach), Room(cue, target - way * (gap + ArrowBob), reach));
            return room >= 0f ? 10f + Vector2.Dot(way, inward) : room;
        }
    }

    /// <summary>How far an arrow of that reach at this point keeps from the edges of the screen and the other controls shown.</summary>
    private float Room(TrainingCue cue, Vector2 point, float reach)
    {
        var half = Ui.CanvasSize / 2f - new Vector2(reach);
        var room = MathF.Min(half.X - MathF.Abs(point.X), half.Y - MathF.Abs(point.Y));
        foreach (var other in Guide.Cues)
        {
            if (other.Control != cue.Control && other.Control.Entity.IsActiveInScene)
            {
                var area = other.Control.Entity.Rect.Area.Grown(reach + CapMargin);
                var outside = Vector2.Max(area.Min - point, point - area.Max);
                var distance = outside.X > 0f || outside.Y > 0f
                    ? Vector2.Max(outside, Vector2.Zero).Length()
                    : MathF.Max(outside.X, outside.Y);
                room = MathF.Min(room, distance);
            }
        }

        return room;
    }

    private void AddRewardPopup(Hud hud)
    {
        const float Seconds = 2f;
        var popup = training.CoinGetText = hud.Dialogs.Plate("Reward", At.Top(0, 80, 280, 104), active: false).EasesIn();
        popup.Title("WELL DONE!", At.TopRow(8, 40), 30f, Theme.Green);
        popup.Counter(Icons.Coin, At.Bottom(-60, 14, 96, 34), $"+{Trainingmanager.LessonCoins}");
        popup.Counter(Icons.Diamond, At.Bottom(68, 14, 96, 34), $"+{Trainingmanager.LessonDiamonds}");
        var hider = popup.Add(new TextOff());
        popup.Add(new WhenSwitched { On = () => hider.After(Seconds, hider.OffMe) });
        popup.Add(new WhenSwitched { On = () => SoundManager.Play(_ => Sfx.Reward) });
    }

    private void AddWaysOut(Scene scene, Hud hud)
    {
        var loading = training.LoadingPanel = scene.Canvas("Leaving", Overlay.Loading, active: false)
            .With(new Trainingtogameplay());
        var backdrop = loading.Backdrop("Backdrop");
        backdrop.Icon(Icons.Settings, At.Center(0, 96, 104), Theme.Yellow).Entity.Add(new Spinner());
        backdrop.Title("OFF YOU GO, HERO!", At.Center(0, -8, 720, 64));
        backdrop.Button("Play now", At.Center(0, -112, 280), training.StartGamePlay, Tone.Main, Icons.Play);

        training.SkipTutorialBtn = hud.Dialogs
            .Button("Skip training", At.Bottom(0, 20, 208, 44), training.Skip_Tutorial, Tone.Quiet, Icons.Skip).Entity;
        training.Skipped += () => loading.Active = true;
    }

    /// <summary>Ticks a card off as soon as the player has done what it asks, since its lesson goes on for a while.</summary>
    private sealed class Acknowledgement(Trainingmanager training, Label title, Entity tick) : Component
    {
        private bool wasTeaching;
        private string? ticked;

        protected override void OnEnable() => (wasTeaching, ticked, tick.Active) = (training.IsTeaching, null, false);

        protected override void OnFrame()
        {
            ticked = !training.IsTeaching ? null : wasTeaching ? ticked : title.Text;
            wasTeaching = training.IsTeaching;
            tick.Active = title.Text == ticked;
        }
    }
}
