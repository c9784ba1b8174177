/*
 * Lets simulated time run past a tween and checks the value it has reached and whether its
 * completion callback ran.
 */
namespace Cogshift.Tests.Engine.Tweening;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void StartsFromWhereTheTargetIsAfterTheDelayAndArrivesOnce()
    {
        var target = Scene.Add("Coin").Transform;
        var arrivals = 0;
        Tween.Move(target, Vector3.Right * 10f, 1f, Ease.Linear).Delayed(1f).Then(() => arrivals++);

        Seconds(0.5f);
        target.Position = Vector3.Right * 8f;
        Seconds(1f);
        // At 1.5 s the delay is over and half the run is done, from 8 towards 10, which gives 9.
        Assert.Equal(9f, target.Position.X, 0.05f);
        Seconds(1f);

        Assert.Equal((10f, 1), (target.Position.X, arrivals));
    }

    [Fact]
    public void EndsWithItsOwner()
    {
        var owner = Scene.Add("Counter");
        var shown = 0;
        Tween.Count(owner, 0, 100, 1f, value => shown = value).Then(() => shown = -1);

        owner.Destroy(0.5f);
        Seconds(2f);

        // Some 50 of 100 are counted when the owner goes; -1 would mean that the callback ran.
        Assert.InRange(shown, 48, 54);
    }
}
