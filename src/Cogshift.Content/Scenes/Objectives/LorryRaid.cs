namespace Cogshift.Content.Scenes;

/// <summary>The three objectives of an objective level, laid out along the street that its root looks down.</summary>
internal sealed class LorryRaid
{
    private const int CoinsPerRaider = 50;

    private static readonly Curve Blink = new((0f, 0f), (0.3f, 1.5f), (1.2f, 0f));
    private static readonly Vector3 Lorry = new(3.5f, 0f, 56f);
    private static readonly Vector3 Driver = new(0f, 0f, 82f);

    private readonly ObjectiveHandler handler;

    public LorryRaid(Entity root, ObjectiveHandler handler, LevelManger manager, int raiders)
    {
        (Root, this.handler) = (root, handler);
        var secure = AddBeacon("Secure point", Lorry + new Vector3(-4f, 0f, -8f), Palette.HeroGlow);
        var squad = root.Child("Raiders").With(new Multipleselection());
        var enemies = Enumerable.Range(0, raiders).Select(i => AddRaider(squad, i, raiders, manager)).ToArray();
        Announce(enemies[0], "Ambush! Defeat the raiders.");

        var rescue = AddBeacon("Rescue point", Driver, Palette.Lime, "The driver is hiding at the crossing. Get to him!");
        var driver = root.Child("Driver", Driver, active: false);
        driver.Transform.LocalEuler = new Vector3(0f, 180f, 0f);
        var hiding = driver.Adopt(Townsfolk.Citizens[0].Create(PeopleMoves.Cower));
        var cheering = driver.Adopt(Townsfolk.Citizens[0].Create(PeopleMoves.Cheer));
        driver.Add(new ShownWhile { Condition = () => handler.Current is not null, Target = hiding, Otherwise = cheering });

        Objectives = new Level(
            new Objective(ObjectiveTypes.Secure, new AssociatedObject(secure)),
            new Objective(ObjectiveTypes.Kill, [.. enemies.Select(enemy => new AssociatedObject(enemy))]),
            new Objective(ObjectiveTypes.Rescue, new AssociatedObject(rescue), new AssociatedObject(driver, DisableOnNext: false)));
    }

    public Entity Root { get; }

    public Level Objectives { get; }

    /// <summary>The lorry and its spilt load.</summary>
    public static Template Props(Placement street) => new("Level content", content =>
    {
        var items = content.With(new LevelData()).Child("Items").With(new LevelItems());
        items.Transform.Placement = street;
        var size = Vehicles.LongTruck.Size;
        var lorry = items.Adopt(Vehicles.LongTruck.Create(), Lorry).With(Collider.Box(size, Vector3.Up * size.Y / 2f));
        lorry.Layer = Layers.Obstacles;
        Array.ForEach([new Vector3(1.5f, 0f, -9f), new(-0.2f, 0f, -10.5f), new(-8f, 0f, 3f)], at => Destructibles.Crate(items, Lorry + at));
    });

    /// <summary>What the boss mode adds: fuel drums among the raiders.</summary>
    public static Template Explosives(Placement street) => new("Explosives", drums =>
        Array.ForEach([-5f, 0f, 5f], x => Destructibles.Drum(drums, street.ToWorld(new Vector3(x, 0f, 70f)))));

    private static void DrawBeacon(MeshBuilder m, Color color)
    {
        m.Glow(color).Torus(Vector3.Up * 0.1f, 2.2f, 0.12f, sides: 28);
        m.Cone(Vector3.Up * 4.6f, Vector3.Up * 3.4f, 0.7f);
        m.Cylinder(Vector3.Up * 4.6f, Vector3.Up * 5.5f, 0.3f);
    }

    private Entity AddRaider(Entity squad, int index, int count, LevelManger manager)
    {
        var raider = squad.Child("Raider", new Vector3(At.Spread(index, count, 2.4f), 0f, 74f + index % 2 * 3f), active: false);
        raider.Transform.LocalEuler = new Vector3(0f, 180f, 0f);
        Foes.Kinds[index % Foes.Kinds.Count](raider).Scores(training: true);
        return raider.With(new WhenHit { Died = Count });

        void Count()
        {
            manager.AddCoins(CoinsPerRaider);
            handler.EnemyKilled();
        }
    }

    /// <summary>A lit ring under an arrow. Stepping into it completes the objective.</summary>
    private Entity AddBeacon(string name, Vector3 position, Color color, string? hint = null)
    {
        var beacon = Root.Child(name, position, active: false);
        beacon.Layer = Layers.Triggers;
        Model.Of(color, DrawBeacon).AddTo(beacon).Add(new rotate { speedX = 0f, speedY = 90f, speedZ = 0f });
        beacon.Child("Lamp", Vector3.Up * 2f)
            .With(new Light { Color = color }, new LightAnimation { lightIntenseCurve = Blink, m_LoopAnimation = true });
        beacon.With(Collider.Sphere(2.2f).AsTrigger(), new MapMarker { Color = color, Size = 14f, StaysOnEdge = true }, new Goal(handler));
        return hint is null ? beacon : Announce(beacon, hint);
    }

    private Entity Announce(Entity first, string hint) => first.With(new WhenSwitched { On = () => handler.settextontext(hint) });

    private sealed class Goal(ObjectiveHandler handler) : Component
    {
        protected override void OnTriggerBegin(Collider other)
        {
            if (other.Entity.Tag == Tags.Player && Entity.Active)
            {
                Entity.Active = false;
                SoundManager.Play(_ => Sfx.Rescue);
                handler.Progressed();
            }
        }
    }
}
