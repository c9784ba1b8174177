namespace Cogshift.Engine.Navigation;

/// <summary>Gives the walkable ground between two corners an area other than 0.</summary>
public readonly record struct NavArea(Vector3 Min, Vector3 Max, byte Area);

/// <summary>
/// The walkable surface between two corners of the world, derived from the static colliders below its entity. That happens on
/// first use, and only once in a run for each key.
/// </summary>
public sealed class NavSurface(string key, Vector3 min, Vector3 max) : Component
{
    /// <summary>The layers whose tops can be walked on.</summary>
    public int FloorMask { get; init; } = 1;

    /// <summary>The layers that have to be walked round.</summary>
    public int ObstacleMask { get; init; } = ~1;

    public IReadOnlyList<NavArea> Areas { get; init; } = [];

    internal NavGrid Grid => field ??= Derive();

    private static NavigationSystem System => Runtime.System<NavigationSystem>();

    internal bool IsNear(Vector3 point, float distance) => Vector3.Distance(point, Vector3.Clamp(point, min, max)) <= distance;

    // Joining at creation lets components that are enabled earlier in the scene find it.
    protected override void OnCreate() => OnEnable();

    protected override void OnEnable()
    {
        if (Enabled && !System.Surfaces.Contains(this))
        {
            System.Surfaces.Add(this);
        }
    }

    protected override void OnStart() => _ = Grid;

    protected override void OnDisable() => System.Surfaces.Remove(this);

    private NavGrid Derive()
    {
        if (!System.Grids.TryGetValue(key, out var grid))
        {
            System.Grids[key] = grid = new NavSurvey(min, max).Run(this);
        }

        return grid;
    }
}
