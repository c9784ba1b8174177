namespace Cogshift.Engine.Graphics;

/// <summary>A texture spread over a terrain, repeating every so many metres.</summary>
public sealed record TerrainLayer(Texture Texture, Vector2 TileSize);

/// <summary>The shape and the cover of a piece of land.</summary>
/// <param name="size">Its width, greatest height and depth. It reaches along +X and +Z from its origin.</param>
/// <param name="heightAt">The height from 0 to 1, at fractions of the width and the depth.</param>
public sealed class TerrainData(Vector3 size, Func<float, float, float> heightAt, int cells = 24)
{
    /// <summary>From the lowest ground to the highest, each fading into the next.</summary>
    public TerrainLayer[] Layers { get; set; } = [];

    internal Mesh BuildMesh()
    {
        var vertices = new List<Vertex>();
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                AddFacet(vertices, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));
                AddFacet(vertices, Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
            }
        }

        return new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    private Vector3 Corner(float x, float z) => new Vector3(x / cells, heightAt(x / cells, z / cells), z / cells) * size;

    private void AddFacet(List<Vertex> vertices, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Unit;
        var color = ColorAt((a + b + c) / 3f);
        vertices.AddRange(new Vertex(a, normal, color), new Vertex(b, normal, color), new Vertex(c, normal, color));
    }

    private Color ColorAt(Vector3 point)
    {
        if (Layers.Length == 0)
        {
            return Color.White;
        }

        var level = Scalar.Fraction(0f, size.Y, point.Y) * (Layers.Length - 1);
        return Color.Lerp(Cover((int)level), Cover((int)MathF.Ceiling(level)), level % 1f);

        Color Cover(int layer) => Layers[layer].Texture.Sample(new Vector2(point.X, point.Z) / Layers[layer].TileSize);
    }
}

/// <summary>Draws a piece of land in flat facets, as its data stood when it was made.</summary>
public sealed class Terrain : MeshRenderer
{
    public Terrain(TerrainData data) : base(data.BuildMesh())
    {
        Static = true;
        CastsShadow = false;
    }
}
