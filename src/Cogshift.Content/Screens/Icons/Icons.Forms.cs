/*
 * Draws the icons for the hero's forms and for places, again as Stencil shapes that become white
 * sprites. The road vehicles pass a body to OnWheels, which adds the wheels in the same way for
 * all of them. Symmetrical figures are drawn as a right half and mirrored, and they must be
 * mirrored before they are turned. Eyes and windows are cut from what stands to their left in the
 * sum, so parts added later stay whole.
 */
using static Cogshift.Content.Screens.Stencil;

namespace Cogshift.Content.Screens;

// The hero's forms, and the places it goes.
public static partial class Icons
{
    /// <summary>
    /// The half starts at x -4, past the axis, so the two sides join without a seam. The eye cut
    /// crosses the axis too and becomes one visor.
    /// </summary>
    public static readonly Sprite Robot =
        (Polygon(-4, 28, 20, 26, 29, 12, 27, -22, 12, -40, -4, -40).Grown(4) + Polygon(37, 42, 44, 0, 38, -14, 37, -14).Grown(2.5f)
         + Polygon(-4, 46, 4, 46, 8, 28, -4, 28) - Polygon(-4, 2, 23, 10, 20, -5, -4, -9) - Line(4, 0, -22, 9, -22, 12, -34))
         .Mirrored();

    public static readonly Sprite Car = OnWheels(
        Polygon(-44, -14, -44, 4, -33, 7, -22, 25, 10, 25, 24, 7, 44, 1, 44, -14).Grown(4)
        - Polygon(-26, 7, -18, 21, -8, 21, -8, 7) - Polygon(-3, 7, -3, 21, 8, 21, 18, 7), 26, -17, 11);

    /// <summary>
    /// The spoiler is a separate stroke added after the body has grown, so it keeps its own
    /// thickness.
    /// </summary>
    public static readonly Sprite SportsCar = OnWheels(
        Polygon(-45, -11, -44, 5, -26, 7, -12, 17, 4, 17, 20, 5, 45, -4, 45, -11).Grown(3) + Line(5, -47, 17, -36, 15, -38, 6)
        - Polygon(-19, 6, -10, 14, 3, 14, 13, 6), 27, -12, 11);

    /// <summary>
    /// The load ends at x 14 and the grown cab begins at 18, which leaves a gap of 4 between them.
    /// </summary>
    public static readonly Sprite Truck = OnWheels(
        Box(-17, 7, 62, 52, 4) + Polygon(21, -16, 21, 19, 35, 19, 45, 2, 45, -16).Grown(3)
        - Polygon(25, 3, 25, 15, 33, 15, 40, 3), 28, -22, 11);

    public static readonly Sprite FireTruck = OnWheels(
        Box(-16, -4, 64, 32, 4) + Polygon(21, -17, 21, 16, 37, 16, 45, 0, 45, -17).Grown(3) - Polygon(25, 1, 25, 12, 35, 12, 40, 1)
        + Line(8, -40, 19, 20, 36), 28, -23, 11);

    /// <summary>
    /// Windows 17 wide at 11 and 33 on each side leave pillars of 5 throughout, the middle one
    /// included.
    /// </summary>
    public static readonly Sprite Bus = OnWheels(
        Box(0, 4, 96, 52, 9) - Box(11, 13, 17, 17, 3).Mirrored() - Box(33, 13, 17, 17, 3).Mirrored(), 27, -22, 10);

    public static readonly Sprite Bike =
        Disc(31, -17, 14).Hollow(7).Mirrored() + Line(7, 31, -17, 16, 27, 5, 29) + Line(6, -31, -17, -6, -12)
        + Polygon(-38, 15, -12, 8, 2, 16, 19, 13, 8, -16, -8, -16, -18, 2).Grown(3);

    /// <summary>
    /// Drawn with its nose up as a right half. Turned before the mirroring, it would lose its
    /// symmetry.
    /// </summary>
    public static readonly Sprite Plane =
        (Line(15, 0, 39, 0, -28) + Polygon(0, 20, 44, -10, 44, -17, 0, -6).Grown(2)
        + Polygon(0, -26, 18, -40, 18, -44, 0, -39).Grown(2))
        .Mirrored().Turned(-45);

    /// <summary>
    /// The beak is added last and cut by a disc 2 wider than the head, which leaves a thin line
    /// between beak and head.
    /// </summary>
    public static readonly Sprite Parrot =
        Disc(8, 24, 20) + Oval(0, 0, 19, 32).Turned(-28).Moved(-4, -4) + Polygon(-20, -16, -40, -45, -4, -26).Grown(2)
        + Line(5, 4, -26, 6, -42, 16, -42)
        - Disc(11, 29, 4.5f) - Arc(22, -75, 5, 3.5f).Moved(-18, 4) + (Disc(27, 19, 15) - Disc(22, 5, 13) - Disc(8, 24, 22));

    public static readonly Sprite Dino =
        Polygon(-47, 6, -28, -6, -10, 4, 4, 18, 7, 38, 36, 38, 44, 30, 44, 24, 24, 22, 38, 14, 20, 11, 17, -12, 7, -22, 8, -37, 16,
            -42, 0, -42, -4, -24, -12, -24, -17, -37, -11, -42, -25, -42, -22, -19, -36, -12).Grown(3)
        + Line(5, 16, 0, 29, -2, 30, -8) - Disc(18, 32, 3.5f);

    public static readonly Sprite Dragon =
        Polygon(-36, -42, -30, -20, -42, -14, -28, -4, -40, 8, -24, 12, -42, 40, -10, 25, -12, 43, 6, 24, 18, 15, 42, 10, 44, -1,
            12, -4, 36, -15, 28, -22, 2, -16, 0, -28, 8, -42).Grown(2) - Line(6, 1, 13, 10, 9);

    /// <summary>
    /// The three towers stand 4 apart, and the windows are cut once all of them are joined.
    /// </summary>
    public static readonly Sprite City =
        Box(-31, -16, 26, 54, 3) + Box(1, 0, 30, 86, 3) + Box(32, -22, 24, 42, 3) - Line(6, -4, 28, 6, 28) - Line(6, -4, 12, 6, 12)
        - Line(6, -4, -4, 6, -4) - Line(6, -35, -3, -27, -3) - Line(6, -35, -19, -27, -19) - Line(6, 29, -15, 35, -15);

    /// <summary>
    /// The wheel is built round the middle so that Around can repeat its spokes, then raised by 8
    /// to where the legs meet.
    /// </summary>
    public static readonly Sprite FerrisWheel =
        (Disc(0, 0, 30).Hollow(5) + (Line(4, 0, 0, 0, 30) + Disc(0, 32, 8)).Around(6)).Moved(0, 8)
        + Line(7, -22, -43, 0, 8, 22, -43);

    /// <summary>
    /// Cuts wheel arches 3 wider than the tyres, sets a wheel at each side of the middle and then
    /// opens the hubs. The hubs must come last, or the body would show through. With radius 11 a
    /// hub is about 4.2.
    /// </summary>
    private static Stencil OnWheels(Stencil body, float axle, float y, float radius) =>
        body.Under(Disc(axle, y, radius).Mirrored(), 3) - Disc(axle, y, radius * 0.38f).Mirrored();
}
