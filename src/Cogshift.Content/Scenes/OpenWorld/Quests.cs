using FireKind = Cogshift.Game.Missions.ParticleCollision.MyEnum;

namespace Cogshift.Content.Scenes;

/// <summary>The phone-call quests: where each takes place, and whom the player meets there.</summary>
public static class Quests
{
    private const int FirstInCity = 1;
    private const float PointSize = 9f;
    private const float PostRadius = 9f;

    private static readonly QuestFoe Trooper = QuestFoe.Of(EnemyRobots.Trooper, EnemyMoves.Blast, Foes.Trooper, 4500f);
    private static readonly QuestFoe Stalker = QuestFoe.Of(EnemyRobots.Stalker, EnemyMoves.Slash, Foes.Stalker, 3400f);
    private static readonly QuestFoe Bombardier = QuestFoe.Of(EnemyRobots.Bombardier, EnemyMoves.Barrage, Foes.Bombardier, 6500f);

    /// <summary>Its armour shrugs blasts off.</summary>
    private static readonly QuestFoe Brute =
        QuestFoe.Of(EnemyRobots.Brute, EnemyMoves.Pound, entity => Foes.Brute(entity).WithQuestBar(5000f));

    /// <summary>On the forecourt, clear of the test drive that stands there.</summary>
    private static readonly FireRescue BesideTheDoors = Facing(FireKind.car, new Vector3(10f, 0f, -11f));

    /// <summary>On the park's main path, clear of the stalls along it.</summary>
    private static readonly FireRescue OnThePath = Facing(FireKind.car, new Vector3(3f, 0f, -12f));

    private static readonly Quest[] Round =
    [
        new("Panic at the big wheel", Places.ParkClearings[2], Vehicles.BurgerCar, [Trooper, Stalker, Trooper], OnThePath),
        new("Raid on the plaza", Places.Plaza, Vehicles.Police, [Trooper, Brute, Trooper]),
        new("Fire at the hospital", Places.HospitalForecourt, Vehicles.Ambulance, [Stalker, Bombardier, Trooper, Stalker], BesideTheDoors),
        new("Trouble on the promenade", Places.Promenade, Vehicles.TukTuk, [Trooper, Brute, Bombardier, Stalker]),
        new("Showdown in the stunt yard", Places.StuntYard, Vehicles.OldJeep, [Trooper, Bombardier, Brute, Stalker, Trooper]),
    ];

    private static readonly ParticleStyle Motes =
        BattleEffects.Charge(Palette.Yellow, float.PositiveInfinity) with { Rate = 30f, Area = new(4f, 0.1f, 4f) };

    private static readonly Clip Throb = new Clip("Throb", 1.2f, loop: true)
        .Scale("Ring", (0f, Vector3.One), (0.6f, new Vector3(0.88f, 1f, 0.88f)));

    private static Model Ring => Model.Of(static m =>
        m.Glow(Palette.Yellow).Torus(Vector3.Up * 0.15f, PointSize / 2f, 0.16f, sides: 28, tubeSides: 4));

    private static Model Beam => Model.Of(static m =>
        m.Glow(Palette.Yellow.WithAlpha(0.7f)).Cylinder(Vector3.Zero, Vector3.Up * 90f, 1.1f, 0.9f));

    public static void Build(Registries game, CallHandler calls)
    {
        var quests = OpenWorld.FromStart(Round, FirstInCity);
        calls.CutScene = [.. quests.Select(quest => Briefing.Build(game, calls, quest))];
        calls.CutScenePoint = [.. quests.Select(quest => AddPoint(calls.Entity, quest))];
        calls.LevelEnemies = [.. quests.Select(quest => AddSquad(calls.Entity, quest))];
    }

    /// <summary>A truck at that spot, with its cannon turned to the wreck.</summary>
    private static FireRescue Facing(FireKind kind, Vector3 spot) => new(kind, new Placement(spot, (Briefing.Parked - spot).Yaw));

    /// <summary>It is tall, so that a player who flies in arrives as well.</summary>
    private static Entity AddPoint(Entity parent, Quest quest)
    {
        var point = parent.Child("Quest point", quest.Place.Position, active: false);
        point.Layer = Layers.Triggers;
        point.Adopt(Ring.Create("Ring")).Get<ModelRenderer>().CastsShadow = false;
        point.Emitting(0.2f, Motes);
        return point.With(
            new MeshRenderer(Beam.Mesh, new Material { Blend = BlendMode.Alpha, Unlit = true }) { CastsShadow = false },
            Collider.Box(new Vector3(PointSize, 40f, PointSize), Vector3.Up * 19f).AsTrigger(),
            new CheckPlayer(),
            new Animator(Throb),
            new MapMarker { Color = Theme.Yellow, Icon = Icons.Flag, Size = 20f, StaysOnEdge = true });
    }

    private static Entity AddSquad(Entity parent, Quest quest)
    {
        return parent.Child(quest.Title, active: false).With(new QuestSquad { Members = [.. quest.Foes.Select(Post)] });

        (Template, Placement) Post(QuestFoe foe, int index)
        {
            var yaw = 360f * (index + 0.5f) / quest.Foes.Length;
            return (foe.Fighter, new Placement(quest.Place.Position + Vector3.FromYaw(yaw) * PostRadius, yaw + 180f));
        }
    }
}

/// <param name="Victim">The vehicle that burns in its briefing.</param>
/// <param name="Rescue">Set for a fire rescue: the victim's fire burns on until the player puts it out with a fire truck.</param>
public sealed record Quest(string Title, Placement Place, VehicleModel Victim, QuestFoe[] Foes, FireRescue? Rescue = null);

/// <summary>What kind of vehicle burns, for its event, and where the fire truck stops, in the quest's own space.</summary>
public sealed record FireRescue(FireKind Kind, Placement Truck);

/// <summary>An enemy as it poses in a briefing, and as it fights.</summary>
public sealed record QuestFoe(Figure Figure, Movement Menace, Template Fighter)
{
    /// <summary>A group wakes behind a fade, and holds its fire until the player can see again.</summary>
    private const float Grace = 2.6f;

    public static QuestFoe Of(Figure figure, Movement menace, Func<Entity, FoeRig> kind, float health) =>
        Of(figure, menace, entity => kind(entity).WithBar(health).ishealthenemy = true);

    /// <summary>Each leaves repairs where it falls, so that one quest does not wear the player out for the next.</summary>
    public static QuestFoe Of(Figure figure, Movement menace, Action<Entity> arm) =>
        new(figure, menace, new Template($"Mafia {figure.Name}", entity =>
        {
            arm(entity);
            var hunter = entity.Get<Hunter>();
            hunter.Enabled = false;
            entity.With(
                new WhenStarted(() => hunter.After(Grace, () => hunter.Enabled = true)),
                new WhenHit { Died = () => Pickups.DropRepairs(entity.Transform.Position) });
        }));
}
