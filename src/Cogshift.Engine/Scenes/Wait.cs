namespace Cogshift.Engine.Scenes;

/// <summary>What a routine yields to say when it wants to go on. No wait ends in the frame that began it.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isReal = false, object? subject = null) =>
        (Duration, IsReal, Subject) = (duration, isReal, subject);

    /// <summary>Until the next frame, even while the time scale is 0.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsReal { get; }
    internal object? Subject { get; }

    /// <summary>For a span of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>For a span of time that ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isReal: true);

    public static Wait Until(Func<bool> condition) => new(0f, subject: condition);

    /// <summary>Runs another routine as part of this one, at once.</summary>
    public static Wait For(Routine routine) => new(0f, subject: routine);
}
