namespace Cogshift.Engine.Animation;

/// <summary>Corrections on top of a pose, for use from <see cref="Animator.Posed"/>.</summary>
public static class InverseKinematics
{
    private const float Slack = 0.001f;

    /// <summary>Turns a joint's forward towards a point, by no more than the given angle.</summary>
    public static void LookAt(Transform joint, Vector3 point, float weight = 1f, float maxAngle = 80f)
    {
        var rotation = joint.Rotation;
        var facing = Quaternion.Between(joint.Forward, point - joint.Position) * rotation;
        joint.Rotation = Quaternion.Blend(rotation, Quaternion.Approach(rotation, facing, maxAngle), weight);
    }

    /// <summary>Bends a limb so that its end comes as near to the goal as it can. The end keeps its rotation.</summary>
    /// <param name="bendHint">The direction in which the knee or elbow points.</param>
    public static void TwoBone(Transform upper, Transform lower, Transform end, Vector3 goal, Vector3 bendHint, float weight = 1f)
    {
        var root = upper.Position;
        var toGoal = Vector3.Lerp(end.Position, goal, Scalar.Clamp01(weight)) - root;
        var upperLength = upper.DistanceTo(lower);
        var lowerLength = lower.DistanceTo(end);
        if (weight <= 0f || toGoal.Length() < Slack || MathF.Min(upperLength, lowerLength) < Slack)
        {
            return;
        }

        var reach = Math.Clamp(toGoal.Length(), MathF.Abs(upperLength - lowerLength) + Slack, upperLength + lowerLength - Slack);
        var along = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2f * reach);
        var aside = MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0f));
        var axis = toGoal.Unit;
        var endRotation = end.Rotation;

        Swing(upper, lower, root + axis * along + bendHint.AlongPlane(axis).Unit * aside);
        Swing(lower, end, root + axis * reach);
        end.Rotation = endRotation;
    }

    private static void Swing(Transform joint, Transform tip, Vector3 point) =>
        joint.Rotation = Quaternion.Between(tip.Position - joint.Position, point - joint.Position) * joint.Rotation;
}
