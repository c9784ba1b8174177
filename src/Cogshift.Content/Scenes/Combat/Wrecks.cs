using System.Collections.Concurrent;

namespace Cogshift.Content.Scenes;

/// <summary>What is left of vehicles, robots and people.</summary>
public static class Wrecks
{
    private const float FadeSeconds = 0.6f;

    private static readonly ConcurrentDictionary<object, Template> Made = [];
    private static readonly Color[] KnockoutColors = [Palette.Yellow, Palette.Orange, Palette.Pink, Palette.Lime, Palette.HeroGlow];

    /// <summary>The tint of a vehicle that has burnt.</summary>
    public static Color Charred => new(0.45f, 0.43f, 0.44f);

    public static Template TrafficCar => Of(Vehicles.BurntOut);

    /// <summary>A shower of gears.</summary>
    public static Template Scrap { get; } = new("Scrap", scrap =>
    {
        for (var i = 0; i < 4; i++)
        {
            var gear = BattleProps.Gear.AddTo(scrap, Vector3.Up * 1.5f);
            Toss(gear, Collider.Box(new(0.45f, 0.14f, 0.45f)), 3f, Dice.InDisc() * 5f + Vector3.Up * 6f);
        }
    });

    /// <summary>A burning hulk that leaps into the air and sheds its wheels. Whoever places it takes it away after five seconds.</summary>
    public static Template Of(VehicleModel design) => Made.GetOrAdd(design, _ => new Template($"{design.Name} wreck", wreck =>
    {
        var hulk = wreck.Adopt(design.Create(), Vector3.Up * 0.2f);
        var size = design.Size with { Y = design.Size.Y * 0.7f };
        hulk.Get<ModelRenderer>().Tint = Charred;
        Toss(hulk, Collider.Box(size, Vector3.Up * (0.3f + size.Y / 2f)), 700f, Dice.InDisc() * 2f + Vector3.Up * 9f, spin: 3f);
        foreach (var wheel in hulk.Subtree().Where(part => part.Name.Contains("Wheel")))
        {
            var ball = Collider.Sphere(design.WheelRadius * 0.8f);
            wheel.SetParent(wreck);
            Toss(wheel, ball, 25f, Dice.InDisc() * 9f + Vector3.Up * Dice.Range(5f, 11f));
        }

        BattleEffects.AddFire(hulk, Vector3.Up * size.Y * 0.7f, 1.3f);
        Explosions.AddBang(wreck, 1.3f);
        wreck.Add(new WhenSwitched { On = () => FadeOut(hulk, after: 4.3f) });
    }));

    /// <summary>A figure's limp body, thrown backward. A machine's goes with a bang and a shower of gears.</summary>
    public static Template Of(Figure figure) => Made.GetOrAdd(figure, _ => new Template($"{figure.Name} remains", remains =>
    {
        AddKnockout(remains);
        var isMachine = !Townsfolk.All.Contains(figure);
        var ragdoll = AddRagdoll(remains, remains.Adopt(figure.Create()), figure, secondsDown: 5f);
        remains.Add(new WhenStarted(() =>
        {
            ragdoll.SetLimp(true);
            ragdoll.Throw(remains.Transform.Forward * -6f + Vector3.Up * 2f);
        }));
        if (isMachine)
        {
            Explosions.AddBang(remains.Child("Bang", Vector3.Up), 0.7f);
            remains.Adopt(Scrap.Build());
        }
        else
        {
            remains.Add(Explosions.Noise(Sfx.Scream, 0.7f));
        }
    }));

    /// <summary>Fits a figure's model with jointed bodies. Once limp it sees stars, and fades just before its time is up.</summary>
    public static Ragdoll AddRagdoll(Entity root, Entity model, Figure figure, float secondsDown)
    {
        var ragdoll = root.Add(new Ragdoll { Bodies = AddLimbs(model, figure.Physique, Layers.Limbs) });
        ragdoll.WentLimp += () =>
        {
            model.GetChild("Head").Emitting(0.2f, BattleEffects.Stars);
            model.Get<ModelRenderer>().Flash(Color.White, 0.2f);
            FadeOut(model, secondsDown - FadeSeconds);
        };
        return ragdoll;
    }

    /// <summary>Gives each limb of a model a body, a collider and a joint, all disabled.</summary>
    public static Body[] AddLimbs(Entity model, Physique physique, int layer)
    {
        // Limbs are made heavier than life, since joints between very unequal masses stretch.
        const float LeastMass = 6f;
        const float SharedMass = 90f;
        return [.. physique.Bones.Select(AddBone)];

        Body AddBone(RagdollBone bone)
        {
            var limb = model.GetChild(bone.Joint);
            var shape = bone.Height > 0f
                ? Collider.Capsule(bone.Radius, bone.Height, bone.Center)
                : Collider.Sphere(bone.Radius, bone.Center);
            (limb.Layer, shape.Enabled, shape.Bounce) = (layer, false, 0.3f);
            var body = limb.Add(new Body { Mass = LeastMass + SharedMass * bone.Mass, AngularDrag = 1f, IsFast = true, Enabled = false });
            limb.Add(shape);
            if (bone.Parent is { } parent)
            {
                var anchor = model.GetChild(parent).Get<Body>();
                limb.Add(new Joint { Parent = anchor, Axis = bone.Center.Unit, Swing = bone.Swing, Enabled = false });
            }

            return body;
        }
    }

    /// <summary>Makes an entity a loose piece that starts with a velocity, and tumbles.</summary>
    public static void Toss(Entity piece, Collider shape, float mass, Vector3 velocity, float spin = 9f)
    {
        var body = new Body { Mass = mass, Velocity = velocity, AngularDrag = 0.6f };
        (piece.Layer, shape.Bounce) = (Layers.Limbs, 0.35f);
        piece.With(body, shape, new WhenStarted(() => body.AngularVelocity = Dice.Direction() * spin));
    }

    /// <summary>A burst of stars and a ring on the ground, each in a colour drawn anew for every foe that falls.</summary>
    private static void AddKnockout(Entity remains)
    {
        remains.Add(new RagdollOff
        {
            parti = InEachColor(1.4f, color => BattleEffects.Stars with { Colors = [Color.White, color, color] }),
            effect = InEachColor(0.1f, color => BattleEffects.Ring(color, 2f)),
        });

        Entity[] InEachColor(float height, Func<Color, ParticleStyle> style)
        {
            Entity[] effects = [.. KnockoutColors.Select(color => remains.Emitting(height, style(color)))];
            Entities.Hide(effects);
            return effects;
        }
    }

    private static void FadeOut(Entity model, float after)
    {
        var renderer = model.Get<ModelRenderer>();
        Tween.Value(model, 1f, 0f, FadeSeconds, alpha => renderer.Tint = renderer.Tint.WithAlpha(alpha)).Delayed(after);
    }
}
