namespace Cogshift.Content.Scenes;

/// <summary>The templates of things that go bang, and the pieces from which more are made.</summary>
public static class Explosions
{
    private const float Lifetime = 3f;

    /// <summary>The spark of a bullet.</summary>
    public static Template Hit { get; } = new("Hit", effect =>
        effect.With(new Recyclable()).Emitting(0f, BattleEffects.Flash with { Size = 1.1f }, BattleEffects.Sparks));

    /// <summary>A fist, a foot or a claw landing.</summary>
    public static Template Blow { get; } = new("Blow", effect =>
        effect.With(new Recyclable(), Noise(Sfx.Punch)).Emitting(0f, BattleEffects.Flash with { Size = 2f }, BattleEffects.Sparks));

    /// <summary>Looks and sounds like an explosion, and harms nothing.</summary>
    public static Template Harmless { get; } = new("Explosion", effect => AddBang(effect.With(new DestroyObject()), 1f));

    /// <summary>An enemy's rocket or fire landing, which must not fill the view with smoke.</summary>
    public static Template Burst { get; } = new("Burst", effect => effect
        .With(new Recyclable(), Noise(Sfx.Explosion, 0.6f), new Tremor())
        .Emitting(0f, BattleEffects.Flash with { Size = 3f }, BattleEffects.Sparks with { Burst = 16 }, BattleEffects.Fireball with
        {
            Burst = 8,
            Size = (0.5f, 0.9f),
            Speed = (2f, 5f),
            Life = (0.25f, 0.4f),
        }));

    public static Template Missile { get; } = Blast("Missile blast", radius: 4.5f, hitsAll: true);

    public static Template Bomb { get; } = Blast("Bomb blast", radius: 8f, hitsAll: true);

    /// <summary>Of a drum or a mine. It throws the chaser that it hits.</summary>
    public static Template Charge { get; } = Blast("Charge", radius: 7f, hitsAll: false);

    /// <summary>A sound that comes from an effect as it appears.</summary>
    public static SoundSource Noise(SoundClip clip, float volume = 1f) =>
        new(clip) { PlayOnEnable = true, Spatial = true, Volume = volume, NearDistance = 12f, FarDistance = 140f };

    /// <summary>Fire, smoke, noise and a shake of the camera.</summary>
    public static void AddBang(Entity effect, float size)
    {
        BattleEffects.AddExplosion(effect, size);
        effect.With(Noise(size > 1.4f ? Sfx.BigExplosion : Sfx.Explosion), new Tremor { Stress = 0.45f * size });
    }

    /// <summary>Kills, wrecks and breaks what is in reach, and then sends the fallen flying.</summary>
    public static void AddHarm(Entity effect, float radius, bool hitsAll = true) => effect.With(
        new RagdollsCreater { RedCarRagdoll = Wrecks.TrafficCar, radius = radius, MerrowEffect = hitsAll, IsBomb = true },
        new Gust { Delay = 0.07f, Radius = radius * 1.25f, Strength = 8f + radius * 0.7f });

    public static Template Blast(string name, float radius, bool hitsAll) => new(name, effect =>
    {
        AddBang(effect, radius / 4.2f);
        AddHarm(effect.With(new DestroyObject { time = Lifetime }), radius, hitsAll);
    });
}

/// <summary>Shakes the camera as its entity appears: the nearer, the harder.</summary>
public sealed class Tremor : Component
{
    private const float Reach = 45f;

    public float Stress { get; init; } = 0.5f;

    public float Delay { get; init; }

    protected override void OnEnable() => After(Delay, Shake);

    private void Shake()
    {
        if (Camera.Main?.Find<StressReceiver>() is { } view)
        {
            view.ShakeCamera(Stress * Scalar.Fraction(Reach, 0f, Transform.DistanceTo(view.Transform)));
        }
    }
}
