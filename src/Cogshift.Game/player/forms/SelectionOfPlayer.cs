namespace Cogshift.Game.Player;

/// <summary>Says whether the player is the robot or some other body.</summary>
public static class SelectionOfPlayer
{
    public static enMenuScreen EnMenuScreen;

    /// <summary>The two kinds of body.</summary>
    public enum enMenuScreen
    {
        Robot = 0,
        Player = 1,
    }
}
