namespace Cogshift.Engine.Scenes;

/// <summary>The run's time, in seconds.</summary>
public static class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => State.InStep ? Step : State.Delta;

    /// <summary>The length of this frame, whatever the time scale.</summary>
    public static float RealDelta => State.RealDelta;

    /// <summary>Scaled time since launch.</summary>
    public static float Time => (float)State.Time;

    public static float RealTime => (float)State.RealTime;

    public static int Frame => State.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(State.Unstepped / Step));

    /// <summary>The pace of game time: 1 is normal, 0 stops it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0f);
    }

    /// <summary>The frames a second that the game asks of its host.</summary>
    public static int FrameRate
    {
        get => State.FrameRate;
        set => State.FrameRate = value;
    }

    /// <summary>The local date and time of day.</summary>
    public static DateTimeOffset Calendar => Runtime.Current.Calendar.GetLocalNow();

    private static ClockState State => Runtime.Current.ClockState;
}

/// <summary>What <see cref="Clock"/> reads, and the frame loop advances.</summary>
internal sealed class ClockState
{
    public double Time;
    public double RealTime;
    public double Unstepped;
    public float Delta;
    public float RealDelta;
    public float Scale = 1f;
    public int Frame;
    public int FrameRate = 60;
    public bool InStep;

    public void Advance(float seconds, bool paused)
    {
        Frame++;
        RealDelta = seconds;
        Delta = paused ? 0f : seconds * Scale;
        RealTime += seconds;
        Time += Delta;
        Unstepped += Delta;
    }
}
