namespace Cogshift.Engine.UI;

/// <summary>A layer of the screen, which shows the elements below its entity: parents first, then children in order.</summary>
public sealed class Canvas : Component
{
    /// <summary>The distance from the camera at which a canvas in the world has its own size.</summary>
    private const float TrueSizeDistance = 12f;
    private const float LargestScale = 1.25f;

    /// <summary>Higher is in front; among equals, the one that was made later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether it floats over its entity's place in the world, smaller with distance.</summary>
    public bool InWorld { get; init; }

    /// <summary>How far away a canvas in the world can be seen.</summary>
    public float ViewDistance { get; init; } = 45f;

    internal int Serial { get; } = Runtime.System<UiSystem>().NextSerial++;

    internal Layout Layout
    {
        get
        {
            var screen = Layout.Screen with { Tint = Color.White.WithAlpha(Find<UiRect>()?.Alpha ?? 1f) };
            if (!InWorld)
            {
                return screen;
            }

            var seen = Camera.Main?.WorldToViewport(Transform.Position) ?? Vector3.Zero;
            if (seen.Z <= 0f || seen.Z > ViewDistance)
            {
                return screen with { Clip = default };
            }

            var scale = Matrix3x2.CreateScale(MathF.Min(TrueSizeDistance / seen.Z, LargestScale));
            return screen with { Matrix = scale * Matrix3x2.CreateTranslation(screen.Own.At(new Vector2(seen.X, seen.Y))) };
        }
    }

    protected override void OnEnable() => Runtime.System<UiSystem>().Canvases.Add(this);

    protected override void OnDisable() => Runtime.System<UiSystem>().Canvases.Remove(this);
}
