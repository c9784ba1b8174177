namespace Cogshift.Game.Ads;

/// <summary>
/// The privacy dialog, one for the whole run. Whatever needs the player's answer and finds none puts it up; only the player's
/// acceptance takes it down.
/// </summary>
public sealed class PrivacyQuestion : Component
{
    private static PrivacyQuestion? asker;

    public required Entity PrivacyDialog;

    private Action? onAccepted;

    /// <summary>Whether the dialog is waiting for the player.</summary>
    public static bool IsAsking => asker is { IsAlive: true, PrivacyDialog.Active: true };

    /// <summary>Puts the dialog up if the player has not accepted the policy yet, and says whether it did.</summary>
    /// <param name="then">Runs once the player accepts.</param>
    public static bool Ask(Action? then = null)
    {
        if (PrefsManager.HasAnsweredPrivacyPolicy())
        {
            return false;
        }

        Current.PrivacyDialog.Active = true;
        Current.onAccepted += then;
        return true;
    }

    /// <summary>The player accepts the policy, as by the dialog's own button.</summary>
    public static void Accept() => Current.PolicyAccept();

    /// <summary>The player asks to read the policy, as by the dialog's own button.</summary>
    public static void ReadPolicy() => Current.PolicyReject();

    public void PolicyAccept()
    {
        SoundManager.Click();
        PrefsManager.SetPrivacyPolicy(1);
        PrivacyDialog.Active = false;
        var then = onAccepted;
        onAccepted = null;
        then?.Invoke();
    }

    public void PolicyReject()
    {
        SoundManager.Click();
        Device.Open(Link.PrivacyPolicy);
    }

    protected override void OnCreate() => asker = this;

    private static PrivacyQuestion Current =>
        asker is { IsAlive: true } ? asker : throw new InvalidOperationException("The privacy dialog is missing.");
}

/// <summary>Asks the privacy question as its scene opens, when it has no answer yet.</summary>
public sealed class AsksForPrivacy : Component
{
    protected override void OnStart() => PrivacyQuestion.Ask();
}
