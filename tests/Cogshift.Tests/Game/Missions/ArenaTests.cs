/*
 * Checks an arena match between the player's truck and its rivals: fresh fighters, the truck's
 * return and how the match is decided. Each test begins once the truck can be driven. Kills and
 * wrecks are dealt as huge damage, or the two tallies on the bar are set directly; then the test
 * waits for new fighters or for the result's text.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Missions;

/// <summary>The arena's rules, in the real play scene.</summary>
public sealed class ArenaTests : Playthrough
{
    public ArenaTests()
    {
        StartPlay(GameMode.Arena);
        WaitUntil(() => CanTap("Throttle"));
    }

    private static ObjectPoolingManager Match => ObjectPoolingManager.Instance;

    private static TargetLeftText Bar => TargetLeftText.Instance;

    [Fact]
    public void ATeamThatIsWipedOutDuringTheHoldStillGetsAFighter()
    {
        // The first team falls and a single fighter replaces it. Once that one falls too, nobody
        // is there after 1 s, but one is after 3 s. The tally of 4 is the first three and the lone
        // replacement.
        KillRivals();
        Wait(0.5f);
        Assert.Single(Match.EmemyParent.Children);

        KillRivals();
        Wait(1f);
        Assert.Empty(Match.EmemyParent.Children);

        Wait(2f);
        Assert.Single(Match.EmemyParent.Children);
        Assert.Equal(4, Bar.ActualTarget);
    }

    [Fact]
    public void AWreckedTruckCountsOneLossAndReturnsWhole()
    {
        var health = Match.truckplayer.Get<EnemyHealthDamage>();
        // Drives the truck off its starting point first, or its return there could not be told
        // from never having moved.
        Hold(1f, Key.W);

        health.ApplyDamage(new DamagePack(100_000, null));
        // This hit lands on the wreck and must not count as a second loss.
        health.ApplyDamage(new DamagePack(100_000, null));
        Wait(1f);
        Assert.False(Match.truckplayer.Active || Flow.Robot_Player.Active);
        WaitUntil(() => Match.truckplayer.Active, 1f);

        Assert.Equal((1, health.MaxHealth), (Bar.ActualPlayerTarget, health.HP));
        Assert.True(Match.truckplayer.Transform.DistanceTo(Match.playerpoint) < 1f);
    }

    /// <summary>
    /// Both tallies reach their limits in the same frame, so neither came first and the tie must go
    /// to the player.
    /// </summary>
    [Fact]
    public void ReachingBothLimitsTogetherIsAWin()
    {
        (Bar.ActualTarget, Bar.ActualPlayerTarget) = (Bar.enemytokill, Bar.playertokill);

        WaitForText("VICTORY!");

        Assert.False(Shows("DEFEAT") || Match.EmemyParent.Active);
    }

    /// <summary>The tally that is reached first decides the match, though the other may be reached before its panel opens.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLimitReachedFirstDecidesTheMatch(bool isWonFirst)
    {
        Action[] limits = [() => Bar.ActualTarget = Bar.enemytokill, () => Bar.ActualPlayerTarget = Bar.playertokill];
        limits[isWonFirst ? 0 : 1]();
        // Long enough for the first limit to be noticed, yet before the result's panel opens.
        Wait(0.5f);
        limits[isWonFirst ? 1 : 0]();

        WaitForText(isWonFirst ? "VICTORY!" : "DEFEAT");

        Assert.False(Shows(isWonFirst ? "DEFEAT" : "VICTORY!"));
    }

    private static void KillRivals()
    {
        // Copied to a list, because killing a rival may take it out of the children during the
        // loop.
        foreach (var rival in Match.EmemyParent.Children.ToList())
        {
            new DamagePack(100_000, null).Deliver(rival);
        }
    }
}
