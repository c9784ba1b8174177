namespace Cogshift.Desktop.Rendering;

/// <summary>
/// The sun's shadows, in two maps side by side so that a pixel needs one look-up. The wide map holds all the scenery and is drawn
/// once. The close map is finer: its scenery is redrawn only when the camera has gone some way, and kept aside, so that each
/// frame need only wipe the movers off it and draw them anew.
/// </summary>
internal sealed partial class ShadowPass(Gpu gpu, ModelQueue queue, SpriteBatch sprites)
{
    private const float WidestPatch = 900f;
    private const float WidestClosePatch = 96f;
    private const float NarrowestClosePatch = 24f;
    private const float CloseHeightRange = 400f;

    /// <summary>How far the camera may go before the close map follows, as a fraction of the map.</summary>
    private const float Slack = 1f / 6f;

    private DepthTexture atlas = null!;
    private DepthTexture closeScenery = null!;
    private ShadowMap wide;
    private ShadowMap close;
    private (int Version, Vector3 ToSun) baked;
    private WeakReference? bakedFor;

    /// <summary>The pixels of the close map that differ from the scenery kept aside.</summary>
    private Rect stained;

    /// <summary>Brings the shadows of the running scene up to date.</summary>
    public void Update(GraphicsSystem graphics, in View view)
    {
        var wanted = (graphics.SceneryVersion, view.Air.ToSun);
        var isStale =
            Resize(view.Quality.WideShadowSize, view.Quality.CloseShadowSize) || baked != wanted || bakedFor?.Target != graphics;
        if (isStale)
        {
            (baked, bakedFor) = (wanted, new WeakReference(graphics));
            DrawWide(graphics.Visuals, view);
        }

        var patch = PatchAhead(view);
        if (isStale || Vector3.Distance(patch.Center, close.Patch.Center) > patch.Size.X * Slack)
        {
            DrawClose(graphics.Visuals, view.Air.ToSun, patch);
        }

        DrawMovers(graphics.Visuals, view);
    }

    /// <summary>Draws the shadows of a model by itself.</summary>
    public void Update(List<Visual> visuals, in View view, in Bounds subject)
    {
        Resize(view.Quality.WideShadowSize, view.Quality.CloseShadowSize);
        atlas.Clear();
        var patch = subject.Transformed(ShadowMap.Slide(view.Air.ToSun)).Grown(subject.Radius * 0.1f + 0.1f);
        wide = wide with { Patch = new Bounds(patch.Min, patch.Min + new Vector3(0.01f)) };
        DrawClose(visuals, view.Air.ToSun, patch);
        DrawMovers(visuals, view);
    }

    /// <summary>Binds the maps and tells the shaders where they lie.</summary>
    public void Apply(ref ViewBlock block)
    {
        gpu.Bind(atlas.Handle, ShaderProgram.ShadowUnit);
        (block.WideScale, block.WideOffset) = wide.Within(atlas.Size);
        (block.CloseScale, block.CloseOffset) = close.Within(atlas.Size);
        block.WideScale.W = (wide.Side - 0.5f) / atlas.Size.X;
        var inner = close.Patch.Grown(-2f * close.TexelSize);
        block.ClosePatch = new Vector4(inner.Center.AsVector2(), inner.Size.X / 2f, inner.Size.Y / 2f);
        block.ShadowBias = new Vector4(close.TexelSize * 1.6f, MathF.Max(wide.TexelSize * 1.2f, close.TexelSize * 1.6f), 0f, 0f);
    }

    private static bool Casts(ModelRenderer model) => model.CastsShadow && !ModelQueue.IsBlended(model);

    /// <returns>Whether the textures had to be remade.</returns>
    private bool Resize(int wideSide, int closeSide)
    {
        if ((wide.Side, close.Side) == (wideSide, closeSide))
        {
            return false;
        }

        atlas?.Dispose();
        closeScenery?.Dispose();
        atlas = new DepthTexture(gpu.Gl, wideSide + closeSide, Math.Max(wideSide, closeSide));
        closeScenery = new DepthTexture(gpu.Gl, closeSide, closeSide);
        (wide, close) = (new ShadowMap(default, 0, wideSide), new ShadowMap(default, wideSide, closeSide));
        return true;
    }

    private void DrawWide(List<Visual> visuals, in View view)
    {
        gpu.Upload(visuals.OfType<MeshRenderer>().Where(it => it.Static).SelectMany(it => new[] { it.Mesh, it.FarMesh ?? it.Mesh }));
        var slide = ShadowMap.Slide(view.Air.ToSun);
        var eye = Vector3.Transform(view.Eye, slide);
        var covered = EnqueueScenery(visuals, slide, null);
        covered = covered.IsEmpty ? new Bounds(eye, eye).Grown(NarrowestClosePatch) : covered;

        // Scenery far from the eye is given up, should it spread the map too thin.
        var size = Vector3.Min(covered.Size, new Vector3(WidestPatch));
        var min = Vector3.Max(covered.Min, Vector3.Min(eye - size / 2f, covered.Max - size));
        wide = wide with { Patch = new Bounds(min, min + size).Grown(2f) };
        atlas.Clear();
        atlas.Begin(wide.Left, wide.Side);
        queue.DrawDepth(wide, view.Air.ToSun);
    }

    private Bounds PatchAhead(in View view)
    {
        var side = Math.Clamp(MathF.Max(wide.Patch.Size.X, wide.Patch.Size.Y), NarrowestClosePatch, WidestClosePatch);
        var ahead = view.Eye + view.Forward * side * Slack;

        // It moves in whole pixels, so that no edge shifts when it does.
        var step = new Vector3(side / close.Side, side / close.Side, CloseHeightRange / 2f);
        var center = Vector3.Round(new Vector3(ahead.X, ahead.Z, ahead.Y) / step) * step;
        var half = new Vector3(side, side, CloseHeightRange) / 2f;
        return new Bounds(center - half, center + half);
    }

    private void DrawClose(List<Visual> visuals, Vector3 toSun, in Bounds patch)
    {
        close = close with { Patch = patch };
        EnqueueScenery(visuals, ShadowMap.Slide(toSun), patch);
        closeScenery.Clear();
        closeScenery.Begin(0, close.Side);
        queue.DrawDepth(close, toSun);
        stained = new Rect(Vector2.Zero, closeScenery.Size);
    }

    /// <returns>The patch that the enqueued scenery covers.</returns>
    private Bounds EnqueueScenery(List<Visual> visuals, in Matrix4x4 slide, Bounds? within)
    {
        var covered = Bounds.Empty;
        foreach (var visual in visuals)
        {
            if (visual is MeshRenderer { Static: true } model && Casts(model)
                && model.Bounds.Transformed(slide) is var slid && within?.Overlaps(slid) != false)
            {
                covered = covered.Including(slid);
                queue.Add(model, model.Mesh, 0f);
            }
        }

        return covered;
    }
}
