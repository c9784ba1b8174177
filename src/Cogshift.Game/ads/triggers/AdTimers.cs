namespace Cogshift.Game.Ads;

/// <summary>Counts game time down from the moment it is enabled, and acts once when it runs out.</summary>
public abstract class AdCountdown(float seconds) : Component
{
    public float timeVal;
    public bool stop = true;

    public void StopTimer() => stop = true;

    protected override void OnEnable() => (timeVal, stop) = (seconds, false);

    protected override void OnFrame()
    {
        if (stop)
        {
            return;
        }

        timeVal -= Clock.Delta;
        Ticked();
        if (timeVal <= 0f)
        {
            stop = true;
            RanOut();
        }
    }

    protected virtual void Ticked() { }

    protected abstract void RanOut();
}

/// <summary>Opens the quests' ad-loading panel when its time is up.</summary>
public sealed class DelayAdTimer() : AdCountdown(seconds: 90f)
{
    public static DelayAdTimer Instance = null!;

    public required Entity AdloadingP;

    public void StartTimer(float time) => (timeVal, stop) = (time, false);

    protected override void OnCreate() => Instance = this;

    protected override void RanOut() => AdloadingP.Active = true;
}

/// <summary>Counts three seconds down to a rewarded ad. The reward is whichever was set by whoever opened its panel.</summary>
public sealed class Timer1() : AdCountdown(seconds: 3f)
{
    public static Timer1 Instance = null!;

    public required Label timeText;

    private int shown = -1;

    public void StartTimer() => stop = false;

    protected override void OnEnable()
    {
        Instance = this;
        base.OnEnable();
    }

    protected override void Ticked()
    {
        var seconds = (int)MathF.Round(MathF.Max(timeVal, 0f) % 60f);
        if (seconds != shown)
        {
            shown = seconds;
            timeText.Text = seconds.ToString("00");
        }
    }

    protected override void RanOut() => RewardedAdsController.Instance.ShowRewardedAd("Timer_ad");
}

/// <summary>Drains its picture in ten seconds, and reveals the other buttons when the offer is over or cannot be served.</summary>
public sealed class TimerForAd : Component
{
    private const float OfferSeconds = 10f;

    public required Entity otherbuttons;

    protected override void OnFrame()
    {
        var bar = Get<Picture>();
        if (Device.IsOnline && bar.Fill > 0f)
        {
            bar.Fill -= Clock.Delta / OfferSeconds;
        }
        else
        {
            otherbuttons.Active = true;
        }
    }

    protected override void OnDisable() => otherbuttons.Active = true;
}
