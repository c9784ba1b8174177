/*
 * Builds the templates that the robot's powers, blows and throwables place in the world. A builder
 * fills an entity with particles and sound, and usually with a component that does the harm, so
 * what is seen and what is hit are tuned side by side. AddWave is the common blast of the aura,
 * the shock wave and the landing, and AddCasing the common body of the bomb and the mine.
 * RobotArms hands the templates to the components that place them, and reuses Reach as its overlap
 * radius.
 */
namespace Cogshift.Content.Scenes;

/// <summary>What the robot's powers put into the world.</summary>
public static class PowerEffects
{
    /// <summary>Of the shock wave, the aura, the landing and the horn.</summary>
    public const float Reach = 9f;

    /// <summary>
    /// Seconds from the aura's start to its blast. The upper ring and AddWave both take it as their
    /// delay, so changing it here keeps them together.
    /// </summary>
    private const float AuraBursts = 0.5f;
    private const float Shove = 2500f;

    /// <summary>
    /// At 6 a second for 0.9 seconds this gives about five rings, and the last has faded by 0.9 +
    /// 0.6 = 1.5 seconds, just when RobotArms calls OffHorn.
    /// </summary>
    public static ParticleStyle HornWaves { get; } =
        BattleEffects.Ring(Palette.Yellow, Reach) with { Rate = 6f, Duration = 0.9f, Life = 0.6f };

    public static Template Aura { get; } = new("Aura", effect =>
    {
        effect.Emitting(0f, BattleEffects.Charge(Palette.HeroGlow, AuraBursts + 0.5f));
        var ring = BattleEffects.Ring(Palette.HeroGlow, 4f);
        effect.Emitting(1.2f, ring with { Shape = ParticleShape.Ring, Delay = AuraBursts, Life = 0.3f });
        AddWave(effect, Palette.HeroGlow, Reach, AuraBursts);
        effect.Add(new DestroyObjectPower { radius = Reach, power = Shove, DamageAmount = 100 });
    });

    /// <summary>The magic building up.</summary>
    public static Template Gathering { get; } = new("Gathering", effect => effect
        .With(new DestroyObject(), Explosions.Noise(Sfx.PowerUp, 0.6f))
        .Emitting(0.1f, BattleEffects.Charge(Palette.Purple.Lighter(0.2f), 1.4f), BattleEffects.Ring(Palette.Purple, 3.5f) with
        {
            Rate = 4f,
            Duration = 1.1f,
            SizeOverLife = new((0f, 1f), (1f, 0.1f)),
            Colors = [Palette.Purple.WithAlpha(0f), Palette.Purple, Color.White],
        }));

    public static Template Magic { get; } = new("Shock wave", effect =>
    {
        AddWave(effect.With(new DestroyObject()), Palette.Purple, Reach, 0f);
        effect.Add(new DestroyObjectPower1 { radius = Reach, power = 40_000f });
    });

    public static Template Landing { get; } = new("Landing", effect =>
    {
        AddWave(effect.With(Explosions.Noise(Sfx.Shockwave)), Palette.Yellow, Reach, 0f);
        // Harm reaches 9 * 0.6 = 5.4, while the wave and its gust go out to the full 9, so whoever
        // stands between the two is blown about but not hit by this component.
        effect.Add(new DestroyObjectPower { radius = Reach * 0.6f, power = Shove, DamageAmount = 100 });
    });

    /// <summary>The body attack coming down.</summary>
    public static Template Slam { get; } = new("Slam", effect =>
    {
        // Calls the ring directly instead of AddWave, so a slam shakes the view but raises no
        // gust.
        BattleEffects.AddShockWave(effect.With(Explosions.Noise(Sfx.Smash), new Tremor { Stress = 0.8f }), Palette.Orange, 6f);
        Explosions.AddHarm(effect, 5.5f);
    });

    /// <summary>The paving that the body attack throws up.</summary>
    public static Template Tremble { get; } = new("Tremble", effect => effect.Emitting(0.2f, BattleEffects.Debris with
    {
        Burst = 34,
        Area = new(1.8f, 0f, 1.8f),
        Spread = 22f,
        Size = (0.06f, 0.2f),
        Colors = [Palette.Pavement, Palette.Pavement.Darker(0.18f), Palette.Asphalt, Palette.Sand],
    }));

    public static Template Whirl { get; } = new("Whirl", effect =>
    {
        // One radius for the ring, the gust and the harm, so that the picture shows what the whirl
        // can hit.
        const float Radius = 4.5f;
        effect.Emitting(1.3f, BattleEffects.Ring(Palette.HeroGlow, Radius) with { Rate = 12f, Duration = 0.4f, Life = 0.3f });
        effect.With(
            Explosions.Noise(Sfx.Whoosh),
            new Gust { Delay = 0.1f, Radius = Radius, Strength = 12f },
            new DestroyObjectPower2 { radius = Radius, power = Shove, DamageAmount = 100, RoboEnemyRagdoll = Wrecks.Scrap });
    });

    public static Template Bomb { get; } = new("Bomb", bomb =>
    {
        // Setting Burst to 0 and a Rate turns the borrowed sparks from a single burst into a
        // steady fizz.
        BattleProps.Bomb.AddTo(bomb).Emitting(0.52f, BattleEffects.Sparks with { Burst = 0, Rate = 50f, Speed = (1f, 3f), Size = 0.04f });
        AddCasing(bomb, Collider.Sphere(0.3f), Axes.None, new BombScript { BombParticles = Explosions.Bomb });
    });

    /// <summary>Lies in wait for an enemy, a passer-by or a car.</summary>
    public static Template Mine { get; } = new("Mine", mine =>
    {
        // A layer is a number and a mask has one bit per layer, hence the shifts. They bind
        // tighter than the bars, so no brackets are needed.
        const int Victims = 1 << Layers.Enemies | 1 << Layers.People | 1 << Layers.Traffic;
        PickupModels.Mine.AddTo(mine).Emitting(0f, BattleEffects.Ring(Palette.Red, 1.3f) with { Rate = 1.5f });
        var plate = Collider.Box(new Vector3(1.8f, 0.7f, 1.8f), Vector3.Up * 0.2f);
        // Freezing rotation keeps the plate from tipping over, whereas the bomb freezes nothing
        // and can roll.
        AddCasing(mine, plate, Axes.Rotation, new BombScript { BombParticles = Explosions.Charge, mask = Victims });
    });

    /// <summary>
    /// Ring and tremor start at the delay and the gust 0.08 seconds later: at 0.5 and 0.58 for the
    /// aura, at 0 and 0.08 for the other two.
    /// </summary>
    private static void AddWave(Entity effect, Color color, float radius, float delay)
    {
        // The gust follows the power's own check, which must find the brawlers still on their feet.
        const float GustLag = 0.08f;
        BattleEffects.AddShockWave(effect, color, radius, delay);
        effect.With(new Gust { Delay = delay + GustLag, Radius = radius, Strength = 11f }, new Tremor { Delay = delay, Stress = 0.7f });
    }

    /// <summary>
    /// The casing starts inert, with its collider off and its body kinematic, so it can sit in the
    /// hand without falling or pushing its holder. Both must be switched before it can fly and
    /// land.
    /// </summary>
    private static void AddCasing(Entity thrown, Collider shape, Axes frozen, BombScript fuse)
    {
        (thrown.Layer, shape.Enabled, shape.Friction) = (Layers.Projectiles, false, 1f);
        thrown.With(new Body { IsKinematic = true, IsFast = true, Frozen = frozen }, shape, fuse);
    }
}
