/*
 * Renders a small scene in a hidden window and reads the shadows back from the captured picture.
 * Two slabs hang above a grey floor, one static and one free to move, and three points on the
 * floor are tested for shade after each change. It runs at the lowest and highest quality.
 */
using Cogshift.Desktop;

namespace Cogshift.Tests.Desktop;

public sealed class RendererTests : EngineTest
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    [Theory]
    [InlineData(0)]
    [InlineData(Quality.Highest)]
    public void ShadowsFollowTheMoversAndTheScenery(int quality)
    {
        using var window = GameWindow.OpenHidden();
        (Display.Size, Quality.Level) = (new Vector2(160f, 90f), quality);
        var camera = Place(new Camera(), new Vector3(0f, 5f, -8f));
        camera.Transform.Face(Vector3.Zero);
        Place(new MeshRenderer(Slab(40f)) { Static = true, CastsShadow = false });
        // Raising a slab along the direction to the sun drops its shadow on the very point it was
        // raised from, wherever the sun stands.
        Vector3 left = new(-4f, 0f, 0f), right = new(4f, 0f, 0f), lift = Atmosphere.Current.ToSun * 9f;
        var roof = Place(new MeshRenderer(Slab(1.5f)) { Static = true }, left + lift);
        var mover = Place(new MeshRenderer(Slab(1.5f)), right + lift);
        Assert.Equal([true, false, true], Shaded());

        mover.Transform.Position = lift;
        Assert.Equal([true, true, false], Shaded());

        // The roof is static, so its shadow must go even though nothing that moves has changed.
        roof.Enabled = false;
        Assert.Equal([false, true, false], Shaded());

        bool[] Shaded()
        {
            var picture = window.Renderer.Capture();
            return Array.ConvertAll([left, Vector3.Zero, right], point =>
            {
                var seen = camera.WorldToViewport(point);
                // Viewport heights count from the bottom and picture rows from the top, hence the
                // flip. A point is shaded when it is more than a tenth darker than the floor's own
                // grey.
                return picture.Sample(new Vector2(seen.X, 1f - seen.Y)).R < Grey.R * 0.9f;
            });
        }
    }

    private static Mesh Slab(float half) => new(
        [.. new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }
            .Select(at => new Vertex(at * half, Vector3.Up, Grey))],
        [0, 1, 2, 0, 2, 3]);
}
