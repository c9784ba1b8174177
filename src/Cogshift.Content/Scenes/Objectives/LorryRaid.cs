/*
 * Lays out a street fight in the local space of the root, with z growing down the street: a beacon
 * by the forklift, a squad of raiders, then a hidden driver and the lorry. The constructor builds
 * the beacons, raiders and driver inactive and lists them in Objectives, in the order secure,
 * kill, rescue. Beacons and dying raiders report to the shared ObjectiveHandler, and the driver
 * and the cars watch its Current to see when nothing is left to do. The static templates hold the
 * props, which need no instance, only the same street placement.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The three objectives of an objective level, laid out along the street that its root looks down.</summary>
internal sealed class LorryRaid
{
    private const int CoinsPerRaider = 50;

    private static readonly Curve Blink = new((0f, 0f), (0.3f, 1.5f), (1.2f, 0f));
    private static readonly Vector3 Forklift = new(3.8f, 0f, 53f);
    private static readonly Vector3 Lorry = new(3.5f, 0f, 95f);
    private static readonly Vector3 Driver = new(0f, 0f, 82f);

    private readonly ObjectiveHandler handler;

    public LorryRaid(Entity root, ObjectiveHandler handler, LevelManger manager, int raiders)
    {
        (Root, this.handler) = (root, handler);
        var secure = AddBeacon("Secure point", Forklift + new Vector3(-4.3f, 0f, -5f), Palette.HeroGlow);
        var squad = root.Child("Raiders").With(new Multipleselection());
        // The array makes each raider just once; a lazy query would add new ones whenever it was
        // walked. There must be at least one raider, since the first carries the announcement.
        var enemies = Enumerable.Range(0, raiders).Select(i => AddRaider(squad, i, raiders, manager)).ToArray();
        Announce(enemies[0], "Ambush! Defeat the raiders.");

        // The last objective's hint waits for its banner to go, and stays longer.
        var rescue = AddBeacon("Rescue point", Driver, Palette.Lime)
            .With(new WhenSwitched { On = () => handler.checklastobjective("The driver is hiding. Get to him, and the cars can be loaded!") });
        var driver = root.Child("Driver", Driver, active: false);
        driver.Transform.LocalEuler = new Vector3(0f, 180f, 0f);
        var hiding = driver.Adopt(Townsfolk.Citizens[0].Create(PeopleMoves.Cower));
        var cheering = driver.Adopt(Townsfolk.Citizens[0].Create(PeopleMoves.Cheer));
        // The driver cowers as long as some objective is current, and cheers once there is none.
        driver.Add(new ShownWhile { Condition = () => handler.Current is not null, Target = hiding, Otherwise = cheering });

        AddCars();
        // The order here is the order of play. The driver is kept on after the rescue, because the
        // cheer only shows when no objective is left.
        Objectives = new Level(
            new Objective(ObjectiveTypes.Secure, new AssociatedObject(secure)),
            new Objective(ObjectiveTypes.Kill, [.. enemies.Select(enemy => new AssociatedObject(enemy))]),
            new Objective(ObjectiveTypes.Rescue, new AssociatedObject(rescue), new AssociatedObject(driver, DisableOnNext: false)));
    }

    public Entity Root { get; }

    public Level Objectives { get; }

    /// <summary>The trailer truck, its forklift, and a spilt load of crates.</summary>
    public static Template Props(Placement street) => new("Level content", content =>
    {
        var items = content.With(new LevelData()).Child("Items").With(new LevelItems());
        // The root of the props takes the street's placement, so parked vehicles are given street
        // positions, while the crates below are given world positions through ToWorld.
        items.Transform.Placement = street;
        Park(items, Vehicles.Transporter, Lorry, 0f);
        Park(items, Vehicles.Forklift, Forklift, 235f);
        foreach (var offset in new[] { new Vector3(1.5f, 0f, -6f), new(0f, 0f, -7.5f), new(-8f, 0f, 6f) })
        {
            Destructibles.Crate(items, street.ToWorld(Forklift + offset));
        }
    });

    /// <summary>What the boss mode adds: fuel drums among the raiders.</summary>
    public static Template Explosives(Placement street) => new("Explosives", drums =>
        Array.ForEach([-5f, 0f, 5f], x => Destructibles.Drum(drums, street.ToWorld(new Vector3(x, 0f, 70f)))));

    private static Entity Park(Entity parent, VehicleModel design, Vector3 position, float yaw)
    {
        // The box is raised by half its height, so that its underside lies at the vehicle's origin
        // and not below the road.
        var vehicle = parent.Adopt(design.Create(), position).With(Collider.Box(design.Size, Vector3.Up * design.Size.Y / 2f));
        (vehicle.Layer, vehicle.Transform.LocalEuler) = (Layers.Obstacles, Vector3.Up * yaw);

        // The simpler far model leaves out the thin masts and posts by which these vehicles are known.
        vehicle.Get<ModelRenderer>().FarDistance = Lorry.Z;
        return vehicle;
    }

    private static void DrawBeacon(MeshBuilder m, Color color)
    {
        // The ring's radius of 2.2 matches the trigger sphere in AddBeacon. Change both together,
        // or the lit ring will no longer show where the player has to step.
        m.Glow(color).Torus(Vector3.Up * 0.1f, 2.2f, 0.12f, sides: 28);
        m.Cone(Vector3.Up * 4.6f, Vector3.Up * 3.4f, 0.7f);
        m.Cylinder(Vector3.Up * 4.6f, Vector3.Up * 5.5f, 0.3f);
    }

    /// <summary>The cars that wait beside the trailer, and are swung on to its decks once the driver is safe.</summary>
    private void AddCars()
    {
        // One car is made for each deck, so Traffic needs at least as many designs as the
        // transporter has decks.
        foreach (var (i, height) in Vehicles.TransporterDecks.Index())
        {
            var (from, yaw) = (Lorry + new Vector3(-7f, 0f, i * 6f - 4f), 25f - i * 45f);
            var car = Park(Root, Vehicles.Traffic[i], from, yaw);
            // The clip moves a car by offsets from where it is parked, so this is the way from
            // there to its deck. The first car goes 7 across and 2.9 along, and up by the deck's
            // height.
            var way = Lorry + new Vector3(0f, height, -1.1f) - from;
            // Each car takes 1.2 seconds and sets off 0.6 after the one before, so the second
            // moves from 0.6 to 1.8.
            var (start, end) = (i * 0.6f, i * 0.6f + 1.2f);
            // In the first half second the car rises 0.4 above its deck and turns straight; then
            // it swings across and settles, which keeps it clear of the deck's edge.
            var loading = car.Add(new Animator(new Clip("Load", end, loop: false)
                .Move("", (start, Vector3.Zero), (start + 0.5f, Vector3.Up * (height + 0.4f)), (end, way))
                .Rotate("", (start, Vector3.Zero), (start + 0.5f, Vector3.Up * -yaw)))
            { Enabled = false });
            // Started is asked for as well, so that a handler with no current objective before
            // play begins does not load the cars.
            car.Add(new Clockwork(_ => loading.Enabled = handler.Started && handler.Current is null));
        }
    }

    private Entity AddRaider(Entity squad, int index, int count, LevelManger manager)
    {
        // Raiders stand side by side in two staggered rows: even ones at 74 down the street, odd
        // ones at 77.
        var raider = squad.Child("Raider", new Vector3(At.Spread(index, count, 2.4f), 0f, 74f + index % 2 * 3f), active: false);
        raider.Transform.LocalEuler = new Vector3(0f, 180f, 0f);
        // The kinds are taken in turn and start again when they run out, so a squad may be larger
        // than the list.
        Foes.Kinds[index % Foes.Kinds.Count](raider).Scores();
        return raider.With(new WhenHit { Died = Count });

        // Runs when this raider dies: it pays the coins, then tells the handler, which keeps the
        // tally for the kill objective.
        void Count()
        {
            manager.AddCoins(CoinsPerRaider);
            handler.EnemyKilled();
        }
    }

    /// <summary>A lit ring under an arrow. Stepping into it completes the objective.</summary>
    private Entity AddBeacon(string name, Vector3 position, Color color)
    {
        var beacon = Root.Child(name, position, active: false);
        beacon.Layer = Layers.Triggers;
        var swirl = Model.Of(color, DrawBeacon).AddTo(beacon).Add(new RotateParticals { RotateOffset = Vector3.Up * 1.5f });
        // The swirl does not turn by itself; this clockwork drives it.
        beacon.Add(new Clockwork(_ => swirl.Rotate()));
        beacon.Child("Lamp", Vector3.Up * 2f)
            .With(new Light { Color = color }, new LightAnimation { lightIntenseCurve = Blink, m_LoopAnimation = true });
        beacon.With(Collider.Sphere(2.2f).AsTrigger(), new MapMarker { Color = color, Size = 14f, StaysOnEdge = true }, new Goal(handler));
        return beacon;
    }

    /// <summary>
    /// The hint comes up when the first raider is switched on, which stands for the whole squad's
    /// arrival.
    /// </summary>
    private Entity Announce(Entity first, string hint) => first.With(new WhenSwitched { On = () => handler.settextontext(hint) });

    private sealed class Goal(ObjectiveHandler handler) : Component
    {
        protected override void OnTriggerBegin(Collider other)
        {
            if (other.Entity.Tag == Tags.Player && Entity.Active)
            {
                // The beacon goes off before the handler moves on, so a second collider of the
                // player fails the Active test and cannot complete two objectives with one step.
                Entity.Active = false;
                SoundManager.Play(_ => Sfx.Rescue);
                handler.Progressed();
            }
        }
    }
}
