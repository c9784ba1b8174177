/*
 * Defines the particle settings for hits, explosions, fires and gathered energy, and attaches
 * emitters for them to entities. Fixed looks are shared static styles; looks that depend on a
 * colour, size or time are built on each call, and variants are copies made with "with", which
 * leave the shared style as it was. Emitting puts a group of styles on a child entity of its own.
 * AddExplosion scales that child, AddShockWave works its radius into the styles instead, and
 * AddFire uses it for the smoke above a scaled child that carries the flames, core and glow.
 */
namespace Cogshift.Content.Models;

/// <summary>The particles of fighting and burning. The sizes suit a man-sized event; scale the entity for a bigger one.</summary>
public static class BattleEffects
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours and curves must stay above the
    /// styles that read them; a style moved above them would pick up unset values.
    /// </summary>
    private static readonly Color Hot = Color.Hex(0xFFF6C8);
    private static readonly Color Amber = Color.Hex(0xFFC845);
    private static readonly Color Soot = Color.Hex(0x3A3742);
    private static readonly Color Ash = Color.Hex(0x8D8C99);
    /// <summary>
    /// Curve keys are pairs of time and value. As a size over life, the time runs from 0 at birth
    /// to 1 at death and the value multiplies the particle's size.
    /// </summary>
    private static readonly Curve Dwindle = new((0f, 1f), (1f, 0f));
    /// <summary>
    /// Opens quickly from 0.3 to full size in the first fifth of the life, holds near it past the
    /// middle, then shrinks to nothing, so no fade in the colours is needed.
    /// </summary>
    private static readonly Curve Bloom = new((0f, 0.3f), (0.2f, 1f), (0.55f, 0.9f), (1f, 0f));
    /// <summary>
    /// Ends at one and a half times the size, so a style with this curve has to vanish by colour:
    /// Smoke and Exhaust both finish at alpha 0.
    /// </summary>
    private static readonly Curve Swell = new((0f, 0.4f), (1f, 1.5f));
    /// <summary>
    /// Covers 70% of the final size in the first 30% of the time and then slows down, like a wave
    /// losing force.
    /// </summary>
    private static readonly Curve Spreading = new((0f, 0.08f), (0.3f, 0.7f), (1f, 1f));

    /// <summary>
    /// A single star that stays put, since its speed is 0; the size curve alone makes it flare and
    /// collapse.
    /// </summary>
    public static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Star,
        Burst = 1,
        Life = 0.12f,
        Speed = 0f,
        Size = 1.5f,
        SizeOverLife = new((0f, 0.7f), (0.3f, 1f), (1f, 0.2f)),
        Colors = [Color.White, Palette.Yellow],
    };

    /// <summary>
    /// Copies Flash and so must stay below it. It follows its emitter, to remain at a muzzle that
    /// moves during the 0.08 s.
    /// </summary>
    public static readonly ParticleStyle MuzzleFlash = Flash with { Life = 0.08f, Size = (1f, 1.4f), Follows = true };

    public static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Streak,
        Burst = 8,
        Life = (0.15f, 0.4f),
        Speed = (5f, 11f),
        Size = 0.07f,
        Spread = 180f,
        Gravity = 12f,
        Colors = [Color.White, Palette.Yellow, Palette.Orange.WithAlpha(0.3f)],
    };

    /// <summary>What someone sees who has been knocked silly.</summary>
    public static readonly ParticleStyle Stars = new()
    {
        Shape = ParticleShape.Star,
        Burst = 7,
        Life = (0.4f, 0.7f),
        Speed = (3f, 5f),
        Size = (0.45f, 0.7f),
        Spread = 110f,
        Drag = 3f,
        Spin = 400f,
        SizeOverLife = Bloom,
        Colors = [Color.White, Palette.Yellow, Palette.Yellow],
    };

    /// <summary>
    /// Strong drag stops the quick outburst after a short way, and the negative gravity then lifts
    /// the balls.
    /// </summary>
    public static readonly ParticleStyle Fireball = new()
    {
        Shape = ParticleShape.Ball,
        Additive = true,
        Burst = 15,
        Life = (0.35f, 0.85f),
        Speed = (3f, 8f),
        Size = (1.2f, 2.1f),
        Spread = 110f,
        Drag = 4.5f,
        Gravity = -4f,
        Spin = 120f,
        SizeOverLife = Bloom,
        Colors = [Hot, Palette.Yellow, Amber, Palette.Orange, Palette.Red],
    };

    /// <summary>
    /// Waits 0.18 s, so that in an explosion the smoke starts after the 0.16 s flash has gone but
    /// while the fireball, which lives at least 0.35 s, still burns.
    /// </summary>
    public static readonly ParticleStyle Billow = new()
    {
        Shape = ParticleShape.Ball,
        Burst = 9,
        Delay = 0.18f,
        Life = (0.9f, 1.6f),
        Speed = (2f, 5f),
        Size = (1f, 1.8f),
        Spread = 70f,
        Area = new(0.8f),
        Drag = 2.2f,
        Gravity = -3.5f,
        Spin = 80f,
        SizeOverLife = Bloom,
        Colors = [Soot, Ash, Ash.Lighter(0.4f)],
    };

    /// <summary>
    /// PicksColor makes the list a choice for each cube. Without it the colours would be stages of
    /// a life, and each cube would pass from soot to orange.
    /// </summary>
    public static readonly ParticleStyle Debris = new()
    {
        Shape = ParticleShape.Cube,
        Burst = 10,
        Life = (0.8f, 1.4f),
        Speed = (6f, 13f),
        Size = (0.14f, 0.32f),
        Spread = 60f,
        Gravity = 18f,
        Spin = 600f,
        Colors = [Soot, Palette.Iron, Palette.Orange],
        PicksColor = true,
    };

    /// <summary>
    /// About 28 x 0.6 = 17 flames are alive at once. Raising the life or the rate raises that
    /// number, and with it the brightness, because additive particles add up where they overlap.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Flame,
        Additive = true,
        Rate = 28f,
        Life = (0.45f, 0.75f),
        Speed = (0.6f, 2f),
        Size = (0.45f, 0.85f),
        Spread = 14f,
        Area = new(0.6f, 0.1f, 0.6f),
        Gravity = -3f,
        Spin = 160f,
        SizeOverLife = new((0f, 0.5f), (0.2f, 1f), (1f, 0f)),
        Colors = [Palette.Yellow.Lighter(0.3f), Amber, Palette.Orange, Palette.Red],
    };

    /// <summary>Short, bright tongues low in the heart of a fire, where it burns hottest.</summary>
    public static readonly ParticleStyle FlameCore = Flames with
    {
        Rate = 22f,
        Life = (0.3f, 0.5f),
        Speed = (1.2f, 2.6f),
        Size = (0.3f, 0.5f),
        Area = new(0.3f, 0.05f, 0.3f),
        Spin = 260f,
        SizeOverLife = new((0f, 0.6f), (0.25f, 1f), (1f, 0.1f)),
        Colors = [Hot, Hot, Palette.Yellow, Amber],
    };

    /// <summary>The warm light that a fire throws on the air round it.</summary>
    public static readonly ParticleStyle FireGlow = new()
    {
        Shape = ParticleShape.Soft,
        Additive = true,
        Rate = 5f,
        Life = (0.6f, 0.9f),
        Speed = (0.2f, 0.6f),
        Size = (2f, 2.6f),
        Area = new(0.2f),
        SizeOverLife = new((0f, 0.7f), (0.4f, 1f), (1f, 0.8f)),
        Colors = [Palette.Orange.WithAlpha(0f), Palette.Orange.WithAlpha(0.3f), Palette.Red.WithAlpha(0f)],
    };

    /// <summary>
    /// Starts and ends at alpha 0, so that puffs neither pop up nor vanish suddenly; about 6 x 1.8
    /// = 11 are alive at once.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 6f,
        Life = (1.4f, 2.2f),
        Speed = (2f, 3f),
        Size = (0.9f, 1.4f),
        Spread = 12f,
        Area = new(0.4f),
        SizeOverLife = Swell,
        Colors = [Soot.WithAlpha(0f), Soot.WithAlpha(0.85f), Ash.WithAlpha(0.6f), Ash.WithAlpha(0f)],
    };

    /// <summary>
    /// A puff drifts half a metre at most, 1 m/s for 0.5 s, so the trail comes from moving the
    /// emitter and not from the puffs' own speed.
    /// </summary>
    public static readonly ParticleStyle Exhaust = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 70f,
        Life = (0.3f, 0.5f),
        Speed = (0.3f, 1f),
        Size = (0.35f, 0.55f),
        Spread = 180f,
        Area = new(0.05f, 0.05f, 0.4f),
        SizeOverLife = Swell,
        Colors = [Palette.Yellow, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0f)],
    };

    /// <summary>A ball of energy that is held or thrown.</summary>
    public static ParticleStyle Orb(Color color, float size) => new()
    {
        Shape = ParticleShape.Ball,
        Additive = true,
        Burst = 2,
        Rate = 70f,
        Life = (0.16f, 0.3f),
        Speed = (0.4f, 1.6f),
        Spread = 180f,
        Size = (size * 0.75f, size),
        Area = new(size * 0.15f),
        Spin = 300f,
        SizeOverLife = Dwindle,
        Colors = [color.Lighter(0.8f), color.Lighter(0.25f), color, color.Darker(0.2f)],
    };

    /// <summary>Motes that rise round someone who gathers power.</summary>
    public static ParticleStyle Charge(Color color, float seconds) => new()
    {
        Shape = ParticleShape.Streak,
        Rate = 70f,
        Duration = seconds,
        Life = (0.3f, 0.5f),
        Speed = (4f, 8f),
        Size = 0.08f,
        Spread = 4f,
        Area = new(1.5f, 0.2f, 1.5f),
        Stretch = 0.09f,
        Colors = [Color.White, color, color.WithAlpha(0f)],
    };

    /// <summary>
    /// Size is a diameter, hence twice the radius, and the curve ends at 1, so the ring reaches the
    /// radius as it fades out. For radius 4 it is 0.64 across at first, 5.6 after 0.15 s and 8 at
    /// the end.
    /// </summary>
    public static ParticleStyle Ring(Color color, float radius) => new()
    {
        Shape = ParticleShape.GroundRing,
        Burst = 1,
        Life = 0.5f,
        Speed = 0f,
        Size = radius * 2f,
        SizeOverLife = Spreading,
        Colors = [Color.White, color, color.WithAlpha(0f)],
    };

    /// <summary>Gives an entity emitters of these styles, at a height above it.</summary>
    public static Entity Emitting(this Entity entity, float height, params ParticleStyle[] styles)
    {
        // The separate child lets a caller scale or remove the particles without touching the
        // entity's own transform.
        var holder = entity.Child("Particles", Vector3.Up * height);
        Array.ForEach(styles, style => holder.Add(new ParticleEmitter(style)));
        // Returns the child and not the entity passed in; AddExplosion relies on this, as it sets
        // the scale of what it gets back.
        return holder;
    }

    /// <summary>The look of an explosion: flash, fireball, sparks, debris and smoke. At size 1 it is about 4 m across.</summary>
    public static void AddExplosion(Entity entity, float size) => entity
        .Emitting(0.5f, Flash with { Size = 7f, Life = 0.16f }, Fireball, Billow, Debris, Ring(Palette.Orange, 4f) with { Life = 0.3f },
            Sparks with { Burst = 22, Speed = (9f, 18f), Life = (0.3f, 0.7f), Size = 0.1f })
        .Transform.LocalScale = new Vector3(size);

    /// <summary>A fire with its glow and smoke. Returns the emitter of the flames; its entity holds all the rest.</summary>
    public static ParticleEmitter AddFire(Entity entity, Vector3 position, float size)
    {
        var fire = entity.Child("Fire", position);
        // Set on the child, so the smoke below it inherits the scale: its height of 1 becomes 2 m
        // above the fire at size 2.
        fire.Transform.LocalScale = new Vector3(size);
        fire.Emitting(1f, Smoke);
        fire.With(new ParticleEmitter(FireGlow), new ParticleEmitter(FlameCore));
        // Add returns the component, whereas With returns the entity, so the flames come last and
        // on their own to give the caller a handle.
        return fire.Add(new ParticleEmitter(Flames));
    }

    /// <summary>Rings of light, dust and sparks that race outward over the ground.</summary>
    public static void AddShockWave(Entity entity, Color color, float radius, float delay = 0f)
    {
        var dust = Palette.Chalk;
        // Speeds are multiples of the radius so that sparks and dust keep up with the rings.
        // Radius 5 gives rings out to 5.5 and 3.75, the second 0.1 s later, sparks at 5 to 11 m/s,
        // and dust at 15 to 18 m/s that drag soon brakes. The counts are fixed, so a wider wave is
        // a sparser one.
        entity.Emitting(
            0.25f,
            Ring(color, radius * 1.1f) with { Delay = delay },
            Ring(color, radius * 0.75f) with { Delay = delay + 0.1f },
            Sparks with
            {
                Burst = 40,
                Delay = delay,
                Spread = 80f,
                Speed = (radius, radius * 2.2f),
                Size = 0.1f,
                Colors = [Color.White, color],
            },
            new ParticleStyle
            {
                Shape = ParticleShape.Puff,
                Burst = 36,
                Delay = delay,
                Life = (0.45f, 0.7f),
                Speed = (radius * 3f, radius * 3.6f),
                Drag = 3.5f,
                Size = (0.7f, 1.2f),
                SizeOverLife = Bloom,
                Spread = 87f,
                Hollow = true,
                Colors = [color.Lighter(0.6f).WithAlpha(0.5f), dust.WithAlpha(0.8f), dust.WithAlpha(0.6f)],
            });
    }
}
