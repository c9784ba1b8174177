namespace Cogshift.Content.Scenes;

/// <summary>An enemy on foot, put together in steps: a body, then a way of fighting, then a kind of health.</summary>
/// <param name="Remains">What its death leaves.</param>
public sealed record FoeRig(Entity Entity, Entity Model, Animator Animator, float Height, float Radius, Template Remains)
{
    /// <summary>A foe at least this wide fills the view of a camera behind the robot, which keeps out of it as out of a wall.</summary>
    private const float LoomingRadius = 0.9f;

    /// <summary>Health bars are sized for blasts, which take 2500. This makes a bullet count for something too.</summary>
    public const int ShotFactor = 10;

    /// <summary>The layers on which it looks for its target.</summary>
    public int Prey { get; init; } = 1 << Layers.Player;

    /// <summary>The tags that it aims at.</summary>
    public string[] PreyTags { get; init; } = [Tags.Player];

    /// <summary>How near it comes to strike.</summary>
    public float Reach { get; init; } = Radius + 1.3f + Height * 0.25f;

    public static FoeRig Build(Entity entity, Figure figure, float speed) =>
        Build(entity, figure.Create(), figure.Controller, figure.Height, figure.Radius, speed, Wrecks.Of(figure));

    public static FoeRig Build(
        Entity entity, Entity model, AnimationController controller, float height, float radius, float speed, Template remains)
    {
        (entity.Tag, entity.Layer) = (Tags.Enemy, Layers.Enemies);
        entity.Adopt(model);
        var animator = entity.Add(new Animator(controller));
        entity.With(
            Collider.Capsule(radius, height, Vector3.Up * height / 2f),
            new NavAgent { Speed = speed, Radius = radius },
            new Pace(animator),
            new MapMarker { Color = Palette.Enemy, StaysOnEdge = true });
        if (radius >= LoomingRadius)
        {
            CameraRoom.Bulk(entity, radius, height);
        }

        return new FoeRig(entity, model, animator, height, radius, remains);
    }

    /// <summary>Makes it run its prey down and strike.</summary>
    /// <param name="beats">When the blows of its attack land, as shares of the loop.</param>
    public FoeRig Chases(Template blow, params float[] beats)
    {
        var arm = Weapon(new Launcher { Ammunition = blow, Range = Reach + 3f, AimCone = 90f, FireSound = Sfx.Clank, Volume = 0.7f });
        arm.Transform.LocalPosition = new Vector3(0f, 1.4f, MathF.Max(Radius + 0.6f, Reach - 3f));
        Entity.With(
            new EnemyAttackPlayer { anim = Animator, _layer = Prey, distancetochase = Reach, distanceforattack = Reach },
            new Blows(Animator, arm, ["attack"], beats));
        return this;
    }

    /// <summary>Makes it close in on its prey, and then stand and fire.</summary>
    public FoeRig Shoots(Template ammunition, float interval, float range)
    {
        Arm(ammunition, interval, range + 12f);
        Entity.Add(new FindTargetAndAttack
        {
            anim = Animator,
            _layer = Prey,
            DistanceForStartShooting = range,
            DistanceForStopShoot = range + 3f,
        });
        return this;
    }

    /// <summary>Makes it a gunner, who walks round a post and fires at a player who comes near.</summary>
    public FoeRig Guards(Entity post, float radius = 6f)
    {
        Arm(Ammo.EnemyBullet, 0.5f, 26f);
        Entity.Add(new Enemy { waypoints = Foes.Waypoints<Waypoint_1>(post, radius), decisionDelay = 0.5f });
        return this;
    }

    /// <summary>Gives it a gun at its model's muzzles, which fires only at a target in clear sight.</summary>
    public weaponControllerAI Arm(Template ammunition, float interval, float range)
    {
        var muzzles = Model.Subtree().Where(part => part.Name.StartsWith("Muzzle") || part.Name == "Mouth");
        var gun = Weapon(new Launcher
        {
            Ammunition = ammunition,
            Muzzles = PlayerGuns.Flashing(muzzles),
            Interval = interval * LevelTable.Current.FireDelay,
            Range = range,
            AimCone = 60f,
            Spread = 2f,
            NeedsTarget = true,
            FireSound = ammunition == Ammo.EnemyBullet ? Sfx.EnemyGun : Sfx.Missile,
            Volume = 0.6f,
        });
        gun.Transform.LocalPosition = Vector3.Up * Height * 0.7f;
        return Entity.Add(new weaponControllerAI { TargetTag = PreyTags });
    }

    /// <summary>A hundred points of health. Its death earns level points, unless it is for training.</summary>
    public FoeRig Scores(bool training = false)
    {
        Foes.AddScoredHealth(Entity, new DamageManager { Effect = Remains, ofset = Vector3.Up * 0.1f, TutorialEnemy = training }, Height);
        return this;
    }

    /// <summary>Health with a bar over its head; its death leaves a hen. The caller sets the role.</summary>
    public EnemyHealthDamage WithBar(float health, Picture? bar = null) =>
        AddBar(new EnemyHealthDamage { HealthBar = bar ?? Foes.AddBar(Entity, Height), MaxHealth = health, anim = Animator });

    /// <summary>As <see cref="WithBar"/>, with every death counted on the kill-target bar. Only direct hits hurt it.</summary>
    public EnemyHealthDamage1 WithQuestBar(float health) =>
        AddBar(new EnemyHealthDamage1 { HealthBar = Foes.AddBar(Entity, Height), MaxHealth = health });

    private T AddBar<T>(T health) where T : BarHealth
    {
        (health.Effect, health.HenPrefeb) = (Remains, Foes.LeftHen);
        Foes.FlashWhenHurt(Entity.Add(health));
        Entity.Add(new WhenHit
        {
            Hit = pack => health.ApplyDamage(pack with { Damage = pack.Owner?.Tag == Tags.Player ? pack.Damage * (ShotFactor - 1) : 0 }),
        });
        return health;
    }

    private Launcher Weapon(Launcher launcher)
    {
        (launcher.Owner, launcher.TargetTag) = (Entity, PreyTags);
        return Entity.Child("Weapon").Add(launcher);
    }
}
