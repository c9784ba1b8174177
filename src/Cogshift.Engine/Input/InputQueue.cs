namespace Cogshift.Engine.Input;

/// <summary>
/// The one way in for a player's input. Places are window pixels from the top left. Pointers 0, 1 and 2 are the mouse's left,
/// right and middle buttons, which move together as pointer 0; fingers count up from <see cref="FirstFinger"/>.
/// </summary>
public sealed class InputQueue
{
    public const int LeftButton = 0;
    public const int RightButton = 1;
    public const int FirstFinger = 10;

    internal Queue<InputEvent> Waiting { get; } = [];

    public void KeyDown(Key key) => Waiting.Enqueue(new(InputKind.KeyDown, (int)key));

    public void KeyUp(Key key) => Waiting.Enqueue(new(InputKind.KeyUp, (int)key));

    public void PointerDown(int pointer, Vector2 place) => Waiting.Enqueue(new(InputKind.PointerDown, pointer, place));

    public void PointerMove(int pointer, Vector2 place) => Waiting.Enqueue(new(InputKind.PointerMove, pointer, place));

    public void PointerUp(int pointer, Vector2 place) => Waiting.Enqueue(new(InputKind.PointerUp, pointer, place));

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches) => Waiting.Enqueue(new(InputKind.Wheel, 0, new Vector2(0f, notches)));

    /// <summary>Lets go of everything that is held, and clicks nothing.</summary>
    public void LoseFocus() => Waiting.Enqueue(new(InputKind.FocusLost, 0));
}

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
internal enum InputKind { KeyDown, KeyUp, PointerDown, PointerMove, PointerUp, Wheel, FocusLost }

/// <summary>One thing that happened to a key or a pointer, which <paramref name="Source"/> names.</summary>
internal readonly record struct InputEvent(InputKind Kind, int Source, Vector2 Place = default);
