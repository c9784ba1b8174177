/*
 * Turns a vehicle's motion into engine and tyre sound, crash effects, rubber marks and smoke.
 * VehicleNoise and SkidMarks each fetch the WheeledVehicle on creation and read its state every
 * frame, without calling each other. They share the LeastScrub threshold, which ties the start of
 * the squeal to the start of the marks. Crashes arrive through the contact callback instead.
 */
namespace Cogshift.Kits.Vehicles;

/// <summary>Makes a vehicle's engine follow its revs through the gears, and its tyres squeal and its body crunch.</summary>
public sealed class VehicleNoise : Component
{
    private const int Gears = 4;
    private const float LeastCrashSpeed = 4f;
    private const float HardCrashSpeed = 18f;

    private WheeledVehicle vehicle = null!;
    private float revs;
    private float nextCrash;

    public required SoundSource Engine { get; init; }

    public required SoundSource Tyres { get; init; }

    public required SoundClip Crash { get; init; }

    /// <summary>Thrown where the body hits something hard.</summary>
    public required ParticleEmitter Sparks { get; init; }

    protected override void OnCreate() => vehicle = Get<WheeledVehicle>();

    protected override void OnFrame()
    {
        var gearing = MathF.Abs(vehicle.Speed) / vehicle.Handling.TopSpeed * Gears;
        // The cap keeps the last gear at top speed and beyond. With a top speed of 28, a speed of
        // 17.5 gives gearing 2.5 and gear 2, so full throttle wants 0.3 + 0.26 + 0.12 = 0.68. On
        // reaching 21 the gear changes, and the part without load drops from nearly 0.86 to 0.39.
        var gear = MathF.Min(MathF.Floor(gearing), Gears - 1);
        var load = MathF.Max(vehicle.Driver.Throttle, vehicle.Speed < 0f ? vehicle.Driver.Brake : 0f);
        var wanted = vehicle.IsGrounded ? (gearing - gear) * 0.6f + gear * 0.13f + load * 0.12f : load;
        revs = Scalar.Damp(revs, MathF.Min(wanted, 1.4f), 9f, Clock.Delta);
        Engine.Pitch = vehicle.Handling.EnginePitch * (0.75f + revs);
        Engine.Volume = Scalar.Damp(Engine.Volume, 0.3f + 0.2f * load, 6f, Clock.Delta);
        Tyres.Volume = Scalar.Damp(Tyres.Volume, 0.4f * Scalar.Fraction(SkidMarks.LeastScrub, 8f, vehicle.Scrub), 12f, Clock.Delta);
    }

    protected override void OnContactBegin(Contact contact)
    {
        var impact = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        // Only speed along the contact normal counts, so sliding along a wall adds nothing, and
        // crashes are at least 0.3 seconds apart. An impact of 9 gives violence 0.5 and 15 sparks.
        if (impact > LeastCrashSpeed && Clock.Time >= nextCrash)
        {
            nextCrash = Clock.Time + 0.3f;
            var violence = Scalar.Fraction(0f, HardCrashSpeed, impact);
            Sound.PlayAt(Crash, contact.Point, violence, Dice.Range(0.9f, 1.1f));
            Sparks.Emit((int)(30f * violence), new Placement(contact.Point, Quaternion.Facing(contact.Normal)));
        }
    }
}

/// <summary>Leaves rubber and smoke behind a vehicle's rear wheels while they scrub.</summary>
public sealed class SkidMarks : Component
{
    public const float LeastScrub = 2.6f;

    private const int MarksPerWheel = 4;
    private const float AboveGround = 0.04f;
    private const float PuffInterval = 0.05f;

    private readonly List<(Transform Wheel, TrailRenderer[] Marks)> tracks = [];
    private WheeledVehicle vehicle = null!;
    private bool wasSkidding;
    private int current;
    private float nextPuff;

    public required Color Rubber { get; init; }

    public required ParticleEmitter Smoke { get; init; }

    protected override void OnCreate() => vehicle = Get<WheeledVehicle>();

    protected override void OnStart()
    {
        // The lowest Z is furthest back, and the 0.1 margin below takes in wheels level with it.
        // At least one wheel is needed, as Min throws on none.
        var rear = vehicle.Wheels.Min(Lengthwise);
        foreach (var wheel in vehicle.Wheels.Where(wheel => Lengthwise(wheel) < rear + 0.1f))
        {
            tracks.Add((wheel.Model, [.. Enumerable.Range(0, MarksPerWheel).Select(_ => MakeMark(wheel))]));
        }
    }

    protected override void OnFrame()
    {
        var isSkidding = Driving.LeavesSkidMarks && vehicle.Scrub > LeastScrub;
        var begins = isSkidding && !wasSkidding;
        var puffs = isSkidding && Clock.Time >= nextPuff;
        nextPuff = puffs ? Clock.Time + PuffInterval : nextPuff;
        // Each new skid takes the next of a wheel's four trails, so earlier marks can fade
        // undisturbed until a fifth skid clears the oldest.
        current = begins ? (current + 1) % MarksPerWheel : current;
        wasSkidding = isSkidding;
        foreach (var (wheel, marks) in tracks)
        {
            var mark = marks[current];
            if (begins)
            {
                mark.Clear();
            }

            // The mark is moved before Emitting is set, so a new trail starts under the wheel, not
            // where it last lay. With no ground within 1.5 below the hub, it stays put and stops
            // emitting.
            mark.Emitting = isSkidding && LayOnGround(mark.Transform, wheel);
            if (puffs && mark.Emitting)
            {
                Smoke.Emit(1, new Placement(mark.Transform.Position));
            }
        }
    }

    private float Lengthwise(Wheel wheel) => Transform.ToLocal(wheel.Model.Position).Z;

    private bool LayOnGround(Transform mark, Transform wheel)
    {
        var isDown = Space.Ray(wheel.Position, Vector3.Down, 1.5f, out var hit, vehicle.GroundMask);
        mark.Position = isDown ? hit.Point + Vector3.Up * AboveGround : mark.Position;
        return isDown;
    }

    private TrailRenderer MakeMark(Wheel wheel) => Entity.Child("Skid mark").Add(new TrailRenderer
    {
        Emitting = false,
        Flat = true,
        Seconds = 6f,
        Spacing = 0.7f,
        Width = wheel.Radius * 0.9f,
        Color = Rubber,
        EndColor = Rubber.WithAlpha(0f),
    });
}
