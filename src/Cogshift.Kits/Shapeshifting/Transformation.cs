/*
 * Poses copies of two bodies' models so that one seems to become the other. Enabling hides the
 * copies from the last run, gathers the worn plates of both bodies from low to high, gives each a
 * place on the other body, and poses the start. After that each late frame works out the whole
 * pose afresh from Progress, which outside code must move along, so it can be held or run
 * backwards. Copies are cached, since cutting a model into plates need happen only once for each
 * mesh.
 */
namespace Cogshift.Kits.Shapeshifting;

/// <summary>
/// Shows one body turning into another, as <see cref="Progress"/> runs from 0 to 1: the plates of the first spring open, flip
/// and fold away, and those of the second swing out of them and lock. It copies whatever models the two bodies wear.
/// </summary>
public sealed class Transformation : Component
{
    private const float Hop = 0.9f;
    /// <summary>
    /// The last fold ends before 0.2 + 0.46 = 0.66 and the last unfold before 0.24 + 0.28 + 0.42 =
    /// 0.94. Keep both sums within 1, or the last plates stop short of their final pose.
    /// </summary>
    private const float FoldSpan = 0.46f;
    private const float FoldStagger = 0.2f;
    private const float UnfoldStart = 0.24f;
    private const float UnfoldSpan = 0.42f;
    private const float UnfoldStagger = 0.28f;
    private const float GlowSeconds = 1.1f;

    private readonly Dictionary<(ModelRenderer, Mesh), Plating> platings = [];
    private readonly List<Plate> folding = [];
    private readonly List<Plate> unfolding = [];
    private Entity stage = null!;

    public required Entity From { get; init; }

    public required Entity To { get; init; }

    /// <summary>The light that runs over the new plates as they appear.</summary>
    public Color Glow { get; init; } = Color.Clear;

    /// <summary>
    /// Set back to 0 on enabling, so a value given before that is lost.
    /// </summary>
    public float Progress { get; set; }

    protected override void OnCreate() => stage = Entity.Child("Stage");

    protected override void OnEnable()
    {
        foreach (var plating in platings.Values)
        {
            plating.IsShown = false;
        }

        Gather(From, folding, Color.Clear);
        Gather(To, unfolding, Glow);
        Pair(folding, unfolding);
        Pair(unfolding, folding);
        Progress = 0f;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var flight = Scalar.Fraction(0.06f, 0.9f, Progress);
        stage.Transform.LocalPosition = Vector3.Up * Hop * 4f * flight * (1f - flight);
        for (var i = 0; i < folding.Count; i++)
        {
            var start = FoldStagger * i / folding.Count;
            var gone = Scalar.Fraction(start, start + FoldSpan, Progress);
            Pose(folding[i], i, Ease.WindUp.At(gone), Ease.Out.At(gone), 1f - Ease.In.At(Scalar.Fraction(0.55f, 1f, gone)));
        }

        for (var i = 0; i < unfolding.Count; i++)
        {
            var start = UnfoldStart + UnfoldStagger * i / unfolding.Count;
            var come = Scalar.Fraction(start, start + UnfoldSpan, Progress);
            Pose(unfolding[i], i, 1f - Ease.Out.At(come), 1f - Ease.Overshoot.At(come * come), Ease.Out.At(come * 1.8f));
        }
    }

    /// <summary>Matches the plates of two bodies from the bottom up, so that feet become wheels and not the roof.</summary>
    private static void Pair(List<Plate> plates, List<Plate> others)
    {
        for (var i = 0; i < plates.Count && others.Count > 0; i++)
        {
            // Needs both lists sorted by height. Integer division spreads the picks: 3 plates over
            // 7 others take 0, 2 and 4, and the index stays below the count.
            var partner = others[i * others.Count / plates.Count].Home.Position;
            // The sign of X stays the plate's own, so it does not cross to the other side of the
            // body.
            plates[i].Away = partner with { X = MathF.CopySign(partner.X, plates[i].Home.Position.X) };
        }
    }

    private static void Pose(Plate plate, int index, float travel, float swing, float size)
    {
        const float Spread = 0.55f;
        const float SwingAngle = 130f;
        var home = plate.Home.Position;
        // The push outwards is nil at swing 0 and 1 and greatest at 0.5. The clamp keeps a swing
        // that overshoots from turning it inwards.
        var outwards = (home.Flat.Unit + Vector3.Up * 0.3f) * Spread * MathF.Sin(MathF.PI * Scalar.Clamp01(swing));

        // Hinged like doors and lids, with the left side mirroring the right.
        var hinge = (index % 3) switch
        {
            0 => Vector3.Right * MathF.CopySign(1f, home.Z),
            1 => Vector3.Up * MathF.CopySign(1f, home.X),
            _ => Vector3.Forward * MathF.CopySign(1f, home.X),
        };
        plate.Transform.LocalPosition = Vector3.Lerp(home, plate.Away, travel) + outwards;
        plate.Transform.LocalRotation = Quaternion.AroundAxis(hinge, SwingAngle * swing) * plate.Home.Rotation;
        plate.Transform.LocalScale = plate.Scale * size;
        plate.Transform.Entity.Active = size > 0.01f;
    }

    /// <summary>
    /// Climbs the parents until it meets the body, whose own Active flag is not looked at. The part
    /// must lie at or below the body, or the climb runs out of parents.
    /// </summary>
    private static bool IsWorn(Entity part, Entity body) => part == body || (part.Active && IsWorn(part.Parent!, body));

    private void Gather(Entity body, List<Plate> plates, Color glow)
    {
        plates.Clear();
        foreach (var model in body.FindAllBelow<ModelRenderer>())
        {
            // A plating copies only colour and texture, not the blend mode, so models that are not
            // opaque are left out.
            if (!model.Enabled || model.Material.Blend != BlendMode.Opaque)
            {
                continue;
            }

            // The mesh is part of the key because the plates are cut from it: a model given
            // another mesh needs a new plating.
            var plating =
                platings.GetValueOrDefault((model, model.Mesh)) ?? (platings[(model, model.Mesh)] = new Plating(model, stage));
            plating.IsShown = true;
            plating.Repaint(glow, GlowSeconds);
            foreach (var plate in plating.Plates)
            {
                plate.Measure(body.Transform);
                plate.Transform.Entity.Active = IsWorn(plate.Joint.Entity, body);
            }

            // Active must be read here, straight after it is set, because Pose later uses the same
            // flag to hide plates of almost no size.
            plates.AddRange(plating.Plates.Where(plate => plate.Transform.Entity.Active));
        }

        plates.Sort(static (a, b) => a.Home.Position.Y.CompareTo(b.Home.Position.Y));
    }
}
