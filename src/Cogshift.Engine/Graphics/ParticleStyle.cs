namespace Cogshift.Engine.Graphics;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleShape
{
    /// <summary>A round blur: glows, flames, mist.</summary>
    Soft,

    /// <summary>A lumpy, shaded cloud with a firm edge: smoke, dust, foam.</summary>
    Puff,

    /// <summary>A streak along its motion: sparks, spray, speed lines.</summary>
    Streak,

    /// <summary>A four-pointed glint: flashes, sparkles.</summary>
    Star,

    /// <summary>A hoop that faces the camera.</summary>
    Ring,

    /// <summary>A hoop that lies level: shock waves.</summary>
    GroundRing,

    /// <summary>A solid tumbling cube: debris, confetti.</summary>
    Cube,

    /// <summary>A solid faceted ball: fireballs, chunky smoke. Solid shapes ignore alpha, so shrink them away.</summary>
    Ball,

    /// <summary>A solid, upright tongue of fire, about twice as tall as it is wide.</summary>
    Flame,
}

/// <summary>A range to draw a number from. A single number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}

/// <summary>How an emitter's particles are born, move and look. It is shared, and varied by <c>with</c>.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>
    /// Adds light to what is behind; a solid shape glows instead. Against the bright sky, plain blending reads better.
    /// </summary>
    public bool Additive { get; init; }

    /// <summary>How many are born at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it goes on emitting at its rate.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The wait between being played and the first birth.</summary>
    public float Delay { get; init; }

    public Between Life { get; init; } = 1f;

    public Between Speed { get; init; } = 1f;

    /// <summary>The width in metres.</summary>
    public Between Size { get; init; } = 0.5f;

    /// <summary>A factor on the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>The colours that a particle passes through, evenly spaced over its life.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0f)];

    /// <summary>Gives each particle one of the colours for all its life.</summary>
    public bool PicksColor { get; init; }

    /// <summary>The way they leave, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The half angle of the cone round the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 15f;

    /// <summary>Sends them along the cone's rim only. With a spread of 90 they leave as a flat ring.</summary>
    public bool Hollow { get; init; }

    /// <summary>The radii of the ellipsoid in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward, in metres a second squared; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose speed, each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that they turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A streak is as long as the way it travels in this many seconds.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>Keeps them in the emitter's space, so that they move with it, as a jet flame does.</summary>
    public bool Follows { get; init; }

    public bool IsSolid => Shape is ParticleShape.Cube or ParticleShape.Ball or ParticleShape.Flame;

    public Color ColorOf(in Particle particle)
    {
        if (PicksColor || Colors.Length == 1)
        {
            return Colors[(int)(particle.Seed * Colors.Length)];
        }

        var along = particle.Progress * (Colors.Length - 1);
        var index = Math.Min((int)along, Colors.Length - 2);
        return Color.Lerp(Colors[index], Colors[index + 1], along - index);
    }

    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.At(particle.Progress) ?? 1f);
}
