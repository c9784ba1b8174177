/*
 * Draws the standing frames of the coaster, wheel, swing and drop tower into a world-space sketch,
 * and builds their moving parts as meshes round their own origins, ready to be turned, hung or
 * lifted. Both halves size themselves from the same constants, so a change to GondolaDrop, for
 * instance, lengthens the gondola and raises the hub together. DrawTrack walks CoasterTrack.Points
 * and has Trestle hold it up. Seat is shared by the swing chairs and the drop carriage, and
 * Enclosure fences those same two rides.
 */
namespace Cogshift.Content.Models;

/// <summary>
/// The four rides: the frames that stand still, and the parts that move. Seats face +Z and are sized for a robot.
/// </summary>
internal static class RideModels
{
    /// <summary>
    /// Also sets the wheel's build: it has twice as many sectors, so that spokes and braces
    /// alternate.
    /// </summary>
    public const int Gondolas = 12;
    public const float WheelRadius = 24f;
    public const float GondolaDrop = 4.2f;
    /// <summary>
    /// 24 + 4.2 + 0.6 = 28.8. A gondola at the bottom then has its floor 0.6 above the ground,
    /// clear of the platform's 0.3.
    /// </summary>
    public const float HubHeight = WheelRadius + GondolaDrop + 0.6f;
    public const int Chairs = 12;
    public const float CanopyHeight = 13f;
    public const float CanopyRadius = 7f;
    /// <summary>
    /// Must stay below CanopyHeight: hung at 13, a seat on 9 of chain is 4 above the ground.
    /// </summary>
    public const float ChainLength = 9f;
    public const int DropSeats = 8;
    public const float DropRadius = 3.7f;
    /// <summary>
    /// The tower is built 4 higher than this. A carriage at 46 reaches up to 49.5, just under the
    /// crown that starts at 50.
    /// </summary>
    public const float DropHeight = 46f;

    private static readonly Finish Bulb = Finish.Lit(Palette.Lamplight);

    public static void DrawTrack(Sketch sketch)
    {
        var points = CoasterTrack.Points;
        for (var i = 0; i < points.Count; i++)
        {
            // The remainder joins the last point to the first, which closes the circuit.
            Placement here = points[i], next = points[(i + 1) % points.Count];
            // The offset is taken in each point's own frame, so the rails tilt and bank with the
            // track.
            void Run(Vector3 offset, float thickness, Color color) =>
                sketch.Beam(here.ToWorld(offset), next.ToWorld(offset), thickness, color, 3);
            Run(Vector3.Right * 0.85f, 0.3f, Palette.Red);
            Run(Vector3.Left * 0.85f, 0.3f, Palette.Red);
            Run(Vector3.Down * 0.6f, 0.6f, Palette.Yellow);
            using (sketch.At(here))
            {
                // A triangular tie from both rails down to 0.7, which ends inside the yellow spine
                // centred at 0.6.
                sketch.Sheet(Palette.White, new(-0.85f, 0f, 0f), new(0.85f, 0f, 0f), new(0f, -0.7f, 0f));
                sketch.Floor(Vector3.Zero, 1.7f, 0.4f, Palette.White);
            }

            // One point in four gets a support, meeting the track at the middle of the spine.
            if (i % 4 == 0)
            {
                Trestle(sketch, here.ToWorld(Vector3.Down * 0.6f), here.Forward.Yaw);
            }
        }
    }

    public static void DrawStation(Sketch sketch)
    {
        // Takes just the position of the coaster's placement; the turn is fixed here.
        using var station = sketch.At(Places.Coaster.Position, -90f);
        sketch.Box(Vector3.Zero, new(24f, 0.25f, 9f), Palette.Brick, Palette.Wood.Lighter(0.3f));
        // Half of its depth is 2.3, which brings its front edge under the railing.
        sketch.Solid(Vector3.Zero, new(24f, 2f, 4.6f), Layers.Props);
        sketch.Railing(new(0f, 0.25f, -2.3f), 24f, Palette.Yellow);
        // Three posts at -11, 0 and 11, repeated by the half turn, make six.
        sketch.Around(2, _ => sketch.Across(33f, 3, _ =>
            sketch.Block(Vector3.Forward * 4f, new(0.5f, 6.4f, 0.5f), Palette.White, layer: Layers.Props)));
        sketch.Slab(Vector3.Up * 6.4f, new(25f, 0.3f, 9.6f), Palette.White);
        // Nine slices of 25 / 9 fill the roof's length. Their tops keep that width but have no
        // depth, so together they form one ridge, with red at both ends.
        sketch.Across(25f, 9, i => sketch.Taper(
            Vector3.Up * 6.7f, new(25f / 9f, 2.6f, 9.6f), new(25f / 9f, 0f), i % 2 == 0 ? Palette.Red : Palette.White));
        sketch.Signboard("THUNDER RUN", new(0f, 6.2f, -5f), 17f, 2.4f, Palette.Blue);
    }

    /// <summary>
    /// The front is towards +Z, where the lamps are; the taller piece at the back is the seat's
    /// rest.
    /// </summary>
    public static Mesh CoasterCar(Color color) => Sketch.Part(sketch =>
    {
        var paint = new Finish(color, Shine: 0.5f);
        sketch.Slab(Vector3.Up * 0.05f, new(1.9f, 0.3f, 2.6f), Palette.Charcoal);
        // The body ends at 0.35 + 0.65 = 1, the height at which the nose and the backrest are set
        // on.
        sketch.Taper(Vector3.Up * 0.35f, new(1.9f, 0.65f, 2.9f), new(2.2f, 3f), paint, Palette.Charcoal);
        sketch.Taper(new(0f, 1f, 1.1f), new(2.2f, 0.35f, 0.8f), new(1.6f, 0.3f), paint);
        sketch.Taper(new(0f, 1f, -1.2f), new(2.2f, 0.9f, 0.6f), new(1.6f, 0.3f), paint);
        sketch.Beam(new(-0.8f, 1.5f, 0.7f), new(0.8f, 1.5f, 0.7f), 0.12f, Palette.Yellow);
        sketch.Across(2.2f, 2, _ => sketch.Ball(new(0f, 0.75f, 1.5f), 0.18f, Bulb, 4));
    });

    public static void DrawWheelFrame(Sketch sketch)
    {
        using var site = sketch.At(Places.FerrisWheel.Position);
        sketch.Box(Vector3.Zero, new(30f, 0.3f, 14f), Palette.Purple, Palette.Lilac);
        sketch.Solid(Vector3.Zero, new(30f, 2f, 13f), Layers.Props);
        sketch.Around(2, _ =>
        {
            sketch.Railing(new(0f, 0.3f, -6.5f), 30f, Palette.White);
            // The legs start 13 to either side, and each leans back by the same 13 to meet over
            // the middle at the hub. Change 52 and 13 together.
            sketch.Across(52f, 2, i =>
                sketch.Beam(Vector3.Back * 5.5f, new(i == 0 ? 13f : -13f, HubHeight, -3f), 1.2f, Palette.White));
            // At height 11 the legs have closed in to about 8 from the middle, 13 * (1 - 11 /
            // 28.8), so the bar ends on them.
            sketch.Beam(new(-8f, 11f, -4.6f), new(8f, 11f, -4.6f), 0.7f, Palette.White);
            sketch.Signboard("BIG WHEEL", new(0f, 9.8f, -5.2f), 14f, 2.4f, Palette.Purple);
        });
    }

    /// <summary>It turns about Z.</summary>
    public static Mesh Wheel() => Sketch.Part(sketch =>
    {
        // The sectors are laid out flat round Y, and this frame stands them up. The cogs are drawn
        // outside it, as they face along Z already.
        using (sketch.At(Vector3.Zero, 90f, 0f, 0f))
        {
            sketch.Around(2 * Gondolas, i => WheelSector(sketch, i));
            sketch.Lathe(Vector3.Zero, 8, Palette.Purple, (0f, -4f), (1.3f, -3.8f), (1.3f, 3.8f), (0f, 4f));
        }

        sketch.Around(2, _ => sketch.Cog(Vector3.Back * 4f, 3.6f, new Finish(Palette.Yellow, Glow: 0.35f)));
    });

    /// <summary>It hangs from its origin.</summary>
    public static Mesh Gondola(Color color) => Sketch.Part(sketch =>
    {
        var floor = Vector3.Down * GondolaDrop;
        // The profile runs out under the floor, up the wall, over its rim and down inside, which
        // gives the tub a thickness and an inner floor at 0.2.
        sketch.Lathe(floor, 8, color, (0f, 0f), (1.3f, 0f), (1.8f, 0.6f), (1.8f, 1.1f), (1.6f, 1.1f), (1.3f, 0.2f), (0f, 0.2f));
        sketch.Striped(Vector3.Zero, 8, color, Palette.White, (0f, -1f), (2f, -1.1f), (0f, 0f));
        // The posts start 1 above the floor, a little below the tub's rim at 1.1, and end at the
        // roof's lower edge.
        sketch.Around(2, _ => sketch.Beam(new(1.7f, 1f - GondolaDrop, 0f), new(1.7f, -1f, 0f), 0.14f, Palette.White, 3));
        sketch.Box(floor + new Vector3(0f, 0.2f, -0.5f), new(2f, 0.55f, 1f), Palette.White);
    });

    public static void DrawSwingFrame(Sketch sketch)
    {
        using var site = sketch.At(Places.FlyingSwing.Position);
        // The half turn puts the entrance on the +Z side.
        Enclosure(sketch, 14.8f, Palette.Teal, "SKY SWING", 180f);
        // The mast ends with a radius of 1.1, the same as the canopy's inner edge, which reaches 2
        // down over it.
        sketch.Striped(Vector3.Zero, 12, Palette.Teal, Palette.White, (2.6f, 0f), (2.4f, 2f), (1.2f, 3.4f), (1.1f, CanopyHeight));
        sketch.SolidDrum(Vector3.Zero, 1.5f, CanopyHeight + 3f);
    }

    public static Mesh Canopy() => Sketch.Part(sketch =>
    {
        // Each ring begins at the radius and height where the one before ended, so the spinning
        // top has no gaps.
        sketch.Striped(Vector3.Zero, 24, Palette.Yellow, Palette.White, (1.1f, -2f), (CanopyRadius + 0.6f, 0f));
        sketch.Striped(Vector3.Zero, 24, Palette.Red, Palette.Blue, (CanopyRadius + 0.6f, 0f), (CanopyRadius + 1f, 1.6f));
        sketch.Striped(Vector3.Zero, 24, Palette.Teal, Palette.White, (CanopyRadius + 1f, 1.6f), (2.6f, 3.4f), (0f, 6.4f));
        sketch.Ball(Vector3.Up * 6.6f, 0.7f, Palette.Yellow);
        sketch.Around(Chairs, _ => sketch.Ball(new(0f, 0.8f, CanopyRadius + 0.9f), 0.3f, Bulb, 4));
    });

    /// <summary>It hangs from its origin.</summary>
    public static Mesh SwingChair(Color color) => Sketch.Part(sketch =>
    {
        Seat(sketch, Vector3.Down * ChainLength, color);
        // The chains end 0.3 above the seat, whose place also follows ChainLength.
        sketch.Around(2, _ => sketch.Beam(Vector3.Right * 0.2f, new(0.75f, 0.3f - ChainLength, 0f), 0.08f, Palette.Pavement, 3));
    });

    public static void DrawDropFrame(Sketch sketch)
    {
        const int sections = 12;
        // 50 / 12 is about 4.17 a section; deriving it keeps the tower's height tied to
        // DropHeight.
        const float section = (DropHeight + 4f) / sections, half = 1.4f;
        using var site = sketch.At(Places.DropTower.Position);
        Enclosure(sketch, 8f, Palette.Orange, "FREE FALL", 0f);
        sketch.Solid(Vector3.Zero, new(3f, DropHeight + 8f, 3f));
        for (var i = 0; i < sections; i++)
        {
            var y = i * section;
            // The cast matters: dividing two integers would give 0 for all twelve sections and
            // leave the tower one colour.
            sketch.Box(
                Vector3.Up * y, new(1.8f, section, 1.8f),
                Color.Lerp(Palette.Blue, Palette.Purple.Lighter(0.2f), i / (float)sections));
            // Even sections rise from left to right and odd ones fall, so the brace ends meet and
            // zigzag up each face.
            sketch.Around(4, _ => sketch.Beam(
                new(-half, y + i % 2 * section, half), new(half, y + (i + 1) % 2 * section, half), 0.25f, Palette.Yellow, 3));
        }

        sketch.Around(4, _ => sketch.Box(new(half, 0f, half), new(0.45f, sections * section, 0.45f), Palette.White));
        using var crown = sketch.At(Vector3.Up * sections * section);
        sketch.Striped(
            Vector3.Zero, 12, Palette.Orange, Palette.White, (0f, -0.5f), (4.6f, 0.6f), (4.6f, 2f), (1.6f, 3.6f), (0f, 8f));
        sketch.Around(12, _ => sketch.Ball(new(0f, 1.3f, 4.6f), 0.35f, Bulb, 4));
    }

    public static Mesh DropCarriage() => Sketch.Part(sketch =>
    {
        // The profile ends where it began, making a closed ring with an open middle for the tower.
        // Having DropSeats sides gives each seat a stripe.
        sketch.Striped(
            Vector3.Zero, DropSeats, Palette.Orange, Palette.Yellow, (2.2f, -0.5f), (3.3f, -0.2f), (3.3f, 2.4f), (2.2f, 3.2f),
            (2.2f, -0.5f));
        sketch.Striped(
            Vector3.Zero, 2 * DropSeats, Palette.Purple, Palette.White, (3.1f, 2.2f), (3.7f, 2.3f), (3.7f, 2.7f), (2.2f, 3.5f));
        sketch.Around(DropSeats, _ =>
        {
            Seat(sketch, Vector3.Forward * DropRadius, Palette.Blue);
            sketch.Ball(new(0f, 2.5f, 3.65f), 0.16f, Bulb, 4);
            sketch.Box(new(0f, 0.9f, 3.1f), new(0.9f, 1f, 0.25f), Palette.Navy);
        });
    });

    /// <summary>
    /// All parts hang on top, the seat's upper surface, with the sitter facing +Z. The frames the
    /// callers open do the turning.
    /// </summary>
    private static void Seat(Sketch sketch, Vector3 top, Color color)
    {
        var cushion = Palette.Navy.Lighter(0.15f);
        sketch.Slab(top + Vector3.Down * 0.2f, new(1.4f, 0.2f, 1.1f), color);
        sketch.Box(top + Vector3.Forward * 0.05f, new(1.16f, 0.1f, 0.86f), cushion);
        sketch.Taper(top + Vector3.Back * 0.5f, new(1.4f, 1f, 0.2f), new(1.1f, 0.15f), color);
        // A panel shows its face towards -Z, so it is turned round to sit on the front of the
        // backrest, at -0.5 + 0.1 = -0.4.
        using (sketch.At(top + Vector3.Back * 0.4f, 180f))
        {
            sketch.Panel(new(0f, 0.15f, -Sketch.Coat), 1f, 0.7f, cushion);
        }

        sketch.Beam(top + new Vector3(-0.5f, -0.75f, 0.75f), top + new Vector3(0.5f, -0.75f, 0.75f), 0.09f, Palette.White, 3);
        sketch.Across(1f, 2, _ => sketch.Beam(top + new Vector3(0f, -0.2f, 0.45f), top + new Vector3(0f, -0.75f, 0.75f), 0.07f, color, 3));
        using var rail = sketch.At(top + Vector3.Up * 0.45f);
        sketch.Beam(new(-0.7f, 0f, 0.5f), new(0.7f, 0f, 0.5f), 0.1f, Palette.White, 3);
        // The arm rails stand 0.675 to either side and meet the ends of the lap bar.
        sketch.Across(2.7f, 2, _ => sketch.Beam(Vector3.Back * 0.5f, Vector3.Forward * 0.5f, 0.1f, Palette.White, 3));
    }

    private static void Enclosure(Sketch sketch, float radius, Color color, string name, float yaw)
    {
        const int sides = 12;
        sketch.Striped(
            Vector3.Zero, sides, color.Lighter(0.3f), Palette.White, (radius + 0.6f, -0.05f), (radius + 0.3f, 0.25f), (0f, 0.25f));
        // The radius goes to the fence's corners, so the straight sides sit nearer in. At 8, each
        // of the twelve is about 7.73 from the middle and 4.14 long, and they join exactly.
        sketch.Around(sides, _ =>
            sketch.Railing(new(0f, 0.2f, radius * Scalar.Cos(180f / sides)), 2f * radius * Scalar.Sin(180f / sides), color));
        sketch.SolidDrum(Vector3.Zero, radius - 0.4f, 1.3f, Layers.Props);
        // The turn has to be opened before the offset, so that the entrance moves round the ring
        // and doesn't merely spin in place. The fence isn't affected by the yaw.
        using var turned = sketch.At(Vector3.Zero, yaw);
        using var entrance = sketch.At(Vector3.Back * radius);
        sketch.Across(12f, 2, _ => sketch.Box(Vector3.Zero, new(0.35f, 3.6f, 0.35f), Palette.White));
        sketch.Signboard(name, Vector3.Up * 3.4f, 7.5f, 1.3f, color);
    }

    private static void Trestle(Sketch sketch, Vector3 top, float yaw)
    {
        const float clearance = 4.5f;
        // Legs would block a lower stretch of track within 4.5 on the plan and more than 3 below.
        // The point being held up doesn't count against itself, since it lies above top.
        var standsOverTrack = CoasterTrack.Points.Any(point =>
            point.Position.Y < top.Y - 3f && (point.Position - top).Flat.Length() < clearance);
        // Track under 1 high needs no legs either.
        if (standsOverTrack || top.Y < 1f)
        {
            return;
        }

        using var here = sketch.At(top.Flat, yaw);
        // The legs spread with the height: a top at 20 puts each foot 2.6 from the middle.
        var spread = top.Y * 0.13f;
        sketch.Around(2, _ =>
        {
            sketch.Beam(Vector3.Right * spread, Vector3.Up * top.Y, 0.5f, Palette.White);
            sketch.Taper(new(spread, -0.1f, 0f), new(1.3f, 0.6f, 1.3f), new(0.9f, 0.9f), Palette.Blue);
            // Just the lowest 4 of a tall leg is solid.
            sketch.Solid(Vector3.Right * spread, new(0.7f, MathF.Min(top.Y, 4f), 0.7f), Layers.Props);
        });
        // Halfway up, the legs are half as far apart, so the bar's ends lie on them.
        sketch.Beam(new(-spread / 2f, top.Y / 2f, 0f), new(spread / 2f, top.Y / 2f, 0f), 0.3f, Palette.White, 3);
    }

    /// <summary>One twenty-fourth of the wheel, lying flat.</summary>
    private static void WheelSector(Sketch sketch, int number)
    {
        const float halfWidth = 2.3f, inner = 0.62f;
        // 180 / 12 turns by 15 degrees, a full circle over 24 sectors.
        Vector3 rim = Vector3.Forward * WheelRadius, next = Vector3.FromYaw(180f / Gondolas) * WheelRadius;
        foreach (var side in (Vector3[])[Vector3.Up * halfWidth, Vector3.Down * halfWidth])
        {
            sketch.Beam(rim + side, next + side, 0.6f, Palette.Red, 3);
            sketch.Beam(rim * inner + side, next * inner + side, 0.4f, Palette.Teal, 3);
            // Even sectors carry the spokes, twelve to a side, which matches Gondolas.
            if (number % 2 == 0)
            {
                sketch.Beam(side, rim + side, 0.36f, Palette.White, 3);
                sketch.Ball(rim + side * 1.15f, 0.4f, Bulb, 5);
            }
            else
            {
                sketch.Beam(rim * inner + side, next + side, 0.25f, Palette.Yellow, 3);
                // Flipping X gives the rim point 15 degrees the other way. The two braces thus fan
                // out from the inner ring to the ends of the neighbouring spokes.
                sketch.Beam(rim * inner + side, next with { X = -next.X } + side, 0.25f, Palette.Yellow, 3);
            }
        }

        // Ties the wheel's two sides together at the spoke ends.
        if (number % 2 == 0)
        {
            sketch.Beam(rim + Vector3.Up * halfWidth, rim + Vector3.Down * halfWidth, 0.3f, Palette.White, 3);
        }
    }
}
