namespace Cogshift.Kits.Creatures;

/// <summary>Has a flier without a body wheel round its prey at the prey's height, and climb over whatever stands between them.</summary>
public sealed class Circler : Component
{
    private const float ClimbSpeed = 16f;
    private const float SinkSpeed = 6f;
    private const float Agility = 4f;
    private const float LookAhead = 4f;
    private const float EyeHeight = 2f;
    private const float Girth = 1.2f;
    private const float Skin = 0.02f;

    /// <summary>The least room that it keeps below itself.</summary>
    private const float Clearance = 7f;

    /// <summary>The highest that it climbs for a view. A prey that is still hidden from there is under a roof.</summary>
    private const float Ceiling = 90f;

    private float side;
    private float climb;
    private Vector3 lastPosition;

    public required Func<Transform?> Prey { get; init; }

    /// <summary>Sideways, in metres per second.</summary>
    public float Speed { get; init; } = 5f;

    protected override void OnStart()
    {
        side = Dice.Chance(0.5f) ? 1f : -1f;
        var at = Transform.Position;
        if (Space.Line(at + Vector3.Up * Ceiling, at, out var roof, Layers.SceneryMask))
        {
            Transform.Position = roof.Point + Vector3.Up * Clearance;
        }

        lastPosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (Prey() is not { } prey)
        {
            return;
        }

        var (at, eye) = (Transform.Position, prey.Position + Vector3.Up * EyeHeight);
        var sideways = Vector3.FromYaw((eye - at).Yaw + 90f * side);
        if (Space.Ray(at, sideways, LookAhead, out _, Layers.SolidMask))
        {
            (side, sideways) = (-side, Vector3.Zero);
        }

        climb = Scalar.Damp(climb, WantedClimb(at, eye), Agility, Clock.Delta);
        Transform.Position += (sideways * Speed + Vector3.Up * climb) * Clock.Delta;
    }

    /// <summary>Whatever has moved it in this frame, it slides along a wall and does not go through.</summary>
    protected override void OnLateFrame()
    {
        var way = Transform.Position - lastPosition;
        if (MeetsWall(way, out var wall))
        {
            var slide = way - wall.Normal * Vector3.Dot(way, wall.Normal);
            var clear = slide + wall.Normal * Skin;
            Transform.Position = MeetsWall(clear, out _) ? lastPosition : lastPosition + clear;
        }

        lastPosition = Transform.Position;
    }

    /// <summary>A wall that it is already in does not count, so that it can get out.</summary>
    private bool MeetsWall(Vector3 way, out Hit wall)
    {
        wall = default;
        return way != Vector3.Zero && Space.SphereCast(lastPosition, Girth, way, way.Length(), out wall, Layers.SceneryMask)
            && wall.Distance > 0f;
    }

    private float WantedClimb(Vector3 at, Vector3 eye)
    {
        if (at.Y < Ceiling && Space.Line(eye, at, out _, Layers.SceneryMask))
        {
            return ClimbSpeed;
        }

        var height = Space.Ray(at, Vector3.Down, Ceiling, out var ground, Layers.SceneryMask) ? ground.Point.Y + Clearance : 0f;
        return Math.Clamp(MathF.Max(height, eye.Y) - at.Y, -SinkSpeed, ClimbSpeed);
    }
}
