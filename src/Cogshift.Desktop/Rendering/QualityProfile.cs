namespace Cogshift.Desktop.Rendering;

/// <summary>How the steps along edges are hidden.</summary>
internal enum Edges
{
    Hard,

    /// <summary>By blurring along them in the finished picture.</summary>
    Filtered,

    /// <summary>By testing four points in each pixel.</summary>
    Multisampled,
}

/// <summary>What a quality level spends.</summary>
/// <param name="Resolution">The size of the world's picture, as a fraction of the display's. The interface is always sharp.</param>
/// <param name="DetailReach">A factor on the distances at which models turn simple and vanish.</param>
/// <param name="WideShadowSize">The side of the shadow map of all the scenery, in pixels.</param>
/// <param name="CloseShadowSize">The side of the finer map round the camera.</param>
/// <param name="TrueShadowReach">Movers within this many metres cast their own shape, and those beyond a blob.</param>
/// <param name="Lamps">How many lamps light a view.</param>
internal sealed record QualityProfile(
    float Resolution,
    float DetailReach,
    int WideShadowSize,
    int CloseShadowSize,
    float TrueShadowReach,
    int Lamps,
    Edges Edges,
    bool Bloom)
{
    private static readonly QualityProfile[] Levels =
    [
        new(0.6f, 0.5f, 1024, 768, 0f, 0, Edges.Hard, Bloom: false),
        new(0.8f, 0.6f, 1536, 1024, 6f, 0, Edges.Filtered, Bloom: false),
        new(1f, 0.7f, 2048, 1024, 9f, 1, Edges.Filtered, Bloom: false),
        new(1f, 0.8f, 2048, 1536, 12f, 2, Edges.Filtered, Bloom: true),
        new(1f, 0.87f, 3072, 1536, 14f, 2, Edges.Multisampled, Bloom: true),
        new(1f, 0.94f, 3072, 2048, 16f, 3, Edges.Multisampled, Bloom: true),
        new(1f, 1f, 3072, 2048, 18f, ViewBlock.MostLamps, Edges.Multisampled, Bloom: true),
    ];

    /// <summary>Multisampling is nearly free on a graphics card, but takes a third of the frame without one.</summary>
    private static readonly QualityProfile[] SoftwareLevels =
        [.. Levels.Select(level => level.Edges == Edges.Multisampled ? level with { Edges = Edges.Filtered } : level)];

    /// <summary>For pictures that are drawn only once.</summary>
    public static QualityProfile Studio { get; } = Levels[^1] with
    {
        DetailReach = 1000f,
        WideShadowSize = 4,
        CloseShadowSize = 768,
        TrueShadowReach = float.PositiveInfinity,
    };

    public static QualityProfile Current(bool inSoftware) => (inSoftware ? SoftwareLevels : Levels)[Quality.Level];
}
