namespace Cogshift.Game.Player;

/// <summary>The commands that last for one physics step.</summary>
[Flags]
public enum HeroCommand
{
    None = 0,
    SecondAttack = 1 << 0,
    NextWeapon = 1 << 1,
    Combat = 1 << 2,
    Fly = 1 << 3,
    Walk = 1 << 4,
    Sprint = 1 << 5,
    Sneak = 1 << 6,
    Dance1 = 1 << 7,
    Dance2 = 1 << 8,
    Dance3 = 1 << 9,
    PullLever = 1 << 10,
    PushButton = 1 << 11,
    Throw = 1 << 12,
}

/// <summary>Turns the on-screen controls into the hero's command flags, and keeps its camera in the fitting view.</summary>
public sealed class HeroCommands : Component
{
    private const float TapDeflection = 0.5f;
    private const float TapSeconds = 0.045f;
    private const float TurnDeflection = 0.55f;
    private const float WorkStartSeconds = 0.5f;

    /// <summary>The tag of the moves that work a lever or a button, or throw.</summary>
    private const string WorkTag = "Action";

    /// <summary>Long enough for a command to have been carried out.</summary>
    private const float ObeyedSeconds = 4f * Clock.Step;

    public required HeroCtrl hero;
    public required HeroCamera view;
    public float viewHeight = 3.2f;
    public float closeViewHeight = 2.2f;
    public float limpViewHeight = 0.9f;

    /// <summary>What is added to the camera's pitch.</summary>
    public float limpViewTilt = 40f;

    public float afloatViewTilt = -9f;

    private readonly VirtualAxis turning = new("Mouse X");
    private readonly (bool IsPushed, float Since)[] directions = new (bool, float)[4];
    private HeroCommand waiting;
    private float tilt;

    public void Give(HeroCommand command) => waiting |= command;

    /// <summary>Turns the view to one side until it is called with 0.</summary>
    public void Turn(int side) => turning.Value = side * TurnDeflection;

    /// <summary>
    /// A weapon can only be changed while it is put away, so in combat it is put away first and the next one drawn.
    /// </summary>
    public void ChangeWeapon()
    {
        if (hero.baseState != BaseState.Combat)
        {
            Give(HeroCommand.NextWeapon);
        }
        else if (!IsPending(nameof(SwapDrawnWeapon)))
        {
            Run(SwapDrawnWeapon());
        }
    }

    /// <summary>Turns to a lever or a button and works it, with the weapon put away. A drawn weapon is drawn again after.</summary>
    public void Work(Vector3 place, HeroCommand command)
    {
        hero.Transform.Face(place with { Y = hero.Transform.Position.Y });
        Run(WorkEmptyHanded(command));
    }

    protected override void OnEnable() => VirtualInputManager.RegisterVirtualAxis(turning);

    protected override void OnDisable() => VirtualInputManager.UnregisterVirtualAxis(turning);

    protected override void OnPhysicsStep()
    {
        hero.doAtk2Down = Has(HeroCommand.SecondAttack);
        hero.doNextWeapon = Has(HeroCommand.NextWeapon);
        hero.doCombat = Has(HeroCommand.Combat);
        hero.doFly = Has(HeroCommand.Fly);
        hero.doWalk = Has(HeroCommand.Walk);
        hero.doSprint = Has(HeroCommand.Sprint);
        hero.doSneak = Has(HeroCommand.Sneak);
        hero.doDance1 = Has(HeroCommand.Dance1);
        hero.doDance2 = Has(HeroCommand.Dance2);
        hero.doDance3 = Has(HeroCommand.Dance3);
        hero.doPullLever = Has(HeroCommand.PullLever);
        hero.doPushButton = Has(HeroCommand.PushButton);
        hero.doThrow = Has(HeroCommand.Throw);
        waiting = HeroCommand.None;
    }

    protected override void OnFrame()
    {
        hero.doFwd = IsTapped(0, hero.v);
        hero.doBack = IsTapped(1, -hero.v);
        hero.doLeft = IsTapped(2, -hero.h);
        hero.doRight = IsTapped(3, hero.h);
        ChooseView();
        KeepHeroInView();
    }

    private bool Has(HeroCommand command) => (waiting & command) != 0;

    private bool IsWorking => hero.Find<Animator>()?.CurrentState().Tag == WorkTag;

    /// <summary>True for a moment after the stick is pushed one way, long enough for a physics step to see it.</summary>
    private bool IsTapped(int direction, float deflection)
    {
        ref var state = ref directions[direction];
        var isPushed = deflection > TapDeflection;
        state = (isPushed, isPushed && !state.IsPushed ? Clock.Time : state.Since);
        return state.Since > 0f && Clock.Time - state.Since < TapSeconds;
    }

    /// <summary>The camera orbits a hero who is idle on foot, and the hero sets off the way that it looks.</summary>
    private void ChooseView()
    {
        var isIdle = hero.baseState == BaseState.Base && !hero.IsSteered;
        if (view.camState == CameraState.Orbit && !isIdle && hero.baseState is not (BaseState.Climb or BaseState.PhysX))
        {
            hero.Transform.Rotation = Quaternion.FromEuler(0f, view.xAngl, 0f);
        }

        view.cam_on = true;
        view.camInput.doOrbit = hero.baseState == BaseState.PhysX;
        view.camInput.do3rdP = hero.baseState != BaseState.Base;
        view.camInput.doLShift = hero.doLShift;
        hero.canRotate = !isIdle;
    }

    /// <summary>The camera looks over the hero's head, but lower when a wall pushes it close or the hero is down.</summary>
    private void KeepHeroInView()
    {
        var room = Scalar.Fraction(0f, view.desDist, view.curDist);
        var height = hero.baseState == BaseState.PhysX ? limpViewHeight : Scalar.Lerp(closeViewHeight, viewHeight, room);
        view.heroHeight = Scalar.Damp(view.heroHeight, height, 6f, Clock.Delta);

        // The hero swims and flies where the camera looks, so the view levels out for those.
        var wanted = hero.baseState switch
        {
            BaseState.PhysX => limpViewTilt,
            BaseState.Swim or BaseState.Fly => afloatViewTilt,
            _ => 0f,
        };
        var eased = Scalar.Damp(tilt, wanted, 6f, Clock.Delta);
        (view.yAngl, tilt) = (view.yAngl + eased - tilt, eased);
    }

    private Routine GiveEmptyHanded(HeroCommand command)
    {
        if (hero.baseState == BaseState.Combat)
        {
            yield return Wait.For(DrawOrHolster());
        }

        Give(command);
    }

    private Routine WorkEmptyHanded(HeroCommand command)
    {
        var wasDrawn = hero.baseState == BaseState.Combat;
        yield return Wait.For(GiveEmptyHanded(command));
        if (!wasDrawn)
        {
            yield break;
        }

        // A hero who walks off instead of working it gets the weapon back all the same.
        var giveUpAt = Clock.Time + ObeyedSeconds + WorkStartSeconds;
        yield return Wait.Until(() => IsWorking || Clock.Time > giveUpAt);
        yield return Wait.Until(() => !IsWorking);
        yield return Wait.For(DrawOrHolster());
    }

    private Routine SwapDrawnWeapon()
    {
        yield return Wait.For(GiveEmptyHanded(HeroCommand.NextWeapon));
        yield return Wait.Seconds(ObeyedSeconds);
        yield return Wait.For(DrawOrHolster());
    }

    private Routine DrawOrHolster()
    {
        yield return Wait.Until(() => hero.canDrawHolster);
        Give(HeroCommand.Combat);
        yield return Wait.Seconds(ObeyedSeconds);
    }
}
