namespace Cogshift.Engine.Graphics;

/// <summary>Something that cameras see while it is running. It is on its entity's layer.</summary>
public abstract class Visual : Component
{
    /// <summary>Beyond this many metres from the camera it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Its place in the list of running visuals.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => Runtime.System<GraphicsSystem>().Show(this);

    protected override void OnDisable() => Runtime.System<GraphicsSystem>().Hide(this);
}

/// <summary>Draws a mesh with a material.</summary>
public abstract class ModelRenderer(Mesh mesh, Material? material) : Visual
{
    private Material? ownMaterial;
    private Color flashColor;
    private float flashStart;
    private float flashLength;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A simpler mesh for use beyond <see cref="FarDistance"/>, and for shadows that are not close by.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 25f;

    public Material Material { get; set; } = material ?? Material.Standard;

    /// <summary>Its material, copied first if others may share it.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>Multiplies its colours. An alpha below 1 fades it out.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>The colour laid over it by a flash, with the flash's present strength as its alpha.</summary>
    public Color Overlay => flashLength == 0f
        ? Color.Clear
        : flashColor.WithAlpha(flashColor.A * (1f - Scalar.Clamp01((Clock.Time - flashStart) / flashLength)));

    /// <summary>The box round it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Lays a colour over it that fades away.</summary>
    public void Flash(Color color, float seconds = 0.15f) => (flashColor, flashStart, flashLength) = (color, Clock.Time, seconds);
}

/// <summary>Draws a rigid mesh where its entity is. Those that share a mesh and a look are drawn together.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : ModelRenderer(mesh, material)
{
    private (Mesh? Mesh, int Version) measured;

    /// <summary>
    /// A promise that it never moves, so that its shadow is worked out once. Switching it on or off redoes that work.
    /// </summary>
    public bool Static { get; init; }

    public override Bounds Bounds
    {
        get
        {
            if (measured.Version != Transform.Version || measured.Mesh != Mesh)
            {
                measured = (Mesh, Transform.Version);
                MeasuredBounds = Mesh.Bounds.Transformed(Transform.Matrix);
            }

            return MeasuredBounds;
        }
    }

    private Bounds MeasuredBounds { get; set; }
}

/// <summary>Draws a model of rigid parts in one call, each part where its joint is. A joint that is off hides its part.</summary>
public sealed class JointedRenderer(Mesh mesh, Transform[] joints, Material? material = null) : ModelRenderer(mesh, material)
{
    public const int MostJoints = 64;

    public Transform[] Joints { get; } = joints.Length <= MostJoints
        ? joints
        : throw new ArgumentException($"A model has at most {MostJoints} joints.", nameof(joints));

    public override Bounds Bounds
    {
        get
        {
            var whole = Bounds.Empty;
            var parts = Mesh.JointBounds;
            for (var i = 0; i < parts.Length; i++)
            {
                if (!parts[i].IsEmpty && Shows(i))
                {
                    whole = whole.Including(parts[i].Transformed(Joints[i].Matrix));
                }
            }

            return whole;
        }
    }

    /// <summary>Whether a joint and all above it are switched on. It also holds for a model that is in no scene.</summary>
    public bool Shows(int joint)
    {
        var entity = Joints[joint].Entity;
        if (IsRunning)
        {
            return entity.IsActiveInScene;
        }

        while (entity is { Active: true })
        {
            entity = entity.Parent;
        }

        return entity is null;
    }
}
