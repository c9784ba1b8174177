/*
 * Gives nitro its push, flames, sounds and camera effects. The car and the widening view follow
 * the car's BoostInput, which counts as nitro above 1, while the two components that move the
 * camera follow MainCanvasManager.NosActive. Those two write the same camera distance:
 * NitroController in each physics step, and NitroManager in a routine of one second after the
 * release.
 */
namespace Cogshift.Game.Player;

/// <summary>A car of the player's, whose nitro shoves it forward and lights the flames of the vehicle that is being driven.</summary>
public sealed class NitroCar : CarController
{
    public required SoundSource NitroSound;
    public required IReadOnlyList<SoundClip> BlowOffSounds;

    private const float Thrust = 500000f;
    private const int LongTruckEffect = 4;

    /// <summary>
    /// The effect that this car lit, kept so that the same one is put out even if the current
    /// vehicle number changes during the boost.
    /// </summary>
    private Entity? lit;

    protected override void NitroStep()
    {
        if (BoostInput > 1f)
        {
            lit ??= CurrentEffect();
            lit?.Active = true;
            Body.Push(Transform.Forward * Thrust * Clock.Delta);
            if (!NitroSound.IsPlaying)
            {
                NitroSound.Play();
            }

            return;
        }

        PutOut();
        // The nitro sound still playing marks the first step after a boost, so the blow-off is
        // heard once and not in every step.
        if (NitroSound.IsPlaying)
        {
            NitroSound.Stop();
            Sound.Play(Dice.Pick(BlowOffSounds), NitroSound.Volume);
        }
    }

    protected override void OnDisable() => PutOut();

    /// <summary>
    /// Null means no flames, which the callers accept. A car missing from the list has the index
    /// -1, and ElementAtOrDefault turns that into null too.
    /// </summary>
    private Entity? CurrentEffect() => GameFlow.CurVehicleNum switch
    {
        (int)AssignVehicleNum.MyEnum.LongTruck => GameFlow.Instance.NosEffect[LongTruckEffect],
        AssignVehicleNum.SelectableCar => GameFlow.Instance.CarNosEffect.ElementAtOrDefault(CarNumber),
        var number when AssignVehicleNum.IsTestDrive(number) => TestDriveVehicles.Instance.TestVehicelNos[number],
        _ => null,
    };

    /// <summary>This car's place among the cars of the form panel, whose flames are in the same order.</summary>
    private int CarNumber => ConvertionController.Instance.TotalCars.IndexOf(Entity);

    private void PutOut()
    {
        lit?.Active = false;
        lit = null;
    }
}

/// <summary>The vehicle camera, whose view widens under nitro.</summary>
public sealed class NitroCamera : CarCamera
{
    private const float BoostedView = 100f;
    private const float NormalView = 60f;

    protected override void AfterFollow(WheeledVehicle car)
    {
        if (car is CarController controller)
        {
            var camera = Get<Camera>();
            // At 0.02 seconds a frame closes a tenth of the gap, so the view goes from 60 to 64 in
            // the first boosted frame.
            camera.FieldOfView =
                Scalar.Lerp(camera.FieldOfView, controller.BoostInput > 1f ? BoostedView : NormalView, 5f * Clock.Delta);
        }
    }
}

/// <summary>Pulls the vehicle camera back and shows the speed effects while the nitro is held.</summary>
public sealed class NitroController : Component
{
    public required CarCamera CamerasReference;
    public required IReadOnlyList<Entity> Nitrogen;
    public float approxTime = 15f;
    public float target = 8.9f;

    protected override void OnPhysicsStep()
    {
        var isHeld = MainCanvasManager.NosActive;
        for (var i = 0; i < Nitrogen.Count; i++)
        {
            Nitrogen[i].Active = isHeld;
        }

        var distance = CamerasReference.Distance;
        // The two ends swap places on release. The factor is approxTime as it stands, not scaled
        // by the clock.
        CamerasReference.Distance = isHeld ? Scalar.Lerp(distance, target, approxTime) : Scalar.Lerp(target, distance, approxTime);
    }
}

/// <summary>Brings the vehicle camera back in once the nitro button is let go.</summary>
public sealed class NitroManager : Component
{
    public CarCamera? CamerasReference;
    public required IReadOnlyList<Entity> Nitrogen;
    public float OriginalDistance = 5.9f;

    private const float ReturnSeconds = 1f;

    public void OnReleased()
    {
        // NosActive must already be down when this is called, or nothing is brought back.
        if (MainCanvasManager.NosActive || CamerasReference is null)
        {
            return;
        }

        // Ends a return still under way, so that two routines do not write the distance together.
        Stop(nameof(Return));
        Run(Return(CamerasReference));
        Nitrogen.SetActive(false);
    }

    protected override void OnStart() => CamerasReference ??= SceneDirector.Find<CarCamera>(includeInactive: true);

    protected override void OnDisable() => OnReleased();

    private Routine Return(CarCamera camera)
    {
        var from = camera.Distance;
        for (var elapsed = 0f; elapsed < ReturnSeconds; elapsed += Clock.Delta)
        {
            // A new boost takes the distance over, so the return gives up where it is.
            if (MainCanvasManager.NosActive)
            {
                yield break;
            }

            camera.Distance = Scalar.Lerp(from, OriginalDistance, elapsed / ReturnSeconds);
            yield return Wait.Frame;
        }

        // The loop ends before the fraction reaches 1. With frames of 0.3 seconds its last step is
        // at 0.9, and this line closes the rest.
        camera.Distance = OriginalDistance;
    }
}
