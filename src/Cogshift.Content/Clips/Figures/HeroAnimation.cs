/*
 * Builds the state machine that picks the hero's movements from named inputs. Build fills the base
 * layer in steps for gaits, jumps, flight, powers, story poses and deaths, then adds a layer for
 * the bomb and one for aiming. The order of the steps is part of the logic: AddFlight and
 * AddPowers each list the states that exist when they run, and give a way into flight or a power
 * to just those. Controller shares one instance, while LegsOnly makes a new one on each call.
 */
namespace Cogshift.Content.Clips;

/// <summary>Which of its movements the hero makes, and when.</summary>
public static class HeroAnimation
{
    private const float Quick = 0.08f;
    private const float Easy = 0.2f;

    /// <summary>A drop from higher than this ends in the landing blast. A plain jump stays well below it.</summary>
    private const float HighFall = 4f;

    /// <summary>
    /// Built on first use and then shared by all callers, so a state added to it later would show
    /// up for each of them.
    /// </summary>
    private static readonly Lazy<AnimationController> Shared = new(Build);

    /// <summary>
    /// Layer 1 holds a bomb and starts with no weight. Layer 2 aims the guns or the hose over whatever the legs do.
    /// </summary>
    public static AnimationController Controller => Shared.Value;

    public static Clip Clip(Movement movement) => movement.For(Hero.Physique);

    /// <summary>For a hero that only stands, walks and runs.</summary>
    public static AnimationController LegsOnly()
    {
        var controller = new AnimationController();
        AddGaits(controller);
        return controller;
    }

    private static AnimationState AddGaits(AnimationController controller) =>
        controller.State("Move", ByInput(HeroMoves.Idle, HeroMoves.Walk, HeroMoves.Run, HeroMoves.Sprint), "MoveTree");

    private static AnimationController Build()
    {
        var controller = new AnimationController()
            .Declare("InputHorizontal", "InputVertical", "IsStrafing", "IsSprinting", "IsFlying");
        var move = AddGaits(controller);
        var fall = AddJumps(controller, move);
        // Must follow AddJumps, so that the hero can take off from a jump or fall as well as from
        // Move, and come before AddPowers, so that powers can start in the air.
        AddFlight(controller, fall);
        AddPowers(controller, move);
        AddStoryPoses(controller, move);
        // Comes after AddPowers, so no power can start from Down, Death or GetUp.
        AddDeaths(controller, move);

        // This layer has to be added before the aiming one, because the order of the calls decides
        // which is layer 1 and which is layer 2.
        controller.Layer(0f, "ArmR", "PadR").State("HoldBomb", Clip(HeroMoves.HoldBomb));
        AddAiming(controller.Layer(1f, "Chest"));
        return controller;
    }

    /// <summary>
    /// The movements sit 0.5 apart on the input: Idle at 0, Walk at 0.5, Run at 1 and Sprint at
    /// 1.5. With two movements the second is at 0.5.
    /// </summary>
    private static Blend ByInput(params Movement[] movements) =>
        new("InputMagnitude", [.. movements.Select((movement, i) => (i * 0.5f, Clip(movement)))]);

    /// <summary>
    /// The state takes the movement's name, so a second state for the same movement is added
    /// directly under a name of its own, as Plunge is.
    /// </summary>
    private static AnimationState Add(AnimationController controller, Movement movement) =>
        controller.State(movement.Name, Clip(movement));

    private static AnimationState AddJumps(AnimationController controller, AnimationState move)
    {
        var (grounded, moving) = (When.On("IsGrounded"), When.Above("InputMagnitude", 0.3f));
        var fall = Add(controller, HeroMoves.Fall);
        // The same clip as Fall, but faster. Being a separate state, it remembers that the drop
        // was high: near the ground the distance is small again, yet only Plunge leads to
        // HardLand.
        var plunge = controller.State("Plunge", Clip(HeroMoves.Fall), speed: 1.6f);
        var land = Add(controller, HeroMoves.Land).To(move, Easy, moving).ToAt(0.8f, move, Easy);
        var hardLand = Add(controller, HeroMoves.HardLand).ToAt(0.3f, move, Easy, moving).ToAt(0.9f, move, Easy);

        // The distance is checked too, so that losing contact over a small step doesn't start a
        // fall.
        move.To(fall, Easy, When.Off("IsGrounded"), When.Above("GroundDistance", 0.6f));
        // Touching down while moving meets the conditions for both move and land, so the stricter
        // one is listed first. From 5 up, the fall becomes a plunge; from 3 it ends in land.
        fall.To(move, 0.12f, grounded, moving).To(land, 0.04f, grounded).To(plunge, Easy, When.Above("GroundDistance", HighFall));
        plunge.To(hardLand, 0.04f, grounded);
        foreach (var jump in new[] { HeroMoves.Jump, HeroMoves.JumpMove })
        {
            // Neither landing is considered before 0.25, since the hero may still count as
            // grounded at the start of the jump.
            Add(controller, jump).ToAt(0.25f, move, 0.12f, grounded, moving).ToAt(0.25f, land, 0.04f, grounded).ToAtEnd(fall, Easy);
        }

        return fall;
    }

    private static void AddFlight(AnimationController controller, AnimationState fall)
    {
        const float Bank = 0.3f;
        // A copy made before the flight states are added, so that these don't get a transition
        // into Fly or Surf from the loop below.
        var takingOff = controller.Layers[0].States.ToList();
        var fly = controller.State("Fly", ByInput(HeroMoves.Hover, HeroMoves.Fly));
        var up = Add(controller, HeroMoves.FlyUp).To(fly, Bank, When.Off("flyup")).To(fall, Bank, When.Off("isflying"));
        var down = Add(controller, HeroMoves.FlyDown).To(fly, Bank, When.Off("flydown")).To(fall, Bank, When.Off("isflying"));
        // Surf doesn't look at "isflying"; it ends in a fall once "jahaz" is off.
        var surf = Add(controller, HeroMoves.Surf).To(fall, Easy, When.Off("jahaz"));
        fly.To(fall, Bank, When.Off("isflying")).To(up, Bank, When.On("flyup")).To(down, Bank, When.On("flydown"));
        takingOff.ForEach(state => state.To(fly, Bank, When.On("isflying")).To(surf, Quick, When.On("jahaz")));
    }

    private static void AddPowers(AnimationController controller, AnimationState move)
    {
        // A power's flag is only cleared by its own movement's event, so it must be able to start from anywhere but another power.
        var free = controller.Layers[0].States.ToList();
        (Movement Movement, When Cue)[] powers =
        [
            (HeroMoves.Punch, When.Trigger("Punch_")), (Moves.Kick, When.On("kick")), (HeroMoves.FireBall, When.On("FireBall")),
            (HeroMoves.Aura, When.On("Power")), (HeroMoves.Magic, When.On("Magic")), (HeroMoves.Throw, When.On("bomb")),
            (HeroMoves.Horn, When.On("horn")), (HeroMoves.Slam, When.On("effect1")), (HeroMoves.Whirl, When.On("effect2")),
        ];
        foreach (var (movement, cue) in powers)
        {
            // Powers begun in flight also end in Move. If "isflying" is still on, Move's own
            // transition then leads back to Fly.
            var power = Add(controller, movement).ToAtEnd(move, Easy);
            if (movement == HeroMoves.Punch || movement == HeroMoves.FireBall || movement == HeroMoves.Magic)
            {
                // These give the controls back before they end.
                power.ToAt(0.75f, move, Easy, When.Above("InputMagnitude", 0.3f));
            }

            free.ForEach(state => state.To(power, Quick, cue));
        }
    }

    private static void AddStoryPoses(AnimationController controller, AnimationState move)
    {
        var showcase = Add(controller, HeroMoves.Showcase);
        // The story needs its own states for these two movements, because the powers' states end
        // in Move and these must end in Showcase.
        var fireBall = controller.State("StoryFireBall", Clip(HeroMoves.FireBall)).ToAtEnd(showcase, Easy);
        var aura = controller.State("StoryAura", Clip(HeroMoves.Aura.Event(0.1f, "EmitAuraAnimation"))).ToAtEnd(showcase, Easy);
        move.To(fireBall, Quick, When.Equal("Do", 6)).To(aura, Quick, When.Equal("Do", 8));
        // These last three states get no transitions of their own, and coming after AddPowers they
        // get none into a power either.
        Add(controller, HeroMoves.Victory);
        Add(controller, Moves.Sit);
        Add(controller, HeroMoves.Walk.Varied("Carry", Moves.Carrying));
    }

    private static void AddDeaths(AnimationController controller, AnimationState move)
    {
        var getUp = Add(controller, Moves.GetUp).ToAtEnd(move, Easy);
        // Down and Death play the same clip but end differently: Down waits for "isdead" to go off
        // and then gets up, while Death has no way out.
        var down = controller.State("Down", Clip(Moves.Die)).To(getUp, Quick, When.Off("isdead"));
        var death = controller.State("Death", Clip(Moves.Die));
        controller.FromAny(down, Quick, When.On("isdead"));
        controller.FromAny(death, Quick, When.Trigger("Death"));
    }

    private static void AddAiming(AnimationLayer arms)
    {
        // Free has no clip, so this layer adds no pose until a shot or the hose.
        var free = arms.State("Free", null);
        var shoot = arms.State("Shoot", Clip(HeroMoves.Shoot));
        var strafe = arms.State("ShootFlying", ByInput(HeroMoves.Shoot, HeroMoves.ShootProne));
        var hose = arms.State("Hose", Clip(HeroMoves.Hose)).To(free, Easy, When.Off("iswatering"));
        // Hose is left out, so a shot doesn't interrupt watering. The two firing states are
        // included, so a new shot can follow before the last one has played out.
        foreach (var state in new[] { free, shoot, strafe })
        {
            // A shot in flight meets both conditions, so the one that also asks for "isflying" has
            // to come first.
            state.To(strafe, 0.04f, When.On("isflying"), When.Trigger("Shot")).To(shoot, 0.04f, When.Trigger("Shot"));
        }

        free.To(hose, Easy, When.On("iswatering"));
        shoot.ToAtEnd(free, Easy);
        strafe.ToAtEnd(free, Easy);
    }
}
