namespace Cogshift.Game.Player;

// Falling limp, and getting up again.
public sealed partial class HeroCtrl
{
    private const int FromBack = 0;
    private const int FromFront = 1;

    /// <summary>The share of a fall's movement after which the hero goes limp.</summary>
    public float startRagTime = 0.4f;

    /// <summary>The speed below which it gets up.</summary>
    public float endRagForce = 0.1f;

    public bool startRagdoll;
    public bool endRagdoll;

    /// <summary>The hips. Unless the scene names them, the child called "root".</summary>
    public Transform? rootB;

    private Ragdoll? ragdoll;

    /// <summary>Each limb with its place on its parent, which a tumble stretches.</summary>
    private (Transform Limb, Vector3 Seat)[] bones = [];

    /// <param name="s">0 to get up from the back, 1 from the front.</param>
    public void EndRagdoll(int s)
    {
        ragdoll?.SetLimp(false);
        foreach (var (limb, rest) in bones)
        {
            limb.LocalPosition = rest;
        }

        (col.Enabled, rb.IsKinematic, baseState) = (true, false, BaseState.Base);
        (Velocity, rootVelocity, st, endRagdoll) = (Vector3.Zero, Vector3.Zero, default, false);
        a.SetBool("StandUp", true);
        a.SetInt("RandomM", s);
    }

    /// <summary>Faces the point that lies so far from the hips towards the feet.</summary>
    public void MainRotationRagDoll(float f)
    {
        if (rootB is not null)
        {
            hero.Face((rootB.Position - rootB.Up * f) with { Y = hero.Position.Y });
        }
    }

    private void FindBones()
    {
        rootB ??= Entity.FindChild("root")?.Transform;
        ragdoll = Find<Ragdoll>();
        bones = [.. (ragdoll?.Bodies ?? []).Select(limb => (limb.Transform, limb.Transform.LocalPosition))];
    }

    private bool IsDueToFall() =>
        ragdoll is not null
        && (startRagdoll || (st.Tag == "Fall" && st.NormalizedTime > startRagTime && !a.IsInTransition() && !a.GetBool("StandUp")));

    private void StartRagdoll()
    {
        var velocity = Velocity + (hero.Forward * v + hero.Right * h) * 2f + Vector3.Down * 3f;
        (rb.IsKinematic, col.Enabled, baseState) = (true, false, BaseState.PhysX);
        Space.SetCollision(bodyLayer, bodyLayer, false);
        ragdoll!.SetLimp(true);
        foreach (var limb in ragdoll.Bodies)
        {
            (limb.Drag, limb.Velocity) = (0f, velocity);
        }

        startRagdoll = false;
        Holster();
    }

    private void StepRagdoll()
    {
        if (endRagdoll)
        {
            EndRagdoll(FromFront);
            return;
        }

        var hips = ragdoll!.Bodies[0];
        var place = hips.Transform.Position;
        hero.Position = Vector3.Lerp(hero.Position, place, Scalar.Clamp01(100f * Clock.Delta));
        hips.Transform.Position = place;
        var isAtRest = grounded && hips.Velocity.Length() <= endRagForce;
        if (isAtRest || doClimb)
        {
            var front = hips.Transform.Forward;
            var isOnBack = isAtRest && Vector3.Angle(front - hero.Up, front) >= 40f;
            MainRotationRagDoll(isOnBack ? 2f : -2f);
            EndRagdoll(isOnBack ? FromBack : FromFront);
        }
    }
}
