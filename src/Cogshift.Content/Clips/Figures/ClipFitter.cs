/*
 * Turns a movement, whose poses are given in arm and leg lengths, into a clip of joint keys for
 * one body. Fit samples the poses at even steps, Solve finds each joint's turn in a pose, and
 * Reach bends a limb of two bones towards its goal. Pelvis, chest, limbs and feet are first worked
 * out in one common frame, and Under then makes each turn relative to the joint above it. No state
 * is kept between calls.
 */
namespace Cogshift.Content.Clips;

/// <summary>Works out, frame by frame, the joint rotations that put a figure's hands and feet where a movement wants them.</summary>
internal static class ClipFitter
{
    private const float FramesPerSecond = 30f;
    private const int FewestFrames = 20;
    private const int MostFrames = 90;
    private const float PadFollow = 0.3f;
    private const float LyingHeight = 1.5f;

    // Limbs are swung from a direction in the middle of their range, so that no usual pose is near the opposite one.
    private static readonly Quaternion ArmMiddle = Quaternion.FromEuler(-60f, 0f, 0f);
    private static readonly Quaternion LegMiddle = Quaternion.FromEuler(-15f, 0f, 0f);

    public static Clip Fit(Movement move, Physique body)
    {
        // A movement of 2 s gets 60 steps, one of 0.56 s is raised to 20, and one of 5 s is held
        // to 90. There is one more key than steps, so that both the start and the very end have a
        // key.
        var count = Math.Clamp((int)(move.Length * FramesPerSecond), FewestFrames, MostFrames);
        var frames = Enumerable.Range(0, count + 1)
            .Select(i => (Time: move.Length * i / count, Pose: move.At(i / (float)count)))
            .ToList();

        var clip = new Clip(move.Name, move.Length, move.Loop);
        clip.Move("Hips", [.. frames.Select(frame => new Key<Vector3>(frame.Time, HipsOffset(frame.Pose, body), Ease.Linear))]);
        // Grouping keeps the frames in order, so each joint's keys stay sorted by time. A hand
        // that never turns gets no track at all; other joints keep theirs even when they are
        // still.
        var tracks = frames
            .SelectMany(
                frame => Solve(frame.Pose, body).Select(
                    it => (it.Joint, Key: new Key<Quaternion>(frame.Time, it.Turn, Ease.Linear))))
            .GroupBy(it => it.Joint, it => it.Key)
            .Where(track => track.Any(key => !key.Value.IsIdentity) || !track.Key.StartsWith("Hand", StringComparison.Ordinal));
        return tracks.Aggregate(clip, (filled, track) => filled.Orient(track.Key, [.. track]));
    }

    /// <summary>A thick body lies higher than a thin one.</summary>
    private static Vector3 HipsOffset(Pose pose, Physique body)
    {
        // The floor keeps Hip.Y plus the offset at 1.5 times Hip.X or more. With Hip.X 0.1 and
        // Hip.Y 0.9 the offset stops at -0.75, which leaves the hips at 0.15.
        var offset = (pose.Shift + Quaternion.FromEuler(pose.Tilt) * pose.Hips) * body.Leg;
        return offset with { Y = MathF.Max(offset.Y, body.Hip.X * LyingHeight - body.Hip.Y) };
    }

    /// <summary>
    /// Left limbs are solved as the right limbs of the mirrored pose. Negating Y and Z then
    /// reflects the turns back, as a mirror across X keeps pitch but reverses yaw and roll. This
    /// relies on both sides of the body having the same measures.
    /// </summary>
    private static IEnumerable<(string Joint, Quaternion Turn)> Solve(Pose pose, Physique body)
    {
        var (pelvis, chest) = (Quaternion.FromEuler(pose.Pelvis), Quaternion.FromEuler(pose.Chest));
        return
        [
            ("Hips", Quaternion.FromEuler(pose.Tilt) * pelvis),
            ("Chest", Under(pelvis, chest)),
            ("Head", Under(chest, Quaternion.FromEuler(pose.Head))),
            .. RightLimbs(pose, body).Select(it => (it.Joint + "R", it.Turn)),
            .. RightLimbs(pose.Mirrored(), body).Select(it => (it.Joint + "L", it.Turn with { Y = -it.Turn.Y, Z = -it.Turn.Z })),
        ];
    }

    private static IEnumerable<(string Joint, Quaternion Turn)> RightLimbs(Pose pose, Physique body)
    {
        var chest = Quaternion.FromEuler(pose.Chest);
        var (arm, elbow) = Reach(
            pose.HandR * body.Arm, body.Shoulder.Y - body.Elbow, body.Elbow - body.Wrist, ArmMiddle, -pose.Elbows.X, -1f);
        yield return ("Arm", Under(chest, arm));
        yield return ("Forearm", elbow);
        // An unturned hand points down, and the pitch of -90 brings that direction round to face
        // the aim. The length of Aim is the weight: at zero the hand stays in line with the
        // forearm, at one it points fully.
        var pointing = Quaternion.Facing(pose.Aim) * Quaternion.FromEuler(-90f, 0f, 0f);
        yield return ("Hand", Quaternion.Blend(Quaternion.Identity, Under(arm * elbow, pointing), pose.Aim.Length()));
        if (body.HasPads)
        {
            yield return (
                "Pad",
                Quaternion.Blend(
                    Quaternion.Identity, Quaternion.Between(Vector3.Down, Under(chest, arm) * Vector3.Down), PadFollow));
        }

        var pelvis = Quaternion.FromEuler(pose.Pelvis);
        // Hip and ankle are placed separately, so the foot keeps its place when the hips sink or
        // the pelvis turns, and the knee takes up the difference.
        var hip = pose.Hips * body.Leg + pelvis * new Vector3(body.Hip.X, 0f, 0f);
        var ankle = new Vector3(body.Hip.X, -body.Leg, 0f) + pose.FootR * body.Leg;
        var (thigh, knee) = Reach(ankle - hip, body.Hip.Y - body.Knee, body.Knee - body.Ankle, LegMiddle, pose.Splay, 1f);
        yield return ("Thigh", Under(pelvis, thigh));
        yield return ("Shin", knee);
        // Undoing the leg's turn keeps the sole at the angle set by Toes, however far the knee is
        // bent.
        yield return ("Foot", Under(thigh * knee, Quaternion.FromEuler(pose.Toes.X, pose.Splay, 0f)));
    }

    /// <summary>Bends a hanging limb of two bones so that it ends as near to a goal as it can.</summary>
    /// <param name="fold">1 if the lower bone folds backward, as at a knee, and -1 if forward.</param>
    private static (Quaternion Upper, Quaternion Lower) Reach(
        Vector3 goal, float upper, float lower, Quaternion middle, float twist, float fold)
    {
        // A goal out of range leaves the limb straight and pointing at it. The lower limit stops
        // the limb from folding flat when the goal is at its root.
        var reach = Math.Clamp(goal.Length(), (upper + lower) * 0.2f, upper + lower);
        // The twist is applied first, about the limb's own length, so it swings the elbow or knee
        // round without moving the end.
        var aim = Quaternion.Between(middle * Vector3.Down, goal) * middle * Quaternion.FromEuler(0f, twist, 0f);
        // The law of cosines gives both bends. With two bones of 0.5, a goal 0.707 away and a fold
        // of 1, the upper bone pitches -45 degrees and the lower one 90, so the end lies on the
        // line to the goal.
        return (
            aim * Quaternion.FromEuler(-fold * Corner(upper, reach, lower), 0f, 0f),
            Quaternion.FromEuler(fold * (180f - Corner(upper, lower, reach)), 0f, 0f));
    }

    /// <summary>The angle between two sides of a triangle.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2f * a * b), -1f, 1f)) * Scalar.ToDegrees;

    /// <summary>
    /// Gives the turn that, applied under the parent, results in the child's. The conjugate is the
    /// inverse only for unit quaternions.
    /// </summary>
    private static Quaternion Under(Quaternion parent, Quaternion child) => Quaternion.Conjugate(parent) * child;
}
