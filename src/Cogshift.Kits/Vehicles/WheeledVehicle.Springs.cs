/*
 * Holds the vehicle up on four ray springs and poses the wheel models to match. FitSprings sets
 * the corners once, in the order front left, front right, rear left, rear right, and lifts follows
 * the same order. Each physics step PushSprings refills lifts, traction and groundNormal, and has
 * to do so before Drive and Turn use the last two. PoseWheels only reads the lifts, once a frame.
 */
namespace Cogshift.Kits.Vehicles;

// One spring at each corner, however many wheels the model has. A two-wheeler rides on four as well, and only looks as if it leans.
public abstract partial class WheeledVehicle
{
    private const int SpringCount = 4;
    /// <summary>
    /// Wheels that all sit at X 0 still get corners 0.55 to either side.
    /// </summary>
    private const float LeastHalfTrack = 0.55f;
    private const float RayHeight = 0.9f;
    private const float Droop = 0.2f;
    private const float Damping = 0.55f;
    private const float WheelLock = 30f;

    private readonly Vector3[] corners = new Vector3[SpringCount];

    // How far the ground is above where it would be with the vehicle at rest.
    private readonly float[] lifts = new float[SpringCount];
    private Placement[] wheelRests = [];
    private Vector3[] wheelSpots = [];
    private Vector3 groundNormal = Vector3.Up;
    private float traction;
    private float rolled;

    private void FitSprings()
    {
        // Rests are in the frame of each model's parent, to be written back; spots are in the
        // vehicle's, to compare with corners.
        wheelRests = [.. Wheels.Select(wheel => new Placement(wheel.Model.LocalPosition, wheel.Model.LocalRotation))];
        wheelSpots = [.. Wheels.Select(wheel => Transform.ToLocalDirection(wheel.Model.Position - Transform.Position))];
        var side = MathF.Max(LeastHalfTrack, wheelSpots.Max(spot => spot.X));
        var front = wheelSpots.Max(spot => spot.Z);
        var back = wheelSpots.Min(spot => spot.Z);
        for (var i = 0; i < SpringCount; i++)
        {
            corners[i] = new Vector3(i % 2 == 0 ? -side : side, RayHeight, i < 2 ? front : back);
        }
    }

    private void RelaxSprings()
    {
        Array.Fill(lifts, -Droop);
        traction = 0f;
    }

    private void PushSprings()
    {
        var up = Transform.Up;
        var weight = ExtraGravity - Space.Gravity.Y;
        var frequency = Handling.SpringRate * MathF.Tau;
        var normals = Vector3.Zero;
        var touching = 0;
        for (var i = 0; i < SpringCount; i++)
        {
            var mount = Transform.Position + Transform.Rotation * corners[i];
            lifts[i] = -Droop;
            // A normal with Y below 0.5 means a slope steeper than 60 degrees, which counts as no
            // ground.
            if (!Space.Ray(mount, -up, RayHeight + Droop, out var hit, GroundMask, Entity) || hit.Normal.Y < 0.5f)
            {
                continue;
            }

            lifts[i] = RayHeight - hit.Distance;
            var sinking = -Vector3.Dot(Body.VelocityAt(mount), hit.Normal);
            // At lift 0 with no sinking this is just weight, and the load shares add up to 1, so
            // on level ground the four corners cancel gravity.
            var support = weight + frequency * frequency * MathF.Min(lifts[i], 0.35f) + 2f * Damping * frequency * sinking;
            // Pushing at the height of the centre of mass keeps the sideways part of a tilted
            // normal from rolling the body.
            Body.PushAt(hit.Normal * MathF.Max(support, 0f) * LoadShare(i), mount with { Y = Body.WorldCenterOfMass.Y },
                PushMode.Acceleration);
            normals += hit.Normal;
            touching++;
        }

        // Three corners already give full traction; a single one gives 0.33, which KeepUpright
        // treats as stranded if the vehicle is nearly still.
        traction = MathF.Min(1f, touching / 3f);
        groundNormal = touching > 0 ? normals.Unit : Vector3.Up;
    }

    /// <summary>The part of the weight that a corner carries when the vehicle stands level.</summary>
    private float LoadShare(int corner)
    {
        var centre = Transform.ToLocalDirection(Body.WorldCenterOfMass - Transform.Position).Z;
        // With corners at Z -1 and 1 and the centre at 0.2, onFront is 0.6: 0.3 for each front
        // corner, 0.2 for each rear one.
        var onFront = Scalar.Fraction(corners[2].Z, corners[0].Z, centre);
        return (corner < 2 ? onFront : 1f - onFront) / 2f;
    }

    private void PoseWheels()
    {
        rolled += Speed * Clock.Delta;
        for (var i = 0; i < Wheels.Count; i++)
        {
            var (wheel, spot) = (Wheels[i], wheelSpots[i]);
            var across = Scalar.Fraction(corners[0].X, corners[1].X, spot.X);
            var along = Scalar.Fraction(corners[0].Z, corners[2].Z, spot.Z);
            // A wheel midway between the sides gets the mean of the left and right lifts.
            var lift = Scalar.Lerp(Scalar.Lerp(lifts[0], lifts[1], across), Scalar.Lerp(lifts[2], lifts[3], across), along);
            var rest = wheelRests[i].Position;
            var height = Scalar.Damp(wheel.Model.LocalPosition.Y, rest.Y + Math.Clamp(lift, -0.14f, 0.16f), 35f, Clock.Delta);
            var spin = rolled / wheel.Radius * Scalar.ToDegrees % 360f;
            wheel.Model.LocalPosition = rest with { Y = height };
            wheel.Model.LocalRotation =
                Quaternion.FromEuler(spin, wheel.Steers ? Steering * WheelLock : 0f, 0f) * wheelRests[i].Rotation;
        }
    }
}
