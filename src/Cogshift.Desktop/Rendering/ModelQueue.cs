using System.Runtime.InteropServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>The models of one pass. It draws them in order of distance, with copies of one mesh in one call.</summary>
internal sealed class ModelQueue(Gpu gpu, ModelShaders shaders)
{
    private const int RowsPerPose = 3;

    /// <summary>A larger mesh gains more from leaving out its unseen clusters than from sharing a call.</summary>
    private const int MostTrianglesToCopy = 900;

    /// <summary>How far off an eye stands to see without perspective, as the sun does.</summary>
    private const float Remote = 1e5f;

    /// <summary>Only what is within this fraction of the way to a model brings its silhouette out.</summary>
    private const float SilhouetteNearness = 0.72f;

    private static readonly Color SilhouetteColor = new(0.45f, 0.9f, 1f, 0.4f);

    private readonly List<Item> items = [];
    private readonly Vector4[] rows = new Vector4[JointedRenderer.MostJoints * RowsPerPose];

    public static bool IsBlended(ModelRenderer model) => model.Material.Blend != BlendMode.Opaque || model.Tint.A < 1f;

    /// <param name="order">Lower is drawn first.</param>
    public void Add(ModelRenderer model, Mesh mesh, float order) => items.Add(new Item(model, mesh, order));

    /// <summary>Draws them lit, and empties the queue.</summary>
    public void Draw(in View view, bool blended)
    {
        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        gpu.Use(blended, depthTest: true, depthWrite: !blended);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { IsDone: false, Model: var model, Mesh: var mesh })
            {
                continue;
            }

            var poses = GatherPoses(i);
            var isSingle = poses == 1 && model is MeshRenderer;
            Dress(shaders.Lit(!isSingle, model.Material.Texture is not null, blended).Use(), model, poses);
            var eye = view.IsFlat ? -view.Forward * Remote : view.Eye;
            if (blended && model.Material.Blend == BlendMode.Opaque)
            {
                MaskInsides(model, mesh, poses, view.ViewProjection, eye);
            }

            Submit(model, mesh, poses, view.ViewProjection, eye);
        }

        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        items.Clear();
    }

    /// <summary>Draws a model where it is hidden. It is shrunk towards the eye, so that neither it nor its gear hides it.</summary>
    public void DrawSilhouette(ModelRenderer model, in View view)
    {
        var poses = WritePoses(model, Matrix4x4.CreateScale(SilhouetteNearness, view.Eye));
        var program = shaders.Lit(many: true, textured: false, blended: true).Use();
        gpu.Use(blend: true, depthTest: true);
        Dress(program, model, poses);
        program.Set("tint", SilhouetteColor.ToVector());
        program.Set("overlay", SilhouetteColor.WithAlpha(1f).ToVector());
        gpu.Gl.DepthFunc(DepthFunction.Greater);
        gpu[model.FarMesh ?? model.Mesh].Draw(1);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Draws them into the bound shadow map, and empties the queue.</summary>
    public void DrawDepth(ShadowMap map, Vector3 toSun)
    {
        gpu.Use(blend: false, depthTest: true, depthWrite: true);
        var toMap = ShadowMap.Slide(toSun) * map.Projection;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { IsDone: false, Model: var model, Mesh: var mesh })
            {
                continue;
            }

            var poses = GatherPoses(i);
            var program = shaders.Depth(many: poses > 1 || model is JointedRenderer).Use();
            program.Set("toMap", toMap);
            Pose(program, model, poses);
            Submit(model, mesh, poses, toMap, toSun * Remote);
        }

        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        items.Clear();
    }

    private static bool IsMirrored(ModelRenderer model) => model.Transform.Scale is var scale && scale.X * scale.Y * scale.Z < 0f;

    private static bool LookAlike(ModelRenderer a, ModelRenderer b) =>
        b is MeshRenderer && a.Material == b.Material && a.Tint == b.Tint && a.Overlay == b.Overlay && IsMirrored(a) == IsMirrored(b);

    /// <summary>Fills the rows with an item's joints, or with its own pose and those of its later copies.</summary>
    private int GatherPoses(int first)
    {
        var all = CollectionsMarshal.AsSpan(items);
        var (model, mesh, _) = all[first];
        var count = WritePoses(model, Matrix4x4.Identity);
        if (model is JointedRenderer)
        {
            return count;
        }

        for (var i = first + 1; i < all.Length && count < JointedRenderer.MostJoints && mesh.TriangleCount <= MostTrianglesToCopy; i++)
        {
            if (all[i].Mesh == mesh && !all[i].IsDone && LookAlike(model, all[i].Model))
            {
                all[i].IsDone = true;
                Write(count++, all[i].Model.Transform.Matrix);
            }
        }

        return count;
    }

    /// <summary>Fills the first rows with a model's joints or its one pose, moved by a further matrix, and counts them.</summary>
    private int WritePoses(ModelRenderer model, in Matrix4x4 then)
    {
        if (model is not JointedRenderer jointed)
        {
            Write(0, model.Transform.Matrix * then);
            return 1;
        }

        for (var joint = 0; joint < jointed.Joints.Length; joint++)
        {
            Write(joint, jointed.Shows(joint) ? jointed.Joints[joint].Matrix * then : default);
        }

        return jointed.Joints.Length;
    }

    private void Submit(ModelRenderer model, Mesh mesh, int poses, in Matrix4x4 toClip, Vector3 eye)
    {
        if (poses == 1 && model is MeshRenderer { Material.DoubleSided: false })
        {
            gpu[mesh].DrawSeen(new Frustum(model.Transform.Matrix * toClip), model.Transform.ToLocal(eye));
        }
        else
        {
            gpu[mesh].Draw(model is MeshRenderer ? poses : 1);
        }
    }

    /// <summary>Draws only the depth of a solid model that is fading, so that no more than its outside shows.</summary>
    private void MaskInsides(ModelRenderer model, Mesh mesh, int poses, in Matrix4x4 toClip, Vector3 eye)
    {
        gpu.Gl.ColorMask(false, false, false, false);
        gpu.Gl.DepthMask(true);
        Submit(model, mesh, poses, toClip, eye);
        gpu.Gl.ColorMask(true, true, true, true);
        gpu.Gl.DepthMask(false);
    }

    private void Write(int pose, in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        (rows[pose * RowsPerPose], rows[pose * RowsPerPose + 1], rows[pose * RowsPerPose + 2]) = (columns.X, columns.Y, columns.Z);
    }

    private void Pose(ShaderProgram program, ModelRenderer model, int poses)
    {
        program.Set("poses", rows.AsSpan(0, poses * RowsPerPose));
        program.Set("jointed", model is JointedRenderer ? 1f : 0f);
        gpu.Switch(EnableCap.CullFace, !model.Material.DoubleSided);
        gpu.Gl.FrontFace(IsMirrored(model) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void Dress(ShaderProgram program, ModelRenderer model, int poses)
    {
        var material = model.Material;
        Pose(program, model, poses);
        program.Set("tint", (material.Color * model.Tint).ToVector());
        program.Set("overlay", model.Overlay.ToVector());
        program.Set("unlit", material.Unlit ? 1f : 0f);
        program.Set("covering", material.Blend == BlendMode.Additive ? 0f : 1f);
        if (material.Texture is not null)
        {
            program.Set("uvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
            gpu.Bind(material.Texture);
        }
    }

    private record struct Item(ModelRenderer Model, Mesh Mesh, float Order)
    {
        public bool IsDone { get; set; }
    }
}

/// <summary>The variants of the model shader, each compiled when it is first needed.</summary>
internal sealed class ModelShaders(GL gl)
{
    private static readonly string[] Switches = ["MANY", "TEXTURED", "BLENDED", "DEPTH"];

    private readonly ShaderProgram[] variants =
    [
        .. Enumerable.Range(0, 1 << Switches.Length)
            .Select(bits => new ShaderProgram(gl, "model", [.. Switches.Where((_, i) => (bits >> i & 1) != 0)])),
    ];

    public ShaderProgram Lit(bool many, bool textured, bool blended) =>
        variants[(many ? 1 : 0) | (textured ? 2 : 0) | (blended ? 4 : 0)];

    public ShaderProgram Depth(bool many) => variants[many ? 9 : 8];
}
