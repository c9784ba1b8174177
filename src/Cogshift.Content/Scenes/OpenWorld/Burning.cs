namespace Cogshift.Content.Scenes;

/// <summary>Things on fire.</summary>
public static class Burning
{
    private static readonly Color Scorched = new(0.72f, 0.66f, 0.64f);
    private static readonly Template Steam = new("Steam", steam => steam
        .With(new DestroyObject { time = 3f }, Explosions.Noise(Sfx.Hiss))
        .Emitting(0f, FireEffects.Steam));

    private static readonly Clip Smoulder = new Clip("Smoulder", 0.4f)
        .Show("Steam", (0f, false), (0.02f, true))
        .Scale("Debris", (0f, Vector3.One), (0.4f, new Vector3(1.2f, 0.4f, 1.2f), Ease.Out));

    /// <summary>A burning piece of debris, which the player can stamp out.</summary>
    public static Template SmallFire { get; } = new("Small fire", spot =>
    {
        spot.Layer = Layers.Triggers;
        var debris = spot.Child("Debris");
        for (var i = 0; i < 3; i++)
        {
            var plank = BattleProps.Plank.AddTo(debris, Vector3.Up * (0.06f + 0.1f * i));
            (plank.Transform.LocalEuler, plank.Get<ModelRenderer>().Tint) = (new Vector3(0f, 65f * i, 0f), Palette.Iron);
        }

        spot.Child("Steam", active: false).Emitting(0.3f, FireEffects.Steam).Transform.LocalScale = new Vector3(0.35f);
        spot.With(Collider.Box(new Vector3(1.8f)).AsTrigger(), new CheckFireFighter
        {
            Particle = BattleEffects.AddFire(spot, Vector3.Up * 0.2f, 0.7f).Entity,
            anim = spot.Add(new Animator(Smoulder) { Enabled = false }),
        });
    });

    /// <summary>The fire that was lit last, if it still burns within that distance.</summary>
    public static ParticleCollision? FireNear(Vector3 place, float distance)
    {
        var fire = BurnedCamera.Instance is { IsAlive: true } holder
            ? holder.Particle.Get<ParticleCollision>()
            : ParticleCollision.Instance;
        return fire is { IsRunning: true } && Vector3.Distance(fire.Transform.Position, place) < distance ? fire : null;
    }

    /// <summary>A solid, scorched vehicle that sits askew.</summary>
    public static void AddWreck(Entity parent, VehicleModel design)
    {
        var hulk = parent.Adopt(design.Create(), Vector3.Down * 0.08f);
        (hulk.Transform.LocalEuler, hulk.Get<ModelRenderer>().Tint) = (new Vector3(1.5f, 0f, 5f), Scorched);
        var solid = parent.Child("Hulk").With(Collider.Box(design.Size, Vector3.Up * design.Size.Y / 2f));
        solid.Layer = Layers.Props;
    }

    /// <summary>Sets something of that size alight. The fire is an entity of its own, with a bar for what is left.</summary>
    /// <param name="isFree">A fire of the target chain, rather than one that a quest's briefing lights.</param>
    public static ParticleCollision AddFire(Entity parent, Vector3 size, bool isFree = true)
    {
        var blaze = parent.Child("Blaze", Vector3.Up * size.Y * 0.75f);
        blaze.Layer = Layers.Water;
        blaze.Emitting(2.5f, FireEffects.SmokeColumn, FireEffects.Embers);
        var flames = blaze.Add(new ParticleEmitter(FireEffects.Blaze(size)));
        ParticleEmitter[] layers = [blaze.Add(new ParticleEmitter(FireEffects.BlazeCore(size))), blaze.Add(new ParticleEmitter(FireEffects.BlazeGlow(size)))];
        var fire = blaze.Add(new ParticleCollision { fire = flames, freewipe = isFree });
        var steam = blaze.Add(new ParticleEmitter(FireEffects.Steam with { Burst = 0, Area = size * 0.3f }));
        blaze.With(
            Collider.Box(size + new Vector3(1.5f, 3f, 1.5f)).AsTrigger(),
            new SoundSource(Sfx.Fire) { Loop = true, PlayOnEnable = true, Spatial = true, NearDistance = 10f },
            new Light { Color = Palette.Orange, Intensity = 0.6f, Range = 12f },
            new Dousing(fire, Foes.AddBar(blaze, 1f, Theme.Orange), steam, layers),
            new WhenSwitched { Off = Hiss });
        return fire;

        void Hiss()
        {
            if (fire.value <= 0f)
            {
                Steam.Spawn(blaze.Transform.Position);
                SoundManager.Play(_ => Sfx.Rescue);
            }
        }
    }

    /// <summary>Shows that water tells on a fire: its bar shrinks, steam rises, and its heart and glow die down with it.</summary>
    private sealed class Dousing(ParticleCollision fire, Picture bar, ParticleEmitter steam, ParticleEmitter[] layers) : Component
    {
        private const float PuffsPerBlaze = 40f;

        protected override void OnFrame()
        {
            var left = fire.value / ParticleCollision.FullBlaze;
            steam.Emit(Math.Max((int)(bar.Fill * PuffsPerBlaze) - (int)(left * PuffsPerBlaze), 0));
            bar.Fill = left;
            foreach (var layer in layers)
            {
                layer.Rate = layer.Style.Rate * left;
            }
        }
    }
}
