namespace Cogshift.Kits.Vehicles;

/// <summary>What a wheeled vehicle is like to drive. Speeds are in metres per second.</summary>
public sealed record Handling
{
    public float Mass { get; init; } = 1200f;

    public float TopSpeed { get; init; } = 28f;

    public float ReverseSpeed { get; init; } = 9f;

    /// <summary>From a standstill. It fades towards the top speed.</summary>
    public float Acceleration { get; init; } = 12f;

    public float Braking { get; init; } = 24f;

    /// <summary>The radius of the tightest circle, at a crawl.</summary>
    public float TurningRadius { get; init; } = 5f;

    /// <summary>The sideways acceleration that the tyres can hold.</summary>
    public float Grip { get; init; } = 24f;

    /// <summary>How quickly the vehicle answers the wheel.</summary>
    public float Agility { get; init; } = 8f;

    /// <summary>Bounces per second on the springs: low wallows, high is taut.</summary>
    public float SpringRate { get; init; } = 2f;

    /// <summary>How much the body rolls in bends and dips under braking.</summary>
    public float Sway { get; init; } = 0.25f;

    /// <summary>The engine's note, against that of an ordinary car.</summary>
    public float EnginePitch { get; init; } = 1f;
}

/// <summary>What the driver is doing. Pedals run from 0 to 1, steering from -1 (left) to 1.</summary>
public readonly record struct DriverInput(float Throttle, float Brake, float Steer, bool HandBrake = false);

/// <summary>A wheel of a vehicle's model, with its pivot at the hub and its axle along X.</summary>
public sealed record Wheel(Transform Model, float Radius, bool Steers);
