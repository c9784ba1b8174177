namespace Cogshift.Playtest;

// Steps for going where the path line leads.
public partial class Playthrough
{
    public static List<Vector3> PathLine => DrawMapPathDemo._instance.line.Points;

    /// <summary>The first corner of the path line that is at least that far from the player.</summary>
    public static Vector3 NextOnLine(float beyond) =>
        PathLine.Skip(1).FirstOrDefault(point => LevelDistance(point, BodyPosition) > beyond, PathLine[^1]);

    /// <summary>Sees that the path line is shown and leads to a target, and runs to its end until the target is near.</summary>
    public void FollowLine(Entity target, float within)
    {
        const float Miss = 10f;
        Wait(0.2f);
        Expect(LevelGenerics.Instance.Drawlineobj.Active && PathLine.Count > 0, "a path line");
        Expect(LevelDistance(PathLine[^1], target.Transform.Position) < Miss, $"the line to lead to {target.Path}, not {PathLine[^1]}");
        FightThroughTo(PathLine[^1], () => LevelDistance(target.Transform.Position, RobotPosition) < within);
    }

    /// <summary>Runs towards a goal until the condition holds, and punches the brawlers who bar the way.</summary>
    public void FightThroughTo(Vector3 goal, Func<bool> until)
    {
        var patience = 30f + LevelDistance(goal, RobotPosition) / 2f;
        var arrived = TryWaitUntil(until, patience, () =>
        {
            SteerToward(goal, sprint: true);
            FendOff();
        });
        ReleaseKeys();
        Expect(arrived, $"to reach {goal}, but the robot is at {RobotPosition}");
    }

    /// <summary>Sets the keys for one frame of punching back at whoever attacks.</summary>
    public void FendOff() => SetKey(Key.D1, AIEnemy.ActiveAttackers.Count > 0 && Clock.Frame % 20 < 3);
}
