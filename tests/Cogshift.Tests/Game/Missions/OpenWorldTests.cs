/*
 * Checks what happens when a fire, a chain of flying enemies, a quest call and the ad break
 * overlap in the open world. The constructor starts play and switches off the roaming enemies, so
 * their fights do not disturb the points or the controls. Tests then put out the fire, take calls
 * or change body, and after long waits check who has the controls, where the guiding line leads
 * and what was paid.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Missions;

/// <summary>Where the fires, the quests and the ad break meet, in the real play scene.</summary>
public sealed class OpenWorldTests : Playthrough
{
    public OpenWorldTests()
    {
        StartPlay();
        WaitForControls();
        Flow.OnAiEnemies.Active = false;
    }

    private static CallHandler Calls => CallHandler.Instance;

    private static Entity[] Chain => FlyingBikeManager.Instance.FlyEnemy;

    [Fact]
    public void AFireAndAGunnerEachMoveTheChainOneStepAndTheControlsComeBack()
    {
        PutTheFireOut();
        Wait(4f);
        // Asked for too early, while the step after the fire is still running, the controls must
        // not come back.
        Calls.HandBackControls();
        Assert.False(HasControls);

        Wait(16f);
        Assert.Equal((1, 200), (Data_PY.enemyspawnnum, LevelHandler.instance.CalculatingPoints));
        Assert.True(HasControls && CanTap("Water") && CanTap("Fire") && !Flow.Robot_Player.Get<Body>().IsKinematic);

        // Downs the gunner that the fire brought out. The chain must move on by one, leaving only
        // the next target active.
        Chain[1].Get<DamageManager>().ApplyDamage(ScoredHealth.FullHealth);
        Wait(20f);
        Assert.Equal([Chain[2]], Chain.Where(target => target.Active));
    }

    [Fact]
    public void ACallTakenAsAFireGoesOutKeepsTheScreenAndTheLineForItsQuest()
    {
        // Both indexes must name the same quest, since one is used for its scenes and the other
        // for its enemies.
        var quest = CallHandler.scenenum = CallHandler.enemynenum = QuestNamed("Raid on the plaza");
        PutTheFireOut();
        Calls.AcceptCall();
        Wait(9f);
        // The call was taken just as the fire went out, so the fire's own sequence is still due.
        // It must neither return the controls nor bring out the gunner during the quest's scene.
        Assert.False(Calls.RobotControlBtns.Active || Chain[1].Active);

        Wait(20f);
        Assert.True(HasControls);
        Assert.Same(Calls.CutScenePoint[quest].Transform, DrawMapPathDemo._instance.Target);
    }

    [Fact]
    public void AGroupKilledBeforeItsBarShowsStillCompletesTheQuestWhichPaysOnce()
    {
        // Runs the sequence for reaching the quest's point without travelling there.
        Calls.Run(Calls.AfterReachedPoint());
        Wait(2f);
        foreach (var enemy in Calls.LevelEnemies[0].Children)
        {
            // Every enemy dies two seconds in, before the quest's bar is up, so completion cannot
            // depend on a kill seen by the bar.
            enemy.Get<BarHealth>().ApplyDamage(int.MaxValue);
        }

        Tap("Continue");
        Wait(10f);
        Assert.Equal((300, 2), (PrefsManager.GetCoinsValue(), CallHandler.QuestLabel));
    }

    [Fact]
    public void TheAdBreakLeavesTheControlsWithTheBodyThatThePlayerIsIn()
    {
        Become("Fire truck");
        WaitUntil(() => Calls.AdLoadP.Active, 100f);
        // Counted only once the ad's panel is up, so the wait below ends with this break's ad and
        // not an earlier one.
        var watched = AdsWatched;
        WaitUntil(() => AdsWatched > watched);
        Wait(1f);

        Assert.True(CanTap("Water cannon") && CurrentControlManager.instance.CurrentActiveControl.IsActiveInScene);
        BecomeRobot();
        // Back as the robot, the spray must work within a second, which shows that the break did
        // not leave the controls with the truck.
        HoldUntil(() => Flow.Robot_Player.Get<FireTruckFireWipe>().Water.Active, [Key.R], 1f);
    }

    [Fact]
    public void AFireRescueKeepsItsBriefingUntilTheFireIsOutAndThenGivesTheWaterBack()
    {
        CallHandler.scenenum = CallHandler.enemynenum = QuestNamed("Fire at the hospital");
        var (briefing, points) = (Calls.CutScene[CallHandler.scenenum], LevelHandler.instance.CalculatingPoints);
        Calls.AcceptCall();
        Wait(30f);
        // Half a minute after the call the briefing must still be open, since only the fire going
        // out may close it.
        Assert.True(briefing.Active && CanTap("Water cannon") && !HasControls);

        var fire = briefing.FindBelow<ParticleCollision>()!;
        HoldUntil(() => !fire.Entity.Active, [Key.R]);
        WaitForControls(4f);
        Wait(3f);
        Assert.False(briefing.Active || CanTap("Water cannon") || LevelHandler.instance.paniband);
        // With the truck's cannon gone, the robot's own water must be back and the quest's point
        // must be open.
        Assert.True(CanTap("Water") && Calls.CutScenePoint[CallHandler.scenenum].Active);
        Assert.Equal(points + 200, LevelHandler.instance.CalculatingPoints);
    }

    /// <summary>The index of a quest, whose group of enemies bears its title.</summary>
    private static int QuestNamed(string title) => Array.FindIndex(Calls.LevelEnemies, group => group.Name == title);

    /// <summary>
    /// The guiding line is followed to within 14 units, near enough for the water to reach, and the
    /// spray is then held until the fire goes out.
    /// </summary>
    private void PutTheFireOut()
    {
        var fire = BurnedCamera.Instance!.Particle;
        FollowLine(fire, within: 14f);
        HoldUntil(() => !fire.Active, [Key.R]);
    }
}
