/*
 * Collects the particle styles, clips, line and small model that accompany movement, pickups and
 * victories. Styles are shared static values, some copied from DustTrail with changes. PathLine
 * draws a strip of the painted chevrons, which the PathFlow clip slides along by shifting the
 * texture of the line's material. Flicker stretches the FlameCore model, meant to sit inside a
 * JetFlame. Once wraps a style in a template whose entity, when switched on, schedules its own
 * removal after the style's longest life.
 */
namespace Cogshift.Content.Models;

/// <summary>The dust, flames and sparkles that go with running, flying, picking things up and winning.</summary>
public static class RobotEffects
{
    private static readonly Color Dust = Color.Hex(0xF1EBDD);
    private static readonly Curve Shrinks = new((0f, 1f), (1f, 0f));
    private static readonly Curve Billows = new((0f, 0.5f), (0.3f, 1.1f), (1f, 0.2f));
    /// <summary>
    /// Confetti and Firework both take this list and set PicksColor, so each piece keeps one of the
    /// six colours.
    /// </summary>
    private static readonly Color[] Party =
        [Palette.Yellow, Palette.Pink, Palette.HeroGlow, Palette.Lime, Palette.Orange, Palette.Purple];

    private static readonly Texture Chevron = Texture.Paint(96, 64, (u, v) =>
    {
        // Distance from the centre line, 0 in the middle and 1 at either edge, which makes the
        // arrow symmetrical.
        var side = MathF.Abs(v - 0.5f) * 2f;
        // The spine lies at u = 0.65 in the middle and slants back to 0.35 at the edges, so the
        // chevron points towards higher u.
        var fromSpine = MathF.Abs(u + side * 0.3f - 0.65f);
        // Full within 0.11 of the spine and gone at 0.13; the narrow step between them smooths the
        // edge. The outline does the same further out, from 0.17 to 0.19, and so leaves a blue
        // rim.
        var inArrow = Scalar.Fraction(0.13f, 0.11f, fromSpine) * Scalar.Fraction(0.82f, 0.76f, side);
        var outline = Scalar.Fraction(0.19f, 0.17f, fromSpine) * Scalar.Fraction(0.98f, 0.92f, side);
        // Alpha falls to 0 outside the outline, which leaves gaps between the arrows; repeat lets
        // the texture tile along the line.
        return Color.Lerp(new Color(0.15f, 0.35f, 0.7f, 0.85f * outline), Color.White, inArrow);
    }, repeat: true);

    /// <summary>
    /// Sets neither burst nor rate; DustRing and Vapour each add their own.
    /// </summary>
    public static readonly ParticleStyle DustTrail = new()
    {
        Shape = ParticleShape.Puff,
        Life = (0.3f, 0.5f),
        Speed = (0.5f, 1.4f),
        Size = (0.25f, 0.5f),
        Spread = 60f,
        Area = new(0.3f, 0.05f, 0.2f),
        SizeOverLife = Billows,
        Colors = [Dust.WithAlpha(0.9f), Dust.WithAlpha(0.7f), Dust.WithAlpha(0.2f)],
    };

    /// <summary>
    /// Hollow with a spread of 84 degrees sends the puffs out along a rim only 6 degrees above the
    /// ground, not up through a cone.
    /// </summary>
    public static readonly ParticleStyle DustRing =
        DustTrail with { Burst = 12, Speed = (3f, 4.5f), Spread = 84f, Hollow = true, Drag = 4f };

    public static readonly ParticleStyle Streaks = new()
    {
        Shape = ParticleShape.Streak,
        Rate = 26f,
        Life = 0.3f,
        Speed = (16f, 22f),
        Size = 0.03f,
        Direction = Vector3.Back,
        Spread = 2f,
        Area = new(2.8f, 1.4f, 0.5f),
        Follows = true,
        Stretch = 0.07f,
        Colors = [Color.White.WithAlpha(0f), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f)],
    };

    /// <summary>
    /// Following the emitter keeps the flame attached in flight. Its length is speed times life,
    /// from 5 x 0.16 = 0.8 m to 6.5 x 0.24 = 1.6 m.
    /// </summary>
    public static readonly ParticleStyle JetFlame = new()
    {
        Shape = ParticleShape.Soft,
        Rate = 70f,
        Life = (0.16f, 0.24f),
        Speed = (5f, 6.5f),
        Size = (0.5f, 0.6f),
        Spread = 5f,
        Follows = true,
        SizeOverLife = new((0f, 0.7f), (0.25f, 1f), (1f, 0.15f)),
        Colors = [Palette.Yellow, Palette.Orange, Palette.Red.WithAlpha(0.4f)],
    };

    /// <summary>
    /// Resets the area so that the trail starts at a point; life, size and growth still come from
    /// DustTrail.
    /// </summary>
    public static readonly ParticleStyle Vapour = DustTrail with
    {
        Rate = 14f,
        Speed = (4f, 5f),
        Spread = 10f,
        Area = default,
        Drag = 2f,
        Colors = [Color.White.WithAlpha(0f), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0f)],
    };

    public static readonly ParticleStyle Glints = new()
    {
        Shape = ParticleShape.Star,
        Burst = 12,
        Life = (0.3f, 0.6f),
        Speed = (2f, 5f),
        Size = (0.3f, 0.6f),
        Spread = 180f,
        Drag = 3f,
        SizeOverLife = Shrinks,
        Colors = [Color.White, Palette.Yellow],
    };

    /// <summary>
    /// The area has no height, so drops start on one level. Even the fastest, at 9 m/s against
    /// gravity 16, would need 1.1 s to fall back, about the longest life.
    /// </summary>
    public static readonly ParticleStyle Splash = new()
    {
        Shape = ParticleShape.Streak,
        Burst = 110,
        Life = (0.6f, 1.1f),
        Speed = (3f, 9f),
        Size = (0.12f, 0.4f),
        Spread = 28f,
        Gravity = 16f,
        Area = new(0.8f, 0f, 0.8f),
        SizeOverLife = Shrinks,
        Colors = [Color.White, Palette.Water.Lighter(0.5f)],
    };

    /// <summary>
    /// A burst of 60 starts it, then 30 a second keep roughly 90 pieces in the air until the
    /// emitter stops.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Cube,
        Burst = 60,
        Rate = 30f,
        Life = (2.5f, 3.5f),
        Speed = (7f, 13f),
        Size = (0.07f, 0.13f),
        Spread = 22f,
        Gravity = 4f,
        Drag = 1.5f,
        Spin = 500f,
        Colors = Party,
        PicksColor = true,
    };

    public static readonly ParticleStyle Firework = new()
    {
        Shape = ParticleShape.Star,
        Burst = 70,
        Life = (0.9f, 1.4f),
        Speed = (9f, 11f),
        Size = (0.7f, 1.1f),
        Spread = 180f,
        Gravity = 2f,
        Drag = 2f,
        SizeOverLife = Shrinks,
        Colors = Party,
        PicksColor = true,
    };

    /// <summary>Runs a path line's arrows towards its end.</summary>
    public static readonly Clip PathFlow = new Clip("Path flow", 0.6f, loop: true)
        .Drive<LineRenderer>("", (line, offset) => line.Material.TextureOffset = new(offset, 0f), (0f, 0f), (0.6f, -1f, Ease.Linear));

    /// <summary>Makes a <see cref="FlameCore"/> flicker.</summary>
    public static readonly Clip Flicker = new Clip("Flicker", 0.11f, loop: true)
        .Scale("", (0f, Vector3.One), (0.05f, new Vector3(0.9f, 0.9f, 1.25f)));

    /// <summary>The bright heart of a jet flame, pointing along +Z.</summary>
    public static Model FlameCore => Model.Of(static m =>
    {
        // Widens to 0.11, the radius at which the yellow cone begins, so the two parts meet
        // without a step.
        m.Glow(Color.White).Cylinder(Vector3.Zero, Vector3.Forward * 0.18f, 0.08f, 0.11f, sides: 6);
        m.Glow(Palette.Yellow).Cone(Vector3.Forward * 0.18f, Vector3.Forward * 0.8f, 0.11f, sides: 6);
    });

    /// <summary>
    /// Makes a new material for each line, because PathFlow changes its offset. The clip shifts one
    /// whole tile in 0.6 s, so its loop has no jump, and with tiles of 1.2 m the arrows move at 2
    /// m/s.
    /// </summary>
    public static LineRenderer PathLine() => new()
    {
        Flat = true,
        Width = 0.9f,
        TileLength = 1.2f,
        Color = Palette.HeroGlow,
        Material = new Material { Blend = BlendMode.Alpha, Texture = Chevron },
    };

    /// <summary>A template that plays a burst once and then removes itself.</summary>
    public static Template Once(string name, ParticleStyle burst) =>
        new(name, entity => entity.With(new ParticleEmitter(burst), new WhenSwitched { On = () => entity.Destroy(burst.Life.Max) }));
}
