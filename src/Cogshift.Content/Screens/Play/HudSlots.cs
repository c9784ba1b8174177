namespace Cogshift.Content.Screens;

/// <summary>
/// The sort orders of a play scene's canvases, from back to front. The dialogs that hold play still, such as the pause panel, stand
/// in front of them all: see <see cref="Widgets.Question"/>.
/// </summary>
public static class PlayOrder
{
    public const int LookPad = -40;
    public const int Hud = -30;
    public const int Controls = -20;
    public const int Fade = -15;
    public const int Letterbox = -12;
    public const int Subtitles = -10;

    /// <summary>Offers and other dialogs that open during play.</summary>
    public const int Dialogs = -5;

    /// <summary>The panels that end or interrupt a level.</summary>
    public const int Panels = -1;
}

/// <summary>Where things go on screen during play. No two slots overlap, and the top centre is left to the banner.</summary>
public static class HudSlots
{
    private const float Hub = 84f;
    private const float RowPitch = 72f;

    /// <summary>The band along the top that the banner, the purse and the pause button fill, in canvas units.</summary>
    private const float TopRow = 80f;

    /// <summary>The upper corners that the minimap and tasks, and the forms and tools, fill: their width and their depth.</summary>
    private static readonly Vector2 LeftCorner = new(430f, 420f), RightCorner = new(480f, 280f);

    /// <summary>Whether something shown over the world at this point of the view stays off the controls round the top.</summary>
    public static bool IsClear(Vector3 viewport)
    {
        var canvas = Ui.CanvasSize;
        var (fromLeft, fromRight, fromTop) = (viewport.X * canvas.X, (1f - viewport.X) * canvas.X, (1f - viewport.Y) * canvas.Y);
        return fromTop > TopRow
            && (fromLeft > LeftCorner.X || fromTop > LeftCorner.Y)
            && (fromRight > RightCorner.X || fromTop > RightCorner.Y);
    }

    /// <summary>The big button in the bottom right corner.</summary>
    public static Spot MainAction => OnArc(0f, 0f, 92f);

    /// <summary>The task box, under the minimap.</summary>
    public static Spot Objective => At.TopLeft(24, 200, 320, 104);

    /// <summary>The quest hint or its countdown, under the task box.</summary>
    public static Spot Quest => At.TopLeft(24, 312, 320, 56);

    /// <summary>A kill bar or a boss's health, under the banner.</summary>
    public static Spot TargetBar => At.Top(0, 88, 360, 48);

    /// <summary>What is offered here, such as a seat, a test drive or a call.</summary>
    public static Spot Prompt => At.Bottom(0, 112, 304, 56);

    public static Spot Subtitles => At.Bottom(0, 24, 528, 80);

    /// <summary>For skipping a story, when the controls are hidden.</summary>
    public static Spot Skip => At.BottomRight(32, 32, 200, 56);

    /// <summary>The inner arc round the main action, 0 to 3 from the left upward.</summary>
    public static Spot Action(int index) => OnArc(-14f + 38f * index, 112f, 60f);

    /// <summary>The outer arc, 0 to 4 from the left upward.</summary>
    public static Spot Power(int index) => OnArc(-10f + 26f * index, 188f, 54f);

    /// <summary>The row of transformations under the purse, 0 to 4 from the right.</summary>
    public static Spot Form(int index) => At.TopRight(24 + RowPitch * index, 104, 60);

    /// <summary>The row of things picked up, under the forms, 0 to 5 from the right.</summary>
    public static Spot Tool(int index) => At.TopRight(24 + RowPitch * index, 184, 60);

    private static Spot OnArc(float angle, float radius, float size) =>
        At.BottomRight(Hub + radius * Scalar.Cos(angle) - size / 2f, Hub + radius * Scalar.Sin(angle) - size / 2f, size);
}
