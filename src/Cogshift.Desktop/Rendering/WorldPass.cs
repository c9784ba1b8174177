namespace Cogshift.Desktop.Rendering;

/// <summary>Draws what one view sees: shadows, solid things, the sky, and then all that is see-through.</summary>
internal sealed class WorldPass
{
    /// <summary>Models that are narrower than this fraction of their distance are a pixel or two, and are left out.</summary>
    private const float SmallestAngle = 0.002f;

    /// <summary>From nearer than this, a model would show through itself.</summary>
    private const float LeastSilhouetteDistance = 2.2f;

    private readonly Gpu gpu;
    private readonly ModelQueue opaque;
    private readonly ModelQueue blended;
    private readonly ShadowPass shadows;
    private readonly ShadowPass modelShadows;
    private readonly SkyPass sky;
    private readonly EffectPass effects;
    private readonly uint blockBuffer;
    private readonly List<(Light Lamp, float Weight)> lamps = [];
    private ViewBlock block;

    public WorldPass(Gpu gpu, SpriteBatch sprites)
    {
        this.gpu = gpu;
        var shaders = new ModelShaders(gpu.Gl);
        (opaque, blended) = (new ModelQueue(gpu, shaders), new ModelQueue(gpu, shaders));
        (shadows, modelShadows) = (new ShadowPass(gpu, opaque, sprites), new ShadowPass(gpu, opaque, sprites));
        sky = new SkyPass(gpu);
        effects = new EffectPass(gpu, sprites);
        blockBuffer = gpu.Gl.GenBuffer();
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, blockBuffer);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Brings the scene's shadows up to date. All its views share them, so this is done once a frame.</summary>
    public void CastShadows(in View view, GraphicsSystem graphics) => shadows.Update(graphics, view);

    /// <summary>Draws the shadows of a model that is in no scene.</summary>
    public void CastShadows(in View view, List<Visual> model, in Bounds bounds) => modelShadows.Update(model, view, bounds);

    /// <summary>Draws the running scene into the bound target.</summary>
    /// <param name="recordGlow">Whether the target's alpha is free to say what glows.</param>
    public void Draw(in View view, GraphicsSystem graphics, bool recordGlow)
    {
        Describe(view, shadows, recordGlow);
        ChooseLamps(view, graphics.Lights);
        DrawVisuals(view, graphics.Visuals, recordGlow);
    }

    /// <summary>Draws a model that is in no scene into the bound target.</summary>
    public void Draw(in View view, List<Visual> model)
    {
        Describe(view, modelShadows, recordGlow: false);
        DrawVisuals(view, model, recordGlow: false);
    }

    private void DrawVisuals(in View view, List<Visual> visuals, bool recordGlow)
    {
        gpu.Gl.BindBuffer(BufferTargetARB.UniformBuffer, blockBuffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in block), BufferUsageARB.StreamDraw);
        foreach (var visual in visuals)
        {
            if (view.Includes(visual))
            {
                Enqueue(visual, view);
            }
        }

        opaque.Draw(view, blended: false);
        effects.DrawSolid(view, recordGlow);
        if (view.Background is null)
        {
            sky.Draw(view);
        }

        if (view.Subject is { IsRunning: true } subject && subject.Bounds.DistanceTo(view.Eye) > LeastSilhouetteDistance)
        {
            blended.DrawSilhouette(subject, view);
        }

        blended.Draw(view, blended: true);
        effects.DrawBlended(view);
    }

    private void Enqueue(Visual visual, in View view)
    {
        if (visual is ModelRenderer model)
        {
            EnqueueModel(model, view);
        }
        else if (visual is ParticleEmitter { Particles.Length: > 0 } or LineRenderer { Points.Count: > 1 }
            && Vector3.Distance(visual.Transform.Position, view.Eye) is var distance && distance <= visual.DrawDistance)
        {
            effects.Add(visual, distance);
        }
    }

    private void EnqueueModel(ModelRenderer model, in View view)
    {
        var bounds = model.Bounds;
        if (bounds.IsEmpty || !view.Frustum.Touches(bounds))
        {
            return;
        }

        var distance = bounds.DistanceTo(view.Eye);
        var apparent = distance * view.DetailScale;
        if (apparent > model.DrawDistance || (!view.IsFlat && bounds.Radius * 2f < apparent * SmallestAngle))
        {
            return;
        }

        var mesh = apparent > model.FarDistance ? model.FarMesh ?? model.Mesh : model.Mesh;
        if (ModelQueue.IsBlended(model))
        {
            blended.Add(model, mesh, -distance);
        }
        else
        {
            // Flat ground hides nothing and is hidden by much, so it goes last.
            opaque.Add(model, mesh, bounds.Size.Y < bounds.Radius / 20f ? distance + view.Far : distance);
        }
    }

    private void Describe(in View view, ShadowPass shade, bool recordGlow)
    {
        block = new ViewBlock
        {
            ViewProjection = view.ViewProjection,
            Eye = new Vector4(view.Eye, recordGlow ? 1f : 0f),
            Forward = view.Forward.AsVector4(),
            ToSun = view.Air.ToSun.Unit.AsVector4(),
            Sunlight = view.Air.Sunlight,
            SkyLight = view.Air.SkyLight,
            GroundLight = view.Air.GroundLight,
            FogColor = view.Sky.Horizon,
            FogRange = new Vector4(view.FogStart, 1f / view.FogLength, View.DissolveStart, 0f),
        };
        shade.Apply(ref block);
    }

    private void ChooseLamps(in View view, List<Light> lights)
    {
        foreach (var lamp in lights)
        {
            var (at, reach) = (lamp.Transform.Position, new Vector3(lamp.Range));
            if (lamp.Intensity > 0f && view.Frustum.Touches(new Bounds(at - reach, at + reach)))
            {
                lamps.Add((lamp, lamp.Intensity * lamp.Range / (1f + Vector3.Distance(at, view.Eye))));
            }
        }

        lamps.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        block.LampCount[0] = Math.Min(lamps.Count, view.Quality.Lamps);
        for (var i = 0; i < block.LampCount[0]; i++)
        {
            var lamp = lamps[i].Lamp;
            block.LampPlaces[i] = new Vector4(lamp.Transform.Position, 1f / lamp.Range);
            block.LampColors[i] = lamp.Color * lamp.Intensity;
        }

        lamps.Clear();
    }
}
