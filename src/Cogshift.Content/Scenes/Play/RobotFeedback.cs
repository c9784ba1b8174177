/*
 * Reads the robot's speed, landings and damage and turns them into particles, sound, camera and
 * lean. OnCreate makes the emitters and subscribes to the controller and the health, while OnFrame
 * sets dust, view and lean from the current velocity. Only lean and lastYaw carry over from frame
 * to frame.
 */
namespace Cogshift.Content.Scenes;

/// <summary>Gives the robot's moves their weight: dust, thuds, leaning into turns, and a wider view at speed or at a wall.</summary>
public sealed class RobotFeedback : Component
{
    /// <summary>
    /// Shared with OpeningShot, so that the view does not jump when its camera gives way.
    /// </summary>
    public const float FieldOfView = 56f;

    private const float SpeedView = 8f;
    private const float SqueezedView = 44f;
    private const float FastSpeed = 8f;
    private const float AudibleLanding = 5f;
    private const float HardLanding = 18f;
    private const float DustRate = 26f;
    private const float LeanSharpness = 6f;

    private ParticleEmitter dustTrail = null!;
    private ParticleEmitter dustRing = null!;
    private ParticleEmitter streaks = null!;
    private Camera lens = null!;
    private Vector3 lean;
    private float lastYaw;

    public required RobotRig Robot { get; init; }

    protected override void OnCreate()
    {
        lens = Robot.Camera.Get<Camera>();
        dustTrail = Entity.Child("Dust trail").Add(new ParticleEmitter(RobotEffects.DustTrail));
        dustRing = Entity.Child("Dust ring").Add(new ParticleEmitter(RobotEffects.DustRing) { PlayOnEnable = false });
        streaks = Entity.Child("Wind", new Vector3(0f, 1.4f, 3f)).Add(new ParticleEmitter(RobotEffects.Streaks));
        Robot.Controller.Jumped += () => Thump(Sfx.Jump);
        Robot.Controller.Landed += Land;
        Robot.Health.onReceiveDamage += damage =>
            Robot.Model.Get<ModelRenderer>().Flash(Palette.Red.WithAlpha(Scalar.Lerp(0.3f, 0.8f, damage.Amount / 50f)));
    }

    /// <summary>
    /// The widening is eased frame by frame, so without this the lens would keep its last width
    /// once the frames stop.
    /// </summary>
    protected override void OnDisable() => lens.FieldOfView = FieldOfView;

    protected override void OnFrame()
    {
        var controller = Robot.Controller;
        var velocity = Transform.ToLocalDirection(Robot.Body.Velocity.Flat);
        var isFast = velocity.Length() > FastSpeed;
        // Written anew each frame, so a value set elsewhere does not last.
        controller.stopMove = Robot.Health.isDead || Robot.Animator.GetBool("isdead");
        dustTrail.Rate = isFast && controller.isGrounded ? DustRate : 0f;
        streaks.Rate = isFast ? RobotEffects.Streaks.Rate : 0f;
        // The larger widening wins and they are not added: speed gives 56 + 8 = 64 degrees, and a
        // squeeze of 1 gives 56 + 44 = 100.
        var widening = MathF.Max(isFast ? SpeedView : 0f, Robot.Camera.Squeeze * SqueezedView);
        lens.FieldOfView = Scalar.Damp(lens.FieldOfView, FieldOfView + widening, 5f, Clock.Delta);
        Lean(velocity, controller.isCarried);
    }

    private void Lean(Vector3 velocity, bool isFlying)
    {
        var yaw = Transform.Euler.Y;
        // A frame of no length counts as no turn, which avoids dividing by zero.
        var turnRate = Clock.Delta > 0f ? Scalar.Turn(lastYaw, yaw) / Clock.Delta : 0f;
        lastYaw = yaw;

        // Turning at 90 degrees a second with a forward speed of 8 banks by 90 * 8 * 0.008 = 5.76
        // degrees.
        var bank = Math.Clamp(turnRate * velocity.Z * 0.008f, -12f, 12f);
        var wanted = isFlying ? new Vector3(velocity.Z * 0.5f, 0f, -bank - velocity.X * 1.3f) : new Vector3(0f, 0f, -bank);
        lean = Vector3.Damp(lean, wanted, LeanSharpness, Clock.Delta);
        // Only the model leans. The entity stays upright, so the yaw read above is not affected.
        Robot.Model.Transform.LocalEuler = lean;
    }

    private void Land(float speed)
    {
        // A landing at 4 is silent and dustless, one at 12 thumps, and one at 20 shakes the camera
        // too.
        if (speed > AudibleLanding)
        {
            Thump(Sfx.Land);
        }

        if (speed > HardLanding)
        {
            StressReceiver.Instance.ShakeCamera(0.45f);
        }
    }

    private void Thump(SoundClip sound)
    {
        // The dust rises even with the sound off, when a null clip is passed.
        dustRing.Play();
        Sound.Play(GlobalThread.isSOund == 1 ? sound : null, volume: 0.6f);
    }
}
