/*
 * Moves the hero through water and air by setting its velocity directly. Water triggers enter and
 * end swimming, and record the surface height from which StepSwim works out the depth. TakeOff
 * starts a flight, and StepFly steers it until doFly is given. Both steps share the turning and
 * the camera-based heading, while the late frame tilts the root bone through curAngle.
 */
namespace Cogshift.Game.Player;

// Swimming and flying.
public sealed partial class HeroCtrl
{
    private const float PlungeSpeed = 5f;
    private const float TakeOffSpeed = 5f;
    private static readonly Vector3 liftVector = Vector3.Up * 2f;

    public float swimSpeed = 2.5f;
    public float diveRotSpeed = 1f;
    public float waterDrag = 1.4f;

    /// <summary>How far below the surface the feet float.</summary>
    public float offsetToSurf = 1.6f;

    public float flySpeed = 7.5f;
    public float flyRotSpeed = 1f;
    public float flyDrag = 1.4f;

    /// <summary>The height of the water's surface.</summary>
    private float distY;

    private float curAngle;

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsWaterToSwimIn(other))
        {
            // The top of the water's bounds serves as the surface, so the depth is right only for
            // a level volume.
            distY = other.Bounds.Max.Y;
            rb.UseGravity = false;
            Velocity = Vector3.Down * PlungeSpeed;
            Enter(BaseState.Swim, animControllers.swim);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (IsWaterToSwimIn(other))
        {
            distY = 0f;
            ReturnToBase();
        }
    }

    /// <summary>Leans into a dive.</summary>
    protected override void OnLateFrame()
    {
        var isSwimming = baseState == BaseState.Swim && canSwim;
        if (!isSwimming && !(baseState == BaseState.Fly && canFly))
        {
            return;
        }

        // The angle is 90 when the camera looks level and 180 straight down. Looking at 120 leans
        // 30, and from 150 on the lean is a full 140. Looking up gives a negative lean, which the
        // test below leaves unapplied.
        var dip = Vector3.Angle(cam.Forward, hero.Up);
        var lean = grounded ? 0f : dip < 150f ? dip - 90f : 140f;
        curAngle = Scalar.Lerp(curAngle, lean, Clock.Delta * (isSwimming ? diveRotSpeed : flyRotSpeed));
        if (curAngle > 5f)
        {
            rootB?.Rotate(curAngle, 0f, 0f);
        }
    }

    private bool IsWaterToSwimIn(Collider other) =>
        other.Entity.Name == Holds.Water && canSwim && baseState != BaseState.PhysX && animator is not null;

    private void StepSwim()
    {
        var depth = distY - hero.Position.Y;
        Float(liftVector, depth);
        a.SetFloat("WaterLevel", depth);
        rb.Drag = waterDrag;
        TurnAfloat();
        if (!IsSteered)
        {
            return;
        }

        // Deep down this overwrites the velocity from Float, so the camera alone steers. Standing
        // in the shallows uses the hero's own forward instead, and near the surface the stroke is
        // blended with the lift.
        if (depth >= offsetToSurf || grounded)
        {
            Velocity = Heading(depth >= offsetToSurf ? cam.Forward : hero.Forward) * swimSpeed;
        }
        else
        {
            Float(liftVector, depth, hero.Right * h + hero.Forward * v);
        }
    }

    /// <summary>The lift changes sides at the floating depth. The stroke keeps its direction.</summary>
    private void Float(Vector3 lift, float depth, Vector3 stroke = default) =>
        Velocity = Vector3.Lerp(Velocity, (depth > offsetToSurf ? lift : -lift) + stroke, Scalar.Clamp01(2f * Clock.Delta));

    /// <summary>Says whether the hero is still on foot.</summary>
    private bool TakeOff()
    {
        // Gravity stays on when there is no flying controller.
        rb.UseGravity = animControllers.fly is null;
        a.SetBool("Jump", true);
        Velocity = Vector3.Up * TakeOffSpeed;
        Enter(BaseState.Fly, animControllers.fly);
        return IsOnFoot;
    }

    private void StepFly()
    {
        rb.Drag = flyDrag;
        TurnAfloat();
        if (doFly)
        {
            ReturnToBase();
        }
        else if (IsSteered && !grounded)
        {
            // Camera pitch sets climb and descent.
            Velocity = Heading(cam.Forward) * flySpeed;
        }
        else if (IsSteered && (groundTime += Clock.Delta) > 0.6f)
        {
            Velocity = Vector3.Up * 22f * Scalar.Clamp01(groundTime);
            groundTime = 0f;
        }
    }

    /// <summary>
    /// Normalised, so a diagonal is no faster than straight ahead. Callers check IsSteered first.
    /// </summary>
    private Vector3 Heading(Vector3 forward) => (hero.Right * h + forward * v).Unit;

    private void TurnAfloat() => TurnBy(mX * Clock.Step * diveRotSpeed * 55f);
}
