namespace Cogshift.Content.Scenes;

/// <summary>Everyone but the player: traffic, pedestrians, brawlers and the mode's enemies, with their spawners.</summary>
public sealed class CityLife
{
    private const int Pedestrians = 18;
    private const int LaneCars = 20;
    private const int NodeVehicles = 4;
    private const float RepairChance = 0.3f;

    private readonly Registries game;
    private readonly int mode = Registries.Mode;
    private readonly LevelPlan plan = LevelTable.Current;

    private CityLife(Registries game, Forms forms)
    {
        this.game = game;
        Register = Stock(forms.Swap.aIContoller);
        Anchor = game.Scene.Add("Player's place").Add(new Follower(Register)).Transform;
        Traffic = game.Flow.TrafficManager.Add(new LaneTraffic
        {
            Roads = WorldPlan.Roads,
            Cars = Motorists.Cars,
            FleetSize = IsPeopled ? LaneCars : 0,
        });
        RoadNode.Lay(game.Scene.Add("Road nodes"), WorldPlan.Roads, Layers.Markers);
        Gang = AddGang();
        AddSpawner(game.Flow.Robot_Camera);
        forms.Cameras.ForEach(camera => AddSpawner(camera));
        if (IsAtWar)
        {
            AddFlyingWaves(forms.Swap.FlyEnemyActive);
        }
    }

    /// <summary>Where the raiders of the open world camp.</summary>
    public static Placement Camp { get; } = new(new Vector3(172f, WorldPlan.Kerb, -222f));

    /// <summary>Always where the player's present body is, and turned the way that the player looks.</summary>
    public Transform Anchor { get; }

    public AIContoller Register { get; }

    public AIManager Gang { get; }

    public LaneTraffic Traffic { get; }

    private bool IsPeopled => mode != GameMode.Arena && !game.Flow.istrainingmode;

    private bool IsAtWar => IsPeopled && mode != GameMode.OpenWorld;

    /// <summary>Raiders and their cars take the streets, where no boss is fought. The sky's raiders come to any flier at war.</summary>
    private bool HasRaiders => IsAtWar && !LevelTable.HasBoss(mode, plan.Level);

    public static CityLife Build(Registries game, Forms forms)
    {
        var life = new CityLife(game, forms);
        if (life.IsPeopled)
        {
            life.DressStreets(game.Scene.Add("Street scenes"));
        }

        return life;
    }

    /// <summary>Lets a level's enemies into the streets, which were kept clear for its story.</summary>
    public void Invade()
    {
        const int TokenForce = 2;
        Register.maxVehicles = NodeVehicles;
        Register.maxHumans = mode == GameMode.Flying ? TokenForce : plan.Raiders;
        if (HasRaiders && mode == GameMode.Career)
        {
            for (var i = 0; i < TokenForce; i++)
            {
                Gang.SpawnSingleEnemy();
            }
        }
    }

    /// <summary>Makes the given camera fill the world round itself whenever it is on.</summary>
    public CreateAI AddSpawner(Entity camera)
    {
        var spawner = camera.Add(new CreateAI
        {
            istraining = !IsPeopled,
            createHumans = IsAtWar,
            EnemyInstantiateTime = 2.5f / plan.Ferocity,
            humanInstantiateRaduis = 70f,
            HumanpoolAmount = 8,
            CiviliansInstantiateTime = 0.2f,
            CiviliansInstantiateRaduis = 40f,
            CivilianspoolAmount = Pedestrians + 6,
            sampleNA = camera.Child("Pavement sampler").Add(new NavAgent { AreaMask = 1, Enabled = false }),
            createVehicles = true,
            vehicleInstantiateRaduis = 35f,
            nodeMask = 1 << Layers.Markers,
            poolAmount = Register.vehiclesPrefabs.Length,
        });

        // Some changes of form switch a camera's spawner off, and none of those that bring the camera back switches it on again.
        camera.Add(new WhenSwitched { On = () => spawner.Enabled = true });
        return spawner;
    }

    private static Template Roaming(Func<Entity, FoeRig> kind) => new("Raider", entity =>
    {
        var rig = kind(entity).Scores();
        Foes.AddBeacon(entity, rig.Height);
        entity.With(
            new DestroyGameObject { human = true, clearDistance = 110f },
            new WhenSwitched { On = () => Crowd.FadeIn(rig.Model) },
            new WhenHit { Died = Loot });

        void Loot()
        {
            if (Dice.Chance(RepairChance))
            {
                Pickups.DropRepairs(entity.Transform.Position);
            }
        }
    });

    private AIContoller Stock(AIContoller register)
    {
        register.vehiclesPrefabs = HasRaiders && mode == GameMode.Career
            ? [.. Motorists.Raiders.Zip(Motorists.Civil, (a, b) => new[] { a, b }).SelectMany(it => it)]
            : Motorists.Civil;
        register.humansPrefabs = [.. Foes.Kinds.Take(plan.RaiderKinds).Select(Roaming)];
        register.civiliansPrefabs = Crowd.Pedestrians;
        (register.maxCivilians, register.poolSizeVehicle) = (Pedestrians, 0);
        (register.maxVehicles, register.maxHumans) = (IsAtWar ? 0 : NodeVehicles, 0);
        return register;
    }

    private AIManager AddGang()
    {
        var flow = game.Flow;
        var gang = flow.AiParent = flow.OnAiEnemies.Child("Gang");
        return flow.OnAiEnemies.Add(new AIManager
        {
            EnemyPrefab = Crowd.Brawlers,
            player = Anchor,
            AIEnemyParent = gang.Child("Brawlers"),
            numberOfEnemies = IsPeopled && !IsAtWar ? 7 : 0,
            spawnRadius = 26f,
        });
    }

    private void AddFlyingWaves(Entity group)
    {
        float[] bearings = [-50f, 0f, 50f];
        var points = bearings.Select(bearing => Anchor.Entity.Child("Wave", Vector3.FromYaw(bearing) * 85f + Vector3.Up * 4f));
        var waves = game.Holder.flyingBikeManager = group.Add(new FlyingBikeManager
        {
            FlyWave = Foes.FlyingWave(plan),
            SpawnPos = [.. points.Select(point => point.Transform)],
        });
        game.Level.WinWindow.Add(new WhenSwitched { On = waves.StopAI });
    }

    private void DressStreets(Entity root)
    {
        foreach (var clearing in new[] { Places.StuntYard, Places.FillingStation, Places.CarPark, Places.Harbour, Places.ParkClearings[1] })
        {
            Destructibles.Dump(root, clearing with { Position = clearing.ToWorld(new Vector3(-7f, 0f, 7f)) });
        }

        Destructibles.Dump(root, Places.Plaza with { Position = Places.Plaza.ToWorld(new Vector3(-10f, 0f, -12f)) });
        Crowd.Arrest(root, Places.TowerForecourt.ToWorld(new Vector3(16f, 0f, 0f)));
        Crowd.Parrot(root, new Placement(Places.Pond.ToWorld(new Vector3(-16f, 0f, -12f)), 200f));

        // Nobody brawls on the hospital's doorstep.
        var refuge = root.Child("Refuge", Places.HospitalForecourt.ToWorld(Vector3.Forward * 12f));
        refuge.Layer = Layers.Triggers;
        refuge.With(Collider.Box(new Vector3(14f, 6f, 8f)).AsTrigger(), new AiEnmeyOnOff());
        if (!IsAtWar)
        {
            AddCamp(root);
        }
    }

    /// <summary>Raiders at the end of the quay, who stay put until the player comes near.</summary>
    private void AddCamp(Entity root)
    {
        var camp = root.Child("Raiders' camp", Camp.Position, active: false);
        Destructibles.Dump(root, Camp with { Position = Camp.ToWorld(new Vector3(9f, 0f, 5f)) });
        Foes.Gunner(camp, Vector3.Zero).Scores();
        Foes.Stalker(camp.Child("Stalker", Vector3.Right * 10f)).Scores();
        Foes.Trooper(camp.Child("Trooper", new Vector3(14f, 0f, 3f))).Scores();
        root.Add(new Lookout(Anchor, camp));
    }

    /// <summary>Switches a group on for good once the player is near it.</summary>
    private sealed class Lookout(Transform player, Entity group) : Component
    {
        private const float Range = 60f;

        protected override void OnFrame()
        {
            group.Active = player.DistanceTo(group.Transform) < Range;
            Enabled = !group.Active;
        }
    }

    /// <summary>Keeps to the player's present body, and stands in for it where the register was left pointing at an old one.</summary>
    private sealed class Follower(AIContoller register) : Component
    {
        protected override void OnFrame()
        {
            if (LevelHandler.instance.Player1 is { } body)
            {
                Transform.Placement = new Placement(body.Position, Camera.Main?.Transform.Forward.Yaw ?? 0f);
            }

            if (register.player is not { Entity.IsActiveInScene: true })
            {
                register.player = Transform;
            }
        }
    }
}
