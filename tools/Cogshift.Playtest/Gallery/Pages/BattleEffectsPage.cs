/*
 * Fills a six-column gallery sheet with combat visuals, three timed effects first and then the
 * meshes of six props. Each effect is handed over as a function that builds a new entity through
 * `Made`, along with the seconds and the radius to show it by, while the props are passed as
 * finished meshes.
 */
namespace Cogshift.Playtest;

/// <summary>Explosions, fires and shock waves as they unfold, and what is fired and blown up.</summary>
internal sealed class BattleEffectsPage : GalleryPage
{
    protected override int Columns => 6;

    protected override (int Width, int Height) Cell => (280, 280);

    protected override void Fill()
    {
        Effect("Explosion", () => Made(it => BattleEffects.AddExplosion(it, 1f)), seconds: 1.2f, radius: 4f);
        Effect("Fire", () => Made(it => BattleEffects.AddFire(it, Vector3.Zero, 1.3f)), seconds: 3f);
        Effect("Shock wave", () => Made(it => BattleEffects.AddShockWave(it, Palette.HeroGlow, 6f)), seconds: 0.6f, radius: 6f);
        Model("Tracer", BattleProps.Tracer.Mesh);
        Model("Missile", BattleProps.Missile(Palette.Hero).Mesh);
        Model("Bomb", BattleProps.Bomb.Mesh);
        Model("Drum", BattleProps.Drum.Mesh);
        Model("Crate", BattleProps.Crate.Mesh);
        Model("Gear", BattleProps.Gear.Mesh);
    }

    private static Entity Made(Action<Entity> build) => new Template("Effect", build).Build();
}
