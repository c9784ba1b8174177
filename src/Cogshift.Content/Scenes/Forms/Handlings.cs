/*
 * Holds the driving presets that vehicles are built with, some written out in full and some
 * derived from another with only the differences listed. A derived preset copies its base when the
 * class is initialized, and static initializers run from top to bottom, so each base must stay
 * above the presets that use it.
 */
namespace Cogshift.Content.Scenes;

/// <summary>How each kind of vehicle drives.</summary>
public static class Handlings
{
    /// <summary>
    /// Also the base of Racer, so a new Agility or SpringRate here changes the racers too, as well
    /// as garage cars derived from either.
    /// </summary>
    public static Handling Sports { get; } = new()
    {
        TopSpeed = 30f,
        Acceleration = 14f,
        Grip = 27f,
        Agility = 10f,
        SpringRate = 2.3f,
    };

    /// <summary>
    /// Keeps an Agility of 10 and a SpringRate of 2.3 from Sports.
    /// </summary>
    public static Handling Racer { get; } = Sports with
    {
        TopSpeed = 36f,
        Acceleration = 17f,
        Grip = 32f,
        Sway = 0.15f,
        EnginePitch = 1.15f,
    };

    /// <summary>
    /// Values not listed, such as Sway and Braking, stay at the defaults of Handling.
    /// </summary>
    public static Handling Nimble { get; } =
        new()
        {
            Mass = 1000f,
            TopSpeed = 25f,
            Acceleration = 15f,
            TurningRadius = 4f,
            Grip = 28f,
            Agility = 12f,
            EnginePitch = 1.2f,
        };

    /// <summary>Strong, and loose at the back.</summary>
    public static Handling Muscle { get; } =
        new() { Mass = 1400f, TopSpeed = 33f, Acceleration = 16f, Grip = 23f, Agility = 7f, Sway = 0.4f, EnginePitch = 0.8f };

    public static Handling OffRoad { get; } =
        new() { Mass = 1600f, TopSpeed = 26f, Acceleration = 12f, Grip = 22f, SpringRate = 1.5f, Sway = 0.4f, EnginePitch = 0.9f };

    /// <summary>
    /// The base of Bus and Digger, which take over its Braking of 17 and Sway of 0.6.
    /// </summary>
    public static Handling Lorry { get; } = new()
    {
        Mass = 3000f,
        TopSpeed = 22f,
        Acceleration = 8f,
        Braking = 17f,
        TurningRadius = 7.5f,
        Grip = 17f,
        Agility = 5f,
        SpringRate = 1.6f,
        Sway = 0.6f,
    };

    public static Handling Bus { get; } =
        Lorry with
        {
            Mass = 3600f,
            TopSpeed = 19f,
            Acceleration = 6f,
            TurningRadius = 8.5f,
            Grip = 14f,
            Agility = 4f,
            SpringRate = 1.3f,
            EnginePitch = 0.85f,
        };

    /// <summary>
    /// Heavier and slower than the lorry but turns tighter, 4 against 7.5. Acceleration and Grip
    /// stay at the lorry's 8 and 17.
    /// </summary>
    public static Handling Digger { get; } =
        Lorry with
        {
            Mass = 8000f,
            TopSpeed = 12f,
            ReverseSpeed = 8f,
            TurningRadius = 4f,
            Agility = 7f,
            SpringRate = 2f,
            EnginePitch = 0.7f,
        };

    /// <summary>
    /// Sway is set to zero explicitly, and Runabout inherits that together with the ReverseSpeed,
    /// TurningRadius, Agility and SpringRate.
    /// </summary>
    public static Handling Bike { get; } = new()
    {
        Mass = 800f,
        TopSpeed = 31f,
        ReverseSpeed = 6f,
        Acceleration = 17f,
        TurningRadius = 3.5f,
        Grip = 30f,
        Agility = 12f,
        SpringRate = 2.4f,
        Sway = 0f,
    };

    /// <summary>Scooters, tuk-tuks and other runabouts.</summary>
    public static Handling Runabout { get; } = Bike with
    {
        Mass = 1100f,
        TopSpeed = 19f,
        Acceleration = 11f,
        Grip = 22f,
        EnginePitch = 1.3f,
    };
}
