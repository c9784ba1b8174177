namespace Cogshift.Game.Level;

/// <summary>The ground textures of one look of the land.</summary>
public sealed record TerrainTexture(params Texture[] Textures);

/// <summary>Builds the land in one of several looks, chosen by chance, with the sky that goes with it.</summary>
public sealed class ChangeEnviroment : Component
{
    private const float TileSize = 700f;

    public static ChangeEnviroment Instance = null!;

    public required TerrainTexture[] textureSets;
    public required Sky[] skyboxes;
    public required TerrainData terraindata;
    public required Transform terrainTransform;
    public required Camera camera;
    public Texture? selectedTexture;

    protected override void OnStart()
    {
        Instance = this;
        var index = Dice.Range(0, textureSets.Length);
        var textures = textureSets[index].Textures;
        selectedTexture = textures[1];
        terraindata.Layers = [.. textures.Select(texture => new TerrainLayer(texture, new Vector2(TileSize)))];
        terrainTransform.Entity.Child("Terrain").Add(new Terrain(terraindata));
        camera.Sky = skyboxes[index];
    }
}
