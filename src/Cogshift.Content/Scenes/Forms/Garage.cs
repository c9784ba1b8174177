namespace Cogshift.Content.Scenes;

/// <summary>One of the cars that the player can choose.</summary>
/// <param name="IsSpecial">It is not for sale, but stands somewhere in the world.</param>
public sealed record GarageCar(VehicleModel Design, Handling Handling, SoundClip Engine, int Price = 0, bool IsSpecial = false);

/// <summary>The cars, in the order of their stored numbers.</summary>
public static class Garage
{
    public static IReadOnlyList<GarageCar> Cars { get; } =
    [
        new(Vehicles.Selectable[0], Handlings.Sports, Sfx.SportsEngine),
        new(Vehicles.Selectable[1], Handlings.Nimble, Sfx.CarEngine),
        new(Vehicles.Selectable[2], Handlings.OffRoad, Sfx.CarEngine),
        new(Vehicles.Selectable[3], Handlings.Muscle, Sfx.SportsEngine, 500),
        new(Vehicles.Selectable[4], Handlings.Sports with { TopSpeed = 32f, Grip = 28f }, Sfx.CarEngine, 1000),
        new(Vehicles.Selectable[5], Handlings.OffRoad with { TopSpeed = 29f, Acceleration = 16f, Grip = 27f }, Sfx.CarEngine, 1500),
        new(Vehicles.Selectable[6], Handlings.Racer with { TopSpeed = 34f, Grip = 30f }, Sfx.SportsEngine, 2500),
        new(Vehicles.Selectable[7], Handlings.Muscle with { Grip = 28f, SpringRate = 1.3f, Sway = 0.55f }, Sfx.CarEngine, 3500),
        new(Vehicles.Selectable[8], Handlings.Racer, Sfx.SportsEngine, 5000),
        new(Vehicles.Selectable[9], Handlings.Racer with { TopSpeed = 38f }, Sfx.SportsEngine, IsSpecial: true),
        new(Vehicles.Selectable[10], Handlings.Muscle with { TopSpeed = 37f, Acceleration = 20f, Grip = 29f }, Sfx.SportsEngine,
            IsSpecial: true),
    ];
}
