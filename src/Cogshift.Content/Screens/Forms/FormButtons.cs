namespace Cogshift.Content.Screens;

/// <summary>The buttons that the control canvases of the forms have in common.</summary>
public static class FormButtons
{
    public const string WayBackName = "Back to robot";

    public static Button WayBack(Entity parent, Action? click) =>
        parent.ActionButton(WayBackName, Icons.Robot, HudSlots.Form(0), Key.T, Theme.Yellow, click);

    public static Button Fire(Entity parent, Spot spot) =>
        Trigger(RobotButtons.Held(parent, "Fire", Icons.Gun, spot, Key.J, Theme.Red, "Fire1"));

    public static Button Missile(Entity parent, Spot spot) =>
        Trigger(RobotButtons.Held(parent, "Missile", Icons.Missile, spot, Key.K, Theme.Orange, "Fire2"));

    /// <summary>The first or the second attack of a creature.</summary>
    public static Button Attack(Entity parent, int index, Sprite icon, Spot spot) =>
        parent.ActionButton($"Attack {index + 1}", icon, spot, Key.D1 + index, Theme.Purple);

    public static Button Axis(Entity parent, string name, Sprite icon, Spot spot, Key key, string axis, float value)
    {
        var button = parent.ActionButton(name, icon, spot, key, Theme.Cyan);
        button.Entity.Add(new AxisButton { AxisName = axis, AxisMultiplier = value });
        return button;
    }

    /// <summary>Climb and dive in the air, and take-off on the ground. Returns the climb button.</summary>
    public static SimpleButton Wings(Entity canvas, Entity creature)
    {
        // Each button sits in a halo, which goes out once the player has used its partner.
        (Entity Halo, Button Button) Wing(string name, Sprite icon, Spot spot, Key key, string input)
        {
            var halo = canvas.Group($"{name} halo", spot.OrSize(0f, spot.Size.X)).With(new Picture
            {
                Color = Theme.Cyan.WithAlpha(0.25f),
                Radius = Widgets.Round,
            });
            return (halo, RobotButtons.Held(halo, name, icon, At.Center(0, 0, spot.Size.X), key, Theme.Cyan, input));
        }

        var up = Wing("Fly up", Icons.FlyUp, HudSlots.MainAction, Key.Space, "flyup");
        var down = Wing("Fly down", Icons.FlyDown, HudSlots.Action(2), Key.LeftShift, "flydown");
        var takeOff = Wing("Take off", Icons.Jump, HudSlots.MainAction, Key.Space, "Jump");
        takeOff.Halo.Active = false;
        var listener = canvas.Add(new parrotControlEventListners
        {
            ParrotAnimator = creature,
            OnClickUpButtonImage = up.Halo,
            OnClickDownButtonImage = down.Halo,
            OnClickFlyButtonImage = takeOff.Halo,
            HandImg = Tip(canvas, "Hold Space to climb, Shift to dive"),
        });
        // The tips go as the buttons are held, not as they are clicked: both are made for holding, and a held Space goes on from
        // the one to the other.
        takeOff.Button.Entity.Add(new WhenHeld { Down = listener.OnClickFlyButton });
        up.Button.Entity.Add(new WhenHeld { Down = listener.OnClickUpButton });
        return up.Button.Get<SimpleButton>();
    }

    /// <summary>A line of advice that shows for a moment each time its canvas does.</summary>
    public static Entity Tip(Entity canvas, string text)
    {
        const float Seconds = 3.5f;
        var tip = canvas.Group("Tip");
        tip.Plate("Plate", At.Bottom(0, 32, 440, 44), Widgets.Round).EasesIn().Text(text, At.Fill(), 20f);
        return tip.With(new Animator(new Clip("Tip", Seconds).Show("Plate", (0f, true), (Seconds, false))));
    }

    private static Button Trigger(Button button)
    {
        button.Entity.Add(new checkBtnStateShoot());
        return button;
    }
}
