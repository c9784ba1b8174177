/*
 * Simulates asking the player for consent to chosen ads: Update, then LoadForm, then Show on the
 * form it delivers. Update and LoadForm answer through Backend.Later, while Show waits for the
 * player's answer to a Prompt. The answer is kept in Store, where IsRequired looks for it.
 */
namespace Cogshift.Platform;

/// <summary>What the game tells the consent service about its player.</summary>
public sealed record ConsentRequest(bool InEurope, string TestDevice, bool UnderAge);

/// <summary>The ad networks' consent service. Its answers carry an error text, or null.</summary>
public static class Consent
{
    private const string AnswerKey = "ConsentAnswer";
    private const string Offline = "The consent service cannot be reached.";

    public static bool IsFormAvailable => Backend.Simulate.ConsentRequired;

    /// <summary>
    /// Only the presence of an answer counts, so a refusal, stored as 0, ends the requirement just
    /// as consent does.
    /// </summary>
    public static bool IsRequired => IsFormAvailable && !Store.Has(AnswerKey);

    public static void Update(ConsentRequest request, Action<string?> done)
    {
        Journal.Record("consent", "update", "", ("in_europe", request.InEurope), ("under_age", request.UnderAge));
        // Reachability is read when the answer arrives, not when the request is made.
        Backend.Later(() => done(Device.IsOnline ? null : Offline));
    }

    public static void LoadForm(Action<ConsentForm?, string?> done) =>
        Backend.Later(() => done(Device.IsOnline ? new ConsentForm(AnswerKey) : null, Device.IsOnline ? null : Offline));
}

/// <summary>A loaded consent form, good for one showing.</summary>
public sealed class ConsentForm(string answerKey)
{
    private bool used;

    public void Show(Action<string?> closed)
    {
        if (used)
        {
            Backend.Later(() => closed("The form has been shown already."));
            return;
        }

        // Set before the question is put, so a second Show is turned down even while the first is
        // unanswered.
        used = true;
        Prompts.Ask(new Prompt("Your ad choices", "May ads be chosen to suit how you play?", "Allow", "Don't allow", accepted =>
        {
            Store.SetInt(answerKey, accepted ? 1 : 0);
            Journal.Record("consent", "answer", accepted ? "allowed" : "refused");
            closed(null);
        }));
    }
}
