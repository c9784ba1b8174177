namespace Cogshift.Content.Screens;

/// <summary>The colours and measures of every screen. Spacing goes in steps of 8.</summary>
public static class Theme
{
    public const float Margin = 24f;
    public const float Corner = 24f;
    public const float SmallCorner = 16f;
    public const float ButtonHeight = 64f;

    public const float TitleSize = 40f;
    public const float HeadingSize = 28f;
    public const float BodySize = 22f;
    public const float SmallSize = 16f;

    public static readonly Color Ink = Color.Hex(0x0C1330);
    public static readonly Color Navy = Color.Hex(0x22336E);
    public static readonly Color Raised = Color.Hex(0x354C9A);
    public static readonly Color Well = Color.Hex(0x0E173A, 0.8f);
    public static readonly Color Glass = Color.Hex(0x121C44, 0.72f);
    public static readonly Color Scrim = Color.Hex(0x060A1E, 0.66f);
    public static readonly Color Rim = Color.Hex(0xA9C4FF, 0.35f);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xB4C3EE);
    public static readonly Color Yellow = Color.Hex(0xFFC928);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Red = Color.Hex(0xF5495A);
    public static readonly Color Green = Color.Hex(0x3FCB5E);
    public static readonly Color Cyan = Color.Hex(0x38E1FF);
    public static readonly Color Blue = Color.Hex(0x3B8CFF);
    public static readonly Color Purple = Color.Hex(0x9B62FF);

    /// <summary>Darkens a face toward its foot.</summary>
    public static readonly Color Shade = new(0.84f, 0.82f, 0.86f);

    public static readonly Color DeepShade = new(0.62f, 0.62f, 0.68f);
}

/// <summary>The colours of a button's face and of what is written on it.</summary>
public sealed record Tone(Color Face, Color Lettering)
{
    /// <summary>The one button of a screen that leads on.</summary>
    public static readonly Tone Main = new(Theme.Yellow, Color.Hex(0x3A2200));
    public static readonly Tone Plain = new(Theme.Blue, Theme.Text);
    public static readonly Tone Quiet = new(Theme.Raised, Theme.Text);
    public static readonly Tone Reward = new(Theme.Green, Theme.Text);
    public static readonly Tone Danger = new(Theme.Red, Theme.Text);
    public static readonly Tone Special = new(Theme.Purple, Theme.Text);
}

/// <summary>
/// The sort orders of the canvases that can appear over any scene, from back to front. All of a scene's own canvases, its fades
/// among them, lie behind every one of these.
/// </summary>
public static class Overlay
{
    /// <summary>
    /// A dialog that holds its scene still until it is answered. A fade clears on the scene's clock, so a fade that was under way
    /// when the question came stays for as long as the question does, and must never be in front of it.
    /// </summary>
    public const int Question = 700;

    public const int Loading = 800;
    public const int Advert = 900;
    public const int Notice = 1000;
}
