namespace Cogshift.Content.Scenes;

/// <summary>The world from above, with north at the top.</summary>
public static class WorldMap
{
    /// <summary>The length of the picture's sides in the world, at one pixel a metre.</summary>
    public const int Size = 900;

    public static Vector3 Center => new(0f, 0f, 80f);

    public static Texture Picture { get; } = Texture.Solid(Color.Hex(0x6CC24A));
}
