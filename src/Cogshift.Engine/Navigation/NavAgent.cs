namespace Cogshift.Engine.Navigation;

/// <summary>Walks its entity over the surface to a destination, and keeps clear of other agents.</summary>
public sealed class NavAgent : Component
{
    /// <summary>The greatest sum of two agents' radii that is kept apart.</summary>
    internal const float WidestPair = 6f;

    private const float SnapDistance = 10f;
    private const float CornerReach = 0.3f;
    private const float ArrivalReach = 0.02f;
    private const float SameDestination = 0.1f;
    private const float SlowestTurningSpeed = 0.1f;
    private const float PartingSharpness = 8f;
    private const float ClimbSpeed = 3f;

    /// <summary>What an agent keeps between itself and an obstacle, besides their radii, so that their bodies never touch.</summary>
    private const float Berth = 0.05f;

    /// <summary>How far from an obstacle's berth an agent starts to mind it: further than anyone walks in a frame.</summary>
    private const float Lookout = 0.25f;

    private NavGrid? grid;
    private Vector3 lastSeenAt;
    private Vector3 crowding;

    // The nearest obstacle in the way this frame: the way out from it, and how far within its berth the agent stands.
    private Vector3 wayOut;
    private float intrusion = float.MinValue;
    private float obstacleWidth;
    private bool isShoved;
    private int corner;
    private bool hasDestination;
    private bool queued;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540f;

    public float StoppingDistance { get; set; }

    public float Radius { get; set; } = 0.45f;

    /// <summary>How high above the surface its entity is held.</summary>
    public float BaseOffset { get; set; }

    public int AreaMask { get; set; } = Nav.AllAreas;

    /// <summary>When off, it only plans, and something else moves the entity.</summary>
    public bool MovesEntity { get; set; } = true;

    public bool TurnsEntity { get; set; } = true;

    /// <summary>Holds it where it is. It keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public NavPath Path { get; } = new();

    /// <summary>Its search still waits for its turn. Meanwhile it follows the path it had.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => corner < Path.Corners.Length;

    public bool IsOnSurface => IsRunning && FindFooting();

    public Vector3 Velocity { get; set; }

    /// <summary>When set, it walks at this velocity and not its own, so that a mover can decide how the path is followed.</summary>
    public Vector3? Gait { get; set; }

    /// <summary>The velocity that its path asks for.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>Along the path; in a straight line while that is pending; 0 with nowhere to go.</summary>
    public float RemainingDistance => PathPending ? (Destination - Transform.Position).Flat.Length() : PathLeft;

    /// <summary>The point of the surface that it stands on.</summary>
    internal Vector3 Footing { get; private set; }

    private static NavigationSystem System => Runtime.System<NavigationSystem>();

    private float PathLeft => HasPath ? (Path.Corners[corner] - Footing).Flat.Length() + Path.LengthFrom(corner) : 0f;

    public void SetDestination(Vector3 destination)
    {
        if (!hasDestination || !HasPath || Vector3.Distance(destination, Destination) >= SameDestination)
        {
            (Destination, hasDestination) = (destination, true);
            RequestPath();
        }
    }

    public void ClearPath()
    {
        Path.Clear();
        (hasDestination, PathPending, DesiredVelocity) = (false, false, Vector3.Zero);
    }

    /// <summary>Searches at once from where it stands, without changing where it is going.</summary>
    public bool FindPath(Vector3 target, NavPath path) => Nav.FindPath(Transform.Position, target, path, AreaMask);

    internal void Plan()
    {
        queued = false;
        if (PathPending && IsRunning)
        {
            FindPath(Destination, Path);
            (corner, PathPending) = (1, false);
        }
    }

    /// <summary>Catches up with an entity that something else has moved, and says whether it is on a surface.</summary>
    internal bool FindFooting()
    {
        var position = Transform.Position;
        if (grid is not null && position == lastSeenAt)
        {
            return true;
        }

        grid = System.Locate(position - Vector3.Up * BaseOffset, SnapDistance, AreaMask, out var footing);
        (Footing, lastSeenAt) = (footing, position);
        return grid is not null;
    }

    internal void MakeRoomFor(NavAgent other)
    {
        var apart = other.Footing - Footing;
        var overlap = Radius + other.Radius - apart.Length();
        if (overlap <= 0f)
        {
            return;
        }

        // Pushing a little sideways as well lets two who meet head-on pass each other.
        var away = apart.Flat.Unit == Vector3.Zero ? Vector3.Right : apart.Flat.Unit;
        var sideways = DesiredVelocity == other.DesiredVelocity ? Vector3.Zero : Vector3.Cross(Vector3.Up, away) / 2f;
        var push = (away + sideways) * overlap;
        crowding -= push;
        other.crowding += push;
    }

    /// <summary>Notes an obstacle that is this near, if it is nearer than any other this frame.</summary>
    internal void Heed(NavObstacle obstacle)
    {
        if (Footing.Y < obstacle.Bottom - NavGrid.StepHeight || Footing.Y > obstacle.Top || obstacle.Entity == Entity)
        {
            return;
        }

        var apart = (Footing - NearestOnLine(obstacle.From, obstacle.To, Footing)).Flat;
        var within = Radius + obstacle.Radius + Berth - apart.Length();
        if (within > -Lookout && within > intrusion)
        {
            // Right on its middle line, the shortest way out is sideways.
            var length = (obstacle.To - obstacle.From).Flat.Unit;
            var away = apart.Unit != Vector3.Zero ? apart.Unit : length != Vector3.Zero ? Vector3.Cross(Vector3.Up, length) : Vector3.Right;
            (wayOut, intrusion, obstacleWidth, isShoved) = (away, within, obstacle.Radius * 2f, obstacle.Shoves);
        }
    }

    internal void Advance(float seconds)
    {
        var push = crowding.LimitedTo(Radius) * Scalar.Smoothing(PartingSharpness, seconds);
        crowding = Vector3.Zero;
        if (grid is null)
        {
            (Velocity, DesiredVelocity, intrusion) = (Vector3.Zero, Vector3.Zero, float.MinValue);
            return;
        }

        DesiredVelocity = IsStopped ? Vector3.Zero : Steer(grid, seconds);
        var pace = Scalar.Approach(Velocity.Length(), DesiredVelocity.Length(), Acceleration * seconds);
        Velocity = DesiredVelocity.Unit * pace;
        var move = GiveWay((Gait ?? Velocity) * seconds + push);
        if (MovesEntity)
        {
            Walk(grid, move, seconds);
        }

        if (TurnsEntity && pace > SlowestTurningSpeed && Velocity != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Approach(Transform.Rotation, Quaternion.Facing(Velocity), TurnSpeed * seconds);
        }
    }

    protected override void OnEnable()
    {
        grid = null;
        System.Agents.Add(this);
        if (hasDestination)
        {
            RequestPath();
        }
    }

    protected override void OnDisable()
    {
        System.Agents.Remove(this);
        Velocity = Vector3.Zero;
        ClearPath();
    }

    private void RequestPath()
    {
        PathPending = true;
        if (!queued && IsRunning)
        {
            queued = true;
            System.Request(this);
        }
    }

    private Vector3 Steer(NavGrid surface, float seconds)
    {
        var corners = Path.Corners;
        while (corner < corners.Length - 1 && HasRounded(surface, corners[corner], corners[corner + 1]))
        {
            corner++;
        }

        var toGo = PathLeft - StoppingDistance;
        if (!HasPath || toGo <= 0f)
        {
            return Vector3.Zero;
        }

        if (PathLeft < ArrivalReach)
        {
            corner = corners.Length;
            return Vector3.Zero;
        }

        // Pushed or carried behind an obstacle: the path no longer leads round it.
        var leg = (corners[corner] - Footing).Flat;
        if (!surface.IsClear(Footing, Footing + leg.LimitedTo(CornerReach), AreaMask))
        {
            RequestPath();
        }

        var brakingSpeed = MathF.Sqrt(2f * Acceleration * toGo);
        return leg.Unit * MathF.Min(MathF.Min(Speed, brakingSpeed), leg.Length() / seconds);
    }

    private static Vector3 NearestOnLine(Vector3 from, Vector3 to, Vector3 point)
    {
        var line = (to - from).Flat;
        var along = line.LengthSquared() < 1e-6f ? 0f : Scalar.Clamp01(Vector3.Dot((point - from).Flat, line) / line.LengthSquared());
        return from + line * along;
    }

    /// <summary>
    /// Takes out of a move whatever would go further into the nearest obstacle, and steps round it when the way goes on past it.
    /// One that stands still or creeps also moves the agent out of itself.
    /// </summary>
    private Vector3 GiveWay(Vector3 move)
    {
        if (intrusion == float.MinValue)
        {
            return move;
        }

        // What would take it past the edge of its berth.
        var excess = Vector3.Dot(move, wayOut) + MathF.Max(-intrusion, 0f);
        if (excess < 0f)
        {
            move -= wayOut * excess;
            var side = Vector3.Cross(Vector3.Up, wayOut);
            var goesPast = HasPath && PathLeft > obstacleWidth;
            move += goesPast ? side * (Vector3.Dot(move, side) < 0f ? excess : -excess) : Vector3.Zero;
        }

        move += isShoved ? wayOut * MathF.Max(intrusion, 0f) : Vector3.Zero;
        intrusion = float.MinValue;
        return move;
    }

    private bool HasRounded(NavGrid surface, Vector3 point, Vector3 next)
    {
        var gap = (point - Footing).Flat.Length();
        return gap < ArrivalReach || (gap < CornerReach + Radius && surface.IsClear(Footing, next, AreaMask));
    }

    private void Walk(NavGrid surface, Vector3 move, float seconds)
    {
        Footing = surface.Slide(Footing, move, AreaMask);
        float height = lastSeenAt.Y, wanted = Footing.Y + BaseOffset;
        var isStep = MathF.Abs(wanted - height) <= NavGrid.StepHeight;
        var position = Footing with { Y = isStep ? Scalar.Approach(height, wanted, ClimbSpeed * seconds) : wanted };
        if (position != lastSeenAt)
        {
            Transform.Position = position;
            lastSeenAt = Transform.Position;
        }
    }
}
