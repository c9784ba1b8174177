namespace Cogshift.Content.Screens;

/// <summary>The rendered pictures on the menu's cards. Each is drawn once.</summary>
internal static class MenuPictures
{
    private const float SceneryReach = 130f;

    private static readonly Dictionary<(HeroCharacter, bool), Portrait> Heroes = [];
    private static readonly Dictionary<HeroCharacter, Portrait> Showcases = [];
    private static readonly Dictionary<(string, HeroCharacter), Portrait> Scenes = [];

    /// <summary>The hero on the pictures that stand for a mode or the game as a whole, before anyone has chosen.</summary>
    public static HeroCharacter Poster => HeroCharacter.All[0];

    public static Portrait SplashHero { get; } = Showcase(Poster);

    public static Portrait OpenWorld { get; } = Snapshot(Places.ParkSquare.Position + new Vector3(0, 0, 30), 8f, -9f, set =>
    {
        Stand(set, Posed(Poster, HeroMoves.Run, 0.1f), new(-1.2f, 0, -1), 160f);
        Stand(set, Vehicles.Selectable[0].Create(), new(2.6f, 0, 2), 215f);
    });

    public static Portrait City { get; } = Snapshot(Places.Plaza.Position, 15f, 14f, _ => { }, size: 60f);

    public static Portrait Park { get; } =
        Snapshot(Places.ParkSquare.Position + new Vector3(0, 0, 45), 340f, 5f, _ => { }, size: 62f);

    /// <summary>The hospital forecourt, where a career level begins, with a hero in it.</summary>
    public static Portrait Career(HeroCharacter hero) => Starring(nameof(Career), hero, () =>
        Snapshot(Places.HospitalForecourt.Position, 12f, -6f, set =>
        {
            Stand(set, Posed(hero, HeroMoves.Showcase), new(-1f, 0, -1.5f), 175f);
            Stand(set, Vehicles.Police.Create(), new(3f, 0, 2.5f), 230f);
            Stand(set, Vehicles.Ambulance.Create(), new(-4.5f, 0, 6f), 130f);
        }));

    /// <summary>A hero in flight above the city, with a raider's helicopter.</summary>
    public static Portrait Flying(HeroCharacter hero) => Starring(nameof(Flying), hero, () =>
        Snapshot(new Vector3(0, 34, -70), 10f, 12f, set =>
        {
            Stand(set, Posed(hero, HeroMoves.Fly), new(-1f, 0.3f, -1.5f), 130f);
            Stand(set, Vehicles.EnemyHelicopter.Create(), new(7f, -1.5f, 11f), 240f);
        }));

    /// <summary>A hero squaring up to a boss before the tower.</summary>
    public static Portrait BossFight(HeroCharacter hero) => Starring(nameof(BossFight), hero, () =>
        Snapshot(Places.TowerForecourt.Position, 0f, -8f, set =>
        {
            Stand(set, Posed(hero, HeroMoves.Punch, 0.2f), new(-2.4f, 0, -1.5f), 70f);
            Stand(set, Bosses.Wrecker.Create(), new(2.6f, 0, 4f), 215f);
        }));

    public static Portrait Arena { get; } = Snapshot(Places.StuntYard.Position, 0f, 4f, set =>
    {
        Stand(set, Posed(HeroCharacter.All[2], HeroMoves.Shoot, 0.2f), new(-2f, 0, -0.5f), 110f);
        Stand(set, Posed(HeroCharacter.All[3], HeroMoves.Shoot, 0.2f), new(2f, 0, -0.5f), 250f);
        Stand(set, Vehicles.ArmedTruck(Palette.Blue).Create(), new(-4f, 0, 6f), 140f);
        Stand(set, Vehicles.ArmedTruck(Palette.Enemy).Create(), new(4f, 0, 6f), 220f);
    });

    public static Portrait Secret { get; } = Snapshot(Places.Harbour.Position, 170f, -4f, set =>
    {
        Stand(set, Townsfolk.Soldiers[2].Create(), new(1.2f, 0, 2f), 330f);
        Stand(set, Townsfolk.Soldiers[2].Create(), new(3f, 0, 0.5f), 300f);
        Stand(set, Vehicles.OldJeep.Create(), new(-2.6f, 0, -2f), 50f);
    });

    public static Portrait[] Modes { get; } =
        [OpenWorld, Career(Poster), BossFight(Poster), Flying(Poster), Arena, Secret, City, Park];

    /// <summary>Head and shoulders, on nothing.</summary>
    public static Portrait Bust(HeroCharacter character) => Cached((character, true), () =>
        new Portrait(() => Posed(character, HeroMoves.Idle), 256, 256)
        {
            Framed = new Bounds(new(-0.4f, 1.4f, -0.1f), new(0.4f, 2.4f, 0.1f)),
            Pitch = 4f,
        });

    /// <summary>The whole robot in its showcase pose, large, on nothing.</summary>
    public static Portrait Showcase(HeroCharacter character) => Showcases.TryGetValue(character, out var portrait)
        ? portrait
        : Showcases[character] = new Portrait(() => Posed(character, HeroMoves.Showcase), 640, 640) { Pitch = 2f, Yaw = 195f };

    /// <summary>The whole robot, on nothing.</summary>
    public static Portrait Figure(HeroCharacter character) => Cached((character, false), () =>
        new Portrait(() => Posed(character, HeroMoves.Showcase), 384, 384) { Pitch = 6f });

    /// <summary>A picture of a place with a hero in it, made once for each hero.</summary>
    private static Portrait Starring(string place, HeroCharacter hero, Func<Portrait> make) =>
        Scenes.TryGetValue((place, hero), out var portrait) ? portrait : Scenes[(place, hero)] = make();

    private static Portrait Cached((HeroCharacter, bool) key, Func<Portrait> make) =>
        Heroes.TryGetValue(key, out var portrait) ? portrait : Heroes[key] = make();

    private static Entity Posed(HeroCharacter character, Movement movement, float time = 0f)
    {
        var hero = Wardrobe.Dress(Hero.Create(), character);
        HeroAnimation.Clip(movement).Sample(hero, time);
        return hero;
    }

    private static Entity Stand(Entity set, Entity model, Vector3 offset, float yaw)
    {
        set.Adopt(model, offset).Transform.LocalEuler = new Vector3(0f, yaw, 0f);
        return model;
    }

    /// <summary>A view of a spot of the world with a cast on it, about <paramref name="size"/> metres high.</summary>
    private static Portrait Snapshot(Vector3 spot, float yaw, float pitch, Action<Entity> cast, float size = 4.6f)
    {
        var framed = new Bounds(spot - Vector3.Up * size * 0.2f, spot + Vector3.Up * size * 0.8f);
        return new Portrait(Build, 768, 512) { Yaw = yaw, Pitch = pitch, FieldOfView = 42f, Sky = new Sky(), Framed = framed };

        Entity Build()
        {
            var root = new Entity("Snapshot");
            var near = Scenery.Pieces.Where(piece => Vector3.Distance(piece.Mesh.Center, spot) < SceneryReach + piece.Mesh.Radius);
            foreach (var piece in near)
            {
                root.Child(piece.Name).Add(new MeshRenderer(piece.Mesh) { CastsShadow = piece.CastsShadow });
            }

            ParkRides.Build(root);
            cast(root.Child("Cast", spot));
            return root;
        }
    }
}
