namespace Cogshift.Kits.Creatures;

/// <summary>Has a flier without a body wheel round its prey, and climb until nothing stands between them.</summary>
public sealed class Circler : Component
{
    private const float ClimbSpeed = 14f;
    private const float LookAhead = 4f;

    private float side;

    public required Func<Transform?> Prey { get; init; }

    /// <summary>Sideways, in metres per second.</summary>
    public float Speed { get; init; } = 5f;

    /// <summary>The least room that it keeps below itself.</summary>
    public float Clearance { get; init; } = 9f;

    /// <summary>The highest that it climbs for a view. A prey that is still hidden from there is under a roof.</summary>
    public float Ceiling { get; init; } = 60f;

    protected override void OnEnable() => side = Dice.Chance(0.5f) ? 1f : -1f;

    protected override void OnFrame()
    {
        if (Prey() is not { } prey)
        {
            return;
        }

        var (at, eye) = (Transform.Position, prey.Position + Vector3.Up * 2f);
        var sideways = Vector3.FromYaw((eye - at).Yaw + 90f * side);
        if (Space.Ray(at, sideways, LookAhead, out _, Layers.SolidMask))
        {
            (side, sideways) = (-side, Vector3.Zero);
        }

        var mustClimb = Space.Ray(at, Vector3.Down, Clearance, out _, Layers.SceneryMask)
            || (at.Y < Ceiling && Space.Line(eye, at, out _, Layers.SceneryMask));
        Transform.Position += (sideways * Speed + Vector3.Up * (mustClimb ? ClimbSpeed : 0f)) * Clock.Delta;
    }
}
