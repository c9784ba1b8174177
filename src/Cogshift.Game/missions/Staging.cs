namespace Cogshift.Game.Missions;

/// <summary>The steps that every staged scene shares: fades, subtitles, and handing the robot to the player.</summary>
internal static class Staging
{
    private static GameFlow Flow => GameFlow.Instance;

    /// <summary>Whitens the screen now and clears it after the hold.</summary>
    public static void Fade(float hold)
    {
        Flow.Fade_Screen.Active = true;
        if (FadeInFadeOut.Instance is { IsAlive: true } fader)
        {
            fader.FadeInForTime(hold);
        }
    }

    /// <summary>Fades, and waits for the moment at which the view can change unseen.</summary>
    public static Wait Cut(float hold = 1.5f, float wait = 1f)
    {
        Fade(hold);
        return Wait.Seconds(wait);
    }

    /// <summary>A one-second flash on the play scene's fader, or on the one that the other scenes have.</summary>
    public static void FadeBetweenShots(bool inPlayScene)
    {
        if (inPlayScene)
        {
            Flow.Fade_Screen.Active = true;
            FadeInFadeOut.Instance.MMFadeIn(1f);
        }
        else
        {
            FadeInFadeOut1.Instance.MMFadeIn(1f);
        }
    }

    /// <summary>Types a subtitle, in place of one that is still being typed.</summary>
    public static void Say(string line)
    {
        Flow.Stop(nameof(Flow.AnimateText));
        Flow.Run(Flow.AnimateText(line));
    }

    /// <summary>Writes a line into a label one character at a time.</summary>
    public static Routine Type(Label label, string line, float secondsPerCharacter)
    {
        for (var length = 1; length <= line.Length; length++)
        {
            label.Text = line[..length];
            yield return Wait.Seconds(secondsPerCharacter);
        }
    }

    public static void Swap(Entity from, Entity to)
    {
        from.Active = false;
        to.Active = true;
    }

    /// <summary>Pops up the reward text of the robot's pickups.</summary>
    public static void ShowGain(string? text)
    {
        var pickups = EffectScript.Instance;
        pickups.CoinGetText.Active = true;
        pickups.txt = pickups.CoinGetText.Get<Label>();
        pickups.txt.Text = text ?? pickups.txt.Text;
    }
}
