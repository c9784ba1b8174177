/*
 * Assembles a drivable vehicle from a design: a physics body, its model, the wheels found in that
 * model, a controller and the feedback effects. Car calls Build with a controller that has nitro,
 * while other callers pass their own factory, which receives the finished body and wheels. Build
 * depends on part names in the model, such as "Wheel", "Front" and "Exhaust", and Seat needs a
 * part named "Seat", so renaming parts changes what a vehicle can do.
 */
namespace Cogshift.Content.Scenes;

/// <summary>A vehicle that the player can drive. It starts switched off.</summary>
/// <param name="Flames">Its nitro flames, which are off.</param>
public sealed record VehicleRig(Entity Entity, Entity Model, WheeledVehicle Vehicle, Entity Flames)
{
    /// <summary>The hull starts this far above the ground, so that kerbs and ramps are left to the springs.</summary>
    private const float Clearance = 0.36f;

    /// <summary>A car, truck or two-wheeler that answers the shared pedals and reports its kind.</summary>
    public static VehicleRig Car(
        Scene scene, VehicleModel design, Handling handling, SoundClip engine, AssignVehicleNum.MyEnum? kind)
    {
        // The factory runs inside Build, once the body exists, which is why the nitro sound can be
        // added to that body here.
        var rig = Build(scene, design, engine, (body, wheels) => new NitroCar
        {
            Handling = handling,
            Wheels = wheels,
            NitroSound = body.Add(new SoundSource(Sfx.Nitro) { Loop = true, Volume = 0.45f }),
            BlowOffSounds = [Sfx.Hiss, Sfx.Whoosh],
        });
        // Without a kind the vehicle gets no AssignVehicleNum and so reports nothing.
        if (kind is { } reported)
        {
            rig.Entity.Add(new AssignVehicleNum { CurrentPlayerType = reported });
        }

        return rig;
    }

    public static VehicleRig Build(
        Scene scene, VehicleModel design, SoundClip engine, Func<Entity, Wheel[], WheeledVehicle> controller)
    {
        // The shift binds tighter than the bitwise or, so Ploughs is the walkers' mask plus the
        // one bit of the furniture layer.
        var body = FormBody.Create(scene, design.Name, new Body
        {
            IsFast = true,
            CenterOfMass = Vector3.Up * 0.55f,
            Ploughs = FormBody.Walkers | 1 << Layers.Furniture,
        });
        // The box is at least 1 wide, so that a slim two-wheeler still has a usable hull, and it
        // loses the clearance from its height. A design 2 high gives a box 1.64 high, centred at
        // 0.36 + 0.82 = 1.18, so its top is still at 2.
        var size = design.Size with { X = MathF.Max(design.Size.X, 1f), Y = design.Size.Y - Clearance };
        body.Add(Collider.Box(size, Vector3.Up * (Clearance + size.Y / 2f)).WithFriction(0.04f));
        body.Add(new Rammer { Size = design.Size + new Vector3(0.4f) });
        body.Add(new NavObstacle { Size = design.Size });

        var model = body.Adopt(design.Create());
        // Any part with "Wheel" in its name counts, at any depth, and a name that starts with
        // "Front" marks a front wheel. A decorative part with such a name would become a wheel as
        // well.
        Wheel[] wheels =
        [
            .. model.Subtree().Where(part => part.Name.Contains("Wheel"))
                .Select(part => new Wheel(part.Transform, design.WheelRadius, part.Name.StartsWith("Front"))),
        ];
        var vehicle = body.Add(controller(body, wheels));
        // Only the model leans in corners, not the body, so the collision box stays upright.
        if (wheels.Length == 2)
        {
            model.Add(new CornerLean { Vehicle = vehicle });
        }

        AddFeedback(body, engine);
        return new VehicleRig(body, model, vehicle, AddFlames(model));
    }

    /// <summary>Puts a rider in the saddle, leaning forward by <paramref name="crouch"/> degrees.</summary>
    /// <param name="grip">The right end of the handlebar.</param>
    /// <param name="peg">Where the right ankle rests.</param>
    public void Seat(Entity rider, Vector3 grip, Vector3 peg, float crouch)
    {
        // Puts the rider's hips, not its origin, on the seat. With the seat at height 0.8, hips at
        // 1 and a scale of 0.9, the rider is placed at -0.1.
        var seat = Model.Transform.ToLocal(Model.GetChild("Seat").Transform.Position);
        Model.Adopt(rider, seat - rider.GetChild("Hips").Transform.LocalPosition * rider.Transform.LocalScale);
        // The points are given for the right side, and a side of -1 mirrors X for the left: 0.3
        // becomes -0.3.
        Transform Hold(string name, Vector3 at, float side, float pitch)
        {
            var hold = Model.Child(name, at with { X = at.X * side }).Transform;
            hold.LocalEuler = new Vector3(pitch, 0f, 0f);
            return hold;
        }

        // Hips and chest share the lean, 0.6 and 0.4 of it, and the head turns back by 0.8 so that
        // the rider looks ahead. A crouch of 30 gives 18, 12 and -24 degrees. The chest moves 2
        // degrees further in mid-loop, which keeps the pose from looking frozen.
        var pose = new Clip("Ride", 1f, loop: true)
            .Rotate("Hips", (0f, new Vector3(crouch * 0.6f, 0f, 0f)))
            .Rotate("Chest", (0f, new Vector3(crouch * 0.4f, 0f, 0f)), (0.5f, new Vector3(crouch * 0.4f + 2f, 0f, 0f)))
            .Rotate("Head", (0f, new Vector3(-crouch * 0.8f, 0f, 0f)));
        // Hands before feet and left before right, the same order as the four holds below.
        string[] extremities = ["HandL", "HandR", "FootL", "FootR"];
        rider.Add(new Animator(pose));
        rider.Add(new Biker
        {
            leftHandkIK = Hold("Left grip", grip, -1f, -70f),
            rightHandkIK = Hold("Right grip", grip, 1f, -70f),
            leftFootIK = Hold("Left peg", peg, -1f, 20f),
            rightFootIK = Hold("Right peg", peg, 1f, 20f),
            Extremities = [.. extremities.Select(name => rider.GetChild(name).Transform)],
        });
    }

    private static void AddFeedback(Entity body, SoundClip engine)
    {
        ParticleEmitter Emitter(string name, ParticleStyle style) => body.Child(name).Add(new ParticleEmitter(style));
        // The tyre sound loops from the start at volume 0, so it is silent until its volume is
        // raised.
        body.Add(new VehicleNoise
        {
            Engine = body.Add(new SoundSource(engine) { Loop = true, PlayOnEnable = true, Volume = 0.3f }),
            Tyres = body.Add(new SoundSource(Sfx.Skid) { Loop = true, PlayOnEnable = true, Volume = 0f }),
            Crash = Sfx.Crash,
            Sparks = Emitter("Sparks", FormEffects.Sparks),
        });
        body.Add(new SkidMarks { Rubber = Palette.Ink.WithAlpha(0.6f), Smoke = Emitter("Tyre smoke", FormEffects.TyreSmoke) });
    }

    private static Entity AddFlames(Entity model)
    {
        // Collected into a list first, because the next line adds a child to the tree being
        // searched.
        var exhausts = model.Subtree().Where(part => part.Name.StartsWith("Exhaust")).ToList();
        // Exists even when the model has no exhaust, so callers can switch Flames without a null
        // check.
        var flames = model.Child("Flames", active: false);
        foreach (var exhaust in exhausts)
        {
            flames.Child("Flame", model.Transform.ToLocal(exhaust.Transform.Position))
                .Add(new ParticleEmitter(FormEffects.NitroFlame));
        }

        return flames;
    }
}
