namespace Cogshift.Game.Level;

/// <summary>The open world's objectives, in the order of the chain.</summary>
public enum OpenWorldObjective
{
    RollerCoaster,
    Punch,
    DestroyCars,
    Aura,
    Health,
    JetPack,
    Plane,
    EnjoyCars,
}

/// <summary>One open-world objective: its task, its target, and where on screen they show.</summary>
public sealed class ObjectivesData
{
    public required string Task;
    public required int TotalTask;
    public required Label TaskDiscription;
    public required Label completedtask;
    public required Label Totaltasktext;
    public required Picture ObjectiveCompletedTick;
    public required Entity FadedScreen;
}
