namespace Cogshift.Content.Screens;

/// <summary>
/// A flat shape to draw icons with, on a field from -50 to 50 with Y up. Shapes join with +, cut with - and overlap with &amp;.
/// </summary>
public sealed class Stencil(DistanceField distance)
{
    private DistanceField Distance => distance;

    public static Stencil operator +(Stencil a, Stencil b) => new(point => MathF.Min(a.Distance(point), b.Distance(point)));

    public static Stencil operator -(Stencil a, Stencil b) => new(point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public static Stencil operator &(Stencil a, Stencil b) => new(point => MathF.Max(a.Distance(point), b.Distance(point)));

    /// <summary>A white icon, which takes the colour of the picture that shows it.</summary>
    public static implicit operator Sprite(Stencil shape) => new(shape.In(Color.White));

    public static Stencil Disc(float x, float y, float radius) => new(point => Vector2.Distance(point, new Vector2(x, y)) - radius);

    public static Stencil Oval(float x, float y, float radiusX, float radiusY) => new(point =>
    {
        var radii = new Vector2(radiusX, radiusY);
        var scaled = (point - new Vector2(x, y)) / radii;
        var reach = scaled.Length();
        return reach == 0f ? -MathF.Min(radiusX, radiusY) : reach * (reach - 1f) / (scaled / radii).Length();
    });

    public static Stencil Box(float x, float y, float width, float height, float radius = 0f) => new(point =>
    {
        var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width / 2f - radius, height / 2f - radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
    });

    /// <summary>A stroke with round ends through points, given as x, y, x, y and so on.</summary>
    public static Stencil Line(float width, params float[] points) => new(point =>
    {
        var nearest = float.MaxValue;
        for (var i = 2; i < points.Length; i += 2)
        {
            nearest = MathF.Min(nearest, ToSegment(point, Corner(points, i - 2), Corner(points, i)));
        }

        return nearest - width / 2f;
    });

    /// <summary>A filled outline through points, given as x, y, x, y and so on.</summary>
    public static Stencil Polygon(params float[] points) => new(point =>
    {
        var (nearest, inside) = (float.MaxValue, false);
        for (var i = 0; i < points.Length; i += 2)
        {
            Vector2 a = Corner(points, i), b = Corner(points, (i + 2) % points.Length);
            nearest = MathF.Min(nearest, ToSegment(point, a, b));
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return inside ? -nearest : nearest;
    });

    /// <summary>A stroke round the middle, between angles that count anticlockwise from the right.</summary>
    public static Stencil Arc(float radius, float from, float to, float width) => new(point =>
    {
        var angle = from + Scalar.Wrap(MathF.Atan2(point.Y, point.X) * Scalar.ToDegrees - from, 360f);
        var toEnds = MathF.Min(Vector2.Distance(point, Toward(from) * radius), Vector2.Distance(point, Toward(to) * radius));
        return (angle <= to ? MathF.Abs(point.Length() - radius) : toEnds) - width / 2f;
    });

    public static Stencil Spikes(int count, float outer, float inner) => Polygon(
    [
        .. Enumerable.Range(0, count * 2)
            .Select(i => Toward(90f + i * 180f / count) * (i % 2 == 0 ? outer : inner))
            .SelectMany(corner => new[] { corner.X, corner.Y }),
    ]);

    public SpriteLayer In(Color color) => new(distance, color);

    public SpriteLayer In(int rgb) => In(Color.Hex(rgb));

    /// <summary>Moves the edge outward, which rounds the corners.</summary>
    public Stencil Grown(float amount) => new(point => distance(point) - amount);

    /// <summary>Only a stroke along the edge.</summary>
    public Stencil Hollow(float width) => new(point => MathF.Abs(distance(point)) - width / 2f);

    public Stencil Moved(float x, float y) => new(point => distance(point - new Vector2(x, y)));

    public Stencil Scaled(float factor) => new(point => distance(point / factor) * factor);

    /// <summary>Turned anticlockwise about the middle.</summary>
    public Stencil Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Scalar.ToRadians);
        return new(point => distance(Vector2.Transform(point, back)));
    }

    /// <summary>Its right half on both sides.</summary>
    public Stencil Mirrored() => new(point => distance(point with { X = MathF.Abs(point.X) }));

    /// <summary>Copies of it, evenly spaced round the middle.</summary>
    public Stencil Around(int count) => Enumerable.Range(0, count).Select(i => Turned(i * 360f / count)).Aggregate((a, b) => a + b);

    /// <summary>Puts another shape in front, with a gap round it.</summary>
    public Stencil Under(Stencil front, float gap = 5f) => this - front.Grown(gap) + front;

    private static Vector2 Toward(float degrees) => new(Scalar.Cos(degrees), Scalar.Sin(degrees));

    private static Vector2 Corner(float[] points, int index) => new(points[index], points[index + 1]);

    private static float ToSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.Distance(point, a + (b - a) * Scalar.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared()));
}
