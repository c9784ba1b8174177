namespace Cogshift.Content.Models;

/// <summary>The proportions of a car's body. Lengths run along Z from its middle.</summary>
/// <param name="Belt">The height of the bonnet and the doors, where the windows begin.</param>
/// <param name="Cabin">Where the windscreen begins and ends, and where the rear window begins and ends.</param>
internal sealed record CarShape(float Length, float Width, float Wheel, float Belt, float Roof, (float A, float B, float C, float D) Cabin)
{
    public static readonly CarShape Saloon = new(4.3f, 1.9f, 0.38f, 1f, 1.58f, (0.95f, 0.4f, -0.85f, -1.4f));
    public static readonly CarShape Hatch = new(3.7f, 1.85f, 0.37f, 1f, 1.62f, (0.9f, 0.4f, -1.3f, -1.72f));
    public static readonly CarShape Coupe = new(4.4f, 2.05f, 0.42f, 1f, 1.46f, (0.85f, 0.1f, -0.75f, -1.65f)) { Nose = 0.7f };
    public static readonly CarShape Muscle = new(4.7f, 2.1f, 0.44f, 1.06f, 1.52f, (0.5f, 0f, -1f, -1.7f)) { Nose = 0.94f };
    public static readonly CarShape Wedge = new(4.6f, 2.15f, 0.41f, 0.96f, 1.33f, (1.25f, 0.25f, -0.5f, -1.9f)) { Nose = 0.54f };
    public static readonly CarShape Van = new(4.6f, 2f, 0.4f, 1.15f, 2.05f, (1.55f, 1.05f, -2.12f, -2.22f));
    public static readonly CarShape Pickup = new(4.8f, 2.05f, 0.46f, 1.22f, 1.88f, (1.1f, 0.7f, -0.4f, -0.55f)) { Floor = 0.36f };
    public static readonly CarShape Jeep = new(4.1f, 2.05f, 0.5f, 1.3f, 2f, (0.75f, 0.55f, -1.8f, -1.95f)) { Floor = 0.46f };
    public static readonly CarShape Toon =
        new(3.1f, 1.9f, 0.46f, 1.12f, 2.05f, (0.8f, 0.4f, -0.55f, -1.05f)) { Floor = 0.32f, Bevel = 0.16f };

    /// <summary>The height of the bonnet's front edge.</summary>
    public float Nose { get; init; } = Belt - 0.14f;

    public float Floor { get; init; } = 0.22f;

    public float Bevel { get; init; } = 0.07f;

    public float Front => Length / 2f;

    /// <summary>How far each axle is from the middle.</summary>
    public float Axle => Front - Wheel - 0.42f;

    /// <summary>How far the doors reach from the middle.</summary>
    public float Door => Axle - Wheel - 0.2f;

    public float RoofWidth => Width * 0.72f;
}
