namespace Cogshift.Engine.Graphics;

/// <summary>A part of the display or of a texture, in fractions of it, measured from the bottom left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Whole => new(0f, 0f, 1f, 1f);
}

/// <summary>Shows what lies ahead of its entity, on the display or in a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that fills the display and is in front of all others that do.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Runtime.System<GraphicsSystem>().Cameras)
            {
                if (camera.FillsDisplay && (main is null || camera.Order >= main.Order))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// When above 0, a picture narrower than this aspect widens its field of view, so that it shows as much across as it would
    /// at this aspect. A screen laid out for a wide display shrinks on a narrower one, and what is framed between its panels
    /// shrinks with it.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>The field of view, from the bottom of the picture to its top, that the picture is drawn with.</summary>
    public float ShownFieldOfView => Aspect >= NarrowestAspect
        ? FieldOfView
        : 2f * MathF.Atan(MathF.Tan(FieldOfView * Scalar.ToRadians / 2f) * NarrowestAspect / Aspect) / Scalar.ToRadians;

    /// <summary>When above 0, the camera has no perspective and sees this many metres above and below its axis.</summary>
    public float OrthographicSize { get; set; }

    public float NearPlane { get; set; } = 0.3f;

    /// <summary>Nothing farther is drawn; the fog ends here.</summary>
    public float FarPlane { get; set; } = 220f;

    /// <summary>A higher order is drawn over a lower one. Of equals, the last switched on is in front.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public Viewport Viewport { get; set; } = Viewport.Whole;

    /// <summary>Where it draws, in place of the display.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Its own sky, in place of the scene's.</summary>
    public Sky? Sky { get; set; }

    /// <summary>A plain colour in place of sky and fog. With <see cref="Color.Clear"/>, what lies beneath shows through.</summary>
    public Color? Background { get; set; }

    public MotionBlur? Blur { get; set; }

    /// <summary>A model that shows as a pale silhouette through whatever stands well in front of it.</summary>
    public ModelRenderer? Subject { get; set; }

    public bool FillsDisplay => Target is null && Viewport == Viewport.Whole && Background is not { A: < 1f };

    public float Aspect => PixelSize.X / MathF.Max(PixelSize.Y, 1f);

    /// <summary>From the world to the camera's space, for row vectors.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>From the camera's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => ProjectionTo(FarPlane);

    public Matrix4x4 ViewProjection => View * Projection;

    private Vector2 SurfaceSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    private Vector2 PixelSize => SurfaceSize * new Vector2(Viewport.Width, Viewport.Height);

    /// <summary>Its projection, were its far plane elsewhere.</summary>
    public Matrix4x4 ProjectionTo(float far) => OrthographicSize > 0f
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * Aspect, 2f * OrthographicSize, NearPlane, far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            Math.Clamp(ShownFieldOfView, 1f, 170f) * Scalar.ToRadians, Aspect, NearPlane, far);

    /// <summary>Where a point shows, from (0, 0) at the bottom left to (1, 1). Z is its depth in metres, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var clip = Vector4.Transform(local, Projection);
        var onScreen = new Vector2(clip.X, clip.Y) / MathF.CopySign(MathF.Max(MathF.Abs(clip.W), 1e-5f), clip.W);
        return new Vector3((onScreen + Vector2.One) / 2f, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var halfHeight = OrthographicSize > 0f ? OrthographicSize : point.Z * MathF.Tan(ShownFieldOfView * Scalar.ToRadians / 2f);
        var local = new Vector3((point.X * 2f - 1f) * halfHeight * Aspect, (point.Y * 2f - 1f) * halfHeight, point.Z);
        return Transform.Placement.ToWorld(local);
    }

    /// <summary>Where a point shows, in pixels from the bottom left of the display. Z is its depth in metres.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = WorldToViewport(point);
        return new Vector3(new Vector2(Viewport.X, Viewport.Y) * SurfaceSize + new Vector2(seen.X, seen.Y) * PixelSize, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var within = (new Vector2(point.X, point.Y) - new Vector2(Viewport.X, Viewport.Y) * SurfaceSize) / PixelSize;
        return ViewportToWorld(new Vector3(within, point.Z));
    }

    /// <summary>Whether a point lies within the picture, hidden by something or not.</summary>
    public bool Sees(Vector3 point) =>
        WorldToViewport(point) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f and var depth } && depth <= FarPlane;

    protected override void OnEnable() => Runtime.System<GraphicsSystem>().Cameras.Add(this);

    protected override void OnDisable() => Runtime.System<GraphicsSystem>().Cameras.Remove(this);
}

/// <summary>Smears a camera's picture along the way that the view has moved since the last frame.</summary>
public sealed class MotionBlur
{
    /// <summary>From this frame's clip space to the last frame's, for row vectors. All zeros blurs nothing.</summary>
    public Matrix4x4 CurrentToPrevious { get; set; }

    /// <summary>The clip-space depth, from 0 to 1, at which the whole picture is taken to lie.</summary>
    public float Depth { get; set; } = 0.98f;

    /// <summary>How many times smaller than the picture the smeared copy is.</summary>
    public int Downsample { get; set; } = 4;

    /// <summary>White where the picture may blur; with none, all of it may.</summary>
    public Texture? Mask { get; set; }
}
