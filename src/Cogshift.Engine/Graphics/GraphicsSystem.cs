namespace Cogshift.Engine.Graphics;

/// <summary>All that there is to draw. The host's renderer reads it after each frame.</summary>
public sealed class GraphicsSystem : EngineSystem
{
    private readonly Atmosphere plainAtmosphere = new();

    public List<Visual> Visuals { get; } = [];

    /// <summary>In the order in which they were switched on.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : plainAtmosphere;

    /// <summary>Changes whenever the set of static shadow casters does.</summary>
    public int SceneryVersion { get; private set; }

    public int QualityLevel { get; set; } = Quality.Highest;

    public Vector2 DisplaySize { get; set; } = new(1280f, 720f);

    internal List<Atmosphere> Atmospheres { get; } = [];

    /// <summary>Chance for what is only seen, so that effects never change the course of a game.</summary>
    internal Random Random { get; } = new(1);

    internal void Show(Visual visual)
    {
        visual.Slot = Visuals.Count;
        Visuals.Add(visual);
        NoteChange(visual);
    }

    internal void Hide(Visual visual)
    {
        var last = Visuals[^1];
        last.Slot = visual.Slot;
        Visuals[visual.Slot] = last;
        Visuals.RemoveAt(Visuals.Count - 1);
        NoteChange(visual);
    }

    private void NoteChange(Visual visual)
    {
        if (visual is MeshRenderer { Static: true, CastsShadow: true })
        {
            SceneryVersion++;
        }
    }
}

/// <summary>How much work the renderer spends on a frame.</summary>
public static class Quality
{
    public const int Highest = 6;

    /// <summary>From 0 to <see cref="Highest"/>; anything else is brought into that range.</summary>
    public static int Level
    {
        get => Runtime.System<GraphicsSystem>().QualityLevel;
        set => Runtime.System<GraphicsSystem>().QualityLevel = Math.Clamp(value, 0, Highest);
    }
}

/// <summary>The surface that the game is shown on.</summary>
public static class Display
{
    /// <summary>In pixels. The host sets it.</summary>
    public static Vector2 Size
    {
        get => Runtime.System<GraphicsSystem>().DisplaySize;
        set => Runtime.System<GraphicsSystem>().DisplaySize = value;
    }
}
