namespace Cogshift.Engine.UI;

/// <summary>
/// An element's rectangle on a canvas. The entity's local position is its offset from the anchor, and its local scale and roll act
/// about its centre. An entity without one passes its parent's rectangle on.
/// </summary>
public sealed class UiRect : Component
{
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>In canvas units; along a stretched direction, what is added to the stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The opacity of the element and all below it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether it keeps presses from what lies behind, as a panel does. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether what lies below it is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>A scale on top of the transform's, for feedback that must not disturb animation.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>Its centre in canvas space, whose origin is the middle of the screen.</summary>
    public Vector2 Position
    {
        get => Layout.Of(Entity).Matrix.Translation;
        set
        {
            var parent = Layout.Of(Entity.Parent);
            Transform.LocalPosition += new Vector3(parent.ToLocal(value) - parent.ToLocal(Position), 0f);
        }
    }

    /// <summary>Its size with any stretch, before scaling.</summary>
    public Vector2 FullSize => Layout.Of(Entity).Size;

    /// <summary>The part of the canvas that it takes up.</summary>
    public Rect Area => Layout.Of(Entity).Bounds;

    internal Color Tint { get; set; } = Color.White;

    /// <summary>A point of the canvas as seen from this element's centre.</summary>
    public Vector2 ToLocal(Vector2 point) => Layout.Of(Entity).ToLocal(point);
}

/// <summary>A short way to an element's rectangle.</summary>
public static class UiEntities
{
    extension(Entity entity)
    {
        public UiRect Rect => entity.Get<UiRect>();
    }
}
