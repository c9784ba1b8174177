/*
 * Draws the excavator, three helicopters from one recipe and two alien craft, each through a
 * callback that gets the MeshBuilder. Joint opens a part that can move by itself, and joints
 * opened before it is closed hang from it, so the using scopes decide what moves with what. Joint
 * leaves coordinates as they are, in the space of the whole model, while At moves the origin. The
 * number after the size is the wheel radius, and 0 for craft without wheels.
 */
using static Cogshift.Content.Models.VehicleParts;

namespace Cogshift.Content.Models;

// The excavator, and everything that flies.
public static partial class Vehicles
{
    public static readonly VehicleModel Excavator = new("Excavator", new(3f, 3.3f, 4.6f), 0.6f, DrawExcavator);
    public static readonly VehicleModel Helicopter = Chopper("Helicopter", Palette.Hero, Palette.HeroDark, Palette.HeroGlow);
    public static readonly VehicleModel EnemyHelicopter = Chopper("Raider helicopter", Palette.Enemy, Palette.EnemyDark, Palette.EnemyGlow);
    /// <summary>
    /// With no glow colour the recipe leaves out the stub wings and the guns.
    /// </summary>
    public static readonly VehicleModel NewsHelicopter = Chopper("News helicopter", Palette.White, Palette.Blue, null);
    public static readonly VehicleModel Spaceship = new("Spaceship", new(13f, 4f, 14f), 0f, DrawSpaceship);
    public static readonly VehicleModel Saucer = new("Saucer", new(12f, 4.2f, 12f), 0f, DrawSaucer);

    private static void DrawExcavator(MeshBuilder m)
    {
        // The outer faces are 3.06 apart and the tyres 0.6 wide, so the hubs are at X (3.06 - 0.6)
        // / 2 = 1.23. With axles 1.5 apart and a radius of 0.6, a gap of 0.3 remains between the
        // tyres.
        m.Axle("FrontWheel", 1.5f, 3.06f, 0.6f, Palette.Hero, 0.6f);
        m.Axle("MidWheel", 0f, 3.06f, 0.6f, Palette.Hero, 0.6f);
        m.Axle("RearWheel", -1.5f, 3.06f, 0.6f, Palette.Hero, 0.6f);
        m.Metal(Palette.HeroDark).Box(new(0f, 0.85f, 0f), new(1.8f, 0.8f, 4f), 0.1f)
            .Cylinder(new(0f, 1.2f, 0f), new(0f, 1.55f, 0f), 0.9f, sides: 10);
        // One long guard covers the three wheels of a side: the outline goes over the top and
        // comes back a little lower.
        m.Mirror(() => m.Side([new(-2.3f, 0.9f), new(-1.95f, 1.42f), new(1.95f, 1.42f), new(2.3f, 0.9f),
            new(1.88f, 1.3f), new(-1.88f, 1.3f)], 0.7f, 1.2f));
        // Stays open to the end of the method, so the cab, the guns and the digger arm turn with
        // it. The chassis and wheels come before this line because they must stay put.
        using var turret = m.Joint("Turret", new(0f, 1.5f, 0f));
        m.Metal(Palette.Hero).Block(new(0f, 1.5f, -0.2f), new(2.7f, 0.4f, 3.2f), 0.08f)
            .Block(new(0f, 1.85f, -1.1f), new(2.6f, 0.75f, 1.5f), 0.15f);
        m.Block(new(-0.7f, 3.1f, 0.4f), new(1.25f, 0.16f, 1.4f), 0.06f);
        m.Paint(Window).Box(new(-0.7f, 2.5f, 0.5f), new(1.15f, 1.25f, 1.55f), top: new(0.95f, 0.8f), lean: new(0f, -0.1f));
        m.Metal(Palette.HeroDark).Box(new(0f, 1.95f, -1.9f), new(2.5f, 0.7f, 0.35f), 0.1f)
            .Block(new(0f, 2.6f, -1.1f), new(1.4f, 0.06f, 0.9f));
        m.Glow(Palette.HeroGlow).Panel(new(0f, 2.05f, -2.08f), 1.9f, 0.12f, ToBack)
            .Glow(Palette.Orange).Dome(new(-0.7f, 3.26f, 0.2f), new(0.14f, 0.22f, 0.14f));
        m.Paint(Palette.Chrome).Cylinder(new(1f, 2.5f, -1.3f), new(1f, 3.2f, -1.3f), 0.1f).Socket("Exhaust", new(0f, 1.7f, -2.1f));
        // The rack sits on the cab roof, whose top is at 3.26: at a scale of 1.2 it is 0.24 tall,
        // so its underside is at 3.24, just sunk in.
        m.Guns(new(1.4f, 2f, 0.5f), new(-0.7f, 3.36f, 0.7f), Palette.HeroGlow, 1.2f);
        // Has to be called while the turret is open, or the arm would not turn with it. An X of
        // 0.5 puts the arm to the right of the cab.
        DrawDigger(m, 0.5f);
    }

    /// <summary>
    /// Boom, stick and bucket form a chain: none of the three joints is closed before the method
    /// returns, so the stick hangs from the boom and the bucket from the stick. The x shifts the
    /// whole arm sideways.
    /// </summary>
    private static void DrawDigger(MeshBuilder m, float x)
    {
        using var boom = m.Joint("Boom", new(x, 2f, 0.6f));
        m.Metal(Palette.Hero).Side(
            [new(0.3f, 1.9f), new(1.4f, 4.1f), new(3.5f, 4.45f), new(3.5f, 4.1f), new(1.8f, 3.5f), new(0.8f, 1.9f)], 0.5f, x, 0.06f);
        m.Paint(Palette.Chrome).Cylinder(new(x, 1.9f, 1.3f), new(x, 3.6f, 1.9f), 0.11f, 0.07f)
            .Cylinder(new(x, 4.2f, 1.6f), new(x, 4.85f, 3.2f), 0.11f, 0.07f);
        // The pivot is where the glowing pin is drawn, so the stick appears to swing about it.
        using var stick = m.Joint("Stick", new(x, 4.28f, 3.4f));
        m.Metal(Palette.Hero).Beam(new(x, 4.9f, 3.15f), new(x, 2.2f, 4.25f), 0.4f, 0.5f, 0.06f, 0.65f);
        m.Glow(Palette.HeroGlow).Cylinder(new(x - 0.28f, 4.28f, 3.4f), new(x + 0.28f, 4.28f, 3.4f), 0.14f);
        // The pivot is the lower end of the stick's beam. Change both points together, or the
        // bucket comes apart from the stick when it turns.
        using var bucket = m.Joint("Bucket", new(x, 2.2f, 4.25f));
        m.Metal(Palette.HeroDark).Side(
            [new(3.95f, 2.35f), new(4.6f, 2.3f), new(4.9f, 1.7f), new(4.5f, 1.1f), new(3.6f, 1.05f), new(4.1f, 1.6f)], 1.25f, x, 0.05f);
        // The steps are -1.5, -0.5, 0.5 and 1.5, which makes four teeth at 0.48 and 0.16 on either
        // side of x, within the bucket's half width of 0.625.
        for (var tooth = -1.5f; tooth < 2f; tooth++)
        {
            m.Paint(Palette.Chrome).Cone(new(x + tooth * 0.32f, 1.13f, 3.8f), new(x + tooth * 0.32f, 1.05f, 3.3f), 0.11f, 4);
        }
    }

    /// <summary>
    /// A null glow makes an unarmed machine. The joints for cabin, tail and rotor are siblings,
    /// since each is closed before the next is opened.
    /// </summary>
    private static VehicleModel Chopper(string name, Color paint, Color trim, Color? glow) => new(name, new(2.2f, 2.9f, 7.4f), 0f, m =>
    {
        using (m.Joint("Cabin", new(0f, 1.3f, 0f)))
        {
            // Each section is a centre followed by a width and a height, listed from the rear to
            // the nose.
            m.Metal(paint).Loft(
                [new(0f, 1.65f, -1.5f, 0.8f, 0.85f), new(0f, 1.4f, -0.5f, 1.75f, 1.7f),
                    new(0f, 1.35f, 0.9f, 1.75f, 1.65f), new(0f, 0.95f, 2.1f, 1.2f, 0.75f),
                    new(0f, 0.9f, 2.6f, 0.5f, 0.35f)], 0.5f);
            m.Paint(Window).Ellipsoid(new(0f, 1.55f, 1.2f), new(0.8f, 0.66f, 1.12f), 10);
            m.Metal(trim).Box(new(0f, 2.3f, -0.3f), new(0.9f, 0.45f, 1.7f), 0.15f).Socket("Exhaust", new(0f, 2.3f, -1.3f));
            // The engines glow orange if no colour is given, so an unarmed helicopter still shows
            // hot exhausts.
            m.Mirror(() => m
                .Cylinder(new(0.62f, 2.1f, 0.1f), new(0.62f, 2.1f, -1.2f), 0.28f, 0.22f, bevel: 0.05f)
                .Glow(glow ?? Palette.Orange).Disc(new(0.62f, 2.1f, -1.205f), 0.15f, 8, ToBack)
                .Paint(Window).Panel(new(0.885f, 1.5f, 0f), 0.8f, 0.5f, ToRight)
                .Metal(trim).Panel(new(0.885f, 1.08f, 0.2f), 1.4f, 0.14f, ToRight));
        }

        // The runners are tubes of radius 0.07 at height 0.07, so they just touch the ground at Y
        // 0.
        m.Mirror(() => m.Metal(Palette.Iron)
            .Tube([new(0.95f, 0.07f, -1.1f), new(0.95f, 0.07f, 1.5f), new(0.95f, 0.3f, 1.9f)], 0.07f, sides: 5)
            .Beam(new(0.55f, 0.7f, 0.9f), new(0.95f, 0.07f, 1f), 0.08f).Beam(new(0.55f, 0.7f, -0.5f), new(0.95f, 0.07f, -0.6f), 0.08f));
        DrawTailBoom(m, paint, trim);
        Blades(m, "Rotor", new(0f, 2.8f, -0.1f), default, 4, 3.7f, paint);
        // The wings reach X 1.55 and carry the guns at 1.4, so both are drawn or neither.
        if (glow is { } colour)
        {
            m.Metal(trim).Box(new(0f, 1f, 0.1f), new(3.1f, 0.12f, 0.7f), 0.04f);
            m.Guns(new(1.4f, 0.85f, 0.2f), new(0f, 0.45f, 1.6f), colour, 1.5f);
        }
    });

    private static void DrawTailBoom(MeshBuilder m, Color paint, Color trim)
    {
        // The tail rotor is drawn before this joint closes, so it swings with the boom while it
        // spins.
        using var tail = m.Joint("Tail", new(0f, 1.65f, -1.4f));
        m.Metal(paint).Loft([new(0f, 1.95f, -4.5f, 0.22f, 0.28f), new(0f, 1.65f, -1.4f, 0.75f, 0.8f)], 0.5f);
        m.Metal(trim)
            .Side([new(-3.9f, 1.95f), new(-4.5f, 3f), new(-4.85f, 3f), new(-4.6f, 1.9f), new(-4.7f, 1.35f), new(-4.45f, 1.35f)], 0.1f);
        m.Box(new(0f, 1.88f, -3.5f), new(1.6f, 0.06f, 0.42f));
        m.Mirror(() => m.Metal(paint).Box(new(0.82f, 1.95f, -3.55f), new(0.08f, 0.55f, 0.6f), top: new(1f, 0.6f)));
        m.Paint(Palette.TailLight).Sphere(new(0f, 3.05f, -4.68f), 0.12f, 6);
        // The turn of -90 degrees about Z lays the rotor's axis along X, and the hub's X of 0.22
        // holds the blades clear of the fin.
        Blades(m, "TailRotor", new(0.22f, 2.3f, -4.5f), new(0f, 0f, -90f), 3, 0.75f, paint);
    }

    private static void Blades(MeshBuilder m, string name, Vector3 hub, Vector3 turn, int count, float radius, Color tips)
    {
        // The joint comes before At because its hub is in the outer coordinates. After At the hub
        // is the origin, so the blades can be drawn about zero.
        using var joint = m.Joint(name, hub);
        using var rotor = m.At(hub, turn);
        // Longer blades are also wider: 0.302 for a radius of 3.7 and 0.125 for 0.75.
        var chord = 0.08f + radius * 0.06f;
        m.Metal(Palette.Steel).Cylinder(new(0f, -chord, 0f), new(0f, 0.08f, 0f), chord * 0.4f, chord * 0.7f);
        // The pale piece covers 0 to 0.86 of the radius and the coloured tip 0.86 to 1, so they
        // meet without overlap. Four blades stand 90 degrees apart, three 120.
        m.Around(count, _ => m
            .Paint(Palette.Chalk).Box(new(0f, 0f, radius * 0.43f), new(chord, 0.04f, radius * 0.86f))
            .Paint(tips).Box(new(0f, 0f, radius * 0.93f), new(chord, 0.04f, radius * 0.14f)));
    }

    private static void DrawSpaceship(MeshBuilder m)
    {
        // The third section brings a paint of its own, so the hull changes colour towards the
        // nose.
        m.Metal(Palette.EnemyDark).Loft(
            [new(0f, 2f, -6f, 3.2f, 2f), new(0f, 2f, -2f, 4.6f, 3f),
                new(0f, 1.8f, 3f, 3f, 2f, Paint.Metal(Palette.Enemy)), new(0f, 1.3f, 7.5f, 0.6f, 0.4f)], 0.6f);
        // The second dome is turned 180 degrees about X and hangs from the belly.
        m.Glow(Palette.EnemyGlow).Ellipsoid(new(0f, 2.8f, 2f), new(0.9f, 0.65f, 2f), 10)
            .Dome(new(0f, 0.6f, -1f), new(1.1f, 0.6f, 1.1f), 10, new(180f, 0f, 0f));
        // Plan takes its outline in (X, Z) pairs, seen from above. The engine's glow is at Z
        // -6.41, just behind the nacelle's end at -6.4, so that it isn't buried.
        m.Mirror(() => m
            .Metal(Palette.Enemy)
            .Plan([new(1.5f, 1.5f), new(5.5f, -1f), new(6.6f, 3f), new(6.8f, -4f), new(1.5f, -5.2f)], 0.4f, 1.8f, 0.12f)
            .Side([new(-2.5f, 3f), new(-6.2f, 5.4f), new(-5.6f, 2.6f)], 0.25f, 1.1f)
            .Metal(Palette.Iron).Cylinder(new(3f, 1.9f, -1.5f), new(3f, 1.9f, -6.4f), 0.75f, 0.95f, 10, 0.15f)
            .Cylinder(new(6.3f, 1.5f, -1f), new(6.3f, 1.5f, 4f), 0.2f, 0.12f)
            .Glow(Palette.EnemyGlow).Disc(new(3f, 1.9f, -6.41f), 0.7f, 10, ToBack).Sphere(new(6.3f, 1.5f, 4f), 0.24f));
    }

    private static void DrawSaucer(MeshBuilder m)
    {
        // The hull is a profile of radius and height spun about the Y axis, from the underside out
        // to the rim at 6 and back up to the opening at 2.7, which the dark ring and the dome
        // cover.
        m.Metal(Palette.Steel).Lathe(default, [new(2f, 0.2f), new(3.2f, 0.9f), new(6f, 1.5f), new(6f, 1.8f), new(2.7f, 2.8f)], 20);
        m.Metal(Palette.Enemy).Torus(new(0f, 1.65f, 0f), 6f, 0.3f, 20).Metal(Palette.EnemyDark).Torus(new(0f, 2.8f, 0f), 2.6f, 0.25f, 16);
        m.Paint(new Paint(Palette.Lime, Glow: 0.6f, Shine: 0.9f)).Dome(new(0f, 2.75f, 0f), new(2.5f, 1.7f, 2.5f), 14);
        m.Glow(Palette.Lime).Cylinder(default, new(0f, 0.25f, 0f), 1.6f, sides: 14);
        // The lamps are set 36 degrees apart and half sunk in the hull: at a radius of 4.6 the
        // upper slope is about 2.22 high, and at 4.4 the lower one about 1.16.
        m.Glow(Palette.EnemyGlow).Around(10, _ => m.Sphere(new(0f, 2.2f, 4.6f), 0.35f, 6).Sphere(new(0f, 1.15f, 4.4f), 0.3f, 6));
    }
}
