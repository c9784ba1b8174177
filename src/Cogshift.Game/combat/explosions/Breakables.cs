namespace Cogshift.Game.Combat;

/// <summary>A thrown bomb, which turns into its explosion at its first contact.</summary>
public sealed class BombScript : Component
{
    public required Template BombParticles;

    /// <summary>The layers that set it off. A mine leaves out the ground.</summary>
    public int mask = Space.AllLayers;

    private bool once = true;

    protected override void OnContactBegin(Contact contact)
    {
        if (once && (mask >> contact.Other.Entity.Layer & 1) != 0)
        {
            once = false;
            BombParticles.Spawn(Transform.Position);
            Entity.Destroy();
        }
    }
}

/// <summary>The pieces of something broken: they leap up, and are cleared away after five seconds.</summary>
public sealed class BreakableMeshEffect : Component
{
    public float force = 20f;

    protected override void OnEnable() => After(5f, Offit);

    // The pieces' bodies come to life after their parent, so the push waits for the start.
    protected override void OnStart()
    {
        foreach (var piece in Entity.Children)
        {
            piece.Find<Body>()?.Push(Vector3.Up * force, PushMode.Impulse);
        }
    }

    private void Offit() => Entity.Active = false;
}

/// <summary>Names the broken version of something breakable.</summary>
public sealed class BreakMeshRef : Component
{
    public required Entity BreakablemeshReference;
}

/// <summary>Names a traffic car's vehicle component, or a special car's particles.</summary>
public sealed class JustforoneRef : Component
{
    private const float WreckSeconds = 5f;

    public CityCar? vehiclecomponent;
    public Entity? carParticles;

    /// <summary>The wreck of this very model.</summary>
    public Template? wreck;

    /// <summary>Leaves the car's own wreck in its place for a while, or the stock one if it has none.</summary>
    public static void LeaveWreck(Entity car, Template stock) =>
        (car.Find<JustforoneRef>()?.wreck ?? stock).Spawn(car.Transform.Position, car.Transform.Rotation).Destroy(WreckSeconds);
}
