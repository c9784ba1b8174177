namespace Cogshift.Engine.Scenes;

/// <summary>Loads scenes, and searches what is loaded.</summary>
public static class SceneDirector
{
    public static Scene Current => Stage.Scene;

    /// <summary>The hidden holder of the entities that outlive their scenes.</summary>
    public static Entity Lasting => Stage.Lasting;

    public static IReadOnlyList<SceneRecipe> Recipes => Stage.Recipes;

    private static Stage Stage => Runtime.Current.Stage;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => Load(Named(name));

    public static void Load(int index) => Load(Recipes[index]);

    public static void Load(SceneRecipe recipe) => Stage.Pending = new SceneLoad(recipe, SceneLoad.Ready);

    /// <summary>Replaces the scene some frames from now, and not before the load allows it.</summary>
    public static SceneLoad BeginLoad(string name) => Stage.Pending = new SceneLoad(Named(name), 0f);

    public static SceneLoad BeginLoad(int index) => BeginLoad(Recipes[index].Name);

    /// <summary>The first component of that type in the scene or among the lasting entities. Too slow for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Current.Root.FindBelow<T>(includeInactive) ?? Lasting.FindBelow<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Current.Root.FindAllBelow<T>(includeInactive), .. Lasting.FindAllBelow<T>(includeInactive)];

    /// <summary>The first active entity with that tag. Too slow for every frame.</summary>
    public static Entity? FindTagged(string tag) => FirstTagged(Current.Root, tag) ?? FirstTagged(Lasting, tag);

    public static List<Entity> FindAllTagged(string tag) =>
        [.. Current.Root.Subtree(false).Concat(Lasting.Subtree(false)).Where(entity => entity.Tag == tag)];

    private static Entity? FirstTagged(Entity entity, string tag)
    {
        var match = entity.Tag == tag ? entity : null;
        for (var i = 0; match is null && i < entity.Children.Count; i++)
        {
            match = entity.Children[i].Active ? FirstTagged(entity.Children[i], tag) : null;
        }

        return match;
    }

    private static SceneRecipe Named(string name) =>
        Recipes.FirstOrDefault(recipe => recipe.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
}
