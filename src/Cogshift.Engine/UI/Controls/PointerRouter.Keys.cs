namespace Cogshift.Engine.UI;

// Keys as fingers: a key holds a control only for as long as a finger could reach it. Like a finger, one stroke of a key acts on
// one control: once the control that it went to is gone, the key does nothing more until it is lifted.
internal sealed partial class PointerRouter
{
    private readonly Dictionary<int, Grip> keys = [];
    private readonly Dictionary<int, Entity> strokes = [];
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
                strokes.Remove(key);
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
    /// Presses the frontmost reachable control that is bound to the key. A key that was down already takes up a control that is
    /// made for holding, such as a pedal, but clicks nothing; and if its stroke went to another control, it takes up nothing.
    /// </summary>
    private bool PressWith(int key, bool isFresh, PointerTargets targets)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var control = targets[i];
            if (control.Find<KeyBinding>()?.Takes((Key)key) != true || targets.ReachablePoint(i) is not { } point)
            {
                continue;
            }

            var button = control.Find<Button>();
            var isOtherStroke = strokes.TryGetValue(key, out var struck) && struck != control;
            if (isOtherStroke || IsHeldByKey(control) || !isFresh && button is { HasHandlers: true })
            {
                return false;
            }

            strokes[key] = control;
            keys[key].Press(control, point);
            button?.Click();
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
