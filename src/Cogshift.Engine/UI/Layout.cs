/*
 * Turns the entity tree into canvas geometry. Of climbs from an entity until a canvas supplies a
 * layout or the parents run out, which gives the screen, and then applies Below once per entity on
 * the way back down, so a step builds on a finished parent. Bounds, ToLocal and Contains work on
 * the result, for clipping and hit tests.
 */
namespace Cogshift.Engine.UI;

/// <summary>Where an element ends up: from its own space, centred on it, to canvas space; and what it inherits.</summary>
internal readonly record struct Layout(Matrix3x2 Matrix, Vector2 Size, Color Tint, Rect Clip)
{
    public static Layout Screen => new(Matrix3x2.Identity, Ui.CanvasSize, Color.White, Rect.Around(Vector2.Zero, Ui.CanvasSize));

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Own => Rect.Around(Vector2.Zero, Size);

    public Rect Bounds
    {
        get
        {
            // Adds up how far both turned sides reach along each axis. A 100 by 50 element turned
            // a quarter gives (0, 100) + (50, 0), a box of 50 by 100.
            var extent = Vector2.Abs(new Vector2(Matrix.M11, Matrix.M12)) * Size.X
                + Vector2.Abs(new Vector2(Matrix.M21, Matrix.M22)) * Size.Y;
            return Rect.Around(Matrix.Translation, extent);
        }
    }

    public static Layout Of(Entity? entity) =>
        entity is null ? Screen : entity.Find<Canvas>()?.Layout ?? Of(entity.Parent).Below(entity, entity.Find<UiRect>());

    public Layout Below(Entity child, UiRect? rect)
    {
        var transform = child.Transform;
        var scale = transform.LocalScale * (rect?.Zoom ?? 1f);
        var right = transform.LocalRotation * Vector3.Right * scale.X;
        var up = transform.LocalRotation * Vector3.Up * scale.Y;
        var centre = new Vector2(transform.LocalPosition.X, transform.LocalPosition.Y);
        if (rect is null)
        {
            // Without a rectangle only the matrix changes, so children still anchor to and stretch
            // with the size inherited here.
            return this with { Matrix = new Matrix3x2(right.X, right.Y, up.X, up.Y, centre.X, centre.Y) * Matrix };
        }

        // Lines the child's edge up with the parent's: 50 wide in 200, anchored at 0, it moves by
        // -0.5 * 150 = -75 and spans -100 to -50.
        centre += (rect.Anchor.Middle - new Vector2(0.5f)) * (Size - rect.Size);
        var placed = new Layout(
            new Matrix3x2(right.X, right.Y, up.X, up.Y, centre.X, centre.Y) * Matrix,
            Size * (rect.Anchor.Max - rect.Anchor.Min) + rect.Size,
            Tint * rect.Tint.WithAlpha(rect.Tint.A * rect.Alpha),
            Clip);
        return rect.Clips ? placed with { Clip = Clip.Within(placed.Bounds) } : placed;
    }

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse; the huge point then falls outside the
    /// rectangle, so Contains fails.
    /// </summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    public bool Contains(Vector2 point) => Clip.Contains(point) && Own.Contains(ToLocal(point));
}
