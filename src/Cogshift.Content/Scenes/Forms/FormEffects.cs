/*
 * Holds the particle styles that vehicles, attacks and transformations share, and AddPoof, which
 * puts three of them under one parent. Callers often copy a style with a few values changed, so an
 * edit here also reaches those copies wherever they don't override the value. Styles with a Rate
 * stream, and those with a Burst throw out their particles at once. Sparks and TyreSmoke set
 * neither, which leaves the amount to whoever uses them.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The particles of driving, flying and transforming.</summary>
public static class FormEffects
{
    /// <summary>
    /// Static initializers run from top to bottom, so this colour and the two curves must stay
    /// above the styles that read them, or those would pick up default values.
    /// </summary>
    private static readonly Color Dust = Palette.Pavement.Lighter(0.4f);
    /// <summary>
    /// TyreSmoke's largest puff, 0.8, begins at 0.32 and ends at 1.2.
    /// </summary>
    private static readonly Curve Swell = new((0f, 0.4f), (1f, 1.5f));
    private static readonly Curve Dwindle = new((0f, 1f), (1f, 0f));

    /// <summary>
    /// The flame is short: from 7 × 0.12 = 0.84 to 10 × 0.2 = 2 units behind the exhaust.
    /// </summary>
    public static ParticleStyle NitroFlame { get; } = new()
    {
        Shape = ParticleShape.Ball,
        Additive = true,
        Rate = 90f,
        Life = (0.12f, 0.2f),
        Speed = (7f, 10f),
        Size = 0.34f,
        SizeOverLife = Dwindle,
        Colors = [Color.White, Palette.HeroGlow, Palette.Blue],
        Direction = Vector3.Back,
        Spread = 5f,
        Follows = true,
    };

    /// <summary>For an emitter just ahead of a camera.</summary>
    public static ParticleStyle SpeedLines { get; } = new()
    {
        Shape = ParticleShape.Streak,
        Rate = 70f,
        Life = 0.25f,
        Speed = 38f,
        Size = 0.04f,
        Stretch = 0.07f,
        Area = new(9f, 5f, 1f),
        Colors = [Color.White.WithAlpha(0f), Color.White.WithAlpha(0.7f)],
        Direction = Vector3.Back,
        Spread = 8f,
        Follows = true,
    };

    public static ParticleStyle TyreSmoke { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Life = (0.4f, 0.7f),
        Speed = (0.6f, 1.6f),
        Size = (0.5f, 0.8f),
        SizeOverLife = Swell,
        Spread = 50f,
        Colors = [Dust.WithAlpha(0.5f), Dust.WithAlpha(0f)],
    };

    public static ParticleStyle Sparks { get; } = new()
    {
        Shape = ParticleShape.Streak,
        Life = (0.25f, 0.55f),
        Speed = (4f, 10f),
        Size = 0.07f,
        Spread = 180f,
        Gravity = 12f,
        Colors = [Color.White, Palette.Yellow, Palette.Orange.WithAlpha(0f)],
    };

    /// <summary>
    /// The drag brakes the fast start, so the dust shoots outwards and then hangs while it shrinks
    /// from its peak at 35% of its life.
    /// </summary>
    public static ParticleStyle DustRing { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Burst = 26,
        Life = (0.5f, 0.8f),
        Speed = (8f, 10f),
        Drag = 3.5f,
        Size = (0.7f, 1.2f),
        SizeOverLife = new((0f, 0.4f), (0.35f, 1f), (1f, 0f)),
        Spread = 86f,
        Hollow = true,
        Colors = [Color.White, Dust, Dust.WithAlpha(0.7f)],
    };

    /// <summary>
    /// A single particle that stays put: the ring spreads only through its size curve. At size 10
    /// it starts at 1, reaches 7.5 after 0.2 seconds and 10 at the end, when it has faded out.
    /// </summary>
    public static ParticleStyle EnergyRing { get; } = new()
    {
        Shape = ParticleShape.GroundRing,
        Burst = 1,
        Life = 0.5f,
        Speed = 0f,
        Size = 10f,
        SizeOverLife = new((0f, 0.1f), (0.4f, 0.75f), (1f, 1f)),
        Colors = [Color.White, Palette.HeroGlow, Palette.HeroGlow.WithAlpha(0f)],
    };

    /// <summary>
    /// The water carries from 24 × 0.75 = 18 to 26 × 0.9 ≈ 23 units forward.
    /// FormArms.MountWaterCannon gives its trigger box a reach of 22 to match, so a change of speed
    /// or life here needs one there.
    /// </summary>
    public static ParticleStyle WaterArc { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 80f,
        Life = (0.75f, 0.9f),
        Speed = (24f, 26f),
        Size = (0.6f, 0.9f),
        SizeOverLife = Swell,
        Gravity = 13f,
        Colors = [Palette.Sky, Palette.Water.Lighter(0.25f), Color.White.WithAlpha(0.4f)],
        Direction = new(0f, 0.06f, 1f),
        Spread = 2f,
    };

    /// <summary>
    /// At 9 a second and about 1.2 seconds of life, some 11 stars show at a time. The size curve
    /// starts and ends at 0, so they don't pop in or out.
    /// </summary>
    public static ParticleStyle Twinkle { get; } = new()
    {
        Shape = ParticleShape.Star,
        Rate = 9f,
        Life = (0.9f, 1.5f),
        Speed = (0.6f, 1.4f),
        Size = (0.3f, 0.55f),
        Area = new(1.6f, 0.4f, 2.4f),
        SizeOverLife = new((0f, 0f), (0.25f, 1f), (1f, 0f)),
        Colors = [Color.White, Palette.Yellow],
    };

    /// <summary>Sparks and a ring of dust, which play each time the entity that they are put under goes on.</summary>
    public static void AddPoof(Entity parent)
    {
        // Sparks has no burst of its own, so the poof sets one. The other two styles bring theirs.
        parent.Child("Sparks", Vector3.Up).Add(new ParticleEmitter(Sparks with { Burst = 40, Area = Vector3.One * 0.7f }));
        parent.Child("Dust", Vector3.Up * 0.2f).Add(new ParticleEmitter(DustRing));
        parent.Child("Ring", Vector3.Up * 0.1f).Add(new ParticleEmitter(EnergyRing));
    }
}
