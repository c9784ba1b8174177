namespace Cogshift.Content.Screens;

/// <summary>The dialogs of the app-wide services.</summary>
public static class ServiceDialogs
{
    /// <summary>The no-internet panel. It can be put away, since the game itself needs no network.</summary>
    public static Entity AddOffline(Entity watcher)
    {
        var dialog = watcher.Canvas("Offline", Overlay.Loading - 1).Dialog("No internet", "NO INTERNET", 560, 344, Theme.Red);
        dialog.Panel.Icon(Icons.Offline, At.Top(0, 64, 88), Theme.Muted);
        dialog.Panel.Text("Ads and their rewards need a connection. Check yours and try again.", At.TopRow(160, 64, 40));
        dialog.Panel.Button("Retry", At.Bottom(0, 32), () => watcher.Get<CheckInternet>().Retry(), Tone.Main, Icons.Retry, Key.Enter)
            .Then(SoundManager.Click);
        dialog.Panel.CloseButton(SoundManager.Click).Hides(dialog.Root);
        return dialog.Root;
    }

    /// <summary>The privacy dialog, which any scene can put up while the policy is not accepted. The root is hidden until then.</summary>
    public static Entity AddPrivacy(Entity parent)
    {
        // Play waits for the answer, as the intro waits for its own question.
        var (root, panel, _) = parent.Question("Privacy dialog", "WELCOME!", 640, 400);
        var question = parent.Add(new PrivacyQuestion { PrivacyDialog = root.With(new PrivacyPolicyy()) });
        panel.Icon(Icons.Shield, At.Top(0, 64, 88), Theme.Cyan);
        panel.Text(
            "Cogshift saves your progress on this device, shows ads and counts how it is played. "
            + "Please accept the privacy policy to go on.",
            At.TopRow(168, 104, 48));
        panel.Button("Read policy", At.BottomLeft(32, 32, 276), question.PolicyReject, Tone.Quiet);
        panel.Button("Accept", At.BottomRight(32, 32, 276), question.PolicyAccept, Tone.Main, Icons.Tick, Key.Enter);
        return root;
    }

    /// <summary>The dialog in which the consent and review services put their questions.</summary>
    public static void AddPrompt(Entity parent)
    {
        var canvas = parent.Canvas("Service prompt", Overlay.Advert + 2);
        var dialog = canvas.Dialog("Prompt", "A QUESTION FOR YOU", 600, 280);
        var decline = dialog.Panel.Button("Decline", At.Bottom(-132, 32), () => Prompts.Answer(false), Tone.Quiet, key: Key.Escape);
        var accept = dialog.Panel.Button("Agree", At.Bottom(132, 32), () => Prompts.Answer(true), Tone.Main, key: Key.Enter);
        var text = dialog.Panel.Text("", At.TopRow(72, 80, 40));
        canvas.Add(new PromptView(dialog, text, accept.Entity.FindBelow<Label>()!, decline.Entity.FindBelow<Label>()!));
    }

    private sealed class PromptView(Dialog dialog, Label text, Label accept, Label decline) : Component
    {
        protected override bool RunsWhilePaused => true;

        protected override void OnFrame()
        {
            dialog.Root.Active = Prompts.Showing is not null;
            if (Prompts.Showing is { } prompt)
            {
                (dialog.Title.Text, text.Text, accept.Text, decline.Text) = (prompt.Title, prompt.Text, prompt.Accept, prompt.Decline);
            }
        }
    }
}
