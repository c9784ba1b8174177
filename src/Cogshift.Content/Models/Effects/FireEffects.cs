/*
 * Provides the particle settings for water jets, large blazes, their smoke and embers, and the
 * steam of quenching. The fixed styles are created once and shared. BlazeCore, BlazeGlow and Blaze
 * take the dimensions of the burning thing and copy the matching style of BattleEffects, replacing
 * its rate, speed, size or area where a bigger fire needs other values; what they leave alone
 * follows any change made there. Used together with the same dimensions, they layer core, flames
 * and glow over one object.
 */
namespace Cogshift.Content.Models;

/// <summary>The particles of big fires, and of putting them out.</summary>
public static class FireEffects
{
    /// <summary>
    /// The colours and the curve must stay above the styles, because static initialisers run in the
    /// order of the text.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x34313C);
    private static readonly Color Foam = Palette.Sky.Lighter(0.6f);
    /// <summary>
    /// Particles end at 1.6 times their size, so SmokeColumn and Steam, which use it, fade to alpha
    /// 0 instead of shrinking away.
    /// </summary>
    private static readonly Curve Swell = new((0f, 0.35f), (1f, 1.6f));

    /// <summary>
    /// The speeds differ little, which holds the stream together: drops fly between 25 x 0.55 = 14
    /// m and 27 x 0.7 = 19 m, and about 94 are in the air at once. The slight upward direction
    /// offsets part of the fall; a longer life or a lower speed makes the arc droop more.
    /// </summary>
    public static ParticleStyle Jet { get; } = new()
    {
        Shape = ParticleShape.Ball,
        Additive = true,
        Rate = 150f,
        Life = (0.55f, 0.7f),
        Speed = (25f, 27f),
        Size = (0.28f, 0.42f),
        SizeOverLife = new((0f, 0.4f), (0.8f, 1.9f), (1f, 0.6f)),
        Gravity = 7f,
        Direction = new(0f, 0.06f, 1f),
        Spread = 1.4f,
        Area = new(0.08f, 0.05f, 0.3f),
        Colors = [Palette.Sky, Palette.Water.Lighter(0.25f), Palette.Sky, Foam],
    };

    /// <summary>The drops that a jet sheds.</summary>
    public static ParticleStyle Spray { get; } = new()
    {
        Shape = ParticleShape.Streak,
        Rate = 70f,
        Life = (0.4f, 0.7f),
        Speed = (16f, 26f),
        Size = 0.06f,
        Gravity = 14f,
        Direction = new(0f, 0.08f, 1f),
        Spread = 6f,
        Colors = [Color.White, Foam.WithAlpha(0.4f)],
    };

    /// <summary>Tall enough to be seen over the roofs.</summary>
    public static ParticleStyle SmokeColumn { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 5f,
        Life = (6f, 7.5f),
        Speed = (6f, 7.5f),
        Size = (4f, 5.5f),
        Spread = 6f,
        Area = new(0.8f),
        Direction = new(0.12f, 1f, 0f),
        SizeOverLife = Swell,
        Spin = 25f,
        Colors = [Soot.WithAlpha(0.75f), Soot.WithAlpha(0.7f), Soot.Lighter(0.3f).WithAlpha(0.5f), Soot.Lighter(0.5f).WithAlpha(0f)],
    };

    /// <summary>
    /// The colours are passed through in turn, so an ember cools from yellow to red as it ages.
    /// </summary>
    public static ParticleStyle Embers { get; } = new()
    {
        Shape = ParticleShape.Cube,
        Rate = 12f,
        Life = (1f, 1.8f),
        Speed = (3f, 6f),
        Size = (0.07f, 0.13f),
        Spread = 30f,
        Area = new(1f),
        Spin = 400f,
        Additive = true,
        Colors = [Palette.Yellow, Palette.Orange, Palette.Red],
    };

    /// <summary>
    /// Has a burst and no rate, so it is one puff of 18 and not a steady cloud. Drag slows the
    /// outburst while negative gravity keeps it rising.
    /// </summary>
    public static ParticleStyle Steam { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Burst = 18,
        Life = (1.2f, 2.2f),
        Speed = (2f, 5f),
        Drag = 1.2f,
        Gravity = -2f,
        Size = (1.4f, 2.4f),
        Spread = 60f,
        Area = new(1f),
        SizeOverLife = Swell,
        Colors = [Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0f)],
    };

    /// <summary>The hot heart of a blaze on something of that size, born low and burning out before the outer flames.</summary>
    public static ParticleStyle BlazeCore(Vector3 size) => BattleEffects.FlameCore with
    {
        Rate = 30f,
        Speed = (1.5f, 3.5f),
        Size = (0.55f + size.Z * 0.03f, 0.85f + size.Z * 0.06f),
        Area = new(size.X * 0.3f, 0.2f, size.Z * 0.28f),
    };

    /// <summary>The glow round a blaze on something of that size.</summary>
    public static ParticleStyle BlazeGlow(Vector3 size) => BattleEffects.FireGlow with
    {
        Rate = 8f,
        Size = (size.Length() * 0.9f, size.Length() * 1.1f),
        Area = new(size.X * 0.3f, 0.3f, size.Z * 0.3f),
    };

    /// <summary>Flames all over something of that size.</summary>
    public static ParticleStyle Blaze(Vector3 size) => BattleEffects.Flames with
    {
        Life = (0.7f, 1.1f),
        Speed = (1f, 3f),
        Size = (0.8f + size.Z * 0.04f, 1.3f + size.Z * 0.1f),
        Area = new(size.X * 0.45f, 0.3f, size.Z * 0.4f),
        Colors = [Palette.Yellow, Palette.Orange, Palette.Orange, Palette.Red, Palette.Red.Darker(0.4f)],
    };
}
