/*
 * Checks three small pieces of the level's display and pickups: the countdown's text, a message
 * box that hides on a timer, and a coin bag that only the player can collect.
 */
namespace Cogshift.Tests.Game.Level;

public sealed class HudPartTests : EngineTest
{
    /// <summary>
    /// Seconds are rounded before they are split: 59.6 becomes 60 and so 01:00, not 00:60. Below
    /// zero the text stays at 00:00.
    /// </summary>
    [Theory]
    [InlineData(125.2f, "02:05")]
    [InlineData(61.5f, "01:02")]
    [InlineData(59.6f, "01:00")]
    [InlineData(-0.7f, "00:00")]
    public void ACountdownNeverShowsSixtySecondsOrANegativeTime(float seconds, string text) =>
        Assert.Equal(text, HudCountdown.Format(seconds));

    [Fact]
    public void AMessageHidesWhenItsTimeIsUpAndCanBeStartedAgain()
    {
        var box = Scene.Add("Box");
        var timer = Place(new TimerScript { timeText = box.Child("Text").Add(new Label()) });
        timer.StartTimerr(1f);
        Seconds(1.1f);
        Assert.False(box.Active);

        timer.StartTimerr(30f);
        // Two seconds outlast the first run's one, so a leftover of that run would hide the box
        // here.
        Seconds(2f);
        Assert.True(box.Active);
    }

    [Fact]
    public void OnlyThePlayerUsesUpACoinBag()
    {
        var bag = Place(new Collectable { CoinsValue = 5 });
        bag.Entity.Add(Collider.Sphere(1f).AsTrigger());

        Drop(Tags.TrafficCar);
        Assert.False(bag.IsCollected);

        Drop(Tags.Player);
        Assert.False(bag.IsAlive);
    }

    /// <summary>
    /// The body falls from 2 units up onto the bag at the origin, well within the second.
    /// </summary>
    private void Drop(string tag)
    {
        Scene.Add(tag, Vector3.Up * 2f).With(Collider.Sphere(0.3f), new Body()).Tag = tag;
        Seconds(1f);
    }
}
