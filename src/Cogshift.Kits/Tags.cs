namespace Cogshift.Kits;

/// <summary>The tags by which contacts and searches tell entities apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string StreetEnemy = "Ai_enemy";
    public const string TrafficCar = "Ai_Vehicle";
    public const string Vehicle = "Vehicle";
    public const string MainCamera = "MainCamera";
    public const string JumpPad = "InfiJumping";
}
