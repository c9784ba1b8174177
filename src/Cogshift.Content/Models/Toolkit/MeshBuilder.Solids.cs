namespace Cogshift.Content.Models;

/// <summary>Solids with flat faces.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 44 with a bevel.</summary>
    /// <param name="top">The size of the top as a share of the bottom's, in X and Z.</param>
    /// <param name="lean">How far the top is shifted, in X and Z.</param>
    public MeshBuilder Box(
        Vector3 center, Vector3 size, float bevel = 0f, Vector2? top = null, Vector2 lean = default, Vector3 turn = default)
    {
        using var placed = At(center, turn);
        var edge = IsFar ? 0f : MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        return edge > 0f
            ? Solid([Ring(0f, edge, 0f), Ring(edge, 0f, edge), Ring(size.Y - edge, 0f, edge), Ring(size.Y, edge, 0f)])
            : Solid([Ring(0f, 0f, 0f), Ring(size.Y, 0f, 0f)]);

        Vector3[] Ring(float height, float inset, float corner)
        {
            var share = size.Y > 0f ? height / size.Y : 0f;
            var half = new Vector2(size.X, size.Z) * Vector2.Lerp(Vector2.One, top ?? Vector2.One, share) / 2f;
            var outline = Outlines.Rectangle(Vector2.Max(half - new Vector2(inset), Vector2.Zero), edge > 0f ? corner : null);
            return Array.ConvertAll(outline, p => new Vector3(p.X + lean.X * share, height - size.Y / 2f, p.Y + lean.Y * share));
        }
    }

    /// <summary>A box that stands on the given point.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0f, Vector2? top = null) =>
        Box(foot + Vector3.Up * (size.Y / 2f), size, bevel, top);

    /// <summary>A ramp that rises toward the front.</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Vector3 turn = default) =>
        Box(center, size, top: new(1f, 0f), lean: new(0f, size.Z / 2f), turn: turn);

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, float bevel = 0f, float taper = 1f)
    {
        using var along = At(new Placement((from + to) / 2f, Quaternion.Facing(to - from)));
        return Box(Vector3.Zero, new(width, Vector3.Distance(from, to), height ?? width), bevel, new(taper), turn: new(90f, 0f, 0f));
    }

    /// <summary>An outline seen from the side, as (z, y) points, given a width. It may be concave.</summary>
    /// <param name="topWidth">The width at the outline's highest point, if it narrows.</param>
    public MeshBuilder Side(Vector2[] outline, float width, float x = 0f, float bevel = 0f, float? topWidth = null)
    {
        var (low, high) = (outline.Min(p => p.Y), outline.Max(p => p.Y));
        var narrowing = (topWidth ?? width) / width;
        return Extrude(outline, width, bevel, (p, d) => new(x + d * float.Lerp(1f, narrowing, (p.Y - low) / (high - low)), p.Y, p.X));
    }

    /// <summary>An outline seen from the front, as (x, y) points, given a depth round z.</summary>
    public MeshBuilder Front(Vector2[] outline, float depth, float z = 0f, float bevel = 0f) =>
        Extrude(outline, depth, bevel, (p, d) => new(p.X, p.Y, z + d));

    /// <summary>An outline seen from above, as (x, z) points, given a height round y.</summary>
    public MeshBuilder Plan(Vector2[] outline, float height, float y = 0f, float bevel = 0f) =>
        Extrude(outline, height, bevel, (p, d) => new(p.X, y + d, p.Y));

    /// <summary>A skin over rectangular sections, square to the axis along which they mostly run.</summary>
    /// <param name="corner">How much of each corner is cut off: none at 0, a near-regular octagon at 0.55.</param>
    public MeshBuilder Loft(LoftSection[] sections, float corner = 0.35f) =>
        LoftOf(sections, half => Outlines.Rectangle(half, corner > 0f && !IsFar ? corner * MathF.Min(half.X, half.Y) : null), false);

    /// <summary>A skin over any rings of equally many points, closed at both ends.</summary>
    public MeshBuilder Skin(Vector3[][] rings) => Solid(rings);

    private MeshBuilder LoftOf(LoftSection[] sections, Func<Vector2, Vector2[]> outline, bool smooth)
    {
        var run = Vector3.Abs(sections[^1].Center - sections[0].Center);
        var (across, up) = run.Y >= run.X && run.Y >= run.Z
            ? (Vector3.Right, Vector3.Forward)
            : (run.Z >= run.X ? Vector3.Right : Vector3.Forward, Vector3.Up);
        var rings = Array.ConvertAll(sections, section => Array.ConvertAll(
            outline(new Vector2(section.Width, section.Height) / 2f), p => section.Center + across * p.X + up * p.Y));
        return Solid(rings, smooth, Array.ConvertAll(sections, section => section.Paint));
    }

    private MeshBuilder Extrude(Vector2[] outline, float thickness, float bevel, Func<Vector2, float, Vector3> place)
    {
        var half = thickness / 2f;
        if (bevel <= 0f || IsFar)
        {
            return Solid([Ring(outline, -half), Ring(outline, half)]);
        }

        var face = Outlines.Inset(outline, bevel);
        var rim = MathF.Max(half - bevel, 0f);
        return Solid([Ring(face, -half), Ring(outline, -rim), Ring(outline, rim), Ring(face, half)]);

        Vector3[] Ring(Vector2[] points, float depth) => Array.ConvertAll(points, p => place(p, depth));
    }
}
