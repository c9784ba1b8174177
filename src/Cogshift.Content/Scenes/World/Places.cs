namespace Cogshift.Content.Scenes;

/// <summary>Named spots of the world, on the ground and clear of scenery unless they say otherwise.</summary>
public static class Places
{
    /// <summary>Every clearing is free of scenery within this distance.</summary>
    public const float ClearingRadius = 12f;

    public static Placement CitySpawn { get; } = Paved(5, -22);

    public static Placement ParkSpawn { get; } = Level(0, 282);

    public static Placement Plaza { get; } = Paved(0, -12);

    /// <summary>Faces the hospital's doors, which are 17 m ahead.</summary>
    public static Placement HospitalForecourt { get; } = Paved(-80, -14);

    /// <summary>On the hospital's roof.</summary>
    public static Placement Helipad { get; } = new(new Vector3(-80, 20.15f, 14));

    /// <summary>Faces the tower's doors.</summary>
    public static Placement TowerForecourt { get; } = Paved(0, 56);

    /// <summary>The centre spot, facing the north goal. The pitch is 34 m wide, and its goal lines are 23 m away.</summary>
    public static Placement FootballPitch { get; } = Paved(-160, 80);

    public static Placement CarPark { get; } = Paved(160, 80);

    public static Placement Garden { get; } = Paved(-160, -80);

    public static Placement StuntYard { get; } = Paved(80, -80);

    public static Placement FillingStation { get; } = Paved(-80, -146, 180);

    /// <summary>On the quay, facing the cargo ship.</summary>
    public static Placement Harbour { get; } = Paved(110, -225, 180);

    /// <summary>A free part of the ship's deck, 5 m beyond the quay's edge.</summary>
    public static Placement CargoShipDeck { get; } = new(new Vector3(110, 1.6f, -245), 90);

    public static Placement Promenade { get; } = Paved(-80, -223, 180);

    /// <summary>Under the arch, facing into the park. The way through is 24 m wide.</summary>
    public static Placement ParkGate { get; } = Level(0, WorldPlan.CityEdge);

    public static Placement ParkSquare { get; } = Level(0, 325);

    /// <summary>The middle of the pond, which is shallow enough to wade.</summary>
    public static Placement Pond { get; } = Level(44, 362);

    /// <summary>A wall of the plaza's kiosk is right behind it: the place for a cash machine.</summary>
    public static Placement CashMachine { get; } = Paved(21, -2, 180);

    public static RideSite Coaster { get; } = new(new Vector3(-46, 0, 325), Level(-36, 325, -90));

    public static RideSite FerrisWheel { get; } = new(new Vector3(0, 0, 400), Level(0, 388));

    public static RideSite FlyingSwing { get; } = new(new Vector3(58, 0, 296), Level(58, 314, 180));

    public static RideSite DropTower { get; } = new(new Vector3(80, 0, 404), Level(80, 392));

    /// <summary>
    /// For the toon car, the burger car, the tuk-tuk, the ATV, the scooter, the dino and the wheel. Each faces open ground.
    /// </summary>
    public static IReadOnlyList<Placement> TestDrives { get; } =
    [
        Paved(-20, -18, 180), Level(-17, 272, 180), Paved(-62, -20, 180), Paved(80, -60), Paved(20, -18, 180), Level(30, 324, -90),
        Level(-15, 386, 180),
    ];

    /// <summary>Both on the plaza.</summary>
    public static IReadOnlyList<Placement> SpecialCars { get; } = [Paved(-21, -4, 150), Paved(-22, 8, 120)];

    /// <summary>The middle of each ramp, facing up it.</summary>
    public static IReadOnlyList<Placement> Ramps { get; } =
    [
        Paved(62, -92), Paved(62, -68, 180), Paved(98, -92), Paved(98, -68, 180), Paved(10, -222, 90), Level(40, 424, 90),
    ];

    public static IReadOnlyList<Placement> JumpPads { get; } =
        [Paved(-14, 22), Paved(80, -100), Paved(-40, -230), Level(-20, 352), Level(-20, 362), Level(96, 312)];

    /// <summary>Open ground in the city for stories, quests, bosses and fires: lots first, then the sixteen crossroads.</summary>
    public static IReadOnlyList<Placement> CityClearings { get; } =
    [
        Plaza, CarPark, StuntYard, FootballPitch, Garden, Harbour, HospitalForecourt, FillingStation, Promenade,
        .. WorldPlan.Crossroads.Select(junction => new Placement(junction.Position)),
    ];

    public static IReadOnlyList<Placement> ParkClearings { get; } =
        [ParkSquare, Level(28, 294), Level(0, 381), Level(46, 402), Level(92, 330), Level(-28, 296)];

    private static Placement Paved(float x, float z, float yaw = 0f) => new(new Vector3(x, WorldPlan.Kerb, z), yaw);

    private static Placement Level(float x, float z, float yaw = 0f) => new(new Vector3(x, 0f, z), yaw);
}

/// <summary>Where a ride stands, and the spot in front of it where one gets on.</summary>
public readonly record struct RideSite(Vector3 Position, Placement Boarding);
