/*
 * Describes one test of an animator parameter against a threshold, built through the named factory
 * methods. Parameters arrive as floats, so flags and triggers count as set when they are not 0.
 */
namespace Cogshift.Engine.Animation;

/// <summary>A condition of a transition, on one parameter.</summary>
public readonly struct When
{
    private readonly Test test;
    private readonly float threshold;

    private When(string parameter, Test test, float threshold = 0f)
    {
        Parameter = parameter;
        this.test = test;
        this.threshold = threshold;
    }

    private enum Test
    {
        Equal,
        NotEqual,
        Above,
        Below,
        Trigger,
    }

    internal string Parameter { get; }

    /// <summary>
    /// Lets a caller tell which parameter to use up, since HoldsFor only compares and changes
    /// nothing.
    /// </summary>
    internal bool IsTrigger => test == Test.Trigger;

    /// <summary>
    /// The threshold is left at 0, so any other value counts as on, negative ones too.
    /// </summary>
    public static When On(string parameter) => new(parameter, Test.NotEqual);

    public static When Off(string parameter) => new(parameter, Test.Equal);

    /// <summary>Holds once the trigger is set. Taking the transition uses the trigger up.</summary>
    public static When Trigger(string parameter) => new(parameter, Test.Trigger);

    public static When Above(string parameter, float value) => new(parameter, Test.Above, value);

    public static When Below(string parameter, float value) => new(parameter, Test.Below, value);

    public static When Equal(string parameter, int value) => new(parameter, Test.Equal, value);

    public static When NotEqual(string parameter, int value) => new(parameter, Test.NotEqual, value);

    /// <summary>
    /// Above and Below leave out the threshold itself: with 0.5, a value of 0.5 passes neither.
    /// Trigger shares the last arm with NotEqual, and its threshold of 0 makes it hold for any
    /// value but 0.
    /// </summary>
    internal bool HoldsFor(float value) => test switch
    {
        Test.Equal => value == threshold,
        Test.Above => value > threshold,
        Test.Below => value < threshold,
        _ => value != threshold,
    };
}
