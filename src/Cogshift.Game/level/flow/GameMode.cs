namespace Cogshift.Game.Level;

/// <summary>The play modes, as they are stored.</summary>
public static class GameMode
{
    public const int OpenWorld = 0;
    public const int BossFight = 1;
    public const int Flying = 2;
    public const int Career = 3;
    public const int Arena = 4;
}

/// <summary>The level that is played.</summary>
public static class LevelNumber
{
    public const int Last = 50;

    /// <summary>The stored level is one past the last after the last has been won, so readers take the nearest that exists.</summary>
    public static int Current => Math.Clamp(PrefsManager.GetCurrentLevel(), 1, Last);
}
