namespace Cogshift.Kits.People;

/// <summary>The rush of air from a blast: it bowls over the people round it, and throws those who are already down.</summary>
public sealed class Gust : Component
{
    private const float Lift = 0.35f;

    public float Delay { get; init; }

    public float Radius { get; init; } = 6f;

    /// <summary>The speed given at its middle. Half of it is left at its edge.</summary>
    public float Strength { get; init; } = 9f;

    protected override void OnEnable() => After(Delay, Blow);

    private void Blow()
    {
        var reached = Space.Around(Transform.Position, Radius, Layers.ActorMask | 1 << Layers.Limbs);
        foreach (var fallen in reached.Select(it => it.Entity.FindAbove<Ragdoll>()).Distinct())
        {
            if (fallen is { IsLimp: true })
            {
                fallen.Throw(VelocityAt(fallen.Bodies[0].Position));
            }
        }

        foreach (var collider in reached)
        {
            collider.Find<IKnockable>()?.KnockOver(VelocityAt(collider.Transform.Position));
        }
    }

    private Vector3 VelocityAt(Vector3 point)
    {
        var away = (point - Transform.Position).Flat;
        return (away.Unit + Vector3.Up * Lift) * Strength * Scalar.Lerp(1f, 0.5f, away.Length() / Radius);
    }
}

/// <summary>Lets a fast body bowl people over just before it meets them, so that they do not stop it.</summary>
public sealed class Rammer : Component
{
    private const float SecondsAhead = 0.08f;
    private const float FastestThrow = 22f;

    private readonly List<Collider> struck = [];
    private Body body = null!;

    /// <summary>The box that it sweeps, standing on its entity.</summary>
    public Vector3 Size { get; init; } = new(2.4f, 2f, 4.8f);

    public float LeastSpeed { get; init; } = 2.5f;

    protected override void OnCreate() => body = Get<Body>();

    protected override void OnPhysicsStep()
    {
        var velocity = body.Velocity.Flat;
        if (velocity.Length() < LeastSpeed)
        {
            return;
        }

        var centre = Transform.Position + Vector3.Up * Size.Y / 2f + velocity * SecondsAhead;
        Space.OverlapBox(centre, Size, Transform.Rotation, struck, 1 << Layers.Enemies | 1 << Layers.People, triggers: false);
        foreach (var collider in struck)
        {
            var aside = (collider.Transform.Position - Transform.Position).Flat.Unit * 2f;
            var thrown = (velocity * 1.15f + Vector3.Up * velocity.Length() * 0.25f).LimitedTo(FastestThrow);
            collider.Find<IKnockable>()?.KnockOver(thrown + aside);
        }
    }
}
