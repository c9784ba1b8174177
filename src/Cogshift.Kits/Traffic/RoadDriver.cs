namespace Cogshift.Kits.Traffic;

/// <summary>
/// Drives a body along the roads: it keeps its lane, slows for turns, and stops at lights and for what is ahead. The body is
/// simulated, so a crash shoves it aside, and it then steers back.
/// </summary>
public abstract partial class RoadDriver : Component
{
    private const float Acceleration = 4f;
    private const float Braking = 14f;
    private const float GentleBraking = 4f;
    private const float SidewaysGrip = 12f;
    private const float CornerSpeed = 5f;
    private const float TightestTurn = 3.5f;
    private const float Gap = 1.8f;
    private const float HalfWidth = 1.15f;
    private const float LookInterval = 0.12f;
    private const float HornPatience = 2.5f;
    private const int InTheWay = 1 << Layers.Player | 1 << Layers.People | 1 << Layers.Traffic;

    private Route route;
    private float travelled;
    private float nextLook;
    private float clearAhead;
    private float nextHorn;

    public float CruiseSpeed { get; set; } = 10f;

    /// <summary>From its middle to its front bumper.</summary>
    public float Nose { get; init; } = 2.3f;

    public SoundClip? Horn { get; init; }

    /// <summary>Along its heading, in metres a second.</summary>
    public float Speed { get; private set; }

    /// <summary>The degrees from its heading to where it steers; positive is to the right.</summary>
    public float Steering { get; private set; }

    /// <summary>How long it has stood still, for whatever reason.</summary>
    public float SecondsStanding { get; private set; }

    /// <summary>What it last saw in its way and gave way to: another car, a person, or a player, who it hoots at.</summary>
    public Entity? GivesWayTo { get; private set; }

    public RoadLane? Lane => route.Lane;

    protected Body Body { get; private set; } = null!;

    protected virtual bool HasDriver => true;

    protected virtual bool ObeysLights => true;

    /// <summary>Puts it on a lane, so many metres from the lane's start.</summary>
    public void Join(RoadLane lane, float distance)
    {
        (route, travelled) = (new Route(lane, ChooseExit(lane)), distance);
        (SecondsStanding, nextLook, hasRightOfWay, waitingSince) = (0f, 0f, false, float.PositiveInfinity);
        Transform.Place(route.At(distance), Quaternion.Facing(lane.Direction));
    }

    /// <summary>Any way on but back, unless there is no other.</summary>
    protected virtual RoadLane ChooseExit(RoadLane lane)
    {
        var exits = lane.To.Exits;
        var index = Dice.Range(0, exits.Count - 1);
        return ReferenceEquals(exits[index].To, lane.From) ? exits[^1] : exits[index];
    }

    protected override void OnCreate() => Body = Get<Body>();

    /// <summary>Off the roads it holds nobody up and waits for nobody, whatever it was doing when it left.</summary>
    protected override void OnDisable() =>
        (hasRightOfWay, waitingSince, blocker, GivesWayTo, wedged, swerve, passing) = (false, float.PositiveInfinity, null, null, 0f, 0f, null);

    protected override void OnPhysicsStep()
    {
        if (Lane is null || Body.IsKinematic)
        {
            Speed = 0f;
            return;
        }

        var (position, forward) = (Transform.Position, Transform.Forward);
        Speed = Vector3.Dot(Body.Velocity, forward);
        SecondsStanding = MathF.Abs(Speed) < 0.3f ? SecondsStanding + Clock.Step : 0f;
        FollowRoute(position);

        var toAim = (AimAt(travelled + 3f + MathF.Abs(Speed) * 0.25f) - position).Flat;
        Steering = Scalar.Turn(forward.Yaw, toAim.Yaw);
        if (Clock.Time >= nextLook)
        {
            LookAhead(position);
            AskForRightOfWay();
        }

        clearAhead -= Speed * Clock.Step;
        Drive(forward, BackingOff(HasDriver ? AllowedSpeed() : 0f), toAim.Length());
    }

    private static float SpeedToStopIn(float distance) => MathF.Sqrt(2f * GentleBraking * MathF.Max(distance, 0f));

    private void FollowRoute(Vector3 position)
    {
        var here = route.At(travelled);
        travelled += MathF.Max(Vector3.Dot(position - here, (route.At(travelled + 0.5f) - here).Unit), 0f);
        if (travelled >= route.Length)
        {
            travelled -= route.Length;
            (route, hasRightOfWay, nextLook, waitingSince) = (new Route(route.Next, ChooseExit(route.Next)), false, 0f, float.PositiveInfinity);
        }
    }

    private void LookAhead(Vector3 position)
    {
        nextLook = Clock.Time + LookInterval;
        var reach = Nose + Gap + 3f + Speed * Speed / (2f * GentleBraking);
        var way = (AimAt(travelled + MathF.Min(reach, 9f)) - position).Flat;

        // In a turn the nose swings wide of the way ahead, so it is watched as well.
        var blocked = IsBlocked(way, reach, out var hit)
            || (MathF.Abs(Steering) > 5f && IsBlocked(Transform.Forward, Nose + Gap, out hit));
        clearAhead = blocked ? hit.Distance - Nose - Gap / 2f : float.PositiveInfinity;
        (GivesWayTo, blocker) = blocked ? (hit.Entity, hit.Entity.Find<RoadDriver>()) : (null, null);
        ConsiderPassing(blocked, hit.Distance);
        if (!blocked || hit.Entity.Layer != Layers.Player)
        {
            nextHorn = Clock.Time + HornPatience;
        }
        else if (Clock.Time >= nextHorn && HasDriver)
        {
            nextHorn = Clock.Time + 2f * HornPatience;
            Sound.PlayAt(Horn, position, 0.6f, Dice.Range(0.85f, 1.2f));
        }
    }

    private bool IsBlocked(Vector3 way, float reach, out Hit hit) =>
        Space.SphereCast(Transform.Position + Vector3.Up, HalfWidth, way, reach, out hit, InTheWay, Entity) && MustYieldTo(hit.Entity);

    private float AllowedSpeed()
    {
        var inTurn = Scalar.Lerp(CruiseSpeed, CornerSpeed, MathF.Max(route.TurnAngle, MathF.Abs(Steering)) / 70f);
        var allowed = MathF.Min(MathF.Min(CruiseSpeed, inTurn + SpeedToStopIn(ToLine - 2f) / 2f), SpeedToStopIn(clearAhead));
        return hasRightOfWay ? allowed : MathF.Min(allowed, SpeedToStopIn(ToLine));
    }

    private void Drive(Vector3 forward, float allowed, float aimDistance)
    {
        var speed = Scalar.Approach(Speed, allowed, (allowed > Speed ? Acceleration : Braking) * Clock.Step);
        var slide = Vector3.Approach(Body.Velocity - forward * Speed, Vector3.Zero, SidewaysGrip * Clock.Step);
        var curvature = 2f * Scalar.Sin(Math.Clamp(Steering, -90f, 90f)) / MathF.Max(aimDistance, 1f);
        var turnRate = MathF.Abs(speed) * Math.Clamp(curvature, -1f / TightestTurn, 1f / TightestTurn);
        Body.Velocity = forward * speed + slide;
        Body.AngularVelocity = Vector3.Up * Scalar.Approach(Body.AngularVelocity.Y, turnRate, 5f * Clock.Step);
    }
}
