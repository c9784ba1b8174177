/*
 * Plays the missile story from a cast held as data. MisileAttackEnemy meets the fire point and
 * starts WhenToFire on the story, which wrecks the car, shows the casualty on CCTV and sends the
 * robot there. The routine and ActiveSenconScene both find their actors through Cast, so nextTask
 * must stay the same between them.
 */
namespace Cogshift.Game.Missions;

/// <summary>The cast and props of the missile story.</summary>
public sealed class SubTask
{
    public required Animator Man_anim;
    public required Entity Driver;
    public required Entity EnemyRobot;
    public required Entity _trigger;
    public required Entity arrows;
    public required InputWeapon Misile;
    public required Entity Enemy_Camera;
    public required Entity CCTV_Camera;
    public required Entity Second_Scene;
    public required Entity Blasted_Car;
    public required Entity Standing_Car;
}

/// <summary>The second rescue story: an enemy robot fires a missile at a parked car.</summary>
public sealed class CutSceneHandler1 : RescueStory
{
    public static CutSceneHandler1 Intance = null!;

    public required SubTask[] _subLevel;

    /// <summary>The entry of <see cref="_subLevel"/> that is played.</summary>
    public int nextTask { get; private set; }

    protected override string OpeningLine => "One Day The Enemy Robot Thinking To Attack City He Came & Attack Civilians";

    /// <summary>
    /// Looked up anew at each use. The start sets nextTask to 0, so the first entry plays and
    /// _subLevel must have one.
    /// </summary>
    private SubTask Cast => _subLevel[nextTask];

    public override void ActiveSenconScene() => ShowSecondPart(Cast.Second_Scene, Cast.Driver, Cast.arrows);

    public Routine WhenToFire()
    {
        Cast.Misile.isEnemyfire = true;
        yield return Wait.Seconds(0.7f);
        // The whole car gives way to the wreck 0.7 seconds after the shot. Half a second later the
        // wreck's first child turns kinematic, so that physics no longer moves it.
        Staging.Swap(Cast.Standing_Car, Cast.Blasted_Car);
        yield return Wait.Seconds(0.5f);
        Cast.Blasted_Car.Children[0].Get<Body>().IsKinematic = true;
        Cast.EnemyRobot.Get<Animator>().SetInt(Cue, 2);
        yield return Staging.Cut(1f);

        Cast.Driver.Active = true;
        Cast.Man_anim.SetBool("death", true);
        Staging.Swap(Cast.Enemy_Camera, Cast.CCTV_Camera);
        yield return Wait.Seconds(5f);
        Cast.EnemyRobot.Active = false;
        yield return Staging.Cut();

        // The accident point is live at once here, while the controls return only five seconds
        // later.
        Cast._trigger.Active = true;
        SendRobotTo(Cast._trigger, Cast.CCTV_Camera, "Follow Path Go To The Accident Point Shift Patient To Hospital");
        yield return Wait.Seconds(5f);
        HandBack();
    }

    protected override void OnStart()
    {
        (Intance, nextTask) = (this, 0);
        base.OnStart();
    }
}

/// <summary>The robot of the missile story, which fires when it reaches its mark.</summary>
public sealed class MisileAttackEnemy : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.FirePoint)
        {
            // The story runs the routine, so it does not belong to the robot that it switches off
            // on the way.
            CutSceneHandler1.Intance.Run(CutSceneHandler1.Intance.WhenToFire());
        }
    }
}
