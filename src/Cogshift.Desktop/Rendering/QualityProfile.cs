namespace Cogshift.Desktop.Rendering;

/// <summary>What a quality level spends.</summary>
/// <param name="Resolution">The size of the world's picture, as a fraction of the display's. The interface is always sharp.</param>
/// <param name="DetailReach">A factor on the distances at which models turn simple and vanish.</param>
/// <param name="SceneryShadowSize">The side of the static shadow map, in pixels.</param>
/// <param name="TrueShadowReach">Movers within this many metres cast their own shape, and those beyond a blob.</param>
/// <param name="Lamps">How many lamps light a view.</param>
internal sealed record QualityProfile(
    float Resolution, float DetailReach, int SceneryShadowSize, float TrueShadowReach, int Lamps, bool SmoothEdges, bool Bloom)
{
    private static readonly QualityProfile[] Levels =
    [
        new(0.6f, 0.45f, 1024, 0f, 0, SmoothEdges: false, Bloom: false),
        new(0.75f, 0.55f, 2048, 0f, 0, SmoothEdges: false, Bloom: false),
        new(1f, 0.65f, 2048, 8f, 1, SmoothEdges: false, Bloom: false),
        new(1f, 0.75f, 3072, 10f, 2, SmoothEdges: true, Bloom: false),
        new(1f, 0.85f, 4096, 12f, 2, SmoothEdges: true, Bloom: true),
        new(1f, 0.92f, 4096, 15f, 3, SmoothEdges: true, Bloom: true),
        new(1f, 1f, 4096, 18f, ViewBlock.MostLamps, SmoothEdges: true, Bloom: true),
    ];

    public static QualityProfile Current => Levels[Quality.Level];

    /// <summary>For pictures that are drawn only once.</summary>
    public static QualityProfile Studio { get; } = Levels[^1] with { DetailReach = 1000f, TrueShadowReach = float.PositiveInfinity };
}
