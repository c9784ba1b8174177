namespace Cogshift.Desktop.Rendering;

/// <summary>The triangles of the simple solids that the renderer makes itself, each one unit wide and facing outward.</summary>
internal static class Facets
{
    public static Facet[] Cube { get; } =
        [.. new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back }.SelectMany(CubeSide)];

    /// <summary>Twenty facets.</summary>
    public static Facet[] Ball { get; } = [.. Enumerable.Range(0, 5).SelectMany(BallSlice)];

    /// <summary>A ball whose top is drawn out into a leaning point.</summary>
    public static Facet[] Flame { get; } = [.. Ball.Select(it => new Facet(Licking(it.A), Licking(it.B), Licking(it.C)))];

    public static Facet[] Of(ParticleShape shape) => shape switch
    {
        ParticleShape.Cube => Cube,
        ParticleShape.Flame => Flame,
        _ => Ball,
    };

    private static Vector3 Licking(Vector3 corner) => corner.Y switch
    {
        > 0.4f => new(0.18f, 1.35f, 0f),
        > 0f => new(corner.X * 0.8f - 0.06f, 0.4f, corner.Z * 0.8f),
        _ => corner,
    };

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
