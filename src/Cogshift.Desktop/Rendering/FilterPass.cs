namespace Cogshift.Desktop.Rendering;

/// <summary>The steps that work on a whole picture: bloom, motion blur, edge smoothing and copying.</summary>
internal sealed class FilterPass(Gpu gpu)
{
    /// <summary>The height of the picture in which glow is spread, which sets how far it reaches.</summary>
    private const int GlowHeight = 180;

    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private readonly Surface glow = new(gpu);
    private readonly Surface halfSpread = new(gpu);
    private readonly Surface smear = new(gpu);
    private readonly ShaderProgram flip = new(gpu.Gl, "filter", "FLIP");
    private readonly ShaderProgram copy = new(gpu.Gl, "filter", "COPY");
    private readonly ShaderProgram gatherGlow = new(gpu.Gl, "filter", "GATHER_GLOW");
    private readonly ShaderProgram spread = new(gpu.Gl, "filter", "SPREAD");
    private readonly ShaderProgram smearing = new(gpu.Gl, "filter", "SMEAR");

    private readonly ShaderProgram[] finishes =
    [
        new(gpu.Gl, "filter"), new(gpu.Gl, "filter", "SMOOTH_EDGES"),
        new(gpu.Gl, "filter", "BLOOM"), new(gpu.Gl, "filter", "SMOOTH_EDGES", "BLOOM"),
    ];

    /// <summary>Copies a picture upside down into the bound target, since textures begin with their top row.</summary>
    public void CopyFlipped(Surface source) => Run(flip.Use(), source, source.Pitch);

    /// <summary>Works out the halo of what glows in a picture, for <see cref="Finish"/>.</summary>
    public void SpreadGlow(Surface source)
    {
        var width = GlowHeight * source.Width / source.Height;
        glow.Begin(width, GlowHeight);
        Run(gatherGlow.Use(), source, glow.Pitch / 4f);
        halfSpread.Begin(width, GlowHeight);
        Run(spread.Use(), glow, glow.Pitch * Vector2.UnitX);
        glow.Resume();
        Run(spread.Use(), halfSpread, glow.Pitch * Vector2.UnitY);
    }

    /// <summary>Lays a small smeared copy of a picture over it.</summary>
    public void Blur(Surface picture, MotionBlur blur)
    {
        var downsample = Math.Max(blur.Downsample, 1);
        smear.Begin(picture.Width / downsample, picture.Height / downsample);
        smearing.Use().Set("currentToPrevious", blur.CurrentToPrevious);
        smearing.Set("depth", blur.Depth);
        gpu.Bind(blur.Mask, ShaderProgram.MaskUnit);
        Run(smearing, picture, picture.Pitch);
        picture.Resume();
        Run(copy.Use(), smear, smear.Pitch, blend: true);
        picture.Resolve();
    }

    /// <summary>Draws the world's picture into the bound target.</summary>
    public void Finish(Surface source, bool smoothEdges, bool bloom)
    {
        gpu.Bind(bloom ? glow.Texture : 0, ShaderProgram.SecondUnit);
        Run(finishes[(smoothEdges ? 1 : 0) + (bloom ? 2 : 0)].Use(), source, source.Pitch);
    }

    private void Run(ShaderProgram program, Surface source, Vector2 pitch, bool blend = false)
    {
        gpu.Use(blend, depthTest: false);
        gpu.Bind(source.Texture);
        program.Set("pitch", pitch);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Count(1);
    }
}
