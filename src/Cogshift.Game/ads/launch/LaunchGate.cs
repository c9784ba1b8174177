namespace Cogshift.Game.Ads;

/// <summary>
/// Opens the launch: the loading bar and the ads at once, the remote configuration two seconds later. No ad of either network
/// comes on screen before the player has answered the privacy dialog.
/// </summary>
public sealed class Rconfigon : Component
{
    public required Entity Rconfig;
    public required Entity PrivacyDialog;
    public required Entity LoadingBar;
    public required Entity AdsManagerr;

    /// <summary>The privacy dialog's answer, taken by the one question that every scene asks; the launch then goes on.</summary>
    public void PolicyAccept()
    {
        PrivacyQuestion.Accept();
        ShowPrivacyDialog();
    }

    public void PolicyReject() => PrivacyQuestion.ReadPolicy();

    protected override void OnCreate() => AdScreen.Allows = PrefsManager.HasAnsweredPrivacyPolicy;

    protected override void OnEnable()
    {
        After(2f, Rconfigg);
        ShowPrivacyDialog();
    }

    /// <summary>The dialog stays hidden at start-up: the scene that follows asks for the answer, the menu after its intro.</summary>
    private void ShowPrivacyDialog()
    {
        Entities.Show(LoadingBar, AdsManagerr);
        PrivacyDialog.Active = false;
    }

    private void Rconfigg() => Rconfig.Active = true;
}

/// <summary>Starts the game-analytics service, and has it follow the mediation service's impressions.</summary>
public sealed class AdsIds_PY : Component
{
    protected override void OnCreate()
    {
        GameMetrics.Initialize();
        GameMetrics.FollowImpressions();
    }
}

/// <summary>Marks the privacy dialog.</summary>
public sealed class PrivacyPolicyy : Component;
