namespace Cogshift.Desktop.Rendering;

/// <summary>The triangles of the simple solids that the renderer makes itself, each one unit wide and facing outward.</summary>
internal static class Facets
{
    public static Facet[] Cube { get; } =
        [.. new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back }.SelectMany(CubeSide)];

    /// <summary>Twenty facets.</summary>
    public static Facet[] Ball { get; } = [.. Enumerable.Range(0, 5).SelectMany(BallSlice)];

    /// <summary>
    /// A tongue of fire: a round belly that pinches in twice on its way up to a leaning point. Each ring is turned half a
    /// side from the last, so that its facets catch the light unevenly, as flames do.
    /// </summary>
    public static Facet[] Flame { get; } = Lathe(
        5, new(0f, -0.5f, 0f), new(0.18f, 1.4f, 0f), (-0.32f, 0.4f, 0f), (0.02f, 0.5f, 0.02f), (0.42f, 0.31f, 0.07f), (0.86f, 0.14f, 0.13f));

    public static Facet[] Of(ParticleShape shape) => shape switch
    {
        ParticleShape.Cube => Cube,
        ParticleShape.Flame => Flame,
        _ => Ball,
    };

    /// <summary>Rings of that many sides between a bottom and a top point; each ring is a height, a radius and a lean.</summary>
    private static Facet[] Lathe(int sides, Vector3 bottom, Vector3 top, params (float Y, float Radius, float Lean)[] rings)
    {
        var step = 360f / sides;
        Vector3 At(int ring, int side) =>
            new Vector3(rings[ring].Lean, rings[ring].Y, 0f) + Vector3.FromYaw((side + ring * 0.5f) * step) * rings[ring].Radius;

        var facets = new List<Facet>();
        for (var side = 0; side < sides; side++)
        {
            facets.Add(new(bottom, At(0, side + 1), At(0, side)));
            for (var ring = 0; ring + 1 < rings.Length; ring++)
            {
                facets.Add(new(At(ring, side), At(ring, side + 1), At(ring + 1, side)));
                facets.Add(new(At(ring + 1, side), At(ring, side + 1), At(ring + 1, side + 1)));
            }

            facets.Add(new(top, At(rings.Length - 1, side), At(rings.Length - 1, side + 1)));
        }

        return [.. facets];
    }

    private static Facet[] CubeSide(Vector3 normal)
    {
        var u = new Vector3(normal.Y, normal.Z, normal.X) / 2f;
        var v = Vector3.Cross(normal, u);
        var center = normal / 2f;
        return [new(center - u - v, center + u - v, center + u + v), new(center - u - v, center + u + v, center - u + v)];
    }

    private static Facet[] BallSlice(int slice)
    {
        var yaw = slice * 72f;
        Vector3 upper = Rim(yaw, 1f), nextUpper = Rim(yaw + 72f, 1f), lower = Rim(yaw + 36f, -1f), nextLower = Rim(yaw + 108f, -1f);
        return
        [
            new(Vector3.Up / 2f, upper, nextUpper), new(upper, lower, nextUpper),
            new(nextUpper, lower, nextLower), new(Vector3.Down / 2f, nextLower, lower),
        ];

        static Vector3 Rim(float yaw, float side) => (Vector3.FromYaw(yaw) * 2f + Vector3.Up * side).Unit / 2f;
    }
}

/// <summary>One triangle of a solid.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Unit;

    public Vector3 Center => (A + B + C) / 3f;
}
