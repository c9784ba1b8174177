/*
 * Runs the roller coaster ride, with its prompt, its music and a routine that alternates two
 * cameras. isRunning keeps a second routine from starting beside the first, while
 * OffRollerCoasterCamTransition is the loop's condition. Ending the ride clears that condition and
 * stops the routine, and a delayed call makes both flags ready for the next ride.
 */
namespace Cogshift.Game.Missions;

/// <summary>The roller coaster, seen from two cameras in turn.</summary>
public sealed class ThemeParkManager : ParkZone
{
    public static ThemeParkManager instance = null!;

    public bool isRollerCosterRide;
    public Entity rollercoasterCamera1 = null!;
    public Entity rollercoasterCamera2 = null!;
    public float toggleInterval = 10f;
    public Entity Character = null!;
    public Entity ForceUserInThemePark = null!;
    public SoundClip RollerCoasterAudioclip = null!;
    public SoundSource RollerCoasterAudiosource = null!;
    public FlyingSwingHandler flywinghandler_ = null!;

    // Only the training scene has these.
    public Transform? playerstationpositionforrollercoaster;
    public Transform? playerstationpositionforFerixWheel;
    public Entity? chapicamera;

    private bool OffRollerCoasterCamTransition = true;

    public bool isRunning { get; private set; }

    public void RollerCoasterRide_Method()
    {
        if (!isRunning)
        {
            Run(ToggleCameras());
        }

        PlayMusic(RollerCoasterAudiosource, RollerCoasterAudioclip);
    }

    public void OffRollerCoasterRider()
    {
        RollerCoasterAudiosource.Stop();
        OffRollerCoasterCamTransition = false;
        Entities.Hide(rollercoasterCamera1, rollercoasterCamera2, Character);
        // The loop tests its condition only once per round, so without this stop a waiting routine
        // would go on to switch a camera back on after the ride.
        Stop(nameof(ToggleCameras));
        // For this second isRunning keeps its value, so a ride that was toggling cannot start a
        // new loop before the flags are reset.
        After(1f, OnBoolAfterSomeTime);
    }

    public void StopToggling()
    {
        // Ends only the switching: the current camera, the rider and the music stay as they are.
        Stop(nameof(ToggleCameras));
        isRunning = false;
    }

    protected override void OnCreate() => instance = this;

    protected override void Offer(bool inside)
    {
        if (isRollerCosterRide)
        {
            Prompts.SitonRollderRidebtn.Active = inside;
        }
    }

    private void OnBoolAfterSomeTime()
    {
        isRunning = false;
        OffRollerCoasterCamTransition = true;
    }

    private Routine ToggleCameras()
    {
        isRunning = true;
        while (OffRollerCoasterCamTransition)
        {
            // The rider is hidden for the first camera and shown for the second. At an interval of
            // 10, a full round takes 20 seconds.
            Character.Active = false;
            Staging.Swap(rollercoasterCamera2, rollercoasterCamera1);
            yield return Wait.Seconds(toggleInterval);
            Character.Active = true;
            Staging.Swap(rollercoasterCamera1, rollercoasterCamera2);
            yield return Wait.Seconds(toggleInterval);
        }
    }
}
