/*
 * Draws the treasures and the icons of menus and controls, and holds base shapes that the class's
 * other parts use too. Treasures are stacks of coloured layers, listed from back to front, while
 * the rest are single Stencil shapes that convert to white sprites. Shapes at the end are
 * properties, so an icon's field can use them whatever the order in which the parts' fields are
 * initialized. Loudness picks one of three speaker icons that share one speaker body.
 */
using static Cogshift.Content.Screens.Stencil;

namespace Cogshift.Content.Screens;

/// <summary>The game's icons. Most are white, to be tinted; treasures have their own colours.</summary>
public static partial class Icons
{
    /// <summary>
    /// The bright ring has a smaller radius but sits 3 higher, so both tops meet at 46 and the
    /// darker disc shows by 6 below, as the coin's thickness.
    /// </summary>
    public static readonly Sprite Coin = new(
        Disc(0, 0, 46).In(0xF09A12), (Disc(0, 3, 43) - Disc(0, 1, 32)).In(0xFFD93D),
        StarShape.Scaled(0.5f).Moved(0, 1).In(0xFFF0A0));

    /// <summary>
    /// The same pile is drawn twice: dark at full height, then bright with lower edges raised by 5.
    /// Taking away the 3 wide outline trims 1.5 more from the bright edge.
    /// </summary>
    public static readonly Sprite Coins = new(
        CoinPile(0).In(0xD9820B), (CoinPile(5) - CoinPile(5).Hollow(3)).In(0xFFD93D),
        Disc(20, -18, 29).In(0xF09A12),
        (Disc(20, -17, 26) - Disc(20, -18, 19) + StarShape.Scaled(0.3f).Moved(20, -18)).In(0xFFE978));

    /// <summary>
    /// The paler layers leave out the lower side facets, where the darker base shows through.
    /// </summary>
    public static readonly Sprite Diamond = new(
        Polygon(-25, 33, 25, 33, 44, 10, 0, -40, -44, 10).Grown(3).In(0x1E9BF0),
        Polygon(-25, 35, 25, 35, 45, 11, 19, 11, 0, -39, -19, 11, -45, 11).In(0x5CDBFF),
        Polygon(0, 35, 19, 11, -19, 11).In(0xDFFAFF));

    public static readonly Sprite Heart = new(HeartShape.In(0xFF4D63), Line(8, -31, 18, -26, 26, -18, 28).In(0xFFC2C9));
    public static readonly Sprite GoldStar = new(StarShape.In(0xFFAE1A), StarShape.Scaled(0.74f).Moved(0, 1).In(0xFFE04D));

    /// <summary>
    /// The dark strip from y -4 to 2 lies right under the lid as its shadow. One loop of the bow is
    /// turned, moved and then mirrored into two.
    /// </summary>
    public static readonly Sprite Gift = new(
        (Box(0, -20, 72, 52, 6) + Box(0, 13, 88, 22, 6)).In(0xFF4D63), Box(0, -1, 72, 6).In(0xC22A44),
        (Box(0, -11, 18, 70) + Oval(17, 0, 15, 8).Hollow(7).Turned(32).Moved(0, 26).Mirrored()).In(0xFFD93D));

    public static readonly Sprite Star = StarShape;
    public static readonly Sprite Play = PlayShape;
    public static readonly Sprite Pause = Box(19, 0, 24, 78, 7).Mirrored();
    public static readonly Sprite Skip = PlayShape.Scaled(0.82f).Moved(-12, 0) + Box(33, 0, 15, 70, 6);
    public static readonly Sprite Ad = Box(0, 0, 94, 72, 16) - PlayShape.Scaled(0.48f);
    /// <summary>
    /// ArrowShape points up and positive angles turn anticlockwise, so 90 points left and -90
    /// right.
    /// </summary>
    public static readonly Sprite Back = ArrowShape.Turned(90);
    public static readonly Sprite Forward = ArrowShape.Turned(-90);
    public static readonly Sprite Arrow = Polygon(0, 42, 36, 2, 14, 2, 14, -40, -14, -40, -14, 2, -36, 2).Grown(4);
    public static readonly Sprite Left = ChevronShape.Turned(90);
    public static readonly Sprite Right = ChevronShape.Turned(-90);
    public static readonly Sprite Close = Line(19, -29, -29, 29, 29).Around(4);
    public static readonly Sprite Tick = Line(19, -35, -2, -11, -27, 36, 28);
    public static readonly Sprite Plus = Line(20, -34, 0, 34, 0).Around(4);
    public static readonly Sprite Home = Polygon(0, 40, 42, 0, 29, 0, 29, -37, 0, -37).Mirrored().Grown(5) - Box(0, -32, 22, 48, 8);
    /// <summary>
    /// The arc leaves out 75 degrees, and the arrowhead sits in that gap beside the 50 degree end.
    /// </summary>
    public static readonly Sprite Retry = Arc(33, 50, 335, 15) + Polygon(41, 42, 42, 10, 10, 12).Grown(3);
    public static readonly Sprite Settings =
        Disc(0, 0, 35) + Polygon(-6, 43, 6, 43, 9, 26, -9, 26).Grown(4).Around(8) - Disc(0, 0, 16);
    /// <summary>
    /// The end lies past 360 so that the arc can run through the right side: 410 is the same
    /// direction as 50, and the gap from 50 to 130 at the top is left for the bar.
    /// </summary>
    public static readonly Sprite Power = Arc(35, 130, 410, 14) + Line(14, 0, 41, 0, 6);
    public static readonly Sprite Exit =
        Line(11, 2, 38, -36, 38, -36, -38, 2, -38) + ArrowShape.Turned(-90).Scaled(0.7f).Moved(16, 0);
    public static readonly Sprite Info = Disc(0, 0, 46) - Disc(0, 22, 8) - Line(13, 0, 1, 0, -24);
    public static readonly Sprite Warning =
        Polygon(0, 35, 39, -33, -39, -33).Grown(8) - Line(11, 0, 16, 0, -8) - Disc(0, -25, 6.5f);
    public static readonly Sprite Clock = Disc(0, -5, 41) + Line(10, -10, 44, 10, 44) - Line(9, 0, 19, 0, -6, 16, -17);
    public static readonly Sprite Flag = Line(9, -32, 42, -32, -42) + Polygon(-32, 38, 38, 38, 22, 17, 38, -4, -32, -4).Grown(3);
    /// <summary>
    /// Turning the drop over brings the centre of its round part to (0, 13), where the hole is cut.
    /// </summary>
    public static readonly Sprite Pin = DropShape.Turned(180) - Disc(0, 13, 13);
    public static readonly Sprite Shield = ShieldShape - Line(11, -16, 3, -4, -10, 18, 16);
    public static readonly Sprite Target = Disc(0, 0, 31).Hollow(9) + Line(9, 0, 20, 0, 43).Around(4) + Disc(0, 0, 7);
    /// <summary>
    /// One square from 4 to 40 on both axes is repeated by quarter turns, which leaves a gap of 8
    /// between squares.
    /// </summary>
    public static readonly Sprite Grid = Box(22, 22, 36, 36, 9).Around(4);
    public static readonly Sprite Camera = Box(0, -5, 92, 64, 12) + Box(0, 26, 38, 24, 8) - Disc(0, -5, 17).Hollow(8);
    /// <summary>
    /// Two discs of radius 54, set 25 above and below, overlap in a lens 58 high and about 96 wide.
    /// </summary>
    public static readonly Sprite Eye = (Disc(0, -25, 54) & Disc(0, 25, 54)) - Disc(0, 0, 15).Hollow(9);
    /// <summary>
    /// The box cuts the large disc off at y -42, which leaves shoulders. Their top at -4 stays 5
    /// below the head.
    /// </summary>
    public static readonly Sprite Person = Disc(0, 22, 21) + (Disc(0, -42, 38) & Box(0, -16, 90, 52, 4));
    /// <summary>
    /// Each bar's centre is half its height above -40, so all three stand on one line.
    /// </summary>
    public static readonly Sprite Quality = Box(-30, -24, 21, 32, 6) + Box(0, -12, 21, 56, 6) + Box(30, 0, 21, 80, 6);
    /// <summary>
    /// The cross is made round the middle and only then moved beside the speaker. Moved first, its
    /// strokes would be spread round the whole icon.
    /// </summary>
    public static readonly Sprite Mute = SpeakerShape + Line(9, -11, -11, 11, 11).Around(4).Moved(31, 0);
    public static readonly Sprite Sound = SpeakerShape + Arc(22, -40, 40, 9) + Arc(40, -45, 45, 9);
    public static readonly Sprite SoftSound = SpeakerShape + Arc(22, -40, 40, 9);
    public static readonly Sprite Phone = PhoneShape;
    public static readonly Sprite HangUp = PhoneShape.Turned(-135).Moved(0, -8);

    /// <summary>
    /// The shackle is a whole hollow ring whose lower part vanishes in the body. The keyhole is cut
    /// last, so it goes through both.
    /// </summary>
    public static readonly Sprite Lock =
        Box(0, -16, 72, 56, 11) + Box(0, 10, 42, 60, 21).Hollow(12) - Disc(0, -10, 8) - Line(8, 0, -12, 0, -28);

    public static readonly Sprite Music =
        Oval(-25, -29, 17, 14) + Oval(23, -21, 17, 14) + Line(9, -13, -28, -13, 32, 35, 41, 35, -20) + Line(9, -13, 24, 35, 33);

    /// <summary>
    /// The waves are drawn round the middle and lowered together, so they share one centre. The
    /// slash goes on top with the default gap of 5.
    /// </summary>
    public static readonly Sprite Offline =
        (Arc(62, 48, 132, 11) + Arc(37, 48, 132, 11) + Disc(0, 6, 10)).Moved(0, -36).Under(Line(9, -34, 38, 34, -36));

    /// <summary>
    /// The second box cuts the rounded one off at y 42, which gives a flat rim over a round bowl.
    /// </summary>
    public static readonly Sprite Trophy =
        (Box(0, 30, 56, 76, 26) & Box(0, 15, 90, 54)) + Disc(30, 20, 13).Hollow(7).Mirrored() + Box(0, -18, 13, 30)
        + Box(0, -37, 50, 15, 5);

    public static readonly Sprite Cart =
        Line(9, -43, 36, -30, 36, -17, -16, 32, -16) + Polygon(-26, 24, 41, 24, 33, 0, -20, -2).Grown(4) + Disc(-11, -36, 9)
        + Disc(26, -36, 9);

    /// <summary>
    /// The cap's board is in front, so the head and the tassel are cut 4 clear of it.
    /// </summary>
    public static readonly Sprite Training =
        (Box(0, -12, 52, 46, 14) + Line(6, 41, 14, 41, -22)).Under(Polygon(0, 36, 45, 15, 0, -6, -45, 15).Grown(3), 4);

    public static readonly Sprite Hand =
        Line(17, -9, 38, -9, -8) + Box(10, -19, 55, 52, 18) + Line(15, 7, 10, 7, 0) + Line(15, 20, 6, 20, 0)
        + Line(16, -33, -7, -10, -32);

    public static readonly Sprite Mouse = Box(0, 0, 62, 92, 30) - Line(5, 0, 50, 0, 8) - Line(5, -40, 8, 40, 8);

    /// <summary>The speaker for a volume: crossed out when silent, with one wave when soft, and with two from half volume up.</summary>
    public static Sprite Loudness(float volume) => volume <= 0f ? Mute : volume < 0.5f ? SoftSound : Sound;

    /// <summary>
    /// Growth puts the top tip at 48 and the lower ones near -40. Moving down by 3 balances them at
    /// about 45 and -43.
    /// </summary>
    private static Stencil StarShape => Spikes(5, 43, 21).Grown(5).Moved(0, -3);

    /// <summary>
    /// Only the right lobe and half of the point are given. The growth carries them over the axis,
    /// so the halves join.
    /// </summary>
    private static Stencil HeartShape => (Disc(21, 15, 25) + Polygon(0, -38, 37, 0, 0, 16).Grown(3)).Mirrored();

    private static Stencil PlayShape => Polygon(-23, 33, 35, 0, -23, -33).Grown(7);

    private static Stencil ChevronShape => Line(19, -32, -15, 0, 18, 32, -15);

    /// <summary>
    /// Points up, and its shaft runs as far below the middle as its tip is above, so it stays
    /// centred when turned.
    /// </summary>
    private static Stencil ArrowShape => Line(17, -29, 6, 0, 35, 29, 6) + Line(17, 0, 32, 0, -35);

    private static Stencil DropShape => Disc(0, -13, 33) + Polygon(0, 44, 25, 4, -25, 4).Grown(3);

    private static Stencil ShieldShape => Polygon(0, 39, 32, 28, 31, -4, 20, -25, 0, -40).Mirrored().Grown(7) + Box(0, 0, 20, 70);

    /// <summary>
    /// Keeps to the left of the middle, where the waves of Sound and the cross of Mute leave it
    /// room.
    /// </summary>
    private static Stencil SpeakerShape => Polygon(-41, 12, -24, 12, -1, 33, -1, -33, -24, -12, -41, -12).Grown(4);

    /// <summary>
    /// The arc's own centre is moved 40 to the right to bring the handle near the middle. The two
    /// ends lean by opposite angles before the whole turns by 45.
    /// </summary>
    private static Stencil PhoneShape =>
        (Arc(56, 145, 215, 17).Moved(40, 0) + Box(2, 33, 30, 24, 8).Turned(-8) + Box(2, -33, 30, 24, 8).Turned(8)).Turned(45);

    /// <summary>
    /// Raises the lower edge of each coin by rise and keeps its top. For the lowest coin, 0 spans
    /// -42 to -22 and 5 spans -37 to -22. A rise of 20 would leave no height.
    /// </summary>
    private static Stencil CoinPile(float rise) =>
        Box(-14, -32 + rise / 2, 62, 20 - rise, 7) + Box(-10, -13 + rise / 2, 62, 20 - rise, 7)
        + Box(-16, 6 + rise / 2, 62, 20 - rise, 7) + Box(-11, 25 + rise / 2, 62, 20 - rise, 7);
}
