/*
 * Lets the player board and leave the Ferris wheel, the flying swing and the drop tower. ParkZone
 * reports the player's steps in and out to Offer, which shows or hides the ride's prompt. Boarding
 * and leaving are separate public calls, reached through each ride's static instance, and both go
 * through Board and Leave in the shared base class.
 */
namespace Cogshift.Game.Missions;

/// <summary>A ride with one camera, a rider and its own music.</summary>
public abstract class SingleViewRide : ParkZone
{
    public Entity Camera = null!;
    public Entity Character = null!;

    protected void Board(SoundSource source, SoundClip music)
    {
        Entities.Show(Camera, Character);
        // With the music setting off, PlayMusic stops the source instead, so the ride runs
        // silently.
        PlayMusic(source, music);
    }

    protected void Leave(SoundSource source)
    {
        Entities.Hide(Camera, Character);
        source.Stop();
    }
}

/// <summary>The Ferris wheel.</summary>
public sealed class FerixWheelHandler : SingleViewRide
{
    public static FerixWheelHandler instance = null!;

    public required SoundSource ferixaudiosource;
    public required SoundClip ferixClip;

    public void FerixWheelMethod() => Board(ferixaudiosource, ferixClip);

    public void OffFerixWheelRide() => Leave(ferixaudiosource);

    protected override void OnCreate() => instance = this;

    protected override void Offer(bool inside) => Prompts.SitonFerixwheelbtn.Active = inside;
}

/// <summary>The flying swing.</summary>
public sealed class FlyingSwingHandler : SingleViewRide
{
    public static FlyingSwingHandler instance = null!;

    public required SoundSource flyingswingsource;
    public required SoundClip flyingClip;
    public bool isflyingswing;

    public bool isrunning { get; private set; }

    public void FlyingSwinghandlermethod()
    {
        Board(flyingswingsource, flyingClip);
        isrunning = true;
    }

    public void Offflyingswing()
    {
        Leave(flyingswingsource);
        isrunning = false;
    }

    protected override void OnCreate() => instance = this;

    protected override void Offer(bool inside)
    {
        // Only a copy marked isflyingswing may show the prompt, but leaving hides it from any
        // copy. Unmarked, stepping in changes nothing and stepping out sets the button inactive.
        if (isflyingswing || !inside)
        {
            Prompts.SitonFlyingSwingbtn.Active = inside;
        }
    }
}

/// <summary>The drop tower. A copy marked as a gate only shows the gate's notice.</summary>
public sealed class DropTowerHandller : SingleViewRide
{
    public static DropTowerHandller instance = null!;

    public bool isGate;

    // A gate copy has no ride, so it leaves these, and the camera and the rider, unset.
    public SoundSource dropaudiosource = null!;
    public SoundClip dropaudioClip = null!;

    public void DropTowerHandler() => Board(dropaudiosource, dropaudioClip);

    public void OffDropTower() => Leave(dropaudiosource);

    protected override void OnCreate()
    {
        // A gate copy must not take the static slot, or callers would board a copy whose camera,
        // rider and sound are unset.
        if (!isGate)
        {
            instance = this;
        }
    }

    protected override void Offer(bool inside)
    {
        if (isGate)
        {
            // ShowGateNotice also checks the starting mode, so a gate can stay silent.
            ShowGateNotice(inside);
        }
        else
        {
            Prompts.SitonDropTowerbtn.Active = inside;
        }
    }
}
