namespace Cogshift.Game.Services;

/// <summary>Marks the menu's live backdrop, and lists its cut scenes.</summary>
public sealed class LiveMenuHandler : Component
{
    public Entity[] CutScenes = [];
}

/// <summary>Marks a place that a camera is set up for.</summary>
public sealed class CameraSet : Component
{
    public Transform? position;
    public Entity? _Camera;
}

/// <summary>Marks a stretch of road with a speed limit.</summary>
public sealed class ChangeSpeedLimit : Component
{
    public int limit;

    public int GetSpeedLimit() => limit;
}

/// <summary>Marks something that can be sent towards the player.</summary>
public sealed class ObjectMoveToPlayer : Component
{
    public static ObjectMoveToPlayer Instance = null!;

    public Transform? target;
    public bool move;

    protected override void OnEnable() => move = false;

    protected override void OnStart() => Instance = this;
}

/// <summary>Marks the scenery, so that the character screen can find it.</summary>
public sealed class EnvironmentObj : Component;

/// <summary>Marks the root of a scene's screens.</summary>
public sealed class UiTools : Component;

/// <summary>Marks the dino's body.</summary>
public sealed class DinoPlayer : Component;

/// <summary>Marks a dino that is one of several.</summary>
public sealed class DinoNumber : Component;

/// <summary>Marks a highlight.</summary>
public sealed class HighlighterActive : Component;

/// <summary>Marks something that pulses.</summary>
public sealed class ScaleAnim : Component;

/// <summary>Marks a pointing hand that pulses.</summary>
public sealed class ScaleAnimHand : Component;

/// <summary>Marks particles that are switched on later.</summary>
public sealed class Particlestoenable : Component;

/// <summary>Marks an effect that wanders.</summary>
public sealed class FX_MoveAround : Component;

/// <summary>Marks a place where things appear.</summary>
public sealed class ObjectSpawner : Component;
