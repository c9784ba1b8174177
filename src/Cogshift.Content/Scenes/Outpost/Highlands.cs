namespace Cogshift.Content.Scenes;

/// <summary>The mountains round the outpost, and the sky over them. Each visit finds them in another season.</summary>
internal static class Highlands
{
    private const float Span = 480f;
    private const float Summit = 85f;

    /// <summary>The valley's floor lies out of sight, below the compound's pool.</summary>
    private const float Depth = 6f;

    /// <summary>The ground's colours go from the foot of the mountains to their tops.</summary>
    private static readonly (Sky Sky, Color[] Ground)[] Seasons =
    [
        (new Sky(), [Palette.Grass, Palette.Leaf, Palette.Pine, Palette.Steel]),
        (new Sky { Zenith = Color.Hex(0x62A8F0), Horizon = Color.Hex(0xFFE9C9), Hills = Color.Hex(0xD9A868) },
            [Palette.Grass, Color.Hex(0xD9B13B), Color.Hex(0xD9692B), Palette.Brick]),
        (new Sky { Zenith = Color.Hex(0x4F9FE8), Horizon = Color.Hex(0xE4EEFF), Hills = Color.Hex(0xB4C8E8) },
            [Palette.Grass, Palette.Pine, Palette.White, Palette.White]),
    ];

    public static void Build(Scene scene, Camera camera)
    {
        var land = scene.Add("Highlands", new Vector3(-Span / 2f, -Depth, -Span / 2f), active: false);
        land.Add(new ChangeEnviroment
        {
            textureSets = [.. Seasons.Select(season => new TerrainTexture([.. season.Ground.Select(Texture.Solid)]))],
            skyboxes = [.. Seasons.Select(season => season.Sky)],
            terraindata = new TerrainData(new Vector3(Span, Summit, Span), HeightAt, cells: 36),
            terrainTransform = land.Transform,
            camera = camera,
        });
        camera.Entity.Add(new EnvironmentOn { Env = land });
    }

    private static float HeightAt(float x, float z)
    {
        var fromCompound = Span * Vector2.Distance(new Vector2(x, z), new Vector2(0.5f));
        var range = Scalar.Fraction(100f, 180f, fromCompound) * (1f - Scalar.Fraction(190f, 240f, fromCompound));
        return range * (0.25f + 0.6f * Scalar.Noise(x * 9f, z * 9f) + 0.15f * Scalar.Noise(x * 23f, z * 23f));
    }
}
