/*
 * Supplies the stories with blank shots, effects, models and ready-made pieces of scenery. The
 * templates and models are placed by the caller, while the extension methods build an entity under
 * the set they are called on and return it for further cues. Blast, Beam and AccidentPoint return
 * theirs switched off, so the caller has to reveal them or pass them to something that does. Swaps
 * such as that in DoomedCar rely on this: the new entity's clock starts when it is shown, and its
 * first cue hides the old one.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The stories' props and effects. They look like the real thing, and harm nobody.</summary>
internal static class StageProps
{
    public const float MissileSpeed = 20f;

    public static Template BlankBullet { get; } = Blank("Blank bullet", 36f, 0.28f, shot =>
        shot.Add(new MeshRenderer(BattleProps.Tracer.Mesh) { CastsShadow = false, Tint = Palette.EnemyGlow }));

    public static Template BlankMissile { get; } = Blank("Blank missile", MissileSpeed, 0.7f, shot =>
        BattleProps.Missile(Palette.Enemy).AddTo(shot).Emitting(0f, BattleEffects.Exhaust));

    public static Template BlankFireBall { get; } = Blank("Blank fire ball", 16f, 0.7f, shot =>
        shot.With(Explosions.Noise(Sfx.FireBall)).Emitting(0f, BattleEffects.Orb(Palette.Orange, 1.7f)));

    public static Template BlankAura { get; } = new("Blank aura", effect =>
    {
        // The tremor and the shock wave share a delay of 0.4 s and must keep the same value, or
        // the ground would shake apart from the wave. The noise starts at once.
        effect.With(Explosions.Noise(Sfx.Shockwave), new Tremor { Delay = 0.4f })
            .Emitting(0f, BattleEffects.Charge(Palette.HeroGlow, 1f));
        BattleEffects.AddShockWave(effect, Palette.HeroGlow, PowerEffects.Reach, delay: 0.4f);
    });

    /// <summary>The dust and the thud of something heavy coming down.</summary>
    public static Template Thud { get; } = new("Thud", effect =>
        BattleEffects.AddShockWave(effect.With(Explosions.Noise(Sfx.Smash), new Tremor()), Palette.Yellow, 3f));

    /// <summary>An open two-seater, whose driver can be seen.</summary>
    public static VehicleModel Roadster { get; } = new("Roadster", new(1.9f, 1.3f, 4f), 0.38f, m =>
    {
        // The outline is given as (z, y) and pushed out to a width of 1.8. It dips to 0.85 between
        // z 0.5 and -0.9, which leaves the cockpit open.
        m.Metal(Palette.Teal).Side(
            [new(-2f, 0.35f), new(2f, 0.35f), new(1.95f, 0.8f), new(0.7f, 1f), new(0.5f, 0.85f), new(-0.9f, 0.85f),
                new(-1.1f, 1f), new(-2f, 0.9f)],
            1.8f, bevel: 0.08f);
        // The floor lies 0.01 above the body's 0.85, so the two surfaces do not flicker through
        // each other. The steering wheel is drawn outside Mirror because there is one, on the
        // driver's side.
        m.Paint(Palette.Ink).Floor(new(0f, 0.86f, -0.2f), 1.5f, 1.3f)
            .Torus(new(-0.4f, 1.08f, 0.35f), 0.18f, 0.03f, turn: new(-65f, 0f, 0f));
        m.Paint(Palette.Glass).Box(new(0f, 1.18f, 0.68f), new(1.6f, 0.42f, 0.05f), turn: new(-28f, 0f, 0f));
        m.Mirror(() => m
            .Paint(Palette.Brick).Block(new(0.4f, 0.72f, -0.45f), new(0.56f, 0.16f, 0.55f), 0.05f)
            .Block(new(0.4f, 0.8f, -0.8f), new(0.56f, 0.5f, 0.16f), 0.06f, new(0.46f, 0.12f))
            .Paint(Palette.Ink).Block(new(0.4f, 1.32f, -0.83f), new(0.34f, 0.2f, 0.12f), 0.05f)
            .Paint(Palette.Chrome).Tube([new(0.62f, 0.9f, -1.05f), new(0.62f, 1.3f, -1.05f), new(0.18f, 1.3f, -1.05f), new(0.18f, 0.9f, -1.05f)], 0.035f, sides: 5)
            .Metal(Palette.Teal).Ellipsoid(new(0.4f, 0.9f, -1.45f), new(0.32f, 0.16f, 0.5f)));
        m.Lamps(new(0.6f, 0.65f, 1.98f), new(0.6f, 0.7f, -2.01f), 0.3f);
        m.Axle("FrontWheel", 1.25f, 1.95f, 0.38f, Palette.White);
        m.Axle("RearWheel", -1.25f, 1.95f, 0.38f, Palette.White);
    });

    /// <summary>
    /// Stands on its origin, so the lean that Crash gives it turns about the foot.
    /// </summary>
    public static Model Pole => Model.Of(static m => m
        .Paint(Palette.Wood).Cylinder(default, Vector3.Up * 7.5f, 0.22f, 0.16f).Box(new(0f, 6.7f, 0f), new(0.16f, 0.16f, 2.2f))
        .Metal(Palette.Steel).Cylinder(new(0.4f, 5.2f, 0f), new(0.4f, 6.1f, 0f), 0.3f)
        .Paint(Palette.White).Sphere(new(0f, 6.9f, 0.9f), 0.14f).Sphere(new(0f, 6.9f, -0.9f), 0.14f));

    /// <summary>
    /// Each side has two beams that run opposite ways in z and so cross like scissors. Mirror makes
    /// the second side.
    /// </summary>
    public static Model Stretcher => Model.Of(static m => m
        .Paint(Palette.Orange).Box(new(0f, 0.72f, 0f), new(0.75f, 0.12f, 2.1f), 0.04f)
        .Mirror(() => m.Metal(Palette.Steel)
            .Beam(new(0.3f, 0.1f, -0.8f), new(0.3f, 0.68f, 0.7f), 0.05f)
            .Beam(new(0.3f, 0.1f, 0.8f), new(0.3f, 0.68f, -0.7f), 0.05f)
            .Paint(Palette.Ink).Sphere(new(0.3f, 0.1f, -0.8f), 0.1f, 6).Sphere(new(0.3f, 0.1f, 0.8f), 0.1f, 6)));

    /// <summary>
    /// The cross is two strips 0.005 above the lid, clear of its surface.
    /// </summary>
    public static Model FirstAidKit => Model.Of(static m => m
        .Paint(Palette.White).Block(default, new(0.55f, 0.3f, 0.4f), 0.04f)
        .Paint(Palette.Red).Floor(Vector3.Up * 0.305f, 0.3f, 0.1f).Floor(Vector3.Up * 0.305f, 0.1f, 0.3f));

    /// <summary>A hole in a wall that faces -Z, and the rubble in front of it.</summary>
    public static Model Breach => Model.Of(static m =>
    {
        // Turned by 180 degrees to face -Z, and set 0.45 in front of the origin so that the wall
        // does not cover it.
        m.Paint(Palette.Ink).Decal(new(0f, 1.6f, -0.45f), Outlines.Star(9, 2.6f, 1.8f), new(0f, 180f, 0f));
        for (var i = 0; i < 16; i++)
        {
            // Hashes of the index scatter the rubble the same way each time. With hashes from 0 to
            // 1, a block is 0.25 to 0.75 wide and lies up to 3.5 to either side and 0.5 to 4 in
            // front of the wall.
            var size = 0.25f + 0.5f * Scalar.Hash(i);
            var place = new Vector3(7f * Scalar.Hash(i, 1) - 3.5f, 0.1f, -0.5f - 3.5f * Scalar.Hash(i, 2));
            m.Paint(i % 3 == 0 ? Palette.Chalk : Palette.Brick).Box(place, new Vector3(size), turn: new(i * 25f, i * 70f, 0f));
        }
    });

    /// <summary>
    /// The cone narrows from a height of 0.9 down to the origin, so the tip points at what lies
    /// below.
    /// </summary>
    private static Model Arrow => Model.Of(static m => m
        .Glow(Palette.Yellow).Cone(Vector3.Up * 0.9f, default, 0.7f, sides: 4).Block(Vector3.Up * 0.9f, new(0.45f, 0.8f, 0.45f)));

    /// <summary>An explosion that goes off when it is shown.</summary>
    public static Entity Blast(this Entity set, Vector3 place, float size)
    {
        var blast = set.Child("Blast", place, active: false);
        Explosions.AddBang(blast, size);
        return blast;
    }

    /// <summary>Blackens a vehicle, tips it over a little and sets it alight.</summary>
    public static Entity Hulk(this Entity set, VehicleModel design)
    {
        var hulk = set.Child("Hulk");
        var model = hulk.Adopt(design.Create());
        model.Get<ModelRenderer>().Tint = Wrecks.Charred;
        // The tilt is on the model and not on the hulk, because Blocking rewrites its own entity's
        // angles each frame and keeps nothing but the yaw.
        model.Transform.LocalEuler = new Vector3(3f, 12f, -6f);
        BattleEffects.AddFire(hulk.Hums(Sfx.Fire), Vector3.Up * design.Size.Y * 0.7f, 1.3f);
        return hulk;
    }

    /// <summary>A parked car that is blown into the air at its moment, and burns.</summary>
    public static void DoomedCar(this Entity set, VehicleModel design, float time, float yaw, float x, float z)
    {
        var car = set.Adopt(design.Create()).Stands(yaw, x, z);
        // These times count from the reveal: up to 2.2 in 0.3 s, a short hang until 0.5 s, and
        // down again at 0.85 s, 1.5 further along z.
        var hulk = set.Hulk(design).Goes(yaw, (0f, x, z), (0.3f, x, 2.2f, z + 0.5f), (0.5f, x, 2.2f, z + 0.9f),
            (0.85f, x, z + 1.5f));
        set.Reveal(time, hulk.Turns(0f, yaw + 25f));
        // The whole car goes at the same moment as the hulk and the bang appear, so the change is
        // hidden by the blast.
        set.Reveal(time, set.Blast(new Vector3(x, 0.5f, z), 1.4f)).Cue(0f, () => car.Active = false);
    }

    /// <summary>A column of light that hangs from its entity.</summary>
    public static Entity Beam(this Entity craft, Color color, float length, float radius)
    {
        var beam = craft.Child("Beam", active: false).Hums(Sfx.Beam);
        var light = new Material { Blend = BlendMode.Alpha, Unlit = true, Color = color.WithAlpha(0.4f) };
        // The lambda is static and cannot capture, so the measures come in as a tuple. The mesh is
        // white and takes its colour from the material.
        var cone = Model.Of((length, radius), static (m, size) =>
            m.Paint(Color.White).Cylinder(default, Vector3.Down * size.length, size.radius * 0.3f, size.radius, sides: 16));
        beam.Add(new MeshRenderer(cone.Mesh, light) { CastsShadow = false });
        // The effects start 0.3 above the lower end: for a length of 6, at -5.7.
        beam.Emitting(0.3f - length, BattleEffects.Ring(color, radius * 1.4f) with { Rate = 3f },
            BattleEffects.Charge(color, 30f));
        return beam;
    }

    /// <summary>Where the robot has to go: a ring on the ground, an arrow over it, and a mark on the map.</summary>
    public static (Entity Point, Entity Arrow) AccidentPoint(this Entity set, Vector3 place, int story)
    {
        const float Radius = 3f;
        // Tripwire takes a width, hence twice the radius, which makes the trigger as wide as the
        // ring drawn on the ground.
        var point = set.Tripwire(place, Radius * 2f).Hidden();
        point.Emitting(0.2f, BattleEffects.Ring(Palette.Yellow, Radius) with { Rate = 1.6f, Life = 1.3f });
        var arrow = Arrow.AddTo(point);
        // Sways between 2.25 and 2.95 above the point and turns once in 4 s. Place and angles are
        // written anew on each tick, so values set elsewhere do not last.
        arrow.Add(new Clockwork(seconds =>
        {
            arrow.Transform.LocalPosition = Vector3.Up * (2.6f + 0.35f * MathF.Sin(seconds * 4f));
            arrow.Transform.LocalEuler = Vector3.Up * (seconds * 90f);
        }));
        // Made before the trigger, which holds on to it, and placed on the point, so it is hidden
        // and shown with the ring.
        var marker = point.Add(new MapMarker { Color = Palette.Red, Icon = Icons.Health, Size = 20f, StaysOnEdge = true });
        return (point.With(new CheckTrigger { sec_scene_val = story, mm = marker }), arrow);
    }

    /// <summary>An ambulance with its lights flashing.</summary>
    public static Entity Ambulance(this Entity set, float yaw, params Mark[] marks)
    {
        var ambulance = set.Vehicle(Vehicles.Ambulance, yaw, marks).Hums(Sfx.Siren);
        foreach (var (side, color) in new[] { (-1f, Palette.Red), (1f, Palette.Blue) })
        {
            // Red has no delay and blue has 2/12, a sixth of a second. That is half the period at
            // 3 flashes a second, so the colours alternate.
            var flash = BattleEffects.Flash with
            {
                Rate = 3f,
                Delay = (side + 1f) / 12f,
                Life = 0.2f,
                Follows = true,
                Colors = [Color.White, color],
            };
            ambulance.Child("Beacon", new Vector3(side * 0.6f, 3f, 1.9f)).Emitting(0f, flash);
        }

        return ambulance;
    }

    /// <summary>
    /// Reach is speed times lifetime: about 10 units for the bullet, 14 for the missile and 11.2
    /// for the fire ball. Raising a speed alone makes the shot fly further as well.
    /// </summary>
    private static Template Blank(string name, float speed, float seconds, Action<Entity> dress) =>
        new(name, shot => dress(shot.With(new ShotFlight { Speed = speed }, new DestroyObject { time = seconds })));
}
