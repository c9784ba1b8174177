/*
 * Builds the effect templates for close-range strikes and wires a body's two attack buttons to
 * them. Each template goes through Blast, directly or by way of Shockwave, which gives it a
 * harmful radius, a sound and a time limit, and the rest of it is particles. Add joins the pieces:
 * a button press calls TigerEffects to start an attack, and an event in the attack's clip calls it
 * again to end the effect. Add fetches the body's Animator instead of creating one, so the body
 * must have it already.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The blows of the forms that fight at close quarters.</summary>
public static class FormAttacks
{
    /// <summary>The attack's animation takes its effect away. This is for an attack that is cut short.</summary>
    private const float LongestLife = 3f;

    /// <summary>
    /// A puff of flame starts at a quarter of its size, is full at 60% of its life and shrinks to
    /// nothing at the end.
    /// </summary>
    private static readonly Curve Billow = new((0f, 0.25f), (0.6f, 1f), (1f, 0f));

    public static Template Bite { get; } = new("Bite", effect =>
    {
        Blast(effect, 3f, Sfx.Bite);
        var at = effect.Child("Snap", Vector3.Up * 1.1f);
        at.Add(new ParticleEmitter(FormEffects.Sparks with { Burst = 36 }));
        at.Add(new ParticleEmitter(FormEffects.EnergyRing with { Shape = ParticleShape.Ring, Size = 4f, Life = 0.3f }));
    });

    public static Template Quake { get; } = new("Quake", effect => Shockwave(effect, 8f, Sfx.Shockwave));

    public static Template Sweep { get; } = new("Sweep", effect => Shockwave(effect, 11f, Sfx.Smash));

    public static Template Breath { get; } = new("Fire breath", effect =>
    {
        // With its centre 9 ahead and a radius of 7, the harm spans about 2 to 16 units in front.
        // The flames fly from 26 × 0.35 ≈ 9 to 36 × 0.5 = 18 units, so the two should be changed
        // together.
        const float Reach = 9f;
        Blast(effect.Child("Heart", Vector3.Forward * Reach), 7f, Sfx.FireBall);
        effect.Add(new ParticleEmitter(new ParticleStyle
        {
            Shape = ParticleShape.Ball,
            Additive = true,
            Rate = 130f,
            Duration = 0.45f,
            Life = (0.35f, 0.5f),
            Speed = (26f, 36f),
            Size = (0.9f, 1.7f),
            SizeOverLife = Billow,
            Colors = [Palette.Yellow.Lighter(0.5f), Palette.Orange, Palette.Red],
            Direction = Vector3.Forward,
            Spread = 11f,
        }));
    });

    /// <summary>Gives a body its two attacks, and binds their buttons and the events of their clips.</summary>
    public static void Add(Entity body, CreatureAttack[] attacks, Button[] buttons, Picture joystick, bool standsStill)
    {
        // The point is a child of the mouth or the body, so it moves and turns with it. A reach of
        // 0 puts it right on its parent.
        Transform Origin(CreatureAttack attack) =>
            (attack.FromMouth ? body.GetChild("Mouth") : body).Child("Attack point", Vector3.Forward * attack.Reach).Transform;

        var animator = body.Get<Animator>();
        var effects = body.Add(new TigerEffects
        {
            anim = animator,
            attack1_effect = attacks[0].Effect,
            attack2_effect = attacks[1].Effect,
            sp1 = Origin(attacks[0]),
            sp2 = Origin(attacks[1]),
            a1 = buttons[0],
            a2 = buttons[1],
            joystick = joystick,
            tiger = standsStill,
        });
        // Attacks, buttons and clip events pair up by position, so both arrays need at least two
        // entries in the same order.
        buttons[0].Then(effects.Effect1);
        buttons[1].Then(effects.Effect2);
        animator.On(CreatureMoves.FirstAttackOver, effects.eff1_Destroy);
        animator.On(CreatureMoves.SecondAttackOver, effects.eff2_Destroy);
    }

    private static void Shockwave(Entity effect, float radius, SoundClip sound)
    {
        Blast(effect, radius, sound);
        var ground = effect.Child("Ground", Vector3.Up * 0.2f);
        // The ring and the dust scale with the harm: a radius of 8 gives a ring of size 17.6 and
        // dust at 20.8 to 25.6.
        ground.Add(new ParticleEmitter(FormEffects.EnergyRing with { Size = radius * 2.2f }));
        ground.Add(new ParticleEmitter(FormEffects.DustRing with
        {
            Burst = 44,
            Speed = (radius * 2.6f, radius * 3.2f),
            Size = (1f, 1.6f),
        }));
        ground.Add(new ParticleEmitter(FormEffects.Sparks with { Burst = 40, Spread = 70f, Speed = (7f, 15f) }));
    }

    private static void Blast(Entity effect, float radius, SoundClip sound)
    {
        Explosions.AddHarm(effect.With(Explosions.Noise(sound)), radius);
        // The timer goes on the root because Breath passes its child "Heart" here, and removing
        // only that would leave the flames behind.
        effect.Root.Add(new DestroyObject { time = LongestLife });
    }
}
