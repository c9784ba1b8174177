namespace Cogshift.Kits.People;

/// <summary>Someone who can be swept off their feet.</summary>
public interface IKnockable
{
    /// <summary>Falls, and leaves with about this velocity.</summary>
    void KnockOver(Vector3 velocity);
}

/// <summary>The jointed bodies of a figure. They stay out of the physical world, and cost nothing, until it goes limp.</summary>
public sealed class Ragdoll : Component
{
    private const float Flailing = 7f;

    /// <summary>Each on an entity with its collider and, but for the first, its joint, all disabled. Parents come first.</summary>
    public required Body[] Bodies { get; init; }

    /// <summary>The upward speed that it gets as it goes limp, so that it flies where it would otherwise skid.</summary>
    public float Hop { get; init; } = 4f;

    public bool IsLimp { get; private set; }

    public event Action? WentLimp;

    public void SetLimp(bool limp)
    {
        if (limp == IsLimp)
        {
            return;
        }

        IsLimp = limp;
        Entity.FindBelow<Animator>()?.Enabled = !limp;
        foreach (var body in Bodies)
        {
            body.Enabled = limp;
            body.Get<Collider>().Enabled = limp;
            body.Find<Joint>()?.Enabled = limp;
        }

        if (limp)
        {
            Throw(Vector3.Up * Hop);
            WentLimp?.Invoke();
        }
    }

    /// <summary>Adds a velocity, unevenly, so that it tumbles with flailing limbs.</summary>
    public void Throw(Vector3 velocity)
    {
        var tumble = Vector3.Cross(Vector3.Up, velocity).LimitedTo(Flailing) * -0.6f + Dice.InSphere() * 2f;
        foreach (var body in Bodies)
        {
            body.Velocity += velocity + Vector3.Cross(tumble, body.Position - Bodies[0].Position);
            body.AngularVelocity += tumble + Dice.InSphere() * Flailing;
        }
    }
}
