using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>A camera's state for one pass.</summary>
internal readonly struct View
{
    /// <summary>The fraction of the fog's length after which things dissolve into the sky behind them.</summary>
    public const float DissolveStart = 0.78f;

    /// <summary>Takes the engine's clip depth, from 0 to 1, to OpenGL's, from -1 to 1.</summary>
    private static readonly Matrix4x4 ToGl = Matrix4x4.Identity with { M33 = 2f, M43 = -1f };

    public View(Camera camera, Atmosphere air, QualityProfile quality)
    {
        (Air, Quality, Background, LayerMask) = (air, quality, camera.Background, camera.LayerMask);
        (Eye, Right, Up, Forward) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        Subject = camera.Subject;
        IsFlat = camera.OrthographicSize > 0f;
        var isOpenAir = !IsFlat && Background is null;
        Far = MathF.Max(camera.FarPlane, isOpenAir ? air.LeastViewDistance * MathF.Min(quality.DetailReach, 1f) : 0f);
        Sky = camera.Sky ?? air.Sky;
        Projection = camera.ProjectionTo(Far) * ToGl;
        ViewProjection = camera.View * Projection;
        Frustum = new Frustum(ViewProjection);
        FogStart = Background is null ? Far * air.FogStart : Far * 2f;
        FogLength = Far * MathF.Max(1f - air.FogStart, 0.01f);
        DetailScale = IsFlat ? 1f : MathF.Min(MathF.Sqrt(3f) / Projection.M22, 1f) / quality.DetailReach;
    }

    public Atmosphere Air { get; }
    public Sky Sky { get; }
    public QualityProfile Quality { get; }
    public Color? Background { get; }
    public ModelRenderer? Subject { get; }
    public int LayerMask { get; }
    public bool IsFlat { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Far { get; }
    public float FogStart { get; }
    public float FogLength { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }

    /// <summary>
    /// How much farther than it is a thing counts when its detail is chosen: less through a long lens, more at low quality.
    /// </summary>
    public float DetailScale { get; }

    public bool Includes(Visual visual) => (LayerMask >> visual.Entity.Layer & 1) != 0;

    /// <summary>How much of something at a point is left after the fog.</summary>
    public float Clarity(Vector3 point) => 1f - Scalar.Clamp01((Vector3.Dot(point - Eye, Forward) - FogStart) / FogLength);
}

/// <summary>The six planes that bound what a view sees.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 toClip)
    {
        var axes = Matrix4x4.Transpose(toClip);
        (planes[0], planes[1]) = (axes.W + axes.X, axes.W - axes.X);
        (planes[2], planes[3]) = (axes.W + axes.Z, axes.W - axes.Z);
        (planes[4], planes[5]) = (axes.W + axes.Y, axes.W - axes.Y);
    }

    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1f);
        var half = new Vector4(bounds.Size / 2f, 0f);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0f)
            {
                return false;
            }
        }

        return true;
    }
}

/// <summary>The uniform block of view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock
{
    public const int MostLamps = 4;

    public Matrix4x4 ViewProjection;
    public Vector4 Eye;
    public Vector4 Forward;
    public Vector4 ToSun;
    public Color Sunlight;
    public Color SkyLight;
    public Color GroundLight;
    public Color FogColor;
    public Vector4 FogRange;
    public Vector4 WideScale;
    public Vector4 WideOffset;
    public Vector4 CloseScale;
    public Vector4 CloseOffset;
    public Vector4 ClosePatch;
    public Vector4 ShadowBias;
    public InlineArray4<Vector4> LampPlaces;
    public InlineArray4<Color> LampColors;
    public InlineArray4<int> LampCount;
}
