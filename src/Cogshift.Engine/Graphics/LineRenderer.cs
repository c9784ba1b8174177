namespace Cogshift.Engine.Graphics;

/// <summary>An unlit ribbon through points of the world. Its texture's u runs along it and v across it.</summary>
public class LineRenderer : Visual
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.2f;

    /// <summary>The width at the last point, when it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, when it differs.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Its texture, offset, colour and blending. With no texture its edges are soft.</summary>
    public Material Material { get; set; } = new() { Blend = BlendMode.Alpha };

    /// <summary>The metres that one repeat of the texture covers.</summary>
    public float TileLength { get; set; } = 1f;

    /// <summary>Lies level like a road marking, and does not turn to the camera.</summary>
    public bool Flat { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public virtual void Clear() => Points.Clear();
}

/// <summary>A ribbon that its entity leaves behind. The first point is the newest.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> births = [];

    /// <summary>How long a stretch of it lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The way travelled between two points.</summary>
    public float Spacing { get; set; } = 0.3f;

    public bool Emitting { get; set; } = true;

    public override void Clear()
    {
        base.Clear();
        births.Clear();
    }

    protected override void OnLateFrame()
    {
        if (Emitting)
        {
            Extend();
        }

        while (births.Count > 0 && Clock.Time - births[^1] > Seconds)
        {
            births.RemoveAt(births.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void Extend()
    {
        if (Points.Count >= 2 && Vector3.Distance(Points[0], Points[1]) < Spacing)
        {
            (Points[0], births[0]) = (Transform.Position, Clock.Time);
            return;
        }

        Points.Insert(0, Transform.Position);
        births.Insert(0, Clock.Time);
    }
}
