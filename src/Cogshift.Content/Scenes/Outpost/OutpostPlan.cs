namespace Cogshift.Content.Scenes;

/// <summary>
/// Where things stand in the outpost: a practice court in the south, a gate, and the soldiers' yard in the north.
/// </summary>
public static class OutpostPlan
{
    public const float HalfWidth = 36f;
    public const float HalfLength = 50f;
    public const float WallHeight = 5f;
    public const float Ceiling = 34f;
    public const float GateWidth = 8f;
    public const float TowerWidth = 7f;
    public const float TowerHeight = 9.3f;
    public const float PoolDepth = 3.6f;
    public const float WaterLevel = -0.3f;

    /// <summary>The length of the slope at the pool's southern end.</summary>
    public const float PoolRamp = 8f;

    public static Vector3 Spawn => new(0f, 0f, -40f);

    public static Vector3 Gate => new(0f, 0f, -6f);

    public static Vector3 GateButton => new(5.6f, 0f, -7.2f);

    public static Vector3 AlarmLever => new(0f, 0f, 20f);

    public static Vector3 Pool => new(17f, 0f, -27f);

    public static Vector2 PoolSize => new(14f, 22f);

    /// <summary>The tower with ledges on its southern and eastern faces.</summary>
    public static Vector3 LedgeTower => new(-14f, 0f, -17f);

    /// <summary>The tower with a ladder wall. A beam joins the two roofs.</summary>
    public static Vector3 LadderTower => new(-28f, 0f, -17f);

    /// <summary>The middle of the wall for running along, which lies north to south.</summary>
    public static Vector3 RunningWall => new(-11f, 0f, -35f);

    public static Vector3 RunningWallSize => new(1f, 6.5f, 14f);

    /// <summary>The barricades, each with its front to the gate.</summary>
    public static IReadOnlyList<Placement> Barricades { get; } =
    [
        new(new Vector3(-7f, 0f, 8f), -15f), new(new Vector3(8f, 0f, 9f), 15f), new(new Vector3(0f, 0f, 14f)),
        new(new Vector3(-15f, 0f, 16f), -30f), new(new Vector3(16f, 0f, 17f), 30f), new(new Vector3(-8f, 0f, 24f), -10f),
        new(new Vector3(8f, 0f, 25f), 10f), new(new Vector3(-18f, 0f, 28f), -25f), new(new Vector3(19f, 0f, 29f), 25f),
    ];

    /// <summary>In front of the barracks' doors.</summary>
    public static IReadOnlyList<Vector3> Doors { get; } = [new(-20f, 0f, 36f), new(20f, 0f, 36f)];
}
