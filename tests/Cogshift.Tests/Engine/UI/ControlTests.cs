/*
 * Queues raw pointer and key input against controls on a canvas, steps some frames and checks
 * which control reacted. Buttons made by AddButton append their name to one shared list, so its
 * content and order tell what was clicked, while a Pad keeps whether it is held and how far it was
 * dragged. Canvas points have their origin in the middle and y upwards; Ui.ToWindow turns them
 * into the window positions that the queue takes. Input is queued first and shows its effect after
 * the frames that follow.
 */
namespace Cogshift.Tests.Engine.UI;

/// <summary>How pointers and keys reach the controls on a canvas.</summary>
public sealed class ControlTests : EngineTest
{
    private const int Finger = InputQueue.FirstFinger;

    private readonly Entity canvas;
    private readonly List<string> heard = [];

    public ControlTests() => canvas = Scene.Canvas("Canvas");

    [Fact]
    public void TheFrontmostControlTakesAClickEvenWithinOneFrameAndWithTimeStopped()
    {
        AddButton(Scene.Canvas("Above", order: 1), "above", At.Center(0, 0, 50, 50));
        AddButton(canvas, "behind", At.Center(0, 0, 300, 300));
        AddButton(canvas, "front", At.Center(0, 0, 200, 200));
        // Stopped game time must not hold back clicks, as a paused game still needs its menus.
        Clock.Scale = 0f;
        // The three points peel the stack. The middle lies in all three buttons and goes to the
        // canvas of higher order; x = 80 is outside "above" (half width 25) but inside "front"
        // (100); x = 140 is left to "behind" (150). On one canvas, the button added later is in
        // front.
        Click(new(0, 0));
        Click(new(80, 0));
        Click(new(140, 0));
        Assert.Equal(["above", "front", "behind"], heard);
    }

    [Fact]
    public void APressThatLeavesItsButtonOrLosesFocusClicksNothing()
    {
        AddButton(canvas, "button", At.Center(0, 0, 100, 100));
        Input.Queue.PointerDown(0, Ui.ToWindow(Vector2.Zero));
        // The button reaches to x = 50, so this release falls outside it and must not count as a
        // click.
        Input.Queue.PointerUp(0, Ui.ToWindow(new Vector2(200, 0)));
        Input.Queue.PointerDown(0, Ui.ToWindow(Vector2.Zero));
        Input.Queue.LoseFocus();
        // This release is over the button, but the loss of focus has already cancelled its press.
        Input.Queue.PointerUp(0, Ui.ToWindow(Vector2.Zero));
        Frames(4);
        Assert.Empty(heard);
    }

    [Fact]
    public void FingersHoldControlsIndependently()
    {
        var (left, right) = (AddPad(At.Left(0, 0, 200, 200)), AddPad(At.Right(0, 0, 200, 200)));
        Input.Queue.PointerDown(Finger, new Vector2(50, 360));
        Input.Queue.PointerDown(Finger + 1, new Vector2(1200, 360));
        // The first finger slides onto the right pad, yet its drag still belongs to the left pad,
        // where it went down. The travel is 1200 - 50 = 1150 across and, as window y grows
        // downwards, 360 - 300 = 60 up.
        Input.Queue.PointerMove(Finger, new Vector2(1200, 300));
        Input.Queue.PointerUp(Finger + 1, new Vector2(1200, 360));
        Frames(2);
        Assert.Equal((true, new Vector2(1150, 60)), (left.IsHeld, left.Travel));
        Assert.Equal((false, Vector2.Zero), (right.IsHeld, right.Travel));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("locked")]
    [InlineData("covered")]
    public void AHeldKeyLetsGoOfAControlThatAFingerCouldNotReachAndTakesItUpAgain(string obstacle)
    {
        var pad = AddPad(At.Center(0, 0, 100, 100));
        // The pad and the button share one entity and one key, so locking just the button must
        // make the pad let go too.
        var button = pad.Entity.With(new KeyBinding(Key.J)).Add(new Button());
        var scrim = canvas.Scrim("Scrim", active: false);
        Input.Queue.KeyDown(Key.J);
        // The key goes down once, before the loop. The last pass therefore shows that a key still
        // down takes hold again when the obstacle is gone, without a new stroke.
        foreach (var blocked in new[] { false, true, false })
        {
            pad.Entity.Active = !(blocked && obstacle == "hidden");
            pad.Enabled = button.Enabled = !(blocked && obstacle == "disabled");
            button.Interactable = !(blocked && obstacle == "locked");
            scrim.Active = blocked && obstacle == "covered";
            Frames(1);
            Assert.Equal(!blocked, pad.IsHeld);
            // Ties the key to the same rule as a finger: where no point of the control can be
            // touched, the key may not hold it.
            Assert.Equal(blocked, Ui.PointOn(pad.Entity) is null);
        }

        // No key-up follows, so the loss of focus alone has to release the pad.
        Input.Queue.LoseFocus();
        Frames(1);
        Assert.False(pad.IsHeld || Input.IsPointerHeld);
    }

    [Fact]
    public void OneStrokeOfAKeyClicksOnlyTheFrontmostButton()
    {
        AddButton(canvas, "behind", At.Left(0, 0, 100, 100)).Keyed(Key.Escape);
        var front = AddButton(canvas, "front", At.Right(0, 0, 100, 100)).Keyed(Key.Escape);
        // The click hides the front button and uncovers the other while Escape is still down; the
        // frames that follow give the same stroke time to reach it wrongly.
        front.Hides(front.Entity);
        Input.Queue.KeyDown(Key.Escape);
        Frames(5);
        Assert.Equal(["front"], heard);
    }

    /// <summary>The stroke that closed a panel with its button does not go on to the control that the panel uncovers.</summary>
    [Fact]
    public void OneStrokeOfAKeyActsOnceAlsoOnAControlMadeForHolding()
    {
        var pad = AddPad(At.Left(0, 0, 100, 100));
        pad.Entity.Add(new KeyBinding(Key.Enter));
        var panel = canvas.Scrim("Panel");
        AddButton(panel, "front", At.Center(0, 0, 100, 100)).Keyed(Key.Enter).Hides(panel);
        Input.Queue.KeyDown(Key.Enter);
        Frames(5);
        Assert.Equal(["front"], heard);
        Assert.False(pad.IsHeld);

        // Only a release and a fresh press may act on the uncovered pad.
        Input.Queue.KeyUp(Key.Enter);
        Frames(1);
        Input.Queue.KeyDown(Key.Enter);
        Frames(1);
        Assert.True(pad.IsHeld);
    }

    /// <summary>As one form's pedals give way to the next form's, a held key drives each in turn, but clicks nothing between.</summary>
    [Fact]
    public void AHeldKeyGoesOnFromOneControlMadeForHoldingToTheNextAndClicksNothing()
    {
        var (first, second) = (AddPad(At.Left(0, 0, 100, 100)), AddPad(At.Right(0, 0, 100, 100)));
        var button = AddButton(canvas, "button", At.Center(0, 0, 100, 100)).Keyed(Key.S);
        first.Entity.Add(new KeyBinding(Key.S));
        second.Entity.Add(new KeyBinding(Key.S));
        (second.Entity.Active, button.Entity.Active) = (false, false);
        Input.Queue.KeyDown(Key.S);
        Frames(1);
        Assert.True(first.IsHeld);

        (first.Entity.Active, button.Entity.Active) = (false, true);
        // For two frames the button alone can be reached while S stays down. A click needs a new
        // stroke, so nothing may be heard.
        Frames(2);
        (button.Entity.Active, second.Entity.Active) = (false, true);
        Frames(1);
        Assert.Empty(heard);
        Assert.True(second.IsHeld);
    }

    [Fact]
    public void AKeysCapShowsOnlyOnTheControlThatItWouldPressAndNotUnderAPanel()
    {
        var behind = AddButton(canvas, "behind", At.Left(0, 0, 100, 100)).Keyed(Key.E);
        var front = AddButton(canvas, "front", At.Right(0, 0, 100, 100)).Keyed(Key.E);
        float CapAlpha(Button button) => button.Entity.Get<KeyBinding>().Cap!.Rect.Alpha;

        Frames(1);
        Assert.Equal((0f, 1f), (CapAlpha(behind), CapAlpha(front)));

        // With the front button gone, E would press the one behind, so the cap moves there.
        front.Entity.Active = false;
        Frames(1);
        Assert.Equal(1f, CapAlpha(behind));

        // A panel over it leaves the key nothing to press, so no cap may promise one.
        canvas.Scrim("Scrim");
        Frames(1);
        Assert.Equal(0f, CapAlpha(behind));
    }

    [Fact]
    public void DirectionKeysPushTheStickAndTheRightButtonDragsThePadFromAnywhere()
    {
        var (stick, look) = (AddPad(At.BottomLeft(0, 0, 200, 200)), AddPad(At.TopRight(0, 0, 100, 100)));
        stick.Entity.Add(new KeyStick { Reach = 60f });
        look.Entity.Add(new RightDragTarget());
        Input.Queue.KeyDown(Key.W);
        Input.Queue.KeyDown(Key.Left);
        Input.Queue.PointerDown(InputQueue.RightButton, new Vector2(50, 700));
        // The press names the right button, but the mouse moves as pointer 0. The drag has to
        // follow that movement, 80 - 50 = 30, although it began far from the pad.
        Input.Queue.PointerMove(0, new Vector2(80, 700));
        Frames(3);
        // W and Left together make a diagonal. It is normalized first, so the stick travels 60 in
        // all, about 42.4 on each axis, and not 60 on both.
        Assert.True(Vector2.Distance(Vector2.Normalize(new Vector2(-1, 1)) * 60f, stick.Travel) < 0.01f);
        Assert.Equal(new Vector2(30, 0), look.Travel);
    }

    [Fact]
    public void DraggingAnItemScrollsItsListAndWhatIsScrolledOutCannotBePressed()
    {
        // The view shows 200 of 600, so of six rows of 100 only 0 and 1 are in sight at first, and
        // row 3 has no point to press.
        var list = canvas.Scroll("List", At.Center(0, 0, 200, 200), 200, 600);
        Button[] items = [.. Enumerable.Range(0, 6).Select(i => AddButton(list.Content.Entity, $"{i}", At.TopRow(i * 100, 100)))];
        Assert.Null(Ui.PointOn(items[3].Entity));
        // The press lands on row 1, but the long drag turns it into a scroll, which must click
        // nothing. The content stops at its end, an offset of 400, where the lower half of the
        // view shows row 5.
        Input.Queue.PointerDown(0, Ui.ToWindow(new Vector2(0, -90)));
        Input.Queue.PointerMove(0, Ui.ToWindow(new Vector2(0, 900)));
        Input.Queue.PointerUp(0, Ui.ToWindow(new Vector2(0, 900)));
        Seconds(1f);
        Click(new(0, -50));
        Assert.Equal(["5"], heard);
        list.ScrollTo(items[2].Entity);
        // The middle of row 2 is at 250, so an offset of 150 centres it; that lies within 0 to 400
        // and needs no clamping.
        Assert.Equal(Vector2.Zero, items[2].Entity.Rect.Position);
    }

    [Theory]
    [InlineData(960, 720, 942, 18)]
    [InlineData(3360, 1440, 3312, 48)]
    public void AnchorsFollowTheWindowsShape(int width, int height, float x, float y)
    {
        Display.Size = new Vector2(width, height);
        var corner = canvas.Group("Corner", At.TopRight(24, 24, 64, 64));
        // The margin of 24 scales with the window: by 0.75 to 18 in the first case (960 - 18 =
        // 942), by 2 to 48 in the second (3360 - 48 = 3312).
        Assert.Equal(new Vector2(x, y), Ui.ToWindow(corner.Rect.Area.Max));
    }

    [Fact]
    public void TextWrapsWithinItsRectangleAndAScreenDrawsInOneBatchWithoutGarbage()
    {
        var label = canvas.Text("Twelve tall robots walked into the theme park today", At.Center(0, 0, 200, 60), 40f);
        var quads = Ui.Draw().Vertices.ToArray();
        Assert.All(quads, corner => Assert.True(label.Entity.Rect.Area.Grown(8f).Contains(Ui.ToCanvas(corner.Position))));
        label.VisibleCharacters = "Twelve t".Length;
        // "Twelve t" has eight characters, but the space draws nothing, which leaves seven quads
        // of four corners. They must equal the start of the full text, so revealing letters never
        // moves those already shown.
        Assert.Equal(quads[..(7 * 4)], Ui.Draw().Vertices.ToArray());

        canvas.Button("Go", At.Bottom(0, 0), null, icon: Icons.Coin, key: Key.G);
        Input.Queue.KeyDown(Key.G);
        Input.Queue.PointerMove(0, Vector2.One);
        Assert.Equal(1, Ui.Draw().Batches.Length);
        // These frames take in the queued input and let one-time allocations happen before the
        // count begins.
        Frames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(1);
        Ui.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Button AddButton(Entity parent, string name, Spot spot) => parent.Group(name, spot).Pressable(() => heard.Add(name));

    private Pad AddPad(Spot spot) => canvas.Group("Pad", spot).Add(new Pad());

    private void Click(Vector2 point)
    {
        // Press and release are queued together, so both arrive before a frame has passed between
        // them.
        Input.Queue.PointerDown(0, Ui.ToWindow(point));
        Input.Queue.PointerUp(0, Ui.ToWindow(point));
        Frames(2);
    }

    private sealed class Pad : Component, IPointerHandler
    {
        public bool IsHeld { get; private set; }

        public Vector2 Travel { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => IsHeld = true;

        public void OnPointerDrag(PointerEvent pointer) => Travel += pointer.Delta;

        public void OnPointerUp(PointerEvent pointer) => IsHeld = false;
    }
}
