namespace Cogshift.Content.Models;

/// <summary>The pads that invite the player, and the leaves of the park's gate.</summary>
public static class ParkProps
{
    public const float GateLeafWidth = 11.8f;

    /// <summary>A lit pad of unit radius.</summary>
    public static Model Pad(Color color) => Model.Of(color, static (m, glow) =>
    {
        m.Paint(Palette.HeroDark).Disc(Vector3.Up * 0.012f, 1f, sides: 24, turn: new(-90, 0, 0));
        m.Glow(glow).Torus(Vector3.Up * 0.012f, 1f, 0.035f, sides: 24, tubeSides: 3);
        m.Around(12, _ => m.Face([new(-0.1f, 0.02f, 0.88f), new(0.1f, 0.02f, 0.88f), new(0f, 0.02f, 0.7f)]));
    });

    /// <summary>An arrow whose tip is at its origin, pointing down.</summary>
    public static Model Pointer(Color color) => Model.Of(color, static (m, glow) =>
        m.Paint(Paint.Metal(glow) with { Glow = 0.6f }).Front(
            Outlines.Symmetric([new(0f, 1.3f), new(0.24f, 1.3f), new(0.24f, 0.65f), new(0.62f, 0.65f), new(0f, 0f)]),
            0.26f,
            bevel: 0.05f));

    /// <summary>Hinged at its origin, and reaching along +X.</summary>
    public static Model GateLeaf => Model.Of(static m =>
    {
        const int Bars = 12;
        for (var i = 1; i <= Bars; i++)
        {
            var foot = Vector3.Right * (GateLeafWidth * i / Bars - 0.1f);
            var height = 3.6f + 2.4f * Scalar.Sin(90f * i / Bars);
            m.Paint(Palette.Purple).Block(foot, new(0.16f, height, 0.16f));
            m.Paint(Palette.Gold).Cone(foot + Vector3.Up * height, foot + Vector3.Up * (height + 0.6f), 0.22f, sides: 4);
        }

        m.Paint(Palette.Purple).Box(new(GateLeafWidth / 2f, 0.6f, 0f), new(GateLeafWidth, 0.3f, 0.2f));
        m.Box(new(GateLeafWidth / 2f, 3.1f, 0f), new(GateLeafWidth, 0.2f, 0.2f));
        m.Paint(Palette.Gold).Front([.. Outlines.Star(5, 1f, 0.45f).Select(p => p + new Vector2(GateLeafWidth / 2f, 1.85f))], 0.3f);
    });
}
