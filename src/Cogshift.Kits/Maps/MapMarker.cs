namespace Cogshift.Kits.Maps;

/// <summary>Shows its entity on the minimap for as long as it runs.</summary>
public sealed class MapMarker : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A plain dot when there is none.</summary>
    public Sprite? Icon { get; set; }

    public float Size { get; set; } = 9f;

    /// <summary>When it is out of range it clings to the rim, and so points the way.</summary>
    public bool StaysOnEdge { get; set; }

    protected override void OnEnable() => Runtime.System<MapFeatures>().Markers.Add(this);

    protected override void OnDisable() => Runtime.System<MapFeatures>().Markers.Remove(this);
}

/// <summary>What there is to show on any minimap.</summary>
internal sealed class MapFeatures : EngineSystem
{
    public List<MapMarker> Markers { get; } = [];
}
