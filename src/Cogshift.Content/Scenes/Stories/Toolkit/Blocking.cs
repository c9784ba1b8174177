namespace Cogshift.Content.Scenes;

/// <summary>Where someone is at a moment of a shot. Written (time, x, z) on the ground, and (time, x, y, z) above it.</summary>
internal readonly record struct Mark(float Time, Vector3 Position)
{
    public static implicit operator Mark((float Time, float X, float Z) at) => new(at.Time, new Vector3(at.X, 0f, at.Z));

    public static implicit operator Mark((float Time, float X, float Y, float Z) at) =>
        new(at.Time, new Vector3(at.X, at.Y, at.Z));
}

/// <summary>Takes an actor or a vehicle from mark to mark, up and down kerbs, facing the way that it goes.</summary>
internal sealed class Blocking(Mark[] marks) : Component
{
    private const int Samples = 9;
    private const float TurnSharpness = 9f;
    private const float Standstill = 0.2f;

    private float seconds;

    /// <summary>Corners, starts and stops are spread over this many seconds.</summary>
    public float Rounding { get; set; } = 0.2f;

    /// <summary>The yaw to hold, whichever way it moves.</summary>
    public float? Facing { get; set; }

    public float Travelled { get; private set; }

    protected override void OnEnable()
    {
        seconds = 0f;
        Transform.LocalPosition = RoundedAt(0f);
        Transform.Position = OnGround(Transform.Position);
    }

    protected override void OnFrame()
    {
        var before = RoundedAt(seconds);
        seconds += Clock.Delta;
        var place = RoundedAt(seconds);
        var step = (place - before).Flat;
        Travelled += step.Length();

        var yaw = Transform.LocalEuler.Y;
        var wanted = Facing ?? (step.Length() > Standstill * Clock.Delta ? step.Yaw : yaw);
        Transform.LocalEuler = Vector3.Up * Scalar.LerpAngle(yaw, wanted, Scalar.Smoothing(TurnSharpness, Clock.Delta));
        Transform.Position = OnGround(Transform.Parent!.ToWorld(place));
    }

    private static Vector3 OnGround(Vector3 point)
    {
        static bool IsOverBlock(float along) => MathF.Abs(MathF.IEEERemainder(along, WorldPlan.BlockPitch)) < WorldPlan.BlockHalf;
        return IsOverBlock(point.X) && IsOverBlock(point.Z) ? point with { Y = MathF.Max(point.Y, WorldPlan.Kerb) } : point;
    }

    private Vector3 RoundedAt(float time)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < Samples; i++)
        {
            sum += At(time + Rounding * (i / (Samples - 1f) - 0.5f));
        }

        return sum / Samples;
    }

    private Vector3 At(float time)
    {
        for (var i = 1; i < marks.Length; i++)
        {
            var (from, to) = (marks[i - 1], marks[i]);
            if (time < to.Time)
            {
                return Vector3.Lerp(from.Position, to.Position, Scalar.Fraction(from.Time, to.Time, time));
            }
        }

        return marks[^1].Position;
    }
}
