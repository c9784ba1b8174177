/*
 * Runs the passes of a frame in the order in which they depend on each other. Draw first builds
 * the interface's list, paints new portraits, casts shadows and fills the textures that cameras
 * draw into. Then the display's cameras share one picture, which is filtered into the window or
 * the capture surface, and the interface goes on top. Portraits, texture cameras and rehearsals
 * take turns with one scratch surface, so each must finish with it before the next begins.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>What the last frame cost, in all its passes.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles);

/// <summary>Draws the current run: each camera's view of the world, and the interface over it.</summary>
public sealed class Renderer
{
    /// <summary>A software renderer draws the world no taller than this, however large the window.</summary>
    private const float TallestInSoftware = 900f;

    private const int Samples = 4;
    private const int RehearsalSize = 16;
    private const int Supersampling = 2;
    /// <summary>
    /// Textures up to this long are drawn at twice their size and shrunk, which smooths their
    /// edges.
    /// </summary>
    private const int LargestToSupersample = 1024;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly WorldPass world;
    private readonly FilterPass filters;
    private readonly UiPass ui;
    private readonly Surface picture;
    /// <summary>
    /// Its contents last only until the next Begin.
    /// </summary>
    private readonly Surface scratch;
    private readonly Surface capture;
    /// <summary>
    /// EndTexture attaches each finished texture to this one framebuffer in turn.
    /// </summary>
    private readonly uint textureTarget;
    /// <summary>
    /// Filled and emptied again within one frame; kept to reuse its memory.
    /// </summary>
    private readonly List<Camera> cameras = [];

    public Renderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        var sprites = new SpriteBatch(gpu);
        world = new WorldPass(gpu, sprites);
        filters = new FilterPass(gpu);
        ui = new UiPass(gpu);
        (picture, scratch, capture) = (new Surface(gpu, hasDepth: true), new Surface(gpu, hasDepth: true), new Surface(gpu));
        textureTarget = gl.GenFramebuffer();
    }

    /// <summary>
    /// The counts run from the start of the latest Draw.
    /// </summary>
    public FrameStats Stats => new(gpu.DrawCalls, gpu.Triangles);

    private static GraphicsSystem Graphics => Runtime.System<GraphicsSystem>();

    /// <summary>Draws a frame into the window, or into a picture of the display's size that <see cref="Capture"/> reads.</summary>
    public void Draw(bool offScreen = false)
    {
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        var quality = QualityProfile.Current(gpu.IsSoftware);
        gpu.ResetCounts();
        gpu.FreeUnused();
        // The list is built now but painted last, because the portraits that it shows must be
        // drawn before it is.
        var screen = Ui.Draw();
        DrawPortraitsOnShow(screen);
        // Shadows are cast once, for the main camera or else the first, and the views below share
        // them. This comes after the portraits, which cast shadows of their own.
        if ((Camera.Main ?? Graphics.Cameras.FirstOrDefault()) is { } leading)
        {
            world.CastShadows(new View(leading, Graphics.Atmosphere, quality), Graphics);
        }

        // These come before the display's cameras, so that models showing such a texture get this
        // frame's picture.
        DrawTextureCameras(quality);
        var hasWorld = DrawDisplayCameras(quality);
        // A scissor left by a partial viewport would also cut the clears and full-size passes that
        // follow.
        gl.Disable(EnableCap.ScissorTest);
        if (offScreen)
        {
            capture.Begin(width, height);
        }
        else
        {
            // Framebuffer 0 is the window's own.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }

        if (hasWorld)
        {
            filters.Finish(picture, quality.Edges == Edges.Filtered, quality.Bloom);
        }
        else
        {
            // Without a world nothing else would cover the previous frame.
            Clear(Color.Black);
        }

        ui.Draw(screen);
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Draws a frame off screen and fetches it.</summary>
    public Texture Capture()
    {
        Draw(offScreen: true);
        var pixels = new byte[capture.Width * capture.Height * 4];
        // This reads from the bound framebuffer, so Draw has to end with the capture surface still
        // bound.
        gl.ReadPixels(0, 0, (uint)capture.Width, (uint)capture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var (upright, stride) = (new byte[pixels.Length], capture.Width * 4);
        for (var row = 0; row < capture.Height; row++)
        {
            // GL delivers the bottom row first. In a picture 3 rows high, row 0 lands in the last
            // row and row 2 in the first.
            pixels.AsSpan(row * stride, stride).CopyTo(upright.AsSpan(^((row + 1) * stride)));
        }

        return new Texture(capture.Width, capture.Height, upright);
    }

    /// <summary>
    /// Draws a visual at the highest quality where nobody sees it, so that the shaders that it needs get compiled.
    /// </summary>
    internal void Rehearse(Visual visual)
    {
        List<Visual> visuals = [visual];
        // The 1 by 1 portrait only carries the camera's settings; Frame gets the visual directly
        // and builds no model.
        var (camera, subject) =
            PortraitFraming.Frame(new Portrait(() => visual.Entity, 1, 1) { Sky = Graphics.Atmosphere.Sky }, visuals);
        var view = new View(camera, Graphics.Atmosphere, QualityProfile.Studio);
        // The shadow pass has shader variants of its own, so it is rehearsed as well.
        world.CastShadows(view, visuals, subject);
        gl.Disable(EnableCap.ScissorTest);
        // The tiny picture is never read; drawing it is what makes the shaders compile.
        scratch.Begin(RehearsalSize, RehearsalSize, gpu.IsSoftware ? 1 : Samples);
        Clear(Color.Clear);
        world.Draw(view, visuals);
        scratch.Resolve();
    }

    /// <summary>
    /// 512 by 1024 is drawn as 1024 by 2048, while anything longer than 1024 keeps its size.
    /// </summary>
    private static int SupersamplingOf(Texture texture) =>
        Math.Max(texture.Width, texture.Height) <= LargestToSupersample ? Supersampling : 1;

    private void DrawTextureCameras(QualityProfile quality)
    {
        // The cameras go in list order, so one that shows another's texture sees this frame's
        // picture only if it comes later.
        foreach (var camera in Graphics.Cameras)
        {
            if (camera.Target is { } target)
            {
                var view = new View(camera, Graphics.Atmosphere, quality);
                BeginTexture(target, view, quality.Edges == Edges.Hard ? 1 : SupersamplingOf(target));
                // Glow is spread only in the display's picture, so none is recorded here.
                world.Draw(view, Graphics, recordGlow: false);
                EndTexture(target);
            }
        }
    }

    /// <summary>
    /// Portraits can turn up in the interface or on a model's material, so both are searched. Other
    /// visuals give null, which DrawIfNew ignores.
    /// </summary>
    private void DrawPortraitsOnShow(DrawList screen)
    {
        foreach (var batch in screen.Batches)
        {
            DrawIfNew(batch.Texture);
        }

        foreach (var visual in Graphics.Visuals)
        {
            DrawIfNew((visual as ModelRenderer)?.Material.Texture);
        }
    }

    /// <summary>Draws a portrait's picture, the first time that it is asked for.</summary>
    internal void DrawIfNew(Texture? texture)
    {
        if (texture is Portrait portrait && !gpu[portrait].IsDrawn)
        {
            // Marked first, so that a model that cannot be built spoils one frame only.
            gpu[portrait].IsDrawn = true;
            DrawPortrait(portrait);
        }
    }

    private void DrawPortrait(Portrait portrait)
    {
        var visuals = PortraitFraming.VisualsOf(portrait.BuildModel());
        var (camera, subject) = PortraitFraming.Frame(portrait, visuals);
        if (portrait.Floor is { } floor)
        {
            // Added after framing, so that the disc does not push the camera back.
            visuals.Add(PortraitFraming.Floor(portrait.Framed ?? subject, floor));
        }

        // The sun stands over the camera's shoulder, whichever side of the model is shown.
        var air = new Atmosphere { ToSun = Quaternion.FromEuler(0f, portrait.Yaw, 0f) * new Vector3(-0.42f, 0.74f, -0.52f).Unit };
        var view = new View(camera, air, QualityProfile.Studio);
        world.CastShadows(view, visuals, subject);
        BeginTexture(portrait, view, SupersamplingOf(portrait));
        world.Draw(view, visuals);
        EndTexture(portrait);
    }

    /// <summary>
    /// Opens a drawing that EndTexture must close before another begins, as both use the scratch
    /// surface.
    /// </summary>
    private void BeginTexture(Texture target, in View view, int supersampling)
    {
        gl.Disable(EnableCap.ScissorTest);
        scratch.Begin(target.Width * supersampling, target.Height * supersampling);
        Clear(view.Background ?? Color.Clear);
    }

    private void EndTexture(Texture target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textureTarget);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, gpu[target].Handle, 0);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        // The scratch surface was begun with one sample, so its texture is current without
        // Resolve. The copy shrinks it to the target's size and turns it over.
        filters.CopyFlipped(scratch);
        gpu[target].IsDrawn = true;
    }

    /// <returns>Whether any camera drew.</returns>
    private bool DrawDisplayCameras(QualityProfile quality)
    {
        var main = Camera.Main;
        GatherDisplayCameras(main);
        if (cameras.Count == 0)
        {
            return false;
        }

        // In software, a window 1440 high at a resolution of 0.8 gives 1440 * 0.8 * 900 / 1440 =
        // 720 rows.
        var size = Display.Size * quality.Resolution * (gpu.IsSoftware ? MathF.Min(TallestInSoftware / Display.Size.Y, 1f) : 1f);
        foreach (var camera in cameras)
        {
            var view = new View(camera, Graphics.Atmosphere, quality);
            gl.Disable(EnableCap.ScissorTest);
            // Size and samples are the same for each camera, so the surface is not remade between
            // them and their views build up in one picture.
            picture.Begin((int)size.X, (int)size.Y, quality.Edges == Edges.Multisampled ? Samples : 1);
            // With no main camera, the views may leave parts uncovered. The whole picture is
            // blackened once, before Confine limits the clears.
            if (camera == cameras[0] && main is null)
            {
                Clear(Color.Black);
            }

            Confine(camera.Viewport);
            // No background clears to transparent, a translucent one keeps the colours beneath and
            // clears depth alone, and an opaque one is painted.
            Clear(view.Background switch { null => Color.Clear, { A: < 1f } => null, var plain => plain });
            world.Draw(view, Graphics, quality.Bloom);
        }

        gl.Disable(EnableCap.ScissorTest);
        // The filters sample the texture, so the samples have to be copied into it first.
        picture.Resolve();
        if (main?.Blur is { } blur && quality.Bloom)
        {
            filters.Blur(picture, blur);
        }

        if (quality.Bloom)
        {
            filters.SpreadGlow(picture);
        }

        cameras.Clear();
        return true;
    }

    /// <summary>Lists the cameras that show, from back to front. None behind the main one does.</summary>
    private void GatherDisplayCameras(Camera? main)
    {
        foreach (var camera in Graphics.Cameras)
        {
            if (camera.Target is null)
            {
                var place = cameras.Count;
                // Only a strictly higher order is passed over, so cameras of equal order keep
                // their place in the list.
                while (place > 0 && cameras[place - 1].Order > camera.Order)
                {
                    place--;
                }

                cameras.Insert(place, camera);
            }
        }

        // With a main camera, this leaves it first in the list.
        cameras.RemoveRange(0, main is null ? 0 : cameras.IndexOf(main));
    }

    /// <summary>
    /// Turns fractions of the picture into pixels: a width of 0.5 in a picture 1280 wide is 640.
    /// The scissor is needed besides the viewport because clearing ignores the latter.
    /// </summary>
    private void Confine(Viewport part)
    {
        var (x, y) = ((int)(part.X * picture.Width), (int)(part.Y * picture.Height));
        var (width, height) = ((uint)(part.Width * picture.Width), (uint)(part.Height * picture.Height));
        gl.Viewport(x, y, width, height);
        gl.Scissor(x, y, width, height);
        gpu.Switch(EnableCap.ScissorTest, part != Viewport.Whole);
    }

    /// <summary>Clears the depth and, unless the colour is null, the picture.</summary>
    private void Clear(Color? color)
    {
        var paint = color ?? Color.Clear;
        // Clearing depth does nothing while depth writes are off, and a blended pass may have left
        // them so.
        gl.DepthMask(true);
        // The colour is multiplied by its alpha, as the sprites' colours are.
        gl.ClearColor(paint.R * paint.A, paint.G * paint.A, paint.B * paint.A, paint.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
