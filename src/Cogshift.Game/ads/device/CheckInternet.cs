namespace Cogshift.Game.Ads;

/// <summary>Watches the connection while there is one, and shows the no-internet panel once a screen has needed the network.</summary>
public sealed class CheckInternet : Component
{
    private const float OnlineInterval = 7.5f;

    public static CheckInternet Instance = null!;

    /// <summary>A screen that needs the network has been opened without it.</summary>
    public static bool activeModeScreen;

    public required Entity PanelToShow;

    /// <summary>Real seconds until the next check.</summary>
    public float waitTime = 3.5f;

    public bool Running => IsPending(nameof(Watch));

    /// <summary>For a screen that needs the network: without it, the panel shows at the next check.</summary>
    public static void Require()
    {
        if (!Device.IsOnline && Instance is { IsAlive: true })
        {
            Instance.CheckInternetConnection();
            activeModeScreen = true;
        }
    }

    /// <summary>Starts the checks, unless they are under way.</summary>
    public void CheckInternetConnection()
    {
        if (!Running)
        {
            Run(Watch());
        }
    }

    public void Retry()
    {
        if (!Running)
        {
            waitTime = 0.1f;
            CheckInternetConnection();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Entity.KeepAcrossScenes();
    }

    protected override void OnEnable() => CheckInternetConnection();

    private Routine Watch()
    {
        yield return Wait.RealSeconds(waitTime);
        while (Device.IsOnline)
        {
            PanelToShow.Active = false;
            waitTime = OnlineInterval;
            yield return Wait.RealSeconds(waitTime);
        }

        PanelToShow.Active |= activeModeScreen;
    }
}
