namespace Cogshift.Content.Scenes;

/// <summary>What every body but the robot's has in common.</summary>
public static class FormBody
{
    /// <summary>The layers of those who are run over and do not stop a form.</summary>
    public const int Walkers = 1 << Layers.People | 1 << Layers.Enemies | 1 << Layers.Limbs;

    private const int FullHealth = 1000;

    private static readonly Dictionary<Mesh, Mesh> Repaintable = [];

    /// <summary>A body of the player's, switched off, with its health.</summary>
    public static Entity Create(Scene scene, string name, Body? body)
    {
        var entity = scene.Add(name);
        (entity.Active, entity.Tag, entity.Layer) = (false, Tags.Player, Layers.Player);
        if (body is not null)
        {
            entity.Add(body);
        }

        return entity.With(new HealthController { maxHealth = FullHealth }, new TargetInitiLizer(), new Animal());
    }

    /// <summary>Has the parts of a model that are in the hero's colour take their colour from a skin.</summary>
    public static void Wear(Entity model, Material skin)
    {
        var renderer = model.Get<ModelRenderer>();
        if (!Repaintable.TryGetValue(renderer.Mesh, out var mesh))
        {
            Repaintable[renderer.Mesh] = mesh = new Mesh([.. renderer.Mesh.Vertices.Select(Prime)], renderer.Mesh.Indices);
        }

        (renderer.Mesh, renderer.FarMesh, renderer.Material) = (mesh, null, skin);
    }

    private static Vertex Prime(Vertex vertex)
    {
        var shade = vertex.Color.R / Palette.Hero.R;
        var isPaint = Vector4.Distance((Palette.Hero * shade).ToVector(), vertex.Color.ToVector()) < 0.02f && shade > 0.3f;
        return isPaint ? vertex with { Color = Color.White * shade, Uv = new(0.75f, 0.5f) } : vertex with { Uv = new(0.25f, 0.5f) };
    }
}
