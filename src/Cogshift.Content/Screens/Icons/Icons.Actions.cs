/*
 * Draws the icons for moves, weapons and vehicle controls by combining Stencil shapes. Each field
 * is built once, when the class is initialized, and its finished shape turns into a white Sprite
 * through Stencil's implicit conversion. Shapes that several icons use are properties, here and in
 * the class's other parts, so they are built on demand and do not depend on the order in which
 * static fields are set. Method calls bind before + and -, which run from left to right, and &
 * binds last, so brackets and the order of terms decide what a cut or a mirror touches.
 */
using static Cogshift.Content.Screens.Stencil;

namespace Cogshift.Content.Screens;

// What the hero and its forms can do.
public static partial class Icons
{
    /// <summary>
    /// The scaled arrow ends near y -23 and the ground bar begins at -33.5, which keeps the two
    /// apart.
    /// </summary>
    public static readonly Sprite Jump = ArrowShape.Scaled(0.8f).Moved(0, 12) + Line(11, -32, -39, 32, -39);
    /// <summary>
    /// The arrow turns before it moves up. Turned afterwards, it would swing down onto the bar.
    /// </summary>
    public static readonly Sprite Land = ArrowShape.Turned(180).Scaled(0.8f).Moved(0, 12) + Line(11, -32, -39, 32, -39);
    public static readonly Sprite FlyUp = ChevronShape.Scaled(0.85f).Moved(0, 19) + ChevronShape.Scaled(0.85f).Moved(0, -19);
    public static readonly Sprite FlyDown =
        (ChevronShape.Scaled(0.85f).Moved(0, 19) + ChevronShape.Scaled(0.85f).Moved(0, -19)).Turned(180);

    /// <summary>
    /// The torso and both legs meet at (-3, -9), and the arms pass by the shoulder at (9, 17). Move
    /// a joint in each stroke that uses it.
    /// </summary>
    public static readonly Sprite Sprint =
        Disc(20, 36, 11) + Line(17, 9, 15, -3, -9) + Line(11, -27, 10, -13, 22, 9, 17, 22, 1, 39, 4)
        + Line(12, -3, -9, 16, -20, 10, -42) + Line(12, -3, -9, -15, -26, -37, -24);

    public static readonly Sprite Kick =
        Disc(-27, 34, 11) + Line(17, -21, 13, -8, -7) + Line(13, -8, -7, 16, 4, 40, 20) + Line(13, -8, -7, -14, -42)
        + Line(10, -41, -5, -36, 8, -20, 15, 2, 26);

    /// <summary>
    /// Fingers 17 wide at 9.5 and 28.5 reach out to 37, half the fist's 74. The cuts at 0 and 19
    /// run between them and on into the fist, and the thumb lies in front with its own gap.
    /// </summary>
    public static readonly Sprite Punch =
        (Box(0, -8, 74, 52, 16) + Box(0, -34, 46, 24, 4) + Line(17, 9.5f, 31, 9.5f, 10).Mirrored()
        + Line(17, 28.5f, 25, 28.5f, 5).Mirrored()
         - Line(3, 0, 44, 0, 10) - Line(3, 19, 44, 19, 10).Mirrored()).Under(Line(17, -33, -6, 4, -6), 3.5f);

    /// <summary>
    /// Only the right tank is drawn. The bar that joins the tanks is added after the strap is cut,
    /// so the cut leaves it whole.
    /// </summary>
    public static readonly Sprite JetPack =
        (Box(22, 14, 30, 62, 14) - Box(22, 22, 40, 4) + Polygon(13, -24, 31, -24, 22, -45).Grown(2) + Box(0, 10, 20, 26))
        .Mirrored();

    /// <summary>
    /// Mirrored applies to the smaller bullet alone, which gives three: one in the middle and one
    /// at each side.
    /// </summary>
    public static readonly Sprite Fire =
        (BulletShape.Moved(0, 4) + BulletShape.Scaled(0.85f).Moved(29, -4).Mirrored()).Turned(-20);

    public static readonly Sprite Gun =
        Box(2, 18, 88, 26, 6) + Polygon(-36, 10, -13, 10, -21, -33, -42, -33).Grown(3) + Box(-4, 2, 28, 26, 10).Hollow(6)
        + Box(34, 33, 8, 10, 2);

    /// <summary>
    /// The box cuts the oval off flat at y -23 to form the tail. The rocket is drawn upright and
    /// turned as a whole at the end.
    /// </summary>
    public static readonly Sprite Missile =
        ((Oval(0, 6, 17, 48) & Box(0, 20, 60, 86)) + Polygon(12, 2, 28, -18, 28, -31, 10, -19).Grown(2).Mirrored()
         + Polygon(-7, -31, 7, -31, 0, -52).Grown(2) - Disc(0, 19, 7)).Turned(-45);

    /// <summary>
    /// The hollow ends near y -42 and the flame at -47, which leaves a rim of about 5 below.
    /// </summary>
    public static readonly Sprite Flame = FlameShape - DropShape.Scaled(0.42f).Moved(0, -23);

    public static readonly Sprite FireBall =
        (Disc(0, -20, 30) + Polygon(-28, -14, -27, 30, -14, 15, 0, 54, 13, 18, 26, 36, 28, -14).Grown(2)
        - Disc(0, -20, 17).Hollow(6)).Turned(130);

    public static readonly Sprite Bolt = BoltShape;
    public static readonly Sprite Aura =
        Disc(0, 0, 15) + Disc(0, 0, 26).Hollow(6) + Polygon(-5, 35, 5, 35, 0, 47).Grown(1.5f).Around(10);

    public static readonly Sprite Shockwave =
        (Disc(0, 0, 11) + Arc(26, -48, 48, 9).Mirrored() + Arc(43, -48, 48, 9).Mirrored());

    /// <summary>
    /// The ground is cut round the downward arrow with a gap of 5, so the arrow seems to break into
    /// it.
    /// </summary>
    public static readonly Sprite Smash =
        (Polygon(0, -12, 12, 0, 40, 6, 28, -14, 45, -24, 34, -38, 0, -38).Mirrored().Grown(2) + Box(0, -26, 20, 26))
        .Under(Polygon(0, -20, 22, 12, 9, 12, 9, 43, -9, 43, -9, 12, -22, 12).Grown(3));

    /// <summary>
    /// Strokes 12 thick and 18 apart leave gaps of 6. Their shrinking lengths and shifting middles
    /// make the funnel sway.
    /// </summary>
    public static readonly Sprite Tornado =
        Line(12, -38, 36, 38, 36) + Line(12, -26, 18, 34, 18) + Line(12, -24, 0, 18, 0) + Line(12, -18, -18, 6, -18)
        + Line(12, -2, -36, 8, -36);

    public static readonly Sprite Claw = (Oval(0, 0, 8, 50) + Oval(23, 0, 7, 40).Mirrored()).Turned(-32);

    public static readonly Sprite Bite =
        Polygon(-42, 22, -24, 37, 24, 37, 42, 22, 31, -4, 20, 19, 10, 8, 0, 19, -10, 8, -20, 19, -31, -4).Grown(2)
        + Polygon(-38, -22, -22, -38, 22, -38, 38, -22, 24, -22, 15, -6, 6, -22, -6, -22, -15, -6, -24, -22).Grown(2);

    /// <summary>
    /// The neck is turned about the middle first and then moved to the bomb's centre. In the other
    /// order it would swing away from the body.
    /// </summary>
    public static readonly Sprite Bomb =
        Disc(-7, -11, 35) + Box(0, 33, 22, 16, 3).Turned(-40).Moved(-6, -9) + Line(5, 18, 20, 29, 32)
        + Spikes(5, 14, 6).Moved(34, 36)
        - Arc(23, 105, 170, 6).Moved(-7, -11);

    /// <summary>
    /// A spike and its knob are grouped so that both repeat at steps of 45 degrees.
    /// </summary>
    public static readonly Sprite Mine =
        Disc(0, 0, 31) + (Line(9, 0, 25, 0, 40) + Disc(0, 41, 6.5f)).Around(8) - Disc(0, 0, 12).Hollow(6);
    /// <summary>
    /// The highlight is moved to (0, -13), the centre of the drop's round part, so it follows that
    /// edge.
    /// </summary>
    public static readonly Sprite Water = DropShape - Arc(21, 195, 260, 7).Moved(0, -13);
    public static readonly Sprite Nitro =
        (Box(0, -10, 46, 74, 15) + Box(0, 32, 15, 20) + Box(0, 42, 30, 10, 4) - BoltShape.Scaled(0.55f).Moved(0, -10)).Turned(-25);
    public static readonly Sprite Health = Box(0, 0, 30, 86, 8).Around(4);
    public static readonly Sprite Throttle = Box(0, 0, 52, 92, 14) - Line(7, -11, 27, 11, 27) - Line(7, -11, 9, 11, 9)
        - Line(7, -11, -9, 11, -9) - Line(7, -11, -27, 11, -27);
    public static readonly Sprite Brake =
        Box(0, -12, 90, 58, 14) + Box(0, 28, 18, 34, 4) - Line(7, 9, 1, 9, -25).Mirrored() - Line(7, 27, 1, 27, -25).Mirrored();
    public static readonly Sprite HandBrake =
        Disc(0, 0, 33) + Arc(44, -42, 42, 7).Mirrored() - Line(9, 0, 18, 0, -3) - Disc(0, -18, 5.5f);
    public static readonly Sprite Steering =
        Disc(0, 0, 40).Hollow(12) + Disc(0, -2, 14) + Line(12, 0, 0, 38, 5).Mirrored() + Line(12, 0, 0, 0, -38);
    /// <summary>
    /// The arc spans 125 degrees with its head at the 35 degree end. A second copy half a turn away
    /// leaves gaps of 55 degrees for the heads.
    /// </summary>
    public static readonly Sprite Transform = (Arc(34, 35, 160, 13) + Polygon(40, 39, 41, 9, 12, 14).Grown(3)).Around(2);
    /// <summary>
    /// The grooves are cut before the chuck is added, so they mark only the bit.
    /// </summary>
    public static readonly Sprite Drill = (Polygon(0, 50, 21, -16, -21, -16).Grown(2) - Line(4, -24, 14, 24, 26)
        - Line(4, -24, -8, 24, 4) + Box(0, -33, 48, 20, 5)).Turned(-135);
    public static readonly Sprite Seat =
        Line(17, -25, 36, -16, -12, 28, -12) + Line(10, 0, -16, 0, -40) + Line(10, -22, -41, 22, -41);

    /// <summary>
    /// The inner radius 15.4 is about 19 times the cosine of 36 degrees, which puts the inner
    /// corners on the sides between the outer ones, so the star becomes a plain pentagon.
    /// </summary>
    public static readonly Sprite Ball =
        Disc(0, 0, 42).Hollow(8) + Spikes(5, 19, 15.4f) + (Line(5, 0, 15, 0, 32) + Polygon(0, 29, 14, 39, -14, 39)).Around(5);

    public static readonly Sprite Skull =
        Box(0, 10, 82, 70, 33) + Box(0, -26, 48, 36, 8) - Disc(18, 4, 11.5f).Mirrored() - Polygon(0, -8, 6, -19, -6, -19)
        - Line(5, 8, -33, 8, -48).Mirrored();

    /// <summary>
    /// The sword turned by -45 lies in front, and the other is cut 3 units clear of it.
    /// </summary>
    public static readonly Sprite Swords = SwordShape.Turned(45).Under(SwordShape.Turned(-45), 3);

    /// <summary>
    /// The sword stands upright on the middle, so turning it needs no further move.
    /// </summary>
    private static Stencil SwordShape =>
        Polygon(0, 56, 8, 44, 8, -20, -8, -20, -8, 44) + Line(8, -16, -22, 16, -22) + Line(9, 0, -22, 0, -46);

    private static Stencil BoltShape => Polygon(12, 45, -28, -7, -3, -7, -12, -45, 28, 9, 3, 9).Grown(3);

    /// <summary>
    /// The tip is the part of the oval above y 12, and the case stops at 8, which leaves a seam of
    /// 4.
    /// </summary>
    private static Stencil BulletShape => (Oval(0, 4, 11, 38) & Box(0, 32, 30, 40)) + Box(0, -14, 22, 44, 3);

    private static Stencil FlameShape =>
        Disc(0, -14, 33) + Polygon(-29, -6, -25, 22, -14, 12, -9, 30, 5, 45, 9, 26, 24, 11, 30, -6).Grown(2.5f);
}
