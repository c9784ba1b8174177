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
        WalkTo(PathLine[^1], until: () => LevelDistance(target.Transform.Position, RobotPosition) < within, sprint: true);
    }
}
