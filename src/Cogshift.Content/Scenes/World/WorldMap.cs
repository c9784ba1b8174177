/*
 * Paints a picture of the world from straight above, once, when Picture is first read; the Lazy
 * keeps it for later reads. Paint starts from open water and takes the scenery's meshes triangle
 * by triangle, ToPixel turns each corner into picture coordinates, and Fill colours the pixels
 * whose centres the triangle covers. The pixel and height arrays are shared by all these calls,
 * and the heights let the highest surface win whatever order the pieces come in.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cogshift.Content.Scenes;

/// <summary>The world from above, with north at the top.</summary>
public static class WorldMap
{
    /// <summary>The length of the picture's sides in the world, at one pixel a metre.</summary>
    public const int Size = 900;

    /// <summary>
    /// Painted on first use, so the scenery is not walked until something asks for the map.
    /// </summary>
    private static readonly Lazy<Texture> Painted = new(Paint);

    /// <summary>
    /// The world point in the middle of the picture. With sides of 900 the picture spans x from
    /// -450 to 450 and z from -370 to 530, which takes in both SeaEdge (-330) and ParkEdge (466).
    /// </summary>
    public static Vector3 Center => new(0f, 0f, 80f);

    public static Texture Picture => Painted.Value;

    /// <summary>Paints the topmost face of the scenery over each pixel, so that the map always matches the world.</summary>
    private static Texture Paint()
    {
        var pixels = new uint[Size * Size];
        var heights = new float[Size * Size];
        Array.Fill(pixels, Palette.Water.Packed);
        // Starting at sea level keeps whatever lies at or below the water from showing through it.
        Array.Fill(heights, WorldPlan.SeaLevel);
        foreach (var mesh in Scenery.Pieces.Select(piece => piece.FarMesh ?? piece.Mesh))
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var corner = mesh.Vertices[mesh.Indices[i]];
                // Only the first corner's normal is tested, and its colour serves the whole
                // triangle. Walls and undersides are skipped.
                if (corner.Normal.Y > 0.05f)
                {
                    Vector3 Pixel(int offset) => ToPixel(mesh.Vertices[mesh.Indices[i + offset]].Position);
                    var color = corner.Color * (0.85f + 0.15f * (corner.Normal.Y + corner.Normal.X));
                    Fill(pixels, heights, Pixel(0), Pixel(1), Pixel(2), color.Packed);
                }
            }
        }

        return new Texture(Size, Size, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());
    }

    /// <summary>
    /// Z is flipped because rows run downwards: z = 530 lands on row 0 and z = -370 on row 900. Y
    /// stays the height in metres for Fill to compare.
    /// </summary>
    private static Vector3 ToPixel(Vector3 point) => new(point.X - Center.X + Size / 2f, point.Y, Center.Z - point.Z + Size / 2f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(uint[] pixels, float[] heights, Vector3 a, Vector3 b, Vector3 c, uint color)
    {
        static float Side(Vector3 from, Vector3 to, float x, float z) =>
            (to.X - from.X) * (z - from.Z) - (to.Z - from.Z) * (x - from.X);
        // Clamping to the picture keeps the indices in range. A triangle wholly outside ends up
        // with min above max, so its loops never run.
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(Size - 1));
        // The area is signed, and so are the sides divided by it, so a point inside gets positive
        // shares whichever way round the corners run.
        var area = Side(a, b, c.X, c.Z);
        for (var z = (int)min.Z; z <= max.Z; z++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // Samples the middle of the pixel.
                float u = x + 0.5f, v = z + 0.5f;
                var shares = new Vector3(Side(b, c, u, v), Side(c, a, u, v), Side(a, b, u, v)) / area;
                // The shares weigh the three corner heights, which gives the height of the
                // triangle at this very pixel.
                var height = Vector3.Dot(shares, new(a.Y, b.Y, c.Y));
                if (shares is { X: >= 0f, Y: >= 0f, Z: >= 0f } && height > heights[z * Size + x])
                {
                    (pixels[z * Size + x], heights[z * Size + x]) = (color, height);
                }
            }
        }
    }
}
