namespace Cogshift.Desktop.Rendering;

/// <summary>Draws what one view sees: shadows, solid things, the sky, and then all that is see-through.</summary>
internal sealed class WorldPass
{
    /// <summary>Models that are narrower than this fraction of their distance are a pixel or two, and are left out.</summary>
    private const float SmallestAngle = 0.002f;

    private readonly Gpu gpu;
    private readonly ModelQueue opaque;
    private readonly ModelQueue blended;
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
        Shadows = new ShadowPass(gpu, opaque, sprites);
        sky = new SkyPass(gpu);
        effects = new EffectPass(gpu, sprites);
        blockBuffer = gpu.Gl.GenBuffer();
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, blockBuffer);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    public ShadowPass Shadows { get; }

    /// <summary>Brings the shadows up to date for a view of the running scene.</summary>
    public void Prepare(in View view, GraphicsSystem graphics)
    {
        Describe(view);
        Shadows.UpdateScenery(graphics, view);
        Shadows.UpdateMovers(graphics.Visuals, view, null);
        Shadows.Apply(ref block, withScenery: true);
        ChooseLamps(view, graphics.Lights);
    }

    /// <summary>Brings the shadows up to date for a view of a model by itself.</summary>
    public void Prepare(in View view, List<Visual> visuals, Bounds subject)
    {
        Describe(view);
        Shadows.UpdateMovers(visuals, view, subject);
        Shadows.Apply(ref block, withScenery: false);
    }

    /// <summary>Draws into the bound target, within its scissor.</summary>
    /// <param name="recordGlow">Whether the target's alpha is free to say what glows.</param>
    public void Draw(in View view, List<Visual> visuals, bool recordGlow)
    {
        block.Eye.W = recordGlow ? 1f : 0f;
        UploadBlock();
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

    private void Describe(in View view)
    {
        block = new ViewBlock
        {
            ViewProjection = view.ViewProjection,
            Eye = view.Eye.AsVector4(),
            Forward = view.Forward.AsVector4(),
            ToSun = view.Air.ToSun.Unit.AsVector4(),
            Sunlight = view.Air.Sunlight,
            SkyLight = view.Air.SkyLight,
            GroundLight = view.Air.GroundLight,
            FogColor = view.Sky.Horizon,
            FogRange = new Vector4(view.FogStart, 1f / view.FogLength, View.DissolveStart, 0f),
        };
        UploadBlock();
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

    private void UploadBlock()
    {
        gpu.Gl.BindBuffer(BufferTargetARB.UniformBuffer, blockBuffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in block), BufferUsageARB.StreamDraw);
    }
}
