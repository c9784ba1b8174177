/*
 * Finds where a camera must stand for a set of visuals to fill a picture of given shape and angle.
 * Frame gathers their points in the world, turns them into the camera's axes and lets Fit work out
 * the centre and distance. The bounds that it returns can then size a floor, which is added after
 * framing so that it does not count as part of the model.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>Places a camera so that a model fills its portrait.</summary>
internal static class PortraitFraming
{
    private const float Margin = 1.07f;
    private const int Refinements = 3;

    /// <summary>The visuals of a model that are switched on.</summary>
    public static List<Visual> VisualsOf(Entity model)
    {
        // The model stays switched on for the caller.
        model.Active = true;
        return model.FindAllBelow<Visual>().FindAll(it => it.Enabled);
    }

    /// <summary>A camera that is in no scene, and the box round what it sees.</summary>
    public static (Camera Camera, Bounds Subject) Frame(Portrait portrait, List<Visual> visuals)
    {
        // Without any points, a single one at the origin stands in, so the steps below still have
        // something to measure.
        var points = visuals.SelectMany(PointsOf).DefaultIfEmpty().ToArray();
        var subject = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        var rotation = Quaternion.FromEuler(portrait.Pitch, portrait.Yaw, 0f);
        // Half of what is visible at a distance of 1. A 200 by 100 picture with a 90 degree field
        // gives (2, 1).
        var slope =
            new Vector2((float)portrait.Width / portrait.Height, 1f) * MathF.Tan(portrait.FieldOfView * Scalar.ToRadians / 2f);
        // A given frame replaces the points to fit, but the returned bounds still enclose the
        // visuals.
        points = portrait.Framed is { } box ? CornersOf(box) : points;
        var middle = (portrait.Framed ?? subject).Center;
        // Undoing the camera's rotation makes x and y lie across the picture and z point away from
        // the eye.
        var seen = Array.ConvertAll(points, point => Quaternion.Conjugate(rotation) * (point - middle));
        var (center, distance) = Fit(seen, slope / Margin);
        // The minimum keeps the near plane in front of the eye when the subject is a mere point.
        distance = MathF.Max(distance, 0.1f) / portrait.Zoom;

        var camera = new Entity("Portrait").Add(new Camera
        {
            Target = new RenderTexture(portrait.Width, portrait.Height),
            FieldOfView = portrait.FieldOfView,
            NearPlane = distance / 20f,
            FarPlane = (distance + subject.Radius) * 3f,
            Sky = portrait.Sky,
            Background = portrait.Sky is null ? Color.Clear : null,
        });
        // A focus moves only the point looked at; the distance remains the one fitted round the
        // middle.
        camera.Transform.Place((portrait.Focus ?? middle + rotation * center) + rotation * Vector3.Back * distance, rotation);
        return (camera, subject);
    }

    /// <summary>A disc beneath a model.</summary>
    public static MeshRenderer Floor(Bounds subject, Color color)
    {
        const int sides = 40;
        // A box 3 by 4 across and 2 high gives 5 * 0.55 + 2 * 0.25 = 3.25.
        var radius = subject.Size.Flat.Length() * 0.55f + subject.Size.Y * 0.25f;
        var rim = Enumerable.Range(0, sides).Select(i => subject.Center.Flat + Vector3.FromYaw(i * 360f / sides) * radius);
        // A fan of 38 triangles round the first rim point. It lies slightly below zero, so that it
        // does not flicker against surfaces at that height.
        var mesh = new Mesh(
            [.. rim.Select(point => new Vertex(point with { Y = -0.005f }, Vector3.Up, color))],
            [.. Enumerable.Range(1, sides - 2).SelectMany(i => new[] { 0, i, i + 1 })]);
        return new Entity("Floor").Add(new MeshRenderer(mesh) { CastsShadow = false });
    }

    /// <summary>
    /// The bits of i choose the sides: 5 is largest x, smallest y, largest z.
    /// </summary>
    private static Vector3[] CornersOf(Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2))];

    /// <summary>
    /// Backs off until all points fit, centres them, and does so again, since each step upsets the other a little.
    /// </summary>
    private static (Vector3 Center, float Distance) Fit(Vector3[] points, Vector2 slope)
    {
        var (center, distance) = (Vector2.Zero, 0f);
        for (var pass = 0; pass < Refinements; pass++)
        {
            // The first pass visits no points here, since there is no distance yet. The two
            // extremes then cancel out and the centre stays put.
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (var point in pass == 0 ? [] : points)
            {
                // Scaled to the plane at the centre's depth. The floor on depth avoids dividing by
                // zero or less for points beside or behind the eye.
                var projected = (point.AsVector2() - center) * distance / MathF.Max(point.Z + distance, 1e-3f);
                (low, high) = (Vector2.Min(low, projected), Vector2.Max(high, projected));
            }

            center += (low + high) / 2f;
            distance = 0f;
            foreach (var point in points)
            {
                var needed = Vector2.Abs(point.AsVector2() - center) / slope;
                // A point fits if its offset is at most slope * (z + distance). Offset 2, slope
                // 0.5 and z = 1 need a distance of 2 / 0.5 - 1 = 3.
                distance = MathF.Max(distance, MathF.Max(needed.X, needed.Y) - point.Z);
            }
        }

        return (new Vector3(center, 0f), distance);
    }

    /// <summary>
    /// All in world space. Joints that are not shown are left out, and particles are converted only
    /// if they follow their emitter.
    /// </summary>
    private static IEnumerable<Vector3> PointsOf(Visual visual) => visual switch
    {
        JointedRenderer model =>
            model.Mesh.Vertices.Where(it => model.Shows(it.Joint)).Select(it => model.Joints[it.Joint].ToWorld(it.Position)),
        MeshRenderer model => model.Mesh.Vertices.Select(it => model.Transform.ToWorld(it.Position)),
        LineRenderer line => line.Points,
        ParticleEmitter emitter =>
            emitter.Particles.ToArray().Select(it => emitter.Style.Follows ? emitter.Transform.ToWorld(it.Position) : it.Position),
        _ => [],
    };
}
