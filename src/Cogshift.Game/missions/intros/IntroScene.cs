/*
 * Holds what the city intros share. IntroScene gives its subclasses the closing scene with the
 * patient, AirRaidScene brings on the craft, and CutSceneTrigger starts the attack routine of the
 * matching handler when that craft enters it. CommingForHelp switches on a handler's second camera
 * and fires a power. Both reach the handlers through the static Intance, which the handler's
 * OnStart sets, so that must have run first.
 */
namespace Cogshift.Game.Missions;

/// <summary>An attack on the city, told in framed shots, that ends on an injured civilian.</summary>
public abstract class IntroScene : Story
{
    protected const string CallToArms = "Go There And Help People And Save The City Kill All Evil Robots";

    public required Animator[] Anim;
    public required Entity[] Frame;

    protected static void CueAll(IEnumerable<Animator> actors, int cue)
    {
        foreach (var actor in actors)
        {
            actor.SetInt(Cue, cue);
        }
    }

    protected static Routine EndOnPatient(Entity lastShot, Entity patientShot)
    {
        // Cut waits one second of a 1.5 second fade, so the shots are exchanged while the screen
        // is still white. The whole ending takes about ten seconds: 1 + 8 + 1.
        yield return Staging.Cut();
        Staging.Swap(lastShot, patientShot);
        Staging.Say("He is in Injured Condition Give Him First Aid");
        yield return Wait.Seconds(8f);
        yield return Staging.Cut();
        Staging.Say("He is In Serious Condition Shift Him In Nearest Hospital");
        CarryWalker.Instance.DoneByMe();
    }
}

/// <summary>An intro whose attackers arrive in a flying craft.</summary>
public abstract class AirRaidScene : IntroScene
{
    public required Entity[] Cameraa;
    public required Entity Spaceship;

    protected override void OnEnable() => After(1.5f, ActiveSpaceShip);

    private void ActiveSpaceShip()
    {
        Staging.Swap(Cameraa[2], Spaceship);
        Cancel(nameof(ActiveSpaceShip));
    }
}

/// <summary>The point whose reaching by a flying craft starts its attack.</summary>
public sealed class CutSceneTrigger : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        switch (other.Entity.Tag)
        {
            case Tags.Spaceship:
                NewSceneHandler2.Intance.Run(NewSceneHandler2.Intance.WhenToDeathh());
                break;
            case Tags.Saucer:
                NewSceneHandler3.Intance.Run(NewSceneHandler3.Intance.WhenToDeathhh());
                break;
            default:
                return;
        }

        // The attack must start once, so the craft's arrival switches the trigger off; anything
        // else returned above and left it armed.
        Get<Collider>().Enabled = false;
    }
}

/// <summary>The friendly robot of an intro, which shows off one power.</summary>
public sealed class CommingForHelp : Component
{
    public bool first;
    public bool second;

    public void ShowPower()
    {
        // The flag first wins when both are set, and with neither nothing happens.
        if (first)
        {
            NewSceneHandler1.Intance.SecondCamera.Active = true;
            SpecialPowerManager1.Instance.FireBall();
        }
        else if (second)
        {
            NewSceneHandler3.Intance.SecondCamera.Active = true;
            SpecialPowerManager1.Instance.EmitingAura();
        }
    }
}
