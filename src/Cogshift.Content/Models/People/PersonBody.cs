/*
 * Turns an Outfit into a rigged body on a mesh builder. Draw picks one of two physiques, rigs it,
 * then adds the trunk, the head and a mirrored arm and leg, each shape tied to a named bone. The
 * outfit's own callbacks run in frames set up here: the garment at the waist, the headwear under
 * the chin and the held thing at the right wrist. Those frames and bones are scoped with using, so
 * each ends with its block or method and does not leak into the next part. The same code draws the
 * near and the far model, and asks IsFar where detail can go.
 */
namespace Cogshift.Content.Models;

/// <summary>Draws a person in an outfit.</summary>
internal static class PersonBody
{
    /// <summary>
    /// Heights are from the ground, and Hip and Shoulder also carry the distance from the middle.
    /// The head adds 0.03 + 0.31 above the neck, so this person is 1.76 tall.
    /// </summary>
    public static readonly Physique Slim =
        new(
            Hip: new(0.095f, 0.86f), Knee: 0.48f, Ankle: 0.09f, Waist: 0.97f, Shoulder: new(0.235f, 1.35f), Elbow: 1.1f,
            Wrist: 0.86f, Neck: 1.42f);

    /// <summary>
    /// Stands 1.9 tall. Townsfolk hands the same physique to the Figure, so both places must choose
    /// by IsBurly.
    /// </summary>
    public static readonly Physique Burly =
        new(
            Hip: new(0.125f, 0.88f), Knee: 0.49f, Ankle: 0.1f, Waist: 1f, Shoulder: new(0.385f, 1.5f), Elbow: 1.19f, Wrist: 0.89f,
            Neck: 1.56f);

    /// <summary>How far the face is in front of the neck.</summary>
    public const float Face = 0.142f;

    /// <summary>How far the front of the shirt is from the spine, before a burly chest is widened.</summary>
    public const float Shirt = 0.122f;

    private const int LimbSides = 6;

    public static void Draw(MeshBuilder m, Outfit outfit)
    {
        var body = outfit.IsBurly ? Burly : Slim;
        body.Rig(m);
        m.FootShade = 0.08f;
        Trunk(m, outfit, body);
        Head(m, outfit, body);
        // Arm and Leg draw only the side with positive x and name bones without a side; Mirror
        // supplies the other.
        m.Mirror(() =>
        {
            Arm(m, outfit, body);
            Leg(m, outfit, body);
        });

        using var hand = m.On("HandR");
        // Outside the mirror, so the thing is held in one hand only. Positive x is the right side,
        // matching HandR.
        using var wrist = m.At(new Vector3(body.Shoulder.X, body.Wrist, 0));
        outfit.Held?.Invoke(m, outfit);
    }

    private static void Trunk(MeshBuilder m, Outfit outfit, Physique body)
    {
        using (m.On("Hips"))
        {
            var (width, depth) = (body.Hip.X * 3.8f, body.Hip.X * 2.3f);
            // A skirt's hem is at a fixed 0.56, above the slim knee at 0.48. Otherwise the hem is
            // just under the hip, 0.86 - 0.08 = 0.78 for a slim body, and the legs carry on from
            // there.
            var hem = outfit.HasSkirt ? new LoftSection(0, 0.56f, 0, 0.52f, 0.42f) : new LoftSection(
                0, body.Hip.Y - 0.08f, 0, width, depth);
            m.Paint(outfit.Bottom).Loft([hem, new(0, body.Waist + 0.02f, 0, width * 0.88f, depth * 0.92f)], corner: 0.6f);
        }

        using var chest = m.On("Chest");
        // The scale also covers the garment, so clothes made for a slim chest fit a burly one: the
        // shirt front at 0.122 moves to 0.122 * 1.5 = 0.183.
        using var waist = m.At(new(0, body.Waist, 0), default, outfit.IsBurly ? new Vector3(1.6f, 1.3f, 1.5f) : Vector3.One);
        var belly = outfit.IsBurly ? 0.29f : 0.35f;
        m.Paint(outfit.Top).Loft(
            [new(0, -0.02f, 0, belly, 0.235f), new(0, 0.36f, 0, 0.41f, 0.24f), new(0, 0.45f, -0.005f, 0.33f, 0.16f)], corner: 0.5f);
        outfit.Garment?.Invoke(m, outfit);
    }

    private static void Head(MeshBuilder m, Outfit outfit, Physique body)
    {
        using var head = m.On("Head");
        // The chest's scale has ended by now, so the skull is the same size on both bodies and one
        // set of hats fits both. Only the jaw and neck widen.
        using var neck = m.At(new Vector3(0, body.Neck + 0.03f, outfit.IsBurly ? 0.05f : 0.01f));
        var jaw = outfit.IsBurly ? 0.27f : 0.17f;
        m.Paint(outfit.Skin.Darker(0.1f)).Box(new(0, -0.01f, -0.01f), new(jaw * 0.65f, 0.1f, 0.11f));
        // From afar the face is left out, but the headwear must still be drawn before returning.
        if (m.IsFar)
        {
            // A little smaller, since its corners would show through a hat with fewer sides.
            m.Paint(outfit.Skin).Block(default, new(0.24f, 0.27f, 0.24f), top: new(0.9f));
            outfit.Headwear(m, outfit);
            return;
        }

        m.Paint(outfit.Skin).Loft(
            [
                new(0, 0, 0.03f, jaw, 0.19f), new(0, 0.07f, 0.005f, 0.28f, 0.27f), new(0, 0.26f, 0, 0.28f, 0.28f),
                new(0, 0.31f, 0, 0.19f, 0.2f),
            ],
            corner: 0.42f);
        m.Paint(outfit.Skin.Darker(0.07f)).Wedge(new(0, 0.125f, Face + 0.012f), new(0.04f, 0.05f, 0.035f), new(0, 180, 0));
        // A scowl is widest at the bottom and painted white like bared teeth; a smile is widest at
        // the top.
        Vector2[] mouth = outfit.Scowls
            ? [new(-0.055f, -0.012f), new(0.055f, -0.012f), new(0.04f, 0.012f), new(-0.04f, 0.012f)]
            : [new(-0.045f, 0.01f), new(0.045f, 0.01f), new(0.02f, -0.014f), new(-0.02f, -0.014f)];
        m.Paint(outfit.Scowls ? Palette.White : Color.Hex(0x8E3B3B)).Decal(new(0, 0.076f, Face + 0.001f), mouth);
        m.Mirror(() =>
        {
            // White, pupil and brow are stacked 0.002 apart, so that they do not fight for the
            // same depth.
            m.Paint(Palette.White).Panel(new(0.055f, 0.17f, Face), 0.052f, 0.048f);
            m.Paint(Palette.Ink).Panel(new(0.049f, 0.168f, Face + 0.002f), 0.029f, 0.044f);
            m.Paint(outfit.Hair).Panel(
                new(0.053f, outfit.Scowls ? 0.2f : 0.215f, Face + 0.004f), 0.07f, 0.02f, new(0, 0, outfit.Scowls ? 22 : -5));
        });
        outfit.Headwear(m, outfit);
    }

    private static void Arm(MeshBuilder m, Outfit outfit, Physique body)
    {
        var (x, girth) = (body.Shoulder.X, outfit.IsBurly ? 0.2f : 0.115f);
        using (m.On("Arm"))
        {
            m.Paint(outfit.Sleeves == Cut.Bare ? outfit.Skin : outfit.Top);
            // Ends 0.03 below the elbow while the forearm starts 0.03 above it. The overlap keeps
            // the joint closed when it bends; the knee does the same with 0.04.
            LoftSection[] sleeve =
                [new(x, body.Elbow - 0.03f, 0, girth * 0.9f, girth * 0.9f), new(x, body.Shoulder.Y, 0, girth * 1.2f, girth * 1.2f)];
            // The extra section rounds off the shoulder and is dropped from afar.
            m.RoundLoft(
                m.IsFar ? sleeve : [.. sleeve, new(x - 0.03f, body.Shoulder.Y + girth * 0.45f, 0, girth * 0.6f, girth * 0.7f)],
                LimbSides);
        }

        using (m.On("Forearm"))
        {
            m.Paint(outfit.Sleeves == Cut.Long ? outfit.Top : outfit.Skin);
            m.RoundLoft(
                [new(x, body.Wrist, 0, girth * 0.7f, girth * 0.7f), new(x, body.Elbow + 0.03f, 0, girth * 0.86f, girth * 0.86f)],
                LimbSides);
        }

        using var hand = m.On("Hand");
        var fist = outfit.IsBurly ? new Vector3(0.2f, 0.21f, 0.21f) : new Vector3(0.07f, 0.115f, 0.09f);
        // The fist's centre is 0.42 of its height below the wrist, not half, so its top overlaps
        // the forearm a little. The grip socket is at the same point.
        var palm = new Vector3(x, body.Wrist - fist.Y * 0.42f, 0);
        m.Paint(outfit.Gloves ?? outfit.Skin).Box(palm, fist, outfit.IsBurly ? 0.045f : 0f).Socket("Grip", palm);
    }

    private static void Leg(MeshBuilder m, Outfit outfit, Physique body)
    {
        var (x, girth) = (body.Hip.X, body.Hip.X * 1.95f);
        using (m.On("Thigh"))
        {
            m.Paint(outfit.Legs == Cut.Bare ? outfit.Skin : outfit.Bottom);
            m.RoundLoft(
                [new(x, body.Knee - 0.04f, 0, girth * 0.82f, girth * 0.88f), new(x, body.Hip.Y + 0.03f, 0, girth, girth * 1.12f)],
                LimbSides);
        }

        using (m.On("Shin"))
        {
            // Trousers are wider than a bare calf: 0.152 against 0.126 on a slim body.
            var calf = girth * (outfit.Legs == Cut.Long ? 0.82f : 0.68f);
            m.Paint(outfit.Legs == Cut.Long ? outfit.Bottom : outfit.Skin);
            m.RoundLoft(
                [new(x, body.Ankle - 0.01f, 0, calf * 0.8f, calf * 0.8f), new(x, body.Knee + 0.04f, 0, calf, calf)], LimbSides);
        }

        using var foot = m.On("Foot");
        // The outline is z and y, from the heel at -0.08 to the toe at 0.19, with the sole on the
        // ground.
        m.Paint(outfit.Shoes).Side(
            [new(-0.08f, 0), new(0.19f, 0), new(0.18f, 0.06f), new(0.04f, 0.115f), new(-0.07f, 0.115f)], girth * 0.7f, x);
    }
}
