namespace Cogshift.Content.Models;

/// <summary>Writing on the scenery.</summary>
internal static class Lettering
{
    private const float Stroke = 1.15f;

    /// <summary>Writes a centred line as large as fits the height and the width.</summary>
    public static void Write(this Sketch sketch, string text, Vector3 center, float height, float width, Finish finish)
    {
        var strokes = BlockLetters.Strokes(text).ToList();
        var length = 2f * strokes.Max(stroke => MathF.Max(stroke.From.X, stroke.To.X));
        var unit = MathF.Min(height / (BlockLetters.Height + Stroke), width / (length + Stroke));
        foreach (var (from, to) in strokes)
        {
            Line(sketch, center + new Vector3(from * unit, 0f), center + new Vector3(to * unit, 0f), Stroke * unit, finish);
        }
    }

    /// <summary>A board with a rim and a line of text, which from afar is left blank unless it is large.</summary>
    public static void Signboard(this Sketch sketch, string text, Vector3 foot, float width, float height, Color color)
    {
        var ink = color == Palette.Yellow || color == Palette.White ? Palette.Charcoal : Palette.White;
        sketch.Slab(foot, new(width, height, 0.4f), color);
        if (sketch.Detailed || height > 2f)
        {
            sketch.Write(
                text, foot + new Vector3(0f, height / 2f, -0.2f - Sketch.Coat), height * 0.68f, width * 0.9f,
                new Finish(ink, Glow: 0.5f));
        }
    }

    private static void Line(Sketch sketch, Vector3 from, Vector3 to, float thickness, Finish finish)
    {
        var along = (to - from).Unit * thickness / 2f;
        var left = new Vector3(-along.Y, along.X, 0f);
        along *= along.X * along.Y == 0f ? 1f : 0.4f;
        sketch.Face(finish, from - along - left, from - along + left, to + along + left, to + along - left);
    }
}
