namespace Cogshift.Desktop.Rendering;

/// <summary>
/// A square of the shadow atlas, laid over a patch of ground. A point is slid along the sun's ray to height 0 and given as
/// (x, z, height), so the map lines up with the streets and level ground has one depth all over.
/// </summary>
/// <param name="Left">Where it begins in the atlas, in pixels.</param>
internal readonly record struct ShadowMap(Bounds Patch, int Left, int Side)
{
    /// <summary>The longer side of one of its pixels, in metres.</summary>
    public float TexelSize => MathF.Max(Patch.Size.X, Patch.Size.Y) / Side;

    /// <summary>From slid points to its clip space.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreateScale(Scale * 2f) * Matrix4x4.CreateTranslation(Offset * 2f - Vector3.One);

    private Vector3 Scale => new Vector3(1f, 1f, -1f) / Patch.Size;

    private Vector3 Offset => -(Patch.Min with { Z = Patch.Max.Z }) * Scale;

    /// <summary>From the world to slid points.</summary>
    public static Matrix4x4 Slide(Vector3 toSun) =>
        new(1, 0, 0, 0, -toSun.X / toSun.Y, -toSun.Z / toSun.Y, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    /// <summary>The whole pixels of the map that a slid box touches.</summary>
    public Rect PixelsOf(in Bounds slid)
    {
        Vector2 min = (slid.Min * Scale + Offset).AsVector2() * Side, max = (slid.Max * Scale + Offset).AsVector2() * Side;
        return new Rect(Vector2.Round(min), Vector2.Round(max)).Grown(2f).Within(new Rect(Vector2.Zero, new Vector2(Side)));
    }

    /// <summary>The factor and the term that take a slid point to its place and depth in the atlas.</summary>
    public (Vector4 Scale, Vector4 Offset) Within(Vector2 atlasSize)
    {
        var share = new Vector3(new Vector2(Side) / atlasSize, 1f);
        return ((Scale * share).AsVector4(), (Offset * share + Vector3.UnitX * Left / atlasSize.X).AsVector4());
    }
}
