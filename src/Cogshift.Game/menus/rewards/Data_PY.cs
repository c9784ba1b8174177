namespace Cogshift.Game.Menus;

/// <summary>Holds the statics that the whole run shares, and turns every rewarded ad that was watched into its reward.</summary>
public sealed partial class Data_PY : Component
{
    /// <summary>The code of the reward for the next completed rewarded ad. It keeps its value after a grant.</summary>
    public static int AdType;

    /// <summary>A locked character is being tried for one level.</summary>
    public static bool TestCharacter;

    /// <summary>Seconds of menu time until the secret mode unlocks.</summary>
    public static float TimeCounter = 900f;

    /// <summary>The index of the open world's current target.</summary>
    public static int enemyspawnnum;

    /// <summary>The open world has started, which arms the idle ad break.</summary>
    public static bool AdCountStart;

    /// <summary>Raised when the coins offered on the not-enough-cash panel are granted.</summary>
    public static event Action? OnRewardedUser;

    public static void SendScreenName(string name) => Firebasecall.Event(name);

    public static void SendModeNum(string prefix, int number) => Firebasecall.Event($"{prefix}{number}");

    public static void SendLevelNum(string prefix, int number) => SendModeNum(prefix, number);

    protected override void OnStart() => Entity.KeepAcrossScenes();
}
