/*
 * Builds small park models in code: pads, pointers, a tub of rockets and a gate leaf. Each member
 * hands Model.Of a static lambda that draws on the builder m, and since such a lambda can capture
 * nothing, a colour has to come in as an argument. Paint and Glow set the finish for the shapes
 * that follow until the next such call, so the order of calls decides the colours.
 */
namespace Cogshift.Content.Models;

/// <summary>The pads that invite the player, the tour's fireworks, and the leaves of the park's gate.</summary>
public static class ParkProps
{
    public const float GateLeafWidth = 11.8f;

    /// <summary>A lit pad of unit radius.</summary>
    public static Model Pad(Color color) => Model.Of(color, static (m, glow) =>
    {
        m.Paint(glow.Darker(0.45f)).Disc(Vector3.Up * 0.012f, 1f, sides: 24, turn: new(-90, 0, 0));
        m.Glow(glow).Torus(Vector3.Up * 0.012f, 1f, 0.035f, sides: 24, tubeSides: 3);
        // The triangles keep the glow set for the ring. They lie at 0.02, above the disc at 0.012,
        // and their tips point inward from radius 0.88 to 0.7.
        m.Around(12, _ => m.Face([new(-0.1f, 0.02f, 0.88f), new(0.1f, 0.02f, 0.88f), new(0f, 0.02f, 0.7f)]));
    });

    /// <summary>An arrow whose tip is at its origin, pointing down.</summary>
    public static Model Pointer(Color color) => Model.Of(color, static (m, glow) =>
        m.Paint(Paint.Metal(glow) with { Glow = 0.45f })
            .Lathe(Vector3.Zero, [new(0f, 0f), new(0.48f, 0.65f), new(0.17f, 0.6f), new(0.13f, 1.3f)], sides: 8, smooth: false)
            .Glow(Palette.White).Torus(Vector3.Up * 0.65f, 0.46f, 0.05f, sides: 8, tubeSides: 3)
            .Cylinder(Vector3.Up * 1.15f, Vector3.Up * 1.32f, 0.16f));

    /// <summary>A flat arrow with a white rim, pointing along +Z.</summary>
    public static Model Compass(Color color) => Model.Of(color, static (m, fill) =>
    {
        var outline = Outlines.Symmetric([new(0f, -0.45f), new(0.15f, -0.45f), new(0.15f, 0f), new(0.38f, 0f), new(0f, 0.5f)]);
        m.Paint(Paint.Metal(fill) with { Glow = 0.5f }).Plan(outline, 0.12f);
        // The rim is the same outline grown by a quarter and moved back 0.03, which takes the tip
        // from 0.5 to 0.595. At half the thickness it leaves the fill standing out above it.
        m.Paint(new Paint(Palette.White, Glow: 0.5f)).Plan([.. outline.Select(point => point * 1.25f - new Vector2(0f, 0.03f))], 0.06f);
    });

    /// <summary>A tub of fireworks.</summary>
    public static Model Rockets => Model.Of(static m =>
    {
        m.Paint(Palette.Wood).Cylinder(Vector3.Zero, Vector3.Up * 0.9f, 0.55f, 0.7f, sides: 10);
        m.Paint(Palette.Gold).Torus(Vector3.Up * 0.85f, 0.7f, 0.06f, sides: 10, tubeSides: 4);
        m.Around(5, i =>
        {
            // Rockets 1 and 3 sit 0.35 higher than 0, 2 and 4. The tilt ends with the lambda, so
            // it doesn't carry over to the next rocket.
            using var tilt = m.At(new Vector3(0f, 0.6f + i % 2 * 0.35f, 0.25f), new(17, 0, 0));
            m.Paint(Palette.Sand).Cylinder(Vector3.Zero, Vector3.Up, 0.04f, sides: 4);
            m.Paint(Palette.Brights[i]).Cylinder(Vector3.Up * 0.8f, Vector3.Up * 1.7f, 0.2f);
            m.Paint(Palette.White).Cone(Vector3.Up * 1.7f, Vector3.Up * 2.15f, 0.28f);
        });
    });

    /// <summary>Hinged at its origin, and reaching along +X.</summary>
    public static Model GateLeaf => Model.Of(static m =>
    {
        const int Bars = 12;
        for (var i = 1; i <= Bars; i++)
        {
            var foot = Vector3.Right * (GateLeafWidth * i / Bars - 0.1f);
            // Sin takes degrees here, and the tops follow a curve that flattens away from the
            // hinge: bar 1 is 3.91 tall, bar 6 is 5.30 and bar 12 is 6.
            var height = 3.6f + 2.4f * Scalar.Sin(90f * i / Bars);
            m.Paint(Palette.Purple).Block(foot, new(0.16f, height, 0.16f));
            m.Paint(Palette.Gold).Cone(foot + Vector3.Up * height, foot + Vector3.Up * (height + 0.6f), 0.22f, sides: 4);
        }

        m.Paint(Palette.Purple).Box(new(GateLeafWidth / 2f, 0.6f, 0f), new(GateLeafWidth, 0.3f, 0.2f));
        m.Box(new(GateLeafWidth / 2f, 3.1f, 0f), new(GateLeafWidth, 0.2f, 0.2f));
        // The star's centre at 1.85 is midway between the rails at 0.6 and 3.1, where a radius of
        // 1 clears both.
        m.Paint(Palette.Gold).Front([.. Outlines.Star(5, 1f, 0.45f).Select(p => p + new Vector2(GateLeafWidth / 2f, 1.85f))], 0.3f);
    });
}
