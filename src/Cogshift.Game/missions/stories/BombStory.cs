/*
 * Plays the bomb story as one timed routine, from the planted bomb to the moment the player gets
 * control back. BombEnemyScript starts it when its collider meets a fire point, and also lets an
 * animation start the crash story. Both reach the stories through static instances, which must be
 * set before the trigger or animation fires.
 */
namespace Cogshift.Game.Missions;

/// <summary>The third rescue story: an enemy robot's bomb blasts a building.</summary>
public sealed class CutSceneHandler2 : RescueStory
{
    public static CutSceneHandler2 Intance = null!;

    public required Animator EnemyRobotAnim;
    public required Animator WalkingManAnim;
    public required Entity BlastEffect;
    public required Entity Trigger;
    public required Entity Arrows;
    public required Entity SecondScene;
    public required Entity CCTV_Cam;

    protected override string OpeningLine => "One Day The Enemy Robot Came & Planted Bomb in Building In order to Destroy City ";

    public override void ActiveSenconScene() => ShowSecondPart(SecondScene, Trigger, WalkingManAnim.Entity, Arrows);

    public Routine WhenToBlast()
    {
        EnemyRobotAnim.SetInt(Cue, 3);
        yield return Wait.Seconds(3.5f);
        yield return Staging.Cut(1.5f, 2.5f);

        // The actors change places only after the cut has finished, so the swap belongs to the new
        // shot.
        Staging.Swap(EnemyRobotAnim.Entity, WalkingManAnim.Entity);
        Staging.Say("The Civilians Are Going Through The Building & Bomb Blasted They Are Injured Condition");
        yield return Wait.Seconds(4f);
        BlastEffect.Active = true;
        WalkingManAnim.SetInt(Cue, 4);
        yield return Wait.Seconds(4f);
        yield return Staging.Cut(1.2f, 0.8f);

        // The destination is switched on before the robot is sent to it. Control returns five
        // seconds later, after the order has had time to be read.
        Trigger.Active = true;
        SendRobotTo(Trigger, CCTV_Cam, "Follow Path Go To The Blasted Point Shift Patient To Hospital");
        yield return Wait.Seconds(5f);
        HandBack();
    }

    protected override void OnStart()
    {
        // Set before the base class starts, so that anything it sets going can already find this
        // story.
        Intance = this;
        base.OnStart();
    }
}

/// <summary>Sets off the bomb story at its mark, and the crash story from its animation.</summary>
public sealed class BombEnemyScript : Component
{
    public void CallHitByTree() => CutSceneHandler3.Intance.Run(CutSceneHandler3.Intance.WhenToHit());

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.FirePoint)
        {
            // The routine runs on the story rather than on this component, so it does not depend
            // on this one staying active.
            CutSceneHandler2.Intance.Run(CutSceneHandler2.Intance.WhenToBlast());
        }
    }
}
