namespace Cogshift.Game.Level;

/// <summary>Shows what a camera sees in a picture on the screen.</summary>
public sealed class ExternalRender : Component
{
    public required Picture targetImage;
    public Camera? particlesCamera;
    public (int Width, int Height) imageResolution = (256, 256);

    private RenderTexture? texture;

    protected override void OnEnable()
    {
        particlesCamera ??= Get<Camera>();
        Entities.Show(particlesCamera.Entity, targetImage.Entity);
        targetImage.Texture = particlesCamera.Target = texture ??= new RenderTexture(imageResolution.Width, imageResolution.Height);
    }

    protected override void OnDisable() => particlesCamera?.Entity.Active = false;
}

/// <summary>A turntable that spins by itself, or follows a drag.</summary>
public sealed class CamRotate : Component
{
    private const float FollowRate = 10f;
    private const float PixelsPerDegree = 5f;

    public required Transform camObj;
    public required Transform target;
    public float speed;

    private float lastPointerX;

    protected override void OnFrame()
    {
        camObj.Rotation = Quaternion.Blend(camObj.Rotation, target.Rotation, Clock.Delta * FollowRate);
        if (!Input.MouseIsHeld(0))
        {
            target.Rotate(0f, speed * Clock.Delta, 0f);
            return;
        }

        if (!Input.MouseWentDown(0))
        {
            target.Rotate(0f, (Input.MousePosition.X - lastPointerX) / PixelsPerDegree, 0f);
        }

        lastPointerX = Input.MousePosition.X;
    }
}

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

/// <summary>Turns its entity once round every two seconds.</summary>
public sealed class DogRotationLevlScript : Component
{
    private const float TurnTime = 2f;

    private Quaternion startRotation;
    private float time;

    protected override void OnEnable() => (startRotation, time) = (Transform.LocalRotation, 0f);

    protected override void OnFrame()
    {
        time = (time + Clock.Delta) % TurnTime;
        Transform.LocalRotation = startRotation * Quaternion.FromEuler(0f, time / TurnTime * 360f, 0f);
    }
}
