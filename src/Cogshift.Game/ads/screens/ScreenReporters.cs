namespace Cogshift.Game.Ads;

/// <summary>Tells the event-analytics service that its screen has opened.</summary>
public abstract class ScreenReporter(string screenName) : Component
{
    protected override void OnEnable() => Data_PY.SendScreenName(screenName);
}

/// <summary>Reports the exit dialog.</summary>
public sealed class ExitScreen() : ScreenReporter("On_ExitScreen");

/// <summary>Reports a loading screen.</summary>
public sealed class LoadingScreen() : ScreenReporter("On_LoadingScreen");

/// <summary>Reports the main menu.</summary>
public sealed class OnMainMenu() : ScreenReporter("On_MainMenu");

/// <summary>Reports the settings.</summary>
public sealed class SettingScreen() : ScreenReporter("On_SettingsScreen");

/// <summary>Reports the daily reward, which needs the network.</summary>
public sealed class DailyRewardd() : ScreenReporter("On_DailyReward")
{
    protected override void OnEnable()
    {
        base.OnEnable();
        CheckInternet.Require();
    }
}

/// <summary>Reports the menu's intro, and after two seconds counts it as seen.</summary>
public sealed class OnMenuCutScene() : ScreenReporter("On_Menu_CutScene")
{
    protected override void OnEnable()
    {
        base.OnEnable();
        After(2f, Setvalue);
    }

    private static void Setvalue() => Store.SetInt("Frommainmenu", 1);
}

/// <summary>Reports the splash, a second late so that the service is ready for it.</summary>
public sealed class SplashScreen : Component
{
    protected override void OnEnable() => After(1f, Call);

    private static void Call() => Data_PY.SendScreenName("On_SplashScreen");
}

/// <summary>Reports a screen under a name of the scene's choosing.</summary>
public sealed class SendEvent : Component
{
    public required string Evnt_String;

    protected override void OnEnable() => Data_PY.SendScreenName(Evnt_String);
}
