/*
 * Lays a road of pooled tiles ahead of its entity and moves the entity along it. OnStart fills the
 * pools and lays the first tiles; OnFrame then sets speed, drives camera and sound from it,
 * extends the road and moves. PoolManager.Instance must be set before OnStart runs.
 */
namespace Cogshift.Game.Services;

/// <summary>Runs for ever over pooled tiles, gathering speed while the screen is held.</summary>
public sealed class Runner : Component
{
    public const float TileLength = 50f;

    private const float LookAhead = 100f;
    private const float HeldAcceleration = 0.15f;
    private const float RunawaySpeed = 1.2f;

    public required List<Template> Tiles;
    public int starTiles = 2;

    /// <summary>Metres a frame.</summary>
    public float speed;

    public float acceleration;

    /// <summary>Where the next tile goes.</summary>
    public float zPos;

    private Camera cam = null!;
    private SoundSource aud = null!;
    private int prevRand = -1;

    protected override void OnStart()
    {
        cam = SceneDirector.FindTagged(Tags.MainCamera)!.Get<Camera>();
        aud = Get<SoundSource>();
        foreach (var tile in Tiles)
        {
            // Two copies are enough with several templates: no template repeats at once, so the
            // third laying of one is at least four tiles, 200 metres, beyond its first.
            PoolManager.Instance.CreatePool(tile, 2);
        }

        for (var i = 0; i < starTiles; i++)
        {
            PlaceTile();
        }
    }

    protected override void OnFrame()
    {
        if (speed <= RunawaySpeed)
        {
            // Braking weakens as speed falls: at 0.25 it is 0.5 a second.
            acceleration = Input.IsPointerHeld ? HeldAcceleration : -MathF.Sqrt(speed);
            speed += acceleration * Clock.Delta;
            cam.FieldOfView = Math.Clamp(cam.FieldOfView + acceleration * Clock.Delta * 10f, 60f, 80f);
        }

        // Must precede the square root below, which gives NaN for a negative speed.
        speed = Scalar.Clamp01(speed);
        aud.Pitch = Math.Clamp(MathF.Sqrt(speed * 10f), 1.25f, 3f);
        aud.Volume = Math.Clamp(speed * 0.3f, 0.5f, 0.7f);
        if (zPos < Transform.Position.Z + LookAhead)
        {
            PlaceTile();
        }

        Transform.Position += Vector3.Forward * speed;
    }

    /// <summary>Never lays the same template twice running, unless it is the only one.</summary>
    private void PlaceTile()
    {
        // Stepping 1 to Count - 1 places on cannot land on the previous tile: with four tiles, 3
        // plus 2 wraps to 1.
        var num = prevRand < 0 ? Dice.Range(0, Tiles.Count) : (prevRand + Dice.Range(1, Tiles.Count)) % Tiles.Count;
        PoolManager.Instance.Reuse(Tiles[num], new Vector3(0f, 0f, zPos), Quaternion.Identity);
        prevRand = num;
        zPos += TileLength;
    }
}
