namespace Cogshift.Content.Clips;

/// <summary>
/// How a two-legged figure holds itself, whatever its size. Hands and feet are placed, and elbows and knees follow.
/// For both sides +X is outward. Angles are (pitch, yaw, roll) against the upright figure, not against the joint above.
/// </summary>
public readonly record struct Pose()
{
    /// <summary>How far the hips move while the feet stay put, in leg lengths.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>The way from the shoulder to the wrist, in arm lengths.</summary>
    public Vector3 HandR { get; init; } = Vector3.Down;

    public Vector3 HandL { get; init; } = Vector3.Down;

    /// <summary>How far the ankle is from its place at rest, in leg lengths.</summary>
    public Vector3 FootR { get; init; }

    public Vector3 FootL { get; init; }

    /// <summary>How far the right and the left elbow swing out.</summary>
    public Vector2 Elbows { get; init; }

    /// <summary>How far the right and the left foot point down.</summary>
    public Vector2 Toes { get; init; }

    /// <summary>How far knees and feet turn out.</summary>
    public float Splay { get; init; }

    /// <summary>Where the right fist points, and with it whatever it holds. At zero it is in line with the forearm.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>Turns the whole posed figure about its hips.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>Moves the whole posed figure, in leg lengths.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hands
    {
        init => (HandR, HandL) = (value, value);
    }

    public Vector3 Feet
    {
        init => (FootR, FootL) = (value, value);
    }

    public static Pose Lerp(Pose a, Pose b, float t) => new()
    {
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        HandR = Swing(a.HandR, b.HandR, t),
        HandL = Swing(a.HandL, b.HandL, t),
        FootR = Vector3.Lerp(a.FootR, b.FootR, t),
        FootL = Vector3.Lerp(a.FootL, b.FootL, t),
        Elbows = Vector2.Lerp(a.Elbows, b.Elbows, t),
        Toes = Vector2.Lerp(a.Toes, b.Toes, t),
        Splay = float.Lerp(a.Splay, b.Splay, t),
        Aim = Vector3.Lerp(a.Aim, b.Aim, t),
        Tilt = Vector3.Lerp(a.Tilt, b.Tilt, t),
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
    };

    /// <summary>The same pose with left and right exchanged, and without its aim.</summary>
    public Pose Mirrored() => new()
    {
        Hips = Hips with { X = -Hips.X },
        Pelvis = MirrorAngles(Pelvis),
        Chest = MirrorAngles(Chest),
        Head = MirrorAngles(Head),
        HandR = HandL,
        HandL = HandR,
        FootR = FootL,
        FootL = FootR,
        Elbows = new(Elbows.Y, Elbows.X),
        Toes = new(Toes.Y, Toes.X),
        Splay = Splay,
        Tilt = MirrorAngles(Tilt),
        Shift = Shift with { X = -Shift.X },
    };

    private static Vector3 MirrorAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    /// <summary>Hands travel on arcs round the shoulder, and in front of it when they go from one side of it to the other.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var opposition = MathF.Max(-Vector3.Dot(from.Unit, to.Unit), 0f);
        var direction = Vector3.Lerp(from, to, t) + Vector3.Forward * (2f * opposition * t * (1f - t));
        return direction.Unit * float.Lerp(from.Length(), to.Length(), t);
    }
}
