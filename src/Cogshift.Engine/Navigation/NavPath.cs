using System.Runtime.InteropServices;

namespace Cogshift.Engine.Navigation;

/// <summary>How far a path gets toward its goal.</summary>
public enum PathStatus
{
    /// <summary>There is no surface near the start or the goal.</summary>
    Failed,

    /// <summary>It ends as near to the goal as one can walk.</summary>
    Partial,

    Complete,
}

/// <summary>A way over the walkable surface, as straight legs between corners. Reuse one to search without garbage.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included; none when the search failed.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(Points);

    public float Length => LengthFrom(0);

    internal List<Vector3> Points { get; } = new(16);

    public void Clear()
    {
        Points.Clear();
        Status = PathStatus.Failed;
    }

    public void CopyFrom(NavPath other)
    {
        Points.Clear();
        Points.AddRange(other.Corners);
        Status = other.Status;
    }

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Points.Count; i++)
        {
            length += Vector3.Distance(Points[i - 1], Points[i]);
        }

        return length;
    }
}
