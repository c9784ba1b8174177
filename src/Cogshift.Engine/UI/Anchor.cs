namespace Cogshift.Engine.UI;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2f;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2f, center + size / 2f);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Within(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The point at those fractions of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;
}

/// <summary>
/// Where an element holds on to its parent, in fractions from the parent's bottom left. The element's own matching corner or edge
/// sits there. Along a direction in which the two ends differ, it stretches with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => Point(0.5f, 0.5f);
    public static Anchor Top => Point(0.5f, 1f);
    public static Anchor Bottom => Point(0.5f, 0f);
    public static Anchor Left => Point(0f, 0.5f);
    public static Anchor Right => Point(1f, 0.5f);
    public static Anchor TopLeft => Point(0f, 1f);
    public static Anchor TopRight => Point(1f, 1f);
    public static Anchor BottomLeft => Point(0f, 0f);
    public static Anchor BottomRight => Point(1f, 0f);
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One);
    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);

    public Vector2 Middle => (Min + Max) / 2f;

    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
