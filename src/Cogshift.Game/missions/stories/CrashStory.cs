/*
 * Plays the crash story as one timed routine. Once run, WhenToHit shows the blast, cuts to the
 * casualty on CCTV, gives the view back to the robot and lastly opens the accident point.
 * CheckTrigger then reaches ActiveSenconScene through Intance, which swaps the first part's props
 * for the second scene.
 */
namespace Cogshift.Game.Missions;

/// <summary>The fourth rescue story: Harry swerves round a robot and hits a pole.</summary>
public sealed class CutSceneHandler3 : RescueStory
{
    public static CutSceneHandler3 Intance = null!;

    public required Animator WalkingManAnim;
    public required Entity BlastEffect;
    public required Entity Trigger;
    public required Entity Arrow;
    public required Entity SecondScene;
    public required Entity CCTV_Cam;
    public required Entity Car_Cam;
    public required Entity Driver;
    public required Entity EnemyRobot;

    protected override string OpeningLine => "Harry is Going To His Home Suddendly Robot Came His way Car Hit By Pole & He Got Injured";

    public override void ActiveSenconScene() => ShowSecondPart(SecondScene, Trigger, WalkingManAnim.Entity, Arrow);

    public Routine WhenToHit()
    {
        BlastEffect.Active = true;
        yield return Wait.Seconds(1f);
        yield return Staging.Cut(1.3f, 1.3f);

        Entities.Hide(EnemyRobot, Car_Cam, Driver);
        Entities.Show(CCTV_Cam, WalkingManAnim.Entity);
        WalkingManAnim.SetBool("death", true);
        yield return Wait.Seconds(4f);
        yield return Staging.Cut(1.2f, 1.5f);

        SendRobotTo(Trigger, CCTV_Cam, "Now Go To The Accident Point Shift Patient To Hospital");
        yield return Wait.Seconds(5f);
        // The accident point is switched on here, five seconds after the instruction, in the same
        // step that gives the controls back.
        Trigger.Active = true;
        HandBack();
    }

    protected override void OnStart()
    {
        Intance = this;
        base.OnStart();
    }
}
