namespace Cogshift.Content.Models;

/// <summary>
/// The proportions of a two-legged figure that stands with straight legs and hanging arms. Every figure has the same
/// joints, so any movement can be fitted to any of them.
/// </summary>
/// <param name="Hip">The right hip, as (x, y). Knee and ankle are straight below it.</param>
/// <param name="Shoulder">The right shoulder, as (x, y). Elbow and wrist are straight below it.</param>
public sealed record Physique(Vector2 Hip, float Knee, float Ankle, float Waist, Vector2 Shoulder, float Elbow, float Wrist, float Neck)
{
    /// <summary>Whether it wears shoulder armour on joints of its own, which follows the arms part of the way.</summary>
    public bool HasPads { get; init; }

    public float Leg => Hip.Y - Ankle;

    public float Arm => Shoulder.Y - Wrist;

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
}
