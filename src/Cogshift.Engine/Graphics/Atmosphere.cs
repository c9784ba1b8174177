namespace Cogshift.Engine.Graphics;

/// <summary>The backdrop of the world: a gradient with clouds and far hills. Fog takes the colour of its horizon.</summary>
public sealed class Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x6EC6FF);

    public Color Horizon { get; init; } = Color.Hex(0xDFF3FF);

    /// <summary>Null for a clear sky.</summary>
    public Color? Clouds { get; init; } = Color.White;

    /// <summary>Null for a level horizon.</summary>
    public Color? Hills { get; init; } = Color.Hex(0x7FC4A6);

    /// <summary>How far the clouds have turned round the world, in degrees.</summary>
    public float Rotation { get; set; }
}

/// <summary>
/// The sun, the ambient light, the sky and the fog of a scene. The last one switched on holds; with none, it is a sunny day.
/// </summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere Current => Runtime.System<GraphicsSystem>().Atmosphere;

    public Sky Sky { get; set; } = new();

    /// <summary>The way to the sun, which must stand above the horizon.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(0.44f, 0.78f, -0.44f));

    public Color Sunlight { get; set; } = new(0.42f, 0.37f, 0.24f);

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyLight { get; set; } = new(0.67f, 0.70f, 0.83f);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; set; } = new(0.70f, 0.61f, 0.62f);

    /// <summary>Where the fog begins, as a fraction of the way to a camera's far plane.</summary>
    public float FogStart { get; set; } = 0.4f;

    /// <summary>Lets cameras under the open sky see this far whatever their far plane. Lower quality levels shorten it.</summary>
    public float LeastViewDistance { get; init; }

    protected override void OnEnable() => Runtime.System<GraphicsSystem>().Atmospheres.Add(this);

    protected override void OnDisable() => Runtime.System<GraphicsSystem>().Atmospheres.Remove(this);
}

/// <summary>A lamp that brightens the models round it. It lights corners, so it leaves no pool on a wide floor.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8f;

    protected override void OnEnable() => Runtime.System<GraphicsSystem>().Lights.Add(this);

    protected override void OnDisable() => Runtime.System<GraphicsSystem>().Lights.Remove(this);
}
