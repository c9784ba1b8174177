namespace Cogshift.Engine.Graphics;

/// <summary>How a surface combines with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface looks: its vertex colours times a colour times a texture. A change shows on all that share it.</summary>
public sealed class Material
{
    /// <summary>Plain lit vertex colours. Never change it: use <see cref="ModelRenderer.OwnMaterial"/>.</summary>
    public static Material Standard { get; } = new();

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public BlendMode Blend { get; init; }

    public bool Unlit { get; init; }

    public bool DoubleSided { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
