namespace Cogshift.Content.Scenes;

/// <summary>The podium behind the menu, with the chosen hero on it.</summary>
/// <param name="Chosen">The hero and the camera of the main menu.</param>
internal sealed record MenuStage(Entity Root, Entity Chosen)
{
    private const float PodiumHeight = 0.42f;

    /// <summary>Puts the fountain and the tower beside the hero, and open sky behind its head.</summary>
    private const float Facing = 198f;

    private static readonly Clip Sway = new Clip("Sway", length: 22f, loop: true) { Smooth = true }
        .Rotate("", (0f, new Vector3(0, -7, 0)), (11f, new Vector3(0, 7, 0)));

    public static MenuStage Build(Scene scene)
    {
        var root = scene.Add("Stage", new Placement(Places.CitySpawn.Position, Facing)).With(new EnvironmentObj());
        Model.Of(DrawPodium).AddTo(root, Vector3.Zero);
        var chosen = root.Child("Chosen hero");
        var hero = AddHero(chosen);
        chosen.Add(new WhenSwitched { On = () => Wardrobe.Dress(hero, Wardrobe.Chosen) });
        AddCamera(chosen.Child("Boom").With(new Animator(Sway)));
        return new MenuStage(root, chosen);
    }

    public static Entity AddHero(Entity parent) =>
        parent.Adopt(Hero.Create(), Vector3.Up * PodiumHeight).With(new Animator(HeroAnimation.Clip(HeroMoves.Showcase)));

    /// <summary>
    /// A camera in front of the podium, which looks a little up at the hero. On a display narrower than the screens' own, the
    /// hero shrinks with the panels beside it.
    /// </summary>
    public static Camera AddCamera(Entity parent, float distance = 6.4f, float aimHeight = 1.5f)
    {
        var camera = parent.Child("Camera", new Vector3(-1.2f, 1.35f, distance));
        camera.Transform.Face(parent.Transform.Position + Vector3.Up * aimHeight);
        return camera.Add(new Camera { FieldOfView = 38f, NarrowestAspect = Ui.DesignSize.X / Ui.DesignSize.Y });
    }

    private static void DrawPodium(MeshBuilder m)
    {
        const int teeth = 14;
        m.Metal(Palette.HeroDark.Lighter(0.1f)).Cylinder(Vector3.Zero, Vector3.Up * 0.2f, 1.85f, sides: 42);
        m.Around(teeth, _ => m.Box(new(0f, 0.1f, 1.95f), new(0.46f, 0.2f, 0.42f), bevel: 0.04f));
        m.Glow(Palette.HeroGlow).Cylinder(Vector3.Up * 0.2f, Vector3.Up * 0.28f, 1.45f, sides: 42);
        m.Metal(Palette.Hero).Cylinder(Vector3.Up * 0.28f, Vector3.Up * (PodiumHeight - 0.02f), 1.55f, sides: 42, bevel: 0.04f);
        m.Paint(Palette.Navy).Cylinder(Vector3.Up * 0.3f, Vector3.Up * PodiumHeight, 1.35f, sides: 42);
    }
}
