/*
 * Bends the animated pose to fit the world. CorrectPose sets the feet on the ground while the hero
 * stands on foot, and in combat turns chest and head to a point far in front of the camera. The
 * strength of the foot correction is kept as the weight of an animator layer, so it carries over
 * from step to step; without that layer it is 0 and the feet are left alone.
 */
namespace Cogshift.Game.Player;

// Corrections on top of the animation: feet on uneven ground, and looking where the camera looks.
public sealed partial class HeroCtrl
{
    private const int FeetLayer = 1;
    private const float FootSpacing = 1f / 4.5f;

    public bool useIdleFeetPlacement = true;
    public float ankleHeight = 0.09f;
    public LegBones? leftLeg;
    public LegBones? rightLeg;
    public Transform? chest;
    public Transform? head;

    private float FootWeight
    {
        get => a.LayerCount > FeetLayer ? a.GetLayerWeight(FeetLayer) : 0f;
        set
        {
            if (a.LayerCount > FeetLayer)
            {
                a.SetLayerWeight(FeetLayer, value);
            }
        }
    }

    private void CorrectPose()
    {
        if (!useIdleFeetPlacement)
        {
            FootWeight = 0f;
        }
        else if (IsOnFoot && grounded && st.Tag == "MoveTree")
        {
            // Changes more by step than by time: at 0.02 s it rises by 0.12 while the hero is not
            // steered and falls by 0.22 while it is, so the feet let go faster than they settle.
            FootWeight += IsSteered ? -(Clock.Delta + 0.2f) : Clock.Delta + 0.1f;
            PlaceFeet(FootWeight);
        }

        if (baseState == BaseState.Combat && st.Tag != "Evade_F" && chest is not null && head is not null)
        {
            var point = cam.Position + cam.Forward * 22f;

            // The chest turns by the angle off the body's front, which keeps the twist of a stance or a blow.
            var turn = Quaternion.Approach(Quaternion.Identity, Quaternion.Between(hero.Forward, point - chest.Position), 90f);
            // The chest takes half the angle: a point 60 degrees off the front turns it by 30, and
            // the limit of 90 by 45.
            chest.Rotation = Quaternion.Blend(Quaternion.Identity, turn, 0.5f) * chest.Rotation;
            InverseKinematics.LookAt(head, point, 0.7f, 90f);
        }
    }

    private void PlaceFeet(float weight)
    {
        if (weight <= 0.1f || leftLeg is null || rightLeg is null || !FindFooting(-1f, out var left)
            || !FindFooting(1f, out var right))
        {
            return;
        }

        var step = MathF.Abs(left.Distance - right.Distance);
        if (step >= 0.05f)
        {
            // The hips go down before the legs are solved, so that the lower foot can reach.
            // Distances of 1.0 and 1.2 give a step of 0.2, and at a weight of 0.5 the hips drop by
            // 0.1.
            rootB?.Position += Vector3.Down * step * weight;
            PlaceFoot(leftLeg, left.Point, weight);
            PlaceFoot(rightLeg, right.Point, weight);
        }
    }

    /// <summary>
    /// Starts 1 above the hero's origin and reaches 2 down, so ground more than 1 below it is not
    /// found.
    /// </summary>
    private bool FindFooting(float side, out Hit hit) =>
        Space.Ray(Above(1f) + hero.Right * side * FootSpacing, Vector3.Down, 2f, out hit, groundLayers, Entity);

    private void PlaceFoot(LegBones leg, Vector3 ground, float weight) =>
        InverseKinematics.TwoBone(leg.Thigh, leg.Shin, leg.Foot, ground + Vector3.Up * ankleHeight, hero.Forward, weight);
}
