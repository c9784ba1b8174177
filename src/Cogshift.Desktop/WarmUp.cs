using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading.Tasks;

namespace Cogshift.Desktop;

/// <summary>
/// Uses the splash's idle time for what would otherwise stall the first load and the first fight: content, code, shaders and
/// the menu's pictures.
/// </summary>
public sealed class WarmUp
{
    private const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Assemblies = ["Cogshift.Content", "Cogshift.Engine", "Cogshift.Kits", "Cogshift.Game", "Jitter2"];

    private readonly Renderer renderer;
    private readonly Queue<Visual> understudies = new(Understudies());
    private readonly Queue<Portrait> pictures = new(SceneCatalogue.CostlyPictures);
    private readonly Task preloading;

    public WarmUp(Renderer renderer)
    {
        this.renderer = renderer;
        preloading = Task.Run(Preload);
        Task.Run(CompileMethods);
    }

    /// <summary>Does a frame's share of the work that needs the window's thread.</summary>
    public void Step()
    {
        if (understudies.TryDequeue(out var visual))
        {
            renderer.Rehearse(visual);
        }
        else if (preloading.IsCompleted && pictures.TryDequeue(out var picture))
        {
            renderer.DrawIfNew(picture);
        }
    }

    private static void Preload()
    {
        SceneCatalogue.Preload();

        // Making the city leaves much garbage, which would otherwise stay in the process's footprint.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void CompileMethods()
    {
        var methods =
            from type in Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            from method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything))
            where !method.ContainsGenericParameters && !type.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>One of each kind of thing that has a shader of its own.</summary>
    private static IEnumerable<Visual> Understudies()
    {
        var corners =
            Facets.Ball.SelectMany(it => new[] { it.A, it.B, it.C }).Select(at => new Vertex(at, at.Unit, Color.White)).ToArray();
        var mesh = new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]);
        Material[] materials =
        [
            Material.Standard,
            new() { Texture = Texture.Paint(2, 1, (_, _) => Color.White, smooth: false) },
            new() { Blend = BlendMode.Alpha },
        ];
        foreach (var material in materials)
        {
            var entity = new Entity("Understudy");
            yield return entity.Add(new MeshRenderer(mesh, material));
            yield return entity.Add(new JointedRenderer(mesh, [entity.Transform], material));
        }

        foreach (var shape in new[] { ParticleShape.Soft, ParticleShape.Ball })
        {
            var emitter =
                new Entity("Understudy").Add(new ParticleEmitter(new ParticleStyle { Shape = shape, Area = Vector3.One }));
            emitter.Emit(8);
            yield return emitter;
        }
    }
}
