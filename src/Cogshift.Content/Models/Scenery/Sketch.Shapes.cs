namespace Cogshift.Content.Models;

// The shapes. None has an underside unless it says so.
internal sealed partial class Sketch
{
    /// <summary>An upright rectangle.</summary>
    public void Panel(Vector3 foot, float width, float height, Finish finish)
    {
        Vector3 half = Vector3.Right * width / 2f, up = Vector3.Up * height;
        Face(finish, foot - half, foot - half + up, foot + half + up, foot + half);
    }

    /// <summary>A level rectangle.</summary>
    public void Floor(Vector3 center, float width, float depth, Finish finish)
    {
        Vector3 x = Vector3.Right * width / 2f, z = Vector3.Forward * depth / 2f;
        Face(finish, center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>A level rectangle of tiles in two colours, which from afar is plain.</summary>
    public void Tiles(Vector3 center, float width, float depth, float tile, Color color, Color other)
    {
        if (!Detailed)
        {
            Floor(center, width, depth, Color.Lerp(color, other, 0.5f));
            return;
        }

        int columns = Math.Max((int)MathF.Round(width / tile), 1), rows = Math.Max((int)MathF.Round(depth / tile), 1);
        for (var i = 0; i < columns * rows; i++)
        {
            int x = i % columns, z = i / columns;
            var offset = new Vector3(width * ((x + 0.5f) / columns - 0.5f), 0f, depth * ((z + 0.5f) / rows - 0.5f));
            Floor(center + offset, width / columns, depth / rows, (x + z) % 2 == 0 ? color : other);
        }
    }

    public void Box(Vector3 foot, Vector3 size, Finish finish, Finish? lid = null) =>
        Taper(foot, size, new(size.X, size.Z), finish, lid);

    /// <summary>A box that is also solid.</summary>
    public void Block(Vector3 foot, Vector3 size, Finish finish, Finish? lid = null, int layer = Layers.Obstacles)
    {
        Box(foot, size, finish, lid);
        Solid(foot, size, layer);
    }

    /// <summary>A box with an underside.</summary>
    public void Slab(Vector3 foot, Vector3 size, Finish finish, Finish? lid = null)
    {
        Box(foot, size, finish, lid);
        Floor(foot, -size.X, size.Z, finish);
    }

    /// <summary>A box whose top has another width and depth. With no depth there, it is a pitched roof.</summary>
    public void Taper(Vector3 foot, Vector3 size, Vector2 top, Finish finish, Finish? lid = null)
    {
        Skin([Ring(new(size.X, size.Z), 0f), Ring(top, size.Y)], finish, finish);
        if (top.X * top.Y > 0f)
        {
            Floor(foot + Vector3.Up * size.Y, top.X, top.Y, lid ?? finish);
        }

        Vector3[] Ring(Vector2 extent, float height)
        {
            var corners = Outlines.Rectangle(extent / 2f);
            Array.Reverse(corners);
            return Array.ConvertAll(corners, p => foot + new Vector3(p.X, height, p.Y));
        }
    }

    /// <summary>Turns an outline of (radius, height), listed from the bottom up, round an upright axis.</summary>
    public void Lathe(Vector3 foot, int sides, Finish finish, params ReadOnlySpan<(float Radius, float Height)> outline) =>
        Striped(foot, sides, finish, finish, outline);

    /// <summary>A lathe whose sides take two finishes in turn.</summary>
    public void Striped(Vector3 foot, int sides, Finish even, Finish odd, params ReadOnlySpan<(float Radius, float Height)> outline)
    {
        Span<Vector2> profile = stackalloc Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            profile[i] = new(outline[i].Radius, outline[i].Height);
        }

        Skin(Outlines.Spin(foot, profile, RingCorners(sides)), even, odd);
    }

    /// <summary>The corners of a lathe's rings, clockwise as seen from above. Its first side faces +Z.</summary>
    /// <remarks>
    /// These are the corners of <see cref="Outlines.Circle"/> the other way round, but taken from yaws: a slope of 30 degrees lies
    /// right on the line between a wall's shade and a roof's, and the last bit of a corner decides which it gets.
    /// </remarks>
    private static Vector2[] RingCorners(int sides)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var way = Vector3.FromYaw(360f * (i - 0.5f) / sides);
            corners[i] = new(way.X, way.Z);
        }

        return corners;
    }

    public void Drum(Vector3 foot, int sides, float radius, float height, Finish finish, Finish? lid = null)
    {
        Lathe(foot, sides, finish, (radius, 0f), (radius, height));
        Disc(foot + Vector3.Up * height, sides, radius, lid ?? finish);
    }

    public void Disc(Vector3 center, int sides, float radius, Finish finish) =>
        Lathe(center, sides, finish, (radius, 0f), (0f, 0f));

    public void Ball(Vector3 center, float radius, Finish finish, int sides = 6) =>
        Lathe(
            center, sides, finish, (0f, -radius), (radius * 0.9f, -radius * 0.45f), (radius * 0.9f, radius * 0.45f), (0f, radius));

    /// <summary>A rounder ball of triangles, lighter toward its top.</summary>
    public void Puff(Vector3 center, float radius, int sides, Color color)
    {
        const int bands = 4;
        Vector3 Corner(int ring, int side)
        {
            var girth = ring % bands == 0 ? 0f : Scalar.Sin(180f * ring / bands) * 1.05f;
            var height = -Scalar.Cos(180f * ring / bands) * 0.9f;
            return center + (Vector3.FromYaw(360f * (side + ring / 2f) / sides) * girth + Vector3.Up * height) * radius;
        }

        for (var ring = 1; ring < bands; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var shade = color * (0.88f + 0.06f * ring + 0.04f * Scalar.Hash(side, ring));
                Face(shade, Corner(ring, side), Corner(ring - 1, side + 1), Corner(ring, side + 1));
                Face(shade * 1.03f, Corner(ring, side), Corner(ring, side + 1), Corner(ring + 1, side));
            }
        }
    }

    /// <summary>A strut with open ends.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Finish finish, int sides = 4)
    {
        using var along = At(Outlines.Upright(from, to));
        Lathe(Vector3.Zero, sides, finish, (thickness * 0.7f, 0f), (thickness * 0.7f, Vector3.Distance(from, to)));
    }

    /// <summary>Clads the sides between rings that run clockwise as seen from above, their columns taking two finishes in turn.</summary>
    private void Skin(Vector3[][] rings, Finish even, Finish odd)
    {
        for (var column = 0; column < rings[0].Length; column++)
        {
            var next = (column + 1) % rings[0].Length;
            for (var row = 0; row + 1 < rings.Length; row++)
            {
                Vector3[] low = rings[row], high = rings[row + 1];
                Quad(column % 2 == 0 ? even : odd, low[next], high[next], high[column], low[column]);
            }
        }
    }

    /// <summary>A four-cornered face, of which two neighbouring corners may be the same.</summary>
    private void Quad(Finish finish, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (b == c || a == d)
        {
            Face(finish, a, b, a == d ? c : d);
        }
        else
        {
            Face(finish, a, b, c, d);
        }
    }
}
