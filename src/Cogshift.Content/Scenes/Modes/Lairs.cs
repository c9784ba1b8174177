namespace Cogshift.Content.Scenes;

/// <summary>Where a boss stands, and where the player starts: a short run apart, and facing each other.</summary>
public readonly record struct Lair(Placement Den, Placement Start);

/// <summary>The battlefields of the city, one for each level.</summary>
public static class Lairs
{
    private const float Approach = 46f;

    /// <summary>The landmarks, each with the two ways by which it is come upon.</summary>
    private static readonly (Placement Place, Vector3 First, Vector3 Second)[] Landmarks =
    [
        (Places.StuntYard, new(80f, 0f, -40f), new(40f, 0f, -80f)),
        (Places.FootballPitch, new(-120f, 0f, 80f), new(-160f, 0f, 40f)),
        (Places.Harbour, new(68f, WorldPlan.Kerb, -222f), new(120f, 0f, -182f)),
        (Places.Plaza, new(-26f, 0f, -40f), new(30f, 0f, -40f)),
        (Places.CarPark, new(120f, 0f, 80f), new(160f, 0f, 40f)),
        (Places.Garden, new(-120f, 0f, -80f), new(-160f, 0f, -40f)),
        (Places.Promenade, new(-120f, 0f, -200f), new(-44f, 0f, -200f)),
        (Places.HospitalForecourt, new(-52f, 0f, -40f), new(-108f, 0f, -40f)),
        (Places.FillingStation, new(-52f, 0f, -120f), new(-108f, 0f, -120f)),
    ];

    private static readonly Lair[] All = [.. Round(0), .. Round(1)];

    public static Lair Of(int level) => All[(level - 1) % All.Length];

    /// <summary>Where a flying level starts: off the roads, and facing the middle of the city.</summary>
    public static Placement Airfield(int level)
    {
        var place = Landmarks[(level - 1) % Landmarks.Length].Place.Position;
        return new Placement(place, (-place).Yaw);
    }

    /// <summary>Every clearing once: a landmark every third level, and crossroads far apart between them.</summary>
    private static IEnumerable<Lair> Round(int round)
    {
        const int Stride = 7;
        Vector3[] crossroads = [.. WorldPlan.Crossroads.Select(junction => junction.Position)];
        var visited = 0;
        for (var i = 0; i < Landmarks.Length + crossroads.Length; i++)
        {
            if (i % 3 == 0)
            {
                var (place, first, second) = Landmarks[i / 3];
                yield return Between(place.Position, round == 0 ? first : second);
            }
            else
            {
                var crossing = crossroads[visited++ * Stride % crossroads.Length];
                yield return Between(crossing, crossing + Vector3.FromYaw(90f * (i + round)) * Approach);
            }
        }
    }

    private static Lair Between(Vector3 den, Vector3 start) =>
        new(new Placement(den, (start - den).Yaw), new Placement(start, (den - start).Yaw));
}
