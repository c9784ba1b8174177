/*
 * Draws the bikes, the scooter, the quad, the tuk-tuk and the burger car, using the shared wheels,
 * lamps, exhausts and guns. Wheel hubs are as high as their radius, so the tyres rest on Y 0, and
 * that radius is also the number given after the model's size. A wheel on the centre line is drawn
 * by Wheel alone, and a pair by Axle, which mirrors it. Sockets mark points without drawing
 * anything, and one made inside an open joint belongs to that joint. Paint carries over from call
 * to call, so the order of the drawing lines matters.
 */
using static Cogshift.Content.Models.VehicleParts;

namespace Cogshift.Content.Models;

// Two-wheelers and the other small rides. A rider's hips go on the socket "Seat".
public static partial class Vehicles
{
    /// <summary>The hero's armoured bike, which needs no rider.</summary>
    public static readonly VehicleModel Bike = new("Bike", new(0.9f, 1.4f, 3.2f), 0.55f, DrawArmouredBike);

    public static readonly VehicleModel Motorbike = RoadBike("Motorbike", Palette.Hero, Palette.HeroGlow);
    public static readonly VehicleModel EnemyBike = RoadBike("Raider bike", Palette.Enemy, Palette.EnemyGlow);

    /// <summary>
    /// Without a glow colour these get no guns, but are otherwise the same bike as the hero's and
    /// the raiders'.
    /// </summary>
    public static readonly VehicleModel[] TrafficBikes =
        [RoadBike("Blue bike", Palette.Blue, null), RoadBike("Green bike", Palette.Lime, null), RoadBike("Red bike", Palette.Red, null)];

    public static readonly VehicleModel Scooter = new("Scooter", new(0.7f, 1.3f, 2f), 0.3f, DrawScooter);
    public static readonly VehicleModel Atv = new("ATV", new(1.6f, 1.3f, 2.4f), 0.44f, DrawAtv);
    public static readonly VehicleModel TukTuk = new("Tuk-tuk", new(1.6f, 2.3f, 3f), 0.34f, DrawTukTuk);
    public static readonly VehicleModel BurgerCar = new("Burger car", new(2.4f, 2.2f, 2.9f), 0.42f, DrawBurgerCar);

    /// <summary>
    /// A null glow leaves the guns out. Wheels, tail and nose are separate joints, each closed
    /// before the next begins, so none of them hangs from another.
    /// </summary>
    private static VehicleModel RoadBike(string name, Color paint, Color? glow) => new(name, new(0.7f, 1.25f, 2.4f), 0.38f, m =>
    {
        m.Wheel("FrontWheel", new(0f, 0.38f, 0.85f), 0.38f, 0.2f, Palette.Chrome);
        m.Wheel("RearWheel", new(0f, 0.38f, -0.8f), 0.38f, 0.28f, Palette.Chrome);
        m.Metal(Palette.Iron).Box(new(0f, 0.5f, 0.02f), new(0.4f, 0.46f, 0.75f), 0.07f);
        m.Metal(paint).Loft([new(0f, 0.88f, -0.1f, 0.3f, 0.16f), new(0f, 0.93f, 0.25f, 0.48f, 0.36f), new(0f, 0.9f, 0.55f, 0.36f, 0.3f)]);
        // The loft inside still has the metal paint of the tank above. The seat's socket is made
        // in here too, so the rider follows the tail when it moves.
        using (m.Joint("Tail", new(0f, 0.8f, -0.1f)))
        {
            m.Loft([new(0f, 1.02f, -1.15f, 0.16f, 0.08f), new(0f, 0.92f, -0.7f, 0.38f, 0.24f), new(0f, 0.76f, -0.1f, 0.34f, 0.2f)]);
            m.Paint(Palette.Ink).Box(new(0f, 0.9f, -0.35f), new(0.34f, 0.1f, 0.55f), 0.04f).Socket("Seat", new(0f, 0.98f, -0.32f));
            m.Paint(Palette.TailLight).Box(new(0f, 1.01f, -1.15f), new(0.18f, 0.07f, 0.06f));
        }

        using (m.Joint("Nose", new(0f, 0.9f, 0.55f)))
        {
            m.Metal(paint)
                .Loft([new(0f, 0.92f, 0.5f, 0.56f, 0.5f), new(0f, 0.98f, 0.85f, 0.42f, 0.3f), new(0f, 0.92f, 1.08f, 0.2f, 0.12f)]);
            m.Paint(Window).Wedge(new(0f, 1.2f, 0.72f), new(0.3f, 0.22f, 0.36f), ToBack);
            m.Paint(Palette.Headlight).Box(new(0f, 0.93f, 1.07f), new(0.18f, 0.08f, 0.06f));
            // The fork ends at the height and Z of the front hub. Its X of 0.14 leaves 0.04 beside
            // a wheel that is 0.2 wide, enough for a tube of radius 0.035.
            Handlebar(m, new(0.36f, 1.16f, 0.4f), new(0.14f, 0.38f, 0.85f));
        }

        // The swing arms end at the rear hub and pass outside the wheel, whose half width is 0.14.
        m.Mirror(() => m.Metal(Palette.Iron).Beam(new(0.17f, 0.45f, -0.2f), new(0.17f, 0.38f, -0.8f), 0.05f, 0.12f));
        // Not mirrored: this bike has one pipe, on the right, with its socket 0.05 behind the end.
        m.Paint(Palette.Chrome).Cylinder(new(0.27f, 0.36f, -0.1f), new(0.29f, 0.6f, -1f), 0.05f, 0.09f, 6)
            .Socket("Exhaust", new(0.29f, 0.6f, -1.05f));
        if (glow is { } colour)
        {
            m.Guns(new(0.33f, 0.72f, 0.4f), new(0f, 0.33f, 0.1f), colour, 0.8f);
        }
    });

    /// <summary>
    /// The tube gets an elbow from its two ends: the X of the fork, the height of the grip and a Z
    /// 0.08 ahead of it. For the road bike it goes from (0.14, 0.38, 0.85) through (0.14, 1.16,
    /// 0.48) to (0.36, 1.16, 0.4). Give the right side only, as the left one is mirrored.
    /// </summary>
    private static void Handlebar(MeshBuilder m, Vector3 rightGrip, Vector3 forkEnd) => m.Mirror(() => m
        .Paint(Palette.Chrome).Tube([forkEnd, rightGrip with { X = forkEnd.X, Z = rightGrip.Z + 0.08f }, rightGrip], 0.035f, sides: 4)
        .Paint(Palette.Ink).Box(rightGrip, new(0.16f, 0.07f, 0.07f)));

    /// <summary>
    /// Has no "Seat" socket: a closed canopy on a joint of its own takes the rider's place.
    /// </summary>
    private static void DrawArmouredBike(MeshBuilder m)
    {
        m.Wheel("FrontWheel", new(0f, 0.55f, 1.1f), 0.55f, 0.45f, Paint.Glowing(Palette.HeroGlow));
        m.Wheel("RearWheel", new(0f, 0.55f, -1.05f), 0.55f, 0.6f, Paint.Glowing(Palette.HeroGlow));
        m.Metal(Palette.HeroDark).Box(new(0f, 0.62f, 0f), new(0.7f, 0.7f, 1.05f), 0.12f);
        using (m.Joint("Nose", new(0f, 1f, 0.3f)))
        {
            m.Metal(Palette.Hero)
                .Loft([new(0f, 1.05f, 0.1f, 0.82f, 0.6f), new(0f, 1.25f, 0.9f, 0.68f, 0.3f), new(0f, 1.08f, 1.65f, 0.3f, 0.1f)]);
            m.Glow(Palette.HeroGlow).Box(new(0f, 1.11f, 1.6f), new(0.32f, 0.06f, 0.14f));
            // The fork blades end at the front hub, at X 0.29, outside the wheel's half width of
            // 0.225. They are on the nose joint, but the wheel is not.
            m.Mirror(() => m.Metal(Palette.Hero).Beam(new(0.36f, 0.95f, 0.4f), new(0.29f, 0.55f, 1.1f), 0.1f, 0.28f, 0.03f, 0.6f));
        }

        using (m.Joint("Tail", new(0f, 1f, -0.2f)))
        {
            m.Metal(Palette.Hero)
                .Loft([new(0f, 1.4f, -1.6f, 0.5f, 0.1f), new(0f, 1.28f, -0.9f, 0.8f, 0.3f), new(0f, 1.05f, 0.1f, 0.82f, 0.5f)]);
            m.Paint(Palette.TailLight).Box(new(0f, 1.39f, -1.6f), new(0.42f, 0.07f, 0.08f));
            // The arms reach the rear hub at X 0.37, beyond the half width of 0.3 of the wider
            // rear wheel.
            m.Mirror(() => m.Metal(Palette.HeroDark).Beam(new(0.37f, 0.6f, -0.3f), new(0.37f, 0.55f, -1.05f), 0.1f, 0.24f)
                .Side([new(-0.8f, 1.35f), new(-1.65f, 1.8f), new(-1.45f, 1.35f)], 0.05f, 0.28f));
            m.Paint(Palette.Chrome).Cylinder(new(0f, 1.22f, -1.1f), new(0f, 1.22f, -1.62f), 0.11f)
                .Socket("Exhaust", new(0f, 1.22f, -1.65f));
        }

        using (m.Joint("Cabin", new(0f, 1.3f, -0.6f)))
        {
            m.Paint(Window).Ellipsoid(new(0f, 1.35f, 0.05f), new(0.3f, 0.3f, 0.85f), 10);
        }

        // Drawn after the other joints are closed, so switching the guns off leaves the rest of
        // the bike alone. The rack lies behind the canopy.
        m.Guns(new(0.5f, 0.85f, 0.2f), new(0f, 1.55f, -0.85f), Palette.HeroGlow);
    }

    private static void DrawScooter(MeshBuilder m)
    {
        m.Wheel("FrontWheel", new(0f, 0.3f, 0.75f), 0.3f, 0.18f, Palette.White);
        m.Wheel("RearWheel", new(0f, 0.3f, -0.62f), 0.3f, 0.2f, Palette.White);
        // The mint paint set here also colours the floor, the leg shield and the lamp housing,
        // down to the change to the headlight's paint.
        m.Metal(Palette.Mint).Ellipsoid(new(0f, 0.58f, -0.55f), new(0.36f, 0.32f, 0.56f), 10)
            .Dome(new(0f, 0.42f, 0.77f), new(0.18f, 0.26f, 0.38f));
        // One outline makes both floor and leg shield: it runs along the underside, up the front,
        // and back down behind at a small distance. The shield narrows from 0.62 to 0.46 at the
        // top.
        m.Side([new(-0.2f, 0.22f), new(0.38f, 0.22f), new(0.62f, 0.7f), new(0.56f, 1.08f), new(0.46f, 1.08f),
            new(0.48f, 0.7f), new(0.3f, 0.33f), new(-0.2f, 0.33f)], 0.62f, bevel: 0.03f, topWidth: 0.46f);
        // The lens is at 0.53 + 0.15 + 0.005, just ahead of the housing's surface.
        m.Sphere(new(0f, 1.22f, 0.53f), 0.15f).Paint(Palette.Headlight).Disc(new(0f, 1.22f, 0.685f), 0.1f, 8);
        m.Paint(Palette.Wood).Box(new(0f, 0.92f, -0.42f), new(0.4f, 0.14f, 0.75f), 0.06f).Socket("Seat", new(0f, 1.02f, -0.3f));
        m.Paint(Palette.White).Block(new(0f, 0.92f, -0.98f), new(0.46f, 0.36f, 0.36f), 0.07f).Socket("Exhaust", new(0.2f, 0.3f, -1f));
        m.Paint(Palette.TailLight).Box(new(0f, 0.66f, -1.1f), new(0.2f, 0.1f, 0.06f));
        Handlebar(m, new(0.36f, 1.22f, 0.42f), new(0.05f, 0.5f, 0.62f));
    }

    private static void DrawAtv(MeshBuilder m)
    {
        // Front and rear tyres differ in width, 0.42 and 0.46, yet their outer faces line up
        // because Axle measures from those: the hubs come out at X 0.615 and 0.595.
        m.Axle("FrontWheel", 0.78f, 1.65f, 0.44f, Palette.Yellow, 0.42f);
        m.Axle("RearWheel", -0.75f, 1.65f, 0.44f, Palette.Yellow, 0.46f);
        m.Metal(Palette.Iron).Box(new(0f, 0.56f, 0f), new(0.7f, 0.5f, 1.9f), 0.1f).Box(new(0f, 0.36f, 0f), new(1.3f, 0.06f, 0.5f));
        m.Metal(Palette.Orange).Loft([new(0f, 0.9f, 0f, 0.45f, 0.3f), new(0f, 1f, 0.45f, 0.7f, 0.42f), new(0f, 0.82f, 1.2f, 0.6f, 0.26f)]);
        m.Box(new(0f, 0.9f, -0.8f), new(0.8f, 0.22f, 0.8f), 0.07f).Mirror(() =>
        {
            // Angles count from straight ahead, over the top, to the rear. The front guard runs
            // from 45 to 175 and the rear one from 5 to 140, so both reach low on the side towards
            // the rider's feet and stay open at the ends of the quad. They keep the orange of the
            // body.
            m.Mudguard(new(0.58f, 0.44f, 0.78f), 0.46f, 0.5f, 45f, 175f);
            m.Mudguard(new(0.58f, 0.44f, -0.75f), 0.46f, 0.52f, 5f, 140f);
        });
        m.Paint(Palette.Ink).Box(new(0f, 1.02f, -0.4f), new(0.46f, 0.16f, 0.9f), 0.06f).Socket("Seat", new(0f, 1.12f, -0.3f));
        m.Lamps(new(0.17f, 0.84f, 1.19f), new(0.24f, 0.9f, -1.18f), 0.18f);
        m.Exhausts(new(0.2f, 0.62f, -1.15f));
        Handlebar(m, new(0.4f, 1.38f, 0.35f), new(0.06f, 1.1f, 0.5f));
    }

    private static void DrawTukTuk(MeshBuilder m)
    {
        // A single wheel in front, on the centre line, and a pair behind. The axle gets no tyre
        // width, so it uses 0.8 of the radius, about 0.27.
        m.Wheel("FrontWheel", new(0f, 0.34f, 1.25f), 0.34f, 0.22f, Palette.White);
        m.Axle("RearWheel", -0.85f, 1.7f, 0.34f, Palette.White);
        // The floor is an outline in (X, Z), narrowing from 0.7 to 0.45 on each side towards the
        // front wheel.
        m.Metal(Palette.Green).Plan(
            [new(-0.7f, -1.4f), new(0.7f, -1.4f), new(0.7f, 0.2f), new(0.45f, 0.9f), new(-0.45f, 0.9f), new(-0.7f, 0.2f)], 0.2f, 0.42f);
        m.Block(new(0f, 0.5f, -1f), new(1.5f, 0.7f, 0.9f), 0.1f);
        m.Side([new(0.75f, 0.4f), new(0.9f, 0.4f), new(1.05f, 0.75f), new(1.3f, 0.8f), new(1.15f, 1.35f), new(0.9f, 1.35f)],
            1.05f, bevel: 0.07f);
        // The turn of -10 degrees about X leans the top of the windscreen backwards.
        m.Paint(Window).Box(new(0f, 1.72f, 0.98f), new(0.95f, 0.8f, 0.04f), turn: new(-10f, 0f, 0f));
        m.Paint(Palette.Yellow).Block(new(0f, 2.1f, -0.22f), new(1.5f, 0.24f, 2.5f), 0.1f, new(0.9f, 0.92f))
            .Block(new(0f, 1.2f, -1.36f), new(1.44f, 0.95f, 0.12f), 0.04f);
        m.Mudguard(new(0f, 0.34f, 1.25f), 0.32f, 0.3f);
        // The back panel ends at Z -1.42, so the window lies 0.005 behind it.
        m.Paint(Window).Panel(new(0f, 1.7f, -1.425f), 0.9f, 0.42f, ToBack);
        m.Paint(Palette.Red).Block(new(0f, 1.1f, -0.95f), new(1.25f, 0.18f, 0.6f), 0.06f)
            .Block(new(0f, 0.5f, 0f), new(0.6f, 0.4f, 0.5f), 0.06f);
        // The socket draws nothing, so the ink paint goes to the roof posts. Those end at 2.15,
        // inside a roof that starts at 2.1.
        m.Paint(Palette.Ink).Socket("Seat", new(0f, 0.95f, 0f)).Mirror(() => m
            .Beam(new(0.48f, 1.3f, 1.05f), new(0.52f, 2.15f, 0.9f), 0.06f).Beam(new(0.68f, 1.15f, -0.6f), new(0.68f, 2.15f, -0.6f), 0.06f));
        m.Lamps(new(0.3f, 1f, 1.24f), new(0.52f, 0.85f, -1.43f), 0.2f);
        m.Exhausts(new(0.35f, 0.38f, -1.5f));
        Handlebar(m, new(0.32f, 1.3f, 0.65f), new(0.05f, 1f, 0.85f));
    }

    /// <summary>
    /// The layers are stacked by hand: bun from 0.35 to 0.85, patty to 1.15, cheese around 1.17,
    /// tomato from 1.2 to 1.33, then lettuce and the upper bun from 1.42. Changing one thickness
    /// means moving all that lies above it.
    /// </summary>
    private static void DrawBurgerCar(MeshBuilder m)
    {
        var bun = Color.Hex(0xE9A34B);
        m.Axle("FrontWheel", 0.9f, 2.45f, 0.42f, Palette.Red);
        m.Axle("RearWheel", -0.9f, 2.45f, 0.42f, Palette.Red);
        m.Paint(bun).Cylinder(new(0f, 0.35f, 0f), new(0f, 0.85f, 0f), 1.3f, sides: 14, bevel: 0.16f)
            .Dome(new(0f, 1.42f, 0f), new(1.36f, 0.85f, 1.36f), 14);
        m.Paint(Color.Hex(0x5A3220)).Cylinder(new(0f, 0.85f, 0f), new(0f, 1.15f, 0f), 1.42f, sides: 14, bevel: 0.1f);
        // Turned by 45 degrees, the square slice reaches about 1.63 at its corners, so they stick
        // out past the patty's radius of 1.42.
        m.Paint(Palette.Yellow).Box(new(0f, 1.17f, 0f), new(2.3f, 0.06f, 2.3f), turn: new(0f, 45f, 0f));
        m.Paint(Palette.Red).Cylinder(new(0f, 1.2f, 0f), new(0f, 1.33f, 0f), 1.3f, sides: 12);
        m.Paint(Palette.Lime).Plan(Outlines.Star(11, 1.55f, 1.3f), 0.09f, 1.38f);
        m.Paint(Window).Ellipsoid(new(0f, 1.78f, 0.72f), new(0.78f, 0.3f, 0.56f), 10);
        // Nine seeds stand 40 degrees apart. Even ones sit higher and closer to the middle, odd
        // ones lower and further out, each about level with the dome's surface at that distance.
        m.Paint(Palette.Cream)
            .Around(9, i => m.Ellipsoid(i % 2 == 0 ? new(0f, 2.18f, -0.55f) : new(0f, 2.04f, -0.88f), new(0.05f, 0.04f, 0.1f), 4));
        // The pole starts at 2.2, just under the top of the bun at 1.42 + 0.85 = 2.27, so its foot
        // is hidden.
        m.Paint(Palette.Wood).Cylinder(new(0f, 2.2f, 0f), new(0f, 2.9f, 0f), 0.03f, sides: 4);
        m.Paint(Palette.Red).Side([new(0f, 2.9f), new(-0.55f, 2.75f), new(0f, 2.58f)], 0.03f);
        m.Lamps(new(0.42f, 0.62f, 1.24f), new(0.42f, 0.62f, -1.24f), 0.3f);
        m.Exhausts(new(0.2f, 0.42f, -1.38f));
    }
}
