/*
 * Builds the lists of cars from a few shared shapes, so that a model is mostly a name, a CarShape,
 * some colours and a callback in Extras that adds its own kit. Armed and Raider fill in the
 * defaults of a group, and a with expression then overrides single values on the copy. The kit
 * methods take most positions from the shape they are given, so one kit fits several bodies. X
 * points right, Y up and Z forward, with the nose at s.Front and the tail at -s.Front. Mirror
 * draws the right half and its reflection, and a paint set on the builder stays in force for the
 * calls that follow.
 */
using static Cogshift.Content.Models.VehicleParts;

namespace Cogshift.Content.Models;

/// <summary>Every vehicle of the game. This file has the cars.</summary>
public static partial class Vehicles
{
    /// <summary>The cars that the hero can turn into. The last two are the special ones.</summary>
    public static readonly VehicleModel[] Selectable =
    [
        Armed("Bolt", CarShape.Coupe, Palette.Hero, Palette.HeroDark)
            with { Wing = 0.22f, Roof = Palette.HeroDark, Stripes = Palette.HeroDark },
        Armed("Zippy", CarShape.Hatch, Palette.Teal, Palette.White) with { Roof = Palette.White, Extras = RallyLamps },
        Armed("Ranger", CarShape.Pickup, Palette.Orange, null) with { Extras = LoadBed },
        Armed("Brawler", CarShape.Muscle, Palette.Blue, Palette.White) with { Wing = 0.1f, Extras = Supercharger },
        Armed("Patrol", CarShape.Saloon, Palette.White, null)
            with { Roof = Palette.Navy, Wing = 0.12f, Extras = (m, s) => PoliceTrim(m, s, 0.55f) },
        Armed("Trail", CarShape.Jeep, Palette.Lime, null) with { Roof = Palette.Ink, Extras = OffRoadKit },
        Armed("Viper", CarShape.Wedge, Palette.Red, null) with { Wing = 0.26f, Roof = Palette.Ink },
        Armed("Boogie", CarShape.Van, Palette.Pink, Palette.White) with { Roof = Palette.White, Extras = Surfboards },
        Armed("Phantom", CarShape.Coupe, Palette.Purple, Palette.Lime) with { Wing = 0.4f, Glow = Palette.Lime, Extras = Supercharger },
        Armed("Comet", CarShape.Wedge, Palette.White, Palette.Blue) with { Wing = 0.34f, Extras = Rockets },
        Armed("Midas", CarShape.Muscle, Palette.Ink, Palette.Yellow)
            with { Wing = 0.3f, Rim = Palette.Gold, Glow = Palette.Yellow, Extras = Rockets },
    ];

    /// <summary>
    /// These leave Glow and Stripes unset, unlike the armed cars. The estate needs no shape of its
    /// own: it copies the hatch with a new length and cabin, where the four cabin values are Z
    /// positions from front to back (0.95, 0.45, -1.6, -1.95).
    /// </summary>
    public static readonly VehicleModel[] Traffic =
    [
        new CarDesign("Saloon", CarShape.Saloon, Palette.Red),
        new CarDesign("Hatchback", CarShape.Hatch, Palette.Mint) { Roof = Palette.White },
        new CarDesign("Taxi", CarShape.Saloon, Palette.Yellow) { Extras = TaxiTrim },
        new CarDesign("Van", CarShape.Van, Palette.Orange) { Roof = Palette.White },
        new CarDesign("Pickup", CarShape.Pickup, Palette.Green) { Extras = LoadBed },
        new CarDesign("Estate", CarShape.Hatch with { Length = 4.2f, Cabin = (0.95f, 0.45f, -1.6f, -1.95f) }, Palette.Blue),
        new CarDesign("Coupe", CarShape.Coupe, Palette.Chalk),
        new CarDesign("Runabout", CarShape.Hatch, Palette.Pink) { Roof = Palette.Ink },
    ];

    /// <summary>
    /// Raider sets the group's colours and spikes first, then with replaces single values: a null
    /// for Stripes takes the default stripes away. Don't set Extras in such a with, because that
    /// would replace the callback that draws the spikes along with the kit. The rammer joins two
    /// kits in one lambda since Raider takes a single callback.
    /// </summary>
    public static readonly VehicleModel[] EnemyCars =
    [
        Raider("Ripper", CarShape.Muscle, Supercharger) with { Wing = 0.2f },
        Raider("Razor", CarShape.Wedge, Rockets) with { Wing = 0.4f, Stripes = null },
        Raider("Rammer", CarShape.Pickup, (m, s) => { RamBar(m, s); LoadBed(m, s); }),
        Raider("Ravager", CarShape.Jeep, OffRoadKit) with { Paint = Palette.EnemyDark, Roof = Palette.Enemy, Stripes = Palette.Enemy },
        Raider("Reaper", CarShape.Coupe, RoofBlades) with { Paint = Palette.EnemyDark, Stripes = Palette.EnemyGlow, Wing = 0.28f },
    ];

    /// <summary>
    /// The offset of 0 keeps the light bar at Z -0.2, while the hero's patrol car passes 0.55 and
    /// has it at -0.75.
    /// </summary>
    public static readonly VehicleModel Police =
        new CarDesign("Police car", CarShape.Saloon, Palette.White) { Roof = Palette.Navy, Extras = (m, s) => PoliceTrim(m, s, 0f) };

    /// <summary>What any car of the traffic looks like once its paint has burnt off.</summary>
    public static readonly VehicleModel BurntOut =
        new CarDesign("Burnt-out car", CarShape.Saloon, Palette.Steel) { Roof = Palette.Brick, Extras = CrashDamage };

    /// <summary>
    /// Shares its shape and kit with the hero's "Trail", but is built without Armed and so gets no
    /// Glow.
    /// </summary>
    public static readonly VehicleModel OldJeep =
        new CarDesign("Old jeep", CarShape.Jeep, Palette.Olive) { Roof = Palette.Sand, Extras = OffRoadKit };

    /// <summary>
    /// Its face and tail ornament come from ToonFace, which places them by the belt, the floor and
    /// both ends of the shape.
    /// </summary>
    public static readonly VehicleModel ToonCar =
        new CarDesign("Toon car", CarShape.Toon, Palette.Red) { Roof = Palette.Yellow, Rim = Palette.Yellow, Extras = ToonFace };

    /// <summary>
    /// Stripes may be null for a plain car. The glow is only a default, which "Phantom" and "Midas"
    /// replace with their own colour.
    /// </summary>
    private static CarDesign Armed(string name, CarShape shape, Color paint, Color? stripes) =>
        new(name, shape, paint) { Stripes = stripes, Glow = Palette.HeroGlow };

    /// <summary>A sprung bonnet over a glowing engine, rust, and the axles that show as it tumbles.</summary>
    private static void CrashDamage(MeshBuilder m, CarShape s)
    {
        // The engine is centred at belt height over the front axle. Being 0.3 tall it rises 0.15
        // above the belt, whereas the black bay around it, 0.1 tall, rises only 0.05 and so frames
        // it.
        var engine = new Vector3(0f, s.Belt, s.Axle);
        m.Paint(Palette.Ink).Box(engine, new(s.Width - 0.5f, 0.1f, 0.9f));
        m.Glow(Palette.Orange).Box(engine, new(0.7f, 0.3f, 0.55f), 0.06f);
        // The bonnet is lifted 0.38 above the engine's centre, then tipped 42 degrees about X and
        // 9 about Z so that it looks torn loose.
        m.Paint(Palette.Brick).Box(engine + new Vector3(0f, 0.38f, -0.1f), new(s.Width - 0.4f, 0.05f, 1.05f), turn: new(-42f, 0f, 9f));
        // These patches keep the brick paint of the bonnet. They lie 0.015 outside the flank and
        // 0.01 above the belt, because a flat shape in the same plane as the body would flicker
        // against it.
        m.Mirror(() => m
            .Decal(new(s.Width / 2f + 0.015f, (s.Floor + s.Belt) / 2f, 0.15f), Outlines.Star(7, 0.32f, 0.2f), ToRight)
            .Floor(new(0.35f, s.Belt + 0.01f, -s.Axle - 0.15f), 0.45f, 0.35f));
        // The shaft is 0.14 thick and centred 0.05 under the floor, so it hangs down to 0.12 below
        // while its top stays sunk 0.02 into the body.
        m.Paint(Palette.Chrome).Beam(new(0f, s.Floor - 0.05f, -s.Axle), new(0f, s.Floor - 0.05f, s.Axle), 0.14f);
        foreach (var z in new[] { -s.Axle, s.Axle })
        {
            // Still in chrome from the shaft. With its centre at floor height and a radius of 0.1,
            // the lower half of each axle shows underneath.
            m.Cylinder(new(-s.Width / 2f, s.Floor, z), new(s.Width / 2f, s.Floor, z), 0.1f, sides: 6);
        }
    }

    /// <summary>A raider's car: spiked, in the enemy's colours, with its own kit so that each reads apart from afar.</summary>
    private static CarDesign Raider(string name, CarShape shape, Action<MeshBuilder, CarShape> kit) => new(name, shape, Palette.Enemy)
    {
        Roof = Palette.EnemyDark,
        Stripes = Palette.EnemyDark,
        Glow = Palette.EnemyGlow,
        Rim = Paint.Glowing(Palette.EnemyGlow),
        Extras = (m, s) =>
        {
            // The spikes and the kits set their own paint before they draw, so a new kit has to do
            // the same instead of counting on the body's colour.
            Spikes(m, s);
            kit(m, s);
        },
    };

    /// <summary>A heavy bar across the nose, for shoving cars aside.</summary>
    private static void RamBar(MeshBuilder m, CarShape s)
    {
        // All that follows goes on the joint "Nose" until the method returns and the using ends,
        // so the bar moves with the front of the car.
        using var nose = m.On("Nose");
        // One depth for the crossbar, the uprights and the struts, which keeps them joined if the
        // distance is changed.
        var front = s.Front + 0.28f;
        m.Metal(Palette.EnemyDark).Beam(new(-s.Width / 2f + 0.1f, s.Floor + 0.2f, front), new(s.Width / 2f - 0.1f, s.Floor + 0.2f, front), 0.2f, 0.3f, 0.04f);
        // The uprights lean back 0.08 towards the top. The struts run from the bar to 0.1 behind
        // the front face, so their ends are buried in the body and leave no gap.
        m.Mirror(() => m
            .Beam(new(0.45f, s.Floor + 0.1f, front), new(0.45f, s.Nose + 0.05f, front - 0.08f), 0.14f, bevel: 0.03f)
            .Beam(new(0.45f, s.Floor + 0.2f, front), new(0.45f, s.Floor + 0.2f, s.Front - 0.1f), 0.12f));
    }

    /// <summary>Curved blades that sweep back over the roof.</summary>
    private static void RoofBlades(MeshBuilder m, CarShape s) => m.Paint(Palette.Chrome).Mirror(() => m
        .Side([new(s.Cabin.B, s.Roof), new(s.Cabin.C - 0.6f, s.Roof + 0.55f), new(s.Cabin.C, s.Roof)], 0.06f, s.RoofWidth / 2f - 0.1f));

    /// <summary>
    /// Two cones on each side of the nose point forward, the outer one spreading from X 0.75 to
    /// 0.85. The outline for Side is in (Z, Y) pairs: it makes a fin that rises from the belt near
    /// the rear axle to 0.6 above it, 0.1 behind the tail.
    /// </summary>
    private static void Spikes(MeshBuilder m, CarShape s) => m.Paint(Palette.Chrome).Mirror(() => m
        .Cone(new(0.25f, s.Floor + 0.1f, s.Front), new(0.25f, s.Floor + 0.14f, s.Front + 0.5f), 0.11f, 5)
        .Cone(new(0.75f, s.Floor + 0.1f, s.Front), new(0.85f, s.Floor + 0.14f, s.Front + 0.45f), 0.11f, 5)
        .Metal(Palette.EnemyDark)
        .Side([new(-s.Axle + 0.3f, s.Belt), new(-s.Front - 0.1f, s.Belt + 0.6f), new(-s.Front + 0.1f, s.Belt - 0.1f)], 0.08f, 0.85f));

    private static void Supercharger(MeshBuilder m, CarShape s)
    {
        using var nose = m.On("Nose");
        // Block is placed by its foot, so this one starts 0.05 below the belt to close the seam
        // with the bonnet. Its front face is at s.Axle - 0.1 + 0.3 = s.Axle + 0.2, and the red
        // discs sit 0.005 ahead of that.
        m.Paint(Palette.Chrome).Block(new(0f, s.Belt - 0.05f, s.Axle - 0.1f), new(0.5f, 0.28f, 0.6f), 0.05f);
        m.Mirror(() => m.Paint(Palette.Red).Disc(new(0.11f, s.Belt + 0.11f, s.Axle + 0.205f), 0.07f, 6));
    }

    /// <summary>
    /// The lens lies 0.005 ahead of the barrel's end so that it isn't hidden in it. OffRoadKit uses
    /// these lamps too.
    /// </summary>
    private static void RallyLamps(MeshBuilder m, CarShape s) => m.Mirror(() => m
        .Paint(Palette.Ink).Cylinder(new(0.2f, s.Nose, s.Front - 0.1f), new(0.2f, s.Nose, s.Front + 0.08f), 0.15f)
        .Paint(Palette.Headlight).Disc(new(0.2f, s.Nose, s.Front + 0.085f), 0.12f, 8));

    private static void LoadBed(MeshBuilder m, CarShape s)
    {
        using var tail = m.On("Tail");
        // The bed keeps 0.15 clear of the cabin's rear foot and of the tail. With Cabin.D at -0.4
        // and Front at 2, it runs from -0.55 to -1.85, which gives a depth of 1.3 about the centre
        // -1.2. A shape needs its cabin to end well ahead of the tail, or the depth turns
        // negative.
        var (front, back) = (s.Cabin.D - 0.15f, 0.15f - s.Front);
        m.Paint(Palette.Iron).Block(new(0f, s.Belt - 0.05f, (front + back) / 2f), new(s.Width - 0.3f, 0.08f, front - back));
        // The crate stands left of the middle, and its rear face is 0.55 - 0.35 = 0.2 ahead of the
        // end of the bed.
        m.Paint(Palette.Wood).Block(new(-0.3f, s.Belt, back + 0.55f), new(0.7f, 0.45f, 0.7f), 0.03f);
        // Half a roll bar, ending at X 0 so that it meets its reflection there without a gap.
        m.Paint(Palette.Chrome).Mirror(() =>
            m.Tube([new(0.85f, s.Belt, front - 0.7f), new(0.72f, s.Roof, front), new(0f, s.Roof, front)], 0.05f, sides: 4));
    }

    private static void OffRoadKit(MeshBuilder m, CarShape s)
    {
        // The spare wheel starts at the tail and sticks out 0.3 behind it, with the steel hub
        // 0.005 further back.
        m.Paint(Palette.Rubber).Cylinder(new(0f, s.Belt, -s.Front), new(0f, s.Belt, -s.Front - 0.3f), 0.42f, sides: 10, bevel: 0.07f);
        m.Paint(Palette.Steel).Disc(new(0f, s.Belt, -s.Front - 0.305f), 0.22f, 8, ToBack);
        m.Paint(Palette.Ink).Mirror(() =>
        {
            // The wheels stand on the ground at Y 0, so s.Wheel is both the height of the hub and
            // the radius.
            m.Mudguard(new(s.Width / 2f, s.Wheel, s.Axle), s.Wheel, 0.2f);
            m.Mudguard(new(s.Width / 2f, s.Wheel, -s.Axle), s.Wheel, 0.2f);
        });
        // Called outside the Mirror above because it mirrors the lamps itself.
        RallyLamps(m, s);
    }

    /// <summary>
    /// A board is 0.07 thick either way from a centre 0.08 above the roof, so it clears the roof by
    /// 0.01. Its fin has the same X of 0.52 and stands near the rear end.
    /// </summary>
    private static void Surfboards(MeshBuilder m, CarShape s) => m.Mirror(() => m
        .Metal(Palette.Teal).Ellipsoid(new(0.52f, s.Roof + 0.08f, -0.5f), new(0.24f, 0.07f, 1.4f))
        .Paint(Palette.Yellow).Side([new(-1.2f, s.Roof + 0.1f), new(-1.65f, s.Roof + 0.42f), new(-1.6f, s.Roof + 0.1f)], 0.04f, 0.52f));

    private static void Rockets(MeshBuilder m, CarShape s)
    {
        using var tail = m.On("Tail");
        m.Mirror(() =>
        {
            var nozzle = new Vector3(0.72f, s.Belt + 0.08f, -s.Front - 0.1f);
            // The profile is in pairs of radius and height, and the turn of 90 degrees about X
            // makes height run forward. The rocket thus goes from its open nozzle, 0.1 behind the
            // tail, to a closed point 1.3 ahead of it.
            m.Paint(Palette.Chrome)
                .Lathe(nozzle, [new(0.2f, 0f), new(0.15f, 0.2f), new(0.22f, 0.4f), new(0.2f, 1f), new(0f, 1.4f)], 8, new(90f, 0f, 0f));
            m.Glow(Palette.Orange).Disc(nozzle - new Vector3(0f, 0f, 0.005f), 0.16f, 8, ToBack);
        });
    }

    private static void PoliceTrim(MeshBuilder m, CarShape s, float barBack)
    {
        // A larger barBack moves the bar towards the rear.
        m.LightBar(new(0f, s.Roof, -0.2f - barBack), 1.1f);
        // Panel and lettering are 0.008 and 0.016 outside the flank, in that order, so the letters
        // lie over the panel and the panel over the door. Their height of 0.66 is fixed and
        // doesn't follow the shape.
        m.Paint(Palette.Navy).Mirror(() => m.Panel(new(s.Width / 2f + 0.008f, 0.66f, 0f), s.Door * 1.9f, 0.4f, ToRight));
        m.Paint(Palette.White).FlankText("POLICE", new(s.Width / 2f + 0.016f, 0.66f, 0f), 0.2f);
    }

    private static void TaxiTrim(MeshBuilder m, CarShape s)
    {
        // The sign narrows towards the top, to 0.85 of its width and 0.6 of its depth.
        m.Glow(Palette.White).Block(new(0f, s.Roof, -0.2f), new(0.62f, 0.2f, 0.22f), top: new(0.85f, 0.6f));
        m.Paint(Palette.Ink).FlankText("TAXI", new(s.Width / 2f + 0.01f, 0.62f, 0f), 0.22f);
    }

    private static void ToonFace(MeshBuilder m, CarShape s)
    {
        // The eye reaches forward to s.Front - 0.03 and the pupil to s.Front + 0.01, so the pupil
        // shows as a bulge on the white. The golden rings go at the other end of the car, where
        // the shaft below joins them into a wind-up key.
        m.Mirror(() => m
            .Paint(Palette.White).Sphere(new(0.45f, s.Belt + 0.08f, s.Front - 0.35f), 0.32f, 10)
            .Paint(Palette.Ink).Sphere(new(0.43f, s.Belt + 0.1f, s.Front - 0.14f), 0.15f)
            .Paint(Palette.Gold).Torus(new(0.3f, s.Belt + 0.15f, -s.Front - 0.55f), 0.24f, 0.07f, 10));
        m.Paint(Palette.Gold).Cylinder(new(0f, s.Belt + 0.15f, -s.Cabin.A), new(0f, s.Belt + 0.15f, -s.Front - 0.6f), 0.07f);
        // The arc from 180 to 360 degrees is the lower half of a circle, which makes an open
        // smile.
        m.Paint(Palette.White).Decal(new(0f, s.Floor + 0.42f, s.Front + 0.02f), Outlines.Arc(default, 0.3f, 180f, 360f, 6));
    }
}
