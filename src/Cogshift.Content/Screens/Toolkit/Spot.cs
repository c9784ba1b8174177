namespace Cogshift.Content.Screens;

/// <summary>Where an element goes in its parent. A size of 0 asks for the widget's usual one.</summary>
public readonly record struct Spot(Anchor Anchor, Vector2 Offset, Vector2 Size)
{
    public Spot OrSize(float width, float height) => this with
    {
        Size = new Vector2(
            Size.X != 0f || Anchor.Min.X != Anchor.Max.X ? Size.X : width,
            Size.Y != 0f || Anchor.Min.Y != Anchor.Max.Y ? Size.Y : height),
    };
}

/// <summary>Spots by their anchors. A distance counts inward from the edge that is named; from a middle, right and up.</summary>
public static class At
{
    public static Spot Center(float x = 0, float y = 0, float width = 0, float height = 0) =>
        Of(Anchor.Center, x, y, width, height);

    public static Spot Top(float x, float y, float width = 0, float height = 0) => Of(Anchor.Top, x, -y, width, height);

    public static Spot Bottom(float x, float y, float width = 0, float height = 0) => Of(Anchor.Bottom, x, y, width, height);

    public static Spot Left(float x, float y, float width = 0, float height = 0) => Of(Anchor.Left, x, y, width, height);

    public static Spot Right(float x, float y, float width = 0, float height = 0) => Of(Anchor.Right, -x, y, width, height);

    public static Spot TopLeft(float x, float y, float width = 0, float height = 0) => Of(Anchor.TopLeft, x, -y, width, height);

    public static Spot TopRight(float x, float y, float width = 0, float height = 0) => Of(Anchor.TopRight, -x, -y, width, height);

    public static Spot BottomLeft(float x, float y, float width = 0, float height = 0) =>
        Of(Anchor.BottomLeft, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width = 0, float height = 0) =>
        Of(Anchor.BottomRight, -x, y, width, height);

    /// <summary>A row across the parent, that far below its top.</summary>
    public static Spot TopRow(float y, float height, float margin = 0) => Of(Anchor.TopEdge, 0, -y, -2 * margin, height);

    public static Spot BottomRow(float y, float height, float margin = 0) => Of(Anchor.BottomEdge, 0, y, -2 * margin, height);

    public static Spot Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Spot Inset(float left, float top, float right, float bottom) =>
        Of(Anchor.Fill, (left - right) / 2, (bottom - top) / 2, -left - right, -top - bottom);

    /// <summary>The distance from the middle of a centred row to one of its evenly spaced items.</summary>
    public static float Spread(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;

    private static Spot Of(Anchor anchor, float x, float y, float width, float height) =>
        new(anchor, new Vector2(x, y), new Vector2(width, height));
}
