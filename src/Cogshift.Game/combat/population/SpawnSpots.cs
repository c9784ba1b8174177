namespace Cogshift.Game.Combat;

/// <summary>
/// Says where somebody may appear: out of the player's sight, not too near the player, and where no wall, vehicle or other
/// body already stands. Nobody should be seen to pop up, nor be made inside something.
/// </summary>
public static class SpawnSpots
{
    /// <summary>No one appears nearer than this to any body of the player's, seen or not.</summary>
    public const float NearestToPlayer = 12f;

    /// <summary>How many places a spawner tries before it leaves the rest for another time.</summary>
    public const int Tries = 8;

    private const float BodyRadius = 0.5f;
    private const float Waist = 0.6f;
    private const float Chest = 1.4f;
    private const float Crown = 1.9f;
    private const float Soles = 0.1f;

    /// <summary>What a body may not be made inside: buildings, props, vehicles, the player and other people. Not the ground.</summary>
    private const int Bodies = (Layers.SolidMask & ~(1 << Layers.Ground)) | Layers.ActorMask;

    /// <summary>What hides a place from the camera.</summary>
    private const int Screens = Layers.SceneryMask | 1 << Layers.Props;

    /// <summary>Whether a place on the ground is fit for somebody to appear at.</summary>
    public static bool IsFit(Vector3 ground) => !IsNearPlayer(ground) && !IsInView(ground, Camera.Main) && !IsTaken(ground);

    public static bool IsNearPlayer(Vector3 ground) => Space.Any(ground + Vector3.Up * Waist, NearestToPlayer, 1 << Layers.Player);

    /// <summary>Whether the camera would show somebody standing there: their head or feet within the picture, and not behind scenery.</summary>
    public static bool IsInView(Vector3 ground, Camera? camera) =>
        camera is not null && (Shows(camera, ground + Vector3.Up * Crown) || Shows(camera, ground + Vector3.Up * Soles));

    public static bool IsTaken(Vector3 ground) =>
        Space.Any(ground + Vector3.Up * Waist, BodyRadius, Bodies) || Space.Any(ground + Vector3.Up * Chest, BodyRadius, Bodies);

    private static bool Shows(Camera camera, Vector3 point) =>
        camera.Sees(point) && !Space.Line(camera.Transform.Position, point, out _, Screens);
}
