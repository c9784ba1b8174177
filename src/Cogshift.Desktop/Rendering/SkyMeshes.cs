/*
 * Builds coloured triangle lists from a sky when constructed: a dome, and hills and clouds if the
 * sky has a colour for them. The generators yield three corners to a triangle, placed round the
 * origin by yaw and elevation in degrees, and Build numbers them in that same order. The order
 * matters, because SkyPass blends only into the alpha still left, so what is drawn first hides
 * what comes after.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>The shapes of a sky, round an eye at the origin. Within each, nearer triangles come first.</summary>
internal sealed class SkyMeshes(Sky sky)
{
    private const int DomeSlices = 16;
    private const int HillSlices = 72;
    private const int CloudCount = 15;

    /// <summary>Elevations in degrees, with how far the colour there has gone from the horizon's to the zenith's.</summary>
    private static readonly (float Elevation, float Blueness)[] Bands =
        [(-90f, 0f), (0f, 0f), (5f, 0.3f), (12f, 0.68f), (24f, 1f), (50f, 1.22f), (90f, 1.3f)];

    public Mesh Dome { get; } = Build(DomeOf(sky));

    public Mesh? Hills { get; } = sky.Hills is { } color ? Build(HillsOf(sky, color)) : null;

    public Mesh? Clouds { get; } = sky.Clouds is { } color ? Build(CloudsOf(sky, color)) : null;

    private static Mesh Build(IEnumerable<Vertex> corners)
    {
        var vertices = corners.ToArray();
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]) { KeepsOrder = true };
    }

    private static Vector3 Toward(float yaw, float elevation) =>
        Vector3.FromYaw(yaw) * Scalar.Cos(elevation) + Vector3.Up * Scalar.Sin(elevation);

    private static Vertex Corner(Vector3 position, Color color) => new(position, Vector3.Zero, color);

    private static IEnumerable<Vertex> DomeOf(Sky sky)
    {
        // Six corners for each of 6 bands by 16 slices make 576. The remainder sends slice 16 back
        // to 0, so the last column ends on exactly the points where the first began and no seam
        // opens.
        return
            from band in Enumerable.Range(0, Bands.Length - 1)
            from slice in Enumerable.Range(0, DomeSlices)
            from corner in new[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) }
            select At((slice + corner.Item1) % DomeSlices, Bands[band + corner.Item2]);

        Vertex At(int slice, (float Elevation, float Blueness) band)
        {
            // Blueness above 1 runs on past the zenith's colour: a channel of 0.8 at the horizon
            // and 0.4 at the zenith comes to 0.28 at 1.3.
            var color = Vector4.Lerp(sky.Horizon.ToVector(), sky.Zenith.ToVector(), band.Blueness);
            return Corner(Toward(slice * 360f / DomeSlices, band.Elevation), new Color(color.X, color.Y, color.Z));
        }
    }

    /// <summary>A green range before a taller, bluer one. Their feet are lost in the haze.</summary>
    private static IEnumerable<Vertex> HillsOf(Sky sky, Color color) =>
    [
        .. Range(sky, Color.Lerp(color, sky.Horizon, 0.15f), height: 4.6f, peaks: 17f, seed: 3),
        .. Range(sky, Color.Lerp(Color.Lerp(color, sky.Zenith.Darker(0.12f), 0.7f), sky.Horizon, 0.2f), height: 8.5f, peaks: 23f, seed: 8),
    ];

    private static IEnumerable<Vertex> Range(Sky sky, Color color, float height, float peaks, int seed)
    {
        for (var slice = 0; slice < HillSlices; slice++)
        {
            float left = Ridge(slice), right = Ridge(slice + 1);
            float from = slice * 360f / HillSlices, to = (slice + 1) % HillSlices * 360f / HillSlices;
            Vertex leftFoot = Corner(Toward(from, 0f), sky.Horizon), rightFoot = Corner(Toward(to, 0f), sky.Horizon);
            Vertex leftTop = Top(from, left), rightTop = Top(to, right);
            foreach (var corner in new[] { leftFoot, leftTop, rightTop, leftFoot, rightTop, rightFoot })
            {
                yield return corner;
            }
        }

        float Ridge(int slice)
        {
            // Walks a circle through the noise whose circumference is peaks, so the ridge closes
            // on itself; 17 gives a radius of about 2.7. The seed moves the circle, which gives
            // each range its own outline.
            var round = Vector3.FromYaw(slice % HillSlices * 360f / HillSlices) * peaks / MathF.Tau;
            return height * (0.15f + 0.75f * Scalar.Noise(round.X + seed * 10, round.Z) + 0.12f * Scalar.Hash(slice % HillSlices, seed));
        }

        // Low summits stay near the horizon's colour: with a height of 4.6, one at 1.15 degrees is
        // tinted halfway and one at 2.3 fully.
        Vertex Top(float yaw, float elevation) =>
            Corner(Toward(yaw, elevation), Color.Lerp(sky.Horizon, color, elevation / (height * 0.5f)));
    }

    private static IEnumerable<Vertex> CloudsOf(Sky sky, Color color)
    {
        var underside = Color.Lerp(color, sky.Zenith, 0.36f).Darker(0.03f);
        // Keeps the facets turned toward the eye at the origin, then sorts those of all the clouds
        // together by distance, so that a near puff covers a farther one.
        return
            from facet in Enumerable.Range(0, CloudCount).SelectMany(Cloud)
            where Vector3.Dot(facet.Normal, facet.Center) < 0f
            orderby facet.Center.Length()
            let light = Scalar.Fraction(-0.9f, 0.25f, facet.Normal.Y + facet.Normal.X * 0.2f)
            from corner in new[] { facet.A, facet.B, facet.C }
            select Corner(corner, Color.Lerp(underside, color, light));
    }

    /// <summary>A row of flat-bottomed puffs, largest in the middle.</summary>
    private static IEnumerable<Facet> Cloud(int index)
    {
        // Clouds start 24 degrees apart, in tiers at 9, 17 and 25 degrees of elevation, before
        // hashes of the index shift them.
        var yaw = (index + Scalar.Hash(index, 1) * 0.6f) * 360f / CloudCount;
        var elevation = 9f + index % 3 * 8f + Scalar.Hash(index, 2) * 6f;
        var size = 0.05f + elevation * 0.0016f + Scalar.Hash(index, 3) * 0.035f;
        var center = Toward(yaw, elevation);
        for (var puff = -2; puff <= 2; puff++)
        {
            var width = size * (1.35f - Math.Abs(puff) * 0.36f + Scalar.Hash(index, puff + 9) * 0.3f);
            var at = center + Vector3.FromYaw(yaw + 90f) * puff * size * 0.55f + Vector3.Up * width * 0.12f;
            var turn = Quaternion.FromEuler(Scalar.Hash(puff, index) * 40f, Scalar.Hash(index, puff) * 360f, 0f);
            foreach (var facet in Facets.Ball)
            {
                yield return new Facet(Place(facet.A), Place(facet.B), Place(facet.C));
            }

            Vector3 Place(Vector3 corner)
            {
                // Turning comes before squashing, so a puff is flattened along the world's axes
                // whatever its tilt. Points under the floor are then lifted to it, and as the
                // floor depends on the cloud's centre, all five puffs share one.
                var point = at + turn * corner * width * new Vector3(1.1f, 0.85f, 1.1f);
                return point with { Y = MathF.Max(point.Y, center.Y - size * 0.05f) };
            }
        }
    }
}
