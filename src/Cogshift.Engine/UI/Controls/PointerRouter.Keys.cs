namespace Cogshift.Engine.UI;

// Keys as fingers: a key holds a control only for as long as a finger could reach it. One stroke of a key clicks one button at
// most, and once it has, it acts on nothing else until it is lifted. A key that is held without having clicked takes up whichever
// control made for holding is bound to it: a held S goes on from one set of pedals to the next.
internal sealed partial class PointerRouter
{
    private readonly Dictionary<int, Grip> keys = [];
    private readonly HashSet<int> spentStrokes = [];
    private readonly Grip stick = new();
    private readonly HashSet<Key> claimedKeys = [];

    private void RouteKeys(InputSystem input, UiSystem ui)
    {
        var held = input.Keys.Held;
        var targets = held.Count > 0 ? ui.FreshTargets() : null;
        foreach (var (key, grip) in keys)
        {
            if (!held.Contains(key))
            {
                spentStrokes.Remove(key);
            }

            if (grip.Control is { } control
                && !(held.Contains(key) && grip.IsSound && targets?.ReachablePoint(control) is not null))
            {
                grip.Release();
            }
        }

        RouteStick(input.KeyDirection, targets);
        foreach (var key in held)
        {
            if (GripOf(keys, key).Control is null && PressWith(key, input.Keys.Pressed.Contains(key), targets!))
            {
                targets = ui.FreshTargets();
            }
        }
    }

    /// <summary>
    /// Presses the frontmost reachable control that is bound to the key. A button is clicked only by the stroke that goes down on
    /// it, which is then spent. A key that was down already takes up a control that is made for holding, and clicks nothing.
    /// </summary>
    private bool PressWith(int key, bool isFresh, PointerTargets targets)
    {
        if (spentStrokes.Contains(key))
        {
            return false;
        }

        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var control = targets[i];
            if (control.Find<KeyBinding>()?.Takes((Key)key) != true || targets.ReachablePoint(i) is not { } point)
            {
                continue;
            }

            var button = control.Find<Button>() is { HasHandlers: true } clicked ? clicked : null;
            if (IsHeldByKey(control) || !isFresh && button is not null)
            {
                return false;
            }

            keys[key].Press(control, point);
            if (button is not null)
            {
                spentStrokes.Add(key);
                button.Click();
            }

            return true;
        }

        return false;
    }

    /// <summary>
    /// Shows each key's cap only on the control that the key would press: not where a control in front takes the same key, nor
    /// on a control that a panel covers, whose key does nothing.
    /// </summary>
    private void ShadeCaps(PointerTargets targets)
    {
        claimedKeys.Clear();
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Find<KeyBinding>() is not { Enabled: true } binding)
            {
                continue;
            }

            var isReachable = targets.ReachablePoint(i) is not null;
            var isShadowed = true;
            for (var k = 0; k < binding.Keys.Count; k++)
            {
                var key = binding.Keys[k];
                isShadowed &= key == Key.None || claimedKeys.Contains(key);
                if (isReachable && key != Key.None)
                {
                    claimedKeys.Add(key);
                }
            }

            binding.Cap?.Get<UiRect>().Alpha = isShadowed || !isReachable ? 0f : 1f;
        }
    }

    private bool IsHeldByKey(Entity control)
    {
        foreach (var grip in keys.Values)
        {
            if (grip.Control == control)
            {
                return true;
            }
        }

        return false;
    }

    private void RouteStick(Vector2 direction, PointerTargets? targets)
    {
        var control = direction == Vector2.Zero || targets is null ? null : Frontmost<KeyStick>(targets);
        if (control is null)
        {
            stick.Release();
            return;
        }

        var binding = control.Get<KeyStick>();
        if (control != stick.Control || !stick.IsSound)
        {
            stick.Release();
            stick.Press(control, (binding.Home ?? control).Rect.Position);
        }

        stick.Drag(stick.Start + Vector2.Normalize(direction) * binding.Reach);
    }
}
