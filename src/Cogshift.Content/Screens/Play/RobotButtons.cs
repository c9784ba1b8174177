/*
 * Builds the robot's touch and keyboard controls and shares them with the flow, which shows and
 * hides them as play changes. Under the canvas sit the story controls and the full set, and within
 * the full set a group that is hidden in flight. Buttons made by Held drive named virtual buttons,
 * so input code reads names and not the buttons themselves.
 */
namespace Cogshift.Content.Screens;

/// <summary>The robot's control canvas.</summary>
public sealed class RobotButtons
{
    public RobotButtons(Registries game, Hud hud, ThirdPersonInput input)
    {
        var flow = game.Flow;
        Canvas = flow.RobotControls = hud.ControlCanvas("Robot controls");

        // A story swaps the canvas's second child for its first, which only lets the robot run.
        flow.JoyStick = Canvas.Group("Story controls", active: false);
        // Must stay the second child: adding another group before it would break the swap.
        Actions = Canvas.Group("Actions");
        AddJoystick(hud, flow.JoyStick, input);
        flow.DummySprint = AddSprint(flow.JoyStick, HudSlots.MainAction, input).Entity;

        Joystick = AddJoystick(hud, Actions, input);
        OnFoot = Actions.Group("On foot");
        // Shares its corner and the space key with Climb but is not part of OnFoot, so hiding that
        // group does not hide it.
        Jump = Held(Actions, "Jump", Icons.Jump, HudSlots.MainAction, Key.Space, Theme.Yellow, "Jump");
        Sprint = AddSprint(OnFoot, HudSlots.Action(2), input);
        Fire = flow.FireBtnclick = Held(Actions, "Fire", Icons.Gun, HudSlots.Action(0), Key.J, Theme.Red, "Fire1");
        Missile = flow.MisileBtnclick = Held(Actions, "Missile", Icons.Missile, HudSlots.Action(1), Key.K, Theme.Orange, "Fire2");
        (flow.FireBtn, flow.MisileBtn) = (Fire.Get<SimpleButton>(), Missile.Get<SimpleButton>());
        Fire.Entity.With(new checkBtnStateShoot(), new Fireshoot());
        flow.PowerBtns = Actions.Group("Powers");
        flow.PickBomb = OnFoot.Group("Bomb offer", active: false);
        flow.PickMineBomb = OnFoot.Group("Mine offer", active: false);
        flow.Hornbutton = OnFoot.Group("Horn offer", active: false);

        Climb = Held(Actions, "Fly up", Icons.FlyUp, HudSlots.MainAction, Key.Space, Theme.Cyan, "flyup");
        // Takes the place and key of Sprint, which goes away with OnFoot.
        Descend = Held(Actions, "Fly down", Icons.FlyDown, HudSlots.Action(2), Key.LeftShift, Theme.Cyan, "flydown");
        Plane = OnFoot.ActionButton("Plane", Icons.Plane, HudSlots.Tool(1), Key.P, Theme.Cyan);
        JetPack = Actions.ActionButton("Jet pack", Icons.JetPack, HudSlots.Tool(0), Key.G, Theme.Cyan)
            .Then(() => FrameButtons.Press(JetFlyInputManager.ToggleButton));
        // Needs Plane to exist already, as it is handed that button's entity. JetPack itself is
        // outside OnFoot, so it stays within reach in flight.
        flow.FLyjetButton = JetPack.Entity.With(new Onbtn { btn = Plane.Entity });
        // The flight controls start hidden, which leaves the walking set in the shared spots.
        Entities.Hide(Climb.Entity, Descend.Entity, Plane.Entity, JetPack.Entity);
    }

    public Entity Canvas { get; }

    /// <summary>Holds every control but those of a story.</summary>
    public Entity Actions { get; }

    /// <summary>The controls that are hidden in flight.</summary>
    public Entity OnFoot { get; }

    public SimpleJoystick Joystick { get; }
    public Button Jump { get; }
    public Button Sprint { get; }
    public Button Fire { get; }
    public Button Missile { get; }
    public Button JetPack { get; }
    public Button Plane { get; }
    public Button Climb { get; }
    public Button Descend { get; }

    /// <summary>A round button that holds a named virtual button down.</summary>
    public static Button Held(Entity parent, string name, Sprite icon, Spot spot, Key key, Color color, string input)
    {
        var button = parent.ActionButton(name, icon, spot, key, color);
        button.Entity.Add(new SimpleButton { ButtonName = input });
        return button;
    }

    private static SimpleJoystick AddJoystick(Hud hud, Entity parent, ThirdPersonInput input)
    {
        var joystick = hud.Joystick(parent);
        // Runs whenever this stick is switched on, so moving between the story and full controls
        // sets the running status again.
        joystick.Entity.Add(new WhenSwitched { On = () => input.RunningStatus(true) });
        return joystick;
    }

    private static Button AddSprint(Entity parent, Spot spot, ThirdPersonInput input)
    {
        // Sprinting is reported in two ways: through the virtual button, whose name is read from
        // the input once here, and through direct calls on press and release.
        var button = Held(parent, "Sprint", Icons.Sprint, spot, Key.LeftShift, Theme.Green, input.sprintlInput);
        button.Entity.Add(new WhenHeld { Down = input.SprintTrue, Up = input.SprintFalse });
        return button;
    }
}
