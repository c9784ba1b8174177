namespace Cogshift.Engine.Scenes;

/// <summary>How a scene of that name is built. Nothing in it comes to life until the builder returns.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);

/// <summary>The entities that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index)
    {
        (Name, Index) = (name, index);
        Root = new Entity(name) { Active = false, IsStageRoot = true };
    }

    public string Name { get; }

    /// <summary>Its place in the run's list of scenes, or -1.</summary>
    public int Index { get; }

    /// <summary>The hidden holder of its topmost entities.</summary>
    public Entity Root { get; }

    /// <summary>Makes an empty entity at the top of the scene.</summary>
    public Entity Add(string name, Vector3 position = default, bool active = true) => Root.Child(name, position, active);

    public Entity Add(Entity entity) => Root.Adopt(entity);

    /// <summary>Makes an entity at a place, for others to point at or to build on.</summary>
    public Entity Add(string name, Placement placement, bool active = true)
    {
        var entity = new Entity(name) { Active = active };
        entity.Transform.Placement = placement;
        return Add(entity);
    }
}

/// <summary>A scene load that reports its progress and can be held just short of taking effect.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress waits while activation is held back.</summary>
    public const float Ready = 0.9f;

    private const float ProgressPerFrame = 0.15f;

    internal SceneLoad(SceneRecipe recipe, float progress) => (Recipe, Progress) = (recipe, progress);

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1f;

    internal SceneRecipe Recipe { get; }

    /// <summary>Moves one frame on, and says whether the scene is due.</summary>
    internal bool Advance()
    {
        var wasReady = Progress >= Ready;
        Progress = MathF.Min(Progress + ProgressPerFrame, Ready);
        return wasReady && AllowActivation;
    }
}
