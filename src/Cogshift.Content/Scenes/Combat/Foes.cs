namespace Cogshift.Content.Scenes;

/// <summary>The enemies' rank and file. Each builder gives an empty entity a body and a way of fighting, but no health.</summary>
public static class Foes
{
    /// <summary>When the blows of the figures' attacks land, as shares of their loops.</summary>
    public static readonly float[] SlashBeats = [0.21f, 0.71f], PoundBeats = [0.34f];

    /// <summary>One of each kind.</summary>
    public static IReadOnlyList<Func<Entity, FoeRig>> Kinds { get; } =
        [Trooper, Stalker, entity => Rifleman(entity, 0), Bombardier, Brute, entity => Rifleman(entity, 1)];

    public static Template LeftHen { get; } = new("Hen run", run =>
    {
        var hen = run.Child("Hen");
        hen.Adopt(Hen.Create());
        hen.With(new NavAgent { Speed = 4f, Radius = 0.3f }, new HenPathroll { waypoints = Waypoints<Waypoints_old>(run, 4f) });
        run.With(Explosions.Noise(Sfx.Cluck), new DestroyObject { time = 21f });
    });

    public static FoeRig Stalker(Entity entity) => FoeRig.Build(entity, EnemyRobots.Stalker, 5.4f).Chases(Ammo.Claw, SlashBeats);

    public static FoeRig Brute(Entity entity) => FoeRig.Build(entity, EnemyRobots.Brute, 3.8f).Chases(Ammo.Smash, PoundBeats);

    public static FoeRig Trooper(Entity entity) => FoeRig.Build(entity, EnemyRobots.Trooper, 3.8f).Shoots(Ammo.EnemyBullet, 0.5f, 15f);

    public static FoeRig Bombardier(Entity entity) => FoeRig.Build(entity, EnemyRobots.Bombardier, 3.2f).Shoots(Ammo.EnemyRocket, 3f, 22f);

    public static FoeRig Rifleman(Entity entity, int look) =>
        FoeRig.Build(entity, Townsfolk.Gunners[look], 3.6f).Shoots(Ammo.EnemyBullet, 0.7f, 13f);

    /// <summary>A gunner on patrol round a place.</summary>
    public static FoeRig Gunner(Entity parent, Vector3 place, int look = 2)
    {
        var post = parent.Child("Post", place);
        return FoeRig.Build(post.Child("Gunner"), Townsfolk.Gunners[look], 2.6f).Guards(post);
    }

    /// <summary>A flying enemy that closes in on the player and spits fire. Its death earns level points.</summary>
    public static Template Flier(string name, Func<Entity> model, float ferocity, bool callsWave) => new(name, flier =>
    {
        const float Radius = 1.7f;
        (flier.Tag, flier.Layer) = (Tags.Enemy, Layers.Enemies);
        var muzzle = flier.Adopt(model()).Subtree().Where(part => part.Name is "Muzzle" or "Mouth");
        flier.With(Collider.Sphere(Radius), new MapMarker { Color = Palette.Enemy, StaysOnEdge = true }, new Launcher
        {
            Ammunition = Ammo.EnemyFire,
            Muzzles = PlayerGuns.Flashing(muzzle),
            TargetTag = [Tags.Player],
            AimCone = 180f,
            Spread = 5f,
            NeedsTarget = true,
            FireSound = Sfx.FireBall,
            Volume = 0.6f,
        });
        flier.Add(new FlyingTigerAiScript
        {
            GunScript = flier.Add(new Armament()),
            speed = Dice.Range(9f, 12f),
            attackRange = Dice.Range(14f, 22f),
            timeBetweenAttacks = Dice.Range(4.5f, 6.5f) / ferocity,
        });
        flier.Add(new Circler { Prey = static () => LevelHandler.instance.Player1, Speed = 4f * ferocity });
        AddBeacon(flier, Radius);
        AddScoredHealth(flier, new DamageManager1 { Effect = Explosions.Harmless }, Radius);
        if (callsWave)
        {
            flier.With(new OnFlyEnemyDestroy(), Explosions.Noise(Sfx.TigerRoar));
        }
    });

    /// <summary>The flying tiger and two drones, which vary with the level. The next wave follows the tiger's fall.</summary>
    public static Template[] FlyingWave(LevelPlan plan) =>
    [
        Flier("Flying tiger", WingedTiger, plan.Ferocity, callsWave: true),
        .. Enumerable.Range(plan.Level, 2).Select(i => Drones.All[i % Drones.All.Count])
            .Select(drone => Flier(drone.Name, drone.Create, plan.Ferocity, callsWave: false)),
    ];

    /// <summary>A red arrow over something of that height, seen from afar and through walls, and pointed to when out of view.</summary>
    public static void AddBeacon(Entity entity, float height)
    {
        var beacon = entity.Child("Beacon", Vector3.Up * (height + 0.7f)).With(new Canvas { InWorld = true, ViewDistance = 160f });
        beacon.Icon(Icons.Pin, At.Center(0, 40, 52), Theme.Red).Outlined();
        FoePointer.AddTo(entity.Child("Pointer", Vector3.Up * height / 2f));
    }

    /// <summary>A square of waypoints round an entity, each with a marker of the given kind.</summary>
    public static Transform[] Waypoints<T>(Entity centre, float radius) where T : Component, new() =>
        [.. Enumerable.Range(0, 4).Select(i => centre.Child("Waypoint", Vector3.FromYaw(45f + 90f * i) * radius).Add(new T()).Transform)];

    /// <summary>A health bar that floats over something of that height.</summary>
    public static Picture AddBar(Entity entity, float height, Color? color = null) => entity
        .Child("Health bar", Vector3.Up * (height + 0.7f)).With(new Canvas { InWorld = true })
        .Bar(At.Center(0, 0, 110, 16), color ?? Theme.Red);

    /// <summary>Adds scored health, with a bar that shows once it is wounded.</summary>
    public static void AddScoredHealth(Entity entity, ScoredHealth health, float height)
    {
        var bar = AddBar(entity, height);
        var canvas = bar.Entity.Parent!.Parent!.Hidden();
        FlashWhenHurt(entity.Add(health));
        health.Hurt += () => (canvas.Active, bar.Fill) = (true, health.HP / (float)ScoredHealth.FullHealth);
        entity.Add(new WhenSwitched { Off = () => canvas.Active = false });
    }

    /// <summary>
    /// A hit shows as a short white pop. Under steady fire it pops only now and then: flashing at every chance washed the
    /// whole body half way to white for a quarter of the fight, and a boss read as pale rather than as hit.
    /// </summary>
    public static void FlashWhenHurt(EnemyHealth health)
    {
        const float Strength = 0.6f;
        const float Length = 0.07f;
        const float Rest = 0.45f;
        var (renderer, nextFlash) = (health.Entity.FindBelow<ModelRenderer>(), 0f);
        health.Hurt += () =>
        {
            if (Clock.Time >= nextFlash)
            {
                nextFlash = Clock.Time + Rest;
                renderer?.Flash(Color.White.WithAlpha(Strength), Length);
            }
        };
    }

    private static Entity WingedTiger()
    {
        var tiger = CreatureModels.WingedTiger(CreatureColors.Enemy).Create("Tiger");
        (tiger.Transform.LocalPosition, tiger.Transform.LocalScale) = (Vector3.Down * 1.6f, new Vector3(1.5f));
        tiger.Add(new Animator(CreatureMoves.WingedTiger.Airborne)).Ignore(CreatureMoves.WingBeaten);
        return tiger;
    }
}
