namespace Cogshift.Kits;

/// <summary>The layers that collisions, queries and cameras filter by.</summary>
public static class Layers
{
    /// <summary>Ground, roads, kerbs and ramps.</summary>
    public const int Ground = 0;

    /// <summary>Buildings, walls and other solid scenery.</summary>
    public const int Obstacles = 1;

    /// <summary>Thin scenery such as lamps and trees: solid, but no reason to move a camera.</summary>
    public const int Props = 2;

    public const int Player = 3;
    public const int Enemies = 4;
    public const int People = 5;
    public const int Traffic = 6;
    public const int Projectiles = 7;
    public const int Debris = 8;
    public const int Triggers = 9;

    public const int SceneryMask = 1 << Ground | 1 << Obstacles;
    public const int SolidMask = SceneryMask | 1 << Props;
}
