namespace Cogshift.Playtest;

/// <summary>
/// On a fresh install a scene that is opened straight away asks the privacy question before anything else, and its ads work once
/// the player has accepted.
/// </summary>
internal sealed class KeptSideConsentJourney : Journey
{
    private const int Unanswered = 0;

    protected override void Play()
    {
        Launch(SceneCatalogue.AdsTest, answered: false);
        WaitUntil(() => CanTap("Accept"), what: "the privacy dialog");
        Wait(1f);
        Expect(!CanTap("Rewarded") && !CanTap("Interstitial"), "the privacy dialog to stand before the ad buttons");
        Shot("privacy");
        Tap("Accept");
        ExpectEqual(1, PrefsManager.GetPrivacyPolicy());

        var coins = PrefsManager.GetCoinsValue();
        WatchAdFor("Rewarded");
        WaitUntil(() => PrefsManager.GetCoinsValue() > coins, what: "the rewarded ad's coins");

        Launch(SceneCatalogue.Play, () => PrefsManager.SetPrivacyPolicy(Unanswered), answered: false);
        WaitUntil(() => CanTap("Accept"), what: "the privacy dialog over play");
        Wait(3f);
        Expect(Clock.Scale == 0f, "play to wait for the answer");
        Shot("privacy over play");
        Tap("Accept");
        WaitForControls();
        ExpectEqual(1, PrefsManager.GetPrivacyPolicy());

        // The outpost sets its own pace, for its bullet time: the question must hold it all the same.
        Launch(SceneCatalogue.Outpost, () => PrefsManager.SetPrivacyPolicy(Unanswered), answered: false);
        WaitUntil(() => CanTap("Accept"), what: "the privacy dialog over the outpost");
        var waited = Clock.Time;
        Wait(3f);
        Expect(Clock.Scale == 0f && Clock.Time == waited, "the outpost to wait for the answer");
        Tap("Accept");
        Wait(1f);
        Expect(Clock.Time > waited, "the outpost to go on once the policy is accepted");
    }
}

/// <summary>
/// The intro stands still while it asks whether to skip it, however long the player reads, so that the press that answers the
/// question cannot fall on the privacy dialog.
/// </summary>
internal sealed class KeptIntroQuestionJourney : Journey
{
    private const float Reading = 30f;

    protected override void Play()
    {
        Launch(SceneCatalogue.Menu);
        WaitUntil(() => CanTap("Skip"), what: "the intro");
        Wait(1f);
        Press(Key.Escape);
        WaitForText("SKIP INTRO?");
        var shot = SceneDirector.Current.Root.Children.First(it => it.Name == "Intro set").Children.First(it => it.Active);
        var place = shot.GetChild("Camera").Transform.Position;
        Wait(Reading);
        Shot("question");
        Expect(CanTap("Skip it") && !CanTap("Accept"), "the question to be waiting, with no privacy dialog behind it");
        Expect(shot.Active && shot.GetChild("Camera").Transform.Position == place, "the intro's shot to stand still");
        Expect(!SoundManager.Instance._ad.IsPlaying, "the music to wait with the intro");

        Press(Key.Enter);
        WaitUntil(() => CanTap("Accept"), what: "the privacy dialog once the intro is skipped");
        ExpectEqual(0, PrefsManager.GetPrivacyPolicy());
        Expect(SoundManager.Instance._ad.IsPlaying, "the music to go on");
        Tap("Accept");
        ReachMainMenu();
        ExpectEqual(1, PrefsManager.GetPrivacyPolicy());
    }
}
