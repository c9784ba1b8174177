namespace Cogshift.Content.Screens;

// The widgets that take presses.
public static partial class Widgets
{
    /// <summary>How far a button's face stands above its base.</summary>
    private const float Lip = 5f;

    /// <summary>A raised button with a text, an icon or both. Its key's cap sits on its top right corner.</summary>
    public static Button Button(
        this Entity parent, string text, Spot spot, Action? click, Tone? tone = null, Sprite? icon = null, Key key = Key.None)
    {
        tone ??= Tone.Plain;
        spot = spot.OrSize(240f, Theme.ButtonHeight);
        var (width, height) = (spot.Size.X, spot.Size.Y);
        var radius = MathF.Min(Theme.SmallCorner + 2f, height * 0.3f);
        var body = parent.Group(text, spot).With(new Picture { Color = tone.Face.Darker(0.42f), Radius = radius, Shadow = 3f });
        var face = body.Group("Face", At.Inset(0, 0, 0, Lip)).With(new Picture
        {
            Color = tone.Face.Lighter(0.08f),
            Shade = Theme.Shade,
            Radius = radius,
            Outline = 1.5f,
            OutlineColor = Color.White.WithAlpha(0.3f),
        });
        var size = Math.Clamp(height * 0.38f, Theme.SmallSize, 36f);
        var iconSize = icon is null ? 0f : MathF.Min(height * 0.54f, 48f);
        var indent = icon is null || text == "" ? 0f : iconSize + 10f;
        var textWidth = MathF.Min(Label.Measure(text) * size + 2f, width > 0f ? width - indent - 24f : float.MaxValue);
        if (text != "")
        {
            var room = icon is null ? At.Inset(12, 0, 12, 0) : At.Center(indent / 2f, 0, textWidth, size);
            var label = face.Text(text, room, size, tone.Lettering);
            (label.Shadow, label.OutlineColor) = (tone.Lettering == Theme.Text ? 1.5f : 0f, tone.Face.Darker(0.55f));
        }

        if (icon is not null)
        {
            var x = text == "" ? 0f : (iconSize - indent - textWidth) / 2f;
            var isPlain = icon.Layers.Count == 1;
            face.Icon(icon, At.Center(x, 0, iconSize), isPlain ? tone.Lettering : Color.White).Outlined(isPlain ? 0f : 2f);
        }

        return body.Pressable(click).Keyed(key);
    }

    /// <summary>A square button with only an icon.</summary>
    public static Button IconButton(
        this Entity parent, string name, Sprite icon, Spot spot, Action? click, Key key = Key.None, Tone? tone = null)
    {
        var side = spot.Size.X > 0f ? spot.Size.X : Theme.ButtonHeight;
        var button = parent.Button("", spot.OrSize(side, side), click, tone ?? Tone.Quiet, icon);
        button.Entity.Name = name;
        return button.Keyed(key, At.Bottom(0, -12));
    }

    /// <summary>A round see-through button for use during play, ringed in its colour. Its first child is its icon.</summary>
    public static Button ActionButton(
        this Entity parent, string name, Sprite icon, Spot spot, Key key = Key.None, Color? color = null, Action? click = null)
    {
        var size = spot.Size.X > 0f ? spot.Size.X : 80f;
        var body = parent.Group(name, spot.OrSize(size, size)).With(new Picture
        {
            Color = color is { } tint ? Color.Lerp(Theme.Glass, tint, 0.42f) : Theme.Glass,
            Shade = Theme.DeepShade,
            Radius = Round,
            Outline = 3f,
            OutlineColor = color?.Lighter(0.2f) ?? Color.White.WithAlpha(0.75f),
            AlphaHitThreshold = 0.1f,
        });
        body.Icon(icon, At.Center(0, 1, size * 0.56f));
        return body.Pressable(click).Keyed(key, At.Bottom(0, -8));
    }

    /// <summary>The red cross on a panel's corner, which Escape presses.</summary>
    public static Button CloseButton(this Entity panel, Action click) =>
        panel.IconButton("Close", Icons.Close, At.TopRight(-16, -16, 56), click, Key.Escape, Tone.Danger);

    /// <summary>A framed tile to put things on, which is pressed as a whole.</summary>
    public static Button Card(this Entity parent, string name, Spot spot, Action? click, Color? color = null) =>
        parent.Tile(name, spot, color).Pressable(click);

    /// <summary>A card that cannot be pressed.</summary>
    public static Entity Tile(this Entity parent, string name, Spot spot, Color? color = null) =>
        parent.Group(name, spot).With(Slab(color ?? Theme.Raised, 20f, shadow: 4f));

    /// <summary>A slider with a round handle.</summary>
    public static Slider Slider(this Entity parent, string name, Spot spot, Action? changed = null)
    {
        var body = parent.Group(name, spot.OrSize(280f, 40f));
        var slider = body.Add(new Slider { Bar = body.Bar(At.Inset(8, 11, 8, 11), Theme.Yellow), Handle = Knob(body, 34f) });
        slider.Changed += changed;
        return slider;
    }

    /// <summary>An on/off switch. The rule that it calls shows one of its two faces.</summary>
    public static Toggle Toggle(this Entity parent, string name, Spot spot, Action click)
    {
        var body = parent.Group(name, spot.OrSize(104f, 44f));
        var on = body.Box(At.Fill(), Theme.Green, Round).Entity;
        on.Text("ON", At.Inset(8, 0, 44, 0), Theme.SmallSize);
        Knob(on.Group("Travel", At.Fill(4f)), 36f).Anchor = Anchor.Right;
        var off = body.Plate("Off", At.Fill(), Round, active: false);
        off.Text("OFF", At.Inset(44, 0, 8, 0), Theme.SmallSize, Theme.Muted);
        Knob(off.Group("Travel", At.Fill(4f)), 36f).Anchor = Anchor.Left;
        return new Toggle(body.Pressable(click), on, off);
    }

    /// <summary>An on/off switch that shows a value of 0 or 1, which the rule that it calls sets.</summary>
    public static Slider Switch(this Entity parent, string name, Spot spot, Action click)
    {
        var toggle = parent.Toggle(name, spot, click);
        var slider = toggle.Button.Entity.Add(new Slider { Draggable = false, Value = 1f });
        slider.Changed += () => (toggle.On.Active, toggle.Off.Active) = (slider.Value > 0f, slider.Value <= 0f);
        return slider;
    }

    /// <summary>A window on content of the given size.</summary>
    public static ScrollView Scroll(this Entity parent, string name, Spot spot, float contentWidth, float contentHeight)
    {
        var window = parent.Group(name, spot);
        return window.Add(new ScrollView { Content = window.Group("Content", At.TopLeft(0, 0, contentWidth, contentHeight)).Rect });
    }

    /// <summary>Makes any element a button.</summary>
    public static Button Pressable(this Entity element, Action? click) => element.Add(new Button()).Then(click);

    /// <summary>Adds a handler after those that the button has.</summary>
    public static Button Then(this Button button, Action? click)
    {
        button.Clicked += click;
        return button;
    }

    public static Button Shows(this Button button, params Entity[] shown) => button.Then(() => Entities.Show(shown));

    public static Button Hides(this Button button, params Entity[] hidden) => button.Then(() => Entities.Hide(hidden));

    /// <summary>Binds a key, and a second one if given, and draws the first one's cap.</summary>
    public static Button Keyed(this Button button, Key key, Spot? cap = null, Key also = Key.None)
    {
        if (key != Key.None)
        {
            button.Entity.Add(new KeyBinding(key, also)).Cap = button.Entity.KeyCap(NameOf(key), cap ?? At.TopRight(-6, -9));
        }

        return button;
    }

    /// <summary>The picture of a key, which does nothing.</summary>
    public static Entity KeyCap(this Entity parent, string name, Spot spot)
    {
        var cap = parent.Group("Key", spot.OrSize(MathF.Max(22f, Label.Measure(name) * 12f + 13f), 21f));
        cap.Add(new Picture
        {
            Color = Color.Hex(0xF2F5FF),
            Shade = Theme.Shade,
            Radius = 6f,
            Outline = 1.5f,
            OutlineColor = Theme.Ink,
        });
        cap.Text(name, At.Fill(), 12f, Theme.Ink);
        return cap;
    }

    private static string NameOf(Key key) => key switch
    {
        >= Key.D0 and <= Key.D9 => $"{key - Key.D0}",
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        _ => key.ToString(),
    };

    private static UiRect Knob(Entity parent, float size) =>
        parent.Group("Knob", At.Center(0, 0, size, size))
            .With(new Picture { Shade = Theme.Shade, Radius = Round, Shadow = 2f }).Rect;
}

/// <summary>An on/off switch and its two faces.</summary>
public sealed record Toggle(Button Button, Entity On, Entity Off);
