/*
 * Checks which camera counts as the main one, how points travel between world, screen and
 * viewport, and how particle emitters count and play. Each camera test turns a world point into
 * picture coordinates and back again, so an error in either direction shows. The emitter test
 * moves the clock and counts living particles.
 */
namespace Cogshift.Tests.Engine;

public sealed class GraphicsTests : EngineTest
{
    [Fact]
    public void TheMainCameraIsTheFrontmostThatFillsTheDisplay()
    {
        var first = Place(new Camera());
        var second = Place(new Camera());
        Place(new Camera { Order = -1 });
        Place(new Camera { Order = 5, Target = new RenderTexture(8, 8) });
        // The three cameras from Order -1 down must lose: one lies behind, one draws to a texture
        // and one fills only a quarter of the display. Of the two left with equal Order, the later
        // wins.
        Place(new Camera { Order = 5, Viewport = new Viewport(0f, 0f, 0.5f, 0.5f) });
        Assert.Same(second, Camera.Main);

        second.Enabled = false;
        Assert.Same(first, Camera.Main);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    public void PointsGoToTheScreenAndBack(float orthographicSize)
    {
        var camera = Place(new Camera { OrthographicSize = orthographicSize }, new Vector3(3f, 2f, 1f));
        camera.Transform.Euler = new Vector3(10f, 70f, 0f);
        var point = camera.Transform.ToWorld(new Vector3(2f, 1f, 9f));

        var seen = camera.WorldToScreen(point);

        // The point lies 2 to the right, 1 up and 9 ahead of the camera, so it must land past the
        // centre on both axes.
        Assert.True(seen.X > Display.Size.X / 2f && seen.Y > Display.Size.Y / 2f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(seen)) < 1e-3f);
        Assert.False(camera.Sees(camera.Transform.ToWorld(Vector3.Back)));
    }

    /// <summary>What a camera that keeps the width of a wide picture shows at the side, on displays of each shape.</summary>
    [Theory]
    [InlineData(1280, 720, 0f, 0.8f)]
    [InlineData(960, 720, 16f / 9f, 0.8f)]
    [InlineData(1680, 720, 16f / 9f, 0.8f * 1280f / 1680f)]
    [InlineData(960, 720, 0f, 0.8f * 4f / 3f)]
    public void ANarrowPictureCanKeepTheWidthOfAWideOne(int width, int height, float narrowest, float across)
    {
        Display.Size = new Vector2(width, height);
        var camera = Place(new Camera { FieldOfView = 38f, NarrowestAspect = narrowest });
        // Ten units ahead, half the picture is 10 * tan 19° high and 16/9 of that wide; the point
        // sits at 0.8 of this half width. At 16:9 it therefore appears at 0.5 + 0.8 / 2 = 0.9. At
        // 4:3 with no narrowest aspect it falls outside, at about 1.03.
        var side = 0.8f * MathF.Tan(19f * Scalar.ToRadians) * 16f / 9f * 10f;
        var point = new Vector3(side, 1f, 10f);

        var seen = camera.WorldToViewport(point);

        Assert.Equal(0.5f + across / 2f, seen.X, 0.002f);
        Assert.True(Vector3.Distance(point, camera.ViewportToWorld(seen)) < 1e-3f);
    }

    [Fact]
    public void AnEmitterFollowsItsRateAndPlayingReachesTheEmittersBelow()
    {
        var fire = Place(new ParticleEmitter(new ParticleStyle { Rate = 30f, Life = 5f }));
        var sparks = fire.Entity.Child("Sparks").Add(new ParticleEmitter(new ParticleStyle { Burst = 7, Life = 0.5f }));
        Seconds(1f);
        Assert.InRange(fire.Particles.Length, 29, 30);
        Assert.False(sparks.IsPlaying);

        fire.Rate = 0f;
        fire.Play();
        Seconds(0.25f);
        // With the rate at 0 nothing is added, and a life of 5 s means nothing has died, so a
        // changed count would mean that Play cleared the particles.
        Assert.InRange(fire.Particles.Length, 29, 30);
        Assert.Equal(7, sparks.Particles.Length);

        fire.Entity.Active = false;
        Assert.False(fire.IsPlaying || sparks.IsPlaying);
    }
}
