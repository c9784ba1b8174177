namespace Cogshift.Content.Models;

/// <summary>
/// The proportions of a two-legged figure that stands with straight legs and hanging arms. Every figure has the same
/// joints, so any movement can be fitted to any of them.
/// </summary>
/// <param name="Hip">The right hip, as (x, y). Knee and ankle are straight below it.</param>
/// <param name="Shoulder">The right shoulder, as (x, y). Elbow and wrist are straight below it.</param>
public sealed record Physique(
    Vector2 Hip, float Knee, float Ankle, float Waist, Vector2 Shoulder, float Elbow, float Wrist, float Neck)
{
    /// <summary>Whether it wears shoulder armour on joints of its own, which follows the arms part of the way.</summary>
    public bool HasPads { get; init; }

    public float Leg => Hip.Y - Ankle;

    public float Arm => Shoulder.Y - Wrist;

    /// <summary>The capsules of its ragdoll, parents first. Their masses are shares of the whole.</summary>
    public RagdollBone[] Bones =>
    [
        new("Hips", null, new(0f, (Waist - Hip.Y) / 4f, 0f), Hip.X * 1.5f, 0f, 0.22f, 0f),
        new("Chest", "Hips", new(0f, (Neck - Waist) * 0.55f, 0f), Shoulder.X * 0.68f, Neck - Waist, 0.28f, 30f),
        new("Head", "Chest", new(0f, Arm * 0.3f, 0f), Arm * 0.27f, 0f, 0.08f, 40f),
        .. Limbs("R"),
        .. Limbs("L"),
    ];

    public Physique Scaled(float factor) => new(
        Hip * factor, Knee * factor, Ankle * factor, Waist * factor, Shoulder * factor, Elbow * factor, Wrist * factor, Neck * factor)
    {
        HasPads = HasPads,
    };

    /// <summary>Declares the joints, for shapes to be drawn on.</summary>
    public void Rig(MeshBuilder m)
    {
        using var hips = m.Joint("Hips", new(0f, Hip.Y, 0f));
        m.Mirror(() =>
        {
            using var thigh = m.Joint("Thigh", new(Hip, 0f));
            using var shin = m.Joint("Shin", new(Hip.X, Knee, 0f));
            using var foot = m.Joint("Foot", new(Hip.X, Ankle, 0f));
        });

        using var chest = m.Joint("Chest", new(0f, Waist, 0f));
        m.Joint("Head", new(0f, Neck, 0f)).Dispose();
        m.Mirror(() =>
        {
            if (HasPads)
            {
                m.Joint("Pad", new(Shoulder, 0f)).Dispose();
            }

            using var arm = m.Joint("Arm", new(Shoulder, 0f));
            using var forearm = m.Joint("Forearm", new(Shoulder.X, Elbow, 0f));
            using var hand = m.Joint("Hand", new(Shoulder.X, Wrist, 0f));
        });
    }

    private RagdollBone[] Limbs(string side) =>
    [
        Limb("Thigh" + side, "Hips", Hip.Y - Knee, Hip.X * 0.8f, 0.08f, 75f),
        Limb("Shin" + side, "Thigh" + side, Knee, Hip.X * 0.75f, 0.06f, 70f),
        Limb("Arm" + side, "Chest", Shoulder.Y - Elbow, Arm * 0.12f, 0.035f, 130f),
        Limb("Forearm" + side, "Arm" + side, (Elbow - Wrist) * 1.4f, Arm * 0.12f, 0.035f, 80f),
    ];

    private static RagdollBone Limb(string joint, string parent, float length, float radius, float mass, float swing) =>
        new(joint, parent, new(0f, -length / 2f, 0f), radius, length, mass, swing);
}

/// <summary>One body of a ragdoll: a capsule along its joint's Y axis, or a ball if it has no height.</summary>
/// <param name="Swing">How far it may bend against its parent, in degrees.</param>
public readonly record struct RagdollBone(
    string Joint, string? Parent, Vector3 Center, float Radius, float Height, float Mass, float Swing);
