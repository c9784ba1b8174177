namespace Cogshift.Playtest;

/// <summary>What the forms can be built with, but are not.</summary>
internal sealed class FormsList : CheckList
{
    public override (Type, string)[] Alternatives =>
    [
        (typeof(SnakeController), "the snake has the other of its two movers"),
        (typeof(Parrot_AnimationController1), "for a flier whose model has an animator of its own"),
        (typeof(WheelSkidmarks), "skid marks are set for the whole vehicle"),
    ];
}
