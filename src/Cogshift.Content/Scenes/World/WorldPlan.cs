namespace Cogshift.Content.Scenes;

/// <summary>What stands on a block of the city.</summary>
public enum BlockUse
{
    Homes,
    Shops,
    Offices,
    Tower,
    Plaza,
    Hospital,
    Football,
    CarPark,
    Garden,
    StuntYard,
    FillingStation,
    Warehouses,
}

/// <summary>One block of the city. Its centre lies on top of its pavement.</summary>
public readonly record struct CityBlock(Vector3 Center, BlockUse Use);

/// <summary>
/// The lie of the land. The city is five blocks square round the origin, with the sea to its south (-Z) and the theme park to its
/// north. Hills close both in. Roads and the park are at height 0, and the city's pavements one kerb higher.
/// </summary>
public static class WorldPlan
{
    public const float Kerb = 0.15f;
    public const float BlockPitch = 80f;

    /// <summary>From the middle of a block to its kerb.</summary>
    public const float BlockHalf = (BlockPitch - RoadMap.Width) / 2f;

    /// <summary>From the middle of a block to the inner edge of its pavement.</summary>
    public const float LotHalf = BlockHalf - 6f;

    /// <summary>From the origin to the middle of the outermost streets.</summary>
    public const float CityHalf = 200f;

    /// <summary>From the origin to the foot of the hills round the city, and to the park's gate.</summary>
    public const float CityEdge = 226f;

    public const float QuayEdge = -240f;
    public const float SeaEdge = -330f;
    public const float SeaLevel = -1.8f;
    public const float ParkHalf = 146f;
    public const float ParkEdge = 466f;

    /// <summary>Nothing flies higher.</summary>
    public const float Ceiling = 150f;

    public const float RingHalf = 122f;
    public const float RingSouth = 254f;
    public const float RingNorth = 442f;

    private const int Streets = 6;
    private const float JunctionRadius = 12f;
    private const float BendRadius = 36f;
    private const int BendSteps = 4;

    /// <summary>As on a map, with north at the top.</summary>
    private static readonly BlockUse[][] Uses =
    [
        [BlockUse.Homes, BlockUse.Shops, BlockUse.Shops, BlockUse.Shops, BlockUse.Homes],
        [BlockUse.Football, BlockUse.Shops, BlockUse.Tower, BlockUse.Offices, BlockUse.CarPark],
        [BlockUse.Shops, BlockUse.Hospital, BlockUse.Plaza, BlockUse.Shops, BlockUse.Offices],
        [BlockUse.Garden, BlockUse.Offices, BlockUse.Shops, BlockUse.StuntYard, BlockUse.Shops],
        [BlockUse.Homes, BlockUse.FillingStation, BlockUse.Shops, BlockUse.Warehouses, BlockUse.Warehouses],
    ];

    public static IReadOnlyList<CityBlock> Blocks { get; } =
    [
        .. Uses.SelectMany((row, z) =>
            row.Select((use, x) => new CityBlock(new((x - 2) * BlockPitch, Kerb, (2 - z) * BlockPitch), use))),
    ];

    /// <summary>The middle of the park's ring road, anticlockwise from where the road from the gate joins it.</summary>
    public static IReadOnlyList<Vector3> Ring { get; } = [new(0f, 0f, RingSouth), .. RoundTheRing(0f)];

    public static RoadMap Roads { get; } = LayRoads();

    public static IEnumerable<Junction> Crossroads => Roads.Junctions.Where(junction => junction.HasLights);

    /// <summary>The corners of the box that nobody can leave.</summary>
    public static Vector3 Min => new(-CityEdge, SeaLevel, SeaEdge);

    public static Vector3 Max => new(CityEdge, Ceiling, ParkEdge);

    public static Vector3 CenterOf(BlockUse use) => Blocks.First(block => block.Use == use).Center;

    /// <summary>The bends of the ring road, anticlockwise from the south-east, at a distance outside its middle.</summary>
    public static IEnumerable<Vector3> RoundTheRing(float outward)
    {
        for (var bend = 0; bend < 4; bend++)
        {
            var x = (bend < 2 ? 1f : -1f) * (RingHalf - BendRadius);
            var z = bend is 1 or 2 ? RingNorth - BendRadius : RingSouth + BendRadius;
            for (var step = 0; step <= BendSteps; step++)
            {
                var yaw = 180f - 90f * bend - 90f * step / BendSteps;
                yield return new Vector3(x, 0f, z) + Vector3.FromYaw(yaw) * (BendRadius + outward);
            }
        }
    }

    private static RoadMap LayRoads()
    {
        var roads = new RoadMap();
        var parkTurn = roads.AddJunction(new(0f, 0f, CityHalf), JunctionRadius);
        LayStreets(roads, parkTurn);

        var ring = Ring.Select((point, i) => roads.AddJunction(point, i == 0 ? JunctionRadius : 2f)).ToList();
        for (var i = 0; i < ring.Count; i++)
        {
            roads.Connect(ring[i], ring[(i + 1) % ring.Count]);
        }

        roads.Connect(parkTurn, ring[0]);
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        roads.Pavements.AddRange(
            Blocks.Select(block => corners.Select(corner => block.Center + corner * (LotHalf + 2.5f)).ToArray()));
        roads.Pavements.Add([.. RoundTheRing(-RoadMap.Width / 2f - 2f)]);
        return roads;
    }

    private static void LayStreets(RoadMap roads, Junction parkTurn)
    {
        const int last = Streets - 1;
        var grid = new Junction[Streets, Streets];
        for (var z = 0; z < Streets; z++)
        {
            for (var x = 0; x < Streets; x++)
            {
                var position = new Vector3(x * BlockPitch - CityHalf, 0f, z * BlockPitch - CityHalf);
                grid[x, z] = roads.AddJunction(position, JunctionRadius, hasLights: x is > 0 and < last && z is > 0 and < last);
                if (z > 0)
                {
                    roads.Connect(grid[x, z - 1], grid[x, z]);
                }

                if (z == last && x == Streets / 2)
                {
                    roads.Connect(grid[x - 1, z], parkTurn);
                    roads.Connect(parkTurn, grid[x, z]);
                }
                else if (x > 0)
                {
                    roads.Connect(grid[x - 1, z], grid[x, z]);
                }
            }
        }
    }
}
