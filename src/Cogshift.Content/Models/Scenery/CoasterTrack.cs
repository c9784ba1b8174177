namespace Cogshift.Content.Models;

/// <summary>The roller coaster's circuit: where it runs, how it banks, and how fast a train is along it.</summary>
internal static class CoasterTrack
{
    /// <summary>The way between two of its points.</summary>
    public const float Spacing = 2.5f;

    private const float Gravity = 9.8f;
    private const float ChainSpeed = 7f;
    private const float BrakeRate = 4f;
    private const float SteepestBank = 55f;
    private const int Smoothing = 3;

    /// <summary>From the station, up the lift hill, and round.</summary>
    private static readonly Vector3[] Course =
    [
        new(-46, 1, 325), new(-46, 1, 338), new(-46, 4, 353), new(-46, 15, 376), new(-46, 26, 398), new(-52, 30, 413),
        new(-68, 29, 420), new(-84, 26, 414), new(-94, 16, 398), new(-98, 4, 379), new(-100, 9, 360), new(-100, 20, 342),
        new(-100, 14, 323), new(-98, 6, 305), new(-91, 5, 288), new(-77, 6, 285), new(-68, 9, 299), new(-67, 16, 322),
        new(-65, 8, 346), new(-64, 6, 368), new(-75, 9, 381), new(-86, 12, 368), new(-85, 7, 346), new(-84, 13, 322),
        new(-80, 17, 300), new(-68, 15, 281), new(-53, 9, 279), new(-46, 3, 295), new(-46, 1, 312),
    ];

    /// <summary>Evenly spaced, each facing along the track and tilted with it.</summary>
    public static IReadOnlyList<Placement> Points { get; } = Bank(Resample());

    /// <summary>When in its lap a train reaches each point, and lastly the station again.</summary>
    private static float[] Arrivals { get; } = TimeTheLap();

    public static float LapSeconds => Arrivals[^1];

    /// <summary>The place at a distance from the station, in either direction.</summary>
    public static Placement At(float distance)
    {
        var along = Scalar.Wrap(distance / Spacing, Points.Count);
        var (index, t) = ((int)along, along % 1f);
        Placement Point(int offset) => Points[Scalar.WrapIndex(index + offset, Points.Count)];
        var position = Spline(Point(-1).Position, Point(0).Position, Point(1).Position, Point(2).Position, t);
        return new Placement(position, Quaternion.Blend(Point(0).Rotation, Point(1).Rotation, t));
    }

    /// <summary>How far a train has gone some time after leaving the station.</summary>
    public static float DistanceAfter(float seconds)
    {
        var found = Array.BinarySearch(Arrivals, seconds);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, Arrivals.Length - 1);
        return (next - 1 + Scalar.Fraction(Arrivals[next - 1], Arrivals[next], seconds)) * Spacing;
    }

    private static Vector3 Spline(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2f * before - 5f * from + 4f * to - after + t * (3f * (from - to) + after - before)));

    private static List<Vector3> Resample()
    {
        const int stepsPerLeg = 200;
        Vector3 Knot(int index) => Course[Scalar.WrapIndex(index, Course.Length)];
        List<Vector3> points = [Course[0]];
        for (var step = 0; step < Course.Length * stepsPerLeg; step++)
        {
            var leg = step / stepsPerLeg;
            var point = Spline(Knot(leg - 1), Knot(leg), Knot(leg + 1), Knot(leg + 2), step % stepsPerLeg / (float)stepsPerLeg);
            if (Vector3.Distance(point, points[^1]) >= Spacing && Vector3.Distance(point, Course[0]) >= Spacing / 2f)
            {
                points.Add(point);
            }
        }

        return points;
    }

    private static Placement[] Bank(List<Vector3> points)
    {
        const float bankPerDegreeOfTurn = 0.9f;
        Vector3 Heading(int i) => points[Scalar.WrapIndex(i + 1, points.Count)] - points[Scalar.WrapIndex(i - 1, points.Count)];
        return
        [
            .. points.Select((point, i) =>
            {
                var turn = Scalar.Turn(Heading(i - Smoothing).Yaw, Heading(i + Smoothing).Yaw);
                var roll = Math.Clamp(-turn * bankPerDegreeOfTurn, -SteepestBank, SteepestBank);
                return new Placement(point, Quaternion.Facing(Heading(i)) * Quaternion.FromEuler(0f, 0f, roll));
            }),
        ];
    }

    // The chain hauls a train to the top; from there it trades height for speed, until the station's brakes take it.
    private static float[] TimeTheLap()
    {
        var (summit, top) = Points.Index().MaxBy(point => point.Item.Position.Y);
        var arrivals = new float[Points.Count + 1];
        for (var i = 0; i < Points.Count; i++)
        {
            var fall = i > summit ? top.Position.Y - Points[i].Position.Y : 0f;
            var fromStation = (Math.Min(i, Points.Count - 1 - i) + 0.5f) * Spacing;
            var speed = MathF.Sqrt(MathF.Min(ChainSpeed * ChainSpeed + 2f * Gravity * fall, 2f * BrakeRate * fromStation));
            arrivals[i + 1] = arrivals[i] + Spacing / speed;
        }

        return arrivals;
    }
}
