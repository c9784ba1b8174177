namespace Cogshift.Kits.Maps;

/// <summary>A round map about its target, turned so that the camera looks up it, with markers and a route.</summary>
public sealed class Minimap : Component
{
    private const float RimMargin = 5f;
    private const float RouteWidth = 4f;

    private readonly List<Picture> pictures = [];
    private int used;
    private Vector3 centre;
    private Quaternion toView;
    private float radius;

    /// <summary>Shows the whole map, north up. It must be round, since it is turned.</summary>
    public required Picture Ground { get; init; }

    /// <summary>Holds the route and the markers.</summary>
    public required Entity Overlay { get; init; }

    /// <summary>Stays in the middle, and turns with the target.</summary>
    public required Transform Arrow { get; init; }

    public required Vector3 MapCenter { get; init; }

    /// <summary>The length of the map's sides in the world.</summary>
    public required float MapSize { get; init; }

    /// <summary>Metres from the middle to the rim.</summary>
    public float Range { get; init; } = 75f;

    /// <summary>Travels round the rim, at north.</summary>
    public Transform? Compass { get; init; }

    public Transform? Target { get; set; }

    /// <summary>While the target is switched off, the first of these that is on takes its place.</summary>
    public IReadOnlyList<Entity> StandIns { get; init; } = [];

    public LineRenderer? Route { get; set; }

    protected override void OnLateFrame()
    {
        if (Followed() is not { } followed)
        {
            return;
        }

        var heading = Camera.Main?.Transform.Forward.Yaw ?? 0f;
        centre = followed.Position;
        toView = Quaternion.FromEuler(0f, -heading, 0f);
        radius = Ground.Entity.Rect.Size.X / 2f;

        var onMap = (centre - MapCenter) / MapSize;
        Ground.Crop = Rect.Around(new Vector2(0.5f + onMap.X, 0.5f - onMap.Z), new Vector2(2f * Range / MapSize));
        Ground.Transform.LocalEuler = new Vector3(0f, 0f, heading);
        Arrow.LocalEuler = new Vector3(0f, 0f, heading - followed.Forward.Yaw);
        Compass?.LocalPosition = new Vector3(Project(centre + Vector3.Forward * Range), 0f);

        used = 0;
        DrawRoute();
        DrawMarkers();
        for (var i = used; i < pictures.Count; i++)
        {
            pictures[i].Entity.Active = false;
        }
    }

    private Transform? Followed()
    {
        for (var i = 0; Target is not { Entity.IsActiveInScene: true } && i < StandIns.Count; i++)
        {
            if (StandIns[i].IsActiveInScene)
            {
                return StandIns[i].Transform;
            }
        }

        return Target;
    }

    private Vector2 Project(Vector3 point)
    {
        var seen = toView * (point - centre);
        return new Vector2(seen.X, seen.Z) * (radius / Range);
    }

    private void DrawMarkers()
    {
        foreach (var marker in Runtime.System<MapFeatures>().Markers)
        {
            var at = Project(marker.Transform.Position);
            var excess = at.Length() / (radius - RimMargin);
            if (excess <= 1f || marker.StaysOnEdge)
            {
                var picture = Put(at / MathF.Max(excess, 1f), new Vector2(marker.Size), 0f, marker.Color);
                picture.Sprite = marker.Icon;
                picture.Outline = 1.5f;
            }
        }
    }

    private void DrawRoute()
    {
        for (var i = 1; Route is { IsRunning: true } && i < Route.Points.Count; i++)
        {
            var (from, to) = (Project(Route.Points[i - 1]), Project(Route.Points[i]));
            if (TrimToRim(ref from, ref to))
            {
                var way = to - from;
                var size = new Vector2(way.Length() + RouteWidth, RouteWidth);
                Put((from + to) / 2f, size, MathF.Atan2(way.Y, way.X) * Scalar.ToDegrees, Route.Color.WithAlpha(1f));
            }
        }
    }

    /// <summary>Cuts a stretch down to what lies within the map, and says whether any of it does.</summary>
    private bool TrimToRim(ref Vector2 from, ref Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        if (length < 0.01f)
        {
            return false;
        }

        var direction = (to - from) / length;
        var nearest = -Vector2.Dot(from, direction);
        var rim = radius - RouteWidth;
        var halfChord = MathF.Sqrt(MathF.Max(rim * rim - (from + direction * nearest).LengthSquared(), 0f));
        var (start, end) = (MathF.Max(nearest - halfChord, 0f), MathF.Min(nearest + halfChord, length));
        (from, to) = (from + direction * start, from + direction * end);
        return start < end;
    }

    private Picture Put(Vector2 position, Vector2 size, float roll, Color color)
    {
        if (used == pictures.Count)
        {
            pictures.Add(Overlay.Child("Mark").With(new UiRect()).Add(new Picture { Radius = radius }));
        }

        var picture = pictures[used++];
        picture.Entity.Active = true;
        picture.Entity.Rect.Size = size;
        picture.Transform.LocalPosition = new Vector3(position, 0f);
        picture.Transform.LocalEuler = new Vector3(0f, 0f, roll);
        (picture.Color, picture.Sprite, picture.Outline) = (color, null, 0f);
        return picture;
    }
}
