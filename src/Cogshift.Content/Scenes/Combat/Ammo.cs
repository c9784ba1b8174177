/*
 * Builds the shots of both sides from shared parts: as a rule a ShotFlight that carries the shot,
 * a component that does the harm, and a look. Shots with a Projectile pick their victims by layer
 * mask and tag, while fists and enemy bullets are small solid bodies made by AddLightBody. Speed
 * times lifetime gives the reach, so the two must be tuned together. The effects that shots leave
 * behind come from Explosions.
 */
namespace Cogshift.Content.Scenes;

/// <summary>Everything that is fired. Blows are shots too: unseen ones that fly an arm's length.</summary>
public static class Ammo
{
    public const int BulletDamage = 12;

    /// <summary>
    /// Starts from all layers and takes three out. A layer added to the game can therefore be hit
    /// by the player's shots until it is taken out here too.
    /// </summary>
    private const int Everything = ~(1 << Layers.Projectiles | 1 << Layers.Triggers | 1 << Layers.Limbs);

    /// <summary>The player's own shots pass through the player, and enemies' shots through one another.</summary>
    private const int AllButPlayer = Everything & ~(1 << Layers.Player);
    /// <summary>
    /// Names what is hit, where the masks above name what is spared. A new layer does not stop
    /// enemy rockets or fire unless it is in SolidMask or added here.
    /// </summary>
    private const int PlayerAndScenery = Layers.SolidMask | 1 << Layers.Player;

    public static Template Bullet { get; } = BulletOf(new Material { Unlit = true, Color = Palette.Yellow });

    public static Template Missile { get; } = new("Missile", shot =>
    {
        BattleProps.Missile(Palette.Hero).AddTo(shot).Emitting(0f, BattleEffects.Exhaust);
        // At speed 42 for the warhead's 1.6 seconds it reaches about 67 units, against about 35
        // for an energy ball at speed 22.
        shot.With(new Recyclable(), new ShotFlight { Speed = 42f, Homing = 160f }, Warhead(Explosions.Missile, radius: 0.35f, blast: 2.5f));
    });

    public static Template FireBall { get; } = EnergyBall("Fire ball", Palette.Orange, 1.7f, Explosions.Bomb, Sfx.FireBall);

    public static Template MagicBolt { get; } = EnergyBall("Magic bolt", Palette.Purple, 1.1f, Explosions.Missile, Sfx.Magic);

    /// <summary>The robot's fist or foot. Brawlers are left to its detector, which counts them.</summary>
    public static Template Strike { get; } = new("Strike", shot => shot.With(
        new ShotFlight { Speed = 20f },
        new Projectile
        {
            Damage = 50,
            Radius = 0.6f,
            Lifetime = 0.12f,
            Mask = AllButPlayer & Layers.ActorMask,
            IgnoreTag = [Tags.StreetEnemy],
        },
        new Gust { Delay = 0.06f, Radius = 1.6f, Strength = 5f }));

    /// <summary>A brawler's fist. It is so light that it moves nobody.</summary>
    public static Template Fist { get; } = new("Fist", shot =>
    {
        AddLightBody(shot, radius: 0.25f, speed: 12f, seconds: 0.16f);
        // The effect takes its place from the shot, so it is placed before the shot is destroyed.
        // A fist that touches nothing ends after 0.16 seconds, about 1.9 units out.
        shot.With(new EnemyPunch(), new WhenTouched(contact =>
        {
            Recycler.Place(Explosions.Blow, shot.Transform, 1f);
            shot.Destroy();
        }));
    });

    /// <summary>A chaser's claw or fist, which cannot miss.</summary>
    public static Template Claw { get; } = new("Claw", shot =>
        shot.With(new EnemyDamage { damagevalue = 16f * LevelTable.Current.Harm, Damage = 16 }, new DestroyObject { time = 0.4f })
            .Emitting(0f, BattleEffects.Sparks));

    /// <summary>A giant's blow, which one can step away from.</summary>
    public static Template Smash { get; } = new("Smash", shot =>
    {
        var tremor = new Template("Tremor", effect => effect.With(new Tremor()).Emitting(
            0f,
            BattleEffects.Flash with { Size = 3.5f },
            BattleEffects.Sparks with { Burst = 30, Size = 0.1f },
            BattleEffects.Ring(Palette.EnemyGlow, 2.5f) with { Shape = ParticleShape.Ring, Life = 0.3f }));
        // The mask holds the player alone, so walls and other foes do not stop the blow.
        // BurstsAtEnd brings the tremor on even when nobody was hit, after 0.22 seconds or about
        // 5.3 units.
        shot.With(
            new ShotFlight { Speed = 24f },
            new Projectile { Radius = 0.8f, Lifetime = 0.22f, Mask = 1 << Layers.Player, BurstsAtEnd = true, Effect = tremor });
    });

    /// <summary>Grazes the player whether it hits or not, so it does little.</summary>
    public static Template EnemyBullet { get; } = new("Enemy bullet", shot =>
    {
        AddLightBody(shot, radius: 0.12f, speed: 30f, seconds: 1.2f);
        AddTracer(shot, null).Tint = Palette.EnemyGlow;
        // Only damagevalue grows with the level: a ShotHarm of 1.5 makes it 4.5, while Damage
        // stays 4.
        shot.Add(new EnemyDamage { damagevalue = 3f * LevelTable.Current.ShotHarm, Damage = 4, Effect = Explosions.Hit });
    });

    /// <summary>Slow enough to dodge, and painful.</summary>
    public static Template EnemyRocket { get; } = new("Enemy rocket", shot =>
    {
        BattleProps.Missile(Palette.Enemy).AddTo(shot).Emitting(0f, BattleEffects.Exhaust);
        // With the 3 seconds that AddDodgeable gives, a rocket goes about 60 units and enemy fire,
        // at speed 24, about 72.
        AddDodgeable(shot, speed: 20f);
    });

    public static Template EnemyFire { get; } = new("Enemy fire", shot =>
    {
        shot.Emitting(0f, BattleEffects.Orb(Palette.Enemy, 1.1f));
        AddDodgeable(shot, speed: 24f);
    });

    /// <summary>A red ring where it is placed, and then a ball of fire that falls into the ring.</summary>
    public static Template Shell { get; } = new("Shell", ring =>
    {
        // The ball starts Speed times Warning, 33 units, above the ring and falls at 22 for 1.5
        // seconds, so it arrives just as its lifetime ends and it bursts. The height, the ball's
        // lifetime and the ring's own life all follow from these constants.
        const float Radius = 2.4f, Warning = 1.5f, Speed = 22f;
        // The drop waits for the ring's start because it reads the ring's position. The ring
        // outlasts the fall by 0.1 seconds, so it is still there when the ball lands.
        ring.With(new DestroyObject { time = Warning + 0.1f }, new WhenStarted(Drop));
        // Drawn at 2.8 for a ball of radius 2.4, so the warning covers slightly more ground than
        // the ball does.
        Model.Of(static m => m.Glow(Palette.Red).Torus(Vector3.Zero, Radius + 0.4f, 0.12f, sides: 20, tubeSides: 3))
            .AddTo(ring, Vector3.Up * 0.2f).Get<ModelRenderer>().CastsShadow = false;
        var ripple = BattleEffects.Ring(Palette.Red, Radius);
        ring.Emitting(0.25f, ripple with { Rate = 3f, Colors = [Palette.Red, Palette.Red.WithAlpha(0.5f)] });

        void Drop()
        {
            var ball = SceneDirector.Current.Add("Falling fire", ring.Transform.Position + Vector3.Up * Speed * Warning, active: false);
            // Pitched a quarter turn to point downwards, since ShotFlight is given a speed but no
            // direction.
            ball.Transform.LocalEuler = new Vector3(90f, 0f, 0f);
            ball.Emitting(0f, BattleEffects.Orb(Palette.EnemyGlow, 1.8f)).With(new ShotFlight { Speed = Speed }, new Projectile
            {
                Radius = Radius,
                Lifetime = Warning,
                Mask = 1 << Layers.Player,
                BurstsAtEnd = true,
                Effect = Explosions.Harmless,
            });
            // Switched on only when its heading, flight and projectile are set, so that the fall
            // and the lifetime begin together.
            ball.Active = true;
        }
    });

    /// <summary>The player's bullet, in a material that a pickup may recolour.</summary>
    public static Template BulletOf(Material look, params string[] friends) => new("Bullet", shot =>
    {
        AddTracer(shot, look);
        // Reaches about 76 units in its 0.9 seconds. When no friends are named, IgnoreTag gets an
        // empty array and not null.
        shot.With(
            new Recyclable(),
            new ShotFlight { Speed = 85f, Homing = 120f },
            new Projectile { Damage = BulletDamage, Lifetime = 0.9f, IgnoreTag = friends, Mask = AllButPlayer, Effect = Explosions.Hit });
    });

    /// <summary>For fighters who shoot at each other. It passes through the friendly tags, and hurts any other that it touches.</summary>
    public static Template TeamBullet(Color color, int damage, params string[] friends) => new("Team bullet", shot =>
    {
        (shot.Layer, shot.Tag) = (Layers.Projectiles, Tags.Particle);
        AddTracer(shot, null).Tint = color;
        // A trigger with a DamageScript, and no mask is set, so friend and foe are told apart by
        // tag. It lasts 1.2 seconds, about 54 units.
        shot.With(new Recyclable(), Collider.Sphere(0.25f).AsTrigger(), new ShotFlight { Speed = 45f }, new DamageScript
        {
            Damage = damage,
            IgnoreTag = friends,
            Effect = Explosions.Hit,
            TimeActive = 1.2f,
            DamageRadius = 0.1f,
            ExplosionRadius = 0.1f,
            ExplosionForce = 0f,
        });
    });

    private static Projectile Warhead(Template effect, float radius, float blast) => new()
    {
        Damage = 100,
        Radius = radius,
        BlastRadius = blast,
        Lifetime = 1.6f,
        BurstsAtEnd = true,
        Mask = AllButPlayer,
        Effect = effect,
    };

    private static Template EnergyBall(string name, Color color, float size, Template effect, SoundClip sound) => new(name, shot =>
    {
        var trail = BattleEffects.Sparks with { Burst = 0, Rate = 60f, Colors = [Color.White, color] };
        shot.Emitting(0f, BattleEffects.Orb(color, size), trail);
        // The hit radius follows the visible size: 1.7 gives the fire ball 0.765, and 1.1 gives
        // the magic bolt 0.495. The blast is 3 for both.
        shot.With(Explosions.Noise(sound), new ShotFlight { Speed = 22f, Homing = 140f }, Warhead(effect, radius: size * 0.45f, blast: 3f));
    });

    private static void AddDodgeable(Entity shot, float speed) => shot.With(
        new Recyclable(),
        new ShotFlight { Speed = speed },
        new Projectile { Radius = 0.35f, Lifetime = 3f, Mask = PlayerAndScenery, Effect = Explosions.Burst });

    /// <summary>
    /// The collider is solid, so these shots make real contacts. Without gravity they fly level,
    /// and with rotation frozen a knock cannot turn them. The Particle tag also keeps them from
    /// setting off a drum by their impact, as Destructibles.Drum passes over that tag.
    /// </summary>
    private static void AddLightBody(Entity shot, float radius, float speed, float seconds)
    {
        (shot.Layer, shot.Tag) = (Layers.Projectiles, Tags.Particle);
        shot.With(
            new Body { Mass = 0.2f, UseGravity = false, IsFast = true, Frozen = Axes.Rotation },
            Collider.Sphere(radius),
            new ShotFlight { Speed = speed },
            new DestroyObject { time = seconds });
    }

    /// <summary>
    /// Callers without a material pass null and colour the returned renderer through its Tint.
    /// </summary>
    private static MeshRenderer AddTracer(Entity shot, Material? look) =>
        shot.Add(new MeshRenderer(BattleProps.Tracer.Mesh, look) { CastsShadow = false });
}
