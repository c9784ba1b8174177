namespace Cogshift.Playtest;

/// <summary>What the player's eyes take in: the drawn picture itself, as against what the game says it shows.</summary>
public partial class Playthrough
{
    /// <summary>Draws the screen as it is now, off screen, whether pictures were asked for or not.</summary>
    public static Texture Look() => Studio.Renderer.Capture();

    /// <summary>The share of the pixels inside an element's rectangle, on a picture of the screen, whose colour passes the test.</summary>
    public static float ShareSeen(Texture picture, Entity element, Func<Color, bool> test)
    {
        var area = element.Rect.Area;
        var (corner, opposite) = (Ui.ToWindow(area.Min), Ui.ToWindow(area.Max));
        var (left, right) = ((int)MathF.Ceiling(MathF.Min(corner.X, opposite.X)), (int)MathF.Floor(MathF.Max(corner.X, opposite.X)));
        var (top, bottom) = ((int)MathF.Ceiling(MathF.Min(corner.Y, opposite.Y)), (int)MathF.Floor(MathF.Max(corner.Y, opposite.Y)));
        (left, right) = (Math.Max(left, 0), Math.Min(right, picture.Width));
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, picture.Height));
        var (passed, all) = (0, 0);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var at = (y * picture.Width + x) * 4;
                var pixels = picture.Pixels;
                all++;
                passed += test(new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f)) ? 1 : 0;
            }
        }

        return all == 0 ? 0f : (float)passed / all;
    }

    /// <summary>Whether a colour is near enough to that one, channel by channel, for shading and light to leave it the same.</summary>
    public static Func<Color, bool> LooksLike(Color wanted, float within = 0.2f) => seen =>
        MathF.Abs(seen.R - wanted.R) < within && MathF.Abs(seen.G - wanted.G) < within && MathF.Abs(seen.B - wanted.B) < within;
}
