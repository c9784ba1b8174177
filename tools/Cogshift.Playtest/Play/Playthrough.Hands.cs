using System.Runtime.CompilerServices;

namespace Cogshift.Playtest;

/// <summary>What the player sees of the screen and does to it.</summary>
public partial class Playthrough
{
    private const float Patience = 10f;
    private const int PressFrames = 3;
    private const float LongestAd = 30f;

    private readonly HashSet<Key> held = [];
    private bool wasPressSwallowed;
    private float adSeconds;

    /// <summary>Whether the player watches each full-screen ad to its reward and closes it. Waits do not count that time.</summary>
    public bool SitsThroughAds { get; set; } = true;

    /// <summary>How many full-screen ads the player has sat through.</summary>
    public int AdsWatched { get; private set; }

    /// <summary>
    /// The frontmost control with that text or name that can be pressed now. A name may begin with its parents': "Shop/Buy".
    /// </summary>
    public static Entity? Control(string name)
    {
        var controls = Ui.Controls();
        var index = controls.FindIndex(control => control.Text.Equals(name, StringComparison.OrdinalIgnoreCase));
        index = index >= 0 ? index : controls.FindIndex(control => ('/' + control.Entity.Path).EndsWith('/' + name));
        return index >= 0 ? controls[index].Entity : null;
    }

    public static bool CanTap(string name) => Control(name) is not null;

    public static bool CanTap(Entity control) => Ui.PointOn(control) is not null;

    /// <summary>Whether a label that is shown contains the text.</summary>
    public static bool Shows(string text) => Ui.Texts().Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void WaitForText(string text, float seconds = Patience) =>
        WaitUntil(() => Shows(text), seconds, what: $"the text \"{text}\"");

    /// <summary>Waits until a control can be pressed and has come to rest, and clicks it.</summary>
    public void Tap(string name, float seconds = Patience) => Tap(() => Control(name), name, seconds);

    /// <inheritdoc cref="Tap(string, float)"/>
    public void Tap(Entity control, float seconds = Patience) => Tap(() => control, control.Path, seconds);

    /// <summary>Clicks a point of the window, given in pixels from its top left.</summary>
    public void TapAt(Vector2 point) => DragAt(point, Vector2.Zero, PressFrames * FrameTime);

    /// <summary>
    /// Presses a control, moves by so many pixels over so many seconds, and lets go. With no movement it is a long press.
    /// </summary>
    public void Drag(string name, Vector2 by, float seconds = 0.4f) =>
        DragAt(Reach(() => Control(name), name, Patience), by, seconds);

    /// <inheritdoc cref="Drag(string, Vector2, float)"/>
    public void Drag(Entity control, Vector2 by, float seconds = 0.4f) =>
        DragAt(Reach(() => control, control.Path, Patience), by, seconds);

    /// <summary>Drags with the right button, which turns the camera. Right and down are positive.</summary>
    public void Look(Vector2 by, float seconds = 0.2f) => DragAt((WindowSize - by) / 2f, by, seconds, InputQueue.RightButton);

    public void DragAt(Vector2 from, Vector2 by, float seconds, int pointer = InputQueue.LeftButton)
    {
        var moving = pointer < InputQueue.FirstFinger ? InputQueue.LeftButton : pointer;
        var frames = Math.Max((int)MathF.Round(seconds / FrameTime), 1);
        Input.Queue.PointerMove(moving, from);
        Input.Queue.PointerDown(pointer, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Input.Queue.PointerMove(moving, from + by * frame / frames);
        }

        wasPressSwallowed = SitsThroughAds && AdScreen.Showing is not null;
        Input.Queue.PointerUp(pointer, from + by);
        Frames(2);
    }

    /// <summary>Strikes a key, and leaves the other held keys as they are.</summary>
    public void Press(Key key)
    {
        SetKey(key, true);
        Frames(PressFrames);
        SetKey(key, false);
        Frames(2);
    }

    public void Hold(float seconds, params Key[] keys) => WhileHolding(keys, () => Wait(seconds));

    public void HoldUntil(
        Func<bool> condition, Key[] keys, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WhileHolding(keys, () => WaitUntil(condition, seconds, what: what));

    /// <summary>Puts a key down or lets it up without running a frame, for steering from frame to frame.</summary>
    public void SetKey(Key key, bool down)
    {
        if (down && held.Add(key))
        {
            Input.Queue.KeyDown(key);
        }
        else if (!down && held.Remove(key))
        {
            Input.Queue.KeyUp(key);
        }
    }

    public void ReleaseKeys()
    {
        foreach (var key in held.ToArray())
        {
            SetKey(key, false);
        }
    }

    private static string DescribeControls() =>
        string.Join(", ", Ui.Controls().Select(it => it.Text == "" ? it.Entity.Name : $"{it.Entity.Name} \"{it.Text}\""));

    /// <summary>An ad that comes up between the press and the release takes the click, and the player clicks again.</summary>
    private void Tap(Func<Entity?> find, string name, float seconds)
    {
        TapAt(Reach(find, name, seconds));
        if (wasPressSwallowed && find() is { } control && CanTap(control))
        {
            TapAt(Reach(find, name, seconds));
        }
    }

    private void WhileHolding(Key[] keys, Action wait)
    {
        Array.ForEach(keys, key => SetKey(key, true));
        wait();
        Array.ForEach(keys, key => SetKey(key, false));
        Frames(1);
    }

    /// <summary>Waits for a control that can be pressed and is not sliding past, and gives the point to press.</summary>
    private Vector2 Reach(Func<Entity?> find, string name, float seconds)
    {
        const float slowPixelsPerFrame = 2f;
        Vector2? point = null;
        var isReached = TryWaitUntil(
            () =>
            {
                (var before, point) = (point, find() is { } control ? Ui.PointOn(control) : null);
                return (point - before)?.Length() < slowPixelsPerFrame;
            },
            seconds);
        return isReached
            ? point!.Value
            : throw new PlaytestFailure($"\"{name}\" could not be pressed within {seconds} s; these could: {DescribeControls()}");
    }

    private void SitThroughAds()
    {
        if (!SitsThroughAds || AdScreen.Showing is not { } ad)
        {
            return;
        }

        var start = Elapsed;
        while (AdScreen.Showing == ad)
        {
            Expect(Elapsed - start < LongestAd, "to be able to close the ad");
            var isOver = ad.OffersReward ? ad.IsEarned : ad.CanClose;
            if (isOver && Ui.Controls().Find(it => it.Entity.Name.Contains("Close")) is { Entity: not null, Point: var close })
            {
                Input.Queue.PointerDown(InputQueue.FirstFinger, close);
                Step();
                Input.Queue.PointerUp(InputQueue.FirstFinger, close);
            }

            Step();
        }

        AdsWatched++;
        adSeconds += Elapsed - start;
    }
}
