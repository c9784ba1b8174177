namespace Cogshift.Playtest;

/// <summary>
/// Looks at the play screen of every mode, in a car, as a creature and behind each panel, in windows of three shapes.
/// Nothing may be cut off by the edges, and no two parts of it may overlap.
/// </summary>
internal sealed class HudJourney : Journey
{
    /// <summary>A part that covers more of the screen than this is a backdrop, such as a glare or a panel's shade.</summary>
    private const float Backdrop = 0.3f;

    /// <summary>A form of each kind of controls.</summary>
    private static readonly string[] Forms = ["Sports car", "Fire truck", "Motorbike", "Helicopter", "Dino", "Dragon", "Bee", "Snake"];

    private static readonly Vector2[] Windows = [new(1024f, 768f), new(1280f, 720f), new(2560f, 1080f)];

    protected override void Play()
    {
        StartPlay(city: true);
        WaitForPlay();
        Look("get ready");
        WaitForControls();
        Look("city");
        foreach (var form in Forms)
        {
            Become(form);
            Look(form);
            BecomeRobot();
        }

        foreach (var tool in new[] { Tags.Diamond, Tags.GunPickup, Tags.Mines, Tags.Horn })
        {
            TakePickup(tool);
        }

        Look("tools");
        var drive = Places.TestDrives[4].Position;
        WalkTo(drive, within: 9f, sprint: true);
        WalkTo(drive, until: () => CanTap("Test drive"));
        Look("offer");
        Press(Key.Escape);
        WaitForText("PAUSED");
        Look("pause");
        Tap("Resume");

        StartPlay(GameMode.Career, 2, city: true);
        WaitForPlay();
        Look("story");
        WaitUntil(() => HasControls, 60f);
        Look("story run");
        WatchAdFor("Skip the run");
        WaitUntil(() => The<Battle>().HasBegun);
        Look("career");
        LevelBot.For(GameMode.Career, this).Win();
        WaitForText("VICTORY!");
        Look("victory");
        WaitForText($"LEVEL {Flow._curLevel} COMPLETE", 30f);
        Look("win");

        StartPlay(GameMode.BossFight, city: true);
        LevelBot.SkipToBattle(this);
        Look("boss");
        WaitUntil(() => Flow.revivepanel.Active || Shows("MISSION FAILED"), 240f);
        if (Flow.revivepanel.Active)
        {
            Look("revive");
            Tap("Give up");
        }

        WaitForText("MISSION FAILED");
        Look("failed");

        StartPlay(GameMode.Flying, city: true);
        LevelBot.SkipToBattle(this);
        Look("flying");

        StartPlay(GameMode.Arena, city: true);
        WaitUntil(() => CanTap("Pause"), 30f);
        Look("arena");
    }

    /// <summary>Lets what eases in settle, then checks the screen in each shape of window, and takes its picture.</summary>
    private void Look(string moment)
    {
        const float Settling = 1.5f;
        Wait(Settling);
        var usual = WindowSize;
        foreach (var window in Windows)
        {
            WindowSize = window;
            Frames(2);
            Shot($"{moment} {window.X}x{window.Y}");
            ExpectTidy($"{moment} at {window.X}x{window.Y}");
        }

        WindowSize = usual;
        Frames(1);
    }

    private static void ExpectTidy(string where)
    {
        var screen = Rect.Around(Vector2.Zero, Ui.CanvasSize);
        var (parts, isCovered) = ShownParts(screen);
        List<string> faults =
            [.. parts.Where(part => !part.Shapes.All(shape => Fits(shape.Box, screen))).Select(part => $"{part.Part} is cut off")];
        for (var i = 0; i < parts.Count; i++)
        {
            faults.AddRange(parts.Skip(i + 1).Where(other => parts[i].Shapes.Any(shape => other.Shapes.Any(shape.Overlaps)))
                .Select(other => $"{parts[i].Part} overlaps {other.Part}"));
        }

        // The arrow is behind all else, where only a panel or a story may cover it.
        if (!isCovered && CurrentControlManager.instance.CurrentActiveControl.IsActiveInScene)
        {
            faults.AddRange(Enumerable.Range(0, 72).Select(step => PointerAt(5f * step))
                .SelectMany(arrow => parts.Where(part => part.Part.FindAbove<FoePointer>() is null && part.Shapes.Any(arrow.Overlaps)))
                .Select(part => part.Part).Distinct().Select(part => $"the pointer to a foe can run over {part}"));
        }

        Expect(faults.Count == 0, $"a tidy screen {where}, but {string.Join("; ", faults)}");
    }

    /// <summary>Where the arrow that points to a foe out of the picture stands, for a foe on that bearing.</summary>
    private static Shape PointerAt(float bearing)
    {
        var place = FoePointer.Hub + FoePointer.Orbit * new Vector2(Scalar.Sin(bearing), Scalar.Cos(bearing));
        return new Shape(Rect.Around(place, new Vector2(FoePointer.ArrowSize)), Round: true);
    }

    /// <summary>
    /// The screen's parts, front to back, each with the shapes that it paints. A part is an element of a canvas, or of a
    /// group that covers the whole screen. A canvas with a backdrop hides the canvases behind it.
    /// </summary>
    private static (List<(Entity Part, List<Shape> Shapes)> Parts, bool IsCovered) ShownParts(Rect screen)
    {
        List<(Entity, List<Shape>)> parts = [];
        var canvases = SceneDirector.FindAll<Canvas>().Where(canvas => canvas.IsRunning && !canvas.InWorld)
            .OrderByDescending(canvas => canvas.SortOrder);
        foreach (var canvas in canvases)
        {
            var hidesBehind = false;
            foreach (var part in Parts(canvas.Entity, screen))
            {
                var shown = part.Subtree(false).Select(Painted).OfType<Shape>().ToList();
                hidesBehind |= shown.Any(shape => IsBackdrop(shape.Box, screen));
                shown.RemoveAll(shape => IsBackdrop(shape.Box, screen));
                if (shown.Count > 0)
                {
                    parts.Add((part, shown));
                }
            }

            if (hidesBehind)
            {
                return (parts, true);
            }
        }

        return (parts, false);
    }

    private static IEnumerable<Entity> Parts(Entity holder, Rect screen) => holder.Children.Where(child => child.Active)
        .SelectMany(child => IsBackdrop(child.Rect.Area, screen) && child.Find<Graphic>() is null ? Parts(child, screen) : [child]);

    /// <summary>Where an element paints, if it does: the room of its text, or its picture.</summary>
    private static Shape? Painted(Entity element)
    {
        if (element.Find<Graphic>() is not { IsRunning: true, Color.A: > 0.01f, FadeAlpha: > 0.01f } graphic || element.Rect.Alpha <= 0.01f)
        {
            return null;
        }

        var area = element.Rect.Area;
        if (graphic is Label label)
        {
            if (label.Text.Length == 0 || label.Wrap)
            {
                return label.Text.Length == 0 ? null : new Shape(area, Round: false);
            }

            const float LineHeight = 1.2f;
            var text = new Vector2(
                MathF.Min(Label.Measure(label.Text) * label.Size, area.Size.X), MathF.Min(label.Size * LineHeight, area.Size.Y));
            var left = label.Align switch
            {
                TextAlign.Left => area.Min.X,
                TextAlign.Right => area.Max.X - text.X,
                _ => area.Center.X - text.X / 2f,
            };
            return new Shape(Rect.Around(new Vector2(left + text.X / 2f, area.Center.Y), text), Round: false);
        }

        // A disc looks the same however it is turned, and a turned one's box would be larger.
        var size = element.Rect.FullSize;
        return graphic is Picture picture && picture.Radius >= MathF.Min(size.X, size.Y) / 2f - 0.5f
            ? new Shape(Rect.Around(area.Center, size), Round: true)
            : new Shape(area, Round: false);
    }

    /// <summary>Whether it covers much of the screen, or runs right across it as a letterbox's bar does.</summary>
    private static bool IsBackdrop(Rect area, Rect screen) =>
        area.Size.X * area.Size.Y > Backdrop * screen.Size.X * screen.Size.Y || area.Size.X >= screen.Size.X - 1f;

    private static bool Fits(Rect area, Rect screen) =>
        screen.Grown(0.5f).Contains(area.Min) && screen.Grown(0.5f).Contains(area.Max);

    /// <summary>A box that something paints, or the circle in it.</summary>
    private readonly record struct Shape(Rect Box, bool Round)
    {
        private const float Slack = 1f;

        private float Radius => MathF.Min(Box.Size.X, Box.Size.Y) / 2f;

        public bool Overlaps(Shape other) => (Round, other.Round) switch
        {
            (false, false) => Box.Min.X < other.Box.Max.X - Slack && other.Box.Min.X < Box.Max.X - Slack
                && Box.Min.Y < other.Box.Max.Y - Slack && other.Box.Min.Y < Box.Max.Y - Slack,
            (true, true) => Vector2.Distance(Box.Center, other.Box.Center) < Radius + other.Radius - Slack,
            (true, false) => Vector2.Distance(Box.Center, Vector2.Clamp(Box.Center, other.Box.Min, other.Box.Max)) < Radius - Slack,
            (false, true) => other.Overlaps(this),
        };
    }
}
