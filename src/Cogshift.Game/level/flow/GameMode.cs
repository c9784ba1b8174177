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
