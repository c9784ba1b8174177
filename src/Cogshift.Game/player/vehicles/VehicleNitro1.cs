/*
 * Drives the nitro from one static flag, NitroClicked, which RallyNitroInput sets on a press and
 * updates on a release. The physics step reads the flag: while it is on in Acceleration mode, the
 * step drains the bar, shows the burners and pushes the car, and while it is off, it undoes those
 * effects. Impulse mode pushes from OnFrame instead, which also refills the bar if nitrobarimage
 * is set. Pickups light up the nitro button and return after a delay.
 */
namespace Cogshift.Game.Player;

/// <summary>The nitro of a rally car: its thrust, its afterburners, its bar and its pickups.</summary>
public sealed class VehicleNitro1 : Component
{
    /// <summary>
    /// Static, so all cars share it, and it outlives a scene; OnStart clears it for that reason.
    /// </summary>
    public static bool NitroClicked;

    public Mode mode = Mode.Acceleration;
    public float value = 10f;
    public required float startLook;
    public required float EndLook;
    public required Picture nitrobar;
    public bool nitrobarimage;
    public required Entity Car1AfterBurner1;
    public required Entity Car1AfterBurner2;
    public required Entity nitroparticles;
    public required Button RACE;
    public required Button Nos;

    private const int RacingFrameRate = 300;
    /// <summary>
    /// Share of the bar used in a second: a full bar lasts 1 / 0.175, or about 5.7 seconds.
    /// </summary>
    private const float BarDrain = 0.175f;
    private const float BarRefill = 35f;
    private const float PickupReturn = 3f;

    private readonly Queue<Entity> taken = [];
    private Body body = null!;
    /// <summary>
    /// The frame rate found on enabling. The setting belongs to the whole game, so OnDisable has to
    /// put it back.
    /// </summary>
    private int usualFrameRate;

    /// <summary>How the nitro pushes.</summary>
    public enum Mode
    {
        Acceleration = 0,
        Impulse = 1,
    }

    public void NitroButtonClickedDown1()
    {
        NitroClicked = true;
        RACE.Interactable = false;
        ChangeView(EndLook, 40f);
        Entities.Show(Car1AfterBurner1, Car1AfterBurner2);
    }

    public void NitroButtonClickedUp1()
    {
        ChangeView(startLook, 60f);
        NitroClicked = false;
        SetThrottleAvailable(true);
        Entities.Hide(Car1AfterBurner1, Car1AfterBurner2);
    }

    internal void SetThrottleAvailable(bool available)
    {
        RACE.Interactable = available;
        var picture = RACE.Get<Picture>();
        picture.Color = picture.Color.WithAlpha(available ? 1f : 0.5f);
    }

    protected override void OnEnable()
    {
        body = Get<Body>();
        (usualFrameRate, Clock.FrameRate) = (Clock.FrameRate, RacingFrameRate);
    }

    protected override void OnDisable() => Clock.FrameRate = usualFrameRate;

    protected override void OnStart() => NitroClicked = false;

    protected override void OnPhysicsStep()
    {
        if (!NitroClicked)
        {
            // Runs on each physics step without nitro, not just once on release, because the view
            // eases back a little per call. It also makes RACE interactable each time, so other
            // code can't keep that button disabled meanwhile.
            NitroButtonClickedUp1();
        }
        else if (mode == Mode.Acceleration)
        {
            nitrobar.Fill = Scalar.Clamp01(nitrobar.Fill - BarDrain * Clock.Delta);
            NitroButtonClickedDown1();
            body.Push(Transform.Forward * value, PushMode.Acceleration);
        }
    }

    protected override void OnFrame()
    {
        if (NitroClicked && mode == Mode.Impulse)
        {
            body.Push(Transform.Forward * value, PushMode.VelocityChange);
        }

        if (nitrobarimage && !NitroClicked)
        {
            nitrobar.Fill = Scalar.Clamp01(nitrobar.Fill + BarRefill * Clock.Delta);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag is not (Tags.NitroPickup or Tags.AutoNitroPickup))
        {
            return;
        }

        nitrobar.Enabled = true;
        Nos.Find<Animator>()?.Enabled = true;
        Entities.Show(Nos.Entity.Children[0], nitroparticles);
        nitroparticles.Get<ParticleEmitter>().Play();
        nitroparticles.Get<SoundSource>().Play();
        other.Entity.Active = false;
        taken.Enqueue(other.Entity);
        After(PickupReturn, Reactive);
    }

    private static void ChangeView(float degrees, float rate)
    {
        if (Camera.Main is { } camera)
        {
            // The change is scaled by the time step: at a rate of 40, a step of 0.02 seconds
            // allows 0.8 degrees, so callers repeat the call until the view gets there.
            camera.FieldOfView = Scalar.Approach(camera.FieldOfView, degrees, rate * Clock.Delta);
        }
    }

    /// <summary>
    /// Pickups all wait equally long, so the head of the queue is the one whose time is up.
    /// </summary>
    private void Reactive() => taken.Dequeue().Active = true;
}

/// <summary>A rally car's controls, with the nitro button wired to its <see cref="VehicleNitro1"/>.</summary>
public sealed class RallyNitroInput : RallyInput
{
    public required VehicleNitro1 Booster;
    public required SoundSource NosSound;

    protected override bool HasNitro => Booster.nitrobar.Fill > 0f;

    public override void NitroPressed()
    {
        base.NitroPressed();
        VehicleNitro1.NitroClicked = true;
        Booster.SetThrottleAvailable(false);
        Booster.Nos.Find<Animator>()?.Enabled = false;
        NosSound.Play();
    }

    public override void NitroReleased()
    {
        base.NitroReleased();
        // Read after the base class has handled the release: if its Nitro is still true, the boost
        // goes on.
        VehicleNitro1.NitroClicked = Nitro;
        Booster.SetThrottleAvailable(true);
        Booster.Nos.Entity.Children[0].Active = false;
        NosSound.Stop();
    }
}
