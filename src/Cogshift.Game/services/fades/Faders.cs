namespace Cogshift.Game.Services;

/// <summary>Flashes a white screen in and out to hide a change of view. The fades run in real time, the holds in game time.</summary>
public abstract class Fader : Component
{
    /// <summary>Aiming far past opaque gets there in a fifth of the fade's time.</summary>
    protected const float Overshoot = 5f;

    public required Picture whiteScreen;

    public void MMFadeIn(float time)
    {
        whiteScreen.CrossFade(Overshoot, 3f);
        After(time, MMFadeOut);
    }

    public void FadeIn(float time)
    {
        whiteScreen.CrossFade(Overshoot, 2f);
        After(time, FadeOut);
    }

    public void FadeIn2(float time)
    {
        whiteScreen.CrossFade(Overshoot, 2f);
        After(time, FadeOut2);
    }

    public void MMFadeOut() => Clear(2f, nameof(MMFadeOut));

    public void FadeOut() => Clear(0.5f, nameof(FadeOut));

    public void FadeOut2() => Clear(0.5f, nameof(FadeOut2));

    protected override void OnEnable() => whiteScreen.CrossFade(0f, 0f);

    private void Clear(float seconds, string pendingCall)
    {
        whiteScreen.CrossFade(0f, seconds);
        Cancel(pendingCall);
    }
}

/// <summary>The scene's fader. Its timed fade also hides it afterwards.</summary>
public sealed class FadeInFadeOut : Fader
{
    public static FadeInFadeOut Instance = null!;

    /// <summary>The timed fade's target while the training is about to start.</summary>
    public float alpha = 1f;

    public float duration = 1f;

    /// <summary>How long the timed fade takes to clear.</summary>
    public float clearing = 2f;

    public void FadeInForTime(float time)
    {
        // The last fade's end must not take the screen away in the middle of this one.
        Cancel(nameof(HideItSelf));
        var training = Store.GetInt("TotorialMode") == 1;
        whiteScreen.CrossFade(training ? alpha : Overshoot, training ? duration : 3f);
        After(time, FadeOutForTime);
    }

    /// <summary>Waits for that time, then fades in and holds for as long again.</summary>
    public void WaitFadeIn(float time) => After(time, () => FadeInForTime(time), nameof(FadeInForTime));

    public void FadeOutForTime()
    {
        whiteScreen.CrossFade(0f, clearing);
        After(2.3f, HideItSelf);
    }

    public void HideItSelf() => Entity.Active = false;

    protected override void OnEnable()
    {
        Instance = this;
        base.OnEnable();
    }
}

/// <summary>A second fader, so that another white screen can be driven on its own.</summary>
public sealed class FadeInFadeOut1 : Fader
{
    public static FadeInFadeOut1 Instance = null!;

    protected override void OnEnable()
    {
        Instance = this;
        base.OnEnable();
    }
}
