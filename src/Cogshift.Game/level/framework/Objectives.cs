namespace Cogshift.Game.Level;

/// <summary>What an objective asks for.</summary>
public enum ObjectiveTypes
{
    Secure,
    Kill,
    Rescue,
}

/// <summary>The objectives of one level, in order.</summary>
public sealed record Level(params Objective[] All);

/// <summary>One objective. For a kill objective, each of its entities is an enemy.</summary>
public sealed record Objective(ObjectiveTypes type, params AssociatedObject[] AsociatedObjects);

/// <summary>An entity that is switched on when its objective starts, and perhaps off when the next does.</summary>
public sealed record AssociatedObject(Entity AObject, bool DisableOnNext = true);

/// <summary>Marks the root of a level's content.</summary>
public sealed class LevelData : Component;

/// <summary>Marks the props of a level.</summary>
public sealed class LevelItems : Component;

/// <summary>Marks a group of which a level uses some.</summary>
public sealed class Multipleselection : Component;
