/*
 * Stages a hit and run with two components that meet through their static instances.
 * CutSceneController picks the victim, while EnemyCar picks a car and plays out the collision on
 * contact. FadeScreen then starts a chain of delays that sends the robot to the accident point and
 * returns the controls. ActiveSenconScene clears the first part.
 */
namespace Cogshift.Game.Missions;

/// <summary>The first rescue story: an enemy car runs a civilian over.</summary>
public sealed class CutSceneController : RescueStory
{
    public static CutSceneController Instance = null!;

    public required Entity SecondScene;
    public required Entity[] Accident_Person;
    public required Entity CCTV_Camera;

    public int _random { get; private set; }

    public Entity Victim => Accident_Person[_random];

    protected override string OpeningLine =>
        "The Enemy Robot Mafia is Harming The Civilian & Destroying The City Go Help People & Fight With Enemy Robot To Save The World.";

    public override void ActiveSenconScene()
    {
        Entities.Hide(Victim, CCTV_Camera, Flow.Robot_Camera);
        SecondScene.Active = true;
    }

    protected override void OnEnable()
    {
        // The index is kept, so Victim is the same person for the car's sound and for the later
        // hiding. Accident_Person must not be empty.
        _random = Dice.Range(0, Accident_Person.Length);
        Victim.Active = true;
    }

    protected override void OnStart()
    {
        Instance = this;
        base.OnStart();
    }
}

/// <summary>The car of the first story, whose animation times it.</summary>
public sealed class EnemyCar : Component
{
    public static EnemyCar Instance = null!;

    public required Entity CarCamera;
    public required Entity CCTV_Camera;
    public required Entity Trigger;
    public required Entity Arrows;
    public required Entity[] ActualCar;
    public required Entity[] EnemyCars;

    /// <summary>
    /// One index serves both EnemyCars and ActualCar, so the two arrays must list their cars in the
    /// same order.
    /// </summary>
    private int _rand;

    public void SwitchCamera() => Staging.Swap(CarCamera, CCTV_Camera);

    public void FadeScreen()
    {
        Staging.Fade(1.5f);
        GameFlow.Instance.CutSceneTextBar.Active = false;
        // Counted from this call, the car gives way to the accident point at 2 seconds and the
        // controls return at 2 + 5 = 7.
        After(2f, AfterFadeScreen);
    }

    protected override void OnCreate()
    {
        _rand = Dice.Range(0, EnemyCars.Length);
        EnemyCars[_rand].Active = true;
        Instance = this;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.Civilian)
        {
            other.Get<Animator>().SetBool("death", true);
            CutSceneController.Instance.Victim.Get<SoundSource>().Enabled = true;
        }
    }

    private void AfterFadeScreen()
    {
        Staging.Swap(ActualCar[_rand], Trigger);
        RescueStory.SendRobotTo(Trigger, CCTV_Camera, "Now Go To The Accident Point Shift Patient To Hospital");
        After(5f, OffTextBar);
    }

    private void OffTextBar()
    {
        var flow = GameFlow.Instance;
        // HandBack is protected in RescueStory and out of this class's reach, so the controls are
        // returned here directly.
        Staging.Swap(flow.CutSceneTextBar, flow.RobotControls);
        Entities.Hide(flow.ambulanceconversion, flow.batconversion);
    }
}
