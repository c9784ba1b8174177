namespace Cogshift.Engine.Physics;

// The colliders that make up a body, and the mass that they give it.
public sealed partial class Body
{
    private readonly List<Collider> parts = [];
    private Vector3 inertiaPerKilogram = Vector3.One;

    /// <summary>Takes account of a collider that was added after the body came on.</summary>
    internal void Include(Collider part)
    {
        if (Moving is not null && !part.IsTrigger && !parts.Contains(part))
        {
            initialVelocity = Velocity;
            Reassemble();
        }
    }

    private void GatherParts(Entity at)
    {
        foreach (Component component in at.Components)
        {
            if (component is Collider collider)
            {
                parts.Add(collider);
            }
        }

        foreach (Entity child in at.Children)
        {
            if (child.Find<Body>() is not { Enabled: true })
            {
                GatherParts(child);
            }
        }
    }

    private void RebuildParts()
    {
        parts.Clear();
        GatherParts(Entity);
        foreach (Collider part in parts)
        {
            part.Rebuild();
        }
    }

    /// <summary>Spreads the mass evenly through the box around the solid parts.</summary>
    private void MeasureParts()
    {
        parts.Clear();
        GatherParts(Entity);
        Bounds? all = null;
        foreach (Collider part in parts)
        {
            if (!part.IsTrigger)
            {
                Bounds one = part.BoundsIn(Transform.Position, Transform.Rotation);
                all = all is { } sofar ? new Bounds(Vector3.Min(sofar.Min, one.Min), Vector3.Max(sofar.Max, one.Max)) : one;
            }
        }

        Vector3 size = Vector3.Max(all?.Size ?? Vector3.One, new Vector3(0.25f));
        Vector3 square = size * size;
        inertiaPerKilogram = new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) / 12f;
        Pivot = CenterOfMass * Transform.Scale ?? all?.Center ?? Vector3.Zero;
    }
}
