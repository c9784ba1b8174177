namespace Cogshift.Desktop.Rendering;

/// <summary>The sun's shadows: the scenery's, drawn once, and those of the movers near the camera, drawn each frame.</summary>
internal sealed class ShadowPass(Gpu gpu, ModelQueue queue, SpriteBatch sprites)
{
    private const int MoverMapSize = 1024;
    private const float MoverPatch = 52f;
    private const float WidestSceneryPatch = 900f;
    private const float FullShapeReach = 7f;
    private const float SmallestBlob = 0.45f;
    private const float LargestBlob = 5f;
    private const int BlobSides = 10;

    private static readonly Bounds UnitPatch = new(Vector3.Zero, Vector3.One);

    private readonly ShadowMap scenery = new(gpu);
    private readonly ShadowMap movers = new(gpu);
    private ShadowMap? blank;
    private (int Version, int Size, Vector3 ToSun) baked;
    private WeakReference? bakedFor;
    private bool hasScenery;

    /// <summary>How many triangles the last redrawing of the scenery's shadows took.</summary>
    public int SceneryTriangles { get; private set; }

    /// <summary>Redraws the scenery's shadows if the scenery has changed.</summary>
    public void UpdateScenery(GraphicsSystem graphics, in View view)
    {
        var wanted = (graphics.SceneryVersion, view.Quality.SceneryShadowSize, view.Air.ToSun);
        if (baked == wanted && bakedFor?.Target == graphics)
        {
            return;
        }

        (baked, bakedFor) = (wanted, new WeakReference(graphics));
        var patch = Bounds.Empty;
        foreach (var visual in graphics.Visuals)
        {
            if (visual is MeshRenderer { Static: true } model && Casts(model))
            {
                patch = patch.Including(ShadowMap.AlongSun(model.Bounds, view.Air.ToSun));
                queue.Add(model, model.Mesh, 0f);
            }
        }

        hasScenery = !patch.IsEmpty;
        if (hasScenery)
        {
            var before = gpu.Triangles;
            patch = Trimmed(patch, ShadowMap.AlongSun(view.Eye, view.Air.ToSun));
            scenery.Begin(view.Quality.SceneryShadowSize, patch);
            queue.DrawDepth(scenery.Scale, scenery.Offset);
            SceneryTriangles = gpu.Triangles - before;
        }
    }

    /// <param name="subject">What the map must cover, when that is not simply what lies ahead.</param>
    public void UpdateMovers(List<Visual> visuals, in View view, Bounds? subject)
    {
        var toSun = view.Air.ToSun;
        var patch = subject is { } known ? Padded(ShadowMap.AlongSun(known, toSun), known.Radius * 0.1f) : PatchAhead(view);
        movers.Begin(MoverMapSize, patch);
        foreach (var visual in visuals)
        {
            var isBaked = subject is null && visual is MeshRenderer { Static: true };
            if (!isBaked && visual is ModelRenderer model && Casts(model) && view.Includes(model))
            {
                AddMover(model, view, patch);
            }
        }

        sprites.Flush(Matrix4x4.CreateScale(movers.Scale * 2f) * Matrix4x4.CreateTranslation(movers.Offset * 2f - Vector3.One), null);
        queue.DrawDepth(movers.Scale, movers.Offset);
    }

    /// <summary>Binds the maps and tells the shaders where they lie.</summary>
    public void Apply(ref ViewBlock block, bool withScenery)
    {
        if (blank is null)
        {
            blank = new ShadowMap(gpu);
            blank.Begin(4, UnitPatch);
        }

        var still = withScenery && hasScenery ? scenery : blank;
        still.Bind(ShaderProgram.SceneryShadowUnit);
        movers.Bind(ShaderProgram.MoverShadowUnit);
        (block.SceneryScale, block.SceneryOffset) = (still.Scale.AsVector4(), still.Offset.AsVector4());
        (block.MoverScale, block.MoverOffset) = (movers.Scale.AsVector4(), movers.Offset.AsVector4());
        block.ToSun.W = MathF.Max(still == blank ? 0f : still.TexelSize * 1.5f, movers.TexelSize * 2f);
    }

    private static bool Casts(ModelRenderer model) => model.CastsShadow && !ModelQueue.IsBlended(model);

    private static Bounds Padded(in Bounds patch, float margin) => new(patch.Min - new Vector3(margin), patch.Max + new Vector3(margin));

    /// <summary>Gives up scenery far from the eye, should it spread the map too thin.</summary>
    private static Bounds Trimmed(in Bounds patch, Vector3 eye)
    {
        var size = Vector3.Min(patch.Size, new Vector3(WidestSceneryPatch));
        var min = Vector3.Max(patch.Min, Vector3.Min(eye - size / 2f, patch.Max - size));
        return Padded(new Bounds(min, min + size), 2f);
    }

    private static Bounds PatchAhead(in View view)
    {
        // It moves in whole pixels, or the shadows' edges would crawl.
        const float texel = MoverPatch / MoverMapSize;
        var center = ShadowMap.AlongSun(view.Eye + view.Forward * MoverPatch * 0.38f, view.Air.ToSun);
        center = Vector3.Round(center / texel) * texel;
        var half = new Vector3(MoverPatch / 2f, MoverPatch / 2f, MoverPatch * 1.5f);
        return new Bounds(center - half, center + half);
    }

    private void AddMover(ModelRenderer model, in View view, in Bounds patch)
    {
        var bounds = model.Bounds;
        if (bounds.IsEmpty)
        {
            return;
        }

        var slid = ShadowMap.AlongSun(bounds, view.Air.ToSun);
        var distance = bounds.DistanceTo(view.Eye);
        var reach = bounds.Including(bounds.Center - view.Air.ToSun * MathF.Max(bounds.Max.Y, bounds.Size.Y) * 1.6f);
        if (Vector3.LessThanAny(slid.Max, patch.Min) || Vector3.GreaterThanAny(slid.Min, patch.Max)
            || distance * view.DetailScale > model.DrawDistance || !view.Frustum.Touches(Padded(reach, bounds.Radius / 2f)))
        {
            return;
        }

        if (distance < view.Quality.TrueShadowReach || bounds.Radius > LargestBlob || bounds.Min.Y > view.Eye.Y)
        {
            var isFar = distance * view.DetailScale > FullShapeReach;
            queue.Add(model, isFar ? model.FarMesh ?? model.Mesh : model.Mesh, 0f);
        }
        else if (bounds.Radius > SmallestBlob)
        {
            AddBlob(model, bounds, view.Air.ToSun);
        }
    }

    /// <summary>A level oval near the model's foot, turned with it.</summary>
    private void AddBlob(ModelRenderer model, in Bounds bounds, Vector3 toSun)
    {
        var size = model is MeshRenderer
            ? model.Mesh.Bounds.Size * model.Transform.Scale * 0.58f
            : new Vector3((bounds.Size.X + bounds.Size.Z) * 0.24f);
        var ahead = Vector3.FromYaw(model.Transform.Forward.Yaw);
        var aside = Vector3.Cross(Vector3.Up, ahead);
        var center = bounds.Center with { Y = bounds.Min.Y + 0.22f };
        for (var side = 1; side < BlobSides - 1; side++)
        {
            sprites.Add(Rim(0), Rim(side), Rim(side + 1));
        }

        SpriteVertex Rim(int side)
        {
            var (sine, cosine) = MathF.SinCos(side * MathF.Tau / BlobSides);
            return new SpriteVertex(ShadowMap.AlongSun(center + aside * sine * size.X + ahead * cosine * size.Z, toSun), default, 0);
        }
    }
}
