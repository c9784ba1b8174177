/*
 * Draws a car from the proportions in a CarShape, and converts to a VehicleModel that carries Draw
 * as its drawing action. Draw puts the underbody and wheels down first, then nose, doors, tail and
 * cabin, each on joints of its own so that it can move separately. Coordinates stay those of the
 * whole car, with the ground at height 0 and the front toward +Z. Neighbouring parts depend on the
 * same measures from CarShape, such as Door and Belt, so they meet whatever the shape. Paint set
 * on the builder lasts until the next change, so the order of the drawing calls matters.
 */
using static Cogshift.Content.Models.VehicleParts;

namespace Cogshift.Content.Models;

/// <summary>A car: a shape, its colours and its trimmings.</summary>
internal sealed record CarDesign(string Name, CarShape Shape, Color Paint)
{
    /// <summary>
    /// How far panels and stripes stand out from the surface behind them. At the same depth the two
    /// would flicker.
    /// </summary>
    private const float Proud = 0.006f;

    /// <summary>
    /// Without a value the roof takes the body colour.
    /// </summary>
    public Color? Roof { get; init; }

    /// <summary>
    /// Also colours the wing. Without a value there are no stripes and the wing is ink.
    /// </summary>
    public Color? Stripes { get; init; }

    /// <summary>Set on a car that is armed: the colour of its guns' glow and of its sills.</summary>
    public Color? Glow { get; init; }

    /// <summary>The height of the wing above the boot, if it has one.</summary>
    public float Wing { get; init; }

    public Paint Rim { get; init; } = Palette.Chrome;

    /// <summary>
    /// Runs last, back on the model's own joint and with whatever paint was set before it, so it
    /// should choose its own.
    /// </summary>
    public Action<MeshBuilder, CarShape>? Extras { get; init; }

    /// <summary>
    /// Model.Of keeps models by delegate, and delegates to the same method are equal only for the
    /// same instance. Converting one design twice therefore finds one model, while two designs with
    /// equal values are drawn separately.
    /// </summary>
    public static implicit operator VehicleModel(CarDesign car) =>
        new(car.Name, new(car.Shape.Width, car.Shape.Roof, car.Shape.Length), car.Shape.Wheel, car.Draw);

    /// <summary>
    /// Runs once for the near model and again, on another builder, for the far one, so it must give
    /// the same car each time.
    /// </summary>
    private void Draw(MeshBuilder m)
    {
        var s = Shape;
        m.Paint(Palette.Ink).Block(new(0f, s.Floor - 0.03f, 0f), new(s.Width - 0.75f, s.Wheel + 0.1f, s.Length - 1.3f));
        m.Axle("FrontWheel", s.Axle, s.Width + 0.08f, s.Wheel, Rim);
        m.Axle("RearWheel", -s.Axle, s.Width + 0.08f, s.Wheel, Rim);
        DrawNose(m, s);
        DrawDoors(m, s);
        DrawTail(m, s);
        DrawCabin(m, s);
        if (Glow is { } glow)
        {
            m.Guns(new(s.Width / 2f - 0.2f, s.Belt + 0.02f, s.Axle - 0.35f), new(0f, s.Roof + 0.11f, (s.Cabin.B + s.Cabin.C) / 2f), glow);
        }

        Extras?.Invoke(m, s);
    }

    /// <summary>The side outline of the front end, or with a sign of -1 the rear, with the wheel arch cut out.</summary>
    private static Vector2[] End(CarShape s, float sign, float tip)
    {
        // Leaves a gap of 0.07 round the tyre. By the sums in CarShape, the arch then starts 0.13
        // past the door line and ends 0.35 short of the front, for every shape.
        var arch = s.Wheel + 0.07f;
        Vector2[] outline =
        [
            new(s.Door, s.Floor), new(s.Axle - arch, s.Floor), .. Outlines.Arc(new(s.Axle, s.Wheel), arch, 165f, 15f, 4),
            new(s.Axle + arch, s.Floor), new(s.Front, s.Floor + 0.04f), new(s.Front, tip), new(s.Axle + 0.1f, s.Belt), new(s.Door, s.Belt),
        ];
        // A sign of -1 also reverses the winding, which does no harm because solids are turned
        // outward when built.
        return [.. outline.Select(point => point with { X = point.X * sign })];
    }

    private void DrawNose(MeshBuilder m, CarShape s)
    {
        // The pivot lies on the door line at belt height, so the nose swings from where it meets
        // the doors.
        using var joint = m.Joint("Nose", new(0f, s.Belt, s.Door));
        var lampHeight = s.Nose - 0.13f;
        m.Metal(Paint).Side(End(s, 1f, s.Nose), s.Width, bevel: s.Bevel);
        m.Paint(Palette.Ink).Box(new(0f, s.Floor + 0.05f, s.Front - 0.06f), new(s.Width - 0.04f, 0.17f, 0.3f), 0.04f);
        m.Panel(new(0f, lampHeight - 0.03f, s.Front + Proud), s.Width * 0.36f, 0.18f);
        // Paint alone means the car's colour in this record, so the type has to be written as
        // Models.Paint.
        m.Mirror(() => m.Paint(Glow is { } glow ? Models.Paint.Glowing(glow.Lighter(0.5f)) : Palette.Headlight)
            .Box(new(s.Width * 0.32f, lampHeight, s.Front - 0.02f), new(s.Width * 0.2f, 0.14f, 0.1f)));
        // These points repeat the top edge of End; change both together or the stripes leave the
        // bonnet.
        DrawStripes(m, new(s.Front, s.Nose), new(s.Axle + 0.1f, s.Belt), new(s.Door, s.Belt));
    }

    private void DrawDoors(MeshBuilder m, CarShape s)
    {
        // Stays on the model's own joint, so there is a body behind a door that moves. It runs
        // 0.05 into both nose and tail to leave no gap.
        m.Metal(Paint).Block(new(0f, s.Floor, 0f), new(s.Width - 0.4f, s.Belt - s.Floor, s.Door * 2f + 0.1f));
        m.Mirror(() =>
        {
            var side = s.Width / 2f;
            // Mirror runs this twice, which makes the joints DoorR and DoorL, each hinged at its
            // front edge.
            using var joint = m.Joint("Door", new(side, s.Belt, s.Door));
            m.Metal(Paint).Block(new(side - 0.15f, s.Floor, 0f), new(0.3f, s.Belt - s.Floor, s.Door * 2f + s.Bevel), s.Bevel * 0.7f);
            m.Box(new(side + 0.06f, s.Belt + 0.1f, s.Cabin.A - 0.3f), new(0.24f, 0.13f, 0.09f));
            m.Paint(Palette.Ink).Panel(new(side + Proud, s.Belt - 0.19f, -s.Door * 0.45f), 0.2f, 0.045f, ToRight);
            m.Paint(Glow is { } glow ? Models.Paint.Glowing(glow) : Palette.Ink)
                .Panel(new(side + Proud, s.Floor + 0.12f, 0f), s.Door * 1.8f, 0.06f, ToRight);
        });
    }

    private void DrawTail(MeshBuilder m, CarShape s)
    {
        using var joint = m.Joint("Tail", new(0f, s.Belt, -s.Door));
        var (back, lampHeight) = (-s.Front, s.Belt - 0.24f);
        m.Metal(Paint).Side(End(s, -1f, s.Belt - 0.05f), s.Width, bevel: s.Bevel);
        m.Paint(Palette.Ink).Box(new(0f, s.Floor + 0.08f, back + 0.06f), new(s.Width - 0.04f, 0.24f, 0.3f), 0.04f);
        m.Panel(new(0f, lampHeight, back - Proud), s.Width - 0.3f, 0.2f, ToBack);
        // The bumper is 0.3 deep about back + 0.06, so its rear face is at back - 0.09 and the
        // plate sits just behind that.
        m.Paint(Palette.White).Panel(new(0f, s.Floor + 0.1f, back - 0.09f - Proud), 0.42f, 0.12f, ToBack);
        m.Mirror(() => m.Paint(Palette.TailLight).Box(new(s.Width * 0.29f, lampHeight, back + 0.02f), new(s.Width * 0.24f, 0.12f, 0.1f)));
        m.Exhausts(new(s.Width * 0.27f, s.Floor + 0.05f, back - 0.15f));
        DrawStripes(m, new(-s.Door, s.Belt), new(-s.Axle - 0.1f, s.Belt), new(back, s.Belt - 0.05f));
        if (Wing > 0f)
        {
            var wing = new Vector3(0f, s.Belt + Wing, back + 0.2f);
            m.Metal(Stripes ?? Palette.Ink).Box(wing, new(s.Width - 0.1f, 0.05f, 0.42f), turn: new(10f, 0f, 0f));
            // The struts start 0.06 below the belt, under the boot's lowest edge at 0.05 below, so
            // no gap shows at their feet.
            m.Mirror(() => m.Paint(Palette.Ink).Beam(new(0.5f, s.Belt - 0.06f, back + 0.36f), wing with { X = 0.5f }, 0.06f, 0.18f)
                .Metal(Paint).Box(wing with { X = s.Width / 2f - 0.04f }, new(0.05f, 0.18f, 0.5f)));
        }
    }

    private void DrawCabin(MeshBuilder m, CarShape s)
    {
        // The four run from front to back in falling order. The roof's length, b - c + 0.1, relies
        // on it: 1.35 for the saloon.
        var (a, b, c, d) = s.Cabin;
        // The sill lies 0.02 below the belt, so the glass is sunk into the body.
        var (sill, foot, top) = (s.Belt - 0.02f, s.Width / 2f - 0.12f, s.RoofWidth / 2f);
        using var joint = m.Joint("Cabin", new(0f, s.Belt, d));
        m.Paint(Window).Side([new(a, sill), new(b, s.Roof - 0.04f), new(c, s.Roof - 0.04f), new(d, sill)], foot * 2f, topWidth: top * 2f);
        m.Metal(Roof ?? Paint).Box(new(0f, s.Roof - 0.04f, (b + c) / 2f), new(s.RoofWidth + 0.08f, 0.09f, b - c + 0.1f), 0.035f);
        m.Mirror(() =>
        {
            var middle = (b + c) / 2f - 0.1f;
            // Windscreen, middle and rear pillars, each as its z at the sill, its z at the roof
            // and its width.
            foreach (var (from, to, width) in new[] { (a, b, 0.08f), (middle, middle, 0.07f), (d, c, 0.13f) })
            {
                m.Beam(new(foot - 0.02f, sill, from), new(top - 0.02f, s.Roof - 0.05f, to), 0.09f, width);
            }
        });
        // The roof box is 0.09 high about Roof - 0.04, so its top is at Roof + 0.005.
        DrawStripes(m, new(b, s.Roof + 0.005f), new(c, s.Roof + 0.005f));
    }

    /// <summary>Racing stripes along a line of (z, y) points that runs from front to back.</summary>
    private void DrawStripes(MeshBuilder m, params Vector2[] line)
    {
        if (Stripes is not { } colour)
        {
            return;
        }

        m.Metal(colour).Mirror(() =>
        {
            // Pairs each point with the next, so three points give two strips.
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                // Each stripe spans 0.06 to 0.3 from the middle, which leaves 0.12 between the
                // mirrored pair.
                m.Quad(Point(0.06f, from), Point(0.3f, from), Point(0.3f, to), Point(0.06f, to));
            }
        });

        static Vector3 Point(float x, Vector2 side) => new(x, side.Y + Proud, side.X);
    }
}
