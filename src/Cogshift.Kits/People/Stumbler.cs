namespace Cogshift.Kits.People;

/// <summary>Someone who is bowled over, lies still a moment, and gets up again where they fell, to go on with what they were doing.</summary>
public sealed class Stumbler : Component, IKnockable
{
    /// <summary>The animator's trigger that plays the climb back to the feet.</summary>
    public const string GetUpTrigger = "GetUp";

    /// <summary>How far below the hips the ground is looked for.</summary>
    private const float GroundReach = 3f;

    private Collider? standing;
    private NavAgent? legs;
    private bool wasWalking;

    /// <summary>Each limb with its place on its parent, which a tumble stretches.</summary>
    private (Transform Limb, Vector3 Seat)[] bones = [];

    public required Ragdoll Ragdoll { get; init; }

    public float SecondsDown { get; init; } = 3.5f;

    public void KnockOver(Vector3 velocity)
    {
        if (Ragdoll.IsLimp)
        {
            return;
        }

        wasWalking = legs is { Enabled: true };
        standing?.Enabled = false;
        legs?.Enabled = false;
        Ragdoll.SetLimp(true);
        Ragdoll.Throw(velocity);
        After(SecondsDown, GetUp);
    }

    protected override void OnCreate()
    {
        (standing, legs) = (Find<Collider>(), Find<NavAgent>());
        bones = [.. Ragdoll.Bodies.Select(limb => (limb.Transform, limb.Transform.LocalPosition))];
    }

    private void GetUp()
    {
        var hips = Ragdoll.Bodies[0].Transform.Position;
        var feet = Space.Ray(hips, Vector3.Down, GroundReach, out var ground, Layers.SceneryMask) ? ground.Point.Y : Transform.Position.Y;
        Ragdoll.SetLimp(false);
        foreach (var (limb, seat) in bones)
        {
            limb.LocalPosition = seat;
        }

        Transform.Position = hips with { Y = feet };
        standing?.Enabled = true;
        legs?.Enabled = wasWalking;
        Entity.FindBelow<Animator>()?.SetTrigger(GetUpTrigger);
    }
}
