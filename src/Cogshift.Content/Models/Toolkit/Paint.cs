namespace Cogshift.Content.Models;

/// <summary>What a surface looks like. A plain colour is a matt paint.</summary>
/// <param name="Uv">Where it reads the material's texture, for models that change skins.</param>
public readonly record struct Paint(Color Color, float Glow = 0f, float Shine = 0f, Vector2 Uv = default)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint Glowing(Color color) => new(color, Glow: 1f);

    public static Paint Metal(Color color) => new(color, Shine: 0.55f);
}

/// <summary>One cross-section of a loft: its middle and its size across the loft.</summary>
/// <param name="Width">Along X; in a loft that runs along X, along Z.</param>
/// <param name="Height">Along Y; in an upright loft, along Z.</param>
/// <param name="Paint">If given, the paint from this section on.</param>
public readonly record struct LoftSection(float X, float Y, float Z, float Width, float Height, Paint? Paint = null)
{
    public Vector3 Center => new(X, Y, Z);
}
