namespace Cogshift.Game.Services;

/// <summary>Fills the picture of its first child while a count runs, at sixty a second, up to an end point.</summary>
public abstract class RisingBar(float fillPerSecond) : Component
{
    private const float PointsPerSecond = 60f;

    public float stratpoint;
    public float endpoint = 50f;

    private Picture image => Entity.Children[0].Get<Picture>();

    protected override void OnDisable() => Empty();

    protected override void OnFrame()
    {
        if (stratpoint < endpoint)
        {
            stratpoint += Clock.Delta * PointsPerSecond;
            image.Fill += Clock.Delta * fillPerSecond;
        }
    }

    protected void Empty() => (image.Fill, stratpoint) = (0f, 0f);
}

/// <summary>A stat bar that rises to its end point, out of 100.</summary>
public sealed class filled() : RisingBar(fillPerSecond: 0.6f)
{
    public void SetEndpoint(int e)
    {
        endpoint = e;
        Empty();
    }
}

/// <summary>Gives a picture one jump of fill when it starts.</summary>
public sealed class Pulse : Component
{
    private const float FillPerSecond = 100f;

    public required Picture pulse;

    protected override void OnStart() => pulse.Fill = Clock.Delta * FillPerSecond;
}

/// <summary>A stopwatch.</summary>
public sealed class CounterUp : Component
{
    public float MiliSecondCount;
    public float secondsCount;
    public int minuteCount;
    public int hourCount;
    public bool stopTimer;

    public string timer => $"{minuteCount:00}:{(int)secondsCount:00}";

    protected override void OnFrame()
    {
        if (stopTimer)
        {
            return;
        }

        MiliSecondCount += Clock.Delta * 100f;
        secondsCount += Clock.Delta;
        if (MiliSecondCount > 100f)
        {
            MiliSecondCount = 0f;
        }

        if (secondsCount >= 60f)
        {
            (secondsCount, minuteCount) = (0f, minuteCount + 1);
        }
        else if (minuteCount >= 60)
        {
            (minuteCount, hourCount) = (0, hourCount + 1);
        }
    }
}
