namespace Cogshift.Game.Combat;

/// <summary>Holds a soldier's weapon. A soldier's shot is its movement, and this fires nothing itself.</summary>
public sealed class NPCAttack : Component
{
    public required Transform muzzleFlash;
    public float fireRate = 0.3f;
    public float shootStartTime;

    protected override void OnEnable() => shootStartTime = -2f * fireRate;
}

/// <summary>Gives a soldier's shooting movement its flash, its noise and its hits.</summary>
public sealed class Gunfire : Component
{
    public required AI soldier;
    public required NPCAttack weapon;
    public required Template tracer;
    public required SoundClip report;

    /// <summary>The animator's state in which it fires.</summary>
    public required string firingState;

    public float damage = 6f;
    public float accuracy = 0.55f;

    protected override void OnFrame()
    {
        if (weapon.Enabled && soldier.target is not null && weapon.shootStartTime + weapon.fireRate <= Clock.Time
            && soldier.AnimatorComponent.CurrentState().Name == firingState)
        {
            weapon.shootStartTime = Clock.Time;
            Fire(weapon.muzzleFlash.Position, soldier.targetVisible && Dice.Chance(accuracy));
        }
    }

    private void Fire(Vector3 muzzle, bool hits)
    {
        var path = soldier.target!.Position + Vector3.Up * 1.3f + (hits ? Vector3.Zero : Dice.Direction()) - muzzle;
        Sound.PlayAt(report, muzzle, 0.5f, Dice.Range(0.9f, 1.1f));
        Tracers.Draw(tracer, muzzle, path);
        if (hits && soldier.TargetAIComponent is { } victim)
        {
            victim.Entity.FindBelow<LocationDamage>()?.ApplyDamage(damage, path.Unit, muzzle, Transform, false, false);
        }
        else if (hits)
        {
            AI.FPSPlayerComponent.ApplyDamage(damage, Transform, false);
        }
    }
}

/// <summary>Shows the way of a shot.</summary>
public static class Tracers
{
    /// <param name="tracer">Has a line, and removes itself.</param>
    public static void Draw(Template? tracer, Vector3 muzzle, Vector3 path) =>
        tracer?.Spawn(muzzle, Quaternion.Facing(path)).Get<LineRenderer>().SetPoints(muzzle, muzzle + path);
}

/// <summary>A spent shell, which tumbles away and is cleared up.</summary>
public sealed class ShellEjection : Component
{
    public required Body RigidbodyComponent;
    public float shellRotateUp;
    public float shellRotateSide;
    public int shellDuration;

    /// <summary>The velocity with which it leaves the gun, in the gun's frame.</summary>
    public Vector3 kick;

    public void InitializeShell()
    {
        shellRotateUp *= Dice.Chance(0.5f) ? -1f : 1f;
        RigidbodyComponent.Velocity = Transform.Rotation * kick + Dice.InSphere() * 0.5f;
        RigidbodyComponent.AngularVelocity = Vector3.Zero;
        RigidbodyComponent.Twist(Transform.Up * Dice.Range(0.1f, 0.12f) * shellRotateSide, PushMode.Impulse);
        RigidbodyComponent.Twist(Transform.Right * Dice.Range(0.25f, 0.9f) * shellRotateUp, PushMode.Impulse);
        Entity.Destroy(shellDuration);
    }
}

/// <summary>An arrow that sticks where it struck, until what it sticks in is removed.</summary>
public sealed class StuckArrow : Component
{
    public static void FreeAll(Entity body)
    {
        foreach (var arrow in body.FindAllBelow<StuckArrow>())
        {
            arrow.Entity.SetParent(null);
            arrow.Entity.Tag = Tags.Usable;
            arrow.Get<Collider>().Enabled = true;
            arrow.Get<Body>().Enabled = true;
        }
    }
}
