namespace Cogshift.Content.Screens;

/// <summary>The pieces that screens are made of. Each call adds a child to a parent, in front of the children that it has.</summary>
public static partial class Widgets
{
    /// <summary>A corner radius that makes any box a pill or a disc.</summary>
    public const float Round = 1000f;

    public static Entity Canvas(this Scene scene, string name, int order = 0, bool active = true) =>
        scene.Root.Canvas(name, order, active);

    public static Entity Canvas(this Entity parent, string name, int order = 0, bool active = true) =>
        parent.Child(name, active: active).With(new UiRect(), new Canvas { SortOrder = order });

    /// <summary>An empty rectangle, by default all of its parent.</summary>
    public static Entity Group(this Entity parent, string name, Spot? spot = null, bool active = true)
    {
        var (anchor, offset, size) = spot ?? At.Fill();
        return parent.Child(name, new Vector3(offset, 0f), active).With(new UiRect { Anchor = anchor, Size = size });
    }

    /// <summary>A flat rounded box.</summary>
    public static Picture Box(this Entity parent, Spot spot, Color color, float radius = Theme.SmallCorner) =>
        parent.Group("Box", spot).Add(new Picture { Color = color, Radius = radius });

    /// <summary>A soft round light.</summary>
    public static Picture Glow(this Entity parent, Spot spot, Color color) =>
        parent.Group("Glow", spot)
            .Add(new Picture { Color = color, Radius = Round, Softness = MathF.Min(spot.Size.X, spot.Size.Y) });

    public static Picture Icon(this Entity parent, Sprite sprite, Spot spot, Color? color = null) =>
        parent.Group("Icon", spot.OrSize(spot.Size.Y > 0f ? spot.Size.Y : 40f, spot.Size.X > 0f ? spot.Size.X : 40f))
            .Add(new Picture { Sprite = sprite, Color = color ?? Color.White, OutlineColor = Theme.Ink });

    /// <summary>A rendered picture, such as a portrait.</summary>
    public static Picture Photo(this Entity parent, Texture texture, Spot spot, float radius = 0f) =>
        parent.Group("Photo", spot).Add(new Picture { Texture = texture, Radius = radius });

    /// <summary>Text on a panel. It wraps, and shrinks if it must.</summary>
    public static Label Text(
        this Entity parent, string text, Spot spot, float size = Theme.BodySize, Color? color = null,
        TextAlign align = TextAlign.Center) =>
        parent.Group("Text", spot.OrSize(400f, size * 1.4f)).Add(new Label
        {
            Text = text,
            Size = size,
            Color = color ?? Theme.Text,
            Align = align,
            Wrap = true,
            OutlineColor = Theme.Ink,
        });

    /// <summary>Heavy leaning letters with an outline, for headings and big numbers.</summary>
    public static Label Title(
        this Entity parent, string text, Spot spot, float size = Theme.TitleSize, Color? color = null,
        TextAlign align = TextAlign.Center) =>
        parent.Group("Title", spot.OrSize(600f, size * 1.4f)).Add(new Label
        {
            Text = text,
            Size = size,
            Align = align,
            Color = color ?? Theme.Text,
            Weight = 0.016f,
            Slant = 0.14f,
            Outline = size * 0.085f,
            OutlineColor = Theme.Ink,
            Shadow = size * 0.07f,
        });

    /// <summary>Gives text the dark outline that keeps it readable over the world.</summary>
    public static Label Outlined(this Label label)
    {
        label.Outline = MathF.Max(2f, label.Size * 0.09f);
        return label;
    }

    public static Picture Outlined(this Picture icon, float width = 3f)
    {
        icon.Outline = width;
        return icon;
    }

    /// <summary>A navy panel with a soft shadow, which takes the presses that land on it.</summary>
    public static Entity Panel(this Entity parent, string name, Spot spot, bool active = true)
    {
        var panel = parent.Group(name, spot, active).With(Slab(Theme.Navy, Theme.Corner, shadow: 8f));
        panel.Rect.BlocksPointer = true;
        return panel;
    }

    /// <summary>A see-through backing for things shown during play. Presses pass through it.</summary>
    public static Entity Plate(this Entity parent, string name, Spot spot, float radius = Theme.SmallCorner, bool active = true) =>
        parent.Group(name, spot, active)
            .With(new Picture { Color = Theme.Glass, Radius = radius, Outline = 1.5f, OutlineColor = Theme.Rim });

    /// <summary>Dims the whole of its parent and keeps presses and keys from what is behind. It fades in when shown.</summary>
    public static Entity Scrim(this Entity parent, string name, bool active = true)
    {
        var scrim = parent.Group(name, At.Fill(-2f), active).With(new Picture { Color = Theme.Scrim }, new Entrance { Scale = 1f });
        scrim.Rect.BlocksPointer = true;
        return scrim;
    }

    /// <summary>An opaque background for a whole screen, which takes all presses.</summary>
    public static Entity Backdrop(this Entity parent, string name, bool active = true)
    {
        var backdrop = parent.Group(name, At.Fill(-2f), active);
        backdrop.Add(new Picture { Color = Color.Hex(0x2748A8), Shade = new Color(0.3f, 0.28f, 0.36f) });
        backdrop.Rect.BlocksPointer = true;
        var faint = Color.White.WithAlpha(0.045f);
        backdrop.Icon(Icons.Settings, At.TopLeft(-150, -130, 480), faint).Entity.Add(new Spinner { DegreesPerSecond = 5f });
        backdrop.Icon(Icons.Settings, At.BottomRight(-170, -190, 600), faint).Entity.Add(new Spinner { DegreesPerSecond = -4f });
        return backdrop;
    }

    /// <summary>A titled panel over a scrim, which starts hidden. Its content begins 64 units below the panel's top.</summary>
    public static Dialog Dialog(this Entity parent, string name, string title, float width, float height, Color? ribbon = null)
    {
        var root = parent.Scrim(name, active: false);
        var panel = root.Panel("Panel", At.Center(0, -12, width, height)).EasesIn();
        var banner = panel.Group("Ribbon", At.Top(0, -32, MathF.Min(width - 128f, 200f + title.Length * 17f), 72));
        banner.Add(Slab(ribbon ?? Theme.Blue, 20f, shadow: 4f));
        return new Dialog(root, panel, banner.Title(title, At.Inset(20, 0, 20, 0), 34f));
    }

    /// <summary>
    /// A dialog that holds its scene still while it waits for an answer. It has a canvas of its own, in front of all that the scene
    /// draws, so that no fade of the scene can cover it; and since presses go to what is drawn in front, nothing covers its buttons.
    /// </summary>
    /// <param name="stopsClock">Whether it stops the clock itself, or leaves that to the rules of what it asks.</param>
    public static Dialog Question(
        this Entity parent, string name, string title, float width, float height, Color? ribbon = null, bool stopsClock = true)
    {
        var dialog = parent.Canvas($"{name} canvas", Overlay.Question).Dialog(name, title, width, height, ribbon);
        if (stopsClock)
        {
            dialog.Root.Add(new DoTimeScaletoZero());
        }

        return dialog;
    }

    /// <summary>A bar in a dark track. Set the fill of what is returned; the track is its parent.</summary>
    public static Picture Bar(this Entity parent, Spot spot, Color color, float fill = 1f)
    {
        var track = parent.Group("Bar", spot.OrSize(240f, 20f));
        track.Add(new Picture { Color = Theme.Well, Radius = Round, Outline = 1.5f, OutlineColor = Theme.Rim });
        return track.Group("Fill", At.Fill(3f))
            .Add(new Picture { Color = color.Lighter(0.15f), Shade = Theme.Shade, Radius = Round, Fill = fill });
    }

    /// <summary>A ring that fills like a clock.</summary>
    public static Picture Ring(this Entity parent, Spot spot, Color color, float width = 6f) =>
        parent.Group("Ring", spot.OrSize(64f, spot.Size.X > 0f ? spot.Size.X : 64f))
            .Add(new Picture { Color = color, Radius = Round, Stroke = width, FillStyle = FillStyle.Radial });

    /// <summary>A number on a pill beside its icon. The pill is the parent of what is returned.</summary>
    public static Label Counter(this Entity parent, Sprite icon, Spot spot, string text = "0")
    {
        spot = spot.OrSize(152f, 40f);
        var pill = parent.Plate("Counter", spot, Round);
        var label = pill.Text(text, At.Inset(spot.Size.Y + 4f, 0, 16, 0), spot.Size.Y * 0.55f);
        pill.Icon(icon, At.Left(-6, 0, spot.Size.Y + 8f)).Outlined(2f);
        return label;
    }

    /// <summary>A small coloured pill with a word or two. The pill is the parent of what is returned.</summary>
    public static Label Badge(this Entity parent, string text, Spot spot, Tone tone)
    {
        var pill = parent.Box(spot.OrSize(24f + text.Length * 10f, 28f), tone.Face, Round).Entity;
        return pill.Text(text, At.Inset(8, 0, 8, 0), 15f, tone.Lettering);
    }

    /// <summary>Makes an element pop in each time it is shown, or slide in from an offset.</summary>
    public static Entity EasesIn(this Entity element, float fromX = 0f, float fromY = 0f, float delay = 0f) =>
        element.With(
            new Entrance { From = new Vector2(fromX, fromY), Scale = fromX == 0f && fromY == 0f ? 0.85f : 1f, Delay = delay });

    /// <summary>Makes an element throb, to draw the eye.</summary>
    public static Entity Pulses(this Entity element, float amount = 0.05f) => element.With(new Throb { Amount = amount });

    private static Picture Slab(Color color, float radius, float shadow) =>
        new() { Color = color, Shade = Theme.DeepShade, Radius = radius, Shadow = shadow, Outline = 2f, OutlineColor = Theme.Rim };
}

/// <summary>A dialog: <paramref name="Root"/> switches it on and off, and its content goes on <paramref name="Panel"/>.</summary>
public sealed record Dialog(Entity Root, Entity Panel, Label Title);
