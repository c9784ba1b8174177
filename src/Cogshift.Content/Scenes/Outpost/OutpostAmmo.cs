/*
 * Holds the recipes for tracers, arrows, spent shells, grenades and fallen guns. Loose turns an
 * entity into a solid thing that bounces, and returns its body for further settings, while Tracer
 * makes a glowing line that removes itself. Arrows and loose things lie on the HeroLimbs layer,
 * which Garrison keeps from touching the soldiers' hit zones.
 */
namespace Cogshift.Content.Scenes;

/// <summary>What is fired, thrown and dropped in the outpost.</summary>
internal static class OutpostAmmo
{
    public static Template HeroTracer { get; } = Tracer(Palette.HeroGlow, flashes: true);

    public static Template SoldierTracer { get; } = Tracer(Palette.EnemyGlow, flashes: true);

    public static Template ArrowTrail { get; } = Tracer(Palette.White, flashes: false);

    public static Template Arrow { get; } = new("Arrow", arrow =>
    {
        // The box reaches from 0.8 behind the arrow's origin to 0.1 ahead of it, so the origin is
        // near the tip. Shape and body start switched off, so the arrow neither falls nor collides
        // until something enables them.
        var shaft = Collider.Box(new(0.06f, 0.06f, 0.9f), Vector3.Back * 0.35f);
        (arrow.Layer, shaft.Enabled) = (Layers.HeroLimbs, false);
        arrow.With(new MeshRenderer(HandWeapons.Arrow.Mesh), shaft, new Body { Enabled = false }, new StuckArrow());
        arrow.Add(new WhenStarted(() => arrow.Destroy(20f)));
    });

    public static Template Shell { get; } = new("Shell", shell => shell.Add(new ShellEjection
    {
        RigidbodyComponent = Loose(shell, HandWeapons.Shell, Collider.Sphere(0.04f)),
        kick = new(2.5f, 2.5f, -0.5f),
        shellRotateUp = 0.3f,
        shellRotateSide = 1f,
        shellDuration = 2,
    }));

    public static Template Grenade { get; } = new("Grenade", grenade =>
    {
        Loose(grenade, HandWeapons.Grenade, Collider.Sphere(0.16f)).AngularDrag = 12f;
        grenade.Add(new TrailRenderer { Seconds = 0.3f, Width = 0.12f, EndWidth = 0f });
        grenade.Add(new Grenade { blast = Explosions.Harmless });
    });

    public static Template DroppedGun { get; } =
        new("Gun", gun => Loose(gun, HandWeapons.Rifle, Collider.Box(new(0.14f, 1.3f, 0.3f), new(0f, -0.25f, 0.12f))));

    private static Body Loose(Entity entity, Model model, Collider shape)
    {
        (entity.Layer, shape.Bounce) = (Layers.HeroLimbs, 0.3f);
        return entity.With(new MeshRenderer(model.Mesh), shape).Add(new Body { IsFast = true });
    }

    private static Template Tracer(Color color, bool flashes) => new("Tracer", tracer =>
    {
        tracer.Add(new LineRenderer { Width = 0.07f, EndWidth = 0.05f, Color = color.Lighter(0.5f), EndColor = color });
        // The short life is counted from when the tracer is switched on, not from when it is
        // built.
        tracer.Add(new WhenSwitched { On = () => tracer.Destroy(0.07f) });
        if (flashes)
        {
            tracer.Add(new ParticleEmitter(BattleEffects.MuzzleFlash));
        }
    });
}
