namespace Cogshift.Game.Services;

/// <summary>Blurs its camera's picture by how far the view has moved since the last frame.</summary>
public sealed class FastMotionBlur : Component
{
    /// <summary>How far short of the far plane the picture is taken to lie, as a share of the depth range.</summary>
    public float Distance = 0.02f;

    /// <summary>How many times smaller than the picture the blurred copy is.</summary>
    public int FastFilter = 4;

    public Texture? mask;

    private readonly MotionBlur blur = new();
    private Camera view = null!;
    private Matrix4x4 previousViewProjection;

    protected override void OnEnable()
    {
        view = Get<Camera>();
        view.Blur = blur;
        previousViewProjection = default;
    }

    protected override void OnDisable() => view.Blur = null;

    protected override void OnLateFrame()
    {
        var viewProj = view.ViewProjection;
        blur.CurrentToPrevious = Matrix4x4.Invert(viewProj, out var inverse) ? inverse * previousViewProjection : default;
        (blur.Depth, blur.Downsample, blur.Mask) = (1f - Distance, FastFilter, mask);
        previousViewProjection = viewProj;
    }
}
