/*
 * Gives the models one shared set of colours, so a change here shows wherever the name is used.
 * Plain entries are Color values written as red, green and blue bytes, and callers derive shades
 * from them with Lighter and Darker. The last group are Paint values, which add shine or glow to a
 * colour. The two lists gather colours declared above them, and that order matters.
 */
namespace Cogshift.Content.Models;

/// <summary>The colours of the world and of everything in it.</summary>
public static class Palette
{
    public static readonly Color Sky = Color.Hex(0x6EC6FF);
    public static readonly Color Grass = Color.Hex(0x6CC24A);
    public static readonly Color Asphalt = Color.Hex(0x3D4250);
    public static readonly Color Pavement = Color.Hex(0xC9CCD6);
    public static readonly Color Water = Color.Hex(0x2BB3D9);

    public static readonly Color Cream = Color.Hex(0xF4E3C1);
    public static readonly Color Peach = Color.Hex(0xF2A68B);
    public static readonly Color Mint = Color.Hex(0x9AD1D4);
    public static readonly Color Lilac = Color.Hex(0xB8A9E3);
    public static readonly Color Chalk = Color.Hex(0xE8ECF2);
    /// <summary>
    /// Static fields are initialised from top to bottom, so this list must stay below the colours
    /// it names. Above them it would hold default values.
    /// </summary>
    public static readonly IReadOnlyList<Color> Walls = [Cream, Peach, Mint, Lilac, Chalk];

    public static readonly Color Hero = Color.Hex(0xFFC21A);
    public static readonly Color HeroDark = Color.Hex(0x262B3A);
    /// <summary>
    /// Used for glowing parts, such as the strips on the hand weapons.
    /// </summary>
    public static readonly Color HeroGlow = Color.Hex(0x38E1FF);
    public static readonly Color Enemy = Color.Hex(0xD7263D);
    /// <summary>
    /// Dark enough that the gate posts and the headquarters lighten it first, so changing it shifts
    /// those tints too.
    /// </summary>
    public static readonly Color EnemyDark = Color.Hex(0x2B1B2E);
    public static readonly Color EnemyGlow = Color.Hex(0xFF7B00);

    /// <summary>
    /// Slightly off pure white, at 247, 249, 252.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF7F9FC);
    public static readonly Color Steel = Color.Hex(0xA9B3C6);
    public static readonly Color Iron = Color.Hex(0x596278);
    public static readonly Color Ink = Color.Hex(0x1B1E29);
    public static readonly Color Red = Color.Hex(0xE5413A);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFD84A);
    public static readonly Color Lime = Color.Hex(0xA4E03C);
    public static readonly Color Green = Color.Hex(0x35AE5B);
    public static readonly Color Teal = Color.Hex(0x1FB5A8);
    public static readonly Color Blue = Color.Hex(0x2F7BEA);
    public static readonly Color Navy = Color.Hex(0x24396B);
    public static readonly Color Purple = Color.Hex(0x8A4FDB);
    public static readonly Color Pink = Color.Hex(0xFF6FAE);
    public static readonly Color Olive = Color.Hex(0x687A3E);
    public static readonly Color Wood = Color.Hex(0x9A6640);
    public static readonly Color Sand = Color.Hex(0xE6CE94);
    /// <summary>
    /// Has to follow its six colours for the same reason as Walls.
    /// </summary>
    public static readonly IReadOnlyList<Color> Brights = [Red, Yellow, Teal, Blue, Orange, Purple];

    public static readonly Color Charcoal = Color.Hex(0x2F3A52);
    public static readonly Color Brick = Color.Hex(0xD9775B);
    /// <summary>
    /// The buildings pass this through Finish.Glazing for their windows, whereas Glass below is a
    /// finished paint.
    /// </summary>
    public static readonly Color Pane = Color.Hex(0x3F7FC1);
    public static readonly Color Lamplight = Color.Hex(0xFFE9A8);
    public static readonly Color Leaf = Color.Hex(0x4FB043);
    public static readonly Color Pine = Color.Hex(0x2E8B57);
    public static readonly Color Blossom = Color.Hex(0xFFA6C9);

    /// <summary>
    /// Shine runs from 0.05 for this dull surface to 1 for Glass, while the two lights set Glow
    /// instead.
    /// </summary>
    public static readonly Paint Rubber = new(Color.Hex(0x20232C), Shine: 0.05f);
    public static readonly Paint Chrome = new(Color.Hex(0xCBD4E4), Shine: 0.9f);
    public static readonly Paint Gold = new(Color.Hex(0xF5B82E), Shine: 0.9f);
    public static readonly Paint Glass = new(Color.Hex(0x2C5F8F), Shine: 1f);
    public static readonly Paint Headlight = new(Color.Hex(0xFFF4C9), Glow: 1f);
    public static readonly Paint TailLight = new(Color.Hex(0xFF3B30), Glow: 1f);
}
