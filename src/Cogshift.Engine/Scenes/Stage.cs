using System.Runtime;

namespace Cogshift.Engine.Scenes;

/// <summary>Holds the current scene and carries out what waits for the end of a frame: destruction and scene changes.</summary>
internal sealed class Stage
{
    private readonly PriorityQueue<Entity, double> doomedEntities = new();
    private readonly Queue<Component> doomedComponents = [];

    public Stage(IReadOnlyList<SceneRecipe> recipes)
    {
        Recipes = recipes;
        Scene.Root.Active = true;
        Lasting.Active = true;
    }

    public IReadOnlyList<SceneRecipe> Recipes { get; }

    /// <summary>Empty but running until the first load.</summary>
    public Scene Scene { get; private set; } = new("", -1);

    public Entity Lasting { get; } = new("Lasting") { Active = false, IsStageRoot = true };

    /// <summary>The newest request; it replaces any earlier one.</summary>
    public SceneLoad? Pending { get; set; }

    public void Doom(Entity entity, float delay) => doomedEntities.Enqueue(entity, Runtime.Current.ClockState.Time + delay);

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    /// <param name="paused">A scene asked for beneath a full-screen ad waits until the ad is closed.</param>
    public void EndFrame(bool paused)
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.Entity.Detach(component);
        }

        while (doomedEntities.TryPeek(out _, out var due) && due <= Runtime.Current.ClockState.Time)
        {
            doomedEntities.Dequeue().Dismantle();
        }

        if (!paused && Pending is { } load && load.Advance())
        {
            Pending = null;
            Replace(load.Recipe);
            load.Progress = 1f;
        }
    }

    public void Close()
    {
        Scene.Root.Dismantle();
        Lasting.Dismantle();
    }

    private void Replace(SceneRecipe recipe)
    {
        Scene.Root.Dismantle();
        ForgetTheDead();
        Runtime.Current.EachSystem(static system => system.OnSceneChange());
        Scene = new Scene(recipe.Name, Recipes.ToList().IndexOf(recipe));
        Guard.Call(Scene, recipe.Build);
        Scene.Root.Active = true;
        Runtime.Current.Dispatcher.RunStarts();
        GiveBackTheOldScene();
    }

    /// <summary>
    /// The old scene and the leftovers of building the new one are garbage now, much of it in large arrays that the collector
    /// would otherwise keep until it runs out of room. This frame is a long one anyway, so they are given back before the new
    /// scene's first picture makes the renderer take its own copies.
    /// </summary>
    private static void GiveBackTheOldScene()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void ForgetTheDead()
    {
        var survivors = doomedEntities.UnorderedItems.Where(item => item.Element.IsAlive).ToList();
        doomedEntities.Clear();
        doomedEntities.EnqueueRange(survivors);
    }
}
