/*
 * Runs the snake's movement and the parrot's animation bridge as single components in a bare
 * engine scene. Input comes from virtual axes or an input object set by the test, and the results
 * are read from the transform, the sound source and the animator's flags. Parameters builds an
 * animator that has just the named flags and one resting state.
 */
namespace Cogshift.Tests.Game.Player;

public sealed class CreaturePartTests : EngineTest
{
    [Fact]
    public void TheTankStyleSnakeTurnsOnTheSpotAndIsHeardOnlyWhileItMoves()
    {
        var (turn, crawl) = (new VirtualAxis("Horizontal") { Value = 1f }, new VirtualAxis("Vertical"));
        VirtualInputManager.RegisterVirtualAxis(turn);
        VirtualInputManager.RegisterVirtualAxis(crawl);
        var body = Scene.Add("Snake").With(Parameters("dobite"), new CapsuleMover(), new SoundSource());
        var snake = body.Add(new SnakeController { runSpeed = 4f, rotateSpeed = 90f });
        // One second at 90 degrees a second turns the snake from facing Z to facing X, which is
        // why the crawl below is measured along X.
        Seconds(1f);
        Assert.Equal(0f, body.Transform.Position.Flat.Length(), 0.01f);

        (turn.Value, crawl.Value) = (0f, 1f);
        Seconds(1f);
        Assert.Equal(4f, body.Transform.Position.X, 0.2f);
        Assert.True(snake.audsrc.Enabled);

        crawl.Value = 0f;
        Frames(1);
        Assert.False(snake.audsrc.Enabled);
    }

    [Fact]
    public void AModelWithItsOwnAnimatorFollowsTheCreaturesInputAndHealth()
    {
        var (rig, model) = (Place(Parameters("Stand", "Fly", "Fall")), Place(Parameters("Walk", "Idle", "Fly", "Death")));
        var (input, health) = (new PlayerCreatureInput(), Place(new HealthController()));
        Place(new Parrot_AnimationController1 { DragonAnimator = rig, ParrotAnimator = model, input = input, vHealth = health });
        Frames(2);
        Assert.True(rig.GetBool("Fly") && model.GetBool("Idle") && !model.GetBool("Walk"));

        // The two animators use different names: the rig's Fall appears as Fly on the model, while
        // the rig's Fly without any input appeared as Idle.
        rig.SetBool("Fall", true);
        Frames(1);
        Assert.True(model.GetBool("Fly"));

        health.TakeDamage(new Damage(5000));
        Frames(1);
        Assert.True(model.GetBool("Death"));
    }

    private static Animator Parameters(params string[] names)
    {
        var controller = new AnimationController();
        controller.State("Rest", null);
        controller.Declare(names);
        return new Animator(controller);
    }
}
