/*
 * Builds the models of lorries and buses from painted blocks, panels and cylinders. Lorry draws
 * the common chassis, axles and cab, then passes its MeshBuilder to a load callback that draws the
 * rest, while Coach draws a whole bus and ArmedTruck restyles a pickup. Positions are measured
 * from the vehicle's middle at ground level, with z forward, and Mirror repeats a part on the
 * other side. Paint, joints and moved frames are state on the builder, so the order of drawing
 * calls matters, and the end of a using decides what belongs to a joint.
 */
using static Cogshift.Content.Models.VehicleParts;

namespace Cogshift.Content.Models;

// Lorries and buses.
public static partial class Vehicles
{
    private const float LorryWidth = 2.5f;
    /// <summary>
    /// The radius of a wheel and also the height of its axle, so that tyres just touch the ground.
    /// The arches in Cab and Coach are centred at this height, with radii that must stay larger
    /// than it.
    /// </summary>
    private const float LorryWheel = 0.55f;
    /// <summary>
    /// The top of the chassis, where loads begin. A Block is placed by its base and a Box by its
    /// middle, so the two need different heights to fill the same space.
    /// </summary>
    private const float Deck = 1.2f;

    /// <summary>The heights at which the transporter carries its cars.</summary>
    public static readonly float[] TransporterDecks = [Deck + 0.14f, Deck + 2.2f];

    /// <summary>
    /// The last argument is the glow of the guns. Lorry mounts none when it is left out, as it is
    /// for the ambulance and the tanker.
    /// </summary>
    public static readonly VehicleModel FireTruck = Lorry("Fire truck", 6.8f, Palette.Red, FireEngineBody, Palette.HeroGlow);
    public static readonly VehicleModel LongTruck = Lorry("Long truck", 9f, Palette.Hero, HeroContainer, Palette.HeroGlow);
    public static readonly VehicleModel Trailer = Lorry("Trailer", 9f, Palette.Green, (m, l) => Container(m, l, Palette.Orange, "FREIGHT"));
    public static readonly VehicleModel Transporter = Lorry("Transporter", 8f, Palette.Green, CarDecks);
    public static readonly VehicleModel Tanker = Lorry("Tanker", 8f, Palette.Blue, Tank);
    public static readonly VehicleModel Ambulance = Lorry("Ambulance", 5.8f, Palette.White, AmbulanceBody);
    public static readonly VehicleModel Bus = Coach("Bus", Palette.Hero, Palette.HeroDark, Palette.HeroGlow);
    public static readonly VehicleModel CityBus = Coach("City bus", Palette.Teal, Palette.White, null);

    /// <summary>
    /// Filled by ArmedTruck on the first request for a colour. Later requests get the same model
    /// object, so a change to it would show on each truck of that colour.
    /// </summary>
    private static readonly Dictionary<Color, VehicleModel> ArmedTrucks = [];

    /// <summary>The arena's truck, with a turret, in a team's colour.</summary>
    public static VehicleModel ArmedTruck(Color team)
    {
        if (!ArmedTrucks.TryGetValue(team, out var truck))
        {
            var shape = CarShape.Pickup with { Width = 2.3f, Wheel = 0.58f, Floor = 0.52f, Belt = 1.45f, Nose = 1.28f, Roof = 2.05f };
            ArmedTrucks[team] = truck =
                new CarDesign("Armed truck", shape, team) { Roof = Palette.HeroDark, Stripes = Palette.HeroDark, Extras = Turret };
        }

        return truck;
    }

    /// <summary>
    /// Takes its heights from the shape: a roof at 2.05 puts the pivot at 2.35. The column and the
    /// ram are drawn before the joint opens, so they stay fixed while the parts after it turn.
    /// </summary>
    private static void Turret(MeshBuilder m, CarShape s)
    {
        var pivot = new Vector3(0f, s.Roof + 0.3f, -1.4f);
        m.Metal(Palette.Iron).Cylinder(pivot with { Y = s.Belt - 0.1f }, pivot, 0.5f, 0.22f);
        m.Paint(Palette.Chrome).Wedge(new(0f, s.Floor + 0.15f, s.Front + 0.25f), new(s.Width, 0.6f, 0.5f), ToBack);
        using var joint = m.Joint("Turret", pivot);
        // A joint does not move the origin, so this second frame is needed to measure the parts
        // below from the pivot.
        using var turret = m.At(pivot);
        // BattleArena looks up the Turret joint and the Muzzle socket by name. The socket lies at
        // 1.7, just past the barrels' ends at 1.58.
        m.Metal(Palette.HeroDark).Box(default, new(0.8f, 0.45f, 1f), 0.1f, top: new(0.8f, 0.8f)).Socket("Muzzle", new(0f, 0.03f, 1.7f));
        m.Mirror(() => m
            .Metal(Palette.Steel).Cylinder(new(0.16f, 0.03f, 0.4f), new(0.16f, 0.03f, 1.5f), 0.07f, sides: 6)
            .Glow(Palette.Orange).Cylinder(new(0.16f, 0.03f, 1.4f), new(0.16f, 0.03f, 1.58f), 0.1f, sides: 6)
            .Paint(Palette.Olive).Box(new(0.52f, -0.05f, -0.1f), new(0.26f, 0.36f, 0.55f), 0.03f));
    }

    /// <summary>A cab on a chassis. The load is drawn from the back of the cab to the tail, given as its middle and length.</summary>
    private static VehicleModel Lorry(
        string name, float length, Color paint, Action<MeshBuilder, (float Z, float Length)> load, Color? glow = null) =>
        new(name, new(LorryWidth, 2.9f, length), LorryWheel, m =>
        {
            var front = length / 2f;
            m.Paint(Palette.Ink).Block(new(0f, 0.5f, 0f), new(1.5f, Deck - 0.5f, length - 0.2f));
            m.Box(new(0f, 0.72f, 0.05f - front), new(LorryWidth - 0.1f, 0.36f, 0.2f), 0.04f);
            m.Axle("FrontWheel", front - 1.15f, LorryWidth + 0.06f, LorryWheel, Palette.Chrome);
            m.Axle("RearWheel", 1.05f - front, LorryWidth + 0.06f, LorryWheel, Palette.Chrome, 0.55f);
            // Longer lorries get a second rear axle, 1.25 ahead of the last one. Wheels 1.1 across
            // then leave a gap of 0.15. The fire truck at 6.8 and the ambulance at 5.8 do without.
            if (length > 7f)
            {
                m.Axle("MidWheel", 2.3f - front, LorryWidth + 0.06f, LorryWheel, Palette.Chrome, 0.55f);
            }

            m.Mirror(() =>
                m.Paint(Palette.Chrome).Cylinder(new(0.95f, 0.75f, front - 2.2f), new(0.95f, 0.75f, front - 3.5f), 0.3f, bevel: 0.05f));
            m.Lamps(new(0.85f, 1f, front), new(0.85f, 0.75f, -front - 0.03f), 0.42f);
            m.Paint(Palette.White).Panel(new(0f, 0.74f, -front - 0.06f), 0.55f, 0.2f, ToBack);
            m.Exhausts(new(0.4f, 0.5f, -front - 0.1f));
            Cab(m, front, paint);
            if (glow is { } colour)
            {
                m.Guns(new(LorryWidth / 2f + 0.1f, 1.45f, front - 0.8f), new(0f, 2.85f, front - 1.5f), colour, 1.4f);
            }

            // Opened after Cab has closed its own joint, so that the load hangs from the chassis
            // and not from the cabin. It stays open until the lambda ends and so takes in what the
            // callback draws.
            using var tail = m.Joint("Tail", new(0f, Deck, front - 2.1f));
            // The load runs from the tail to 2.1 behind the nose. A length of 9 gives a middle of
            // -1.05 and a length of 6.9, which is -4.5 to 2.4.
            load(m, (-1.05f, length - 2.1f));
        });

    /// <summary>
    /// Works in a frame whose z = 0 is the nose, so the same numbers fit a lorry of any length. The
    /// wheel arch is centred 1.15 behind the nose, where Lorry puts the front axle, and the two
    /// must move together.
    /// </summary>
    private static void Cab(MeshBuilder m, float front, Color paint)
    {
        using var joint = m.Joint("Cabin", new(0f, Deck, front));
        using var cab = m.At(Vector3.Forward * front);
        m.Metal(paint).Side(
            [new(-2f, 0.55f), new(-1.78f, 0.55f), .. Outlines.Arc(new(-1.15f, LorryWheel), 0.63f, 160f, 20f, 4), new(-0.52f, 0.55f),
                new(0f, 0.55f), new(0f, 1.65f), new(-0.3f, 2.7f), new(-2f, 2.7f)], LorryWidth, bevel: 0.1f);
        // The glass follows the slope of the outline above but lies 0.01 ahead of it, so that the
        // surfaces don't flicker. At a height of 2.5 the cab is at -0.243 and the glass at -0.233.
        m.Paint(Window)
            .Quad(new(1.08f, 2.5f, -0.233f), new(-1.08f, 2.5f, -0.233f), new(-1.08f, 1.74f, -0.016f), new(1.08f, 1.74f, -0.016f), true);
        m.Paint(Palette.Chrome).Box(new(0f, 0.62f, 0f), new(LorryWidth, 0.3f, 0.26f), 0.06f)
            .Box(new(0f, 1.2f, 0f), new(1.15f, 0.66f, 0.06f));
        m.Paint(Palette.Ink).Panel(new(0f, 1.38f, 0.035f), 1f, 0.1f)
            .Panel(new(0f, 1.2f, 0.035f), 1f, 0.1f).Panel(new(0f, 1.02f, 0.035f), 1f, 0.1f);
        m.Mirror(() => m
            .Paint(Window).Decal(
                new(LorryWidth / 2f + 0.008f, 1.75f, 0f), [new(0.22f, 0f), new(0.44f, 0.75f), new(1.4f, 0.75f), new(1.4f, 0f)], ToRight)
            .Paint(Palette.Ink).Box(new(LorryWidth / 2f + 0.14f, 2f, -0.3f), new(0.2f, 0.42f, 0.08f)));
    }

    private static void CarDecks(MeshBuilder m, (float Z, float Length) load)
    {
        foreach (var height in TransporterDecks)
        {
            // Lowering the box by half its thickness puts its upper face exactly at the listed
            // height. The lower deck thus fills 1.2 to 1.34, resting on the chassis.
            m.Paint(Palette.Steel).Box(new(0f, height - 0.07f, load.Z), new(LorryWidth - 0.2f, 0.14f, load.Length));
            m.Mirror(() => m.Paint(Palette.Orange).Box(new(1.2f, height - 0.02f, load.Z), new(0.14f, 0.26f, load.Length)));
        }

        foreach (var share in new[] { -0.48f, 0f, 0.48f })
        {
            var foot = new Vector3(1.2f, Deck, load.Z + share * load.Length);
            m.Mirror(() => m.Paint(Palette.Orange).Block(foot, new(0.14f, TransporterDecks[^1] - Deck, 0.16f)));
        }
    }

    private static void Container(MeshBuilder m, (float Z, float Length) load, Color paint, string owner)
    {
        var back = load.Z - load.Length / 2f;
        m.Paint(paint).Block(new(0f, Deck, load.Z), new(LorryWidth, 2f, load.Length), 0.08f);
        m.Paint(Palette.White).FlankText(owner, new(LorryWidth / 2f + 0.01f, Deck + 1.15f, load.Z), 0.7f);
        m.Mirror(() => m
            .Paint(Palette.Hero).Panel(new(LorryWidth / 2f + 0.01f, Deck + 0.4f, load.Z), load.Length - 0.3f, 0.22f, ToRight)
            .Paint(paint.Lighter(0.18f)).Panel(new(0.58f, Deck + 1f, back - 0.01f), 1.08f, 1.7f, ToBack)
            .Paint(Palette.Chrome).Box(new(0.25f, Deck + 1f, back - 0.03f), new(0.05f, 1.7f, 0.05f)));
        // Roof ribs start 0.6 ahead of the doors and stop short of the front edge. A load of 6.9
        // gets seven, the last at 6.3.
        for (var z = back + 0.6f; z < back + load.Length; z += 0.95f)
        {
            m.Paint(paint.Lighter(0.18f)).Block(new(0f, Deck + 2f, z), new(LorryWidth - 0.3f, 0.04f, 0.3f));
        }
    }

    /// <summary>The container in the hero's livery, with most of it on the doors and the roof, which the driver sees.</summary>
    private static void HeroContainer(MeshBuilder m, (float Z, float Length) load)
    {
        const float top = Deck + 2f;
        var back = load.Z - load.Length / 2f;
        Container(m, load, Palette.Blue.Darker(0.25f), "COGSHIFT");
        // The door bars drawn by Container reach 0.055 behind the back face, so the stripes and
        // the badge sit at 0.07 to lie over them.
        Chevrons(m, new(0f, Deck + 0.2f, back - 0.07f), 0.36f, Palette.HeroDark);
        Badge(m, new(0f, Deck + 1.15f, back - 0.07f), 0.58f);
        m.Mirror(() => m
            .Metal(Palette.Hero).Box(new(1.17f, top, load.Z), new(0.24f, 0.18f, load.Length + 0.06f), 0.04f)
            .Block(new(1.17f, Deck, back + 0.05f), new(0.24f, 2f, 0.24f), 0.04f)
            .Block(new(0.28f, top, load.Z), new(0.3f, 0.06f, load.Length - 0.2f))
            .Paint(Palette.Chrome).Cylinder(new(1.3f, Deck, back + load.Length), new(1.3f, top + 0.7f, back + load.Length), 0.12f)
            .Paint(Palette.TailLight).Box(new(0.8f, top - 0.1f, back - 0.02f), new(0.36f, 0.12f, 0.08f)));
    }

    /// <summary>A band of warning stripes across a tail.</summary>
    private static void Chevrons(MeshBuilder m, Vector3 center, float height, Color stripes)
    {
        var half = height / 2f;
        // A slanted stripe 0.19 wide. The loop below steps by twice that, so the yellow left
        // between stripes is equally wide.
        Vector2[] stripe = [new(0f, half), new(-0.19f, half), new(-0.38f, -half), new(-0.19f, -half)];
        m.Paint(Palette.Yellow).Panel(center, LorryWidth - 0.2f, height, ToBack);
        m.Paint(stripes).Mirror(() =>
        {
            // Gives stripes at 0, 0.38 and 0.76. Mirror repeats them with the slant reversed, so
            // they meet in points at the middle as long as the centre's x is 0.
            for (var x = 0f; x < 1f; x += 0.38f)
            {
                m.Decal(center + new Vector3(x, 0f, -0.01f), stripe, ToBack);
            }
        });
    }

    /// <summary>The hero's cog with its glowing core, facing backward.</summary>
    private static void Badge(MeshBuilder m, Vector3 center, float radius)
    {
        // The frame faces backward and is scaled by the radius, so the parts below are drawn on a
        // circle of radius 1. Steps of 0.02 along its forward axis lift the cog and then the core
        // off the disc.
        using var badge = m.At(center, ToBack, radius);
        m.Paint(Palette.HeroDark).Disc(default, 1f, 12);
        m.Metal(Palette.Hero).Disc(Vector3.Forward * 0.02f, 0.64f, 12);
        m.Around(8, _ => m.Panel(new(0f, 0.7f, 0.02f), 0.28f, 0.32f), Vector3.Forward);
        m.Glow(Palette.HeroGlow).Disc(Vector3.Forward * 0.04f, 0.34f);
    }

    private static void Tank(MeshBuilder m, (float Z, float Length) load)
    {
        // The second value is a vector from the middle to the front end, so a multiple of it is a
        // share of the tank's half length. With a radius of 1.1 and a middle 0.95 above the deck,
        // the tank sinks 0.15 into the chassis.
        var (middle, half) = (new Vector3(0f, Deck + 0.95f, load.Z), Vector3.Forward * load.Length / 2f);
        m.Metal(Palette.Chalk).Cylinder(middle - half, middle + half, 1.1f, sides: 12, bevel: 0.3f);
        foreach (var along in new[] { -0.65f, 0.65f })
        {
            m.Paint(Palette.Red).Cylinder(middle + half * (along - 0.05f), middle + half * (along + 0.05f), 1.13f, sides: 12);
        }

        m.Paint(Palette.Iron).Cylinder(middle, middle + Vector3.Up * 1.25f, 0.35f);
        m.Paint(Palette.Red).FlankText("FUEL", middle with { X = 1.11f }, 0.45f);
    }

    private static void AmbulanceBody(MeshBuilder m, (float Z, float Length) load)
    {
        var back = load.Z - load.Length / 2f;
        m.Metal(Palette.White).Block(new(0f, Deck - 0.05f, load.Z), new(LorryWidth, 1.85f, load.Length), 0.1f);
        // The load ends 2.1 behind the nose, so going 1.1 past its front end puts the bar over the
        // cab, whose roof is at 2.7.
        m.LightBar(new(0f, 2.7f, load.Z + load.Length / 2f + 1.1f), 1.7f);
        m.Paint(Palette.Red).Floor(new(0f, Deck + 1.81f, load.Z), 1.4f, 0.45f).Floor(new(0f, Deck + 1.81f, load.Z), 0.45f, 1.4f);
        m.Mirror(() => m
            .Paint(Palette.Red).Panel(new(LorryWidth / 2f + 0.01f, Deck + 0.25f, load.Z), load.Length - 0.2f, 0.26f, ToRight)
            .Panel(new(LorryWidth / 2f + 0.01f, 2.25f, load.Z), 0.95f, 0.3f, ToRight)
            .Panel(new(LorryWidth / 2f + 0.01f, 2.25f, load.Z), 0.3f, 0.95f, ToRight)
            .Panel(new(0.57f, Deck + 0.25f, back - 0.01f), 1.1f, 0.26f, ToBack)
            .Paint(Window).Panel(new(0.55f, 2.35f, back - 0.01f), 0.8f, 0.6f, ToBack));
    }

    private static void FireEngineBody(MeshBuilder m, (float Z, float Length) load)
    {
        const float top = Deck + 1.25f;
        var back = load.Z - load.Length / 2f;
        m.Metal(Palette.Red).Block(new(0f, Deck - 0.05f, load.Z), new(LorryWidth, 1.3f, load.Length), 0.08f);
        m.LightBar(new(0f, 2.7f, load.Z + load.Length / 2f + 1.45f), 1.8f);
        Chevrons(m, new(0f, Deck + 0.22f, back - 0.01f), 0.4f, Palette.Red);
        m.Paint(Palette.White).Text("FIRE", new(0f, Deck + 0.82f, back - 0.01f), 0.38f, ToBack);
        m.Paint(Palette.Iron).Floor(new(0f, top + 0.01f, load.Z), LorryWidth - 0.4f, load.Length - 0.4f);
        m.Mirror(() =>
        {
            m.Paint(Palette.Yellow)
                .Cylinder(new(0.84f, top + 0.14f, back + 0.7f), new(0.84f, top + 0.14f, load.Z + 0.6f), 0.16f, sides: 6);
            m.Glow(Palette.Blue.Lighter(0.2f)).Dome(new(1f, top, back + 0.25f), new(0.17f, 0.3f, 0.17f), 6);
            m.Glow(Palette.Orange).Panel(new(0.98f, Deck + 0.82f, back - 0.01f), 0.2f, 0.38f, ToBack);
            m.Paint(Palette.White).Panel(new(LorryWidth / 2f + 0.01f, Deck + 0.15f, load.Z), load.Length - 0.2f, 0.16f, ToRight);
            m.Paint(Palette.Chrome).Beam(new(0.4f, top + 0.15f, back), new(0.4f, top + 0.35f, load.Z + 0.7f), 0.08f, 0.16f);
            for (var locker = -1; locker <= 1; locker++)
            {
                m.Panel(new(LorryWidth / 2f + 0.01f, Deck + 0.72f, load.Z + locker * 1.45f), 1.25f, 0.75f, ToRight);
            }
        });
        // The rungs keep to the slope of the rails, which rise 0.2 over a run of 3.05. A step of
        // 0.43 along therefore needs 0.028 up, and the two must be changed together.
        for (var rung = 0; rung < 7; rung++)
        {
            m.Box(new(0f, top + 0.16f + rung * 0.028f, back + 0.2f + rung * 0.43f), new(0.8f, 0.05f, 0.06f));
        }

        var pivot = new Vector3(0f, top + 0.85f, load.Z + 1.5f);
        m.Paint(Palette.Iron).Cylinder(pivot with { Y = top }, pivot, 0.4f, 0.2f);
        // The stand is drawn first and stays still when the cannon turns. No frame is opened here,
        // so the parts add the pivot themselves, unlike those in Turret.
        using var cannon = m.Joint("Cannon", pivot);
        m.Metal(Palette.White).Box(pivot, new(0.8f, 0.4f, 0.6f), 0.08f).Mirror(() => m
            .Paint(Palette.Gold).Cylinder(pivot + new Vector3(0.22f, 0f, 0.2f), pivot + new Vector3(0.22f, 0.1f, 1.2f), 0.14f, 0.08f)
            .Socket("Nozzle", pivot + new Vector3(0.22f, 0.1f, 1.25f)));
    }

    private static VehicleModel Coach(string name, Color paint, Color trim, Color? glow) => new(name, new(2.6f, 3f, 8.4f), LorryWheel, m =>
    {
        // Half the width of 2.6 and half the length of 8.4 given to the model above, so they must
        // change with those.
        const float side = 1.3f, front = 4.2f, axle = 2.6f;
        m.Paint(Palette.Ink).Block(new(0f, 0.35f, 0f), new(1.6f, 0.9f, 8f));
        m.Axle("FrontWheel", axle, 2.64f, LorryWheel, Palette.Chrome);
        m.Axle("RearWheel", -axle, 2.64f, LorryWheel, Palette.Chrome);
        // The outline is one loop, along the bottom from tail to nose and back along the top. The
        // rear arch must come before the front one, or the line would cross itself.
        m.Metal(paint).Side(
            [new(-front, 0.4f), .. Arch(-axle), .. Arch(axle), new(front, 0.4f), new(front, 1.6f), new(-front, 1.6f)],
            side * 2f, bevel: 0.08f);
        m.Paint(Palette.Ink).Box(new(0f, 0.52f, front), new(2.55f, 0.28f, 0.2f), 0.05f)
            .Box(new(0f, 0.52f, -front), new(2.55f, 0.28f, 0.2f), 0.05f);
        m.Panel(new(0f, 1.05f, front + 0.01f), 1f, 0.3f);
        m.Paint(trim).Panel(new(0f, 1.42f, -front - 0.01f), 2.4f, 0.18f, ToBack);
        m.Paint(Palette.White).Panel(new(0f, 0.52f, -front - 0.11f), 0.55f, 0.18f, ToBack);
        for (var slat = 0; slat < 3; slat++)
        {
            m.Paint(Palette.Ink).Panel(new(0f, 0.82f + slat * 0.17f, -front - 0.01f), 1.1f, 0.09f, ToBack);
        }

        m.Lamps(new(0.88f, 1.05f, front), new(0.88f, 1.1f, -front), 0.45f);
        m.Exhausts(new(0.7f, 0.45f, -front - 0.18f));
        m.Paint(trim).Mirror(() => m.Panel(new(side + 0.01f, 1.38f, 0f), 8.1f, 0.18f, ToRight));
        using (m.Joint("Cabin", new(0f, 1.6f, -front)))
        {
            m.Paint(Window).Box(new(0f, 2.08f, 0f), new(2.46f, 1.05f, 8.26f), top: new(0.96f, 0.97f), lean: new(0f, -0.1f));
            m.Metal(paint).Block(new(0f, 2.55f, -0.08f), new(2.52f, 0.38f, 8.2f), 0.14f);
            for (var z = -4.02f; z < front; z += 1.3f)
            {
                // A for loop shares one variable between its rounds, so the copy gives the lambda
                // a value that stays put whenever Mirror calls it.
                var pillar = z;
                m.Mirror(() => m.Beam(new(side - 0.09f, 1.55f, pillar), new(side - 0.13f, 2.65f, pillar), 0.12f, 0.18f));
            }

            m.Paint(trim).Block(new(0f, 2.9f, -1.8f), new(1.5f, 0.22f, 2.2f), 0.08f);
            m.Mirror(() => m.Floor(new(0.95f, 2.94f, -0.08f), 0.2f, 7.8f));
            m.Paint(Window).Block(new(0f, 2.9f, -3.45f), new(1f, 0.08f, 0.6f), 0.03f);
            // One sign for each end, the second turned half round. The roof is centred at -0.08
            // and reaches 4.02 in front but 4.18 behind, so 0.16 moves the rear sign out to match.
            m.Around(2, end => m
                .Paint(Palette.Ink).Box(new(0f, 2.7f, 4f + end * 0.16f), new(1.7f, 0.3f, 0.1f))
                .Glow(Palette.Orange).Text("CITY 42", new(0f, 2.7f, 4.06f + end * 0.16f), 0.18f));
        }

        if (glow is { } colour)
        {
            m.Guns(new(0.85f, 3.02f, 2.9f), new(0f, 3.06f, 1.2f), colour, 1.5f);
            // Reopens the joint made earlier, so the badge moves with the cabin. The guns are
            // drawn before this and stay with the body.
            using var cabin = m.On("Cabin");
            Badge(m, new(0f, 2.05f, -front + 0.03f), 0.4f);
        }

        static Vector2[] Arch(float z) =>
            [new(z - 0.64f, 0.4f), .. Outlines.Arc(new(z, LorryWheel), 0.64f, 165f, 15f, 4), new(z + 0.64f, 0.4f)];
    });
}
