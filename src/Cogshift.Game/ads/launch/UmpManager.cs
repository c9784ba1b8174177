/*
 * Updates the consent information at start, loads a form if one is available, and shows it if
 * consent is required. Once the form is dismissed, control returns to LoadFormUnlessFailed, which
 * loads a fresh form; that one is shown only if consent is still required.
 */
namespace Cogshift.Game.Ads;

/// <summary>Shows the ad networks' consent form, if the consent service says that it is required.</summary>
public sealed class UmpManager : Component
{
    private ConsentForm? _consentForm;

    protected override void OnStart() => Consent.Update(
        new ConsentRequest(InEurope: true, PlatformSettings.Current.ConsentTestDevice, UnderAge: false), LoadFormUnlessFailed);

    private void LoadFormUnlessFailed(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
        }
        else if (Consent.IsFormAvailable)
        {
            Consent.LoadForm(OnFormLoaded);
        }
    }

    private void OnFormLoaded(ConsentForm? form, string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }

        _consentForm = form;
        if (Consent.IsRequired)
        {
            _consentForm?.Show(LoadFormUnlessFailed);
        }
    }
}
