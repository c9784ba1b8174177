namespace Cogshift.Engine.UI;

/// <summary>A control that a player could press now, its words, and a point of the window where a press would reach it.</summary>
public readonly record struct Pressable(Entity Entity, string Text, Vector2 Point);

/// <summary>The screen as a whole: its measures, its picture, and what can be read and pressed on it.</summary>
public static class Ui
{
    /// <summary>The area that fits in any window. A window of another shape adds to its width or its height.</summary>
    public static Vector2 DesignSize => new(1280f, 720f);

    public static float PixelsPerUnit => MathF.Max(MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y), 0.01f);

    public static Vector2 CanvasSize => Display.Size / PixelsPerUnit;

    internal static Matrix3x2 CanvasToWindow =>
        new(PixelsPerUnit, 0f, 0f, -PixelsPerUnit, Display.Size.X / 2f, Display.Size.Y / 2f);

    private static UiSystem State => Runtime.System<UiSystem>();

    public static Vector2 ToWindow(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToWindow);

    public static Vector2 ToCanvas(Vector2 pixel) => (pixel - Display.Size / 2f) * new Vector2(1f, -1f) / PixelsPerUnit;

    /// <summary>What the renderer has to draw for the screen as it is now. The list is reused.</summary>
    public static DrawList Draw() => State.Draw();

    /// <summary>Every control that is shown, enabled, interactable and uncovered, frontmost first.</summary>
    public static List<Pressable> Controls()
    {
        var targets = State.FreshTargets();
        List<Pressable> found = [];
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets.ReachablePoint(i) is { } point)
            {
                found.Add(new Pressable(targets[i], WordsOn(targets[i]), ToWindow(point)));
            }
        }

        return found;
    }

    /// <summary>A point of the window where a press would reach the control; null while it is hidden, locked or covered.</summary>
    public static Vector2? PointOn(Entity control) =>
        State.FreshTargets().ReachablePoint(control) is { } point ? ToWindow(point) : null;

    /// <summary>The texts of all the labels that are shown, back to front.</summary>
    public static List<string> Texts() => State.Texts();

    private static string WordsOn(Entity control) => control.FindBelow<Label>()?.Text ?? "";
}
