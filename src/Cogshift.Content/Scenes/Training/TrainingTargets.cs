namespace Cogshift.Content.Scenes;

/// <summary>What the lessons are practised on: robots that do not fight back, drums and a fire.</summary>
internal static class TrainingTargets
{
    private const int Count = 14;
    private const int Fire = 5;
    private const float LeastRoom = 9f;

    private static readonly Figure[] Dummies = [EnemyRobots.Trooper, EnemyRobots.Brute, EnemyRobots.Stalker,
        EnemyRobots.Bombardier];

    /// <summary>The powers do not reach as far as the guns.</summary>
    private static readonly Vector3 Near = TrainingYard.Start.ToWorld(new Vector3(1.6f, 0f, 4f));

    /// <summary>To one side, so that a tall vehicle does not hide its target.</summary>
    private static readonly Vector3 AheadOfVehicle = new(5f, 0f, 17f);

    public static void Build(Registries game, Trainingmanager training)
    {
        var root = training.offEnemies1 = game.Scene.Add("Targets");
        Vector3[] onFoot = [TrainingYard.Range, TrainingYard.Range, TrainingYard.Range, Near, Near];
        training.Enemies = [.. Enumerable.Range(0, Count).Select(i => root.Child($"Target {i}", active: false))];
        foreach (var (i, target) in training.Enemies.Index())
        {
            target.Transform.Placement = new Placement(i < Fire ? onFoot[i] : TrainingYard.Range, 180f);
            target.Add(new WhenSwitched { On = () => Present(i) });
            if (i == Fire)
            {
                AddFire(target);
            }
            else
            {
                FoeRig.Build(target.Child("Dummy"), Dummies[i % Dummies.Length], speed: 1f).Scores(training: true);
            }
        }

        Vector3 Beside(Vector3 place, float x) => place + new Vector3(x, 0f, 1.2f);
        training.Drums =
            [Drums(root, Beside(TrainingYard.Range, -2f)), Drums(root, Beside(Near, -4f)), Drums(root, Beside(Near, -4f))];
        training.ProfessionalDrums = Drums(root, [.. new[] { -7f, -5.8f, 5.8f, 7f }.Select(x => Beside(TrainingYard.Range, x))]);

        // Each target takes the last one's place. A vehicle is not brought back to the start, so its target comes to it.
        void Present(int index)
        {
            training.Enemies.Take(index).SetActive(false);
            if (index > Fire && game.Level.Players.Find(body => body.Active)?.Transform is { } driver)
            {
                training.Enemies[index].Transform.Placement = Before(new Placement(driver.Position.Flat, driver.Forward.Yaw));
            }
        }
    }

    /// <summary>A place ahead of a vehicle, or on the range if it stands at a wall.</summary>
    private static Placement Before(Placement driver)
    {
        var ahead = TrainingYard.Inside(driver.ToWorld(AheadOfVehicle), margin: 3f);
        var place = Vector3.Distance(ahead, driver.Position) < LeastRoom ? TrainingYard.Range : ahead;
        return new Placement(place, (driver.Position - place).Yaw);
    }

    private static Entity Drums(Entity root, params Vector3[] places)
    {
        var group = root.Child("Drums", active: false);
        Array.ForEach(places, place => Destructibles.Drum(group, place, training: true));
        return group;
    }

    private static void AddFire(Entity target)
    {
        var wreck = Vehicles.Traffic[0];
        target.Transform.LocalEuler = Vector3.Up * 70f;
        Burning.AddWreck(target, wreck);
        var fire = Burning.AddFire(target, wreck.Size);
        fire.istutorialfire = fire.istrainingmode = true;

        // Water tells once for each trigger. With two, the fire is out before the lesson ends.
        fire.Entity.Add(Collider.Box(wreck.Size + Vector3.One).AsTrigger());
    }
}
