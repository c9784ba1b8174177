namespace Cogshift.Engine.Navigation;

/// <summary>Questions to the walkable surfaces. An area mask has one bit for each area that may be used.</summary>
public static class Nav
{
    public const int AllAreas = -1;

    /// <summary>Finds the nearest walkable point within a distance.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 nearest, int areaMask = AllAreas) =>
        Runtime.System<NavigationSystem>().Locate(point, maxDistance, areaMask, out nearest) is not null;

    /// <summary>Searches at once, and says whether there is a complete or partial path.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path, int areaMask = AllAreas) =>
        Runtime.System<NavigationSystem>().FindPath(from, to, areaMask, path);
}
