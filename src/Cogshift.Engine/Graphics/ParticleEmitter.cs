namespace Cogshift.Engine.Graphics;

/// <summary>One living particle, in the world or, when its style follows, in its emitter's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;

    /// <summary>In [0, 1), to tell it from its fellows.</summary>
    public float Seed;

    public readonly float Progress => Age / Life;
}

/// <summary>
/// Emits and moves particles. Playing it does the same to the emitters below it; switching it off clears it.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private const int MostParticles = 512;

    private Particle[] particles = [];
    private int count;
    private float playTime;
    private float owed;
    private bool hasBurst;

    public ParticleStyle Style { get; } = style;

    /// <summary>Particles a second; it starts as the style's.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>Multiplies the style's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool PlayOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts from the beginning.</summary>
    public void Play() => EachFrom(Entity, static emitter => emitter.Restart());

    /// <summary>Starts this emitter alone from the beginning, even outside a scene.</summary>
    public void Restart() => (IsEmitting, hasBurst, playTime, owed) = (true, false, 0f, 0f);

    /// <summary>Gives birth to some at once, playing or not.</summary>
    public void Emit(int number) => Emit(number, Transform.Placement);

    /// <summary>Gives birth to some as if it stood elsewhere, so that one emitter can serve many hits.</summary>
    public void Emit(int number, Placement at)
    {
        number = Math.Min(number, MostParticles - count);
        if (count + number > particles.Length)
        {
            Array.Resize(ref particles, Math.Max(count + number, particles.Length * 2));
        }

        var random = Runtime.System<GraphicsSystem>().Random;
        var (origin, scale) = Style.Follows ? (new Placement(Vector3.Zero), 1f) : (at, Transform.Scale.Y);
        for (var i = 0; i < number; i++)
        {
            particles[count++] = new Particle
            {
                Position = origin.ToWorld(InCone(random, 180f, false) * MathF.Cbrt(random.NextSingle()) * Style.Area * scale),
                Velocity = origin.Rotation * InCone(random, Style.Spread, Style.Hollow) * Style.Speed.Draw(random) * scale,
                Life = Style.Life.Draw(random),
                Size = Style.Size.Draw(random) * scale,
                Seed = random.NextSingle(),
            };
        }
    }

    /// <summary>Moves it on in time. A running emitter does so by itself.</summary>
    public void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (!IsEmitting || (playTime += seconds) < Style.Delay)
        {
            return;
        }

        owed += Rate * seconds + (hasBurst ? 0 : Style.Burst);
        hasBurst = true;
        if (owed >= 1f)
        {
            Emit((int)owed);
            owed %= 1f;
        }

        IsEmitting = playTime - Style.Delay < Style.Duration && (Style.Burst == 0 || Style.Rate > 0f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    protected override void OnLateFrame() => Advance(Clock.Delta);

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, count) = (false, 0);
    }

    private static void EachFrom(Entity entity, Action<ParticleEmitter> act)
    {
        entity.Send(act);
        for (var i = 0; i < entity.Children.Count; i++)
        {
            EachFrom(entity.Children[i], act);
        }
    }

    private void MoveParticles(float seconds)
    {
        if (count == 0)
        {
            return;
        }

        var fall = (Style.Follows ? Transform.ToLocalDirection(Vector3.Down) : Vector3.Down) * Style.Gravity * seconds;
        var kept = MathF.Exp(-Style.Drag * seconds);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Life)
            {
                particle = particles[--count];
            }
        }
    }

    private Vector3 InCone(Random random, float halfAngle, bool onRim)
    {
        var along = Scalar.Lerp(1f, Scalar.Cos(halfAngle), onRim ? 1f : random.NextSingle());
        var across = Vector3.FromYaw(random.NextSingle() * 360f) * MathF.Sqrt(MathF.Max(1f - along * along, 0f));
        return Quaternion.Between(Vector3.Up, Style.Direction) * (across + Vector3.Up * along);
    }
}
