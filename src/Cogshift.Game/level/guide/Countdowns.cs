namespace Cogshift.Game.Level;

/// <summary>What the HUD's three countdowns share.</summary>
public abstract class HudCountdown : Component
{
    public required Label timeText;

    /// <summary>Seconds left.</summary>
    public float timeVal;

    public bool stop = true;
    public bool once;

    private int shownSeconds = -1;

    /// <summary>Minutes and seconds, two digits each. A half second rounds to the even neighbour.</summary>
    public static string Format(float seconds) => $"{Whole(seconds) / 60:00}:{Whole(seconds) % 60:00}";

    public virtual void StartTimer() => stop = once = false;

    protected override void OnFrame()
    {
        if (!stop)
        {
            timeVal -= Clock.Delta;
            ShowTime();
        }

        if (timeVal <= 0f && !once)
        {
            Expire();
            once = true;
        }
    }

    protected virtual void ShowTime()
    {
        if (shownSeconds != Whole(timeVal))
        {
            shownSeconds = Whole(timeVal);
            timeText.Text = Format(timeVal);
        }
    }

    protected abstract void Expire();

    protected void Halt() => (stop, once) = (true, false);

    private static int Whole(float seconds) => (int)MathF.Round(MathF.Max(seconds, 0f));
}

/// <summary>A countdown that hides its box when the time is up.</summary>
public abstract class VanishingCountdown : HudCountdown
{
    public void StartTimerr(float time)
    {
        timeVal = time;
        StartTimer();
    }

    public void StopTimer(bool showTimer)
    {
        Halt();
        if (!showTimer)
        {
            timeText.Entity.Parent?.Active = false;
        }
    }

    protected override void Expire() => StopTimer(showTimer: false);
}

/// <summary>Shows a box with a fixed text for a while, once it is started.</summary>
public sealed class TimerScript : VanishingCountdown
{
    public static TimerScript Instance = null!;

    public TimerScript() => timeVal = 15f;

    public override void StartTimer()
    {
        base.StartTimer();
        timeText.Entity.Parent?.Active = true;
    }

    protected override void OnStart() => Instance = this;

    protected override void ShowTime()
    {
        // Its text is a message, not a clock.
    }
}

/// <summary>A short clock that runs from the start and then vanishes.</summary>
public sealed class TimerScript1 : VanishingCountdown
{
    public static TimerScript1 Instance = null!;

    public TimerScript1() => timeVal = 20f;

    protected override void OnStart()
    {
        Instance = this;
        StartTimer();
    }
}

/// <summary>A long clock that runs from the start and stays at zero.</summary>
public sealed class Timer : HudCountdown
{
    public static Timer Instance = null!;

    public Timer() => timeVal = 1500f;

    public void StopTimer() => Halt();

    protected override void OnStart()
    {
        Instance = this;
        StartTimer();
    }

    protected override void Expire() => stop = true;
}
