/*
 * Gathers a frame's particle emitters and line renderers through Add, then turns them into
 * triangles and quads in a shared sprite batch. DrawSolid must run before DrawBlended: it writes
 * the depth that blended effects are tested against, and DrawBlended empties the list. Flames are
 * bent by Flicker, which works from a particle's seed and age alone, so no animation state is kept
 * between frames.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>Draws particles and ribbons. All that use the built-in shapes share one call.</summary>
internal sealed class EffectPass(Gpu gpu, SpriteBatch sprites)
{
    /// <summary>Particles fade out this close to the eye, where one would fill the picture.</summary>
    private const float NearFade = 1.2f;

    private readonly List<(Visual Visual, float Distance)> effects = [];
    private Texture? shapes;

    public void Add(Visual effect, float distance) => effects.Add((effect, distance));

    /// <summary>Draws the solid particles, which belong with the opaque world.</summary>
    public void DrawSolid(in View view, bool recordGlow)
    {
        foreach (var (visual, _) in effects)
        {
            if (visual is ParticleEmitter { Style.IsSolid: true } emitter)
            {
                AddSolids(emitter, view, recordGlow);
            }
        }

        gpu.Use(blend: false, depthTest: true, depthWrite: true);
        sprites.Flush(view.ViewProjection, null);
    }

    /// <summary>Draws the rest from far to near, and forgets them all.</summary>
    public void DrawBlended(in View view)
    {
        gpu.Use(blend: true, depthTest: true);
        // Far effects come first so that nearer ones blend over them. The order is by whole
        // effect; particles within an emitter keep the emitter's order.
        effects.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        // A ribbon with its own texture needs its own flush. Drawing these first keeps the shared
        // call below in one piece, and puts them beneath the other blended effects whatever their
        // distance.
        foreach (var (visual, _) in effects)
        {
            if (visual is LineRenderer { Material.Texture: { } texture } textured)
            {
                AddRibbon(textured, view);
                sprites.Flush(view.ViewProjection, texture);
            }
        }

        foreach (var (visual, _) in effects)
        {
            if (visual is LineRenderer { Material.Texture: null } line)
            {
                AddRibbon(line, view);
            }
            else if (visual is ParticleEmitter { Style.IsSolid: false } emitter)
            {
                AddBillboards(emitter, view);
            }
        }

        // With nothing to draw, the shape sheet is not even painted. Once painted, it is kept for
        // later frames.
        if (effects.Count > 0)
        {
            sprites.Flush(view.ViewProjection, shapes ??= ParticleShapes.Paint());
            effects.Clear();
        }
    }

    /// <summary>
    /// Particles of an emitter that Follows are stored in its own space and carried into the world
    /// here, with their size scaled by the height scale. Others are in world space already.
    /// </summary>
    private static (Vector3 Position, Vector3 Velocity, float Size) InWorld(ParticleEmitter emitter, in Particle particle)
    {
        var (size, transform) = (emitter.Style.SizeOf(particle), emitter.Transform);
        return emitter.Style.Follows
            ? (transform.ToWorld(particle.Position), transform.ToWorldDirection(particle.Velocity), size * transform.Scale.Y)
            : (particle.Position, particle.Velocity, size);
    }

    /// <summary>
    /// In degrees. Seed 0.25 with Spin 90 at age 2 gives 900 - 90 = 810: seeds below a half turn
    /// backwards, those above it forwards. Without spin, shapes other than puffs stay unturned.
    /// </summary>
    private static float TurnOf(ParticleStyle style, in Particle particle) =>
        style.Spin == 0f && style.Shape != ParticleShape.Puff
            ? 0f
            : particle.Seed * 3600f + style.Spin * (particle.Seed * 2f - 1f) * particle.Age;

    private static Quaternion TumbleOf(ParticleStyle style, in Particle particle) => style.Shape == ParticleShape.Flame
        ? Quaternion.FromEuler(0f, TurnOf(style, particle), 0f)
        : Quaternion.FromEuler(particle.Seed * 900f + TurnOf(style, particle), particle.Seed * 7000f, 0f);

    /// <summary>What glows is palest where it faces the eye, and deepens towards its outline.</summary>
    private static Color Glowing(Color color, float facing) =>
        Color.Lerp(color * color * color, color, Scalar.Fraction(0.3f, 0.95f, facing));

    /// <summary>
    /// The box reaches a full size each way. A turned, unstretched quad has its corners 0.71 of its
    /// size from the middle, so it still fits.
    /// </summary>
    private static bool IsSeen(in View view, Vector3 position, float size) =>
        size > 0f && view.Frustum.Touches(new Bounds(position - new Vector3(size), position + new Vector3(size)));

    /// <summary>Half the width and half the height of a billboard.</summary>
    private static (Vector3 Across, Vector3 Along) AxesOf(
        ParticleStyle style, float turn, Vector3 velocity, float size, in View view)
    {
        // Rings lie flat in the world, whatever the turn or the view.
        if (style.Shape == ParticleShape.GroundRing)
        {
            return (Vector3.Right * size / 2f, Vector3.Forward * size / 2f);
        }

        var (sine, cosine) = MathF.SinCos(turn * Scalar.ToRadians);
        var motion = style.Shape == ParticleShape.Streak ? velocity.AlongPlane(view.Forward) : Vector3.Zero;
        // A streak points along its motion. Other shapes, and a streak with no motion across the
        // view, use the view's up axis, turned.
        var along = motion.Unit == Vector3.Zero ? view.Up * cosine + view.Right * sine : motion.Unit;
        // Size 0.2, speed 5 and Stretch 0.1 make a streak 0.2 wide and 0.7 long, returned as
        // halves. Shapes without motion come out square.
        return (Vector3.Cross(along, view.Forward) * size / 2f, along * (size + motion.Length() * style.Stretch) / 2f);
    }

    private void AddBillboards(ParticleEmitter emitter, in View view)
    {
        var style = emitter.Style;
        var (left, right) = ParticleShapes.Columns(style.Shape);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (at, velocity, size) = InWorld(emitter, particle);
            if (!IsSeen(view, at, size))
            {
                continue;
            }

            var color = style.ColorOf(particle) * emitter.Tint;
            // Fades from nothing at 0.6 from the eye to full at 1.2, on top of the view's own
            // clarity, so a close particle never pops.
            var presence = view.Clarity(at) * Scalar.Fraction(NearFade / 2f, NearFade, Vector3.Distance(at, view.Eye));
            // Additive goes into the vertex colour, not the blend state, so both kinds can share
            // one call.
            var paint = SpriteBatch.Premultiplied(color.WithAlpha(color.A * presence), style.Additive);
            var (across, along) = AxesOf(style, TurnOf(style, particle), velocity, size, view);
            sprites.Add(
                new SpriteVertex(at - across + along, new Vector2(left, 0f), paint),
                new SpriteVertex(at + across + along, new Vector2(right, 0f), paint),
                new SpriteVertex(at + across - along, new Vector2(right, 1f), paint),
                new SpriteVertex(at - across - along, new Vector2(left, 1f), paint));
        }
    }

    private void AddSolids(ParticleEmitter emitter, in View view, bool recordGlow)
    {
        var style = emitter.Style;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (at, _, size) = InWorld(emitter, particle);
            var clarity = view.Clarity(at);
            // Solids are drawn without blending and cannot fade out, so those with too little
            // clarity are dropped. The rest shift towards the horizon's colour below.
            if (!IsSeen(view, at, size) || clarity < 1f - View.DissolveStart)
            {
                continue;
            }

            var color = style.ColorOf(particle) * emitter.Tint;
            var turn = TumbleOf(style, particle);
            var toEye = (view.Eye - at).Unit;
            // The default has no sway or stretch, so Bend leaves other shapes as they are.
            var flicker = style.Shape == ParticleShape.Flame ? Flicker.Of(particle) : default;
            foreach (ref readonly var facet in Facets.Of(style.Shape).AsSpan())
            {
                var (first, second, third) =
                    (at + turn * flicker.Bend(facet.A) * size, at + turn * flicker.Bend(facet.B) * size, at + turn * flicker.Bend(facet.C) * size);
                // Bending tilts a facet, so its stored normal no longer holds and is worked out
                // from the moved corners. Their winding decides which side counts as the front.
                var normal = flicker.IsStill ? turn * facet.Normal : Vector3.Cross(second - first, third - first).Unit;
                // Skips facets turned away from the eye. The first corner serves as well as any
                // other point of the facet's plane.
                if (Vector3.Dot(normal, view.Eye - first) > 0f)
                {
                    // Glowing shapes ignore the sun. Others range from 0.62 of their colour facing
                    // away from it to 1.07 facing it.
                    var lit = style.Additive
                        ? Glowing(color, Vector3.Dot(normal, toEye))
                        : color * (0.845f + 0.225f * Vector3.Dot(normal, view.Air.ToSun));
                    // With blending off, alpha does not thin the colour. It marks glowing shapes
                    // with 0.45 when recordGlow is set; otherwise it is 1.
                    var paint =
                        Color.Lerp(view.Sky.Horizon, lit, clarity).WithAlpha(style.Additive && recordGlow ? 0.45f : 1f).Packed;
                    sprites.Add(
                        new SpriteVertex(first, default, paint),
                        new SpriteVertex(second, default, paint),
                        new SpriteVertex(third, default, paint));
                }
            }
        }
    }

    /// <summary>
    /// Measures the whole line first, because each edge needs its share of the length. Expects at
    /// least one point; a single one draws nothing. Neighbouring quads share an edge, which leaves
    /// no gap at a bend.
    /// </summary>
    private void AddRibbon(LineRenderer line, in View view)
    {
        var points = line.Points;
        float length = 0f, travelled = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        var previous = RibbonEdge(line, 0, 0f, length, view);
        for (var i = 1; i < points.Count; i++)
        {
            travelled += Vector3.Distance(points[i - 1], points[i]);
            var next = RibbonEdge(line, i, travelled, length, view);
            sprites.Add(previous.Left, previous.Right, next.Right, next.Left);
            previous = next;
        }
    }

    private static (SpriteVertex Left, SpriteVertex Right) RibbonEdge(
        LineRenderer line, int index, float along, float length, in View view)
    {
        var (points, material, at) = (line.Points, line.Material, line.Points[index]);
        // Goes by distance, not by index: with points at 0, 1 and 4 along the line, the middle one
        // gets 0.25.
        var fraction = Scalar.Fraction(0f, length, along);
        // The sum of the directions in and out halves the angle at a bend. At either end the
        // clamped index makes one of them zero, and the other decides.
        var heading = (at - points[Math.Max(index - 1, 0)]).Unit + (points[Math.Min(index + 1, points.Count - 1)] - at).Unit;
        var width = Scalar.Lerp(line.Width, line.EndWidth ?? line.Width, fraction);
        // A flat ribbon lies level; any other turns its face to the eye.
        var aside = Vector3.Cross(line.Flat ? Vector3.Up : view.Eye - at, heading).Unit * width / 2f;
        var color = Color.Lerp(line.Color, line.EndColor ?? line.Color, fraction) * material.Color;
        var paint = SpriteBatch.Premultiplied(color.WithAlpha(color.A * view.Clarity(at)), material.Blend == BlendMode.Additive);
        // Without a texture, one column of the shared shape sheet gives the profile. A texture
        // repeats every TileLength.
        var uv = material.Texture is null
            ? new Vector2(ParticleShapes.RibbonColumn, 0f)
            : new Vector2(along / line.TileLength, 0f) + material.TextureOffset;
        return (new SpriteVertex(at - aside, uv, paint), new SpriteVertex(at + aside, uv + Vector2.UnitY, paint));
    }
}

/// <summary>How a tongue of fire sways and stretches at one moment: its tip the most, its base not at all.</summary>
internal readonly record struct Flicker(Vector3 Sway, float Stretch)
{
    /// <summary>How far below its middle a flame starts to bend.</summary>
    private const float Root = 0.3f;

    public bool IsStill => Sway == Vector3.Zero && Stretch == 0f;

    public static Flicker Of(in Particle particle)
    {
        // Two unrelated beats on each axis, so that no two tongues, and no two moments, lick alike.
        var (phase, age) = (particle.Seed * 40f, particle.Age);
        // The two beats add up to at most 0.13 sideways and, below, 0.10 forward.
        var sideways = MathF.Sin(age * 11f + phase) * 0.09f + MathF.Sin(age * 23f + phase * 1.7f) * 0.04f;
        var forward = MathF.Sin(age * 9f + phase * 2.3f) * 0.07f + MathF.Sin(age * 19f + phase * 0.6f) * 0.03f;
        return new(new Vector3(sideways, 0f, forward), MathF.Sin(age * 15f + phase * 3.1f) * 0.16f);
    }

    /// <summary>
    /// A corner at height 0.5 rises 0.8 above the root, so it takes 0.64 of the sway and moves up
    /// or down by at most 0.08. At -0.3 and below, nothing moves.
    /// </summary>
    public Vector3 Bend(Vector3 corner)
    {
        var rise = MathF.Max(corner.Y + Root, 0f);
        return corner + Sway * (rise * rise) + Vector3.Up * (MathF.Max(corner.Y, 0f) * Stretch);
    }
}
