/*
 * Builds the arena as two models, the flat ground and everything that rises from it, through draw
 * methods that Model.Of calls with a MeshBuilder. DrawStands turns DrawSide round the middle once
 * for each side, so a side is drawn as if it were the north one, with +Z pointing outward, and
 * then adds the containers and ramps. The constants for rows, radius and heights, with SideAt,
 * IsGate and TeamOf, are shared with the crowd, which works out its seats from them; seats and
 * fans stay together only while both use the same ones.
 */
namespace Cogshift.Content.Models;

/// <summary>The battle arena: a sandy bowl ringed by stands, blue to the south and red to the north.</summary>
public static partial class Stadium
{
    /// <summary>
    /// Each side takes 22.5 degrees, and side 0 is the north gate. The number must stay even for
    /// IsGate to find a second gate straight opposite.
    /// </summary>
    public const int Sides = 16;

    /// <summary>From the middle to the face of the barrier.</summary>
    public const float Radius = 50f;

    public const float BarrierHeight = 3f;

    private const int Rows = 6;
    private const float RowDepth = 2.2f;
    private const float RowRise = 1.5f;
    /// <summary>
    /// The rear edge of the last row, where the outer wall begins: 50 + 1 + 6 * 2.2 = 64.2.
    /// </summary>
    private const float Back = Radius + 1f + Rows * RowDepth;
    /// <summary>
    /// One rise above the highest step: 3 + 6 * 1.5 = 12, while the last row stands at 10.5.
    /// </summary>
    private const float Top = BarrierHeight + Rows * RowRise;

    private static readonly Color Sand = Color.Hex(0xE2BE84);
    private static readonly Color[] Hair = [Palette.Ink, Palette.Wood.Darker(0.3f), Palette.Yellow, Palette.Brick];
    private static readonly string[] Slogans = ["COGSHIFT", "FIGHT", "NITRO", "ARENA"];

    public static Vector3 CoverSize => new(7f, 3.2f, 2.8f);

    public static Vector3 RampSize => new(6f, 1.7f, 8f);

    /// <summary>The containers that give cover.</summary>
    public static IReadOnlyList<Placement> Covers { get; } =
        [new(new(-16, 0, -15), 25f), new(new(16, 0, 15), 25f), new(new(19, 0, -20), -35f), new(new(-19, 0, 20), -35f)];

    /// <summary>
    /// Like the covers, these match after a half turn round the middle, so each team meets the same
    /// layout. A ramp climbs toward its own +Z, hence the second one's yaw of 180.
    /// </summary>
    public static IReadOnlyList<Placement> Ramps { get; } = [new(new(-34, 0, -4), 0f), new(new(34, 0, 4), 180f)];

    public static Model Ground => Model.Of(DrawGround);

    public static Model Stands => Model.Of(DrawStands);

    /// <summary>The width of one side of the ring, that far from the middle.</summary>
    public static float SideAt(float distance) => 2f * distance * MathF.Tan(MathF.PI / Sides);

    /// <summary>
    /// True for sides 0 and 8. DrawCrowd also asks this, to leave the two lowest rows empty above a
    /// gate.
    /// </summary>
    private static bool IsGate(int side) => side % (Sides / 2) == 0;

    /// <summary>
    /// The cosine is 1 at the north gate and -1 at the south one. Side 3 gives 0.38 and is still
    /// the enemy's; sides 4 and 12 give about 0, and the band between the limits catches them as
    /// neutral whatever the rounding.
    /// </summary>
    private static Color TeamOf(int side) => Scalar.Cos(360f * side / Sides) switch
    {
        > 0.1f => Palette.Enemy,
        < -0.1f => Palette.Blue,
        _ => Palette.Hero,
    };

    private static void DrawGround(MeshBuilder m)
    {
        var up = new Vector3(-90f, 0f, 0f);
        void Disc(Color color, Vector3 centre, float radius, int sides = 48) => m.Paint(color).Disc(centre, radius, sides, up);

        // All that follows is flat and overlaps, so each layer lies 0.01 or more above what it
        // covers; at equal heights they would flicker through each other. A new marking needs a
        // height of its own between its neighbours.
        m.Paint(Palette.Grass).Floor(Vector3.Down * 0.1f, 700f, 700f);
        // Wider than the barrier's radius because the ring has corners: they lie at 50 / cos(11.25
        // degrees), about 51, and a disc of 50 would leave gaps there.
        Disc(Palette.Asphalt, Vector3.Zero, Radius + 3f);
        Disc(Palette.White, Vector3.Up * 0.01f, 42.5f);
        Disc(Sand, Vector3.Up * 0.02f, 42f);
        Disc(Sand.Darker(0.06f), Vector3.Up * 0.03f, 29f);
        Disc(Sand, Vector3.Up * 0.04f, 25f);
        m.Paint(Palette.White).Floor(Vector3.Up * 0.05f, 84f, 0.5f);
        Disc(Palette.White, Vector3.Up * 0.06f, 11f);
        Disc(Palette.Navy, Vector3.Up * 0.07f, 10.5f);
        // Ten teeth reaching from 5.5 to 8.5, which with the disc of 6.4 below make a cogwheel.
        // The two overlap at one height, which doesn't show because they share a colour.
        m.Paint(Palette.Hero).Around(10, _ => m.Floor(new(0f, 0.08f, 7f), 2.4f, 3f));
        Disc(Palette.Hero, Vector3.Up * 0.08f, 6.4f, 20);
        Disc(Palette.Navy, Vector3.Up * 0.09f, 3f, 20);
        foreach (var (team, z) in new[] { (Palette.Blue, -34f), (Palette.Enemy, 34f) })
        {
            Disc(Palette.White, new(0f, 0.05f, z), 7f);
            Disc(team, new(0f, 0.06f, z), 6.6f);
            Disc(Palette.Chalk, new(0f, 0.07f, z), 5.4f);
            for (var chevron = -1; chevron <= 1; chevron++)
            {
                // The chevrons point along their own +Z, so those on the north pad are turned
                // round and both sets point at the middle.
                using var ahead = m.At(new Vector3(0f, 0.08f, z + chevron * 2.6f), Vector3.Up * (z < 0f ? 0f : 180f));
                m.Paint(team.Lighter(0.45f))
                    .Mirror(() => m.Quad(new(0f, 0f, 0.2f), new(0f, 0f, 1.5f), new(3f, 0f, -0.3f), new(3f, 0f, -1.6f)));
            }
        }

        DrawWear(m);
        m.Paint(Palette.Hero).Around(32, _ => m.Floor(new(0f, 0.02f, 46.5f), 4f, 0.35f));
    }

    /// <summary>The ruts and pebbles of earlier battles, by which one sees one's speed.</summary>
    private static void DrawWear(MeshBuilder m)
    {
        // Above the sand at 0.04 but below the lowest line at 0.05, so the ruts run under the
        // markings.
        const float Level = 0.045f;
        for (var i = 0; i < 26; i++)
        {
            var bend = 5f + 5f * Scalar.Hash(i, 1);
            // Steps of 137.5 degrees scatter the ruts round the ring without forming spokes. The
            // hashes depend only on the index, so the wear is the same each time it is drawn.
            using var swerve = m.At(Vector3.FromYaw(i * 137.5f) * (14f + 16f * Scalar.Hash(i)), Vector3.Up * 360f * Scalar.Hash(i, 2));
            foreach (var radius in new[] { bend, bend + 1.8f })
            {
                // The outer arc runs one way and the inner one back, closing a single outline. The
                // inner arc is 5 degrees shorter at each end, which tapers the rut. Both wheels'
                // ruts share a centre, 1.8 apart.
                Vector2[] rut = [.. Outlines.Arc(default, radius, 0f, 90f, 6), .. Outlines.Arc(default, radius - 0.4f, 85f, 5f, 6)];
                m.Paint(Sand.Darker(0.13f)).Decal(Vector3.Up * Level, rut, VehicleParts.ToSky);
            }
        }

        for (var i = 0; i < 140; i++)
        {
            // Distances run from 12 to 41, clear of the centre circle and inside the sand's edge
            // at 42. The square root pushes pebbles outward, where there is more ground to fill.
            var foot = Vector3.FromYaw(i * 137.5f) * (12f + 29f * MathF.Sqrt(Scalar.Hash(i, 3)));
            m.Paint(Sand.Darker(0.2f)).Cone(foot, foot + Vector3.Up * 0.12f, 0.2f + 0.25f * Scalar.Hash(i, 4), 4, smooth: false);
        }
    }

    private static void DrawStands(MeshBuilder m)
    {
        m.Around(Sides, side => DrawSide(m, side));
        foreach (var (i, cover) in Covers.Index())
        {
            using var placed = m.At(cover);
            // Numbers run from 01 to 04 in the order of Covers. The written zero suits single
            // digits only.
            DrawContainer(m, cover.Position.Z < 0f ? Palette.Blue : Palette.Enemy, $"0{i + 1}");
        }

        foreach (var ramp in Ramps)
        {
            using var placed = m.At(ramp);
            m.Paint(Palette.Orange).Wedge(Vector3.Up * RampSize.Y / 2f, RampSize);
            m.Paint(Palette.White).Mirror(() => m.Beam(new(2.6f, 0.02f, -3.9f), new(2.6f, RampSize.Y, 3.9f), 0.4f, 0.08f));
        }
    }

    private static void DrawSide(MeshBuilder m, int side)
    {
        var (team, inwards) = (TeamOf(side), new Vector3(0f, 180f, 0f));
        m.Paint(Palette.Navy).Block(new(0f, 0f, Radius + 0.5f), new(SideAt(Radius + 1f), BarrierHeight, 1f));
        m.Glow(team.Lighter(0.3f)).Box(new(0f, BarrierHeight, Radius + 0.4f), new(SideAt(Radius + 1f), 0.25f, 1f));
        for (var row = 0; row < Rows; row++)
        {
            var far = Radius + 1f + (row + 1) * RowDepth;
            // Each step is a full block from the ground up. Its width is taken at its far edge, so
            // neighbouring sides meet there and overlap nearer the middle, leaving no wedge open
            // between them.
            m.Paint(row % 2 == 0 ? Palette.Chalk : Palette.Pavement)
                .Block(new(0f, 0f, far - RowDepth / 2f), new(SideAt(far), BarrierHeight + row * RowRise, RowDepth));
            DrawSeats(m, team, far, BarrierHeight + row * RowRise);
        }

        m.Paint(Palette.Navy).Block(new(0f, 0f, Back + 0.4f), new(SideAt(Back + 0.8f), Top + 3.5f, 0.8f));
        for (var stripe = -3; stripe <= 3; stripe++)
        {
            // Seven stripes span the side. The remainder of a negative odd number is -1, not 1, so
            // testing for 0 keeps the colours alternating across the middle: -2, 0 and 2 are the
            // team's.
            var width = SideAt(Back) / 7f;
            m.Paint(stripe % 2 == 0 ? team : Palette.White)
                .Box(new(stripe * width, Top + 4.6f, Back - 3f), new(width, 0.3f, 8f), turn: new(14f, 0f, 0f));
        }

        // A gate takes the place of the slogan, floodlight and flag, so it leaves before them.
        if (IsGate(side))
        {
            DrawGate(m, team, side == 0 ? "RIVALS" : "HOME");
            return;
        }

        // The barrier's face is at Radius; the panel stands 0.04 before it and the text 0.08, so
        // that neither sinks into what is behind.
        m.Paint(side % 2 == 0 ? team : Palette.White).Panel(new(0f, 1.5f, Radius - 0.04f), 15f, 2.2f, inwards);
        m.Paint(side % 2 == 0 ? Palette.White : Palette.Navy)
            .Text(Slogans[side % Slogans.Length], new(0f, 1.5f, Radius - 0.08f), 1.4f, inwards);
        // Sides 2, 6, 10 and 14 carry floodlights, midway between the gates and the neutral sides;
        // the others fly a pennant.
        if (side % 4 == 2)
        {
            DrawFloodlight(m);
        }
        else
        {
            m.Metal(Palette.Steel).Cylinder(new(0f, Top, Back + 0.5f), new(0f, Top + 12f, Back + 0.5f), 0.15f, sides: 5);
            m.Paint(team).Front([new(0f, Top + 12f), new(5f, Top + 10.7f), new(0f, Top + 9.4f)], 0.08f, Back + 0.5f);
        }
    }

    /// <summary>A row of seats along the back of a step, as seen from the sand: a back and the front of a seat each.</summary>
    private static void DrawSeats(MeshBuilder m, Color team, float far, float step)
    {
        // DrawCrowd spaces its fans by nearly the same distance, 0.99 before the far edge, and
        // sits them 0.35 above the step, the height of the seat front below. Change these
        // together.
        var (pitch, inwards) = (SideAt(far - 1f) / Seats, new Vector3(0f, 180f, 0f));
        for (var seat = 0; seat < Seats; seat++)
        {
            using var place = m.At(new Vector3((seat - (Seats - 1) / 2f) * pitch, step, far - RowDepth / 2f));
            m.Paint(team.Lighter(seat % 2 == 0 ? 0.1f : 0.3f))
                .Panel(new(0f, 0.7f, 0.55f), pitch * 0.8f, 0.9f, inwards)
                .Paint(team.Darker(0.3f)).Panel(new(0f, 0.175f, -0.25f), pitch * 0.8f, 0.35f, inwards);
        }
    }

    private static void DrawGate(MeshBuilder m, Color team, string name)
    {
        var inwards = new Vector3(0f, 180f, 0f);
        m.Metal(team).Mirror(() => m.Block(new(7f, 0f, Radius + 1.4f), new(3f, 13f, 3f), 0.3f, top: new(0.8f, 0.8f)));
        m.Paint(Palette.Navy).Box(new(0f, 10f, Radius + 1.4f), new(14f, 4.4f, 2f), 0.2f);
        m.Glow(Palette.White).Text(name, new(0f, 10f, Radius + 0.35f), 2.2f, inwards);
        m.Paint(Palette.Ink).Block(new(0f, 0f, Radius + 1f), new(11.5f, 8f, 2.2f));
        m.Glow(team.Lighter(0.3f)).Mirror(() => m.Sphere(new(7f, 14f, Radius + 1.4f), 1.1f));
        for (var bar = -4; bar <= 4; bar++)
        {
            // No paint is set here, so the bars keep the glow chosen for the lamps above; a colour
            // set in between would change them.
            m.Box(new(bar * 1.2f, 4f, Radius - 0.12f), new(0.18f, 8f, 0.1f));
        }
    }

    private static void DrawFloodlight(MeshBuilder m)
    {
        var head = new Vector3(0f, Top + 16f, Back);
        m.Metal(Palette.Steel).Cylinder(new(0f, 0f, Back + 1.5f), head + Vector3.Forward, 0.9f, 0.45f);
        // The negative pitch tips the side that faces the middle downward, onto the sand.
        using var tilted = m.At(head, new Vector3(-18f, 0f, 0f));
        m.Paint(Palette.Navy).Box(default, new(9f, 4.6f, 0.8f), 0.2f);
        for (var lamp = 0; lamp < 8; lamp++)
        {
            // Two rows of four, by whole-number division: lamp 5 is column 1, row 1, at (-1.05,
            // 1.05). They sit just before the box's face at -0.4.
            m.Glow(Palette.White).Disc(new(lamp % 4 * 2.1f - 3.15f, lamp / 4 * 2.1f - 1.05f, -0.45f), 0.85f, 8, new(0f, 180f, 0f));
        }
    }

    /// <summary>A shipping container for cover: a ribbed box in a frame, with its number on both long sides and doors at the ends.</summary>
    private static void DrawContainer(MeshBuilder m, Color color, string number)
    {
        var (half, frame) = (CoverSize / 2f, color.Darker(0.35f));
        m.Paint(color).Block(default, CoverSize, 0.1f);
        m.Paint(frame).Mirror(() =>
        {
            // The posts stand 0.03 out from the walls, so their faces don't coincide.
            m.Box(new(half.X - 0.12f, 0f, half.Z - 0.12f), new(0.3f, CoverSize.Y + 0.04f, 0.3f));
            m.Box(new(half.X - 0.12f, 0f, -half.Z + 0.12f), new(0.3f, CoverSize.Y + 0.04f, 0.3f));
        });
        foreach (var yaw in new[] { 0f, 180f })
        {
            using var face = m.At(default, new Vector3(0f, yaw, 0f));
            m.Paint(frame).Box(new(0f, 0f, half.Z - 0.05f), new(CoverSize.X, 0.22f, 0.2f))
                .Box(new(0f, CoverSize.Y - 0.2f, half.Z - 0.05f), new(CoverSize.X, 0.24f, 0.2f));
            m.Paint(Palette.White).Text(number, new(0f, 1.6f, half.Z + 0.06f), 1.5f);
            m.Paint(color.Darker(0.2f)).Mirror(() =>
            {
                for (var rib = 0; rib < 4; rib++)
                {
                    // From 1.5 to 3.15 and mirrored, which leaves the middle of the wall free for
                    // the number.
                    m.Box(new(1.5f + 0.55f * rib, 0.2f, half.Z), new(0.22f, CoverSize.Y - 0.4f, 0.14f));
                }
            });

            // This turn adds to that of the long side, giving yaws of 90 and 270, so one loop
            // draws both ends too. It holds until the pass ends, so anything for a long side must
            // come before it.
            using var end = m.At(default, new Vector3(0f, 90f, 0f));
            m.Paint(frame).Panel(new(0f, half.Y, half.X + 0.01f), 0.04f, CoverSize.Y - 0.4f)
                .Paint(Palette.Steel).Mirror(() => m.Box(new(0.45f, 0.3f, half.X + 0.05f), new(0.08f, CoverSize.Y - 0.6f, 0.08f)));
        }
    }
}
