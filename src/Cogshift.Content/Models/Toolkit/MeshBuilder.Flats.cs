namespace Cogshift.Content.Models;

/// <summary>One-sided faces: the cheapest way to add windows, stripes, lights and lettering.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>A flat polygon, seen from the side where its points run clockwise.</summary>
    public MeshBuilder Face(Vector3[] points, bool bothSides = false)
    {
        var placed = Place(points);
        if (IsTooSmall(Bound([placed])))
        {
            return this;
        }

        AddPolygon(placed, IsMirrored, paint, default);
        if (bothSides)
        {
            AddPolygon(placed, !IsMirrored, paint, default);
        }

        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, bool bothSides = false) => Face([a, b, c, d], bothSides);

    /// <summary>An upright rectangle that faces the front unless turned.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height, Vector3 turn = default) =>
        Decal(center, Outlines.Rectangle(new Vector2(width, height) / 2f), turn);

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float length) => Panel(center, width, length, new(-90f, 0f, 0f));

    /// <summary>A circle that faces the front unless turned.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 10, Vector3 turn = default) =>
        Decal(center, Array.ConvertAll(Outlines.Circle(Sides(sides)), p => p * radius), turn);

    /// <summary>An outline of (x, y) points round an origin, which faces the front unless turned.</summary>
    public MeshBuilder Decal(Vector3 origin, Vector2[] outline, Vector3 turn = default)
    {
        using var placed = At(origin, turn);
        var points = Array.ConvertAll(outline, p => new Vector3(p, 0f));
        if (Outlines.Area(outline) < 0f)
        {
            Array.Reverse(points);
        }

        return Face(points);
    }

    /// <summary>A line of centred capitals that faces the front unless turned. A letter is about 0.8 of its height wide.</summary>
    public MeshBuilder Text(string text, Vector3 center, float height, Vector3 turn = default, float weight = 1f)
    {
        // Seen from the front, +X is on the left. A mirrored side must still read the right way round.
        var scale = height / (BlockLetters.Height + weight);
        using var placed = At(center, turn, new Vector3(IsMirrored ? scale : -scale, scale, scale));
        foreach (var (from, to) in BlockLetters.Strokes(text))
        {
            var along = Vector2.Normalize(to - from) * (0.55f * weight);
            var across = new Vector2(-along.Y, along.X);
            along *= along.X == 0f || along.Y == 0f ? 1f : 0.4f;
            Decal(Vector3.Zero, [from - along - across, to + along - across, to + along + across, from - along + across]);
        }

        return this;
    }
}
