namespace Cogshift.Playtest;

/// <summary>
/// A player who asks to skip the intro in the middle of its white flash sees the question and the buttons that answer it, however
/// long the flash waits with the intro; and whichever answer is given, the flash clears.
/// </summary>
internal sealed class KeptIntroFlashJourney : Journey
{
    private const float Reading = 5f;
    private const float ShotAndFlash = 15f;

    /// <summary>Most of a button's face shows its colour; the rest is its lettering, icon and key cap.</summary>
    private const float FaceShare = 0.3f;

    protected override void Play()
    {
        Launch(SceneCatalogue.Menu);
        WaitUntil(() => CanTap("Skip"), what: "the intro");
        var white = The<FadeInFadeOut1>().whiteScreen;

        WaitUntil(() => white.FadeAlpha >= 1f, ShotAndFlash, what: "the flash between the intro's shots");
        Press(Key.Escape);
        ExpectAnswersSeen(white, "between the shots");
        Press(Key.Escape);
        WaitUntil(() => white.FadeAlpha <= 0f, what: "the flash to clear once the player watches on");
        Expect(!Shows("SKIP INTRO?"), "the question to have gone");

        WaitUntil(() => white.FadeAlpha >= 1f, ShotAndFlash, what: "the flash at the intro's end");
        Press(Key.Escape);
        ExpectAnswersSeen(white, "at the end");
        Press(Key.Enter);
        WaitUntil(() => CanTap("Accept"), what: "the privacy dialog once the intro is skipped");
        Expect(white.FadeAlpha <= 0f || !white.Entity.IsActiveInScene, "the flash to have gone with the intro");
        Tap("Accept");
        ReachMainMenu();
    }

    /// <summary>The question has come up under a flash that waits with it; a picture of the screen must show its buttons.</summary>
    private void ExpectAnswersSeen(Picture white, string moment)
    {
        WaitForText("SKIP INTRO?");
        Wait(Reading);
        Expect(white.FadeAlpha >= 1f, $"the flash {moment} to wait with the intro, as the question holds it");
        Shot($"question in the flash {moment}");
        var picture = Look();
        foreach (var (answer, face) in new[] { ("Skip it", Tone.Main.Face), ("Watch", Tone.Quiet.Face) })
        {
            var button = Control(answer) ?? throw new PlaytestFailure($"\"{answer}\" cannot be pressed in the flash {moment}");
            var share = ShareSeen(picture, button, LooksLike(face));
            Expect(share >= FaceShare, $"\"{answer}\" to be seen in the flash {moment}, but {share:P0} of it shows its face colour");
        }
    }
}
