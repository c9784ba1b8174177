/*
 * Turns input events into presses, drags, releases and clicks on controls. Route first drops grips
 * whose control can no longer be held, then handles the events in order, then the keys, and last
 * updates key caps, hover and the wheel from the targets that remain. Each source has its own
 * Grip, so a drag stays with the control that was pressed even when the pointer leaves it.
 */
namespace Cogshift.Engine.UI;

/// <summary>Hands each pointer to the frontmost control under it, and keeps it there until it lifts.</summary>
internal sealed partial class PointerRouter
{
    /// <summary>How far a press on a list's item may wander before it scrolls the list instead.</summary>
    private const float ScrollSlack = 12f;

    private readonly Dictionary<int, Grip> pointers = [];
    private Button? hovered;

    public void Route(InputSystem input, UiSystem ui)
    {
        foreach (var grip in pointers.Values)
        {
            if (!grip.IsSound)
            {
                grip.Release();
            }
        }

        foreach (var happened in input.Events)
        {
            Handle(happened, ui);
        }

        RouteKeys(input, ui);
        // Collected again because handlers run by the events and keys above may have changed what
        // is on the screen.
        var targets = ui.FreshTargets();
        ShadeCaps(targets);
        var under = input.MousePlace is { } place ? targets.At(Ui.ToCanvas(place)) : null;
        hovered?.IsHovered = false;
        hovered = under?.Find<Button>();
        hovered?.IsHovered = true;
        if (input.WheelTurn != 0f)
        {
            under?.FindAbove<ScrollView>()?.TurnWheel(input.WheelTurn);
        }
    }

    private static Entity? Frontmost<T>(PointerTargets targets) where T : Component
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Find<T>() is { Enabled: true } && targets.ReachablePoint(i) is not null)
            {
                return targets[i];
            }
        }

        return null;
    }

    private static Grip GripOf(Dictionary<int, Grip> grips, int source) =>
        grips.TryGetValue(source, out var grip) ? grip : grips[source] = new Grip();

    private static void Drag(Grip grip, Vector2 point)
    {
        if (grip.Control is not { } control)
        {
            return;
        }

        // With a slack of 12, a button pressed at (100, 100) keeps its press at (100, 112) and
        // loses it to the list at (100, 113). Pressing the list releases the button first. It
        // starts from the previous position, so the drag below still gives the list this whole
        // step.
        if (Vector2.Distance(point, grip.Start) > ScrollSlack && control.Find<Button>() is not null
            && control.Parent?.FindAbove<ScrollView>() is { IsRunning: true } list)
        {
            grip.Press(list.Entity, grip.Position);
        }

        grip.Drag(point);
    }

    private void Handle(InputEvent happened, UiSystem ui)
    {
        var point = Ui.ToCanvas(happened.Place);
        switch (happened.Kind)
        {
            case InputKind.PointerDown:
                Press(happened.Source, point, ui.FreshTargets());
                break;
            case InputKind.PointerMove when happened.Source < InputQueue.FirstFinger:
                // A mouse move belongs to no single button, so both grips get it; one that holds
                // nothing ignores it.
                Drag(GripOf(pointers, InputQueue.LeftButton), point);
                Drag(GripOf(pointers, InputQueue.RightButton), point);
                break;
            case InputKind.PointerMove:
                Drag(GripOf(pointers, happened.Source), point);
                break;
            case InputKind.PointerUp:
                Lift(happened.Source, point, ui.FreshTargets());
                break;
            case InputKind.FocusLost:
                foreach (var grip in pointers.Values)
                {
                    grip.Release();
                }

                break;
        }
    }

    private void Press(int pointer, Vector2 point, PointerTargets targets)
    {
        var control = pointer switch
        {
            InputQueue.RightButton => Frontmost<RightDragTarget>(targets),
            InputQueue.LeftButton or >= InputQueue.FirstFinger => targets.At(point),
            _ => null,
        };
        // A press on a locked button or a plain blocker goes to a scroll view above it, so the
        // list can still be dragged from there.
        control = control is null || PointerTargets.Answers(control) ? control : control.FindAbove<ScrollView>()?.Entity;
        if (control is not null)
        {
            GripOf(pointers, pointer).Press(control, point);
        }
    }

    private void Lift(int pointer, Vector2 point, PointerTargets targets)
    {
        var grip = GripOf(pointers, pointer);
        // Compared before the release, which empties the grip. A press that a list has taken over
        // clicks nothing, as the grip then holds the list and not the button under the pointer.
        var clicked = pointer != InputQueue.RightButton && targets.At(point) == grip.Control ? grip.Control : null;
        grip.Release();
        clicked?.Find<Button>()?.Click();
    }
}
