/*
 * Feeds pointer events to the on-screen joystick, look pad and button, and reads the outcome where
 * the game does, through VirtualInputManager. The joystick and pad are watched on the Horizontal
 * axis, the button on Jump. Since edges and look movement belong to a frame, the tests step frames
 * between reads.
 */
namespace Cogshift.Tests.Game.Player;

public sealed class OnScreenControlTests : EngineTest
{
    private static float Horizontal => VirtualInputManager.GetAxisRaw("Horizontal");

    [Fact]
    public void TheEnginesAxisAnswersOnlyUntilAJoystickHasBeenSeen()
    {
        Input.Queue.KeyDown(Key.D);
        Frames(1);
        Assert.Equal(1f, Horizontal);

        var (idle, pushed) = (Joystick(), Joystick());
        pushed.OnPointerDown(new PointerEvent(new Vector2(10f, 10f)));
        // A drag of 30 units gives 0.6, so the full range is 50. The idle joystick on the same
        // axis must not pull the value back to 0.
        pushed.OnPointerDrag(new PointerEvent(new Vector2(40f, 10f)));
        Assert.Equal(0.6f, Horizontal, 3);

        // D is still held, yet the axis reads 0: once a joystick has been seen, the engine's own
        // axis is no longer asked. Enabling the stick again must not bring the old push back
        // either.
        idle.Enabled = pushed.Enabled = false;
        Assert.Equal(0f, Horizontal);
        pushed.Enabled = true;
        Assert.Equal(0f, Horizontal);
    }

    [Fact]
    public void TheBaseFollowsAFingerThatGoesBeyondTheRange()
    {
        var joystick = Joystick();
        joystick.OnPointerDown(new PointerEvent(Vector2.Zero));
        joystick.OnPointerDrag(new PointerEvent(new Vector2(200f, 0f)));
        // The drag to 200 pulls the base along to 150, one range of 50 behind the finger. Going
        // back to 125 is then 25 to the left of it, or -0.5.
        joystick.OnPointerDrag(new PointerEvent(new Vector2(125f, 0f)));
        Assert.Equal(-0.5f, Horizontal, 3);

        joystick.OnPointerUp(default);
        Assert.Equal((0f, Vector2.Zero), (Horizontal, joystick.JoystickBase.Rect.Position));
    }

    [Fact]
    public void TheLookPadAddsUpAFramesMovesAndStopsUnderARestingFinger()
    {
        var pad = Place(new Touchpad { senstivity = 10f });
        pad.OnPointerDown(default);
        pad.OnPointerDrag(new PointerEvent(default, new Vector2(4f, 0f)));
        // Two moves within one frame must both count; if the last one replaced the first, the 4
        // would be lost.
        pad.OnPointerDrag(new PointerEvent(default, new Vector2(6f, 0f)));
        Assert.Equal(1f, Horizontal, 3);

        Frames(3);
        Assert.Equal(0f, Horizontal);
    }

    [Fact]
    public void AHeldButtonGoesDownInExactlyOneFrame()
    {
        var button = Place(new SimpleButton());
        button.OnPointerDown(default);
        List<bool> downs = [];
        for (var i = 0; i < 3; i++)
        {
            // The read comes before the step, so the first entry belongs to the frame of the press
            // itself, and the down edge shows in the next one only.
            downs.Add(VirtualInputManager.GetButtonDown("Jump"));
            Frames(1);
        }

        Assert.Equal([false, true, false], downs);
        Assert.True(VirtualInputManager.GetButton("Jump"));
        button.ResetBtn();
        Assert.False(VirtualInputManager.GetButton("Jump"));
    }

    private static SimpleJoystick Joystick()
    {
        var zone = Scene.Canvas("Controls").Group("Joystick");
        return zone.Add(new SimpleJoystick { JoystickBase = zone.Group("Base", At.Center()), Stick = zone.Group("Stick", At.Center()) });
    }
}
