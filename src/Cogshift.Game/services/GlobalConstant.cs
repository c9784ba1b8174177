namespace Cogshift.Game.Services;

/// <summary>Names and switches that the whole game shares.</summary>
public static class GlobalConstant
{
    /// <summary>The mode name that every progression event carries, whatever the mode.</summary>
    public const string CareerMode = "CareerMode";

    /// <summary>Off, the analytics manager silences the log at start-up.</summary>
    public static bool useLogs;

    /// <summary>Tells the analytics services where the next interstitial is shown.</summary>
    public static string currentInterLocation = "interdefault";
}

/// <summary>The scenes that the rules load.</summary>
public static class SceneNames
{
    public const string Menu = "MenuScene";
    public const string GamePlay = "GamePlay";
    public const string Tutorial = "Tutorial";

    public const int MenuIndex = 1;
    public const int GamePlayIndex = 2;
}
