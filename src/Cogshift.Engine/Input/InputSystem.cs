/*
 * Drains the input queue once a frame into state that stays fixed until the next frame. OnInput
 * clears the per-frame lists and sums, passes events in order to Apply, then eases the key
 * direction toward its new target. Apply routes each event to one of two Switches, for keys and
 * pointers, or to the mouse place, travel and wheel. Held state lasts across frames, while
 * presses, releases, travel and wheel turn cover one frame only.
 */
namespace Cogshift.Engine.Input;

/// <summary>Turns the queued events into each frame's state of keys, pointers and axes.</summary>
internal sealed class InputSystem : EngineSystem
{
    private const float AxisPace = 3f;
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    private int frame = -1;
    private Vector2 mouseTravel;
    private Vector2 smoothedDirection;

    public InputQueue Queue { get; } = new();

    public Switches Keys { get; } = new();

    public Switches Pointers { get; } = new();

    /// <summary>What this frame took from the queue, in order.</summary>
    public List<InputEvent> Events { get; } = [];

    /// <summary>Null until the mouse has been seen.</summary>
    public Vector2? MousePlace { get; private set; }

    public float WheelTurn { get; private set; }

    public bool CursorLocked { get; set; }

    /// <summary>Where W A S D and the arrows point, with each part -1, 0 or 1.</summary>
    public Vector2 KeyDirection =>
        new(Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left), Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down));

    /// <summary>
    /// Mouse travel and wheel turn are never eased, so smoothed matters only for the two key axes.
    /// Mouse Y is negated because window places grow downward, and an unknown name reads 0.
    /// </summary>
    public float Axis(string name, bool smoothed) => name switch
    {
        "Horizontal" => smoothed ? smoothedDirection.X : KeyDirection.X,
        "Vertical" => smoothed ? smoothedDirection.Y : KeyDirection.Y,
        "Mouse X" => mouseTravel.X * AxisPerPixel,
        "Mouse Y" => -mouseTravel.Y * AxisPerPixel,
        "Mouse ScrollWheel" => WheelTurn * AxisPerNotch,
        _ => 0f,
    };

    /// <summary>Takes in this frame's events, once.</summary>
    protected internal override void OnInput()
    {
        if (frame == Clock.Frame)
        {
            return;
        }

        (frame, mouseTravel, WheelTurn) = (Clock.Frame, Vector2.Zero, 0f);
        Keys.BeginFrame();
        Pointers.BeginFrame();
        Events.Clear();
        // Stopping at the first held-back event also keeps all those behind it waiting, so order
        // survives. For down, up, down of one key, the first frame takes one event and the next
        // takes two.
        while (Queue.Waiting.TryPeek(out var next) && !EndsFreshPress(next))
        {
            Apply(Queue.Waiting.Dequeue());
        }

        // The target is read after the events, so a new press counts at once. With a RealDelta of
        // 0.1 the step is 0.3, and an axis climbs 0.3, 0.6, 0.9, 1.
        var (target, step) = (KeyDirection, AxisPace * Clock.RealDelta);
        smoothedDirection.X = Scalar.Approach(smoothedDirection.X, target.X, step);
        smoothedDirection.Y = Scalar.Approach(smoothedDirection.Y, target.Y, step);
    }

    /// <summary>Such an event waits for the next frame, so that even the shortest tap is seen as held.</summary>
    private bool EndsFreshPress(InputEvent next) =>
        next.Kind == InputKind.KeyUp && Keys.Pressed.Contains(next.Source)
        || next.Kind == InputKind.PointerUp && Pointers.Pressed.Contains(next.Source);

    private void Apply(InputEvent happened)
    {
        Events.Add(happened);
        switch (happened.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                Keys.Set(happened.Source, happened.Kind == InputKind.KeyDown);
                break;
            case InputKind.PointerDown or InputKind.PointerUp:
                Pointers.Set(happened.Source, happened.Kind == InputKind.PointerDown);
                // A mouse button moves the known place without adding travel; a finger leaves it
                // alone.
                MousePlace = happened.Source < InputQueue.FirstFinger ? happened.Place : MousePlace;
                break;
            case InputKind.PointerMove when happened.Source < InputQueue.FirstFinger:
                // With no known place the difference is zero, so the first move after start or
                // lost focus causes no jump.
                mouseTravel += happened.Place - (MousePlace ?? happened.Place);
                MousePlace = happened.Place;
                break;
            case InputKind.Wheel:
                WheelTurn += happened.Place.Y;
                break;
            case InputKind.FocusLost:
                Keys.ReleaseAll();
                Pointers.ReleaseAll();
                MousePlace = null;
                break;
        }
    }

    private float Pull(Key letter, Key arrow) => Keys.Held.Contains((int)letter) || Keys.Held.Contains((int)arrow) ? 1f : 0f;

    /// <summary>Numbered things that are held, and which of them changed in this frame.</summary>
    internal sealed class Switches
    {
        public List<int> Held { get; } = [];

        public List<int> Pressed { get; } = [];

        public List<int> Released { get; } = [];

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
        }

        public void Set(int number, bool held)
        {
            // A repeated down for something already held changes nothing, so Pressed gets one
            // entry per real press. An up counts only if the number was held.
            if (held && !Held.Contains(number))
            {
                Held.Add(number);
                Pressed.Add(number);
            }
            else if (!held && Held.Remove(number))
            {
                Released.Add(number);
            }
        }

        public void ReleaseAll()
        {
            // Copy before clearing, or the releases would be lost.
            Released.AddRange(Held);
            Held.Clear();
        }
    }
}
