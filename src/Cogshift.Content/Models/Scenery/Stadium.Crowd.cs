namespace Cogshift.Content.Models;

// The crowd. It is only ever seen from the sand, so each fan is a few boxes without backs or undersides. Each side's crowd is
// one model, so that the sides behind the camera are not drawn, and its joints are groups of fans that cheer out of step.
public static partial class Stadium
{
    /// <summary>The fans of each side are split into this many groups.</summary>
    public const int CrowdGroups = 3;

    private const int Seats = 9;
    private const float Shoulder = 0.46f;
    private const float Neck = 1.3f;

    private static readonly Color[] Skins =
        [Palette.Peach.Lighter(0.25f), Palette.Peach, Palette.Wood.Lighter(0.2f), Palette.Wood.Darker(0.25f)];

    /// <summary>Where the right and the left hand are in each way of cheering, in its order.</summary>
    private static readonly (Vector3 Right, Vector3 Left)[] Hands =
    [
        (new(0.1f, 0.75f, 0.42f), new(-0.1f, 0.8f, 0.42f)),
        (new(0.85f, 2.25f, 0.15f), new(-0.85f, 2.25f, 0.15f)),
        (new(0.55f, 2.35f, 0.2f), new(-0.7f, 0.55f, 0.2f)),
        (new(0.75f, 2.1f, 0.25f), new(-0.75f, 2.1f, 0.25f)),
        (new(0.6f, 1.7f, 0.25f), new(-0.65f, 0.6f, 0.2f)),
        (new(0.45f, 1.95f, 0.3f), new(-0.45f, 1.95f, 0.3f)),
    ];

    private enum Cheer
    {
        Clapping,
        ArmsUp,
        Pumping,
        Scarf,
        Flag,
        Sign,
    }

    /// <summary>The fans of one side, counted round from the north gate, with a joint for each group.</summary>
    /// <remarks>From afar they have no faces or hands.</remarks>
    public static Model Crowd(int side) => Model.Of(side, DrawCrowd, far: 0.3f);

    /// <summary>The joint that a group of fans moves on.</summary>
    public static string CrowdGroup(int group) => $"Fans {group}";

    private static void DrawCrowd(MeshBuilder m, int side)
    {
        using var turned = m.At(new Placement(Vector3.Zero, Quaternion.AroundAxis(Vector3.Up, 360f * side / Sides)));
        var team = TeamOf(side);
        for (var group = 0; group < CrowdGroups; group++)
        {
            using var joint = m.Joint(CrowdGroup(group), new Vector3(0f, BarrierHeight, Radius + 1f));
            for (var seat = 0; seat < Rows * Seats; seat++)
            {
                var (row, luck) = (seat / Seats, Scalar.Hash(side, seat));
                if ((int)(Scalar.Hash(seat, side + 31) * CrowdGroups) != group || luck < 0.2f || (IsGate(side) && row < 2))
                {
                    continue;
                }

                var z = Radius + 1f + (row + 0.55f) * RowDepth;
                var x = (seat % Seats - (Seats - 1) / 2f + (luck - 0.5f) * 0.3f) * SideAt(z) / Seats;
                using var seated = m.At(new Vector3(x, BarrierHeight + row * RowRise + 0.35f, z), VehicleParts.ToBack);
                DrawFan(m, team, side * 97 + seat);
            }
        }
    }

    /// <summary>A seated fan from the waist up, facing +Z, drawn from a seed.</summary>
    private static void DrawFan(MeshBuilder m, Color team, int seed)
    {
        float Dice(int salt) => Scalar.Hash(seed, salt);
        Color[] shirts =
            [team, team, team, team.Lighter(0.3f), Palette.White, Palette.Hero, Palette.Teal, Palette.Purple, Palette.Green];
        var shirt = shirts[(int)(Dice(1) * shirts.Length)];
        var skin = Skins[(int)(Dice(2) * Skins.Length)];
        var cheer = (Cheer)(int)(Dice(3) * Hands.Length);
        using var sized = m.At(Vector3.Zero, default, Dice(4) < 0.12f ? 0.78f : 1f);

        m.Paint(shirt);
        OpenBox(m, Vector3.Zero, new(2f * Shoulder - 0.12f, Neck, 0.5f), topWidth: 2f * Shoulder);
        if (Dice(5) < 0.35f)
        {
            m.Paint(team == shirt ? Palette.White : team).Panel(new(0f, 0.75f, 0.26f), 0.5f, 0.2f);
        }

        m.Paint(skin);
        OpenBox(m, Vector3.Up * (Neck + 0.04f), new(0.58f, 0.56f, 0.46f));
        m.Paint(Palette.Ink).Mirror(() => m.Panel(new(0.13f, Neck + 0.34f, 0.24f), 0.09f, 0.13f));
        if (cheer is Cheer.ArmsUp or Cheer.Pumping)
        {
            m.Paint(Palette.Brick.Darker(0.3f)).Panel(new(0f, Neck + 0.16f, 0.24f), 0.18f, 0.12f);
        }

        DrawHair(m, team, Dice(6), Dice(7));
        Vector3 left = new(-Shoulder, Neck - 0.1f, 0.1f), right = left with { X = Shoulder };
        var (rightHand, leftHand) = Hands[(int)cheer];
        DrawArm(m, shirt, skin, right, rightHand);
        DrawArm(m, shirt, skin, left, leftHand);
        switch (cheer)
        {
            case Cheer.Scarf:
                m.Paint(team).Panel(new(0f, 2.02f, 0.34f), 1.5f, 0.26f);
                m.Paint(Palette.White).Panel(new(0f, 2.02f, 0.35f), 0.9f, 0.1f);
                break;
            case Cheer.Flag:
                m.Paint(Palette.Ink).Beam(rightHand + Vector3.Down * 0.2f, rightHand + Vector3.Up * 1.9f, 0.06f);
                Vector3[] cloth = [new(0f, 1.9f, 0.05f), new(-1.3f, 1.55f, 0.05f), new(0f, 1.1f, 0.05f)];
                m.Paint(Dice(8) < 0.5f ? team : Palette.White).Face([.. cloth.Select(corner => rightHand + corner)], bothSides: true);
                break;
            case Cheer.Sign:
                m.Paint(Dice(8) < 0.5f ? Palette.Yellow : Palette.White).Panel(new(0f, 2.1f, 0.38f), 1.1f, 0.6f);
                m.Paint(team).Panel(new(0f, 2.1f, 0.39f), 0.9f, 0.16f);
                break;
        }
    }

    private static void DrawHair(MeshBuilder m, Color team, float style, float tint)
    {
        var crown = Neck + 0.6f;
        if (style < 0.3f)
        {
            // A cap in the team's colour, peak to the front.
            m.Paint(team.Darker(0.1f));
            OpenBox(m, Vector3.Up * crown, new(0.62f, 0.16f, 0.5f));
            m.Panel(new(0f, crown + 0.02f, 0.25f), 0.62f, 0.18f).Floor(new(0f, crown + 0.02f, 0.38f), 0.5f, 0.26f);
            return;
        }

        m.Paint(Hair[(int)(tint * Hair.Length)]);
        m.Floor(Vector3.Up * (crown + 0.1f), 0.64f, 0.5f).Panel(new(0f, crown + 0.01f, 0.245f), 0.64f, 0.18f);
        if (style > 0.75f)
        {
            // Long hair hangs down both sides of the face.
            var (top, bottom) = (crown + 0.1f, Neck - 0.1f);
            m.Mirror(() => m.Face([new(0.3f, top, 0.25f), new(0.3f, top, -0.25f), new(0.3f, bottom, -0.25f), new(0.3f, bottom, 0.25f)], true));
        }
    }

    /// <summary>A sleeve from the shoulder to the hand, seen from the front and the outside, and the hand.</summary>
    private static void DrawArm(MeshBuilder m, Color sleeve, Color skin, Vector3 shoulder, Vector3 hand)
    {
        const float Width = 0.24f;
        var across = Vector3.Cross(hand - shoulder, Vector3.Forward).Unit * (Width / 2f);
        var outside = across.X * shoulder.X > 0f ? across : -across;
        var back = Vector3.Back * 0.28f;
        m.Paint(sleeve);
        Facing(m, Vector3.Forward, shoulder - across, shoulder + across, hand + across, hand - across);
        Facing(m, outside, shoulder + outside, hand + outside, hand + outside + back, shoulder + outside + back);
        m.Paint(skin);
        OpenBox(m, hand + Vector3.Down * 0.14f, new(0.26f, 0.28f, 0.26f));
    }

    /// <summary>A box that stands on a point, with its front, top and sides but no back or bottom.</summary>
    private static void OpenBox(MeshBuilder m, Vector3 foot, Vector3 size, float? topWidth = null)
    {
        var (low, high, y, z) = (size.X / 2f, (topWidth ?? size.X) / 2f, size.Y, size.Z / 2f);
        Vector3 Corner(float side, float up, float ahead) => foot + new Vector3(side * (up > 0f ? high : low), up * y, ahead * z);
        Facing(m, Vector3.Forward, Corner(-1, 0, 1), Corner(1, 0, 1), Corner(1, 1, 1), Corner(-1, 1, 1));
        Facing(m, Vector3.Up, Corner(-1, 1, -1), Corner(-1, 1, 1), Corner(1, 1, 1), Corner(1, 1, -1));
        Facing(m, Vector3.Right, Corner(1, 0, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(1, 0, 1));
        Facing(m, Vector3.Left, Corner(-1, 0, -1), Corner(-1, 1, -1), Corner(-1, 1, 1), Corner(-1, 0, 1));
    }

    /// <summary>A flat quad that faces the given way, whichever way round its corners are listed.</summary>
    private static void Facing(MeshBuilder m, Vector3 outward, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var area = Vector3.Cross(a, b) + Vector3.Cross(b, c) + Vector3.Cross(c, d) + Vector3.Cross(d, a);
        m.Face(Vector3.Dot(area, outward) >= 0f ? [a, b, c, d] : [d, c, b, a]);
    }
}
