namespace Cogshift.Playtest;

/// <summary>What the scene check should let pass within one topic, each with its reason.</summary>
public abstract class CheckList
{
    /// <summary>Components of the rules that no scene places, because another does their job. A unit test covers each.</summary>
    public virtual (Type Component, string Reason)[] Alternatives => [];

    /// <summary>References that scenes may leave unset, because nothing reads them where they are left so.</summary>
    public virtual (Type Component, string Field, string Reason)[] Unset => [];
}
