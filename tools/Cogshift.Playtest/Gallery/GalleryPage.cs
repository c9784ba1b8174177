namespace Cogshift.Playtest;

/// <summary>A contact sheet of the gallery. It is drawn in a run of its own, with an empty scene.</summary>
public abstract class GalleryPage
{
    private const float FrameTime = 1f / 60f;

    private static readonly Color FloorColor = Color.Hex(0xAEB8CC);

    private ContactSheet sheet = null!;

    public string Name => Catalogue.NameOf(GetType(), "Page");

    protected virtual int Columns => 4;

    protected virtual (int Width, int Height) Cell => (400, 400);

    /// <returns>The files that were written.</returns>
    public List<string> Save(string folder)
    {
        using var runtime = new Runtime(seed: 1);
        sheet = new ContactSheet(Columns, Cell.Width, Cell.Height);
        Display.Size = new Vector2(Cell.Width, Cell.Height);
        Fill();
        return runtime.FirstFault is { } fault
            ? throw new InvalidOperationException($"The page {Name} failed.", fault)
            : sheet.Save(Path.Combine(folder, Name));
    }

    /// <summary>Lets the scene run.</summary>
    protected static void Wait(float seconds)
    {
        for (var time = 0f; time < seconds; time += FrameTime)
        {
            Runtime.Current.Frame(FrameTime);
        }
    }

    /// <summary>Replaces the scene, for <see cref="View"/> and <see cref="Screen"/>.</summary>
    protected static void Load(Action<Scene> build)
    {
        SceneDirector.Load(new SceneRecipe("Gallery", build));
        Wait(FrameTime * 2f);
    }

    /// <summary>Adds the page's cells.</summary>
    protected abstract void Fill();

    /// <summary>One picture of a model that is in no scene. A yaw of 180 faces it, and 0 looks at its back.</summary>
    protected void Model(string label, Func<Entity> build, float yaw = 215f, float pitch = 14f, float zoom = 1f, Vector3? focus = null)
    {
        var model = build();
        var triangles = model.FindAllBelow<ModelRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
        var portrait = new Portrait(() => model, Cell.Width, Cell.Height)
        {
            Yaw = yaw,
            Pitch = pitch,
            Zoom = zoom * 0.94f,
            Focus = focus,
            Floor = BoundsOf(model).Min.Y > -0.1f ? FloorColor : null,
        };
        sheet.Add($"{label}  ({triangles} tris)", portrait);
    }

    protected void Model(string label, Mesh mesh, float yaw = 215f, float pitch = 14f) =>
        Model(label, () => new Entity(label).With(new MeshRenderer(mesh)), yaw, pitch);

    /// <summary>Four pictures of a model: from the front, the side, the back, and the back from above.</summary>
    protected void Turnaround(string label, Func<Entity> build)
    {
        Model(label, build, yaw: 205f);
        Model("side", build, yaw: 270f, pitch: 5f);
        Model("back", build, yaw: 0f, pitch: 10f);
        Model("above", build, yaw: 40f, pitch: 32f);
    }

    /// <summary>A row of frames of a clip, all to one scale.</summary>
    protected void Strip(string label, Func<Entity> build, Clip clip, float yaw = 245f, float pitch = 8f)
    {
        var step = clip.Length / (clip.Loop ? Columns : Columns - 1);
        Strip(label, build, step, (model, time) => clip.Sample(model, time), yaw, pitch);
    }

    /// <summary>A row of frames of a particle effect that is in no scene.</summary>
    protected void Effect(string label, Func<Entity> build, float seconds, float radius = 3f, float yaw = 245f)
    {
        var box = new Bounds(new Vector3(-radius, -radius / 2f, -radius) * 0.7f, new Vector3(radius, radius * 2f, radius) * 0.7f);
        Strip(label, build, seconds / Columns, (model, time) => PlayEffect(model, time + seconds / Columns / 2f), yaw, 14f, box);
    }

    /// <summary>The loaded scene through a free camera, as the game would draw it, with what that cost.</summary>
    protected void View(string label, Vector3 eye, Vector3 target, float fieldOfView = 60f, float far = 220f)
    {
        var camera = SceneDirector.Current.Add("Gallery camera", eye)
            .Add(new Camera { FieldOfView = fieldOfView, FarPlane = far, Order = int.MaxValue });
        camera.Transform.Face(target);

        // The first frame also draws the scenery's shadows, which is no part of a frame's cost.
        Studio.Renderer.Draw(offScreen: true);
        var picture = Studio.Renderer.Capture();
        sheet.Add($"{label}  ({Studio.Renderer.Stats.Triangles} tris, {Studio.Renderer.Stats.DrawCalls} calls)", picture);
        camera.Entity.Active = false;
    }

    /// <summary>The loaded scene through its own cameras, with its interface.</summary>
    protected void Screen(string label) => sheet.Add(label, Studio.Renderer.Capture());

    /// <summary>A texture or a portrait, fitted into a cell.</summary>
    protected void Image(string label, Texture texture) => sheet.Add(label, texture);

    private static Bounds BoundsOf(Entity model) =>
        model.FindAllBelow<ModelRenderer>().Aggregate(Bounds.Empty, (whole, part) => whole.Including(part.Bounds));

    private static void PlayEffect(Entity model, float seconds)
    {
        foreach (var emitter in model.FindAllBelow<ParticleEmitter>())
        {
            emitter.Restart();
            for (var time = 0f; time < seconds; time += FrameTime)
            {
                emitter.Advance(FrameTime);
            }
        }
    }

    private void Strip(
        string label, Func<Entity> build, float step, Action<Entity, float> pose, float yaw, float pitch, Bounds? box = null)
    {
        var frames = Enumerable.Range(0, Columns).Select(_ => build()).ToList();
        for (var i = 0; i < frames.Count; i++)
        {
            pose(frames[i], i * step);
        }

        box ??= frames.Select(BoundsOf).Aggregate((a, b) => a.Including(b));
        sheet.EndRow();
        foreach (var (index, frame) in frames.Index())
        {
            var portrait = new Portrait(() => frame, Cell.Width, Cell.Height)
            {
                Yaw = yaw,
                Pitch = pitch,
                Framed = box,
                Zoom = 1.08f,
                Floor = box.Value.Min.Y > -0.4f ? FloorColor : null,
            };
            sheet.Add(index == 0 ? label : $"{index * step:0.00} s", portrait);
        }
    }
}
