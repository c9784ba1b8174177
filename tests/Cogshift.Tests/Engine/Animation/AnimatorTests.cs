/*
 * Exercises clips, controllers and the animator on a tiny body with one arm and one leg, rebuilt
 * for each test. Most clips hold a constant offset, so the expected position after a fade, a blend
 * or a layer can be worked out by hand. Time is advanced in the scene wherever an animator is
 * involved; clips sampled directly and the limb solver need none.
 */
namespace Cogshift.Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Entity body;
    private readonly Transform arm;
    private readonly Transform leg;

    public AnimatorTests()
    {
        body = Scene.Add("Body");
        // The arm rests at height 1, so a clip that replaced the rest position instead of adding
        // to it would be noticed. It hangs under the chest so that a layer can be limited to it.
        arm = body.Child("Chest").Child("Arm", Vector3.Up).Transform;
        leg = body.Child("Leg").Transform;
    }

    /// <summary>
    /// Keys go from 0 at the start to 2 at 0.5. At 0.25 the offset is 1; at 0.75 a single run still
    /// holds 2, while a loop is halfway back to its first key at 1; 1.25 wraps to 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 1f)]
    [InlineData(false, 0.75f, 2f)]
    [InlineData(true, 0.75f, 1f)]
    [InlineData(true, 1.25f, 1f)]
    public void KeysAreOffsetsFromRestAndLoopsCloseThemselves(bool loop, float time, float expected)
    {
        new Clip("Slide", 1f, loop).Move("Arm", (0f, Vector3.Zero), (0.5f, Vector3.Right * 2)).Sample(body, time);

        Assert.Equal(0f, Vector3.Distance(new Vector3(expected, 1f, 0f), arm.LocalPosition), 3);
    }

    [Fact]
    public void ATriggerFadesIntoAStateOnceAndItsLastEventComesBeforeTheExit()
    {
        var controller = new AnimationController();
        var idle = controller.State("Idle", Held(0f));
        var punch = controller.State("Punch", Held(2f).Event(0f, "Swing").Event(1f, "Hit"), tag: "Attack").ToAtEnd(idle, 0f);
        controller.FromAny(punch, 0.5f, When.Trigger("Go"));
        List<string> heard = [];
        var animator = body.Add(new Animator(controller)).On("Hit", () => heard.Add("Hit"));
        // Only Hit has a handler so far, so Swing is reported as unanswered until the next line
        // adds one.
        Assert.Equal(["Swing"], animator.UnansweredEvents);
        animator.On("Swing", () => heard.Add("Swing"));

        animator.SetTrigger("Go");
        Seconds(0.25f);
        Assert.Equal(("Attack", true), (animator.CurrentState().Tag, animator.IsInTransition()));
        // A quarter of a second into a fade of half a second, the arm is midway between idle's 0
        // and the punch's 2.
        Assert.Equal(1f, arm.LocalPosition.X, 2);

        Seconds(3f);
        Assert.Equal("Idle", animator.CurrentState().Name);
        // Hit lies at the very end of the clip, where the exit also falls due; it must still be
        // heard, and neither event may come twice.
        Assert.Equal(["Swing", "Hit"], heard);
    }

    [Fact]
    public void ABlendMixesPoseAndTravelAndAMaskedLayerLeavesTheLegsAlone()
    {
        var controller = new AnimationController();
        controller.State("Move", new Blend("Speed", (0f, Held(0f, loop: true)), (1f, Held(4f, loop: true, travel: 6f))));
        controller.Layer(0.5f, "Chest").State("Aim", Held(10f));
        var animator = body.Add(new Animator(controller) { ApplyRootMotion = true });

        animator.SetFloat("Speed", 0.5f);
        Seconds(2f);

        // Half speed mixes 0 and 4 into 2 for the leg. The layer then pulls only the arm halfway
        // from 2 to 10, which is 6. Travel is half of 6 for each one-second cycle, so two seconds
        // make 6.
        Assert.Equal(2f, leg.LocalPosition.X, 3);
        Assert.Equal(6f, arm.LocalPosition.X, 3);
        Assert.Equal(6f, body.Transform.Position.Z, 2);
    }

    [Fact]
    public void DisablingFreezesAndSwitchingOffRestarts()
    {
        var animator = body.Add(new Animator(Held(1f).Show("Leg", (0f, true), (0.7f, false))));
        animator.SetBool("Typo", true);
        Seconds(0.5f);
        animator.Enabled = false;
        Seconds(1f);
        animator.Enabled = true;
        Seconds(0.25f);
        // The clip has played 0.5 and 0.25 s, past the 0.7 at which the leg is hidden. Had
        // enabling restarted it, it would stand at 0.25 with the leg still shown.
        Assert.False(leg.Entity.Active);
        Assert.Equal(["Typo"], animator.UnknownParameters);

        // Switching the entity off, unlike disabling the animator, starts the clip again and
        // clears the parameters.
        body.Active = false;
        body.Active = true;
        Frames(1);
        Assert.True(leg.Entity.Active);
        Assert.False(animator.GetBool("Typo"));
    }

    [Fact]
    public void ALimbReachesItsGoalWithTheKneeOnTheHintedSide()
    {
        var shin = leg.Entity.Child("Shin", Vector3.Down).Transform;
        var foot = shin.Entity.Child("Foot", Vector3.Down).Transform;
        // The goal is about 1.26 away and the limb 2 long, so the knee must bend; it then stands
        // about 0.77 off the straight line, on the forward side.
        var goal = new Vector3(0.4f, -1.2f, 0f);

        InverseKinematics.TwoBone(leg, shin, foot, goal, Vector3.Forward);

        Assert.Equal(0f, Vector3.Distance(goal, foot.Position), 2);
        Assert.True(shin.Position.Z > 0.5f);
    }

    /// <summary>
    /// One key at time zero gives the same pose throughout. Arm and leg share the offset, so a
    /// difference between them can only come from a layer.
    /// </summary>
    private static Clip Held(float x, bool loop = false, float travel = 0f) =>
        new Clip("Held", 1f, loop) { Travel = Vector3.Forward * travel }
            .Move("Arm", (0f, Vector3.Right * x)).Move("Leg", (0f, Vector3.Right * x));
}
